namespace ZoomHills.App.Tests;

/// <summary>
/// A test that opens a real window: it needs a display (or Xvfb), which the test script says it
/// has by setting ZOOMHILLS_WINDOW_TESTS=1. Without one the test is reported as skipped, with
/// the reason, rather than passing without having run.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!AppProcess.WindowTestsEnabled) Skip = AppProcess.NoWindowReason;
    }
}
