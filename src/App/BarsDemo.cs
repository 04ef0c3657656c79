using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.App;

/// <summary>
/// Brings up the between-levels panels for a developer run or a screenshot, on throwaway saved
/// data: a City race won at once (the car is put just before the finish after "go", gas held) with the
/// vehicle bar going to 25 % or to 100 %, the map bar stepping or filling, the new-car offer,
/// the level menu's progress board; on the front page the gift counting down or opening, the
/// coin chest resting, and the keys popup; and an endless run ending with the rating prompt,
/// whose "maybe later" brings up the vehicle bar.
/// </summary>
public sealed class BarsDemo : IEngineSystem
{
    public const string Vehicle25 = "vehicle-25";
    public const string Vehicle100 = "vehicle-100";
    public const string Map = "map";
    public const string MapFull = "map-full";
    public const string Offer = "offer";
    public const string Board = "board";
    public const string Gift = "gift";
    public const string GiftOpen = "gift-open";
    public const string Lock = "lock";
    public const string KeysPopup = "keys";
    public const string EndlessLater = "endless-later";

    public static readonly string[] Names = [Vehicle25, Vehicle100, Map, MapFull, Offer, Board, Gift, GiftOpen, Lock, KeysPopup, EndlessLater];

    private static readonly string[] RaceDemos = [Vehicle25, Vehicle100, Map, MapFull, Offer, EndlessLater];

    private readonly EngineRuntime runtime;
    private readonly string name;
    private bool placed;
    private bool opened;
    private bool barShown;
    private bool ranDry;

    public BarsDemo(EngineRuntime runtime, string name)
    {
        this.runtime = runtime;
        this.name = name;
    }

    /// <summary>The scene the demo plays in.</summary>
    public static string SceneFor(string name) => RaceDemos.Contains(name) || name == Board ? SceneNames.CityGamePlay : SceneNames.MainPage;

    /// <summary>Writes what the demo needs before the first scene loads.</summary>
    public static void Prepare(ProgressStore store, string name, DateTime now)
    {
        store.SetInt(Keys.PrivacyPolicy, 1);
        store.SetInt(Keys.NextGamePlay, RaceDemos.Contains(name) ? 1 : 0);
        if (name == EndlessLater) Game.Gameplay.Manager.GameManager.IsEndless = true;
        var utc = now.ToUniversalTime();
        switch (name)
        {
            case Vehicle100:
                store.SetInt(Keys.PercentageCoun, 75);
                store.SetInt(Keys.CurrentCount, 75);
                store.SetFloat(Keys.FillImage, 0.75f);
                break;
            case Map or MapFull:
                var before = name == Map ? 30f : 90f;
                store.SetFloat(Keys.MapPercentageCoun, before);
                store.SetFloat(Keys.MapCurrentCount, before);
                store.SetFloat(Keys.MapFillImage, before / 100f);
                store.SetInt(Keys.PercentageCoun, 50);
                store.SetInt(Keys.CurrentCount, 50);
                store.SetFloat(Keys.FillImage, 0.5f);
                break;
            case Board:
                store.SetInt(Keys.PercentageCoun, 50);
                store.SetInt(Keys.CurrentCount, 50);
                store.SetFloat(Keys.FillImage, 0.5f);
                store.SetFloat(Keys.MapPercentageCoun, 40f);
                store.SetFloat(Keys.MapFillImage, 0.4f);
                break;
            case Gift or GiftOpen:
                store.SetInt(Keys.TimeStart, 1);
                DateTimeText.Write(store, Keys.TimerStartMoment(0), utc - TimeSpan.FromMinutes(name == Gift ? 17 : 31));
                break;
            case Lock:
                store.SetInt(Keys.TimeStartFor(1), 1);
                DateTimeText.Write(store, Keys.TimerStartMoment(1), utc - TimeSpan.FromMinutes(25));
                store.SetInt(Keys.AchievedCars, 1);
                break;
            case KeysPopup:
                store.SetInt(Keys.GetKeys, 3);
                break;
        }
    }

    public void OnFrameStart()
    {
        if ((placed || ranDry) && !barShown) ReportBar();
        if (opened) return;
        switch (name)
        {
            case Offer when MultiPlayer_Controller.instance is { isRace: true }:
                opened = true;
                Active_Level.popupCount = Active_Level.LevelsPerPrompt;
                Active_Level.instance?.NewCarUnloc?.SetActive(true);
                break;
            case EndlessLater when MultiPlayer_Controller.instance is { isRace: true }:
                EndTheRun();
                break;
            case Board when runtime.Time.RealTime > 1.0:
                opened = true;
                GameObject.Find("ProgressButton")?.GetComponent<Engine.UI.UiButton>()?.OnClick.Invoke();
                break;
            case KeysPopup when runtime.Time.RealTime > 1.0:
                opened = true;
                GameObject.Find("Play")?.GetComponent<Engine.UI.UiButton>()?.OnClick.Invoke();
                break;
            case Vehicle25 or Vehicle100 or Map or MapFull when !placed && MultiPlayer_Controller.instance is { isRace: true, playerCar: { } car }:
                placed = true;
                opened = true;
                PutBeforeFinish(car);
                // Gas held, as a child would: rolling alone, the car's idle motor brakes it to a stop before the line.
                car.Acceleration();
                break;
        }
    }

    /// <summary>
    /// The endless run ends with an empty tank on a run that asks for a rating; once the prompt's
    /// "maybe later" has grown in, it is pressed.
    /// </summary>
    private void EndTheRun()
    {
        if (!ranDry)
        {
            ranDry = true;
            LevelComplete_Controller.rateUsId = 1;
            if (GameObject.Find(GameTags.GameManager)?.GetComponent<Game.Gameplay.Manager.GameManager>() is { } manager) manager.TotalFuel = 0.1f;
            return;
        }

        if (GameObject.Find("MaybeLater") is not { } later || later.Transform.LocalScale.X < 1f) return;
        opened = true;
        later.GetComponent<Engine.UI.UiButton>()?.OnClick.Invoke();
    }

    /// <summary>The bar the race demo is for: its line says the demo reached it.</summary>
    private string BarName => name is Map or MapFull ? "MapBar" : "VehicleBar";

    private void ReportBar()
    {
        if (GameObject.Find(BarName) is null) return;
        barShown = true;
        Engine.Diagnostics.Log.Info($"Bars demo '{name}': the race is won and the {BarName} is open.");
    }

    /// <summary>Puts the player's car rolling just before the finish line, as high above the ground as it stood.</summary>
    private static void PutBeforeFinish(Game.Gameplay.Car.CarController car)
    {
        var manager = GameObject.Find(GameTags.GameManager)?.GetComponent<Game.Gameplay.Manager.GameManager>();
        if (manager is null || car.Body is not { } body || Switch_GamePlay.instance is not { } setUp) return;
        var ground = TerrainGenerator.Generate(MapLevels.Get(MapStyle.City, setUp.starValue));
        var from = body.Position;
        var lift = from.Y - ground.HeightAt(from.X);
        var x = manager.targetDistance - 8f;
        var to = new Vector2(x, ground.HeightAt(x) + lift + 0.05f);
        foreach (var rb in car.Transform.Parent!.GameObject.GetComponentsInChildren<Rigidbody2D>())
        {
            var offset = rb.Position - from;
            rb.Position = to + offset;
            rb.Rotation = 0f;
            rb.Transform.Position = new Vector3(rb.Position, 0f);
            rb.Transform.Rotation = 0f;
            rb.Velocity = new Vector2(14f, 0f);
            rb.AngularVelocity = 0f;
        }
    }
}
