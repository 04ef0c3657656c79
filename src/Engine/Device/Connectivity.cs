using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The running engine's <see cref="ConnectivitySystem"/>, for game code. Without one every
/// probe fails at once (with a log line) and the network counts as unavailable.
/// </summary>
public static class Connectivity
{
    public static bool IsNetworkAvailable => Find()?.IsNetworkAvailable ?? false;

    public static ProbeRequest Ping(string host, TimeSpan? timeout = null, Action<ProbeResult>? onResult = null, Component? owner = null) =>
        Find() is { } system ? system.Ping(host, timeout, onResult, owner) : Unavailable(host, onResult);

    public static ProbeRequest CheckAddress(string address, TimeSpan? timeout = null, Action<ProbeResult>? onResult = null, Component? owner = null) =>
        Find() is { } system ? system.CheckAddress(address, timeout, onResult, owner) : Unavailable(address, onResult);

    private static ConnectivitySystem? Find() => EngineRuntime.Current?.GetSystem<ConnectivitySystem>();

    private static ProbeRequest Unavailable(string target, Action<ProbeResult>? onResult)
    {
        Log.Warn($"No network service is running; '{target}' counts as unreachable.");
        var result = ProbeResult.Failed("no network service");
        var request = new ProbeRequest(target ?? "", 0, onResult, null);
        request.Complete(result);
        onResult?.Invoke(result);
        return request;
    }
}
