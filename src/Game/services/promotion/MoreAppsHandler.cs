/*
 * Fills the more-apps list and keeps its cached descriptor and pictures current. Start shows the
 * built-in entries, then either updateUI draws a readable cached descriptor or checkForUpdates
 * goes to the download. The two lead to each other: a finished fill asks for updates, and a stored
 * newer list causes another fill, with the static updatesChecked ending the circle. PromotionFeed
 * handles fetching, parsing and storing, while this class decides when to do so and what to draw.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The more-apps page: its list starts with the built-in apps (this game left out), then the
/// cached descriptor's apps replace them as each picture is ready. A newer descriptor (a higher
/// "Version") is looked for once per run; promotion being advertising, nothing is downloaded
/// while it is switched off. With <see cref="SplashLoadCrossPromotion"/> it only fills the cache.
/// </summary>
public sealed class MoreAppsHandler : Component
{
    public const string Prefix = "MoreAppsPage";

    /// <summary>A descriptor download of this page was started in this run.</summary>
    public static bool updatesChecked;

    public bool SplashLoadCrossPromotion;
    public bool logOn;
    public string configFileUrl = "";
    public PromotionListView? listView;
    public MoreAppsBuiltInList? builtInList;

    private readonly PromotionSprites sprites = new();
    private PromotionFeed? feed;

    /// <summary>
    /// Created on first use, so it is ready for calls made before Start. This game's entry stays in
    /// the parsed list, so item positions count it and the loops skip it by id.
    /// </summary>
    public PromotionFeed Feed => feed ??= new PromotionFeed(this, PromotionFiles.MoreApps, Prefix, dropThisGame: false);

    /// <summary>A download or a fill of the page is under way.</summary>
    public bool IsBusy => busy > 0;

    /// <summary>
    /// A counter and not a flag, because DownloadJsonDescriptor is still running while the updateUI
    /// inside it raises and lowers it too.
    /// </summary>
    private int busy;

    protected override void Start()
    {
        configFileUrl = AdsConfiguration.Current.MoreAppsLink;
        if (!SplashLoadCrossPromotion) loadStaticItems();
        // A descriptor that exists but does not load is handled like a missing one and leads to a
        // download.
        if (Feed.Files.HasDescriptor && loadConfig()) StartCoroutine(updateUI(false));
        else checkForUpdates();
        if (logOn) Log.Info(Prefix + ": data path: " + Feed.Files.DescriptorPath);
    }

    public bool loadConfig() => Feed.LoadConfig();

    /// <summary>The built-in apps other than this game, until the descriptor's replace them.</summary>
    public void loadStaticItems()
    {
        if (builtInList is null || listView is null) return;
        foreach (var app in builtInList.apps)
        {
            if (PromotionIds.IsThisGame(app.AppId)) continue;
            var id = app.AppId;
            listView.Add(new PromotionEntry(app.AppIcon, app.AppName, id), getBtnAction(id));
        }

        StartCoroutine(RemoveBuiltInList());
    }

    private IEnumerator RemoveBuiltInList()
    {
        yield return new WaitForSeconds(0.1f);
        // Only the component holding the source data goes; the entries already added stay in
        // listView until updateUI clears it.
        if (builtInList is not null) GameObject.Destroy(builtInList);
        builtInList = null;
    }

    public void checkForUpdates()
    {
        if (!PromotionSwitch.IsOn)
        {
            Log.Info(Prefix + ": promotion is switched off; nothing is downloaded.");
            return;
        }

        // Set before the coroutine starts, so the updateUI calls inside the download do not start
        // a second one.
        updatesChecked = true;
        StartCoroutine(DownloadJsonDescriptor());
    }

    public IEnumerator DownloadJsonDescriptor()
    {
        busy++;
        var readInstead = false;
        yield return Feed.UpdateOnce(Download, read => readInstead = read);
        // UpdateOnce can answer that the cached list should be read instead of downloading; the
        // page is then drawn from Feed.Current.
        if (readInstead) yield return updateUI(false);
        busy--;
    }

    private IEnumerator Download()
    {
        string? json = null;
        yield return Feed.Fetch(configFileUrl, text => json = text, Prefix + ": WWW error: ");
        if (json is null) yield break;
        if (logOn) Log.Info(Prefix + ": Descriptor downloaded");
        yield return updateMoreAppsPage(json);
    }

    public IEnumerator updateMoreAppsPage(string json)
    {
        if (!Feed.TryParse(json, out var next, out var error))
        {
            Log.Error(Prefix + ": Json parse error: " + error);
            Log.Error(Prefix + ": Error parsing downloaded descriptor file");
            yield break;
        }

        // And binds tighter than or: this branch is for a missing descriptor, or for a preload
        // whose cached one did not load. The list is stored first and updateUI fetches its
        // pictures singly, so one failure does not reject the list.
        if (!Feed.Files.HasDescriptor || SplashLoadCrossPromotion && Feed.Current is null)
        {
            if (logOn) Log.Info(Prefix + ": First time file load");
            if (!Feed.Store(next, json)) yield break;
            yield return updateUI(false);
            yield break;
        }

        if (Feed.Current is { } current && current.Version >= next.Version)
        {
            if (logOn) Log.Info(Prefix + ": Downloaded version is not new.");
            yield break;
        }

        var applied = false;
        // The filter keeps this game's picture from being fetched. The page is redrawn only if the
        // new version was taken up; otherwise its present entries stay.
        yield return Feed.ApplyNewVersion(next, json, item => !PromotionIds.IsThisGame(item.Id), ok => applied = ok);
        if (applied) yield return updateUI(false);
    }

    public IEnumerator updateUI(bool forceReplace)
    {
        if (Feed.Current is not { } descriptor)
        {
            Log.Error(Prefix + ": desciptor is NULL");
            yield break;
        }

        // Raised after the null check, so that early exit leaves the count balanced.
        busy++;
        var cleared = false;
        for (var i = 0; i < descriptor.Items.Count; i++)
        {
            var item = descriptor.Items[i];
            // This game is never listed, so its picture is not fetched either.
            if (PromotionIds.IsThisGame(item.Id)) continue;
            if (forceReplace || !Feed.Files.HasItem(i))
            {
                var ok = false;
                yield return Feed.DownloadImage(descriptor, i, r => ok = r);
                if (!ok)
                {
                    Log.Error(Prefix + ": Failded to load image");
                    continue;
                }
            }

            if (SplashLoadCrossPromotion || listView is null || sprites.For(Feed.Files.ItemPath(i)) is not { } sprite) continue;
            // Clearing waits for the first usable picture: if none can be had, the entries already
            // on the page remain instead of an empty strip.
            if (!cleared)
            {
                listView.Clear();
                cleared = true;
            }

            listView.Add(new PromotionEntry(sprite, item.AppTitle, item.Id), getBtnAction(item.Id));
        }

        busy--;
        // A fill from the cache looks for a newer list once its entries are up; a preload or a
        // forced refill does not.
        if (!SplashLoadCrossPromotion && !forceReplace && !updatesChecked) checkForUpdates();
    }

    public Action getBtnAction(string id) => () => PromotionIds.OpenStorePage(id);

    protected override void OnDestroy() => sprites.ReleaseAll();

    internal static void ResetStatics() => updatesChecked = false;
}
