/*
 * Runs the AdMob banner, interstitial and rewarded video from first load to reload. Start
 * initializes the network, and its callback starts the banner routine and loads the other two. The
 * ad objects are static, so AssignAdIds_CB tests bannerView directly, while ids and banner type
 * come from that holder or, without one, from the configuration. Closing an interstitial or
 * rewarded video loads the next, and rewarded events find their request through the token saved by
 * ShowRewardedAds.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Unlocks;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The AdMob wrapper: owns the one banner view, the one interstitial and the shared rewarded
/// video with their event handlers. Every request it makes is tagged child-directed, the
/// banner's included. Rewarded events answer the request whose video was shown (by token), so
/// the close that follows a reward does nothing more.
/// </summary>
public sealed class IntitializeAdmobAds_CB : Component
{
    public static IntitializeAdmobAds_CB? instance;
    /// <summary>
    /// Null before the first request and after DestoryBanner. It can also refer to a destroyed
    /// view, so readers test IsDestroyed as well as null.
    /// </summary>
    public static AdmobBannerView? bannerView;
    public static AdmobInterstitial? interstitial;
    public static AdmobRewardedVideo? rewardBasedVideo;

    /// <summary>
    /// The reward and close events carry no request of their own; this token of the last shown
    /// video links them to one.
    /// </summary>
    private int rewardedShowToken;

    /// <summary>Times the banner routine woke without a banner view.</summary>
    public int BannerWakes { get; private set; }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        try
        {
            // No ad is requested until this callback runs. The surrounding try covers the
            // Initialize call, but not a callback that the network runs later.
            AdNetworks.Admob.Initialize(() =>
            {
                Log.Info("Initialized Admobe here ");
                StartCoroutine(BannerRoutine());
                RequestAdmobInterstitial();
                CallRewardBasedVideo();
            });
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    private static AssignAdIds_CB? Holder => AssignAdIds_CB.instance;

    /// <summary>
    /// Waits a second before each try and reads the settings again every time, so ads switched on
    /// later are picked up. It ends once a live view exists and is not restarted when that banner
    /// is destroyed.
    /// </summary>
    private IEnumerator BannerRoutine()
    {
        while (bannerView is null || bannerView.IsDestroyed)
        {
            Log.Debug("Banner view is null in  IntitializeAdmobAds_CB");
            BannerWakes++;
            yield return new WaitForSecondsRealtime(1f);
            if (Holder is { } holder && holder.showBanner == ShowBannerEnum.showBanner && !AdsSwitch.AdsOff)
            {
                Log.Debug("showbanner is matched in  IntitializeAdmobAds_CB");
                RequestBanner();
            }
            else
            {
                Log.Debug("showbanner not matched in   IntitializeAdmobAds_CB");
            }
        }
    }

    public void RequestBanner()
    {
        try
        {
            // This check also covers AssignAdIds_CB.ShowBanner, which does not test the switch
            // when there is no view. The showBanner setting is left to the callers.
            if (AdsSwitch.AdsOff) return;
            var holder = Holder;
            // Without a holder the comparison is false, so the size is 1, as for a simple banner.
            var size = holder?.bannerType == BannerType.Smart_Banner ? 2 : 1;
            var view = AdNetworks.Admob.CreateBanner(holder?.admobBanner ?? AdsConfiguration.Current.AdmobBanner, size, holder?.adsPosition ?? 0);
            view.OnAdLoaded += () => Log.Debug("HandleAdLoaded event received");
            view.OnAdFailedToLoad += message => Log.Info("HandleFailedToReceiveAd event received with message: " + message);
            view.OnAdOpening += () => Log.Debug("HandleAdOpened event received");
            view.OnAdClosed += () => Log.Debug("HandleAdClosed event received");
            view.OnAdLeavingApplication += () => Log.Debug("HandleAdLeavingApplication event received");
            // Set only after CreateBanner succeeded, so a failure there leaves the old reference
            // and the banner routine can try again. The handlers are attached before LoadAd so
            // that no event of the load is missed.
            bannerView = view;
            view.LoadAd(AdRequest.ChildDirected(AdNetworks.AdmobName, "banner", view.AdUnitId));
            view.Show();
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error, "requesting the banner");
        }
    }

    /// <summary>
    /// Shows an existing view only; it never requests one.
    /// </summary>
    public void ShowBanner()
    {
        if (AdsSwitch.AdsOff) return;
        bannerView?.Show();
    }

    public void HideBanner() => bannerView?.Hide();

    public void DestoryBanner()
    {
        // Clearing the reference after Destroy makes the next ShowBanner or RequestBanner on the
        // holder ask for a new view.
        bannerView?.Destroy();
        bannerView = null;
    }

    public void RequestAdmobInterstitial()
    {
        var unit = Holder?.admobInterstial ?? AdsConfiguration.Current.AdmobInterstitial;
        interstitial = AdNetworks.Admob.CreateInterstitial(unit);
        interstitial.OnAdLoaded += () => Log.Debug("HandleAdLoaded event received");
        interstitial.OnAdFailedToLoad += message => Log.Info("HandleFailedToReceiveAd event received with message: " + message);
        interstitial.OnAdOpening += () => Log.Debug("HandleAdOpened event received");
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.OnAdLeavingApplication += () => Log.Debug("HandleAdLeavingApplication event received");
        LoadInterstitialAd();
    }

    /// <summary>
    /// When interstitial is null the argument is not evaluated either, so reading AdUnitId here
    /// cannot fail.
    /// </summary>
    public void LoadInterstitialAd() => interstitial?.LoadAd(AdRequest.ChildDirected(AdNetworks.AdmobName, "interstitial", interstitial.AdUnitId));

    /// <summary>
    /// Asking has a side effect: a "no" also starts a load, so a later call may find an ad ready.
    /// </summary>
    public bool HasAdmobInterstialAvaible()
    {
        if (interstitial?.IsLoaded() == true) return true;
        LoadInterstitialAd();
        return false;
    }

    public void ShowAdmobInterstialAd() => interstitial?.Show();

    /// <summary>
    /// The handlers go onto the network's own video object, not one created here; a second call on
    /// the same object would attach each of them twice.
    /// </summary>
    public void CallRewardBasedVideo()
    {
        rewardBasedVideo = AdNetworks.Admob.RewardBasedVideo;
        rewardBasedVideo.OnAdLoaded += () => Log.Debug("HandleRewardBasedVideoLoaded event received");
        rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.OnAdOpening += () => Log.Debug("HandleRewardBasedVideoOpened event received");
        rewardBasedVideo.OnAdStarted += () => Log.Debug("HandleRewardBasedVideoStarted event received");
        rewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
        rewardBasedVideo.OnAdLeavingApplication += () => Log.Debug("HandleRewardBasedVideoLeftApplication event received");
        LoadRewardBasedVideo();
    }

    public void LoadRewardBasedVideo()
    {
        var unit = Holder?.admobRewarded ?? AdsConfiguration.Current.AdmobRewarded;
        rewardBasedVideo?.LoadAd(AdRequest.ChildDirected(AdNetworks.AdmobName, "rewarded", unit), unit);
    }

    public bool HasRewardedAvaiable() => rewardBasedVideo?.IsLoaded() == true;

    /// <summary>Shows the rewarded video for the request <paramref name="token"/>.</summary>
    public void ShowRewardedAds(int token)
    {
        // Stored before Show, so an event raised during the call already finds the right token.
        rewardedShowToken = token;
        rewardBasedVideo?.Show();
    }

    /// <summary>A load failure belongs to no request: the request that found nothing loaded was answered then.</summary>
    public void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);

    public void HandleRewardBasedVideoRewarded(string type, double amount)
    {
        // The request is answered from the token and network name; type and amount only reach the
        // log.
        RewardedAnswers.Reward(rewardedShowToken, AdNetworks.AdmobName);
        Log.Info("HandleRewardBasedVideoRewarded event received for " + amount + " " + type);
        LoadRewardBasedVideo();
    }

    /// <summary>Closed after a reward: already answered, so nothing. Closed before it: a skip.</summary>
    public void HandleRewardBasedVideoClosed()
    {
        // Example: for token 7 a reward calls Reward(7), then the close calls Fail(7), which finds
        // the request answered. A close without a reward makes Fail(7) the first answer.
        RewardedAnswers.Fail(rewardedShowToken, AdToasts.Skipped, AdNetworks.AdmobName);
        Log.Debug("HandleRewardBasedVideoClosed event received");
        LoadRewardBasedVideo();
    }

    private void HandleInterstitialClosed()
    {
        // Reports the close first, so an item waiting on this interstitial can unlock, then loads
        // the next ad into the same object.
        InterstitialBasedItemsUnlocking_CB.InterstitialClosed(AdNetworks.AdmobName);
        LoadInterstitialAd();
        Log.Debug("HandleAdClosed event received");
    }

    /// <summary>
    /// Drops the references only; it does not call Destroy on the banner view.
    /// </summary>
    internal static void ResetStatics()
    {
        instance = null;
        bannerView = null;
        interstitial = null;
        rewardBasedVideo = null;
    }
}
