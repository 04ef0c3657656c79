using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Shapes and pictures built from <see cref="IRenderer.DrawTriangles"/>: rectangles, gradients,
/// rounded panels, circles, lines and outlined text. All of them stay in the current batch.
/// </summary>
public static class RendererDrawing
{
    /// <summary>Segments per quarter circle of a rounded corner; enough for smooth 40 px corners.</summary>
    private const int CornerSegments = 6;

    private static readonly Vector2[] OutlineDirections =
    {
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    };

    /// <summary>A quad from its corners in order top-left, top-right, bottom-right, bottom-left; UVs follow that order.</summary>
    public static void DrawQuad(this IRenderer renderer, TextureRegion? region, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Rgba color) =>
        renderer.DrawQuad(region,
            new Vertex2D(topLeft, new Vector2(0, 0), color),
            new Vertex2D(topRight, new Vector2(1, 0), color),
            new Vertex2D(bottomRight, new Vector2(1, 1), color),
            new Vertex2D(bottomLeft, new Vector2(0, 1), color));

    /// <summary>A quad from its four corner vertices, clockwise from the top left on screen: two triangles.</summary>
    public static void DrawQuad(this IRenderer renderer, TextureRegion? region, Vertex2D topLeft, Vertex2D topRight, Vertex2D bottomRight, Vertex2D bottomLeft)
    {
        Span<Vertex2D> v = stackalloc Vertex2D[6];
        v[0] = topLeft;
        v[1] = topRight;
        v[2] = bottomRight;
        v[3] = topLeft;
        v[4] = bottomRight;
        v[5] = bottomLeft;
        renderer.DrawTriangles(region, v);
    }

    /// <summary>A picture stretched over <paramref name="rect"/>, optionally mirrored.</summary>
    public static void DrawImage(this IRenderer renderer, TextureRegion? region, RectF rect, Rgba tint, bool flipX = false, bool flipY = false)
    {
        float u0 = flipX ? 1 : 0, u1 = flipX ? 0 : 1, v0 = flipY ? 1 : 0, v1 = flipY ? 0 : 1;
        renderer.DrawImagePart(region, rect, RectF.FromEdges(u0, v0, u1, v1), tint);
    }

    /// <summary>
    /// The part <paramref name="uv"/> (0..1 of the picture) of a picture over <paramref name="rect"/>:
    /// what a partly filled bar or a cropped image needs.
    /// </summary>
    public static void DrawImagePart(this IRenderer renderer, TextureRegion? region, RectF rect, RectF uv, Rgba tint)
    {
        renderer.DrawQuad(region,
            new Vertex2D(new Vector2(rect.Left, rect.Top), new Vector2(uv.Left, uv.Top), tint),
            new Vertex2D(new Vector2(rect.Right, rect.Top), new Vector2(uv.Right, uv.Top), tint),
            new Vertex2D(new Vector2(rect.Right, rect.Bottom), new Vector2(uv.Right, uv.Bottom), tint),
            new Vertex2D(new Vector2(rect.Left, rect.Bottom), new Vector2(uv.Left, uv.Bottom), tint));
    }

    public static void FillRect(this IRenderer renderer, RectF rect, Rgba color) =>
        renderer.DrawImage(null, rect, color);

    /// <summary>A rectangle shading from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void FillRectGradient(this IRenderer renderer, RectF rect, Rgba top, Rgba bottom) =>
        renderer.DrawQuad(null,
            new Vertex2D(new Vector2(rect.Left, rect.Top), top),
            new Vertex2D(new Vector2(rect.Right, rect.Top), top),
            new Vertex2D(new Vector2(rect.Right, rect.Bottom), bottom),
            new Vertex2D(new Vector2(rect.Left, rect.Bottom), bottom));

    /// <summary>An outline of <paramref name="thickness"/> pixels drawn inside <paramref name="rect"/>.</summary>
    public static void StrokeRect(this IRenderer renderer, RectF rect, float thickness, Rgba color)
    {
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) * 0.5f);
        renderer.FillRect(new RectF(rect.X, rect.Y, rect.Width, t), color);
        renderer.FillRect(new RectF(rect.X, rect.Bottom - t, rect.Width, t), color);
        renderer.FillRect(new RectF(rect.X, rect.Y + t, t, rect.Height - 2 * t), color);
        renderer.FillRect(new RectF(rect.Right - t, rect.Y + t, t, rect.Height - 2 * t), color);
    }

    /// <summary>A rectangle with round corners of <paramref name="radius"/> pixels (clamped to half the short side).</summary>
    public static void FillRoundedRect(this IRenderer renderer, RectF rect, float radius, Rgba color)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) * 0.5f);
        if (radius <= 0.5f)
        {
            renderer.FillRect(rect, color);
            return;
        }

        // A fan around the centre through the four corner arcs.
        const int perimeter = 4 * (CornerSegments + 1);
        Span<Vertex2D> v = stackalloc Vertex2D[perimeter * 3];
        var centre = new Vertex2D(rect.Centre, color);
        Span<Vector2> ring = stackalloc Vector2[perimeter];
        var k = 0;
        AddCorner(ring, ref k, new Vector2(rect.Right - radius, rect.Top + radius), radius, -MathF.PI / 2);
        AddCorner(ring, ref k, new Vector2(rect.Right - radius, rect.Bottom - radius), radius, 0);
        AddCorner(ring, ref k, new Vector2(rect.Left + radius, rect.Bottom - radius), radius, MathF.PI / 2);
        AddCorner(ring, ref k, new Vector2(rect.Left + radius, rect.Top + radius), radius, MathF.PI);
        for (var i = 0; i < perimeter; i++)
        {
            v[i * 3] = centre;
            v[i * 3 + 1] = new Vertex2D(ring[i], color);
            v[i * 3 + 2] = new Vertex2D(ring[(i + 1) % perimeter], color);
        }

        renderer.DrawTriangles(null, v);
    }

    /// <summary>A filled circle; <paramref name="segments"/> 0 picks a count from the radius.</summary>
    public static void FillCircle(this IRenderer renderer, Vector2 centre, float radius, Rgba color, int segments = 0)
    {
        if (radius <= 0) return;
        if (segments <= 0) segments = Math.Clamp((int)(radius * 0.6f) + 12, 12, 64);
        Span<Vertex2D> v = segments <= 64 ? stackalloc Vertex2D[segments * 3] : new Vertex2D[segments * 3];
        var step = MathF.Tau / segments;
        var previous = centre + new Vector2(radius, 0);
        for (var i = 0; i < segments; i++)
        {
            var angle = step * (i + 1);
            var next = centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
            v[i * 3] = new Vertex2D(centre, color);
            v[i * 3 + 1] = new Vertex2D(previous, color);
            v[i * 3 + 2] = new Vertex2D(next, color);
            previous = next;
        }

        renderer.DrawTriangles(null, v);
    }

    /// <summary>A straight line of <paramref name="width"/> pixels with square ends.</summary>
    public static void DrawLine(this IRenderer renderer, Vector2 from, Vector2 to, float width, Rgba color)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 1e-4f) return;
        var normal = new Vector2(-along.Y, along.X) / length * (width * 0.5f);
        renderer.DrawQuad(null, from + normal, to + normal, to - normal, from - normal, color);
    }

    /// <summary>
    /// Text with an outline of <paramref name="outlinePx"/> pixels behind it (eight offset copies),
    /// readable on any background; from the renderer's picture of it where it keeps one.
    /// </summary>
    public static void DrawTextOutlined(this IRenderer renderer, FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx,
        Rgba color, Rgba outline, float outlinePx, TextAlign align = TextAlign.Left)
    {
        if (outlinePx > 0 && outline.A > 0 && renderer.TryDrawOutlinedText(font, text, position, sizePx, color, outline, outlinePx, align)) return;
        renderer.DrawTextOutlinedGlyphs(font, text, position, sizePx, color, outline, outlinePx, align);
    }

    /// <summary><see cref="DrawTextOutlined"/> glyph by glyph: the eight outline copies, then the text.</summary>
    public static void DrawTextOutlinedGlyphs(this IRenderer renderer, FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx,
        Rgba color, Rgba outline, float outlinePx, TextAlign align = TextAlign.Left)
    {
        if (outlinePx > 0 && outline.A > 0)
        {
            foreach (var direction in OutlineDirections)
            {
                renderer.DrawText(font, text, position + direction * outlinePx, sizePx, outline, align);
            }
        }

        renderer.DrawText(font, text, position, sizePx, color, align);
    }

    /// <summary>Text with a soft drop shadow offset by <paramref name="offset"/> pixels.</summary>
    public static void DrawTextShadowed(this IRenderer renderer, FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx,
        Rgba color, Rgba shadow, Vector2 offset, TextAlign align = TextAlign.Left)
    {
        renderer.DrawText(font, text, position + offset, sizePx, shadow, align);
        renderer.DrawText(font, text, position, sizePx, color, align);
    }

    private static void AddCorner(Span<Vector2> ring, ref int k, Vector2 centre, float radius, float startAngle)
    {
        for (var i = 0; i <= CornerSegments; i++)
        {
            var angle = startAngle + MathF.PI / 2 * i / CornerSegments;
            ring[k++] = centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
