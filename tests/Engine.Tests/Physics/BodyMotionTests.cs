/*
 * Checks how a Rigidbody2D responds to gravity, forces, freezes, body types, materials and writes
 * to its transform. Tests build bodies with the Box, Ball, Ground and Slope helpers, advance time
 * with StepPhysics and then read the pose or velocity. One step is 0.02 s, so 50 steps make one
 * second, and expected distances follow from that. Property and transform writes are made between
 * steps and are judged by what the following steps do with them.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class BodyMotionTests : PhysicsTestBase
{
    [Theory]
    [InlineData(3f, 1f, 3f)]
    [InlineData(3f, 8f, 3f)] // mass does not change the fall
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 1f, -1f)]
    public void Gravity_scale_multiplies_the_fall(float scale, float mass, float expectedRatio)
    {
        var reference = Box("reference", new Vector2(0f, 100f));
        var scaled = Box("scaled", new Vector2(5f, 100f), mass: mass, gravityScale: scale);

        StepPhysics(50);

        // Fifty steps add up to 9.81 · 0.02² · (1 + 2 + … + 50) ≈ 5.00. Dividing one drop by the
        // other cancels the stepping error, which is why the ratio can be checked closely.
        var referenceDrop = 100f - reference.Position.Y;
        var scaledDrop = 100f - scaled.Position.Y;
        Assert.InRange(referenceDrop, 4.9f, 5.1f); // ½·9.81·1², plus half a step's worth from step-wise integration
        Assert.Equal(expectedRatio, scaledDrop / referenceDrop, 2);
    }

    [Fact]
    public void Body_pose_is_written_to_the_transform_after_each_step()
    {
        var box = Box("box", new Vector2(0f, 10f));
        // X and Y repeat the body's own position, so depth is the one thing that changes here.
        box.Transform.Position = new Vector3(0f, 10f, 3f);
        box.AngularVelocity = 90f;

        StepPhysics(25);

        Assert.Equal(box.Position.X, box.Transform.Position.X, 4);
        Assert.Equal(box.Position.Y, box.Transform.Position.Y, 4);
        Assert.Equal(3f, box.Transform.Position.Z); // depth is left alone
        Assert.Equal(box.Rotation, box.Transform.Rotation, 3);
        Assert.InRange(box.Rotation, 40f, 46f); // ~90°/s for 0.5 s, less the default angular drag
        Assert.True(box.Transform.Position.Y < 10f);
    }

    [Fact]
    public void Moving_a_dynamic_body_by_its_transform_teleports_it_and_keeps_its_velocity()
    {
        var box = Box("box", new Vector2(0f, 10f), gravityScale: 0f);
        box.Velocity = new Vector2(2f, 0f);
        StepPhysics(5);

        // Writing the transform of a dynamic body sets its pose for the next step; it does not
        // sweep there or gain speed from the jump.
        box.Transform.Position = new Vector3(50f, -3f, 0f);
        box.Transform.Rotation = 30f;
        StepPhysics(1);

        // The kept velocity still acts during the step: 50 + 2 · 0.02 = 50.04.
        Assert.Equal(50.04f, box.Position.X, 3);
        Assert.Equal(-3f, box.Position.Y, 3);
        Assert.Equal(30f, box.Rotation, 3);
        Assert.Equal(2f, box.Velocity.X, 3);
    }

    [Theory]
    [InlineData(ForceMode2D.Impulse, 10f, 5f)] // Δv = J / m
    [InlineData(ForceMode2D.Force, 100f, 1f)] // Δv = F / m · 0.02 s
    public void Forces_and_impulses_change_velocity_by_mass(ForceMode2D mode, float amount, float expectedSpeed)
    {
        var box = Box("box", Vector2.Zero, mass: 2f, gravityScale: 0f);
        StepPhysics(1);

        box.AddForce(new Vector2(amount, 0f), mode);
        StepPhysics(1);

        Assert.Equal(expectedSpeed, box.Velocity.X, 3);
        // AddForce acts through the centre of mass, so it must cause no spin.
        Assert.Equal(0f, box.AngularVelocity, 3);
    }

    [Fact]
    public void Force_off_the_centre_of_mass_also_turns_the_body()
    {
        var box = Box("box", Vector2.Zero, gravityScale: 0f);
        StepPhysics(1);

        // The lever arm of 0.5 turns the impulse of 10 into an angular impulse of 5, while the
        // full 10 still goes into linear velocity at the default mass of 1.
        box.AddForceAtPosition(new Vector2(0f, 10f), new Vector2(0.5f, 0f), ForceMode2D.Impulse);
        // Adding zero torque must not wipe out the spin already given.
        box.AddTorque(0f);
        StepPhysics(1);

        Assert.True(box.AngularVelocity > 100f, $"spin {box.AngularVelocity}");
        Assert.Equal(10f, box.Velocity.Y, 3);
    }

    [Fact]
    public void Explicit_mass_and_centre_of_mass_survive_later_colliders()
    {
        var box = Box("box", Vector2.Zero, size: new Vector2(2f, 2f), mass: 8f);
        box.CenterOfMass = new Vector2(0f, -0.5f);
        // A collider this far off-centre would change both mass and centre if they were still
        // worked out from the shapes.
        box.GameObject.AddComponent<CircleCollider2D>(c => c.Offset = new Vector2(3f, 0f));

        Assert.Equal(8f, box.Mass);
        Assert.Equal(new Vector2(0f, -0.5f), box.CenterOfMass);

        // Switching to automatic mass drops the explicit 8 and counts both shapes: 2 × 2 = 4 for
        // the box plus about 0.785 for the circle of radius 0.5.
        box.UseAutoMass = true;
        Assert.Equal(4f + MathF.PI * 0.25f, box.Mass, 3); // density 1 × (box area + circle area)
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void Freezes_hold_what_they_freeze_under_a_glancing_hit(bool freezeX, bool freezeY, bool freezeRotation)
    {
        var target = Box("target", new Vector2(0f, 0f), gravityScale: 0f);
        target.FreezePositionX = freezeX;
        target.FreezePositionY = freezeY;
        target.FreezeRotation = freezeRotation;
        // Coming in above the target's centre and slightly upward, the ball pushes it sideways and
        // also tends to turn it.
        var bullet = Ball("bullet", new Vector2(-3f, 0.4f), radius: 0.3f, gravityScale: 0f);
        bullet.Velocity = new Vector2(8f, 1f);

        // In 0.8 s the ball could cover 6.4 units along x, more than enough to reach the target 3
        // units away.
        StepPhysics(40);

        // Without this check a ball that missed would let the freeze assertions pass for the wrong
        // reason.
        Assert.True(target.Velocity.LengthSquared() > 0.01f || MathF.Abs(target.AngularVelocity) > 1f, "the hit moved nothing");
        if (freezeX) Assert.Equal(0f, target.Position.X, 4);
        else Assert.NotEqual(0f, target.Position.X, 2);
        if (freezeY) Assert.Equal(0f, target.Position.Y, 4);
        if (freezeRotation) Assert.Equal(0f, target.Rotation, 4);
    }

    [Fact]
    public void Kinematic_body_moved_by_code_pushes_a_dynamic_one_and_is_not_pushed_back()
    {
        Ground(new Vector2(-20f, 0f), new Vector2(20f, 0f));
        // The centre at 0.55 leaves a gap of 0.05 above the ground, so the pusher does not scrape
        // along it.
        var pusher = Box("pusher", new Vector2(-3f, 0.55f), size: new Vector2(1f, 1f));
        // Switched before the first step, so the pusher never starts to fall.
        pusher.BodyType = RigidbodyType2D.Kinematic;
        var crate = Box("crate", new Vector2(0f, 0.5f), mass: 5f);
        StepPhysics(5);

        for (var i = 1; i <= 100; i++)
        {
            // 0.06 per step is 3 units/s; after 100 steps the pusher has gone from -3 to 3 and its
            // front face is at 3.5.
            pusher.MovePosition(new Vector2(-3f + i * 0.06f, 0.55f));
            StepPhysics(1);
        }

        Assert.Equal(3f, pusher.Position.X, 2); // exactly where it was sent
        Assert.True(crate.Position.X > 3.4f, $"crate at {crate.Position.X}");
        Assert.Equal(Vector2.Zero, pusher.Velocity); // the sweep's velocity lasts one step only
    }

    [Fact]
    public void Kinematic_body_moved_by_its_transform_sweeps_and_pushes()
    {
        Ground(new Vector2(-20f, 0f), new Vector2(20f, 0f));
        var pusher = Box("pusher", new Vector2(-3f, 0.55f));
        pusher.IsKinematic = true;
        var crate = Box("crate", new Vector2(0f, 0.5f));
        StepPhysics(5);

        for (var i = 1; i <= 100; i++)
        {
            // Same path as with MovePosition. For a kinematic body a transform write has to count
            // as motion: a plain teleport would not carry the crate along, unlike the dynamic
            // case, where a jump is wanted.
            pusher.Transform.Position = new Vector3(-3f + i * 0.06f, 0.55f, 0f);
            StepPhysics(1);
        }

        Assert.True(crate.Position.X > 3.4f, $"crate at {crate.Position.X}");
    }

    [Fact]
    public void Switched_off_body_stands_still_and_resumes_where_its_transform_is()
    {
        var box = Box("box", new Vector2(0f, 10f));
        box.Simulated = false;
        StepPhysics(25);
        Assert.Equal(10f, box.Transform.Position.Y);

        // Moved while switched off, so the body must pick up this pose when it is switched on, not
        // the one it had before.
        box.Transform.Position = new Vector3(4f, 20f, 0f);
        box.Simulated = true;
        StepPhysics(1);
        Assert.Equal(4f, box.Position.X, 3);
        // One step of falling is 9.81 · 0.02² ≈ 0.004, giving about 19.996.
        Assert.InRange(box.Position.Y, 19.99f, 20f);
    }

    [Fact]
    public void Nonsense_values_are_refused_with_the_body_unharmed()
    {
        var box = Box("box", new Vector2(0f, 10f));
        // Each of these writes must be dropped on its own, leaving the previous value: mass and
        // gravity scale stay 1, and the box goes on falling as usual.
        box.Velocity = new Vector2(float.NaN, 0f);
        box.AddForce(new Vector2(float.PositiveInfinity, 0f));
        box.Mass = -3f;
        box.GravityScale = float.NaN;
        box.Position = new Vector2(float.NaN, 1f);

        StepPhysics(10);

        Assert.Equal(1f, box.Mass);
        Assert.Equal(1f, box.GravityScale);
        Assert.True(float.IsFinite(box.Position.X) && float.IsFinite(box.Position.Y));
        Assert.True(box.Position.Y < 10f);
    }

    [Fact]
    public void New_material_on_a_resting_box_takes_hold_at_once()
    {
        Slope(20f, 30f);
        var along = new Vector2(MathF.Cos(20f * MathF.PI / 180f), MathF.Sin(20f * MathF.PI / 180f));
        var normal = new Vector2(-along.Y, along.X);
        // Places the box 10 units up the slope and 0.52 off its surface: half its height plus a
        // gap of 0.02.
        var box = Box("Crate", along * 10f + normal * 0.52f, size: new Vector2(1f, 1f));
        box.Rotation = 20f;
        var collider = box.GetComponent<BoxCollider2D>()!;
        // Holding still at 20° takes a friction of about tan 20° ≈ 0.36.
        collider.SharedMaterial = new PhysicsMaterial2D(friction: 1f);
        StepPhysics(50);
        var rested = box.Position;
        Assert.True(box.Velocity.Length() < 0.05f, $"still sliding at {box.Velocity}");

        // The box is already at rest and touching the slope, so the change has to reach an
        // existing contact and set a resting body moving.
        collider.SharedMaterial = new PhysicsMaterial2D(friction: 0f);
        StepPhysics(25);

        // Sliding without friction for 0.5 s covers about ½ · 9.81 · sin 20° · 0.5² ≈ 0.42.
        Assert.True(Vector2.Distance(rested, box.Position) > 0.3f, $"moved only to {box.Position} from {rested}");
    }

    [Theory]
    [InlineData("gravity")]
    [InlineData("freeze")]
    [InlineData("simulated")]
    [InlineData("kinematic")]
    public void Body_held_long_enough_to_sleep_falls_once_released(string hold)
    {
        var ball = Ball("Balloon", new Vector2(0f, 10f));
        // The delegate applies the hold named by the row; the second switch undoes it.
        Action release = hold switch
        {
            "gravity" => () => ball.GravityScale = 0f,
            "freeze" => () => ball.FreezePositionY = true,
            "simulated" => () => ball.Simulated = false,
            _ => () => ball.BodyType = RigidbodyType2D.Kinematic,
        };
        release();
        // Three seconds without motion give the ball time to fall asleep, so the change below must
        // also wake it.
        StepPhysics(150);
        Assert.Equal(10f, ball.Position.Y, 2);

        switch (hold)
        {
            case "gravity": ball.GravityScale = 1f; break;
            case "freeze": ball.FreezePositionY = false; break;
            case "simulated": ball.Simulated = true; break;
            default: ball.BodyType = RigidbodyType2D.Dynamic; break;
        }

        StepPhysics(25);

        // A free fall of 25 steps covers about 1.27, which puts the ball near 8.73; one left
        // asleep would stay at 10.
        Assert.True(ball.Position.Y < 9f, $"still at {ball.Position}");
    }
}
