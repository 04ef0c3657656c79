/*
 * Plays a win on level 0 through to the next race. The player's car is taken over the line, then
 * the test waits in turn for the complete screen, its stars and the Next button, which arrive one
 * after another, before it taps Next.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Hud;

public sealed class WinScreenTests
{
    [Fact]
    public void Winning_hides_the_controls_then_the_complete_screen_pops_in_the_earned_stars_and_later_next_drives_on()
    {
        using var scene = RaceScene.Open(level: 0, beforeLoad: h => h.Store.SetInt(Keys.Coins, 10));
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        Assert.False(scene.Harness.Find("GasPedal")!.ActiveInHierarchy);

        var display = BubbleLoad.instance!;
        Assert.True(scene.StepUntil(() => display.Win_menu!.ActiveInHierarchy, 7), "the complete screen never came up");
        scene.Harness.Step(2.0);
        // Inactive objects are included so that the star controller is found whatever its state;
        // only the active stars are then counted.
        var stars = display.Win_menu!.GetComponentInChildren<Star_Controller>(includeInactive: true)!;
        Assert.Equal(3, stars.Star.Count(s => s!.ActiveSelf));

        var next = LevelComplete_Controller.instance!.next!;
        Assert.True(scene.StepUntil(() => next.ActiveInHierarchy, 16), "next never came up");
        // Level 1 is already stored before Next is tapped, so the button only has to start it.
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.SelectedLevel));

        scene.Harness.Tap(next);
        scene.Harness.StepFrames(3);
        Assert.True(scene.Harness.Find("GameplayUi")!.ActiveInHierarchy);
        Assert.False(scene.Harness.Find("MainMenuUi")!.ActiveInHierarchy);
    }
}
