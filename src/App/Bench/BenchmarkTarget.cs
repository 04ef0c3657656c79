using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.App.Bench;

/// <summary>
/// What a benchmark measures. Without flags: the first city level raced by three cars, the
/// player's car driven hands-free, from "go". A --scene without --drive or --endless measures
/// that scene as it opens (a menu, say).
/// </summary>
internal sealed record BenchmarkTarget(string Scene, int? Level, bool Endless, bool Autoplay)
{
    public const int DefaultLevel = 0;

    /// <summary>Driving is measured (a race or the endless road), not a menu.</summary>
    public bool IsDrive => Level is not null || Endless;

    public static BenchmarkTarget From(AppOptions options)
    {
        var scene = options.Scene ?? SceneNames.CityGamePlay;
        var level = options.DriveLevel ?? (options.Scene is null && !options.Endless ? DefaultLevel : null);
        var drives = level is not null || options.Endless;
        return new BenchmarkTarget(scene, level, options.Endless, options.Autoplay || drives);
    }

    /// <summary>Asks for the scene the way a child reaches it: the stored keys that skip the level list, then the load.</summary>
    public void Begin(AppHost host)
    {
        if (Autoplay) App.Autoplay.Start(host.Runtime);
        if (Level is { } level)
        {
            host.Store.SetInt(Keys.SelectedLevel, level);
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        if (Endless)
        {
            GameManager.IsEndless = true;
            host.Store.SetInt(Keys.NextGamePlay, 1);
        }

        host.Runtime.Scenes.Load(Scene);
    }

    /// <summary>A drive is measured from "go", when all cars are on the road and the controls work.</summary>
    public bool ReadyToMeasure => !IsDrive || RaceControls.Unlocked;

    /// <summary>Names what was measured, in the words of the scene as it stood.</summary>
    public string Describe(EngineRuntime runtime)
    {
        var active = runtime.Scenes.Active.Name;
        if (!IsDrive) return $"the scene '{active}' as it opens";
        var cars = runtime.Objects.FindObjectsOfType<CarController>(includeInactive: false).Count;
        var what = Endless ? "the endless road" : $"the race of level {Level}";
        return $"{what} in '{active}' with {cars} car{(cars == 1 ? "" : "s")}{(Autoplay ? ", the player's car driven hands-free" : "")}";
    }

    /// <summary>How far the player's car has come, or null outside a race.</summary>
    public static float? PlayerX() =>
        MultiPlayer_Controller.instance is { IsDestroyed: false, playerCar: { IsDestroyed: false } car } ? car.Transform.Position.X : null;
}
