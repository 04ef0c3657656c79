using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A reusable triangle list (three vertices each, sprite UVs 0..1 with v down), built in an
/// element's local space and then moved to screen pixels in one pass.
/// </summary>
internal sealed class UiMesh
{
    private Vertex2D[] vertices = new Vertex2D[96];

    public int Count { get; private set; }

    public ReadOnlySpan<Vertex2D> Vertices => vertices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void AddTriangle(in Vertex2D a, in Vertex2D b, in Vertex2D c)
    {
        if (Count + 3 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[Count++] = a;
        vertices[Count++] = b;
        vertices[Count++] = c;
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> with its UV box; empty quads add nothing.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Rgba colour)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        var a = new Vertex2D(min, uvMin, colour);
        var b = new Vertex2D(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), colour);
        var c = new Vertex2D(max, uvMax, colour);
        var d = new Vertex2D(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), colour);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Moves every vertex through the matrix.</summary>
    public void Transform(Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++) vertices[i].Position = Vector2.Transform(vertices[i].Position, matrix);
    }

    /// <summary>The area the triangles cover (they never overlap in the meshes built here).</summary>
    public float Area()
    {
        var area = 0f;
        for (var i = 0; i + 2 < Count; i += 3)
        {
            var a = vertices[i].Position;
            var b = vertices[i + 1].Position;
            var c = vertices[i + 2].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }

        return area;
    }
}
