/*
 * Checks the map bar in two ways: on a real results screen, for what a showing does to the label
 * and the store, and on bare in-memory stores, for the rules of MapBarGoal alone. Showing the bar
 * is what makes it step, so Reshow, which hides it, shows it and lets time run, stands in for one
 * more won level. Percent, count and fill move together by a tenth, while the stored icon says
 * which map the bar is filling toward. The vehicle bar has its own keys, which are compared around
 * a step of the map bar.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The map bar: its own keys, its steps toward the next map, its icon kept in range.</summary>
public sealed class MapBarTests
{
    [Fact]
    public void A_won_level_steps_both_bars_and_a_step_of_one_bar_never_moves_the_other()
    {
        using var race = BarsRace.Open();
        race.Win();
        Assert.True(race.IsShown("MapBar"));
        Assert.Equal("10 %", race.Label("MapBarPercent"));
        // One win is worth 10 of 100 here but 25 on the vehicle bar, hence 0.1 beside 0.25 for the
        // fills.
        Assert.Equal((10f, 10f, 0.1f, 0), race.MapKeys);
        Assert.Equal((25, 25, 0.25f), race.VehicleKeys);

        // A vehicle-bar step (the video) leaves the map bar where it is ...
        var map = race.MapKeys;
        // The message takes the place of a watched video, and the two seconds after it let the
        // step finish before the keys are read.
        race.Harness.Get("VehicleBarVideo").SendMessage("VideoWatches");
        race.Harness.Step(2.0);
        Assert.Equal((50, 50, 0.5f), race.VehicleKeys);
        Assert.Equal(map, race.MapKeys);

        // ... and a map-bar step leaves the vehicle bar where it is.
        var vehicle = race.VehicleKeys;
        Reshow(race.Harness.Get("MapBar"), race.Harness);
        Assert.Equal((20f, 20f, 0.2f, 0), race.MapKeys);
        Assert.Equal("20 %", race.Label("MapBarPercent"));
        Assert.Equal(vehicle, race.VehicleKeys);
    }

    [Fact]
    public void A_level_won_again_steps_the_vehicle_bar_but_not_the_map_bar()
    {
        // Levels 0 to 4 of the first map are won already; level 0 is raced once more.
        using var race = BarsRace.Open(h => h.Store.SetInt(Keys.MapUnlockedLevels(1), 5));
        race.Win();
        race.Harness.Step(1.0);

        Assert.True(race.IsShown("VehicleBar"));
        Assert.Equal((25, 25, 0.25f), race.VehicleKeys);
        Assert.False(race.IsShown("MapBar"));
        Assert.Equal((0f, 0f, 0f, 0), race.MapKeys);
    }

    /// <summary>
    /// The stored congratulation decides where the arrow leads: at 1 to the map selection, at 0 it
    /// stays in the City scene.
    /// </summary>
    [Theory]
    [InlineData(1, SceneNames.MapSelection)]
    [InlineData(0, SceneNames.CityGamePlay)]
    public void Ten_steps_fill_the_bar_and_its_arrow_goes_to_the_new_maps_congratulation_once_the_map_is_open(int congratulation, string scene)
    {
        using var game = ResultsOpen(h => h.Store.SetInt(Keys.CongratsMap(2), congratulation));
        var bar = game.Get("MapBar");
        for (var step = 1; step <= MapBarGoal.StepsToNextMap; step++)
        {
            Reshow(bar, game);
            // The third step, for example, must read 30, and the tenth 100, which is what brings
            // the new-map panel.
            Assert.Equal(step * 10f, game.Store.GetFloat(Keys.MapPercentageCoun), 3);
        }

        Assert.True(game.StepUntil(() => game.Find("NewMap") is { ActiveInHierarchy: true }, 3), "no new-map panel at 100 %");
        game.Step(0.5);
        game.Tap("MapContinue");
        game.StepFrames(3);

        Assert.Equal(scene, game.ActiveSceneName);
        Assert.Equal(1, game.Store.GetInt(Keys.Icon));
        // Filling the bar moves the icon from 0 to 1 and empties all three values, so the next map
        // starts from nothing.
        Assert.Equal((0f, 0f, 0f), (game.Store.GetFloat(Keys.MapPercentageCoun), game.Store.GetFloat(Keys.MapCurrentCount), game.Store.GetFloat(Keys.MapFillImage)));
        // Staying in the City scene could also mean that the tap did nothing, so that case checks
        // that the panel has closed.
        if (congratulation == 1) Assert.Equal(0, game.Store.GetInt(Keys.NextGamePlay));
        else Assert.False(game.Find("NewMap") is { ActiveInHierarchy: true });
    }

    /// <summary>
    /// One start below the range, one at its beginning and one far past its end.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(99)]
    public void The_icon_stays_among_the_map_icons_however_many_bars_are_filled(int storedIcon)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(Keys.Icon, storedIcon);
        // The check after the loop expects the last icon from each start, so twelve moves must be
        // enough to reach it; raise the number if GoalMaps outgrows it.
        for (var bar = 0; bar < 12; bar++)
        {
            // Before the move only the answer has to be in range, as the store may still hold -3
            // or 99; after it the stored number must be in range as well.
            Assert.InRange(MapBarGoal.Icon(store), 0, MapBarGoal.GoalMaps.Count - 1);
            MapBarGoal.MoveOn(store);
            Assert.InRange(store.GetInt(Keys.Icon), 0, MapBarGoal.GoalMaps.Count - 1);
        }

        Assert.Equal(MapBarGoal.GoalMaps.Count - 1, store.GetInt(Keys.Icon));
        Assert.Equal(MapBarGoal.LastNormalMap, MapBarGoal.GoalMap(store));
    }

    [Fact]
    public void A_bar_whose_icon_was_stored_past_the_last_shows_the_last_map()
    {
        using var game = ResultsOpen(h => h.Store.SetInt(Keys.Icon, 40));
        Reshow(game.Get("MapBar"), game);

        var bar = game.Get("MapBar").GetComponent<MapUnlockPercentage_Controller>()!;
        Assert.Equal(bar.iconSprite[^1], bar.icon!.Sprite);
    }

    /// <summary>
    /// With icon 0 and an empty bar, map 1 counts until the next map is open (index 1); then map 2
    /// counts. At 50 percent the same state still counts map 1, so a bar under way keeps its map. A
    /// stored 99 is taken as the last icon, whose map is 5.
    /// </summary>
    [Theory]
    // icon, highest open map's index, map bar percent, map won on, counts?
    [InlineData(0, 0, 0f, 1, true)]
    [InlineData(0, 0, 0f, 2, false)]
    [InlineData(0, 1, 0f, 2, true)]
    [InlineData(0, 1, 50f, 1, true)]
    [InlineData(3, 4, 0f, 5, true)]
    [InlineData(4, 5, 0f, 5, false)]
    [InlineData(99, 0, 0f, 5, true)]
    public void A_new_level_counts_on_the_map_before_the_next_one_to_open(int icon, int highestOpen, float percent, int map, bool counts)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(Keys.Icon, icon);
        store.SetInt(Keys.SelectedMapUnlock, highestOpen);
        store.SetFloat(Keys.MapPercentageCoun, percent);

        Assert.Equal(counts, MapBarGoal.Counts(store, map));
        // Counts does more than answer: with 99 stored, the number in the store itself must be
        // back in range after the call.
        Assert.InRange(store.GetInt(Keys.Icon), 0, MapBarGoal.GoalMaps.Count - 1);
    }

    /// <summary>The City scene's results screen up, as after a win (the bars are shown by hand).</summary>
    private static GameHarness ResultsOpen(Action<GameHarness>? beforeLoad = null)
    {
        var scene = GameplayScene.Open(beforeLoad);
        // The win menu is switched on directly, without a race, so no level is won and the bar
        // steps only when a test calls Reshow.
        Gameplay.Hud.BubbleLoad.instance!.Win_menu!.SetActive(true);
        return scene.Harness;
    }

    /// <summary>Shows a bar again (one more showing) and lets its count-up run.</summary>
    private static void Reshow(GameObject bar, GameHarness game)
    {
        // The step hangs on the bar being shown, so a bar that is already up has to go off first.
        bar.SetActive(false);
        bar.SetActive(true);
        game.Step(0.8);
    }
}
