/*
 * Paints the far, mid and near background strips of a map, each from its own entry method. These
 * methods choose hills and scenery by map and leave the details to the private painters below,
 * with LayerKit spreading things out and painting hills. Paint order sets the depth: what comes
 * before a hill has its foot hidden by it, what comes after stands in front. Pieces that can reach
 * a side go through Tiling.Wrapped with the span they cover, and that span must be wide enough or
 * they are cut at the seam. Feet are set a little below the hill line so that nothing floats.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// The three parallax strips of each map, each <see cref="LayerKit.Width"/> wide and repeating
/// sideways: far (hazy, no outlines), mid (scenery on hills) and near (outlined hills with small
/// things). Everything that crosses a side is painted again on the other side.
/// </summary>
internal static class LayerArt
{
    /// <summary>
    /// Short name for the strip width; as a float it keeps divisions such as i * W / 9 from
    /// rounding down.
    /// </summary>
    private const float W = LayerKit.Width;

    /// <summary>
    /// Paints the strip furthest away. Most colours are mixed towards the lower sky, more strongly
    /// for things further back, and hills are painted with the last argument of PaintHill false,
    /// unlike in the nearer strips.
    /// </summary>
    public static void Far(Painter p, MapPalette palette)
    {
        var haze = palette.SkyBottom;
        var bottom = (float)LayerKit.FarHeight;
        var colour = palette.FarHill;
        switch (palette.Map)
        {
            case MapStyle.City:
                Skyline(p, palette, bottom);
                // Painted after the skyline, so this low hill covers the feet of the buildings.
                LayerKit.PaintHill(p, new Hill(W, bottom - 40, (3, 10, 0.2f), (7, 5, 0.5f)), bottom, LayerKit.Hazed(palette.NearHill, haze, 0.45f), false);
                return;
            case MapStyle.Mountain or MapStyle.Snow:
                // The back range is higher, up to 210 * 1.1 = 231 px, and hazier, so it shows over
                // the front one, which reaches 176. Different seeds and counts keep the peaks from
                // lining up.
                Peaks(p, palette, bottom, LayerKit.Hazed(colour, haze, 0.15f), 7, 210, 11u);
                Peaks(p, palette, bottom, colour, 5, 160, 23u);
                return;
            case MapStyle.Beach:
                Sea(p, palette, bottom);
                return;
            default:
                // Whole cycles, here 2 and 5, make the line end at the height where it began, so
                // the strip repeats. The front hill uses 3 and 7, so the two lines don't run in
                // parallel.
                var back = new Hill(W, bottom - 130, (2, 40, 0.1f), (5, 18, 0.7f));
                LayerKit.PaintHill(p, back, bottom, LayerKit.Hazed(colour, haze, 0.35f), false);
                // The pines stand on the back hill with their feet 10 px below its line. They come
                // before the front hill, which can hide their lower parts.
                if (palette.Map == MapStyle.Forest)
                    LayerKit.Scatter(18, 5u, 0.3f, (x, r) => Tiling.Wrapped(p, W, x - 40, x + 40, () =>
                        SceneryPieces.Pine(p, x, back.TopAt(x) + 10, r.Range(70, 110), LayerKit.Hazed(colour.Darken(0.1f), haze, 0.3f), false, 0)));
                var front = new Hill(W, bottom - 80, (3, 26, 0.4f), (7, 10, 0.1f));
                if (palette.Map == MapStyle.Racing)
                {
                    // Two different stands and a start-light tower, so the strip's repeat is hard to spot.
                    Grandstand(p, palette, front.TopAt(W * 0.3f) + 24, W * 0.3f, 300, palette.Accent, 8u);
                    // Stands and tower are painted once, without wrapping, so they must keep clear
                    // of the strip's sides. Their ground is 24 px below the front hill's line, and
                    // that hill is painted next to cover their feet.
                    Grandstand(p, palette, front.TopAt(W * 0.74f) + 24, W * 0.74f, 190, new Rgba(60, 140, 240), 21u);
                    LightTower(p, palette, front.TopAt(W * 0.86f) + 24, W * 0.86f);
                }
                LayerKit.PaintHill(p, front, bottom, colour, false);
                // Has to follow the hill, or the hill would cover the icing.
                if (palette.Map is MapStyle.Candy or MapStyle.IceCream) Drizzle(p, front, palette.Map == MapStyle.Candy ? Rgba.White : palette.GroundTop);
                return;
        }
    }

    public static void Mid(Painter p, MapPalette palette)
    {
        var bottom = (float)LayerKit.MidHeight;
        // The city replaces this hill further down; for the other maps it also gives the ground
        // height of the scenery.
        var hill = new Hill(W, bottom - 120, (2, 34, 0.3f), (5, 12, 0.8f));
        var colour = palette.MidHill;
        var map = palette.Map;
        if (map == MapStyle.City)
        {
            var random = new ArtRandom(77u);
            Rgba[] walls = [new(255, 140, 120), new(120, 190, 255), new(255, 206, 90), new(160, 220, 140), new(200, 160, 240)];
            // House starts are one ninth of the strip apart plus up to 20 px. With five wall
            // colours the ninth house takes the fourth one and the first house the first, so
            // neighbours across the seam differ too.
            for (var i = 0; i < 9; i++)
            {
                var w = random.Range(70f, 100f);
                var h = random.Range(120f, 220f);
                var x = i * W / 9 + random.Range(0f, 20f);
                var wall = walls[i % walls.Length];
                var local = random;
                Tiling.Wrapped(p, W, x - 6, x + w + 6, () =>
                {
                    // The callback can run twice for a house on the seam, and both paintings need
                    // the same windows. So each run starts again from local and hands its own copy
                    // to Building.
                    var copy = local;
                    // Top and height add up to 2 px below the strip whatever h is, so taller
                    // houses grow upwards only. The hill painted later hides the lower part.
                    SceneryPieces.Building(p, new RectF(x, bottom - 80 - h, w, h + 82), wall, new Rgba(255, 236, 140), ref copy);
                });
                // Building draws its numbers from copy, so the outer generator is moved on here by
                // itself before the next house.
                random.NextUInt();
            }
            // This hill is lower than the default one, 70 instead of 120 above the bottom, so more
            // of the houses shows.
            hill = new Hill(W, bottom - 70, (3, 14, 0.3f), (6, 6, 0.1f));
        }
        LayerKit.PaintHill(p, hill, bottom, colour, true);
        // The houses are the city's scenery, so nothing is scattered there and MidPiece isn't
        // reached for that map.
        if (map == MapStyle.City) return;
        LayerKit.Scatter(map == MapStyle.Forest ? 12 : 8, (uint)map * 41u, 0.3f, (x, r) =>
        {
            // Here the scenery is painted after the hill, so its foot, 8 px under the line, shows
            // in front of the hill.
            var y = hill.TopAt(x) + 8;
            // The 80 px to each side must cover the widest piece that MidPiece can paint.
            Tiling.Wrapped(p, W, x - 80, x + 80, () => MidPiece(p, palette, x, y, r));
        });
    }

    /// <summary>
    /// Paints the closest strip in three layers: larger pieces behind the hill, the hill with its
    /// icing or snow, then small tufts in front.
    /// </summary>
    public static void Near(Painter p, MapPalette palette)
    {
        var bottom = (float)LayerKit.NearHeight;
        var hill = new Hill(W, bottom - 90, (3, 22, 0.6f), (7, 8, 0.2f));
        // The pieces come first and stand 14 px below the line, so the hill painted afterwards
        // hides their feet.
        LayerKit.Scatter(7, (uint)palette.Map * 13u + 5u, 0.35f, (x, r) =>
        {
            var y = hill.TopAt(x) + 14;
            Tiling.Wrapped(p, W, x - 70, x + 70, () => NearPiece(p, palette, x, y, r));
        });
        LayerKit.PaintHill(p, hill, bottom, palette.NearHill, true);
        if (palette.Map is MapStyle.Candy or MapStyle.IceCream) Drizzle(p, hill, palette.Map == MapStyle.Candy ? Rgba.White : palette.GroundTop);
        if (palette.Map == MapStyle.Snow) Drizzle(p, hill, Rgba.White);
        LayerKit.Scatter(10, (uint)palette.Map * 5u + 1u, 0.4f, (x, r) =>
        {
            var y = hill.TopAt(x) + 10;
            // Drawn before the wrapping because the size also sets the span. Blade tips lie at
            // most 16 px and flowers about 10 px from x, well inside the 40 or more allowed.
            var size = r.Range(40f, 64f);
            Tiling.Wrapped(p, W, x - size, x + size, () => Tuft(p, palette, x, y, size, r.Chance(0.5f)));
        });
    }

    /// <summary>
    /// Paints one piece of scenery on the mid hill, with its foot at x, y. The height is drawn
    /// first and the map then scales it; the choice between two kinds comes from the same
    /// generator, so the order of the draws decides what appears.
    /// </summary>
    private static void MidPiece(Painter p, MapPalette palette, float x, float y, ArtRandom r)
    {
        var h = r.Range(100f, 150f);
        var accent = palette.Accent;
        switch (palette.Map)
        {
            case MapStyle.Country:
                // About three pieces in ten are barns, the rest trees.
                if (r.Chance(0.3f)) SceneryPieces.Barn(p, x, y, h * 0.9f, accent);
                else SceneryPieces.RoundTree(p, x, y, h, new Rgba(90, 190, 70));
                break;
            case MapStyle.Beach:
                SceneryPieces.Palm(p, x, y, h * 1.1f, r.Range(-0.25f, 0.25f), new Rgba(80, 190, 70));
                break;
            case MapStyle.Mountain:
                SceneryPieces.Pine(p, x, y, h, new Rgba(56, 150, 80), false);
                break;
            case MapStyle.Snow:
                SceneryPieces.Pine(p, x, y, h, new Rgba(50, 130, 110), true);
                break;
            case MapStyle.Racing:
                // Two separate draws: four in ten are pennants, and half of those take the accent
                // colour. That gives about 20% accent, 20% blue and 60% trees.
                if (r.Chance(0.4f)) SceneryPieces.Pennant(p, x, y, h * 0.9f, r.Chance(0.5f) ? accent : new Rgba(60, 150, 255));
                else SceneryPieces.RoundTree(p, x, y, h * 0.8f, new Rgba(80, 180, 70));
                break;
            case MapStyle.Forest:
                if (r.Chance(0.5f)) SceneryPieces.Pine(p, x, y, h * 1.15f, new Rgba(40, 130, 70), false);
                else SceneryPieces.RoundTree(p, x, y, h, new Rgba(70, 170, 70));
                break;
            case MapStyle.Candy:
                // The first draw picks the kind and the second its colour, so the four results are
                // equally likely.
                if (r.Chance(0.5f)) SceneryPieces.Lollipop(p, x, y, h, r.Chance(0.5f) ? accent : new Rgba(255, 90, 150));
                else SceneryPieces.Gumdrop(p, x, y, h * 0.6f, r.Chance(0.5f) ? new Rgba(255, 210, 60) : new Rgba(150, 220, 90));
                break;
            default:
                Rgba[] scoops = [new(255, 150, 190), new(160, 230, 200), new(255, 240, 200), new(150, 100, 70)];
                // The index range follows the array's length, so a new flavour only needs an entry
                // in the list.
                SceneryPieces.IceCone(p, x, y, h, scoops[r.Range(0, scoops.Length)]);
                break;
        }
    }

    /// <summary>
    /// Paints one larger piece behind the near hill. Its lowest 14 px are hidden there, so sizes
    /// count from below the visible line.
    /// </summary>
    private static void NearPiece(Painter p, MapPalette palette, float x, float y, ArtRandom r)
    {
        var size = r.Range(60f, 90f);
        switch (palette.Map)
        {
            case MapStyle.Snow:
                SceneryPieces.Pine(p, x, y, size * 1.3f, new Rgba(50, 130, 110), true);
                break;
            case MapStyle.Candy:
                SceneryPieces.Gumdrop(p, x, y, size * 0.8f, r.Chance(0.5f) ? new Rgba(120, 210, 255) : new Rgba(255, 200, 70));
                break;
            case MapStyle.IceCream:
                SceneryPieces.Gumdrop(p, x, y, size * 0.8f, r.Chance(0.5f) ? new Rgba(255, 170, 200) : new Rgba(170, 240, 210));
                break;
            case MapStyle.Beach:
                PropArt.Paint(p, r.Chance(0.5f) ? "starfish" : "umbrella", palette, x, y, r.Chance(0.5f) ? size : size * 1.4f);
                break;
            case MapStyle.Forest:
                if (r.Chance(0.5f)) SceneryPieces.Mushroom(p, x, y, size * 0.7f, palette.Accent);
                else SceneryPieces.Bush(p, x, y, size * 1.3f, new Rgba(70, 170, 60));
                break;
            case MapStyle.Mountain:
                PropArt.Paint(p, "rock", palette, x, y, size);
                break;
            // Maps without a case of their own get a bush, in their own grass colour made darker.
            default:
                SceneryPieces.Bush(p, x, y, size * 1.3f, palette.Grass.Darken(0.12f));
                break;
        }
    }

    /// <summary>A small plant or snow lump sitting in the hill's top.</summary>
    private static void Tuft(Painter p, MapPalette palette, float x, float y, float size, bool flower)
    {
        switch (palette.Map)
        {
            // On these maps Drizzle has covered the hill's top, so no grass is painted through it.
            case MapStyle.Snow or MapStyle.Candy or MapStyle.IceCream:
                return;
            case MapStyle.Beach:
                p.Fill(Shape.Ellipse(x, y - 2, size * 0.14f, size * 0.06f), palette.GroundTop.Darken(0.1f));
                return;
        }
        var grass = palette.Grass;
        // Five blades with roots 5 px and tips 8 px apart, so they fan out. The middle one is 30%
        // of the size high and the outer ones 20%: for a size of 50 that is 15, 12.5 and 10 px.
        for (var i = -2; i <= 2; i++)
        {
            var blade = Toon.RoundPolygon(0.8f, new Vector2(x + i * 5 - 3, y), new Vector2(x + i * 8, y - size * (0.3f - MathF.Abs(i) * 0.05f)), new Vector2(x + i * 5 + 3, y));
            p.Fill(blade.Offset(1.5f), grass.Darken(0.45f));
            p.Fill(blade, grass);
        }
        if (!flower) return;
        Rgba[] petals = [new(255, 240, 90), new(255, 130, 170), Rgba.White];
        // The colour comes from the position and not from a random draw, so both paintings of a
        // flower on the seam agree. For x = 100 it is 700 % 3 = 1, the pink one. x must not be
        // negative, as the index could then be too.
        var colour = petals[(int)(x * 7) % petals.Length];
        var c = new Vector2(x + 2, y - size * 0.34f);
        // The dark disc reaches 8.5 px and the petals 8, so a thin rim shows at their tips and
        // more of it between them.
        p.Fill(Shape.Circle(c, 7).Offset(1.5f), colour.Darken(0.45f));
        p.Fill(Shape.Circle(c + new Vector2(-4, 0), 4).Union(Shape.Circle(c + new Vector2(4, 0), 4)).Union(Shape.Circle(c + new Vector2(0, -4), 4)).Union(Shape.Circle(c + new Vector2(0, 4), 4)), colour);
        p.Fill(Shape.Circle(c, 2.5f), new Rgba(255, 170, 40));
    }

    /// <summary>
    /// Lines up hazy buildings from left to right until the strip is full. Each step is at least 54
    /// px, so the loop ends; the last building may pass the right side and is then continued at the
    /// left.
    /// </summary>
    private static void Skyline(Painter p, MapPalette palette, float bottom)
    {
        var random = new ArtRandom(5u);
        var colour = LayerKit.Hazed(palette.FarHill, palette.SkyBottom, 0.2f);
        var lit = LayerKit.Hazed(new Rgba(255, 250, 210), palette.SkyBottom, 0.3f);
        var x = 0f;
        while (x < W)
        {
            var w = random.Range(50f, 90f);
            var h = random.Range(100f, 230f);
            // x moves on during the loop, so the callback gets its own fixed left edge.
            var left = x;
            var local = random;
            Tiling.Wrapped(p, W, left, left + w, () =>
            {
                // Starts from the same state for each run of the callback, so both parts of a
                // building on the seam get the same windows.
                var copy = local;
                SceneryPieces.Building(p, new RectF(left, bottom - h, w, h + 2), colour, lit, ref copy, 0);
            });
            random.NextUInt();
            x += w + random.Range(4f, 20f);
        }
    }

    /// <summary>Rounded mountain peaks; on the snow map and on tall peaks the tops are white.</summary>
    private static void Peaks(Painter p, MapPalette palette, float bottom, Rgba colour, int count, float height, uint seed)
    {
        LayerKit.Scatter(count, seed, 0.25f, (x, r) =>
        {
            // Height and half width are drawn outside the callback, so a peak that crosses the
            // seam has the same form on both sides. For a height of 210, h lies between 157.5 and
            // 231.
            var h = height * r.Range(0.75f, 1.1f);
            var half = h * r.Range(0.9f, 1.2f);
            Tiling.Wrapped(p, W, x - half - 10, x + half + 10, () =>
            {
                var top = new Vector2(x, bottom - h);
                // The base lies 20 px below the strip, which keeps its rounded corners out of
                // sight.
                var peak = Toon.RoundPolygon(14, new Vector2(x - half, bottom + 20), top, new Vector2(x + half, bottom + 20));
                p.Fill(peak, Brush.Vertical(new RectF(0, bottom - h, 1, h), colour.Lighten(0.12f), colour.Darken(0.05f)));
                // Darkens the part to the right of the top, as if light came from the left.
                p.Fill(peak.Intersect(Shape.Polygon(new Vector2(x + 2, top.Y - 4), new Vector2(x + half, bottom + 20), new Vector2(x + 2, bottom + 20))), colour.Darken(0.08f));
                // The cap covers about the top 30%: 60 px for a peak of 200. Each peak gets one,
                // whatever the map or height.
                var capLine = top.Y + h * 0.3f;
                // The lower edge bends up by 7% of the height right of the middle and down by 4%
                // left of it, for a ragged snow line. The polygon is wider than the peak, and the
                // intersection trims it to the slopes.
                var cap = peak.Intersect(Shape.Polygon(new Vector2(x - half, top.Y - 10), new Vector2(x + half, top.Y - 10), new Vector2(x + half, capLine),
                    new Vector2(x + half * 0.12f, capLine - h * 0.07f), new Vector2(x - half * 0.1f, capLine + h * 0.04f), new Vector2(x - half, capLine)));
                p.Fill(cap, Rgba.Lerp(Rgba.White, palette.SkyBottom, 0.15f));
            });
        });
    }

    /// <summary>The sea at the horizon with glints and two far islands.</summary>
    private static void Sea(Painter p, MapPalette palette, float bottom)
    {
        // The horizon lies 110 px above the bottom; glints and islands are placed from it.
        var top = bottom - 110;
        var water = palette.FarHill;
        p.Fill(Shape.Rectangle(RectF.FromEdges(0, top, W, bottom + 2)), Brush.Vertical(new RectF(0, top, 1, bottom - top), water.Lighten(0.15f), water.Darken(0.05f)));
        var random = new ArtRandom(3u);
        for (var i = 0; i < 26; i++)
        {
            // Glints start at least 40 px before the right side and are at most 34 long, so they
            // need no wrapping.
            var gx = random.Range(0f, W - 40);
            var gy = random.Range(top + 10, bottom - 8);
            p.Fill(Shape.Line(gx, gy, gx + random.Range(14f, 34f), gy, 3), Rgba.White.WithAlpha(0.55f));
        }
        foreach (var (x, w) in new[] { (240f, 170f), (760f, 120f) })
        {
            // The ellipse is cut 4 px below the horizon, so the island gets a flat foot that
            // overlaps the water and stands about 20 px above it. The two islands cover x 155 to
            // 325 and 700 to 820.
            var island = Shape.Ellipse(x, top + 6, w * 0.5f, 26).Intersect(Shape.Rectangle(RectF.FromEdges(x - w, top - 40, x + w, top + 4)));
            p.Fill(island, LayerKit.Hazed(new Rgba(90, 170, 100), palette.SkyBottom, 0.45f));
            // Planted a little left of the middle and about 5 px below the island's surface there,
            // so the trunk doesn't float.
            SceneryPieces.Palm(p, x - w * 0.1f, top - 14, 60, 0.15f, LayerKit.Hazed(new Rgba(80, 170, 80), palette.SkyBottom, 0.45f), 0);
        }
    }

    /// <summary>
    /// Share of sky colour mixed into stands and tower; one value for both keeps them at the same
    /// apparent distance.
    /// </summary>
    private const float StandHaze = 0.35f;

    private static void Grandstand(Painter p, MapPalette palette, float groundY, float x, float width, Rgba roofColour, uint seed)
    {
        // The stand rises 76 px above groundY and goes 10 below it, so a sloping hill line leaves
        // no gap under it.
        var rect = new RectF(x - width / 2, groundY - 76, width, 86);
        var roof = LayerKit.Hazed(roofColour, palette.SkyBottom, StandHaze);
        var body = LayerKit.Hazed(new Rgba(200, 206, 220), palette.SkyBottom, StandHaze);
        p.Fill(Shape.Rectangle(rect), body);
        var random = new ArtRandom(seed);
        Rgba[] crowd = [new(255, 120, 120), new(120, 170, 255), new(255, 220, 90), new(140, 220, 140), new(255, 160, 210)];
        // Heads are 12 px apart with 10 px kept free at each end: a width of 300 gives 23 and 190
        // gives 14.
        var perRow = (int)((width - 20) / 12);
        // Odd rows are moved by 6 px, half the spacing, so heads sit between those of the row in
        // front.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < perRow; i++)
            p.Fill(Shape.Circle(rect.X + 10 + i * 12 + (row % 2) * 6, rect.Y + 30 + row * 16, 4.5f), LayerKit.Hazed(crowd[random.Range(0, crowd.Length)], palette.SkyBottom, StandHaze));
        // Setting the lowest bit makes the count odd, so the first and last stripe both have the
        // roof colour: width 300 gives 6, then 7, and width 190 stays at 3.
        var stripes = (int)(width / 50) | 1;
        var stripe = (width + 20) / stripes;
        for (var i = 0; i < stripes; i++)
            p.Fill(Shape.Rectangle(new RectF(rect.X - 10 + i * stripe, rect.Y - 16, stripe / 2, 18)), i % 2 == 0 ? roof : LayerKit.Hazed(Rgba.White, palette.SkyBottom, StandHaze));
    }

    /// <summary>A tall tower with the red, yellow and green start lights.</summary>
    private static void LightTower(Painter p, MapPalette palette, float groundY, float x)
    {
        var haze = palette.SkyBottom;
        p.Fill(Shape.Rectangle(new RectF(x - 16, groundY - 150, 32, 160)), LayerKit.Hazed(new Rgba(120, 126, 144), haze, StandHaze));
        p.Fill(Shape.RoundedRect(x - 13, groundY - 146, 26, 74, 6), LayerKit.Hazed(new Rgba(50, 54, 72), haze, StandHaze));
        Rgba[] lights = [new(255, 80, 70), new(255, 210, 60), new(90, 220, 90)];
        // The lamps stand 22 px apart and fill 140 to 80 px above the ground, inside the box from
        // 146 to 72. A fourth lamp would need a taller box.
        for (var i = 0; i < lights.Length; i++) p.Fill(Shape.Circle(x, groundY - 132 + i * 22, 8), LayerKit.Hazed(lights[i], haze, StandHaze));
    }

    /// <summary>Icing or snow poured over the top of a hill, with a few drips.</summary>
    private static void Drizzle(Painter p, Hill hill, Rgba colour)
    {
        // The band goes 16 px deep and the drips start 10 below the hill line, so they grow out of
        // it without a seam. With lengths of 10 to 26 they end 20 to 36 px below the line.
        LayerKit.FillTopBand(p, hill, 16, colour);
        // The seed is fixed, so the drips come from the same random numbers on whichever hill is
        // passed in.
        LayerKit.Scatter(12, 99u, 0.3f, (x, r) =>
        {
            var top = hill.TopAt(x) + 10;
            var length = r.Range(10f, 26f);
            Tiling.Wrapped(p, W, x - 8, x + 8, () => p.Fill(Shape.Line(x, top, x, top + length, 12), colour));
        });
    }
}
