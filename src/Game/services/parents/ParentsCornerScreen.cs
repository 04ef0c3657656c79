using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Rating;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Menu;
using ZoomHills.Game.Services.Notifications;
using ZoomHills.Game.Services.Promotion;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Services.Parents;

/// <summary>
/// "Parents_Corner", the grown-ups' page (reached through the parents' gate): switches for the
/// reminders and the ads, the data and privacy pages, rating the game and the maker's other
/// games, and on the right the maker's promotion (an ad, labelled, when promotion is on) or a
/// thank-you. The back key is the page's <see cref="MainMenuButtons_CB"/>'s; the back button leads
/// to the screen the page was opened from.
/// </summary>
internal static class ParentsCornerScreen
{
    public const float TileButton = 128f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("ParentsCorner");
        var buttons = screen.AddComponent<MainMenuButtons_CB>();

        // The key belongs to the page's buttons component, so this back button does not listen to it.
        ScreenKit.IconButton(screen, "Back", SpriteNames.Buttons.Back, UiAnchor.TopLeft, ScreenKit.BackButtonSize, ScreenKit.BackButtonPosition,
            () => SceneManager.LoadScene(ParentsEntry.BackScene), ScreenKit.Blue);
        ScreenKit.TitleRibbon(screen, "Title", "For grown-ups", UiAnchor.Top, 560f, new Vector2(0f, 26f));

        var board = Widgets.Panel(screen, "Settings", UiAnchor.Left, new Vector2(800f, 540f), SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup,
            new Vector2(30f, 50f));
        board.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        Switch(board, "Reminders", -255f, -120f, SpriteNames.Parents.RemindersOn, SpriteNames.Parents.RemindersOff, LocalNotifications.RemindersOn,
            LocalNotifications.SetRemindersOn);
        GameObject? promo = null;
        Switch(board, "Ads", 0f, -120f, SpriteNames.Parents.AdsOn, SpriteNames.Parents.AdsOff, !AdsSwitch.AdsOff, on =>
        {
            AdsSwitch.SetAdsOff(!on);
            // The maker's promotion is an ad too: it goes at once.
            if (!on) promo?.SetActive(false);
        });

        GameObject? data = null, privacy = null;
        Tile(board, "Your data", 255f, -120f, parent => Button(parent, "DataButton", SpriteNames.Parents.Data, () => data?.SetActive(true), ScreenKit.Purple));
        Tile(board, "Privacy", -255f, 130f, parent => Button(parent, "PrivacyButton", SpriteNames.Buttons.Privacy, () => privacy?.SetActive(true),
            ScreenKit.Blue));
        Tile(board, "Rate us", 0f, 130f, parent => Button(parent, "RateButton", SpriteNames.Buttons.Rate, buttons.RateUsLink, ScreenKit.Yellow));
        Tile(board, "More games", 255f, 130f, parent => Button(parent, "MoreGamesButton", SpriteNames.Parents.MoreApps,
            () =>
            {
                if (PromotionSwitch.IsOn) SceneManager.LoadScene(SceneNames.MoreApps);
                else buttons.MoreGames();
            }, ScreenKit.Green));

        promo = PromoSide(screen);

        // Popups last, so an open one covers every button.
        privacy = ParentsPanels.Privacy(screen);
        // One page at a time: at the first visit the data page comes first, then the privacy page.
        var privacyPage = privacy;
        if (Progress.GetInt(Keys.Privacy, 0) == 0) privacyPage.SetActive(false);
        data = ParentsPanels.Data(screen, () =>
        {
            buttons.CloseGDPRPanel();
            if (Progress.GetInt(Keys.PrivacyPolicy, 0) == 0) privacyPage.SetActive(true);
        });
        buttons.GDPRPanel = data;
        buttons.RateUs = RatingPopup.Build(screen, buttons.RateUsLink, buttons.ClosePanel, "RateUsPanel");
        buttons.ExistPanel = ParentsPanels.Exit(screen, buttons.ExitApplication, buttons.ClosePanel);
        buttons.otherPanels.Add(privacy);
    }

    /// <summary>A round button or switch with its word under it, on the settings board.</summary>
    private static UiText Tile(GameObject board, string word, float x, float y, Func<GameObject, GameObject> control)
    {
        var tile = Widgets.Rect(board, word.Replace(" ", "", StringComparison.Ordinal) + "Tile", UiAnchor.Center, new Vector2(230f, 210f), new Vector2(x, y));
        control(tile);
        return ScreenKit.Words(tile, "Word", word, 36f, UiAnchor.Bottom, new Vector2(230f, 50f), new Vector2(0f, -6f), onCream: true);
    }

    /// <summary>An on/off switch whose word says its state ("Ads on", "Reminders off").</summary>
    private static void Switch(GameObject board, string word, float x, float y, string onSprite, string offSprite, bool isOn, Action<bool> changed)
    {
        UiText? label = null;
        label = Tile(board, word, x, y, parent => ScreenKit.Toggle(parent, word + "Switch", onSprite, offSprite, UiAnchor.Center, TileButton,
            new Vector2(0f, -24f), isOn, on =>
            {
                changed(on);
                if (label is not null) label.Text = word + (on ? " on" : " off");
            }).GameObject);
        label.Text = word + (isOn ? " on" : " off");
    }

    private static GameObject Button(GameObject parent, string name, string sprite, Action onClick, Rgba fallback) =>
        ScreenKit.IconButton(parent, name, sprite, UiAnchor.Center, TileButton, new Vector2(0f, -24f), onClick, fallback).GameObject;

    /// <summary>
    /// The right side: a thank-you from the grown-up, and over it, while promotion is on, the
    /// rotating promo card of one of the maker's apps (marked as an ad).
    /// </summary>
    private static GameObject PromoSide(GameObject screen)
    {
        var side = Widgets.Rect(screen, "PromoSide", UiAnchor.Right, new Vector2(400f, 540f), new Vector2(-30f, 50f));
        ScreenKit.Decoration(side, "GrownUp", SpriteNames.Front.GateGrownUp, UiAnchor.Center, new Vector2(260f, 280f), new Vector2(0f, -60f), ScreenKit.Blue);
        ScreenKit.Words(side, "Thanks", "Thank you for playing with us!", 36f, UiAnchor.Center, new Vector2(380f, 110f), new Vector2(0f, 150f)).WordWrap = true;

        var card = Widgets.Panel(side, "PromoCard", UiAnchor.Stretch, Vector2.Zero, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup);
        card.GetComponent<UiImage>()!.Fallback = ScreenKit.Cream;
        ScreenKit.Words(card, "FromUs", "More from us", 36f, UiAnchor.TopLeft, new Vector2(250f, 56f), new Vector2(30f, 30f), onCream: true);
        ScreenKit.Decoration(card, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.TopRight, new Vector2(96f, 58f), new Vector2(-22f, 26f), ScreenKit.Yellow);
        ScreenKit.Picture(card, PromoDisplay.PictureObject, "", UiAnchor.Center, new Vector2(220f), new Vector2(0f, -40f), ScreenKit.Blue, 40f).RaycastTarget = false;
        ScreenKit.Words(card, PromoDisplay.AppNameObject, "", 36f, UiAnchor.Bottom, new Vector2(360f, 50f), new Vector2(0f, -140f), onCream: true);
        var play = ScreenKit.IconButton(card, "PromoPlay", SpriteNames.Buttons.Play, UiAnchor.Bottom, 116f, new Vector2(0f, -26f), () => { }, ScreenKit.Green);
        card.SetActive(false);
        side.AddComponent<NativeAdsHandler>(h =>
        {
            h.PromoImage = card;
            h.PlayBtn = play;
        });
        return card;
    }
}
