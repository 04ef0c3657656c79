/*
 * Start takes one of two paths. A cached descriptor that loads goes straight to updateUI, which
 * downloads missing pictures and shows a random app; otherwise checkForUpdates runs a download,
 * which stores or applies the descriptor and ends in updateUI as well. After showing cached
 * content, updateUI itself starts the check if none has run yet. Feed holds the descriptor and its
 * files, and the static updatesChecked keeps these two paths from starting each other endlessly.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The promo window of the loading screen: one of the maker's other apps, chosen at random
/// among the cached ones, with a play and a "get it" button to its store page (behind the
/// parents' gate). It runs only while promotion is on and the remote settings allow ads; a
/// newer descriptor is looked for once per run. With <see cref="SplashLoadCrossPromotion"/> it only fills the cache.
/// </summary>
public sealed class SelfCrossPromotionHandler : Component
{
    public const string Prefix = "SelfCrossPromo";

    /// <summary>
    /// Static, so it outlives the component: a later loading screen shows its cached app without
    /// starting another check.
    /// </summary>
    public static bool updatesChecked;

    public bool SplashLoadCrossPromotion;
    public bool logOn;
    public string configFileUrl = "";
    public GameObject? PromoImage;
    public UiButton? PlayBtn;
    public UiButton? OkBtn;
    public int randomNumberofApps = -1;
    public string id = "";

    private readonly PromotionSprites sprites = new();
    private PromotionFeed? feed;
    /// <summary>
    /// A count rather than a flag, because updateUI can run inside DownloadJsonDescriptor: it goes
    /// 1, 2, 1, 0, and IsBusy stays true until the outer download ends.
    /// </summary>
    private int busy;

    public PromotionFeed Feed => feed ??= new PromotionFeed(this, PromotionFiles.SelfCrossPromo, Prefix, dropThisGame: true);

    public bool IsBusy => busy > 0;

    protected override void Start()
    {
        if (!SplashLoadCrossPromotion) PromoImage?.SetActive(false);
        if (!PromotionSwitch.IsOn || !PromotionSwitch.RemoteAllows) return;
        // A null holder or an empty link both fail the pattern and fall back to the configured
        // address.
        configFileUrl = AssignAdIds_CB.instance?.loadingScreenLink is { Length: > 0 } link ? link : AdsConfiguration.Current.LoadingScreenLink;
        if (Feed.Files.HasDescriptor && loadConfig()) StartCoroutine(updateUI(false));
        else if (Connectivity.IsNetworkAvailable) checkForUpdates();
        if (logOn) Log.Info(Prefix + ": data path: " + Feed.Files.DescriptorPath);
    }

    public bool loadConfig() => Feed.LoadConfig();

    public void checkForUpdates()
    {
        // Set before the coroutine starts, because the download ends in updateUI, which would
        // otherwise start a further check.
        updatesChecked = true;
        StartCoroutine(DownloadJsonDescriptor());
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        if (!Connectivity.IsNetworkAvailable) yield break;
        busy++;
        var readInstead = false;
        yield return Feed.UpdateOnce(Download, read => readInstead = read);
        if (readInstead) yield return updateUI(false);
        busy--;
    }

    private IEnumerator Download()
    {
        string? json = null;
        yield return Feed.Fetch(configFileUrl, text => json = text);
        if (json is null) yield break;
        Log.Info(Prefix + ": " + json);
        yield return updateMoreAppsPage(json);
    }

    public IEnumerator updateMoreAppsPage(string json)
    {
        if (!Feed.TryParse(json, out var next, out var error))
        {
            Log.Error(Prefix + ": Json parse error " + error);
            Log.Error(Prefix + ": Error parsing downloaded descriptor file");
            yield break;
        }

        if (!Feed.Files.HasDescriptor)
        {
            if (logOn) Log.Info(Prefix + ": First time file load");
            if (!Feed.Store(next, json)) yield break;
        }
        else if (Feed.Current is { } current && current.Version >= next.Version)
        {
            if (logOn) Log.Info(Prefix + ": Downloaded version is not new.");
            yield break;
        }
        else
        {
            var applied = false;
            yield return Feed.ApplyNewVersion(next, json, _ => true, ok => applied = ok);
            if (!applied) yield break;
        }

        yield return updateUI(false);
    }

    /// <summary>
    /// Pictures already on disk are skipped unless forceReplace is set, so an interrupted fill
    /// resumes with the missing ones.
    /// </summary>
    public IEnumerator updateUI(bool forceReplace)
    {
        if (Feed.Current is not { } descriptor)
        {
            Log.Error(Prefix + ": desciptor is NULL");
            yield break;
        }

        busy++;
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            if (!forceReplace && Feed.Files.HasItem(i)) continue;
            // Going offline ends only the downloads; the code after the loop still shows an app.
            if (!Connectivity.IsNetworkAvailable) break;
            var ok = false;
            yield return Feed.DownloadImage(descriptor, i, r => ok = r);
            if (!ok) Log.Error(Prefix + ": Failded to load image");
        }

        busy--;
        if (!SplashLoadCrossPromotion) randomNumberofApps = PromoDisplay.ShowRandom(Feed, sprites, PromoImage, out id, PlayBtn, OkBtn);
        // Skipped while preloading, so a preload that finds a cached descriptor completes its
        // pictures but looks for no newer version.
        if (!SplashLoadCrossPromotion && !forceReplace && !updatesChecked) checkForUpdates();
    }

    protected override void OnDestroy() => sprites.ReleaseAll();

    internal static void ResetStatics() => updatesChecked = false;
}
