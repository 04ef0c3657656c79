/*
 * Colours a point by looking up its distance from the centre, as a fraction of the radius, in the
 * ramp.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class RadialGradientBrush(Vector2 centre, float radius, GradientRamp ramp) : Brush
{
    /// <summary>
    /// With a radius near zero, finite points sample the ramp at 0.
    /// </summary>
    private readonly float inverseRadius = radius > 1e-6f ? 1f / radius : 0f;

    internal override Vector4 Sample(Vector2 point) => ramp.At(Vector2.Distance(point, centre) * inverseRadius);
}
