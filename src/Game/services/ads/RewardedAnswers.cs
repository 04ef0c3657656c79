using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// One answer per rewarded request. Each request gets a token; the network routines and the
/// networks' events answer by token, and only the first answer of an open token counts: a
/// failure after the reward (the close that follows a finished video) shows no toast, and an
/// event that arrives for an older request never reaches the requester of a newer one. A failure
/// toasts its text; the reward sends "VideoWatches" and a failure "RewardedVideoFailed" to the
/// requester's object, each at most once.
/// </summary>
public static class RewardedAnswers
{
    public const string RewardMessage = "VideoWatches";
    public const string FailureMessage = "RewardedVideoFailed";

    private static int lastToken;
    private static GameObject? requester;
    private static bool open;

    /// <summary>The open request's token, or 0 when none is open.</summary>
    public static int OpenToken => open ? lastToken : 0;

    public static GameObject? Requester => open ? requester : null;

    /// <summary>Rewards and failures answered this run, for tests and logs.</summary>
    public static int Rewards { get; private set; }

    public static int Failures { get; private set; }

    /// <summary>
    /// Opens a request for <paramref name="from"/>. A second tap of the same requester while its
    /// request is open is the same request. Another requester supersedes the open one, which is
    /// answered as a failure without a toast (the new request answers the child right away).
    /// </summary>
    public static int Begin(GameObject? from)
    {
        if (open && requester == from && from is not null) return lastToken;
        if (open)
        {
            Log.Info($"Rewarded request {lastToken} is superseded by a new one.");
            Answer(lastToken, reward: false, toast: null);
        }

        requester = from;
        open = true;
        return ++lastToken;
    }

    public static bool Reward(int token, string source) => Resolve(token, reward: true, toast: null, source);

    public static bool Fail(int token, string? toast, string source) => Resolve(token, reward: false, toast, source);

    private static bool Resolve(int token, bool reward, string? toast, string source)
    {
        if (!open || token != lastToken)
        {
            Log.Info($"{source}: {(reward ? "reward" : "failure")} for rewarded request {token} ignored (already answered or stale).");
            return false;
        }

        Answer(token, reward, toast);
        return true;
    }

    private static void Answer(int token, bool reward, string? toast)
    {
        open = false;
        var to = requester;
        requester = null;
        if (reward) Rewards++;
        else Failures++;
        if (!reward && toast is not null) Toast.Show(toast);
        Log.Info($"Rewarded request {token}: {(reward ? "reward" : "no reward")}.");
        if (to is null || to.IsDestroyed) return;
        try
        {
            to.SendMessage(reward ? RewardMessage : FailureMessage, requireReceiver: false);
        }
        catch (Exception error)
        {
            CrashReportHook.SendExceptionEmail(error.Message);
        }
    }

    internal static void ResetStatics()
    {
        lastToken = 0;
        requester = null;
        open = false;
        Rewards = 0;
        Failures = 0;
    }
}
