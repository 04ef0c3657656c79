using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Tests.Hud;

public sealed class LevelListTests
{
    public static TheoryData<int, int[]> StoredProgress => new()
    {
        // current level, stored stars of levels 0, 1, 2 …
        { 0, [] },
        { 4, [3, 2, 1, 0] },
        { 59, [1, 3] },
    };

    [Theory]
    [MemberData(nameof(StoredProgress))]
    public void Reached_levels_open_finished_ones_are_ticked_and_show_their_stored_stars(int current, int[] stars)
    {
        using var scene = GameplayScene.Open(h =>
        {
            h.Store.SetInt(Keys.SelectedLevel, current);
            h.Store.SetInt(Keys.GetKeys, 2);
            for (var level = 0; level < stars.Length; level++) h.Store.SetInt(Keys.StarCount(level), stars[level]);
        });

        Assert.True(scene.IsShown("MainMenuUi"));
        Assert.False(scene.IsShown("GameplayUi"));
        var list = scene.LevelList;
        Assert.Equal(60, list.UnlockButton.Count);
        Assert.Equal("2", list.keyText!.Text);
        for (var level = 0; level < list.UnlockButton.Count; level++)
        {
            Assert.Equal(level <= current, list.UnlockButton[level].Interactable);
            Assert.Equal(level > current, list.LockImage[level].ActiveSelf);
            Assert.Equal(level < current, list.tick[level].ActiveSelf);
            var shown = list.UnlockButton[level].GetComponent<Gameplay.Flow.StarWin_Controller>()!.star.Count(s => s.ActiveSelf);
            Assert.Equal(level < stars.Length ? stars[level] : 0, shown);
        }
    }

    [Fact]
    public void A_locked_level_does_nothing_and_a_reached_one_starts_the_race_on_the_connecting_screen()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.SelectedLevel, 2));
        var list = scene.LevelList;

        scene.Harness.Tap(list.UnlockButton[3].GameObject);
        scene.Harness.StepFrames(2);
        Assert.True(scene.IsShown("MainMenuUi"));
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.SelectedLevelTemp));

        scene.Harness.Tap(list.UnlockButton[1].GameObject);
        scene.Harness.StepFrames(2);
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.SelectedLevelTemp));
        Assert.False(scene.IsShown("MainMenuUi"));
        Assert.True(scene.IsShown("GameplayUi"));
        Assert.True(scene.IsShown("Connecting"));

        // The connecting screen lifts away before the countdown; the pedals come with "go".
        Assert.False(scene.IsShown("GasPedal"));
        scene.WaitForGo();
        Assert.False(scene.IsShown("Connecting"));
        Assert.True(scene.IsShown("GasPedal"));
        Assert.Equal(1, scene.Harness.FindObjectOfType<Gameplay.Level.Switch_GamePlay>()!.starValue);
    }

    [Fact]
    public void The_list_scrolls_the_current_level_into_view()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.SelectedLevel, 13));
        scene.Harness.Step(1.5);

        var content = scene.LevelList.content_Moved!;
        var view = content.GameObject.Parent!.GetComponent<UiRect>()!;
        var row = scene.LevelList.UnlockButton[13].Rect;
        var top = row.ScreenBounds.Min.Y;
        Assert.InRange(top, view.ScreenBounds.Min.Y - 1f, view.ScreenBounds.Max.Y - row.ScreenBounds.Size.Y * 0.5f);
    }

    [Fact]
    public void The_garage_and_prize_box_buttons_open_their_panels_and_an_empty_slot_stays_harmless()
    {
        using (var menu = GameplayScene.Open())
        {
            menu.Tap("Garage");
            menu.Harness.StepFrames(2);
            Assert.True(menu.IsShown("GaragePanel"));
            menu.Tap("GarageBack");
            menu.Harness.StepFrames(2);
            menu.Tap("PrizeBoxes");
            menu.Harness.StepFrames(2);
            Assert.True(menu.IsShown("KeysPanel"));
            Assert.True(menu.IsShown("MainMenuUi"));
        }

        using var scene = GameplayScene.Open(_ => Scenes.Gameplay.Ui.GameplayUiBuilder.AddPanels(parts =>
        {
            var garage = new Engine.Core.GameObject("Garage cars", parts.GarageSlot.GameObject);
            garage.AddComponent<UiRect>().StretchFull();
        }));
        // The progress slot has no panel on this screen yet: opening it shows nothing.
        var progress = scene.Harness.Get("ProgressPanel").GetComponent<PanelSlot>()!;
        progress.Open();
        scene.Harness.StepFrames(2);
        Assert.False(scene.IsShown("ProgressPanel"));
        scene.Tap("Garage");
        scene.Harness.StepFrames(2);
        Assert.True(scene.IsShown("GaragePanel"));
        Assert.True(scene.IsShown("Garage cars"));
        scene.Tap("PrizeBoxes");
        Assert.False(scene.IsShown("KeysPanel"));
    }
}
