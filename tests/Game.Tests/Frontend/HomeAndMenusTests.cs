/*
 * Opens the home screen, the exit page and the mini-game menu in fresh games and checks their
 * texts, panels, stored keys and the scenes they lead to. On the first visit to the home screen a
 * loading overlay runs for about five seconds, so the tests that use its buttons step 5.2 seconds
 * first. Coin and panel handlers are called straight on the static HomeManager._homeManager.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The home screen shell, the exit-panel screen and the mini-game menu.</summary>
public sealed class HomeAndMenusTests
{
    [Fact]
    public void The_home_overlay_counts_to_100_percent_once_per_run()
    {
        using var game = FrontDoor.Open(SceneNames.HomeScreen);
        Assert.True(FrontDoor.Shows(game, "LoadingPanel"));
        // Half of the roughly five-second count has passed here, so 45 to 55 leaves room for frame
        // steps. The 2.6 seconds after it bring the total to 5.1, when the overlay must be gone.
        game.Step(2.5);
        Assert.InRange(int.Parse(game.Get("Percent").GetComponent<UiText>()!.Text.TrimEnd('%')), 45, 55);
        game.Step(2.6);
        Assert.False(FrontDoor.Shows(game, "LoadingPanel"));
        Assert.Equal("100%", game.Get("Percent").GetComponent<UiText>()!.Text);

        game.LoadScene(SceneNames.MainPage);
        game.LoadScene(SceneNames.HomeScreen);
        game.StepFrames(2);

        Assert.False(FrontDoor.Shows(game, "LoadingPanel"));
        // The static handle must follow the reload and point at the manager of the scene now
        // loaded, not at the one from the first visit.
        Assert.Same(game.FindObjectOfType<HomeManager>(), HomeManager._homeManager);
    }

    [Fact]
    public void Spending_300_of_1000_coins_leaves_700_shown_and_the_tabs_show_one_panel_at_a_time()
    {
        using var game = FrontDoor.Open(SceneNames.HomeScreen, g => g.Store.SetInt(Keys.Coins, 1000));
        game.Step(5.2);

        // The argument is a price, not a change in balance: 300 is taken from 1000, and both the
        // store and the label must say 700.
        HomeManager._homeManager!.ChangeCoin(300);
        Assert.Equal(700, game.Store.GetInt(Keys.Coins));
        Assert.Equal("700", game.Get("Coins").GetComponentInChildren<UiText>()!.Text);
        // A price the balance does not cover takes nothing; a negative one gives nothing.
        foreach (var wrong in new[] { 5000, -700, int.MinValue })
        {
            // int.MinValue is among the values because 700 minus it overflows an int, so a check
            // made only after subtracting could be misled.
            Assert.False(HomeManager._homeManager.ChangeCoin(wrong));
            Assert.Equal(700, game.Store.GetInt(Keys.Coins));
        }

        var panels = new[] { "MapPanel", "VehiclePanel", "UpgradePanel" };
        foreach (var (tab, panel) in new[] { ("MapsTab", "MapPanel"), ("UpgradesTab", "UpgradePanel"), ("CarsTab", "VehiclePanel") })
        {
            game.Tap(tab);
            // The whole filtered list is compared with one name, so this also proves that the
            // other two panels are hidden.
            Assert.Equal([panel], panels.Where(p => FrontDoor.Shows(game, p)));
        }

        // The coins-short panel covers the screen; the settings handler swaps it for the settings.
        HomeManager._homeManager.OpenPurchase();
        game.StepFrames(1);
        // Reachable buttons are found by hit test, so a covered Settings button drops out of the
        // list although it is still in the scene.
        Assert.DoesNotContain(game.ReachableButtons(), b => b.Name == "Settings");
        HomeManager._homeManager.SettingPanel();
        Assert.False(FrontDoor.Shows(game, "PurchasePanel"));
        Assert.True(FrontDoor.Shows(game, "SettingPanel"));
        // Closing and opening again shows that Settings can be tapped once neither panel covers
        // it.
        game.Tap("Close");
        game.Tap("Settings");
        Assert.True(FrontDoor.Shows(game, "SettingPanel"));
    }

    [Fact]
    public void Back_from_home_leads_to_the_exit_page_which_shows_the_keys_and_leads_on()
    {
        using var game = FrontDoor.Open(SceneNames.HomeScreen, g =>
        {
            g.Store.SetInt(Keys.GetKeys, 3);
            g.Store.SetInt(Keys.ExitPagePrivacy, 1);
        });
        game.Step(5.2);

        // Escape means something different on each screen: here it changes to the exit page, and
        // there it opens the leave panel.
        FrontDoor.PressKey(game, "Escape");
        Assert.Equal(SceneNames.ExitPage, game.ActiveSceneName);
        game.StepFrames(2);
        Assert.Equal("3", game.Get("KeysShown").GetComponentInChildren<UiText>()!.Text);
        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "ExitPanel"));
        game.Step(0.4);
        game.Tap("No");
        game.Tap("Play");
        Assert.Equal(SceneNames.HomeScreen, game.ActiveSceneName);
    }

    [Theory]
    [InlineData(1, SceneNames.BalloonPop, false)]
    [InlineData(2, SceneNames.MainMenu, false)]
    [InlineData(3, SceneNames.PuzzleTrack, false)]
    [InlineData(4, SceneNames.SnackPlay, false)]
    [InlineData(5, SceneNames.DecoratePlay, false)]
    [InlineData(6, SceneNames.MapSelection, true)]
    public void Each_mini_game_button_opens_its_scene_and_only_six_sets_the_endless_flag(int button, string scene, bool endless)
    {
        // A count of 4 is planted, and opening the menu must set it back to 0.
        using var game = FrontDoor.Open(SceneNames.MiniGameMenu, g => g.Store.SetInt(Keys.WatcAdd, 4));
        Assert.Equal(0, game.Store.GetInt(Keys.WatcAdd));

        game.Tap("Game" + button);

        // No extra time is stepped after the tap, unlike the front page's mode choice, which
        // changes scene after a delay.
        Assert.Equal(scene, game.ActiveSceneName);
        Assert.Equal(endless, GameManager.IsEndless);
    }
}
