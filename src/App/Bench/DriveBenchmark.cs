using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.App.Bench;

/// <summary>
/// Measures the physics world step in the game's own race: city level 0 as a child starts it,
/// three cars on the road from "go", the player's car driven hands-free. Runs the real app host
/// headless at 1/60 s a frame on throwaway saved data.
/// </summary>
/// <remarks>
/// It starts a fresh game (class-wide game state reset) in its own runtime, so call it from a
/// command or a test, never from inside a running game.
/// </remarks>
public static class DriveBenchmark
{
    private const double FrameSeconds = 1.0 / 60.0;
    private const double MaxSecondsToGo = 30;

    /// <param name="seconds">Game seconds measured from "go"; about 12 take the player to the finish.</param>
    public static DriveBenchmarkResult Run(float seconds = 10f)
    {
        GameStatics.ResetAll();
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-drive-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var platform = new HeadlessPlatform();
            var renderer = new RecordingRenderer { RecordCalls = false };
            using var host = AppHost.Create(platform, renderer, seed: 1, new AppHostOptions { DataDirectory = folder });
            var target = new BenchmarkTarget(SceneNames.CityGamePlay, Level: 0, Endless: false, Autoplay: true);
            target.Begin(host);
            var runtime = host.Runtime;
            for (var frame = 0; !target.ReadyToMeasure && frame < MaxSecondsToGo / FrameSeconds; frame++) Step();

            var physics = runtime.GetSystem<PhysicsSystem>()!;
            var startX = BenchmarkTarget.PlayerX() ?? 0f;
            var samples = new List<double>();
            var lastStep = runtime.Time.FixedTime;
            for (var frame = 0; frame < (int)Math.Round(seconds / FrameSeconds); frame++)
            {
                Step();
                if (runtime.Time.FixedTime == lastStep) continue;
                lastStep = runtime.Time.FixedTime;
                samples.Add(physics.LastStepDuration.TotalMicroseconds);
            }

            var cars = runtime.Objects.FindObjectsOfType<CarController>(includeInactive: false).Count;
            return new DriveBenchmarkResult(
                Percentiles.Of(samples),
                physics.BodyCount,
                physics.ContactCount,
                cars,
                (BenchmarkTarget.PlayerX() ?? 0f) - startX,
                target.ReadyToMeasure);

            void Step()
            {
                platform.RealSeconds += FrameSeconds;
                runtime.RunFrame(FrameSeconds);
            }
        }
        finally
        {
            GameStatics.ResetAll();
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temp folder is harmless.
            }
        }
    }
}
