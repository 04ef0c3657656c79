using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Analytics;

/// <summary>
/// The analytics service of a children's game: events are kept in memory for this run and
/// written to the local log, nothing more. There is no upload, no identifier, no device data.
/// </summary>
public static class AnalyticsStandIn
{
    /// <summary>Older events are dropped past this many, so a long session does not grow without end.</summary>
    public const int KeptEvents = 500;

    private static readonly List<AnalyticsEvent> events = new();

    public static IReadOnlyList<AnalyticsEvent> Events => events;

    public static void CustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Warn("An analytics event without a name was not recorded.");
            return;
        }

        var copy = new Dictionary<string, string>(parameters ?? new Dictionary<string, string>(), StringComparer.Ordinal);
        if (events.Count >= KeptEvents) events.RemoveAt(0);
        events.Add(new AnalyticsEvent(name, copy));
        var details = string.Join(", ", copy.Select(p => $"{p.Key}={p.Value}"));
        Log.Info($"Analytics (kept on this computer): {name}{(details.Length > 0 ? " " + details : "")}");
    }

    internal static void ResetStatics() => events.Clear();
}
