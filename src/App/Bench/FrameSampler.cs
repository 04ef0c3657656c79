/*
 * Times frames one by one and adds up the renderer's counters, then reduces the run to a
 * FrameFigures. Call Start once, then BeginFrame and EndFrame in pairs, then Finish. CPU time is a
 * single difference between Start and Finish, so work done between frames counts toward it, though
 * not toward the wall times.
 */
using System.Diagnostics;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Bench;

/// <summary>Collects one sample per measured frame and the process CPU time over all of them.</summary>
internal sealed class FrameSampler
{
    private readonly List<double> wallMs = new();
    private readonly double screenPixels;
    private TimeSpan cpuAtStart;
    private long drawCalls;
    private long triangles;
    private double covered;
    private long frameStart;

    public FrameSampler(int width, int height)
    {
        screenPixels = Math.Max(1.0, (double)width * height);
    }

    public int Count => wallMs.Count;

    /// <summary>Starts the CPU clock; call right before the first measured frame.</summary>
    public void Start() => cpuAtStart = ProcessFigures.CpuTime();

    public void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    public void EndFrame(RenderStats stats)
    {
        wallMs.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        drawCalls += stats.DrawCalls;
        triangles += stats.Triangles;
        covered += stats.CoveredPixels;
    }

    public FrameFigures Finish()
    {
        var cpu = ProcessFigures.CpuTime() - cpuAtStart;
        // With no frames the divisor is 1, so the averages come out as 0 instead of NaN.
        var frames = Math.Max(1, wallMs.Count);
        return new FrameFigures(Percentiles.Of(wallMs), cpu.TotalMilliseconds / frames, (double)drawCalls / frames, covered / screenPixels / frames, (double)triangles / frames);
    }
}
