/*
 * Paints the sprites of the two play scenes in code, straight from shapes. Register ties each
 * sprite name to a frame size and a painting callback, and the callbacks draw with fixed
 * coordinates inside that frame, one picture pixel per canvas unit. Within a picture the later
 * calls cover the earlier ones, so the statement order is the layer order from back to front. Most
 * solid pieces go through Toon.Part, which adds outline and shading, while plain fills add flat
 * details. Scattered details use a Random with a constant seed, so repainting gives the same
 * picture.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using D = ZoomHills.Game.Art.SpriteNames.DressUp;
using S = ZoomHills.Game.Art.SpriteNames.Snack;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>
/// The two play scenes' pictures: a long sandwich and a long layer cake (each fills its frame, the
/// rectangle a bite may land in), the platter and a bite in its colour, the picnic blanket; the
/// bunny's necklaces (worn at its neck, front on), the star wand, the wobbly toy and the bunting.
/// </summary>
internal static class PlaySceneArt
{
    /// <summary>
    /// Sandwich and cake share this frame, but their painters use literal coordinates (the top
    /// bread runs from 16 to 864). Changing the size here crops the picture or leaves a margin; it
    /// does not rescale it.
    /// </summary>
    public const int SnackWidth = 880;
    public const int SnackHeight = 350;

    /// <summary>The platter's colour, which every bite shows.</summary>
    public static readonly Rgba PlatterColour = new(255, 252, 244);

    /// <summary>
    /// The necklaces share one frame and are laid out around its middle, x = 110, so they can
    /// replace each other in the same spot.
    /// </summary>
    public const int NecklaceWidth = 220;
    public const int NecklaceHeight = 130;

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(S.Sandwich, SnackWidth, SnackHeight, Sandwich));
        library.Register(ArtSprites.Ui(S.Cake, SnackWidth, SnackHeight, Cake));
        library.Register(ArtSprites.Ui(S.Platter, 1040, 440, Platter));
        library.Register(ArtSprites.Ui(S.Bite, 170, 170, Bite));
        library.Register(ArtSprites.Ui(S.Blanket, 640, 260, Blanket));

        // Twelve beads stand 15 apart but are 30 wide, so each covers half of the one before and
        // the string looks closed.
        library.Register(ArtSprites.Ui(D.Pearls, NecklaceWidth, NecklaceHeight, p => BeadNecklace(p, i => new Rgba(255, 250, 245), 12, 15)));
        library.Register(ArtSprites.Ui(D.Flowers, NecklaceWidth, NecklaceHeight, Flowers));
        library.Register(ArtSprites.Ui(D.BowTie, NecklaceWidth, NecklaceHeight, BowTie));
        library.Register(ArtSprites.Ui(D.Medal, NecklaceWidth, NecklaceHeight, Medal));
        // With nine hearts, indexes 0 and 8 are both even, so the string starts and ends in red
        // and is symmetrical.
        library.Register(ArtSprites.Ui(D.Hearts, NecklaceWidth, NecklaceHeight, p => BeadNecklace(p, i => i % 2 == 0 ? UiSkin.Red : new Rgba(255, 150, 200), 9, 17, hearts: true)));
        library.Register(ArtSprites.Ui(D.Wand, 160, 160, Wand));
        library.Register(ArtSprites.Ui(D.Wobbly, 170, 210, Wobbly));
        library.Register(ArtSprites.Ui(D.Bunting, 640, 110, Bunting));
    }

    private static void Sandwich(Painter p)
    {
        var bread = new Rgba(240, 190, 110);
        var crust = new Rgba(196, 126, 56);
        var bottom = Shape.RoundedRect(20, 250, 840, 80, 36);
        Toon.Part(p, bottom, bread, 5, crust.Darken(0.3f));
        // The filling: a wavy lettuce leaf, tomato slices and a cheese layer that hangs over.
        var lettuce = Shape.SmoothPath([new(14, 240), new(120, 200), new(240, 236), new(360, 196), new(480, 236), new(600, 196), new(720, 236),
            new(866, 206), new(866, 262), new(14, 262)]);
        // The leaf covers the upper edge of the bottom bread, which starts at 250, so no gap shows
        // between them.
        Toon.Part(p, lettuce, new Rgba(120, 206, 70), 4);
        // Centres run from 70 to 820 in steps of 150; a slice is 132 wide, so neighbours stay
        // apart and lettuce shows between them.
        for (var x = 70f; x < 840; x += 150) Toon.Part(p, Shape.Ellipse(x, 196, 66, 22), new Rgba(240, 70, 60), 4, shade: false);
        var cheese = Shape.Polygon(new Vector2(24, 150), new Vector2(856, 150), new Vector2(856, 190), new Vector2(760, 190), new Vector2(730, 224),
            new Vector2(700, 190), new Vector2(360, 190), new Vector2(330, 226), new Vector2(300, 190), new Vector2(24, 190));
        // Painted after the tomatoes, so the slab down to 190 hides the upper part of each slice
        // (174 to 218), while the two points at 224 and 226 hang over as drips. RoundPolygon pulls
        // the corners in by 6 and grows the shape back, which rounds them and keeps the straight
        // edges in place.
        Toon.Part(p, Toon.RoundPolygon(6, cheese.Bounds.Width > 0 ? [new(24, 150), new(856, 150), new(856, 190), new(760, 190), new(730, 224),
            new(700, 190), new(360, 190), new(330, 226), new(300, 190), new(24, 190)] : []), new Rgba(255, 214, 60), 4);
        var top = Shape.RoundedRect(16, 18, 848, 140, new CornerRadii(70, 70, 26, 26));
        Toon.Part(p, top, bread, 5, crust.Darken(0.3f));
        // Leaves a browned rim that is thickest on top: the cut-out is shrunk by 10 and moved down
        // 10, so the rim is 20 deep at the top, 10 at the sides and runs out to nothing at the
        // bottom.
        p.Fill(top.Subtract(top.Translated(0, 10).Offset(-10)), crust.WithAlpha(0.55f));
        // Each draw takes the next number of the seeded sequence, so adding, removing or
        // reordering a Next call moves the seeds painted after it.
        var random = new Random(5);
        for (var i = 0; i < 26; i++)
        {
            // The upper bound of Next is exclusive, so the sideways jitter is -8 to 7. Neighbours
            // therefore stay at least 15 apart, and seeds 12 wide never touch.
            var at = new Vector2(60 + i * 30 + random.Next(-8, 8), 50 + random.Next(0, 60));
            p.Fill(Shape.Ellipse(at, 6, 3.5f).Rotated(random.Next(-10, 10) * 0.1f, at), new Rgba(255, 246, 220));
        }
    }

    private static void Cake(Painter p)
    {
        var sponge = new Rgba(255, 214, 150);
        var jam = new Rgba(240, 80, 120);
        var cream = new Rgba(255, 246, 236);
        var body = Shape.RoundedRect(20, 70, 840, 260, 30);
        Toon.Part(p, body, sponge, 5);
        // Each filling is 26 of jam with 10 of cream above it. The body's sides are straight
        // between 100 and 300, so Intersect only starts to trim when a layer is moved into the
        // rounded corners.
        foreach (var y in new[] { 140f, 220f })
        {
            p.Fill(Shape.Rectangle(new RectF(20, y, 840, 26)).Intersect(body), jam);
            p.Fill(Shape.Rectangle(new RectF(20, y - 10, 840, 10)).Intersect(body), cream);
        }

        // The points at 136 to 146 are the drips. They reach over the upper cream strip at 130 to
        // 140, so the icing has to be painted after the fillings.
        var icing = Shape.SmoothPath([new(16, 96), new(16, 50), new(840, 40), new(864, 60), new(864, 100), new(800, 110), new(770, 140), new(740, 108),
            new(600, 112), new(570, 146), new(540, 110), new(380, 112), new(350, 140), new(320, 108), new(160, 110), new(130, 136), new(100, 104)]);
        Toon.Part(p, icing, new Rgba(255, 160, 200), 5);
        Rgba[] sprinkles = [UiSkin.Yellow, UiSkin.Blue, UiSkin.Green, Rgba.White, UiSkin.Purple];
        var random = new Random(8);
        for (var i = 0; i < 40; i++)
        {
            // Start points stay within 40 to 839 across and 52 to 91 down, which keeps the
            // sprinkles on the icing above its drips. Colours are taken in turn, so 40 sprinkles
            // give eight of each of the five.
            var at = new Vector2(40 + random.Next(0, 800), 52 + random.Next(0, 40));
            p.Fill(Shape.Line(at, at + new Vector2(10, random.Next(-6, 6)), 5), sprinkles[i % sprinkles.Length]);
        }

        foreach (var x in new[] { 150f, 440f, 730f })
        {
            Toon.Part(p, Shape.Circle(x, 30, 22), UiSkin.Red, 4, shade: false);
            Toon.Shine(p, new Vector2(x - 8, 22), 5);
            p.Fill(Shape.SmoothLine([new(x, 10), new(x + 8, -4), new(x + 18, -10)], 4), new Rgba(90, 140, 40));
        }
    }

    private static void Platter(Painter p)
    {
        // The rim ends at 414 in a frame 440 high, which leaves room for the shadow that is moved
        // down 8 and fades over 8. Enlarging the rim would cut the shadow off.
        var rim = Shape.RoundedRect(14, 10, 1012, 404, 150);
        Toon.DropShadow(p, rim, 0, 8, 8, 0.3f);
        // Serves as the outline: it is 5 larger than the rim, and the next fill covers all but its
        // edge.
        p.Fill(rim.Offset(5), new Rgba(170, 176, 196));
        p.Fill(rim, Brush.Vertical(new RectF(0, 10, 1040, 404), Rgba.White, new Rgba(226, 232, 244)));
        // The flat middle: exactly the colour a bite shows.
        p.Fill(Shape.RoundedRect(46, 38, 948, 350, 120), PlatterColour);
    }

    /// <summary>A bite: a round hole with a toothy edge, in the platter's colour, and crumbs beside it.</summary>
    private static void Bite(Painter p)
    {
        var c = new Vector2(85, 85);
        // Nine circles of radius 14 sit on the edge of the main one. Their centres are about 38
        // apart, more than their width of 28, so they stay separate bumps and read as tooth marks.
        Shape hole = Shape.Circle(c, 56);
        for (var i = 0; i < 9; i++)
        {
            var a = i * MathF.Tau / 9;
            hole = hole.Union(Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 56, 14));
        }

        p.Fill(hole, PlatterColour);
        var random = new Random(3);
        for (var i = 0; i < 7; i++)
        {
            var a = random.NextSingle() * MathF.Tau;
            // A crumb lies at most 69 from the centre and has a radius of at most 7 plus an
            // outline of 2. That makes 78, inside the 85 to the frame's edge.
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (50 + random.Next(0, 20));
            Toon.Part(p, Shape.Circle(at, 4 + random.Next(0, 4)), new Rgba(232, 178, 100), 2, shade: false, highlight: false);
        }
    }

    /// <summary>A red and white checked picnic blanket, seamless sideways.</summary>
    private static void Blanket(Painter p)
    {
        var red = new Rgba(236, 76, 80);
        p.Fill(Shape.Rectangle(new RectF(0, 0, 640, 260)), new Rgba(255, 246, 240));
        // The pattern repeats every 80, and 640 holds eight whole repeats, so the pale stripe at
        // the right edge meets a red one in the next copy. Keep the width a multiple of 80.
        for (var x = 0; x < 640; x += 80) p.Fill(Shape.Rectangle(new RectF(x, 0, 40, 260)), red.WithAlpha(0.6f));
        // Where a row crosses a column the two 0.6 layers add up, leaving 0.4 × 0.4 = 0.16 of the
        // pale cloth, which gives the darker checks. The height is not a multiple of 80, so the
        // blanket does not repeat downwards.
        for (var y = 0; y < 260; y += 80) p.Fill(Shape.Rectangle(new RectF(0, y, 640, 40)), red.WithAlpha(0.6f));
        p.Fill(Shape.Rectangle(new RectF(0, 0, 640, 6)), red.Darken(0.3f));
    }

    /// <summary>A string of beads hanging in a smile, as worn round a bunny's neck.</summary>
    private static void BeadNecklace(Painter p, Func<int, Rgba> colour, int count, float radius, bool hearts = false)
    {
        for (var i = 0; i < count; i++)
        {
            // The half step centres the beads in equal slots, so both ends keep the same margin.
            // For nine beads, i = 4 gives t = 0.5 and the lowest point (110, 90); y grows
            // downwards, so adding the sine makes the string sag.
            var t = (i + 0.5f) / count;
            var at = new Vector2(20 + t * 180, 28 + MathF.Sin(t * MathF.PI) * 62);
            var bead = hearts ? Glyphs.Heart(at, radius * 2.2f) : Shape.Circle(at, radius);
            Toon.Part(p, bead, colour(i), 3.5f, shade: false);
            if (!hearts) Toon.Shine(p, at + new Vector2(-radius * 0.35f, -radius * 0.35f), radius * 0.3f);
        }
    }

    private static void Flowers(Painter p)
    {
        Rgba[] petals = [new(255, 120, 170), UiSkin.Yellow, new(170, 130, 255), new(255, 160, 80)];
        for (var i = 0; i < 7; i++)
        {
            var t = (i + 0.5f) / 7;
            var at = new Vector2(22 + t * 176, 30 + MathF.Sin(t * MathF.PI) * 58);
            Shape flower = Shape.Circle(at, 6);
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.Tau / 5;
                // Joining the petals into one shape first gives the flower a single outline
                // instead of lines between the petals.
                flower = flower.Union(Shape.Circle(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 12, 9));
            }

            Toon.Part(p, flower, petals[i % petals.Length], 3, shade: false);
            p.Fill(Shape.Circle(at, 6), new Rgba(255, 230, 120));
        }
    }

    private static void BowTie(Painter p)
    {
        var c = new Vector2(110, 70);
        var bow = Toon.RoundPolygon(8, c + new Vector2(-80, -38), c + new Vector2(0, -6), c + new Vector2(80, -38), c + new Vector2(80, 38),
            c + new Vector2(0, 6), c + new Vector2(-80, 38));
        Toon.Part(p, bow, UiSkin.Purple, 5);
        foreach (var (x, y) in new[] { (-50f, -12f), (-44f, 16f), (50f, -12f), (44f, 16f) }) p.Fill(Shape.Circle(c + new Vector2(x, y), 6), Rgba.White.WithAlpha(0.8f));
        // The knot comes last because it covers the narrow waist where the two wings meet.
        Toon.Part(p, Shape.RoundedRect(c.X - 18, c.Y - 20, 36, 40, 12), UiSkin.Purple.Darken(0.1f), 4);
    }

    private static void Medal(Painter p)
    {
        // The second band mirrors the first around x = 110. The union avoids an outline where they
        // cross, and the disc painted later hides their lower ends.
        var ribbon = Shape.Polygon(new Vector2(30, 10), new Vector2(70, 10), new Vector2(118, 70), new Vector2(102, 80))
            .Union(Shape.Polygon(new Vector2(190, 10), new Vector2(150, 10), new Vector2(102, 70), new Vector2(118, 80)));
        Toon.Part(p, ribbon, UiSkin.Blue, 4, shade: false);
        var c = new Vector2(110, 90);
        Toon.Part(p, Shape.Circle(c, 30), UiSkin.Gold, 5, new Rgba(170, 100, 0));
        p.Fill(Shape.Star(c, 18, 8, 5, 0, 2), new Rgba(255, 244, 170));
        Toon.Shine(p, c + new Vector2(-12, -12), 5);
    }

    private static void Wand(Painter p)
    {
        var stick = Shape.Line(34, 130, 92, 70, 12);
        Toon.Part(p, stick, new Rgba(150, 110, 230), 4, shade: false);
        var c = new Vector2(104, 56);
        var star = Shape.Star(c, 44, 20, 5, 0.2f, 6);
        // The glow lies over the stick but under the star. The star also hides the stick's end,
        // which is about 18 from its centre and so within the inner radius of 20.
        Toon.Soft(p, Shape.Circle(c, 52), new Rgba(255, 250, 200).WithAlpha(0.6f), 10);
        Toon.Part(p, star, UiSkin.Yellow, 5);
        Toon.Shine(p, c + new Vector2(-12, -14), 6);
    }

    /// <summary>A roly-poly toy: a round-bottomed egg with a bunny face, made to be pushed over and bob back up.</summary>
    private static void Wobbly(Painter p)
    {
        // The smooth union blends belly and head into one curve, so the outline has no crease at
        // the neck.
        var body = Shape.Ellipse(85, 130, 70, 72).SmoothUnion(Shape.Circle(85, 64, 48), 30);
        Toon.Part(p, body, new Rgba(120, 200, 255), 5);
        Toon.Part(p, Shape.Ellipse(85, 156, 48, 40), Rgba.White, 3.5f, shade: false, highlight: false);
        foreach (var x in new[] { 66f, 104f })
        {
            p.Fill(Shape.Ellipse(x, 60, 8, 10), new Rgba(44, 36, 60));
            // The glint sits to the left in both eyes rather than mirrored, as if from one light.
            p.Fill(Shape.Circle(x - 3, 56, 3), Rgba.White);
        }

        p.Fill(Shape.Arc(new Vector2(85, 74), 12, 0.3f, MathF.PI - 0.6f, 4), new Rgba(44, 36, 60));
        Toon.Soft(p, Shape.Circle(54, 78, 9), new Rgba(255, 110, 150).WithAlpha(0.5f), 4);
        Toon.Soft(p, Shape.Circle(116, 78, 9), new Rgba(255, 110, 150).WithAlpha(0.5f), 4);
        Toon.Part(p, Shape.Star(new Vector2(85, 156), 22, 10, 5, 0, 3), UiSkin.Yellow, 3.5f, shade: false);
    }

    /// <summary>A string of bright triangle flags; seamless sideways.</summary>
    private static void Bunting(Painter p)
    {
        // Needs one colour per flag, since the loop below indexes it directly. The last differs
        // from the first because they become neighbours when copies stand side by side.
        Rgba[] flags = [UiSkin.Red, UiSkin.Yellow, UiSkin.Blue, UiSkin.Green, UiSkin.Purple, UiSkin.Orange, new(255, 120, 180), UiSkin.Blue];
        // The string begins and ends at height 16, so it joins up with the next copy.
        p.Fill(Shape.SmoothLine([new(0, 16), new(160, 28), new(320, 16), new(480, 28), new(640, 16)], 4), new Rgba(110, 100, 140));
        for (var i = 0; i < 8; i++)
        {
            // Flags reach from 10 to 630, so none crosses the edge and the gap of 20 between flags
            // also holds across the seam.
            var x = 40 + i * 80f;
            var y = i % 2 == 0 ? 22f : 22f;
            Toon.Part(p, Toon.RoundPolygon(4, new Vector2(x - 30, y), new Vector2(x + 30, y), new Vector2(x, y + 70)), flags[i], 3.5f, shade: false);
        }
    }
}
