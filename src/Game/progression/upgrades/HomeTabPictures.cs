/*
 * Redraws the home screen's map and car tabs from the saved selections, finding both by object
 * name. Each tab is handled on its own, so a missing one still leaves the other refreshed.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>Keeps the home screen's tabs showing the current map and car after the child chooses another.</summary>
internal static class HomeTabPictures
{
    public const float TabCarSize = 30f;

    public static void Refresh()
    {
        // Item falls back to 0 when the selection is no map, so a fresh game shows map 1; a
        // selected map 4 becomes item 3 and then 4 again.
        var map = MapTable.ForMapNumber(HomeMapChoice.Item(Progress.Store) + 1);
        if (GameObject.Find("MapsTab")?.Transform.Find("Picture")?.GameObject.GetComponent<UiImage>() is { } picture)
        {
            picture.Sprite = SpriteNames.Maps.For(map.Palette.Map).Picture;
        }

        if (GameObject.Find("CarsTab") is not { } tab) return;
        if (tab.Transform.Find("Car") is { } old) GameObject.Destroy(old.GameObject);
        ScreenKit.Car(tab, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(0f, -2f), unitSize: TabCarSize);
    }
}
