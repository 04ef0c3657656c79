/*
 * Swaps the static Log.Sink for one that appends to Lines until Dispose puts the saved sink back,
 * so nested captures must be disposed in reverse order of creation.
 */
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>Collects log lines while alive and restores the previous sink afterwards.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> _previous;

    public LogCapture()
    {
        _previous = Log.Sink;
        Log.Sink = (level, message) => Lines.Add((level, message));
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public void Dispose() => Log.Sink = _previous;
}
