using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.UI;

namespace ZoomHills.App;

/// <summary>
/// The --press flag: from the first second of loop time on, every <see cref="GapSeconds"/> it
/// presses the next named button (its click, as a finger's would run) or, for "Object.Method",
/// sends that message to the named object; "-" waits a step. A developer's way to a screenshot of a popup.
/// </summary>
public sealed class ScriptedPresses(EngineRuntime runtime, IReadOnlyList<string> presses) : IEngineSystem
{
    public const double FirstSeconds = 1.0;
    public const double GapSeconds = 0.8;

    /// <summary>A step that presses nothing: waits one gap.</summary>
    public const string Wait = "-";

    private int next;

    public void OnFrameStart()
    {
        if (next >= presses.Count || runtime.Time.RealTime < FirstSeconds + next * GapSeconds) return;
        var press = presses[next++];
        if (press == Wait) return;
        var dot = press.IndexOf('.', StringComparison.Ordinal);
        var name = dot > 0 ? press[..dot] : press;
        if (runtime.Objects.FindActiveByName(name) is not { } target)
        {
            Log.Warn($"--press: nothing shown is named '{name}'.");
            return;
        }

        if (dot > 0) target.SendMessage(press[(dot + 1)..]);
        else if (target.GetComponent<UiButton>() is { } button) button.Trigger();
        else Log.Warn($"--press: '{name}' is not a button.");
        Console.WriteLine($"Pressed {press}");
    }
}
