using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;
using ZoomHills.Game.Tests.Race;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// Every screen the focus crawler plays, one row each: the screens of the race (level list, pause,
/// results, the crash and out-of-fuel panels), the "coming soon" screen, and every screen
/// registered in <see cref="GameBootstrap"/> besides the races, found by name, so a new screen
/// is crawled the day it lands (with the generic back rule: the back key loads another scene or
/// opens or closes a panel). A screen that needs more says so in its own row here.
/// </summary>
internal static class FocusScreens
{
    private const string Canvas = "GameplayCanvas";
    private const string Menu = Canvas + "/MainMenuUi";

    /// <summary>The rows written out here; registered screens without one are added with the generic rule.</summary>
    private static readonly FocusScreen[] Written =
    [
        new("Level list", input => LevelList(0), Menu + "/LevelList/Content/Level1/Button", LeadsTo(SceneNames.LevelSelection)),
        new("Level list, nine levels open", input => LevelList(8), Menu + "/LevelList/Content/Level9/Button", LeadsTo(SceneNames.LevelSelection),
            game => game.FindObjectOfType<TempLevel_Controller>()!.UnlockButton.Take(9)),
        new("Pause panel", Paused, Canvas + "/PauseMenu/Body/Resume", game => () =>
            game.Find("PauseMenu") is { ActiveInHierarchy: false } && Time.TimeScale == 1f && MultiPlayer_Controller.instance!.isRace),
        new("Results", Results, Canvas + "/LevelComplete/Next", LeadsToTheLevelList),
        // The machines' generic rows come up in their first-use tutorial; after it the handle takes the focus.
        new("Joystick machine after its tutorial", _ => ClawMachine(SceneNames.Machine4), SceneNames.Machine4 + "/Deck/button-1", LeadsAway),
        new("Map finale", _ => MapFinale(), Canvas + "/MapComplete/Body/OnToMaps", LeadsToTheLevelList),
        new("Crash panel", Crashed, Canvas + "/YouLost/Body/Retry"),
        new("Out of fuel panel", OutOfFuel, Canvas + "/OutOfFuel/Body/Retry"),
        new("Garage", _ => MenuPanel("Garage"), null, game => () => game.Find("GarageScreen") is { ActiveInHierarchy: false } && game.Find("MainMenuUi") is { ActiveInHierarchy: true },
            game => game.FindObjectOfType<Progression.Garage.Garrage_Controller>()!.carButton),
        new("Prize boxes", _ => MenuPanel("PrizeBoxes", keys: 3), Menu + "/KeysPanel/PrizeBoxScreen/BoxCell1/Box1", LeadsToTheLevelList),
        new("Coming soon", _ => ComingSoon(), ComingSoonScreen.RootName + "/Play", LeadsAway),
        // The start-up screen has nothing to press and no way back: it moves on by itself.
        new(SceneNames.StartupLoading, _ => Fresh(SceneNames.StartupLoading)),
        new("Vehicle bar's claim", _ => FullBar("VehicleBar", Keys.PercentageCoun, 75, "VehicleClaim", waitFor: "AnotherCar"),
            Canvas + "/VehicleClaim/Body/Claim", Closes("VehicleClaim")),
        new("Map bar's new map", _ => FullBar("MapBar", Keys.MapPercentageCoun, 90, "NewMap"), Canvas + "/NewMap/Body/MapContinue", Closes("NewMap")),
        new("New-car offer", _ => InLevelMenu(game => Active_Level.instance!.NewCarUnloc!.SetActive(true), "NewCar"), LedBack: LeadsToTheLevelList),
        new("Progress board", _ => InLevelMenu(game => game.Tap("ProgressButton"), "ProgressBoard"), Canvas + "/MainMenuUi/ProgressBoardPanel/ProgressBoard/Body/CarTab",
            Closes("ProgressBoard")),
        new("Front page gift", _ => FrontPage(h =>
        {
            h.Store.SetInt(Keys.TimeStart, 1);
            DateTimeText.Write(h.Store, Keys.TimerStartMoment(0), h.Clock.Now.ToUniversalTime().AddHours(-1));
        }, "GiftOpened"), LedBack: Closes("GiftOpened")),
        new("Front page keys popup", _ => FrontPage(h => h.Store.SetInt(Keys.GetKeys, 3), "KeysPopup", open: "Play"), "MainPage/KeysPopup/Body/ToPrizeBoxes",
            Closes("KeysPopup")),
    ];

    public static IEnumerable<FocusScreen> All()
    {
        foreach (var row in Written) yield return row;
        foreach (var scene in GameBootstrap.ScreenNames())
        {
            // The "Level" + n scenes hand straight on to a gameplay scene's race.
            if (SceneNames.IsGameplayScene(scene) || Progression.Upgrades.LevelScenes.All.Any(l => l.Name == scene) || Written.Any(r => r.Name == scene)) continue;
            yield return new FocusScreen(scene, _ => Fresh(scene), LedBack: LeadsAway);
        }
    }

    public static FocusScreen Named(string name) => All().Single(r => r.Name == name);

    /// <summary>
    /// The first scene of the build order that shows "coming soon"; once every scene has its
    /// screen, a game with one screen taken away (<see cref="ScreenFor.Taken"/>).
    /// </summary>
    private static GameHarness ComingSoon()
    {
        var waiting = SceneNames.BuildOrder.FirstOrDefault(n => !SceneNames.IsGameplayScene(n) && !GameBootstrap.ScreenNames().Contains(n));
        return Fresh(waiting ?? ScreenFor.Taken, waiting is null ? ScreenFor.Taken : null);
    }

    /// <summary>A screen loaded in a fresh game, once its controls are up (a loading overlay may count first), or after a second when it has none.</summary>
    private static GameHarness Fresh(string scene, string? without = null)
    {
        var game = without is null ? GameHarness.CreateFresh() : GameHarness.CreateFresh(moreScreens: s => s.Remove(without));
        game.LoadScene(scene);
        game.Step(1.0);
        game.StepUntil(() => game.ActiveSceneName != scene || game.ReachableButtons().Any(), 8.0);
        game.Step(0.5);
        return game;
    }

    private static GameHarness LevelList(int selectedLevel)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.SelectedLevel, selectedLevel);
        game.LoadScene(SceneNames.CityGamePlay);
        // The list scrolls to the next level as it opens.
        game.Step(1.2);
        return game;
    }

    /// <summary>The level menu with one of its panels opened by its button (the garage, the prize boxes).</summary>
    private static GameHarness MenuPanel(string button, int keys = 0)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.GetKeys, keys);
        game.LoadScene(SceneNames.CityGamePlay);
        game.Step(1.2);
        game.Tap(button);
        // The prize boxes start to wobble one by one.
        game.Step(1.5);
        return game;
    }

    private static GameHarness Racing(Action? beforeLoad = null)
    {
        var game = GameHarness.CreateFresh();
        beforeLoad?.Invoke();
        game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(SceneNames.CityGamePlay);
        Assert.True(game.StepUntil(() => MultiPlayer_Controller.instance is { isRace: true }, GameplayScene.RaceStartSeconds), "the race never started");
        return game;
    }

    private static GameHarness Paused(FocusInput input)
    {
        var game = Racing();
        new FocusKeys(game, input).Pause();
        Assert.True(game.Find("PauseMenu") is { ActiveInHierarchy: true }, "the pause key did not pause");
        return game;
    }

    private static GameHarness Results(FocusInput input)
    {
        var scene = RaceScene.Open(level: 0);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        Assert.True(scene.StepUntil(() => LevelComplete_Controller.instance!.next!.ActiveInHierarchy, 25), "next never came up");
        // The buttons pop in.
        scene.Harness.Step(0.6);
        return scene.Harness;
    }

    private static GameHarness ClawMachine(string scene)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.StartToturial, 1);
        game.LoadScene(scene);
        game.Step(1.5);
        return game;
    }

    /// <summary>The celebration after a map's last level, once its buttons have popped in.</summary>
    private static GameHarness MapFinale()
    {
        var scene = RaceScene.Open(level: Content.Levels.MapLevels.Count - 1);
        scene.StepTo(RaceScene.GoAt + 0.5);
        scene.HoldGas();
        scene.Cross(scene.Player);
        scene.ReleaseGas();
        Assert.True(scene.StepUntil(() => LevelComplete_Controller.instance!.mapFinale!.ActiveInHierarchy, 25), "the map's celebration never came up");
        scene.Harness.Step(0.8);
        return scene.Harness;
    }

    private static GameHarness Crashed(FocusInput input)
    {
        var game = Racing();
        var scene = GameplayScene.Wrap(game);
        scene.FlipCar();
        Assert.True(game.StepUntil(() => scene.IsShown("YouLost"), 6), "the crash panel never came up");
        game.Step(0.5);
        return game;
    }

    private static GameHarness OutOfFuel(FocusInput input)
    {
        var game = Racing(() => GameManager.IsEndless = true);
        game.FindObjectOfType<GameManager>()!.TotalFuel = 0.1f;
        Assert.True(game.StepUntil(() => game.Find("OutOfFuel") is { ActiveInHierarchy: true }, 3), "the out-of-fuel panel never came up");
        game.Step(0.5);
        return game;
    }

    /// <summary>A bar on the results of the City scene, one step short of full, shown once more: its full-bar panel comes up.</summary>
    private static GameHarness FullBar(string bar, string key, int before, string panel, string? waitFor = null)
    {
        var game = GameHarness.CreateFresh();
        if (key == Keys.PercentageCoun)
        {
            game.Store.SetInt(key, before);
            game.Store.SetInt(Keys.CurrentCount, before);
            game.Store.SetFloat(Keys.FillImage, before / 100f);
        }
        else
        {
            game.Store.SetFloat(key, before);
            game.Store.SetFloat(Keys.MapCurrentCount, before);
            game.Store.SetFloat(Keys.MapFillImage, before / 100f);
        }

        game.LoadScene(SceneNames.CityGamePlay);
        game.StepFrames(2);
        BubbleLoad.instance!.Win_menu!.SetActive(true);
        game.Get(bar).SetActive(true);
        Assert.True(game.StepUntil(() => game.Find(waitFor ?? panel) is { ActiveInHierarchy: true }, 8), $"{panel} never came up");
        game.Step(0.5);
        return game;
    }

    private static GameHarness InLevelMenu(Action<GameHarness> open, string panel)
    {
        var game = LevelList(0);
        open(game);
        Assert.True(game.StepUntil(() => game.Find(panel) is { ActiveInHierarchy: true }, 2), $"{panel} never came up");
        game.Step(0.5);
        return game;
    }

    private static GameHarness FrontPage(Action<GameHarness> beforeLoad, string panel, string? open = null)
    {
        var game = GameHarness.CreateFresh();
        game.Store.SetInt(Keys.PrivacyPolicy, 1);
        beforeLoad(game);
        game.LoadScene(SceneNames.MainPage);
        game.Step(0.3);
        if (open is not null) game.Tap(open);
        Assert.True(game.StepUntil(() => game.Find(panel) is { ActiveInHierarchy: true }, 3), $"{panel} never came up");
        game.Step(0.6);
        return game;
    }

    private static Func<GameHarness, Func<bool>> Closes(string panel) => game => () => game.Find(panel) is { ActiveInHierarchy: false };

    private static Func<GameHarness, Func<bool>> LeadsTo(string scene) => game => () => game.ActiveSceneName == scene;

    private static Func<bool> LeadsToTheLevelList(GameHarness game)
    {
        var canvas = game.Get(Canvas);
        return () => canvas.IsDestroyed && game.Find("MainMenuUi") is { ActiveInHierarchy: true };
    }

    /// <summary>The generic back rule: another scene, or a panel opened or closed.</summary>
    private static Func<bool> LeadsAway(GameHarness game)
    {
        var scene = game.Runtime.Scenes.Active;
        var scope = game.Focus.ActiveScope;
        return () => game.Runtime.Scenes.Active != scene || game.Focus.ActiveScope != scope;
    }
}
