using System.Diagnostics;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Bench;

/// <summary>
/// What each part of a frame costs: the frame is drawn with one part left out at a time (a
/// sorting layer, in the backdrop's layer each kind and order of renderer, or the UI), in turns
/// with whole frames so that a drifting machine hits all alike, and the differences are printed
/// with the pixels the part covers, blended and textured. The race runs in lock step to the
/// same moment as the frame shots' third (every build, every run), and game time then stands
/// still, so every turn draws the same picture.
/// </summary>
internal static class LayerCosts
{
    /// <summary>Frames from the scene's first, as in <see cref="FrameShots"/>: well into the race.</summary>
    public const int AtFrame = 800;

    private const int FramesPerTurn = 12;
    private const int Rounds = 24;
    private const string Ui = "UI (screen passes)";

    /// <summary>A turn that leaves nothing out: how far two measurements of the same frame differ.</summary>
    private const string Control = "(nothing: the noise)";

    public static int Run(AppHost host, BenchmarkTarget target, IReadOnlyCollection<string> detailedLayers)
    {
        target.Begin(host);
        for (var frame = 0; frame < AtFrame && !host.Runtime.QuitRequested; frame++) host.Runtime.RunFrame(FrameShots.FrameSeconds);
        Measure(host, detailedLayers);
        return host.Runtime.ErrorCount == 0 ? 0 : 1;
    }

    private static void Measure(AppHost host, IReadOnlyCollection<string> detailedLayers)
    {
        var render = host.Render;
        var runtime = host.Runtime;
        var keys = new Dictionary<WorldRenderer, string>();
        string KeyOf(WorldRenderer r)
        {
            if (keys.TryGetValue(r, out var key)) return key;
            key = detailedLayers.Contains(r.SortingLayer)
                ? string.Create(CultureInfo.InvariantCulture, $"{r.SortingLayer} {r.GetType().Name} order {r.OrderInLayer}")
                : r.SortingLayer;
            keys[r] = key;
            return key;
        }

        var timeScale = runtime.Time.TimeScale;
        runtime.Time.TimeScale = 0f;
        var groups = runtime.Objects.FindObjectsOfType<WorldRenderer>(includeInactive: false).Select(KeyOf).Distinct().Order(StringComparer.Ordinal).ToList();
        groups.Add(Ui);
        groups.Add(Control);
        var samples = new Dictionary<string, List<Turn>> { [""] = [] };
        foreach (var group in groups) samples[group] = [];
        for (var round = 0; round < Rounds && !runtime.QuitRequested; round++)
        {
            foreach (var group in groups)
            {
                // In turns, whole frame first or last, so that neither gains from going first.
                if (round % 2 == 0) samples[""].Add(RunTurn(host, null));
                samples[group].Add(RunTurn(host, group));
                if (round % 2 == 1) samples[""].Add(RunTurn(host, null));
            }
        }

        render.Skip = null;
        render.SkipScreenPasses = false;
        runtime.Time.TimeScale = timeScale;
        var whole = Turn.Median(samples[""]);
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(c, $"Parts of the frame ({Rounds} rounds of {FramesPerTurn} frames each, medians; the whole frame: cpu {whole.CpuMs:0.00} ms, wall p50 {whole.WallP50:0.00} ms, {whole.Screens:0.00} screens, {whole.Blended:0.00} blended, {whole.Textured:0.00} textured):"));
        Console.WriteLine("  cpu ms  wall ms  screens  blended  textured  part");
        foreach (var (group, turns) in samples.Where(s => s.Key.Length > 0).Select(s => (s.Key, Turn.Median(s.Value))).OrderByDescending(g => whole.CpuMs - g.Item2.CpuMs))
        {
            Console.WriteLine(string.Create(c,
                $"  {whole.CpuMs - turns.CpuMs,6:0.00}  {whole.WallP50 - turns.WallP50,7:0.00}  {whole.Screens - turns.Screens,7:0.00}  {whole.Blended - turns.Blended,7:0.00}  {whole.Textured - turns.Textured,8:0.00}  {group}"));
        }

        Turn RunTurn(AppHost on, string? left)
        {
            render.Skip = left is null || left == Ui || left == Control ? null : r => KeyOf(r) == left;
            render.SkipScreenPasses = left == Ui;
            var pixels = (double)render.Renderer.Width * render.Renderer.Height;
            var wall = new List<double>();
            double covered = 0, blended = 0, textured = 0;
            // One frame to settle what the change of parts flushes.
            on.Runtime.RunFrame();
            var cpu = ProcessFigures.ThreadsCpuTime();
            for (var i = 0; i < FramesPerTurn; i++)
            {
                var start = Stopwatch.GetTimestamp();
                on.Runtime.RunFrame();
                wall.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                var stats = render.LastStats;
                covered += stats.CoveredPixels;
                blended += stats.BlendedPixels;
                textured += stats.TexturedPixels;
            }

            var frames = (double)FramesPerTurn;
            return new Turn((ProcessFigures.ThreadsCpuTime() - cpu).TotalMilliseconds / frames, Percentiles.Of(wall).P50, covered / pixels / frames, blended / pixels / frames, textured / pixels / frames);
        }
    }

    private readonly record struct Turn(double CpuMs, double WallP50, double Screens, double Blended, double Textured)
    {
        public static Turn Median(IReadOnlyList<Turn> turns) => new(
            Middle(turns.Select(t => t.CpuMs)),
            Middle(turns.Select(t => t.WallP50)),
            Middle(turns.Select(t => t.Screens)),
            Middle(turns.Select(t => t.Blended)),
            Middle(turns.Select(t => t.Textured)));

        private static double Middle(IEnumerable<double> values) => Percentiles.Of(values.ToArray()).P50;
    }
}
