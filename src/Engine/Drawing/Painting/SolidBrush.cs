/*
 * Converts the colour once at construction and returns that same sample for every point.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class SolidBrush(Rgba colour) : Brush
{
    private readonly Vector4 sample = ToSample(colour);

    internal override Vector4 Sample(Vector2 point) => sample;

    internal override bool IsUniform => true;
}
