using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Rewards;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// A watch-video button: the child taps it, a video plays, and the reward of
/// <see cref="RewardInteger"/> is given once when it was watched to the end. With ads switched
/// off by the parents the button hides itself and shows its <see cref="nonAdPath"/> instead.
/// </summary>
public sealed class RewardVideoAdCaller_CB : Component
{
    public bool showPopup;
    public GameObject? confirmationPopup;
    public int RewardInteger;

    /// <summary>What the child gets to use instead when ads are off (a coin button, a progress hint); may be null.</summary>
    public GameObject? nonAdPath;

    protected override void OnEnable()
    {
        if (!AdsSwitch.AdsOff) return;
        nonAdPath?.SetActive(true);
        GameObject.SetActive(false);
    }

    public void CallRewardedVideo() => Call(service => service.CallRewardedAd());

    public void CallRewardedVideoLovin() => Call(service => service.CallRewardedAdPerLovin());

    public void RewardedVideoFailed() => Log.Info("Failure With int : " + RewardInteger);

    public void VideoWatches()
    {
        Log.Info("Success with int : " + RewardInteger);
        try
        {
            RewardKinds.Give(this);
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }

        if (showPopup) confirmationPopup?.SetActive(false);
    }

    private void Call(Action<WatchRewardedVideoAd_CB> ask) =>
        RewardedRequest.Ask(GameObject, RewardKinds.SaveWhenGone(this), showPopup ? confirmationPopup : null, ask);
}
