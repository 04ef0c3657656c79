/*
 * Drives the player's car over the end of a level and checks when it brakes, when the finish is
 * declared and what happens to the stored level. PlaceCar skips the long drive by setting the car
 * down shortly before the target, already rolling. The theory repeats this with a level picked
 * from the list while another may be stored.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The player's finish in the real city scene: braking at the target, the finish six units on, the level advance.</summary>
public sealed class FinishTests
{
    [Fact]
    public void The_car_brakes_at_the_target_and_finishes_six_units_later_advancing_the_level()
    {
        using var scene = RaceScene.Open(level: 1);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        var target = scene.TargetDistance;
        // Twelve units at 12 units per second reach the target in about one second, well inside
        // the 5 second limit.
        scene.PlaceCar(scene.Player, target - 12f, 12f);

        Assert.True(scene.StepUntil(() => scene.PlayerX >= target, 5), $"stopped at {scene.PlayerX} before the target {target}");
        scene.Harness.StepFrames(2);
        Assert.Equal(0f, scene.Player.maxSpeed);
        Assert.Equal(0f, scene.Player.motorPower);
        Assert.False(scene.Manager.IsFinish);
        // Passing the target must leave the stored level at 1; it becomes 2 at the finish.
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.SelectedLevel, 0));

        Assert.True(scene.StepUntil(() => scene.Manager.IsFinish, 5), $"coasted to {scene.PlayerX} without finishing");
        Assert.InRange(scene.PlayerX, target + GameManager.FinishCoast, target + GameManager.FinishCoast + 1f);
        Assert.Equal(2, scene.Harness.Store.GetInt(Keys.SelectedLevel, 0));
    }

    /// <summary>
    /// With level 2 stored, replaying level 0 leaves 2, while finishing level 2 stores 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(2, 2, 3)]
    public void A_level_picked_from_the_list_advances_the_stored_level_only_when_it_is_the_current_one(int picked, int stored, int expected)
    {
        using var scene = RaceScene.Open(level: stored, nextGamePlay: false);
        Assert.False(scene.Race.isRace);
        scene.Harness.FindObjectOfType<TempLevel_Controller>()!.OnCheckTempLevelCall(picked);
        Assert.True(scene.StepUntil(() => scene.Race.isRace, RaceScene.GoAt + 1), "the race never started");
        Assert.Equal(picked, scene.SetUp.starValue);

        scene.HoldGas();
        scene.PlaceCar(scene.Player, scene.TargetDistance - 12f, 12f);
        Assert.True(scene.StepUntil(() => scene.Manager.IsFinish, 8), $"no finish; the car is at {scene.PlayerX}");
        Assert.Equal(expected, scene.Harness.Store.GetInt(Keys.SelectedLevel, 0));
    }
}
