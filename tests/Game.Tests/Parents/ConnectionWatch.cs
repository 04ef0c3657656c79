using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// Sees every network connection, HTTP request and name lookup this process starts while it is
/// alive, through the runtime's own networking events.
/// </summary>
internal sealed class ConnectionWatch : EventListener
{
    private static readonly string[] Sources = ["System.Net.Sockets", "System.Net.Http", "System.Net.NameResolution"];
    private static readonly string[] Starts = ["ConnectStart", "RequestStart", "ResolutionStart"];

    private readonly ConcurrentQueue<string> seen = new();
    private volatile bool watching = true;

    /// <summary>"Source/Event" of each start seen.</summary>
    public IReadOnlyList<string> Seen => seen.ToArray();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (Sources.Contains(source.Name)) EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (watching && data.EventName is { } name && Starts.Contains(name)) seen.Enqueue(data.EventSource.Name + "/" + name);
    }

    public override void Dispose()
    {
        watching = false;
        base.Dispose();
    }
}
