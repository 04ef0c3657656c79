using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Services.Cards;

/// <summary>
/// The look of a house ad card: the house picture big on its own colour, the painted "Ad" tag
/// top left, and top right the close button (interstitial) or the skip button beside the
/// countdown (rewarded), with a bar along the bottom filling toward the coin. A veil behind
/// everything catches every press, so nothing under the card can be touched.
/// </summary>
internal static class AdCardView
{
    public static readonly Rgba Ink = new(60, 50, 90);

    private static readonly (float X, float Y, float Size)[] Confetti =
        [(-520f, -200f, 44f), (-470f, 150f, 30f), (-560f, 40f, 22f), (500f, -120f, 36f), (540f, 170f, 48f), (460f, 40f, 24f)];

    private static readonly Rgba[] ConfettiColors =
        [new(255, 120, 120), new(120, 200, 255), new(150, 230, 120), new(210, 150, 255), new(255, 255, 255)];

    public static void Build(AdCard card)
    {
        var root = card.GameObject;
        var house = card.Content;
        var veil = Ui.Panel(root, "Veil", UiAnchor.Stretch, Vector2.Zero, house.Backdrop);
        veil.AddComponent<UiButton>();

        // Small confetti dots, not a big translucent glow: a full-screen blend costs a frame on software drawing.
        for (var i = 0; i < Confetti.Length; i++)
        {
            var (x, y, size) = Confetti[i];
            var dot = Ui.Image(veil, "Confetti" + i, null, UiAnchor.Center, new Vector2(size), new Vector2(x, y), ConfettiColors[i % ConfettiColors.Length]);
            dot.CornerRadius = size * 0.5f;
            dot.RaycastTarget = false;
        }

        var frame = Ui.Panel(veil, "Frame", UiAnchor.Center, new Vector2(760f, 460f), new Rgba(255, 248, 225), new Vector2(0f, 0f), 48f);
        frame.GetComponent<UiImage>()!.RaycastTarget = false;
        ScreenKit.Decoration(frame, "Picture", house.Picture, UiAnchor.Stretch, new Vector2(-60f, -60f), Vector2.Zero).PreserveAspect = true;
        ScreenKit.Decoration(veil, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.TopLeft, new Vector2(160f, 96f), new Vector2(28f, 24f));

        if (card.Kind == AdCardKind.Interstitial) BuildClose(veil, card);
        else BuildCountdown(veil, card);
    }

    private static void BuildClose(GameObject veil, AdCard card)
    {
        ScreenKit.IconButton(veil, "CloseAd", SpriteNames.Buttons.Close, UiAnchor.TopRight, 120f, new Vector2(-28f, 24f), card.Close, ScreenKit.Red);
        var bar = Bar(veil, new Rgba(255, 255, 255, 200));
        card.Refresh = c => bar.FillAmount = 1f - c.Progress;
    }

    private static void BuildCountdown(GameObject veil, AdCard card)
    {
        ScreenKit.IconButton(veil, "SkipAd", SpriteNames.Buttons.Close, UiAnchor.TopRight, 120f, new Vector2(-28f, 24f), card.Close, ScreenKit.Red);
        var face = ScreenKit.Decoration(veil, "Countdown", SpriteNames.Ads.CountdownFace, UiAnchor.TopRight, new Vector2(120f), new Vector2(-170f, 24f));
        var seconds = Ui.Label(face.GameObject, "Seconds", Seconds(card), 60f, Ink, UiAnchor.Stretch, new Vector2(-30f, -30f));
        seconds.OutlineWidth = 0f;
        seconds.RaycastTarget = false;
        var bar = Bar(veil, new Rgba(255, 205, 40));
        ScreenKit.Decoration(veil, "RewardCoin", SpriteNames.Icons.Coin, UiAnchor.Bottom, new Vector2(96f), new Vector2(420f, -22f), ScreenKit.Gold);
        card.Refresh = c =>
        {
            bar.FillAmount = c.Progress;
            seconds.Text = Seconds(c);
        };
    }

    private static UiImage Bar(GameObject veil, Rgba fill)
    {
        var track = Ui.Panel(veil, "Bar", UiAnchor.Bottom, new Vector2(760f, 34f), new Rgba(40, 40, 70, 120), new Vector2(0f, -54f), 17f);
        track.GetComponent<UiImage>()!.RaycastTarget = false;
        var bar = Ui.Image(track, "Fill", null, UiAnchor.Stretch, new Vector2(-8f, -8f), Vector2.Zero, fill);
        bar.CornerRadius = 13f;
        bar.Type = UiImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        return bar;
    }

    private static string Seconds(AdCard card) => ((int)MathF.Ceiling(card.Remaining)).ToString(CultureInfo.InvariantCulture);
}
