/*
 * Opens the mode choice from the Play button, again and again where needed, and checks which popup
 * comes with it and how the stored RandomSelected counter moves. The counter, the keys held and
 * the rated flags are read from the store, so each test seeds them through
 * FrontPageTreatsTests.Open. OpenModeChoice and CloseAll belong together, since the next tap on
 * Play needs the page free of popups. Three keys or more put the keys popup before the rating and
 * leave the counter where it is.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The mode choice's popups on the front page: the rating rotation, the keys popup, the rating behind the gate.</summary>
public sealed class MenuPopupsTests
{
    [Fact]
    public void The_counter_turns_0_1_2_1_2_and_the_rating_comes_at_the_third_opening_once_a_visit()
    {
        using var game = FrontPageTreatsTests.Open(h => h.Store.SetInt(Keys.AchievedCars, 1));
        var before = new List<int>();
        var rated = new List<bool>();
        for (var opening = 1; opening <= 5; opening++)
        {
            // Read before the tap, so the list holds the value each opening starts from and not
            // the one it leaves.
            before.Add(game.Store.GetInt(Keys.RandomSelected));
            OpenModeChoice(game);
            rated.Add(Shows(game, "RateUsPanel"));
            CloseAll(game);
        }

        // After 2 the counter goes back to 1 and not to 0, so 0 is met only at the first opening.
        Assert.Equal([0, 1, 2, 1, 2], before);
        // The fifth opening's turn passes: the game asks for a rating once a run at most.
        Assert.Equal([false, false, true, false, false], rated);
    }

    /// <summary>
    /// Either flag alone must be enough to keep the rating away.
    /// </summary>
    [Theory]
    [InlineData(Keys.RateUs)]
    [InlineData(Keys.AppRate)]
    public void Once_a_grown_up_has_rated_the_rating_never_comes(string done)
    {
        using var game = FrontPageTreatsTests.Open(h =>
        {
            h.Store.SetInt(done, 1);
            h.Store.SetInt(Keys.RandomSelected, 2);
        });
        OpenModeChoice(game);

        Assert.False(Shows(game, "RateUsPanel"));
        // The counter still turns from 2 to 1, although its rating was held back.
        Assert.Equal(1, game.Store.GetInt(Keys.RandomSelected));
    }

    [Fact]
    public void The_rating_popup_opens_the_store_only_behind_the_gate_and_is_then_done()
    {
        // At 2 the rating is due, so the first opening brings it without going through the
        // rotation.
        using var game = FrontPageTreatsTests.Open(h => h.Store.SetInt(Keys.RandomSelected, 2));
        var links = game.Links;
        OpenModeChoice(game);
        Assert.True(Shows(game, "RateUsPanel"));

        game.Tap("RateButton");
        game.Step(0.5);
        Assert.True(GateSteps.IsShowing(game));
        // The tap alone must open nothing: the link may be recorded only after the gate is passed.
        Assert.Empty(links.Opened);
        GateSteps.Pass(game);

        Assert.Equal([StorePages.FrontPageListing], links.Opened);
        // This is one of the two flags that keep the rating away for good.
        Assert.Equal(1, game.Store.GetInt(Keys.AppRate));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void With_three_keys_or_more_every_opening_brings_the_keys_popup_which_leads_to_the_prize_boxes(int keys)
    {
        using var game = FrontPageTreatsTests.Open(h =>
        {
            h.Store.SetInt(Keys.GetKeys, keys);
            // The rating would be due at 2, which makes this a test of which popup goes first.
            h.Store.SetInt(Keys.RandomSelected, 2);
        });
        for (var opening = 0; opening < 2; opening++)
        {
            OpenModeChoice(game);
            Assert.True(Shows(game, "KeysPopup"));
            Assert.False(Shows(game, "RateUsPanel"));
            // Still 2: an opening taken by the keys popup does not use up the rating's turn.
            Assert.Equal(2, game.Store.GetInt(Keys.RandomSelected));
            CloseAll(game);
        }

        OpenModeChoice(game);
        game.Tap("ToPrizeBoxes");
        game.StepFrames(3);

        Assert.Equal(SceneNames.CityGamePlay, game.ActiveSceneName);
        Assert.Equal(1, game.Store.GetInt(Keys.Keyset));
        Assert.Equal(0, game.Store.GetInt(Keys.NextGamePlay));
        // The scene changes at once but the boxes may need some frames more, so up to two seconds
        // are allowed.
        Assert.True(game.StepUntil(() => Shows(game, "PrizeBoxScreen"), 2), "the prize boxes did not come up");
    }

    [Fact]
    public void The_keys_button_shows_the_keys_held_and_no_rating_follows_in_this_visit()
    {
        using var game = FrontPageTreatsTests.Open(h =>
        {
            h.Store.SetInt(Keys.RandomSelected, 2);
            // One key is too few for the popup to come by itself, so here only the button can
            // bring it.
            h.Store.SetInt(Keys.GetKeys, 1);
        });
        game.Tap("KeysButton");
        game.Step(0.4);
        Assert.True(Shows(game, "KeysPopup"));
        // One key of three: one lit, and no way to the prize boxes yet.
        Assert.Equal(Engine.Drawing.Painting.Rgba.White, game.Get("Key0").GetComponent<Engine.UI.UiImage>()!.Color);
        Assert.Equal(Game.Frontend.MainPage.KeysPopupView.Missing, game.Get("Key1").GetComponent<Engine.UI.UiImage>()!.Color);
        Assert.False(Shows(game, "ToPrizeBoxes"));
        CloseAll(game);

        OpenModeChoice(game);

        Assert.False(Shows(game, "RateUsPanel"));
        // The rating is put off and not used up: a stored 2 makes it due at the first opening of a
        // later visit.
        Assert.Equal(2, game.Store.GetInt(Keys.RandomSelected));
    }

    private static void OpenModeChoice(GameHarness game)
    {
        game.Tap("Play");
        game.Step(0.5);
    }

    /// <summary>
    /// An object that is not found counts as not shown, because the pattern fails on null just as
    /// on an inactive one.
    /// </summary>
    private static bool Shows(GameHarness game, string name) => game.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Closes the popups over the page, the topmost first, with the back key as a child would.</summary>
    private static void CloseAll(GameHarness game)
    {
        // One press of the back key closes one popup, so the order must run from the top down;
        // with ModeChoice first, the press would close the popup above it and the check below
        // would fail.
        foreach (var popup in new[] { "KeysPopup", "RateUsPanel", "ModeChoice" })
        {
            if (!Shows(game, popup)) continue;
            game.TapKey("Escape");
            game.Step(0.4);
            Assert.False(Shows(game, popup), popup + " did not close");
        }
    }
}
