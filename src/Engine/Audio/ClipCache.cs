using System.Collections.Concurrent;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// Built clips by resource path, shared by any number of libraries. Clips are immutable and
/// recipes deterministic, so a clip built once can serve every library that registers the same
/// recipe under the same path; synthesis then happens once per process. Thread-safe: a clip asked
/// for by several threads at once is built by one of them.
/// </summary>
/// <remarks>
/// The path is the whole key: only register one recipe per path through a given cache.
/// A recipe that throws keeps throwing the same error for later callers rather than running again.
/// </remarks>
public sealed class ClipCache
{
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> clips = new(StringComparer.Ordinal);

    public int Count => clips.Count;

    /// <summary>The clip under a path, built by <paramref name="factory"/> the first time it is asked for.</summary>
    public AudioClip GetOrBuild(string path, Func<AudioClip> factory)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(factory);
        var entry = clips.GetOrAdd(path, _ => new Lazy<AudioClip>(factory, LazyThreadSafetyMode.ExecutionAndPublication));
        return entry.Value;
    }

    /// <summary>A recipe that looks in this cache first; for <see cref="AudioLibrary.Register"/>.</summary>
    public Func<AudioClip> Shared(string path, Func<AudioClip> factory)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(factory);
        return () => GetOrBuild(path, factory);
    }
}
