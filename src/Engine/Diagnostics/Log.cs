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

    public static void Info(string message) => Sink(LogLevel.Info, LogText.Line(message));

    public static void Warn(string message) => Sink(LogLevel.Warning, LogText.Line(message));

    public static void Error(string message) => Sink(LogLevel.Error, LogText.Line(message));

    public static void Error(string message, Exception exception) =>
        Sink(LogLevel.Error, LogText.Line($"{message}: {exception.GetType().Name}: {exception.Message}"));

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
