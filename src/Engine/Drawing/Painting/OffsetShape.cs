/*
 * Grows a shape by a positive amount, or shrinks it by a negative one, by shifting its distance.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class OffsetShape(Shape inner, float amount) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => inner.Distance(point) - amount;

    /// <summary>
    /// A shrunken shape still fits the inner bounds, so they are kept as they are.
    /// </summary>
    public override RectF Bounds => amount > 0 ? inner.Bounds.Inflate(amount) : inner.Bounds;

    public override float Lipschitz => inner.Lipschitz;
}
