using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;
using ZoomHills.Game.Services.Unlocks;

namespace ZoomHills.Game.Services;

/// <summary>
/// Puts the ads and services layer into a game: when the first scene loads, the one persistent
/// ads object is made with the ad settings holder, the remote settings, the connectivity check,
/// the network wrappers, the rewarded video and interstitial-unlock services and the ticker of
/// the stand-in networks; then the game's interstitial and video-offer hooks are pointed at it.
/// </summary>
public static class AdsLayer
{
    public const string ObjectName = "AdsManager";

    private static GameObject? adsObject;

    public static GameObject? Object => adsObject is { IsDestroyed: false } ? adsObject : null;

    public static void Install(EngineRuntime runtime, string dataDirectory)
    {
        runtime.Scenes.SceneLoaded += _ =>
        {
            InterstitialGate.NoteSceneLoaded();
            if (Object is null || adsObject!.Runtime != runtime) Create(dataDirectory);
        };
    }

    private static void Create(string dataDirectory)
    {
        var root = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(root);
        root.AddComponent<RemoteSettingsLoader>(l => l.dataDirectory = dataDirectory);
        root.AddComponent<CheckInternetConnectivity_CB>();
        var caller = root.AddComponent<AdsCaller_CB>(c =>
        {
            c.AdsType = Adspref.GameEnd;
            c.isSplash = true;
        });
        root.AddComponent<AssignAdIds_CB>(h => h.adCaller = caller);
        root.AddComponent<IntitializeAdmobAds_CB>();
        root.AddComponent<IntiizeLovin_CB>();
        root.AddComponent<WatchRewardedVideoAd_CB>();
        root.AddComponent<InterstitialBasedItemsUnlocking_CB>();
        root.AddComponent<AdNetworkTicker>();
        MenuServices.AddTo(root);
        adsObject = root;

        InterstitialRequest.CallAds = moment => AssignAdIds_CB.instance?.RequestInterstitialAt(moment);
        VideoOffer.ShowRewardedVideo = OfferVideo;
        VideoOffer.VideosAllowed = () => !AdsSwitch.AdsOff;
        ScreenVideoOffers.Install();
        Log.Info("Ads layer started (house ads only, child-directed, nothing leaves this computer).");
    }

    /// <summary>A level-end coin offer: its button becomes a double-coins watch-video button.</summary>
    private static void OfferVideo(GameObject offer)
    {
        var button = offer.GetComponent<RewardVideoAdCaller_CB>()
            ?? offer.AddComponent<RewardVideoAdCaller_CB>(b => b.RewardInteger = Rewards.RewardKinds.DoubleCoins);
        button.CallRewardedVideo();
    }

    internal static void ResetStatics() => adsObject = null;
}
