/*
 * Checks which contact hooks objects receive, in what order and with what figures, by running
 * small scenes and reading back what was heard. Each test builds its bodies, attaches
 * ContactJournal components, sets speeds and calls StepPhysics. The journals all write into one
 * shared list, so comparing it also checks the order in which objects are told; the impact speed
 * tests read the collisions kept by a single journal instead. Journals must be attached before
 * stepping, or the first contact goes unrecorded.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class ContactEventTests : PhysicsTestBase
{
    /// <summary>
    /// Shared by a test's journals, so its order is the order of delivery across objects. xUnit
    /// creates the class anew for each test case, so it starts empty.
    /// </summary>
    private readonly List<string> journal = new();

    /// <summary>A body whose only collider is a trigger on a child object, as the car's pickup collector is.</summary>
    private Rigidbody2D Collector(Vector2 position)
    {
        var root = new GameObject("Car");
        root.Transform.Position = new Vector3(position, 0f);
        var body = root.AddComponent<Rigidbody2D>(r => r.GravityScale = 0f);
        // The root has no collider of its own, so a line labelled "car" shows that an event of the
        // child's trigger was passed on to the object holding the body.
        root.AddComponent(new ContactJournal { Lines = journal, Label = "car" });
        var trigger = new GameObject("CoinTrigger", root) { Tag = "CoinTrigger" };
        trigger.AddComponent<CircleCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.8f;
        });
        trigger.AddComponent(new ContactJournal { Lines = journal, Label = "collector" });
        return body;
    }

    private GameObject Coin(Vector2 position, string name = "Coin")
    {
        var coin = new GameObject(name);
        coin.Transform.Position = new Vector3(position, 0f);
        coin.AddComponent<CircleCollider2D>(c =>
        {
            c.IsTrigger = true;
            c.Radius = 0.4f;
        });
        coin.AddComponent(new ContactJournal { Lines = journal, Label = "coin" });
        coin.AddComponent(new ContactJournal { Lines = journal, Label = "coin2" });
        return coin;
    }

    [Fact]
    public void Trigger_enter_and_exit_reach_both_objects_once_each()
    {
        Coin(new Vector2(0f, 0f));
        var car = Collector(new Vector2(-5f, 0f));
        // 100 steps of 0.02 s at 5 units/s carry the car from x = -5 to 5. The circles overlap
        // while their centres are within 0.8 + 0.4 = 1.2, so the run covers both the enter and the
        // exit.
        car.Velocity = new Vector2(5f, 0f);

        StepPhysics(100);

        Assert.Equal(new[]
        {
            "coin:TriggerEnter:CoinTrigger", "coin2:TriggerEnter:CoinTrigger", // every component of the coin
            "collector:TriggerEnter:Coin", "car:TriggerEnter:Coin", // the trigger's object, then its body's
            "coin:TriggerExit:CoinTrigger", "coin2:TriggerExit:CoinTrigger",
            "collector:TriggerExit:Coin", "car:TriggerExit:Coin",
        }, journal);
    }

    [Fact]
    public void Box_sliding_along_many_chain_edges_hears_one_enter_until_it_leaves()
    {
        var points = new List<Vector2>();
        // Gives 80 edges of 0.25 each, so the 2-wide box lies over about eight at once and keeps
        // changing edges; hooks called per edge would add extra lines to the journal.
        for (var x = -10f; x <= 10f; x += 0.25f) points.Add(new Vector2(x, 0f));
        var ground = Ground(points.ToArray());
        ground.AddComponent(new ContactJournal { Lines = journal, Label = "ground" });
        var box = Box("box", new Vector2(-8f, 0.6f), size: new Vector2(2f, 1f));
        // Without friction the box keeps its 8 units/s: its centre passes the end at x = 10 after
        // 18 / 8 = 2.25 s, which leaves 1.75 of the 4 s for the fall.
        box.SharedMaterial = new PhysicsMaterial2D(friction: 0f);
        box.GameObject.AddComponent(new ContactJournal { Lines = journal, Label = "box" });
        box.Velocity = new Vector2(8f, 0f);

        StepPhysics(200); // slides off the far end and falls

        Assert.Equal(new[]
        {
            "ground:CollisionEnter:box", "box:CollisionEnter:Ground",
            "ground:CollisionExit:box", "box:CollisionExit:Ground",
        }, journal);
        Assert.True(box.Position.Y < -3f, $"box at {box.Position}");
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(20f)]
    public void Collision_reports_the_falling_speed_at_impact(float height)
    {
        Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        var ball = Ball("ball", new Vector2(0f, height + 0.5f), gravityScale: 3f);
        var recorder = ball.GameObject.AddComponent(new ContactJournal { Lines = journal });
        var speedBefore = 0f;

        // Stops at the first collision, so speedBefore keeps the speed from just before the step
        // of the impact. The cap of 200 steps ends the loop if nothing is hit.
        for (var i = 0; i < 200 && recorder.Collisions.Count == 0; i++)
        {
            speedBefore = -ball.Velocity.Y;
            StepPhysics(1);
        }

        // The touch happens inside the step, after that step's gravity (3 · 9.81 · 0.02) was added.
        var hit = Assert.Single(recorder.Collisions);
        Assert.InRange(hit.RelativeSpeed, speedBefore - 0.01f, speedBefore + 0.6f);
        // Free fall from rest gives v = sqrt(2gh) with g = 3 · 9.81: about 17.2 for height 5 and
        // 34.3 for height 20. The 6 % margin absorbs the stepping, as speed grows by 0.59 per
        // step.
        var expected = MathF.Sqrt(2f * 3f * 9.81f * height);
        Assert.Equal(expected, hit.RelativeSpeed, expected * 0.06f);
        Assert.Equal(new Vector2(0f, 1f), hit.Normal); // from the ground toward the ball
        Assert.Equal(0f, hit.Point.Y, 1);
        Assert.Equal("Ground", hit.GameObject.Name);
        Assert.Equal(ball.GameObject.GetComponent<CircleCollider2D>(), hit.OtherCollider);
    }

    [Fact]
    public void Relative_speed_counts_both_bodies()
    {
        var left = Ball("left", new Vector2(-3f, 0f), gravityScale: 0f);
        var right = Ball("right", new Vector2(3f, 0f), gravityScale: 0f);
        var recorder = right.GameObject.AddComponent(new ContactJournal { Lines = journal });
        left.Velocity = new Vector2(4f, 0f);
        right.Velocity = new Vector2(-6f, 0f);

        StepPhysics(50);

        var hit = Assert.Single(recorder.Collisions);
        Assert.Equal(10f, hit.RelativeSpeed, 0.01f);
        Assert.Equal(new Vector2(1f, 0f), hit.Normal); // from the left ball toward the right one
    }

    [Fact]
    public void Relative_speed_leaves_out_the_sliding_part()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(30f, 0f));
        // Without gravity the downward speed is still 5 when the ball lands after 0.5 s. Its full
        // speed is sqrt(49 + 25) = 8.6, so a result of 5 shows that only the part along the normal
        // counts.
        var ball = Ball("ball", new Vector2(0f, 3f), gravityScale: 0f);
        var recorder = ball.GameObject.AddComponent(new ContactJournal { Lines = journal });
        ball.Velocity = new Vector2(7f, -5f);

        StepPhysics(50);

        Assert.Equal(5f, Assert.Single(recorder.Collisions).RelativeSpeed, 0.01f);
    }

    [Fact]
    public void Destroying_an_object_inside_its_collision_hook_is_safe()
    {
        var ground = Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        var groundJournal = ground.AddComponent(new ContactJournal { Lines = journal, Label = "ground" });
        var crate = Box("crate", new Vector2(0f, 3f));
        var recorder = crate.GameObject.AddComponent(new ContactJournal { Lines = journal, Label = "crate" });
        // Runs inside the crate's enter hook, after its line was written. The second Destroy
        // checks that repeating the call on the same object is tolerated.
        recorder.OnEnter = _ =>
        {
            GameObject.Destroy(recorder.GameObject);
            GameObject.Destroy(recorder.GameObject);
        };

        StepPhysics(100);

        Assert.True(crate.GameObject.IsDestroyed);
        // The ground still hears the exit, but the destroyed crate does not hear its own.
        Assert.Equal(new[] { "ground:CollisionEnter:crate", "crate:CollisionEnter:Ground", "ground:CollisionExit:crate" }, journal);
        Assert.Equal(0, Physics.TouchingPairCount);
        Assert.Single(groundJournal.Collisions);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_contacts_and_reactivating_starts_them_again()
    {
        var coin = Coin(Vector2.Zero);
        Collector(Vector2.Zero);
        StepPhysics(2);
        Assert.Contains("collector:TriggerEnter:Coin", journal);
        journal.Clear();

        coin.SetActive(false);
        StepPhysics(2);
        Assert.Equal(new[] { "collector:TriggerExit:Coin", "car:TriggerExit:Coin" }, journal); // the coin is asleep and hears nothing
        Assert.Equal(0, Physics.TouchingPairCount);
        journal.Clear();

        coin.SetActive(true);
        StepPhysics(2);
        Assert.Equal(4, journal.Count(line => line.Contains("TriggerEnter")));
    }

    [Fact]
    public void Coin_switched_off_by_the_first_collector_is_not_entered_by_a_second_one_the_same_step()
    {
        var coin = Coin(Vector2.Zero);
        // Both collectors start 1.5 from the coin and touch it at 1.2. At 3 units/s each closes
        // its 0.3 gap in 0.1 s, so they arrive in the same step from opposite sides.
        var first = Collector(new Vector2(-1.5f, 0f));
        first.GameObject.Name = "First";
        var second = Collector(new Vector2(1.5f, 0f));
        second.GameObject.Name = "Second";
        coin.AddComponent(new DeactivateOnTrigger());
        first.Velocity = new Vector2(3f, 0f);
        second.Velocity = new Vector2(-3f, 0f);

        StepPhysics(20);

        Assert.Equal(1, journal.Count(line => line.StartsWith("coin:TriggerEnter")));
        // Both collectors write under the same label, so a count of 1 covers the two together.
        Assert.Equal(1, journal.Count(line => line == "collector:TriggerEnter:Coin"));
        Assert.Equal(1, journal.Count(line => line == "collector:TriggerExit:Coin"));
    }

    private sealed class DeactivateOnTrigger : Component
    {
        protected internal override void OnTriggerEnter2D(Collider2D other) => GameObject.SetActive(false);
    }
}
