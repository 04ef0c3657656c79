namespace ZoomHills.Engine.Device;

/// <summary>
/// Asks the network whether something answers. Runs off the main thread: implementations
/// must be safe to call from worker threads, must honour the timeout and must not throw for
/// network failures (they answer <see cref="ProbeResult.Failed"/>).
/// </summary>
public interface INetworkProbe
{
    /// <summary>Whether any network interface is up (no traffic is sent).</summary>
    bool IsNetworkAvailable { get; }

    /// <summary>An ICMP echo to <paramref name="host"/> (a name or an IP address).</summary>
    Task<ProbeResult> PingAsync(string host, TimeSpan timeout, CancellationToken cancel);

    /// <summary>An HTTP HEAD to <paramref name="address"/>, falling back to GET for servers that refuse HEAD.</summary>
    Task<ProbeResult> RequestAsync(Uri address, TimeSpan timeout, CancellationToken cancel);
}
