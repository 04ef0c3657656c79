using ZoomHills.App.Showcase;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App;

/// <summary>
/// The engine as the app runs it: the runtime on a platform, its systems and the registered
/// scenes. The benchmark builds the same host, so whatever is added here is measured too.
/// </summary>
public sealed class AppHost : IDisposable
{
    private AppHost(IPlatform platform, IRenderer renderer, int seed)
    {
        Platform = platform;
        Sprites = new SpriteLibrary();
        Runtime = new EngineRuntime(platform, seed);
        Render = Runtime.AddSystem(new RenderSystem(Runtime, renderer, Sprites));
        // Physics, UI and audio systems are added here by their owners, in this order:
        // physics steps before drawing reads positions, UI registers its screen pass on Render.
    }

    public IPlatform Platform { get; }

    public EngineRuntime Runtime { get; }

    public RenderSystem Render { get; }

    /// <summary>Every procedural sprite the scenes use; painted and uploaded by <see cref="PrepareSprites"/>.</summary>
    public SpriteLibrary Sprites { get; }

    public static AppHost Create(IPlatform platform, IRenderer renderer, int seed)
    {
        var host = new AppHost(platform, renderer, seed);
        host.RegisterScenes();
        return host;
    }

    /// <summary>Paints every registered sprite (in parallel) and uploads it into the atlas.</summary>
    public void PrepareSprites() => Render.Sprites.UploadAll();

    /// <summary>The scene a run starts in when none is asked for: the first of the build order.</summary>
    public string DefaultScene =>
        Runtime.Scenes.Registered.FirstOrDefault(s => s.BuildIndex >= 0)?.Name ?? ShowcaseScene.Name;

    public void Dispose() => Runtime.Dispose();

    private void RegisterScenes()
    {
        ShowcaseScene.Register(Runtime.Scenes, Sprites);
        // The game's own scenes join here through its bootstrap once it is wired to the app.
    }
}
