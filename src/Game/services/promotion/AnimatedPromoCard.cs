/*
 * Builds the widget tree of the animated promotion card under a given parent and wires it to the
 * component that drives it. Build nests a card panel in a holder: the picture, texts, badge and
 * button go on the card, while the player and the handler are added to the holder. The texts start
 * empty and the button's click does nothing, because the returned handler supplies the app, its
 * picture and its link at run time.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The animated promotion card, built onto a screen: a glossy card marked as an ad, with a
/// turning burst of light behind the app's picture, the app's name and the maker's name, and a
/// bouncing play button; it pops in afresh with every app the rotation shows.
/// </summary>
public static class AnimatedPromoCard
{
    public static readonly Vector2 Size = new(640f, 190f);

    public static GifCrossPromotionHandler_CB Build(GameObject parent, UiAnchor anchor, Vector2 position)
    {
        var holder = Widgets.Rect(parent, "AnimatedPromo", anchor, Size, position);
        var card = Widgets.Panel(holder, "PromoCard", UiAnchor.Stretch, Vector2.Zero, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup);
        var look = card.GetComponent<UiImage>()!;
        look.Fallback = ScreenKit.Cream;
        look.BorderScale = 0.6f;
        var shine = ScreenKit.Decoration(card, "Shine", SpriteNames.Parents.CardShine, UiAnchor.Left, new Vector2(250f), new Vector2(-20f, 0f),
            new Rgba(255, 240, 160, 120), 125f);
        // Linear easing with a restart at 360 degrees, where the picture looks as it did at 0,
        // hides the seam: 360 degrees in 12 s is a steady 30 degrees a second. Ignoring the time
        // scale keeps it turning while game time is stopped.
        shine.Transform.RotateTo(360f, 12f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart).SetIgnoreTimeScale();
        var icon = ScreenKit.Picture(card, "AppIcon", SpriteNames.Parents.MakerIcon, UiAnchor.Left, new Vector2(150f), new Vector2(30f, 0f), ScreenKit.Blue, 34f);
        icon.RaycastTarget = false;
        icon.GameObject.AddComponent<headEffect>();
        var name = ScreenKit.Words(card, "GameName", "", 40f, UiAnchor.TopLeft, new Vector2(270f, 60f), new Vector2(196f, 40f), onCream: true);
        name.BestFit = true;
        name.MinFontSize = 26f;
        name.Alignment = UiTextAlignment.MiddleLeft;
        var maker = ScreenKit.Words(card, "AccountName", "", 26f, UiAnchor.TopLeft, new Vector2(270f, 40f), new Vector2(196f, 104f), onCream: true);
        maker.Color = ScreenKit.Ink.WithAlpha(0.7f);
        maker.Alignment = UiTextAlignment.MiddleLeft;
        ScreenKit.Decoration(card, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.TopRight, new Vector2(80f, 48f), new Vector2(20f, -16f), ScreenKit.Yellow);
        var play = ScreenKit.IconButton(card, "PromoPlay", SpriteNames.Buttons.Play, UiAnchor.Right, 116f, new Vector2(-30f, 6f), () => { }, ScreenKit.Green);
        play.GameObject.AddComponent<ScaleBtnEffect>();
        // The card starts hidden and the handler shows it. Handler and player sit on the holder,
        // so hiding the card does not deactivate the object they belong to.
        card.SetActive(false);

        var player = holder.AddComponent<PromotionCardPlayer>(p => p.card = card);
        return holder.AddComponent<GifCrossPromotionHandler_CB>(h =>
        {
            h.PromoImage = card;
            h.PlayBtn = play;
            h.iconSprite = icon;
            h.gameName = name;
            h.accountNameText = maker;
            h.videoPlayer = player;
        });
    }
}
