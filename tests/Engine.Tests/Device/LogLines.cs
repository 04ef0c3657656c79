using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Device;

/// <summary>Collects log lines while alive, then puts the previous sink back.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly Action<LogLevel, string> previous;

    public LogLines()
    {
        previous = Log.Sink;
        Log.Sink = (level, message) => All.Add((level, message));
    }

    public List<(LogLevel Level, string Message)> All { get; } = new();

    public int Count(LogLevel level, string containing) =>
        All.Count(line => line.Level == level && line.Message.Contains(containing, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => Log.Sink = previous;
}
