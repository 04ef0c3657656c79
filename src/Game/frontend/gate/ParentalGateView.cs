using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Gate;

/// <summary>
/// The gate's look: a canvas above every other, a dimmed veil, a cream popup titled "For
/// grown-ups" with the grown-up and the padlock on the left, and on the right either the big
/// hold button in its filling ring or the question with four big number buttons. The close
/// button (and the back key) cancels.
/// </summary>
internal static class ParentalGateView
{
    public const int SortOrder = 900;
    public const float HoldButtonSize = 200f;
    public const float NumberButtonSize = 120f;

    public static ParentalGate Build()
    {
        var canvas = Widgets.Canvas("ParentalGate", SortOrder);
        var gate = canvas.AddComponent<ParentalGate>();
        var veil = ScreenKit.Popup(canvas, "GateVeil", new Vector2(940f, 560f), out var body, closable: true, onClose: gate.Cancel,
            title: "For grown-ups");
        veil.SetActive(true);
        ScreenKit.Decoration(body, "GrownUp", SpriteNames.Front.GateGrownUp, UiAnchor.Left, new Vector2(260f, 280f), new Vector2(40f, 30f),
            ScreenKit.Blue);

        var hold = Widgets.Rect(body, "HoldStep", UiAnchor.Stretch, new Vector2(-340f, -120f), new Vector2(150f, 30f));
        ScreenKit.Words(hold, "HoldWords", "Hold the button for 2 seconds", 36f, UiAnchor.Top, new Vector2(560f, 60f), new Vector2(0f, 10f), onCream: true);
        var ring = ScreenKit.Decoration(hold, "HoldRing", SpriteNames.Front.HoldRing, UiAnchor.Center, new Vector2(HoldButtonSize + 40f),
            new Vector2(0f, 40f), ScreenKit.Gold);
        ring.Type = UiImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        var button = ScreenKit.IconButton(hold, "Hold", SpriteNames.Front.HoldButton, UiAnchor.Center, HoldButtonSize, new Vector2(0f, 40f), () => { },
            ScreenKit.Purple, handlerClicks: true);
        // The focus ring goes round the filling ring, so the hold is seen filling.
        button.FocusFrame = ring.Rect;
        var padHint = ScreenKit.Words(hold, "PadHint", "Game pad: hold LB and RB together", 28f, UiAnchor.Bottom, new Vector2(560f, 44f),
            new Vector2(0f, -6f), onCream: true);
        padHint.GameObject.SetActive(false);
        hold.AddComponent<HoldToContinue>(h =>
        {
            h.button = button;
            h.ring = ring;
            h.held = gate.AskNumber;
            h.padHint = padHint.GameObject;
        });

        var numbers = Widgets.Rect(body, "NumberStep", UiAnchor.Stretch, new Vector2(-340f, -120f), new Vector2(150f, 30f));
        gate.prompt = ScreenKit.Words(numbers, "Question", "", 40f, UiAnchor.Top, new Vector2(560f, 70f), new Vector2(0f, 20f), onCream: true);
        for (var i = 0; i < GateNumbers.Choices; i++)
        {
            var index = i;
            var x = (i - (GateNumbers.Choices - 1) * 0.5f) * (NumberButtonSize + 18f);
            var number = ScreenKit.WordButton(numbers, "Number" + i, "?", ButtonColour.Orange, UiAnchor.Center, new Vector2(NumberButtonSize),
                new Vector2(x, 40f), () => gate.Choose(index));
            number.GetComponentInChildren<UiText>()!.FontSize = 60f;
            gate.numberButtons.Add(number);
        }

        numbers.SetActive(false);
        gate.holdStep = hold;
        gate.numberStep = numbers;
        return gate;
    }
}
