using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Exact distance to a closed polygon; inside by the even-odd rule.</summary>
internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] vertices;
    private readonly Vector2[] edges;
    private readonly float[] inverseLengthSquared;
    private readonly RectF bounds;

    public PolygonShape(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        vertices = points.ToArray();
        edges = new Vector2[vertices.Length];
        inverseLengthSquared = new float[vertices.Length];
        var min = vertices[0];
        var max = vertices[0];
        for (var i = 0; i < vertices.Length; i++)
        {
            var next = vertices[(i + 1) % vertices.Length];
            edges[i] = next - vertices[i];
            var lengthSquared = edges[i].LengthSquared();
            inverseLengthSquared[i] = lengthSquared > 1e-12f ? 1f / lengthSquared : 0f;
            min = Vector2.Min(min, vertices[i]);
            max = Vector2.Max(max, vertices[i]);
        }
        bounds = RectF.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    public override RectF Bounds => bounds;

    public override float Distance(Vector2 point)
    {
        var best = float.MaxValue;
        var inside = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            var e = edges[i];
            var w = point - v;
            var t = Math.Clamp(Vector2.Dot(w, e) * inverseLengthSquared[i], 0f, 1f);
            var b = w - e * t;
            var d = b.LengthSquared();
            if (d < best) best = d;

            var next = v + e;
            if ((v.Y > point.Y) != (next.Y > point.Y))
            {
                var crossX = v.X + (point.Y - v.Y) * e.X / e.Y;
                if (point.X < crossX) inside = !inside;
            }
        }
        var distance = MathF.Sqrt(best);
        return inside ? -distance : distance;
    }
}
