/*
 * Adds one circle shape to the body, with its radius scaled by the frame and its centre mapped
 * from the offset. Changing the radius rebuilds a live collider.
 */
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace ZoomHills.Engine.Physics;

/// <summary>A circle around the collider's offset; its radius grows with the larger axis of the scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            if (radius == value) return;
            radius = value;
            Rebuild();
        }
    }

    internal override void BuildShapes(in ShapeFrame frame, float shapeDensity, List<Shape> shapes)
    {
        var scaled = frame.ScaleLength(radius);
        // Tested after scaling, so a zero scale is rejected as well as a zero, negative or
        // non-finite radius.
        if (!float.IsFinite(scaled) || scaled <= 0f)
        {
            Log.Warn($"Physics: {this}: radius {radius} (scaled {scaled}) is not positive; it gets no shape.");
            return;
        }

        shapes.Add(new CircleShape(scaled, shapeDensity) { Position = frame.Map(Offset) });
    }
}
