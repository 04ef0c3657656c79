using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// A wobbling piece the finger can carry anywhere: picked up it comes to the front and stops
/// wobbling; let go, it goes back to its own place and layer and wobbles on.
/// </summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class dg : Component
#pragma warning restore CS8981
{
    /// <summary>The layer a carried piece is drawn on: in front of everything else.</summary>
    public const int CarriedOrder = 50;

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

    protected override void OnPointerDown(PointerEvent pointer)
    {
        var place = StagePointer.Place(this).Units;
        offset = new Vector3(place - StagePointer.In(this, pointer.ScreenPosition), 0f);
        Transform.SetSiblingIndex(CarriedOrder);
        Tweens.Pause(GameObject);
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        StagePointer.Place(this).Units = StagePointer.In(this, pointer.ScreenPosition) + new Vector2(offset.X, offset.Y);
        Transform.SetSiblingIndex(CarriedOrder);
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
