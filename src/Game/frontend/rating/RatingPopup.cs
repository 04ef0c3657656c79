using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Rating;

/// <summary>
/// The game's rating popup, the one look every rating request has: five beating stars under
/// "Do you like it?", the grown-up with the padlock beside "Ask a grown-up to give us stars!", a
/// big star button that rates (behind the parents' gate) and the close button for later (the back
/// key presses it too). Screens put it on with
/// one line: <see cref="WithStartCounter"/> (comes back every second start of the screen) or
/// <see cref="WithVisitCounter"/> (every third visit of a menu); a screen with a rotation of
/// its own builds the popup with <see cref="Build"/> and shows it through
/// <see cref="RatingRequests.TryShow"/>.
/// </summary>
public static class RatingPopup
{
    public const string Name = "RatePopup";

    public static readonly Vector2 Size = new(820f, 520f);

    /// <summary>The popup, hidden; <paramref name="onRate"/> and <paramref name="onLater"/> are its two buttons.</summary>
    public static GameObject Build(GameObject parent, Action onRate, Action onLater, string name = Name)
    {
        var veil = ScreenKit.Popup(parent, name, Size, out var body, closable: true, onClose: onLater, title: "Do you like it?");
        body.AddComponent<ScaleInTween>();
        for (var i = 0; i < 5; i++)
        {
            var star = ScreenKit.Decoration(body, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(104f),
                new Vector2((i - 2) * 118f, 76f - (i == 2 ? 14f : i is 1 or 3 ? 5f : 0f)), ScreenKit.Yellow);
            star.GameObject.AddComponent<hearteffect>();
        }

        ScreenKit.Decoration(body, "GrownUp", SpriteNames.Front.GateGrownUp, UiAnchor.Center, new Vector2(200f, 215f), new Vector2(-270f, 105f),
            ScreenKit.Blue);
        var ask = ScreenKit.Words(body, "AskWords", "Ask a grown-up to give us stars!", 38f, UiAnchor.Center, new Vector2(300f, 130f), new Vector2(-20f, 100f),
            onCream: true);
        ask.WordWrap = true;
        ScreenKit.IconButton(body, "RateButton", SpriteNames.Buttons.Rate, UiAnchor.Center, 160f, new Vector2(245f, 100f), onRate, ScreenKit.Yellow)
            .GameObject.AddComponent<ScaleBtnEffect>();
        veil.SetActive(false);
        return veil;
    }

    /// <summary>The popup with <see cref="RateUs"/>: it asks on the third start of its screen in a run, then every second one.</summary>
    public static RateUs WithStartCounter(GameObject canvas, string storeAddress = StorePages.ThisGame)
    {
        var host = Widgets.Rect(canvas, "RateUs", UiAnchor.Stretch, Vector2.Zero);
        var rate = host.AddComponent<RateUs>(r => r.storeAddress = storeAddress);
        rate.oth = Build(canvas, rate.Rate, rate.HideAllPanel);
        return rate;
    }

    /// <summary>The popup with <see cref="PopupHandler_CB"/>: it asks at the 3rd, 6th, 9th … start of its menu.</summary>
    public static PopupHandler_CB WithVisitCounter(GameObject canvas)
    {
        var host = Widgets.Rect(canvas, "RatePopupCounter", UiAnchor.Stretch, Vector2.Zero);
        var counter = host.AddComponent<PopupHandler_CB>();
        counter.rateUsPopUp = Build(canvas, counter.RateUs, () => { });
        return counter;
    }
}
