using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.UI;

/// <summary>Hands a failure inside UI callbacks to the running engine (which rethrows in tests).</summary>
internal static class UiErrors
{
    public static void Report(Exception error, string where)
    {
        if (EngineRuntime.Current is { } runtime) runtime.ReportError(error, where);
        else Log.Error($"Error in {where}", error);
    }
}
