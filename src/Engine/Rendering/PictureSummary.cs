using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// What drawing needs to know of a picture's pixels once the pixels themselves are on the GPU:
/// whether it is opaque throughout (drawn without blending), from which row down it is opaque
/// across its whole width (what lies behind that part never shows), and the colour at the middle
/// of its bottom row (what a fill below a standing picture continues with).
/// </summary>
/// <param name="OpaqueFromRow">The first row from which every row to the bottom is fully opaque; the height when the bottom row is not.</param>
public readonly record struct PictureSummary(bool IsOpaque, int OpaqueFromRow, Rgba BottomCentre)
{
    public static PictureSummary Of(PixelImage image)
    {
        var pixels = image.Pixels;
        var rowBytes = image.Width * 4;
        var from = image.Height;
        while (from > 0 && RowIsOpaque(pixels, (from - 1) * rowBytes, rowBytes)) from--;
        return new PictureSummary(from == 0, from, image.GetPixel(image.Width / 2, image.Height - 1));
    }

    private static bool RowIsOpaque(byte[] pixels, int start, int length)
    {
        for (var i = start + 3; i < start + length; i += 4)
        {
            if (pixels[i] != 255) return false;
        }

        return true;
    }
}
