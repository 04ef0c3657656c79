/*
 * Stacks handlers on a screen, a popup and a gate, then presses the back key and reads from a
 * journal which of them took it. Each handler asks for the press in its own Update, so the tests
 * also cover several objects competing within one frame. Hiding the top scope hands the next press
 * to the one below.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>The back key goes to one handler a press, and only to one inside the top-most shown scope.</summary>
public sealed class UiBackKeyTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly GameObject canvas = Ui.Canvas("Screen");
    private readonly List<string> journal = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("Escape")]
    [InlineData("pad B")]
    public void A_press_goes_to_the_top_popup_only_and_to_one_handler_of_it(string key)
    {
        Handler(canvas, "Screen");
        var popup = Popup(canvas, "Popup");
        Handler(popup, "Popup close");
        Handler(popup, "Popup other");
        // Its own canvas with sort order 900 puts the gate above the popup, so it must win the
        // first press.
        var gate = Popup(Ui.Canvas("Gate", sortOrder: 900), "Gate");
        Handler(gate, "Gate close");

        Press(key);
        Assert.Equal(["Gate close"], journal);

        gate.SetActive(false);
        Press(key);
        // Exactly one of the popup's two handlers may answer. Which one is left open, so only the
        // start of the name is checked.
        Assert.Single(journal.Skip(1));
        Assert.StartsWith("Popup", journal[1], StringComparison.Ordinal);

        popup.SetActive(false);
        Press(key);
        Assert.Equal("Screen", journal[2]);
        Assert.Equal(3, journal.Count);
    }

    [Fact]
    public void A_popup_the_press_opens_is_not_closed_by_the_same_press()
    {
        var popup = Popup(canvas, "Popup");
        popup.SetActive(false);
        // This handler becomes active during the very press that the screen handler takes; if that
        // press could be taken again, "Popup close" would appear in the journal too.
        Handler(popup, "Popup close");
        Handler(canvas, "Screen", () => popup.SetActive(true));

        Press("Escape");

        Assert.Equal(["Screen"], journal);
        Assert.True(popup.ActiveSelf);
    }

    /// <summary>
    /// The focus scope on the veil is what makes this a popup for the back key; handlers must be
    /// placed under the returned object to belong to it.
    /// </summary>
    private static GameObject Popup(GameObject parent, string name)
    {
        var veil = Ui.Panel(parent, name, UiAnchor.Stretch, Vector2.Zero, new Rgba(0, 0, 0, 150));
        veil.AddComponent<UiFocusScope>();
        return veil;
    }

    /// <summary>
    /// Each handler gets its own child object, because the right to the press is judged by where
    /// that object sits in the tree. The name is noted before the action runs.
    /// </summary>
    private void Handler(GameObject parent, string name, Action? act = null) =>
        new GameObject(name, parent).AddComponent<BackHandler>(h => h.Took = () =>
        {
            journal.Add(name);
            act?.Invoke();
        });

    private void Press(string key)
    {
        if (key == "pad B") bed.Harness.TapPad(GamepadButton.B);
        else bed.Harness.TapKey(key);
    }

    private sealed class BackHandler : Component
    {
        public Action? Took { get; set; }

        protected internal override void Update()
        {
            // Asking also takes the press, so a true result here means that no other handler gets
            // it.
            if (UiBackKey.TryTakeFor(GameObject)) Took?.Invoke();
        }
    }
}
