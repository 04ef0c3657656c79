/*
 * Sets up a small but complete driving scene for tests and drives a car through it. Open creates
 * the harness, stores the wanted level and mode, and loads the scene, during which Build creates
 * the objects and fills in the properties. A test then calls SpawnAndGo to get a running car and
 * DriveUntil to move it, in that order. Disposing the scene disposes the harness it owns.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Driving;

namespace ZoomHills.Game.Tests.Levels;

/// <summary>
/// A driving scene of one map, filled the way a gameplay scene is (<see cref="LevelSet.FillMap"/>):
/// its levels, or the endless road when <see cref="GameManager.IsEndless"/> is set before opening.
/// </summary>
internal sealed class MapScene : IDisposable
{
    public const string SceneName = "Map_Test";
    public const int BuildIndex = 101;

    private readonly int mapNumber;
    /// <summary>
    /// Created by the first DriveUntil and reused by later calls, so the system is added to the
    /// runtime once.
    /// </summary>
    private HandsFreeDriving? driver;

    private MapScene(GameHarness harness, int mapNumber)
    {
        Harness = harness;
        this.mapNumber = mapNumber;
    }

    public GameHarness Harness { get; }

    /// <summary>
    /// This and the other scene objects are null until Build has run during loading.
    /// </summary>
    public GameManager Manager { get; private set; } = null!;

    public MultiPlayer_Controller Race { get; private set; } = null!;

    public CarInput Input { get; private set; } = null!;

    public Switch_GamePlay SetUp { get; private set; } = null!;

    public SmoothFollow2D Follow { get; private set; } = null!;

    public GameObject OutOfFuel { get; private set; } = null!;

    public GameObject Lost { get; private set; } = null!;

    public GameObject Track { get; private set; } = null!;

    /// <summary>
    /// Null until SpawnAndGo is called.
    /// </summary>
    public CarController Car { get; private set; } = null!;

    public MapTheme Theme { get; private set; } = null!;

    public static MapScene Open(int mapNumber, int level = 0, bool endless = false, Action<GameHarness>? beforeLoad = null)
    {
        var harness = GameHarness.CreateFresh();
        // A second physics system is not added when the harness already brings one.
        if (harness.Runtime.GetSystem<PhysicsSystem>() is null) harness.Runtime.AddSystem(new PhysicsSystem());
        // The flag is static and outlives a scene, so it is written on every opening and not only
        // for endless runs.
        GameManager.IsEndless = endless;
        var scene = new MapScene(harness, mapNumber);
        // Registers Build as a callback only; nothing is created before LoadScene below.
        harness.Runtime.Scenes.Register(new SceneDefinition(SceneName, BuildIndex, scene.Build));
        harness.Store.SetInt(Keys.SelectedLevel, level);
        // Runs after the defaults are stored and before anything is built, so a test can still
        // override the level or other saved values.
        beforeLoad?.Invoke(harness);
        harness.LoadScene(SceneName);
        harness.StepFrames(2);
        return scene;
    }

    /// <summary>Car 0 on the start, camera, manager and input running, controls unlocked.</summary>
    public CarController SpawnAndGo()
    {
        // Endless runs start the car without race power. The 30 frames that follow pass before Go
        // starts the race.
        Car = PlayerCarStart.Spawn(Race, 0, racePower: !GameManager.IsEndless, Follow, Manager, Input);
        Harness.StepFrames(30);
        PlayerCarStart.Go(Race);
        return Car;
    }

    /// <summary>
    /// Drives hands-free (<see cref="HandsFreeDriving"/>: gas held, a jump when stuck). Stops when
    /// <paramref name="done"/> holds or after <paramref name="maxSeconds"/> of game time; true if it held.
    /// <paramref name="everyStep"/> sees every physics step. The gas stays held afterwards.
    /// </summary>
    public bool DriveUntil(Func<bool> done, float maxSeconds, Action? everyStep = null)
    {
        driver ??= Harness.Runtime.AddSystem(new HandsFreeDriving());
        Input.Gas();
        driver.Enabled = true;
        try
        {
            // One step is 0.02 seconds of game time, so a limit of 10 seconds gives about 500
            // steps.
            var steps = (int)(maxSeconds / 0.02f);
            for (var i = 0; i < steps; i++)
            {
                // Tested before stepping, so a condition that already holds costs no step; the
                // check after the loop covers the last step.
                if (done()) return true;
                Harness.StepPhysics();
                everyStep?.Invoke();
            }

            return done();
        }
        finally
        {
            // Switches the driver off even when a callback throws, so it does not keep driving in
            // later steps.
            driver.Enabled = false;
        }
    }

    /// <summary>True when an active ground chain lies under world x (within its first and last vertex).</summary>
    public bool GroundUnder(float x) =>
        Track.GetComponentsInChildren<EdgeCollider2D>()
            .Where(c => c.GameObject.Tag == GameTags.Ground)
            .Any(c =>
            {
                // Points are relative to their object: a chain from 0 to 100 on an object at x =
                // 200 covers 200 to 300.
                var offset = c.Transform.Position.X;
                return c.Points.Count > 1 && x >= offset + c.Points[0].X && x <= offset + c.Points[^1].X;
            });

    public void Dispose() => Harness.Dispose();

    private void Build()
    {
        var cameraObject = new GameObject(SmoothFollow2D.CameraObjectName) { Tag = GameTags.MainCamera };
        cameraObject.Transform.Position = new Vector3(0f, 5f, -15f);
        cameraObject.AddComponent<Camera>();
        Follow = cameraObject.AddComponent<SmoothFollow2D>(f => f.position = new Vector2(0.3f, 0.35f));

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var jump = new GameObject("Jump", canvas).AddComponent<UiButton>();
        // The menus exist before the manager because its initialiser below takes references to
        // them; both start hidden.
        Lost = new GameObject("YouLost", canvas);
        Lost.SetActive(false);
        OutOfFuel = new GameObject("OutOfFuel", canvas);
        OutOfFuel.SetActive(false);
        var managerObject = new GameObject(GameTags.GameManager) { Tag = GameTags.GameManager };
        Manager = managerObject.AddComponent<GameManager>(m =>
        {
            m.Jump = jump;
            m.youLostMenu = Lost;
            m.OutOfFuel = OutOfFuel;
        });

        var raceObject = new GameObject("Race");
        raceObject.Transform.Position = new Vector3(0f, 1.4f, 0f);
        Race = raceObject.AddComponent<MultiPlayer_Controller>();
        Input = new GameObject("CarInput").AddComponent<CarInput>();
        Race.CarInput = Input;

        Track = new GameObject("Levels");
        SetUp = Track.AddComponent<Switch_GamePlay>(s => s.gameManager = Manager);
        // Needs SetUp with its manager already assigned. The theme it returns also gives the
        // manager its dust colour.
        Theme = LevelSet.FillMap(SetUp, mapNumber, Track);
        Manager.groundColor = Theme.DustColor;
    }
}
