using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>On the snack: every press on it is a bite where the finger is, in the scene's frame.</summary>
public sealed class EatScript : Component
{
    public FinalScene? fsScript;
    public Vector3 offset;

    /// <summary>Never set: the pointer is taken at depth 0.</summary>
    public Vector3 screenPoint;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (fsScript?.frame is not { } frame) return;
        var at = frame.ScreenToUnits(pointer.ScreenPosition);
        offset = new Vector3(at, 0f);
        fsScript.AddMask(at.X, at.Y);
        ActionDownEvent?.Invoke();
    }

    protected override void OnPointerDrag(PointerEvent pointer) => ActionMoveEvent?.Invoke();

    protected override void OnPointerUp(PointerEvent pointer) => ActionUpEvent?.Invoke();
}
