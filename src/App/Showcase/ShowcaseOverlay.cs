/*
 * Draws the title, caption and figures through a screen pass that lives only while the component
 * is enabled. Sizes are laid out for a 720-pixel-high screen and scaled by the real height, and
 * the figures line is assembled in a reused character buffer.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Showcase;

/// <summary>The showcase's screen text: a title, a caption panel and the renderer's figures of the last frame.</summary>
public sealed class ShowcaseOverlay : Component
{
    private static readonly Rgba Ink = new(52, 40, 70);
    /// <summary>
    /// Kept between frames so that the text needs no new string per draw. Two ten-digit counts and
    /// both labels take 43 of the 96 characters.
    /// </summary>
    private readonly char[] figures = new char[96];
    private ScreenPass? pass;

    protected override void OnEnable()
    {
        // Without a current render system no pass is made, and OnDisable then has nothing to
        // dispose.
        pass = RenderSystem.Current?.AddScreenPass(100, Draw);
    }

    protected override void OnDisable()
    {
        pass?.Dispose();
        pass = null;
    }

    private void Draw(IRenderer renderer)
    {
        var width = renderer.Width;
        var scale = renderer.Height / 720f;
        renderer.DrawTextOutlined(FontStyle.Bold, "Zoom Hills", new Vector2(width * 0.5f, 24 * scale), 72 * scale,
            new Rgba(255, 214, 64), Ink, 5 * scale, TextAlign.Center);

        var panel = new RectF(24 * scale, renderer.Height - 96 * scale, 430 * scale, 72 * scale);
        renderer.FillRoundedRect(panel, 18 * scale, new Rgba(255, 255, 255, 210));
        renderer.DrawText(FontStyle.Regular, "Sky, hills at three depths, sprites,\nparticles and text in one atlas",
            new Vector2(panel.X + 18 * scale, panel.Y + 12 * scale), 22 * scale, Ink);

        var stats = renderer.Stats;
        var length = 0;
        if (stats.DrawCalls.TryFormat(figures.AsSpan(length), out var written)) length += written;
        length += Copy(" draw calls, ", length);
        if (stats.Triangles.TryFormat(figures.AsSpan(length), out written)) length += written;
        length += Copy(" triangles", length);
        renderer.DrawTextOutlined(FontStyle.Regular, figures.AsSpan(0, length), new Vector2(width - 24 * scale, renderer.Height - 48 * scale),
            22 * scale, Rgba.White, Ink, 2 * scale, TextAlign.Right);
    }

    /// <summary>
    /// Returns the length so that Draw can advance its write position; a label that did not fit
    /// would throw.
    /// </summary>
    private int Copy(string text, int at)
    {
        text.AsSpan().CopyTo(figures.AsSpan(at));
        return text.Length;
    }
}
