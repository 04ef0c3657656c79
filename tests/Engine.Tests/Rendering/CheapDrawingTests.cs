using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Tests.Rendering;

/// <summary>
/// The ways drawing is made cheaper must never change what a picture looks like: a quad cut to
/// its picture's visible part maps every kept pixel to the same texel, and a picture's summary
/// tells its opaque rows and visible box exactly.
/// </summary>
public sealed class CheapDrawingTests
{
    [Fact]
    public void A_quad_is_cut_to_the_visible_box_and_a_texel_around_it_with_the_same_mapping()
    {
        // A 100 x 50 picture drawn at 2x over (10, 20)-(210, 120); pixels 20..59 x 10..29 are visible.
        var quad = Quad(new Vector2(10, 20), new Vector2(210, 120), new Vector2(0, 0), new Vector2(1, 1));
        var output = new Vertex2D[6];

        var written = QuadTrimming.Trim(quad, (20, 10, 60, 30), 100, 50, output);

        Assert.Equal(6, written);
        AssertNear(new Vector2(10 + 19 * 2, 20 + 9 * 2), output[0].Position);
        AssertNear(new Vector2(0.19f, 0.18f), output[0].Uv);
        AssertNear(new Vector2(10 + 61 * 2, 20 + 31 * 2), output[2].Position);
        AssertNear(new Vector2(0.61f, 0.62f), output[2].Uv);
        // Any kept point maps to the texel it mapped to before: u = (x - 10) / 200.
        AssertNear(new Vector2((output[1].Position.X - 10) / 200f, (output[1].Position.Y - 20) / 100f), output[1].Uv);
    }

    [Fact]
    public void A_mirrored_quad_keeps_its_mirroring_and_an_invisible_picture_draws_nothing()
    {
        var mirrored = Quad(new Vector2(0, 0), new Vector2(100, 100), new Vector2(1, 0), new Vector2(0, 1));
        var output = new Vertex2D[6];

        Assert.Equal(6, QuadTrimming.Trim(mirrored, (0, 0, 10, 100), 100, 100, output));
        Assert.True(output[0].Position.X > 80f, "the picture's left part is drawn on the right");
        Assert.Equal(0, QuadTrimming.Trim(mirrored, (0, 0, 0, 0), 100, 100, output));
    }

    [Fact]
    public void Triangles_that_are_not_quads_pass_through_unchanged()
    {
        var triangles = new[]
        {
            new Vertex2D(new Vector2(0, 0), new Vector2(0, 0), Rgba.White), new Vertex2D(new Vector2(9, 0), new Vector2(1, 0), Rgba.White),
            new Vertex2D(new Vector2(9, 9), new Vector2(1, 1), Rgba.White), new Vertex2D(new Vector2(0, 0), new Vector2(0, 0), Rgba.White),
            new Vertex2D(new Vector2(5, 9), new Vector2(0.5f, 1), Rgba.White), new Vertex2D(new Vector2(0, 9), new Vector2(0, 1), Rgba.White),
        };
        var output = new Vertex2D[6];

        Assert.Equal(6, QuadTrimming.Trim(triangles, (40, 40, 60, 60), 100, 100, output));
        Assert.Equal(triangles, output);
    }

    [Fact]
    public void A_summary_finds_the_opaque_rows_the_visible_box_and_the_foot_colour()
    {
        var image = new PixelImage(8, 6);
        for (var x = 2; x < 5; x++) image.SetPixel(x, 1, new Rgba(9, 9, 9, 128));
        for (var y = 3; y < 6; y++)
        {
            for (var x = 0; x < 8; x++) image.SetPixel(x, y, new Rgba(200, 100, (byte)y));
        }

        var summary = PictureSummary.Of(image);

        Assert.False(summary.IsOpaque);
        Assert.Equal(3, summary.OpaqueFromRow);
        Assert.Equal((0, 1, 8, 6), summary.Visible);
        Assert.Equal(new Rgba(200, 100, 5), summary.BottomCentre);
        Assert.True(PictureSummary.Of(Filled(4, 4, Rgba.White)).IsOpaque);
        Assert.Equal((0, 0, 0, 0), PictureSummary.Of(new PixelImage(4, 4)).Visible);
    }

    [Fact]
    public void Each_slice_knows_its_first_visible_and_first_opaque_row_counting_the_columns_filtering_reads()
    {
        // Ground opaque from row 10 across 64 columns (four slices of 16); a tower on columns
        // 12 … 35 opaque from row 2 under a translucent cap in row 1.
        var image = new PixelImage(64, 16);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var tower = x is >= 12 and < 36;
                if (y >= 10 || (tower && y >= 2)) image.SetPixel(x, y, new Rgba(90, 90, 200));
                else if (tower && y == 1) image.SetPixel(x, y, new Rgba(90, 90, 200, 100));
            }
        }

        var slices = PictureSummary.Of(image).Slices;

        // The second slice's neighbours (columns 15 and 32) lie in the tower too, so it is opaque
        // from row 2; the first and third see the tower's cap but the ground's opaque rows; the
        // last sees only the ground.
        Assert.Equal([(1, 10), (1, 2), (1, 10), (10, 10)], slices ?? []);
    }

    [Fact]
    public void Coverage_counts_only_what_lies_inside_the_clip()
    {
        var clip = new RectF(0, 0, 100, 100);

        Assert.Equal(50f, TriangleCoverage.Of(new Vector2(10, 10), new Vector2(20, 10), new Vector2(10, 20), clip), 3);
        // A large triangle over the whole clip covers all of it and nothing more.
        Assert.Equal(10000f, TriangleCoverage.Of(new Vector2(-100, -100), new Vector2(300, -100), new Vector2(-100, 300), clip), 1);
        Assert.Equal(0f, TriangleCoverage.Of(new Vector2(200, 200), new Vector2(300, 200), new Vector2(200, 300), clip));
    }

    private static PixelImage Filled(int width, int height, Rgba colour)
    {
        var image = new PixelImage(width, height);
        image.Clear(colour);
        return image;
    }

    private static Vertex2D[] Quad(Vector2 topLeft, Vector2 bottomRight, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var white = Rgba.White;
        var tl = new Vertex2D(topLeft, uvTopLeft, white);
        var tr = new Vertex2D(new Vector2(bottomRight.X, topLeft.Y), new Vector2(uvBottomRight.X, uvTopLeft.Y), white);
        var br = new Vertex2D(bottomRight, uvBottomRight, white);
        var bl = new Vertex2D(new Vector2(topLeft.X, bottomRight.Y), new Vector2(uvTopLeft.X, uvBottomRight.Y), white);
        return [tl, tr, br, tl, br, bl];
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
