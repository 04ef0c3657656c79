namespace ZoomHills.Game.Services.Analytics;

/// <summary>One custom analytics event as the game recorded it.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters);
