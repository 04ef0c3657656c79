namespace ZoomHills.App.Tests;

/// <summary>A table of window tests; skipped, with the reason, when there is no display (see <see cref="WindowFactAttribute"/>).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!AppProcess.WindowTestsEnabled) Skip = AppProcess.NoWindowReason;
    }
}
