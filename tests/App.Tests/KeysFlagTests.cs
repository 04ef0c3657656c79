/*
 * A script is parsed into presses, and a ScriptedInputPlatform wrapped around a headless platform
 * plays them into an input frame. The test moves the inner platform's clock by hand, so no real
 * time passes and each press is checked at a chosen second. Scripts that cannot be parsed are
 * checked by their error text alone.
 */
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;

namespace ZoomHills.App.Tests;

/// <summary>The --keys script that presses keys and pad buttons into the window for screenshots of keyboard and pad play.</summary>
public sealed class KeysFlagTests
{
    [Fact]
    public void A_script_presses_its_keys_and_pad_buttons_one_after_another_from_its_start()
    {
        Assert.True(ScriptedPress.TryParseScript("11:Escape, pad.DpadRight,enter", out var presses, out _));
        var inner = new HeadlessPlatform();
        var platform = new ScriptedInputPlatform(inner, presses);
        // One frame serves every poll, so a press that is not cleared would show up as an extra
        // held key in the next row.
        var frame = new InputFrame();

        (double At, KeyCode? Key, GamepadButton? Button)[] expected =
            [(10.9, null, null), (11.05, KeyCode.Escape, null), (11.45, null, GamepadButton.DpadRight), (11.85, KeyCode.Enter, null), (12.0, null, null)];
        platform.PollInput(frame);
        foreach (var (at, key, button) in expected)
        {
            inner.RealSeconds = at;
            platform.PollInput(frame);
            Assert.Equal(key is null ? [] : [key.Value], frame.HeldKeys);
            Assert.Equal(button is null ? [] : [button.Value], frame.Gamepad.HeldButtons);
            // Plugged in from the pad's first button on.
            Assert.Equal(at > 11.4 ? 1 : 0, frame.Gamepad.ConnectedCount);
        }
    }

    /// <summary>
    /// The message quotes the entry at fault: in "Down,Jump" the first key is good and 'Jump' is
    /// named. Text before a colon is read as the start time, hence the complaint about 'soon'.
    /// </summary>
    [Theory]
    [InlineData("", "needs a list of keys")]
    [InlineData("soon:Down", "'soon' is not a start time")]
    [InlineData("Down,Jump", "'Jump' is neither a key")]
    [InlineData("pad.Z", "'pad.Z' is neither a key")]
    public void A_script_that_cannot_be_read_names_what_is_wrong(string script, string message)
    {
        Assert.False(ScriptedPress.TryParseScript(script, out _, out var error));
        Assert.Contains(message, error);
    }
}
