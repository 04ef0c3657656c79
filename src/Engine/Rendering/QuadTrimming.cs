using System.Numerics;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Cuts picture quads down to the part of the picture that is not fully transparent (and a
/// texel around it, for filtering). Those transparent pixels change nothing on screen, but a
/// software rasteriser shades and blends every one: a button's margin, a strip's empty sky.
/// A quad is two triangles in the order a quad is drawn (top-left, top-right, bottom-right,
/// top-left, bottom-right, bottom-left), a parallelogram with one colour and texture coordinates
/// along its sides; anything else passes through unchanged.
/// </summary>
public static class QuadTrimming
{
    /// <summary>Writes the cut quads of <paramref name="vertices"/> to <paramref name="output"/> and returns how many vertices it wrote.</summary>
    public static int Trim(ReadOnlySpan<Vertex2D> vertices, (int Left, int Top, int Right, int Bottom) visible, int width, int height, Span<Vertex2D> output)
    {
        var bx0 = Math.Max(0, visible.Left - 1) / (float)width;
        var by0 = Math.Max(0, visible.Top - 1) / (float)height;
        var bx1 = Math.Min(width, visible.Right + 1) / (float)width;
        var by1 = Math.Min(height, visible.Bottom + 1) / (float)height;
        var empty = visible.Right <= visible.Left || visible.Bottom <= visible.Top;
        var written = 0;
        for (var i = 0; i + 5 < vertices.Length; i += 6)
        {
            var quad = vertices.Slice(i, 6);
            if (!IsQuad(quad))
            {
                quad.CopyTo(output[written..]);
                written += 6;
                continue;
            }

            if (empty) continue;
            var (uvA, uvB, uvC) = (quad[0].Uv, quad[1].Uv, quad[5].Uv);
            if (!Range(uvA.X, uvB.X, bx0, bx1, out var s0, out var s1) || !Range(uvA.Y, uvC.Y, by0, by1, out var t0, out var t1)) continue;
            var p = quad[0].Position;
            var across = quad[1].Position - p;
            var down = quad[5].Position - p;
            var uvAcross = uvB - uvA;
            var uvDown = uvC - uvA;
            var color = quad[0].Color;
            Vertex2D At(float s, float t) => new(p + across * s + down * t, uvA + uvAcross * s + uvDown * t, color);
            var tl = At(s0, t0);
            var br = At(s1, t1);
            output[written++] = tl;
            output[written++] = At(s1, t0);
            output[written++] = br;
            output[written++] = tl;
            output[written++] = br;
            output[written++] = At(s0, t1);
        }

        return written;
    }

    /// <summary>The share (0..1) along a side from coordinate <paramref name="from"/> to <paramref name="to"/> that lies inside [lo, hi].</summary>
    private static bool Range(float from, float to, float lo, float hi, out float start, out float end)
    {
        start = 0f;
        end = 1f;
        var span = to - from;
        if (MathF.Abs(span) < 1e-9f) return from >= lo && from <= hi;
        var a = (lo - from) / span;
        var b = (hi - from) / span;
        start = Math.Clamp(MathF.Min(a, b), 0f, 1f);
        end = Math.Clamp(MathF.Max(a, b), 0f, 1f);
        return end > start;
    }

    private static bool IsQuad(ReadOnlySpan<Vertex2D> v)
    {
        const float tolerance = 1e-3f;
        var color = v[0].Color;
        for (var i = 1; i < 6; i++)
        {
            if (v[i].Color != color) return false;
        }

        return Same(v[0], v[3]) && Same(v[2], v[4])
            && Vector2.Distance(v[0].Position + v[2].Position, v[1].Position + v[5].Position) < tolerance * 100f
            && v[0].Uv.Y == v[1].Uv.Y && v[1].Uv.X == v[2].Uv.X && v[5].Uv.X == v[0].Uv.X && v[5].Uv.Y == v[2].Uv.Y;

        static bool Same(in Vertex2D a, in Vertex2D b) => a.Position == b.Position && a.Uv == b.Uv;
    }
}
