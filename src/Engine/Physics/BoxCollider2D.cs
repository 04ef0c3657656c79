/*
 * Turns a centred rectangle into one convex polygon in the body's space. A changed size goes
 * through Rebuild, which acts only on an active, enabled collider; BuildShapes then maps the four
 * corners through the frame, or logs a warning and adds nothing.
 */
using System.Numerics;
using Vector2 = System.Numerics.Vector2;
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace ZoomHills.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the collider's offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            Rebuild();
        }
    }

    internal override void BuildShapes(in ShapeFrame frame, float shapeDensity, List<Shape> shapes)
    {
        var half = size * 0.5f;
        if (!AetherConvert.IsFinite(size) || half.X <= 0f || half.Y <= 0f || frame.Degenerate)
        {
            Log.Warn($"Physics: {this}: box size {size} (scaled) is not a positive area; it gets no shape.");
            return;
        }

        // Corners run counter-clockwise with y up, the winding the library's polygons use.
        var corners = new Vertices(4)
        {
            frame.Map(Offset + new Vector2(-half.X, -half.Y)),
            frame.Map(Offset + new Vector2(half.X, -half.Y)),
            frame.Map(Offset + new Vector2(half.X, half.Y)),
            frame.Map(Offset + new Vector2(-half.X, half.Y)),
        };
        // A mirroring scale flips the winding, so reversing the list restores it.
        if (frame.Mirrored) corners.Reverse();
        shapes.Add(new PolygonShape(corners, shapeDensity));
    }
}
