/*
 * Gives physics tests a running engine without a window, a way to advance it by whole physics
 * steps, and builders for ground, boxes, balls and a car. The constructor creates the harness and
 * adds the physics system before a test body runs, so objects built by a test find both in place.
 * Builders only place and configure objects; nothing moves until StepPhysics is called. Dispose
 * shuts the harness down after each test.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Physics;

/// <summary>A headless runtime with the physics system, and builders for the usual test bodies.</summary>
public abstract class PhysicsTestBase : IDisposable
{
    protected PhysicsTestBase()
    {
        // The fixed seed gives each test the same starting state for random numbers.
        Harness = new EngineHarness(seed: 7);
        Physics = Harness.Runtime.AddSystem(new PhysicsSystem());
    }

    protected EngineHarness Harness { get; }

    protected PhysicsSystem Physics { get; }

    public virtual void Dispose()
    {
        Harness.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames (1/60 s each) until exactly <paramref name="steps"/> more physics steps of 0.02 s have run.</summary>
    protected void StepPhysics(int steps)
    {
        var time = Harness.Runtime.Time;
        // The small margin absorbs rounding in the summed time: for 5 steps the target is 0.099999
        // past the start, so a sum landing just under 0.1 does not cost an extra step. A frame is
        // shorter than a step and so adds at most one, which keeps the loop from overshooting.
        var target = time.FixedTime + steps * 0.02 - 1e-6;
        while (time.FixedTime < target) Harness.StepFrames(1);
    }

    protected static GameObject Ground(params Vector2[] points)
    {
        var ground = new GameObject("Ground") { Tag = "Ground" };
        // The object stays at the origin, so the points are world coordinates. It gets no
        // Rigidbody2D.
        ground.AddComponent<EdgeCollider2D>(e => e.Points = points);
        return ground;
    }

    /// <summary>A flat run to x = 0, then a straight slope of <paramref name="degrees"/> for <paramref name="length"/> units.</summary>
    protected static GameObject Slope(float degrees, float length, float flatFrom = -20f)
    {
        var radians = degrees * MathF.PI / 180f;
        var points = new List<Vector2> { new(flatFrom, 0f), new(0f, 0f) };
        // Places a point at each whole unit along the slope, not along x: at 30 degrees, d = 2
        // gives (1.73, 1). A fraction in length is dropped, so 10.5 ends at 10.
        for (var d = 1f; d <= length; d += 1f) points.Add(new Vector2(d * MathF.Cos(radians), d * MathF.Sin(radians)));
        return Ground(points.ToArray());
    }

    protected static Rigidbody2D Box(string name, Vector2 position, Vector2? size = null, float mass = 1f, float gravityScale = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        // Null stands for a 1 by 1 box, since Vector2.One is no compile-time constant and cannot
        // be a default argument.
        go.AddComponent<BoxCollider2D>(b => b.Size = size ?? Vector2.One);
        return go.AddComponent<Rigidbody2D>(r =>
        {
            r.Mass = mass;
            r.GravityScale = gravityScale;
        });
    }

    protected static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, float gravityScale = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<CircleCollider2D>(c => c.Radius = radius);
        return go.AddComponent<Rigidbody2D>(r => r.GravityScale = gravityScale);
    }

    /// <summary>
    /// The car the game drives: a body of mass 8 with gravity scale 3 on two sprung wheels (circles
    /// on their own bodies), the rear wheel driven. Built as one template so everything wakes together.
    /// </summary>
    protected static TestCar Car(Vector2 position, float motorSpeed, float maxTorque = 1500f, string name = "Car")
    {
        // Assigned inside the template's factory and read right after Instantiate, so the code
        // relies on the factory having run by then.
        TestCar? car = null;
        var template = new Template(name, () =>
        {
            var root = new GameObject(name);
            var body = new GameObject("Body", root);
            body.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2.6f, 0.6f));
            var rigidbody = body.AddComponent<Rigidbody2D>();

            Rigidbody2D Wheel(string wheelName, float x)
            {
                var wheel = new GameObject(wheelName, root);
                // Matches the anchor of the wheel's joint below; change both together, or the
                // wheel starts away from its anchor. With radius 0.45 the wheel reaches 1.0 below
                // the car's position, so a car placed at y = 1.1 starts 0.1 above flat ground at
                // 0.
                wheel.Transform.LocalPosition = new Vector3(x, -0.55f, 0f);
                wheel.AddComponent<CircleCollider2D>(c =>
                {
                    c.Radius = 0.45f;
                    c.SharedMaterial = new PhysicsMaterial2D(friction: 1f);
                });
                return wheel.AddComponent<Rigidbody2D>();
            }

            var rear = Wheel("RearWheel", -0.9f);
            var front = Wheel("FrontWheel", 0.9f);
            var suspension = new JointSuspension2D(frequency: 6f, dampingRatio: 0.7f, angle: 90f);
            var rearJoint = body.AddComponent<WheelJoint2D>(j =>
            {
                j.ConnectedBody = rear;
                j.Anchor = new Vector2(-0.9f, -0.55f);
                j.Suspension = suspension;
                j.UseMotor = true;
                j.Motor = new JointMotor2D(motorSpeed, maxTorque);
            });
            // The front joint has no motor, so this wheel is turned only by the ground. It is not
            // returned either: TestCar.Motor is the rear joint.
            body.AddComponent<WheelJoint2D>(j =>
            {
                j.ConnectedBody = front;
                j.Anchor = new Vector2(0.9f, -0.55f);
                j.Suspension = suspension;
            });
            car = new TestCar(rigidbody, rearJoint, rear, front);
            return root;
        });
        GameObject.Instantiate(template, new Vector3(position, 0f));

        // What the car controller does at its start.
        car!.Body.Mass = 8f;
        car.Body.GravityScale = 3f;
        car.Body.CenterOfMass = new Vector2(0f, -0.2f);
        return car;
    }

    protected sealed record TestCar(Rigidbody2D Body, WheelJoint2D Motor, Rigidbody2D RearWheel, Rigidbody2D FrontWheel);
}
