/*
 * Evaluates a uniform Catmull-Rom cubic at evenly spaced parameters on each segment between
 * neighbouring points. The closed form wraps its neighbour indices around the list; the open form
 * extrapolates a neighbour past each end.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Turns Catmull-Rom splines through given points into short straight pieces.</summary>
internal static class SplineFlattener
{
    public static Vector2[] ClosedCatmullRom(IReadOnlyList<Vector2> points, int steps)
    {
        if (points.Count < 3) throw new ArgumentException("A smooth path needs at least three points.", nameof(points));
        steps = Math.Max(1, steps);
        var n = points.Count;
        var result = new Vector2[n * steps];
        for (var i = 0; i < n; i++)
        {
            // Adding n before the remainder keeps the index non-negative: with n = 4 and i = 0 it
            // picks point 3.
            var p0 = points[(i - 1 + n) % n];
            var p1 = points[i];
            var p2 = points[(i + 1) % n];
            var p3 = points[(i + 2) % n];
            // The parameter stops short of 1 because the next segment's first sample is this one's
            // end, so the ring closes without repeating its first sample.
            for (var s = 0; s < steps; s++) result[i * steps + s] = Evaluate(p0, p1, p2, p3, s / (float)steps);
        }
        return result;
    }

    public static Vector2[] OpenCatmullRom(IReadOnlyList<Vector2> points, int steps)
    {
        if (points.Count < 2) return points.ToArray();
        steps = Math.Max(1, steps);
        var n = points.Count;
        var result = new List<Vector2>((n - 1) * steps + 1);
        for (var i = 0; i + 1 < n; i++)
        {
            var p1 = points[i];
            var p2 = points[i + 1];
            // The first point has no predecessor, so p2 is mirrored through p1: (0, 0) and (2, 0)
            // give (-2, 0).
            var p0 = i > 0 ? points[i - 1] : p1 * 2 - p2;
            var p3 = i + 2 < n ? points[i + 2] : p2 * 2 - p1;
            for (var s = 0; s < steps; s++) result.Add(Evaluate(p0, p1, p2, p3, s / (float)steps));
        }
        result.Add(points[n - 1]);
        return result.ToArray();
    }

    private static Vector2 Evaluate(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
