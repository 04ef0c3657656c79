/*
 * Checks that one ClipCache can serve several AudioLibrary instances without repeating the work of
 * building a clip. Shared wraps a recipe so that a library can register it, while GetOrBuild asks
 * the cache directly. What is shared is the result per path within one cache object, and that
 * includes a failure, which each library then logs for itself.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Audio;

public class ClipCacheTests
{
    private static AudioClip Clip(string name) => new(name, [0f, 0.5f, 0f], isLoop: false);

    [Fact]
    public void Libraries_sharing_a_cache_build_each_clip_once_even_when_loaded_together()
    {
        var cache = new ClipCache();
        int builds = 0;
        Func<AudioClip> slow = () =>
        {
            Interlocked.Increment(ref builds);
            // The pause keeps the first build running while other loads arrive, so a cache that
            // checks and then builds without waiting would count more than one.
            Thread.Sleep(20);
            return Clip("a");
        };
        var libraries = Enumerable.Range(0, 8).Select(_ => new AudioLibrary()).ToArray();
        foreach (var library in libraries) library.Register("Sound/a", cache.Shared("Sound/a", slow));

        var clips = new AudioClip?[libraries.Length];
        Parallel.For(0, libraries.Length, i => clips[i] = libraries[i].Load("Sound/a"));

        Assert.Equal(1, builds);
        // Comparing references proves that the libraries hold one clip object, not equal copies;
        // the null check below rules out eight matching nulls.
        Assert.All(clips, c => Assert.Same(clips[0], c));
        Assert.NotNull(clips[0]);
    }

    [Fact]
    public void Paths_are_kept_apart_and_a_new_cache_builds_afresh()
    {
        var cache = new ClipCache();
        var a = cache.GetOrBuild("Sound/a", () => Clip("a"));
        var b = cache.GetOrBuild("Sound/b", () => Clip("b"));

        Assert.Equal("a", a.Name);
        Assert.Equal("b", b.Name);
        // The second recipe is ignored because the path already has a clip.
        Assert.Same(a, cache.GetOrBuild("Sound/a", () => Clip("other")));
        Assert.Equal("other", new ClipCache().GetOrBuild("Sound/a", () => Clip("other")).Name);
    }

    [Fact]
    public void A_failing_recipe_runs_once_and_each_library_reports_it()
    {
        using var log = new LogLines();
        var cache = new ClipCache();
        int attempts = 0;
        Func<AudioClip> bad = () => { attempts++; throw new InvalidOperationException("boom"); };
        var first = new AudioLibrary();
        var second = new AudioLibrary();
        first.Register("Sound/bad", cache.Shared("Sound/bad", bad));
        second.Register("Sound/bad", cache.Shared("Sound/bad", bad));

        Assert.Null(first.Load("Sound/bad"));
        Assert.Null(second.Load("Sound/bad"));

        Assert.Equal(1, attempts);
        // One attempt, two errors: the cache remembers the exception, and both libraries report
        // it.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains("boom")));
    }
}
