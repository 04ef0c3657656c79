/*
 * Runs one rewarded video whose requester throws inside its reward handler, then checks the single
 * error line that results. A second, well-behaved requester on the same stage then has to receive
 * its reward, which shows that the failure left no request half open.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>A failure the ads layer catches keeps the game going and tells the log all it knows: type, message and where it was thrown.</summary>
public sealed class CaughtFailureTests
{
    [Fact]
    public void A_requester_that_throws_on_its_reward_is_logged_with_its_type_message_and_stack_and_the_service_goes_on()
    {
        using var stage = AdsStage.Open();
        var broken = new GameObject("BrokenOffer").AddComponent<ThrowingAsker>();
        using var log = new LogCapture();

        // AskRewarded takes an AnswerCounter, so its steps are written out here for the throwing
        // component.
        WatchRewardedVideoAd_CB.callBackObject = broken.GameObject;
        stage.Rewarded.CallRewardedAd();
        stage.Settle();
        stage.WatchToEnd();

        // Single fails on no match and on two, so the failure has to be logged exactly once.
        var line = Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Ads step failed", StringComparison.Ordinal)).Message;
        Assert.Contains(nameof(InvalidOperationException), line);
        Assert.Contains(ThrowingAsker.Words, line);
        Assert.Contains(nameof(ThrowingAsker) + "." + nameof(ThrowingAsker.VideoWatches), line);
        Assert.Contains("RewardedAnswers", line);

        var next = stage.Requester();
        stage.AskRewarded(next);
        stage.WatchToEnd();
        Assert.Equal(1, next.Rewards);
    }

    private sealed class ThrowingAsker : Component
    {
        public const string Words = "the reward screen broke";

        public void VideoWatches() => throw new InvalidOperationException(Words);
    }
}
