using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The children's rules for interstitials, asked before any is shown: never with ads switched
/// off by the parents, never on pause or while time stands still, only when a level ends, never
/// on the first screen after start, and never before <see cref="AdsConfiguration.InterstitialGapSeconds"/>
/// of play have passed since start or since the last one. Play time is game time: a paused game
/// or an ad card adds nothing to it.
/// </summary>
public static class InterstitialGate
{
    private static int scenesLoaded;
    private static float? lastShownAt;

    public static int ScenesLoaded => scenesLoaded;

    public static void NoteSceneLoaded() => scenesLoaded++;

    /// <summary>An interstitial card went up now.</summary>
    public static void NoteShown() => lastShownAt = Time.GameTime;

    public static float PlaySinceLast => Time.GameTime - (lastShownAt ?? 0f);

    public static bool Allows(InterstitialMoment? moment, out string reason)
    {
        reason = moment switch
        {
            _ when AdsSwitch.AdsOff => "the parents switched ads off",
            InterstitialMoment.Pause => "never on pause",
            InterstitialMoment.LevelEnd => "",
            _ => "only when a level ends",
        };
        if (reason.Length > 0) return false;
        reason = true switch
        {
            _ when Time.TimeScale == 0f => "the game is paused",
            _ when scenesLoaded <= 1 => "not on the first screen after start",
            _ when AdCard.Current is not null => "an ad card is already showing",
            _ when PlaySinceLast < AdsConfiguration.Current.InterstitialGapSeconds =>
                $"only {PlaySinceLast:0} s of play since {(lastShownAt is null ? "start" : "the last one")}, {AdsConfiguration.Current.InterstitialGapSeconds:0} s needed",
            _ => "",
        };
        return reason.Length == 0;
    }

    /// <summary>
    /// The one way an interstitial goes up: asks the rules for <paramref name="moment"/> (logging a
    /// refusal), runs <paramref name="show"/> and starts the gap when a card of ours came up.
    /// </summary>
    public static bool TryShow(InterstitialMoment? moment, Action show) => Check(moment) && ShowNoting(show);

    /// <summary>
    /// An interstitial the child chose (a watch-to-unlock lock): the level-end, first-screen and
    /// gap rules are for ads nobody asked for, so only the parents' switch, a paused game and a
    /// card already up refuse it. It still starts the gap, so no unasked one follows straight after.
    /// </summary>
    public static bool TryShowChosen(Action show)
    {
        var reason = true switch
        {
            _ when AdsSwitch.AdsOff => "the parents switched ads off",
            _ when Time.TimeScale == 0f => "the game is paused",
            _ when AdCard.Current is not null => "an ad card is already showing",
            _ => "",
        };
        if (reason.Length == 0) return ShowNoting(show);
        Log.Info($"Chosen interstitial not shown: {reason}.");
        return false;
    }

    private static bool ShowNoting(Action show)
    {
        var before = AdCard.Current;
        show();
        if (before is not null || AdCard.Current is not { Kind: AdCardKind.Interstitial }) return false;
        NoteShown();
        return true;
    }

    /// <summary>Asks and logs the refusal.</summary>
    public static bool Check(InterstitialMoment? moment)
    {
        if (Allows(moment, out var reason)) return true;
        Log.Info($"Interstitial at {moment} not shown: {reason}.");
        return false;
    }

    internal static void ResetStatics()
    {
        scenesLoaded = 0;
        lastShownAt = null;
    }
}
