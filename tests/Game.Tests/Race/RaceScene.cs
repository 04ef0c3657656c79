using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Finish;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Race;

/// <summary>
/// The real "City_GamePlay" scene, loaded with driving starting at once ("NextGamePlay" = 1)
/// on a chosen level, and the moments of its race start in game seconds from the load.
/// </summary>
internal sealed class RaceScene : IDisposable
{
    public const string SceneName = SceneNames.CityGamePlay;

    /// <summary>Both computer cars have arrived; the first countdown number shows.</summary>
    public const double FirstNumberAt = 4.5;

    /// <summary>The controls unlock and the computer cars drive.</summary>
    public const double GoAt = 10.0;

    public const int FirstComputerNumber = 1111;
    public const int SecondComputerNumber = 2222;

    private readonly double loadedAt;

    private RaceScene(GameHarness harness, double loadedAt)
    {
        Harness = harness;
        this.loadedAt = loadedAt;
    }

    /// <summary>Game seconds since the scene was loaded.</summary>
    public double Now => Harness.Runtime.Time.GameTime - loadedAt;

    public GameHarness Harness { get; }

    public MultiPlayer_Controller Race => MultiPlayer_Controller.instance ?? throw new InvalidOperationException("no race controller");

    public GameManager Manager => Harness.FindObjectOfType<GameManager>()!;

    public Switch_GamePlay SetUp => Switch_GamePlay.instance!;

    public CarController Player => Race.playerCar!;

    public float PlayerX => Player.Transform.Position.X;

    public int TargetDistance => Manager.targetDistance;

    /// <summary>The finish line of the level being played (built when the level was shown).</summary>
    public Rank_Count FinishLine =>
        Harness.FindObjectsOfType<Rank_Count>().Single(r => r.GameObject.ActiveInHierarchy);

    public static RaceScene Open(int level = 0, int car = 0, bool nextGamePlay = true, Action<GameHarness>? beforeLoad = null, string sceneName = SceneName)
    {
        var harness = GameHarness.CreateFresh();
        harness.Store.SetInt(Keys.SelectedLevel, level);
        harness.Store.SetInt(Keys.SelectedCar, car);
        harness.Store.SetInt(Keys.NextGamePlay, nextGamePlay ? 1 : 0);
        // As if the connecting screen had drawn the opponents' racing numbers earlier.
        Connected_Player.nameCountai1 = FirstComputerNumber;
        Connected_Player.nameCountai2 = SecondComputerNumber;
        beforeLoad?.Invoke(harness);
        harness.LoadScene(sceneName);
        var scene = new RaceScene(harness, harness.Runtime.Time.GameTime);
        harness.StepFrames(2);
        return scene;
    }

    /// <summary>Steps until <paramref name="seconds"/> of game time have passed since the load.</summary>
    public void StepTo(double seconds)
    {
        var left = seconds - Now;
        if (left > 0) Harness.Step(left);
    }

    /// <summary>Holds the gas key (the arrow), as a child keeps a finger on the pedal.</summary>
    public void HoldGas() => Harness.KeyDown("Right");

    public void ReleaseGas() => Harness.KeyUp("Right");

    /// <summary>
    /// Moves a whole car (every body of <paramref name="car"/>'s root) so that it stands at
    /// <paramref name="x"/> as high above the ground as it stood before, rolling forward at
    /// <paramref name="speed"/>. The run-up to the finish is flat, so it lands on its wheels.
    /// </summary>
    public void PlaceCar(CarController car, float x, float speed)
    {
        var ground = TerrainGenerator.Generate(MapLevels.Get(MapStyle.City, SetUp.starValue));
        var body = car.Body!;
        var from = body.Position;
        var lift = from.Y - ground.HeightAt(from.X);
        var to = new Vector2(x, ground.HeightAt(x) + lift + 0.05f);
        foreach (var rb in car.Transform.Parent!.GameObject.GetComponentsInChildren<Rigidbody2D>())
        {
            var offset = rb.Position - from;
            rb.Position = to + new Vector2(offset.X, offset.Y);
            rb.Rotation = 0f;
            rb.Transform.Position = new Vector3(rb.Position, 0f);
            rb.Transform.Rotation = 0f;
            rb.Velocity = new Vector2(speed, 0f);
            rb.AngularVelocity = 0f;
        }
    }

    /// <summary>Puts <paramref name="car"/> just before the finish line, rolling, and steps until its pickup collector has crossed.</summary>
    public void Cross(CarController car)
    {
        var collector = car.Transform.GetChild(MultiPlayer_Controller.CollectorChild).GameObject;
        PlaceCar(car, TargetDistance - 8f, 14f);
        Assert.True(StepUntil(() => !collector.ActiveSelf, 4), $"{car.Tag} did not cross the finish line; it is at {car.Transform.Position.X}");
    }

    /// <summary>Results row <paramref name="row"/> of the level-complete screen: name and time.</summary>
    public (string Name, string Time) Row(int row)
    {
        var complete = LevelComplete_Controller.instance!;
        return (complete.playerName[row].Text, complete.playerTime[row].Text);
    }

    public string NameOf(CarController car) => car.GetComponentInChildren<Race_Manager>()!.nameText!.Text;

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="maxSeconds"/>; true if it held.</summary>
    public bool StepUntil(Func<bool> done, double maxSeconds) => Harness.StepUntil(done, maxSeconds);

    public void Dispose() => Harness.Dispose();
}
