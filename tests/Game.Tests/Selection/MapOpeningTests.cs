/*
 * Covers how maps become available and how that is announced. MapOpening.OpenEarnedMaps is first
 * driven on a bare in-memory store, then through a real win, where the race result writes the
 * progress and the next map screen visit shows the congratulation. Maps 7 to 9 take the other way:
 * their popup trades coins or a watched video for a saved flag and goes on to level selection.
 * "SelectedMapUnlock" counts the maps opened beyond map 1, so 0 means only map 1 and 5 means all
 * of maps 1 to 6.
 */
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>Maps 2 to 6 open in order after ten won levels of the map before; the restricted maps open with coins or a video.</summary>
public sealed class MapOpeningTests
{
    /// <summary>
    /// A gap stops the chain: with "10,9,10" map 2 opens, but nine wins there keep map 3 closed,
    /// and the ten wins on map 3 do not open map 4. The last row earns only 3, yet the stored 4
    /// stays.
    /// </summary>
    [Theory]
    // won levels of maps 1..6 ("w1,w2,…"), stored "SelectedMapUnlock" before, after, "AllMap" after
    [InlineData("9", 0, 0, 0)]
    [InlineData("10", 0, 1, 0)]
    [InlineData("10,10,10,10,10", 0, 5, 1)]
    [InlineData("10,9,10", 0, 1, 0)]
    [InlineData("0,10", 0, 0, 0)]
    [InlineData("60,60,60", 4, 4, 0)]
    public void Won_levels_open_the_next_maps_in_order_and_never_close_one(string won, int before, int after, int allMaps)
    {
        using var store = ProgressStore.CreateInMemory();
        var counts = won.Split(',').Select(int.Parse).ToArray();
        for (var map = 1; map <= counts.Length; map++) store.SetInt(Keys.MapUnlockedLevels(map), counts[map - 1]);
        store.SetInt(Keys.SelectedMapUnlock, before);

        var opened = MapOpening.OpenEarnedMaps(store);

        Assert.Equal(after, store.GetInt(Keys.SelectedMapUnlock));
        // The opened maps are numbered from before + 2, as unlock value 1 stands for map 2. From 0
        // to 5 this gives maps 2, 3, 4, 5 and 6; from 4 to 4 it gives none.
        Assert.Equal(Enumerable.Range(before + 2, after - before), opened);
        foreach (var map in opened) Assert.Equal(1, store.GetInt(Keys.CongratsMap(map)));
        // "NewMap" follows the resulting unlock value even when nothing opens: the last row ends
        // with 4 and an empty list.
        Assert.Equal(after, store.GetInt(Keys.NewMap));
        Assert.Equal(allMaps, store.GetInt(Keys.AllMap));
        // A second call with unchanged wins must open nothing, otherwise a map would be reported
        // as new again.
        Assert.Empty(MapOpening.OpenEarnedMaps(store));
    }

    [Fact]
    public void Winning_the_tenth_level_of_map_one_opens_map_two_and_the_next_visit_congratulates_once()
    {
        using var journey = Journey.Fresh(h =>
        {
            // Nine wins leave the tenth level, index 9, as the one to play, so a single win
            // reaches the threshold of ten.
            h.Store.SetInt(Keys.MapUnlockedLevels(1), 9);
            h.Store.SetInt(Keys.SelectedLevel, 9);
            h.Store.SetInt(Keys.NextGamePlay, 1);
        });
        journey.Harness.LoadScene(SceneNames.CityGamePlay);
        journey.WinTheRace();
        // One win has to move four values together: ten won levels, one map unlocked, a
        // congratulation waiting for map 2, and map 2 marked as the newest.
        Assert.Equal((10, 1, 1, 1), (journey.Int(Keys.MapUnlockedLevels(1)), journey.Int(Keys.SelectedMapUnlock), journey.Int(Keys.CongratsMap(2)),
            journey.Int(Keys.NewMap)));

        journey.Harness.LoadScene(SceneNames.MapSelection);
        journey.Harness.Step(1.2);
        Assert.True(journey.Shown("CongratsPop"));
        Assert.Equal("Country", journey.At("CongratsPop/Body/Name/Text").GetComponent<UiText>()!.Text);
        Assert.Equal(SpriteNames.Maps.For(MapStyle.Country).Picture, journey.At("CongratsPop/Body/MapPicture").GetComponent<UiImage>()!.Sprite);
        // The flag goes from 1 (waiting) to 2 (shown) as soon as the popup appears, not when it
        // closes; that keeps the next visit from repeating it.
        Assert.Equal(2, journey.Int(Keys.CongratsMap(2)));
        Assert.False(journey.Shown("Back"));
        Assert.Equal(SpriteNames.Menus.MapButtonGreen, journey.At("Map2/Play").GetComponent<UiImage>()!.Sprite);
        Assert.Equal(SpriteNames.Menus.MapButtonYellow, journey.At("Map1/Play").GetComponent<UiImage>()!.Sprite);

        // With the 1.2 s already stepped, this reaches 0.2 s past CongratsSeconds, so the popup
        // has closed by itself.
        journey.Harness.Step(Map_Selection.CongratsSeconds - 1.0);
        Assert.False(journey.Shown("CongratsPop"));
        Assert.True(journey.Shown("Back"));

        journey.Harness.LoadScene(SceneNames.MapSelection);
        journey.Harness.Step(1.2);
        Assert.False(journey.Shown("CongratsPop"));
        Assert.True(journey.Shown("Map2/Play"));
    }

    [Theory]
    [InlineData(7, "ForestPop", Keys.Animalcar)]
    [InlineData(8, "CandyPop", Keys.Candycar)]
    [InlineData(9, "IcCreamPop", Keys.Iccreamcar)]
    public void A_restricted_map_opens_for_good_with_coins_and_no_ad_at_all(int map, string popup, string flag)
    {
        const int price = 2500;
        // One coin short, so the first press must leave balance, flag and popup unchanged. After
        // the top-up to price + 10 the same button leaves exactly 10.
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.Coins, price - 1));
        journey.Open(SceneNames.MapSelection);
        // The count is taken after the map screen has opened, so only ads shown during the
        // purchase would make a difference.
        var shownAds = AdNetworks.Shown.Count;

        journey.Tap($"Map{map}/Play");
        Assert.True(journey.Shown(popup));
        journey.Tap($"{popup}/Body/PayCoins");
        Assert.Equal((price - 1, 0), (journey.Int(Keys.Coins), journey.Int(flag)));
        Assert.True(journey.Shown(popup));

        journey.Harness.Store.SetInt(Keys.Coins, price + 10);
        journey.Tap($"{popup}/Body/PayCoins");
        Assert.Equal((10, 1), (journey.Int(Keys.Coins), journey.Int(flag)));
        Assert.False(journey.Shown(popup));
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.LevelSelection, Map_Selection.LoadDelaySeconds + 0.5));
        // A restricted map is passed on through "SelectedMapLast" with "MapChange" 0, the
        // combination that makes the level screen read that map's progress.
        Assert.Equal((0, map), (journey.Int(Keys.MapChange), journey.Int(Keys.SelectedMapLast)));
        Assert.Null(AdCard.Current);
        Assert.Equal(shownAds, AdNetworks.Shown.Count);

        journey.Harness.Step(0.5);
        Assert.True(journey.At("Level1/Button").GetComponent<UiButton>()!.IsInteractable);
    }

    [Fact]
    public void A_restricted_map_opens_after_a_watched_video_too()
    {
        using var journey = Journey.Fresh(videosWatched: true);
        journey.Open(SceneNames.MapSelection);

        journey.Tap("Map8/Play");
        journey.Tap("CandyPop/Body/WatchVideo");

        Assert.Equal(1, journey.Int(Keys.Candycar));
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.LevelSelection, Map_Selection.LoadDelaySeconds + 0.5));
    }
}
