/*
 * Opens the gameplay scene without asking for immediate driving, which leaves it on the main menu,
 * and checks the level list and panel buttons there. Progress is written to the store in the
 * callback of Open, before the scene loads. Levels count from 0: SelectedLevel holds the furthest
 * one reached, and SelectedLevelTemp receives the one tapped. Taps and wheel turns take effect
 * only as frames are stepped, so every input is followed by a few frames before its result is
 * read.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Tests.Hud;

public sealed class LevelListTests
{
    /// <summary>
    /// The cases are a fresh game, four finished levels of which the last earned no star, and the
    /// last of the 60 levels reached with stars stored for just two.
    /// </summary>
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
            // With current = 4, levels 0 to 4 can be pressed, 5 to 59 show the lock and 0 to 3 the
            // tick; level 4 itself is open but not ticked.
            Assert.Equal(level <= current, list.UnlockButton[level].Interactable);
            Assert.Equal(level > current, list.LockImage[level].ActiveSelf);
            Assert.Equal(level < current, list.tick[level].ActiveSelf);
            var shown = list.UnlockButton[level].GetComponent<Gameplay.Flow.StarWin_Controller>()!.star.Count(s => s.ActiveSelf);
            // A level beyond the end of the array has no stored star count and must show none,
            // even if it is finished.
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

        // Level 1 lies below the furthest level, 2, so the stored pick cannot be confused with the
        // progress.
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
        // The row's top may lie at most 1 pixel above the view and must leave half a row's height
        // above the view's bottom. For a view from 100 to 500 and a row 80 high, 99 to 460 passes.
        Assert.InRange(top, view.ScreenBounds.Min.Y - 1f, view.ScreenBounds.Max.Y - row.ScreenBounds.Size.Y * 0.5f);
    }

    [Fact]
    public void The_garage_and_prize_box_buttons_open_their_panels_and_an_empty_slot_stays_harmless()
    {
        // The block disposes the first game before the second one opens, as the race controller is
        // reached through a static instance.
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

        // The panel is registered before the scene loads, so the garage slot is already filled
        // when its button is tapped.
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
        // A panel put into the slot is the one that opens: the game's own garage is not built over it.
        Assert.False(scene.IsShown("GarageScreen"));
    }

    /// <summary>Over a level, over a star or in the gap between two levels, the wheel moves the list.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.62f)]
    [InlineData(0.72f, 0f)]
    public void The_mouse_wheel_scrolls_the_list_under_the_pointer(float acrossGap, float downToStars)
    {
        using var scene = GameplayScene.Open();
        var content = scene.LevelList.content_Moved!;
        var start = content.AnchoredPosition.Y;
        var platform = scene.Harness.Platform;
        var level = scene.LevelList.UnlockButton[1].Rect.ScreenBounds;
        // Offsets are fractions of the button's size from its centre, where 0.5 is the edge: 0.62
        // down lands 0.12 of its height below it, on the stars, and 0.72 across lands 0.22 of its
        // width to the right, in the gap.
        platform.Pending.PointerPosition = level.Center + level.Size * new System.Numerics.Vector2(acrossGap, downToStars);

        platform.Pending.Wheel = -3f;
        scene.Harness.StepFrames(1);
        // Cleared so that the settling frames add no further scrolling to the one turn being
        // measured.
        platform.Pending.Wheel = 0f;
        scene.Harness.StepFrames(2);
        var scrolled = content.AnchoredPosition.Y;
        // A negative wheel lowers the content's Y. The turn back below is smaller, 2 against 3, so
        // it only has to raise Y again, not reach the start.
        Assert.True(scrolled < start - 100f, $"the list moved from {start} to {scrolled}");

        platform.Pending.Wheel = 2f;
        scene.Harness.StepFrames(1);
        platform.Pending.Wheel = 0f;
        scene.Harness.StepFrames(2);
        Assert.True(content.AnchoredPosition.Y > scrolled, "the wheel up did not bring earlier levels back");
    }

    [Fact]
    public void A_tap_on_a_locked_level_wobbles_it_with_a_locked_sound_and_a_tap_on_an_open_one_does_not()
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.SelectedLevel, 1));
        var list = scene.LevelList;
        var output = (Engine.Audio.SilentAudioOutput)scene.Harness.Runtime.GetSystem<Engine.Audio.AudioSystem>()!.Output;
        // The cell around the button is what turns, so its rotation is the one sampled.
        var lockedCell = list.UnlockButton[2].GameObject.Parent!.Transform;

        scene.Harness.Tap(list.UnlockButton[2].GameObject);
        var turns = new List<float>();
        // Sampled every frame because a swing passes through 0: a single reading could miss it,
        // while the extremes show that it went both ways.
        for (var i = 0; i < 20; i++)
        {
            scene.Harness.StepFrames(1);
            turns.Add(lockedCell.LocalRotation);
        }

        Assert.Contains(output.Played, p => p.ClipName == Game.Sound.SoundPaths.ButtonLocked);
        Assert.True(turns.Max() > 3f && turns.Min() < -3f, $"the locked level turned only between {turns.Min()} and {turns.Max()} degrees");
        Assert.True(scene.IsShown("MainMenuUi"));
        scene.Harness.Step(1.0);
        // The rotation must end at exactly 0, or repeated taps could leave the cell tilted.
        Assert.Equal(0f, lockedCell.LocalRotation);

        // The locked sound is already in the list from the first tap, so the open level is judged
        // by an unchanged count, not by its absence.
        var before = output.Played.Count(p => p.ClipName == Game.Sound.SoundPaths.ButtonLocked);
        var openCell = list.UnlockButton[0].GameObject.Parent!.Transform;
        scene.Harness.Tap(list.UnlockButton[0].GameObject);
        scene.Harness.StepFrames(5);
        Assert.Equal(0f, openCell.LocalRotation);
        Assert.Equal(before, output.Played.Count(p => p.ClipName == Game.Sound.SoundPaths.ButtonLocked));
        Assert.False(scene.IsShown("MainMenuUi"));
    }
}
