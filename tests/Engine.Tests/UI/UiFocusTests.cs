/*
 * Drives the focus navigator with simulated keys, pad and taps, then reads which control has the
 * focus and what the journal recorded. A test lays out its controls, usually calls Reveal because
 * the first key merely brings up the ring, picks a starting control where that matters, and then
 * sends input. Changes made directly to the screen, such as opening a popup, need a stepped frame
 * before the navigator's answer is checked. Button wires the listeners that fill the journal with
 * a control's name and event.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>Keyboard and pad focus on a screen of buttons, through the platform's keys and pads.</summary>
public sealed class UiFocusTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly GameObject canvas = Ui.Canvas("Canvas");
    private readonly List<string> journal = new();

    public void Dispose() => bed.Dispose();

    private UiFocusNavigator Focus => bed.System.Focus;

    /// <summary>
    /// Null when no control has the focus, so a comparison with a name fails instead of throwing.
    /// </summary>
    private string? FocusedName => Focus.Focused?.Name;

    /// <summary>
    /// A   B   C        (a row at the top)
    /// D       E        (D under A, E a little lower than under C)
    ///     F            (a wide one under B, the nearest to the screen's middle)
    /// </summary>
    private void Grid()
    {
        // Positions are offsets from the middle of the screen with y growing downwards, so -250 is
        // near the top.
        Button(canvas, "A", new Vector2(-400, -250));
        Button(canvas, "B", new Vector2(0, -250));
        Button(canvas, "C", new Vector2(400, -250));
        Button(canvas, "D", new Vector2(-400, 0));
        Button(canvas, "E", new Vector2(430, 40));
        // F's centre is 240 from the middle of the screen and B's is 250, so F wins the first
        // focus by just 10. Moving either one can break the ring test.
        Button(canvas, "F", new Vector2(0, 240), new Vector2(500, 120));
    }

    /// <summary>
    /// Nearest here is not plain distance: from D, Right goes to E, 830 across and 40 down,
    /// although F's centre is closer at about 466. Where nothing lies in the direction, as Up or
    /// Left from A, the focus stays put.
    /// </summary>
    [Theory]
    [InlineData("A", "Right", "B")]
    [InlineData("B", "Right", "C")]
    [InlineData("C", "Left", "B")]
    [InlineData("A", "Down", "D")]
    [InlineData("C", "Down", "E")]
    [InlineData("D", "Down", "F")]
    [InlineData("E", "Down", "F")]
    [InlineData("D", "Right", "E")]
    [InlineData("F", "Up", "B")]
    [InlineData("B", "Down", "F")]
    [InlineData("A", "Up", "A")]
    [InlineData("A", "Left", "A")]
    public void Arrows_move_the_focus_to_the_nearest_control_in_their_direction(string from, string key, string to)
    {
        Grid();
        Reveal();
        // Replaces whatever Reveal focused, so that each case starts from its own control.
        Focus.Focused = bed.Harness.Get(from).GetComponent<UiButton>();

        bed.Harness.TapKey(key);

        Assert.Equal(to, FocusedName);
    }

    [Fact]
    public void The_ring_shows_only_after_a_key_the_first_key_only_shows_it_and_the_mouse_hides_it()
    {
        Grid();
        var built = 0;
        // Counts how often the navigator asks for a ring, which shows that it is built on first
        // need and then reused.
        Focus.RingFactory = _ =>
        {
            built++;
            return new GameObject("Ring");
        };
        bed.Harness.StepFrames(2);
        Assert.False(Focus.RingVisible);
        Assert.Equal(0, built);

        bed.Harness.TapKey("Right");
        Assert.True(Focus.RingVisible);
        // Nearest the middle of the screen, and not moved by the key that showed it.
        Assert.Equal("F", FocusedName);
        Assert.Equal(1, built);

        bed.Harness.TapKey("Up");
        Assert.Equal("B", FocusedName);

        // The corner is empty, so this tap hides the ring without giving the focus to another
        // control.
        bed.Tap(new Vector2(5, 5));
        Assert.False(Focus.RingVisible);
        bed.Harness.TapKey("Right");
        Assert.True(Focus.RingVisible);
        // The key after a tap only brings the ring back; had it moved as well, the focus would be
        // on C.
        Assert.Equal("B", FocusedName);
        Assert.Equal(1, built);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("pad A")]
    public void A_confirm_key_holds_the_focused_control_while_held_and_clicks_it_when_let_go(string key)
    {
        var pedal = Button(canvas, "Pedal", Vector2.Zero);
        Reveal();
        // As the one control on the screen, the pedal gets the focus from Reveal without being
        // chosen.
        Assert.Same(pedal, Focus.Focused);

        Hold(key, down: true);
        // Half a second of holding must give a single "down": no click yet and no repeats.
        bed.Harness.Step(0.5);
        Assert.True(pedal.IsHeld);
        Assert.Equal(new[] { "Pedal down" }, journal);

        Hold(key, down: false);
        // The release reaches the control when a frame runs, so the journal is read after this
        // step.
        bed.Harness.StepFrames(1);
        Assert.False(pedal.IsHeld);
        Assert.Equal(new[] { "Pedal down", "Pedal up", "Pedal click" }, journal);
    }

    [Fact]
    public void Switched_off_hidden_covered_idle_and_unfocusable_controls_are_passed_over()
    {
        // All the controls stand in one line to the right of Start, each but the last ruled out
        // for a different reason, so one press of Right has to cross 1000 units to Far.
        Button(canvas, "Start", new Vector2(-500, 0));
        Button(canvas, "Off", new Vector2(-300, 0)).Interactable = false;
        Button(canvas, "Hidden", new Vector2(-100, 0)).GameObject.SetActive(false);
        Button(canvas, "Pedal", new Vector2(100, 0)).Focusable = false;
        // A button with nothing to do, as a card's veil that only swallows taps.
        Ui.Button(canvas, "Silent", UiAnchor.Center, new Vector2(60), new Vector2(200, 0));
        Button(canvas, "Covered", new Vector2(300, 0));
        // Added after the button and larger than it, so it is drawn on top and hides it
        // completely.
        Ui.Panel(canvas, "Cover", UiAnchor.Center, new Vector2(200), new Rgba(0, 0, 0), new Vector2(300, 0));
        Button(canvas, "Far", new Vector2(500, 0));
        Reveal();
        Focus.Focused = bed.Harness.Get("Start").GetComponent<UiButton>();

        bed.Harness.TapKey("Right");

        Assert.Equal("Far", FocusedName);
        // The candidate list is checked too, since landing on Far alone would not show that each
        // of the others was ruled out.
        Assert.DoesNotContain(Focus.Candidates(), c => c.Name is "Off" or "Hidden" or "Pedal" or "Silent" or "Covered");
    }

    [Fact]
    public void A_popup_scope_traps_the_focus_and_closing_it_gives_the_focus_back()
    {
        Grid();
        var popup = Ui.Panel(canvas, "Popup", UiAnchor.Stretch, Vector2.Zero, new Rgba(0, 0, 0, 150));
        // Hidden while it is being built, so the focus begins in the grid and there is something
        // to give back later.
        popup.SetActive(false);
        var scope = popup.AddComponent<UiFocusScope>();
        var no = Button(popup, "No", new Vector2(-150, 0));
        var yes = Button(popup, "Yes", new Vector2(150, 0));
        scope.DefaultFocus = yes;
        Reveal();
        Focus.Focused = bed.Harness.Get("D").GetComponent<UiButton>();

        popup.SetActive(true);
        bed.Harness.StepFrames(1);
        // No and Yes are equally far from the middle, so it is the scope's default that decides.
        Assert.Same(yes, Focus.Focused);
        bed.Harness.TapKey("Left");
        Assert.Same(no, Focus.Focused);
        // No has nothing beside it in these directions inside the popup, yet the grid's D lies
        // straight to its left, so staying on No shows that the scope holds the focus in.
        foreach (var key in new[] { "Left", "Up", "Down" })
        {
            bed.Harness.TapKey(key);
            Assert.Same(no, Focus.Focused);
        }

        popup.SetActive(false);
        bed.Harness.StepFrames(1);
        Assert.Equal("D", FocusedName);
    }

    [Theory]
    [InlineData("a panel without a scope opened over it")]
    [InlineData("a higher canvas that switches it off")]
    public void A_scope_covered_by_something_drawn_over_it_hands_the_focus_to_what_covers_it(string cover)
    {
        var popup = Ui.Panel(canvas, "Popup", UiAnchor.Stretch, Vector2.Zero, new Rgba(0, 0, 0, 150));
        popup.AddComponent<UiFocusScope>();
        Button(popup, "Inside", Vector2.Zero);
        Reveal();
        Assert.Equal("Inside", FocusedName);

        if (cover.StartsWith("a panel", StringComparison.Ordinal))
        {
            // Added after the popup under the same parent, so it is drawn over it while the popup
            // itself stays active.
            var panel = Ui.Panel(canvas, "Panel", UiAnchor.Stretch, Vector2.Zero, new Rgba(20, 20, 60));
            Button(panel, "OnPanel", new Vector2(200, 0));
        }
        else
        {
            var card = Ui.Canvas("Card", sortOrder: 900);
            Ui.Panel(card, "Back", UiAnchor.Stretch, Vector2.Zero, new Rgba(20, 20, 60));
            Button(card, "OnPanel", new Vector2(200, 0));
            // Switches off the canvas component and leaves its object active, so the scope has to
            // notice more than a deactivated object.
            canvas.GetComponent<Canvas>()!.Enabled = false;
        }

        bed.Harness.StepFrames(1);
        // The covered scope must stop counting as active, or it would keep the focus on a control
        // the player cannot see.
        Assert.Null(Focus.ActiveScope);
        Assert.Equal("OnPanel", FocusedName);
    }

    [Fact]
    public void The_focus_waits_for_a_scope_default_that_pops_in_late_unless_the_player_moved_it()
    {
        var panel = Ui.Rect(canvas, "Panel", UiAnchor.Stretch, Vector2.Zero);
        var scope = panel.AddComponent<UiFocusScope>();
        Button(panel, "Offer", new Vector2(-300, 200));
        var next = Button(panel, "Next", new Vector2(300, 200));
        // Hidden before the ring comes up, which leaves Offer as the only control that can take
        // the focus.
        next.GameObject.SetActive(false);
        scope.DefaultFocus = next;
        Reveal();
        Assert.Equal("Offer", FocusedName);

        next.GameObject.SetActive(true);
        bed.Harness.StepFrames(1);
        // The player has not moved yet, so the default takes the focus from Offer as soon as it
        // appears.
        Assert.Same(next, Focus.Focused);

        bed.Harness.TapKey("Left");
        // Extra frames give the scope a chance to pull the focus back to Next; after a move by the
        // player it must not.
        bed.Harness.StepFrames(3);
        Assert.Equal("Offer", FocusedName);
    }

    [Fact]
    public void A_scope_that_waits_for_its_default_gives_no_control_the_focus_until_the_default_is_up()
    {
        var panel = Ui.Rect(canvas, "Panel", UiAnchor.Stretch, Vector2.Zero);
        var scope = panel.AddComponent<UiFocusScope>();
        Button(panel, "Share", new Vector2(-300, 200));
        var next = Button(panel, "Next", new Vector2(300, 200));
        next.GameObject.SetActive(false);
        scope.DefaultFocus = next;
        scope.WaitsForDefault = true;
        Reveal();
        // Share is visible and usable, but a waiting scope leaves the focus empty instead of
        // falling back to it.
        Assert.Null(Focus.Focused);

        bed.Harness.TapKey("Enter");
        bed.Harness.TapKey("Left");
        Assert.Null(Focus.Focused);
        // With nothing focused, confirm and arrow keys do nothing, so Share cannot be clicked by
        // accident during the wait.
        Assert.Empty(journal);

        next.GameObject.SetActive(true);
        bed.Harness.StepFrames(1);
        Assert.Same(next, Focus.Focused);
        bed.Harness.TapKey("Left");
        Assert.Equal("Share", FocusedName);
    }

    [Fact]
    public void A_list_scrolls_each_item_the_focus_reaches_into_view()
    {
        var scroll = Ui.ScrollView(canvas, "List", UiAnchor.Center, new Vector2(400, 300), Vector2.Zero, new Vector2(0, 12 * 120f));
        for (var i = 0; i < 12; i++)
        {
            // Items are 100 high and start every 120 units, so the list is 1440 tall in a view of
            // 300 and the later ones begin out of sight.
            var item = Ui.Button(scroll.Content!.GameObject, "Item" + i, UiAnchor.Top, new Vector2(300, 100), new Vector2(0, i * 120f + 10f));
            // The variable is declared inside the loop, so each listener logs its own item's name.
            item.OnClick.AddListener(() => journal.Add(item.Name));
        }

        Reveal();
        Focus.Focused = bed.Harness.Get("Item0").GetComponent<UiButton>();
        // Read once before the loop because scrolling moves the content, not the viewport.
        var view = scroll.Viewport.ScreenBounds;
        for (var i = 1; i < 12; i++)
        {
            bed.Harness.TapKey("Down");
            Assert.Equal("Item" + i, FocusedName);
            // Gives the scroll time to settle before the position is checked.
            bed.Harness.Step(0.4);
            Assert.True(view.Contains(Focus.Focused!.Rect.ScreenCenter), $"Item{i} was left out of view");
        }

        bed.Harness.TapKey("Enter");
        Assert.Equal(new[] { "Item11" }, journal);
    }

    [Fact]
    public void A_declared_row_wins_over_the_nearest_control()
    {
        Grid();
        var a = bed.Harness.Get("A").GetComponent<UiButton>()!;
        var c = bed.Harness.Get("C").GetComponent<UiButton>()!;
        var f = bed.Harness.Get("F").GetComponent<UiButton>()!;
        // Skips B on purpose and ends with F, which lies to the left of C on the screen, so
        // neither move to the right could come from the layout.
        UiNavigation.Row(a, c, f);
        Reveal();
        Focus.Focused = a;

        bed.Harness.TapKey("Right");
        Assert.Same(c, Focus.Focused);
        bed.Harness.TapKey("Right");
        Assert.Same(f, Focus.Focused);
        bed.Harness.TapKey("Left");
        Assert.Same(c, Focus.Focused);
    }

    [Fact]
    public void Confirm_flips_a_focused_switch()
    {
        var music = Ui.Toggle(canvas, "Music", UiAnchor.Center, new Vector2(120), Vector2.Zero, isOn: true, on => journal.Add("music " + on));
        Reveal();
        Assert.Same(music, Focus.Focused);

        bed.Harness.TapKey("Enter");
        bed.Harness.TapPad(GamepadButton.A);

        // The switch starts on, so Enter turns it off and the pad's A turns it on again.
        Assert.Equal(new[] { "music False", "music True" }, journal);
    }

    [Fact]
    public void The_arrows_along_a_focused_slider_move_its_value_and_across_it_the_focus()
    {
        var slider = Ui.Slider(canvas, "Volume", UiAnchor.Center, new Vector2(400, 40), Vector2.Zero, 0f, 10f, 5f);
        slider.WholeNumbers = true;
        Button(canvas, "Below", new Vector2(0, 200));
        Reveal();
        Focus.Focused = slider;

        bed.Harness.TapKey("Right");
        bed.Harness.TapKey("Right");
        bed.Harness.TapKey("Left");
        // From 5, two steps up and one down of a whole number each give 6.
        Assert.Equal(6f, slider.Value);
        Assert.Same(slider, Focus.Focused);
        // Confirm has no effect on a slider, so the value must be the same afterwards.
        bed.Harness.TapKey("Enter");
        Assert.Equal(6f, slider.Value);

        bed.Harness.TapKey("Down");
        Assert.Equal("Below", FocusedName);
    }

    [Fact]
    public void A_held_arrow_repeats_and_the_pads_dpad_and_stick_move_like_the_arrows()
    {
        for (var i = 0; i < 6; i++) Button(canvas, "Item" + i, new Vector2(-500 + i * 200, 0));
        Reveal();
        Focus.Focused = bed.Harness.Get("Item0").GetComponent<UiButton>();

        bed.Harness.KeyDown("Right");
        // The press moves once, then the repeats at the delay and one interval later.
        bed.Harness.Step(UiFocusKeys.RepeatDelay + 1.5 * UiFocusKeys.RepeatInterval);
        bed.Harness.KeyUp("Right");
        bed.Harness.StepFrames(1);
        // The extra half interval keeps the step clear of both neighbours: the third move is past
        // and a fourth, due at the delay plus two intervals, is not reached.
        Assert.Equal("Item3", FocusedName);

        bed.Harness.TapPad(GamepadButton.DpadRight);
        Assert.Equal("Item4", FocusedName);
        // Slightly off the axis, to show that a mostly sideways stick counts as Right.
        bed.Harness.PadStick(new Vector2(0.9f, 0.1f));
        bed.Harness.StepFrames(3);
        bed.Harness.PadStick(Vector2.Zero);
        bed.Harness.StepFrames(1);
        Assert.Equal("Item5", FocusedName);
    }

    [Fact]
    public void A_tap_moves_the_focus_to_the_control_tapped_for_when_the_keys_come_back()
    {
        Grid();
        Reveal();
        bed.Harness.Tap("C");
        Assert.False(Focus.RingVisible);

        // This first key only shows the ring again, on the control that was tapped; the second one
        // moves on to E.
        bed.Harness.TapKey("Down");
        Assert.Equal("C", FocusedName);
        bed.Harness.TapKey("Down");
        Assert.Equal("E", FocusedName);
    }

    [Fact]
    public void A_pad_pulled_out_while_its_A_holds_a_control_lets_go_without_a_click()
    {
        var pedal = Button(canvas, "Pedal", Vector2.Zero);
        Reveal();
        bed.Harness.PadDown(GamepadButton.A);
        bed.Harness.StepFrames(2);
        Assert.True(pedal.IsHeld);

        // No button release is sent, so the navigator has to end the hold itself. The control gets
        // its "up" but no click, unlike when A is let go.
        bed.Harness.PadDisconnect();
        bed.Harness.StepFrames(2);
        Assert.False(pedal.IsHeld);
        Assert.Equal(new[] { "Pedal down", "Pedal up" }, journal);
    }

    /// <summary>A key that shows the ring without moving the focus.</summary>
    private void Reveal()
    {
        bed.Harness.TapKey("F1");
        // Fails here, in the set-up, if the ring did not come up, instead of later with a puzzling
        // focus.
        Assert.True(Focus.RingVisible);
    }

    /// <summary>
    /// Turns a theory's key name into input: "pad A" goes to the pad and any other name to the
    /// keyboard. It runs no frames itself, so callers step afterwards.
    /// </summary>
    private void Hold(string key, bool down)
    {
        if (key == "pad A")
        {
            if (down) bed.Harness.PadDown(GamepadButton.A);
            else bed.Harness.PadUp(GamepadButton.A);
        }
        else if (down)
        {
            bed.Harness.KeyDown(key);
        }
        else
        {
            bed.Harness.KeyUp(key);
        }
    }

    /// <summary>
    /// Size defaults to a 120 square through null, as a Vector2 value cannot be a default argument.
    /// The listeners also matter to the navigator, which passes over a button with nothing to do.
    /// </summary>
    private UiButton Button(GameObject parent, string name, Vector2 position, Vector2? size = null)
    {
        var button = Ui.Button(parent, name, UiAnchor.Center, size ?? new Vector2(120), position);
        button.OnDown.AddListener(() => journal.Add(name + " down"));
        button.OnUp.AddListener(() => journal.Add(name + " up"));
        button.OnClick.AddListener(() => journal.Add(name + " click"));
        return button;
    }
}
