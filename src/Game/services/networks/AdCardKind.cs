namespace ZoomHills.Game.Services.Networks;

public enum AdCardKind
{
    /// <summary>Closable from the first frame; closes by itself after a few seconds.</summary>
    Interstitial,

    /// <summary>Counts down to the reward; the child may skip (and go without the reward).</summary>
    Rewarded,
}
