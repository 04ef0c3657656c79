/*
 * Drives the pause menu, and the panels that open with time stopped, through a running race scene.
 * Each test starts from GameplayScene.Racing, taps or presses as a player would, then steps the
 * harness so that the input takes effect before it asserts. The checks combine what is visible,
 * the class-wide Time.TimeScale and the race's isRace flag, since a pause has to change all of
 * them together and a resume has to put them all back.
 */
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Hud;

public sealed class PauseTests
{
    /// <summary>These panels open as time freezes: their pop-in must run on real time or they stay at nothing.</summary>
    [Theory]
    [InlineData("PauseMenu")]
    [InlineData("YouLost")]
    public void A_panel_shown_with_time_frozen_pops_in_to_full_size(string panel)
    {
        // Both panels are reached by play: a tap opens the pause menu, while the lost panel needs
        // the car flipped and time to pass, hence the wait of up to 5 seconds.
        using var scene = GameplayScene.Racing();
        if (panel == "PauseMenu") scene.Tap("PauseButton");
        else scene.FlipCar();
        Assert.True(scene.Harness.StepUntil(() => scene.IsShown(panel), 5.0), $"{panel} never showed");
        scene.Harness.Step(1.0);

        Assert.Equal(0f, Time.TimeScale);
        // The scale belongs to the panel's first child, and it is compared to three decimals.
        Assert.Equal(1f, scene.Harness.Get(panel).Transform.GetChild(0).LocalScale.X, 3);
    }

    [Fact]
    public void Pausing_freezes_time_and_kills_the_pedals_until_resume()
    {
        using var scene = GameplayScene.Racing();
        var gas = scene.Harness.Get("GasPedal");

        scene.Tap("PauseButton");
        scene.Harness.StepFrames(2);
        Assert.True(scene.IsShown("PauseMenu"));
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(scene.Race.isRace);

        // With time frozen, a full second on the gas must leave x exactly the same, so the
        // comparison has no tolerance.
        var x = scene.Car!.Transform.Position.X;
        scene.Harness.Press(gas);
        scene.Harness.Step(1.0);
        Assert.Equal(0f, scene.Car.pedalIntent);
        Assert.Equal(x, scene.Car.Transform.Position.X);
        scene.Harness.Release();

        scene.Tap("Resume");
        scene.Harness.StepFrames(2);
        Assert.False(scene.IsShown("PauseMenu"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.Race.isRace);

        // This is a new press: the earlier one was released while paused, so an intent of 1 shows
        // that the pedals answer again.
        scene.Harness.Press(gas);
        scene.Harness.StepFrames(2);
        Assert.Equal(1f, scene.Car.pedalIntent);
        scene.Harness.Release();
        scene.Harness.StepFrames(2);
        Assert.Equal(0f, scene.Car.pedalIntent);
    }

    [Fact]
    public void The_back_key_pauses_while_driving_and_resumes_from_the_pause_menu()
    {
        using var scene = GameplayScene.Racing();

        scene.Harness.KeyDown("Escape");
        scene.Harness.StepFrames(1);
        scene.Harness.KeyUp("Escape");
        scene.Harness.StepFrames(1);
        Assert.True(scene.IsShown("PauseMenu"));

        scene.Harness.KeyDown("Escape");
        scene.Harness.StepFrames(1);
        scene.Harness.KeyUp("Escape");
        scene.Harness.StepFrames(1);
        Assert.False(scene.IsShown("PauseMenu"));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("Retry", true)]
    [InlineData("Home", false)]
    public void Retry_restarts_the_level_at_once_and_home_goes_back_to_the_level_list(string button, bool drivesAtOnce)
    {
        using var scene = GameplayScene.Racing(h => h.Store.SetInt(Keys.SelectedLevel, 2));
        var oldCanvas = scene.Canvas;

        scene.Tap("PauseButton");
        scene.Harness.StepFrames(2);
        scene.Tap(button);
        scene.Harness.StepFrames(3);

        // A destroyed canvas proves that the scene was really loaded anew, not just that the menu
        // was hidden.
        Assert.True(oldCanvas.IsDestroyed);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(drivesAtOnce, scene.IsShown("GameplayUi"));
        Assert.Equal(!drivesAtOnce, scene.IsShown("MainMenuUi"));
        // Retry lands on the driving screen, yet the key must read 0 after both buttons, while the
        // chosen level 2 stays stored.
        Assert.Equal(0, scene.Harness.Store.GetInt(Keys.NextGamePlay));
        Assert.Equal(2, scene.Harness.Store.GetInt(Keys.SelectedLevel));
        if (drivesAtOnce) scene.WaitForGo();
    }
}
