using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// How the pause menu and the level-end buttons ask for an interstitial at once: the ads layer
/// puts its placement call here when it starts, and decides by the moment whether an ad may show.
/// Without an ads layer the request is skipped (logged once), so the menus work the same either way.
/// </summary>
public static class InterstitialRequest
{
    private static bool reportedMissing;

    /// <summary>The ad settings holder's placement call; set by the ads layer.</summary>
    public static Action<InterstitialMoment>? CallAds { get; set; }

    public static void RequestAtPause() => Request(InterstitialMoment.Pause);

    public static void RequestAtLevelEnd() => Request(InterstitialMoment.LevelEnd);

    public static void Request(InterstitialMoment moment)
    {
        if (CallAds is { } call)
        {
            call(moment);
            return;
        }

        if (reportedMissing) return;
        reportedMissing = true;
        Log.Info("No ads layer is running; the interstitial request is skipped.");
    }

    internal static void ResetStatics()
    {
        CallAds = null;
        reportedMissing = false;
    }
}
