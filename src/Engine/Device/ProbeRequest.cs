using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Device;

/// <summary>
/// A network probe in flight. Its result is handed over on the main thread, at the start of
/// a frame after the one that asked; a routine can wait for <see cref="IsDone"/>.
/// </summary>
public sealed class ProbeRequest
{
    internal ProbeRequest(string target, int requestedFrame, Action<ProbeResult>? onResult, Component? owner)
    {
        Target = target;
        RequestedFrame = requestedFrame;
        OnResult = onResult;
        Owner = owner;
    }

    /// <summary>The host or address probed.</summary>
    public string Target { get; }

    public bool IsDone { get; private set; }

    public ProbeResult Result { get; private set; }

    internal int RequestedFrame { get; }

    internal Action<ProbeResult>? OnResult { get; }

    /// <summary>The callback is skipped when this component is gone by the time the answer comes.</summary>
    internal Component? Owner { get; }

    internal void Complete(ProbeResult result)
    {
        Result = result;
        IsDone = true;
    }
}
