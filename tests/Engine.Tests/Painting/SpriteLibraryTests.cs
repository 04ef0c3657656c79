/*
 * Registers one slow base sprite and twelve that copy it through GetImage while they are being
 * painted, then paints the lot. The base must be painted once even when several copies ask for it
 * before it is ready.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Engine.Tests.Painting;

public sealed class SpriteLibraryTests
{
    [Fact]
    public void A_sprite_built_on_another_gets_its_picture_and_each_is_painted_once()
    {
        var library = new SpriteLibrary();
        var basePaints = 0;
        library.Register(new SpriteDefinition("base", 8, 8, new Vector2(0.5f, 0.5f), 8, p =>
        {
            // Interlocked keeps the count right if painters run on several threads.
            Interlocked.Increment(ref basePaints);
            Thread.Sleep(20); // long enough for the others to ask while it paints
            p.Clear(Rgba.White);
        }));
        for (var i = 0; i < 12; i++)
            library.Register(new SpriteDefinition($"copy{i}", 8, 8, new Vector2(0.5f, 0.5f), 8, p => p.Target.Blit(library.GetImage("base")!, 0, 0)));

        var pictures = library.PaintAll();

        Assert.Equal(1, basePaints);
        // 64 is 8 × 8, so a copy made from an unfinished base would fall short.
        Assert.All(pictures.Values, image => Assert.Equal(64, image.CountCovered(254)));
        Assert.Same(pictures["base"], library.GetImage("base"));
    }
}
