using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Ads;

/// <summary>The optional "watch a video?" popup: hidden at start; its watch button asks the rewarded service.</summary>
public sealed class RewardedVideoConfirmationPopup_CB : Component
{
    public WatchRewardedVideoAd_CB? watchVideoScript;

    protected override void Start()
    {
        Log.Debug("Going to Deactive Object");
        GameObject.SetActive(false);
    }

    public void ShowRewardedAd()
    {
        try
        {
            watchVideoScript ??= WatchRewardedVideoAd_CB.instance ?? GameObject.FindObjectOfType<WatchRewardedVideoAd_CB>();
            if (watchVideoScript is null)
            {
                Log.Warn("No rewarded video service is running.");
                return;
            }

            watchVideoScript.CallRewardedAd();
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error, nameof(RewardedVideoConfirmationPopup_CB) + " : " + nameof(ShowRewardedAd) + "()");
        }
    }

    /// <summary>The popup's close button: the child chose not to watch; the request is answered as no reward.</summary>
    public void Decline()
    {
        if (RewardedAnswers.Requester is null && WatchRewardedVideoAd_CB.callBackObject is { } asked)
        {
            var token = RewardedAnswers.Begin(asked);
            RewardedAnswers.Fail(token, null, nameof(RewardedVideoConfirmationPopup_CB));
        }

        GameObject.SetActive(false);
    }
}
