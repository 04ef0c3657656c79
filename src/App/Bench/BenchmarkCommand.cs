/*
 * Times frames of one benchmark target and turns the outcome into an exit code. Run takes the
 * first time reading, lets a floor child process finish early, then hands over to RunGame, which
 * goes either to a real window or to RunHeadless. Both ways build an AppHost on the same
 * per-process data folder and share Measure, which loads the scene, waits, warms up and samples.
 * Only the windowed way goes on to the floor comparison, after its window has closed. Exit code 2
 * means the scene is unknown, and 1 covers a window that did not open, no screenshots, a missing
 * floor or errors counted during the run.
 */
using System.Diagnostics;
using System.Globalization;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.Raylib.Audio;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Bench;

/// <summary>
/// Runs the game flat out and prints what a frame costs: wall time, process CPU (all threads, the
/// software rasteriser's included), draw calls, covered area, resident memory and the time to the
/// first game frame. With --screenshot it saves the same frames of a race in lock step instead
/// (see <see cref="FrameShots"/>). With a window (Xvfb is fine) it then measures a clear-only frame without
/// multisampling at the same size, the floor of this machine, and prints the ratios to it.
/// Headless the drawing is recorded only.
/// </summary>
public static class BenchmarkCommand
{
    public const double DefaultSeconds = 10;
    public const double FloorSeconds = 3;

    /// <summary>Frames skipped before measuring, after "go" in a race: first uses are not steady-state costs.</summary>
    private const int WarmUpFrames = 60;

    /// <summary>How long a race may take to reach "go" before the benchmark measures anyway.</summary>
    private const double MaxWaitSeconds = 30;

    /// <summary>
    /// The data folder is deleted in the finally block, after RunGame has returned and disposed its
    /// host, so every exit path after the child check cleans up.
    /// </summary>
    public static int Run(AppOptions options)
    {
        // Read before anything else, because it becomes the first startup figure; work placed
        // above it would be counted in.
        var main = ProcessFigures.SinceStart();
        // When this process is the child that measures the floor, it ends here with its own exit
        // code and never creates a game.
        if (FloorBenchmark.RunAsChild(out var childExit)) return childExit;
        try
        {
            return RunGame(options, main);
        }
        finally
        {
            try
            {
                if (Directory.Exists(BenchmarkDataFolder())) Directory.Delete(BenchmarkDataFolder(), recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
        }
    }

    private static int RunGame(AppOptions options, TimeSpan main)
    {        var target = BenchmarkTarget.From(options);
        if (options.Headless) return RunHeadless(target, options);

        // Declared outside the try so that the catch covers only opening the window; a failure
        // later in the run is not reported as a window problem.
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

        // Lives outside the using block because the ratios need it after the window is gone.
        RunFigures race;
        using (windowed)
        {
            var window = ProcessFigures.SinceStart();
            Console.WriteLine($"Renderer: {windowed.GlRenderer ?? "unknown"}; multisampling {(windowed.Multisampled ? "on" : "off")}.");
            // The host is declared inside the windowed block, so it is disposed before the
            // platform and renderer it draws with. The fixed seed is the same one the headless run
            // uses.
            using var host = AppHost.Create(windowed, windowed.Renderer, seed: 1, new AppHostOptions
            {
                HasWindow = true,
                Audio = RaylibAudioOutput.CreateOrSilent(),
                DataDirectory = BenchmarkDataFolder(),
                AtlasCacheFolder = AtlasCacheFolder.Throwaway,
            });
            var painting = Stopwatch.StartNew();
            var source = host.PrepareSprites(() => SplashFrame.Show(windowed, windowed.Renderer));
            var sprites = ProcessFigures.SinceStart();
            Console.WriteLine($"Sprites: {host.Render.Sprites.Library.Count} {(source == AtlasSource.Cache ? "loaded from the picture cache" : "painted")} in {painting.Elapsed.TotalMilliseconds:0} ms ({AtlasCacheFolder.Throwaway}).");
            // Screenshots replace measuring: this returns before any figures or floor are taken,
            // and fails if Take gives zero.
            if (options.ScreenshotPath is { } shots) return FrameShots.Take(host, target, shots) > 0 ? 0 : 1;
            var measured = Measure(host, target, options, advanceClock: null, drawByHand: false);
            if (measured is null) return 2;
            // Measure knows only the time to the first frame; the three earlier readings were
            // taken by the callers and are merged in here.
            race = measured with { Startup = new StartupFigures(main, window, sprites, measured.Startup.FirstFrame) };
            race.Print(options, "window");
        }

        var floor = FloorBenchmark.MeasureInChild(options.Width, options.Height, FloorSeconds);
        if (floor is null) return 1;
        Console.WriteLine($"Floor: a clear-only frame without multisampling at {options.Width}x{options.Height}, {floor.Frames} frames:");
        Console.WriteLine(floor.Describe("  "));
        // Each ratio is ours divided by the floor: 6 ms against a floor of 2 ms prints 3.00x. The
        // invariant culture keeps the decimal point on every machine.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Ours / floor: cpu {Ratio(race.Frames.CpuMsPerFrame, floor.CpuMsPerFrame):0.00}x, wall p50 {Ratio(race.Frames.WallMs.P50, floor.WallMs.P50):0.00}x, wall p99 {Ratio(race.Frames.WallMs.P99, floor.WallMs.P99):0.00}x"));
        return race.Errors == 0 ? 0 : 1;
    }

    private static int RunHeadless(BenchmarkTarget target, AppOptions options)
    {
        using var platform = new HeadlessPlatform(options.Width, options.Height);
        var renderer = new RecordingRenderer(options.Width, options.Height) { RecordCalls = false };
        using var host = AppHost.Create(platform, renderer, seed: 1, new AppHostOptions { DataDirectory = BenchmarkDataFolder() });
        // Each frame moves the platform clock by 1/60 s, matching the step Measure passes to
        // RunFrame, so game time does not depend on the machine's speed.
        var figures = Measure(host, target, options, () => platform.RealSeconds += 1.0 / 60.0, drawByHand: true);
        if (figures is null) return 2;
        figures.Print(options, "headless");
        return figures.Errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// A null advanceClock means real time: waiting and sampling are limited by a stopwatch.
    /// Otherwise frames are counted at 60 a second. Returns null only for an unknown scene, checked
    /// before anything is added to the runtime.
    /// </summary>
    private static RunFigures? Measure(AppHost host, BenchmarkTarget target, AppOptions options, Action? advanceClock, bool drawByHand)
    {
        var runtime = host.Runtime;
        if (!runtime.Scenes.Exists(target.Scene))
        {
            Console.Error.WriteLine($"Unknown scene '{target.Scene}'. Scenes: {string.Join(", ", runtime.Scenes.Registered.Select(s => s.Name))}");
            return null;
        }

        var probe = runtime.AddSystem(new FrameProbe());
        var seconds = options.Seconds ?? DefaultSeconds;
        // With a card demo the card opens half-way through the measured frames, so one run
        // measures frames without and with it.
        var cardDemo = options.AdDemo is AdDemo.Interstitial or AdDemo.Rewarded;
        target.Begin(host);
        Frame();
        var firstFrame = ProcessFigures.SinceStart();

        var waited = Stopwatch.StartNew();
        var waitFrames = 0;
        // Headless, the 30 s limit is 1800 frames. A quit request ends the wait too.
        while (!target.ReadyToMeasure && !runtime.QuitRequested && (advanceClock is null ? waited.Elapsed.TotalSeconds : waitFrames / 60.0) < MaxWaitSeconds)
        {
            Frame();
            waitFrames++;
        }

        if (!target.ReadyToMeasure) Log.Warn("The race did not reach \"go\"; measuring what there is.");
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        if (cardDemo)
        {
            Game.Services.Cards.AdCard.HoldOpen = true;
            // The opening time is relative to now, after the wait and warm-up: with 10 s to
            // measure, the card is due 5 s in.
            runtime.AddSystem(new AdDemo(runtime, options.AdDemo!, openAtSeconds: runtime.Time.RealTime + seconds / 2));
        }

        var physics = runtime.GetSystem<PhysicsSystem>();
        var sampler = new FrameSampler(options.Width, options.Height);
        var logic = new List<double>();
        var drawing = new List<double>();
        var steps = new List<double>();
        var withCard = new List<double>();
        // Used only when the clock is advanced by hand: 10 s gives 600 frames.
        var frames = (int)(seconds * 60);
        var startX = BenchmarkTarget.PlayerX();
        var clock = Stopwatch.StartNew();
        sampler.Start();
        var framesRun = 0;
        while (!runtime.QuitRequested && (advanceClock is null ? clock.Elapsed.TotalSeconds < seconds : framesRun++ < frames))
        {
            sampler.BeginFrame();
            var start = Stopwatch.GetTimestamp();
            Frame();
            var end = Stopwatch.GetTimestamp();
            // Checked after the frame has run, so the frame that opens the card already counts as
            // one with it. Such frames go only to withCard and skip the sampler's EndFrame and the
            // lists below.
            if (cardDemo && Game.Services.Cards.AdCard.Current is not null)
            {
                withCard.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
                continue;
            }

            sampler.EndFrame(host.Render.LastStats);
            // The probe's timestamp splits the frame in two: start to LogicEndTicks is logic, the
            // rest up to end is drawing, so the two add up to the whole frame.
            logic.Add(Stopwatch.GetElapsedTime(start, probe.LogicEndTicks).TotalMilliseconds);
            drawing.Add(Stopwatch.GetElapsedTime(probe.LogicEndTicks, end).TotalMilliseconds);
            if (physics is not null) steps.Add(physics.LastStepDuration.TotalMilliseconds);
        }

        var figures = sampler.Finish();
        // Null when there was no player car at the start or at the end, as in a menu.
        var driven = BenchmarkTarget.PlayerX() - startX;
        return new RunFigures(
            target.Describe(runtime),
            figures,
            Percentiles.Of(logic),
            Percentiles.Of(drawing),
            Percentiles.Of(steps),
            physics?.BodyCount ?? 0,
            driven,
            ProcessFigures.PeakResidentBytes(),
            ProcessFigures.ResidentBytes(),
            new StartupFigures(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, firstFrame),
            runtime.ErrorCount)
        {
            WithCard = cardDemo ? (options.AdDemo!.ToString(), Percentiles.Of(withCard)) : null,
        };

        // The clock must move before the frame runs. Drawing by hand comes last and so falls into
        // the drawing share.
        void Frame()
        {
            advanceClock?.Invoke();
            if (advanceClock is null) runtime.RunFrame();
            else runtime.RunFrame(1.0 / 60.0);
            if (drawByHand) host.Render.DrawFrame();
        }
    }

    /// <summary>
    /// A floor of zero gives 0 instead of an infinite ratio.
    /// </summary>
    private static double Ratio(double ours, double floor) => floor > 0 ? ours / floor : 0;

    /// <summary>A throwaway data folder, so benchmarking never touches a child's saved progress.</summary>
    private static string BenchmarkDataFolder() => Path.Combine(Path.GetTempPath(), "zoomhills-bench-" + Environment.ProcessId);
}
