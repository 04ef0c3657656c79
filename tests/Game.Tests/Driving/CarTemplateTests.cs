using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class CarTemplateTests
{
    public static TheoryData<int> FirstTwelveCars => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 };

    [Theory]
    [MemberData(nameof(FirstTwelveCars))]
    public void Each_of_the_first_twelve_cars_drives_sixty_units_of_level_zero_within_twenty_seconds_without_flipping(int carIndex)
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(carIndex);
        scene.Go();
        scene.Input.Gas();

        var worstTilt = 0f;
        var reached = scene.Harness.StepPhysicsUntil(() =>
        {
            worstTilt = Math.Max(worstTilt, MathF.Abs(Normalize(car.Transform.Rotation)));
            return car.Transform.Position.X >= 60f;
        }, 20f);

        Assert.True(reached, $"car {carIndex} reached only x = {car.Transform.Position.X}");
        Assert.True(worstTilt < 75f, $"car {carIndex} tilted {worstTilt}°");
        Assert.False(scene.Manager.isDead);
    }

    [Fact]
    public void All_sixty_templates_build_the_authored_tree()
    {
        using var scene = DriveScene.Open(level: 0);
        Assert.Equal(60, CarTemplates.All.Count);
        for (var index = 0; index < CarTemplates.All.Count; index++)
        {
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
    public void The_roof_sensor_sits_above_the_body_so_an_upright_car_never_touches_the_ground_with_it()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn(6);
        var sensor = car.GetComponentInChildren<DeadTrigger>()!;
        var box = sensor.GetComponent<BoxCollider2D>()!;
        Assert.True(box.Offset.Y > 0.5f);
        scene.Harness.Step(1f);
        Assert.False(sensor.enter);
    }

    private static float Normalize(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f) a -= 360f;
        if (a < -180f) a += 360f;
        return a;
    }
}
