/*
 * Checks the manager's rules for coins, fuel, crashes, distance and finishing by stepping a real
 * level scene. Tests place the car directly at a coin, a can or near the target instead of driving
 * there, then step game time and read the manager and the store. FlipOnRoof provides the crash for
 * the tests that need one. Where the exact moment matters, they advance by single physics steps.
 */
using System.Numerics;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Tests.Driving;

public sealed class GameManagerTests
{
    [Fact]
    public void A_coin_is_saved_at_once_and_kept_after_a_crash()
    {
        using var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.Coins, 40));
        scene.Spawn();
        scene.Go();
        var coinX = CityLevels.Get(0).Coins[0];

        scene.PlaceCarAt(coinX);
        scene.Harness.Step(0.2f);
        Assert.Equal(40 + ScoreItem.AuthoredCoinValue, scene.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(50, scene.Manager.Coins);

        // The crash comes after the coin was stored, so the last check shows that losing the run
        // takes nothing back.
        FlipOnRoof(scene, coinX + 10f);
        scene.Harness.Step(3.5f);
        Assert.True(scene.Manager.youLostMenu!.ActiveSelf);
        Assert.Equal(50, scene.Harness.Store.GetInt(Keys.Coins));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(99f)]
    public void A_fuel_can_refills_the_tank_to_100_whatever_was_left(float left)
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        scene.Manager.TotalFuel = left;

        scene.PlaceCarAt(CityLevels.Get(0).FuelCans[0]);
        scene.Harness.Step(0.2f);

        // The lower bound leaves room for fuel burned during the 0.2 seconds, yet a tank left at
        // 99 without a refill would still fail.
        Assert.InRange(scene.Manager.TotalFuel, 99.6f, 100f);
    }

    [Fact]
    public void Fuel_burns_one_tick_every_interval_of_game_time_and_not_while_time_stands_still()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        var start = scene.Manager.TotalFuel;

        Time.TimeScale = 0f;
        scene.Harness.Step(5f);
        Assert.Equal(start, scene.Manager.TotalFuel);

        Time.TimeScale = 1f;
        // Ten ticks are expected in 6 seconds, one every 0.6; the extra 0.01 lets the tenth one
        // land.
        scene.Harness.Step(6.01f);
        // FuelVal is the fuel taken per tick, so the division turns the loss into a tick count,
        // with half a tick of tolerance for rounding.
        var ticks = (start - scene.Manager.TotalFuel) / scene.Manager.FuelVal;
        Assert.InRange(ticks, 9.5f, 10.5f);
    }

    [Fact]
    public void In_a_level_an_empty_tank_ends_nothing()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        scene.Manager.TotalFuel = 0.1f;
        scene.Harness.Step(2f);
        // The tank runs below zero instead of stopping there, and time goes on; only an endless
        // run ends on empty.
        Assert.True(scene.Manager.TotalFuel < 0f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void After_three_seconds_on_its_roof_the_run_is_lost_and_time_stands_still()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        FlipOnRoof(scene, 30f);
        // At 2.5 seconds the car already counts as dead and its engine is silent, but the menu
        // waits for the full three.
        scene.Harness.Step(2.5f);
        Assert.True(scene.Manager.isDead);
        Assert.False(scene.Manager.youLostMenu!.ActiveSelf);
        Assert.Equal(0f, scene.Car.EngineSoundS!.Volume);

        scene.Harness.Step(1f);

        Assert.True(scene.Manager.youLostMenu.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        // The best distance is the car's position rounded up, unlike the running distance, which
        // is cut down to a whole number.
        Assert.Equal((int)MathF.Ceiling(scene.Car.Transform.Position.X), scene.Harness.Store.GetInt(Keys.BestDistance(DriveScene.BuildIndex - 1)));
    }

    [Fact]
    public void A_car_righted_within_three_seconds_drives_on()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        scene.Go();
        FlipOnRoof(scene, 30f);
        scene.Harness.Step(1.5f);
        Assert.True(scene.Manager.isDead);

        scene.PlaceCarAt(30f);
        scene.Harness.Step(0.5f);
        Assert.False(scene.Manager.isDead);
        // By now 4 seconds have passed since the flip, so a countdown that righting the car had
        // not cancelled would have shown the menu.
        scene.Harness.Step(2f);

        Assert.False(scene.Manager.youLostMenu!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        scene.Input.Gas();
        var x = scene.Car.Transform.Position.X;
        scene.Harness.Step(1.5f);
        Assert.True(scene.Car.Transform.Position.X > x + 5f);
    }

    [Fact]
    public void Distance_counts_only_forward_and_is_shown_rounded_down()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(2f);
        var far = scene.Manager.DistanceTemp;
        Assert.True(far > 5f);
        Assert.Equal((int)far, scene.Manager.DistanceCount);

        // Puts the car back at 3, behind the more than 5 units already counted; the count must not
        // shrink with it.
        scene.PlaceCarAt(3f);
        scene.Harness.Step(0.5f);
        Assert.True(scene.Manager.DistanceTemp >= far);
    }

    /// <summary>
    /// Finishing stored level 0 advances to 1, whether it was picked from the list or not. With 3
    /// stored and level 0 picked, the replay leaves 3 as it is.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 0, 0, 1)]
    [InlineData(true, 3, 0, 3)]
    public void Finishing_brakes_at_the_target_and_advances_the_level_only_for_the_current_one(
        bool fromLevelList, int storedLevel, int pickedLevel, int expectedLevel)
    {
        using var scene = DriveScene.Open(level: storedLevel, h => h.Store.SetInt(Keys.SelectedLevelTemp, pickedLevel));
        // Takes the picked level instead of the stored one, so the target has to come from the
        // picked level too.
        if (fromLevelList) scene.SetUp.OnCheckLoadGamePlayTemp();
        var target = scene.Manager.targetDistance;
        Assert.Equal(CityLevels.Get(fromLevelList ? pickedLevel : storedLevel).TargetDistance, target);
        scene.Spawn();
        scene.Go();
        scene.PlaceCarAt(target - 12f);
        scene.Input.Gas();

        Assert.True(scene.Harness.StepPhysicsUntil(() => scene.Car.Transform.Position.X >= target, 10f));
        // One more physics step lets the manager react to the crossing before the brakes are
        // checked.
        scene.Harness.StepPhysics();
        Assert.Equal(0f, scene.Car.maxSpeed);
        Assert.Equal(0f, scene.Car.motorPower);
        Assert.False(scene.Manager.IsFinish);

        Assert.True(scene.Harness.StepPhysicsUntil(() => scene.Manager.IsFinish, 10f), "the finish comes six units on");
        Assert.True(scene.Car.Transform.Position.X >= target + 6f);
        Assert.True(SmoothFollow2D.isGameOver);
        Assert.Equal(expectedLevel, scene.Harness.Store.GetInt(Keys.SelectedLevel));
        Assert.True(scene.Harness.Store.GetInt(Keys.BestDistance(DriveScene.BuildIndex - 1)) >= target + 6);
    }

    /// <summary>
    /// Turns the whole car upside down at x by rotating each of its rigid bodies half a turn about
    /// the car's position and raising them together.
    /// </summary>
    internal static void FlipOnRoof(DriveScene scene, float x)
    {
        scene.PlaceCarAt(x, lift: 0f);
        var root = scene.Race.oldcar!.Transform;
        // Read once before the loop, so that all bodies turn about the same point even as they are
        // moved.
        var pivot = scene.Car.Transform.Position2D;
        var build = Content.Cars.CarCatalogue.GetOrFirst(0).Build;
        var groundY = TerrainGenerator.Generate(CityLevels.Get(scene.SetUp.starValue)).HeightAt(x);
        // Brings the pivot to half the scaled body height plus 0.25 above the ground, so the
        // inverted body starts clear of it and drops onto its roof.
        var lift = groundY + build.BodyHeight * Content.CarTemplates.CarTuning.Scale * 0.5f + 0.25f - pivot.Y;
        foreach (var child in root.Children)
        {
            var rb = child.GameObject.GetComponent<Engine.Physics.Rigidbody2D>();
            if (rb is null) continue;
            var offset = rb.Position - pivot;
            // Negating both offsets is a half turn: with a lift of 2, a wheel at (1, -0.5) from
            // the pivot goes to (-1, 2.5).
            rb.Position = pivot + new Vector2(-offset.X, -offset.Y + lift);
            rb.Rotation = 180f;
        }
    }
}
