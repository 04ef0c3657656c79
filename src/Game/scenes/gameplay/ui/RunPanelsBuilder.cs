using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The panels over a stopped run: pause (play on, again, home), the crash panel and the
/// endless out-of-fuel panel with its records. All pictures and numbers; the buttons are
/// the pause menu's retry and exit.
/// </summary>
internal static class RunPanelsBuilder
{
    public const float BigButton = 190f;

    /// <summary>The crashed car: canvas units to a world unit, where its middle sits below the panel's top, and how far it is turned.</summary>
    public const float LostCarScale = 62f;

    public const float LostCarTop = 108f;
    public const float LostCarTurn = 172f;

    private static readonly Vector2 RowSize = new(290f, 84f);
    private const float BadgeSize = 72f;
    private const float BadgeInset = 6f;

    /// <summary>
    /// The pause panel fits the band between the HUD's top row and the speedometer at the
    /// bottom (1280x720 units): the sign on its top edge, the three buttons, and the sound and
    /// vibration switches in their own row inside the panel under the big play button.
    /// </summary>
    public static readonly Vector2 PausePanelSize = new(720f, 392f);

    public static readonly Vector2 PausePanelAt = new(0f, 8f);
    public const float PauseSign = 96f;
    public const float ResumeButton = 210f;
    public const float PauseSideButton = 170f;
    public const float PauseButtonsY = -40f;
    public const float PauseSwitchesUp = 24f;

    public static GameObject BuildPause(GameObject canvas, Pause pause)
    {
        var veil = ScreenKit.Popup(canvas, "PauseMenu", PausePanelSize, out var body, PausePanelAt);
        body.AddComponent<ScaleInTween>(t =>
        {
            t.duration = 0.25f;
            t.ignoreTimeScale = true;
        });
        ScreenKit.Picture(body, "Sign", SpriteNames.Controls.Pause, UiAnchor.Top, new Vector2(PauseSign), new Vector2(0f, -PauseSign * 0.5f), ScreenKit.Purple,
            PauseSign * 0.5f);
        ScreenKit.IconButton(body, "Resume", SpriteNames.Buttons.Play, UiAnchor.Center, ResumeButton, new Vector2(0f, PauseButtonsY), pause.Resume, ScreenKit.Green,
            handlerClicks: true);
        ScreenKit.IconButton(body, "Retry", SpriteNames.Buttons.Retry, UiAnchor.Center, PauseSideButton, new Vector2(-225f, PauseButtonsY), pause.Retry,
            ScreenKit.Yellow, handlerClicks: true);
        ScreenKit.IconButton(body, "Home", SpriteNames.Buttons.Home, UiAnchor.Center, PauseSideButton, new Vector2(225f, PauseButtonsY), pause.Exit,
            ScreenKit.Blue, handlerClicks: true);
        PauseSwitches.Build(body, UiAnchor.Bottom, new Vector2(0f, -PauseSwitchesUp));
        veil.SetActive(false);
        return veil;
    }

    public static GameObject BuildLost(GameObject canvas, GameplayWorld world, Pause pause)
    {
        var veil = ScreenKit.Popup(canvas, "YouLost", new Vector2(720f, 480f), out var body);
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        // The child's own car in one piece, tipped onto its roof with its wheels in the air: what
        // happened, without a word. It sits inside the panel, above the numbers.
        var car = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
        var crash = ScreenKit.Car(body, "UpsideDownCar", car, UiAnchor.Top, new Vector2(0f, LostCarTop), LostCarScale);
        // Turned about its middle, so it stays where it is put.
        crash.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f);
        crash.Transform.LocalRotation = LostCarTurn;
        foreach (var (x, y, size) in new[] { (-150f, 46f, 46f), (138f, 30f, 36f), (172f, 104f, 28f) })
        {
            ScreenKit.Decoration(body, "DizzyStar", SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(size), new Vector2(x, y), ScreenKit.Yellow, size * 0.5f);
        }

        world.Manager.gameFaildCoins = Row(body, "Coins", SpriteNames.Icons.Coin, ScreenKit.Yellow, new Vector2(-150f, -40f));
        world.Manager.gameFaildDistance = DistanceRow(body, "Distance", new Vector2(150f, -40f));
        Buttons(body, pause);
        veil.SetActive(false);
        return veil;
    }

    public static GameObject BuildOutOfFuel(GameObject canvas, GameplayWorld world, Pause pause)
    {
        var manager = world.Manager;
        var veil = ScreenKit.Popup(canvas, "OutOfFuel", new Vector2(760f, 560f), out var body);
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        ScreenKit.Picture(body, "EmptyTank", SpriteNames.Icons.UpgradeFuel, UiAnchor.Top, new Vector2(130f), new Vector2(0f, -60f), ScreenKit.Red, 30f);
        manager.outoffFuelCoins = Row(body, "Coins", SpriteNames.Icons.Coin, ScreenKit.Yellow, new Vector2(-170f, -110f));
        manager.outoffFuelDistance = DistanceRow(body, "Distance", new Vector2(170f, -110f));

        // The best row always shows its number; its badge is a crown while an old record stands and
        // a star when this run is the new best, which also lights a big star where "this run" would be.
        var best = Row(body, "Best", null, ScreenKit.Yellow, new Vector2(-170f, 0f));
        manager.bestdistanceText = best;
        var bestRow = best.GameObject.Parent!;
        manager.highDistance = Badge(bestRow, "HighDistance", SpriteNames.Race.Crown);
        var newBest = Widgets.Rect(body, "NewBest", UiAnchor.Stretch, Vector2.Zero);
        manager.bestDistnce = newBest;
        var rays = ScreenKit.Decoration(newBest, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(170f), new Vector2(170f, 0f),
            new Rgba(255, 240, 150, 90), 85f);
        rays.Color = new Rgba(255, 255, 255, 200);
        var star = ScreenKit.Decoration(newBest, "Star", SpriteNames.Icons.StarBig, UiAnchor.Center, new Vector2(120f), new Vector2(170f, 0f),
            ScreenKit.Yellow, 60f);
        star.GameObject.AddComponent<ScaleInTween>(t =>
        {
            t.duration = 0.5f;
            t.ignoreTimeScale = true;
        });
        // The star badge sits in the best row's pill, in the crown's place (the row's left end).
        var badgeAt = new Vector2(-170f - RowSize.X * 0.5f + BadgeInset + BadgeSize * 0.5f, 0f);
        ScreenKit.Decoration(newBest, "Badge", SpriteNames.Icons.StarFull, UiAnchor.Center, new Vector2(BadgeSize), badgeAt, ScreenKit.Yellow,
            BadgeSize * 0.5f).PreserveAspect = true;
        var current = Widgets.Rect(body, "CurrentDistance", UiAnchor.Center, new Vector2(300f, 90f), new Vector2(170f, 0f));
        manager.currentDistance = current;
        manager.currentdistanceText = Row(current, "Current", SpriteNames.Icons.Endless, ScreenKit.Purple, Vector2.Zero);
        foreach (var mark in new[] { manager.highDistance, manager.bestDistnce, manager.currentDistance }) mark.SetActive(false);

        Buttons(body, pause);
        veil.SetActive(false);
        return veil;
    }

    private static void Buttons(GameObject body, Pause pause)
    {
        ScreenKit.IconButton(body, "Retry", SpriteNames.Buttons.Retry, UiAnchor.Bottom, BigButton, new Vector2(-120f, -40f), pause.Retry, ScreenKit.Green, handlerClicks: true);
        ScreenKit.IconButton(body, "Home", SpriteNames.Buttons.Home, UiAnchor.Bottom, BigButton, new Vector2(120f, -40f), pause.Exit, ScreenKit.Blue, handlerClicks: true);
    }

    private static UiText DistanceRow(GameObject parent, string name, Vector2 position)
    {
        var text = Row(parent, name, null, Rgba.White, position);
        ScreenKit.CheckeredFlag(text.GameObject.Parent!, "Flag", UiAnchor.Left, 18f, new Vector2(22f, 0f));
        return text;
    }

    /// <summary>A row's badge in the icon's place, inside its pill.</summary>
    private static GameObject Badge(GameObject row, string name, string sprite)
    {
        var badge = ScreenKit.Decoration(row, name, sprite, UiAnchor.Left, new Vector2(BadgeSize), new Vector2(BadgeInset, 0f), ScreenKit.Yellow,
            BadgeSize * 0.5f);
        badge.PreserveAspect = true;
        return badge.GameObject;
    }

    /// <summary>An icon with a big number beside it; returns the number.</summary>
    private static UiText Row(GameObject parent, string name, string? icon, Rgba iconFallback, Vector2 position)
    {
        var row = Widgets.Panel(parent, name, UiAnchor.Center, RowSize, ScreenKit.Pill, position, RowSize.Y * 0.5f);
        if (icon is not null) ScreenKit.Picture(row, "Icon", icon, UiAnchor.Left, new Vector2(80f), new Vector2(-6f, 0f), iconFallback, 40f);
        return Widgets.Label(row, "Text", "0", 52f, Rgba.White, UiAnchor.Stretch, new Vector2(-110f, -12f), new Vector2(36f, 0f));
    }
}
