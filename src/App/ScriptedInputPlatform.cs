using ZoomHills.Engine.Input;
using ZoomHills.Engine.Platform;

namespace ZoomHills.App;

/// <summary>
/// The window with a --keys script pressed into its input: the real keys, mouse and pads are
/// read as ever, and the script's keys and pad buttons are added at their moments (a pad counts
/// as plugged in from its first button on), so a screenshot can show what the keys do.
/// The script's clock starts at the first frame, after the pictures are painted.
/// </summary>
public sealed class ScriptedInputPlatform(IPlatform inner, IReadOnlyList<ScriptedPress> presses) : IPlatform
{
    private double? startedAt;

    public bool IsHeadless => inner.IsHeadless;

    public bool CloseRequested => inner.CloseRequested;

    public int ScreenWidth => inner.ScreenWidth;

    public int ScreenHeight => inner.ScreenHeight;

    public double RealSeconds => inner.RealSeconds;

    public void PollInput(InputFrame into)
    {
        inner.PollInput(into);
        startedAt ??= inner.RealSeconds;
        var now = inner.RealSeconds - startedAt.Value;
        foreach (var press in presses)
        {
            if (press.Button is not null && now >= press.At) into.Gamepad.ConnectedCount = Math.Max(1, into.Gamepad.ConnectedCount);
            if (!press.IsHeldAt(now)) continue;
            if (press.Key is { } key) into.HeldKeys.Add(key);
            if (press.Button is { } button) into.Gamepad.HeldButtons.Add(button);
        }
    }

    public bool BeginDraw() => inner.BeginDraw();

    public void EndDraw() => inner.EndDraw();

    /// <summary>The window belongs to whoever opened it.</summary>
    public void Dispose() { }
}
