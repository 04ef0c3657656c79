/*
 * Sets up what the rendering tests share: a seeded engine harness, a render system that records
 * its draws, one test sprite and a main camera. The constructor builds them in order of need, as
 * the render system takes the harness's runtime. Tests then add objects, step Harness to pass time
 * and call DrawFrame to see what was drawn.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Rendering;

/// <summary>A headless engine drawing into a recording renderer the size of its screen, with the game's camera.</summary>
internal sealed class DrawingBed : IDisposable
{
    public DrawingBed(int width = 1280, int height = 720)
    {
        var sprites = new SpriteLibrary();
        sprites.Register(new SpriteDefinition("test/square", 32, 32, new Vector2(0.5f), 32f, p => p.Clear(Rgba.White)));
        Harness = new EngineHarness(seed: 1);
        Renderer = new RecordingRenderer(width, height);
        Rendering = Harness.Runtime.AddSystem(new RenderSystem(Harness.Runtime, Renderer, sprites));
        // The renderer already has its size; this gives the platform the same one, so the two
        // agree before the camera is added.
        Resize(width, height);
        var cameraObject = new GameObject(Camera.MainCameraName) { Tag = Camera.MainCameraTag };
        // Expected pixel positions in the tests are worked out from this distance and the 60°
        // view, so changing either breaks them.
        cameraObject.Transform.Position = new Vector3(0f, 0f, -15f);
        Camera = cameraObject.AddComponent<Camera>(c => c.FieldOfView = 60f);
    }

    public EngineHarness Harness { get; }

    public RecordingRenderer Renderer { get; }

    public RenderSystem Rendering { get; }

    public Camera Camera { get; }

    /// <summary>What a window resize does: the platform and the renderer both report the new size.</summary>
    public void Resize(int width, int height)
    {
        Harness.Platform.ScreenWidth = width;
        Harness.Platform.ScreenHeight = height;
        Renderer.Width = width;
        Renderer.Height = height;
    }

    /// <summary>
    /// Draws without stepping the harness, so a test can compare two frames between which only its
    /// own change happened.
    /// </summary>
    public IReadOnlyList<RecordedDraw> DrawFrame()
    {
        Rendering.DrawFrame();
        return Renderer.LastFrame;
    }

    public void Dispose() => Harness.Dispose();
}
