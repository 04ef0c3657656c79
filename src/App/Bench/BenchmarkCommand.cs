using System.Diagnostics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;

namespace ZoomHills.App.Bench;

/// <summary>
/// Runs a scene for a while as fast as it goes and prints frame-time figures: the whole frame,
/// its logic (updates, routines, physics), its drawing, and the physics world step. With a window
/// (Xvfb is fine) the drawing is real; headless it is recorded only.
/// </summary>
public static class BenchmarkCommand
{
    public const double DefaultSeconds = 10;

    /// <summary>Frames skipped before measuring: first-use painting and uploads are not steady-state costs.</summary>
    private const int WarmUpFrames = 60;

    public static int Run(AppOptions options, Action<AppHost>? prepareScene = null)
    {
        if (options.Headless)
        {
            using var platform = new HeadlessPlatform(options.Width, options.Height);
            var renderer = new RecordingRenderer(options.Width, options.Height) { RecordCalls = false };
            using var host = AppHost.Create(platform, renderer, seed: 1, new AppHostOptions { DataDirectory = BenchmarkDataFolder() });
            return Measure(host, options, prepareScene, "headless", () => platform.RealSeconds += 1.0 / 60.0, drawByHand: true);
        }

        RaylibPlatform windowed;
        try
        {
            windowed = new RaylibPlatform(new RaylibPlatformOptions { Width = options.Width, Height = options.Height, TargetFps = 0 });
        }
        catch (Exception error) when (error is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"The benchmark could not open its window: {error.Message} (try --headless or xvfb-run).");
            return 1;
        }

        using (windowed)
        {
            using var host = AppHost.Create(windowed, windowed.Renderer, seed: 1, new AppHostOptions { HasWindow = true, DataDirectory = BenchmarkDataFolder() });
            var painting = Stopwatch.StartNew();
            host.PrepareSprites();
            Console.WriteLine($"Sprites: {host.Render.Sprites.Library.Count} painted and uploaded in {painting.Elapsed.TotalMilliseconds:0} ms.");
            return Measure(host, options, prepareScene, "window", advanceClock: null, drawByHand: false);
        }
    }

    private static int Measure(AppHost host, AppOptions options, Action<AppHost>? prepareScene, string mode, Action? advanceClock, bool drawByHand)
    {
        var runtime = host.Runtime;
        var scene = options.Scene ?? host.DefaultScene;
        if (!runtime.Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'.");
            return 2;
        }

        var probe = runtime.AddSystem(new FrameProbe());
        prepareScene?.Invoke(host);
        var seconds = options.Seconds ?? DefaultSeconds;
        // With a card demo the card opens half-way, so one run measures frames without and with it.
        var cardDemo = options.AdDemo is AdDemo.Interstitial or AdDemo.Rewarded;
        if (cardDemo)
        {
            Game.Services.Cards.AdCard.HoldOpen = true;
            runtime.AddSystem(new AdDemo(runtime, options.AdDemo!, openAtSeconds: advanceClock is null ? 1 + seconds / 2 : (WarmUpFrames / 60.0) + seconds / 2));
        }

        if (options.DriveLevel is { } level)
        {
            host.Store.SetInt(Keys.SelectedLevel, level);
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        runtime.Scenes.Load(scene);
        var physics = runtime.GetSystem<PhysicsSystem>();
        var frames = new List<double>();
        var logic = new List<double>();
        var drawing = new List<double>();
        var steps = new List<double>();
        var withCard = new List<double>();
        var clock = Stopwatch.StartNew();
        var frame = 0;
        // Headless frames are 1/60 s of game time each however fast they run, so count frames there.
        var headlessFrames = WarmUpFrames + (int)(seconds * 60);
        bool More() => advanceClock is null ? clock.Elapsed.TotalSeconds < seconds + 1 : frame < headlessFrames;
        while (More() && !runtime.QuitRequested)
        {
            advanceClock?.Invoke();
            var start = Stopwatch.GetTimestamp();
            if (advanceClock is null) runtime.RunFrame();
            else runtime.RunFrame(1.0 / 60.0);
            if (drawByHand) host.Render.DrawFrame();
            var end = Stopwatch.GetTimestamp();
            if (++frame <= WarmUpFrames) continue;
            if (cardDemo && Game.Services.Cards.AdCard.Current is not null)
            {
                withCard.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
                continue;
            }

            frames.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
            logic.Add(Stopwatch.GetElapsedTime(start, probe.LogicEndTicks).TotalMilliseconds);
            drawing.Add(Stopwatch.GetElapsedTime(probe.LogicEndTicks, end).TotalMilliseconds);
            if (physics is not null) steps.Add(physics.LastStepDuration.TotalMilliseconds);
        }

        var stats = host.Render.LastStats;
        Console.WriteLine($"Benchmark of '{runtime.Scenes.Active.Name}' ({mode}, {options.Width}x{options.Height}), {frames.Count} frames after {WarmUpFrames} warm-up frames:");
        Console.WriteLine($"  frame    {Percentiles.Of(frames)}");
        Console.WriteLine($"  logic    {Percentiles.Of(logic)}");
        Console.WriteLine($"  drawing  {Percentiles.Of(drawing)}");
        if (physics is not null) Console.WriteLine($"  physics  {Percentiles.Of(steps)}  (last world step of each frame; {physics.BodyCount} bodies)");
        if (cardDemo)
        {
            Console.WriteLine($"  without the {options.AdDemo} card: frame {Percentiles.Of(frames)}");
            Console.WriteLine($"  with the {options.AdDemo} card:    frame {Percentiles.Of(withCard)}  ({withCard.Count} frames)");
        }
        var p99 = Percentiles.Of(frames).P99;
        Console.WriteLine($"  last frame: {stats.DrawCalls} draw calls, {stats.Triangles} triangles, {host.Render.LastDrawnCount} world renderers drawn; p99 headroom at 60 fps: {(p99 > 0 ? 16.667 / p99 : 0):0.0}x; {runtime.ErrorCount} errors");
        if (runtime.ErrorCount > 0) Log.Warn("The benchmarked scene logged errors; the figures may not be representative.");
        return runtime.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>A throwaway data folder, so benchmarking never touches a child's saved progress.</summary>
    private static string BenchmarkDataFolder() => Path.Combine(Path.GetTempPath(), "zoomhills-bench-" + Environment.ProcessId);
}
