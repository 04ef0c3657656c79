using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// Lays out the canvas of a gameplay scene and wires it to the world: the in-scene level menu,
/// the driving screen with the connecting screen over it, the pause, crash and out-of-fuel
/// panels, the level-complete screen and the prompts of the level flow. Later siblings draw
/// (and take touches) above earlier ones, so the panels come last.
/// </summary>
public static class GameplayUiBuilder
{
    public const string CanvasName = "GameplayCanvas";

    private static readonly List<Action<GameplayUiParts>> PanelBuilders = new();

    /// <summary>
    /// Adds a builder that puts its panels into the canvas's slots (garage, prize boxes, progress
    /// bars) each time a gameplay canvas is built; register once at start-up.
    /// </summary>
    public static void AddPanels(Action<GameplayUiParts> build)
    {
        // The app installs the game twice when it checks a --scene name first: a builder added
        // again would build a second copy of its panels (two vehicle bars stepping one saved count).
        if (!PanelBuilders.Contains(build)) PanelBuilders.Add(build);
    }

    public static GameplayUiParts Build(GameplayWorld world)
    {
        var parts = new GameplayUiParts();
        var canvas = Widgets.Canvas(CanvasName);
        parts.Canvas = canvas;
        parts.MapNumber = world.MapNumber;

        parts.Flow = new GameObject("Active_Level", canvas).AddComponent<Active_Level>(a =>
        {
            a.Horn = world.Horn;
            a.brakeSound = world.BrakeSound;
        });
        parts.Complete = new GameObject("LevelCompleteController", canvas).AddComponent<LevelComplete_Controller>();
        parts.Display = new GameObject("CoinDisplay", canvas).AddComponent<BubbleLoad>(b =>
        {
            b.coinAudio = world.CoinSound;
            b.keyaudio = world.KeySound;
        });
        parts.Pause = new GameObject("PauseController", canvas).AddComponent<Pause>(p => p.gameManager = world.Manager);

        parts.Menu = LevelMenuBuilder.Build(canvas, world, parts);
        parts.Driving = DrivingHudBuilder.Build(canvas, world, parts.Pause, parts.Display, parts);
        parts.Connecting = ConnectingScreenBuilder.Build(parts.Driving);
        world.Race.MainMenuUi = parts.Menu;
        world.Race.gameplayUi = parts.Driving;

        var lost = RunPanelsBuilder.BuildLost(canvas, world, parts.Pause);
        var outOfFuel = RunPanelsBuilder.BuildOutOfFuel(canvas, world, parts.Pause);
        world.Manager.youLostMenu = lost;
        world.Manager.OutOfFuel = outOfFuel;
        var win = LevelCompleteBuilder.Build(canvas, parts.Complete, parts.Display, parts.Flow);
        parts.Pause.PauseMen = RunPanelsBuilder.BuildPause(canvas, parts.Pause);

        var rate = LevelCompleteBuilder.BuildRatePrompt(canvas);
        parts.Complete.rateUs = rate;
        parts.Flow.RateUs = rate;
        var finale = LevelCompleteBuilder.BuildMapFinale(canvas, parts.Complete, parts.Flow, world.MapNumber);
        parts.Flow.NewCarUnloc = NewCarOfferBuilder.Build(canvas, parts.Flow);
        var progress = ScreenKit.Slot(canvas, "VehicleProgress");
        // Opened by the endless rating prompt's "maybe later": the vehicle bar on a card, built the first time it opens.
        parts.VehicleProgressSlot = progress.AddComponent<PanelSlot>(s =>
        {
            s.what = "vehicle progress panel";
            s.build = () => EndlessVehicleBarBuilder.Build(progress, canvas);
        });
        parts.Flow.percentagepanel = progress;

        canvas.AddComponent<PauseKey>(k =>
        {
            k.pause = parts.Pause;
            k.pauseButton = parts.PauseButton;
            k.drivingScreen = parts.Driving;
            k.blockers.AddRange([lost, outOfFuel, win, rate, finale, parts.Flow.NewCarUnloc]);
        });
        foreach (var build in PanelBuilders)
        {
            try
            {
                build(parts);
            }
            catch (Exception error)
            {
                Log.Error("A panel of the gameplay canvas could not be built; the screen works without it", error);
            }
        }

        return parts;
    }

    internal static void ResetStatics() => PanelBuilders.Clear();
}
