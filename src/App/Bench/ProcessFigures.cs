using System.Diagnostics;

namespace ZoomHills.App.Bench;

/// <summary>What the operating system says about this process: CPU time of all its threads, resident memory, age.</summary>
internal static class ProcessFigures
{
    private static readonly DateTime StartedAt = ReadStart();

    /// <summary>
    /// CPU time of every thread of the process: a software GL rasteriser shades on threads of
    /// its own, so the frame loop's wall time alone hides most of what drawing costs.
    /// </summary>
    public static TimeSpan CpuTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>The largest resident set the process has had so far, in bytes (VmHWM on Linux).</summary>
    public static long PeakResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    public static long ResidentBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    /// <summary>How the resident set divides (anonymous memory, mapped files) where the system says (Linux); empty elsewhere.</summary>
    public static string ResidentSplit()
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return "";
        var fields = File.ReadLines(status)
            .Where(l => l.StartsWith("RssAnon:", StringComparison.Ordinal) || l.StartsWith("RssFile:", StringComparison.Ordinal))
            .Select(l => l.Split(':', 2))
            .Select(p => $"{p[0][3..].ToLowerInvariant()} {long.Parse(p[1].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024} MB");
        return string.Join(", ", fields);
    }

    /// <summary>Time since the operating system started the process (the runtime's own start-up included).</summary>
    public static TimeSpan SinceStart() => DateTime.Now - StartedAt;

    private static DateTime ReadStart()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime;
    }
}
