using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Measuring painted pictures.</summary>
internal static class PaintedBounds
{
    /// <summary>The box of pixels whose alpha is above <paramref name="threshold"/>, or null when none are.</summary>
    public static RectF? Of(PixelImage image, byte threshold)
    {
        int minX = image.Width, minY = image.Height, maxX = -1, maxY = -1;
        var pixels = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            if (pixels[(y * image.Width + x) * 4 + 3] <= threshold) continue;
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
        return maxX < 0 ? null : RectF.FromEdges(minX, minY, maxX + 1, maxY + 1);
    }
}
