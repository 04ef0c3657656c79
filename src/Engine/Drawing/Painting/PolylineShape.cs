/*
 * Measures signed distance to a thick, round-ended line by finding the nearest point on the chain
 * and subtracting the radius, using points and bounds fixed at construction.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>An open chain of segments, every point within <c>radius</c> of it.</summary>
internal sealed class PolylineShape : Shape
{
    private readonly Vector2[] points;
    private readonly float radius;
    private readonly RectF bounds;

    public PolylineShape(IReadOnlyList<Vector2> points, float radius)
    {
        if (points.Count == 0) throw new ArgumentException("A line needs at least one point.", nameof(points));
        this.points = points.ToArray();
        this.radius = radius;
        var min = this.points[0];
        var max = this.points[0];
        foreach (var p in this.points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        bounds = RectF.FromEdges(min.X, min.Y, max.X, max.Y).Inflate(radius);
    }

    public override RectF Bounds => bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        // Starting from the first point lets a single-point chain, which has no segments, act as a
        // circle.
        var best = (point - points[0]).LengthSquared();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var e = points[i + 1] - points[i];
            var w = point - points[i];
            var lengthSquared = e.LengthSquared();
            // The nearest position along the segment, from 0 at its start to 1 at its end; a
            // segment of almost no length uses its start, which avoids dividing by zero.
            var t = lengthSquared > 1e-12f ? Math.Clamp(Vector2.Dot(w, e) / lengthSquared, 0f, 1f) : 0f;
            var d = (w - e * t).LengthSquared();
            if (d < best) best = d;
        }
        return MathF.Sqrt(best) - radius;
    }
}
