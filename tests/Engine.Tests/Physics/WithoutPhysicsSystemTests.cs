/*
 * Checks that physics components and queries stay harmless when no PhysicsSystem was added to the
 * runtime: nothing moves, queries find nothing, and a single log line tells of it.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class WithoutPhysicsSystemTests
{
    [Fact]
    public void Physics_objects_on_a_runtime_without_the_system_do_nothing_and_say_so_once()
    {
        var lines = new List<string>();
        // The sink is static and outlives the test, so it is restored in the finally block;
        // otherwise later logging would still go to this list.
        var sink = Log.Sink;
        Log.Sink = (level, line) => lines.Add($"{level}:{line}");
        try
        {
            using var harness = new EngineHarness(seed: 1);
            var crate = new GameObject("Crate");
            crate.Transform.Position = new Vector3(0f, 5f, 0f);
            crate.AddComponent<BoxCollider2D>();
            var body = crate.AddComponent<Rigidbody2D>();
            crate.AddComponent<HingeJoint2D>();
            body.AddForce(Vector2.One);
            body.Velocity = Vector2.One;

            harness.Step(1.0);

            // Exactly the starting height, despite a force, a velocity and a full second of
            // running time.
            Assert.Equal(5f, crate.Transform.Position.Y);
            Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitY));
            Assert.Null(Physics2D.OverlapPoint(new Vector2(0f, 5f)));
            Assert.Single(lines, l => l.Contains("no PhysicsSystem"));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
