/*
 * Drives cars through boosters and coin rows in a real race scene and checks what each pickup
 * changes. Each test opens a DriveScene, places or starts a car, steps the scene's harness so that
 * physics makes the contact, then reads the result. Booster results show in the global time scale,
 * the race flag and the car's own fields, while coin results show in the stored counters.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Tests.Driving;

public sealed class PickupTests
{
    [Fact]
    public void A_booster_slows_time_then_boosts_for_three_seconds_then_leaves_its_after_values()
    {
        const int level = 2;
        var booster = CityLevels.Get(level).Boosters[0];
        var values = BoosterValues.For(booster.Strength);
        using var scene = DriveScene.Open(level);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        // The car starts 1.5 units short of the booster, so the contact comes from driving into it
        // within the two seconds allowed below.
        scene.PlaceCarAt(booster.X - 1.5f);

        Assert.True(scene.Harness.StepUntil(() => Time.TimeScale < 1f, 2f), "the booster was not touched");
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(scene.Race.isRace);
        // The gas is let go during the slow phase, yet HoriTemp must stay at 1: the booster holds
        // the throttle, not the player.
        scene.Input.ReleaseGasBrake();
        Assert.Equal(1f, car.HoriTemp);

        scene.Harness.Step(0.9f);
        Assert.Equal(0.5f, Time.TimeScale);
        scene.Harness.Step(0.2f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(values.MotorPower, car.powerTemp);
        Assert.Equal(values.MaxSpeed, car.maxSpeed);
        Assert.True(car.booster!.GameObject.ActiveSelf);

        // Time since contact is now about 1.1 + 2.7 = 3.8 seconds, and 4.2 after the next step.
        // One slow second plus three boosted ones end at about 4.0, between the two checks.
        scene.Harness.Step(2.7f);
        Assert.False(scene.Race.isRace);
        Assert.Equal(values.MotorPower, car.powerTemp);
        scene.Harness.Step(0.4f);
        Assert.True(scene.Race.isRace);
        Assert.Equal(values.MotorPowerDown, car.powerTemp);
        Assert.Equal(values.MaxSpeedDown, car.maxSpeed);
        Assert.False(car.booster.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_computer_car_driving_through_a_coin_row_adds_to_the_run_counter_but_ignores_single_coins()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        var rival = GameObject.Instantiate(CarTemplates.Build(1), scene.Race.Transform.Position, 0f);
        var body = rival.Transform.GetChild(0).GameObject;
        body.Tag = GameTags.Car1;
        body.Transform.GetChild(3).GameObject.Tag = GameTags.CoinTrigger1;
        var rivalCar = body.GetComponent<CarController>()!;
        scene.Harness.StepFrames(2);
        rivalCar.isAI = true;
        rivalCar.waitPower();
        scene.Harness.Store.SetInt(Keys.Coins, 0);

        var row = CityLevels.Get(0).CoinRows[0];
        // One spacing past X + (Count - 1) * CoinSpacing; waiting two units more lets the whole
        // body clear the row.
        var coinEnd = row.X + row.Count * LevelBuilder.CoinSpacing;
        Assert.True(scene.Harness.StepUntil(() => rivalCar.Transform.Position.X > coinEnd + 2f, 20f));

        // One missed coin is tolerated: a row of five must add at least four coin values.
        Assert.True(scene.Harness.Store.GetInt(Keys.Coinstemp) >= CoinAdd_Controller.AuthoredRowCoinValue * (row.Count - 1));
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void Row_coins_go_to_the_run_counter_and_not_to_the_balance()
    {
        using var scene = DriveScene.Open(level: 0);
        scene.Spawn();
        var row = CityLevels.Get(0).CoinRows[0];
        scene.PlaceCarAt(row.X + LevelBuilder.CoinSpacing);
        scene.Harness.Step(0.2f);
        Assert.True(scene.Harness.Store.GetInt(Keys.Coinstemp) >= CoinAdd_Controller.AuthoredRowCoinValue);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Coins));
    }
}
