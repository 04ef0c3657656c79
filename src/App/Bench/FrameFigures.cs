using System.Globalization;

namespace ZoomHills.App.Bench;

/// <summary>
/// What a run of measured frames cost: wall time per frame, process CPU per frame (all threads),
/// and the renderer's batches and covered area per frame.
/// </summary>
public sealed record FrameFigures(
    Percentiles WallMs,
    double CpuMsPerFrame,
    double DrawCallsPerFrame,
    double CoveredScreensPerFrame,
    double TrianglesPerFrame = 0)
{
    public int Frames => WallMs.Count;

    public string Describe(string indent) => string.Create(
        CultureInfo.InvariantCulture,
        $"{indent}wall     {WallMs}\n" +
        $"{indent}cpu      {CpuMsPerFrame:0.00} ms a frame (process, all threads)\n" +
        $"{indent}batches  {DrawCallsPerFrame:0.0} draw calls a frame (mean), {TrianglesPerFrame:0} triangles; coverage {CoveredScreensPerFrame:0.00} screens a frame");
}
