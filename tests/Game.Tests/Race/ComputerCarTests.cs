/*
 * Checks how the computer cars are chosen, how they behave around the start, and which board
 * carries the crown. The choice is tested directly with a fixed draw; the rest runs the race
 * scene, stepping it to moments measured from "go". Positions along X decide who leads, and the
 * player's car moves only while the gas is held.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The computer cars of the real city scene: they arrive and wait, drive from "go", and the crown marks the leader.</summary>
public sealed class ComputerCarTests
{
    /// <summary>
    /// The same instances appear in the candidate lists, the grid lists and the expected results,
    /// so a match means that very template was picked.
    /// </summary>
    private static readonly Template Red = new("red", () => new GameObject("red"));
    private static readonly Template Blue = new("blue", () => new GameObject("blue"));
    private static readonly Template Yellow = new("yellow", () => new GameObject("yellow"));

    /// <summary>Every draw from the lowest to the highest, so that no lucky draw hides a twin.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_computer_car_is_never_a_twin_of_a_car_on_the_grid_while_the_list_has_another(bool drawLowest)
    {
        // The upper bound is exclusive, so high - 1 is the largest legal draw. The lowest draw
        // matters because Red, already on the grid, comes first in each list.
        Func<int, int, int> draw = (low, high) => drawLowest ? low : high - 1;
        Assert.Equal(Blue, MultiPlayer_Controller.PickComputerTemplate([Red, Blue], [Red], draw));
        Assert.Equal(Yellow, MultiPlayer_Controller.PickComputerTemplate([Red, Blue, Yellow], [Red, Blue], draw));
        // Only twins to choose from: a twin is better than no opponent.
        Assert.Equal(Red, MultiPlayer_Controller.PickComputerTemplate([Red], [Red], draw));
    }

    [Fact]
    public void Racing_cars_drive_through_one_another()
    {
        using var scene = RaceScene.Open(level: 0);
        scene.HoldGas();
        scene.StepTo(RaceScene.GoAt + 6);
        // The second computer car waits about 10 units ahead of the player, so a lead of 5 over it
        // means the player went past it and was not blocked.
        Assert.True(scene.PlayerX > scene.Race.enemy2!.Transform.Position.X + 5f, "the player could not pass the computer cars");
    }

    [Fact]
    public void Computer_cars_arrive_ahead_of_the_player_and_wait_for_go()
    {
        using var scene = RaceScene.Open(level: 0);
        scene.StepTo(RaceScene.FirstNumberAt);
        var race = scene.Race;
        var start = scene.PlayerX;
        Assert.Equal("Car1", race.enemy1!.Tag);
        Assert.Equal("Car2", race.enemy2!.Tag);
        Assert.InRange(race.enemy1.Transform.Position.X - start, 4f, 6f);
        Assert.InRange(race.enemy2.Transform.Position.X - start, 9f, 11f);

        // Holds the X values themselves, so later positions can be measured against where the cars
        // stood while waiting.
        var waiting = (race.enemy1.Transform.Position.X, race.enemy2.Transform.Position.X);
        scene.StepTo(RaceScene.GoAt - 0.2);
        Assert.False(race.enemy1.isAI || race.enemy2.isAI);
        Assert.InRange(race.enemy1.Transform.Position.X - waiting.Item1, -0.3f, 0.3f);
        Assert.InRange(race.enemy2.Transform.Position.X - waiting.Item2, -0.3f, 0.3f);

        scene.StepTo(RaceScene.GoAt + 3);
        Assert.True(race.enemy1.isAI && race.enemy2.isAI);
        Assert.True(race.enemy1.Transform.Position.X - waiting.Item1 > 5f, "the first computer car did not drive off");
        Assert.True(race.enemy2.Transform.Position.X - waiting.Item2 > 5f, "the second computer car did not drive off");
    }

    /// <summary>The player holds the gas at the race cap of 23; the second computer car has 18 up to level 2 and 25 from level 3.</summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_level_three_the_second_computer_car_reaches_the_target_before_the_player(int level, bool computerAhead)
    {
        using var scene = RaceScene.Open(level: level);
        scene.HoldGas();
        scene.StepTo(RaceScene.GoAt + 0.1);
        Assert.Equal(computerAhead ? MultiPlayer_Controller.FastComputerCap : 18f, scene.Race.enemy2!.maxSpeed);

        Assert.True(scene.StepUntil(() => scene.PlayerX >= scene.TargetDistance, 40), $"the player stopped at {scene.PlayerX}");
        // Positive when the computer car is in front. Level 3 needs more than 2 and level 2 less
        // than -10, so a near tie fails both cases.
        var lead = scene.Race.enemy2.Transform.Position.X - scene.PlayerX;
        if (computerAhead) Assert.True(lead > 2f, $"at the target the computer car leads by only {lead}");
        else Assert.True(lead < -10f, $"at the target the player leads by only {-lead}");
    }

    [Fact]
    public void The_crown_sits_on_the_board_of_the_car_in_front()
    {
        using var scene = RaceScene.Open(level: 0);
        scene.HoldGas();
        scene.StepTo(RaceScene.GoAt + 1.5);
        var race = scene.Race;
        // Boards and cars share one order: player, first computer car, second. The index returned
        // by Leader is used for both, so the two arrays must be changed together.
        var boards = new[] { race.playerManage!, race.enemy1Manage!, race.enemy2Manage! };
        var cars = new[] { race.playerCar!, race.enemy1!, race.enemy2! };
        var leaders = new HashSet<int>();

        for (var check = 0; check < 40 && !scene.Manager.IsFinish; check++)
        {
            var before = Leader(cars, out var marginBefore);
            // Slightly longer than the crown's own check interval, so the crown has been updated
            // at least once between the two readings.
            scene.Harness.Step(MultiPlayer_Controller.CrownCheckSeconds + 0.05);
            var after = Leader(cars, out var marginAfter);
            // The crown is only refreshed at intervals and may lag a pass. Checks where the leader
            // changed or led by less than 1 unit are skipped, as either car could rightly wear it
            // then.
            if (before != after || marginBefore < 1f || marginAfter < 1f) continue;
            leaders.Add(after);
            for (var i = 0; i < boards.Length; i++) Assert.Equal(i == after, boards[i].Crown!.ActiveSelf);
        }

        // The second computer car starts in front; the player passes everybody on level 0.
        Assert.Contains(2, leaders);
        // These two checks also keep the test from passing empty if the loop had skipped every
        // comparison.
        Assert.Contains(0, leaders);
    }

    /// <summary>
    /// Returns the index of the car furthest along X, and how far it is ahead of the next one.
    /// Positions 3, 8 and 12 give index 2 and margin 4. On a tie the first index wins, and the
    /// margin is 0 because only the leader's own index is left out.
    /// </summary>
    private static int Leader(IReadOnlyList<Gameplay.Car.CarController> cars, out float margin)
    {
        var xs = cars.Select(c => c.Transform.Position.X).ToArray();
        var leader = Array.IndexOf(xs, xs.Max());
        margin = xs[leader] - xs.Where((_, i) => i != leader).Max();
        return leader;
    }
}
