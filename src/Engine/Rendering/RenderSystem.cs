using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Draws each frame: every enabled camera in depth order (clearing to its background, then the
/// world renderers it sees, back to front), then the screen passes (the UI) in their order.
/// Without a camera the screen is cleared to <see cref="ClearColor"/>.
/// </summary>
public sealed class RenderSystem : IEngineSystem
{
    private readonly EngineRuntime runtime;
    private readonly RenderRegistry registry;
    private readonly WorldDrawContext context;
    private readonly List<ScreenPass> screenPasses = new();
    private readonly List<Camera> cameraOrder = new();
    private readonly List<DrawItem> items = new();
    private int nextPassSequence;

    public RenderSystem(EngineRuntime runtime, IRenderer renderer, SpriteLibrary? sprites = null)
    {
        this.runtime = runtime;
        Renderer = renderer;
        Sprites = new SpriteAtlas(renderer, sprites);
        context = new WorldDrawContext(renderer, Sprites);
        registry = RenderRegistry.For(runtime);
        registry.System = this;
    }

    /// <summary>The render system of the running runtime, if one was added.</summary>
    public static RenderSystem? Current => EngineRuntime.Current is { } runtime ? RenderRegistry.For(runtime).System : null;

    public IRenderer Renderer { get; }

    public SpriteAtlas Sprites { get; }

    public Rgba ClearColor { get; set; } = new(30, 30, 40);

    /// <summary>The runtime's sorting layers (<see cref="SortingLayers.For"/>).</summary>
    public SortingLayers SortingLayers => registry.Layers;

    /// <summary>World renderers drawn and skipped as out of view in the last frame (all cameras).</summary>
    public int LastDrawnCount { get; private set; }

    public int LastCulledCount { get; private set; }

    public RenderStats LastStats => Renderer.Stats;

    /// <summary>World renderers for which this is true are left out of the frame (a benchmark measures what a part costs).</summary>
    public Func<WorldRenderer, bool>? Skip { get; set; }

    /// <summary>Leaves the screen passes (the UI) out of the frame, for the same measurements.</summary>
    public bool SkipScreenPasses { get; set; }

    /// <summary>Adds a screen-space step (UI, overlays) drawn after the world; lower orders first, equal ones in adding order.</summary>
    public ScreenPass AddScreenPass(int order, Action<IRenderer> draw)
    {
        var pass = new ScreenPass(this, order, draw, nextPassSequence++);
        var at = screenPasses.FindIndex(p => p.Order > order);
        screenPasses.Insert(at < 0 ? screenPasses.Count : at, pass);
        return pass;
    }

    public void RemoveScreenPass(ScreenPass pass) => screenPasses.Remove(pass);

    public void OnDraw() => DrawFrame();

    /// <summary>Draws one whole frame into the renderer (tests call this directly).</summary>
    public void DrawFrame()
    {
        Renderer.BeginFrame();
        LastDrawnCount = LastCulledCount = 0;
        SortCameras();
        if (cameraOrder.Count == 0) Renderer.Clear(ClearColor);
        foreach (var camera in cameraOrder) DrawCamera(camera);
        cameraOrder.Clear();

        for (var i = 0; i < screenPasses.Count && !SkipScreenPasses; i++)
        {
            var pass = screenPasses[i];
            try
            {
                pass.Draw(Renderer);
            }
            catch (Exception error)
            {
                runtime.ReportError(error, "a screen drawing pass");
            }
        }

        Renderer.EndFrame();
    }

    public void Dispose()
    {
        if (registry.System == this) registry.System = null;
    }

    private void SortCameras()
    {
        cameraOrder.Clear();
        foreach (var camera in registry.Cameras)
        {
            var at = cameraOrder.Count;
            while (at > 0 && cameraOrder[at - 1].Depth > camera.Depth) at--;
            cameraOrder.Insert(at, camera);
        }
    }

    private void DrawCamera(Camera camera)
    {
        context.Projection = camera.ProjectionFor(Renderer.Width, Renderer.Height, withShake: true);
        if (camera.ClearBackground) Renderer.Clear(camera.BackgroundColor);

        items.Clear();
        foreach (var renderer in registry.Renderers)
        {
            if (Skip?.Invoke(renderer) == true) continue;
            if (!renderer.TryGetBounds(out var bounds) || !context.IsVisible(bounds))
            {
                LastCulledCount++;
                continue;
            }

            items.Add(new DrawItem(renderer, registry.Layers.IndexOf(renderer.SortingLayer), renderer.OrderInLayer, renderer.SortDepth, renderer.Sequence));
        }

        items.Sort(DrawItem.BackToFront);
        foreach (var item in items)
        {
            try
            {
                item.Renderer.Draw(context);
                LastDrawnCount++;
            }
            catch (Exception error)
            {
                runtime.ReportError(error, $"drawing {item.Renderer}");
            }
        }

        items.Clear();
    }
}
