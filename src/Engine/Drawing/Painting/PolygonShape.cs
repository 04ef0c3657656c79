using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// Exact distance to a closed polygon; inside by the even-odd rule. Edges are grouped in runs
/// with a bounding box each, so a query only measures the runs that could hold the nearest edge
/// and only counts crossings in runs its leftward ray can meet: smooth outlines have hundreds of
/// edges, and this is the painter's hottest loop.
/// </summary>
internal sealed class PolygonShape : Shape
{
    private const int RunLength = 8;
    private readonly Vector2[] vertices;
    private readonly Vector2[] edges;
    private readonly float[] inverseLengthSquared;
    private readonly RectF[] runBoxes;
    private readonly RectF bounds;

    public PolygonShape(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        vertices = points.ToArray();
        var n = vertices.Length;
        edges = new Vector2[n];
        inverseLengthSquared = new float[n];
        var min = vertices[0];
        var max = vertices[0];
        for (var i = 0; i < n; i++)
        {
            var next = vertices[(i + 1) % n];
            edges[i] = next - vertices[i];
            var lengthSquared = edges[i].LengthSquared();
            inverseLengthSquared[i] = lengthSquared > 1e-12f ? 1f / lengthSquared : 0f;
            min = Vector2.Min(min, vertices[i]);
            max = Vector2.Max(max, vertices[i]);
        }
        bounds = RectF.FromEdges(min.X, min.Y, max.X, max.Y);

        runBoxes = new RectF[(n + RunLength - 1) / RunLength];
        for (var r = 0; r < runBoxes.Length; r++)
        {
            var first = r * RunLength;
            var last = Math.Min(first + RunLength, n);
            var lo = vertices[first];
            var hi = lo;
            for (var i = first; i <= last; i++)
            {
                lo = Vector2.Min(lo, vertices[i % n]);
                hi = Vector2.Max(hi, vertices[i % n]);
            }
            runBoxes[r] = RectF.FromEdges(lo.X, lo.Y, hi.X, hi.Y);
        }
    }

    public override RectF Bounds => bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var runs = runBoxes.Length;
        Span<float> floor = runs <= 64 ? stackalloc float[runs] : new float[runs];
        var nearest = 0;
        for (var r = 0; r < runs; r++)
        {
            var box = runBoxes[r];
            var dx = MathF.Max(MathF.Max(box.Left - point.X, point.X - box.Right), 0f);
            var dy = MathF.Max(MathF.Max(box.Top - point.Y, point.Y - box.Bottom), 0f);
            floor[r] = dx * dx + dy * dy;
            if (floor[r] < floor[nearest]) nearest = r;
        }

        var best = float.MaxValue;
        var inside = false;
        for (var k = 0; k < runs; k++)
        {
            // The most promising run first, so that the others are mostly skipped.
            var r = k == 0 ? nearest : k <= nearest ? k - 1 : k;
            var box = runBoxes[r];
            var measure = floor[r] < best;
            var count = point.Y >= box.Top && point.Y < box.Bottom && point.X < box.Right;
            if (!measure && !count) continue;
            var first = r * RunLength;
            var last = Math.Min(first + RunLength, vertices.Length);
            for (var i = first; i < last; i++)
            {
                var v = vertices[i];
                var e = edges[i];
                if (measure)
                {
                    var w = point - v;
                    var t = Math.Clamp(Vector2.Dot(w, e) * inverseLengthSquared[i], 0f, 1f);
                    var d = (w - e * t).LengthSquared();
                    if (d < best) best = d;
                }
                if (count)
                {
                    // The stored next vertex, not v + e, so the test agrees with the run boxes exactly.
                    var nextY = vertices[i + 1 == vertices.Length ? 0 : i + 1].Y;
                    if ((v.Y > point.Y) != (nextY > point.Y))
                    {
                        var crossX = v.X + (point.Y - v.Y) * e.X / e.Y;
                        if (point.X < crossX) inside = !inside;
                    }
                }
            }
        }
        var distance = MathF.Sqrt(best);
        return inside ? -distance : distance;
    }
}
