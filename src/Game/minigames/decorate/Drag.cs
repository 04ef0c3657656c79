using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>A piece that follows the finger from where it was picked up and jumps back to its place when let go.</summary>
public sealed class Drag : Component
{
    public Vector3 offset;
    public Vector3 currentPos;

    /// <summary>Never set: the pointer is taken at depth 0.</summary>
    public Vector3 screenPoint;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        var place = StagePointer.Place(this).Units;
        offset = new Vector3(place - StagePointer.In(this, pointer.ScreenPosition), 0f);
        currentPos = new Vector3(place, 0f);
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        StagePointer.Place(this).Units = StagePointer.In(this, pointer.ScreenPosition) + new Vector2(offset.X, offset.Y);
        ActionMoveEvent?.Invoke();
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        StagePointer.Place(this).Units = new Vector2(currentPos.X, currentPos.Y);
        ActionUpEvent?.Invoke();
    }
}
