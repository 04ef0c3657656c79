using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Testing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Testing;

/// <summary>
/// The whole game, headless, for scenario tests: a fresh launch (class-wide fields at their
/// program-start values, the saved progress of <c>dataDirectory</c>, every scene registered),
/// stepped at a fixed 1/60 s per frame. No scene is loaded until the test asks for one.
/// Tests that use it must not run in parallel: the game keeps state in class-wide fields.
/// Built sound clips are the one thing carried from game to game: they are immutable.
/// </summary>
public sealed class GameHarness : EngineHarness
{
    private GameHarness(string dataDirectory, int seed, IRenderer? renderer, Action<ScreenRegistry>? moreScreens, bool developer = false)
        : base(seed)
    {
        GameStatics.ResetAll();
        Directory.CreateDirectory(dataDirectory);
        DataDirectory = dataDirectory;
        Store = ProgressStore.Open(dataDirectory);
        GameBootstrap.Install(Runtime, Store, new GameOptions
        {
            DataDirectory = dataDirectory,
            Renderer = renderer,
            MoreScreens = moreScreens,
            Developer = developer,
        });
        // Every gameplay scene loads its map's music; building all clips once, over all cores,
        // costs far less than building them one by one on the test thread as scenes ask.
        GameSounds.BuildAllInBackground();
    }

    public ProgressStore Store { get; }

    public string DataDirectory { get; }

    public static GameHarness Create(string dataDirectory, int seed = 1, Action<ScreenRegistry>? moreScreens = null) =>
        new(dataDirectory, seed, renderer: null, moreScreens);

    /// <summary>
    /// A fresh game in a new temporary data folder, removed on dispose. With a
    /// <paramref name="renderer"/> the game draws into it as into a window (pictures are painted
    /// when first drawn); <paramref name="moreScreens"/> adds a test's own screens; <paramref name="developer"/> makes it a developer's run.
    /// </summary>
    public static GameHarness CreateFresh(int seed = 1, IRenderer? renderer = null, Action<ScreenRegistry>? moreScreens = null, bool developer = false) =>
        new(Path.Combine(ScratchRoot.Value, "zoomhills-test-" + Guid.NewGuid().ToString("N")), seed, renderer, moreScreens, developer) { OwnsDirectory = true };

    /// <summary>
    /// Where fresh data folders go: a memory-backed folder when the system has one, since every
    /// fresh game creates and syncs its own progress database; the temp folder otherwise.
    /// </summary>
    private static readonly Lazy<string> ScratchRoot = new(() =>
    {
        const string memory = "/dev/shm";
        try
        {
            if (Directory.Exists(memory))
            {
                string probe = Path.Combine(memory, "zoomhills-probe-" + Guid.NewGuid().ToString("N"));
                Directory.CreateDirectory(probe);
                Directory.Delete(probe);
                return memory;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not writable here; the temp folder works everywhere.
        }
        return Path.GetTempPath();
    });

    private bool OwnsDirectory { get; init; }

    public override void Dispose()
    {
        base.Dispose();
        Store.Dispose();
        if (OwnsDirectory)
        {
            try
            {
                Directory.Delete(DataDirectory, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temp folder is harmless.
            }
        }
    }
}
