/*
 * Builds the trophy button and the popup it opens, and wires them to the two components that run
 * the popup: Panel_View for the tabs and ProgressBoard for the pages. Build makes the popup first,
 * then a car page and a map page, then a tab for each. Tab, Page, Bar and Done return the parts
 * they make, and Build stores these in the board's fields. The class keeps no state of its own.
 * The order matters: the tabs need the Panel_View, and the map tab borrows the first of the map
 * pictures gathered for the map page.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The level menu's progress board: a trophy button beside the back button opens it; two tabs
/// along its top (the next car, the next map) raise the chosen one and show its page with the
/// picture lit as far as its bar is full.
/// </summary>
internal static class ProgressBoardBuilder
{
    public static readonly Vector2 TabSize = new(230f, 130f);
    public const float TabResting = -30f;
    /// <summary>
    /// Y grows downwards, so the lower number is the higher place: a raised tab stands 32 units
    /// above a resting one.
    /// </summary>
    public const float TabRaised = -62f;

    public static void Build(GameObject menu, PanelSlot slot, PanelSlot firstSlot)
    {
        var trophy = ScreenKit.IconButton(menu, "ProgressButton", SpriteNames.Menus.Trophy, UiAnchor.TopLeft, ScreenKit.BackButtonSize,
            new Vector2(ScreenKit.BackButtonPosition.X + ScreenKit.BackButtonSize + 20f, ScreenKit.BackButtonPosition.Y), slot.Open, ScreenKit.Yellow);
        trophy.GameObject.AddComponent<ScaleBtnEffect>();
        // Under the menu's panels, like the other buttons of its top bar.
        trophy.Transform.SetSiblingIndex(firstSlot.Transform.GetSiblingIndex());

        var veil = ScreenKit.Popup(slot.GameObject, "ProgressBoard", new Vector2(900f, 520f), out var body, new Vector2(0f, 40f), closable: true,
            onClose: slot.Close);
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        var board = body.AddComponent<ProgressBoard>();
        var tabs = body.AddComponent<Panel_View>(v =>
        {
            // The same constant places the buttons in Tab, so the offset given to Panel_View
            // agrees with where the tabs really start.
            v.defaultOffset = TabResting;
            v.moveOffsety = TabRaised;
        });
        board.tabs = tabs;

        var carPage = Page(body, "CarPage");
        var carHolder = Widgets.Rect(carPage, "BoardCar", UiAnchor.Center, new Vector2(420f, 220f), new Vector2(0f, -40f));
        board.car = carHolder.AddComponent<CarPictureSlot>(s => s.unitSize = 90f);
        (board.carBar, board.carPercent) = Bar(carPage, "Car");
        board.carDone = Done(carPage, "CarsDone");

        var mapPage = Page(body, "MapPage");
        // One picture for each goal map, in the order of GoalMaps. The page and the map tab both
        // take entry 0, so an empty GoalMaps would throw on the next line.
        board.mapPictures = MapBarGoal.GoalMaps.Select(n => SpriteNames.Maps.For(MapTable.ForMapNumber(n).Palette.Map).Picture).ToList();
        board.map = ScreenKit.Decoration(mapPage, "BoardMap", board.mapPictures[0], UiAnchor.Center, new Vector2(380f, 236f), new Vector2(0f, -40f),
            ScreenKit.Green, 36f);
        board.map.CornerRadius = 36f;
        (board.mapBar, board.mapPercent) = Bar(mapPage, "Map");
        board.mapDone = Done(mapPage, "MapsDone");

        // Centres at -140 and 140 with a width of 230 put the tabs at -255 to -25 and 25 to 255, a
        // gap of 50.
        var carTab = Tab(body, "CarTab", -140f, tabs, SpriteNames.Buttons.Garage, ScreenKit.Orange);
        var mapTab = Tab(body, "MapTab", 140f, tabs, board.mapPictures[0], ScreenKit.Green);
        // "Picture" must match the child name used in Tab.
        board.carTabPicture = carTab.Transform.Find("Picture")!.GameObject.GetComponent<UiImage>();
        board.mapTabPicture = mapTab.Transform.Find("Picture")!.GameObject.GetComponent<UiImage>();
        // These lists are filled in step, car at index 0 and map at index 1; a new tab needs its
        // entry at the same index in each.
        tabs.defaultpos.AddRange([carTab, mapTab]);
        tabs.defaultPanel.AddRange([carPage, mapPage]);
        tabs.DefaultImage.AddRange([SpriteNames.Menus.MapButtonYellow, SpriteNames.Menus.MapButtonYellow]);
        board.carTab = carTab;
        ScreenKit.FocusRow(carTab, mapTab);
        ScreenKit.FirstFocus(veil, carTab);
        // The trophy and the close button were given the slot's Open and Close before the popup
        // existed; the slot gets its panel only here.
        slot.panel = veil;
    }

    private static UiButton Tab(GameObject body, string name, float x, Panel_View tabs, string picture, Rgba fallback)
    {
        var tab = Widgets.Button(body, name, UiAnchor.Top, TabSize, new Vector2(x, TabResting), sprite: SpriteNames.Menus.MapButtonYellow);
        var image = tab.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Yellow;
        image.FallbackCornerRadius = 34f;
        tab.ClickSound = ClickSound.Play;
        // Added after creation because the handler passes the button itself, which tells
        // Panel_View which tab was pressed.
        tab.OnClick.AddListener(() => tabs.OnCheckLoadPanel(tab));
        ScreenKit.Decoration(tab.GameObject, "Picture", picture, UiAnchor.Center, new Vector2(150f, 88f), new Vector2(0f, -10f), fallback, 20f);
        return tab;
    }

    private static GameObject Page(GameObject body, string name)
    {
        // Leaves 840 by 390 of the 900 by 520 body. Moved 40 down, it begins 105 below the top
        // edge, just clear of a resting tab, which ends at 100.
        var page = Widgets.Rect(body, name, UiAnchor.Stretch, new Vector2(-60f, -130f), new Vector2(0f, 40f));
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// The bar covers -300 to 180 and the percentage 195 to 365, so widening either one soon closes
    /// the gap of 15 between them.
    /// </summary>
    private static (ProgressBar Bar, UiText Percent) Bar(GameObject page, string name)
    {
        var bar = ScreenKit.ProgressBar(page, name + "BoardBar", UiAnchor.Bottom, new Vector2(480f, 56f), new Vector2(-60f, -20f));
        var percent = Widgets.Label(page, name + "BoardPercent", "0 %", 52f, ScreenKit.Ink, UiAnchor.Bottom, new Vector2(170f, 70f), new Vector2(280f, -14f));
        percent.OutlineWidth = 0f;
        return (bar, percent);
    }

    private static GameObject Done(GameObject page, string name)
    {
        var done = ScreenKit.Decoration(page, name, SpriteNames.Menus.Trophy, UiAnchor.Center, new Vector2(240f), new Vector2(0f, -10f), ScreenKit.Yellow);
        done.GameObject.AddComponent<headEffect>();
        return done.GameObject;
    }
}
