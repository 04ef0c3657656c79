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
    public const float Density = 0.4f;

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

    /// <summary>The soft light band just under a hill's top line.</summary>
    private static void TopLight(Painter p, Hill hill, float strength)
    {
        const float lift = 9.6f;
        var brush = Rgba.White.WithAlpha(strength);
        for (var i = 0; i < BandPieces; i++) Toon.Soft(p, TopBand(hill, i, lift * 0.72f, lift * 0.55f, 0), brush, lift * 0.6f);
    }

    /// <summary>Paints a band <paramref name="depth"/> deep right under the hill's top line (icing, snow).</summary>
    public static void FillTopBand(Painter p, Hill hill, float depth, Rgba colour)
    {
        // Slices overlap by a pixel so their cut edges leave no seam; a little deeper than half, so slopes stay covered up to the line.
        for (var i = 0; i < BandPieces; i++) p.Fill(TopBand(hill, i, depth * 0.56f, depth, 1), colour);
    }

    private const int BandPieces = 16;

    /// <summary>
    /// One slice of a band that follows the top line <paramref name="centre"/> below it. Bands are
    /// painted in slices cut to their own part of the strip: one shape along the whole outline
    /// made the world paint a third slower.
    /// </summary>
    private static Shape TopBand(Hill hill, int piece, float centre, float width, float overlap)
    {
        var step = hill.Width / BandPieces;
        var x0 = piece * step;
        var points = new Vector2[9];
        for (var k = 0; k < points.Length; k++)
        {
            var x = x0 - step * 0.25f + k * step * 1.5f / (points.Length - 1);
            points[k] = new Vector2(x, hill.TopAt(x) + centre);
        }
        return Shape.Polyline(points, width).Intersect(Shape.Rectangle(RectF.FromEdges(x0 - overlap, -1000, x0 + step + overlap, 4000)));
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
