/*
 * Builds the front page in one pass, from the world and its music through the canvas and buttons
 * to the popups. Main_Page sits on the canvas and holds the click handlers, the back key logic and
 * references to the panels. Those references are filled in near the end of Build, so the buttons
 * made earlier look their panels up only when clicked. MainPageTreats comes last, because it reads
 * the rating panel from the page and places its own buttons relative to the mode choice.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Drive;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Frontend.Sound;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// "Main_Page": a car drives itself along the country hills under the game's name; the big
/// play button opens the mode choice, the garage button the home screen. In the corners: leave
/// (top left), coins and keys (top right), settings, privacy and the grown-ups' door (bottom
/// left), rating and more games (bottom right). The back key opens the leave panel.
/// </summary>
internal static class MainPageScreen
{
    public const int MapNumber = 2;
    public const float CornerButton = 116f;
    public const float LoopAt = 820f;

    public static readonly LevelDescription Road = new(0, 900, 4141, new TerrainCharacter(2.2f, 50f, 0.1f), [], [], [], [], [], []);

    public static void Build()
    {
        MenuMusic.Request();
        DriveAlongWorld.Build(MapNumber, Road, new Vector2(0.4f, 0.2f), 90f, LoopAt);

        var canvas = Widgets.Canvas("MainPage");
        ScreenSounds.EnsureSoundManager();
        var page = canvas.AddComponent<Main_Page>();

        var logo = ScreenKit.Decoration(canvas, "Logo", SpriteNames.Front.LogoPlate, UiAnchor.Top, new Vector2(620f, 188f), new Vector2(0f, 14f),
            ScreenKit.Blue);
        var name = ScreenKit.Title(logo.GameObject, "Name", "Zoom Hills", 92f, UiAnchor.Stretch, new Vector2(-80f, -60f), new Vector2(0f, -12f));
        name.OutlineColor = new Rgba(180, 90, 0);
        name.OutlineWidth = 6f;
        logo.GameObject.AddComponent<headEffect>();

        // Buttons first, popups last, so an open popup covers every button.
        GameObject? modes = null, settings = null;
        // The lambda captures the variable, not its present null, so a click finds the panel
        // assigned further down.
        var play = ScreenKit.IconButton(canvas, "Play", SpriteNames.Buttons.Play, UiAnchor.Center, 230f, new Vector2(0f, 20f), () => modes?.SetActive(true),
            ScreenKit.Green);
        play.GameObject.AddComponent<ScaleBtnEffect>();
        // OnClickPlayBtn plays the click sound itself, as do the other page handlers passed with
        // handlerClicks; the lambdas that only show a panel play none and leave the flag out.
        ScreenKit.IconButton(canvas, "Garage", SpriteNames.Buttons.Garage, UiAnchor.Center, 150f, new Vector2(250f, 40f), page.OnClickPlayBtn,
            ScreenKit.Orange, handlerClicks: true);

        ScreenKit.IconButton(canvas, "Leave", SpriteNames.Buttons.Exit, UiAnchor.TopLeft, ScreenKit.BackButtonSize, ScreenKit.BackButtonPosition,
            () => page.Exit?.SetActive(true), ScreenKit.Red);
        ScreenKit.CoinCounter(canvas, UiAnchor.TopRight, new Vector2(-24f, 30f));
        // MainPageTreats lays a transparent button over this counter, from 88 down and 100 high;
        // move the two together.
        ScreenKit.KeyCounter(canvas, UiAnchor.TopRight, new Vector2(-24f, 106f));

        ScreenKit.IconButton(canvas, "Settings", SpriteNames.Buttons.Settings, UiAnchor.BottomLeft, CornerButton, new Vector2(24f, -24f),
            () => settings?.SetActive(true), ScreenKit.Purple);
        ScreenKit.IconButton(canvas, "Privacy", SpriteNames.Buttons.Privacy, UiAnchor.BottomLeft, CornerButton, new Vector2(156f, -24f),
            page.privacy_policyFunction, ScreenKit.Blue, handlerClicks: true);
        Services.Parents.ParentsEntry.Button(canvas, UiAnchor.BottomLeft, CornerButton, new Vector2(288f, -24f));
        ScreenKit.IconButton(canvas, "Rate", SpriteNames.Buttons.Rate, UiAnchor.BottomRight, CornerButton, new Vector2(-156f, -24f),
            () => page.Rate_us?.SetActive(true), ScreenKit.Yellow);
        var more = ScreenKit.IconButton(canvas, "MoreGames", SpriteNames.Front.MoreGamesFrames[0], UiAnchor.BottomRight, CornerButton,
            new Vector2(-24f, -24f), page.OnClickMore_Game, ScreenKit.Yellow, handlerClicks: true);
        var twinkle = more.GameObject.AddComponent<Animator>();
        // Main_Page.PopUps later disables this animator and puts MoreSprite in place of the
        // running frames.
        twinkle.AddState("Twinkle", new UiImageFramesAction(SpriteNames.Front.MoreGamesFrames, 6f));
        twinkle.DefaultState = "Twinkle";
        more.GameObject.AddComponent<ButtonEffect>();
        if (!Main_Page.HasMoreGames)
        {
            Log.Info("No more-games page is set; the front page leaves its button out.");
            more.GameObject.SetActive(false);
        }

        // The mode choice must stay the first popup built: MainPageTreats moves its chest, gift
        // and keys button to this sibling index, which puts them under the popups.
        modes = MainPagePanels.ModeChoice(canvas);
        settings = SoundSettingsPanel.Build(canvas);
        var rate = MainPagePanels.RateUs(canvas, page);
        // Set before MainPageTreats.Build, which copies this reference into its popup handler.
        page.Rate_us = rate;
        // The rating panel also comes up by itself on the 3rd, 6th … visit (at most once a run).
        canvas.AddComponent<Rating.PopupHandler_CB>(c => c.rateUsPopUp = rate);
        page.More = more.GetComponent<UiImage>();
        page.MoreSprite = SpriteNames.Front.MoreGamesStill;
        // Unlike the other panels built by MainPagePanels, this one is not hidden by its builder;
        // Main_Page.Start hides it when the saved PrivacyPolicy value is 1.
        page.privacy_policy = MainPagePanels.Privacy(canvas, "PrivacyPanel", page.OnclickAccept, page.Vist_Web, handlersClick: true);
        page.Exit = MainPagePanels.Exit(canvas, page.OnClickyes, page.OnClickNo);
        // While one of these is active, Main_Page.Update returns before trying to take the back
        // key. The privacy and exit panels are not listed, as each is given its own back key
        // handling when built.
        page.closedFirstByBackKey.AddRange([modes, settings, rate]);
        MainPageTreats.Build(canvas, page, modes);
    }
}
