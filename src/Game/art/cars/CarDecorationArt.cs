/*
 * Draws a car's optional extras in two passes over one CarCanvas: PaintPaintwork lays stripes and
 * flames into the body colour, and PaintOver puts fittings, decals and faces on top. Both test
 * flags on the car's look and take positions from the canvas, such as StripeTop, DecalCentre,
 * RoofSpot and Windscreen, so the body recipe must have set those first. Paint order is stacking
 * order, and the decals that share DecalCentre cover one another when several flags are set. The
 * public motif helpers draw at the given centre and size without testing the flag for their motif.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;
using static ZoomHills.Game.Content.Cars.CarDecorations;

namespace ZoomHills.Game.Art.Cars;

/// <summary>The extras a car's look asks for, placed at the anchors its body recipe left on the canvas.</summary>
internal static class CarDecorationArt
{
    /// <summary>
    /// Used twice by SparkleArt: at 0.45 alpha for the halo, and at full strength where the star's
    /// white centre fades out.
    /// </summary>
    private static readonly Rgba Sparkle = Rgba.FromHex("#FFF4B8");
    private static readonly Rgba FlameOuter = Rgba.FromHex("#FF6A00");
    private static readonly Rgba FlameInner = Rgba.FromHex("#FFD21F");

    /// <summary>Paint that belongs to the bodywork (under its shine): stripes and flames. Runs clipped to the body.</summary>
    public static void PaintPaintwork(CarCanvas c)
    {
        var look = c.Look;
        if (look.Has(Stripes))
        {
            // The band is split into a wide stripe (top 62%), a gap (18%) and a thin stripe
            // (bottom 20%). A band 0.5 high gives 0.31, 0.09 and 0.1. Both run one unit past each
            // end, so the clip to the body shapes their ends.
            var h = c.StripeBottom - c.StripeTop;
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.StripeTop, c.Right + 1, c.StripeTop + h * 0.62f)), c.Colours.Accent);
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.StripeBottom - h * 0.2f, c.Right + 1, c.StripeBottom)), c.Colours.Accent);
        }
        if (look.Has(Flames)) PaintFlames(c);
    }

    /// <summary>
    /// Paints the extras that lie over the finished body, from back to front. The spoiler comes
    /// first so that later items can overlap it, and the sparkles come last so that nothing here
    /// hides them.
    /// </summary>
    public static void PaintOver(CarCanvas c)
    {
        var look = c.Look;
        var p = c.P;
        if (look.Has(Spoiler)) PaintSpoiler(c);
        if (look.Has(GoldTrim) && c.Body is { } body)
        {
            // The clip keeps only the lowest 16% of the body height, so the gold edge follows the
            // sill instead of circling the whole car. Save restores the old clip when the block
            // ends; without it the decals below would be cut off too.
            using (p.Save())
            {
                p.ClipTo(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Bottom - c.H * 0.16f, c.Right + 1, c.Bottom + 1)));
                p.Fill(body.Offset(-CarCanvas.Ow * 0.4f).Edge(CarCanvas.Ow * 0.9f).Intersect(body), Brush.Linear(new Vector2(0, c.Bottom - c.H * 0.16f), new Vector2(0, c.Bottom), CarPalette.Gold.Lighten(0.5f), CarPalette.Gold));
            }
        }
        if (look.Has(StarDecals)) Sticker(c, Shape.Star(c.DecalCentre, c.DecalSize * 0.5f, c.DecalSize * 0.24f, 5, 0, c.DecalSize * 0.05f), c.DecalColour);
        if (look.Has(Hearts))
        {
            Sticker(c, Shape.Heart(c.DecalCentre, c.DecalSize * 0.9f), c.DecalColour);
            Sticker(c, Shape.Heart(c.DecalCentre + new Vector2(-c.DecalSize * 1.05f, c.DecalSize * 0.1f), c.DecalSize * 0.5f), c.DecalColour);
        }
        if (look.Has(Flowers))
        {
            FlowerArt(c, c.DecalCentre, c.DecalSize * 0.55f, c.DecalColour);
            FlowerArt(c, c.DecalCentre + new Vector2(-c.DecalSize * 1.1f, c.DecalSize * 0.1f), c.DecalSize * 0.35f, Rgba.FromHex("#FFFFFF"));
            FlowerArt(c, c.DecalCentre + new Vector2(c.DecalSize * 0.95f, -c.DecalSize * 0.05f), c.DecalSize * 0.3f, Rgba.FromHex("#FFE14D"));
        }
        if (look.Has(Lightning)) PaintBolt(c, c.DecalCentre, c.DecalSize * 1.1f);
        if (look.Has(Emblem)) PaintEmblem(c, c.DecalCentre, c.DecalSize * 0.5f);
        // The flag alone is not enough: a look whose Number is zero or less gets no disc.
        if (look.Has(RaceNumber) && look.Number > 0) PaintNumber(c, c.DecalCentre, c.DecalSize * 0.68f, look.Number);
        if (look.Has(Bow)) PaintBow(c, c.RoofSpot, c.H * 0.24f);
        // Eyes are added only when the recipe left a windscreen and has not drawn eyes of its own,
        // so a car never gets two pairs from here.
        if (look.Has(WindscreenEyes) && !c.HasOwnEyes && c.Windscreen is { } screen)
        {
            var b = screen.Bounds;
            // The smaller limit wins, so the pair fits both low and narrow screens. A screen 0.5
            // wide and 0.3 high gives min(0.108, 0.1) = 0.1.
            var size = MathF.Min(b.Height * 0.36f, b.Width * 0.2f);
            using (p.Save())
            {
                p.ClipTo(screen.Offset(CarCanvas.Ow * 2f));
                c.Eyes(new Vector2(b.Centre.X + b.Width * 0.04f, b.Centre.Y + b.Height * 0.06f), size, size * 1.9f);
            }
        }
        // The cap of 0.3 takes over once the body is taller than 1.5 units (1.5 * 0.2 = 0.3).
        if (look.Has(Smile)) c.Smile(c.FaceSpot, MathF.Min(0.3f, c.H * 0.2f));
        if (c.Car.Rarity == CarRarity.Epic) PaintGlint(c);
        if (look.Has(Sparkles)) PaintSparkles(c);
    }

    /// <summary>Epic paint catches the light: two slanted streaks of shine across the bodywork.</summary>
    private static void PaintGlint(CarCanvas c)
    {
        c.OnPaint(() =>
        {
            // With y pointing down, the negative y sends each streak upwards from its foot at the
            // bottom edge, leaning towards the nose. The second streak starts 0.1 further forward
            // and is thinner and fainter.
            var slant = new Vector2(c.H * 0.45f, -c.H);
            for (var i = 0; i < 2; i++)
            {
                var foot = c.At(0.18f + i * 0.1f, 1.0f);
                var width = i == 0 ? 0.14f : 0.06f;
                c.P.FillSoft(Shape.Line(foot, foot + slant, width), Rgba.White.WithAlpha(i == 0 ? 0.38f : 0.3f), c.Blur(0.03f));
            }
        });
    }

    /// <summary>A sticker: a shape in a colour with a white border and the colour's own dark outline.</summary>
    public static void Sticker(CarCanvas c, Shape shape, Rgba colour)
    {
        var ow = CarCanvas.Ow;
        // Each layer is larger than the next, so painting from large to small leaves rings: 0.6 Ow
        // of dark outline, then 0.9 Ow of white round the shape. The final Part gets 0 for its own
        // outline, as the border is already there.
        c.P.Fill(shape.Offset(ow * 1.5f), CarPalette.OutlineOf(colour));
        c.P.Fill(shape.Offset(ow * 0.9f), Rgba.White);
        c.Part(shape, colour, null, 0);
    }

    /// <summary>
    /// Draws five petals and a gold middle. The petals are merged before the outline is made, so it
    /// runs round the whole flower and not between petals.
    /// </summary>
    public static void FlowerArt(CarCanvas c, Vector2 centre, float radius, Rgba petal)
    {
        Shape? petals = null;
        for (var i = 0; i < 5; i++)
        {
            // The first petal points straight up and the others follow in steps of 72 degrees.
            // Centres lie at 0.55 of the radius and petals are 0.45 of it, so the tips reach
            // exactly the radius.
            var a = i * MathF.Tau / 5f - MathF.PI / 2;
            var leaf = Shape.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * 0.55f, radius * 0.45f);
            petals = petals is null ? leaf : petals.Union(leaf);
        }
        c.P.Fill(petals!.Offset(CarCanvas.Ow * 0.8f), CarPalette.OutlineOf(petal));
        c.P.Fill(petals, Brush.Radial(centre, radius, petal.Lighten(0.5f), petal));
        var middle = Shape.Circle(centre, radius * 0.32f);
        c.P.Fill(middle.Offset(CarCanvas.Ow * 0.5f), CarPalette.OutlineOf(CarPalette.Gold));
        c.P.Fill(middle, Brush.Radial(centre - new Vector2(radius * 0.1f, radius * 0.1f), radius * 0.35f, Rgba.FromHex("#FFF3A0"), CarPalette.Gold));
    }

    /// <summary>
    /// Builds a zigzag of seven points round c, which is the centre point here and not a canvas. It
    /// is exactly size tall (-0.5 to 0.5) and about 0.58 of size wide.
    /// </summary>
    public static Shape BoltShape(Vector2 c, float size)
    {
        var s = size;
        return Shape.Polygon(
            c + new Vector2(0.1f * s, -0.5f * s), c + new Vector2(-0.28f * s, 0.06f * s), c + new Vector2(-0.02f * s, 0.06f * s),
            c + new Vector2(-0.14f * s, 0.5f * s), c + new Vector2(0.3f * s, -0.1f * s), c + new Vector2(0.04f * s, -0.1f * s),
            c + new Vector2(0.2f * s, -0.5f * s));
    }

    /// <summary>
    /// Draws the bolt in yellow over a larger, darker copy that shows as its outline. BoltShape
    /// supplies the form, here grown by 0.01.
    /// </summary>
    public static void PaintBolt(CarCanvas c, Vector2 centre, float size)
    {
        var bolt = BoltShape(centre, size).Offset(0.01f);
        c.P.Fill(bolt.Offset(CarCanvas.Ow * 1.3f), CarPalette.OutlineOf(CarPalette.Gold));
        c.Part(bolt, Rgba.FromHex("#FFE033"), null, 0);
    }

    /// <summary>
    /// Stacks ever smaller shapes, a gold disc, an accent disc at 0.78 and a white star at 0.62, so
    /// the gold stays visible as a rim.
    /// </summary>
    public static void PaintEmblem(CarCanvas c, Vector2 centre, float radius)
    {
        var shield = Shape.Circle(centre, radius);
        c.P.Fill(shield.Offset(CarCanvas.Ow * 1.2f), CarPalette.OutlineOf(CarPalette.Gold));
        c.Part(shield, CarPalette.Gold, null, 0);
        c.P.Fill(Shape.Circle(centre, radius * 0.78f), c.Colours.Accent);
        c.Part(Shape.Star(centre, radius * 0.62f, radius * 0.28f, 5, 0, radius * 0.05f), Rgba.White, null, 0);
    }

    /// <summary>
    /// Numbers from 10 up get an ellipse 1.3 times as wide, to make room for the second digit: 7
    /// sits on a circle, 42 on the ellipse. The caller has to rule out numbers that should not be
    /// shown.
    /// </summary>
    public static void PaintNumber(CarCanvas c, Vector2 centre, float radius, int number)
    {
        var twoDigits = number >= 10;
        var disc = twoDigits ? Shape.Ellipse(centre, radius * 1.3f, radius) : Shape.Circle(centre, radius);
        c.P.Fill(disc.Offset(CarCanvas.Ow), c.Colours.Outline);
        c.Part(disc, Rgba.White, null, 0);
        c.P.Fill(DigitArt.Number(number, centre, radius * 1.1f), CarPalette.Ink);
    }

    /// <summary>
    /// Uses the accent colour when no tint is given. Tails, loops and knot are painted in that
    /// order, so the knot hides the point at spot where they all meet.
    /// </summary>
    public static void PaintBow(CarCanvas c, Vector2 spot, float size, Rgba? tint = null)
    {
        var colour = tint ?? c.Colours.Accent;
        var left = Shape.Polygon(spot, spot + new Vector2(-size * 1.1f, -size * 0.75f), spot + new Vector2(-size * 1.2f, size * 0.45f)).Offset(size * 0.16f);
        var right = Shape.Polygon(spot, spot + new Vector2(size * 1.1f, -size * 0.75f), spot + new Vector2(size * 1.2f, size * 0.45f)).Offset(size * 0.16f);
        var tailL = Shape.Polygon(spot, spot + new Vector2(-size * 0.5f, size * 0.95f), spot + new Vector2(-size * 0.15f, size * 1.0f)).Offset(size * 0.06f);
        var tailR = Shape.Polygon(spot, spot + new Vector2(size * 0.55f, size * 0.9f), spot + new Vector2(size * 0.2f, size * 1.0f)).Offset(size * 0.06f);
        c.Part(tailL.Union(tailR), colour.Darken(0.08f));
        c.Part(left.Union(right), colour);
        c.Part(Shape.Circle(spot, size * 0.32f), colour.Lighten(0.1f));
    }

    /// <summary>
    /// Raises a wing 0.26 of the body height above the mount. The strut goes first so the wing
    /// covers its upper end, and a striped car gets an accent wing to match.
    /// </summary>
    private static void PaintSpoiler(CarCanvas c)
    {
        var m = c.SpoilerMount;
        var trim = c.Colours.Trim;
        var wingY = m.Y - c.H * 0.26f;
        c.Part(Shape.Line(m + new Vector2(0.08f, 0.02f), new Vector2(m.X + 0.03f, wingY), 0.07f), trim.Darken(0.25f), null, CarCanvas.Ow * 0.7f);
        var wing = Shape.RoundedRect(RectF.FromEdges(m.X - 0.3f, wingY - 0.07f, m.X + 0.22f, wingY + 0.06f), new CornerRadii(0.05f, 0.02f, 0.06f, 0.06f));
        c.Part(wing, c.Look.Has(Stripes) ? c.Colours.Accent : c.Colours.Paint, null, CarCanvas.Ow, c.Colours.Outline);
    }

    /// <summary>
    /// Paints an orange flame and then a yellow one at 0.62 scale. Both start at the same nose
    /// line, so the yellow ends sooner (0.744 behind the nose against 1.2) and leaves an orange
    /// border.
    /// </summary>
    private static void PaintFlames(CarCanvas c)
    {
        var y = (c.StripeTop + c.StripeBottom) * 0.5f;
        var nose = c.Right - 0.1f;
        for (var layer = 0; layer < 2; layer++)
        {
            var scale = layer == 0 ? 1f : 0.62f;
            var points = new List<Vector2> { new(nose, y - 0.14f * scale), new(nose, y + 0.14f * scale) };
            // Traces the lower edge from nose to tail, one tongue tip and one notch per step. For
            // i = 0 at full scale the tip is 0.46 behind the nose and 0.12 down; for i = 3 it is
            // 1.06 behind and only 0.03 down.
            for (var i = 0; i < 4; i++)
            {
                var x = nose - (0.28f + i * 0.2f) * scale;
                points.Add(new Vector2(x - 0.18f * scale, y + (0.12f - i * 0.03f) * scale));
                points.Add(new Vector2(x, y + 0.02f * scale));
            }
            points.Add(new Vector2(nose - 1.2f * scale, y - 0.04f * scale));
            // Counts down because the upper edge is walked back from tail to nose. Counting up
            // would make the outline cross itself.
            for (var i = 3; i >= 0; i--)
            {
                var x = nose - (0.28f + i * 0.2f) * scale;
                points.Add(new Vector2(x, y - 0.05f * scale));
                points.Add(new Vector2(x - 0.2f * scale, y - (0.16f - i * 0.02f) * scale));
            }
            c.P.Fill(Shape.SmoothPath(points, 4), layer == 0 ? FlameOuter : FlameInner);
        }
    }

    private static void PaintSparkles(CarCanvas c)
    {
        // U runs from tail to nose and V from roof to sill, as fractions of the body box. A
        // negative V puts the sparkle above the roof line.
        var spots = new (float U, float V, float Size)[] { (0.08f, -0.08f, 0.13f), (0.9f, 0.02f, 0.1f), (0.55f, -0.12f, 0.08f), (0.34f, 0.46f, 0.07f), (0.66f, 0.52f, 0.06f) };
        foreach (var (u, v, size) in spots)
        {
            var centre = c.At(u, v);
            SparkleArt(c.P, centre, size);
        }
    }

    /// <summary>
    /// Needs only a painter, so it can be used without a car canvas.
    /// </summary>
    public static void SparkleArt(Painter p, Vector2 centre, float size)
    {
        // The blur is given in pixels, hence the factor PixelsPerUnit, and never drops below 1. At
        // 64 pixels per unit a size of 0.1 gives 5.12 pixels.
        p.FillSoft(Shape.Circle(centre, size * 0.9f), Sparkle.WithAlpha(0.45f), MathF.Max(1f, size * 0.8f * p.PixelsPerUnit));
        var star = Shape.Star(centre, size, size * 0.28f, 4, 0, size * 0.04f);
        p.Fill(star.Offset(CarCanvas.Ow * 0.45f), CarPalette.Gold.Darken(0.2f));
        p.Fill(star, Brush.Radial(centre, size, Rgba.White, Sparkle));
    }
}
