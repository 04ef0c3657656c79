using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>What the platform reports for one frame: held keys, the primary pointer and the game pads.</summary>
public sealed class InputFrame
{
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
        Wheel = other.Wheel;
        Gamepad.CopyFrom(other.Gamepad);
    }
}
