using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Prepares a picture for an atlas page: fully transparent pixels take the colour of their
/// visible neighbours (so filtering at soft edges does not pull in black), and a border of
/// <c>padding</c> pixels repeats the edge pixels (so neighbours on the page never bleed in).
/// </summary>
public static class AtlasEntryImage
{
    private const int BleedPasses = 2;

    /// <summary>RGBA rows of (width + 2·padding) x (height + 2·padding) pixels.</summary>
    public static byte[] Build(PixelImage image, int padding)
    {
        var source = (byte[])image.Pixels.Clone();
        for (var pass = 0; pass < BleedPasses; pass++) BleedOnce(source, image.Width, image.Height);

        var w = image.Width + 2 * padding;
        var h = image.Height + 2 * padding;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - padding, 0, image.Height - 1);
            for (var x = 0; x < w; x++)
            {
                var sx = Math.Clamp(x - padding, 0, image.Width - 1);
                var si = (sy * image.Width + sx) * 4;
                var di = (y * w + x) * 4;
                result[di] = source[si];
                result[di + 1] = source[si + 1];
                result[di + 2] = source[si + 2];
                result[di + 3] = source[si + 3];
            }
        }

        return result;
    }

    private static void BleedOnce(byte[] pixels, int width, int height)
    {
        var snapshot = (byte[])pixels.Clone();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                if (snapshot[i + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    var ny = y + dy;
                    if ((uint)ny >= (uint)height) continue;
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        if ((uint)nx >= (uint)width) continue;
                        var j = (ny * width + nx) * 4;
                        // A transparent pixel that already took a colour counts too (rgb set).
                        if (snapshot[j + 3] == 0 && snapshot[j] == 0 && snapshot[j + 1] == 0 && snapshot[j + 2] == 0) continue;
                        r += snapshot[j];
                        g += snapshot[j + 1];
                        b += snapshot[j + 2];
                        n++;
                    }
                }

                if (n == 0) continue;
                pixels[i] = (byte)(r / n);
                pixels[i + 1] = (byte)(g / n);
                pixels[i + 2] = (byte)(b / n);
            }
        }
    }
}
