using System.Diagnostics;
using System.Globalization;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Raylib;

namespace ZoomHills.App.Bench;

/// <summary>
/// The cheapest frame this machine can show at a size: a window without multisampling that
/// only clears and presents. Measured in the same run as the game, so that the game's figures
/// can be read as ratios to it on a machine whose speed drifts.
/// </summary>
/// <remarks>
/// It runs in a child process of its own: raylib keeps the window flags of a closed window for
/// the next one (multisampling cannot be turned off again), and a fresh process also leaves
/// behind whatever the game's own threads are still doing.
/// </remarks>
internal static class FloorBenchmark
{
    /// <summary>Set in the child's environment to "WIDTHxHEIGHT:SECONDS"; the child prints one line of figures.</summary>
    public const string ChildVariable = "ZOOMHILLS_BENCHMARK_FLOOR";

    private const string FiguresPrefix = "floor-figures:";
    private const int WarmUpFrames = 30;
    private static readonly Rgba Sky = new(72, 174, 255);

    /// <summary>True in the child: the floor was asked for, measured and printed.</summary>
    public static bool RunAsChild(out int exitCode)
    {
        exitCode = 0;
        var request = Environment.GetEnvironmentVariable(ChildVariable);
        if (string.IsNullOrEmpty(request)) return false;
        var parts = request.Split('x', ':');
        if (parts.Length != 3
            || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var height)
            || !double.TryParse(parts[2], CultureInfo.InvariantCulture, out var seconds))
        {
            Console.Error.WriteLine($"{ChildVariable} must read WIDTHxHEIGHT:SECONDS, not '{request}'.");
            exitCode = 2;
            return true;
        }

        var f = Measure(width, height, seconds);
        var w = f.WallMs;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{FiguresPrefix} {w.Count} {w.Mean} {w.P50} {w.P95} {w.P99} {w.Max} {f.CpuMsPerFrame} {f.DrawCallsPerFrame} {f.CoveredScreensPerFrame}"));
        return true;
    }

    /// <summary>Runs the floor in a child process of this app and reads its figures; null (and a message) when that failed.</summary>
    public static FrameFigures? MeasureInChild(int width, int height, double seconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under "dotnet ZoomHills.dll" the process is the host, and the app is its first argument.
        if (Path.GetFileNameWithoutExtension(start.FileName).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            start.ArgumentList.Add(typeof(FloorBenchmark).Assembly.Location);
        }

        start.ArgumentList.Add("--benchmark");
        start.Environment[ChildVariable] = string.Create(CultureInfo.InvariantCulture, $"{width}x{height}:{seconds}");
        using var child = Process.Start(start);
        if (child is null) return Failed("the child process did not start");
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromSeconds(seconds + 60)))
        {
            child.Kill(entireProcessTree: true);
            return Failed("the child process did not finish");
        }

        var line = output.Result.Split('\n').FirstOrDefault(l => l.StartsWith(FiguresPrefix, StringComparison.Ordinal));
        if (line is null) return Failed($"exit {child.ExitCode}: {errors.Result.Trim()}");
        var n = line[FiguresPrefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        return new FrameFigures(new Percentiles((int)n[0], n[1], n[2], n[3], n[4], n[5]), n[6], n[7], n[8]);
    }

    private static FrameFigures? Failed(string why)
    {
        Console.Error.WriteLine($"The floor frame could not be measured: {why}.");
        return null;
    }

    private static FrameFigures Measure(int width, int height, double seconds)
    {
        using var platform = new RaylibPlatform(new RaylibPlatformOptions
        {
            Width = width,
            Height = height,
            Multisampling = MultisamplingMode.Off,
            TargetFps = 0,
            Title = "Zoom Hills floor",
        });
        var renderer = platform.Renderer;
        var sampler = new FrameSampler(width, height);
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        var clock = Stopwatch.StartNew();
        sampler.Start();
        while (clock.Elapsed.TotalSeconds < seconds && !platform.CloseRequested)
        {
            sampler.BeginFrame();
            Frame();
            sampler.EndFrame(renderer.Stats);
        }

        return sampler.Finish();

        void Frame()
        {
            if (!platform.BeginDraw()) return;
            renderer.BeginFrame();
            renderer.Clear(Sky);
            renderer.EndFrame();
            platform.EndDraw();
        }
    }
}
