using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.CarTemplates;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>
/// A small driving scene for tests: camera with follower, gameplay manager with a jump button,
/// race controller, car input and a map's levels (the city's hand-made table unless told). <see cref="Spawn"/> puts the player's car on
/// the start the way the race start does, and <see cref="Go"/> unlocks the controls.
/// </summary>
internal sealed class DriveScene : IDisposable
{
    public const string SceneName = "Drive_Test";
    public const int BuildIndex = 100;

    private DriveScene(GameHarness harness, IReadOnlyList<LevelDescription> levels, MapTheme theme)
    {
        Harness = harness;
        Levels = levels;
        Theme = theme;
    }

    /// <summary>The levels laid into the scene.</summary>
    public IReadOnlyList<LevelDescription> Levels { get; }

    public MapTheme Theme { get; }

    public GameHarness Harness { get; }

    public GameManager Manager { get; private set; } = null!;

    public MultiPlayer_Controller Race { get; private set; } = null!;

    public SmoothFollow2D Follow { get; private set; } = null!;

    public CarInput Input { get; private set; } = null!;

    public Switch_GamePlay SetUp { get; private set; } = null!;

    public UiButton JumpButton { get; private set; } = null!;

    public UiButton GasPedal { get; private set; } = null!;

    public UiButton BrakePedal { get; private set; } = null!;

    public CarController Car { get; private set; } = null!;

    public Pause PauseMenu { get; private set; } = null!;

    public Rigidbody2D Body => Car.Body!;

    public int CarIndex { get; private set; }

    /// <summary>Loads the scene with stored "SelectedLevel" = <paramref name="level"/>.</summary>
    public static DriveScene Open(int level = 0, Action<GameHarness>? beforeLoad = null) =>
        Open(CityLevels.Levels, MapTheme.City, level, beforeLoad);

    /// <summary>Loads the scene with map <paramref name="map"/>'s own levels (ground, grip, hazards).</summary>
    public static DriveScene OpenMap(MapStyle map, int level) => Open(MapLevels.For(map), MapThemes.For(map), level, null);

    private static DriveScene Open(IReadOnlyList<LevelDescription> levels, MapTheme theme, int level, Action<GameHarness>? beforeLoad)
    {
        var harness = GameHarness.CreateFresh();
        if (harness.Runtime.GetSystem<PhysicsSystem>() is null) harness.Runtime.AddSystem(new PhysicsSystem());
        var scene = new DriveScene(harness, levels, theme);
        harness.Runtime.Scenes.Register(new SceneDefinition(SceneName, BuildIndex, scene.Build));
        harness.Store.SetInt(Keys.SelectedLevel, level);
        beforeLoad?.Invoke(harness);
        harness.LoadScene(SceneName);
        harness.StepFrames(2);
        return scene;
    }

    /// <summary>Creates car <paramref name="carIndex"/> on the start line (race power), binds camera, manager and input.</summary>
    public CarController Spawn(int carIndex = 0, bool race = true)
    {
        CarIndex = carIndex;
        Car = PlayerCarStart.Spawn(Race, carIndex, racePower: race, Follow, Manager, Input);
        Harness.StepFrames(30);
        return Car;
    }

    /// <summary>"Go": the controls work and the camera zoom starts.</summary>
    public void Go() => PlayerCarStart.Go(Race);

    /// <summary>Puts the car at <paramref name="x"/>, level, <paramref name="lift"/> above the ground, at rest.</summary>
    public void PlaceCarAt(float x, float lift = 0.1f)
    {
        var ground = TerrainGenerator.Generate(Levels[SetUp.starValue]);
        var bottom = CarCatalogue.GetOrFirst(CarIndex).Build.WheelBottom * CarTuning.Scale;
        PlaceBodies(new Vector2(x, ground.HeightAt(x) - bottom + lift), 0f);
    }

    /// <summary>Puts the car at rest at <paramref name="x"/>, tilted to the ground under its wheels, just above it.</summary>
    public void PlaceCarOnSlope(float x, float lift = 0.05f)
    {
        var ground = TerrainGenerator.Generate(Levels[SetUp.starValue]);
        var build = CarCatalogue.GetOrFirst(CarIndex).Build;
        var half = build.WheelBase * CarTuning.Scale * 0.5f;
        var angle = MathF.Atan2(ground.HeightAt(x + half) - ground.HeightAt(x - half), 2f * half);
        var contact = new Vector2(x, ground.HeightAt(x));
        var toCentre = new Vector2(-build.WheelCentreX * CarTuning.Scale, -build.WheelBottom * CarTuning.Scale + lift);
        var pivot = contact + Vector2.Transform(toCentre, Matrix3x2.CreateRotation(angle));
        PlaceBodies(pivot, angle * 180f / MathF.PI);
    }

    /// <summary>Moves the body to <paramref name="pivot"/> turned by <paramref name="degrees"/>, the wheels with it, all at rest.</summary>
    public void PlaceBodies(Vector2 pivot, float degrees)
    {
        var body = Car.Body!;
        var from = body.Position;
        var turn = Matrix3x2.CreateRotation((degrees - body.Rotation) * MathF.PI / 180f);
        foreach (var rb in Race.oldcar!.GetComponentsInChildren<Rigidbody2D>())
        {
            var offset = Vector2.Transform(rb.Position - from, turn);
            rb.Position = pivot + offset;
            rb.Rotation = degrees;
            rb.Transform.Position = new Vector3(pivot + offset, 0f);
            rb.Transform.Rotation = degrees;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
    }

    public void Dispose() => Harness.Dispose();

    private UiButton Pedal(GameObject canvas, string name, bool isGas)
    {
        var button = Ui.Button(canvas, name, isGas ? UiAnchor.BottomRight : UiAnchor.BottomLeft, new Vector2(190f, 230f));
        button.PlaysClickSound = false;
        button.GameObject.AddComponent<CarPedal>(p =>
        {
            p.carInput = Input;
            p.isGas = isGas;
        });
        return button;
    }

    private void Build()
    {
        var cameraObject = new GameObject(SmoothFollow2D.CameraObjectName) { Tag = GameTags.MainCamera };
        cameraObject.Transform.Position = new Vector3(0f, 5f, -15f);
        cameraObject.AddComponent<Camera>();
        Follow = cameraObject.AddComponent<SmoothFollow2D>(f => f.position = new Vector2(0.3f, 0.35f));

        var managerObject = new GameObject(GameTags.GameManager) { Tag = GameTags.GameManager };
        // The controls where a child's fingers find them, so taps reach them through the hit test.
        var canvas = Ui.Canvas("Canvas");
        JumpButton = Ui.Button(canvas, "Jump", UiAnchor.BottomRight, new Vector2(150f), new Vector2(-250f, -150f));
        JumpButton.PlaysClickSound = false;
        var lost = new GameObject("YouLost", canvas);
        lost.SetActive(false);
        Manager = managerObject.AddComponent<GameManager>(m =>
        {
            m.Jump = JumpButton;
            m.youLostMenu = lost;
        });

        var pausePanel = new GameObject("PausePanel", canvas);
        pausePanel.SetActive(false);
        var pauseButton = Ui.Button(canvas, "PauseButton", UiAnchor.TopLeft, new Vector2(96f), new Vector2(22f, 18f));
        var pauseObject = new GameObject("Pause");
        PauseMenu = pauseObject.AddComponent<Pause>(p => p.PauseMen = pausePanel);
        pauseObject.AddComponent<PauseKey>(k =>
        {
            k.pause = PauseMenu;
            k.pauseButton = pauseButton;
            k.blockers.Add(lost);
        });

        var raceObject = new GameObject("Race");
        raceObject.Transform.Position = new Vector3(0f, 1.4f, 0f);
        Race = raceObject.AddComponent<MultiPlayer_Controller>();

        var needle = new GameObject("Needle", canvas);
        var speedometer = new GameObject("Speedometer", canvas).AddComponent<SpeedMeter_Controller>(m => m.needleTransform = needle.Transform);
        var speedText = new GameObject("SpeedText", canvas).AddComponent<UiText>();
        Input = new GameObject("CarInput").AddComponent<CarInput>(i =>
        {
            i.SpeedMeter_Controller = speedometer;
            i.SpeedText = speedText;
        });
        GasPedal = Pedal(canvas, "GasPedal", isGas: true);
        BrakePedal = Pedal(canvas, "BrakePedal", isGas: false);

        var levels = new GameObject("Levels");
        SetUp = levels.AddComponent<Switch_GamePlay>(s => s.gameManager = Manager);
        LevelSet.Fill(SetUp, Levels, Theme, levels);
    }
}
