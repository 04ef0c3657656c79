/*
 * Checks which ads may appear and when, and what each request carries. Most tests open a stage
 * with the interstitial gap set to zero and load a second scene, so that neither the gap nor the
 * first-screen rule hides the rule under test. They then ask for ads as the game would and read
 * the static records in AdNetworks, together with AdCard.Current for the card on screen. Where a
 * test expects nothing to show, it often pairs that with a case in which an ad does show, so that
 * an ads layer that is simply dead can't pass.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Analytics;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Social;
using ZoomHills.Game.Services.Unlocks;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Ads;

public sealed class ChildrensRulesTests
{
    /// <summary>
    /// A configure function passed in replaces the zero gap instead of adding to it, so passing c
    /// =&gt; c keeps the shipped gap. Stored settings go through beforeLoad, because Open calls it
    /// ahead of the first scene load.
    /// </summary>
    private static AdsStage SecondScreen(Func<AdsConfiguration, AdsConfiguration>? configure = null, Action<Testing.GameHarness>? beforeLoad = null)
    {
        var stage = AdsStage.Open(configure: configure ?? (c => c with { InterstitialGapSeconds = 0 }), beforeLoad: beforeLoad);
        stage.LoadNextScreen();
        return stage;
    }

    [Fact]
    public void Every_request_to_every_network_is_tagged_child_directed_the_banner_included()
    {
        using var stage = SecondScreen(beforeLoad: h => h.Store.SetInt(Keys.ShowBanner, 1));
        stage.Harness.Step(1.5);
        InterstitialRequest.RequestAtLevelEnd();
        stage.WatchToEnd();
        stage.AskRewarded(stage.Requester());
        stage.WatchToEnd();

        Assert.Contains(AdNetworks.Requests, r => r.Format == "banner");
        // Banner, interstitial and rewarded requests together have to reach exactly three
        // different networks. With fewer, the tag checks below would leave a network unexamined.
        Assert.Equal(3, AdNetworks.Requests.Select(r => r.Network).Distinct().Count());
        Assert.All(AdNetworks.Requests, r =>
        {
            Assert.True(r.TagForChildDirectedTreatment);
            Assert.True(r.NonPersonalizedAds);
            Assert.Equal("G", r.MaxAdContentRating);
        });
    }

    [Fact]
    public void The_pause_menu_never_brings_an_interstitial_though_a_level_end_at_that_moment_would()
    {
        // Starting on the map screen makes the city level the second screen, so the first-screen
        // rule can't be what keeps the pause menu quiet.
        using var stage = AdsStage.Open(configure: c => c with { InterstitialGapSeconds = 0 }, scene: SceneNames.MapSelection);
        stage.LoadNextScreen(SceneNames.CityGamePlay);
        // The same moment has to allow a level-end interstitial, which leaves the pause itself as
        // the only reason for a refusal.
        Assert.True(InterstitialGate.Allows(InterstitialMoment.LevelEnd, out _));

        stage.Harness.FindObjectOfType<Pause>()!.Pausing();
        stage.Harness.StepFrames(3);

        Assert.Null(AdCard.Current);
        Assert.Empty(AdNetworks.Shown);
        Assert.False(InterstitialGate.Allows(InterstitialMoment.Pause, out var reason));
        Assert.Equal("never on pause", reason);
    }

    [Fact]
    public void No_interstitial_on_the_first_screen_after_start()
    {
        using var stage = AdsStage.Open(configure: c => c with { InterstitialGapSeconds = 0 });

        InterstitialRequest.RequestAtLevelEnd();
        Assert.Null(AdCard.Current);

        stage.LoadNextScreen();
        InterstitialRequest.RequestAtLevelEnd();
        Assert.NotNull(AdCard.Current);
    }

    [Fact]
    public void Interstitials_come_at_most_once_per_three_minutes_of_play_counted_from_start()
    {
        using var stage = SecondScreen(configure: c => c);
        // The waits below are built around 180 seconds, so a changed setting fails here first and
        // not at a puzzling later step.
        Assert.Equal(180f, AdsConfiguration.Current.InterstitialGapSeconds);

        InterstitialRequest.RequestAtLevelEnd();
        Assert.Null(AdCard.Current);
        stage.Harness.Step(180);
        InterstitialRequest.RequestAtLevelEnd();
        Assert.NotNull(AdCard.Current);
        stage.WatchToEnd();

        // The gap starts again with the card just shown: 170 seconds after it ended is still too
        // early, and 11 more make 181, which is past the gap.
        stage.Harness.Step(170);
        InterstitialRequest.RequestAtLevelEnd();
        Assert.Null(AdCard.Current);
        stage.Harness.Step(11);
        InterstitialRequest.RequestAtLevelEnd();
        Assert.NotNull(AdCard.Current);
        Assert.Equal(2, AdNetworks.Shown.Count);
    }

    [Fact]
    public void A_banner_never_shares_the_screen_with_an_interstitial()
    {
        using var stage = SecondScreen(beforeLoad: h => h.Store.SetInt(Keys.ShowBanner, 1));
        // The banner has to be up before the interstitial is asked for, or its absence during the
        // card would prove nothing.
        Assert.True(stage.Harness.StepUntil(() => AdBannerStrip.IsVisible, 3), "the banner never came");

        InterstitialRequest.RequestAtLevelEnd();
        Assert.NotNull(AdCard.Current);
        Assert.False(AdBannerStrip.IsVisible);

        stage.WatchToEnd();
        Assert.True(AdBannerStrip.IsVisible);
    }

    [Fact]
    public void Rewarded_videos_play_only_when_the_child_asks_for_one()
    {
        using var stage = SecondScreen();
        for (var i = 0; i < 4; i++)
        {
            InterstitialRequest.RequestAtLevelEnd();
            stage.WatchToEnd();
            // The loop counter gives the placements the Adspref values 0 to 3, one in each round,
            // after that round's level-end card has gone.
            new GameObject("Placement" + i).AddComponent<AdsCaller_CB>(c => c.AdsType = (Adspref)(i % 5));
            stage.Settle();
            stage.WatchToEnd();
        }

        // Without this check an empty list would satisfy the next assertion.
        Assert.NotEmpty(AdNetworks.Shown);
        Assert.DoesNotContain(AdNetworks.Shown, s => s.Contains("rewarded", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_lock_that_only_videos_could_open_is_reported()
    {
        using var log = new LogCapture();
        using var stage = AdsStage.Open();
        var item = new GameObject("Item");
        // No coin price and no progress key are set, so videos are the only way to open this lock.
        new GameObject("ForestMapLock", item).AddComponent<DestroyableRewardedAdCaller_CB>();

        Assert.Contains(log.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error && l.Message.Contains("opens only with videos"));
    }

    [Fact]
    public void No_analytics_event_social_call_or_identifier_leaves_the_computer()
    {
        using var stage = AdsStage.Open();
        var admob = IntitializeAdmobAds_CB.instance!;
        SocialStandIn.Initialize(SocialStandIn.ActivateApp);
        stage.Holder.SendAnalytics("RewardedAd", "MainMenu", "Get Coins");
        // Each of the four cards is run to its end before the next is asked for, so the count of
        // four below means that all of them were shown.
        admob.ShowAdmobInterstialAd();
        stage.WatchToEnd();
        admob.ShowRewardedAds(0);
        stage.WatchToEnd();
        AdNetworks.Lovin.ShowInterstitial();
        stage.WatchToEnd();
        AdNetworks.Video.Show(VideoNetworkStandIn.RewardedPlacement);
        stage.WatchToEnd();
        stage.Harness.Step(2);

        Assert.Equal(4, AdNetworks.Shown.Count);
        // The fake probe records pings and web requests in one list, so an empty list rules out
        // both.
        Assert.Empty(stage.Probe.Calls);
        Assert.Equal(0, stage.Web.RequestsSent);
        Assert.Equal([AssignAdIds_CB.RetentionEvent, "RewardedAd"], AnalyticsStandIn.Events.Select(e => e.Name));
        var sent = AnalyticsStandIn.Events.SelectMany(e => e.Parameters.Keys.Concat(e.Parameters.Values)).ToList();
        Assert.DoesNotContain(sent, v => v.Contains(Environment.MachineName, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(sent, v => v.Contains(Environment.UserName, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(["initialize", "app activation"], SocialStandIn.Calls);
        // Reflection makes this a guard for later changes: a new AdRequest property with "Id" in
        // its name fails the test. The comparison is case-sensitive, so a lower-case "id" inside a
        // word passes.
        Assert.DoesNotContain(typeof(AdRequest).GetProperties(), p => p.Name.Contains("Id", StringComparison.Ordinal) && p.Name != nameof(AdRequest.AdUnitId));
    }

    [Fact]
    public void With_ads_switched_off_by_the_parents_nothing_shows_and_every_reward_takes_its_other_path()
    {
        // The helper's zero gap and second screen still apply, and the banner is switched on, so
        // the parents' switch is what has to hold everything back.
        using var stage = SecondScreen(beforeLoad: h =>
        {
            h.Store.SetInt(Keys.ShowBanner, 1);
            h.Store.SetInt(Keys.ParentsAdsOff, 1);
            h.Store.SetInt(Keys.Coins, 300);
        });
        stage.Harness.Step(2);

        InterstitialRequest.RequestAtLevelEnd();
        var offer = stage.Requester();
        stage.AskRewarded(offer);
        var coinButton = new GameObject("CoinButton");
        coinButton.SetActive(false);
        var videoButton = stage.Requester("WatchButton").GameObject;
        // The button is inactive while its component is added and is switched on only once
        // nonAdPath is set. The caller then has to hide this button and show the coin button in
        // its place.
        videoButton.SetActive(false);
        videoButton.AddComponent<RewardVideoAdCaller_CB>(b => b.nonAdPath = coinButton);
        videoButton.SetActive(true);
        var item = new GameObject("Item");
        var lockObject = new GameObject("BeachCarLock", item);
        var videoOnLock = new GameObject("Watch", lockObject);
        var locked = lockObject.AddComponent<DestroyableRewardedAdCaller_CB>(l =>
        {
            l.videoButton = videoOnLock;
            l.coinPrice = 200;
        });
        locked.BuyWithCoins();
        stage.Harness.StepFrames(2);

        Assert.Empty(AdNetworks.Shown);
        Assert.False(AdBannerStrip.IsVisible);
        Assert.DoesNotContain(AdNetworks.Requests, r => r.Format == "banner");
        // Tuples compare both counters at once: the requester gets no reward and exactly one
        // failure, so it is not left waiting for an answer.
        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
        Assert.Equal([AdToasts.AdsOff], stage.Toasts);
        Assert.False(videoButton.ActiveSelf);
        Assert.True(coinButton.ActiveSelf);
        Assert.False(videoOnLock.ActiveSelf);
        Assert.True(lockObject.IsDestroyed);
        // The lock took its price from the stored coins, 300 - 200 = 100, and saved itself as open
        // under its own object name.
        Assert.Equal(100, stage.Harness.Store.GetInt(Keys.Coins));
        Assert.Equal(1, stage.Harness.Store.GetInt("BeachCarLock"));
    }
}
