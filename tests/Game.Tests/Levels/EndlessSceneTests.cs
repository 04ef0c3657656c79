/*
 * Loads the real gameplay scene in endless mode and holds the key for a minute, to show that the
 * mode replaces the level road with the endless one.
 */
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Levels;

public sealed class EndlessSceneTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void The_gameplay_scene_in_endless_mode_drives_on_the_endless_road_and_builds_no_level(int map)
    {
        using var harness = GameHarness.CreateFresh();
        // The mode and the map are class-wide values that have to be set before the scene loads,
        // after the fresh harness is made.
        GameManager.IsEndless = true;
        Map_Selection.getDistanceValue = map;
        harness.Store.SetInt(Keys.NextGamePlay, 1);
        harness.LoadScene(MapTable.GameplayScene(map)!);
        harness.StepFrames(2);

        harness.Step(8);
        var race = MultiPlayer_Controller.instance!;
        Assert.True(race.isRace, "endless driving starts without a countdown");
        harness.KeyDown("Right");
        harness.Step(60);

        var car = race.playerCar!;
        var x = car.Transform.Position.X;
        Assert.True(x > 600f, $"the car only got to x = {x:0}");
        // The list of level terrains must hold nothing but nulls, though all 60 level distances
        // are still there.
        Assert.All(Switch_GamePlay.instance!.currentGamePlayTerrian, Assert.Null);
        Assert.Equal(60, Switch_GamePlay.instance.LevelDistance.Count);
        // Counts the ground colliders whose span holds the car: one at x = 600 with points from 0
        // to 100 covers 600 to 700.
        var underCar = harness.FindObjectsOfType<EdgeCollider2D>().Where(c => c.GameObject.Tag == GameTags.Ground && c.GameObject.ActiveInHierarchy)
            .Count(c => x >= c.Transform.Position.X + c.Points[0].X && x <= c.Transform.Position.X + c.Points[^1].X);
        Assert.True(underCar > 0, $"no road under the car at x = {x:0}");
    }
}
