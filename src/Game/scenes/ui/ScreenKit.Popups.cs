using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>The kit's popups: a cream panel on a dimmed veil that swallows every touch around it.</summary>
internal static partial class ScreenKit
{
    public const float CloseButtonSize = 110f;

    /// <summary>A popup's word answers: their size and how far either sits from the middle.</summary>
    public static readonly Vector2 PopupAnswerSize = new(240f, 110f);

    public const float PopupAnswerSpread = 150f;

    /// <summary>
    /// A full-screen dimmed veil with a cream popup <paramref name="body"/> in its middle; returns
    /// the veil (show and hide that). With <paramref name="closable"/> a red close button sits on
    /// the body's top-right corner: it hides the veil, then runs <paramref name="onClose"/>, and
    /// the back key presses it. With a <paramref name="title"/> a ribbon straddles the top edge.
    /// While shown, the popup keeps the keyboard's and pad's focus inside it and gives it back
    /// when hidden; the focus starts on the control nearest its middle (or <see cref="FirstFocus"/>).
    /// </summary>
    public static GameObject Popup(GameObject parent, string name, Vector2 size, out GameObject body, Vector2 position = default,
        bool closable = false, Action? onClose = null, string? title = null)
    {
        var veil = Widgets.Panel(parent, name, UiAnchor.Stretch, Vector2.Zero, Veil);
        FocusScope(veil);
        body = Widgets.Panel(veil, "Body", UiAnchor.Center, size, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup, position);
        var image = body.GetComponent<UiImage>()!;
        image.Fallback = Cream;
        image.FallbackCornerRadius = 48f;
        if (title is not null) TitleRibbon(body, "Title", title, UiAnchor.Top, MathF.Min(size.X * 0.75f, 560f), new Vector2(0f, -48f));
        if (closable)
        {
            var close = IconButton(body, "Close", SpriteNames.Buttons.Close, UiAnchor.TopRight, CloseButtonSize, new Vector2(36f, -36f), () =>
            {
                veil.SetActive(false);
                onClose?.Invoke();
            }, Red);
            PressedByBackKey(close);
        }

        return veil;
    }

    /// <summary>
    /// The back key hides <paramref name="veil"/> (a popup with no close button), then runs
    /// <paramref name="onClosed"/>; the press does nothing else.
    /// </summary>
    public static GameObject ClosedByBackKey(GameObject veil, Action? onClosed = null)
    {
        veil.AddComponent<PopupBackKey>(k =>
        {
            k.veil = veil;
            k.onClosed = onClosed;
        });
        return veil;
    }

    /// <summary>
    /// A popup's two word answers along its bottom, in the one order every popup uses: the other
    /// choice (<paramref name="otherName"/>, blue) on the left and the main one (<paramref name="mainName"/>,
    /// green, with a tick) on the right. The keys start on the main answer, so an Enter never
    /// sends a child to the grown-ups' side of the other one.
    /// </summary>
    public static (UiButton Other, UiButton Main) PopupAnswers(GameObject body, string otherName, string otherText, string otherIcon,
        Action onOther, string mainName, string mainText, Action onMain)
    {
        var other = WordButton(body, otherName, otherText, ButtonColour.Blue, UiAnchor.Bottom, PopupAnswerSize,
            new Vector2(-PopupAnswerSpread, -36f), onOther, otherIcon);
        var main = WordButton(body, mainName, mainText, ButtonColour.Green, UiAnchor.Bottom, PopupAnswerSize,
            new Vector2(PopupAnswerSpread, -36f), onMain, SpriteNames.Icons.Tick);
        if (body.Parent?.GetComponent<UiFocusScope>() is { DefaultFocus: null } popup) popup.DefaultFocus = main;
        return (other, main);
    }
}
