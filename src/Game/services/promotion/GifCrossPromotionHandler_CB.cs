/*
 * Keeps a cache of promotion videos up to date and rotates promotion cards on screen, one
 * component serving both jobs. In preload mode control runs from Start through loadConfig and
 * checkForUpdates to DownloadJsonDescriptor, updateNativeAds and LoadImages, which publishes the
 * rotation in static fields. On a display screen, Display polls those statics, so instances share
 * data only through them. Once a load has raised isLooding, its way out has to lower it again,
 * through Publish or LoadOrStop, because Display waits on it while videoLinks is null.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Engine.Web;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The animated promotion. In preload mode (<see cref="SplashLoadCrossPromotion"/>) it downloads
/// the descriptor and one video per app into the data folder; on other screens it shows the
/// maker's own card first, then, every 30 s, one of the cached apps at random: its picture
/// (borrowed from the picture feeds) and name on an animated card, with a play button to its store
/// page behind the parents' gate. There is no video decoder: <see cref="videoPlayer"/> shows the
/// card and reports itself prepared once the video's cached file exists. Promotion is
/// advertising: nothing runs while it is switched off.
/// </summary>
public sealed class GifCrossPromotionHandler_CB : Component
{
    public const float RotateSeconds = 30f;
    public const float WaitSeconds = 0.2f;
    public const float PreparedPollSeconds = 0.05f;

    /// <summary>Cached video files in the rotation (null until a preload published them).</summary>
    public static List<string>? videoLinks;

    /// <summary>The apps of <see cref="videoLinks"/>, in the same order.</summary>
    public static List<GifImagesList> imagesList = new();

    /// <summary>A preload is under way.</summary>
    public static bool isLooding;

    /// <summary>
    /// Set when AfterCheckInternet goes on to a descriptor download; it stays set across screens
    /// until ResetStatics.
    /// </summary>
    public static bool updatesChecked;

    public bool SplashLoadCrossPromotion;
    public bool logOn;
    public GameObject? PromoImage;
    public UiButton? PlayBtn;
    public UiImage? iconSprite;
    public UiText? gameName;
    public UiText? accountNameText;
    public PromotionCardPlayer? videoPlayer;
    public string persistancePath = "";
    /// <summary>
    /// The descriptor in use, or null when none could be read or stored. It changes only after the
    /// matching file was read or written, so a failed update leaves the earlier list in force.
    /// </summary>
    public PromotionDescriptor? current;
    /// <summary>
    /// Index of the app picked last in videoLinks; -1 until Display makes its first pick.
    /// </summary>
    public int randomNumberofApps = -1;
    public string id = "";
    public bool m_mutex;

    private readonly PromotionSprites sprites = new();

    private static PromotionFiles Files => PromotionFiles.Animated;

    private static AdsConfiguration Config => AdsConfiguration.Current;

    protected override void Start()
    {
        persistancePath = PersistentData.Path;
        if (!PromotionSwitch.IsOn)
        {
            PromoImage?.SetActive(false);
            return;
        }

        if (SplashLoadCrossPromotion)
        {
            MakingThreadToLoadImages();
            return;
        }

        // A missing holder, a null name and an empty name all fall through to the configured name,
        // because the pattern asks for a length above zero.
        if (accountNameText is not null) accountNameText.Text = Holder?.accountName is { Length: > 0 } name ? name : Config.AccountName;
        StartCoroutine(Display());
    }

    // ---- Preload ----

    public void MakingThreadToLoadImages()
    {
        // Raised before the coroutine starts, so a Display that looks in the meantime waits
        // instead of starting a load of its own.
        isLooding = true;
        StartCoroutine(StartUpdateGifFiles());
    }

    private IEnumerator StartUpdateGifFiles()
    {
        Log.Info("Thread Started");
        loadConfig();
        yield break;
    }

    /// <summary>
    /// Reads the cached descriptor into current and then goes on to checkForUpdates whatever came
    /// of it. An unreadable file is left on disk, while one that does not parse is deleted; either
    /// way current stays null, and LoadOrStop then has nothing to fall back on.
    /// </summary>
    public void loadConfig()
    {
        current = null;
        if (Files.DescriptorPath is { } path && File.Exists(path))
        {
            string? json = null;
            try
            {
                json = File.ReadAllText(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error("Gif Ads: the cached descriptor could not be read: " + error);
            }

            var why = "";
            if (json is not null && Parse(json, out var cached, out why)) current = cached;
            else if (json is not null)
            {
                Log.Error($"Gif Ads: Json parse error ({why}); the damaged descriptor is removed and downloaded again.");
                PromotionFeed.TryDelete(path);
            }
        }

        checkForUpdates();
    }

    public void checkForUpdates()
    {
        Log.Info("Going To check internet");
        // The check needs both a network and a live checker component; lacking either, the load
        // goes straight to the cached list.
        if (Connectivity.IsNetworkAvailable && CheckInternetConnectivity_CB.instance is { } check)
        {
            check.CheckInternetConnection(AfterCheckInternet);
            return;
        }

        Log.Info("No Internet Going to load images");
        LoadOrStop();
    }

    public void AfterCheckInternet(bool connection, ProbeResult ping)
    {
        // The round-trip time decides: with a limit of 800, for example, 799 ms leads to a
        // download, while 800 ms already means the cached videos are used.
        if (ping.RoundTripMilliseconds < Config.PromotionSlowPingMilliseconds)
        {
            updatesChecked = true;
            StartCoroutine(DownloadJsonDescriptor());
            return;
        }

        Log.Error($"Gif Ads: the connection is slow ({ping.RoundTripMilliseconds} ms); using the cached videos.");
        LoadOrStop();
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        // Asked again because the network may have gone while the probe was running.
        if (!Connectivity.IsNetworkAvailable)
        {
            LoadOrStop();
            yield break;
        }

        Log.Info("At Download Json DROPBOX LINK");
        var address = Holder?.gifAdsDropboxLink is { Length: > 0 } link ? link : Config.GifAdsLink;
        var request = WebAccess.Get(address, owner: this, options: new WebGetOptions
        {
            MaxBytes = Config.PromotionDescriptorMaxBytes,
            Timeout = TimeSpan.FromSeconds(Config.PromotionDescriptorTimeoutSeconds),
        });
        // Response is read only after IsDone, which is what the null-forgiving operator on the
        // next line relies on.
        yield return new WaitUntil(() => request.IsDone);
        var response = request.Response!;
        if (!response.Succeeded)
        {
            Log.Error(response.Error ?? "download failed");
            // A failed download ends the preload: display screens stop waiting and use what is cached.
            LoadOrStop();
            yield break;
        }

        Log.Info(response.Text);
        yield return updateNativeAds(response.Text);
    }

    /// <summary>
    /// Decides what a downloaded list does to the cache. With no descriptor on disk it is stored at
    /// once; with version 5 cached, a downloaded 5 or 4 is ignored and a 6 goes through
    /// ApplyNewVersion. The cases that get past parsing and storing end in LoadImages, which
    /// publishes the rotation from whatever current then holds.
    /// </summary>
    public IEnumerator updateNativeAds(string json)
    {
        if (!Parse(json, out var next, out _))
        {
            Log.Error("NativeAds: Error parsing downloaded descriptor file");
            LoadOrStop();
            yield break;
        }

        Log.Info("At UpdateNativeAds");
        if (!Files.HasDescriptor)
        {
            if (logOn) Log.Info("NativeAds: First time file load");
            // The descriptor is stored before any video exists; LoadImages then fetches the
            // missing videos one by one, so a single failure costs one app and not the whole list.
            if (!PromotionCache.WriteDescriptor(Files, next.Version, json, "NativeAds", out _))
            {
                LoadOrStop();
                yield break;
            }

            current = next;
        }
        else if (current is { } cached && cached.Version >= next.Version)
        {
            if (logOn) Log.Info("NativeAds: Downloaded version is not new.");
        }
        else
        {
            // No result comes back: after a failure current is still the old list, and LoadImages
            // simply carries on with that.
            yield return ApplyNewVersion(next, json);
        }

        yield return LoadImages(false);
    }

    /// <summary>
    /// A newer list: its videos are downloaded beside the cache first and moved into place only
    /// when all arrived (with the descriptor); until then the old videos and list stay in use.
    /// </summary>
    private IEnumerator ApplyNewVersion(PromotionDescriptor next, string json)
    {
        // Maps an item's position to its finished part file. Cached videos are found by position
        // in the list and not by store id, so a new list needs all its videos again even if an app
        // only changed places.
        var staged = new Dictionary<int, string>();
        for (var i = 0; i < next.Items.Count; i++)
        {
            if (Files.ItemPath(i) is not { } final) continue;
            var part = final + PromotionFiles.PartSuffix;
            var ok = false;
            // The result arrives through a callback because an iterator method cannot have out
            // parameters.
            yield return downloadImage(next, i, part, r => ok = r);
            if (ok)
            {
                staged[i] = part;
                continue;
            }

            Log.Error($"NativeAds: version {next.Version} is not used: a video did not arrive; the cached videos stay.");
            foreach (var file in staged.Values) PromotionFeed.TryDelete(file);
            yield break;
        }

        try
        {
            foreach (var (index, part) in staged) File.Move(part, Files.ItemPath(index)!, overwrite: true);
            // Removes what a longer old list left behind: going from five items to three deletes
            // the files at positions 3 and 4.
            foreach (var index in Files.ItemsOnDisk().Where(i => i >= next.Items.Count)) PromotionFeed.TryDelete(Files.ItemPath(index)!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("NativeAds: the new videos could not be put in place: " + error);
            yield break;
        }

        // The descriptor is written after the videos are in place, so the new version number is
        // not recorded ahead of its files; current follows only if that write succeeds.
        if (PromotionCache.WriteDescriptor(Files, next.Version, json, "NativeAds", out _)) current = next;
    }

    public IEnumerator LoadImages(bool forceReplace)
    {
        if (current is not { } descriptor)
        {
            Log.Error("NativeAds: desciptor is NULL");
            // Empty lists, not null, are published: a waiting Display then stops waiting and ends
            // at its count check, leaving the maker's card up.
            Publish(new List<string>(), new List<GifImagesList>());
            yield break;
        }

        Log.Info("At LoadImages");
        var links = new List<string>();
        var apps = new List<GifImagesList>();
        if (SplashLoadCrossPromotion) Log.Info("At LoadImages if");
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            var item = descriptor.Items[i];
            if (PromotionIds.IsThisGame(item.Id) || Files.ItemPath(i) is not { } path) continue;
            if (SplashLoadCrossPromotion)
            {
                Log.Info("At LoadImages For");
                if (forceReplace || !File.Exists(path))
                {
                    var ok = false;
                    yield return downloadImage(descriptor, i, path, r => ok = r);
                    // Skipping before both Add calls keeps links and apps the same length and in
                    // step, which Display needs because it uses one index for both.
                    if (!ok) continue;
                }
                else
                {
                    Log.Info("At LoadImages found");
                }
            }
            else if (!File.Exists(path))
            {
                // Only the preload downloads videos; a display screen's own look at the feed uses what is cached.
                continue;
            }

            links.Add(path);
            apps.Add(new GifImagesList { bundleId = item.Id, name = item.AppTitle });
        }

        Publish(links, apps);
        Log.Info("List size " + imagesList.Count);
    }

    /// <summary>The rotation is handed over whole, when the preload is done; display screens waiting for it go on.</summary>
    private static void Publish(List<string> links, List<GifImagesList> apps)
    {
        videoLinks = links;
        imagesList = apps;
        isLooding = false;
    }

    /// <summary>
    /// The way out when no new descriptor can be had: a cached list is still published, and without
    /// one only the flag is lowered. In that case videoLinks keeps its value, which may be null.
    /// </summary>
    private void LoadOrStop()
    {
        if (current is not null) StartCoroutine(LoadImages(false));
        else isLooding = false;
    }

    /// <summary>
    /// Downloads one video to target, which is the final path when called from LoadImages and a
    /// part file when called from ApplyNewVersion. Each way out calls done exactly once, and true
    /// means the file was written.
    /// </summary>
    private IEnumerator downloadImage(PromotionDescriptor descriptor, int index, string target, Action<bool> done)
    {
        var item = descriptor.Items[index];
        if (!Connectivity.IsNetworkAvailable || item.IconUrl.Length == 0)
        {
            done(false);
            yield break;
        }

        var request = WebAccess.Get(item.IconUrl, owner: this, options: new WebGetOptions
        {
            MaxBytes = Config.PromotionVideoMaxBytes,
            Timeout = TimeSpan.FromSeconds(Config.PromotionVideoTimeoutSeconds),
        });
        yield return new WaitUntil(() => request.IsDone);
        var response = request.Response!;
        if (!response.Succeeded)
        {
            Log.Error(response.Error ?? "download failed");
            Log.Error("NativeAds: WWW error: " + response.Error);
            done(false);
            yield break;
        }

        // Checked before writing because later runs only ask whether the file exists; an error
        // page saved here would count as a cached video from then on.
        if (!LooksLikeVideo(response.Body))
        {
            Log.Error($"NativeAds: WWW error: the video of \"{item.AppTitle}\" is not an MP4 file; not kept.");
            done(false);
            yield break;
        }

        Log.Info($"NativeAds: video of \"{item.AppTitle}\" received ({response.Body.Length} bytes).");
        done(PromotionFeed.WriteWhole(target, response.Body));
    }

    /// <summary>An MP4 file starts with its "ftyp" box; an error page or anything else does not.</summary>
    public static bool LooksLikeVideo(ReadOnlySpan<byte> bytes) => bytes.Length >= 12 && bytes.Slice(4, 4).SequenceEqual("ftyp"u8);

    private static bool Parse(string json, out PromotionDescriptor descriptor, out string error) =>
        PromotionDescriptor.TryParse(json, Config.PromotionListKey, dropThisGame: true, out descriptor, out error);

    // ---- Display ----

    private IEnumerator Display()
    {
        yield return new WaitForSeconds(WaitSeconds);
        PlayMoreGamesVideo();
        while (videoLinks is null && isLooding) yield return new WaitForSeconds(WaitSeconds);
        // Nothing was published and no load is running. This screen keeps the maker's card, and a
        // load started here fills the statics for a Display begun later.
        if (videoLinks is null)
        {
            if (Connectivity.IsNetworkAvailable) MakingThreadToLoadImages();
            yield break;
        }

        while (true)
        {
            // The static is read afresh each turn, so a list published in the meantime is picked
            // up; an empty one ends the rotation.
            if (videoLinks is not { Count: > 0 } links) yield break;
            Log.Info("Total Videos " + links.Count);
            var r = GameRandom.Range(0, links.Count);
            Log.Info("Total Apps " + r);
            Log.Info("image list " + imagesList.Count);
            randomNumberofApps = r;
            // If there is no app at this index, a blank one stands in, with an empty name and id,
            // instead of an index error.
            var app = r < imagesList.Count ? imagesList[r] : new GifImagesList();
            id = app.bundleId;
            if (!PromotionIds.IsThisGame(id))
            {
                // The source is set before the card is shown and played. Name and picture change
                // only after the player reports ready, and with no player the wait is skipped
                // because the pattern does not match null.
                videoPlayer?.SetSource(links[r]);
                PromoImage?.SetActive(true);
                videoPlayer?.Play();
                while (videoPlayer is { IsPrepared: false }) yield return new WaitForSeconds(PreparedPollSeconds);
                if (gameName is not null) gameName.Text = app.name;
                if (iconSprite is not null) iconSprite.Sprite = sprites.For(CachedAppPictures.Find(id)) ?? MakerIcon;
            }
            else
            {
                PromoImage?.SetActive(false);
            }

            var shown = id;
            getBtnAction(shown);
            // The 30 s count from here, after the wait for the player, so a full turn lasts a
            // little longer than that.
            yield return new WaitForSeconds(RotateSeconds);
        }
    }

    /// <summary>The maker's own card: its icon, its name and its page of games.</summary>
    public void PlayMoreGamesVideo()
    {
        // A null source marks the maker's own card, which has no video file behind it.
        videoPlayer?.SetSource(null);
        PromoImage?.SetActive(true);
        videoPlayer?.Play();
        if (iconSprite is not null) iconSprite.Sprite = MakerIcon;
        if (gameName is not null) gameName.Text = Holder?.accountName is { Length: > 0 } name ? name : Config.AccountName;
        getBtnMoreGame();
    }

    /// <summary>
    /// Starts the display sequence again from the maker's card; a preload instance ignores the call
    /// because it shows nothing.
    /// </summary>
    public void updateUI(bool forceReplace)
    {
        if (!SplashLoadCrossPromotion) StartCoroutine(Display());
    }

    /// <summary>The play button opens the store page of <paramref name="appId"/> (behind the parents' gate).</summary>
    public void getBtnAction(string appId) => SetPlay(() => PromotionIds.OpenStorePage(appId));

    /// <summary>
    /// The address is looked up when the button is pressed, not when the action is set, so a holder
    /// that appears later still counts.
    /// </summary>
    public void getBtnMoreGame() => SetPlay(() => ParentalGate.OpenLink(Holder?.moreGames is { Length: > 0 } page ? page : StorePages.DeveloperPage));

    /// <summary>
    /// There is no GIF decoder either: the app's card shows for <paramref name="bundleId"/> instead of the GIF at <paramref name="imagePath"/>.
    /// </summary>
    public void LoadGifImage(string imagePath, string bundleId)
    {
        Log.Info("Image Path " + imagePath);
        m_mutex = true;
        if (iconSprite is not null) iconSprite.Sprite = sprites.For(CachedAppPictures.Find(bundleId)) ?? MakerIcon;
        Log.Info("At ViewGifCoroutine");
        m_mutex = false;
    }

    private void SetPlay(Action action)
    {
        if (PlayBtn is null) return;
        // Old listeners go first: the rotation calls this every turn, and without the removal one
        // tap would open a page for each app shown so far.
        PlayBtn.OnClick.RemoveAllListeners();
        PlayBtn.OnClick.AddListener(action);
    }

    private static AssignAdIds_CB? Holder => AssignAdIds_CB.instance;

    private static string MakerIcon => Holder?.accountIcon is { Length: > 0 } icon ? icon : Art.SpriteNames.Parents.MakerIcon;

    /// <summary>
    /// Gives up this instance's pictures only; the published lists are static and outlive the
    /// screen.
    /// </summary>
    protected override void OnDestroy() => sprites.ReleaseAll();

    /// <summary>
    /// Puts the shared state back to that of a fresh run. videoLinks becomes null and not empty,
    /// because Display reads null as not loaded yet and empty as nothing to show.
    /// </summary>
    internal static void ResetStatics()
    {
        videoLinks = null;
        imagesList = new List<GifImagesList>();
        isLooding = false;
        updatesChecked = false;
    }
}
