/*
 * Builds the loading overlay together with its screen and leaves it hidden. LevelScenes.Begin
 * activates it when a level starts loading, and ShowsChosenCar then draws the selected car and
 * brings the overlay to the front.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>The overlay shown while a start button's level loads: a burst of light, the chosen car bouncing and the finish flag.</summary>
internal static class StartLoading
{
    public static GameObject Build(GameObject screen)
    {
        var overlay = Widgets.Panel(screen, "StartLoading", UiAnchor.Stretch, Vector2.Zero, new Rgba(40, 60, 140, 245));
        var rays = ScreenKit.Decoration(overlay, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(640f), new Vector2(0f, -30f),
            new Rgba(255, 240, 160, 110), 320f);
        rays.GameObject.AddComponent<LoopRotate>();
        var showcase = Widgets.Rect(overlay, "Showcase", UiAnchor.Center, new Vector2(300f, 200f), new Vector2(0f, -30f));
        var car = showcase.AddComponent<CarShowcase>(s => s.unitSize = 84f);
        showcase.AddComponent<DownArrowEffect>();
        // The selected car is read on each showing, so one picked after the overlay was built
        // still appears.
        overlay.AddComponent<ShowsChosenCar>(s => s.showcase = car);
        ScreenKit.CheckeredFlag(overlay, "Flag", UiAnchor.Bottom, 26f, new Vector2(0f, -110f));
        // Hidden last, once its parts are in place; activating it later is what runs
        // ShowsChosenCar.OnEnable.
        overlay.SetActive(false);
        return overlay;
    }
}
