/*
 * Checks that a pad works the menus, pedals, jump and pause through the same buttons a finger
 * uses. The first test goes from the map page to the finish, while the others open a GameplayScene
 * that is racing or still before its countdown. After a trigger or button is held or released,
 * frames are stepped before the pedal and the car's intent are read. Connecting and disconnecting
 * matter as well: losing the pad can pause the race, and only Start resumes it.
 */
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>The race played with a game pad alone, injected through the platform as a pad would be read.</summary>
public sealed class PadDrivingTests
{
    [Fact]
    public void A_level_is_picked_and_driven_to_its_finish_with_a_pad_alone_gas_by_trigger_and_a_jump_by_button()
    {
        using var game = GameHarness.CreateFresh();
        game.PadConnect();
        game.LoadScene(SceneNames.CityGamePlay);
        game.Step(1.0);

        // The first press opens the level list with focus on its first level; the second presses
        // that level.
        game.TapPad(GamepadButton.A);
        var levelOne = game.FindObjectOfType<TempLevel_Controller>()!.UnlockButton[0];
        Assert.Same(levelOne, game.Focus.Focused);
        game.TapPad(GamepadButton.A);
        var race = MultiPlayer_Controller.instance!;
        Assert.True(game.Find("GameplayUi") is { ActiveInHierarchy: true }, "A on the first level did not start it");

        // The trigger is held through the countdown, as a child holds it waiting for "go".
        game.PadTrigger(GamepadTrigger.Right, 1f);
        Assert.True(game.StepUntil(() => race.isRace, GameplayScene.RaceStartSeconds), "the race never started");
        var car = race.playerCar!;
        var manager = game.FindObjectOfType<GameManager>()!;
        game.Step(1.0);
        // The trigger was pulled before the race began and not pulled again, so a held pedal shows
        // that the early pull carried over.
        Assert.True(game.Get("GasPedal").GetComponent<UiButton>()!.IsHeld);
        Assert.True(car.Body!.Velocity.X > 2f, $"the car crawls at {car.Body.Velocity.X:0.0}");

        // Both conditions are needed: the car must be ready to jump and the button unlocked, or
        // the tap would do nothing.
        Assert.True(game.StepUntil(() => car.IsJump && manager.Jump!.IsInteractable, 5), "the car never stood ready to jump");
        game.TapPad(GamepadButton.X);
        game.StepFrames(2);
        Assert.True(car.Body.Velocity.Y > 5f, $"no jump: vy = {car.Body.Velocity.Y:0.0}");
        Assert.False(manager.Jump!.Interactable);

        // The limit grows with the track: an average of 5 units per second plus 30 seconds spare,
        // so 500 units would get 130 seconds.
        var finished = game.StepUntil(() => manager.IsFinish, manager.targetDistance / 5f + 30f);
        Assert.True(finished, $"the car got to x = {car.Transform.Position.X:0} of {manager.targetDistance}");
        Assert.True(Rank_Count.isPlayer);
        // A fresh store starts at level 0, so finishing the first level moves progress to 1.
        Assert.Equal(1, game.Store.GetInt(Keys.SelectedLevel));
    }

    /// <summary>
    /// Each row names one input and leaves the other null; gas gives an intent of 1 and brake -1.
    /// </summary>
    [Theory]
    [InlineData(GamepadTrigger.Right, null, "GasPedal", 1f)]
    [InlineData(null, GamepadButton.A, "GasPedal", 1f)]
    [InlineData(GamepadTrigger.Left, null, "BrakePedal", -1f)]
    [InlineData(null, GamepadButton.B, "BrakePedal", -1f)]
    public void The_triggers_and_A_and_B_hold_the_pedals_as_a_finger_does(GamepadTrigger? trigger, GamepadButton? button, string pedal, float intent)
    {
        using var scene = GameplayScene.Racing();
        var game = scene.Harness;
        Hold(game, trigger, button, down: true);
        game.Step(0.5);
        Assert.True(game.Get(pedal).GetComponent<UiButton>()!.IsHeld);
        Assert.Equal(intent, scene.Car!.pedalIntent);
        // Guards against B acting as a menu button while it serves as the brake.
        Assert.False(scene.IsShown("PauseMenu"));

        Hold(game, trigger, button, down: false);
        // Letting go has to clear both the held pedal and the intent, or the car would drive on by
        // itself.
        game.StepFrames(2);
        Assert.False(game.Get(pedal).GetComponent<UiButton>()!.IsHeld);
        Assert.Equal(0f, scene.Car.pedalIntent);
    }

    [Fact]
    public void A_pad_plugged_in_mid_race_drives_at_once_pulled_out_it_pauses_and_plugged_in_again_its_start_resumes()
    {
        using var scene = GameplayScene.Racing();
        var game = scene.Harness;
        var car = scene.Car!;

        game.PadConnect();
        game.PadTrigger(GamepadTrigger.Right, 1f);
        game.StepFrames(2);
        Assert.Equal(1f, car.pedalIntent);
        game.Step(1.0);

        game.PadDisconnect();
        game.StepFrames(2);
        Assert.True(scene.IsShown("PauseMenu"));
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(scene.Race.isRace);
        // The trigger was never released before the pad went, so the lost connection itself has to
        // clear the intent.
        Assert.Equal(0f, car.pedalIntent);
        var x = car.Transform.Position.X;
        // A second of stepping with time stopped must leave the car exactly where it was.
        game.Step(1.0);
        Assert.Equal(x, car.Transform.Position.X);

        // Plugging in alone does not resume: the child says when.
        game.PadConnect();
        game.Step(0.5);
        Assert.True(scene.IsShown("PauseMenu"));
        game.TapPad(GamepadButton.Start);
        Assert.False(scene.IsShown("PauseMenu"));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.Race.isRace);

        // Nothing was left held: the car coasts until the trigger is pulled again.
        game.StepFrames(2);
        // The trigger's last value before the disconnect was a full pull; it must not come back
        // with the pad.
        Assert.Equal(0f, car.HoriTemp);
        game.PadTrigger(GamepadTrigger.Right, 1f);
        game.StepFrames(2);
        Assert.Equal(1f, car.pedalIntent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_pulled_out_during_the_countdown_pauses_the_race_as_it_starts_unless_it_is_back(bool backBeforeGo)
    {
        using var scene = GameplayScene.Open(h => h.Store.SetInt(Keys.NextGamePlay, 1));
        var game = scene.Harness;
        game.PadConnect();
        Assert.True(game.StepUntil(() => scene.IsShown("Number"), GameplayScene.RaceStartSeconds), "no countdown");
        game.PadDisconnect();
        game.StepFrames(2);
        // During the countdown the missing pad is not acted on yet; the pause falls due only at
        // the start.
        Assert.False(scene.IsShown("PauseMenu"));
        if (backBeforeGo) game.PadConnect();

        scene.WaitForGo();
        game.StepFrames(2);
        // The pause depends on whether the pad is there at the start: reconnected in time, the
        // race simply runs.
        Assert.Equal(!backBeforeGo, scene.IsShown("PauseMenu"));
    }

    /// <summary>
    /// Presses or releases whichever inputs are given and skips a null one; a trigger goes to 1
    /// when held and to 0 when let go.
    /// </summary>
    private static void Hold(GameHarness game, GamepadTrigger? trigger, GamepadButton? button, bool down)
    {
        if (trigger is { } pulled) game.PadTrigger(pulled, down ? 1f : 0f);
        if (button is { } pressed)
        {
            if (down) game.PadDown(pressed);
            else game.PadUp(pressed);
        }
    }
}
