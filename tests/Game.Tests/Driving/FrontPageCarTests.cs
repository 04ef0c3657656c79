/*
 * Checks the self-driving car that StartPoint1 puts on the front page. The test gives the start
 * point two templates, lets it spawn one of them, then samples the car's speed over about four
 * seconds without touching any input.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class FrontPageCarTests
{
    [Fact]
    public void The_front_page_car_is_one_of_its_templates_drives_itself_at_up_to_12_and_is_silent()
    {
        using var scene = DriveScene.Open(level: 0);
        var spot = new GameObject("StartPoint");
        spot.Transform.Position = new Vector3(0f, 1.4f, 0f);
        var startPoint = spot.AddComponent<StartPoint1>(s => s.cars = [CarTemplates.Build(4), CarTemplates.Build(9)]);
        scene.Harness.StepFrames(2);

        var car = startPoint.playerCar!;
        Assert.Same(startPoint, StartPoint1.instance);
        // Either template may be picked, so the test accepts both ids and relies on neither.
        Assert.Contains(car.GetComponent<UpgradeLoader>()!.carID, new[] { 4, 9 });
        Assert.Equal(1f, car.HoriTemp);
        Assert.Equal(CarController.RaceMotorPower, car.powerTemp);
        Assert.Equal(StartPoint1.FrontPageMaxSpeed, car.maxSpeed);

        scene.Harness.Step(0.2f);
        Assert.Equal(0f, car.EngineSoundS!.Volume);
        var topSpeed = 0f;
        // Forty steps of 0.1 seconds keep the highest speed seen, so a brief peak between hills
        // counts as well.
        for (var i = 0; i < 40; i++)
        {
            scene.Harness.Step(0.1f);
            topSpeed = Math.Max(topSpeed, car.Body!.Velocity.X);
        }

        // Over the cap the motor only winds down, so a downhill can carry the car a little beyond 12.
        Assert.InRange(topSpeed, 10f, 16f);
        // Passing 30 from a start at 0 in a little over 4 seconds rules out a car that peaks once
        // and then stalls.
        Assert.True(car.Transform.Position.X > 30f);
    }
}
