namespace ZoomHills.Game.Services.Ads;

/// <summary>The ads layer's toasts, word for word.</summary>
public static class AdToasts
{
    public const string NoInternet = "Sorry,No Internet Connection";
    public const string NoNetwork = "No, Network Available";
    public const string SlowInternet = "Sorry, Internet Seems to be slow.";
    public const string NoVideo = "Sorry,No Video Available";
    public const string RewardedFailed = "Rewarded Ad Failed";
    public const string OverlayFailed = "Rewarded Video Ad Failed";

    /// <summary>The child closed a rewarded card before its end.</summary>
    public const string Skipped = "No reward this time";

    /// <summary>The parents switched ads off: a video offer answers with this instead of a video.</summary>
    public const string AdsOff = "Videos are switched off";
}
