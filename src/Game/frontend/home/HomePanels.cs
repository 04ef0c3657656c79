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

namespace ZoomHills.Game.Frontend.Home;

/// <summary>
/// The home screen's three panels, each a cream board with its ribbon and a "Content" holder the
/// workshop fills (map list, car list, upgrades); until it does, each shows what the child has:
/// the nine maps with the current one marked, the chosen car, the chosen car's upgrade levels.
/// </summary>
internal static class HomePanels
{
    public static readonly Vector2 BoardSize = new(760f, 500f);
    public static readonly Vector2 BoardPosition = new(70f, 40f);

    public static GameObject Maps(GameObject parent)
    {
        var board = Board(parent, "MapPanel", "Maps");
        var current = Math.Clamp(Progress.GetInt(Keys.SelectedMap, 1), MapTable.FirstMap, MapTable.LastMap);
        foreach (var map in MapTable.All)
        {
            var i = map.Number - 1;
            var at = new Vector2((i % 3 - 1) * 230f, (i / 3 - 1) * 128f + 34f);
            var picture = ScreenKit.Decoration(board, "Map" + map.Number, SpriteNames.Maps.For(map.Palette.Map).Picture, UiAnchor.Center,
                new Vector2(200f, 112f), at, map.Palette.SkyTop, 20f);
            if (map.Number != current) continue;
            picture.Transform.SetAsLastSibling();
            picture.GameObject.AddComponent<hearteffect>();
            ScreenKit.Decoration(picture.GameObject, "Current", SpriteNames.Icons.Tick, UiAnchor.TopRight, new Vector2(64f), new Vector2(18f, -18f), ScreenKit.Green);
        }

        return board;
    }

    public static GameObject Vehicles(GameObject parent)
    {
        var board = Board(parent, "VehiclePanel", "Cars");
        var rays = ScreenKit.Decoration(board, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(440f), new Vector2(0f, 20f),
            new Rgba(255, 190, 60, 255), 220f);
        rays.Color = new Rgba(255, 170, 40);
        rays.GameObject.AddComponent<LoopRotate>();
        var car = ScreenKit.Car(board, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(0f, 0f),
            unitSize: 90f);
        car.AddComponent<headEffect>();
        return board;
    }

    public static GameObject Upgrades(GameObject parent)
    {
        var board = Board(parent, "UpgradePanel", "Upgrades");
        var car = Progress.GetInt(Keys.SelectedCar, 0);
        (string Icon, string Key, Rgba Colour)[] kinds =
        [
            (SpriteNames.Icons.UpgradeEngine, Keys.Engine(car), ScreenKit.Orange),
            (SpriteNames.Icons.UpgradeSuspension, Keys.Suspension(car), ScreenKit.Blue),
            (SpriteNames.Icons.UpgradeSpeed, Keys.Speed(car), ScreenKit.Green),
            (SpriteNames.Icons.UpgradeFuel, Keys.Fuel(car), ScreenKit.Red),
        ];
        for (var i = 0; i < kinds.Length; i++)
        {
            var row = Widgets.Panel(board, "Upgrade" + i, UiAnchor.Center, new Vector2(600f, 86f), ScreenKit.Pill, new Vector2(-20f, -116f + i * 100f), 43f);
            ScreenKit.Decoration(row, "Icon", kinds[i].Icon, UiAnchor.Left, new Vector2(96f), new Vector2(-10f, 0f), kinds[i].Colour);
            var level = Math.Clamp(Progress.GetInt(kinds[i].Key, 0), 0, 5);
            for (var pip = 0; pip < 5; pip++)
            {
                ScreenKit.Decoration(row, "Level" + pip, pip < level ? SpriteNames.Icons.StarFull : SpriteNames.Icons.StarEmpty, UiAnchor.Left,
                    new Vector2(64f), new Vector2(120f + pip * 88f, 0f), ScreenKit.Yellow);
            }
        }

        ScreenKit.Decoration(board, "Tools", SpriteNames.Front.Tools, UiAnchor.TopRight, new Vector2(110f), new Vector2(6f, -30f), ScreenKit.Grey);
        return board;
    }

    /// <summary>A cream board with a ribbon, and the empty "Content" holder for the workshop's list.</summary>
    private static GameObject Board(GameObject parent, string name, string title)
    {
        var board = Widgets.Panel(parent, name, UiAnchor.Center, BoardSize, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup, BoardPosition);
        var image = board.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Cream;
        image.FallbackCornerRadius = 48f;
        ScreenKit.TitleRibbon(board, "Title", title, UiAnchor.Top, 420f, new Vector2(0f, -48f));
        ScreenKit.Slot(board, "Content");
        return board;
    }
}
