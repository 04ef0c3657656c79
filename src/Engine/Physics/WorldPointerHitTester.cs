using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Finds the object whose collider (triggers included) lies under a screen point, for pointer
/// presses on world objects. The camera supplies the screen-to-world mapping; without one, or
/// when it maps the point nowhere, nothing is hit. Of overlapping colliders the one nearest the
/// camera wins (lowest z), then the one created last.
/// Register it with <c>runtime.Pointer.AddHitTester(...)</c>; UI testers come first.
/// </summary>
public sealed class WorldPointerHitTester : IPointerHitTester
{
    private readonly List<Collider2D> found = new();

    public WorldPointerHitTester(Func<Vector2, Vector2?>? screenToWorld = null)
    {
        ScreenToWorld = screenToWorld;
    }

    public int Order => 100;

    /// <summary>Maps a screen point (pixels, y down) to a world point on the plane z = 0, or null.</summary>
    public Func<Vector2, Vector2?>? ScreenToWorld { get; set; }

    public GameObject? HitTest(Vector2 screenPoint)
    {
        if (ScreenToWorld?.Invoke(screenPoint) is not { } worldPoint) return null;
        found.Clear();
        Physics2D.OverlapPointAll(worldPoint, found, includeTriggers: true);
        Collider2D? top = null;
        var topZ = 0f;
        foreach (var collider in found)
        {
            if (!collider.IsActiveAndEnabled) continue;
            var z = collider.Transform.Position.Z;
            if (top is null || z < topZ || (z == topZ && collider.Sequence > top.Sequence))
            {
                top = collider;
                topZ = z;
            }
        }

        found.Clear();
        return top?.GameObject;
    }
}
