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

    public static GameObject BuildPause(GameObject canvas, Pause pause)
    {
        var veil = ScreenKit.Popup(canvas, "PauseMenu", new Vector2(700f, 380f), out var body);
        body.AddComponent<ScaleInTween>(t =>
        {
            t.duration = 0.25f;
            t.ignoreTimeScale = true;
        });
        ScreenKit.Picture(body, "Sign", SpriteNames.Controls.Pause, UiAnchor.Top, new Vector2(110f), new Vector2(0f, -50f), ScreenKit.Purple, 55f);
        ScreenKit.IconButton(body, "Resume", SpriteNames.Buttons.Play, UiAnchor.Center, 250f, new Vector2(0f, 40f), pause.Resume, ScreenKit.Green, handlerClicks: true);
        ScreenKit.IconButton(body, "Retry", SpriteNames.Buttons.Retry, UiAnchor.Center, BigButton, new Vector2(-230f, 50f), pause.Retry, ScreenKit.Yellow, handlerClicks: true);
        ScreenKit.IconButton(body, "Home", SpriteNames.Buttons.Home, UiAnchor.Center, BigButton, new Vector2(230f, 50f), pause.Exit, ScreenKit.Blue, handlerClicks: true);
        PauseSwitches.Build(body, UiAnchor.Bottom, new Vector2(0f, 80f));
        veil.SetActive(false);
        return veil;
    }

    public static GameObject BuildLost(GameObject canvas, GameplayWorld world, Pause pause)
    {
        var veil = ScreenKit.Popup(canvas, "YouLost", new Vector2(720f, 480f), out var body);
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        // The child's own car on its roof, wheels up: what happened, without a word.
        var car = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
        var crash = Widgets.Rect(body, "UpsideDownCar", UiAnchor.Top, new Vector2(240f, 150f), new Vector2(0f, 0f));
        var carBody = ScreenKit.Picture(crash, "Body", car.BodySprite, UiAnchor.Center, new Vector2(240f, 120f), new Vector2(0f, 20f), ScreenKit.Red, 30f);
        carBody.Transform.LocalRotation = 180f;
        carBody.RaycastTarget = false;
        foreach (var x in new[] { -72f, 72f })
        {
            ScreenKit.Picture(crash, "Wheel", car.WheelSprite, UiAnchor.Center, new Vector2(62f), new Vector2(x, -32f), ScreenKit.Ink, 31f).RaycastTarget = false;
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

        // The best row always shows its number; a crown marks an old record, a star a new one.
        manager.bestdistanceText = Row(body, "Best", SpriteNames.Race.Crown, ScreenKit.Yellow, new Vector2(-170f, 0f));
        manager.highDistance = ScreenKit.Picture(body, "HighDistance", SpriteNames.Race.Crown, UiAnchor.Center, new Vector2(60f), new Vector2(-330f, 0f),
            ScreenKit.Yellow, 30f).GameObject;
        manager.bestDistnce = ScreenKit.Picture(body, "NewBest", SpriteNames.Icons.StarBig, UiAnchor.Center, new Vector2(120f), new Vector2(60f, 0f),
            ScreenKit.Yellow, 60f).GameObject;
        manager.bestDistnce.AddComponent<ScaleInTween>(t =>
        {
            t.duration = 0.5f;
            t.ignoreTimeScale = true;
        });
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

    /// <summary>An icon with a big number beside it; returns the number.</summary>
    private static UiText Row(GameObject parent, string name, string? icon, Rgba iconFallback, Vector2 position)
    {
        var row = Widgets.Panel(parent, name, UiAnchor.Center, new Vector2(290f, 84f), ScreenKit.Pill, position, 42f);
        if (icon is not null) ScreenKit.Picture(row, "Icon", icon, UiAnchor.Left, new Vector2(80f), new Vector2(-6f, 0f), iconFallback, 40f);
        return Widgets.Label(row, "Text", "0", 52f, Rgba.White, UiAnchor.Stretch, new Vector2(-110f, -12f), new Vector2(36f, 0f));
    }
}
