using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Audio;

/// <summary>Collects log lines for the length of a test, then puts the old sink back.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> previous = Log.Sink;

    public LogCapture() => Log.Sink = (level, message) => Lines.Add((level, message));

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Dispose() => Log.Sink = previous;
}
