using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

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
}
