using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Painting;

/// <summary>
/// The house cartoon look, shared by every picture: an outline that is the fill darkened, a
/// gentle top-to-bottom shading, a soft highlight along the top and one hard shade band along
/// the bottom. Sizes are in the painter's local units (pixels for most sprites).
/// </summary>
internal static class Toon
{
    /// <summary>Outline thickness at 1x.</summary>
    public const float Outline = 3.5f;

    public static Rgba OutlineOf(Rgba fill) => fill.Darken(Luma(fill) > 200 ? 0.42f : 0.5f);

    public static Rgba ShadeOf(Rgba fill) => fill.Darken(0.16f);

    /// <summary>Perceived brightness 0 … 255.</summary>
    public static float Luma(Rgba c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    /// <summary>
    /// A complete cartoon part: outline, shaded fill, highlight and shade band. The extras stay
    /// inside the shape, so no clip mask is needed (cheap on big pictures).
    /// </summary>
    public static void Part(Painter p, Shape shape, Rgba fill, float outline = Outline, Rgba? outlineColour = null,
        bool highlight = true, bool shade = true)
    {
        if (outline > 0) p.Fill(shape.Offset(outline), outlineColour ?? OutlineOf(fill));
        Body(p, shape, fill, highlight, shade);
    }

    /// <summary>
    /// A soft-edged fill whose fade is <paramref name="blur"/> local units wide, so a picture
    /// painted smaller (<see cref="ArtSprites.Reduced"/>, the map picture) keeps its look.
    /// </summary>
    public static void Soft(Painter p, Shape shape, Brush brush, float blur) => p.FillSoft(shape, brush, blur * p.PixelsPerUnit);

    /// <summary>The part without its outline, for pieces that share one outline drawn underneath.</summary>
    public static void Body(Painter p, Shape shape, Rgba fill, bool highlight = true, bool shade = true)
    {
        var b = shape.Bounds;
        p.Fill(shape, Brush.Linear(new Vector2(0, b.Top), new Vector2(0, b.Bottom),
            new GradientStop(0f, fill.Lighten(0.22f)), new GradientStop(0.5f, fill), new GradientStop(1f, fill.Darken(0.06f))));
        if (shade)
        {
            var drop = MathF.Max(1.5f, MathF.Min(b.Height * 0.2f, 26f));
            p.Fill(shape.Subtract(shape.Translated(0, -drop)), ShadeOf(fill));
        }
        if (highlight) Highlight(p, shape, b.Height);
    }

    /// <summary>The soft glossy rim of light inside the top of a shape.</summary>
    public static void Highlight(Painter p, Shape shape, float height, float strength = 0.5f)
    {
        var lift = MathF.Max(1.5f, MathF.Min(height * 0.16f, 18f));
        var blur = MathF.Max(1f, lift * 0.6f);
        Toon.Soft(p, shape.Offset(-lift * 0.45f).Subtract(shape.Translated(0, lift)), Rgba.White.WithAlpha(strength), blur);
    }

    /// <summary>A small round shine spot, the "wet" look of candy and balloons.</summary>
    public static void Shine(Painter p, Vector2 centre, float radius, float alpha = 0.85f)
    {
        Toon.Soft(p, Shape.Ellipse(centre, radius, radius * 0.7f).Rotated(-0.6f, centre), Rgba.White.WithAlpha(alpha), MathF.Max(1f, radius * 0.35f));
    }

    /// <summary>A soft shadow under a shape, offset down and right.</summary>
    public static void DropShadow(Painter p, Shape shape, float dx, float dy, float blur, float alpha = 0.3f) =>
        Toon.Soft(p, shape.Translated(dx, dy), new Rgba(20, 24, 48).WithAlpha(alpha), blur);

    /// <summary>A white icon shape with a dark outline, the way glyphs sit on buttons.</summary>
    public static void Glyph(Painter p, Shape shape, Rgba outlineColour, float outline = Outline, Rgba? fill = null)
    {
        p.Fill(shape.Offset(outline), outlineColour);
        var b = shape.Bounds;
        var face = fill ?? Rgba.White;
        p.Fill(shape, Brush.Linear(new Vector2(0, b.Top), new Vector2(0, b.Bottom), face, Rgba.Lerp(face, outlineColour, 0.12f)));
    }

    /// <summary>A polygon whose corners are rounded by <paramref name="round"/>.</summary>
    public static Shape RoundPolygon(float round, params Vector2[] points)
    {
        if (round <= 0) return Shape.Polygon(points);
        return Shape.Polygon(Inset(points, round)).Offset(round);
    }

    /// <summary>Moves each corner of a convex or gently concave polygon inwards along its bisector.</summary>
    private static Vector2[] Inset(Vector2[] points, float amount)
    {
        var n = points.Length;
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        var sign = area >= 0 ? 1f : -1f;
        var result = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i - 1 + n) % n];
            var here = points[i];
            var next = points[(i + 1) % n];
            var e0 = Vector2.Normalize(here - prev);
            var e1 = Vector2.Normalize(next - here);
            // Inward normals for the polygon's winding.
            var n0 = new Vector2(-e0.Y, e0.X) * sign;
            var n1 = new Vector2(-e1.Y, e1.X) * sign;
            var bisector = n0 + n1;
            var length = bisector.Length();
            if (length < 1e-4f)
            {
                result[i] = here + n0 * amount;
                continue;
            }
            bisector /= length;
            var cos = MathF.Max(0.35f, Vector2.Dot(bisector, n0));
            result[i] = here + bisector * (amount / cos);
        }
        return result;
    }
}
