/*
 * Checks that finishing a race opens the next level and that the level lists show this. The races
 * run in a RaceScene where cars are sent over the line in a chosen order, so the place is fixed by
 * the test; the store is then read for stars and progress, and the gameplay scene is loaded again
 * to look at its list. Other tests seed progress directly and check scrolling and stars on the
 * list. Level indexes count from 0, while object names on the level screen count from 1.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Tests.Hud;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>
/// One rule opens levels: a finished race opens the next level, whatever the place (the place
/// only gives the stars), and the level opened is in sight on the level list the child sees next.
/// </summary>
public sealed class LevelOpeningTests
{
    [Theory]
    // level index, computer cars over the line first, chosen on the level screen (else driven on from "next")
    [InlineData(0, 0, true)]
    [InlineData(0, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 2, true)]
    [InlineData(3, 0, false)]
    [InlineData(5, 1, true)]
    public void Every_finish_opens_the_next_level_whatever_the_place(int level, int computersAhead, bool fromLevelScreen)
    {
        using var scene = RaceScene.Open(level: level, beforeLoad: h =>
        {
            h.Store.SetInt(Keys.MapUnlockedLevels(1), level);
            // The choice has to be in the store before the scene loads, as the scene takes its
            // level from there.
            if (fromLevelScreen) LevelStart.Choose(1, level);
        });
        scene.StepTo(RaceScene.GoAt + 0.5);
        Assert.Equal(level, scene.SetUp.starValue);
        var computers = new[] { scene.Race.enemy1!, scene.Race.enemy2! };
        // The computer cars cross before the player, which fixes the place: two ahead makes the
        // player third.
        for (var i = 0; i < computersAhead; i++) scene.Cross(computers[i]);
        scene.HoldGas();
        scene.Cross(scene.Player);
        Assert.True(scene.StepUntil(() => scene.Manager.IsFinish, 6), "the level never finished");

        var store = scene.Harness.Store;
        // Three stars for first, two for second, one for third. The default of -1 keeps a key that
        // was never written apart from a stored 0.
        Assert.Equal(3 - computersAhead, store.GetInt(Keys.StarCount(level), -1));
        Assert.Equal(level + 1, store.GetInt(Keys.MapUnlockedLevels(1), -1));
        Assert.Equal(level + 1, store.GetInt(Keys.SelectedLevel, -1));

        // Back in the scene's own menu: the next level is open, in sight and tappable.
        store.SetInt(Keys.NextGamePlay, 0);
        scene.Harness.LoadScene(RaceScene.SceneName);
        scene.Harness.Step(1.5);
        var list = scene.Harness.FindObjectOfType<TempLevel_Controller>()!;
        var next = list.UnlockButton[level + 1];
        Assert.True(next.Interactable);
        // Just one level opens per finish: after index 2, index 3 is open and index 4 is still
        // closed.
        Assert.False(list.UnlockButton[level + 2].Interactable);
        AssertInSight(list, level + 1);
        Assert.Contains(next, scene.Harness.ReachableButtons());
    }

    [Fact]
    public void Replaying_an_early_level_at_any_place_leaves_the_progress_where_it_is()
    {
        using var scene = RaceScene.Open(level: 4, beforeLoad: h =>
        {
            h.Store.SetInt(Keys.MapUnlockedLevels(1), 4);
            LevelStart.Choose(1, 1);
        });
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.Cross(scene.Race.enemy1!);
        scene.Cross(scene.Race.enemy2!);
        scene.HoldGas();
        scene.Cross(scene.Player);
        Assert.True(scene.StepUntil(() => scene.Manager.IsFinish, 6));
        // Level 1 is replayed with progress at 4: third place stores one star for it, and neither
        // the progress nor the selected level drops to 2.
        Assert.Equal((4, 4, 1), (scene.Harness.Store.GetInt(Keys.MapUnlockedLevels(1)), scene.Harness.Store.GetInt(Keys.SelectedLevel),
            scene.Harness.Store.GetInt(Keys.StarCount(1))));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(54)]
    [InlineData(59)]
    public void The_in_scene_list_shows_the_current_levels_row(int current)
    {
        // The indexes run from near the top of the list to far down, so the list has to scroll by
        // itself to the current row.
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.SelectedLevel, current));
        scene.Harness.Step(1.5);
        AssertInSight(scene.LevelList, current);
        Assert.Contains(scene.LevelList.UnlockButton[current], scene.Harness.ReachableButtons());
    }

    [Fact]
    public void The_level_screen_shows_the_stars_each_won_level_earned_and_none_on_levels_not_won()
    {
        // Index 2 is won with 0 stars, so its holder shows with no star lit; index 3 has 2 stored
        // but is not won, so nothing shows.
        int[] stars = [1, 3, 0, 2];
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.MapChange, 1);
            h.Store.SetInt(Keys.SelectedMap, 1);
            h.Store.SetInt(Keys.MapUnlockedLevels(1), 3);
            for (var level = 0; level < stars.Length; level++) h.Store.SetInt(Keys.StarCount(level), stars[level]);
        });
        journey.Open(SceneNames.LevelSelection);

        for (var level = 0; level < stars.Length; level++)
        {
            var won = level < 3;
            Assert.Equal(won, journey.Shown($"Level{level + 1}/Stars"));
            if (!won) continue;
            // Stars light from the left: with 1 stored, only Star0 is shown.
            for (var i = 0; i < 3; i++) Assert.Equal(i < stars[level], journey.Shown($"Level{level + 1}/Stars/Star{i}"));
        }
    }

    /// <summary>The level's button stands inside the list's window, at least half of it.</summary>
    private static void AssertInSight(TempLevel_Controller list, int level)
    {
        var view = list.content_Moved!.GameObject.Parent!.GetComponent<UiRect>()!.ScreenBounds;
        var button = list.UnlockButton[level].Rect.ScreenBounds;
        // Only the Min edge is tested: in a window from 100 to 500, a button 80 high may start
        // anywhere from 99 to 460.
        Assert.InRange(button.Min.Y, view.Min.Y - 1f, view.Max.Y - button.Size.Y * 0.5f);
    }
}
