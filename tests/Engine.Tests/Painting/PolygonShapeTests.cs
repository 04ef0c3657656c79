using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Tests.Painting;

public sealed class PolygonShapeTests
{
    [Theory]
    // vertices, seed: from a triangle (one run) through runs that end part-way to long smooth outlines
    [InlineData(3, 1)]
    [InlineData(8, 2)]
    [InlineData(9, 3)]
    [InlineData(17, 4)]
    [InlineData(120, 5)]
    [InlineData(600, 6)]
    public void Skipping_far_edge_runs_gives_the_exact_signed_distance(int count, int seed)
    {
        var random = new Random(seed);
        // A wobbly star-like outline: concave, so inside and outside alternate along many rays.
        var points = Enumerable.Range(0, count).Select(i =>
        {
            var angle = i * MathF.Tau / count;
            var radius = 1f + 0.6f * (float)random.NextDouble();
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }).ToArray();
        var shape = Shape.Polygon(points);

        for (var k = 0; k < 2000; k++)
        {
            var point = new Vector2((float)random.NextDouble() * 4.4f - 2.2f, (float)random.NextDouble() * 4.4f - 2.2f);
            Assert.Equal(BruteForce(points, point), shape.Distance(point), 1e-4);
        }
        // Points exactly at vertex heights, where the crossing rule's half-open test matters.
        foreach (var v in points)
        {
            var point = new Vector2(v.X - 0.3f, v.Y);
            Assert.Equal(BruteForce(points, point), shape.Distance(point), 1e-4);
        }
    }

    private static float BruteForce(Vector2[] points, Vector2 point)
    {
        var best = float.MaxValue;
        var inside = false;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var e = b - a;
            var t = Math.Clamp(Vector2.Dot(point - a, e) / e.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(point, a + e * t));
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * e.X / e.Y) inside = !inside;
        }
        return inside ? -best : best;
    }
}
