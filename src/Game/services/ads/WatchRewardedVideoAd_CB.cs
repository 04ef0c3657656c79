/*
 * Takes one rewarded request from the tap to its answer. CallRewardedAd opens a token in
 * RewardedAnswers, checks that ads and the network are available, then waits for a connectivity
 * check whose reply enters Answered. From there the request goes to Admob alone or to the network
 * the sequence names, whose routine falls back on the other networks before giving up. The token
 * field carries the request through these steps, so it must be set before a show or fail method
 * runs; RewardedAnswers ignores an answer for a token that is no longer open.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The rewarded video service: plays a video on whichever network has one, in the order the
/// stored sequence asks for, and answers the requester exactly once (see <see cref="RewardedAnswers"/>):
/// the reward when the video was watched to the end, otherwise a failure with a toast that says
/// why. Requests are always the child's own tap on an offer.
/// </summary>
public sealed class WatchRewardedVideoAd_CB : Component
{
    public const int RotateSequence = 10;

    public static GameObject? callBackObject;
    public static WatchRewardedVideoAd_CB? instance;

    public int rewardedAdsSequence;
    public int rewardedVideoCount;

    private int token;
    private int videoShowToken;

    protected override void Awake() => instance = this;

    private static IntitializeAdmobAds_CB? Admob => IntitializeAdmobAds_CB.instance;

    /// <summary>Starts a request for <see cref="callBackObject"/>.</summary>
    public void CallRewardedAd()
    {
        token = RewardedAnswers.Begin(callBackObject);
        if (AdsSwitch.AdsOff)
        {
            Fail(AdToasts.AdsOff);
            return;
        }

        // Testing goes straight to the video network without the connectivity check, yet that
        // routine still fails the request through Reachable when there is no network.
        if (AssignAdIds_CB.instance?.TestingInEditor == true)
        {
            CallRewardedAdVideoNetwork();
            return;
        }

        if (!Connectivity.IsNetworkAvailable)
        {
            Fail(AdToasts.NoInternet);
            return;
        }

        // The check may reply after a newer request has overwritten the token field, so the
        // callback keeps its own copy. If request 4 is superseded by 5 meanwhile, its reply still
        // says 4 and Answered drops it.
        var mine = token;
        if (CheckInternetConnectivity_CB.instance is { } check) check.CheckInternetConnection((ok, ping) => Answered(mine, ok, ping));
        else InternetResponce(false, ProbeResult.Failed("no connectivity check"));
    }

    public void InternetResponce(bool resp, ProbeResult ping) => Answered(token, resp, ping);

    private void Answered(int forToken, bool resp, ProbeResult ping)
    {
        if (forToken != RewardedAnswers.OpenToken) return;
        token = forToken;
        Guard(() =>
        {
            if (resp)
            {
                if (RemoteSettings.GetBool(RemoteSettings.ShowAds, false)) CallToRewardedAd();
                else CallAdmobeRewarded();
                return;
            }

            // A failed check still plays an Admob video that is already loaded; otherwise the
            // request fails and a load is started for a later try.
            if (Admob?.HasRewardedAvaiable() == true) ShowAdmob();
            else
            {
                Fail(AdToasts.SlowInternet);
                Admob?.LoadRewardBasedVideo();
            }
        });
    }

    public void CallAdmobeRewarded()
    {
        if (!Reachable()) return;
        if (Admob?.HasRewardedAvaiable() == true) ShowAdmob();
        else
        {
            Admob?.LoadRewardBasedVideo();
            Fail(AdToasts.NoVideo);
        }
    }

    public void CallToRewardedAd()
    {
        // The saved sequence wins, then the one in AssignAdIds_CB, then RotateSequence. Values 0
        // to 3 pick the first network to try, 10 rotates, and any other, such as 7, fails the
        // request.
        rewardedAdsSequence = Progress.GetInt(Keys.RewardedAdsSequence, AssignAdIds_CB.instance?.rewarded_ads_sequence ?? RotateSequence);
        if (rewardedAdsSequence == RotateSequence)
        {
            Log.Debug("In 10");
            RewardedVideoChangingLoop();
            return;
        }

        Log.Debug("In Else");
        switch (rewardedAdsSequence)
        {
            case 0: CallRewardedAdPerAdmobe(); break;
            case 1: CallRewardedAdVideoNetwork(); break;
            case 2: CallRewardedAdPerLovin(); break;
            case 3: CallRewardedAdIronSource(); break;
            default:
                Log.Info($"Rewarded sequence {rewardedAdsSequence} plays nothing.");
                Fail(AdToasts.NoVideo);
                break;
        }
    }

    public void RewardedVideoChangingLoop()
    {
        // Starting from 0, three calls begin with the video network (count 1), Lovin (2) and Admob
        // (3, which resets the count to 0), so the fourth begins with the video network again.
        rewardedVideoCount++;
        Log.Debug("Reward ad " + rewardedVideoCount);
        if (rewardedVideoCount > 2)
        {
            rewardedVideoCount = 0;
            Log.Debug("Reward Admob");
            CallRewardedAdPerAdmobe();
        }
        else if (rewardedVideoCount == 2)
        {
            Log.Debug("Reward Applovin");
            CallRewardedAdPerLovin();
        }
        else
        {
            Log.Debug("Reward video network");
            CallRewardedAdVideoNetwork();
        }
    }

    public void CallRewardedAdPerAdmobe() => Guard(() =>
    {
        if (!Reachable()) return;
        if (Admob?.HasRewardedAvaiable() == true)
        {
            ShowAdmob();
            return;
        }

        // This load serves a later request; the current one moves on at once to the video network,
        // then Lovin.
        Admob?.LoadRewardBasedVideo();
        if (VideoReady()) ShowVideo();
        else if (AdNetworks.Lovin.IsRewardedInterstitialReady()) ShowLovin();
        else NothingAnywhere(loadLovin: true);
    });

    public void CallRewardedAdVideoNetwork() => Guard(() =>
    {
        if (!Reachable()) return;
        if (VideoReady()) ShowVideo();
        else if (Admob?.HasRewardedAvaiable() == true) ShowAdmob();
        else
        {
            Admob?.LoadRewardBasedVideo();
            if (AdNetworks.Lovin.IsRewardedInterstitialReady()) ShowLovin();
            else NothingAnywhere(loadLovin: true);
        }
    });

    public void CallRewardedAdPerLovin()
    {
        // A watch button can call this directly, without CallRewardedAd, so a request is opened
        // here when there is none. When the sequence leads here, the token is already open and is
        // kept.
        if (RewardedAnswers.OpenToken == 0) token = RewardedAnswers.Begin(callBackObject);
        Guard(() =>
        {
            if (!Reachable()) return;
            if (AdNetworks.Lovin.IsRewardedInterstitialReady())
            {
                ShowLovin();
                return;
            }

            AdNetworks.Lovin.LoadRewardedInterstitial();
            if (VideoReady()) ShowVideo();
            else if (Admob?.HasRewardedAvaiable() == true) ShowAdmob();
            else NothingAnywhere(loadLovin: false);
        });
    }

    public void CallRewardedAdIronSource() => CallRewardedAdVideoNetwork();

    /// <summary>The video network's answer for the video shown last.</summary>
    public void AdCallbackhanler(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                RewardedAnswers.Fail(videoShowToken, AdToasts.RewardedFailed, AdNetworks.VideoName);
                break;
            case ShowResult.Skipped:
                Log.Info("Ad Skipped");
                RewardedAnswers.Fail(videoShowToken, AdToasts.Skipped, AdNetworks.VideoName);
                break;
            case ShowResult.Finished:
                Log.Info("Ad Finished. Rewarding player...");
                RewardedAnswers.Reward(videoShowToken, AdNetworks.VideoName);
                break;
        }
    }

    private bool Reachable()
    {
        if (Connectivity.IsNetworkAvailable) return true;
        Fail(AdToasts.NoInternet);
        return false;
    }

    private static bool VideoReady() => AdNetworks.Video.IsReady(VideoNetworkStandIn.RewardedPlacement);

    private void ShowAdmob()
    {
        Admob!.ShowRewardedAds(token);
        FailUnlessShown();
    }

    private void ShowLovin()
    {
        IntiizeLovin_CB.instance?.ShowRewarded(token);
        FailUnlessShown();
    }

    private void ShowVideo()
    {
        // The callback brings a result but no token, so the shown request is remembered apart from
        // the token field, which a newer request may change while the video plays.
        videoShowToken = token;
        AdNetworks.Video.Show(VideoNetworkStandIn.RewardedPlacement, AdCallbackhanler);
    }

    /// <summary>A network that could not put its card up sends no event; the request is answered here instead.</summary>
    private void FailUnlessShown()
    {
        if (Cards.AdCard.Current is null) Fail(AdToasts.NoVideo);
    }

    private void NothingAnywhere(bool loadLovin)
    {
        // Loads the network its caller has not asked yet: the Admob and video routines pass true
        // because they have already started an Admob load, the Lovin routine passes false.
        if (loadLovin) AdNetworks.Lovin.LoadRewardedInterstitial();
        else Admob?.LoadRewardBasedVideo();
        Fail(AdToasts.NoVideo);
    }

    private void Fail(string toast) => RewardedAnswers.Fail(token, toast, nameof(WatchRewardedVideoAd_CB));

    /// <summary>
    /// An exception in a step is reported and fails the request, so the asker is not left waiting.
    /// If the step had already answered before it threw, the token is closed and this failure is
    /// ignored.
    /// </summary>
    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
            Fail(AdToasts.NoVideo);
        }
    }

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so a newer instance registered by its own Awake
        // survives this one's destruction.
        if (instance == this) instance = null;
    }

    internal static void ResetStatics()
    {
        instance = null;
        callBackObject = null;
    }
}
