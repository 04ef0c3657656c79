/*
 * Turns a lock overlay's request into one interstitial and routes its close back to that overlay.
 * The overlay fills the static callBackObjectForInter and oneToOne first, then calls
 * CallAdToUnockItem. The connectivity answer reaches InternetResponce, which lets InterstitialGate
 * run one of the network-picking methods. A shown card raises awaitingClose, and
 * InterstitialClosed lowers it and messages the overlay.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// Serves the interstitial locks: shows one interstitial for the overlay that asked and, when
/// that card closes, sends it "AdWatched". Only a card this service put up answers an overlay:
/// an interstitial shown at a level end never unlocks anything. When no network has an ad the
/// child hears "Sorry,No Video Available" at once.
/// </summary>
public sealed class InterstitialBasedItemsUnlocking_CB : Component
{
    public const string WatchedMessage = "AdWatched";

    public static InterstitialBasedItemsUnlocking_CB? instance;
    /// <summary>
    /// Holds one overlay at a time: a later request overwrites it, so the message goes to the
    /// latest asker.
    /// </summary>
    public static GameObject? callBackObjectForInter;
    public static bool oneToOne;

    /// <summary>
    /// True from a card going up for a lock until its close or failure; while false, closes are
    /// ignored.
    /// </summary>
    private static bool awaitingClose;

    public int videoInterstitialCounter;

    protected override void Awake()
    {
        // A living earlier instance wins and only this duplicate component is destroyed, not its
        // object. A destroyed one is replaced.
        if (instance is { IsDestroyed: false } && instance != this)
        {
            GameObject.Destroy(this);
            return;
        }

        instance = this;
    }

    private static IntitializeAdmobAds_CB? Admob => IntitializeAdmobAds_CB.instance;

    public void CallAdToUnockItem()
    {
        if (AdsSwitch.AdsOff) return;
        if (!Connectivity.IsNetworkAvailable)
        {
            Toast.Show(AdToasts.NoInternet);
            return;
        }

        // Without a checker the request still goes on as a failed probe, which leads to the
        // Admob-only path.
        if (CheckInternetConnectivity_CB.instance is { } check) check.CheckInternetConnection(InternetResponce);
        else InternetResponce(false, ProbeResult.Failed("no connectivity check"));
    }

    /// <summary>
    /// A failed check does not end the request: it only narrows the choice to Admob, as does the
    /// ShowAds setting being off or absent. The ping is not read here.
    /// </summary>
    public void InternetResponce(bool resp, ProbeResult ping)
    {
        try
        {
            var shown = InterstitialGate.TryShowChosen(() =>
            {
                if (resp && RemoteSettings.GetBool(RemoteSettings.ShowAds, false)) CallingToAds();
                else AdmobAdStatic();
            });
            // The gate's answer decides, because the picking methods return nothing and may only
            // preload.
            if (shown) awaitingClose = true;
            else Toast.Show(AdToasts.NoVideo);
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    /// <summary>
    /// Admob goes first when oneToOne is off or interAdsCounter is odd (a missing counter counts as
    /// 1). Otherwise the other two take turns: videoInterstitialCounter 0 picks Applovin, 1 picks
    /// VideoNetworkAds, 2 Applovin again. The turn advances even if nothing could be shown.
    /// </summary>
    public void CallingToAds()
    {
        if (!oneToOne || (AssignAdIds_CB.instance?.interAdsCounter ?? 1) % 2 == 1)
        {
            AdmobAd();
            return;
        }

        if (videoInterstitialCounter % 2 == 1) VideoNetworkAds();
        else Applovin();
        videoInterstitialCounter++;
    }

    public void AdmobAdStatic()
    {
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
    }

    public void AdmobAd()
    {
        var lovin = AdNetworks.Lovin;
        // Falls through in order of readiness; the last branch shows nothing now and only loads a
        // card for a later request.
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        else if (AdNetworks.Video.IsReady()) ShowVideo();
        else if (lovin.HasPreloadedInterstitial()) lovin.ShowInterstitial();
        else lovin.PreloadInterstitial();
    }

    public void Applovin()
    {
        var lovin = AdNetworks.Lovin;
        if (lovin.HasPreloadedInterstitial())
        {
            lovin.ShowInterstitial();
            return;
        }

        // Preloads for next time before falling back, so this network can be ready at its next
        // turn.
        lovin.PreloadInterstitial();
        if (AdNetworks.Video.IsReady()) ShowVideo();
        else if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
    }

    public void VideoNetworkAds()
    {
        var lovin = AdNetworks.Lovin;
        if (AdNetworks.Video.IsReady()) ShowVideo();
        else if (lovin.HasPreloadedInterstitial()) lovin.ShowInterstitial();
        else
        {
            lovin.PreloadInterstitial();
            if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        }
    }

    public void AdCallbackhanler(ShowResult result)
    {
        Log.Debug("Interstitial callback arrived: " + result);
        // A skipped video opens the lock just as a finished one does; any other result drops the
        // wait, so a later close cannot open it.
        if (result is ShowResult.Skipped or ShowResult.Finished)
        {
            Log.Info("Ad Finished. inter player...");
            InterstitialClosed(AdNetworks.VideoName);
        }
        else
        {
            awaitingClose = false;
        }
    }

    /// <summary>A network's interstitial closed: the overlay that asked for it (if this service put it up) opens.</summary>
    public static void InterstitialClosed(string network)
    {
        if (!awaitingClose) return;
        // Lowered before the message goes out, so one card gives at most one unlock even if its
        // close is reported twice.
        awaitingClose = false;
        if (callBackObjectForInter is { IsDestroyed: false } overlay) overlay.SendMessage(WatchedMessage, requireReceiver: false);
        else Log.Info($"{network}: the interstitial closed, but the lock that asked for it is gone.");
    }

    private void ShowVideo() => AdNetworks.Video.Show(VideoNetworkStandIn.DefaultPlacement, AdCallbackhanler);

    internal static void ResetStatics()
    {
        instance = null;
        callBackObjectForInter = null;
        oneToOne = false;
        awaitingClose = false;
    }
}
