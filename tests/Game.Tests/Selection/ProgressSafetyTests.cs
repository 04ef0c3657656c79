using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>Replaying a level never takes progress away; winning the newest one moves it on.</summary>
public sealed class ProgressSafetyTests
{
    [Theory]
    // progress of map 1, level pressed (1-based), won (else left through the pause menu), progress afterwards
    [InlineData(30, 2, true, 30)]
    [InlineData(30, 2, false, 30)]
    [InlineData(30, 31, true, 31)]
    [InlineData(30, 31, false, 30)]
    [InlineData(0, 1, true, 1)]
    public void A_level_press_plays_that_level_at_once_and_the_maps_progress_never_goes_back(int progress, int pressed, bool won, int after)
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.MapUnlockedLevels(1), progress);
            h.Store.SetInt(Keys.SelectedLevel, progress);
            h.Store.SetInt(Keys.SelectedMap, 1);
            h.Store.SetInt(Keys.MapChange, 1);
        });
        journey.Open(SceneNames.LevelSelection);

        journey.Tap($"Level{pressed}/Button");
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.CityGamePlay, Level_Selection.LoadDelaySeconds + 1));
        journey.Harness.StepFrames(2);
        Assert.True(journey.Driving, "the scene showed its level list instead of driving");
        Assert.Equal(pressed - 1, Switch_GamePlay.instance!.starValue);
        Assert.Equal(progress, journey.Int(Keys.SelectedLevel));

        if (won)
        {
            journey.WinTheRace();
        }
        else
        {
            Assert.True(journey.Harness.StepUntil(() => journey.Shown("PauseButton"), 12), "no pause button");
            journey.Tap("PauseButton");
            journey.Tap("PauseMenu/Body/Home");
            journey.Harness.StepFrames(3);
            // The scene's own level list opens as far as the map's progress, not as far as the level replayed.
            var list = journey.Harness.FindObjectOfType<TempLevel_Controller>()!;
            Assert.True(list.UnlockButton[after].Interactable);
            Assert.False(list.UnlockButton[after + 1].Interactable);
        }

        Assert.Equal(after, journey.Int(Keys.MapUnlockedLevels(1)));
        Assert.Equal(after, journey.Int(Keys.SelectedLevel));
    }

    [Theory]
    // "SelectedLevel" of a game saved before the maps kept their own progress, the first map's progress read afterwards
    [InlineData(12, 12)]
    [InlineData(0, 0)]
    [InlineData(300, 59)]
    public void A_game_saved_before_maps_kept_their_own_progress_keeps_it_on_the_first_map(int selectedLevel, int progress)
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.SelectedLevel, selectedLevel));
        journey.Open(SceneNames.MapSelection);

        Assert.Equal(progress, LevelProgress.HighestOpen(journey.Harness.Store, 1));
        Assert.Equal(progress >= 10, journey.Shown("Map2/Play"));
    }
}
