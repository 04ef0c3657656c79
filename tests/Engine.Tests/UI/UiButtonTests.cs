/*
 * Checks a button's clicks, holds, looks and sounds by pressing it on a simulated screen.
 * MakeButton hooks listeners that write "click", "down" and "up" into the journal, so comparing
 * the journal checks which events came and in what order. Input arrives in two ways: the bed
 * presses at a screen point, so hit testing takes part, while the harness is handed the object
 * itself. xUnit makes a new instance for each case, so the bed, journal and canvas start fresh,
 * and Dispose takes the bed down afterwards.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiButtonTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 360);
    private readonly UiTestBed bed = new();
    private readonly List<string> journal = new();
    /// <summary>
    /// Field initialisers run in text order, so the bed is already up when this static call, which
    /// is not handed the bed, builds the canvas.
    /// </summary>
    private readonly GameObject canvas = UiTestBed.Canvas();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void Click_reaches_listeners_only_when_interactable(bool interactable, bool groupInteractable, int clicks)
    {
        var panel = UiTestBed.Box(canvas, "Panel", UiAnchor.Stretch, Vector2.Zero);
        // The group sits on the parent, so the third case shows a button refusing clicks because
        // of an ancestor while its own flag is still true.
        panel.AddComponent<UiGroup>().Interactable = groupInteractable;
        var button = MakeButton(panel);
        button.Interactable = interactable;

        bed.Harness.Tap(button.GameObject);
        bed.Tap(Centre);

        // One tap goes to the object and one to the screen point, so a working button logs two
        // clicks and a blocked one none.
        Assert.Equal(clicks * 2, journal.Count(e => e == "click"));
    }

    [Fact]
    public void Removed_listeners_and_listeners_by_message_name()
    {
        var button = MakeButton(canvas);
        var handler = new GameObject("Handler").AddComponent<MessageTarget>();
        Action extra = () => journal.Add("extra");
        button.OnClick.AddListener(extra);
        button.OnClick.AddListener(handler.GameObject, nameof(MessageTarget.LoadLevel), 3);

        bed.Harness.Tap(button.GameObject);
        // Removal needs the same delegate that was added, which is why it is kept in a variable
        // instead of being written inline twice.
        button.OnClick.RemoveListener(extra);
        bed.Harness.Tap(button.GameObject);

        Assert.Equal(new[] { "click", "extra", "click" }, journal.Where(e => e is not ("down" or "up")));
        Assert.Equal(new[] { 3, 3 }, handler.Levels);
    }

    [Fact]
    public void A_press_released_off_the_button_is_no_click()
    {
        var button = MakeButton(canvas);

        bed.Press(Centre);
        // The button covers 540 to 740 across and 300 to 420 down, so (100, 100) is well outside
        // it.
        bed.DragTo(new Vector2(100, 100), frames: 3);
        bed.Release();

        Assert.Equal(new[] { "down", "up" }, journal);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Held_pedal_stays_down_while_the_finger_slides_off_and_lifts_on_release()
    {
        var pedal = MakeButton(canvas);

        bed.Press(Centre);
        Assert.True(pedal.IsHeld);
        bed.DragTo(new Vector2(1200, 700), frames: 5);
        // A further second with the finger away shows that the hold depends on the press, not on
        // where the finger is.
        bed.Harness.Step(1.0);
        Assert.True(pedal.IsHeld);
        Assert.Equal(new[] { "down" }, journal);

        bed.Release();
        Assert.False(pedal.IsHeld);
        Assert.Equal(new[] { "down", "up" }, journal);
    }

    [Theory]
    [InlineData("made not interactable")]
    [InlineData("hidden")]
    [InlineData("harness release")]
    public void Held_pedal_is_released_when_it_switches_off_or_hides(string how)
    {
        var pedal = MakeButton(canvas);
        bed.Harness.Press(pedal.GameObject);
        Assert.True(pedal.IsHeld);

        // Each route ends the hold without a finger lifting on the button, so the journal must
        // gain one "up" and no "click".
        switch (how)
        {
            case "made not interactable":
                pedal.Interactable = false;
                break;
            case "hidden":
                pedal.GameObject.SetActive(false);
                break;
            default:
                // The harness's direct release: an up without a click, wherever the finger is.
                bed.Harness.PointerUp(pedal.GameObject);
                break;
        }

        Assert.False(pedal.IsHeld);
        Assert.Equal(new[] { "down", "up" }, journal);
    }

    [Fact]
    public void Pressed_look_shrinks_and_darkens_then_springs_back_in_real_time()
    {
        var button = MakeButton(canvas);
        var rect = button.GetComponent<UiRect>()!;
        // Game time stands still from here, so the spring back can finish within 0.3 seconds only
        // if it runs on real time.
        bed.Harness.Runtime.Time.TimeScale = 0f;

        bed.Press(Centre);
        Assert.Equal(0.92f, rect.VisualScale, 3);
        Assert.Equal(button.PressedTint, rect.StateTint);
        // At 0.92 scale the drawn half width is 92, so a point 99 from the centre is off the
        // shrunken picture but inside the full half width of 100.
        Assert.True(rect.ContainsScreenPoint(Centre + new Vector2(99, 0)), "the hit area keeps its full size while pressed");

        bed.Release();
        bed.Harness.Step(0.3);
        Assert.Equal(1f, rect.VisualScale, 3);
        Assert.Equal(Drawing.Painting.Rgba.White, rect.StateTint);

        button.Interactable = false;
        Assert.Equal(button.DisabledTint, rect.StateTint);
    }

    [Fact]
    public void Click_sound_hook_plays_on_clicks_and_a_button_can_have_its_own()
    {
        var button = MakeButton(canvas);
        bed.Harness.Runtime.Device.DefaultClickSound = () => journal.Add("default sound");

        bed.Harness.Tap(button.GameObject);
        button.ClickSound = () => journal.Add("own sound");
        bed.Harness.Tap(button.GameObject);
        button.PlaysClickSound = false;
        bed.Harness.Tap(button.GameObject);
        button.Interactable = false;
        bed.Harness.Tap(button.GameObject);

        // The sound comes before its click. The third tap clicks silently, and the fourth adds
        // nothing because the button is off.
        Assert.Equal(new[] { "default sound", "click", "own sound", "click", "click" }, journal.Where(e => e is not ("down" or "up")));
    }

    private UiButton MakeButton(GameObject parent)
    {
        var go = UiTestBed.Box(parent, "Button", UiAnchor.Center, new Vector2(200, 120));
        var button = go.AddComponent<UiButton>();
        button.OnClick.AddListener(() => journal.Add("click"));
        button.OnDown.AddListener(() => journal.Add("down"));
        button.OnUp.AddListener(() => journal.Add("up"));
        return button;
    }

    /// <summary>
    /// Receives the call that a listener makes by method name; Levels keeps each argument, so two
    /// taps with 3 leave 3, 3.
    /// </summary>
    private sealed class MessageTarget : Component
    {
        public List<int> Levels { get; } = new();

        public void LoadLevel(int level) => Levels.Add(level);
    }
}
