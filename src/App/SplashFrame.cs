using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App;

/// <summary>
/// One cheerful frame shown while the pictures are painted at start-up, so the window never
/// opens black: a sky gradient, green hills and the game's name.
/// </summary>
internal static class SplashFrame
{
    private static readonly Rgba SkyTop = new(92, 170, 240);
    private static readonly Rgba SkyBottom = new(190, 228, 255);
    private static readonly Rgba Hill = new(96, 196, 90);
    private static readonly Rgba Title = new(255, 214, 64);
    private static readonly Rgba TitleShadow = new(52, 44, 92);

    public static void Show(IPlatform platform, IRenderer renderer)
    {
        if (!platform.BeginDraw()) return;
        renderer.BeginFrame();
        float width = renderer.Width, height = renderer.Height;
        renderer.FillRectGradient(RectF.FromEdges(0, 0, width, height), SkyTop, SkyBottom);
        renderer.FillRect(RectF.FromEdges(0, height * 0.78f, width, height), Hill);
        var size = height * 0.14f;
        var top = new Vector2(width * 0.5f, height * 0.36f);
        renderer.DrawText(FontStyle.Bold, "Zoom Hills", top + new Vector2(0, size * 0.06f), size, TitleShadow, TextAlign.Center);
        renderer.DrawText(FontStyle.Bold, "Zoom Hills", top, size, Title, TextAlign.Center);
        renderer.EndFrame();
        platform.EndDraw();
    }
}
