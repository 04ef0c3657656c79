using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiImageGeometryTests : IDisposable
{
    private static readonly Vector2 Min = new(-150, -50);
    private static readonly Vector2 Size = new(300, 100);
    private static readonly Vector2 SpriteSize = new(64, 64);
    private readonly UiTestBed bed = new();
    private readonly UiImage image;
    private readonly UiMesh mesh = new();

    public UiImageGeometryTests()
    {
        image = UiTestBed.Box(UiTestBed.Canvas(), "Bar", UiAnchor.Center, Size).GetComponent<UiImage>()!;
    }

    public void Dispose() => bed.Dispose();

    /// <summary>Which half of the rect a half fill must cover: its vertices all lie on that side of the centre line.</summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, "left")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, "right")]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, "bottom")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, "top")]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, true, "right")]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, false, "left")]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, true, "top")]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, false, "right")]
    public void Half_a_fill_covers_exactly_the_half_on_its_origin_side(FillMethod method, FillOrigin origin, bool clockwise, string half)
    {
        Fill(method, origin, clockwise, 0.5f);

        Assert.Equal(Size.X * Size.Y * 0.5f, mesh.Area(), 1);
        foreach (var vertex in mesh.Vertices.ToArray())
        {
            var p = vertex.Position;
            var inside = half switch
            {
                "left" => p.X <= 0.01f,
                "right" => p.X >= -0.01f,
                "top" => p.Y <= 0.01f,
                _ => p.Y >= -0.01f,
            };
            Assert.True(inside, $"vertex {p} lies outside the {half} half");
            // UVs follow the geometry: the picture is cut, not squeezed.
            Assert.True(Vector2.Distance((p - Min) / Size, vertex.Uv) < 1e-4f, $"UV {vertex.Uv} does not match {p}");
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1f, 1f)]
    public void Radial_quarters_cover_quarters_of_any_shape(float amount, float share)
    {
        Fill(FillMethod.Radial360, FillOrigin.Top, clockwise: true, amount);

        Assert.Equal(Size.X * Size.Y * share, mesh.Area(), 1);
    }

    [Fact]
    public void Nine_slice_keeps_corners_at_their_border_size_and_squeezes_them_in_a_small_rect()
    {
        image.Type = UiImageType.Sliced;
        image.Border = UiBorder.All(20);

        UiImageMesh.Build(image, Min, Size, new Vector2(0.5f), SpriteSize, Rgba.White, mesh);
        var vertices = mesh.Vertices.ToArray();
        Assert.Equal(9 * 6, vertices.Length);
        Assert.Equal(Size.X * Size.Y, mesh.Area(), 1);
        var topLeft = vertices.Take(6).Select(v => v.Position).ToArray();
        Assert.Equal(Min + new Vector2(20, 20), topLeft.Aggregate(Vector2.Max));
        Assert.Contains(vertices, v => v.Uv == new Vector2(20f / 64f, 20f / 64f));

        mesh.Clear();
        UiImageMesh.Build(image, Vector2.Zero, new Vector2(30, 30), new Vector2(0.5f), SpriteSize, Rgba.White, mesh);
        Assert.Equal(new Vector2(15, 15), mesh.Vertices.ToArray().Take(6).Select(v => v.Position).Aggregate(Vector2.Max));
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect()
    {
        image.PreserveAspect = true;

        UiImageMesh.Build(image, Min, Size, new Vector2(0.5f), new Vector2(100, 50), Rgba.White, mesh);

        var points = mesh.Vertices.ToArray().Select(v => v.Position).ToArray();
        Assert.Equal(new Vector2(-100, -50), points.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(100, 50), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void Rounded_corners_stay_inside_the_rect_and_trim_only_the_corners()
    {
        image.CornerRadius = 50; // a pill: half the height

        UiImageMesh.Build(image, Min, Size, new Vector2(0.5f), Vector2.Zero, Rgba.White, mesh);

        var corners = (1f - MathF.PI / 4f) * 50 * 50 * 4;
        Assert.InRange(mesh.Area(), Size.X * Size.Y - corners - 60f, Size.X * Size.Y - corners);
        Assert.All(mesh.Vertices.ToArray(), v => Assert.InRange(v.Position.X, Min.X - 0.01f, Min.X + Size.X + 0.01f));
    }

    [Fact]
    public void Fill_amount_stays_in_range_and_refuses_what_is_not_a_number()
    {
        image.FillAmount = 1.7f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = 0.3f;
        image.FillAmount = float.NaN;
        Assert.Equal(0.3f, image.FillAmount);
        image.FillAmount = -2f;
        Assert.Equal(0f, image.FillAmount);
    }

    private void Fill(FillMethod method, FillOrigin origin, bool clockwise, float amount)
    {
        image.Type = UiImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;
        UiImageMesh.Build(image, Min, Size, new Vector2(0.5f), SpriteSize, Rgba.White, mesh);
    }
}
