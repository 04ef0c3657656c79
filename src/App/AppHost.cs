using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.UI;
using ZoomHills.Engine.Web;
using ZoomHills.Game;
using ZoomHills.Game.Core;

namespace ZoomHills.App;

/// <summary>
/// The game as the app runs it: the runtime on a platform, the saved progress, the game's
/// systems and scenes. The benchmark builds the same host, so whatever is added here is measured too.
/// </summary>
public sealed class AppHost : IDisposable
{
    /// <summary>Set to 1 to let the web service fetch plain http from this computer (a local test server).</summary>
    public const string LoopbackHttpVariable = "ZOOMHILLS_LOOPBACK_HTTP";

    private readonly NetworkProbe probe = new();

    private readonly AppHostOptions options;

    private AppHost(IPlatform platform, IRenderer renderer, int seed, AppHostOptions options)
    {
        this.options = options;
        Platform = platform;
        // Built sounds are kept beside the picture cache: a warm start reads its music.
        AudioLibrary.Store = options.AtlasCacheFolder is { } cache ? new ClipFileStore(Path.Combine(cache, "sounds")) : null;
        Runtime = new EngineRuntime(platform, seed);
        DataDirectory = options.DataDirectory ?? DataFolder.Resolve();
        Store = options.Store ?? ProgressStore.Open(DataDirectory);
        GameBootstrap.Install(Runtime, Store, new GameOptions
        {
            DataDirectory = DataDirectory,
            HasWindow = options.HasWindow,
            AudioOutput = options.Audio,
            PreloadSoundsInBackground = options.HasWindow,
            Renderer = renderer,
            Developer = options.Developer,
        });
        Render = Runtime.GetSystem<RenderSystem>() ?? throw new InvalidOperationException("The game did not add its drawing.");
        Runtime.AddSystem(new ConnectivitySystem(probe));
        // Plain http only to this computer, and only when a developer asks for it.
        Runtime.AddSystem(new WebSystem(allowLoopbackHttp: options.AllowLoopbackHttp || Environment.GetEnvironmentVariable(LoopbackHttpVariable) == "1"));
        // A vibration shakes the game's camera.
        Runtime.Device.Shaker = new MainCameraShaker();
        Runtime.Device.ShareFolder = DataDirectory;
    }

    public IPlatform Platform { get; }

    public EngineRuntime Runtime { get; }

    public RenderSystem Render { get; }

    public ProgressStore Store { get; }

    public string DataDirectory { get; }

    public static AppHost Create(IPlatform platform, IRenderer renderer, int seed, AppHostOptions? options = null) =>
        new(platform, renderer, seed, options ?? new AppHostOptions());

    /// <summary>
    /// Uploads every registered sprite into the atlas: from the picture cache in
    /// <see cref="AppHostOptions.AtlasCacheFolder"/> when it is up to date, otherwise painted
    /// (in parallel) after <paramref name="beforePainting"/> has shown something, and cached.
    /// </summary>
    public AtlasSource PrepareSprites(Action? beforePainting = null) =>
        Render.Sprites.UploadAll(options.AtlasCacheFolder is { } folder ? AtlasCacheFolder.FileIn(folder) : null, beforePainting);

    /// <summary>Where a run starts when no scene is asked for: the start-up screen, build index 0.</summary>
    public string DefaultScene => SceneNames.StartupScene;

    public void Dispose()
    {
        Runtime.Dispose();
        Store.Dispose();
        probe.Dispose();
        AudioLibrary.Store = null;
    }
}

/// <summary>How the host is set up beyond its platform.</summary>
public sealed record AppHostOptions
{
    public bool HasWindow { get; init; }

    /// <summary>The sound device; null plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The saved-data folder; null uses the user's data folder (or the override variable).</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The saved progress, already opened on <see cref="DataDirectory"/>; the host owns it from then on. Null opens it.</summary>
    public ProgressStore? Store { get; init; }

    /// <summary>A developer's run (--developer).</summary>
    public bool Developer { get; init; }

    /// <summary>Where the picture cache is kept (see <see cref="Engine.Rendering.AtlasCacheFolder"/>); null paints every start.</summary>
    public string? AtlasCacheFolder { get; init; }

    /// <summary>Lets the web service fetch plain http from this computer (a developer run's local feeds).</summary>
    public bool AllowLoopbackHttp { get; init; }
}
