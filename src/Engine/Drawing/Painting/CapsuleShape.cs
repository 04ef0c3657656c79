/*
 * Gives the signed distance to a round-ended line by projecting the point onto the segment,
 * clamping to its ends and subtracting the radius.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class CapsuleShape(Vector2 from, Vector2 to, float radius) : Shape
{
    private readonly Vector2 axis = to - from;
    /// <summary>
    /// Zero when the ends all but coincide, which holds t at 0 and leaves a circle around from
    /// instead of dividing by zero.
    /// </summary>
    private readonly float inverseLengthSquared = (to - from).LengthSquared() > 1e-12f ? 1f / (to - from).LengthSquared() : 0f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var w = point - from;
        var t = Math.Clamp(Vector2.Dot(w, axis) * inverseLengthSquared, 0f, 1f);
        return (w - axis * t).Length() - radius;
    }

    public override RectF Bounds =>
        RectF.FromEdges(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y)).Inflate(radius);
}
