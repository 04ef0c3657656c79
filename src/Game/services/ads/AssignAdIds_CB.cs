/*
 * Holds the ad ids and banner settings that the AdMob and AppLovin components read, and passes
 * banner and interstitial calls on to them. Awake fills the fields from the configuration, then
 * lays the stored values over them; Start later runs UpdateAdIds, which writes to saved progress,
 * so changed ids and banner settings reach these fields at the next Awake. Banner calls act on the
 * static view owned by IntitializeAdmobAds_CB, while interstitial calls go through adCaller.
 */
using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Analytics;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The ad settings holder on the persistent ads object. When created it restores the stored ad
/// ids and banner settings, reports the time since the first start (kept on this computer),
/// starts the video network and, a few seconds later, copies a newer remote configuration into
/// the saved progress. Ids, sequences and banner settings start from <see cref="AdsConfiguration"/>.
/// A damaged "StartDate" is reset to now and the start-up goes on.
/// </summary>
public sealed class AssignAdIds_CB : Component
{
    public const string RetentionEvent = "Self Retention";
    public const string RetentionParameter = "AssignAdIds";

    /// <summary>
    /// Null before Awake and after the current holder is destroyed, so callers must allow for null.
    /// </summary>
    public static AssignAdIds_CB? instance;
    public static int adsCounter;
    /// <summary>
    /// Static copy of the AppLovin key that IntiizeLovin_CB.Start passes to SetSdkKey;
    /// RestoreStoredIds must have run by then.
    /// </summary>
    public static string _lovinid = "";

    public bool TestingInEditor;
    public AdsCaller_CB? adCaller;
    public string admobAppID = "";
    public string admobBanner = "";
    public string admobInterstial = "";
    public string admobRewarded = "";
    /// <summary>
    /// Handed to CreateBanner as the position. Configure does not touch it, so it stays 0 unless it
    /// is set from elsewhere.
    /// </summary>
    public int adsPosition;
    public BannerType bannerType = BannerType.Simple_Banner;
    public ShowBannerEnum showBanner = ShowBannerEnum.showBanner;
    public bool CB_Promotion;
    public bool wantToSkipFirstAd;
    public string videoNetworkGameId = "";
    public string LovinID = "";
    public string rates_us = "";
    public string moreGames = "";
    public string privacypolicy = "";
    public string accountName = "";
    public string accountIcon = "";
    public string nativeAdsLink = "";
    public string loadingScreenLink = "";
    public string gifAdsDropboxLink = "";
    public string textToShare = "";
    public int pause_ads_sequence;
    public int menu_ads_sequence;
    public int gameEnd_ads_sequence;
    public int selection_ads_sequence;
    public int rewarded_ads_sequence;
    public int interAdsCounter = 1;
    public int videoAdsCounter = 1;
    public DateTime oldDate;
    public DateTime currentDate;

    /// <summary>Minutes since the first start, as last reported.</summary>
    public double RetentionMinutes { get; private set; }

    protected override void Awake()
    {
        // Must come before the steps below, because they use the configured fields as fallbacks
        // for values that were never stored. It runs outside Step, so an exception here ends
        // Awake.
        Configure(AdsConfiguration.Current);
        instance = this;
        adsCounter = 0;
        GameObject.DontDestroyOnLoad(GameObject);
        Step(RestoreStoredIds);
        Step(SendRetentionAnalytics);
        // Prefers the stored game id, which UpdateAdIds may have written in an earlier session,
        // over the configured one.
        Step(() => AdNetworks.Video.Initialize(Progress.GetString(Keys.UnityId, videoNetworkGameId)));
        rates_us = StorePages.ThisGame;
    }

    protected override void Start() => StartCoroutine(CallForUpdateAdIds());

    private void Configure(AdsConfiguration config)
    {
        admobAppID = config.AdmobAppId;
        admobBanner = config.AdmobBanner;
        admobInterstial = config.AdmobInterstitial;
        admobRewarded = config.AdmobRewarded;
        bannerType = (BannerType)config.BannerType;
        showBanner = (ShowBannerEnum)config.ShowBanner;
        wantToSkipFirstAd = config.WantToSkipFirstAd;
        videoNetworkGameId = config.VideoNetworkGameId;
        LovinID = config.LovinId;
        pause_ads_sequence = config.PauseAdsSequence;
        menu_ads_sequence = config.MenuAdsSequence;
        gameEnd_ads_sequence = config.GameEndAdsSequence;
        selection_ads_sequence = config.SelectionAdsSequence;
        rewarded_ads_sequence = config.RewardedAdsSequence;
        moreGames = StorePages.DeveloperPage;
        privacypolicy = StorePages.PrivacyPolicy;
        accountName = config.AccountName;
        accountIcon = Art.SpriteNames.Parents.MakerIcon;
        nativeAdsLink = config.NativeAdsLink;
        loadingScreenLink = config.LoadingScreenLink;
        gifAdsDropboxLink = config.GifAdsLink;
        textToShare = config.TextToShare;
    }

    /// <summary>
    /// Each field is its own fallback, so a key that was never stored leaves the configured value
    /// in place.
    /// </summary>
    private void RestoreStoredIds()
    {
        admobBanner = Progress.GetString(Keys.AdmobBanner, admobBanner);
        admobInterstial = Progress.GetString(Keys.AdmobInterstial, admobInterstial);
        admobRewarded = Progress.GetString(Keys.AdmobRewarded, admobRewarded);
        // The casts accept any number. A stored value outside the enum does not equal showBanner,
        // so it acts as banners off; an unknown banner type is not Smart_Banner, so it gets size
        // 1.
        showBanner = (ShowBannerEnum)Progress.GetInt(Keys.ShowBanner, (int)showBanner);
        bannerType = (BannerType)Progress.GetInt(Keys.BannerType, (int)bannerType);
        _lovinid = Progress.GetString(Keys.LovinId, LovinID);
    }

    /// <summary>One start-up step: a failure is reported and the next step still runs.</summary>
    private static void Step(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    public IEnumerator CallForUpdateAdIds()
    {
        // Real time keeps this wait running even when the game's time scale is 0.
        yield return new WaitForSecondsRealtime(AdsConfiguration.Current.RemoteUpdateSeconds);
        UpdateAdIds();
    }

    /// <summary>Copies the remote configuration when its revision is newer than the stored one.</summary>
    public void UpdateAdIds()
    {
        var remote = RemoteSettings.GetInt(Keys.UpdateCounter, 0);
        // Only a higher revision is copied: stored 3 and remote 3 stops here, remote 4 goes on.
        // With no remote counter the fallback 0 is never above a stored 0, so nothing is
        // overwritten.
        if (Progress.GetInt(Keys.UpdateCounter, 0) >= remote) return;
        Progress.SetInt(Keys.UpdateCounter, remote);
        CopyInt(Keys.PauseAdsSequence, pause_ads_sequence);
        CopyInt(Keys.MenuAdsSequence, menu_ads_sequence);
        CopyInt(Keys.SelectionAdsSequence, selection_ads_sequence);
        CopyInt(Keys.GameEndAdsSequence, gameEnd_ads_sequence);
        CopyInt(Keys.RewardedAdsSequence, rewarded_ads_sequence);
        CopyInt(Keys.ShowBanner, (int)showBanner);
        CopyInt(Keys.BannerType, (int)bannerType);
        // The fallback is 0 rather than a field, so the promotion stays off unless the remote
        // configuration turns it on.
        CopyInt(Keys.ShowCB, 0);
        CopyString(Keys.AdmobBanner, admobBanner);
        CopyString(Keys.AdmobInterstial, admobInterstial);
        CopyString(Keys.AdmobRewarded, admobRewarded);
        CopyString(Keys.UnityId, videoNetworkGameId);
        CopyString(Keys.LovinId, LovinID);
        // Read back from progress after the copy. This is the one setting field that UpdateAdIds
        // changes at once.
        CB_Promotion = Progress.GetInt(Keys.ShowCB, 0) != 0;
        Log.Info($"Remote ad configuration {remote} copied.");
    }

    /// <summary>
    /// Writes in every case: a key missing from the remote configuration stores the fallback,
    /// replacing what was saved under that key.
    /// </summary>
    private static void CopyInt(string key, int fallback) => Progress.SetInt(key, RemoteSettings.GetInt(key, fallback));

    private static void CopyString(string key, string fallback) => Progress.SetString(key, RemoteSettings.GetString(key, fallback));

    /// <summary>Logs the time since the first start and records it as a local analytics event.</summary>
    public void SendRetentionAnalytics()
    {
        var now = WallClock.Now;
        // On the first start the date is written and then read back below, so first and later
        // starts share one path and the first reports a span of about zero.
        if (!Progress.HasKey(Keys.StartDate)) DateTimeText.Write(Progress.Store, Keys.StartDate, now);
        var stored = Progress.GetString(Keys.StartDate);
        // TryParse fills oldDate directly; on failure it is set to now below, which makes the span
        // zero.
        if (!DateTimeText.TryParse(stored, out oldDate))
        {
            Log.Warn($"\"{Keys.StartDate}\" holds \"{stored}\", not a date-time; it starts again from now.");
            DateTimeText.Write(Progress.Store, Keys.StartDate, now);
            oldDate = now;
        }

        Log.Info("oldDate: " + oldDate.ToString(CultureInfo.InvariantCulture));
        currentDate = now;
        Log.Info("Date : " + currentDate.ToString(CultureInfo.InvariantCulture));
        var span = currentDate - oldDate;
        // Days is the whole-day part only, while TotalMinutes covers the full span: after 36 hours
        // Days is 1 and TotalMinutes is 2160.
        Log.Info("Difference: " + span + " : Days : " + span.Days);
        RetentionMinutes = span.TotalMinutes;
        // The invariant culture keeps the decimal point the same on every computer, whatever its
        // language settings.
        SendAnalytics(RetentionEvent, RetentionParameter, span.TotalMinutes.ToString(CultureInfo.InvariantCulture));
        Log.Info("Minute :" + span.TotalMinutes.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// callingFrom becomes the parameter's name and anyValue its value, so the retention event
    /// carries "AssignAdIds" with the minutes.
    /// </summary>
    public void SendAnalytics(string eventName, string callingFrom, string anyValue) =>
        AnalyticsStandIn.CustomEvent(eventName, new Dictionary<string, string> { [callingFrom] = anyValue });

    public void SendAnalytics(string eventName) => AnalyticsStandIn.CustomEvent(eventName);

    /// <summary>
    /// A live view is shown when banners are enabled and the parents allow ads, and destroyed
    /// otherwise. With no live view a new one is requested; the parents' switch is then checked
    /// inside IntitializeAdmobAds_CB.RequestBanner.
    /// </summary>
    public void ShowBanner()
    {
        var admob = IntitializeAdmobAds_CB.instance;
        // The pattern fails for both null and a destroyed view, so view is usable inside the
        // branch.
        if (IntitializeAdmobAds_CB.bannerView is { IsDestroyed: false } view)
        {
            if (showBanner == ShowBannerEnum.showBanner && !AdsSwitch.AdsOff)
            {
                Log.Debug("attempting to call the base function");
                view.Show();
            }
            else
            {
                admob?.DestoryBanner();
            }
        }
        else
        {
            Log.Debug("banner view is null ");
            if (showBanner == ShowBannerEnum.showBanner) admob?.RequestBanner();
        }
    }

    /// <summary>
    /// With banners enabled the view is only hidden and can be shown again without a new request;
    /// with banners disabled it is destroyed.
    /// </summary>
    public void HideBanner()
    {
        if (IntitializeAdmobAds_CB.bannerView is not { IsDestroyed: false } view) return;
        if (showBanner == ShowBannerEnum.showBanner) view.Hide();
        else IntitializeAdmobAds_CB.instance?.DestoryBanner();
    }

    public void DestoryBanner() => IntitializeAdmobAds_CB.instance?.DestoryBanner();

    public void RequestBanner()
    {
        if (showBanner != ShowBannerEnum.showBanner || AdsSwitch.AdsOff) return;
        // Reuses a live view, so repeated requests do not create a second banner.
        if (IntitializeAdmobAds_CB.bannerView is { IsDestroyed: false } view) view.Show();
        else IntitializeAdmobAds_CB.instance?.RequestBanner();
    }

    /// <summary>
    /// Does nothing while adCaller is null.
    /// </summary>
    public void CallInterstitialAd(Adspref adspref, bool oneToOne) => adCaller?.CallingAdsThroughAssignIds(adspref, oneToOne);

    /// <summary>
    /// The pause menu's and the level-end buttons' direct call: shows an interstitial at once
    /// through <see cref="adCaller"/>, if the children's rules allow one at this moment.
    /// </summary>
    public void RequestInterstitialAt(InterstitialMoment moment)
    {
        // CallAds runs only after the gate agrees, and the gate also starts the gap once a card is
        // up. The gate refuses InterstitialMoment.Pause in every case, so such a call only logs
        // the refusal.
        if (adCaller is { } caller) InterstitialGate.TryShow(moment, caller.CallAds);
    }

    protected override void OnDestroy()
    {
        // A newer holder may have taken over instance in its Awake; destroying the older one must
        // not clear it.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Static fields outlive the component, so they are put back to their starting values by hand.
    /// </summary>
    internal static void ResetStatics()
    {
        instance = null;
        adsCounter = 0;
        _lovinid = "";
    }
}
