/*
 * Checks what a stored suspension level does to a car's springs and to its behaviour on the road.
 * Two helpers do the simulating: Land drops a car and measures bounce and tilt, and Drive holds
 * the gas and records the path, the largest tilt and the springs. Each call opens its own scene
 * and writes the level to the store before the car is spawned, so two runs differ only in that
 * level and can be compared.
 */
using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Tests.Driving;

public sealed class SuspensionUpgradeTests
{
    [Fact]
    public void Without_a_bought_step_the_car_drives_exactly_as_an_unupgraded_car()
    {
        // A null level leaves the key unwritten, while 0 writes it. Equal paths mean all 300
        // recorded positions match exactly, so this also relies on the simulation repeating
        // itself.
        var unset = Drive(level: null, frames: 300);
        var zero = Drive(level: 0, frames: 300);

        Assert.Equal(unset.Path, zero.Path);
        Assert.All(zero.Springs, s =>
        {
            Assert.Equal(CarTuning.SuspensionFrequency, s.Frequency);
            Assert.Equal(CarTuning.SuspensionDamping, s.DampingRatio);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(33)]
    public void The_full_suspension_upgrade_settles_a_landing_sooner_without_tipping_the_car(int carIndex)
    {
        var plain = Land(carIndex, level: 0);
        var upgraded = Land(carIndex, level: 5);

        // The upgrade has to cut at least 15 percent: with a plain bounce of 1.0, the upgraded one
        // must stay below 0.85.
        Assert.True(upgraded.Bounce < plain.Bounce * 0.85f, $"bounce {upgraded.Bounce:F3} at level 5 against {plain.Bounce:F3} at level 0");
        Assert.True(upgraded.Tilt < 10f, $"tilt {upgraded.Tilt:F1}°");
    }

    [Fact]
    public void The_fully_upgraded_car_drives_the_hills_at_full_gas_without_flipping()
    {
        var plain = Drive(level: 0, frames: 600);
        var upgraded = Drive(level: 5, frames: 600);

        Assert.True(upgraded.MaxTilt < 60f, $"tilt {upgraded.MaxTilt:F1}°");
        Assert.True(upgraded.Path[^1].X > plain.Path[^1].X * 0.9f, $"reached {upgraded.Path[^1].X:F1} against {plain.Path[^1].X:F1}");
        // The upgrade may soften the springs by up to a fifth but never stiffen them, and damping
        // may only rise, up to the controller's cap.
        Assert.All(upgraded.Springs, s =>
        {
            Assert.InRange(s.Frequency, CarTuning.SuspensionFrequency * 0.8f, CarTuning.SuspensionFrequency);
            Assert.InRange(s.DampingRatio, CarTuning.SuspensionDamping, CarController.MaxUpgradedDamping);
        });
    }

    [Fact]
    public void A_computer_car_keeps_its_own_springs_whatever_is_stored_for_its_car()
    {
        // Level 5 is stored for car 4, the very car built below, so a rival that used the player's
        // upgrades would show a different damping.
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Suspension(4), 5));
        var root = Engine.Core.GameObject.Instantiate(CarTemplates.Build(4), scene.Race.Transform.Position, 0f);
        var rival = root.Transform.GetChild(0).GameObject.GetComponent<CarController>()!;
        rival.isAI = true;
        rival.waitPower();

        Assert.All(rival.GetComponents<WheelJoint2D>(), j => Assert.Equal(CarTuning.SuspensionDamping, j.Suspension.DampingRatio));
    }

    /// <summary>Drops the car from three metres onto flat ground; bounce is the body's up-and-down travel after its lowest point.</summary>
    private static (float Bounce, float Tilt) Land(int carIndex, int level)
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Suspension(carIndex), level));
        var car = scene.Spawn(carIndex);
        scene.PlaceCarAt(12f, lift: 3f);
        var ys = new List<float>();
        var tilt = 0f;
        for (var i = 0; i < 150; i++)
        {
            scene.Harness.StepFrames(1);
            ys.Add(car.Body!.Position.Y);
            tilt = Math.Max(tilt, MathF.Abs(car.Body.Rotation));
        }

        // Starting at the lowest point leaves the fall itself out of the sum. Heights 3, 1, 1.4,
        // 1.2 give 0.4 + 0.2 = 0.6.
        var after = ys.Skip(ys.IndexOf(ys.Min())).ToList();
        var bounce = 0f;
        for (var i = 1; i < after.Count; i++) bounce += MathF.Abs(after[i] - after[i - 1]);
        return (bounce, tilt);
    }

    /// <summary>Car 0 on the first city level, gas held from "Go" for <paramref name="frames"/> frames.</summary>
    private static (List<Vector2> Path, float MaxTilt, List<JointSuspension2D> Springs) Drive(int? level, int frames)
    {
        using var scene = DriveScene.Open(level: 0, h =>
        {
            if (level is { } l) h.Store.SetInt(Keys.Suspension(0), l);
        });
        var car = scene.Spawn(0);
        scene.Go();
        car.Acceleration();
        var path = new List<Vector2>();
        var tilt = 0f;
        for (var i = 0; i < frames; i++)
        {
            scene.Harness.StepFrames(1);
            path.Add(car.Body!.Position);
            tilt = Math.Max(tilt, MathF.Abs(Angles.Signed(car.Body.Rotation)));
        }

        // ToList reads the joints now, before the scene is disposed on return.
        return (path, tilt, car.GetComponents<WheelJoint2D>().Select(j => j.Suspension).ToList());
    }
}
