using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Unlocks;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// Starts AppLovin and turns its event texts into the game's answers: a reward or a stopped
/// video answers the rewarded request whose video was shown, a hidden interstitial may unlock
/// the item that asked for it. An exact "LOADFAILED" reloads the rewarded interstitial, at most
/// <see cref="MaxReloads"/> times in a row so a network without fill is not asked forever.
/// </summary>
public sealed class IntiizeLovin_CB : Component
{
    public const int MaxReloads = 3;

    public static IntiizeLovin_CB? instance;

    private int rewardedShowToken;
    private int reloadsInARow;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        try
        {
            var lovin = AdNetworks.Lovin;
            lovin.SetSdkKey(AssignAdIds_CB._lovinid);
            lovin.InitializeSdk();
            lovin.LoadRewardedInterstitial();
            lovin.SetEventReceiver(GameObject.Name);
            lovin.PreloadInterstitial();
        }
        catch (Exception error)
        {
            Log.Warn($"AppLovin did not start: {error}");
        }
    }

    /// <summary>Shows AppLovin's rewarded interstitial for the request <paramref name="token"/>.</summary>
    public void ShowRewarded(int token)
    {
        rewardedShowToken = token;
        AdNetworks.Lovin.ShowRewardedInterstitial();
    }

    public void onAppLovinEventReceived(string ev)
    {
        try
        {
            AudioListener.Pause = false;
            var lovin = AdNetworks.Lovin;
            if (ev.Contains("REWARDAPPROVEDINFO", StringComparison.Ordinal))
            {
                reloadsInARow = 0;
                lovin.LoadRewardedInterstitial();
                RewardedAnswers.Reward(rewardedShowToken, AdNetworks.LovinName);
            }
            else if (ev.Contains("VIDEOSTOPPED", StringComparison.Ordinal) || ev.Contains("LOADFAILED", StringComparison.Ordinal))
            {
                RewardedAnswers.Fail(rewardedShowToken, AdToasts.Skipped, AdNetworks.LovinName);
            }

            if (ev.Contains("HIDDENINTER", StringComparison.Ordinal))
            {
                InterstitialBasedItemsUnlocking_CB.InterstitialClosed(AdNetworks.LovinName);
                lovin.PreloadInterstitial();
            }

            if (ev == "LOADFAILED")
            {
                if (reloadsInARow++ < MaxReloads) lovin.LoadRewardedInterstitial();
                else Log.Info("AppLovin has no rewarded interstitial; it is asked again with the next request.");
            }

            if (ev == "LOADEDREWARDED") reloadsInARow = 0;
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }

    internal static void ResetStatics() => instance = null;
}
