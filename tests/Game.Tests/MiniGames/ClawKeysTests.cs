/*
 * Plays the four claw machines through focus, arrows, confirm and the pad stick, with each
 * scenario run once for the keyboard and once for the pad. On the button machines ArrowTo moves
 * the focus to a control and HoldConfirm keeps it pressed; on the joystick machines SteerRight
 * leans the stick and confirm drops the claw. A focus has to exist before ArrowTo is called, so
 * those tests press one arrow first. Joystick tests that are not about the tutorial mark it as
 * done in the store before they load the scene.
 */
using System.Numerics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Claw;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Screens;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>Every claw machine played to a prize without a pointer: with the keyboard alone, and with a pad alone.</summary>
public sealed class ClawKeysTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 5);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pairs each scene with both inputs, so two scenes give four rows.
    /// </summary>
    public static TheoryData<string, FocusInput> Machines(params string[] scenes)
    {
        var rows = new TheoryData<string, FocusInput>();
        foreach (var scene in scenes)
        {
            rows.Add(scene, FocusInput.Keyboard);
            rows.Add(scene, FocusInput.Pad);
        }

        return rows;
    }

    /// <summary>
    /// xUnit's MemberData finds its rows through a public static member, so these two wrappers give
    /// each family of machines one that needs no arguments.
    /// </summary>
    public static TheoryData<string, FocusInput> ButtonMachines() => Machines(SceneNames.Machine2, SceneNames.Machine3);

    public static TheoryData<string, FocusInput> JoystickMachines() => Machines(SceneNames.Machine4, SceneNames.Machine5);

    [Theory]
    [MemberData(nameof(ButtonMachines))]
    public void A_button_machine_is_steered_by_holding_its_focused_button_and_dropped_with_confirm_to_a_prize(string scene, FocusInput input)
    {
        game.LoadScene(scene);
        game.Step(1.5);
        var keys = new FocusKeys(game, input);
        var claw = MainClaw_Controller.instance!.Claw!.GetComponent<FramePlace>()!;
        // The first arrow wakes the focus and its ring; without it ArrowTo would throw for want of
        // a starting point.
        keys.Arrow(UiDirection.Down);
        Assert.True(game.Focus.RingVisible);

        ArrowTo("RightButton", keys);
        var start = claw.X;
        HoldConfirm(input, down: true);
        // Checked partway through the hold, because a confirm that counted as a single press would
        // also move the claw, but not by more than 0.3 units.
        game.Step(1);
        Assert.True(game.Get("RightButton").GetComponent<UiButton>()!.IsHeld);
        Assert.True(claw.X > start + 0.3f, "holding confirm on the right button did not keep the claw moving");
        // Together with the first second this makes the same 3.2 seconds that a finger needs to
        // bring the claw into the drop range.
        game.Step(2.2);
        HoldConfirm(input, down: false);
        var stopped = claw.X;
        game.Step(0.5);
        Assert.Equal(stopped, claw.X);
        Assert.True(stopped > Claw_Handler.DropFromX);

        ArrowTo("ClawButton", keys);
        keys.Confirm();
        Assert.Equal(1, MainClaw_Controller.instance!.Drops);
        // Mid-drop the deck's buttons are away; the focus must not fall on the back button.
        game.Step(0.3);
        Assert.NotEqual("Back", game.Focus.Focused?.Name);
        // A confirm in the middle of the drop must do no harm: had the focus moved to Back, this
        // press would leave the machine.
        keys.Confirm();
        Assert.Equal(scene, game.ActiveSceneName);

        Assert.True(game.StepUntil(() => game.Find("WinPanel") is { ActiveInHierarchy: true }, 12), "no prize was won");
        Assert.Equal(ClawTickets.PerPrize, ClawTickets.Count);
    }

    [Theory]
    [MemberData(nameof(ButtonMachines))]
    public void A_missed_drop_by_keys_gives_the_focus_back_to_the_deck_and_back_still_leaves(string scene, FocusInput input)
    {
        game.LoadScene(scene);
        game.Step(1.5);
        // Without their tags the prizes cannot be caught, so the drop is sure to miss.
        foreach (var germ in game.FindObjectsOfType<Jerms_Handler>()) germ.GameObject.Tag = Engine.Core.GameObject.Untagged;
        var keys = new FocusKeys(game, input);
        keys.Arrow(UiDirection.Down);
        // Skips the steering. The two frames after it let the drop button become usable before the
        // arrows look for it.
        MainClaw_Controller.instance!.Claw!.GetComponent<FramePlace>()!.X = 0.77f;
        game.StepFrames(2);
        ArrowTo("ClawButton", keys);
        keys.Confirm();
        // The steering buttons are hidden during a drop, so their return marks the end of the
        // miss.
        Assert.True(game.StepUntil(() => game.Get("RightButton").ActiveSelf, 5), "the steering buttons never came back");
        game.Step(0.3);
        Assert.Contains(game.Focus.Focused?.Name, new[] { "ClawButton", "LeftButton", "RightButton" });
        Assert.True(game.Get("Back").GetComponent<UiButton>()!.Focusable);

        keys.Back();
        game.StepFrames(3);
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.ClawMachineSelection, 3), "back did not leave the machine");
    }

    [Theory]
    [MemberData(nameof(JoystickMachines))]
    public void A_joystick_machine_is_steered_by_arrows_or_the_pad_and_dropped_with_confirm_to_a_prize(string scene, FocusInput input)
    {
        // Marks the tutorial as done; otherwise the handle starts locked and confirm could not
        // drop the claw.
        game.Store.SetInt(Keys.StartToturial, 1);
        game.LoadScene(scene);
        game.StepFrames(2);
        var machine = game.FindObjectOfType<JoystickClaw>()!;
        var carriage = machine.claw!.GetComponent<FramePlace>()!;
        var joystick = game.FindObjectOfType<Drag_Asf>()!;

        // The middle prize sits at x 2.75; the carriage starts at 2.
        SteerRight(input, down: true);
        game.StepFrames(2);
        // Leaning right is a negative rotation and leaning left a positive one.
        Assert.Equal(-Drag_Asf.TiltDegrees, game.Get("Stick").Transform.LocalRotation);
        Assert.True(joystick.X > Drag_Asf.RestX);
        // Polled so that the stick is let go at 2.7 or just past it. The carriage then has to rest
        // between 2.7 and 2.8, over the prize at 2.75.
        Assert.True(game.StepUntil(() => carriage.X >= 2.7f, 3), "the carriage never reached the middle prize");
        SteerRight(input, down: false);
        // Gives the release a frame to take effect before the resting position is recorded; after
        // that the carriage must not move at all.
        game.StepFrames(1);
        var stopped = carriage.X;
        game.Step(0.3);
        Assert.Equal(stopped, carriage.X);
        Assert.InRange(stopped, 2.7f, 2.8f);
        Assert.Equal(Drag_Asf.RestX, joystick.X);
        Assert.Equal(0f, game.Get("Stick").Transform.LocalRotation);

        // The handle holds the focus; the back button takes none, so confirm can only drop.
        Assert.Equal("button-1", game.Focus.Focused?.Name);
        keys(input).Confirm();
        Assert.Equal(1, machine.Drops);
        Assert.True(game.StepUntil(() => game.Find("WinPanel") is { ActiveInHierarchy: true }, 12), "no prize was won");
        Assert.Equal("Prize1", machine.Caught?.Name);
        Assert.Equal(ClawTickets.PerPrize, ClawTickets.Count);
    }

    [Theory]
    [MemberData(nameof(JoystickMachines))]
    public void The_first_time_keys_alone_pass_the_tutorial_and_back_still_leaves(string scene, FocusInput input)
    {
        game.LoadScene(scene);
        game.StepFrames(2);
        var handle = game.Get("button-1").GetComponent<UiButton>()!;
        // The store is left fresh here, so the tutorial runs and keeps the handle locked until the
        // stick has been steered and let go.
        Assert.False(handle.Interactable);

        SteerRight(input, down: true);
        game.Step(0.3);
        Assert.False(game.Get("Indicatore1").ActiveSelf);
        // Steering hides the first pointer, but it is the release that unlocks the handle and
        // shows the second one.
        SteerRight(input, down: false);
        game.StepFrames(2);
        Assert.True(handle.Interactable);
        Assert.True(game.Get("HandleIndicator11").GetComponent<UiImage>()!.Enabled);

        game.Step(0.3);
        // One confirm does two things: it records the tutorial as passed and makes the first real
        // drop.
        keys(input).Confirm();
        Assert.Equal(1, game.Store.GetInt(Keys.StartToturial));
        Assert.Equal(1, game.FindObjectOfType<JoystickClaw>()!.Drops);

        game.Step(0.5);
        keys(input).Back();
        Assert.True(game.StepUntil(() => game.ActiveSceneName == SceneNames.ClawMachineSelection, 3), "back did not leave the machine");
    }

    [Fact]
    public void A_pad_stick_leant_part_way_steers_the_other_way_and_a_stick_at_rest_does_not()
    {
        game.Store.SetInt(Keys.StartToturial, 1);
        game.LoadScene(SceneNames.Machine4);
        game.StepFrames(2);
        var carriage = game.FindObjectOfType<JoystickClaw>()!.claw!.GetComponent<FramePlace>()!;
        var start = carriage.X;

        // A lean of 0.1 has to count as rest, while 0.7 steers at the full tilt. Where between the
        // two the steering begins is not checked.
        game.PadStick(new Vector2(-0.1f, 0f));
        game.Step(0.5);
        Assert.Equal(start, carriage.X);

        game.PadStick(new Vector2(-0.7f, 0f));
        game.Step(0.5);
        Assert.Equal(Drag_Asf.TiltDegrees, game.Get("Stick").Transform.LocalRotation);
        Assert.True(carriage.X < start - 0.5f);
        Assert.True(game.FindObjectOfType<Drag_Asf>()!.X < Drag_Asf.RestX);
        game.PadStick(Vector2.Zero);
    }

    private FocusKeys keys(FocusInput input) => new(game, input);

    /// <summary>
    /// The key or the stick stays as it was set until the next call, so each call with down true
    /// needs one with false to stop the carriage.
    /// </summary>
    private void SteerRight(FocusInput input, bool down)
    {
        if (input == FocusInput.Keyboard)
        {
            if (down) game.KeyDown("Right");
            else game.KeyUp("Right");
        }
        else game.PadStick(down ? new Vector2(1f, 0f) : Vector2.Zero);
    }

    /// <summary>
    /// Keeps confirm down between two calls so that a test can time the hold. Each call also runs
    /// one frame to let the change be noticed, which adds to the time the caller steps.
    /// </summary>
    private void HoldConfirm(FocusInput input, bool down)
    {
        if (input == FocusInput.Keyboard)
        {
            if (down) game.KeyDown("Enter");
            else game.KeyUp("Enter");
        }
        else if (down) game.PadDown(GamepadButton.A);
        else game.PadUp(GamepadButton.A);

        game.StepFrames(1);
    }

    /// <summary>Arrows toward a control, as a child looking at the screen would, until the focus is on it.</summary>
    private void ArrowTo(string name, FocusKeys keys)
    {
        var target = game.Get(name).GetComponent<UiSelectable>()!;
        // Eight arrows are the limit, so a layout in which the focus goes round in circles ends in
        // the failed assert below instead of an endless loop.
        for (var i = 0; i < 8 && game.Focus.Focused != target; i++)
        {
            var from = game.Focus.Focused ?? throw new InvalidOperationException("nothing has the focus");
            var to = target.Rect.ScreenCenter - from.Rect.ScreenCenter;
            // Goes along the longer side of the way to the target, and an equal distance counts as
            // sideways. An offset of (30, -50) gives Up, because screen Y grows downward, and
            // (-40, 40) gives Left.
            keys.Arrow(MathF.Abs(to.X) >= MathF.Abs(to.Y) ? (to.X > 0 ? UiDirection.Right : UiDirection.Left) : (to.Y > 0 ? UiDirection.Down : UiDirection.Up));
        }

        Assert.Same(target, game.Focus.Focused);
    }
}
