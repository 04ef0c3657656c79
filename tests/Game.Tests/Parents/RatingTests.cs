/*
 * Tests when the rating popup appears and what it takes to reach the store. Two small test screens
 * carry the popup, one with a start counter and one with a visit counter; Run opens a game with
 * both registered, and Visit loads one and reports whether the popup is showing. The limit of one
 * request holds within a run, while the stored visit count and the rated mark stay in the shared
 * folder and pass to the next run.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Rating;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Tests.Core;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>The one rating mechanism: every counter still counts, a visit asks once at most, only the gate leads to the store, and a rated game is never asked again.</summary>
public sealed class RatingTests : IDisposable
{
    private const string StartsScreen = "Test_RateStarts";
    private const string VisitsScreen = "Test_RateVisits";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-rating-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Nothing in the class creates the folder itself, and the level-end cases do not pass it
        // to their scene, so it may not exist.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static void Screens(ScreenRegistry screens)
    {
        screens.Add(StartsScreen, () => RatingPopup.WithStartCounter(ScreenKit.Screen("RateStarts")));
        screens.Add(VisitsScreen, () => RatingPopup.WithVisitCounter(ScreenKit.Screen("RateVisits")));
    }

    private ParentsStage Run() => ParentsStage.Open(dataDirectory: folder, moreScreens: Screens);

    private static bool Visit(ParentsStage stage, string screen)
    {
        stage.Harness.LoadScene(screen);
        stage.Harness.StepFrames(2);
        // False both when there is no popup object and when there is one that is inactive.
        return stage.Harness.Find(RatingPopup.Name) is { ActiveInHierarchy: true };
    }

    [Fact]
    public void The_start_counter_offers_on_the_third_start_and_every_second_one_after_but_a_visit_is_asked_once()
    {
        using var log = new LogCapture();
        using var stage = Run();
        var shown = new List<bool>();
        var counters = new List<int>();
        for (var start = 1; start <= 7; start++)
        {
            shown.Add(Visit(stage, StartsScreen));
            counters.Add(RateUs.counter);
        }

        Assert.Equal([false, false, true, false, false, false, false], shown);
        // A start that finds 3 makes an offer and leaves 2 behind, so offers come at starts 3, 5
        // and 7, though just the first is shown.
        Assert.Equal([2, 3, 2, 3, 2, 3, 2], counters);
        // The 5th and 7th starts offered the popup too; the visit had had its one request.
        Assert.Equal(2, log.Lines.Count(l => l.Message == "Rating popup of RateUs not shown: a rating was asked for once in this visit."));
    }

    [Fact]
    public void The_visit_counter_asks_at_the_third_and_the_sixth_visit_of_the_menu_across_runs()
    {
        using (var first = Run())
        {
            Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => Visit(first, VisitsScreen)).ToArray());
        }

        using var second = Run();
        Assert.Equal([false, true], Enumerable.Range(0, 2).Select(_ => Visit(second, VisitsScreen)).ToArray());
        // The key holds the number of the next visit, so six visits leave 7. This is also why
        // storing 3 makes the next visit an asking one.
        Assert.Equal(7, second.Harness.Store.GetInt(Keys.RatePopupCount));
    }

    [Fact]
    public void The_store_opens_only_behind_the_gate_and_a_rated_game_is_never_asked_again()
    {
        using (var stage = Run())
        {
            stage.Harness.Store.SetInt(Keys.RatePopupCount, 3);
            Assert.True(Visit(stage, VisitsScreen));

            stage.Harness.Tap("RateButton");
            Assert.True(GateSteps.IsShowing(stage.Harness));
            GateSteps.Hold(stage.Harness);
            GateSteps.Answer(stage.Harness, right: false);
            Assert.Empty(stage.Links.Opened);
            Assert.Equal(0, stage.Harness.Store.GetInt(Keys.AppRate));

            stage.Harness.Step(2.0);
            // The popup is still up after the wrong answer, so the button can be tapped again
            // without another visit.
            stage.Harness.Tap("RateButton");
            GateSteps.Pass(stage.Harness);
            Assert.Equal([StorePages.ThisGame], stage.Links.Opened);
            Assert.Equal(1, stage.Harness.Store.GetInt(Keys.AppRate));
            Assert.False(stage.Harness.Get(RatingPopup.Name).ActiveInHierarchy);
        }

        using var later = Run();
        // A count of 6 would bring the popup up in an unrated game, so the refusal comes from the
        // rating.
        later.Harness.Store.SetInt(Keys.RatePopupCount, 6);
        Assert.False(Visit(later, VisitsScreen));
        // The other counter still counts its starts, but a rated game shows it nothing.
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(_ => Visit(later, StartsScreen)).ToArray());
        // The new run counts afresh: 2, 3, then 2 after the third start.
        Assert.Equal(2, RateUs.counter);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_level_end_prompt_is_one_more_asker_of_the_same_request(bool askedBefore, bool shown)
    {
        using var scene = Hud.GameplayScene.Open();
        // Uses up the one request before the level ends, so the prompt has to stay hidden in this
        // case.
        if (askedBefore) RatingRequests.TryShow(new Engine.Core.GameObject("EarlierPopup"), "a menu");
        LevelComplete_Controller.rateUsId = 2;

        LevelComplete_Controller.instance!.OnCheckRateLevelComplete();

        Assert.Equal(shown, scene.Harness.Get("RateUs").ActiveSelf);
    }
}
