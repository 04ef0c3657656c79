/*
 * Wins a race on level 0 and follows the keyboard focus across the results, from the share
 * button's appearance to that of Next.
 */
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Frontend.Sharing;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Hud;

/// <summary>The keys on the results: they wait for Next rather than rest on the grown-ups' share button meanwhile.</summary>
public sealed class ResultsFocusTests
{
    [Fact]
    public void Until_next_pops_in_no_button_has_the_focus_and_then_next_has_it()
    {
        using var scene = RaceScene.Open(level: 0);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        var game = scene.Harness;
        Assert.True(scene.StepUntil(() => game.Find(ShareButton.Name) is { ActiveInHierarchy: true }, 25),
            "the results never came up");
        game.Step(0.5);

        // Enter is pressed while only the share button is up; no focus and no parental gate
        // afterwards mean that the key activated nothing.
        game.TapKey("Enter");
        game.Step(0.2);
        Assert.Null(game.Focus.Focused);
        Assert.Null(ParentalGate.Current);

        Assert.True(scene.StepUntil(() => LevelComplete_Controller.instance!.next!.ActiveInHierarchy, 10), "next never came up");
        // Focus is checked 0.6 seconds after Next becomes active, not on the same frame.
        game.Step(0.6);
        Assert.Equal("Next", game.Focus.Focused?.Name);
    }
}
