using System.Globalization;
using ZoomHills.Engine.Input;

namespace ZoomHills.App;

/// <summary>One key or pad button of a --keys script, pressed at a moment of the run and held a tenth of a second.</summary>
public readonly record struct ScriptedPress(double At, KeyCode? Key, GamepadButton? Button)
{
    public const double HoldSeconds = 0.1;

    /// <summary>Between two presses of a script.</summary>
    public const double GapSeconds = 0.4;

    public const double DefaultStart = 1.5;

    public bool IsHeldAt(double seconds) => seconds >= At && seconds < At + HoldSeconds;

    /// <summary>
    /// "Down,Down,Enter" (from 1.5 s), or "11:Escape,pad.DpadRight,pad.A" (from 11 s): keys by
    /// their game names, pad buttons as "pad." and a button name; false names the part it could not read.
    /// </summary>
    public static bool TryParseScript(string? text, out List<ScriptedPress> presses, out string error)
    {
        presses = new List<ScriptedPress>();
        error = "";
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "--keys needs a list of keys, e.g. Down,Down,Enter or 11:Escape,pad.A.";
            return false;
        }

        var start = DefaultStart;
        var list = text;
        var colon = text.IndexOf(':');
        if (colon >= 0)
        {
            if (!double.TryParse(text[..colon], NumberStyles.Float, CultureInfo.InvariantCulture, out start) || !(start >= 0) || double.IsInfinity(start))
            {
                error = $"--keys: '{text[..colon]}' is not a start time in seconds.";
                return false;
            }

            list = text[(colon + 1)..];
        }

        foreach (var part in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var at = start + presses.Count * GapSeconds;
            if (part.StartsWith("pad.", StringComparison.OrdinalIgnoreCase)
                && Enum.TryParse<GamepadButton>(part[4..], ignoreCase: true, out var button) && Enum.IsDefined(button))
            {
                presses.Add(new ScriptedPress(at, null, button));
            }
            else if (Enum.TryParse<KeyCode>(part, ignoreCase: true, out var key) && Enum.IsDefined(key) && key != KeyCode.None)
            {
                presses.Add(new ScriptedPress(at, key, null));
            }
            else
            {
                error = $"--keys: '{part}' is neither a key ({string.Join(", ", Enum.GetNames<KeyCode>().Skip(1))}) nor pad.BUTTON ({string.Join(", ", Enum.GetNames<GamepadButton>())}).";
                return false;
            }
        }

        if (presses.Count == 0)
        {
            error = "--keys needs at least one key.";
            return false;
        }

        return true;
    }
}
