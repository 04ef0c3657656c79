using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Puzzle;

/// <summary>
/// A vehicle slot the child drags. It follows the finger from where it was picked up; brought
/// over the silhouette with its own tag it is laid in at once; let go, it jumps back to its place,
/// and leaving a wrong silhouette that way counts as a wrong drop.
/// </summary>
public sealed class Replace_Car : Component
{
    public const float ReturnSeconds = 0.18f;

    /// <summary>Never set: the pointer is taken at depth 0, as on the flat canvas it always is.</summary>
    public Vector3 screenPoint;

    public Vector3 offset;
    public Vector3 is_Old_position;
    public bool IsUp = true;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    private readonly HashSet<PuzzleSilhouette> touching = new();
    private bool held;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (Puzzle_Controller.instance is not { AcceptsDrops: true }) return;
        held = true;
        IsUp = false;
        Tweens.Stop(GameObject);
        offset = Transform.LocalPosition - new Vector3(PointerLocal(pointer), 0f);
        is_Old_position = Transform.LocalPosition;
        Transform.LocalScale = new Vector3(1.08f);
        Transform.SetAsLastSibling();
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        if (!held) return;
        if (Puzzle_Controller.instance is not { AcceptsDrops: true })
        {
            Release();
            return;
        }

        Transform.LocalPosition = new Vector3(PointerLocal(pointer), 0f) + offset;
        ActionMoveEvent?.Invoke();
        Touch();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (!held) return;
        Release();
        ActionUpEvent?.Invoke();
    }

    private void Release()
    {
        held = false;
        IsUp = true;
        Transform.LocalScale = Vector3.One;
        // Jumping back takes the vehicle out of any silhouette it was let go over.
        var leftBehind = touching.ToList();
        touching.Clear();
        foreach (var silhouette in leftBehind) Puzzle_Controller.instance?.OnLeave(this, silhouette);
        Transform.MoveLocalTo(is_Old_position, ReturnSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Enter and leave, like a trigger: the vehicle's middle over a silhouette's catch area.</summary>
    private void Touch()
    {
        if (Puzzle_Controller.instance is not { } controller || GetComponent<UiRect>() is not { } rect) return;
        var middle = rect.ScreenCenter;
        foreach (var silhouette in controller.Silhouettes)
        {
            var over = silhouette.Contains(middle);
            if (over && touching.Add(silhouette)) controller.OnEnter(this, silhouette);
            else if (!over && touching.Remove(silhouette)) controller.OnLeave(this, silhouette);
            if (!GameObject.ActiveSelf) return;
        }
    }

    /// <summary>The pointer in this slot's parent's space, the space its position is in.</summary>
    private Vector2 PointerLocal(PointerEvent pointer)
    {
        var parent = Transform.Parent?.GameObject.GetComponent<UiRect>();
        if (parent is null) return pointer.ScreenPosition;
        // The parent's local space has its origin at its pivot; children anchored in its middle are placed from there.
        return parent.ScreenToLocal(pointer.ScreenPosition) - parent.LocalRect.Min - parent.Size * 0.5f;
    }
}
