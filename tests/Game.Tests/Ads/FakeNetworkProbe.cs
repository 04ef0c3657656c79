/*
 * Answers each probe with an already finished task, so tests run without real traffic, and the
 * host, timeout and cancellation token don't change the answer.
 */
using ZoomHills.Engine.Device;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>A network that answers pings with a set round trip and records every call made to it.</summary>
internal sealed class FakeNetworkProbe : INetworkProbe
{
    public long RoundTripMilliseconds { get; set; } = 20;

    /// <summary>
    /// Feeds only IsNetworkAvailable; pings and requests are still answered when it is false.
    /// </summary>
    public bool Available { get; set; } = true;

    public List<string> Calls { get; } = new();

    public bool IsNetworkAvailable => Available;

    public Task<ProbeResult> PingAsync(string host, TimeSpan timeout, CancellationToken cancel)
    {
        // Pings run on a worker while the test may be reading the count, so access goes through
        // one lock.
        lock (Calls) Calls.Add("ping " + host);
        return Task.FromResult(ProbeResult.Answered(RoundTripMilliseconds));
    }

    public Task<ProbeResult> RequestAsync(Uri address, TimeSpan timeout, CancellationToken cancel)
    {
        lock (Calls) Calls.Add("http " + address);
        return Task.FromResult(ProbeResult.Answered(RoundTripMilliseconds, 200));
    }

    public int CallCount
    {
        get
        {
            lock (Calls) return Calls.Count;
        }
    }
}
