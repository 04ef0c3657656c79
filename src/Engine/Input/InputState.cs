using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>
/// Keys, pointer and pads as gameplay sees them this frame, with the press and release edges,
/// and the smoothed "Horizontal" axis (arrows and A/D, the pad's d-pad and left stick).
/// </summary>
public sealed class InputState
{
    /// <summary>How fast the axis moves toward a held direction, and back to rest, per second.</summary>
    public const float AxisSensitivity = 3f;

    public const float AxisGravity = 3f;

    private readonly HashSet<KeyCode> held = new();
    private readonly HashSet<KeyCode> pressed = new();
    private readonly HashSet<KeyCode> released = new();

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public float Wheel { get; private set; }

    public float HorizontalAxis { get; private set; }

    public GamepadState Gamepad { get; } = new();

    /// <summary>A key went down this frame.</summary>
    public bool AnyKeyPressed => pressed.Count > 0;

    public bool GetKey(KeyCode key) => held.Contains(key);

    public bool GetKeyDown(KeyCode key) => pressed.Contains(key);

    public bool GetKeyUp(KeyCode key) => released.Contains(key);

    internal void Apply(InputFrame frame, float unscaledDelta)
    {
        pressed.Clear();
        released.Clear();
        foreach (var key in frame.HeldKeys)
        {
            if (!held.Contains(key)) pressed.Add(key);
        }

        foreach (var key in held)
        {
            if (!frame.HeldKeys.Contains(key)) released.Add(key);
        }

        held.Clear();
        held.UnionWith(frame.HeldKeys);

        PointerDelta = frame.PointerPosition - PointerPosition;
        PointerPosition = frame.PointerPosition;
        PointerPressed = frame.PointerHeld && !PointerHeld;
        PointerReleased = !frame.PointerHeld && PointerHeld;
        PointerHeld = frame.PointerHeld;
        Wheel = frame.Wheel;
        Gamepad.Apply(frame.Gamepad);
        HorizontalAxis = SmoothAxis(HorizontalAxis, RawHorizontal(), unscaledDelta);
    }

    private float RawHorizontal()
    {
        var raw = 0f;
        if (held.Contains(KeyCode.Right) || held.Contains(KeyCode.D)) raw += 1f;
        if (held.Contains(KeyCode.Left) || held.Contains(KeyCode.A)) raw -= 1f;
        return Math.Clamp(raw + Gamepad.Horizontal(), -1f, 1f);
    }

    /// <summary>Moves toward the raw value (a key's ±1 or a stick's part way); snaps through zero when the direction reverses.</summary>
    internal static float SmoothAxis(float current, float target, float delta)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f) current = 0f;
        var rate = target == 0f ? AxisGravity : AxisSensitivity;
        var step = rate * delta;
        if (MathF.Abs(target - current) <= step) return target;
        return current + MathF.Sign(target - current) * step;
    }
}
