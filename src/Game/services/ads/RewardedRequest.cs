using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The one way anything asks for a rewarded video: a watch-video button, a screen's offer, a lock.
/// The asker gets "VideoWatches" or "RewardedVideoFailed" (see <see cref="RewardedAnswers"/>);
/// <c>saveWhenGone</c> books the reward in the saved progress when the asker was destroyed while
/// the video played, so a child who watched to the end never goes without (only the celebration
/// on the vanished screen is skipped). With a confirmation popup the request waits for its button.
/// </summary>
public static class RewardedRequest
{
    private static GameObject? pendingAsker;
    private static Action? pendingSave;

    public static void Ask(GameObject asker, Action? saveWhenGone = null, GameObject? confirmationPopup = null,
        Action<WatchRewardedVideoAd_CB>? how = null)
    {
        if (AdsSwitch.AdsOff)
        {
            Refuse(asker, AdToasts.AdsOff);
            return;
        }

        if (!Connectivity.IsNetworkAvailable)
        {
            Refuse(asker, AdToasts.NoNetwork);
            return;
        }

        if (WatchRewardedVideoAd_CB.instance is not { } service)
        {
            Refuse(asker, AdToasts.NoVideo);
            return;
        }

        WatchRewardedVideoAd_CB.callBackObject = asker;
        pendingAsker = asker;
        pendingSave = saveWhenGone;
        if (confirmationPopup is not null)
        {
            confirmationPopup.SetActive(true);
            return;
        }

        (how ?? (s => s.CallRewardedAd()))(service);
    }

    /// <summary>The booking <see cref="Ask"/> left for <paramref name="asker"/>; taken once, when its request opens.</summary>
    internal static Action? TakeSaveFor(GameObject? asker)
    {
        if (asker is null || asker != pendingAsker) return null;
        var save = pendingSave;
        pendingAsker = null;
        pendingSave = null;
        return save;
    }

    /// <summary>Refused before any video: the asker still gets its one answer, with the toast that says why.</summary>
    private static void Refuse(GameObject asker, string toast)
    {
        var token = RewardedAnswers.Begin(asker);
        RewardedAnswers.Fail(token, toast, nameof(RewardedRequest));
    }

    internal static void ResetStatics()
    {
        pendingAsker = null;
        pendingSave = null;
    }
}
