using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>The front page's popups: the mode choice, rating, privacy and exit panels, each on a veil.</summary>
internal static class MainPagePanels
{
    public const float ModeButtonSize = 200f;

    /// <summary>Race, endless (with the best endless distance) or the mini-games.</summary>
    public static GameObject ModeChoice(GameObject canvas)
    {
        var veil = ScreenKit.Popup(canvas, "ModeChoice", new Vector2(1000f, 520f), out var body, closable: true, title: "Let's play!");
        body.AddComponent<ScaleInTween>();
        var mode = body.AddComponent<SelectedMode_Controller>();
        var games = body.AddComponent<DelayedSceneLoad>(d => d.sceneName = SceneNames.MiniGameMenu);

        Mode(body, "Racing", SpriteNames.Front.RaceButton, "Race", -310f, mode.OnClickRacingMode, ScreenKit.Green);
        Mode(body, "Endless", SpriteNames.Front.EndlessButton, "Endless", 0f, mode.OnClickendlessMode, ScreenKit.Purple);
        Mode(body, "MiniGames", SpriteNames.Buttons.MiniGames, "Games", 310f, () =>
        {
            mode.OnClickMiniGameMode();
            games.Request();
        }, ScreenKit.Green);

        // The best endless distance: a chequered flag and the number, under the endless button.
        var best = Widgets.Panel(body, "BigDistance", UiAnchor.Center, new Vector2(220f, 70f), ScreenKit.Pill, new Vector2(0f, 195f), 35f);
        ScreenKit.CheckeredFlag(best, "Flag", UiAnchor.Left, 14f, new Vector2(26f, -4f));
        mode.distancetext = Widgets.Label(best, "Text", "0", 42f, Rgba.White, UiAnchor.Stretch, new Vector2(-90f, -10f), new Vector2(30f, 0f));
        veil.SetActive(false);
        return veil;
    }

    /// <summary>A big round mode button with its word under it.</summary>
    private static void Mode(GameObject body, string name, string sprite, string word, float x, Action onClick, Rgba fallback)
    {
        var button = ScreenKit.IconButton(body, name, sprite, UiAnchor.Center, ModeButtonSize, new Vector2(x, 10f), onClick, fallback);
        button.GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.Words(body, name + "Word", word, 44f, UiAnchor.Center, new Vector2(260f, 60f), new Vector2(x, -120f), onCream: true);
    }

    public static GameObject RateUs(GameObject canvas, Main_Page page)
    {
        var veil = ScreenKit.Popup(canvas, "RateUsPanel", new Vector2(760f, 440f), out var body, title: "Do you like it?");
        body.AddComponent<ScaleInTween>();
        for (var i = 0; i < 5; i++)
        {
            var star = ScreenKit.Decoration(body, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Center, new Vector2(96f), new Vector2((i - 2) * 108f, -40f),
                ScreenKit.Yellow);
            star.GameObject.AddComponent<hearteffect>();
        }

        ScreenKit.IconButton(body, "RateButton", SpriteNames.Buttons.Rate, UiAnchor.Bottom, 140f, new Vector2(-110f, -36f), page.OnClickRate_Us,
            ScreenKit.Yellow, handlerClicks: true);
        ScreenKit.PressedByBackKey(ScreenKit.IconButton(body, "Later", SpriteNames.Buttons.Close, UiAnchor.Bottom, 120f, new Vector2(110f, -46f),
            page.OnclickLater, ScreenKit.Red, handlerClicks: true));
        veil.SetActive(false);
        return veil;
    }

    /// <summary>
    /// For the grown-ups: the game keeps everything on this computer. OK (<paramref name="accept"/>)
    /// hides it; Read (<paramref name="read"/>) opens the policy behind the parents' gate; the
    /// back key hides it for this visit only.
    /// </summary>
    public static GameObject Privacy(GameObject canvas, string name, Action accept, Action read, bool handlersClick)
    {
        var veil = ScreenKit.Popup(canvas, name, new Vector2(860f, 480f), out var body, title: "Privacy");
        ScreenKit.Decoration(body, "Shield", SpriteNames.Buttons.Privacy, UiAnchor.Left, new Vector2(170f), new Vector2(50f, -20f), ScreenKit.Blue);
        var words = ScreenKit.Words(body, "Words", "Zoom Hills keeps every game on this computer. Nothing about your child is collected or sent.",
            34f, UiAnchor.Center, new Vector2(520f, 200f), new Vector2(110f, -40f), onCream: true);
        words.WordWrap = true;
        var (readButton, okButton) = ScreenKit.PopupAnswers(body, "ReadPolicy", "Read", SpriteNames.Buttons.Privacy, read, "Accept", "OK", accept);
        readButton.PlaysClickSound = !handlersClick;
        okButton.PlaysClickSound = !handlersClick;
        // The back key puts the notice away for now; it comes back at the next start until a grown-up says OK.
        return ScreenKit.ClosedByBackKey(veil);
    }

    /// <summary>"Leave?": the child's car waiting, yes (red, quit) and no (green, stay; where the keys start, and what the back key presses).</summary>
    public static GameObject Exit(GameObject canvas, Action yes, Action no)
    {
        var veil = ScreenKit.Popup(canvas, "ExitPanel", new Vector2(720f, 440f), out var body, title: "Leave the game?");
        body.AddComponent<ScaleInTween>();
        var car = ScreenKit.Car(body, "Car", CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0)), UiAnchor.Center, new Vector2(0f, -40f));
        car.AddComponent<headEffect>();
        ScreenKit.IconButton(body, "Yes", SpriteNames.Buttons.Exit, UiAnchor.Bottom, 140f, new Vector2(-140f, -36f), yes, ScreenKit.Red, handlerClicks: true);
        var stay = ScreenKit.IconButton(body, "No", SpriteNames.Buttons.Play, UiAnchor.Bottom, 160f, new Vector2(140f, -30f), no, ScreenKit.Green,
            handlerClicks: true);
        // Keys start on staying, and the back key stays too, so Escape then Enter never quits by accident.
        ScreenKit.FirstFocus(veil, stay);
        ScreenKit.PressedByBackKey(stay);
        veil.SetActive(false);
        return veil;
    }
}
