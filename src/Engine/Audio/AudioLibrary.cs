using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// Clips by resource path ("Sound/click3"). Registration is cheap: a clip is synthesized the first
/// time it is loaded (or by <see cref="Preload"/>) and cached. Safe to use from several threads.
/// </summary>
public sealed class AudioLibrary
{
    private readonly object gate = new();
    private readonly Dictionary<string, Lazy<AudioClip?>> entries = new(StringComparer.Ordinal);
    private readonly List<string> order = [];
    private readonly Dictionary<string, Func<AudioClip>> factories = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);

    /// <summary>
    /// Where built clips are kept between starts; null (tests, tools) builds every clip. Set by
    /// the app before any library builds, as it is one for the whole process.
    /// </summary>
    public static ClipFileStore? Store { get; set; }

    public IReadOnlyList<string> Paths
    {
        get { lock (gate) return order.ToArray(); }
    }

    public int Count
    {
        get { lock (gate) return order.Count; }
    }

    /// <summary>Registers or replaces the recipe for a path; replacing is logged.</summary>
    public void Register(string path, Func<AudioClip> factory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(factory);
        var entry = new Lazy<AudioClip?>(() => Store is { } store ? store.GetOrBuild(path, () => Build(path, factory)) : Build(path, factory), LazyThreadSafetyMode.ExecutionAndPublication);
        lock (gate)
        {
            if (entries.ContainsKey(path)) Log.Warn($"Audio clip \"{path}\" was registered twice; the later recipe wins.");
            else order.Add(path);
            entries[path] = entry;
            factories[path] = factory;
            reportedUnknown.Remove(path);
        }
    }

    public bool Contains(string path)
    {
        lock (gate) return entries.ContainsKey(path);
    }

    /// <summary>
    /// The clip for a path, built on first use; null for an unknown path or a recipe that failed.
    /// Each unknown path is logged once, so a caller asking every frame does not flood the log.
    /// </summary>
    public AudioClip? Load(string? path)
    {
        Lazy<AudioClip?>? entry;
        lock (gate)
        {
            if (path is null || !entries.TryGetValue(path, out entry))
            {
                string key = path ?? "";
                if (reportedUnknown.Add(key))
                    Log.Warn($"Audio clip \"{key}\" is not registered; nothing will play for it.");
                return null;
            }
        }
        return entry.Value;
    }

    /// <summary>
    /// Builds every registered clip now, spread over the CPU cores. With a <see cref="Store"/>,
    /// clips are only made sure of on disk and not held: a clip is read from there when first
    /// played, so memory holds the sounds in use, not every map's music.
    /// </summary>
    public void Preload()
    {
        if (Store is { } store)
        {
            (string Path, Func<AudioClip> Factory)[] recipes;
            lock (gate) recipes = order.Select(p => (p, factories[p])).ToArray();
            Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(0, recipes.Length, 1), range =>
            {
                for (int i = range.Item1; i < range.Item2; i++) store.EnsureStored(recipes[i].Path, () => Build(recipes[i].Path, recipes[i].Factory));
            });
            return;
        }

        Lazy<AudioClip?>[] all;
        lock (gate) all = order.Select(p => entries[p]).ToArray();
        // One clip per work item: recipes differ a lot in cost, and fixed chunks would leave a
        // few threads holding all the long music loops.
        var oneAtATime = System.Collections.Concurrent.Partitioner.Create(0, all.Length, 1);
        Parallel.ForEach(oneAtATime, range =>
        {
            for (int i = range.Item1; i < range.Item2; i++) _ = all[i].Value;
        });
    }

    private static AudioClip? Build(string path, Func<AudioClip> factory)
    {
        try
        {
            var clip = factory();
            if (clip is null) Log.Error($"Audio clip \"{path}\": its recipe returned nothing.");
            return clip;
        }
        catch (Exception e)
        {
            Log.Error($"Audio clip \"{path}\" failed to build", e);
            return null;
        }
    }
}
