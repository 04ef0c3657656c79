using System.Numerics;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Queries of the running physics world. Without a <see cref="PhysicsSystem"/> they find nothing.
/// Triggers are skipped unless <c>includeTriggers</c> (or the system's
/// <see cref="PhysicsSystem.QueriesHitTriggers"/>) says otherwise; <c>tag</c> keeps only colliders
/// on objects with that tag; <c>ignore</c> skips the colliders of one body (say, the caster's own).
/// </summary>
public static class Physics2D
{
    public static Vector2 Gravity
    {
        get => PhysicsLocator.Current?.Gravity ?? Vector2.Zero;
        set
        {
            if (PhysicsLocator.Current is { } system) system.Gravity = value;
        }
    }

    /// <summary>
    /// The nearest collider along the ray from <paramref name="origin"/>. A ray that starts inside
    /// a solid shape does not hit that shape. An endless distance is cut at 10,000 units.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        string? tag = null, bool? includeTriggers = null, Rigidbody2D? ignore = null)
    {
        var system = PhysicsLocator.Current;
        return system is null ? default : system.Queries.Raycast(origin, direction, distance, Filter(system, tag, includeTriggers, ignore));
    }

    /// <summary>A collider whose shape contains the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, string? tag = null, bool? includeTriggers = null)
    {
        var system = PhysicsLocator.Current;
        if (system is null) return null;
        system.Queries.OverlapPoint(point, null, 1, Filter(system, tag, includeTriggers, null));
        return system.Queries.First;
    }

    /// <summary>Adds every collider containing the point to <paramref name="results"/> (once each); returns how many were added.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, string? tag = null, bool? includeTriggers = null)
    {
        var system = PhysicsLocator.Current;
        return system is null ? 0 : system.Queries.OverlapPoint(point, results, int.MaxValue, Filter(system, tag, includeTriggers, null));
    }

    /// <summary>A collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, string? tag = null, bool? includeTriggers = null)
    {
        var system = PhysicsLocator.Current;
        if (system is null) return null;
        system.Queries.OverlapCircle(center, radius, null, 1, Filter(system, tag, includeTriggers, null));
        return system.Queries.First;
    }

    /// <summary>Adds every collider touching the circle to <paramref name="results"/> (once each); returns how many were added.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, string? tag = null, bool? includeTriggers = null)
    {
        var system = PhysicsLocator.Current;
        return system is null ? 0 : system.Queries.OverlapCircle(center, radius, results, int.MaxValue, Filter(system, tag, includeTriggers, null));
    }

    private static QueryFilter Filter(PhysicsSystem system, string? tag, bool? includeTriggers, Rigidbody2D? ignore) =>
        new(tag, includeTriggers ?? system.QueriesHitTriggers, ignore);
}
