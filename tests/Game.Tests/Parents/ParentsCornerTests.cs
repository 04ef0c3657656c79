/*
 * Walks through the grown-ups' page as a visitor would, with taps and the Escape key on a fresh
 * ParentsStage. Corner opens the page directly, normally with both information pages already
 * marked as read, since on a first visit they would cover the rest. GateSteps answers the grown-up
 * question and the stage's link recorder shows what would have been opened. Much depends on order:
 * the gate comes before any link, and each Escape press acts on what the one before it left open.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Rating;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Notifications;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>The grown-ups' page: reached only through the gate, its switches, its information pages, its links and its back key.</summary>
public sealed class ParentsCornerTests
{
    private static ParentsStage Corner(bool firstVisit = false)
    {
        var stage = ParentsStage.Open();
        if (!firstVisit)
        {
            // These two flags are what reading the data and privacy pages stores; without them
            // both panels open on arrival.
            stage.Harness.Store.SetInt(Keys.Privacy, 1);
            stage.Harness.Store.SetInt(Keys.PrivacyPolicy, 1);
        }

        stage.Harness.LoadScene(SceneNames.ParentsCorner);
        stage.Harness.Step(0.5);
        return stage;
    }

    [Fact]
    public void The_front_page_door_opens_the_page_only_for_a_grown_up_and_back_returns_to_the_front_page()
    {
        using var stage = ParentsStage.Open();
        var game = stage.Harness;
        // Only the policy is marked as accepted, so the front page is free to use while the data
        // page is still unread.
        game.Store.SetInt(Keys.PrivacyPolicy, 1);
        game.LoadScene(SceneNames.MainPage);
        game.StepFrames(2);

        game.Tap("Parents");
        GateSteps.Hold(game);
        // A wrong answer must leave the visitor on the front page, and the door must still work
        // for the second try.
        GateSteps.Answer(game, right: false);
        game.Step(0.5);
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);

        game.Tap("Parents");
        GateSteps.Pass(game);
        game.StepFrames(2);
        Assert.Equal(SceneNames.ParentsCorner, game.ActiveSceneName);

        // The privacy policy was accepted on the front page, so only the data page shows at the first visit.
        game.Tap("DataOk");
        game.Tap("Back");
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
    }

    [Fact]
    public void The_switches_turn_the_ads_off_and_the_reminders_on_and_say_so()
    {
        using var stage = Corner();
        var game = stage.Harness;
        Assert.Equal("Ads on", game.Get("AdsTile").GetComponentInChildren<Engine.UI.UiText>()!.Text);

        game.Tap("AdsSwitch");
        game.Tap("RemindersSwitch");

        Assert.True(AdsSwitch.AdsOff);
        Assert.True(LocalNotifications.RemindersOn);
        Assert.Equal("Ads off", game.Get("AdsTile").GetComponentInChildren<Engine.UI.UiText>()!.Text);
        Assert.Equal("Reminders on", game.Get("RemindersTile").GetComponentInChildren<Engine.UI.UiText>()!.Text);
        // A second tap turns the ads back on, so the switch toggles instead of only turning off.
        game.Tap("AdsSwitch");
        Assert.False(AdsSwitch.AdsOff);
    }

    [Fact]
    public void The_first_visit_shows_the_data_and_privacy_pages_and_read_pages_stay_away()
    {
        using (var stage = Corner(firstVisit: true))
        {
            var game = stage.Harness;
            Assert.True(FrontDoor.Shows(game, "DataPanel"));
            game.Tap("DataOk");
            Assert.True(FrontDoor.Shows(game, "PrivacyPanel"));
            game.Tap("PrivacyOk");
            // Each OK stores its own flag; compared as a pair, a failure shows both values.
            Assert.Equal((1, 1), (game.Store.GetInt(Keys.Privacy), game.Store.GetInt(Keys.PrivacyPolicy)));

            // A page already read stays away on arrival but can still be opened from its button.
            game.Tap("DataButton");
            Assert.True(FrontDoor.Shows(game, "DataPanel"));
        }

        // A new game with both flags set by Corner, not a second run of the one above.
        using var again = Corner();
        Assert.False(FrontDoor.Shows(again.Harness, "DataPanel"));
        Assert.False(FrontDoor.Shows(again.Harness, "PrivacyPanel"));
    }

    /// <summary>
    /// The taps that lead to each link, in order, and the address expected; the policy needs two
    /// because its link sits inside the privacy panel.
    /// </summary>
    public static TheoryData<string[], string> Links => new()
    {
        { ["RateButton"], StorePages.ThisGame },
        { ["PrivacyButton", "ReadPolicy"], StorePages.PrivacyPolicy },
        { ["MoreGamesButton"], StorePages.DeveloperPage },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void Every_page_it_opens_asks_the_gate_again(string[] taps, string address)
    {
        using var stage = Corner();
        var game = stage.Harness;
        foreach (var tap in taps) FrontDoor.TapAndSettle(game, tap);
        Assert.True(GateSteps.IsShowing(game));
        // Nothing may reach the desktop until the gate is passed.
        Assert.Empty(stage.Links.Opened);

        GateSteps.Pass(game);

        Assert.Equal([address], stage.Links.Opened);
        // Only the rating link records that the game was rated; the other two must leave the key
        // at 0.
        Assert.Equal(address == StorePages.ThisGame ? 1 : 0, game.Store.GetInt(Keys.AppRate));
    }

    [Fact]
    public void The_back_key_opens_the_rate_panel_once_a_visit_then_the_exit_panel_and_a_second_press_closes_each()
    {
        using var stage = Corner();
        var game = stage.Harness;

        // Four presses in turn: open the rate panel, close it, open the exit panel, close it. The
        // third does not bring the rate panel back because it has been asked for this visit.
        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "RateUsPanel"));
        FrontDoor.PressKey(game, "Escape");
        Assert.False(FrontDoor.Shows(game, "RateUsPanel"));

        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "ExitPanel"));
        Assert.True(RatingRequests.AskedThisVisit);
        FrontDoor.PressKey(game, "Escape");
        Assert.False(FrontDoor.Shows(game, "ExitPanel"));
        Assert.Equal(SceneNames.ParentsCorner, game.ActiveSceneName);
    }

    [Fact]
    public void Right_after_the_data_page_is_read_the_back_key_shows_nothing_and_the_next_one_opens_a_panel()
    {
        using var stage = Corner(firstVisit: true);
        var game = stage.Harness;
        game.Tap("DataOk");
        game.Tap("PrivacyOk");

        // The first press after reading the pages is used up without opening anything; the second
        // behaves like a normal first press and opens the rate panel.
        FrontDoor.PressKey(game, "Escape");
        Assert.False(FrontDoor.Shows(game, "RateUsPanel") || FrontDoor.Shows(game, "ExitPanel"));
        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "RateUsPanel"));
    }

    [Fact]
    public void The_back_key_that_closes_the_gate_opens_no_panel()
    {
        using var stage = Corner();
        var game = stage.Harness;
        game.Tap("RateButton");
        Assert.True(GateSteps.IsShowing(game));

        FrontDoor.PressKey(game, "Escape");

        // One press does one thing: it closes the gate and must not also reach the page behind it.
        Assert.False(GateSteps.IsShowing(game));
        Assert.False(FrontDoor.Shows(game, "RateUsPanel") || FrontDoor.Shows(game, "ExitPanel"));
    }
}
