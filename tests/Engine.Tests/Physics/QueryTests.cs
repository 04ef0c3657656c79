/*
 * Checks ray casts, overlap queries and pointer picking against scenes whose answers can be worked
 * out by hand. The tests place colliders and query them at once, without stepping physics, so they
 * also show that queries see objects as soon as they are created, and that picking stops seeing
 * one as soon as it is switched off. Ray and overlap queries go through the static Physics2D;
 * pointer picking goes through a WorldPointerHitTester given a mapping from screen to world.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTestBase
{
    /// <summary>Two hilly chains, one above the other; ground height is what a probe reads.</summary>
    private static float Lower(float x) => 0.5f * MathF.Sin(x * 0.7f);

    /// <summary>
    /// Stays between 5.5 and 6.5 while Lower stays within -0.5 and 0.5, so the chains never cross
    /// and a start at y = 3 or 4 lies between them.
    /// </summary>
    private static float Upper(float x) => 6f + 0.5f * MathF.Sin(x * 0.7f);

    private static void TwoChains()
    {
        var lower = new List<Vector2>();
        var upper = new List<Vector2>();
        // Repeated adding of 0.1 drifts a little, but both heights are computed from the same
        // drifted x, so the points still lie on the curves.
        for (var x = -20f; x <= 20f; x += 0.1f)
        {
            lower.Add(new Vector2(x, Lower(x)));
            upper.Add(new Vector2(x, Upper(x)));
        }

        // Ground names both chains "Ground"; the new names let a test tell which one was hit.
        Ground(lower.ToArray()).Name = "Lower";
        Ground(upper.ToArray()).Name = "Upper";
    }

    [Theory]
    [InlineData(1.3f, 20f, "Upper")]
    [InlineData(-4.2f, 20f, "Upper")]
    [InlineData(1.3f, 4f, "Lower")]
    [InlineData(7.7f, 3f, "Lower")]
    public void Ray_down_finds_the_nearest_ground_height(float x, float fromY, string expected)
    {
        TwoChains();

        var hit = Physics2D.Raycast(new Vector2(x, fromY), new Vector2(0f, -1f), 1000f);

        Assert.True(hit);
        Assert.Equal(expected, hit.Collider!.Name);
        var height = expected == "Upper" ? Upper(x) : Lower(x);
        // The chain joins points of the curve with straight edges 0.1 wide, which stray from it by
        // about 0.0003 at most, well inside the margin.
        Assert.Equal(height, hit.Point.Y, 0.01f);
        Assert.Equal(x, hit.Point.X, 4);
        Assert.Equal(fromY - hit.Point.Y, hit.Distance, 3);
        Assert.Equal(hit.Distance / 1000f, hit.Fraction, 4);
        // The curves' steepest slope is 0.5 · 0.7 = 0.35, where the normal's Y is 1 / sqrt(1 +
        // 0.35²) = 0.94, so 0.9 holds for any x.
        Assert.True(hit.Normal.Y > 0.9f, $"normal {hit.Normal}");
    }

    [Fact]
    public void Ray_that_meets_nothing_is_a_miss()
    {
        TwoChains();

        // Three ways to miss: level flight between the chains, a ray of length 1 that ends at y =
        // 2, and a zero direction, which must give a miss and not an exception.
        var sideways = Physics2D.Raycast(new Vector2(0f, 3f), new Vector2(1f, 0f));
        var tooShort = Physics2D.Raycast(new Vector2(0f, 3f), new Vector2(0f, -1f), 1f);
        var noDirection = Physics2D.Raycast(new Vector2(0f, 3f), Vector2.Zero);

        Assert.False(sideways);
        Assert.False(tooShort);
        Assert.False(noDirection);
        Assert.Null(sideways.Collider);
    }

    [Fact]
    public void Ray_skips_triggers_unless_asked_and_can_filter_by_tag_or_body()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        var sensor = new GameObject("Sensor");
        sensor.Transform.Position = new Vector3(0f, 3f, 0f);
        sensor.AddComponent<BoxCollider2D>(b => b.IsTrigger = true);
        var crate = Box("Crate", new Vector2(0f, 6f));
        crate.GameObject.Tag = "Crate";
        crate.Simulated = true;
        crate.GravityScale = 0f;
        var down = new Vector2(0f, -1f);

        // From y = 4 the ray starts below the crate and meets the sensor before the ground; from y
        // = 10 it meets the crate first.
        Assert.Equal("Ground", Physics2D.Raycast(new Vector2(0f, 4f), down).Collider!.Name);
        Assert.Equal("Sensor", Physics2D.Raycast(new Vector2(0f, 4f), down, includeTriggers: true).Collider!.Name);
        Assert.Equal("Crate", Physics2D.Raycast(new Vector2(0f, 10f), down).Collider!.Name);
        Assert.Equal("Ground", Physics2D.Raycast(new Vector2(0f, 10f), down, ignore: crate).Collider!.Name);
        Assert.Equal("Ground", Physics2D.Raycast(new Vector2(0f, 10f), down, tag: "Ground").Collider!.Name);
        Assert.False(Physics2D.Raycast(new Vector2(0f, 10f), down, tag: "Nothing"));

        // Changes the default for later queries: the same call that returned the ground above now
        // returns the sensor.
        Physics.QueriesHitTriggers = true;
        Assert.Equal("Sensor", Physics2D.Raycast(new Vector2(0f, 4f), down).Collider!.Name);
    }

    [Fact]
    public void Ray_starting_inside_a_box_passes_out_of_it()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        Box("Car", new Vector2(0f, 2f), size: new Vector2(3f, 1f)).GravityScale = 0f;

        // The ray starts at the box's centre. The distance of 2 runs from there to the ground at y
        // = 0, so the box is not reported on the way out.
        var hit = Physics2D.Raycast(new Vector2(0f, 2f), new Vector2(0f, -1f));

        Assert.Equal("Ground", hit.Collider!.Name);
        Assert.Equal(2f, hit.Distance, 3);
    }

    [Fact]
    public void Overlap_point_and_circle_find_shapes_and_chains()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(0f, 0f), new Vector2(10f, 5f));
        var crate = Box("Crate", new Vector2(3f, 5f), size: new Vector2(2f, 2f));
        crate.GravityScale = 0f;
        var coin = new GameObject("Coin");
        coin.Transform.Position = new Vector3(-3f, 2f, 0f);
        coin.AddComponent<CircleCollider2D>(c => c.IsTrigger = true);
        var found = new List<Collider2D>();

        // The crate covers x 2 to 4 and y 4 to 6, so this point lies just inside a corner and the
        // next one just outside an edge.
        Assert.Equal("Crate", Physics2D.OverlapPoint(new Vector2(3.9f, 5.9f))!.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(4.1f, 5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-3f, 2f)));
        Assert.Equal("Coin", Physics2D.OverlapPoint(new Vector2(-3f, 2f), includeTriggers: true)!.Name);
        Assert.Equal("Ground", Physics2D.OverlapCircle(new Vector2(5f, 2f), 0.5f)!.Name); // the slope passes 0.45 from the centre
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5f, 2f), 0.4f));
        // The crate's nearest corner (2, 4) is 1.5 away and the slope about 1.34, so a radius of
        // 1.6 reaches both. The return value is the number found.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(2f, 2.5f), 1.6f, found));
        // Sorted by name, so the test does not depend on the order in which colliders are found.
        Assert.Equal(new[] { "Crate", "Ground" }, found.Select(c => c.Name).OrderBy(n => n));
        Assert.True(crate.GameObject.GetComponent<BoxCollider2D>()!.OverlapPoint(new Vector2(2.1f, 4.1f)));
    }

    [Fact]
    public void Pointer_picks_the_collider_nearest_the_camera()
    {
        GameObject Card(string name, Vector2 position, float z)
        {
            var card = new GameObject(name);
            card.Transform.Position = new Vector3(position, z);
            card.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2f, 2f));
            return card;
        }

        var back = Card("Back", Vector2.Zero, z: 1f);
        // The lower z is nearer the camera, so this card wins wherever it overlaps the others.
        var front = Card("Front", new Vector2(0.5f, 0.5f), z: -1f);
        var later = Card("Later", new Vector2(-0.5f, 0.5f), z: 1f);
        var trigger = new GameObject("Trigger");
        trigger.AddComponent<CircleCollider2D>(c =>
        {
            c.IsTrigger = true;
            // The object itself stays at the origin, so a hit at x = 10 shows that the offset is
            // applied and that the pointer, unlike a plain ray, picks triggers.
            c.Offset = new Vector2(10f, 0f);
        });
        // A camera 20 pixels per unit, centred on the origin, y down on screen.
        var tester = new WorldPointerHitTester(screen => screen.X < 0f ? null : new Vector2((screen.X - 200f) / 20f, (100f - screen.Y) / 20f));

        Assert.Equal(100, tester.Order);
        Assert.Same(front, tester.HitTest(new Vector2(200f, 96f))); // all three overlap at (0, 0.2)
        Assert.Same(later, tester.HitTest(new Vector2(184f, 96f))); // Back and Later, same depth: the newer wins
        Assert.Same(back, tester.HitTest(new Vector2(200f, 116f))); // only Back at (0, -0.8)
        Assert.Same(trigger, tester.HitTest(new Vector2(400f, 100f)));
        Assert.Null(tester.HitTest(new Vector2(200f, 0f)));
        Assert.Null(tester.HitTest(new Vector2(-5f, 100f))); // off the camera's view
        // Without a mapping nothing is hit, although this pixel would map to the origin, where the
        // three cards overlap.
        Assert.Null(new WorldPointerHitTester().HitTest(new Vector2(200f, 100f)));

        front.SetActive(false);
        Assert.Same(later, tester.HitTest(new Vector2(200f, 96f)));
    }
}
