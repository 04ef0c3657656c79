using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// Measures the physics world step while three cars race over city level 0 with its coins, fuel
/// cans and ramp: the player's car with gas held and two computer cars driving themselves.
/// </summary>
/// <remarks>
/// Runs a headless game of its own in a throwaway data folder (class-wide game state is reset),
/// so call it from a benchmark command, not from inside a running game.
/// </remarks>
public static class DriveBenchmark
{
    public const string SceneName = "Drive_Benchmark";

    private const int SceneIndex = 1000;
    private const float WarmUpSeconds = 1f;
    private static readonly float[] StartOffsets = [0f, 5f, 10f];
    private static readonly string[] BodyTags = [GameTags.Car, GameTags.Car1, GameTags.Car2];
    private static readonly string[] CollectorTags = [GameTags.CoinTrigger, GameTags.CoinTrigger1, GameTags.CoinTrigger2];

    /// <param name="seconds">Game seconds measured after a one-second warm-up; about 12 take the player to the finish.</param>
    /// <param name="cars">1 to 3: the player's car, then the computer cars.</param>
    public static DriveBenchmarkResult Run(float seconds = 10f, int cars = 3)
    {
        using var harness = GameHarness.CreateFresh();
        if (harness.Runtime.GetSystem<PhysicsSystem>() is null) harness.Runtime.AddSystem(new PhysicsSystem());
        var physics = harness.Runtime.GetSystem<PhysicsSystem>()!;
        harness.Runtime.Scenes.Register(new SceneDefinition(SceneName, SceneIndex, BuildScene));
        harness.Store.SetInt(Keys.SelectedLevel, 0);
        harness.LoadScene(SceneName);
        harness.StepFrames(2);

        var spawned = new CarController[Math.Clamp(cars, 1, StartOffsets.Length)];
        for (var i = 0; i < spawned.Length; i++) spawned[i] = SpawnCar(i);
        var manager = GameObject.FindWithTag(GameTags.GameManager)?.GetComponent<GameManager>();
        manager?.StartCoroutine(manager.LoadGameManagerData());
        harness.Step(WarmUpSeconds);

        var samples = new List<double>();
        var lastStep = harness.Runtime.Time.FixedTime;
        var frames = (int)MathF.Round(seconds * 60f);
        for (var frame = 0; frame < frames; frame++)
        {
            harness.StepFrames(1);
            if (harness.Runtime.Time.FixedTime == lastStep) continue;
            lastStep = harness.Runtime.Time.FixedTime;
            samples.Add(physics.LastStepDuration.TotalMilliseconds * 1000.0);
        }

        samples.Sort();
        return new DriveBenchmarkResult(
            samples.Count,
            samples.Count > 0 ? samples.Average() : 0,
            Percentile(samples, 0.5),
            Percentile(samples, 0.99),
            samples.Count > 0 ? samples[^1] : 0,
            physics.BodyCount,
            physics.ContactCount,
            spawned.Length,
            spawned[0].Transform.Position.X);
    }

    private static CarController SpawnCar(int slot)
    {
        var root = GameObject.Instantiate(CarTemplates.Build(slot), new Vector3(StartOffsets[slot], 1.4f, 0f), 0f);
        var body = root.Transform.GetChild(0).GameObject;
        body.Tag = BodyTags[slot];
        body.Transform.GetChild(3).GameObject.Tag = CollectorTags[slot];
        var car = body.GetComponent<CarController>()!;
        if (slot == 0)
        {
            car.waitPower();
            car.Acceleration();
        }
        else
        {
            car.isAI = true;
            car.waitPower();
        }

        return car;
    }

    private static void BuildScene()
    {
        var cameraObject = new GameObject(SmoothFollow2D.CameraObjectName) { Tag = GameTags.MainCamera };
        cameraObject.Transform.Position = new Vector3(0f, 5f, -15f);
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<SmoothFollow2D>(f => f.position = new Vector2(0.3f, 0.35f));
        var manager = new GameObject(GameTags.GameManager) { Tag = GameTags.GameManager }.AddComponent<GameManager>();
        var levels = new GameObject("Levels");
        var setUp = levels.AddComponent<Switch_GamePlay>(s => s.gameManager = manager);
        LevelSet.Fill(setUp, CityLevels.Levels, MapTheme.City, levels);
    }

    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
}
