/*
 * Checks the car templates three ways: instantiated directly, spawned by the race controller from
 * the stored car index, and, for one car, stepped through physics with the roof sensor watched.
 * Each test opens its own DriveScene on level 0 and works through its store, race controller and
 * harness. The checks depend on child order: the body is child 0 of a template's root, and the
 * coin trigger is child 3 of the body.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Driving;

public sealed class CarTemplateTests
{
    [Fact]
    public void All_sixty_templates_build_the_authored_tree()
    {
        using var scene = DriveScene.Open(level: 0);
        Assert.Equal(60, CarTemplates.All.Count);
        for (var index = 0; index < CarTemplates.All.Count; index++)
        {
            // No frame is stepped inside the loop, so the checks see the tree as Instantiate
            // leaves it, before physics moves anything.
            var root = GameObject.Instantiate(CarTemplates.All[index], new Vector3(index * 20f, 40f, 0f), 0f);
            var body = root.Transform.GetChild(0).GameObject;
            Assert.Equal(GameTags.Car, body.Tag);
            Assert.NotNull(body.GetComponent<Rigidbody2D>());
            var car = body.GetComponent<CarController>()!;
            Assert.NotNull(car.EngineSoundS);
            Assert.Equal(GameTags.CoinTrigger, body.Transform.GetChild(3).GameObject.Tag);
            Assert.True(body.Transform.GetChild(3).GameObject.GetComponent<BoxCollider2D>()!.IsTrigger);
            Assert.NotNull(body.GetComponentInChildren<DeadTrigger>());
            Assert.Equal(index, body.GetComponent<UpgradeLoader>()!.carID);
            var joints = body.GetComponents<WheelJoint2D>();
            Assert.Equal(2, joints.Count);
            // One wheel drives and the other rolls free; the next check ties that driving joint to
            // the one the controller holds.
            Assert.Single(joints, j => j.UseMotor && j.Motor.MaxMotorTorque > 0f);
            Assert.Same(joints.Single(j => j.UseMotor), car.motorWheel);
            Assert.True(car.centerOfMass!.LocalPosition.Y < 0f, "the centre of mass sits low");
            Assert.NotNull(car.particlePosition);
            Assert.NotNull(car.wheelParticle);
            Assert.NotNull(car.smoke);
            GameObject.Destroy(root);
        }
    }

    [Fact]
    public void Every_stored_car_from_0_to_59_spawns_through_the_race_controller()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Race.cars = [.. CarTemplates.All];
        for (var index = 0; index < CarTemplates.All.Count; index++)
        {
            Progress.SetInt(Keys.SelectedCar, index);
            scene.Race.SetCarIndex();
            var car = scene.Race.playerCar!;
            Assert.Equal(index, car.GetComponent<UpgradeLoader>()!.carID);
            Assert.Same(scene.Race.oldcar, car.Transform.Parent!.GameObject);
            // Destroying the root rather than the body takes the wheels along, and a frame runs
            // before the next car is spawned.
            GameObject.Destroy(scene.Race.oldcar!);
            scene.Harness.StepFrames(1);
        }
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(60, 59)]
    [InlineData(1000, 59)]
    public void A_stored_car_outside_the_list_is_clamped_with_a_log_line(int stored, int driven)
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.SelectedCar, stored));
        scene.Race.cars = [.. CarTemplates.All];
        // The capture starts after the scene has loaded, so a warning logged during loading cannot
        // satisfy the check below.
        using var log = new LogCapture();

        scene.Race.SetCarIndex();

        Assert.Equal(driven, scene.Race.playerCar!.GetComponent<UpgradeLoader>()!.carID);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(stored.ToString(), StringComparison.Ordinal));
        Assert.Equal(driven, CarTemplates.ClampIndex(stored));
    }

    [Fact]
    public void The_roof_sensor_sits_above_the_body_so_an_upright_car_never_touches_the_ground_with_it()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(6);
        var sensor = car.GetComponentInChildren<DeadTrigger>()!;
        var box = sensor.GetComponent<BoxCollider2D>()!;
        Assert.True(box.Offset.Y > 0.5f);
        // Spawn has already run 30 frames; a further second on its wheels gives a badly placed
        // sensor time to touch.
        scene.Harness.Step(1f);
        Assert.False(sensor.enter);
    }
}
