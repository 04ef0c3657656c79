using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The keys of focus navigation, read once a frame: the arrows, the d-pad and the left stick
/// give a direction on their press and then again while held (after a delay, at a steady
/// pace); Enter, space and a pad's A are confirm; and whether the keys or the pointer were
/// used this frame, which shows or hides the focus ring. Real time, so a paused game reads them.
/// </summary>
internal sealed class UiFocusKeys(EngineRuntime runtime)
{
    /// <summary>Seconds an arrow is held before it repeats, and between repeats.</summary>
    public const float RepeatDelay = 0.45f;

    public const float RepeatInterval = 0.15f;

    /// <summary>Stick travel that moves the focus, and below which the stick counts as let go again.</summary>
    public const float StickPush = 0.6f;

    public const float StickRest = 0.35f;

    /// <summary>Screen pixels the mouse must move to count as used.</summary>
    public const float PointerMoveToHide = 3f;

    private static readonly (KeyCode Key, UiDirection Direction)[] ArrowKeys =
        [(KeyCode.Up, UiDirection.Up), (KeyCode.Down, UiDirection.Down), (KeyCode.Left, UiDirection.Left), (KeyCode.Right, UiDirection.Right)];

    private static readonly (GamepadButton Button, UiDirection Direction)[] PadArrows =
    [
        (GamepadButton.DpadUp, UiDirection.Up), (GamepadButton.DpadDown, UiDirection.Down),
        (GamepadButton.DpadLeft, UiDirection.Left), (GamepadButton.DpadRight, UiDirection.Right),
    ];

    private bool confirmHeld;
    private UiDirection? heldDirection;
    private UiDirection? stickDirection;
    private float heldSeconds;
    private float nextRepeat;

    /// <summary>The mouse or a finger was used: pressed, wheeled or moved.</summary>
    public static bool PointerUsed(InputState input) =>
        input.PointerPressed || input.Wheel != 0f || input.PointerDelta.LengthSquared() > PointerMoveToHide * PointerMoveToHide;

    /// <summary>A key or pad button went down, or the stick or a trigger was pushed.</summary>
    public static bool KeyboardUsed(InputState input)
    {
        var pad = input.Gamepad;
        return input.AnyKeyPressed || pad.AnyPressed || pad.LeftStick.Length() >= StickPush
            || pad.IsPulled(GamepadTrigger.Left) || pad.IsPulled(GamepadTrigger.Right);
    }

    /// <summary>Confirm went down or came up this frame (any of its keys).</summary>
    public (bool Down, bool Up) ReadConfirm()
    {
        var input = runtime.Input;
        var now = input.GetKey(KeyCode.Enter) || input.GetKey(KeyCode.Space) || input.Gamepad.GetButton(GamepadButton.A);
        var edges = (now && !confirmHeld, !now && confirmHeld);
        confirmHeld = now;
        return edges;
    }

    /// <summary>The direction asked for this frame: on the press of an arrow, then repeating while it is held.</summary>
    public UiDirection? ReadDirection()
    {
        var held = HeldDirection(runtime.Input);
        if (held is null)
        {
            heldDirection = null;
            return null;
        }

        if (held != heldDirection)
        {
            heldDirection = held;
            heldSeconds = 0f;
            nextRepeat = RepeatDelay;
            return held;
        }

        heldSeconds += runtime.Time.UnscaledDeltaTime;
        if (heldSeconds < nextRepeat) return null;
        nextRepeat += RepeatInterval;
        return held;
    }

    private UiDirection? HeldDirection(InputState input)
    {
        foreach (var (key, direction) in ArrowKeys)
        {
            if (input.GetKey(key)) return direction;
        }

        foreach (var (button, direction) in PadArrows)
        {
            if (input.Gamepad.GetButton(button)) return direction;
        }

        return StickDirection(input.Gamepad.LeftStick);
    }

    /// <summary>The stick's direction, with a gap between pushing and letting go so a stick near the line does not flicker.</summary>
    private UiDirection? StickDirection(Vector2 stick)
    {
        if (stickDirection is { } kept && Along(stick, kept) >= StickRest) return kept;
        stickDirection = null;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickPush) return null;
        stickDirection = MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? stick.X > 0f ? UiDirection.Right : UiDirection.Left
            : stick.Y > 0f ? UiDirection.Down : UiDirection.Up;
        return stickDirection;
    }

    private static float Along(Vector2 stick, UiDirection direction) => direction switch
    {
        UiDirection.Up => -stick.Y,
        UiDirection.Down => stick.Y,
        UiDirection.Left => -stick.X,
        _ => stick.X,
    };
}
