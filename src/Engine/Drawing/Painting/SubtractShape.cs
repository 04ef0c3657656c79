/*
 * Cuts one shape out of another by taking the larger of the kept distance and the negated removed
 * distance. Cutting only shrinks, so the kept bounds still hold.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class SubtractShape(Shape kept, Shape removed) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => MathF.Max(kept.Distance(point), -removed.Distance(point));

    public override RectF Bounds => kept.Bounds;

    public override float Lipschitz => MathF.Max(kept.Lipschitz, removed.Lipschitz);
}
