/*
 * Checks the level selection screen through a scripted journey: which levels are open for the
 * chosen map, what a press on an open level starts, and what a locked one does. LevelScreen seeds
 * the store and only then opens the scene, because the saved selection and progress decide what
 * the screen draws. OpenLevels reads the result back from the buttons. The numbers under test are
 * one-based on screen and zero-based in the game, so stored progress n leaves n + 1 levels open.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Tests.Selection;

public sealed class LevelScreenTests
{
    /// <summary>
    /// The progress pairs are written after the four selection keys, so a pair naming one of those
    /// keys would win. The caller owns the returned journey and has to dispose it.
    /// </summary>
    private static Journey LevelScreen(int mapChange, int selectedMap, int selectedLast, int tried, params (string Key, int Value)[] progress)
    {
        var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.MapChange, mapChange);
            h.Store.SetInt(Keys.SelectedMap, selectedMap);
            h.Store.SetInt(Keys.SelectedMapLast, selectedLast);
            h.Store.SetInt(Keys.SelectedTry, tried);
            foreach (var (key, value) in progress) h.Store.SetInt(key, value);
        });
        journey.Open(SceneNames.LevelSelection);
        return journey;
    }

    /// <summary>
    /// Counts the unbroken run of interactable buttons from level 1 and stops at the first locked
    /// one; an open level behind a gap is not counted.
    /// </summary>
    private static int OpenLevels(Journey journey) =>
        Enumerable.Range(1, LevelProgress.LastLevel + 1).TakeWhile(n => journey.At($"Level{n}/Button").GetComponent<UiButton>()!.Interactable).Count();

    /// <summary>
    /// With "MapChange" 1 progress comes from the selected map's own key; with 0 and maps 7 or 9 it
    /// comes from "SelectedMapLast1" or "SelectedMapLast2". Stored 3 opens 4 levels, and 200 is
    /// capped at 60.
    /// </summary>
    [Theory]
    // "MapChange", "SelectedMap", "SelectedMapLast", "SelectedTry", progress key and value, levels open, ad holder shown
    [InlineData(1, 2, 0, 0, "Map2UnlockedLevels", 3, 4, true)]
    [InlineData(1, 2, 0, 1, "Map2UnlockedLevels", 3, 4, false)]
    [InlineData(0, 3, 9, 0, "SelectedMapLast2", 1, 2, true)]
    [InlineData(0, 3, 7, 0, "SelectedMapLast1", 5, 6, true)]
    [InlineData(1, 6, 0, 0, "Map6UnlockedLevels", 59, 60, true)]
    [InlineData(1, 4, 0, 0, "Map4UnlockedLevels", 200, 60, true)]
    [InlineData(1, 0, 0, 0, "Map1UnlockedLevels", 5, 0, true)]
    [InlineData(0, 1, 0, 0, "Map1UnlockedLevels", 5, 0, true)]
    public void The_levels_reached_on_the_chosen_map_are_open_and_the_rest_locked(int mapChange, int map, int last, int tried, string key, int value,
        int open, bool adHolder)
    {
        using var journey = LevelScreen(mapChange, map, last, tried, (key, value));

        Assert.Equal(open, OpenLevels(journey));
        Assert.Equal(adHolder, journey.Shown("calAdd"));
        // Checks the padlocks over the full range, which also catches an open level behind a gap
        // that OpenLevels would miss.
        for (var n = 1; n <= LevelProgress.LastLevel + 1; n++) Assert.Equal(n > open, journey.Shown($"Level{n}/Lock"));
        // The won levels carry a tick; the overview labels count the open ones.
        Assert.Equal(Math.Max(0, open - 1), Enumerable.Range(1, 60).Count(n => journey.Shown($"Level{n}/Tick")));
        Assert.Equal(open, journey.Int(Keys.SelectLevel));
        for (var n = 1; n <= 3; n++)
            Assert.Equal(n <= open ? SpriteNames.Menus.LevelButton : SpriteNames.Menus.LevelButtonGrey, journey.At($"Level{n}/Button").GetComponent<UiImage>()!.Sprite);
    }

    [Fact]
    public void Level_five_starts_level_index_four_of_the_selected_map_eight_seconds_after_the_press()
    {
        using var journey = LevelScreen(1, 3, 0, 0, (Keys.MapUnlockedLevels(3), 6));

        journey.Tap("Level5/Button");
        Assert.True(journey.Shown("Loading"));
        Assert.False(journey.Shown("Back"));
        // Stops one second short of the delay to show nothing loads early; the 1.2 s step below
        // then passes it by 0.2 s.
        journey.Harness.Step(Level_Selection.LoadDelaySeconds - 1);
        Assert.Equal(SceneNames.LevelSelection, journey.Harness.ActiveSceneName);

        journey.Harness.Step(1.2);
        Assert.Equal(SceneNames.BeachGamePlay, journey.Harness.ActiveSceneName);
        journey.Harness.StepFrames(2);
        Assert.Equal(4, Gameplay.Level.Switch_GamePlay.instance!.starValue);
        // Stays at the map's progress of 6 although level 5 was pressed: replaying an older level
        // must not lower it.
        Assert.Equal(6, journey.Int(Keys.SelectedLevel));
        Assert.True(journey.Driving);
    }

    [Fact]
    public void A_locked_level_answers_a_tap_with_its_padlock_and_the_back_button_leads_to_the_maps()
    {
        using var journey = LevelScreen(1, 1, 0, 0);

        journey.Tap("Level3/Lock");
        Assert.Equal(SceneNames.LevelSelection, journey.Harness.ActiveSceneName);
        Assert.False(LevelStart.IsPending);

        journey.Tap("Back");
        Assert.Equal(SceneNames.MapSelection, journey.Harness.ActiveSceneName);
    }
}
