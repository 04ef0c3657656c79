/*
 * Places overlapping, covered, locked and hidden buttons on one canvas and checks who receives the
 * harness's input. A tap goes to whatever is on top at that place and reports it, while a direct
 * click throws if its target could not have been reached. The buttons write their events to a
 * shared journal, so its content and order show what really fired.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>The harness's finger: taps and holds go through the platform's input and the real hit test.</summary>
public sealed class HarnessTapTests : IDisposable
{
    private readonly UiTestBed bed = new();
    /// <summary>
    /// Field initialisers run in text order, so the bed is in place before the canvas is made.
    /// </summary>
    private readonly GameObject canvas = Ui.Canvas("Canvas");
    private readonly List<string> journal = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_tap_on_a_button_under_a_veil_lands_on_the_veil_and_a_direct_click_is_refused()
    {
        var button = Button(canvas, "Play", new Vector2(0, 100));
        var veil = Ui.Panel(canvas, "Veil", UiAnchor.Stretch, Vector2.Zero, new Drawing.Painting.Rgba(0, 0, 0, 160));

        var landed = bed.Harness.Tap(button.GameObject);
        var refused = Assert.Throws<InvalidOperationException>(() => bed.Harness.Click("Play"));

        // The tap does not fail when something covers its target; it returns the object that took
        // it, and the empty journal proves that the button got nothing.
        Assert.Same(veil, landed);
        Assert.Empty(journal);
        Assert.Contains("Canvas/Veil", refused.Message);
        Assert.Contains("Play", refused.Message);
        Assert.DoesNotContain(button, bed.Harness.ReachableButtons());

        veil.SetActive(false);
        Assert.Same(button.GameObject, bed.Harness.Tap("Play"));
        Assert.Equal(new[] { "Play down", "Play up", "Play click" }, journal);
    }

    [Fact]
    public void A_button_above_another_takes_the_tap_and_the_click_refusal_names_it()
    {
        var below = Button(canvas, "Below", Vector2.Zero);
        // Buttons are 200 wide, so this one covers x from -60 to 140 around the centre. That
        // includes the middle of the first button, where the tap lands, and the later sibling lies
        // on top.
        var above = Button(canvas, "Above", new Vector2(40, 0));

        bed.Harness.Tap(below.GameObject);
        var refused = Assert.Throws<InvalidOperationException>(() => bed.Harness.Click(below.GameObject));

        Assert.Equal(new[] { "Above down", "Above up", "Above click" }, journal);
        Assert.Contains("'Canvas/Above' would receive it", refused.Message);
        Assert.Equal(new UiSelectable[] { above }, bed.Harness.ReachableButtons());
    }

    [Fact]
    public void A_held_press_stays_down_over_the_frames_until_released()
    {
        var pedal = Button(canvas, "Gas", Vector2.Zero);

        bed.Harness.Press("Gas");
        bed.Harness.Step(0.5);
        Assert.True(pedal.IsHeld);
        bed.Harness.Release();

        Assert.False(pedal.IsHeld);
        // The click comes only with the release, after the up event, however long the press
        // lasted.
        Assert.Equal(new[] { "Gas down", "Gas up", "Gas click" }, journal);
    }

    [Fact]
    public void Tap_at_a_point_and_the_reachable_list_skip_hidden_and_locked_buttons()
    {
        var open = Button(canvas, "Open", new Vector2(-300, 0));
        var locked = Button(canvas, "Locked", Vector2.Zero);
        locked.Interactable = false;
        var hidden = Button(canvas, "Hidden", new Vector2(300, 0));
        hidden.GameObject.SetActive(false);

        // The canvas centre is at (640, 360) on screen, so the button placed at -300 is hit at x
        // 340. The next point, near the corner, has nothing under it and gives null.
        Assert.Same(open.GameObject, bed.Harness.TapAt(640 - 300, 360));
        Assert.Null(bed.Harness.TapAt(20, 20));
        // Unlike a covered button, an inactive one has no place to tap, so the harness throws.
        var notShown = Assert.Throws<InvalidOperationException>(() => bed.Harness.Tap(hidden.GameObject));

        Assert.Equal(new UiSelectable[] { open }, bed.Harness.ReachableButtons());
        Assert.Contains("inactive", notShown.Message);
        Assert.Equal(new[] { "Open down", "Open up", "Open click" }, journal);
    }

    /// <summary>
    /// Records all three events under the button's name, so that one journal can show both the
    /// order of events and which button they reached.
    /// </summary>
    private UiButton Button(GameObject parent, string name, Vector2 position)
    {
        var button = Ui.Button(parent, name, UiAnchor.Center, new Vector2(200, 120), position, onClick: () => journal.Add(name + " click"));
        button.OnDown.AddListener(() => journal.Add(name + " down"));
        button.OnUp.AddListener(() => journal.Add(name + " up"));
        return button;
    }
}
