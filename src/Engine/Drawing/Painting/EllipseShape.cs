/*
 * Measures an axis-aligned ellipse by folding the query into one quadrant, refining a unit
 * direction (tx, ty) whose ellipse point is (a * tx, b * ty), and signing the distance to that
 * point.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// Exact distance to an ellipse by finding the nearest point on it with a few trig-free
/// refinement steps (the evolute method), which stays accurate for very flat ellipses.
/// </summary>
internal sealed class EllipseShape : Shape
{
    private readonly Vector2 centre;
    private readonly float a;
    private readonly float b;
    private readonly float k;

    public EllipseShape(Vector2 centre, float radiusX, float radiusY)
    {
        this.centre = centre;
        // Negative radii count by their size, and tiny ones are raised because Distance divides by
        // a and b.
        a = MathF.Max(1e-4f, MathF.Abs(radiusX));
        b = MathF.Max(1e-4f, MathF.Abs(radiusY));
        k = a * a - b * b;
    }

    public override RectF Bounds => RectF.FromCentre(centre, a * 2, b * 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var px = MathF.Abs(point.X - centre.X);
        var py = MathF.Abs(point.Y - centre.Y);
        // Starts at 45 degrees, favouring neither axis.
        float tx = 0.70710678f, ty = 0.70710678f;
        for (var i = 0; i < 3; i++)
        {
            var x = a * tx;
            var y = b * ty;
            // (ex, ey) is the centre of curvature at the current point; the step aims from there
            // at the query, at the radius r.
            var ex = k * tx * tx * tx / a;
            var ey = -k * ty * ty * ty / b;
            var rx = x - ex;
            var ry = y - ey;
            var qx = px - ex;
            var qy = py - ey;
            var r = MathF.Sqrt(rx * rx + ry * ry);
            var q = MathF.Max(1e-6f, MathF.Sqrt(qx * qx + qy * qy));
            tx = Math.Clamp((qx * r / q + ex) / a, 0f, 1f);
            ty = Math.Clamp((qy * r / q + ey) / b, 0f, 1f);
            var t = MathF.Max(1e-6f, MathF.Sqrt(tx * tx + ty * ty));
            tx /= t;
            ty /= t;
        }
        var dx = px - a * tx;
        var dy = py - b * ty;
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        // Below 1 is inside: with a = 4 and b = 2, the point (2, 1) gives 0.25 + 0.25 = 0.5.
        var inside = px * px / (a * a) + py * py / (b * b) < 1f;
        return inside ? -distance : distance;
    }
}
