/*
 * Paints the two ground pictures: the edge strip that lies along the track line and the square
 * fill tile for the earth below it. Edge lays down fill, outline, band and a light top line in
 * that order, then picks decorations by map. Fill scatters pebbles and specks over a plain colour.
 * Both must join up with themselves, so waves use whole periods and pieces near a side are painted
 * again on the opposite one. Random values come from fixed seeds or seeds made from the map, and
 * are drawn before the repeatable paint callbacks so that both paintings of a piece agree.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// The band along the track line and the earth under it. The edge strip repeats sideways; its
/// row <see cref="EdgeLine"/> lies on the track line, tufts stick up above it and its bottom rows
/// are the plain fill colour, so it melts into the fill tile.
/// </summary>
internal static class GroundArt
{
    public const int EdgeWidth = 256;
    public const int EdgeHeight = 72;
    /// <summary>
    /// Rows above this one are left for tufts and other things that stick up over the track. Taller
    /// decorations need a larger value, or they are cut off at the strip's top.
    /// </summary>
    public const int EdgeLine = 18;
    public const int BandDepth = 30;
    public const int FillSize = 128;

    /// <summary>
    /// Gives 18 / 72 = 0.25. The cast comes before the division, since whole-number division would
    /// give 0.
    /// </summary>
    public static float EdgePivotY => (float)EdgeLine / EdgeHeight;

    /// <summary>The band's depth below the track line in world units (its waves aside).</summary>
    public static float BandWorldDepth => (float)BandDepth / ArtSprites.WorldPixelsPerUnit;

    /// <summary>The outline under the band in world units.</summary>
    public static float OutlineWorldWidth => Toon.Outline / ArtSprites.WorldPixelsPerUnit;

    /// <summary>
    /// Paints the strip back to front. Nothing from the fill, outline or band may rise above
    /// EdgeLine, or it would show over the track; only decorations do so.
    /// </summary>
    public static void Edge(Painter p, MapPalette palette)
    {
        var top = palette.GroundTop;
        var lower = EdgeLine + BandDepth;
        // Each entry holds whole cycles across the strip, a height in pixels and a phase. With 8
        // and 13 full cycles the band's lower edge has the same height at both ends, so repeats
        // meet.
        var waves = new (int, float, float)[] { (8, 2.5f, 0.1f), (13, 1.5f, 0.6f) };
        // The band starts and ends 4 px outside the strip, which keeps the outline of its short
        // sides out of the picture.
        var points = new List<Vector2> { new(-4, EdgeLine), new(EdgeWidth + 4, EdgeLine) };
        // Runs from right to left because the two points above went left to right, so the polygon
        // goes once round without crossing itself. The 65 points lie 4 px apart.
        for (var i = 64; i >= 0; i--)
        {
            var x = i * EdgeWidth / 64f;
            points.Add(new Vector2(x, lower + Tiling.Wave(x, EdgeWidth, waves)));
        }
        points.Add(new Vector2(-4, lower));
        var band = Shape.Polygon(points.ToArray());
        // Starts 6 px below the track line, behind the band, so no earth colour can show along the
        // top edge.
        p.Fill(Shape.Rectangle(RectF.FromEdges(0, EdgeLine + 6, EdgeWidth, EdgeHeight)), palette.GroundFill);
        // Growing the band would also put an outline above it; the clip at EdgeLine keeps only the
        // one underneath.
        p.Fill(band.Offset(Toon.Outline).Intersect(Shape.Rectangle(RectF.FromEdges(0, EdgeLine, EdgeWidth, EdgeHeight))), palette.BandOutline);
        // The rectangle only sets where the ramp starts and ends vertically, so a width of 1 is
        // enough.
        p.Fill(band, Brush.Vertical(new RectF(0, EdgeLine, 1, BandDepth), top.Lighten(0.12f), top.Darken(0.06f)));
        p.Fill(Shape.Rectangle(new RectF(0, EdgeLine, EdgeWidth, 4)), top.Lighten(0.3f));
        switch (palette.Map)
        {
            case MapStyle.City or MapStyle.Racing:
                Road(p, palette);
                break;
            case MapStyle.Beach:
                Specks(p, palette, top.Darken(0.12f), 40, 2.2f);
                Shells(p);
                break;
            case MapStyle.Snow:
                Specks(p, palette, new Rgba(190, 214, 245), 30, 2f);
                Sparkles(p);
                break;
            case MapStyle.Candy:
                // Drips come before the sprinkles, so sprinkles are never covered by them.
                Drips(p, top, palette.BandOutline, lower);
                Sprinkles(p);
                break;
            case MapStyle.IceCream:
                Drips(p, top, palette.BandOutline, lower);
                SceneryPieces.Sprinkles(p, new RectF(0, EdgeLine + 6, EdgeWidth, BandDepth - 12), 2.2f, 77, 18);
                break;
            default:
                Specks(p, palette, top.Darken(0.16f), 26, 2.5f);
                Tufts(p, palette.Grass);
                break;
        }
    }

    /// <summary>Dashes down the road's middle and a red and white kerb on the racing map.</summary>
    private static void Road(Painter p, MapPalette palette)
    {
        var middle = EdgeLine + BandDepth * 0.5f;
        // Dashes start at 16, 80, 144 and 208 and are 32 long. The last ends at 240, so the gap
        // over the seam is 16 + 16 = 32, the same as the others.
        for (var x = 16f; x < EdgeWidth; x += 64) p.Fill(Shape.RoundedRect(x, middle - 2.5f, 32, 5, 2.5f), new Rgba(255, 240, 200));
        if (palette.Map == MapStyle.Racing)
        {
            // Accent blocks start at 0 and white ones at 16, both every 32 px. The width holds
            // eight full pairs, so the colours also alternate across the seam.
            for (var x = 0; x < EdgeWidth; x += 32)
                p.Fill(Shape.Rectangle(new RectF(x, EdgeLine, 16, 7)), palette.Accent);
            for (var x = 16; x < EdgeWidth; x += 32)
                p.Fill(Shape.Rectangle(new RectF(x, EdgeLine, 16, 7)), Rgba.White);
        }
        else
        {
            // The city gets a grey kerb instead, raised 2 px above the track line, with a joint
            // every 32 px that also fits the repeat.
            p.Fill(Shape.Rectangle(new RectF(0, EdgeLine - 2, EdgeWidth, 6)), new Rgba(190, 196, 206));
            for (var x = 8f; x < EdgeWidth; x += 32) p.Fill(Shape.Rectangle(new RectF(x, EdgeLine - 2, 2, 6)), new Rgba(150, 156, 170));
        }
    }

    private static void Specks(Painter p, MapPalette palette, Rgba colour, int count, float size)
    {
        // Seeding from the map gives the same specks each time that map is painted.
        var random = new ArtRandom((uint)palette.Map * 131u);
        for (var i = 0; i < count; i++)
        {
            var x = random.Range(0f, EdgeWidth);
            var y = random.Range(EdgeLine + 7f, EdgeLine + BandDepth - 5f);
            var r = size * random.Range(0.6f, 1.3f);
            // The span tells Wrapped when the speck crosses a side. Position and radius are
            // already fixed, so a second painting matches the first.
            Tiling.Wrapped(p, EdgeWidth, x - r, x + r, () => p.Fill(Shape.Circle(x, y, r), colour));
        }
    }

    /// <summary>Grass blades in clumps along the top; clumps at the ends wrap round.</summary>
    private static void Tufts(Painter p, Rgba grass)
    {
        // The strip is split into 14 slots of about 18 px with one clump in each, so clumps are
        // uneven but leave no long bare stretch.
        var random = new ArtRandom(5u);
        for (var i = 0; i < 14; i++)
        {
            var x = (i + random.Range(0.1f, 0.9f)) * EdgeWidth / 14f;
            var blades = random.Range(3, 6);
            // Heights are drawn here and not in the callback, which may run twice for a clump on
            // the seam; new numbers there would give two halves that don't fit.
            var heights = new float[blades];
            // At most 16 px against the 18 above the line, so the tips stay inside the picture.
            for (var b = 0; b < blades; b++) heights[b] = random.Range(8f, EdgeLine - 2f);
            Tiling.Wrapped(p, EdgeWidth, x - 10, x + 10, () =>
            {
                for (var b = 0; b < blades; b++)
                {
                    var bx = x + (b - blades / 2f) * 3.2f;
                    // Roots are 3.2 px apart and tips lean further the same way, so the clump fans
                    // out. The feet go 3 px below the line to look rooted.
                    var blade = Toon.RoundPolygon(0.8f, new Vector2(bx - 2.6f, EdgeLine + 3), new Vector2(bx + (b - blades / 2f) * 1.5f, EdgeLine - heights[b]), new Vector2(bx + 2.6f, EdgeLine + 3));
                    p.Fill(blade.Offset(1.2f), grass.Darken(0.4f));
                    p.Fill(blade, Brush.Vertical(blade.Bounds, grass.Lighten(0.2f), grass));
                }
            });
        }
    }

    /// <summary>
    /// The two shells have fixed places far from the sides, so they need no wrapping.
    /// </summary>
    private static void Shells(Painter p)
    {
        foreach (var (x, colour) in new[] { (50f, new Rgba(255, 170, 190)), (170f, new Rgba(255, 236, 210)) })
        {
            var c = new Vector2(x, EdgeLine + 2);
            // The clip keeps the circle only down to 1 px below its centre, which leaves a dome
            // that rises 5 px above the track line.
            var shell = Shape.Circle(c, 7).Intersect(Shape.Rectangle(RectF.FromEdges(x - 8, c.Y - 8, x + 8, c.Y + 1)));
            p.Fill(shell.Offset(1.5f), colour.Darken(0.4f));
            p.Fill(shell, colour);
        }
    }

    private static void Sparkles(Painter p)
    {
        // Centres keep 8 px away from the sides and the stars reach only 4, so none crosses the
        // seam.
        var random = new ArtRandom(17u);
        for (var i = 0; i < 8; i++)
            p.Fill(Shape.Star(new Vector2(random.Range(8f, EdgeWidth - 8), random.Range(EdgeLine + 6f, EdgeLine + BandDepth - 6f)), 4, 1.2f, 4), Rgba.White);
    }

    /// <summary>Round drips hanging from the band, like frosting or melting cream.</summary>
    private static void Drips(Painter p, Rgba top, Rgba outline, float lower)
    {
        // One drip in each of seven slots, placed within the middle 60% of its slot so that
        // neighbours keep apart.
        var random = new ArtRandom(9u);
        for (var i = 0; i < 7; i++)
        {
            var x = (i + random.Range(0.2f, 0.8f)) * EdgeWidth / 7f;
            var length = random.Range(8f, 18f);
            Tiling.Wrapped(p, EdgeWidth, x - 8, x + 8, () =>
            {
                var drip = Shape.Line(x, lower - 8, x, lower + length, 11);
                // The outline above lower - 2 is cut away. Otherwise it would draw a dark arc
                // across the band where the drip should flow out of it.
                p.Fill(drip.Offset(Toon.Outline).Subtract(Shape.Rectangle(RectF.FromEdges(x - 20, 0, x + 20, lower - 2))), outline);
                p.Fill(drip, top.Darken(0.04f));
            });
        }
    }

    private static void Sprinkles(Painter p) => SceneryPieces.Sprinkles(p, new RectF(0, EdgeLine + 6, EdgeWidth, BandDepth - 14), 2.2f, 41, 22);

    /// <summary>A square of earth with pebbles and specks; what crosses an edge comes back on the other side.</summary>
    public static void Fill(Painter p, MapPalette palette)
    {
        var fill = palette.GroundFill;
        // The whole tile is covered first, so pebbles only have to add to it.
        p.Clear(fill);
        var random = new ArtRandom((uint)palette.Map * 7u + 3u);
        for (var i = 0; i < 12; i++)
        {
            var x = random.Range(0f, FillSize);
            var y = random.Range(0f, FillSize);
            var rx = random.Range(5f, 10f);
            var ry = rx * random.Range(0.55f, 0.8f);
            var dark = random.Chance(0.5f);
            // rx serves as the reach in both directions, as ry is at most 80% of it.
            TiledBoth(p, x, y, rx, () =>
            {
                var pebble = Shape.Ellipse(x, y, rx, ry);
                p.Fill(pebble, dark ? fill.Darken(0.12f) : fill.Lighten(0.1f));
                p.Fill(Shape.Ellipse(x - rx * 0.2f, y - ry * 0.3f, rx * 0.45f, ry * 0.35f), dark ? fill.Darken(0.04f) : fill.Lighten(0.2f));
            });
        }
        for (var i = 0; i < 30; i++)
        {
            var x = random.Range(0f, FillSize);
            var y = random.Range(0f, FillSize);
            TiledBoth(p, x, y, 2, () => p.Fill(Shape.Circle(x, y, 1.6f), fill.Darken(0.2f)));
        }
    }

    /// <summary>
    /// Runs draw once in place and again a tile higher or lower if it crosses the top or bottom;
    /// Wrapped does the same sideways for each of these, so a piece in a corner appears in all
    /// four. It must paint the same each time, and reach must be less than the tile.
    /// </summary>
    private static void TiledBoth(Painter p, float x, float y, float reach, Action draw)
    {
        for (var dy = -1; dy <= 1; dy++)
        {
            // With y 3 and reach 8 the piece crosses the top, so dy = -1 is kept and moves it down
            // by 128: its missing upper part appears at the bottom. The pass with dy = 0 is never
            // skipped.
            if ((dy < 0 && y - reach >= 0) || (dy > 0 && y + reach <= FillSize)) continue;
            using (p.Save())
            {
                p.Translate(0, -dy * FillSize);
                Tiling.Wrapped(p, FillSize, x - reach, x + reach, draw);
            }
        }
    }
}
