namespace ZoomHills.Engine.Diagnostics;

/// <summary>
/// The platform log. Lines carry no behaviour: they are for people reading what happened.
/// Tests can capture the lines through <see cref="Sink"/>.
/// </summary>
public static class Log
{
    /// <summary>Where lines go; standard error by default.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static bool ShowDebug { get; set; }

    public static void Debug(string message)
    {
        if (ShowDebug) Sink(LogLevel.Debug, message);
    }

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warn(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    public static void Error(string message, Exception exception) =>
        Sink(LogLevel.Error, $"{message}: {exception.GetType().Name}: {exception.Message}");

    private static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
