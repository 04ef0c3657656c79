using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Demo;
using ZoomHills.Game.Frontend.Exit;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Frontend.MiniGameMenu;
using ZoomHills.Game.Frontend.Title;
using ZoomHills.Game.Frontend.MainPage;
using ZoomHills.Game.Frontend.Startup;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Progression.Shop;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Scenes.Gameplay;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game;

/// <summary>
/// Puts the game into a running engine: the saved progress, the engine systems the game
/// needs whether or not a window shows it, and every screen of the catalogue.
/// </summary>
public static class GameBootstrap
{
    public static void Install(EngineRuntime runtime, ProgressStore store, GameOptions options)
    {
        Progress.Store = store;
        DeveloperRun.IsOn = options.Developer;
        PersistentData.Path = options.DataDirectory;
        // Shared pictures go to the game's own data folder unless the host chose another.
        if (options.DataDirectory.Length > 0) runtime.Device.ShareFolder ??= options.DataDirectory;
        // Saving that fell behind (a busy or read-only file) is retried between frames, and the
        // player sees a small badge while it is behind.
        runtime.AddSystem(new ProgressUpkeep(runtime, store));
        runtime.AddSystem(new SaveTroubleNotice(store));
        GameLayers.Install(runtime);

        // Every picture's name and size is known in every run, window or not, so screens build
        // the same objects either way; painting waits for a renderer to upload the pictures.
        var sprites = new SpriteLibrary();
        GameArt.RegisterAll(sprites);

        // Drawing first, so the UI finds its screen pass; physics before the UI so world
        // pointer picking sits behind UI hit testing either way (the router orders by priority).
        if (options.Renderer is { } renderer && runtime.GetSystem<RenderSystem>() is null)
        {
            runtime.AddSystem(new RenderSystem(runtime, renderer, sprites));
        }

        if (runtime.GetSystem<PhysicsSystem>() is null) runtime.AddSystem(new PhysicsSystem());
        // Toasts carry a picture and a sound (a test's fake presenter, set later, still wins).
        runtime.Device.Toasts = new Frontend.Notices.PictureToastPresenter(runtime);
        var ui = runtime.GetSystem<UiSystem>() ?? runtime.AddSystem(new UiSystem(runtime));
        ui.Sprites ??= sprites;
        ScreenKit.AttachFocusLook(ui);

        var sounds = new AudioLibrary();
        GameSounds.RegisterAll(sounds);
        runtime.AddSystem(new AudioSystem(options.AudioOutput ?? new SilentAudioOutput(), sounds));
        if (options.PreloadSoundsInBackground)
        {
            // The library is thread-safe; a clip asked for before its turn is simply built on demand.
            Task.Run(() =>
            {
                try
                {
                    sounds.Preload();
                }
                catch (Exception error)
                {
                    Log.Error("Preparing the sounds failed", error);
                }
            });
        }

        Services.AdsLayer.Install(runtime, options.DataDirectory);
        var screens = new ScreenRegistry();
        AddScreens(screens);
        AddGameplayPanels();
        options.MoreScreens?.Invoke(screens);
        screens.RegisterInto(runtime.Scenes);
    }

    /// <summary>The scenes that have a screen of their own, in the order they are added (the rest of the build order shows "coming soon").</summary>
    public static IReadOnlyList<string> ScreenNames()
    {
        var screens = new ScreenRegistry();
        AddScreens(screens);
        return screens.Names;
    }

    /// <summary>
    /// Every screen of the game, one line each (docs/screens.md). A scene of the build order
    /// that is not here yet shows the "coming soon" screen.
    /// </summary>
    internal static void AddScreens(ScreenRegistry screens)
    {
        foreach (var map in MapTable.All) screens.Add(map.GameplayScene, GameplayScreen.For(map.Number));
        screens.Add(SceneNames.CarSelection, CarSelectionScreen.Build);
        screens.Add(SceneNames.MapSelection, MapSelectionScreen.Build);
        screens.Add(SceneNames.LevelSelection, LevelSelectionScreen.Build);
        screens.Add(SceneNames.StartupLoading, StartupScreen.Build);
        screens.Add(SceneNames.DemoGamePlay, DemoScreen.Build);
        screens.Add(SceneNames.MainPage, MainPageScreen.Build);
        screens.Add(SceneNames.HomeScreen, HomeScreen.Build);
        screens.Add(SceneNames.ExitPage, ExitPageScreen.Build);
        screens.Add(SceneNames.MiniGameMenu, MiniGameMenuScreen.Build);
        screens.Add(SceneNames.MainMenu, TitleScreen.Build);
        screens.Add(SceneNames.BalloonPop, MiniGames.BalloonPop.BalloonPopScreen.Build);
        screens.Add(SceneNames.PuzzleTrack, MiniGames.Puzzle.PuzzleTrackScreen.Build);
        screens.Add(SceneNames.ClawMachineSelection, MiniGames.Claw.ClawMachineSelectionScreen.Build);
        screens.Add(SceneNames.LoadingScene, MiniGames.Claw.LoadingScreen.Build);
        screens.Add(SceneNames.MomSelection, MiniGames.Claw.TicketHouseScreen.Build);
        screens.Add(SceneNames.Machine2, MiniGames.Claw.ButtonMachineScreen.For(SceneNames.Machine2, 0, MiniGames.Claw.ButtonMachineScreen.Prizes2));
        screens.Add(SceneNames.Machine3, MiniGames.Claw.ButtonMachineScreen.For(SceneNames.Machine3, 1, MiniGames.Claw.ButtonMachineScreen.Prizes3));
        screens.Add(SceneNames.Machine4, MiniGames.Claw.JoystickMachineScreen.For(SceneNames.Machine4, 2, MiniGames.Claw.JoystickMachineScreen.Prizes4));
        screens.Add(SceneNames.Machine5, MiniGames.Claw.JoystickMachineScreen.For(SceneNames.Machine5, 3, MiniGames.Claw.JoystickMachineScreen.Prizes5));
        screens.Add(SceneNames.ShopScene, MiniGames.Claw.ShopScreen.Build);
        screens.Add(SceneNames.SnackPlay, MiniGames.Snack.SnackScreen.Build);
        screens.Add(SceneNames.DecoratePlay, MiniGames.Decorate.DecorateScreen.Build);
        screens.Add(SceneNames.SettingsMenu, SettingsMenuScreen.Build);
        screens.Add(SceneNames.ClassicShop, ClassicShopScreen.Build);
        foreach (var (name, item) in LevelScenes.All) screens.Add(name, LevelScenes.BuilderFor(item));
        screens.Add(SceneNames.ParentsCorner, Services.Parents.ParentsCornerScreen.Build);
        screens.Add(SceneNames.MoreApps, Services.Promotion.MoreAppsScreen.Build);
        screens.Add(SceneNames.PreloadScreen, Services.Menu.PreloadScreen.Build);
    }

    /// <summary>The panels every gameplay scene's menu puts into its slots, one line each.</summary>
    private static void AddGameplayPanels()
    {
        Scenes.Gameplay.Ui.GameplayUiBuilder.AddPanels(Scenes.Gameplay.Ui.GaragePanelBuilder.Build);
        Scenes.Gameplay.Ui.GameplayUiBuilder.AddPanels(Scenes.Gameplay.Ui.PrizeBoxPanelBuilder.Build);
        Scenes.Gameplay.Ui.GameplayUiBuilder.AddPanels(Scenes.Gameplay.Ui.BarsPanels.Build);
    }
}
