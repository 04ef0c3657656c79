/*
 * Works the joystick claw machine through its ball and its drop button, from steering and the
 * first-time tutorial to a finished catch. Open decides whether the tutorial runs and then loads
 * the machine, so every test calls it first. The properties look their objects up again on each
 * read and so stay right after a scene is reloaded. Steering tests compare the carriage's place
 * before and after a push, while drop tests set that place directly or steer to it, tap the button
 * and wait for the machine to finish.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Claw;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The joystick claw machines, pushed and pressed with the mouse as one finger.</summary>
public sealed class JoystickMachineTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 11);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The flag has to be stored before the scene loads, because the machine opens according to it.
    /// With false nothing is written, and the fresh store reads as 0.
    /// </summary>
    private void Open(bool tutorialPassed = true)
    {
        if (tutorialPassed) game.Store.SetInt(Keys.StartToturial, 1);
        game.LoadScene(SceneNames.Machine4);
        game.StepFrames(2);
    }

    private Drag_Asf Joystick => game.FindObjectOfType<Drag_Asf>()!;

    private JoystickClaw Machine => game.FindObjectOfType<JoystickClaw>()!;

    private FramePlace Carriage => Machine.claw!.GetComponent<FramePlace>()!;

    private float Tilt => game.Get("Stick").Transform.LocalRotation;

    private bool MotorRuns => game.Get("ClawMachineLeftRight").GetComponent<AudioSource>()!.IsPlaying;

    /// <summary>
    /// Read anew each time, so an offset added to it counts from where the ball is now, not from
    /// where it rested.
    /// </summary>
    private Vector2 Ball => game.ScreenCenterOf(game.Get("joystick"));

    [Fact]
    public void Held_exactly_at_three_point_one_five_the_joystick_does_not_tilt_move_or_sound()
    {
        Open();
        var start = Carriage.X;
        game.Press("joystick");
        game.Step(1);

        Assert.True(Joystick.check);
        Assert.Equal(Drag_Asf.RestX, Joystick.X);
        Assert.Equal(0f, Tilt);
        // Exact equality after a full second of holding rules out even a slow creep.
        Assert.Equal(start, Carriage.X);
        Assert.False(MotorRuns);
        game.Release();
    }

    [Theory]
    [InlineData(60f, -30f, 1f)]
    [InlineData(-60f, 30f, -1f)]
    public void A_mouse_drag_tilts_the_stick_and_drives_the_carriage_that_way_and_letting_go_springs_back(float push, float tilt, float direction)
    {
        Open();
        var start = Carriage.X;
        game.Press("joystick");
        game.MoveFingerTo(Ball + new Vector2(push, 0f), 6);
        game.Step(1);

        Assert.Equal(tilt, Tilt);
        Assert.Equal(direction, MathF.Sign(Carriage.X - start));
        // One second at 1.6 units a second gives 1.6. The range, 1.52 to 2.0, is wider at the top
        // because the carriage can already be moving during the six steps of the drag.
        Assert.InRange(MathF.Abs(Carriage.X - start), 1.6f * 0.95f, 1.6f * 1.25f);
        Assert.True(MotorRuns);

        game.Release();
        Assert.Equal(Drag_Asf.RestX, Joystick.X);
        Assert.Equal(0f, Tilt);
        Assert.False(MotorRuns);
    }

    [Fact]
    public void The_ball_goes_no_farther_than_two_point_two_either_way_and_the_carriage_stops_at_its_end()
    {
        Open();
        game.Press("joystick");
        game.MoveFingerTo(Ball + new Vector2(400f, 0f), 4);
        // The finger goes much farther than the ball can, so the ball must stop at its limit
        // instead of following.
        Assert.Equal(Drag_Asf.RestX + Drag_Asf.Reach, Joystick.X, 4);
        game.Step(5);
        Assert.Equal(Drag_Asf.CarriageMax, Carriage.X);
        // The ball is still pushed fully right, so the motor must fall silent because the carriage
        // has stopped, not because of a release.
        Assert.False(MotorRuns);

        // Twice the first push, since the ball now starts from its right end and has to cross its
        // whole range.
        game.MoveFingerTo(Ball + new Vector2(-800f, 0f), 4);
        Assert.Equal(Drag_Asf.RestX - Drag_Asf.Reach, Joystick.X, 4);
        game.Release();
    }

    [Fact]
    public void The_carriage_covers_the_same_ground_a_second_whatever_the_frame_rate()
    {
        Open();
        game.Press("joystick");
        game.MoveFingerTo(Ball + new Vector2(50f, 0f), 2);

        var travel = new List<float>();
        foreach (var fps in new[] { 30, 60, 144 })
        {
            // Each frame rate starts from the same place while the ball stays held over, so the
            // three distances can be compared.
            Carriage.X = 0.5f;
            for (var i = 0; i < fps; i++)
            {
                // The clock and the frame length are moved on by hand to choose the frame rate: 30
                // frames of 1/30 second and 144 of 1/144 both make one second.
                game.Platform.RealSeconds += 1.0 / fps;
                game.Runtime.RunFrame(1.0 / fps);
            }

            travel.Add(Carriage.X - 0.5f);
        }

        game.Release();
        // Compared to one decimal place, which leaves room for rounding over many small steps.
        Assert.All(travel, t => Assert.Equal(Drag_Asf.CarriageSpeed, t, 1));
    }

    [Fact]
    public void The_first_time_the_tutorial_shows_the_joystick_then_the_handle_and_pressing_the_handle_passes_it_for_good()
    {
        Open(tutorialPassed: false);
        var handle = game.Get("button-1").GetComponent<UiButton>()!;
        Assert.True(game.Get("black").GetComponent<UiImage>()!.Enabled);
        Assert.True(game.Get("Indicatore1").ActiveInHierarchy);
        Assert.False(handle.Interactable);

        game.Press("joystick");
        Assert.False(game.Get("Indicatore1").ActiveSelf);
        Assert.False(game.Get("black").GetComponent<UiImage>()!.Enabled);
        game.Release();

        // Letting go of the ball starts the second step: the veil returns at the handle's mask,
        // the joystick goes dead and the button comes alive.
        Assert.True(game.Get("black").GetComponent<UiImage>()!.Enabled);
        Assert.Equal(game.Get("HandleMask1").Transform.LocalPosition, game.Get("black").Transform.LocalPosition);
        Assert.True(game.Get("HandleIndicator11").GetComponent<UiImage>()!.Enabled);
        Assert.False(Joystick.Catches);
        Assert.True(handle.Interactable);
        // Still 0 here: trying the joystick alone does not pass the tutorial, so leaving now would
        // show it again.
        Assert.Equal(0, game.Store.GetInt(Keys.StartToturial));

        game.Tap("button-1");
        Assert.Equal(1, game.Store.GetInt(Keys.StartToturial));
        Assert.False(game.Get("black").ActiveSelf);
        Assert.False(game.Get("HandleIndicator11").ActiveSelf);

        game.LoadScene(SceneNames.Machine4);
        game.StepFrames(2);
        // A search that may find nothing is used because the veil is expected to be missing on the
        // second visit.
        Assert.Null(game.Runtime.Objects.FindActiveByName("black"));
        Assert.True(game.Get("button-1").GetComponent<UiButton>()!.Interactable);
    }

    [Fact]
    public void A_drop_that_holds_nothing_opens_rises_and_hands_the_controls_back_for_another_try()
    {
        Open();
        // Set directly to a spot with no prize below, so the claw is sure to come up empty.
        Carriage.X = -0.4f;
        game.Tap("button-1");
        Assert.True(Machine.IsBusy);
        Assert.False(Joystick.Catches);

        Assert.True(game.StepUntil(() => !Machine.IsBusy, 8));
        Assert.Null(Machine.Caught);
        Assert.Equal(JoystickClaw.RestY, Carriage.Y, 3);
        Assert.True(Joystick.Catches);
        Assert.True(game.Get("button-1").GetComponent<UiButton>()!.Interactable);
        Assert.All(Machine.prizes, p => Assert.Equal(0, p.count));
        Assert.Equal(0, ClawTickets.Count);
    }

    [Fact]
    public void Steered_over_a_prize_the_claw_closes_on_it_with_both_arms_and_carries_it_to_the_chute_for_two_tickets()
    {
        Open();
        // Push right until the claw is over the duck in the middle.
        game.Press("joystick");
        game.MoveFingerTo(Ball + new Vector2(60f, 0f), 4);
        // The middle prize is centred near 2.75, so stopping at 2.68 leaves room for the last
        // frame's movement. The range checked below also shows that the carriage does not coast on
        // after the release.
        Assert.True(game.StepUntil(() => Carriage.X >= 2.68f, 3));
        game.Release();
        Assert.InRange(Carriage.X, 2.68f, 2.76f);

        game.Tap("button-1");
        Assert.True(game.StepUntil(() => game.Find("WinPanel") is { ActiveInHierarchy: true }, 12), "no win panel");

        Assert.NotNull(Machine.Caught);
        Assert.Equal("Prize1", Machine.Caught!.Name);
        Assert.Equal("Tray", Machine.Caught.GameObject.Parent?.Name);
        Assert.Equal(Drag_Asf.CarriageMin, Carriage.X, 3);
        Assert.Equal(ClawTickets.PerPrize, ClawTickets.Count);
        // The panel lies over the button and takes the finger, so no second drop can be started
        // behind it.
        Assert.Equal("WinPanel", game.ObjectAt(game.ScreenCenterOf(game.Get("button-1")))?.Name);

        game.Tap("Home");
        Assert.Equal(SceneNames.ClawMachineSelection, game.ActiveSceneName);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, true)]
    [InlineData(-0.55f, true)]
    [InlineData(-0.3f, true)]
    [InlineData(0.85f, false)]
    public void The_claw_takes_a_prize_it_is_roughly_over_and_misses_one_it_is_well_beside(float offset, bool caught)
    {
        Open();
        // 2.75 is the middle prize's place, so 0.45 puts the claw at 3.2, which still catches, and
        // 0.85 puts it at 3.6, which misses.
        Carriage.X = 2.75f + offset;
        game.Tap("button-1");
        // Runs just past the closing of the arms, so IsHeld is read while the claw still has the
        // prize.
        game.Step(JoystickClaw.MoveSeconds + JoystickClaw.CloseSeconds + 0.3);

        Assert.Equal(caught, Machine.prizes[1].IsHeld);
        // A miss ends when the machine is free again and a catch ends with the win panel, so
        // either one stops the wait.
        Assert.True(game.StepUntil(() => !Machine.IsBusy || game.Find("WinPanel") is { ActiveInHierarchy: true }, 10));
        Assert.Equal(caught, Machine.Caught is not null);
    }
}
