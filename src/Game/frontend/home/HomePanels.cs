using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Home;

/// <summary>
/// The home screen's three panels, each a cream board with its ribbon and a "Content" holder the
/// workshop fills: the map list, the car list and the chosen car's upgrades.
/// </summary>
internal static class HomePanels
{
    public static readonly Vector2 BoardSize = new(760f, 500f);
    /// <summary>Right of the tabs, and far enough left that the race flag in the corner stays clear of it at any window shape.</summary>
    public static readonly Vector2 BoardPosition = new(40f, 40f);

    public static GameObject Maps(GameObject parent)
    {
        var board = Board(parent, "MapPanel", "Maps");
        HomeMapList.Fill(Content(board), WorkshopSounds.Source()).chosen = HomeTabPictures.Refresh;
        return board;
    }

    public static GameObject Vehicles(GameObject parent)
    {
        var board = Board(parent, "VehiclePanel", "Cars");
        HomeCarList.Fill(Content(board), WorkshopSounds.Source()).chosen = HomeTabPictures.Refresh;
        return board;
    }

    public static GameObject Upgrades(GameObject parent)
    {
        var board = Board(parent, "UpgradePanel", "Upgrades");
        HomeUpgradePanel.Fill(Content(board), parent, WorkshopSounds.Source());
        return board;
    }

    private static GameObject Content(GameObject board) => board.Transform.Find("Content")!.GameObject;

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
