namespace ZoomHills.Engine.Diagnostics;

/// <summary>
/// The platform log. Lines carry no behaviour: they are for people reading what happened.
/// Tests can capture the lines through <see cref="Sink"/>. Every line is passed through
/// <see cref="LogText.Line"/>, so text from files, downloads or saved values can neither split it
/// nor make it endless.
/// </summary>
public static class Log
{
    /// <summary>Where lines go; standard error by default.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static bool ShowDebug { get; set; }

    public static void Debug(string message)
    {
        if (ShowDebug) Sink(LogLevel.Debug, LogText.Line(message));
    }

    public static void Debug(string message, Exception exception)
    {
        if (ShowDebug) Sink(LogLevel.Debug, WithException(message, exception));
    }

    public static void Info(string message) => Sink(LogLevel.Info, LogText.Line(message));

    public static void Warn(string message) => Sink(LogLevel.Warning, LogText.Line(message));

    /// <summary>A warning about a failure the caller recovers from; the exception's type, message and where it was thrown go on the line.</summary>
    public static void Warn(string message, Exception exception) => Sink(LogLevel.Warning, WithException(message, exception));

    public static void Error(string message) => Sink(LogLevel.Error, LogText.Line(message));

    /// <summary>An error with the exception's type, message and where it was thrown, on one line.</summary>
    public static void Error(string message, Exception exception) => Sink(LogLevel.Error, WithException(message, exception));

    /// <summary>
    /// "message: Type: what it said | at Frame < Frame …", with the first inner exception's type
    /// and message after it: one line, so a log reader keeps it whole, and cut like any line.
    /// </summary>
    private static string WithException(string message, Exception exception)
    {
        var line = new System.Text.StringBuilder($"{message}: {exception.GetType().Name}: {exception.Message}");
        var frames = (exception.StackTrace ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(frame => frame.StartsWith("at ", StringComparison.Ordinal) ? frame[3..] : frame)
            .Where(frame => !frame.StartsWith("---", StringComparison.Ordinal))
            .ToList();
        if (frames.Count > 0) line.Append(" | at ").AppendJoin(" < ", frames);
        if (exception.InnerException is { } inner) line.Append($" | from {inner.GetType().Name}: {inner.Message}");
        return LogText.Line(line.ToString());
    }

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
