/*
 * Tests the AdMob and AppLovin wrappers one level below the game's buttons, by calling them
 * directly or feeding them event texts. AdNetworks.LoadsAsked records each load a wrapper starts,
 * so tests clear it after the stage has opened and then count only what their own step caused.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Ads;

public sealed class NetworkWrapperTests
{
    [Fact]
    public void With_the_banner_switched_off_the_routine_keeps_waking_and_never_makes_a_banner()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.ShowBanner, 0));
        var admob = IntitializeAdmobAds_CB.instance!;
        // The routine has been running since the stage opened, so only the difference is checked.
        // Five seconds have to bring 4 to 6 wakes, about one a second with one to spare either
        // way.
        var woken = admob.BannerWakes;

        stage.Harness.Step(5);

        Assert.InRange(admob.BannerWakes - woken, 4, 6);
        Assert.Null(IntitializeAdmobAds_CB.bannerView);
        Assert.DoesNotContain(AdNetworks.Requests, r => r.Format == "banner");
    }

    [Fact]
    public void Show_and_hide_destroy_a_banner_view_when_the_banner_is_switched_off()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.ShowBanner, 1));
        Assert.True(stage.Harness.StepUntil(() => AdBannerStrip.IsVisible, 3), "the banner never came");
        // The view is kept in a local so that its destruction can be checked whatever the static
        // field holds afterwards.
        var view = IntitializeAdmobAds_CB.bannerView!;

        stage.Holder.showBanner = ShowBannerEnum.hideBanner;
        stage.Holder.HideBanner();

        Assert.True(view.IsDestroyed);
        Assert.False(AdBannerStrip.IsVisible);
    }

    [Fact]
    public void An_empty_admob_interstitial_answers_not_available_and_starts_a_load()
    {
        using var stage = AdsStage.Open(AdForce.Empty);
        AdNetworks.LoadsAsked.Clear();

        // The question itself starts the load: the answer is no, and one AdMob request follows.
        Assert.False(IntitializeAdmobAds_CB.instance!.HasAdmobInterstialAvaible());
        Assert.Equal(["AdMob interstitial"], AdNetworks.LoadsAsked);
    }

    [Theory]
    [InlineData("LOADFAILED", true)]
    [InlineData("REWARDED_LOADFAILED_X", false)]
    public void AppLovin_load_failures_answer_the_request_and_only_the_exact_text_reloads(string text, bool reloads)
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 2));
        var offer = stage.Requester();
        var token = RewardedAnswers.Begin(offer.GameObject);
        IntiizeLovin_CB.instance!.ShowRewarded(token);
        // Closing the card early already answers the request with one failure. The load failure
        // sent later must not answer it again, so the counts stay at (0, 1).
        AdCards.Showing!.Close();
        AdNetworks.LoadsAsked.Clear();
        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));

        IntiizeLovin_CB.instance.onAppLovinEventReceived(text);

        // The second text only contains LOADFAILED, and that must not be enough to start a reload.
        Assert.Equal(reloads, AdNetworks.LoadsAsked.Contains("AppLovin rewarded"));
        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
    }

    [Fact]
    public void A_network_that_never_fills_is_asked_to_reload_a_few_times_only()
    {
        using var stage = AdsStage.Open(AdForce.Empty);
        AdNetworks.LoadsAsked.Clear();

        // Ten failures in a row, with no fill between them, must stop at MaxReloads and not ask
        // for ten loads.
        for (var i = 0; i < 10; i++) IntiizeLovin_CB.instance!.onAppLovinEventReceived("LOADFAILED");

        Assert.Equal(IntiizeLovin_CB.MaxReloads, AdNetworks.LoadsAsked.Count(l => l == "AppLovin rewarded"));
    }

    [Fact]
    public void Natural_stand_ins_load_after_the_delay_and_fill_at_the_configured_rate()
    {
        // A fill rate of 1.0 takes chance out of the result, leaving only the delay: not loaded
        // after 1.0 second, loaded after 1.6, with the limit at 1.5.
        using var stage = AdsStage.Open(AdForce.Natural, configure: c => c with { FillRate = 1.0, LoadDelaySeconds = 1.5f });
        AdNetworks.Lovin.PreloadInterstitial();
        stage.Harness.Step(1.0);
        Assert.False(AdNetworks.Lovin.HasPreloadedInterstitial());

        stage.Harness.Step(0.6);
        Assert.True(AdNetworks.Lovin.HasPreloadedInterstitial());
    }
}
