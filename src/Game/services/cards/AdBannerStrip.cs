/*
 * Shows or hides one banner strip by rechecking its conditions on each Refresh. AdCard calls
 * Refresh when a card opens and again when it ends, both times after changing AdCard.Current,
 * because that value helps decide whether the strip may show. The strip is built when first wanted
 * and then switched on and off, so its width and house ad stay as Build chose them.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Services.Cards;

/// <summary>
/// The stand-in banner on screen: a small house strip at the bottom centre, drawn only while
/// the banner view is loaded and shown, no full-screen card is up and the parents allow ads.
/// </summary>
public static class AdBannerStrip
{
    public const int CanvasSortOrder = 850;

    private static GameObject? strip;

    public static bool IsVisible => strip is { IsDestroyed: false, ActiveSelf: true };

    public static void Refresh()
    {
        if (EngineRuntime.Current is null) return;
        var banner = AdNetworks.Admob.CurrentBanner;
        var wanted = banner is { IsLoaded: true, IsShowing: true, IsDestroyed: false } && AdCard.Current is null && !AdsSwitch.AdsOff;
        if (!wanted)
        {
            strip?.SetActive(false);
            return;
        }

        // The static field can outlast the object or the engine runtime it belongs to, so a
        // destroyed strip or one from another runtime is built anew.
        if (strip is null || strip.IsDestroyed || strip.Runtime != EngineRuntime.Current) strip = Build(banner!);
        strip.SetActive(true);
    }

    private static GameObject Build(AdmobBannerView banner)
    {
        var root = Ui.Canvas("AdBanner", CanvasSortOrder);
        GameObject.DontDestroyOnLoad(root);
        var width = banner.Size == 2 ? 1280f : 640f;
        var house = HouseAd.Next();
        var panel = Ui.Panel(root, "Strip", UiAnchor.Bottom, new Vector2(width, 84f), house.Backdrop, Vector2.Zero, 22f);
        // The panel and its images take no raycasts, so the strip does not catch taps meant for
        // the screen beneath.
        panel.GetComponent<UiImage>()!.RaycastTarget = false;
        var badge = Ui.Image(panel, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.Left, new Vector2(110f, 66f), new Vector2(12f, 0f));
        badge.RaycastTarget = false;
        var picture = Ui.Image(panel, "Picture", house.Picture, UiAnchor.Center, new Vector2(220f, 76f), new Vector2(40f, 0f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return root;
    }

    internal static void ResetStatics() => strip = null;
}
