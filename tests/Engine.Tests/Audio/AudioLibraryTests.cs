/*
 * Pins how AudioLibrary turns registered recipes into clips: Register stores a recipe under a
 * path, and Load or Preload runs it and keeps the outcome. Failure is an outcome too, so a recipe
 * that throws is not tried again. Bad paths and failing recipes give null plus a log line instead
 * of an exception, and LogLines collects those lines for the tests to count.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Audio;

public class AudioLibraryTests
{
    private static AudioClip Clip(string name) => new(name, [0f, 0.5f, 0f], isLoop: false);

    [Fact]
    public void Clips_are_built_on_first_load_and_then_cached()
    {
        var library = new AudioLibrary();
        int builds = 0;
        library.Register("Sound/a", () => { builds++; return Clip("a"); });

        Assert.Equal(0, builds);
        var first = library.Load("Sound/a");
        var second = library.Load("Sound/a");

        Assert.Equal(1, builds);
        Assert.NotNull(first);
        Assert.Same(first, second);
    }

    [Fact]
    public void Preload_builds_every_clip_once()
    {
        var library = new AudioLibrary();
        var builds = new int[20];
        for (int i = 0; i < builds.Length; i++)
        {
            // Each recipe needs its own copy of the index; capturing i would make them all see its
            // final value, 20.
            int n = i;
            // The atomic increment keeps the counts right even if Preload runs recipes on several
            // threads.
            library.Register($"Sound/{n}", () => { Interlocked.Increment(ref builds[n]); return Clip($"{n}"); });
        }

        library.Preload();
        // Loading after Preload must hit the cache, or the counts below would reach 2.
        foreach (string path in library.Paths) Assert.NotNull(library.Load(path));

        Assert.All(builds, count => Assert.Equal(1, count));
    }

    [Theory]
    [InlineData("Sound/missing")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_path_gives_null_and_is_logged_once(string? path)
    {
        using var log = new LogLines();
        var library = new AudioLibrary();
        library.Register("Sound/a", () => Clip("a"));

        Assert.Null(library.Load(path));
        Assert.Null(library.Load(path));

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // A null path interpolates as nothing, so the null and empty rows both look for a pair of
        // quotes with nothing between.
        Assert.Contains($"\"{path}\"", line.Message);
    }

    [Fact]
    public void A_failing_recipe_gives_null_and_one_error_without_rebuilding()
    {
        using var log = new LogLines();
        var library = new AudioLibrary();
        int attempts = 0;
        library.Register("Sound/bad", () => { attempts++; throw new InvalidOperationException("boom"); });

        Assert.Null(library.Load("Sound/bad"));
        Assert.Null(library.Load("Sound/bad"));
        // Preload must also skip a path that has already failed.
        library.Preload();

        Assert.Equal(1, attempts);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("boom", line.Message);
    }

    [Fact]
    public void Paths_keep_registration_order_and_a_second_registration_replaces_the_first()
    {
        using var log = new LogLines();
        var library = new AudioLibrary();
        library.Register("Music/b", () => Clip("old"));
        library.Register("Music/a", () => Clip("a"));
        library.Register("Music/b", () => Clip("new"));

        // The replaced path keeps its first place in the order, although its recipe is now the
        // newer one.
        Assert.Equal(["Music/b", "Music/a"], library.Paths);
        Assert.Equal("new", library.Load("Music/b")!.Name);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Music/b"));
    }
}
