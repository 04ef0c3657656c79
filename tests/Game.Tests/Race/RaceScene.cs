using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Finish;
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

    public static RaceScene Open(int level = 0, int car = 0, Action<GameHarness>? beforeLoad = null)
    {
        var harness = GameHarness.CreateFresh();
        harness.Store.SetInt(Keys.SelectedLevel, level);
        harness.Store.SetInt(Keys.SelectedCar, car);
        harness.Store.SetInt(Keys.NextGamePlay, 1);
        beforeLoad?.Invoke(harness);
        harness.LoadScene(SceneName);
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

    public void Dispose() => Harness.Dispose();
}
