/*
 * Gives the signed distance to a thick arc with round ends. The constructor turns the angles into
 * a rotation and one end point, and Distance rotates and mirrors each query so that this end
 * stands for both.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>A round-capped arc: the arc is turned so its middle lies on +y, where it is symmetric.</summary>
internal sealed class ArcShape : Shape
{
    private readonly Vector2 centre;
    private readonly float radius;
    private readonly float halfWidth;
    private readonly float cosTurn, sinTurn;
    private readonly Vector2 apertureEnd;

    public ArcShape(Vector2 centre, float radius, float startAngle, float sweepAngle, float halfWidth)
    {
        this.centre = centre;
        this.radius = radius;
        this.halfWidth = halfWidth;
        if (sweepAngle < 0)
        {
            // A negative sweep is the same arc begun at its other end: start 1, sweep -0.5 becomes
            // start 0.5, sweep 0.5.
            startAngle += sweepAngle;
            sweepAngle = -sweepAngle;
        }
        // Capped at half a turn, so a sweep of a full turn or more gives a closed ring.
        var halfAperture = MathF.Min(sweepAngle * 0.5f, MathF.PI);
        var middle = startAngle + sweepAngle * 0.5f;
        var turn = MathF.PI * 0.5f - middle;
        cosTurn = MathF.Cos(turn);
        sinTurn = MathF.Sin(turn);
        apertureEnd = new Vector2(MathF.Sin(halfAperture), MathF.Cos(halfAperture));
    }

    public override RectF Bounds => RectF.FromCentre(centre, (radius + halfWidth) * 2, (radius + halfWidth) * 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var d = point - centre;
        var p = new Vector2(MathF.Abs(d.X * cosTurn - d.Y * sinTurn), d.X * sinTurn + d.Y * cosTurn);
        // Compares angles from +y by cross product; past the aperture the end point is nearest,
        // otherwise the circle is.
        var beyondEnd = apertureEnd.Y * p.X > apertureEnd.X * p.Y;
        return (beyondEnd ? Vector2.Distance(p, apertureEnd * radius) : MathF.Abs(p.Length() - radius)) - halfWidth;
    }
}
