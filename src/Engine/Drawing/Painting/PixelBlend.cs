/*
 * Blends one colour over one pixel in place, weighting both colours by their alpha because the
 * stored bytes are not premultiplied.
 */
using System.Runtime.CompilerServices;
namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Source-over blending into straight-alpha RGBA bytes.</summary>
internal static class PixelBlend
{
    /// <param name="r">Red 0..255.</param>
    /// <param name="alpha">Source alpha after coverage, 0..1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Over(byte[] pixels, int i, float r, float g, float b, float alpha)
    {
        if (alpha <= 0f) return;
        var destinationAlpha = pixels[i + 3] * (1f / 255f);
        // With a nearly opaque source or a fully transparent destination, the old colour has no
        // visible share, so the source colour is written unmixed.
        if (alpha >= 0.999f || destinationAlpha <= 0f)
        {
            pixels[i] = Rgba.ToByte(r);
            pixels[i + 1] = Rgba.ToByte(g);
            pixels[i + 2] = Rgba.ToByte(b);
            pixels[i + 3] = Rgba.ToByte(Math.Max(alpha, destinationAlpha * (1f - alpha) + alpha) * 255f);
            return;
        }

        var keep = destinationAlpha * (1f - alpha);
        var outAlpha = alpha + keep;
        // Cannot divide by zero, as alpha is above 0 here.
        var inverse = 1f / outAlpha;
        // Alpha 0.5 over an opaque pixel gives keep = 0.5 and outAlpha = 1, so red 200 over 100
        // becomes 150.
        pixels[i] = Rgba.ToByte((r * alpha + pixels[i] * keep) * inverse);
        pixels[i + 1] = Rgba.ToByte((g * alpha + pixels[i + 1] * keep) * inverse);
        pixels[i + 2] = Rgba.ToByte((b * alpha + pixels[i + 2] * keep) * inverse);
        pixels[i + 3] = Rgba.ToByte(outAlpha * 255f);
    }
}
