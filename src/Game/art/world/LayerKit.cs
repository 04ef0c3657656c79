using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;

namespace ZoomHills.Game.Art.World;

/// <summary>Painting steps shared by the parallax strips of every map.</summary>
internal static class LayerKit
{
    public const int Width = 1024;
    public const int FarHeight = 320;
    public const int MidHeight = 384;
    public const int NearHeight = 384;

    /// <summary>Stored pixels per painted pixel of a strip.</summary>
    public const float Density = 0.5f;

    /// <summary>Far layers are flat colour with a soft light top; nearer ones get the cartoon outline.</summary>
    public static void PaintHill(Painter p, Hill hill, float bottom, Rgba colour, bool outline)
    {
        var body = hill.Body(bottom);
        if (outline) p.Fill(body.Offset(Toon.Outline), Toon.OutlineOf(colour));
        var top = hill.BaseY - 60;
        p.Fill(body, Brush.Linear(new Vector2(0, top), new Vector2(0, bottom),
            new GradientStop(0f, colour.Lighten(0.16f)), new GradientStop(0.45f, colour), new GradientStop(1f, colour.Darken(0.08f))));
        TopLight(p, hill, outline ? 0.38f : 0.22f);
    }

    /// <summary>
    /// The soft light band just under a hill's top line. Painted in short pieces, each cut to
    /// its own slice of the strip, because one soft fill of the whole hill outline costs a third
    /// of all the painting of the world.
    /// </summary>
    private static void TopLight(Painter p, Hill hill, float strength)
    {
        const int pieces = 16;
        const float lift = 9.6f;
        var step = hill.Width / pieces;
        var brush = Rgba.White.WithAlpha(strength);
        for (var i = 0; i < pieces; i++)
        {
            var x0 = i * step;
            var points = new Vector2[9];
            for (var k = 0; k < points.Length; k++)
            {
                var x = x0 - step * 0.25f + k * step * 1.5f / (points.Length - 1);
                points[k] = new Vector2(x, hill.TopAt(x) + lift * 0.72f);
            }
            var band = Shape.Polyline(points, lift * 0.55f).Intersect(Shape.Rectangle(RectF.FromEdges(x0, -1000, x0 + step, 4000)));
            p.FillSoft(band, brush, lift * 0.6f);
        }
    }

    /// <summary>A hill's colour blended toward the sky: what distance does to colours.</summary>
    public static Rgba Hazed(Rgba colour, Rgba sky, float amount) => Rgba.Lerp(colour, sky, amount);

    /// <summary>Calls <paramref name="place"/> for evenly spread, slightly jittered spots along the strip.</summary>
    public static void Scatter(int count, uint seed, float jitter, Action<float, ArtRandom> place)
    {
        var random = new ArtRandom(seed);
        var step = (float)Width / count;
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * step + random.Range(-jitter, jitter) * step;
            place(x, new ArtRandom(seed * 7919u + (uint)i * 104729u + 1u));
        }
    }
}
