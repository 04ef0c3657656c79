using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Web;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The cache and downloads of one promotion feed, shared by the components that show it: the
/// cached descriptor, the descriptor and picture downloads (the engine's web GET with the
/// configured size caps and timeouts), and the switch to a newer version. Every failure is
/// logged with the feed's prefix ("MoreAppsPage", "NativeAds", "SelfCrossPromo") and leaves the
/// cache as it was.
/// </summary>
public sealed class PromotionFeed
{
    private readonly Component owner;
    private readonly bool dropThisGame;

    public PromotionFeed(Component owner, PromotionFiles files, string prefix, bool dropThisGame)
    {
        this.owner = owner;
        this.dropThisGame = dropThisGame;
        Files = files;
        Prefix = prefix;
    }

    public PromotionFiles Files { get; }

    /// <summary>"MoreAppsPage", "NativeAds" or "SelfCrossPromo": the start of every log line.</summary>
    public string Prefix { get; }

    /// <summary>The descriptor in use; null before one was read or downloaded.</summary>
    public PromotionDescriptor? Current { get; set; }

    /// <summary>A download of this feed is under way.</summary>
    public bool IsLoading { get; private set; }

    private static AdsConfiguration Config => AdsConfiguration.Current;

    public bool TryParse(string json, out PromotionDescriptor descriptor, out string error) =>
        PromotionDescriptor.TryParse(json, Config.PromotionListKey, dropThisGame, out descriptor, out error);

    /// <summary>
    /// Reads the cached descriptor into <see cref="Current"/>. One that does not read or parse is
    /// damaged: it is removed (false), so the feed downloads it afresh instead of staying empty.
    /// </summary>
    public bool LoadConfig()
    {
        Current = null;
        if (Files.DescriptorPath is not { } path || !File.Exists(path)) return false;
        string json;
        try
        {
            if (new FileInfo(path).Length > Config.PromotionDescriptorMaxBytes)
            {
                Damaged(path, "it is larger than a descriptor may be");
                return false;
            }

            json = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Prefix}: the cached descriptor could not be read: {error}");
            return false;
        }

        if (TryParse(json, out var descriptor, out var why))
        {
            Current = descriptor;
            return true;
        }

        Damaged(path, why);
        return false;
    }

    private void Damaged(string path, string why)
    {
        Log.Error($"{Prefix}: Json parse error: the cached descriptor is damaged ({why}); it is removed and downloaded again.");
        TryDelete(path);
    }

    /// <summary>
    /// Runs <paramref name="update"/> (download and store) unless another component of this feed
    /// is doing so: then it waits for that one and reads the stored descriptor (true when it did,
    /// so the caller shows it instead of downloading).
    /// </summary>
    public IEnumerator UpdateOnce(Func<IEnumerator> update, Action<bool> readInstead)
    {
        if (PromotionCache.TryBeginUpdate(Files, owner))
        {
            yield return update();
            PromotionCache.EndUpdate(Files, owner);
            readInstead(false);
            yield break;
        }

        Log.Info($"{Prefix}: another part of the game is updating this feed; its stored descriptor is read when it is done.");
        IsLoading = true;
        yield return new WaitUntil(() => !PromotionCache.IsUpdating(Files, except: owner));
        IsLoading = false;
        readInstead(LoadConfig());
    }

    /// <summary>GETs the descriptor at <paramref name="address"/>; <paramref name="done"/> gets its text, or null (logged) on failure.</summary>
    public IEnumerator Fetch(string address, Action<string?> done, string errorPrefix = "")
    {
        IsLoading = true;
        var request = WebAccess.Get(address, owner: owner, options: new WebGetOptions
        {
            MaxBytes = Config.PromotionDescriptorMaxBytes,
            Timeout = TimeSpan.FromSeconds(Config.PromotionDescriptorTimeoutSeconds),
        });
        yield return new WaitUntil(() => request.IsDone);
        IsLoading = false;
        var response = request.Response!;
        if (!response.Succeeded)
        {
            Log.Error(errorPrefix + response.Error);
            done(null);
            yield break;
        }

        done(response.Text);
    }

    /// <summary>
    /// Downloads the picture of item <paramref name="index"/> of <paramref name="descriptor"/> to
    /// <paramref name="target"/> (the item's cache file unless told). Only a picture the game would
    /// show is kept, written whole or not at all.
    /// </summary>
    public IEnumerator DownloadImage(PromotionDescriptor descriptor, int index, Action<bool> done, string? target = null)
    {
        var item = descriptor.Items[index];
        var path = target ?? Files.ItemPath(index);
        if (item.IconUrl.Length == 0 || path is null)
        {
            done(false);
            yield break;
        }

        Log.Info("Path is " + item.IconUrl);
        IsLoading = true;
        var request = WebAccess.Get(item.IconUrl, owner: owner, options: new WebGetOptions
        {
            MaxBytes = Config.PromotionImageMaxBytes,
            Timeout = TimeSpan.FromSeconds(Config.PromotionImageTimeoutSeconds),
        });
        yield return new WaitUntil(() => request.IsDone);
        IsLoading = false;
        var response = request.Response!;
        if (!response.Succeeded)
        {
            Log.Error(response.Error ?? "download failed");
            done(false);
            yield break;
        }

        if (!PromotionPictures.IsShowable(response.Body, out var reason))
        {
            Log.Error($"{Prefix}: the picture of \"{item.AppTitle}\" is {reason}; not kept.");
            done(false);
            yield break;
        }

        done(WriteWhole(path, response.Body));
    }

    /// <summary>
    /// Switches to a newer version: every picture of <paramref name="next"/> is downloaded beside
    /// the cache first; only when all of them arrived are they moved into place, the files of items
    /// the new list no longer has (by their index in the new list) removed and the descriptor
    /// written. When one fails, nothing of the cache changes and the old version stays in use.
    /// </summary>
    public IEnumerator ApplyNewVersion(PromotionDescriptor next, string json, Func<PromotionItem, bool> wantsPicture, Action<bool> done)
    {
        var staged = new Dictionary<int, string>();
        for (var i = 0; i < next.Items.Count; i++)
        {
            if (!wantsPicture(next.Items[i]) || next.Items[i].IconUrl.Length == 0 || Files.ItemPath(i) is not { } final) continue;
            var part = final + PromotionFiles.PartSuffix;
            var ok = false;
            yield return DownloadImage(next, i, r => ok = r, part);
            if (!ok)
            {
                Log.Error($"{Prefix}: Failded to load image; version {next.Version} is not used, version {Current?.Version} stays until the next start.");
                foreach (var file in staged.Values) TryDelete(file);
                TryDelete(part);
                done(false);
                yield break;
            }

            staged[i] = part;
        }

        try
        {
            for (var i = 0; i < next.Items.Count; i++)
            {
                var final = Files.ItemPath(i)!;
                if (staged.TryGetValue(i, out var part)) File.Move(part, final, overwrite: true);
                else if (File.Exists(final)) File.Delete(final);
            }

            RemoveFrom(next.Items.Count);
            if (!Store(next, json))
            {
                done(false);
                yield break;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Prefix}: the new pictures could not be put in place: {error}");
            foreach (var file in staged.Values) TryDelete(file);
            done(false);
            yield break;
        }

        done(true);
    }

    /// <summary>
    /// Makes <paramref name="next"/> the stored and current descriptor: written once per run and
    /// version (<see cref="PromotionCache"/>); when another component of this feed stored it
    /// already, the stored one is read instead.
    /// </summary>
    public bool Store(PromotionDescriptor next, string json)
    {
        if (!PromotionCache.WriteDescriptor(Files, next.Version, json, Prefix, out var storedAlready)) return false;
        if (!storedAlready || !LoadConfig()) Current = next;
        return true;
    }

    /// <summary>Removes the item files numbered <paramref name="firstSurplus"/> and up.</summary>
    public void RemoveFrom(int firstSurplus)
    {
        foreach (var index in Files.ItemsOnDisk())
        {
            if (index < firstSurplus || Files.ItemPath(index) is not { } path) continue;
            TryDelete(path);
            Log.Info($"{Prefix}: removed the picture of item {index}, which the list no longer has.");
        }
    }

    /// <summary>Writes a file whole: to a side file first, then moved over the old one.</summary>
    public static bool WriteWhole(string path, byte[] bytes)
    {
        var side = path + ".writing";
        try
        {
            File.WriteAllBytes(side, bytes);
            File.Move(side, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"'{path}' could not be written: {error}");
            TryDelete(side);
            return false;
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"'{path}' could not be removed: {error}");
        }
    }
}
