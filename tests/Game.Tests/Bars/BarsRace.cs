using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>
/// Won City races, one after another in the same game, and the bars that come onto their
/// results. Leaving a result taps next (and "go on" on the new-car offer when it comes).
/// </summary>
internal sealed class BarsRace : IDisposable
{
    private readonly RaceScene scene;

    private BarsRace(RaceScene scene) => this.scene = scene;

    public GameHarness Harness => scene.Harness;

    public Percentage_Controller VehicleBar => Harness.Get("VehicleBarBody").GetComponent<Percentage_Controller>()!;

    public MapUnlockPercentage_Controller MapBar => Harness.Get("MapBar").GetComponent<MapUnlockPercentage_Controller>()!;

    public static BarsRace Open(Action<GameHarness>? beforeLoad = null) => new(RaceScene.Open(level: 0, beforeLoad: beforeLoad));

    public bool IsShown(string name) => Harness.Find(name) is { ActiveInHierarchy: true };

    /// <summary>Wins the race under way and waits until the results table is in.</summary>
    public void Cross()
    {
        Assert.True(Harness.StepUntil(() => scene.Race.isRace, 14), "the race never started");
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        Assert.True(Harness.StepUntil(() => IsShown("Results"), 12), "the results never came");
    }

    /// <summary>Wins the race under way and waits until the vehicle bar has counted up.</summary>
    public void Win()
    {
        Cross();
        Assert.True(Harness.StepUntil(() => IsShown("VehicleBar"), 3), "no vehicle bar on the results");
        // 25 steps of the count-up, then the button, or the claim panel popping in.
        Harness.Step(3.3);
    }

    /// <summary>Next (or another of the results' buttons), once it is up; then on (past the new-car offer if it comes).</summary>
    public void Next(string button = "Next")
    {
        Assert.True(Harness.StepUntil(() => LevelComplete_Controller.instance!.next!.ActiveInHierarchy, 10), "next never came up");
        Harness.Step(0.6);
        var canvas = Harness.Get("GameplayCanvas");
        Assert.Same(Harness.Get(button), Harness.Tap(button));
        Harness.StepFrames(3);
        if (IsShown("NewCar"))
        {
            Harness.Tap("Play");
            Harness.StepFrames(3);
        }

        Assert.True(canvas.IsDestroyed, "next did not leave the results");
    }

    public string Label(string name) => Harness.Get(name).GetComponent<Engine.UI.UiText>()!.Text;

    public (int Percent, int Before, float Fill) VehicleKeys =>
        (Harness.Store.GetInt(Keys.PercentageCoun), Harness.Store.GetInt(Keys.CurrentCount), Harness.Store.GetFloat(Keys.FillImage));

    public (float Percent, float Before, float Fill, int Icon) MapKeys =>
        (Harness.Store.GetFloat(Keys.MapPercentageCoun), Harness.Store.GetFloat(Keys.MapCurrentCount), Harness.Store.GetFloat(Keys.MapFillImage),
            Harness.Store.GetInt(Keys.Icon));

    public void Dispose() => scene.Dispose();
}
