/*
 * Measures the colours of each map's ground, first in the palette and then in the painted picture.
 * The palette test converts colours to L*a*b*, where distance and lightness follow what the eye
 * sees better than raw RGB does. The painting test registers all the art but paints only the map's
 * ground edge, then looks for the outline colour below the band.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Art.World;

namespace ZoomHills.Game.Tests.Art;

/// <summary>
/// The track band must read against the earth under it on every map. Guards against the beach,
/// where the pale sand band blended into a sand-coloured fill.
/// </summary>
public sealed class GroundContrastTests
{
    public static TheoryData<MapStyle> Maps => new(MapPalettes.All.Select(p => p.Map));

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_band_stands_off_the_earth_and_its_outline_is_darker_than_both(MapStyle map)
    {
        var palette = MapPalettes.For(map);
        var (band, earth, outline) = (Lab(palette.GroundTop), Lab(palette.GroundFill), Lab(palette.BandOutline));
        Assert.True(Distance(band, earth) >= 30, $"{map}: band and earth differ by only {Distance(band, earth):0.0} (CIE76)");
        // The outline must be 12 lightness steps below the darker of the two: with band 80 and
        // earth 55 it may be at most 43.
        Assert.True(outline.L <= Math.Min(band.L, earth.L) - 12, $"{map}: the band's outline (L* {outline.L:0}) is not darker than band (L* {band.L:0}) and earth (L* {earth.L:0})");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_painted_ground_edge_draws_the_outline_under_its_band(MapStyle map)
    {
        var library = new SpriteLibrary();
        GameArt.RegisterAll(library);
        var edge = SpriteLibrary.PaintOne(library.Get(SpriteNames.Maps.For(map).GroundEdge)!);
        var outline = MapPalettes.For(map).BandOutline;
        var below = GroundArt.EdgeLine + GroundArt.BandDepth;
        foreach (var x in new[] { 40, 128, 200 })
        {
            // Searches 32 rows, from 6 above the band's nominal lower edge to 25 below it, so the
            // painted edge may wander a little.
            var found = Enumerable.Range(below - 6, 32).Any(y => Near(edge.GetPixel(x, y), outline));
            Assert.True(found, $"{map}: no outline under the band in column {x}");
        }
    }

    /// <summary>
    /// Sums the three channel differences: 10 off in each gives 30 and matches, 15 off in each
    /// gives 45 and does not.
    /// </summary>
    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 40;

    private static double Distance((double L, double A, double B) x, (double L, double A, double B) y) =>
        Math.Sqrt((x.L - y.L) * (x.L - y.L) + (x.A - y.A) * (x.A - y.A) + (x.B - y.B) * (x.B - y.B));

    /// <summary>CIE L*a*b* of an sRGB colour (D65).</summary>
    private static (double L, double A, double B) Lab(Rgba c)
    {
        static double Linear(byte v)
        {
            var s = v / 255.0;
            return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
        }

        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116.0;
        var (r, g, b) = (Linear(c.R), Linear(c.G), Linear(c.B));
        var x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        var y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        var z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        // White gives F = 1 on all three axes, so L is 100 and A and B are about 0. Black gives F
        // = 16/116, so L is 0.
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }
}
