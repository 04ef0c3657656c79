using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>A locked map is never behind a video alone: its popups sell it for the home screen's coins, and with ads off offer no video.</summary>
public sealed class MapCoinWayTests
{
    [Theory]
    // map, its popup's coin button, ads off
    [InlineData(2, "TryPopup/Body/Locked/PayCoins", true)]
    [InlineData(2, "TryPopup/Body/Locked/PayCoins", false)]
    [InlineData(5, "TryPopup/Body/Locked/PayCoins", true)]
    [InlineData(8, "CandyPop/Body/PayCoins", true)]
    [InlineData(8, "CandyPop/Body/PayCoins", false)]
    public void A_locked_map_sells_for_the_home_screens_price_and_shows_a_video_only_where_one_can_play(int map, string coinsPath, bool adsOff)
    {
        var price = MapPrices.For(map);
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.ParentsAdsOff, adsOff ? 1 : 0);
            h.Store.SetInt(Keys.Coins, price + 30);
        }, videosWatched: !adsOff);
        journey.Open(SceneNames.MapSelection);

        journey.Tap(map == 8 ? "Map8/Play" : $"Map{map}/Try");
        var popup = coinsPath[..coinsPath.IndexOf('/')];
        var videoPath = coinsPath.Replace("PayCoins", "WatchVideo", StringComparison.Ordinal);
        Assert.Equal(!adsOff, journey.Shown(videoPath));
        Assert.True(journey.Shown(coinsPath));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), journey.At(coinsPath + "/Label").GetComponent<UiText>()!.Text);
        Assert.Equal(HomeMapList.Prices[map - 1], price);
        // The coin button is reachable: nothing covers it.
        Assert.Contains(journey.Reachable(), b => b.EndsWith("/PayCoins", StringComparison.Ordinal));
        if (map != 8) Assert.True(journey.Shown("TryPopup/Body/Locked/Way/PlayThere"));

        journey.Tap(coinsPath);

        Assert.Equal(30, journey.Int(Keys.Coins));
        Assert.False(journey.Shown(popup));
        Assert.True(journey.Shown($"Map{map}/Play"));
        Assert.True(MapOpening.IsOpen(journey.Harness.Store, map));
        Assert.True(HomeMapOwnership.Owns(journey.Harness.Store, map - 1));
        Assert.True(journey.Harness.StepUntil(() => journey.Harness.ActiveSceneName == SceneNames.LevelSelection, Map_Selection.LoadDelaySeconds + 1));

        // The next visit shows the bought map open, and the maps before it as they were.
        journey.Open(SceneNames.MapSelection);
        Assert.True(journey.Shown($"Map{map}/Play"));
        Assert.False(journey.Shown($"Map{map}/Lock"));
        for (var before = 2; before < map && map <= 6; before++) Assert.True(journey.Shown($"Map{before}/Try"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void Too_few_coins_buy_nothing_and_the_popup_stays(int map)
    {
        using var journey = Journey.Fresh(h =>
        {
            h.Store.SetInt(Keys.ParentsAdsOff, 1);
            h.Store.SetInt(Keys.Coins, MapPrices.For(map) - 1);
        });
        journey.Open(SceneNames.MapSelection);
        journey.Tap(map == 8 ? "Map8/Play" : $"Map{map}/Try");
        journey.Tap(map == 8 ? "CandyPop/Body/PayCoins" : "TryPopup/Body/Locked/PayCoins");

        Assert.Equal(MapPrices.For(map) - 1, journey.Int(Keys.Coins));
        Assert.False(MapOpening.IsOpen(journey.Harness.Store, map));
        Assert.True(journey.Shown(map == 8 ? "CandyPop" : "TryPopup"));
        Assert.Equal(SceneNames.MapSelection, journey.Harness.ActiveSceneName);
    }

    [Fact]
    public void A_map_bought_on_the_home_screen_is_open_on_the_map_screen_and_opening_by_play_goes_on_around_it()
    {
        // Beach (map 3) bought at home; City has its ten wins, so Country opens by play and closes the gap.
        using var journey = Journey.Fresh(h => h.Store.SetInt(Keys.Level(2), 1));
        journey.Open(SceneNames.MapSelection);
        Assert.True(journey.Shown("Map3/Play"));
        Assert.True(journey.Shown("Map2/Try"));
        Assert.True(journey.Shown("Map4/Try"));
        Assert.Equal(0, journey.Int(Keys.SelectedMapUnlock));

        journey.Tap("Map4/Try");
        // The way to open more by playing is City's: its wins open Country, the first closed map.
        Assert.Equal(1, journey.Harness.FindObjectOfType<TryConfirmation>()!.WayMap);

        journey.Harness.Store.SetInt(Keys.MapUnlockedLevels(1), MapOpening.LevelsToOpenNext);
        journey.Open(SceneNames.MapSelection);
        Assert.True(journey.Shown("Map2/Play"));
        Assert.True(journey.Shown("Map4/Try"));
        // Country and the bought Beach are one run from City now; Mountain is still closed.
        Assert.Equal(2, journey.Int(Keys.SelectedMapUnlock));
    }
}
