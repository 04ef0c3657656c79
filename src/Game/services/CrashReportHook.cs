using System.Runtime.CompilerServices;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services;

/// <summary>
/// Where the ads and promotion layer hands the failures it caught. Nothing is sent anywhere:
/// the message goes to the local log, so a developer reading it knows which step broke.
/// </summary>
public static class CrashReportHook
{
    public const string FunctionNotSet = "function not set";

    public static void SendExceptionEmail(string message, string where = FunctionNotSet) =>
        Log.Error($"Ads step failed ({where}): {message}");

    /// <summary>A caught failure with all it says: its type, message and stack, so the broken step can be found from the log.</summary>
    /// <remarks>Without <paramref name="where"/> the step is named after the calling file and method.</remarks>
    public static void Report(Exception error, string? where = null, [CallerMemberName] string member = "", [CallerFilePath] string file = "")
    {
        ArgumentNullException.ThrowIfNull(error);
        where ??= $"{Path.GetFileNameWithoutExtension(file)}.{member}";
        Log.Error($"Ads step failed ({where}): {error}");
    }
}
