using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// How far a car reaches behind and ahead of its root, from its solid shapes (body and wheels):
/// cars differ in length, so the grid spaces them by their real size, not by a fixed step.
/// </summary>
public static class CarFootprint
{
    /// <summary>The rear and front reach along x, measured from the root's position (rear is negative).</summary>
    public static (float Rear, float Front) Of(GameObject root)
    {
        var origin = root.Transform.Position.X;
        var rear = float.PositiveInfinity;
        var front = float.NegativeInfinity;
        foreach (var collider in root.GetComponentsInChildren<Collider2D>(includeInactive: true))
        {
            if (collider.IsTrigger) continue;
            var transform = collider.Transform;
            var scale = MathF.Abs(transform.LossyScale.X);
            var centre = transform.Position.X - origin + collider.Offset.X * scale;
            switch (collider)
            {
                case CircleCollider2D circle:
                    Widen(ref rear, ref front, centre - circle.Radius * scale, centre + circle.Radius * scale);
                    break;
                case PolygonCollider2D polygon:
                    foreach (var point in polygon.Points) Widen(ref rear, ref front, centre + point.X * scale, centre + point.X * scale);
                    break;
                case BoxCollider2D box:
                    Widen(ref rear, ref front, centre - box.Size.X * 0.5f * scale, centre + box.Size.X * 0.5f * scale);
                    break;
            }
        }

        return float.IsFinite(rear) ? (rear, front) : (0f, 0f);
    }

    private static void Widen(ref float rear, ref float front, float from, float to)
    {
        rear = MathF.Min(rear, from);
        front = MathF.Max(front, to);
    }
}
