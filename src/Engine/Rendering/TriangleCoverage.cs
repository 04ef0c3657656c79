using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The screen area triangles cover inside a clip rectangle, for the renderers' frame figures.
/// Most triangles lie inside the clip and cost one cross product; the rest are clipped.
/// </summary>
public static class TriangleCoverage
{
    /// <summary>The summed area in pixels of the triangle list (three vertices each) inside <paramref name="clip"/>.</summary>
    public static double Of(ReadOnlySpan<Vertex2D> vertices, RectF clip)
    {
        var total = 0.0;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            total += Of(vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position, clip);
        }

        return total;
    }

    public static float Of(Vector2 a, Vector2 b, Vector2 c, RectF clip)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        if (max.X <= clip.Left || max.Y <= clip.Top || min.X >= clip.Right || min.Y >= clip.Bottom) return 0f;
        if (min.X >= clip.Left && min.Y >= clip.Top && max.X <= clip.Right && max.Y <= clip.Bottom)
        {
            return MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }

        // Cut the triangle by each edge of the clip in turn (at most 7 corners remain).
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> next = stackalloc Vector2[8];
        polygon[0] = a;
        polygon[1] = b;
        polygon[2] = c;
        var count = 3;
        count = Cut(polygon, count, next, 0, clip.Left, keepAbove: true);
        count = Cut(next, count, polygon, 0, clip.Right, keepAbove: false);
        count = Cut(polygon, count, next, 1, clip.Top, keepAbove: true);
        count = Cut(next, count, polygon, 1, clip.Bottom, keepAbove: false);
        var twice = 0f;
        for (var i = 0; i < count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % count];
            twice += p.X * q.Y - q.X * p.Y;
        }

        return MathF.Abs(twice) * 0.5f;
    }

    private static int Cut(ReadOnlySpan<Vector2> input, int count, Span<Vector2> output, int axis, float limit, bool keepAbove)
    {
        var written = 0;
        for (var i = 0; i < count; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % count];
            var pIn = Inside(p, axis, limit, keepAbove);
            var qIn = Inside(q, axis, limit, keepAbove);
            if (pIn) output[written++] = p;
            if (pIn == qIn) continue;
            var pa = axis == 0 ? p.X : p.Y;
            var qa = axis == 0 ? q.X : q.Y;
            output[written++] = Vector2.Lerp(p, q, (limit - pa) / (qa - pa));
        }

        return written;
    }

    private static bool Inside(Vector2 p, int axis, float limit, bool keepAbove)
    {
        var value = axis == 0 ? p.X : p.Y;
        return keepAbove ? value >= limit : value <= limit;
    }
}
