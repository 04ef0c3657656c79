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
}
