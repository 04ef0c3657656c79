/*
 * Checks that a request for a rewarded video gets exactly one answer, a reward or a failure, and
 * that the answer goes to whoever asked. Requesters made by the stage count both outcomes, and the
 * tests compare those counts as a (rewards, failures) pair together with the toasts shown. The
 * asker is named in the static WatchRewardedVideoAd_CB.callBackObject before CallRewardedAd, so
 * the order of these two steps decides who is answered. Settling the stage lets the ping finish
 * and the video open, and WatchToEnd then plays it out.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Tests.Ads;

public sealed class RewardedFlowTests
{
    [Fact]
    public void Sequence_ten_rotates_video_network_AppLovin_AdMob_and_each_watched_video_rewards_once()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 10));
        var offer = stage.Requester();

        // Four rounds for three networks, so the last one proves that the rotation wraps back to
        // the video network.
        for (var i = 0; i < 4; i++)
        {
            stage.AskRewarded(offer);
            Assert.NotNull(AdCard.Current);
            stage.WatchToEnd();
        }

        Assert.Equal(["Video rewardedVideo", "AppLovin rewarded", "AdMob rewarded", "Video rewardedVideo"], AdNetworks.Shown);
        Assert.Equal((4, 0), (offer.Rewards, offer.Failures));
        Assert.Empty(stage.Toasts);
    }

    /// <summary>
    /// Sequence 3 means the video network here, whereas the same number puts AdMob first for
    /// selection interstitials; the two numberings are separate.
    /// </summary>
    [Theory]
    [InlineData(0, "AdMob rewarded")]
    [InlineData(1, "Video rewardedVideo")]
    [InlineData(2, "AppLovin rewarded")]
    [InlineData(3, "Video rewardedVideo")]
    public void A_finished_video_on_any_network_gives_one_reward_and_no_failure_toast(int sequence, string network)
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, sequence));
        var offer = stage.Requester();

        stage.AskRewarded(offer);
        stage.WatchToEnd();

        Assert.Equal([network], AdNetworks.Shown);
        Assert.Equal((1, 0), (offer.Rewards, offer.Failures));
        Assert.Empty(stage.Toasts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_skipped_video_answers_no_reward_with_a_toast(int sequence)
    {
        // The force makes the ad end as skipped even though WatchToEnd runs it out. Sequences 0, 1
        // and 2 pick three different networks, so the skip path of each is covered.
        using var stage = AdsStage.Open(AdForce.Skip, beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, sequence));
        var offer = stage.Requester();

        stage.AskRewarded(offer);
        stage.WatchToEnd();

        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
        Assert.Equal([AdToasts.Skipped], stage.Toasts);
    }

    [Fact]
    public void Skipping_by_hand_before_the_countdown_ends_gives_no_reward()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var offer = stage.Requester();

        stage.AskRewarded(offer);
        // Two seconds must stay shorter than the countdown, otherwise the tap would come after the
        // reward was earned. The two frames afterwards let the tap be handled and the card close.
        stage.Harness.Step(2);
        stage.Harness.Tap("SkipAd");
        stage.Harness.StepFrames(2);

        Assert.Null(AdCard.Current);
        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
    }

    /// <summary>
    /// Three ways to have no video: all networks empty, a video that fails to show, and sequence 5,
    /// which selects no network although videos are ready. The child sees the same toast in each.
    /// </summary>
    [Theory]
    [InlineData(10, AdForce.Empty, AdToasts.NoVideo)]
    [InlineData(0, AdForce.Fail, AdToasts.NoVideo)]
    [InlineData(5, AdForce.Ready, AdToasts.NoVideo)]
    public void Without_a_video_the_request_is_answered_once_with_a_toast(int sequence, AdForce force, string toast)
    {
        using var stage = AdsStage.Open(force, beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, sequence));
        var offer = stage.Requester();

        stage.AskRewarded(offer);
        stage.Harness.Step(1);

        Assert.Null(AdCard.Current);
        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
        Assert.Equal([toast], stage.Toasts);
    }

    [Fact]
    public void The_video_network_reporting_failure_answers_with_its_toast()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 1));
        var offer = stage.Requester();
        stage.AskRewarded(offer);

        // The failure is reported while the video card is still open, and the video then runs to
        // its end as well. The first result must win: one failure, one toast and no reward
        // afterwards.
        stage.Rewarded.AdCallbackhanler(ShowResult.Failed);
        stage.WatchToEnd();

        Assert.Equal((0, 1), (offer.Rewards, offer.Failures));
        Assert.Equal([AdToasts.RewardedFailed], stage.Toasts);
    }

    [Fact]
    public void A_late_reward_event_never_reaches_the_requester_of_a_newer_request()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var first = stage.Requester("First");
        var second = stage.Requester("Second");
        stage.AskRewarded(first);
        stage.WatchToEnd();

        // The second child's request is waiting for its ping when the first video's reward event comes again.
        WatchRewardedVideoAd_CB.callBackObject = second.GameObject;
        // Not settled on purpose: the second request has to be pending while the two old AdMob
        // events are replayed, since that is when they could be taken for its own.
        stage.Rewarded.CallRewardedAd();
        IntitializeAdmobAds_CB.instance!.HandleRewardBasedVideoRewarded("coins", 1);
        IntitializeAdmobAds_CB.instance.HandleRewardBasedVideoClosed();
        Assert.Equal((0, 0), (second.Rewards, second.Failures));

        stage.Settle();
        stage.WatchToEnd();
        // The replay must not pay the first child a second time either, so its count stays at one.
        Assert.Equal((1, 0), (first.Rewards, first.Failures));
        Assert.Equal((1, 0), (second.Rewards, second.Failures));
        Assert.Empty(stage.Toasts);
    }

    [Fact]
    public void A_new_requester_supersedes_one_still_waiting_and_each_gets_exactly_one_answer()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 0));
        var first = stage.Requester("First");
        var second = stage.Requester("Second");

        WatchRewardedVideoAd_CB.callBackObject = first.GameObject;
        stage.Rewarded.CallRewardedAd();
        // Overwrites the waiting asker before the ping returns. The first requester is answered
        // with a failure at that point or soon after, and only the second one's video is shown.
        WatchRewardedVideoAd_CB.callBackObject = second.GameObject;
        stage.Rewarded.CallRewardedAd();
        stage.Settle();
        stage.WatchToEnd();

        Assert.Equal((0, 1), (first.Rewards, first.Failures));
        Assert.Equal((1, 0), (second.Rewards, second.Failures));
        Assert.Single(AdNetworks.Shown);
    }

    [Fact]
    public void A_slow_ping_plays_a_loaded_admob_video_or_says_the_internet_is_slow()
    {
        using var stage = AdsStage.Open(beforeLoad: h => h.Store.SetInt(Keys.RewardedAdsSequence, 1));
        // 300 ms is above the 120 ms limit, so the connection counts as missing. The stored
        // sequence 1 would choose the video network, yet the already loaded AdMob video plays
        // instead.
        stage.Probe.RoundTripMilliseconds = 300;
        var offer = stage.Requester();

        stage.AskRewarded(offer);
        Assert.Equal(["AdMob rewarded"], AdNetworks.Shown);
        stage.WatchToEnd();

        AdNetworks.Admob.Force(AdForce.Empty);
        stage.AskRewarded(offer);
        // The counts add up over both requests: the first brought the reward, and the second, with
        // AdMob emptied, brought the failure and the only toast.
        Assert.Equal((1, 1), (offer.Rewards, offer.Failures));
        Assert.Equal([AdToasts.SlowInternet], stage.Toasts);
    }

    [Fact]
    public void Without_any_network_the_button_answers_at_once()
    {
        using var stage = AdsStage.Open();
        stage.Probe.Available = false;
        // The button is added to the requester's own object, so the answer counter fetched next
        // receives the button's results.
        var offer = stage.Requester().GameObject.AddComponent<RewardVideoAdCaller_CB>(b => b.RewardInteger = 99);
        var counter = offer.GetComponent<AnswerCounter>()!;

        offer.CallRewardedVideo();
        // Two frames are enough because no ping is started without a network, which the empty
        // probe list confirms.
        stage.Harness.StepFrames(2);

        Assert.Equal((0, 1), (counter.Rewards, counter.Failures));
        Assert.Equal([AdToasts.NoNetwork], stage.Toasts);
        Assert.Empty(stage.Probe.Calls);
    }

    [Fact]
    public void Garage_coins_add_five_hundred_once_per_watched_video()
    {
        using var stage = AdsStage.Open(beforeLoad: h =>
        {
            h.Store.SetInt(Keys.RewardedAdsSequence, 0);
            h.Store.SetInt(Keys.Coins, 40);
        });
        var offer = stage.Requester().GameObject.AddComponent<RewardVideoAdCaller_CB>(b => b.RewardInteger = 2);

        offer.CallRewardedVideo();
        stage.Settle();
        stage.WatchToEnd();

        // 40 + 500 = 540; a reward booked twice would give 1040.
        Assert.Equal(540, stage.Harness.Store.GetInt(Keys.Coins));
    }
}
