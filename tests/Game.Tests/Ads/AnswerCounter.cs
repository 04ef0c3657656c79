using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>Counts the ads layer's messages that reach its object.</summary>
internal sealed class AnswerCounter : Component
{
    public int Rewards;
    public int Failures;
    public int Watched;

    public void VideoWatches() => Rewards++;

    public void RewardedVideoFailed() => Failures++;

    public void AdWatched() => Watched++;
}
