/*
 * Checks the map selection screen against saved progress, in normal and endless mode. Each test
 * seeds the store, opens the scene and reads the outcome from the visible buttons and popups or
 * from the keys written back. Normal maps show Play when reached and Try when not, while
 * restricted maps depend on flags of their own. The popups lead on from there: a congratulation
 * takes turns across visits, and the try popup offers a video, coins or the map whose wins open
 * the next one.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Selection;

public sealed class MapScreenTests
{
    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    public void Any_saved_map_progress_opens_the_normal_maps_up_to_it_and_only_those(int stored)
    {
        // Declared before the journey, so the capture already runs when the screen reads the
        // stored value and is disposed after the journey.
        using var log = new LogCapture();
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.SelectedMapUnlock, stored));
        journey.Open(SceneNames.MapSelection);

        // Out-of-range values are pulled to the nearest end: -3 opens only map 1, and 12 opens
        // maps 1 to 6.
        var open = Math.Clamp(stored, 0, 5);
        for (var map = 1; map <= 6; map++)
        {
            Assert.Equal(map - 1 <= open, journey.Shown($"Map{map}/Play"));
            Assert.Equal(map - 1 > open, journey.Shown($"Map{map}/Try"));
            // Green marks just the furthest open map. With stored 1 that is map 2, while map 1 and
            // the hidden Play buttons of maps 3 to 6 are yellow.
            Assert.Equal(map - 1 == open ? SpriteNames.Menus.MapButtonGreen : SpriteNames.Menus.MapButtonYellow,
                journey.At($"Map{map}/Play").GetComponent<UiImage>()!.Sprite);
        }

        // The restricted maps still need their own flags.
        for (var map = 7; map <= 9; map++) Assert.True(journey.Shown($"Map{map}/Lock"));
        // A value outside 0 to 5 must leave a warning naming the key, and a valid one must not, so
        // -3 and 6 warn while 0 and 5 stay quiet.
        Assert.Equal(stored is < 0 or > 5, log.Lines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("SelectedMapUnlock")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void In_endless_mode_a_restricted_map_without_its_flag_offers_its_popup_and_with_it_is_tried(int candy, bool playShown)
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.Candycar, candy));
        // Has to be set before the scene opens, since the buttons checked below are those of a
        // screen opened in endless mode.
        GameManager.IsEndless = true;
        journey.Open(SceneNames.MapSelection);

        Assert.True(journey.Shown("Map1/Play"));
        for (var map = 2; map <= 6; map++) Assert.True(journey.Shown($"Map{map}/Try"));
        // Without its flag the restricted map shows Play, which leads to its purchase popup. With
        // the flag it shows Try, which leads to the endless offer.
        Assert.Equal(playShown, journey.Shown("Map8/Play"));
        Assert.Equal(!playShown, journey.Shown("Map8/Try"));

        journey.Tap(playShown ? "Map8/Play" : "Map8/Try");
        Assert.Equal(playShown, journey.Shown("CandyPop"));
        Assert.Equal(!playShown, journey.Shown("TryPopup/Body/Endless/Go"));
    }

    [Fact]
    public void Two_congratulations_waiting_come_one_visit_after_the_other_and_the_back_button_returns_after_six_seconds()
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.CongratsMap(3), 1);
            h.Store.SetInt(Keys.CongratsMap(5), 1);
        });
        journey.Open(SceneNames.MapSelection);
        Assert.Equal("Beach", journey.At("CongratsPop/Body/Name/Text").GetComponent<UiText>()!.Text);
        // Only the lower map's flag moves to 2; map 5 stays at 1 and so gets its turn on the next
        // visit.
        Assert.Equal((2, 1), (journey.Int(Keys.CongratsMap(3)), journey.Int(Keys.CongratsMap(5))));

        journey.Harness.Step(Map_Selection.CongratsSeconds);
        Assert.True(journey.Shown("Back"));

        journey.Open(SceneNames.MapSelection);
        Assert.Equal("Snow", journey.At("CongratsPop/Body/Name/Text").GetComponent<UiText>()!.Text);
        Assert.Equal(2, journey.Int(Keys.CongratsMap(5)));
        // Closing by hand brings the Back button back at once, without stepping through
        // CongratsSeconds.
        journey.Tap("CongratsPop/Body/Close");
        Assert.True(journey.Shown("Back"));
    }

    [Fact]
    public void Trying_a_locked_map_shows_the_way_to_open_it_and_a_watched_video_lets_the_child_try_it()
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.MapUnlockedLevels(1), 3), videosWatched: true);
        journey.Open(SceneNames.MapSelection);

        journey.Tap("Map4/Try");
        Assert.True(journey.Shown("TryPopup/Body/Locked"));
        // The count belongs to map 1, not to the tapped map 4: map 2 is the first closed map, and
        // map 1's wins open it.
        Assert.Equal("3/10", journey.At("TryPopup/Body/Locked/Way/Count").GetComponent<UiText>()!.Text);
        Assert.False(journey.Shown("Back"));

        journey.Tap("TryPopup/Body/Locked/WatchVideo");

        Assert.Equal(SceneNames.LevelSelection, journey.Harness.ActiveSceneName);
        // The video grants a try, not ownership: map 4 is selected with "SelectedTry" set to 1.
        Assert.Equal((4, 1, 1), (journey.Int(Keys.SelectedMap), journey.Int(Keys.SelectedTry), journey.Int(Keys.MapChange)));
    }

    [Fact]
    public void Without_a_video_the_try_popup_leads_to_the_map_whose_levels_open_the_next()
    {
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.ParentsAdsOff, 1));
        journey.Open(SceneNames.MapSelection);

        journey.Tap("Map3/Try");
        // No dead video button: with ads off the popup offers the coin way and the way by play.
        Assert.False(journey.Shown("TryPopup/Body/Locked/WatchVideo"));
        Assert.True(journey.Shown("TryPopup/Body/Locked/PayCoins"));
        Assert.True(journey.Shown("TryPopup"));
        journey.Tap("TryPopup/Body/Locked/Way/PlayThere");

        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.LevelSelection, Map_Selection.LoadDelaySeconds + 0.5));
        // Map 3 was tapped but map 1 is selected, because its wins open map 2, the next in order.
        // "SelectedTry" stays 0 since map 1 is played as an open map.
        Assert.Equal((1, 0), (journey.Int(Keys.SelectedMap), journey.Int(Keys.SelectedTry)));
    }

    [Theory]
    // "NewMap", "AllMap", maps drawn reached on the overview
    [InlineData(1, 0, 2)]
    [InlineData(4, 0, 5)]
    [InlineData(1, 1, 6)]
    [InlineData(40, 0, 6)]
    public void The_overview_in_the_congratulation_draws_the_reached_maps_in_colour_without_their_padlocks(int newMap, int allMaps, int reached)
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.NewMap, newMap);
            h.Store.SetInt(Keys.AllMap, allMaps);
            // A waiting congratulation is needed for the popup that holds the overview to appear.
            h.Store.SetInt(Keys.CongratsMap(2), 1);
        });
        journey.Open(SceneNames.MapSelection);

        var view = journey.Harness.FindObjectOfType<Map_View>()!;
        Assert.Equal(reached, view.Lock.Count(l => !l.ActiveSelf));
        // The count alone would accept any set of hidden padlocks; this requires the reached maps
        // to come first. "NewMap" 4 hides padlocks 0 to 4 and leaves index 5 locked.
        for (var j = 0; j < view.Lock.Count; j++) Assert.Equal(j >= reached, view.Lock[j].ActiveSelf);
        Assert.Equal(reached, view.currentMap.Count(m => m.Color == Engine.Drawing.Painting.Rgba.White));
    }
}
