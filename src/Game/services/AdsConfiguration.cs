namespace ZoomHills.Game.Services;

/// <summary>
/// Every address, id and tuning value of the ads and services layer, in one place. The ad
/// networks are in-process stand-ins showing our own house cards, so the ids only name them;
/// nothing here is a secret. Tests change a copy through <see cref="Current"/>.
/// </summary>
public sealed record AdsConfiguration
{
    /// <summary>The values the game ships with.</summary>
    public static readonly AdsConfiguration Shipped = new();

    /// <summary>The configuration the running game uses; put back to <see cref="Shipped"/> at every fresh start.</summary>
    public static AdsConfiguration Current { get; set; } = Shipped;

    // Ad unit ids and keys of the three networks (house stand-ins).
    public string AdmobAppId { get; init; } = "zoomhills-house-app";
    public string AdmobBanner { get; init; } = "zoomhills-house-banner";
    public string AdmobInterstitial { get; init; } = "zoomhills-house-interstitial";
    public string AdmobRewarded { get; init; } = "zoomhills-house-rewarded";
    public string VideoNetworkGameId { get; init; } = "zoomhills-house-video";
    public string LovinId { get; init; } = "zoomhills-house-lovin";

    /// <summary>The connectivity check's ping target: a well-known public DNS resolver.</summary>
    public string PingAddress { get; init; } = "8.8.8.8";

    /// <summary>Pings slower than this count as no connection (119 ms passes, 120 ms does not).</summary>
    public int SlowPingMilliseconds { get; init; } = 120;

    /// <summary>Summed frame time the connectivity check waits for the ping.</summary>
    public float PingTimeoutSeconds { get; init; } = 1f;

    /// <summary>The remote ad settings in the data folder (a JSON object of typed values).</summary>
    public string RemoteSettingsFile { get; init; } = "remote-settings.json";

    /// <summary>An https address that refreshes the remote settings file; empty: no refresh.</summary>
    public string RemoteSettingsAddress { get; init; } = "";

    /// <summary>Largest remote settings document accepted (file or download).</summary>
    public int RemoteSettingsMaxBytes { get; init; } = 64 * 1024;

    /// <summary>Real seconds after start before the remote settings count as delivered.</summary>
    public float RemoteDeliverySeconds { get; init; } = 1f;

    /// <summary>Real seconds after start before a newer remote configuration is copied into the store.</summary>
    public float RemoteUpdateSeconds { get; init; } = 3f;

    // The holder's configured sequences and banner settings (defaults of the stored keys).
    public int SelectionAdsSequence { get; init; }
    public int MenuAdsSequence { get; init; }
    public int PauseAdsSequence { get; init; }
    public int GameEndAdsSequence { get; init; }
    public int RewardedAdsSequence { get; init; } = 10;

    /// <summary>Off unless the remote settings switch it on: a banner under a child's play area is rarely wanted.</summary>
    public int ShowBanner { get; init; }

    public int BannerType { get; init; } = 1;

    /// <summary>The first placement after start shows nothing.</summary>
    public bool WantToSkipFirstAd { get; init; } = true;

    /// <summary>Seconds of play (game time, pauses excluded) before the first interstitial and between two.</summary>
    public float InterstitialGapSeconds { get; init; } = 180f;

    /// <summary>Chance that a stand-in network has an ad when it loads (0..1).</summary>
    public double FillRate { get; init; } = 0.9;

    /// <summary>Real seconds a stand-in network takes to load an ad.</summary>
    public float LoadDelaySeconds { get; init; } = 1.5f;

    /// <summary>Seed of the stand-ins' fill draws, so a run is repeatable.</summary>
    public int FillSeed { get; init; } = 20260601;

    /// <summary>How long a rewarded card counts down before the reward is earned.</summary>
    public float RewardedCountdownSeconds { get; init; } = 5f;

    /// <summary>An interstitial card closes by itself after this long (its close button works from the first frame).</summary>
    public float InterstitialSeconds { get; init; } = 6f;

    // Sharing, the parents' corner and the maker's promotion of its other apps.

    /// <summary>The text put beside a shared screenshot (on the clipboard, as the desktop has no share sheet).</summary>
    public string TextToShare { get; init; } = "Look how far I drove in Zoom Hills!";

    /// <summary>Shared screenshots kept in the data folder; older ones are removed.</summary>
    public int SharedPicturesKept { get; init; } = 20;

    /// <summary>
    /// Promotion of the maker's other apps is advertising: off unless switched on here, and off
    /// whenever a grown-up switches ads off. Store pages open only behind the parents' gate.
    /// </summary>
    public bool CrossPromotion { get; init; }

    /// <summary>While promotion is on, the feeds' caches are filled once a run at start.</summary>
    public bool PromotionPreload { get; init; } = true;

    /// <summary>This game's id in its own promotion feeds (its entry is never shown).</summary>
    public string ApplicationId { get; init; } = "org.example.zoomhills";

    /// <summary>A promoted app's store page: this followed by the app's "Id".</summary>
    public string StoreAppAddress { get; init; } = "https://zoomhills.example.org/apps/";

    /// <summary>The maker's name on its own animated promotion card.</summary>
    public string AccountName { get; init; } = "Zoom Hills Studio";

    /// <summary>Descriptor of the more-apps page; empty: the page keeps its built-in list and its cache.</summary>
    public string MoreAppsLink { get; init; } = "";

    /// <summary>Descriptor of the rotating promo image.</summary>
    public string NativeAdsLink { get; init; } = "https://zoomhills.example.org/promo/native-ads.json";

    /// <summary>Descriptor of the loading screen's promo window.</summary>
    public string LoadingScreenLink { get; init; } = "https://zoomhills.example.org/promo/loading-screen.json";

    /// <summary>Descriptor of the animated promotion (its entries name video files).</summary>
    public string GifAdsLink { get; init; } = "https://zoomhills.example.org/promo/animated.json";

    /// <summary>The descriptors' list key: "AppsList" and the platform's suffix.</summary>
    public string PromotionListKey { get; init; } = "AppsList-Android";

    public int PromotionDescriptorMaxBytes { get; init; } = 64 * 1024;
    public int PromotionImageMaxBytes { get; init; } = 2 * 1024 * 1024;
    public int PromotionVideoMaxBytes { get; init; } = 20 * 1024 * 1024;
    public float PromotionDescriptorTimeoutSeconds { get; init; } = 10f;
    public float PromotionImageTimeoutSeconds { get; init; } = 20f;
    public float PromotionVideoTimeoutSeconds { get; init; } = 60f;

    /// <summary>Downloaded pictures larger than this on a side are not shown.</summary>
    public int PromotionPictureMaxSide { get; init; } = 1024;

    /// <summary>The animated promotion downloads only over a ping faster than this.</summary>
    public int PromotionSlowPingMilliseconds { get; init; } = 70;

    internal static void ResetStatics() => Current = Shipped;
}
