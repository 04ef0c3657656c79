using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// The look of a rewarded lock over an item: a soft veil, the padlock with the "n/N" count, and
/// two big buttons, the video one (picture of a camera) and the coin one (coin and price), so a
/// child who cannot read sees both ways in. The overlay object is named after its saved key.
/// </summary>
public static class LockOverlayBuilder
{
    public const float ButtonSize = 100f;

    public static DestroyableRewardedAdCaller_CB AddRewardedLock(GameObject item, string key, RewardedVideoType type, int videos, int coinPrice,
        string progressKey = "", int progressNeeded = 0)
    {
        var overlay = Ui.Rect(item, key, UiAnchor.Stretch, Vector2.Zero);
        // Built inactive: the lock reads its count and picks its buttons once all of it exists.
        overlay.SetActive(false);
        var veil = Ui.Image(overlay, "Veil", null, UiAnchor.Stretch, Vector2.Zero, Vector2.Zero, new Rgba(30, 30, 60, 110));
        veil.CornerRadius = 28f;
        veil.RaycastTarget = true;
        ScreenKit.Decoration(overlay, "Padlock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(96f), new Vector2(0f, 14f), ScreenKit.Gold);
        var pill = Ui.Panel(overlay, "CountPill", UiAnchor.Top, new Vector2(120f, 50f), ScreenKit.Cream, new Vector2(0f, 112f), 25f);
        pill.GetComponent<UiImage>()!.RaycastTarget = false;
        var count = Ui.Label(pill, "Count", "0/" + videos.ToString(CultureInfo.InvariantCulture), 36f, ScreenKit.Ink, UiAnchor.Stretch, new Vector2(-10f, -6f));
        count.OutlineWidth = 0f;
        count.RaycastTarget = false;

        var locked = overlay.AddComponent<DestroyableRewardedAdCaller_CB>(l =>
        {
            l.rewardedVideoType = type;
            l.unLockOnVideoCount = videos;
            l.textToShowCount = count;
            l.coinPrice = coinPrice;
            l.progressKey = progressKey;
            l.progressNeeded = progressNeeded;
        });
        locked.videoButton = ScreenKit.IconButton(overlay, "WatchVideo", SpriteNames.Buttons.VideoAd, UiAnchor.Bottom, ButtonSize, new Vector2(-78f, -12f),
            locked.CallRewardedVideo, ScreenKit.Purple).GameObject;
        if (coinPrice > 0)
        {
            locked.coinButton = ScreenKit.WordButton(overlay, "PayCoins", coinPrice.ToString(CultureInfo.InvariantCulture), ButtonColour.Orange,
                UiAnchor.Bottom, new Vector2(170f, ButtonSize), new Vector2(62f, -12f), locked.BuyWithCoins, SpriteNames.Icons.Coin).GameObject;
        }

        overlay.SetActive(true);
        return locked;
    }
}
