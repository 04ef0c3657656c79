using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Services.Ads;

/// <summary>
/// The connectivity check every online feature runs first: one ping to the configured address,
/// waited for over at most <see cref="timeOut"/> seconds of summed frame time; a round trip of
/// 120 ms or more counts as no connection. A request that comes while a check runs joins it and
/// gets the same answer (it is never dropped). Waits on real time, so it works while paused.
/// </summary>
public sealed class CheckInternetConnectivity_CB : Component
{
    public const float PollSeconds = 0.05f;

    public static CheckInternetConnectivity_CB? instance;

    public float timeOut = 1f;
    public float tempTime;
    public bool busy;

    private readonly List<Action<bool, ProbeResult>> waiting = new();

    /// <summary>Requests that joined a running check instead of starting their own.</summary>
    public int JoinedRequests { get; private set; }

    protected override void Awake()
    {
        if (instance is null || instance.IsDestroyed) instance = this;
        timeOut = AdsConfiguration.Current.PingTimeoutSeconds;
    }

    public void CheckInternetConnection(Action<bool, ProbeResult> action)
    {
        waiting.Add(action);
        if (busy)
        {
            JoinedRequests++;
            Log.Info("Connectivity check already running; this request waits for its answer.");
            return;
        }

        busy = true;
        StartCoroutine(PingRoutine(AdsConfiguration.Current.PingAddress, AnswerAll, guarded: true));
    }

    /// <summary>The same check against <paramref name="ip"/>, without joining the running one.</summary>
    public void CheckPing(string ip, Action<bool, ProbeResult> action) => StartCoroutine(PingRoutine(ip, action, guarded: false));

    /// <summary>Whether a round trip counts as a connection: 119 ms does, 120 ms does not.</summary>
    public static bool IsFastEnough(ProbeResult ping) =>
        ping.Reachable && ping.RoundTripMilliseconds >= 0 && ping.RoundTripMilliseconds < AdsConfiguration.Current.SlowPingMilliseconds;

    private IEnumerator PingRoutine(string ip, Action<bool, ProbeResult> finish, bool guarded)
    {
        var spent = 0f;
        var request = Connectivity.Ping(ip, TimeSpan.FromSeconds(Math.Max(timeOut, 0.1f)), owner: this);
        while (!request.IsDone && spent < timeOut)
        {
            spent += Time.UnscaledDeltaTime;
            if (guarded) tempTime = spent;
            yield return new WaitForSecondsRealtime(PollSeconds);
        }

        var ping = request.IsDone ? request.Result : ProbeResult.Failed("no answer in time");
        var ok = spent < timeOut && IsFastEnough(ping);
        if (guarded)
        {
            busy = false;
            tempTime = 0f;
        }

        finish(ok, ping);
    }

    private void AnswerAll(bool ok, ProbeResult ping)
    {
        var answers = waiting.ToArray();
        waiting.Clear();
        foreach (var answer in answers)
        {
            try
            {
                answer(ok, ping);
            }
            catch (Exception error)
            {
                CrashReportHook.Report(error);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void ResetStatics() => instance = null;
}
