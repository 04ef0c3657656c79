using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// An open chain of line segments through <see cref="Points"/>: the terrain. It has no inside and
/// no mass. Points closer than 0.005 to their predecessor are dropped (with a log line).
/// Neighbouring segments share their ends, so wheels roll over the joins without catching.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] points = { new(-0.5f, 0f), new(0.5f, 0f) };

    /// <summary>The chain in the collider's own space; setting it copies the points.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = value?.ToArray() ?? Array.Empty<Vector2>();
            Rebuild();
        }
    }

    public int PointCount => points.Length;

    internal override void BuildShapes(in ShapeFrame frame, float shapeDensity, List<Shape> shapes)
    {
        var mapped = new AVector2[points.Length];
        for (var i = 0; i < points.Length; i++) mapped[i] = frame.Map(Offset + points[i]);
        var chain = ChainVertices.Clean(mapped, ToString());
        if (chain is not null) shapes.Add(new ChainShape(chain, createLoop: false));
    }
}
