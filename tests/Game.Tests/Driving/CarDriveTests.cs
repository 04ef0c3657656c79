/*
 * Drives a car on level 0 and checks the path from control to wheel: the input sets HoriTemp, a
 * physics step derives motorPower from it, and motorBack.MotorSpeed moves toward the target and is
 * passed to the wheel's motor. The usual order is to open the scene, spawn the car, call Go and
 * then press a control, because controls have no effect before Go. Driving forward means a
 * negative motor speed but a positive car.speed; in reverse both signs turn around.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class CarDriveTests
{
    [Fact]
    public void Holding_gas_on_the_ground_heads_for_race_power_and_cuts_power_above_the_cap()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();

        var sawOverCap = false;
        var headedForPower = 0;
        // 8 seconds at 50 physics steps a second, each 0.02 seconds long.
        for (var step = 0; step < 8 * 50; step++)
        {
            // These are read before the step, because the step works from the values it finds;
            // read afterwards, they would not match the formula below.
            var speedBefore = car.speed;
            var motorBefore = car.motorBack.MotorSpeed;
            var groundedBefore = car.isGrounded;
            scene.Harness.StepPhysics();

            // Above the cap the power is cut to 0 at once rather than reduced, so the car can run
            // slightly over 23 before it slows.
            var expectedPower = speedBefore > CarController.RaceMaxSpeed ? 0f : CarController.RaceMotorPower;
            Assert.Equal(expectedPower, car.motorPower);
            sawOverCap |= speedBefore > CarController.RaceMaxSpeed;
            // In the air the motor speed is held, so the formula applies only to steps that begin
            // on the ground.
            if (!groundedBefore) continue;
            // Each step closes 0.02 * 1.4 = 2.8% of the gap to the target. With the power cut to
            // 0, a motor speed of -1000 becomes -972.
            var expectedMotor = motorBefore + (-expectedPower - motorBefore) * 0.02f * 1.4f;
            Assert.Equal(expectedMotor, car.motorBack.MotorSpeed, 1);
            if (expectedPower > 0f) headedForPower++;
        }

        // Makes sure enough steps were checked on the ground under power, since the loop skips the
        // others.
        Assert.True(headedForPower > 50);
        Assert.True(sawOverCap, "the car never went over the cap of 23");
        Assert.InRange(car.motorBack.MotorSpeed, -CarController.RaceMotorPower, -1500f);
        Assert.Equal(car.motorBack.MotorSpeed, car.motorWheel!.Motor.MotorSpeed);
    }

    [Fact]
    public void Releasing_gas_in_the_air_keeps_the_motor_speed_until_the_car_lands()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1.5f);
        var before = car.motorBack.MotorSpeed;
        Assert.True(before < -1000f);

        scene.PlaceCarAt(12f, lift: 12f);
        // The two frames let the car notice that it has left the ground before the gas is
        // released; a release that still counted as grounded would start winding the motor down.
        scene.Harness.StepFrames(2);
        scene.Input.ReleaseGasBrake();
        var inAir = car.motorBack.MotorSpeed;
        // Ten steps are 0.2 seconds, short enough for a car lifted by 12 to stay in the air
        // throughout.
        for (var i = 0; i < 10; i++)
        {
            scene.Harness.StepPhysics();
            Assert.False(car.isGrounded);
            Assert.Equal(inAir, car.motorBack.MotorSpeed);
        }

        Assert.True(scene.Harness.StepPhysicsUntil(() => car.isGrounded, 5f));
        scene.Harness.Step(1f);
        // The motor speed is negative when driving forward, so a greater value is one nearer to 0.
        Assert.True(car.motorBack.MotorSpeed > inAir, "the motor winds down once grounded");
    }

    [Fact]
    public void Brake_first_slows_a_forward_car_then_drives_it_backwards()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1.5f);
        Assert.True(car.speed > 5f);

        scene.Input.ReleaseGasBrake();
        scene.Input.Brake();
        // The brake pulls the motor speed from negative through 0 toward the positive power, and
        // the car itself reverses only later, so each stage has its own wait.
        Assert.True(scene.Harness.StepPhysicsUntil(() => car.motorBack.MotorSpeed > 0f, 3f), "the motor heads for +power");
        Assert.True(scene.Harness.StepPhysicsUntil(() => car.Body!.Velocity.X < -1f, 8f), "the car reverses");
        Assert.True(car.speed < 0f, "a reversing car's speed is negative");
    }

    [Fact]
    public void Reversing_faster_than_the_cap_winds_the_motor_down_at_rate_three()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.PlaceCarAt(15f);
        scene.Harness.Step(0.5f);
        scene.Input.Brake();
        // A cap of 3 is passed soon in reverse, well within the 6 seconds of the loop.
        car.maxSpeed = 3f;

        var checkedSteps = 0;
        for (var step = 0; step < 6 * 50 && checkedSteps < 5; step++)
        {
            var speedBefore = car.speed;
            var motorBefore = car.motorBack.MotorSpeed;
            var groundedBefore = car.isGrounded;
            scene.Harness.StepPhysics();
            // A step counts only when the car was already over the cap and stood on the ground
            // both before and after it, since the motor speed is held in the air.
            if (!groundedBefore || !car.isGrounded || !(speedBefore < -car.maxSpeed)) continue;
            // Each step takes off 0.02 * 3 = 6%, so 1000 becomes 940.
            Assert.Equal(motorBefore * (1f - 0.02f * 3f), car.motorBack.MotorSpeed, 1);
            checkedSteps++;
        }

        // Without this the test would pass even if the loop had skipped each step.
        Assert.True(checkedSteps > 0, "the car never reversed faster than its cap");
    }

    [Theory]
    [InlineData("gas")]
    [InlineData("brake")]
    [InlineData("Right")]
    [InlineData("Left")]
    public void Controls_do_nothing_while_the_race_has_not_started(string control)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        var start = car.Transform.Position.X;
        if (control == "gas") scene.Input.Gas();
        else if (control == "brake") scene.Input.Brake();
        else scene.Harness.KeyDown(control);

        scene.Harness.Step(2f);

        Assert.Equal(0f, car.HoriTemp);
        Assert.InRange(car.motorBack.MotorSpeed, -1f, 1f);
        // The car may still settle a little after spawning, so a small shift is allowed.
        Assert.InRange(car.Transform.Position.X - start, -0.3f, 0.3f);
    }

    [Theory]
    [InlineData("pedal")]
    [InlineData("Right")]
    [InlineData("D")]
    public void Pedal_and_keyboard_both_drive_on_the_desktop(string control)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        if (control == "pedal") scene.Input.Gas();
        else scene.Harness.KeyDown(control);

        scene.Harness.Step(2f);

        // The car counts as not mobile here, and the pedal row still has to drive it.
        Assert.False(car.isMobile);
        Assert.True(car.HoriTemp > 0f, "the intent stays on gas");
        Assert.True(car.Transform.Position.X > 8f, $"x = {car.Transform.Position.X}");
    }

    [Fact]
    public void Releasing_the_pedal_lets_the_car_coast_with_the_motor_winding_down()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1.5f);
        scene.Input.ReleaseGasBrake();
        var released = car.motorBack.MotorSpeed;

        scene.Harness.Step(1f);

        // The intent drops to 0 at once while the motor runs on. At rate 0.3 a step on the ground
        // takes off 0.6%, which leaves about 74% after 50 steps.
        Assert.Equal(0f, car.HoriTemp);
        Assert.True(car.motorBack.MotorSpeed > released, "winding toward 0");
        Assert.True(car.motorBack.MotorSpeed < 0f, "slowly: rate 0.3");
    }

    [Fact]
    public void Engine_pitch_glides_up_under_gas_and_back_when_released()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(2f);
        // The pitch glides rather than jumps, so each change gets two seconds before it is
        // checked.
        Assert.InRange(car.EngineSoundS!.Pitch, 2.2f, 2.4f);

        scene.Input.ReleaseGasBrake();
        scene.Harness.Step(2f);
        Assert.InRange(car.EngineSoundS.Pitch, 1f, 1.2f);
    }

    [Fact]
    public void Every_car_copies_its_authored_drive_torque_and_never_changes_it()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        var authored = car.motorBack.MaxMotorTorque;
        Assert.True(authored > 0f);
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1f);
        // The wheel must still have the torque read after spawning, because driving changes only
        // the motor speed.
        Assert.Equal(authored, car.motorWheel!.Motor.MaxMotorTorque);
    }

    [Fact]
    public void A_gas_pedal_held_through_the_countdown_drives_from_go_and_lifting_it_releases()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        // Presses the pedal object itself instead of calling Input.Gas. No second press follows
        // Go, so the held state has to be picked up when the race starts.
        scene.Harness.Press(scene.GasPedal.GameObject);
        scene.Harness.Step(1f);
        Assert.Equal(0f, car.HoriTemp);

        scene.Go();
        scene.Harness.Step(1.5f);
        Assert.Equal(1f, car.HoriTemp);
        Assert.True(car.Transform.Position.X > 8f, $"x = {car.Transform.Position.X}");

        scene.Harness.Release();
        // The release needs frames to pass from the pedal through the input to the car.
        scene.Harness.StepFrames(2);
        Assert.Equal(0f, car.HoriTemp);
        Assert.False(scene.Input.isSpeedUp);
    }

    [Fact]
    public void A_held_brake_pedal_reverses_the_car_and_the_keyboard_left_key_does_too()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        // Gives the car room to reverse before it meets the back wall; it is put back here before
        // the keyboard run for the same reason.
        scene.PlaceCarAt(15f);
        scene.Harness.Press(scene.BrakePedal.GameObject);
        scene.Harness.Step(1.5f);
        Assert.True(car.Body!.Velocity.X < -2f, $"vx = {car.Body.Velocity.X}");
        Assert.True(scene.Input.isSpeedDown);
        scene.Harness.Release();

        scene.PlaceCarAt(15f);
        scene.Harness.KeyDown("Left");
        scene.Harness.Step(1.5f);
        Assert.True(car.HoriTemp < 0f);
        Assert.True(car.Body.Velocity.X < -2f, $"vx = {car.Body.Velocity.X}");
    }

    [Fact]
    public void Escape_pauses_the_drive_and_locks_the_controls_and_escape_again_resumes()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        // Stays down through the pause, so the car must drive on after it without a new press.
        scene.Harness.KeyDown("Right");
        scene.Harness.Step(1f);

        scene.Harness.KeyDown("Escape");
        // A frame passes with the key down and another with it up, so that the next Escape counts
        // as a new press.
        scene.Harness.StepFrames(1);
        scene.Harness.KeyUp("Escape");
        scene.Harness.StepFrames(1);
        Assert.True(scene.PauseMenu.IsPaused);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(scene.Race.isRace);
        var x = car.Transform.Position.X;
        scene.Harness.Step(1f);
        // With the time scale at 0 the stepped second must not move the car at all, hence the
        // exact comparison.
        Assert.Equal(x, car.Transform.Position.X);

        scene.Harness.KeyDown("Escape");
        scene.Harness.StepFrames(1);
        scene.Harness.KeyUp("Escape");
        scene.Harness.Step(1f);
        Assert.False(scene.PauseMenu.IsPaused);
        Assert.True(scene.Race.isRace);
        Assert.True(car.Transform.Position.X > x + 5f, "driving on with the key held");
    }

    [Fact]
    public void The_players_car_drives_through_a_computer_car_without_pushing_it_and_draws_in_front()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        var rival = GameObject.Instantiate(CarTemplates.Build(1), scene.Race.Transform.Position + new Vector3(8f, 0f, 0f), 0f);
        // The tag goes on the first child, the object that carries the CarController, and not on
        // the root.
        rival.Transform.GetChild(0).GameObject.Tag = GameTags.Car1;
        var rivalBody = rival.Transform.GetChild(0).GameObject.GetComponent<CarController>()!;
        // Lets the rival settle on the ground first, so that its later shift shows only what the
        // player's car did to it.
        scene.Harness.Step(0.5f);
        var rivalX = rivalBody.Transform.Position.X;
        scene.Go();
        scene.Input.Gas();

        Assert.True(scene.Harness.StepPhysicsUntil(() => car.Transform.Position.X > rivalX + 10f, 4f), $"stuck at x = {car.Transform.Position.X}");
        Assert.InRange(rivalBody.Transform.Position.X - rivalX, -0.2f, 0.2f);
        // A nearly level car shows that it was not tipped or thrown while passing through.
        Assert.InRange(Angles.Signed(car.Transform.Rotation), -20f, 20f);

        // Compares the player's rearmost part with the rival's foremost one, hidden parts
        // included, so that no part of one car can show between parts of the other.
        var lowestOfPlayer = scene.Race.oldcar!.GetComponentsInChildren<WorldRenderer>(includeInactive: true).Min(r => r.OrderInLayer);
        var highestOfRival = rival.GetComponentsInChildren<WorldRenderer>(includeInactive: true).Max(r => r.OrderInLayer);
        Assert.True(lowestOfPlayer > highestOfRival, "the player's car draws in front of the car it drives through");
    }

    [Fact]
    public void The_speed_number_shows_seven_times_the_speed_and_the_needle_turns_four_degrees_per_unit()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(1f);

        var shown = int.Parse(scene.Input.SpeedText!.Text);
        // Halves round away from zero: 62.5 must show as 63, where the default rounding would give
        // 62.
        Assert.Equal((int)MathF.Round(7f * scene.Input.mspeed, MidpointRounding.AwayFromZero), shown);
        // The cap of 23 would read 161; the limit of 168 leaves room for running up to one unit
        // over it.
        Assert.InRange(shown, 60, 7 * 24);
        var meter = scene.Input.SpeedMeter_Controller!;
        // At a CheckSpeedo of 10 the needle stands at -40 degrees.
        Assert.Equal(-4f * meter.CheckSpeedo, meter.needleTransform!.LocalRotation, 3);
        Assert.True(meter.PointsForward);

        scene.Input.ReleaseGasBrake();
        scene.Harness.Step(0.5f);
        Assert.Equal((int)MathF.Round(7f * scene.Input.mspeed, MidpointRounding.AwayFromZero), int.Parse(scene.Input.SpeedText.Text));
        // The displayed speed may trail the car's real speed by up to one unit.
        Assert.InRange(scene.Input.mspeed - car.speed, -1f, 1f);
        Assert.Equal(-4f * meter.CheckSpeedo, meter.needleTransform.LocalRotation, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(28)]
    public void Reversing_flat_out_up_the_back_wall_never_leaves_the_track_and_gas_drives_on_again(int carIndex)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.Input.Brake();
        var lowestX = 0f;
        // 80 steps of 0.1 seconds make 8 seconds. The position is sampled after each one, so a
        // brief dip behind the wall is found even if the car rolls back.
        for (var i = 0; i < 80; i++)
        {
            scene.Harness.Step(0.1f);
            lowestX = Math.Min(lowestX, car.Transform.Position.X);
        }

        // Passing BackWallX shows that the wall was really reached; ChainStartX, further back, is
        // where the track begins and must not be crossed.
        Assert.True(lowestX < TrackLayout.BackWallX, "the car reached the back wall");
        Assert.True(lowestX > TrackLayout.ChainStartX, $"the car left the track at x = {lowestX}");
        scene.Input.ReleaseGasBrake();
        scene.Input.Gas();
        scene.Harness.Step(4f);
        // Reaching x = 10 from behind the start shows that the car did not stay stuck or upside
        // down at the wall.
        Assert.True(car.Transform.Position.X > 10f, $"x = {car.Transform.Position.X}");
    }
}
