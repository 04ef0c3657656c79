/*
 * Turns an outline into convex polygon shapes for a physics body. PhysicsSystem calls BuildShapes
 * while attaching the collider; the points are mapped through the frame, tested for area, then
 * become either one shape or a convex partition. Leaving the list empty keeps the collider out of
 * the world.
 */
using System.Numerics;
using Vector2 = System.Numerics.Vector2;
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// A closed outline (at least three points, either winding). Convex outlines of up to eight
/// points become one shape; others are split into convex pieces.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f) };

    /// <summary>The outline in the collider's own space; setting it copies the points.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            // Null becomes an empty outline, which BuildShapes turns down with a warning.
            points = value?.ToArray() ?? Array.Empty<Vector2>();
            Rebuild();
        }
    }

    internal override void BuildShapes(in ShapeFrame frame, float shapeDensity, List<Shape> shapes)
    {
        var outline = new Vertices(points.Length);
        foreach (var p in points)
        {
            // Skipping a point closes the outline over the gap: a square with one NaN corner
            // becomes a triangle.
            if (!AetherConvert.IsFinite(p)) continue;
            outline.Add(frame.Map(Offset + p));
        }

        if (outline.Count < 3 || frame.Degenerate || MathF.Abs(outline.GetSignedArea()) < 1e-6f)
        {
            Log.Warn($"Physics: {this}: the outline has no area ({outline.Count} usable points); it gets no shape.");
            return;
        }

        // Either winding is accepted, but the convexity test below expects counter-clockwise
        // order.
        outline.ForceCounterClockWise();
        if (outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex())
        {
            shapes.Add(new PolygonShape(outline, shapeDensity));
            return;
        }

        List<Vertices> pieces;
        try
        {
            pieces = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f, false);
        }
        catch (Exception error)
        {
            Log.Warn($"Physics: {this}: the outline could not be split into convex pieces; it gets no shape", error);
            return;
        }

        foreach (var piece in pieces)
        {
            // Slivers are dropped: a right triangle with legs of 0.001 has an area of 5e-7, under
            // the limit.
            if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) > 1e-6f) shapes.Add(new PolygonShape(piece, shapeDensity));
        }
    }
}
