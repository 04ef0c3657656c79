/*
 * Finishes a race from several stored levels, including values beyond the map's range, and checks
 * that the pointer ends on the last level at most.
 */
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Race;

/// <summary>"SelectedLevel" moves on at a finish and stops at the map's last level, whatever it held before.</summary>
public sealed class LevelPointerTests
{
    /// <summary>
    /// 58 steps on to 59 and 59 stays; 324 is pulled back. int.MaxValue would turn negative if one
    /// were added unchecked.
    /// </summary>
    [Theory]
    [InlineData(58, 59)]
    [InlineData(59, 59)]
    [InlineData(324, 59)]
    [InlineData(int.MaxValue, 59)]
    public void Finishing_never_moves_the_level_pointer_past_the_maps_last_level(int stored, int expected)
    {
        Assert.Equal(MapLevels.Count - 1, expected);
        using var scene = RaceScene.Open(level: stored);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.PlaceCar(scene.Player, scene.TargetDistance - 12f, 12f);

        Assert.True(scene.StepUntil(() => scene.Manager.IsFinish, 8), $"no finish; the car is at {scene.PlayerX}");
        Assert.Equal(expected, scene.Harness.Store.GetInt(Keys.SelectedLevel, 0));
    }
}
