/*
 * Keeps a promo image supplied with apps from a cached feed. Start runs updateUI on the stored
 * descriptor or, when none loads and the network is up, goes to checkForUpdates. A download passes
 * through DownloadJsonDescriptor, Download and updateNativeAds, which puts a newer list into
 * Feed.Current. The updateUI loop reads Feed.Current afresh on each turn, so the download path
 * never has to restart it; a non-null rotation tells that path a loop exists already.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The rotating promo image: one of the maker's other apps, chosen at random among the cached
/// ones, with a play button to its store page (behind the parents' gate); every 10 s another is
/// chosen. It runs only while promotion is on and the remote settings allow ads; a newer
/// descriptor is looked for once per run. With <see cref="SplashLoadCrossPromotion"/> it only fills the cache.
/// </summary>
public sealed class NativeAdsHandler : Component
{
    public const string Prefix = "NativeAds";
    public const float RotateSeconds = 10f;

    /// <summary>
    /// Static, so one check counts for all instances. It is set before the download begins, so the
    /// rotation does not repeat a check that failed.
    /// </summary>
    public static bool updatesChecked;

    public bool SplashLoadCrossPromotion;
    public bool logOn;
    public string configFileUrl = "";
    public GameObject? PromoImage;
    public UiButton? PlayBtn;
    public int randomNumberofApps = -1;
    public string id = "";

    private readonly PromotionSprites sprites = new();
    private PromotionFeed? feed;
    private Coroutine? rotation;
    /// <summary>
    /// A counter, not a flag: a descriptor download and a picture pass can overlap, and IsBusy must
    /// hold until both end.
    /// </summary>
    private int busy;

    /// <summary>
    /// This game's own entry is dropped before items are numbered: from a list of A, this game, B,
    /// item 1 is B and its picture is NativeAds_1.png.
    /// </summary>
    public PromotionFeed Feed => feed ??= new PromotionFeed(this, PromotionFiles.NativeAds, Prefix, dropThisGame: true);

    public bool IsBusy => busy > 0;

    /// <summary>How many times an app was picked and shown (once, then every <see cref="RotateSeconds"/>).</summary>
    public int Shows { get; private set; }

    protected override void Start()
    {
        if (!SplashLoadCrossPromotion) PromoImage?.SetActive(false);
        if (!PromotionSwitch.IsOn || !PromotionSwitch.RemoteAllows) return;
        configFileUrl = AssignAdIds_CB.instance?.nativeAdsLink is { Length: > 0 } link ? link : AdsConfiguration.Current.NativeAdsLink;
        // loadConfig deletes a descriptor that is too large or does not parse, so a damaged cache
        // falls through to the download below.
        if (Feed.Files.HasDescriptor && loadConfig()) rotation = StartCoroutine(updateUI(false));
        else if (Connectivity.IsNetworkAvailable) checkForUpdates();
        if (logOn) Log.Info(Prefix + ": data path: " + Feed.Files.DescriptorPath);
    }

    public bool loadConfig() => Feed.LoadConfig();

    public void checkForUpdates()
    {
        updatesChecked = true;
        StartCoroutine(DownloadJsonDescriptor());
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        if (!Connectivity.IsNetworkAvailable) yield break;
        busy++;
        var readInstead = false;
        yield return Feed.UpdateOnce(Download, read => readInstead = read);
        // True only when another component did the update and its stored descriptor loaded here,
        // so Feed.Current is ready to show.
        if (readInstead && rotation is null) rotation = StartCoroutine(updateUI(false));
        busy--;
    }

    private IEnumerator Download()
    {
        string? json = null;
        yield return Feed.Fetch(configFileUrl, text => json = text);
        if (json is null) yield break;
        if (logOn) Log.Info(Prefix + ": Descriptor downloaded");
        yield return updateNativeAds(json);
    }

    public IEnumerator updateNativeAds(string json)
    {
        if (!Feed.TryParse(json, out var next, out var error))
        {
            Log.Error(Prefix + ": Json parse error: " + error);
            Log.Error(Prefix + ": Error parsing downloaded descriptor file");
            yield break;
        }

        // Only the descriptor is stored here; updateUI fetches the pictures afterwards, one by
        // one.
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
            // Pictures are downloaded beside the cache first, so one failed download leaves the
            // old list in use.
            yield return Feed.ApplyNewVersion(next, json, _ => true, ok => applied = ok);
            if (!applied) yield break;
        }

        // The rotation that runs already shows the new list from its next turn.
        if (rotation is null) rotation = StartCoroutine(updateUI(false));
    }

    public IEnumerator updateUI(bool forceReplace)
    {
        while (true)
        {
            if (Feed.Current is not { } descriptor)
            {
                Log.Error(Prefix + ": desciptor is NULL");
                rotation = null;
                yield break;
            }

            busy++;
            for (var i = 0; i < descriptor.Items.Count; i++)
            {
                // A picture that failed is still missing on the next turn, so it is tried again
                // then.
                if (!forceReplace && Feed.Files.HasItem(i)) continue;
                if (!Connectivity.IsNetworkAvailable) break;
                var ok = false;
                yield return Feed.DownloadImage(descriptor, i, r => ok = r);
                if (!ok) Log.Error(Prefix + ": Failded to load image");
            }

            busy--;
            // Checked after the downloads because the switch may change while they yield.
            if (!PromotionSwitch.IsOn)
            {
                // A grown-up switched the ads off meanwhile.
                PromoImage?.SetActive(false);
                rotation = null;
                yield break;
            }

            if (!SplashLoadCrossPromotion)
            {
                randomNumberofApps = PromoDisplay.ShowRandom(Feed, sprites, PromoImage, out id, PlayBtn);
                // A result of -1 means no picture is cached yet; the image is hidden and the turn
                // is not counted.
                if (randomNumberofApps >= 0) Shows++;
            }

            // Comes after showing, so a cached app is on screen before the update starts.
            if (!SplashLoadCrossPromotion && !forceReplace && !updatesChecked) checkForUpdates();
            if (SplashLoadCrossPromotion)
            {
                rotation = null;
                yield break;
            }

            forceReplace = false;
            yield return new WaitForSeconds(RotateSeconds);
        }
    }

    protected override void OnDestroy() => sprites.ReleaseAll();

    internal static void ResetStatics() => updatesChecked = false;
}
