using System.Numerics;
using ZoomHills.Engine.Input;
using RL = Raylib_cs.Raylib;
using PadAxis = Raylib_cs.GamepadAxis;
using PadButton = Raylib_cs.GamepadButton;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Reads every connected pad into one <see cref="GamepadFrame"/> (any pad plays). Raylib maps
/// pads through its built-in controller database, so face buttons come by position; pads are
/// looked up every frame, so one plugged in mid-game is read at once. Raylib reports a
/// released trigger as −1 and a pulled one as 1.
/// </summary>
internal static class RaylibGamepads
{
    /// <summary>Raylib (over GLFW) knows this many pads.</summary>
    public const int MaxPads = 4;

    private static readonly (GamepadButton Game, PadButton Pad)[] Buttons =
    {
        (GamepadButton.A, PadButton.RightFaceDown), (GamepadButton.B, PadButton.RightFaceRight),
        (GamepadButton.X, PadButton.RightFaceLeft), (GamepadButton.Y, PadButton.RightFaceUp),
        (GamepadButton.Start, PadButton.MiddleRight), (GamepadButton.Back, PadButton.MiddleLeft),
        (GamepadButton.DpadUp, PadButton.LeftFaceUp), (GamepadButton.DpadDown, PadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, PadButton.LeftFaceLeft), (GamepadButton.DpadRight, PadButton.LeftFaceRight),
        (GamepadButton.LeftShoulder, PadButton.LeftTrigger1), (GamepadButton.RightShoulder, PadButton.RightTrigger1),
    };

    public static void Read(GamepadFrame into)
    {
        into.Clear();
        var stick = Vector2.Zero;
        for (var pad = 0; pad < MaxPads; pad++)
        {
            if (!RL.IsGamepadAvailable(pad)) continue;
            into.ConnectedCount++;
            foreach (var (game, button) in Buttons)
            {
                if (RL.IsGamepadButtonDown(pad, button)) into.HeldButtons.Add(game);
            }

            // The pad pushed furthest wins, so a resting second pad does not cancel the first.
            var own = new Vector2(RL.GetGamepadAxisMovement(pad, PadAxis.LeftX), RL.GetGamepadAxisMovement(pad, PadAxis.LeftY));
            if (own.LengthSquared() > stick.LengthSquared()) stick = own;
            into.LeftTrigger = MathF.Max(into.LeftTrigger, Trigger(pad, PadAxis.LeftTrigger));
            into.RightTrigger = MathF.Max(into.RightTrigger, Trigger(pad, PadAxis.RightTrigger));
        }

        into.LeftStick = stick;
    }

    private static float Trigger(int pad, PadAxis axis) => Math.Clamp((RL.GetGamepadAxisMovement(pad, axis) + 1f) * 0.5f, 0f, 1f);
}
