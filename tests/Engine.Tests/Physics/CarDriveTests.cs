/*
 * Sets the car on slopes, flat ground and bumpy chains and checks how far it gets, how it tilts
 * and whether its wheels stay above the surface. The Car helper builds it and StepPhysics moves it
 * on by 0.02 s a step. Negative motor speed drives toward plus x. A motor is changed by reading
 * the value, editing it and assigning it back, and the joint refuses values that are not finite.
 */
using System.Numerics;
using ZoomHills.Engine.Physics;

namespace ZoomHills.Engine.Tests.Physics;

/// <summary>The wheel-joint car the game builds, driven by its motor alone.</summary>
public sealed class CarDriveTests : PhysicsTestBase
{
    [Fact]
    public void Car_with_motor_at_minus_1400_climbs_a_15_degree_slope_upright()
    {
        Slope(15f, 60f);
        var car = Car(new Vector2(-10f, 1.3f), motorSpeed: -1400f);
        var steepest = 0f;

        for (var i = 0; i < 300; i++)
        {
            StepPhysics(1);
            // Tracked at each step, because the final angle would not show a car that tipped far
            // back and then recovered.
            steepest = MathF.Max(steepest, MathF.Abs(car.Body.Rotation));
        }

        Assert.True(car.Body.Position.X > 30f, $"reached x = {car.Body.Position.X}");
        // At 15° the ground rises by tan 15° ≈ 0.27 per unit, so 30 units along x mean about 8 up.
        Assert.True(car.Body.Position.Y > 7f, $"climbed to y = {car.Body.Position.Y}");
        Assert.InRange(car.Body.Rotation, 10f, 22f); // sitting on the slope, wheels down
        Assert.True(steepest < 30f, $"tipped to {steepest}°");
        Assert.True(car.Body.Velocity.X > 5f, $"still climbing at {car.Body.Velocity}");
    }

    [Theory]
    [InlineData(-1400f, 1)]
    [InlineData(1400f, -1)]
    [InlineData(0f, 0)]
    public void Negative_motor_speed_drives_toward_plus_x(float motorSpeed, int direction)
    {
        Ground(new Vector2(-100f, 0f), new Vector2(100f, 0f));
        var car = Car(new Vector2(0f, 1.1f), motorSpeed);

        StepPhysics(100);

        var x = car.Body.Position.X;
        // Multiplying by the direction lets one comparison serve both ways: x = -6 with direction
        // -1 gives 6.
        if (direction == 0) Assert.InRange(x, -0.1f, 0.1f);
        else Assert.True(x * direction > 5f, $"x = {x}");
        // The tolerance is 5% of the target, 70 for 1400. At zero that would allow no error at
        // all, so a fixed 1 is used.
        Assert.Equal(motorSpeed, car.Motor.JointSpeed, motorSpeed == 0f ? 1f : MathF.Abs(motorSpeed) * 0.05f);
    }

    [Fact]
    public void Motor_written_every_step_takes_effect()
    {
        Ground(new Vector2(-100f, 0f), new Vector2(100f, 0f));
        var car = Car(new Vector2(0f, 1.1f), motorSpeed: 0f);
        StepPhysics(200); // long enough at rest for the car to fall asleep

        var motor = car.Motor.Motor;
        motor.MotorSpeed = -1400f;
        // Assigning the motor back must also wake the sleeping car, or it would not leave its
        // place.
        car.Motor.Motor = motor;
        StepPhysics(50);

        Assert.True(car.Body.Position.X > 3f, $"x = {car.Body.Position.X}");
        // The torque came along in the value that was read, so changing the speed must leave it as
        // it was.
        Assert.Equal(1500f, car.Motor.Motor.MaxMotorTorque);
    }

    [Fact]
    public void Suspension_that_is_not_a_number_is_refused()
    {
        Ground(new Vector2(-100f, 0f), new Vector2(100f, 0f));
        var car = Car(new Vector2(0f, 1.1f), motorSpeed: -1400f);
        var kept = car.Motor.Suspension;
        // Opened once the car is built, so the single warning counted below comes from the refused
        // write or the steps after it.
        using var log = new LogLines();

        car.Motor.Suspension = new JointSuspension2D(float.NaN, 0.7f, 90f);
        StepPhysics(30);

        Assert.Equal(kept, car.Motor.Suspension);
        Assert.True(float.IsFinite(car.Body.Position.X) && car.Body.Position.X > 1f, $"x = {car.Body.Position.X}");
        Assert.Equal(1, log.Count(ZoomHills.Engine.Diagnostics.LogLevel.Warning, "not a number"));
    }

    [Theory]
    [InlineData(float.NaN, 1500f)]
    [InlineData(float.PositiveInfinity, 1500f)]
    [InlineData(-1400f, float.NaN)]
    public void Motor_that_is_not_a_number_is_refused_and_the_car_keeps_driving(float speed, float torque)
    {
        Ground(new Vector2(-100f, 0f), new Vector2(100f, 0f));
        var car = Car(new Vector2(0f, 1.1f), motorSpeed: -1400f);
        StepPhysics(20);
        using var log = new LogLines();

        car.Motor.Motor = new JointMotor2D(speed, torque);
        StepPhysics(30);

        // A bad field rejects the whole motor, not just that field: (-1400, NaN) leaves the torque
        // at 1500, and (NaN, 1500) leaves the speed at -1400.
        Assert.Equal(new JointMotor2D(-1400f, 1500f), car.Motor.Motor);
        Assert.True(float.IsFinite(car.Body.Position.X) && car.Body.Position.X > 2f, $"x = {car.Body.Position.X}");
        Assert.Equal(1, log.Count(ZoomHills.Engine.Diagnostics.LogLevel.Warning, "not a number"));
    }

    [Theory]
    [InlineData(40f)] // lands at ~45 units/s: a wheel's width per step
    [InlineData(120f)] // ~80 units/s: close to the solver's 100 units/s limit
    public void Falling_car_does_not_pass_through_the_terrain_chain(float height)
    {
        var terrain = new List<Vector2>();
        // 121 points, 0.5 apart, along a sine curve.
        for (var x = -30f; x <= 30f; x += 0.5f) terrain.Add(new Vector2(x, MathF.Sin(x * 0.3f)));
        Ground(terrain.ToArray());
        var car = Car(new Vector2(0f, height), motorSpeed: 0f);
        var fastest = 0f;

        for (var i = 0; i < 300; i++)
        {
            StepPhysics(1);
            fastest = MathF.Max(fastest, car.Body.Velocity.Length());
            foreach (var wheel in new[] { car.RearWheel, car.FrontWheel })
            {
                var p = wheel.Position;
                // Tests the wheel's centre, so it trips when the centre is 0.2 below the curve,
                // not when the rim dips in. Checking after each step also catches a wheel that
                // passes through and is pushed back later.
                Assert.True(p.Y > MathF.Sin(p.X * 0.3f) - 0.2f, $"wheel at {p} went under the ground after {i} steps (top speed {fastest})");
            }
        }

        // Makes sure the fall was fast enough to mean something: 90% of the free-fall speed at
        // three times 9.81, about 42 for a height of 40 and 75 for 120.
        Assert.True(fastest > MathF.Sqrt(2f * 3f * 9.81f * (height - 3f)) * 0.9f, $"top speed {fastest}");
    }

    [Fact]
    public void Car_at_full_power_stays_on_a_bumpy_chain()
    {
        var terrain = new List<Vector2>();
        for (var x = -20f; x <= 400f; x += 0.25f) terrain.Add(new Vector2(x, Hill(x)));
        Ground(terrain.ToArray());
        var car = Car(new Vector2(0f, 2f), motorSpeed: 0f);

        for (var i = 0; i < 600; i++)
        {
            // Wind the motor up the way the car controller does, toward its race power.
            var motor = car.Motor.Motor;
            // Closes 2.8% of the remaining gap per step: from 0 the speed goes to -70, then about
            // -138, and is practically at -2500 after the 600 steps.
            motor.MotorSpeed += (-2500f - motor.MotorSpeed) * 0.02f * 1.4f;
            car.Motor.Motor = motor;
            StepPhysics(1);
            foreach (var wheel in new[] { car.RearWheel, car.FrontWheel })
            {
                var p = wheel.Position;
                var ground = Hill(p.X);
                Assert.True(p.Y > ground - 0.2f, $"wheel at {p} is under the ground ({ground}) after {i} steps");
            }
        }

        Assert.True(car.Body.Position.X > 150f, $"x = {car.Body.Position.X}");
        Assert.True(car.Body.Velocity.X > 15f, $"v = {car.Body.Velocity}");
    }

    /// <summary>Rolling hills, up to about 13° steep, with short bumps.</summary>
    private static float Hill(float x) => 0.4f * MathF.Sin(x * 0.3f) + 0.1f * MathF.Sin(x * 1.1f);
}
