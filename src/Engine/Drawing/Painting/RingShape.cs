/*
 * Measures a ring as the distance from its middle circle less half its thickness: with middle
 * radius 10 and half width 2, a point 11 from the centre gives -1.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class RingShape(Vector2 centre, float middleRadius, float halfWidth) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => MathF.Abs(Vector2.Distance(point, centre) - middleRadius) - halfWidth;

    public override RectF Bounds => RectF.FromCentre(centre, (middleRadius + halfWidth) * 2, (middleRadius + halfWidth) * 2);
}
