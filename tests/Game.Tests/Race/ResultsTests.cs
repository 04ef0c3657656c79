/*
 * Sends cars over the finish line in a chosen order and checks the stars, the stored star count
 * and the rows of the results table. Each test waits until just after "go", then uses scene.Cross,
 * which places a car before the line and returns once its collector is switched off. The rows are
 * read only after ResultsAfter has passed since the player's crossing. Times are compared in whole
 * seconds counted from "go", through the two helpers at the end.
 */
using System.Globalization;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The finish line of the real city scene: places, stars, the results table and "Not Reached" rows.</summary>
public sealed class ResultsTests
{
    private const int Level = 1;

    /// <summary>Seconds after the player's crossing when the results are completed (with a frame to spare).</summary>
    private const double ResultsAfter = Rank_Count.ResultsDelaySeconds + 0.2;

    /// <summary>
    /// Each computer car ahead costs one star: none ahead gives 3, one gives 2, two give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Stars_go_by_place(int computersAhead, int stars)
    {
        using var scene = RaceScene.Open(level: Level);
        scene.StepTo(RaceScene.GoAt + 0.5);
        var computers = new[] { scene.Race.enemy1!, scene.Race.enemy2! };
        for (var i = 0; i < computersAhead; i++)
        {
            scene.Cross(computers[i]);
            // The default of -1 tells a stored 0 from a missing key, so a computer car's crossing
            // must leave a real 0 behind.
            Assert.Equal(0, scene.Harness.Store.GetInt(Keys.StarCount(Level), -1));
        }

        scene.HoldGas();
        scene.Cross(scene.Player);

        Assert.Equal(stars, Rank_Count.StarCount);
        Assert.Equal(stars, scene.Harness.Store.GetInt(Keys.StarCount(Level), -1));
    }

    [Fact]
    public void A_computer_car_that_wins_leaves_no_stars_while_the_player_has_not_crossed()
    {
        // Three stars are stored beforehand, so the 0 read at the end must have been written
        // during this run.
        using var scene = RaceScene.Open(level: Level, beforeLoad: h => h.Store.SetInt(Keys.StarCount(Level), 3));
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.Cross(scene.Race.enemy2!);
        scene.Harness.Step(8);
        Assert.False(Rank_Count.isPlayer);
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.StarCount(Level), -1));
    }

    [Fact]
    public void A_clear_win_shows_both_computer_cars_as_not_reached()
    {
        using var scene = RaceScene.Open(level: Level);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        // The transforms are kept now because the balloons are destroyed later, and their final
        // state is still checked through these references.
        var balloons = scene.FinishLine.bloon.Select(b => b!.Transform).ToArray();
        var tiedAt = balloons.Select(b => b.Position.Y).ToArray();
        scene.Cross(scene.Player);
        // Read straight after the crossing, since both the expected time and the moment of the
        // results are counted from it.
        var crossedAt = scene.Now;
        scene.Harness.Step(1.5);
        for (var i = 0; i < balloons.Length; i++) Assert.True(balloons[i].Position.Y > tiedAt[i] + 1f, $"balloon {i} did not float away");

        // StepTo counts from the scene load, so the 1.5 seconds already spent on the balloons are
        // not added twice.
        scene.StepTo(crossedAt + ResultsAfter);
        var race = scene.Race;
        Assert.Equal(scene.NameOf(race.playerCar!), scene.Row(0).Name);
        Assert.Equal(WholeSecondsSinceGo(crossedAt), SecondsOf(scene.Row(0).Time));
        // With neither computer car across, the second one is listed before the first.
        Assert.Equal((scene.NameOf(race.enemy2!), Rank_Count.NotReached), scene.Row(1));
        Assert.Equal((scene.NameOf(race.enemy1!), Rank_Count.NotReached), scene.Row(2));

        // The win sequence then clears the world of the computer cars and the balloons.
        scene.Harness.Step(2);
        Assert.False(race.aicar1!.ActiveSelf || race.aicar2!.ActiveSelf);
        Assert.All(balloons, b => Assert.True(b.GameObject.IsDestroyed));
    }

    [Fact]
    public void A_computer_car_crossing_soon_after_the_player_gets_its_own_row_and_time()
    {
        using var scene = RaceScene.Open(level: Level);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        var crossedAt = scene.Now;
        // One second keeps this crossing well before the results are completed, so the car earns a
        // time instead of a "Not Reached" row.
        scene.Harness.Step(1);
        scene.Cross(scene.Race.enemy2!);
        var computerAt = scene.Now;
        scene.StepTo(crossedAt + ResultsAfter);

        var race = scene.Race;
        Assert.Equal(scene.NameOf(race.playerCar!), scene.Row(0).Name);
        Assert.Equal(scene.NameOf(race.enemy2!), scene.Row(1).Name);
        Assert.Equal(WholeSecondsSinceGo(computerAt), SecondsOf(scene.Row(1).Time));
        Assert.Equal((scene.NameOf(race.enemy1!), Rank_Count.NotReached), scene.Row(2));
        // A computer car crossing later must not lower the stars the player has already won.
        Assert.Equal(3, Rank_Count.StarCount);
    }

    [Fact]
    public void Second_place_shows_only_the_last_computer_car_as_not_reached()
    {
        using var scene = RaceScene.Open(level: Level);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.Cross(scene.Race.enemy1!);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.Harness.Step(ResultsAfter);

        var race = scene.Race;
        Assert.Equal(scene.NameOf(race.enemy1!), scene.Row(0).Name);
        // Only the suffix is checked here, which is enough to tell a real time from the "Not
        // Reached" text.
        Assert.EndsWith(Rank_Count.SecondsSuffix, scene.Row(0).Time);
        Assert.Equal(scene.NameOf(race.playerCar!), scene.Row(1).Name);
        Assert.Equal((scene.NameOf(race.enemy2!), Rank_Count.NotReached), scene.Row(2));
    }

    /// <summary>
    /// Scene time includes the ten seconds before "go", so a crossing at 27.3 gives 17.3 and reads
    /// 17. Math.Round takes exact halves to the even number: 12.5 becomes 12.
    /// </summary>
    private static int WholeSecondsSinceGo(double sceneSeconds) => (int)Math.Round(sceneSeconds - RaceScene.GoAt);

    /// <summary>"42Sec" reads 42.</summary>
    private static int SecondsOf(string time)
    {
        // Checking the suffix first makes a row without a time fail with a clear message, not in
        // the slicing or parsing below.
        Assert.EndsWith(Rank_Count.SecondsSuffix, time);
        return int.Parse(time[..^Rank_Count.SecondsSuffix.Length], CultureInfo.InvariantCulture);
    }
}
