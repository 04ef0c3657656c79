using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Vertex-coloured triangles in an object's local space (world units, y up): terrain fills,
/// bands, sky gradients, lines. Built once, drawn every frame by a <see cref="ShapeRenderer"/>.
/// Keep related triangles together (left to right for a track): the renderer culls them in
/// runs of consecutive triangles.
/// </summary>
public sealed class ShapeMesh
{
    private readonly List<Vector2> positions = new();
    private readonly List<Rgba> colors = new();

    /// <summary>Bumped on every change, so renderers know to rebuild their culling runs.</summary>
    public int Version { get; private set; }

    /// <summary>Three vertices per triangle.</summary>
    public int VertexCount => positions.Count;

    public int TriangleCount => positions.Count / 3;

    public IReadOnlyList<Vector2> Positions => positions;

    public IReadOnlyList<Rgba> Colors => colors;

    public void Clear()
    {
        positions.Clear();
        colors.Clear();
        Version++;
    }

    public ShapeMesh AddTriangle(Vector2 a, Rgba colorA, Vector2 b, Rgba colorB, Vector2 c, Rgba colorC)
    {
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        colors.Add(colorA);
        colors.Add(colorB);
        colors.Add(colorC);
        Version++;
        return this;
    }

    public ShapeMesh AddTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color) => AddTriangle(a, color, b, color, c, color);

    /// <summary>Four corners in order around the quad.</summary>
    public ShapeMesh AddQuad(Vector2 a, Rgba colorA, Vector2 b, Rgba colorB, Vector2 c, Rgba colorC, Vector2 d, Rgba colorD)
    {
        AddTriangle(a, colorA, b, colorB, c, colorC);
        return AddTriangle(a, colorA, c, colorC, d, colorD);
    }

    public ShapeMesh AddRect(float minX, float minY, float maxX, float maxY, Rgba color) =>
        AddRectGradient(minX, minY, maxX, maxY, color, color);

    /// <summary>A rectangle shading from <paramref name="bottom"/> at minY to <paramref name="top"/> at maxY (a sky).</summary>
    public ShapeMesh AddRectGradient(float minX, float minY, float maxX, float maxY, Rgba bottom, Rgba top) =>
        AddQuad(new Vector2(minX, minY), bottom, new Vector2(maxX, minY), bottom, new Vector2(maxX, maxY), top, new Vector2(minX, maxY), top);

    /// <summary>A convex polygon as a fan from its first point.</summary>
    public ShapeMesh AddConvexPolygon(ReadOnlySpan<Vector2> points, Rgba color)
    {
        for (var i = 1; i + 1 < points.Length; i++) AddTriangle(points[0], points[i], points[i + 1], color);
        return this;
    }

    public ShapeMesh AddCircle(Vector2 centre, float radius, Rgba color, int segments = 32)
    {
        segments = Math.Max(3, segments);
        var previous = centre + new Vector2(radius, 0);
        for (var i = 1; i <= segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            var next = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            AddTriangle(centre, previous, next, color);
            previous = next;
        }

        return this;
    }

    /// <summary>
    /// The ground under a surface line (points left to right): each segment filled down to
    /// <paramref name="bottomY"/>, shading from <paramref name="top"/> at the surface to
    /// <paramref name="bottom"/> at the floor.
    /// </summary>
    public ShapeMesh AddFillBelow(ReadOnlySpan<Vector2> surface, float bottomY, Rgba top, Rgba bottom)
    {
        for (var i = 0; i + 1 < surface.Length; i++)
        {
            var a = surface[i];
            var b = surface[i + 1];
            AddQuad(a, top, b, top, new Vector2(b.X, bottomY), bottom, new Vector2(a.X, bottomY), bottom);
        }

        return this;
    }

    /// <summary>A band of <paramref name="thickness"/> hanging under a surface line (grass or a road top), shading downwards.</summary>
    public ShapeMesh AddBandBelow(ReadOnlySpan<Vector2> surface, float thickness, Rgba top, Rgba bottom)
    {
        for (var i = 0; i + 1 < surface.Length; i++)
        {
            var a = surface[i];
            var b = surface[i + 1];
            AddQuad(a, top, b, top, b - new Vector2(0, thickness), bottom, a - new Vector2(0, thickness), bottom);
        }

        return this;
    }

    /// <summary>A line of <paramref name="width"/> through the points, with mitred joins (bevelled when sharp).</summary>
    public ShapeMesh AddPolyline(ReadOnlySpan<Vector2> points, float width, Rgba color)
    {
        if (points.Length < 2) return this;
        var half = width * 0.5f;
        Vector2 previousLeft = default, previousRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var offset = JoinOffset(points, i, half);
            var left = points[i] + offset;
            var right = points[i] - offset;
            if (i > 0) AddQuad(previousLeft, color, left, color, right, color, previousRight, color);
            previousLeft = left;
            previousRight = right;
        }

        return this;
    }

    private static Vector2 JoinOffset(ReadOnlySpan<Vector2> points, int i, float half)
    {
        var before = i > 0 ? Direction(points[i - 1], points[i]) : Direction(points[i], points[i + 1]);
        var after = i + 1 < points.Length ? Direction(points[i], points[i + 1]) : before;
        var normalBefore = new Vector2(-before.Y, before.X);
        var normalAfter = new Vector2(-after.Y, after.X);
        var miter = normalBefore + normalAfter;
        var length = miter.Length();
        if (length < 1e-4f) return normalBefore * half;
        miter /= length;
        var cos = Vector2.Dot(miter, normalAfter);
        // Past about 150 degrees of turn the mitre would spike out; cap its length.
        return miter * (half / MathF.Max(cos, 0.5f));
    }

    private static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var d = to - from;
        var length = d.Length();
        return length < 1e-6f ? Vector2.UnitX : d / length;
    }
}
