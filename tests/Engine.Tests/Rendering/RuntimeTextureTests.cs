using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Tests.UI;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.Rendering;

/// <summary>Pictures that arrive while the game runs: textures of their own, drawn by sprite name, freed again.</summary>
public sealed class RuntimeTextureTests : IDisposable
{
    private readonly RecordingRenderer renderer = new(1280, 720);
    private readonly UiTestBed bed;

    public RuntimeTextureTests() => bed = new UiTestBed(renderer: renderer);

    public void Dispose() => bed.Dispose();

    private static PixelImage Picture(int width, int height)
    {
        var image = new PixelImage(width, height);
        image.Clear(new Rgba(200, 40, 40));
        return image;
    }

    [Fact]
    public void A_downloaded_picture_draws_from_its_own_texture_and_a_solid_shape_after_it_goes_back_to_the_atlas()
    {
        RuntimeSprites.Set("icon/7", Picture(64, 40), 40f);
        var canvas = Ui.Canvas("Canvas");
        Ui.Image(canvas, "Icon", "icon/7", UiAnchor.Center, new Vector2(128, 80));
        Ui.Panel(canvas, "After", UiAnchor.TopLeft, new Vector2(50, 50), new Rgba(9, 9, 9));

        bed.Rendering!.DrawFrame();
        Assert.Single(renderer.LastFrame, d => d.Region == "icon/7");
        var region = renderer.OwnTextures.Values.Single();

        Assert.True(RuntimeTexturePages.IsRuntime(region.Page));
        Assert.Equal((64, 40), (region.Width, region.Height));
        Assert.Null(renderer.FindRegion("icon/7"));
        // The icon's own texture, then the panel back on the atlas's white texel.
        Assert.Equal(2, renderer.Stats.DrawCalls);
        // The picture sits in the top-left of a square texture with a one-pixel border.
        Assert.Equal(1f / 66f, region.U0, 5);
        Assert.Equal(1f / 66f, region.V0, 5);
        Assert.Equal(65f / 66f, region.U1, 5);
        Assert.Equal(41f / 66f, region.V1, 5);
    }

    [Fact]
    public void Replacing_or_removing_a_picture_frees_its_texture()
    {
        RuntimeSprites.Set("icon/a", Picture(32, 32), 40f);
        RuntimeSprites.Set("icon/a", Picture(16, 16), 40f);
        Assert.Equal(16, renderer.OwnTextures.Values.Single().Width);

        RuntimeSprites.Remove("icon/a");
        Assert.Empty(renderer.OwnTextures);
        Assert.False(bed.Rendering!.Sprites.TryGet("icon/a", out _));
    }
}
