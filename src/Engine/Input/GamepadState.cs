using System.Numerics;

namespace ZoomHills.Engine.Input;

/// <summary>
/// The pads as gameplay sees them this frame: held buttons with their press and release edges,
/// the left stick with its dead zone taken out, the triggers, and whether a pad was plugged in or
/// pulled out this frame. A pad pulled out lets go of everything it held.
/// </summary>
public sealed class GamepadState
{
    /// <summary>Stick travel (of 1) that counts as resting: worn sticks never quite centre.</summary>
    public const float StickDeadZone = 0.25f;

    /// <summary>Trigger travel (of 1) from which a trigger counts as pulled.</summary>
    public const float TriggerPulled = 0.5f;

    private static readonly HashSet<GamepadButton> EmptyButtons = new();

    private readonly HashSet<GamepadButton> held = new();
    private readonly HashSet<GamepadButton> pressed = new();
    private readonly HashSet<GamepadButton> released = new();
    private int connectedCount;

    public bool Connected => connectedCount > 0;

    /// <summary>A pad was pulled out this frame (one of several is enough).</summary>
    public bool Lost { get; private set; }

    /// <summary>A pad was plugged in this frame.</summary>
    public bool Joined { get; private set; }

    /// <summary>The left stick, −1 … 1 per axis, y down; zero inside the dead zone and rescaled beyond it.</summary>
    public Vector2 LeftStick { get; private set; }

    public float LeftTrigger { get; private set; }

    public float RightTrigger { get; private set; }

    /// <summary>A button went down this frame.</summary>
    public bool AnyPressed => pressed.Count > 0;

    public bool GetButton(GamepadButton button) => held.Contains(button);

    public bool GetButtonDown(GamepadButton button) => pressed.Contains(button);

    public bool GetButtonUp(GamepadButton button) => released.Contains(button);

    public float GetTrigger(GamepadTrigger trigger) => trigger switch
    {
        GamepadTrigger.Left => LeftTrigger,
        GamepadTrigger.Right => RightTrigger,
        _ => 0f,
    };

    /// <summary>The trigger is pulled past <see cref="TriggerPulled"/>.</summary>
    public bool IsPulled(GamepadTrigger trigger) => GetTrigger(trigger) >= TriggerPulled;

    internal void Apply(GamepadFrame frame)
    {
        var count = Math.Max(0, frame.ConnectedCount);
        Lost = count < connectedCount;
        Joined = count > connectedCount;
        connectedCount = count;

        pressed.Clear();
        released.Clear();
        var now = count > 0 ? frame.HeldButtons : (IReadOnlySet<GamepadButton>)EmptyButtons;
        foreach (var button in now)
        {
            if (!held.Contains(button)) pressed.Add(button);
        }

        foreach (var button in held)
        {
            if (!now.Contains(button)) released.Add(button);
        }

        held.Clear();
        held.UnionWith(now);
        LeftStick = count > 0 ? WithoutDeadZone(frame.LeftStick) : Vector2.Zero;
        LeftTrigger = count > 0 ? Clean(frame.LeftTrigger) : 0f;
        RightTrigger = count > 0 ? Clean(frame.RightTrigger) : 0f;
    }

    /// <summary>The horizontal push of the d-pad and the stick together, −1 … 1.</summary>
    internal float Horizontal()
    {
        var raw = LeftStick.X;
        if (held.Contains(GamepadButton.DpadRight)) raw += 1f;
        if (held.Contains(GamepadButton.DpadLeft)) raw -= 1f;
        return Math.Clamp(raw, -1f, 1f);
    }

    private static float Clean(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    /// <summary>A radial dead zone: the stick's direction is kept and its travel rescaled so that the zone's edge reads 0.</summary>
    internal static Vector2 WithoutDeadZone(Vector2 stick)
    {
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y)) return Vector2.Zero;
        var length = stick.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        var travel = Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * travel;
    }
}
