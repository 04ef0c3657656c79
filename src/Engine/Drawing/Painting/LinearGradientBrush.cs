/*
 * Colours a point by how far along the line between the two ends it projects, looked up in the
 * ramp.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class LinearGradientBrush : Brush
{
    private readonly Vector2 from;
    private readonly Vector2 direction;
    private readonly GradientRamp ramp;

    public LinearGradientBrush(Vector2 from, Vector2 to, GradientRamp ramp)
    {
        this.from = from;
        var lengthSquared = (to - from).LengthSquared();
        // Dividing by the squared length makes Sample's dot product reach 1 at the far end: for
        // (0, 0) to (4, 0), x = 2 gives 0.5. Coinciding ends give 0 everywhere.
        direction = lengthSquared > 1e-12f ? (to - from) / lengthSquared : Vector2.Zero;
        this.ramp = ramp;
    }

    internal override Vector4 Sample(Vector2 point) => ramp.At(Vector2.Dot(point - from, direction));
}
