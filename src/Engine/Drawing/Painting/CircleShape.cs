/*
 * Measures a circle as the distance to its centre less the radius, so the result is negative
 * inside and zero on the rim.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => Vector2.Distance(point, centre) - radius;

    public override RectF Bounds => RectF.FromCentre(centre, radius * 2, radius * 2);
}
