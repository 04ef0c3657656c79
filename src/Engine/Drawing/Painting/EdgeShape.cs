/*
 * Turns a shape into a band along its edge: dropping the sign of the inner distance makes points
 * within halfWidth on either side count as inside.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class EdgeShape(Shape inner, float halfWidth) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => MathF.Abs(inner.Distance(point)) - halfWidth;

    public override RectF Bounds => inner.Bounds.Inflate(halfWidth);

    public override float Lipschitz => inner.Lipschitz;
}
