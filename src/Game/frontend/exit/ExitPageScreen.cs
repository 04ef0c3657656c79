using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.MainPage;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Exit;

/// <summary>
/// "Exit_Page", reached with the home screen's back button: "See you soon!", the child's car
/// waving goodbye beside a big count of keys, the green button back to play (the home screen),
/// rating and privacy for the grown-ups, and the red leave button. The back key opens the leave
/// panel, whose yes quits and no stays; the blue back button goes to the front page.
/// </summary>
internal static class ExitPageScreen
{
    public static void Build()
    {
        var screen = ScreenKit.Screen("ExitPage");
        var exit = screen.AddComponent<Main_Exit>();
        // Not pressed by the back key: here the back key opens the leave panel.
        ScreenKit.IconButton(screen, "Back", SpriteNames.Buttons.Back, UiAnchor.TopLeft, ScreenKit.BackButtonSize, ScreenKit.BackButtonPosition,
            ScreenKit.Load(SceneNames.MainPage), ScreenKit.Blue);
        ScreenKit.TitleRibbon(screen, "Title", "See you soon!", UiAnchor.Top, 620f, new Vector2(0f, 30f));

        var car = ScreenKit.Car(screen, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(-230f, -10f),
            unitSize: 80f);
        car.AddComponent<headEffect>();
        var hand = ScreenKit.Decoration(screen, "Wave", SpriteNames.Front.TitleHand, UiAnchor.Center, new Vector2(110f), new Vector2(-90f, -120f), Rgba.White);
        hand.GameObject.AddComponent<niddle>();

        var keys = Widgets.Panel(screen, "KeysShown", UiAnchor.Center, new Vector2(300f, 130f), ScreenKit.Pill, new Vector2(240f, -20f), 65f);
        ScreenKit.Decoration(keys, "Key", SpriteNames.Icons.Key, UiAnchor.Left, new Vector2(130f), new Vector2(-10f, 0f), ScreenKit.Gold);
        exit.KeyText = Widgets.Label(keys, "Text", "0", 84f, Rgba.White, UiAnchor.Stretch, new Vector2(-150f, -20f), new Vector2(60f, 0f));

        ScreenKit.IconButton(screen, "Play", SpriteNames.Buttons.Play, UiAnchor.Bottom, 180f, new Vector2(0f, -40f), ScreenKit.Load(SceneNames.HomeScreen),
            ScreenKit.Green).GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.IconButton(screen, "Rate", SpriteNames.Buttons.Rate, UiAnchor.BottomLeft, 116f, new Vector2(24f, -24f), exit.Rate_Us, ScreenKit.Yellow);
        ScreenKit.IconButton(screen, "Privacy", SpriteNames.Buttons.Privacy, UiAnchor.BottomLeft, 116f, new Vector2(156f, -24f),
            () => exit.privacyPolicy?.SetActive(true), ScreenKit.Blue);
        ScreenKit.IconButton(screen, "Leave", SpriteNames.Buttons.Exit, UiAnchor.BottomRight, 130f, new Vector2(-24f, -24f), () => exit.Exit?.SetActive(true),
            ScreenKit.Red);

        // Popups last, so they cover every button.
        exit.privacyPolicy = MainPagePanels.Privacy(screen, "ExitPrivacyPanel", exit.OnAccept, exit.VisitWeb, handlersClick: false);
        exit.Exit = MainPagePanels.Exit(screen, exit.OnClickYes, exit.OnClickNo);
    }
}
