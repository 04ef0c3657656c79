using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// Sits on a button that asked for a rewarded video and takes the service's answer, sent as the
/// named messages "VideoWatches" and "RewardedVideoFailed": the reward runs only for a video
/// watched to the end, and only once per request.
/// </summary>
public sealed class RewardedVideoAnswer : Component
{
    public Action? watched;

    public void VideoWatches()
    {
        var reward = watched;
        watched = null;
        reward?.Invoke();
    }

    public void RewardedVideoFailed()
    {
        watched = null;
        Log.Info($"No video for '{Name}' this time.");
    }
}
