/*
 * Combines coverage, clip mask and opacity into one alpha for each pixel and blends the brush's
 * colour with it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Blends a brush into the image, scaled by the clip mask and the painter's opacity.</summary>
internal readonly struct PaintSink(byte[] pixels, Brush brush, float[]? mask, float opacity) : ICoverageSink
{
    private readonly bool uniform = brush.IsUniform;
    /// <summary>
    /// Apply reads this only for a uniform brush, where the sampled position makes no difference.
    /// </summary>
    private readonly Vector4 colour = brush.Sample(Vector2.Zero);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(int index, float coverage, Vector2 local)
    {
        if (mask is not null)
        {
            // The mask shares the image's pixel index; clipped pixels leave before the brush is
            // sampled.
            coverage *= mask[index];
            if (coverage <= 0f) return;
        }
        var c = uniform ? colour : brush.Sample(local);
        PixelBlend.Over(pixels, index * 4, c.X, c.Y, c.Z, c.W * coverage * opacity);
    }
}
