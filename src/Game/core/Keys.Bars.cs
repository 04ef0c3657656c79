namespace ZoomHills.Game.Core;

/// <summary>
/// The map-progress bar's own keys and the timed locks' own remaining times. The vehicle bar
/// keeps "PercentageCoun", "CurrentCount" and "FillImage"; the map bar has keys of its own, so
/// a step of one bar never moves the other.
/// </summary>
public static partial class Keys
{
    private static readonly ComposedKey RemainingTimePrefix = new("RemainingTime");

    /// <summary>Map bar progress in percent (float, 0 … 100).</summary>
    public const string MapPercentageCoun = "MapPercentageCoun";

    /// <summary>Map bar progress before its last step, where the count-up starts (float).</summary>
    public const string MapCurrentCount = "MapCurrentCount";

    /// <summary>Map bar fill, 0 to 1 (float).</summary>
    public const string MapFillImage = "MapFillImage";

    /// <summary>"RemainingTime" + id: the seconds timed lock id last showed, so a clock set back cannot lengthen it.</summary>
    public static string RemainingTimeFor(int lockId) => RemainingTimePrefix.For(lockId);
}
