namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Drawing one picture into another at a different size.</summary>
public static class ImageScaling
{
    /// <summary>
    /// Draws <paramref name="source"/> stretched onto <paramref name="destination"/> (pixels of
    /// <paramref name="target"/>, fractional edges allowed), blended over what is there. Every
    /// target pixel averages the source pixels under it (a box filter), so shrinking stays smooth;
    /// enlarging works too but only looks as sharp as the source.
    /// </summary>
    public static void DrawScaled(this PixelImage target, PixelImage source, RectF destination)
    {
        if (destination.IsEmpty) return;
        var scaleX = source.Width / destination.Width;
        var scaleY = source.Height / destination.Height;
        var x0 = Math.Max(0, (int)MathF.Floor(destination.Left));
        var y0 = Math.Max(0, (int)MathF.Floor(destination.Top));
        var x1 = Math.Min(target.Width, (int)MathF.Ceiling(destination.Right));
        var y1 = Math.Min(target.Height, (int)MathF.Ceiling(destination.Bottom));
        var src = source.Pixels;
        var dst = target.Pixels;
        for (var y = y0; y < y1; y++)
        {
            var fy0 = (y - destination.Top) * scaleY;
            var fy1 = fy0 + scaleY;
            for (var x = x0; x < x1; x++)
            {
                var fx0 = (x - destination.Left) * scaleX;
                var fx1 = fx0 + scaleX;
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = Math.Max(0, (int)fy0); sy < Math.Min(source.Height, (int)MathF.Ceiling(fy1)); sy++)
                {
                    var wy = MathF.Min(fy1, sy + 1) - MathF.Max(fy0, sy);
                    for (var sx = Math.Max(0, (int)fx0); sx < Math.Min(source.Width, (int)MathF.Ceiling(fx1)); sx++)
                    {
                        var i = (sy * source.Width + sx) * 4;
                        var alpha = src[i + 3];
                        if (alpha == 0) continue;
                        var w = wy * (MathF.Min(fx1, sx + 1) - MathF.Max(fx0, sx)) * alpha;
                        r += src[i] * w;
                        g += src[i + 1] * w;
                        b += src[i + 2] * w;
                        a += w;
                    }
                }
                if (a <= 0f) continue;
                var inverse = 1f / a;
                PixelBlend.Over(dst, (y * target.Width + x) * 4, r * inverse, g * inverse, b * inverse, a / (255f * scaleX * scaleY));
            }
        }
    }
}
