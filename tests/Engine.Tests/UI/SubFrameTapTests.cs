/*
 * Queues several pointer events into the platform's pending input, runs one frame, and reads from
 * a journal what the button made of them. The constructor builds the button, hooks up the journal
 * and runs a first frame, so each test begins with a settled screen. Both the events and the held
 * state at the end of the frame must be set before the step.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>
/// Presses and releases that happen between two frames (a quick click, a touchpad tap): each is
/// routed in order through the real hit test, so none is lost.
/// </summary>
public sealed class SubFrameTapTests : IDisposable
{
    /// <summary>
    /// The button is 200 by 120 around the screen centre, so it covers (540, 300) to (740, 420):
    /// this point is its middle, and the next one lies well outside.
    /// </summary>
    private static readonly Vector2 OnButton = new(640, 360);
    private static readonly Vector2 OffButton = new(100, 100);
    private readonly UiTestBed bed = new();
    private readonly List<string> journal = new();
    private readonly UiButton button;

    public SubFrameTapTests()
    {
        var canvas = UiTestBed.Canvas();
        var go = UiTestBed.Box(canvas, "Button", UiAnchor.Center, new Vector2(200, 120));
        button = go.AddComponent<UiButton>();
        button.OnClick.AddListener(() => journal.Add("click"));
        button.OnDown.AddListener(() => journal.Add("down"));
        button.OnUp.AddListener(() => journal.Add("up"));
        bed.Harness.StepFrames(1);
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// A click needs both ends on the button. Pressing on it and releasing off it still gives "up",
    /// since the button was held, but no click; a press that began elsewhere gives nothing at all.
    /// </summary>
    public static TheoryData<string, bool, string> Frames => new()
    {
        // events of one frame (d/u = down/up, on or off the button), held after, journal
        { "d-on u-on", false, "down up click" },
        { "d-on u-on d-on u-on", false, "down up click down up click" },
        { "d-on u-off", false, "down up" },
        { "d-off u-on", false, "" },
        { "d-on u-on d-on", true, "down up click down" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_press_and_release_within_one_frame_reaches_the_button_in_order(string events, bool heldAfter, string expected)
    {
        var pending = bed.Harness.Platform.Pending;
        foreach (var e in events.Split(' '))
            pending.PointerTransitions.Add(new PointerTransition(e[0] == 'd', e.EndsWith("on", StringComparison.Ordinal) ? OnButton : OffButton));
        // The final position is on the button in each row, even for "d-on u-off". That row expects
        // no click, so the release must be judged by its own position and not by this one.
        pending.PointerPosition = OnButton;
        pending.PointerHeld = heldAfter;

        bed.Harness.StepFrames(1);

        Assert.Equal(expected, string.Join(' ', journal));
        Assert.Equal(heldAfter, button.IsHeld);
        // Each row contains a press, so this holds even when the button was missed or is up again
        // by the end of the frame.
        Assert.True(bed.Harness.Runtime.Input.PointerPressed);
        Assert.Equal(events.Contains('u'), bed.Harness.Runtime.Input.PointerReleased);

        // Read once: the next frame brings nothing new.
        bed.Harness.StepFrames(1);
        Assert.Equal(expected, string.Join(' ', journal));
    }

    [Fact]
    public void A_held_state_that_the_events_do_not_end_in_is_trusted_and_the_missing_edge_added()
    {
        var pending = bed.Harness.Platform.Pending;
        pending.PointerTransitions.Add(new PointerTransition(true, OnButton));
        pending.PointerPosition = OnButton;
        // The only event is a press, yet the pointer is reported as up. The frame must supply the
        // release itself, at the current position on the button, which completes the click.
        pending.PointerHeld = false;

        bed.Harness.StepFrames(1);

        Assert.Equal("down up click", string.Join(' ', journal));
        Assert.False(bed.Harness.Runtime.Input.PointerHeld);
    }
}
