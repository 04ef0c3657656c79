/*
 * Round-trips small pictures through PixelImage.EncodePng and PngDecoder, then feeds the decoder
 * inputs it must refuse. Png makes the input for both, and the second argument of TryDecode, 64
 * here, is the size limit.
 */
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Tests.Painting;

public sealed class PngDecoderTests
{
    /// <summary>
    /// Width must be at least 2 for the odd pixel at (1, 0) to lie inside.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var image = new PixelImage(width, height);
        image.Clear(new Rgba(10, 200, 30, 128));
        image.SetPixel(1, 0, new Rgba(1, 2, 3, 255));
        return image.EncodePng();
    }

    [Fact]
    public void A_png_decodes_to_the_same_pixels()
    {
        Assert.True(PngDecoder.TryDecode(Png(5, 3), 64, out var image, out _));

        Assert.Equal((5, 3), (image.Width, image.Height));
        Assert.Equal(new Rgba(10, 200, 30, 128), image.GetPixel(4, 2));
        Assert.Equal(new Rgba(1, 2, 3, 255), image.GetPixel(1, 0));
    }

    public static TheoryData<string, byte[]> Refused()
    {
        var cut = Png(8, 8);
        var damaged = (byte[])cut.Clone();
        // A PNG's signature and IHDR chunk fill bytes 0 to 32 and IEND the last 12, so the size
        // still reads as 8x8 and the damage lies between.
        for (var i = 40; i < damaged.Length - 12; i++) damaged[i] ^= 0x5A;
        return new()
        {
            { "not a PNG picture", "<html>Not found</html>"u8.ToArray() },
            { "a picture of 80x8", Png(80, 8) },
            { "a damaged PNG", damaged },
            { "a damaged PNG", cut[..(cut.Length / 2)] },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void Bytes_that_are_not_a_small_png_are_refused_with_the_reason(string reason, byte[] bytes)
    {
        Assert.False(PngDecoder.TryDecode(bytes, 64, out _, out var why));
        Assert.StartsWith(reason, why);
    }
}
