using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>What the platform reports for one frame: held keys, the primary pointer and the game pads.</summary>
public sealed class InputFrame
{
    /// <summary>
    /// Every press and release of the primary pointer since the last frame, in order. A platform
    /// that sees the events fills this, so a tap shorter than a frame still counts; one that only
    /// knows the held state leaves it empty, and the press and release are read from
    /// <see cref="PointerHeld"/> changing. <see cref="PointerHeld"/> stays the state after them.
    /// </summary>
    public List<PointerTransition> PointerTransitions { get; } = new();

    public HashSet<KeyCode> HeldKeys { get; } = new();

    public Vector2 PointerPosition { get; set; }

    public bool PointerHeld { get; set; }

    public float Wheel { get; set; }

    public GamepadFrame Gamepad { get; } = new();

    public void CopyFrom(InputFrame other)
    {
        HeldKeys.Clear();
        HeldKeys.UnionWith(other.HeldKeys);
        PointerPosition = other.PointerPosition;
        PointerHeld = other.PointerHeld;
        PointerTransitions.Clear();
        PointerTransitions.AddRange(other.PointerTransitions);
        Wheel = other.Wheel;
        Gamepad.CopyFrom(other.Gamepad);
    }
}
