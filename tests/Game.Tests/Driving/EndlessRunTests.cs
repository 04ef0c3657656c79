/*
 * Drives the endless mode, where a car passes the target without finishing and the run ends when
 * the fuel runs out. Each test opens its scene through OpenEndless, spawns a car, steps the
 * harness and reads the outcome from the manager and the store. OpenEndless switches the mode on
 * before Spawn, because race power is expected on the car as soon as it is spawned, before Go.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Tests.Driving;

public sealed class EndlessRunTests
{
    /// <summary>
    /// Serves both as the key of the seeded best distance and as the selected map; the two must
    /// agree for the manager to compare a run with the seeded value.
    /// </summary>
    private const int MapNumber = 3;

    [Fact]
    public void An_endless_car_takes_race_power_at_its_own_start_and_drives_past_the_target()
    {
        using var scene = OpenEndless(storedBest: 0);
        var car = scene.Spawn(race: false);
        Assert.Equal(CarController.RaceMotorPower, car.powerTemp);
        Assert.Equal(CarController.RaceMaxSpeed, car.maxSpeed);
        scene.Go();
        scene.Input.Gas();
        // Starting 10 units short and ending more than 10 units past the target in 2 seconds takes
        // an average above 10 units per second, which a car braked at the target could not reach.
        scene.PlaceCarAt(scene.Manager.targetDistance - 10f);

        scene.Harness.Step(2f);

        Assert.True(car.Transform.Position.X > scene.Manager.targetDistance + 10f);
        // In a level maxSpeed drops to 0 at the target; here it has to keep its race value.
        Assert.Equal(CarController.RaceMaxSpeed, car.maxSpeed);
        Assert.False(scene.Manager.IsFinish);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5000, false)]
    public void An_empty_tank_ends_the_run_and_keeps_the_better_distance_of_the_map(int storedBest, bool newBest)
    {
        using var scene = OpenEndless(storedBest);
        scene.Spawn(race: false);
        scene.Go();
        scene.Input.Gas();
        scene.Harness.Step(2f);
        scene.Harness.Store.SetInt(Keys.Coins, 30);
        // Leaves so little fuel that the next burn takes the tank below zero, so the run ends
        // within the 3 seconds allowed.
        scene.Manager.TotalFuel = 0.1f;

        Assert.True(scene.Harness.StepUntil(() => Time.TimeScale == 0f, 3f), "the run did not end");

        // The distance routine may still count once in the frame the run ends; the panel shows the run as it ended.
        var run = int.Parse(scene.Manager.currentdistanceText!.Text);
        Assert.True(run > 10);
        Assert.InRange(scene.Manager.DistanceCount - run, 0, 1);
        Assert.True(scene.Manager.OutOfFuel!.ActiveSelf);
        // With 0 stored, a run of more than 10 replaces it; with 5000 stored, a few seconds of
        // driving cannot beat it, so 5000 stays.
        Assert.Equal(newBest ? run : storedBest, scene.Harness.Store.GetInt(Keys.DistanceCount(MapNumber)));
        // OpenEndless seeds only the map's own key, so in the 5000 case this expects the map's
        // best under BigDistance too, not the shorter run.
        Assert.Equal(newBest ? run : storedBest, scene.Harness.Store.GetInt(Keys.BigDistance));
        Assert.Equal(newBest, scene.Manager.bestDistnce!.ActiveSelf);
        Assert.Equal(!newBest, scene.Manager.highDistance!.ActiveSelf);
        Assert.Equal((newBest ? run : storedBest).ToString(), scene.Manager.bestdistanceText!.Text);
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.LevelComplete));
        Assert.False(scene.Manager.IsFuelEnd);
    }

    [Fact]
    public void Passing_1500_units_sets_its_flag_once_and_stops_the_checks_for_the_run()
    {
        using var scene = OpenEndless(storedBest: 0);
        scene.Spawn(race: false);
        // Sets the distance directly instead of driving it: 1600 is past the 1500 mark but short
        // of 2000.
        scene.Manager.DistanceTemp = 1600f;
        scene.Harness.Step(0.1f);

        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.Reached1500));
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Reached2000));
        Assert.False(scene.Manager.isAchivement);

        // 2100 would pass the 2000 mark, but isAchivement is already false, so no flag may be set.
        scene.Manager.DistanceTemp = 2100f;
        scene.Harness.Step(0.1f);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.Reached2000));
    }

    /// <summary>
    /// Seeds the map's best while the scene opens, then sets the static mode and map number and
    /// gives the manager the panels and texts that the end of a run fills.
    /// </summary>
    private static DriveScene OpenEndless(int storedBest)
    {
        var scene = DriveScene.Open(level: 0, h => h.Store.SetInt(Keys.DistanceCount(MapNumber), storedBest));
        GameManager.IsEndless = true;
        Map_Selection.getDistanceValue = MapNumber;
        var manager = scene.Manager;
        manager.OutOfFuel = Panel("OutOfFuel");
        manager.bestDistnce = Panel("BestDistance");
        manager.highDistance = Panel("HighDistance");
        manager.currentDistance = Panel("CurrentDistance");
        manager.bestdistanceText = Text("BestDistanceText");
        manager.currentdistanceText = Text("CurrentDistanceText");
        manager.outoffFuelCoins = Text("OutOfFuelCoins");
        manager.outoffFuelDistance = Text("OutOfFuelDistance");
        return scene;
    }

    private static GameObject Panel(string name)
    {
        var panel = new GameObject(name);
        // Starts hidden, so a panel found active later was shown by the run.
        panel.SetActive(false);
        return panel;
    }

    private static UiText Text(string name) => new GameObject(name).AddComponent<UiText>();
}
