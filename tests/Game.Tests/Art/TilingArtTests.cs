/*
 * Tests the edges of painted pictures in two ways, both on the shared PaintedArt fixture. Strips
 * that repeat must have matching opposite edges, judged by the mean difference between two lines
 * of pixels. Pictures that stand alone must instead have an almost clear border, and those meant
 * to fill their canvas are exempted by name.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.Tests.Art;

/// <summary>Strips that repeat along the track must meet their own copy without a visible seam.</summary>
public sealed class TilingArtTests(PaintedArt art) : IClassFixture<PaintedArt>
{
    /// <summary>
    /// Each map gives its layers, its ground edge and its ground fill, each name as a case of its
    /// own.
    /// </summary>
    public static TheoryData<string> RepeatingSideways()
    {
        var data = new TheoryData<string>();
        foreach (var map in SpriteNames.Maps.All)
            foreach (var name in map.Layers.Append(map.GroundEdge).Append(map.GroundFill)) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(RepeatingSideways))]
    public void Left_and_right_edges_join_up(string name)
    {
        var image = art.Images[name];
        var seam = Difference(y => image.GetPixel(image.Width - 1, y), y => image.GetPixel(0, y), image.Height);
        // Two neighbouring columns in the middle show how much this picture changes from one
        // column to the next anyway, so a busy picture is allowed a rougher seam.
        var inside = Difference(y => image.GetPixel(image.Width / 2, y), y => image.GetPixel(image.Width / 2 + 1, y), image.Height);
        // If the inner columns differ by 3, the seam may differ by up to 15.
        Assert.True(seam <= inside + 12, $"{name}: the seam differs by {seam:F1} per pixel, neighbouring columns inside by {inside:F1}");
    }

    [Fact]
    public void Ground_fill_tiles_top_to_bottom_and_ground_edge_is_solid_below_the_line()
    {
        foreach (var map in SpriteNames.Maps.All)
        {
            var fill = art.Images[map.GroundFill];
            var seam = Difference(x => fill.GetPixel(x, fill.Height - 1), x => fill.GetPixel(x, 0), fill.Width);
            Assert.True(seam < 20, $"{map.GroundFill}: top and bottom rows differ by {seam:F1}");

            var edge = art.Images[map.GroundEdge];
            // The pivot's height marks the track line as a fraction of the picture: 0.25 of 256
            // rows gives row 64. Checking starts two rows lower, which leaves room for a soft edge
            // on the line itself.
            var line = (int)(art.Library.Get(map.GroundEdge)!.Pivot.Y * edge.Height);
            for (var y = line + 2; y < edge.Height; y++)
                for (var x = 0; x < edge.Width; x++)
                    Assert.True(edge.GetPixel(x, y).A == 255, $"{map.GroundEdge}: hole at ({x}, {y}) under the track line");
        }
    }

    /// <summary>Mean colour and alpha difference between two lines of pixels.</summary>
    private static double Difference(Func<int, Rgba> a, Func<int, Rgba> b, int count)
    {
        var sum = 0.0;
        for (var i = 0; i < count; i++)
        {
            Rgba p = a(i), q = b(i);
            // Averages the four channels: 8 off in each gives 8, while 40 off in alpha alone gives
            // 10. The count must be above zero for the mean to exist.
            sum += (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) + Math.Abs(p.A - q.A)) / 4.0;
        }
        return sum / count;
    }
}

/// <summary>Pictures that stand alone must fit inside their canvas: a cut-off glow or outline shows as a hard straight edge.</summary>
public sealed class ArtBoundsTests(PaintedArt art) : IClassFixture<PaintedArt>
{
    [Fact]
    public void Free_standing_pictures_leave_their_border_clear()
    {
        // These pictures are meant to reach their edges, so paint on the border is no sign of
        // clipping. A new full-canvas picture has to be added to this set.
        var edgeToEdge = SpriteNames.Maps.All.SelectMany(m => new[] { m.Sky, m.GroundEdge, m.GroundFill, m.Picture }.Concat(m.Layers)).ToHashSet();
        edgeToEdge.Add(SpriteNames.Panels.Dim);
        edgeToEdge.UnionWith(ZoomHills.Game.Art.MiniGames.MiniGameArt.EdgeToEdge);
        var clipped = new List<string>();
        foreach (var (name, image) in art.Images)
        {
            if (name.StartsWith("car_", StringComparison.Ordinal) || edgeToEdge.Contains(name)) continue;
            // Standing pictures rest on their bottom row.
            var standing = art.Library.Get(name)!.Pivot.Y >= 1f;
            var alpha = BorderAlpha(image, standing);
            // Collects every offender with its alpha before failing, so one run lists them all.
            if (alpha > 24) clipped.Add($"{name} ({alpha})");
        }
        Assert.True(clipped.Count == 0, "touching the border: " + string.Join(", ", clipped));
    }

    /// <summary>
    /// Returns the strongest alpha on the border, from 0 to 255. For a standing picture the bottom
    /// row and the lowest six rows of both sides are left out, because its foot may touch the edge
    /// there.
    /// </summary>
    private static int BorderAlpha(PixelImage image, bool skipBottom)
    {
        var max = 0;
        for (var x = 0; x < image.Width; x++) max = Math.Max(max, Math.Max(image.GetPixel(x, 0).A, skipBottom ? 0 : image.GetPixel(x, image.Height - 1).A));
        for (var y = 0; y < image.Height - (skipBottom ? 6 : 0); y++) max = Math.Max(max, Math.Max(image.GetPixel(0, y).A, image.GetPixel(image.Width - 1, y).A));
        return max;
    }
}
