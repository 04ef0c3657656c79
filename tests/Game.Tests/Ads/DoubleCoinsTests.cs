/*
 * Plays the end of a won City level and checks the offer to double its coins. WonLevel brings the
 * stage to the point where the offer is up and the coin values are known. One test then watches
 * the video and another skips it, so the two together show that the video is what keeps the
 * interstitial away on the way to the next level. The last test repeats the set-up with ads
 * switched off.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>The double-coins video on the real level-complete screen of a won City level.</summary>
public sealed class DoubleCoinsTests
{
    /// <summary>
    /// The two amounts keep the outcomes apart: one payment gives 100 + 37 = 137, a second would
    /// give 174, and the doubled label reads 74.
    /// </summary>
    private const int RowCoins = 37;
    private const int Balance = 100;

    private static AdsStage WonLevel()
    {
        // With no gap and the city as second screen, an interstitial would be allowed after the
        // level, so its absence can be put down to the video.
        var stage = AdsStage.Open(configure: c => c with { InterstitialGapSeconds = 0 }, scene: SceneNames.MapSelection,
            beforeLoad: h => h.Store.SetInt(Keys.Coins, Balance));
        stage.Harness.Store.SetInt(Keys.NextGamePlay, 1);
        stage.LoadNextScreen(SceneNames.CityGamePlay);
        Assert.True(stage.Harness.StepUntil(() => MultiPlayer_Controller.instance?.isRace == true, 12), "the race never started");
        // The win menu is opened directly once the race is running, so no test has to drive the
        // car to the finish.
        BubbleLoad.instance!.Win_menu!.SetActive(true);
        LevelComplete_Controller.instance!.OnCheckPlayBtn();
        stage.Harness.Step(LevelComplete_Controller.OfferDelaySeconds + 0.2);
        // The run's row coins as the finish left them (the car may have rolled over some meanwhile).
        stage.Harness.Store.SetInt(Keys.Coinstemp, RowCoins);
        stage.Harness.Store.SetInt(Keys.Coins, Balance);
        return stage;
    }

    /// <summary>
    /// Single throws when no offer is active or when several are, so this also checks that exactly
    /// one is on screen.
    /// </summary>
    private static GameObject Offer() =>
        LevelComplete_Controller.instance!.WatchVideoAddCoin.Single(o => o!.ActiveInHierarchy)!;

    [Fact]
    public void The_watched_video_pays_the_row_coins_once_more_and_the_next_level_asks_for_no_interstitial()
    {
        using var stage = WonLevel();
        var offer = Offer();

        Assert.Equal((Balance, RowCoins), (stage.Harness.Store.GetInt(Keys.Coins), stage.Harness.Store.GetInt(Keys.Coinstemp)));
        stage.Harness.Tap(offer);
        stage.Settle();
        Assert.NotNull(AdCard.Current);
        stage.WatchToEnd();
        // The close that follows a finished video is answered already: no second payment, no toast.
        stage.Harness.Step(1);

        Assert.Equal(Balance + RowCoins, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(1, stage.Harness.Store.GetInt(Keys.Adplay));
        Assert.Equal(0, stage.Harness.Store.GetInt(Keys.DoubleCoin));
        Assert.Equal((RowCoins * 2).ToString(System.Globalization.CultureInfo.InvariantCulture), BubbleLoad.instance!.cointText!.Text);
        // The offer can't be tapped again, which would otherwise pay the row coins a second time.
        Assert.False(offer.GetComponent<Engine.UI.UiButton>()!.Interactable);
        Assert.Empty(stage.Toasts);
        // The doubled coins fly into the counter, which ends on the balance just paid.
        var rain = Progression.Rewards.CoinsGenerator.instance!;
        Assert.True(rain.doubleCoin);
        Assert.True(stage.Harness.StepUntil(() => rain.ShownBalance == Balance + RowCoins, 6), "the doubled rain never reached the balance");

        // Counted before the tap, so that an interstitial is noticed even if its card has already
        // gone when the checks run.
        var shownBefore = AdNetworks.Shown.Count;
        Assert.True(stage.Harness.StepUntil(() => LevelComplete_Controller.instance!.next!.ActiveInHierarchy, 8), "next never came up");
        stage.Harness.Tap("Next");
        stage.Harness.StepFrames(3);

        Assert.Null(AdCard.Current);
        Assert.Equal(shownBefore, AdNetworks.Shown.Count);
    }

    [Fact]
    public void Without_the_video_the_next_level_may_bring_an_interstitial()
    {
        // The set-up matches the test above except for the video, and here the interstitial has to
        // come while the balance stays at 100.
        using var stage = WonLevel();
        Assert.True(stage.Harness.StepUntil(() => LevelComplete_Controller.instance!.next!.ActiveInHierarchy, 8), "next never came up");

        stage.Harness.Tap("Next");
        stage.Harness.StepFrames(3);

        Assert.NotNull(AdCard.Current);
        Assert.Equal(AdCardKind.Interstitial, AdCard.Current!.Kind);
        Assert.Equal(Balance, stage.Harness.Store.GetInt(Keys.Coins));
    }

    [Fact]
    public void With_ads_switched_off_no_coin_offer_appears()
    {
        // WonLevel is not used because the parents' switch has to be stored before the first scene
        // loads.
        using var stage = AdsStage.Open(scene: SceneNames.MapSelection, beforeLoad: h => h.Store.SetInt(Keys.ParentsAdsOff, 1));
        stage.Harness.Store.SetInt(Keys.NextGamePlay, 1);
        stage.LoadNextScreen(SceneNames.CityGamePlay);
        Assert.True(stage.Harness.StepUntil(() => MultiPlayer_Controller.instance?.isRace == true, 12), "the race never started");
        BubbleLoad.instance!.Win_menu!.SetActive(true);
        LevelComplete_Controller.instance!.OnCheckPlayBtn();
        // Waiting past the offer delay matters, since before it the offer would be missing with
        // ads on as well.
        stage.Harness.Step(LevelComplete_Controller.OfferDelaySeconds + 0.5);

        Assert.DoesNotContain(LevelComplete_Controller.instance!.WatchVideoAddCoin, o => o!.ActiveInHierarchy);
    }
}
