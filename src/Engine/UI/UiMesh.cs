using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A reusable buffer of coloured, textured triangles (positions, sprite UVs 0..1 with v down,
/// colours). Built in an element's local space, then moved to screen pixels in one pass.
/// </summary>
internal sealed class UiMesh
{
    private Vector2[] positions = new Vector2[64];
    private Vector2[] uvs = new Vector2[64];
    private Rgba[] colours = new Rgba[64];
    private int[] indices = new int[96];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<Vector2> Positions => positions.AsSpan(0, VertexCount);

    public ReadOnlySpan<Vector2> Uvs => uvs.AsSpan(0, VertexCount);

    public ReadOnlySpan<Rgba> Colours => colours.AsSpan(0, VertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }

    public int AddVertex(Vector2 position, Vector2 uv, Rgba colour)
    {
        if (VertexCount == positions.Length)
        {
            Array.Resize(ref positions, positions.Length * 2);
            Array.Resize(ref uvs, uvs.Length * 2);
            Array.Resize(ref colours, colours.Length * 2);
        }

        positions[VertexCount] = position;
        uvs[VertexCount] = uv;
        colours[VertexCount] = colour;
        return VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (IndexCount + 3 > indices.Length) Array.Resize(ref indices, indices.Length * 2);
        indices[IndexCount++] = a;
        indices[IndexCount++] = b;
        indices[IndexCount++] = c;
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> with its UV box.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Rgba colour)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        var a = AddVertex(min, uvMin, colour);
        var b = AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), colour);
        var c = AddVertex(max, uvMax, colour);
        var d = AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), colour);
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Moves every vertex from <paramref name="first"/> on through the matrix.</summary>
    public void Transform(Matrix3x2 matrix, int first = 0)
    {
        for (var i = first; i < VertexCount; i++) positions[i] = Vector2.Transform(positions[i], matrix);
    }

    /// <summary>The area the triangles cover (they never overlap in the meshes built here).</summary>
    public float Area()
    {
        var area = 0f;
        for (var i = 0; i < IndexCount; i += 3)
        {
            var a = positions[indices[i]];
            var b = positions[indices[i + 1]];
            var c = positions[indices[i + 2]];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }

        return area;
    }
}
