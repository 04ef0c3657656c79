using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Unlocks;

namespace ZoomHills.App.Showcase;

/// <summary>
/// A developer screen of three-video ad locks over three map pictures, the middle one a third of
/// the way (1/3, stored before start); each also opens for coins. Until the map screen exists this
/// is where the lock overlay can be looked at and tried.
/// </summary>
public static class AdLockShowcase
{
    public const string Name = "Ads_Locks";

    public const string HalfWayLock = "ShowcaseCandyLock";

    public static void Register(SceneDirector scenes) => scenes.Register(new SceneDefinition(Name, -1, Build));

    public static void Build()
    {
        var canvas = Ui.Canvas("LockCanvas");
        Ui.Panel(canvas, "Backdrop", UiAnchor.Stretch, Vector2.Zero, new Rgba(120, 200, 255));
        Ui.Image(canvas, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(1200f, 700f), Vector2.Zero, new Rgba(255, 255, 255, 60)).RaycastTarget = false;
        Item(canvas, MapStyle.Forest, -400f, "ShowcaseForestLock", coins: 300);
        Item(canvas, MapStyle.Candy, 0f, HalfWayLock, coins: 300);
        Item(canvas, MapStyle.IceCream, 400f, "ShowcaseIceCreamLock", coins: 300);
    }

    private static void Item(GameObject canvas, MapStyle map, float x, string lockName, int coins)
    {
        var palette = MapPalettes.For(map);
        var button = Ui.Button(canvas, map + "Map", UiAnchor.Center, new Vector2(340f, 300f), new Vector2(x, 0f), color: palette.SkyBottom);
        button.GetComponent<UiImage>()!.CornerRadius = 36f;
        var picture = Ui.Image(button.GameObject, "Picture", SpriteNames.Maps.For(map).Picture, UiAnchor.Stretch, new Vector2(-24f, -24f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        LockOverlayBuilder.AddRewardedLock(button.GameObject, lockName, RewardedVideoType.VideoCountUnlock, 3, coins);
    }
}
