/*
 * Joins two shapes by taking the smaller distance; a minimum is never steeper than its steeper
 * input, hence the larger Lipschitz bound.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class UnionShape(Shape first, Shape second) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => MathF.Min(first.Distance(point), second.Distance(point));

    public override RectF Bounds => first.Bounds.Union(second.Bounds);

    public override float Lipschitz => MathF.Max(first.Lipschitz, second.Lipschitz);
}
