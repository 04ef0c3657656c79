/*
 * Checks the order in which sprites are drawn, which sorting layers a runtime knows, how flips are
 * drawn and when a sprite is skipped. Each test puts sprites into a DrawingBed and reads the
 * recorded frame, where list order is drawing order. Layers belong to a runtime: SortingLayers.For
 * returns the same object that the bed's render system uses.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Tests.Rendering;

public sealed class SortingTests
{
    [Fact]
    public void Renderers_draw_by_layer_then_order_then_farther_first()
    {
        using var bed = new DrawingBed();
        var layers = SortingLayers.For(bed.Harness.Runtime);
        // Background goes in ahead of Default, while Cars, added without a position, lands after
        // it.
        layers.Add("Background", before: SortingLayers.Default);
        layers.Add("Cars");
        // The tag goes into the colour's channels, so a recorded draw can be traced to its square;
        // it is also the place in the order where that square is expected.
        void Square(string name, string layer, int order, float z, byte tag)
        {
            var go = new GameObject(name);
            go.Transform.Position = new Vector3(0f, 0f, z);
            go.AddComponent<SpriteRenderer>(s =>
            {
                s.Sprite = "test/square";
                s.SortingLayer = layer;
                s.OrderInLayer = order;
                s.Color = new Rgba(tag, tag, tag);
            });
        }

        // The squares are created out of order, so creation order can't pass the test. FarTree at
        // z 5 is 20 units from the camera against NearTree's 15 and so comes first, and Coin's
        // order of -1 puts it ahead of Car within their layer.
        Square("Car", "Cars", 0, 0f, 5);
        Square("Hill", "Background", 0, 10f, 1);
        Square("NearTree", "Default", 0, 0f, 3);
        Square("FarTree", "Default", 0, 5f, 2);
        Square("Wheel", "Cars", 1, 0f, 6);
        Square("Coin", "Cars", -1, 0f, 4);

        var order = bed.DrawFrame().Where(d => d.Region == "test/square").Select(d => d.Color.R).ToArray();

        Assert.Equal(new byte[] { 1, 2, 3, 4, 5, 6 }, order);
    }

    [Fact]
    public void A_runtime_knows_only_the_default_layer_until_it_adds_its_own()
    {
        // The block disposes the first bed before the second opens, so a layer left over from the
        // first runtime would show up in the second.
        using (var first = new DrawingBed())
        {
            var layers = SortingLayers.For(first.Harness.Runtime);
            layers.Add("Front");
            layers.Add("Back", before: SortingLayers.Default);
            // Adding a known name again must neither duplicate nor move it.
            layers.Add("Front");
            Assert.Equal(["Back", SortingLayers.Default, "Front"], layers.All);
            Assert.Same(layers, first.Rendering.SortingLayers);
        }

        using var second = new DrawingBed();
        var fresh = SortingLayers.For(second.Harness.Runtime);
        Assert.Equal([SortingLayers.Default], fresh.All);
        Assert.Equal(0, fresh.IndexOf("Front")); // unknown: drawn as Default
    }

    /// <summary>
    /// u and v are the texture coordinates of the first recorded vertex, the top-left corner: 0, 0
    /// unflipped, and 1 on each axis that is mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0f)]
    [InlineData(true, false, 1f, 0f)]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, true, 1f, 1f)]
    public void Flips_mirror_the_picture_in_place(bool flipX, bool flipY, float u, float v)
    {
        using var bed = new DrawingBed();
        var go = new GameObject("Car");
        var sprite = go.AddComponent<SpriteRenderer>(s => s.Sprite = "test/square");
        var plain = bed.DrawFrame().Single(d => d.Region == "test/square");

        sprite.FlipX = flipX;
        sprite.FlipY = flipY;
        var drawn = bed.DrawFrame().Single(d => d.Region == "test/square");

        Assert.Equal(plain.Position, drawn.Position); // the top-left corner stays put; the picture runs the other way
        Assert.Equal(new Vector2(u, v), drawn.Uv);
    }

    [Fact]
    public void Transparent_sprite_is_skipped_and_counted_as_culled()
    {
        using var bed = new DrawingBed();
        var go = new GameObject("Car");
        var sprite = go.AddComponent<SpriteRenderer>(s => s.Sprite = "test/square");
        // Shows that the sprite is drawn while opaque, so its absence later is due to the zero
        // alpha.
        Assert.Single(bed.DrawFrame(), d => d.Region == "test/square");

        sprite.Color = new Rgba(255, 255, 255, 0);

        Assert.DoesNotContain(bed.DrawFrame(), d => d.Region == "test/square");
        // The count belongs to the frame just drawn, in which this sprite is the only renderer the
        // test added.
        Assert.Equal(1, bed.Rendering.LastCulledCount);
    }
}
