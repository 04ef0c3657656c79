/*
 * Follows a computer-driven rival beside the player's car: waiting, driving, and stopping past the
 * target. AddRival builds the car from a template and gives it rival tags, and the tests start it
 * by setting isAI and calling waitPower. Until then it should stand still whatever the player
 * presses.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class ComputerCarTests
{
    [Fact]
    public void A_computer_car_waits_through_the_countdown_deaf_to_the_keys_and_drives_once_it_is_set_to_drive()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        var rival = AddRival(scene, 8f);
        var start = rival.Transform.Position.X;
        scene.Go();
        // The key and the tap come after Go, when the player's controls work, so a rival that
        // moves here must be listening to them.
        scene.Harness.KeyDown("Right");
        scene.Harness.Tap(scene.JumpButton.GameObject);
        scene.Harness.Step(1.5f);
        Assert.InRange(rival.Transform.Position.X - start, -0.3f, 0.3f);
        Assert.InRange(rival.Body!.Velocity.Y, -0.5f, 0.5f);

        rival.isAI = true;
        rival.waitPower();
        scene.Harness.Step(2f);

        Assert.Equal(CarController.ComputerMotorPower, rival.powerTemp);
        Assert.Equal(CarController.ComputerMaxSpeed, rival.maxSpeed);
        Assert.True(rival.Transform.Position.X > start + 15f);
        Assert.InRange(rival.speed, 0f, CarController.ComputerMaxSpeed + 2f);
    }

    [Fact]
    public void Past_the_target_a_computer_car_stops_driving_itself_and_does_not_finish_the_level()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        var target = scene.Manager.targetDistance;
        var rival = AddRival(scene, 0f);
        rival.isAI = true;
        rival.waitPower();
        // Eight units at 15 units a second take about half a second, well inside the five allowed.
        PlaceRival(rival, target - 8f);

        Assert.True(scene.Harness.StepPhysicsUntil(() => rival.Transform.Position.X >= target, 5f));
        // The wait ends as soon as the position passes the target; two more steps let the rival's
        // controller react to it.
        scene.Harness.StepPhysics();
        scene.Harness.StepPhysics();

        Assert.False(rival.isAI);
        Assert.Equal(0f, rival.maxSpeed);
        Assert.False(rival.wheelParticle!.GameObject.ActiveSelf);
        Assert.False(rival.smoke!.GameObject.ActiveSelf);
        // The extra seconds give a wrongly triggered finish time to show.
        scene.Harness.Step(3f);
        Assert.False(scene.Manager.IsFinish);
        Assert.True(rival.motorBack.MotorSpeed > -1500f, "the motor winds down");
    }

    private static CarController AddRival(DriveScene scene, float offset)
    {
        var root = GameObject.Instantiate(CarTemplates.Build(2), scene.Race.Transform.Position + new Vector3(offset, 0f, 0f), 0f);
        var body = root.Transform.GetChild(0).GameObject;
        // The tags change before the two frames below run, so code that reads them in those frames
        // finds the rival's.
        body.Tag = GameTags.Car1;
        body.Transform.GetChild(3).GameObject.Tag = GameTags.CoinTrigger1;
        scene.Harness.StepFrames(2);
        return body.GetComponent<CarController>()!;
    }

    /// <summary>Puts the rival a little above the ground at <paramref name="x"/>, rolling forward.</summary>
    private static void PlaceRival(CarController rival, float x)
    {
        var ground = TerrainGenerator.Generate(CityLevels.Get(0)).HeightAt(x);
        // Worked out once, before the loop moves the body. Body and wheels all get this same
        // shift, which keeps their spacing and so does not strain the wheel joints.
        var shift = new Vector2(x - rival.Body!.Position.X, ground + 1.5f - rival.Body.Position.Y);
        foreach (var rb in rival.Transform.Parent!.GameObject.GetComponentsInChildren<Rigidbody2D>())
        {
            rb.Position += shift;
            rb.Transform.Position = new Vector3(rb.Position, 0f);
            rb.Velocity = new Vector2(15f, 0f);
        }
    }
}
