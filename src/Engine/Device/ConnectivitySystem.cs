using System.Collections.Concurrent;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Runs network probes off the main loop and hands their answers back on it. Probes run on
/// worker threads and put their answer in a queue; each frame start drains the queue, so the
/// loop never waits and holds no lock. An answer always arrives on a later frame than the
/// request, even when the probe answered at once. Owns its probe.
/// </summary>
public sealed class ConnectivitySystem : IEngineSystem
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan LongestTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Extra time a probe gets past its own timeout before it is given up.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<(ProbeRequest Request, ProbeResult Result)> arrived = new();
    private readonly List<(ProbeRequest Request, ProbeResult Result)> held = new();

    /// <summary>Probes that threw, logged on the main loop (the log is not for worker threads).</summary>
    private readonly ConcurrentQueue<(string Target, Exception Error)> faults = new();
    private readonly CancellationTokenSource stopping = new();

    public ConnectivitySystem(INetworkProbe probe)
    {
        Probe = probe;
    }

    public INetworkProbe Probe { get; }

    /// <summary>Answers that came back and wait for the next frame start.</summary>
    public int WaitingAnswers => arrived.Count + held.Count;

    /// <summary>Whether the machine has any network at all; asks no one.</summary>
    public bool IsNetworkAvailable
    {
        get
        {
            try
            {
                return Probe.IsNetworkAvailable;
            }
            catch (Exception error)
            {
                Log.Error("Network availability could not be read", error);
                return false;
            }
        }
    }

    /// <summary>Pings <paramref name="host"/> (a name or IP address given by the caller).</summary>
    public ProbeRequest Ping(string host, TimeSpan? timeout = null, Action<ProbeResult>? onResult = null, Component? owner = null)
    {
        var limit = Limit(timeout);
        var request = NewRequest(host, onResult, owner);
        var valid = !string.IsNullOrWhiteSpace(host) && Uri.CheckHostName(host) != UriHostNameType.Unknown;
        if (!valid) Answer(request, ProbeResult.Failed($"'{host}' is not a host name or address"));
        else Launch(request, token => Probe.PingAsync(host, limit, token), limit);
        return request;
    }

    /// <summary>Asks an http or https <paramref name="address"/> whether it answers (any HTTP status counts).</summary>
    public ProbeRequest CheckAddress(string address, TimeSpan? timeout = null, Action<ProbeResult>? onResult = null, Component? owner = null)
    {
        var limit = Limit(timeout);
        var request = NewRequest(address, onResult, owner);
        if (!ExternalLinks.TryParse(address, out var uri, out var reason)) Answer(request, ProbeResult.Failed(reason));
        else Launch(request, token => Probe.RequestAsync(uri, limit, token), limit);
        return request;
    }

    void IEngineSystem.OnFrameStart()
    {
        while (faults.TryDequeue(out var fault)) Log.Warn($"The network probe for '{LogText.Value(fault.Target)}' failed", fault.Error);
        var frame = EngineRuntime.Current?.Time.FrameCount ?? int.MaxValue;
        for (var i = 0; i < held.Count; i++) Deliver(held[i].Request, held[i].Result);
        held.Clear();
        while (arrived.TryDequeue(out var answer))
        {
            if (answer.Request.RequestedFrame >= frame) held.Add(answer);
            else Deliver(answer.Request, answer.Result);
        }
    }

    void IEngineSystem.Dispose()
    {
        // Cancelled, not disposed: workers still finishing read its token.
        stopping.Cancel();
        held.Clear();
        arrived.Clear();
        (Probe as IDisposable)?.Dispose();
    }

    private static TimeSpan Limit(TimeSpan? timeout)
    {
        var limit = timeout ?? DefaultTimeout;
        if (limit <= TimeSpan.Zero) return DefaultTimeout;
        return limit > LongestTimeout ? LongestTimeout : limit;
    }

    private static ProbeRequest NewRequest(string target, Action<ProbeResult>? onResult, Component? owner) =>
        new(target ?? "", EngineRuntime.Current?.Time.FrameCount ?? 0, onResult, owner);

    private void Answer(ProbeRequest request, ProbeResult result) => arrived.Enqueue((request, result));

    private void Launch(ProbeRequest request, Func<CancellationToken, Task<ProbeResult>> probe, TimeSpan limit)
    {
        var token = stopping.Token;
        _ = Task.Run(async () =>
        {
            ProbeResult result;
            try
            {
                result = await probe(token).WaitAsync(limit + Grace, token).ConfigureAwait(false);
            }
            catch (TimeoutException)
            {
                result = ProbeResult.Failed("timed out");
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (Exception error)
            {
                result = ProbeResult.Failed(error.Message);
                faults.Enqueue((request.Target, error));
            }

            if (!token.IsCancellationRequested) arrived.Enqueue((request, result));
        });
    }

    private static void Deliver(ProbeRequest request, ProbeResult result)
    {
        request.Complete(result);
        if (request.OnResult is null) return;
        if (request.Owner is { IsDestroyed: true }) return;
        try
        {
            request.OnResult(result);
        }
        catch (Exception error)
        {
            if (EngineRuntime.Current is { } runtime) runtime.ReportError(error, $"network answer for '{request.Target}'");
            else Log.Error($"Network answer for '{request.Target}' failed", error);
        }
    }
}
