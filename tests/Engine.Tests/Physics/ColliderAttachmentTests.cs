/*
 * Checks which body a collider belongs to, and that its shape in the physics world follows later
 * changes. A collider attaches to a Rigidbody2D on its own object or on a parent, and is static
 * without one. Rays cast straight down do the probing: HitName tells which object is hit, and the
 * Y of the hit point gives the height of its top. Transform moves and destroyed bodies are checked
 * after a step, while enabling, disabling and offset changes must show in the very next raycast.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class ColliderAttachmentTests : PhysicsTestBase
{
    private static readonly Vector2 Down = new(0f, -1f);

    /// <summary>
    /// Gives null when nothing lies within 100 units below the start point.
    /// </summary>
    private static string? HitName(Vector2 from) => Physics2D.Raycast(from, Down, 100f).Collider?.Name;

    [Fact]
    public void Collider_without_a_body_is_static_and_follows_its_transform_when_moved()
    {
        var ledge = new GameObject("Ledge");
        ledge.AddComponent<BoxCollider2D>();
        StepPhysics(10);
        Assert.Equal("Ledge", HitName(new Vector2(0f, 5f)));
        Assert.Null(ledge.GetComponent<BoxCollider2D>()!.AttachedRigidbody);

        ledge.Transform.Position = new Vector3(6f, 0f, 0f);
        StepPhysics(1);

        // Both places are probed, since a collider copied to the new spot but left at the old one
        // would pass the second check alone.
        Assert.Null(HitName(new Vector2(0f, 5f)));
        Assert.Equal("Ledge", HitName(new Vector2(6f, 5f)));
    }

    [Fact]
    public void Collider_made_before_its_body_moves_onto_the_body()
    {
        var go = new GameObject("Crate");
        go.Transform.Position = new Vector3(0f, 10f, 0f);
        // Added before the body, so it starts out static and must be handed over when the body
        // appears.
        var box = go.AddComponent<BoxCollider2D>();
        var body = go.AddComponent<Rigidbody2D>();

        StepPhysics(25);

        Assert.Same(body, box.AttachedRigidbody);
        Assert.True(go.Transform.Position.Y < 9f);
        // The default box is 1 high, so its top lies 0.5 above the object's position. This fails
        // if the shape stayed behind while the body fell.
        Assert.Equal(go.Transform.Position.Y + 0.5f, Physics2D.Raycast(new Vector2(0f, 20f), Down).Point.Y, 3);
    }

    [Fact]
    public void Child_collider_rides_on_the_parent_body_with_its_scale_and_place()
    {
        var car = new GameObject("Car");
        var body = car.AddComponent<Rigidbody2D>(r => r.GravityScale = 0f);
        var roof = new GameObject("Roof", car);
        roof.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        roof.Transform.LocalScale = new Vector3(2f, 0.5f, 1f);
        var box = roof.AddComponent<BoxCollider2D>();
        body.Velocity = new Vector2(1f, 0f);
        body.AngularVelocity = 0f;

        // One second at 1 unit/s takes the roof's centre to (1, 1). Scaled, it covers x from 0 to
        // 2 and y from 0.75 to 1.25, so the first point below is just inside and the second just
        // above.
        StepPhysics(50);

        Assert.Same(body, box.AttachedRigidbody);
        Assert.Equal(1f, roof.Transform.Position.X, 2);
        Assert.True(box.OverlapPoint(new Vector2(1.95f, 1.2f))); // 2 wide, 0.5 high around (1, 1)
        Assert.False(box.OverlapPoint(new Vector2(1f, 1.3f)));
    }

    [Fact]
    public void Removing_the_body_leaves_its_colliders_static()
    {
        var go = new GameObject("Crate");
        go.Transform.Position = new Vector3(0f, 10f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        var body = go.AddComponent<Rigidbody2D>();
        StepPhysics(10);

        GameObject.Destroy(body);
        StepPhysics(1);
        // Read after the step in which the body goes away, so the 25 steps that follow must not
        // move the object at all.
        var y = go.Transform.Position.Y;
        StepPhysics(25);

        Assert.Null(box.AttachedRigidbody);
        Assert.True(box.IsInWorld);
        Assert.Equal(y, go.Transform.Position.Y);
        Assert.Equal(y + 0.5f, Physics2D.Raycast(new Vector2(0f, 20f), Down).Point.Y, 3);
    }

    [Fact]
    public void Disabled_collider_leaves_the_world_and_comes_back_rebuilt()
    {
        var ledge = new GameObject("Ledge");
        var box = ledge.AddComponent<BoxCollider2D>();

        box.Enabled = false;
        Assert.False(box.IsInWorld);
        Assert.Null(HitName(new Vector2(0f, 5f)));

        // Resized while out of the world. The hit at x = 4.5 needs the new half width of 5; the
        // old one of 0.5 would miss.
        box.Size = new Vector2(10f, 1f);
        box.Enabled = true;
        Assert.Equal("Ledge", HitName(new Vector2(4.5f, 5f)));

        box.Offset = new Vector2(0f, 2f);
        // Offset 2 plus half the height of 1 puts the top at 2.5.
        Assert.Equal(2.5f, Physics2D.Raycast(new Vector2(0f, 5f), Down).Point.Y, 3);
    }

    [Fact]
    public void Chain_points_too_close_together_are_dropped_with_a_log_line()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            // The third point is 0.003 from the second and is dropped as too close; the fifth is
            // dropped as not finite. That leaves (0, 0), (1, 0), (2, 0) and (3, 1).
            var ground = Ground(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1.003f, 0f), new Vector2(2f, 0f), new Vector2(float.NaN, 1f), new Vector2(3f, 1f));
            var lonely = new GameObject("Lonely");
            // These two points are 0.001 apart and merge into one, which makes no segment, so the
            // collider stays out of the world.
            lonely.AddComponent<EdgeCollider2D>(e => e.Points = new[] { new Vector2(5f, 0f), new Vector2(5.001f, 0f) });

            Assert.True(ground.GetComponent<EdgeCollider2D>()!.IsInWorld);
            Assert.False(lonely.GetComponent<EdgeCollider2D>()!.IsInWorld);
            Assert.Contains(lines, l => l.Contains("dropped 1 of 6 chain points within 0.005"));
            Assert.Contains(lines, l => l.Contains("not finite"));
            Assert.Contains(lines, l => l.Contains("Lonely") && l.Contains("at least two distinct points"));
            // Halfway along the segment from (2, 0) to (3, 1), which exists if the neighbours of
            // the NaN point were joined.
            Assert.Equal(0.5f, Physics2D.Raycast(new Vector2(2.5f, 5f), Down).Point.Y, 3);
        }
        finally
        {
            // The sink is static, so it is put back even when an assertion fails; otherwise later
            // log lines would still land in this list.
            Log.Sink = sink;
        }
    }

    [Fact]
    public void Concave_polygon_is_split_and_collides_everywhere_but_its_notch()
    {
        var u = new GameObject("U");
        u.AddComponent<PolygonCollider2D>(p => p.Points = new[]
        {
            new Vector2(-3f, 0f), new Vector2(3f, 0f), new Vector2(3f, 3f), new Vector2(1f, 3f),
            new Vector2(1f, 1f), new Vector2(-1f, 1f), new Vector2(-1f, 3f), new Vector2(-3f, 3f),
        });

        Assert.Equal(3f, Physics2D.Raycast(new Vector2(-2f, 5f), Down).Point.Y, 3);
        // The notch floor is at 1 between two arms of height 3. A shape filled out to its convex
        // hull would stop this ray at 3.
        Assert.Equal(1f, Physics2D.Raycast(new Vector2(0f, 5f), Down).Point.Y, 3);
        Assert.Equal(3f, Physics2D.Raycast(new Vector2(2f, 5f), Down).Point.Y, 3);
    }
}
