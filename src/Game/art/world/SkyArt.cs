/*
 * Paints the backdrop pictures of a map: a vertical gradient, one sun or moon, and clouds.
 * WorldArt wraps Sky, Body and Cloud in paint callbacks, each registered as a sprite of its own,
 * so they do not depend on one another's order. Body picks Sun or Moon from the palette, and Sun
 * finishes by calling Face. Sky and Cloud take their extent from the Painter, while the sun and
 * moon scale from a centre and a size. Nothing is kept between calls.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Palettes;

namespace ZoomHills.Game.Art.World;

/// <summary>The sky gradient, the smiling sun or the sleepy moon, and the clouds.</summary>
internal static class SkyArt
{
    /// <summary>
    /// The gradient varies only with y, so a few columns are enough to hold it.
    /// </summary>
    public const int SkyWidth = 4;
    public const int SkyHeight = 256;
    public const int BodySize = 192;

    /// <summary>Cloud picture sizes, one per cloud.</summary>
    public static readonly (int Width, int Height)[] CloudSizes = [(256, 128), (208, 112), (320, 136)];

    /// <summary>
    /// The middle stop has already gone 70% of the way to the bottom colour at 65% of the height,
    /// so the colour changes a little faster above it than below.
    /// </summary>
    public static void Sky(Painter p, MapPalette palette) =>
        p.Fill(Shape.Rectangle(new RectF(0, 0, p.Width, p.Height)), Brush.Linear(new Vector2(0, 0), new Vector2(0, p.Height),
            new GradientStop(0f, palette.SkyTop), new GradientStop(0.65f, Rgba.Lerp(palette.SkyTop, palette.SkyBottom, 0.7f)), new GradientStop(1f, palette.SkyBottom)));

    /// <summary>
    /// Any SkyBody value other than Sun is painted as the moon.
    /// </summary>
    public static void Body(Painter p, MapPalette palette, Vector2 c, float size)
    {
        if (palette.SkyBody == SkyBody.Sun) Sun(p, c, size);
        else Moon(p, c, size);
    }

    /// <summary>A sun with soft rays and a happy face, <paramref name="size"/> across with its glow.</summary>
    public static void Sun(Painter p, Vector2 c, float size)
    {
        // The ray tips reach 1.68r, or about 0.45 of size, which keeps them inside the half-width
        // of 0.5. Enlarging r or the rays can push them over the picture's edge.
        var r = size * 0.27f;
        // The glow stays inside the picture: a cut-off glow shows as a square on the sky.
        Toon.Soft(p, Shape.Circle(c, r * 1.45f), new Rgba(255, 240, 150).WithAlpha(0.45f), r * 0.7f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The outward direction turned a quarter turn; it spreads the ray's base 0.2r to each
            // side, while the tip stays on the axis.
            var n = new Vector2(-d.Y, d.X);
            var ray = Toon.RoundPolygon(r * 0.08f, c + d * r * 1.15f + n * r * 0.2f, c + d * r * 1.68f, c + d * r * 1.15f - n * r * 0.2f);
            p.Fill(ray, new Rgba(255, 208, 40));
        }
        var disc = Shape.Circle(c, r);
        p.Fill(disc.Offset(r * 0.06f), new Rgba(248, 150, 20));
        // The gradient's centre is moved up and left, so the disc looks lit from that side.
        p.Fill(disc, Brush.Radial(c - new Vector2(r * 0.3f, r * 0.35f), r * 1.5f, new Rgba(255, 246, 130), new Rgba(255, 196, 30)));
        Face(p, c, r, new Rgba(170, 90, 20));
    }

    /// <summary>A crescent moon with a sleepy smile and a few twinkles around it.</summary>
    public static void Moon(Painter p, Vector2 c, float size)
    {
        var r = size * 0.3f;
        Toon.Soft(p, Shape.Circle(c, r * 1.25f), new Rgba(255, 250, 220).WithAlpha(0.35f), r * 0.55f);
        // The bite is a smaller circle shifted right and up, which leaves the thick part of the
        // crescent at the lower left. The eye and cheek offsets below are chosen to land there, so
        // moving the bite means moving them too.
        var crescent = Shape.Circle(c, r).Subtract(Shape.Circle(c + new Vector2(r * 0.55f, -r * 0.3f), r * 0.82f));
        p.Fill(crescent.Offset(r * 0.05f), new Rgba(220, 190, 90));
        p.Fill(crescent, Brush.Radial(c - new Vector2(r * 0.4f, 0), r * 1.4f, new Rgba(255, 252, 210), new Rgba(255, 226, 120)));
        p.Fill(Shape.Circle(c + new Vector2(-r * 0.55f, r * 0.35f), r * 0.09f).Intersect(crescent), new Rgba(236, 200, 100));
        p.Fill(Shape.Circle(c + new Vector2(-r * 0.3f, r * 0.66f), r * 0.06f).Intersect(crescent), new Rgba(236, 200, 100));
        var eye = c + new Vector2(-r * 0.58f, -r * 0.1f);
        // The arc runs from 0.2 to pi - 0.2, the lower half of the circle with y down, and so
        // reads as a closed, sleeping eye.
        p.Fill(Shape.Arc(eye, r * 0.1f, 0.2f, MathF.PI - 0.4f, r * 0.05f), new Rgba(150, 110, 40));
        p.Fill(Shape.Ellipse(eye + new Vector2(r * 0.05f, r * 0.3f), r * 0.09f, r * 0.05f), new Rgba(255, 150, 140).WithAlpha(0.7f));
        // Offsets and sizes are multiples of r, so the twinkles keep their places around the moon
        // at any size.
        foreach (var (dx, dy, s) in new[] { (0.95f, -0.7f, 0.16f), (1.2f, 0.35f, 0.11f), (0.5f, 1.05f, 0.09f) })
            p.Fill(Shape.Star(c + new Vector2(dx * r, dy * r), r * s, r * s * 0.35f, 4, 0, r * 0.01f), new Rgba(255, 250, 210));
    }

    /// <summary>Closed happy eyes, rosy cheeks and a smile.</summary>
    private static void Face(Painter p, Vector2 c, float r, Rgba ink)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = c + new Vector2(side * r * 0.36f, -r * 0.12f);
            // Here the arc covers the upper half, from pi + 0.3 to 2 pi - 0.3, giving eyes
            // squeezed shut by a smile; the mouth below uses the lower half.
            p.Fill(Shape.Arc(eye, r * 0.13f, MathF.PI + 0.3f, MathF.PI - 0.6f, r * 0.07f), ink);
            Toon.Soft(p, Shape.Ellipse(c + new Vector2(side * r * 0.55f, r * 0.18f), r * 0.14f, r * 0.09f), new Rgba(255, 120, 90).WithAlpha(0.6f), r * 0.06f);
        }
        p.Fill(Shape.Arc(c + new Vector2(0, r * 0.05f), r * 0.3f, 0.5f, MathF.PI - 1f, r * 0.08f), ink);
    }

    /// <summary>A puffy flat-bottomed cloud filling the picture, with a tinted underside.</summary>
    public static void Cloud(Painter p, MapPalette palette, int index)
    {
        var w = (float)p.Width;
        var h = (float)p.Height;
        // The seed depends only on the index, so a given cloud has the same random bumps under
        // every palette.
        var random = new ArtRandom(31u + (uint)index * 977u);
        var baseY = h * 0.78f;
        Shape cloud = Shape.RoundedRect(w * 0.1f, baseY - h * 0.22f, w * 0.8f, h * 0.22f, h * 0.11f);
        // Even indexes get three bumps and odd ones four.
        var bumps = 3 + index % 2;
        for (var i = 0; i < bumps; i++)
        {
            var t = (i + 0.5f) / bumps;
            // Bumps shrink towards the ends. With three, t is 1/6, 1/2 and 5/6, so the outer two
            // are scaled by about 0.73 and the middle one by 1, before the fixed 0.04h is added.
            var br = h * (0.22f + random.Range(0f, 0.12f)) * (1f - MathF.Abs(t - 0.5f) * 0.8f) + h * 0.04f;
            cloud = cloud.Union(Shape.Circle(w * (0.16f + 0.68f * t), baseY - br * 0.85f, br));
        }
        // Each bump hangs 0.15 of its radius below baseY; this cut restores the flat bottom.
        cloud = cloud.Intersect(Shape.Rectangle(RectF.FromEdges(0, 0, w, baseY)));
        p.Fill(cloud.Offset(3), Rgba.Lerp(palette.CloudShade, palette.SkyTop, 0.3f).WithAlpha(0.5f));
        p.Fill(cloud, palette.Cloud);
        // Subtracting a copy moved up by 0.14h leaves only the strip along the lower edges, which
        // becomes the tinted underside.
        p.Fill(cloud.Subtract(cloud.Translated(0, -h * 0.14f)), palette.CloudShade);
        Toon.Highlight(p, cloud, h * 0.6f, 0.6f);
    }
}
