using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// An interstitial placement. When its object is enabled it may show an ad of its kind, after the
/// connectivity check; the holder's direct call (<see cref="CallAds"/>) shows one at once. Which
/// network is asked first follows the counters and the stored selection sequence; when that one
/// has nothing, the routine's fallback order is tried. Only game-end placements pass the
/// children's rules (<see cref="InterstitialGate"/>); a placement of another kind still counts.
/// </summary>
public sealed class AdsCaller_CB : Component
{
    public Adspref AdsType = Adspref.GameEnd;
    public bool isSplash;
    public bool oneToOne;

    private static AssignAdIds_CB? Holder => AssignAdIds_CB.instance;

    private static IntitializeAdmobAds_CB? Admob => IntitializeAdmobAds_CB.instance;

    protected override void OnEnable()
    {
        if (isSplash) return;
        var holder = Holder;
        var skipFirst = AssignAdIds_CB.adsCounter == 0 && holder?.wantToSkipFirstAd == true;
        if (!skipFirst && InterstitialGate.Check(MomentOf(AdsType)) && Connectivity.IsNetworkAvailable)
        {
            CheckInternetConnectivity_CB.instance?.CheckInternetConnection(InternetResponce);
        }

        AssignAdIds_CB.adsCounter++;
    }

    public void CallingAdsThroughAssignIds(Adspref adspref, bool tempOneToOne)
    {
        AdsType = adspref;
        oneToOne = tempOneToOne;
        var moment = MomentOf(adspref);
        if (!RemoteSettings.GetBool(RemoteSettings.ShowAds, false))
        {
            InterstitialGate.TryShow(moment, CallStaticAd);
            return;
        }

        // Asked before the ping too, so a refused moment costs no network check.
        if (!InterstitialGate.Check(moment)) return;
        if (Connectivity.IsNetworkAvailable) CheckInternetConnectivity_CB.instance?.CheckInternetConnection(InternetResponce);
    }

    public void InternetResponce(bool resp, ProbeResult ping)
    {
        // The ping took a while: the rules are asked again for the moment the card would go up.
        if (!InterstitialGate.Allows(MomentOf(AdsType), out _)) return;
        if (resp)
        {
            InterstitialGate.TryShow(MomentOf(AdsType), () =>
            {
                if (RemoteSettings.GetBool(RemoteSettings.ShowAds, false)) CallingToAds();
                else CallStaticAd();
            });
            if (Holder is { } holder) holder.interAdsCounter++;
        }
        else if (Admob?.HasAdmobInterstialAvaible() == true)
        {
            InterstitialGate.TryShow(MomentOf(AdsType), Admob.ShowAdmobInterstialAd);
        }
    }

    public void CallingToAds()
    {
        if (AdsType == Adspref.JustStatic)
        {
            CallStaticAd();
            return;
        }

        if (oneToOne) AdsType = (Holder?.interAdsCounter ?? 1) % 2 == 0 ? Adspref.Menu : Adspref.Selection;
        CallAds();
    }

    public void CallStaticAd()
    {
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
    }

    /// <summary>
    /// Shows an ad for <see cref="AdsType"/> at once (no connectivity check, no remote flag, no
    /// children's rules): only for callers that asked <see cref="InterstitialGate.TryShow"/>.
    /// </summary>
    internal void CallAds()
    {
        switch (AdsType)
        {
            case Adspref.Menu or Adspref.GameEnd or Adspref.GamePause:
                var holder = Holder;
                var counter = holder is null ? 1 : ++holder.videoAdsCounter;
                if (counter % 2 == 1) LovinAd();
                else VideoNetworkAd();
                break;
            case Adspref.Selection:
                var sequence = Progress.GetInt(Keys.SelectionAdsSequence, Holder?.selection_ads_sequence ?? 0);
                switch (sequence)
                {
                    case 0: AdmobAd(); break;
                    case 1: VideoNetworkAd(); break;
                    case 2: LovinAd(); break;
                    case 3: IronSourceAd(); break;
                    default: Log.Info($"Selection sequence {sequence} shows no ad."); break;
                }

                break;
        }
    }

    public void CallAdsForMainMenu(int sequenceIndex) => CallBySequence(sequenceIndex);

    public void CallAdsForSelection(int sequenceIndex) => CallBySequence(sequenceIndex);

    public void CallAdsForGamePause(int sequenceIndex) => CallBySequence(sequenceIndex);

    public void CallAdsForGameEnd(int sequenceIndex) => CallBySequence(sequenceIndex);

    public void AdmobAd() => Guarded(() =>
    {
        var lovin = AdNetworks.Lovin;
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        else if (lovin.HasPreloadedInterstitial()) lovin.ShowInterstitial();
        else
        {
            lovin.PreloadInterstitial();
            if (AdNetworks.Video.IsReady()) AdNetworks.Video.Show();
        }
    });

    public void VideoNetworkAd() => Guarded(() =>
    {
        var lovin = AdNetworks.Lovin;
        if (AdNetworks.Video.IsReady()) AdNetworks.Video.Show();
        else if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        else if (lovin.HasPreloadedInterstitial()) lovin.ShowInterstitial();
        else lovin.PreloadInterstitial();
    });

    public void LovinAd() => Guarded(() =>
    {
        var lovin = AdNetworks.Lovin;
        if (lovin.HasPreloadedInterstitial())
        {
            lovin.ShowInterstitial();
            return;
        }

        lovin.PreloadInterstitial();
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        else if (AdNetworks.Video.IsReady()) AdNetworks.Video.Show();
    });

    public void IronSourceAd() => Guarded(() =>
    {
        var lovin = AdNetworks.Lovin;
        if (Admob?.HasAdmobInterstialAvaible() == true) Admob.ShowAdmobInterstialAd();
        else if (AdNetworks.Video.IsReady()) AdNetworks.Video.Show();
        else if (lovin.HasPreloadedInterstitial()) lovin.ShowInterstitial();
        else lovin.PreloadInterstitial();
    });

    private void CallBySequence(int sequenceIndex)
    {
        switch (sequenceIndex)
        {
            case 0: AdmobAd(); break;
            case 1: VideoNetworkAd(); break;
            case 2: LovinAd(); break;
            case 3: IronSourceAd(); break;
        }
    }

    private static InterstitialMoment? MomentOf(Adspref kind) => kind == Adspref.GameEnd ? InterstitialMoment.LevelEnd : null;

    private static void Guarded(Action routine)
    {
        try
        {
            routine();
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }
}
