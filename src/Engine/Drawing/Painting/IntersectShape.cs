/*
 * Keeps what lies inside both shapes: the larger of two distances is negative only where both are,
 * and the overlap of their bounds holds the result.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class IntersectShape(Shape first, Shape second) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => MathF.Max(first.Distance(point), second.Distance(point));

    public override RectF Bounds => first.Bounds.Intersect(second.Bounds);

    public override float Lipschitz => MathF.Max(first.Lipschitz, second.Lipschitz);
}
