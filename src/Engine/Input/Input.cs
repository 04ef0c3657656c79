using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Input;

/// <summary>Input queries for gameplay code, on the running engine.</summary>
public static class Input
{
    public const string HorizontalAxisName = "Horizontal";

    private static readonly HashSet<string> ReportedAxes = new(StringComparer.Ordinal);

    private static InputState State => EngineRuntime.Require().Input;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>"Horizontal" is the only axis: -1 (left, A, d-pad or stick left) … 1 (right, D, …), smoothed. Any other name reads 0 (logged once).</summary>
    public static float GetAxis(string axisName)
    {
        if (axisName == HorizontalAxisName) return State.HorizontalAxis;
        if (ReportedAxes.Add(axisName ?? "(null)")) Log.Warn($"Unknown input axis '{axisName}'; it reads 0.");
        return 0f;
    }

    /// <summary>The back key: Escape, or a pad's B.</summary>
    public static bool BackPressed => State.GetKeyDown(KeyCode.Escape) || State.Gamepad.GetButtonDown(GamepadButton.B);

    public static bool GetButton(GamepadButton button) => State.Gamepad.GetButton(button);

    public static bool GetButtonDown(GamepadButton button) => State.Gamepad.GetButtonDown(button);

    public static bool GetButtonUp(GamepadButton button) => State.Gamepad.GetButtonUp(button);

    /// <summary>All of <paramref name="buttons"/> are held together (a combination, such as both shoulder buttons).</summary>
    public static bool GetButtons(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            if (!State.Gamepad.GetButton(button)) return false;
        }

        return buttons.Length > 0;
    }

    /// <summary>0 (released) … 1 (fully pulled).</summary>
    public static float GetTrigger(GamepadTrigger trigger) => State.Gamepad.GetTrigger(trigger);

    /// <summary>At least one pad is plugged in.</summary>
    public static bool GamepadConnected => State.Gamepad.Connected;

    /// <summary>A pad was pulled out this frame.</summary>
    public static bool GamepadLost => State.Gamepad.Lost;

    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;

    public static bool PointerPressed => State.PointerPressed;

    public static bool PointerReleased => State.PointerReleased;
}
