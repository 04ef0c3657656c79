using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Frontend.MainPage;
using ZoomHills.Game.Frontend.Sound;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Home;

/// <summary>
/// "Home_Screen": three tabs on the left (maps, the chosen car, upgrades) switch the board on the
/// right; coins, the settings gear (its popup leads on to the grown-ups' settings menu) and the
/// classic shop at the top right, the green button to the races at the bottom right. Back (and the back key) leads to the exit-panel screen. On the first visit of a
/// run a loading overlay counts to 100%. The home screen plays its own tune.
/// </summary>
internal static class HomeScreen
{
    public const float TabSize = 150f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("Home");
        MenuMusic.Request(wanted: false);
        var music = new GameObject("HomeMusic").AddComponent<AudioSource>();
        music.Clip = AudioSystem.Find()?.LoadClip(SoundPaths.CountryMusic);
        music.Loop = true;
        music.Volume = MenuMusic.Volume;
        music.GameObject.AddComponent<PlayOnStart>();

        ScreenKit.BackButton(screen, SceneNames.ExitPage);
        var coins = ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));
        var home = screen.AddComponent<HomeManager>(h =>
        {
            h.coinText = coins;
            h.mainMusic = music;
            h.soundOn = SpriteNames.Buttons.SoundOn;
            h.soundOff = SpriteNames.Buttons.SoundOff;
            h.musicOn = SpriteNames.Buttons.MusicOn;
            h.musicOff = SpriteNames.Buttons.MusicOff;
        });

        var car = CarCatalogue.GetOrFirst(Progress.GetInt(Keys.SelectedCar, 0));
        var mapPicture = SpriteNames.Maps.For(MapTable.ForMapNumber(Math.Clamp(Progress.GetInt(Keys.SelectedMap, 1), MapTable.FirstMap, MapTable.LastMap)).Palette.Map).Picture;
        Tab(screen, "MapsTab", mapPicture, -170f, home.OpenMapPanel, ButtonColour.Green);
        var carTab = Tab(screen, "CarsTab", null, 0f, home.OpenVehiclePanel, ButtonColour.Orange);
        ScreenKit.Car(carTab.GameObject, "Car", car, UiAnchor.Center, new Vector2(0f, -2f), unitSize: 30f);
        Tab(screen, "UpgradesTab", SpriteNames.Front.Tools, 170f, home.OpenUpgradeVehiclePanel, ButtonColour.Blue);

        home.mapPanel = HomePanels.Maps(screen);
        home.vehiclePanel = HomePanels.Vehicles(screen);
        home.upgradeCarPanel = HomePanels.Upgrades(screen);
        home.mapPanel.SetActive(false);
        home.upgradeCarPanel.SetActive(false);

        ScreenKit.IconButton(screen, "Settings", SpriteNames.Buttons.Settings, UiAnchor.TopRight, 110f, new Vector2(-270f, 18f), home.SettingPanel,
            ScreenKit.Purple);
        // The classic shop: levels, cars and upgrades in a row of panels.
        ScreenKit.IconButton(screen, "Shop", SpriteNames.Workshop.ShopButton, UiAnchor.TopRight, 110f, new Vector2(-390f, 18f),
            ScreenKit.Load(SceneNames.ClassicShop), ScreenKit.Yellow);
        var race = ScreenKit.IconButton(screen, "Race", SpriteNames.Front.RaceButton, UiAnchor.BottomRight, 150f, new Vector2(-24f, -24f), () => { },
            ScreenKit.Green);
        var mode = race.GameObject.AddComponent<SelectedMode_Controller>();
        race.OnClick.AddListener(mode.OnClickRacingMode);
        race.GameObject.AddComponent<ScaleBtnEffect>();

        home.purchasePanel = Purchase(screen, home, mode);
        home.settingPanel = Settings(screen, home);
        home.loadingPanel = Overlay(screen, car, out var percent);
        home._progressingText = percent;
        // The rating popup asks on the third visit of the home screen in a run (at most once a run).
        Rating.RatingPopup.WithStartCounter(screen);
    }

    /// <summary>A tab: a round button with a picture on the left edge.</summary>
    private static UiButton Tab(GameObject screen, string name, string? picture, float y, Action onClick, ButtonColour colour)
    {
        var tab = ScreenKit.WordButton(screen, name, "", colour, UiAnchor.Left, new Vector2(TabSize + 40f, TabSize), new Vector2(24f, y), onClick);
        if (picture is not null)
        {
            ScreenKit.Decoration(tab.GameObject, "Picture", picture, UiAnchor.Center, new Vector2(TabSize * 0.95f, TabSize * 0.7f), new Vector2(0f, -4f),
                ScreenKit.Cream);
        }

        return tab;
    }

    /// <summary>
    /// Too few coins: a pile of coins and the race flag say "win races for more"; the flag is the
    /// race button itself and goes racing, the OK button closes.
    /// </summary>
    private static GameObject Purchase(GameObject screen, HomeManager home, SelectedMode_Controller mode)
    {
        var veil = ScreenKit.Popup(screen, "PurchasePanel", new Vector2(700f, 460f), out var body, closable: true, onClose: home.ClosePurchase,
            title: "More coins!");
        ScreenKit.Decoration(body, "CoinPile", SpriteNames.Front.CoinPile, UiAnchor.Center, new Vector2(180f), new Vector2(-160f, -45f), ScreenKit.Gold)
            .GameObject.AddComponent<hearteffect>();
        var race = ScreenKit.IconButton(body, "GoRace", SpriteNames.Front.RaceButton, UiAnchor.Center, 150f, new Vector2(130f, -45f), () =>
        {
            home.ClosePurchase();
            mode.OnClickRacingMode();
        }, ScreenKit.Green);
        race.GameObject.AddComponent<ScaleBtnEffect>();
        ScreenKit.Words(body, "Words", "Win races to earn coins", 36f, UiAnchor.Bottom, new Vector2(600f, 60f), new Vector2(0f, -120f), onCream: true);
        ScreenKit.WordButton(body, "Ok", "OK", ButtonColour.Green, UiAnchor.Bottom, new Vector2(220f, 100f), new Vector2(0f, -20f), home.ClosePurchase,
            SpriteNames.Icons.Tick);
        veil.SetActive(false);
        return veil;
    }

    private static GameObject Settings(GameObject screen, HomeManager home)
    {
        var veil = ScreenKit.Popup(screen, "SettingPanel", new Vector2(640f, 400f), out var body, closable: true, onClose: home.CloseSetting,
            title: "Settings");
        home.musicImage = ScreenKit.IconButton(body, "Music", SpriteNames.Buttons.MusicOn, UiAnchor.Center, 150f, new Vector2(-190f, 30f),
            home.ToggleMusic, ScreenKit.Purple).GetComponent<UiImage>();
        home.soundImage = ScreenKit.IconButton(body, "Sound", SpriteNames.Buttons.SoundOn, UiAnchor.Center, 150f, new Vector2(0f, 30f),
            home.ToggleSound, ScreenKit.Blue).GetComponent<UiImage>();
        // The grown-ups' settings menu (volumes, distance bar, picture quality), behind the parents' gate.
        ScreenKit.IconButton(body, "MoreSettings", SpriteNames.Workshop.SlidersButton, UiAnchor.Center, 150f, new Vector2(190f, 30f),
            () => ParentalGate.Ask(() => SceneManager.LoadScene(SceneNames.SettingsMenu)), ScreenKit.Purple);
        veil.SetActive(false);
        return veil;
    }

    /// <summary>The first-visit overlay: a dark sky, light rays, the child's car bouncing, a bar and the percentage.</summary>
    private static GameObject Overlay(GameObject screen, CarInfo car, out UiText percent)
    {
        var overlay = Widgets.Panel(screen, "LoadingPanel", UiAnchor.Stretch, Vector2.Zero, new Rgba(40, 60, 140, 245));
        var rays = ScreenKit.Decoration(overlay, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(620f), new Vector2(0f, -40f),
            new Rgba(255, 240, 160, 110), 300f);
        rays.GameObject.AddComponent<LoopRotate>();
        var bouncing = ScreenKit.Car(overlay, "Car", car, UiAnchor.Center, new Vector2(0f, -40f), unitSize: 80f);
        bouncing.AddComponent<DownArrowEffect>();
        var bar = ScreenKit.ProgressBar(overlay, "Progress", UiAnchor.Bottom, new Vector2(620f, 56f), new Vector2(0f, -150f));
        bar.GameObject.AddComponent<FollowsPercent>();
        percent = ScreenKit.Title(overlay, "Percent", "0%", 64f, UiAnchor.Bottom, new Vector2(300f, 80f), new Vector2(0f, -60f));
        bar.GetComponent<FollowsPercent>()!.text = percent;
        overlay.SetActive(false);
        return overlay;
    }
}
