namespace ZoomHills.Game.Services.Networks;

public enum AdCardOutcome
{
    /// <summary>An interstitial went away (closed by the child or by itself).</summary>
    Closed,

    /// <summary>A rewarded card counted down to the end: the reward is earned.</summary>
    Finished,

    /// <summary>A rewarded card was closed before the end.</summary>
    Skipped,
}
