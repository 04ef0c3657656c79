using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Web;

/// <summary>
/// A GET in flight. Its answer is handed over on the main thread at the start of a frame after
/// the one that asked; a routine can wait for <see cref="IsDone"/>.
/// </summary>
public sealed class WebGetRequest
{
    internal WebGetRequest(string address, int requestedFrame, Action<WebResponse>? onResult, Component? owner)
    {
        Address = address;
        RequestedFrame = requestedFrame;
        OnResult = onResult;
        Owner = owner;
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>The answer once <see cref="IsDone"/>; null before.</summary>
    public WebResponse? Response { get; private set; }

    internal int RequestedFrame { get; }

    internal Action<WebResponse>? OnResult { get; }

    /// <summary>The callback is skipped when this component is gone by the time the answer comes.</summary>
    internal Component? Owner { get; }

    internal void Complete(WebResponse response)
    {
        Response = response;
        IsDone = true;
    }
}
