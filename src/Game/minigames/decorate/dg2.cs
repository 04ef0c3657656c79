using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// A piece that the finger moves only about its own corner of the stage, the floor on the right
/// (x ≥ 0, y ≤ −0.7): once it is outside, it stays put until let go. Let go, it goes back to its
/// place and layer, like <see cref="dg"/>.
/// </summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class dg2 : Component
#pragma warning restore CS8981
{
    public const float AreaLeft = 0f;
    public const float AreaTop = -0.7f;

    public Vector3 offset;
    public Vector3 myPos;
    public int Sortorder;

    /// <summary>Never set: the pointer is taken at depth 0.</summary>
    public Vector3 screenPoint;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void Start()
    {
        myPos = Transform.LocalPosition;
        Sortorder = Transform.GetSiblingIndex();
    }

    public static bool InArea(Vector2 at) => at.X >= AreaLeft && at.Y <= AreaTop;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        var place = StagePointer.Place(this).Units;
        offset = new Vector3(place - StagePointer.In(this, pointer.ScreenPosition), 0f);
        Transform.SetSiblingIndex(dg.CarriedOrder);
        Tweens.Pause(GameObject);
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        var place = StagePointer.Place(this);
        if (InArea(place.Units))
        {
            place.Units = StagePointer.In(this, pointer.ScreenPosition) + new Vector2(offset.X, offset.Y);
            Transform.SetSiblingIndex(dg.CarriedOrder);
        }

        Tweens.Pause(GameObject);
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        Transform.SetSiblingIndex(Sortorder);
        Tweens.Resume(GameObject);
        Transform.LocalPosition = myPos;
        StagePointer.Place(this).Resync();
        ActionUpEvent?.Invoke();
    }
}
