/*
 * Checks hinge, fixed and wheel joints by stepping small scenes and measuring where the bodies end
 * up. Joints are configured in the callback given to AddComponent, then StepPhysics lets them act;
 * some tests change limits, motors or connected bodies between two runs to see how a live joint
 * reacts.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTestBase
{
    [Fact]
    public void Hinge_to_the_world_swings_about_its_pin()
    {
        var bar = Box("Bar", new Vector2(2f, 5f), size: new Vector2(4f, 0.2f));
        // The anchor is local to the bar: centre (2, 5) plus (-2, 0) puts the pin at (0, 5) in the
        // world, which the loop checks after each step. No ConnectedBody is set, so the bar hangs
        // from the world.
        bar.GameObject.AddComponent<HingeJoint2D>(h => h.Anchor = new Vector2(-2f, 0f)); // the bar's left end, pinned where it is
        var lowest = 0f;

        for (var i = 0; i < 100; i++)
        {
            StepPhysics(1);
            var pin = bar.Transform.TransformPoint(new Vector3(-2f, 0f, 0f));
            Assert.Equal(0f, pin.X, 1);
            Assert.Equal(5f, pin.Y, 1);
            // Keeps the extreme angle, because the bar may already be swinging back when the loop
            // ends.
            lowest = MathF.Min(lowest, bar.Rotation);
        }

        Assert.InRange(lowest, -182f, -170f); // swung down through the vertical, up to the far side
    }

    [Fact]
    public void Hinge_limits_hold_and_its_motor_turns()
    {
        var limited = Box("Limited", new Vector2(2f, 5f), size: new Vector2(4f, 0.2f));
        var hinge = limited.GameObject.AddComponent<HingeJoint2D>(h =>
        {
            h.Anchor = new Vector2(-2f, 0f);
            h.UseLimits = true;
            h.Limits = new JointAngleLimits2D(-30f, 30f);
        });
        var wheel = Ball("Wheel", new Vector2(10f, 5f), gravityScale: 0f);
        var axle = Box("Axle", new Vector2(10f, 5f), size: new Vector2(0.2f, 0.2f), gravityScale: 0f);
        // A static axle cannot turn, so the motor's whole speed shows up in the wheel.
        axle.BodyType = RigidbodyType2D.Static;
        var motor = axle.GameObject.AddComponent<HingeJoint2D>(h =>
        {
            h.ConnectedBody = wheel;
            h.UseMotor = true;
            h.Motor = new JointMotor2D(180f, 1000f);
        });

        StepPhysics(50);
        hinge.Limits = new JointAngleLimits2D(float.NaN, 30f); // refused: the old limits hold
        StepPhysics(50);

        Assert.Equal(new JointAngleLimits2D(-30f, 30f), hinge.Limits);
        Assert.InRange(limited.Rotation, -31.5f, -28f);
        // The joint angle has the opposite sign to the bar's rotation: gravity turns the bar to
        // about -30 degrees, which the hinge reads as +30, its upper limit.
        Assert.InRange(hinge.JointAngle, 28f, 31.5f); // the world relative to the bar
        Assert.Equal(180f, wheel.AngularVelocity, 1f);
        Assert.Equal(180f, motor.JointSpeed, 1f);
    }

    [Fact]
    public void Fixed_joint_keeps_two_bodies_together_as_they_tumble()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        var a = Box("A", new Vector2(0f, 4f));
        var b = Box("B", new Vector2(1.2f, 4.6f));
        // Set before the joint is added, so the 20 degrees belong to the pose that the joint has
        // to keep.
        b.Rotation = 20f;
        a.GameObject.AddComponent<FixedJoint2D>(f => f.ConnectedBody = b);
        a.AngularVelocity = 200f;

        StepPhysics(150);

        Assert.Equal(MathF.Sqrt(1.2f * 1.2f + 0.6f * 0.6f), Vector2.Distance(a.Position, b.Position), 1);
        var relative = (b.Rotation - a.Rotation) % 360f;
        Assert.Equal(20f, relative, 1f);
    }

    [Fact]
    public void Joint_whose_connected_body_is_destroyed_lets_go_quietly()
    {
        Ground(new Vector2(-10f, 0f), new Vector2(10f, 0f));
        var car = Car(new Vector2(0f, 1.1f), motorSpeed: -1400f);
        StepPhysics(10);

        GameObject.Destroy(car.RearWheel.GameObject);
        StepPhysics(20);

        Assert.False(car.Motor.IsConnected);
        Assert.Equal(0f, car.Motor.JointSpeed);
        // Setting a motor on a joint that has let go must not throw; the test passes by reaching
        // its end.
        car.Motor.Motor = new JointMotor2D(-500f, 100f);
        StepPhysics(5);
    }

    [Fact]
    public void Joint_waits_for_a_connected_body_that_wakes_later()
    {
        var anchor = Box("Anchor", new Vector2(0f, 5f));
        anchor.BodyType = RigidbodyType2D.Static;
        var hanging = new GameObject("Hanging");
        // Switched off before its components are added, so the body has not woken when the joint
        // first looks for it.
        hanging.SetActive(false);
        hanging.Transform.Position = new Vector3(0f, 3f, 0f);
        hanging.AddComponent<BoxCollider2D>();
        var body = hanging.AddComponent<Rigidbody2D>();
        var joint = anchor.GameObject.AddComponent<FixedJoint2D>(f => f.ConnectedBody = body);

        StepPhysics(5);
        Assert.False(joint.IsConnected);

        hanging.SetActive(true);
        StepPhysics(50);

        Assert.True(joint.IsConnected);
        // Connecting late keeps the pose the body had on waking, 2 units below the anchor.
        Assert.Equal(3f, hanging.Transform.Position.Y, 1);
    }
}
