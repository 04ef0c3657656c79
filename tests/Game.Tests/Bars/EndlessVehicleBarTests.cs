/*
 * Plays an endless run until the tank is empty and follows "maybe later" on the rating prompt.
 * OutOfFuelWithPrompt brings the scene to the point where that button can be tapped, and each test
 * goes on from there. One test expects the vehicle bar on a card with 25 percent gained and a way
 * back to the results. The other owns every car and expects no card and no progress.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Bars;

/// <summary>The rating prompt after an endless run, and what its "maybe later" opens, through the real hit test.</summary>
public sealed class EndlessVehicleBarTests
{
    [Fact]
    public void Maybe_later_opens_the_vehicle_bar_on_a_card_over_the_runs_results_and_ok_goes_back_to_them()
    {
        using var scene = OutOfFuelWithPrompt(_ => { });

        Assert.Equal("MaybeLater", scene.Tap("MaybeLater")?.Name);
        // Gives the bar time to open and count up before its label and buttons are read.
        scene.Harness.Step(3.0);

        Assert.False(scene.IsShown("RateUs"));
        Assert.True(scene.IsShown("EndlessVehicleBar"));
        Assert.True(scene.IsShown("VehicleBar"));
        Assert.Equal(25, scene.Harness.Store.GetInt(Keys.PercentageCoun));
        Assert.Equal("25 %", scene.Harness.Find("VehicleBarPercent")!.GetComponent<Engine.UI.UiText>()!.Text);
        Assert.True(scene.IsShown("VehicleBarVideo"));

        Assert.Equal("VehicleBarDone", scene.Tap("VehicleBarDone")?.Name);
        scene.Harness.StepFrames(2);
        Assert.False(scene.IsShown("EndlessVehicleBar"));
        // The slot on the results must be gone as well, not just the card.
        Assert.False(scene.IsShown("VehicleProgress"));
        Assert.True(scene.IsShown("OutOfFuel"));
    }

    [Fact]
    public void With_every_car_owned_maybe_later_leaves_no_empty_card_or_slot()
    {
        using var scene = OutOfFuelWithPrompt(h =>
        {
            // Granted through the store during setup, so the cars are already owned when the
            // prompt is answered.
            foreach (var car in CarCatalogue.All) CarOwnership.Grant(h.Store, car.Index);
        });

        Assert.Equal("MaybeLater", scene.Tap("MaybeLater")?.Name);
        scene.Harness.StepFrames(3);

        Assert.False(scene.IsShown("RateUs"));
        Assert.False(scene.IsShown("EndlessVehicleBar"));
        Assert.False(scene.IsShown("VehicleProgress"));
        Assert.True(scene.IsShown("OutOfFuel"));
        // With no car left to win, the stored percentage must stay at zero.
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.PercentageCoun));
    }

    /// <summary>An endless run that ends with an empty tank on the run that asks for a rating, the prompt's "maybe later" grown in.</summary>
    private static GameplayScene OutOfFuelWithPrompt(Action<GameHarness> store)
    {
        var scene = GameplayScene.Racing(h =>
        {
            // A static flag, set in the setup callback ahead of the test's own store changes.
            GameManager.IsEndless = true;
            store(h);
        });
        // Set once the scene is up and before the fuel runs out, as the prompt is expected
        // together with the out-of-fuel panel.
        LevelComplete_Controller.rateUsId = 1;
        // Almost nothing left in the tank, so the run ends within the three seconds allowed below.
        scene.Manager.TotalFuel = 0.1f;
        Assert.True(scene.Harness.StepUntil(() => scene.IsShown("OutOfFuel"), 3), "the out-of-fuel panel never came up");
        Assert.True(scene.IsShown("RateUs"));
        var later = scene.Harness.Find("MaybeLater")!;
        // The button grows in from a smaller scale, and a tap goes through the real hit test, so
        // the tests wait for its full size.
        Assert.True(scene.Harness.StepUntil(() => later.Transform.LocalScale.X >= 1f, 6), "maybe later never grew in");
        return scene;
    }
}
