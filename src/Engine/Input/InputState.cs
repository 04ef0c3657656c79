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
    private readonly List<PointerTransition> transitions = new();

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>True when the pointer went down this frame, even if it came up again within it.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True when the pointer went up this frame (a tap within the frame went down too).</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>This frame's presses and releases in order, each a real change of the held state.</summary>
    internal IReadOnlyList<PointerTransition> PointerTransitions => transitions;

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

        ApplyPointer(frame);
        Wheel = frame.Wheel;
        Gamepad.Apply(frame.Gamepad);
        HorizontalAxis = SmoothAxis(HorizontalAxis, RawHorizontal(), unscaledDelta);
    }

    /// <summary>
    /// The frame's transitions, dropping any that change nothing, and one more from the held state
    /// when the platform reported none (or they do not end where the held state says).
    /// </summary>
    private void ApplyPointer(InputFrame frame)
    {
        transitions.Clear();
        var held = PointerHeld;
        foreach (var transition in frame.PointerTransitions)
        {
            if (transition.Down == held) continue;
            held = transition.Down;
            transitions.Add(transition);
        }

        if (held != frame.PointerHeld) transitions.Add(new PointerTransition(frame.PointerHeld, frame.PointerPosition));

        PointerDelta = frame.PointerPosition - PointerPosition;
        PointerPosition = frame.PointerPosition;
        PointerPressed = false;
        PointerReleased = false;
        foreach (var transition in transitions)
        {
            if (transition.Down) PointerPressed = true;
            else PointerReleased = true;
        }

        PointerHeld = frame.PointerHeld;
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
