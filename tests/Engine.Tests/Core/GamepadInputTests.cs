/*
 * Checks how pad buttons, sticks, triggers and connections show up in the static Input class. The
 * harness injects pad state, and a test must step at least one frame before reading the result.
 * Record captures the horizontal axis frame by frame, so that a pad and a key can be compared over
 * their whole course.
 */
using System.Numerics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Core;

/// <summary>Game pads through the platform's input, as the headless platform injects them.</summary>
public sealed class GamepadInputTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    private static float Axis => Input.Input.GetAxis("Horizontal");

    [Theory]
    [InlineData("dpad")]
    [InlineData("stick")]
    public void The_dpad_and_the_stick_move_the_horizontal_axis_exactly_as_the_arrow_key_does(string source)
    {
        // Record ends with 30 frames at rest, so the pad recording below starts from a settled
        // axis and the two lists can be compared.
        var byKey = Record(() => harness.KeyDown("Right"), () => harness.KeyUp("Right"));
        Action hold = source == "dpad" ? () => harness.PadDown(GamepadButton.DpadRight) : () => harness.PadStick(new Vector2(1f, 0f));
        Action release = source == "dpad" ? () => harness.PadUp(GamepadButton.DpadRight) : () => harness.PadStick(Vector2.Zero);

        var byPad = Record(hold, release);

        // Compares all 90 values exactly, so the ramp up and the ramp down must match the key's,
        // not just the end points.
        Assert.Equal(byKey, byPad);
        Assert.Contains(1f, byPad);
        // The first check shows the axis reached full deflection, the second that it came back to
        // rest; two flat recordings would also have been equal.
        Assert.Equal(0f, byPad[^1]);
    }

    /// <summary>
    /// The numbers fit a dead zone of 0.25 with the remaining travel stretched to the full range:
    /// (0.625 - 0.25) / 0.75 = 0.5, while 0.2 stays at rest and a full push still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.625f, 0.5f)]
    [InlineData(-1f, -1f)]
    public void A_stick_inside_its_dead_zone_rests_and_beyond_it_drives_part_way(float push, float settles)
    {
        harness.PadStick(new Vector2(push, 0f));
        // The axis ramps towards its target, so it gets a second to settle.
        harness.Step(1.0);
        Assert.Equal(settles, Axis, 3);
    }

    [Fact]
    public void Pulling_a_pad_out_lets_go_of_everything_it_held_and_is_reported_for_one_frame()
    {
        harness.PadDown(GamepadButton.A);
        harness.PadTrigger(GamepadTrigger.Right, 1f);
        harness.PadStick(new Vector2(1f, 0f));
        harness.Step(1.0);
        Assert.True(Input.Input.GamepadConnected);
        Assert.True(Input.Input.GetButton(GamepadButton.A));
        Assert.Equal(1f, Input.Input.GetTrigger(GamepadTrigger.Right));

        harness.PadDisconnect();
        harness.StepFrames(1);
        Assert.True(Input.Input.GamepadLost);
        Assert.False(Input.Input.GamepadConnected);
        // The button was never released by hand; the disconnect alone must produce the release
        // edge, so that code waiting for it is not left hanging.
        Assert.True(Input.Input.GetButtonUp(GamepadButton.A));
        Assert.Equal(0f, Input.Input.GetTrigger(GamepadTrigger.Right));

        harness.StepFrames(1);
        Assert.False(Input.Input.GamepadLost);
        // Button and trigger drop in the first frame, but the axis is only required to be back at
        // zero after it has had time to glide.
        harness.Step(0.5);
        Assert.Equal(0f, Axis);
    }

    [Fact]
    public void Any_of_two_pads_plays_and_losing_one_is_still_reported()
    {
        harness.PadConnect(pads: 2);
        harness.PadDown(GamepadButton.X);
        harness.StepFrames(1);
        Assert.True(Input.Input.GetButtonDown(GamepadButton.X));

        // Going from two pads to one raises the loss for a frame while a pad still counts as
        // connected, so GamepadLost does not imply that GamepadConnected is false.
        harness.PadConnect(pads: 1);
        harness.StepFrames(1);
        Assert.True(Input.Input.GamepadLost);
        Assert.True(Input.Input.GamepadConnected);
        Assert.True(Input.Input.GetButton(GamepadButton.X));
    }

    [Fact]
    public void A_pads_B_is_a_back_key_like_escape()
    {
        harness.PadDown(GamepadButton.B);
        harness.StepFrames(1);
        Assert.True(Input.Input.BackPressed);
        // B is still held here, which shows that BackPressed reports the press and not the held
        // state.
        harness.StepFrames(1);
        Assert.False(Input.Input.BackPressed);
    }

    /// <summary>The axis over a second held and half a second let go.</summary>
    private List<float> Record(Action hold, Action release)
    {
        var values = new List<float>();
        hold();
        // 60 frames are one second of harness time, enough for the axis to reach its end value.
        for (var i = 0; i < 60; i++)
        {
            harness.StepFrames(1);
            values.Add(Axis);
        }

        release();
        for (var i = 0; i < 30; i++)
        {
            harness.StepFrames(1);
            values.Add(Axis);
        }

        return values;
    }
}
