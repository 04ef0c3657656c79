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
/// requester's object, each at most once. A reward whose requester was destroyed meanwhile is
/// still booked through the request's save (see <see cref="RewardedRequest"/>).
/// </summary>
public static class RewardedAnswers
{
    public const string RewardMessage = "VideoWatches";
    public const string FailureMessage = "RewardedVideoFailed";

    private static int lastToken;
    private static GameObject? requester;
    private static Action? saveWhenGone;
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
        var save = RewardedRequest.TakeSaveFor(from);
        if (open && requester == from && from is not null)
        {
            saveWhenGone = save ?? saveWhenGone;
            return lastToken;
        }

        if (open)
        {
            Log.Info($"Rewarded request {lastToken} is superseded by a new one.");
            Answer(lastToken, reward: false, toast: null);
        }

        requester = from;
        saveWhenGone = save;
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
        var save = saveWhenGone;
        requester = null;
        saveWhenGone = null;
        if (reward) Rewards++;
        else Failures++;
        if (!reward && toast is not null) Toast.Show(toast);
        Log.Info($"Rewarded request {token}: {(reward ? "reward" : "no reward")}.");
        try
        {
            if (to is { IsDestroyed: false }) to.SendMessage(reward ? RewardMessage : FailureMessage, requireReceiver: false);
            else if (reward && save is not null) BookForVanished(token, save);
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error, $"answering rewarded request {token}");
        }
    }

    /// <summary>The child watched to the end but the screen that asked is gone: the reward goes to the save all the same.</summary>
    private static void BookForVanished(int token, Action save)
    {
        save();
        Log.Info($"Rewarded request {token}: the requester was gone; its reward was booked in the saved progress.");
    }

    internal static void ResetStatics()
    {
        lastToken = 0;
        requester = null;
        saveWhenGone = null;
        open = false;
        Rewards = 0;
        Failures = 0;
    }
}
