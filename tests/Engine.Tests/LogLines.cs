/*
 * Redirects the static Log.Sink into a list that tests count and search. Overlapping instances
 * must be disposed in reverse order, since each restores the sink it found when constructed.
 */
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests;

/// <summary>Collects log lines while alive, then puts the previous sink back.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly Action<LogLevel, string> previous;

    public LogLines()
    {
        previous = Log.Sink;
        Log.Sink = (level, message) => Lines.Add((level, message));
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>
    /// Case is ignored, so "Vibrate" also matches "vibrate".
    /// </summary>
    public int Count(LogLevel level, string containing) =>
        Lines.Count(line => line.Level == level && line.Message.Contains(containing, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => Log.Sink = previous;
}
