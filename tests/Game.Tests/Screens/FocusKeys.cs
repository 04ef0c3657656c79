using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>The two ways to play without a pointer: the keyboard, or a pad's d-pad and buttons, all through the platform's input.</summary>
public enum FocusInput
{
    Keyboard,
    Pad,
}

/// <summary>Presses the arrows, confirm, back and pause of one way of playing.</summary>
internal sealed class FocusKeys(GameHarness game, FocusInput input)
{
    public FocusInput Input => input;

    public void Arrow(UiDirection direction)
    {
        if (input == FocusInput.Keyboard) game.TapKey(direction.ToString());
        else game.TapPad(direction switch
        {
            UiDirection.Up => GamepadButton.DpadUp,
            UiDirection.Down => GamepadButton.DpadDown,
            UiDirection.Left => GamepadButton.DpadLeft,
            _ => GamepadButton.DpadRight,
        });
    }

    /// <summary>Enter, or the pad's A.</summary>
    public void Confirm()
    {
        if (input == FocusInput.Keyboard) game.TapKey("Enter");
        else game.TapPad(GamepadButton.A);
    }

    /// <summary>Escape, or the pad's B.</summary>
    public void Back()
    {
        if (input == FocusInput.Keyboard) game.TapKey("Escape");
        else game.TapPad(GamepadButton.B);
    }

    /// <summary>Escape, or the pad's Start.</summary>
    public void Pause()
    {
        if (input == FocusInput.Keyboard) game.TapKey("Escape");
        else game.TapPad(GamepadButton.Start);
    }
}
