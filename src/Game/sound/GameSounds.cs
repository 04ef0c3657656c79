using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Audio.Synthesis;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Sound.Tunes;

namespace ZoomHills.Game.Sound;

/// <summary>
/// Registers every clip the game uses with the audio library. Registration only records the
/// recipes; each clip is synthesized the first time it is loaded (or by a preload).
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Clips already built in this process. Every fresh game start makes a new library, and
    /// synthesizing the music again each time costs seconds; the recipes are deterministic and
    /// the clips immutable, so all libraries share one build. Deliberately never reset.
    /// </summary>
    private static readonly ClipCache Built = new();

    private static readonly Lazy<Task> BuildingAll = new(() => Task.Run(BuildAllShared));

    /// <summary>
    /// Starts building every shared clip on worker threads, once per process; later calls return
    /// the same task. A clip asked for meanwhile is waited for, never built twice.
    /// </summary>
    public static Task BuildAllInBackground() => BuildingAll.Value;

    /// <summary>Registers every recipe, sharing the clips built by any earlier registration.</summary>
    public static void RegisterAll(AudioLibrary library) => RegisterAll(library, Built);

    /// <summary>Registers every recipe, building through <paramref name="clips"/> (a new cache builds afresh).</summary>
    public static void RegisterAll(AudioLibrary library, ClipCache clips)
    {
        ArgumentNullException.ThrowIfNull(library);
        ArgumentNullException.ThrowIfNull(clips);
        foreach (var recipe in Recipes()) library.Register(recipe.Path, clips.Shared(recipe.Path, recipe.Build));
    }

    private static void BuildAllShared()
    {
        try
        {
            var library = new AudioLibrary();
            RegisterAll(library);
            library.Preload();
        }
        catch (Exception error)
        {
            Log.Error("Preparing the sounds failed", error);
        }
    }

    /// <summary>How each tune is built, by its clip path: what the sound benchmark times one by one.</summary>
    public static IReadOnlyList<(string Path, Func<AudioClip> Build)> TuneBuilders() =>
        Recipes().Where(r => r.Path.StartsWith("Music/", StringComparison.Ordinal)).Select(r => (r.Path, r.Build)).ToArray();

    /// <summary>
    /// Every recipe, the music first: the tunes take far longest to build, and a preload starts
    /// clips in this order, so the short effects fill the worker threads round them.
    /// </summary>
    internal static IEnumerable<SoundRecipe> Recipes() =>
        Music()
            .Concat(Family(SoundPaths.Appreciations, ArpeggioJingles.All.Concat(FanfareJingles.All).Concat(BoingJingles.All)))
            .Concat(Family(SoundPaths.Clicks, ClickSounds.All))
            .Concat(Family(SoundPaths.Effects, MagicEffects.All))
            .Concat(Family(SoundPaths.Moves, MoveSounds.All))
            .Concat(Gameplay())
            .Concat(Kitchen())
            .Concat(MiniGames());

    private static IEnumerable<SoundRecipe> Gameplay() =>
    [
        Loop(SoundPaths.Engine, EngineLoop.Build),
        Effect(SoundPaths.Coin, PickupSounds.Coin),
        Effect(SoundPaths.Key, PickupSounds.Key),
        Effect(SoundPaths.Fuel, PickupSounds.Fuel),
        Effect(SoundPaths.Booster, PickupSounds.Booster),
        Effect(SoundPaths.Jump, ImpactSounds.Jump),
        Effect(SoundPaths.Landing, ImpactSounds.Landing),
        Effect(SoundPaths.Crash, ImpactSounds.Crash),
        Effect(SoundPaths.DrumExplosion, ImpactSounds.DrumExplosion),
        Effect(SoundPaths.CrateCrack, ImpactSounds.CrateCrack),
        Effect(SoundPaths.CrateBurst, ImpactSounds.CrateBurst),
        Effect(SoundPaths.StoneThump, ImpactSounds.StoneThump),
        Effect(SoundPaths.CarSmash, ImpactSounds.CarSmash),
        Effect(SoundPaths.CountdownBeep, RaceSounds.CountdownBeep),
        Effect(SoundPaths.Go, RaceSounds.Go),
        Effect(SoundPaths.Horn, RaceSounds.Horn),
        Effect(SoundPaths.BrakeSqueak, RaceSounds.BrakeSqueak),
        Effect(SoundPaths.CrowdCheer, RaceSounds.CrowdCheer),
        Effect(SoundPaths.CarComing, RaceSounds.CarComing),
        Effect(SoundPaths.BalloonPop, PickupSounds.BalloonPop),
        Effect(SoundPaths.PrizeFanfare, ResultSounds.PrizeFanfare),
        Effect(SoundPaths.LevelComplete, ResultSounds.LevelComplete),
        Effect(SoundPaths.StarDing, PickupSounds.StarDing),
        Effect(SoundPaths.Lost, ResultSounds.Lost),
        Effect(SoundPaths.ButtonLocked, ImpactSounds.ButtonLocked),
        Effect(SoundPaths.Purchase, PickupSounds.Purchase),
    ];

    private static IEnumerable<SoundRecipe> Kitchen() =>
    [
        Loop(SoundPaths.WaterPour, KitchenSounds.WaterPour),
        Loop(SoundPaths.MachinePour, KitchenSounds.MachinePour),
        Loop(SoundPaths.DrinkingEating, KitchenSounds.DrinkingEating),
        Loop(SoundPaths.SlushPour, KitchenSounds.SlushPour),
        Effect(SoundPaths.KitchenLevelComplete, KitchenSounds.LevelComplete),
        Effect(SoundPaths.StrawAdd, KitchenSounds.StrawAdd),
        Loop(SoundPaths.OvenStart, KitchenSounds.OvenStart),
        Effect(SoundPaths.OvenComplete, KitchenSounds.OvenComplete),
        Loop(SoundPaths.Blender, KitchenSounds.Blender),
        .. Enumerable.Range(1, SoundPaths.FruitCuttingCount)
            .Select(n => Effect(SoundPaths.FruitCutting(n), () => KitchenSounds.FruitCutting(n))),
    ];

    private static IEnumerable<SoundRecipe> MiniGames() =>
    [
        Loop(SoundPaths.ClawWhirr, MiniGameSounds.ClawWhirr),
        Effect(SoundPaths.ClawGrab, MiniGameSounds.ClawGrab),
        Effect(SoundPaths.HandleTick, MiniGameSounds.HandleTick),
        Effect(SoundPaths.TicketChime, MiniGameSounds.TicketChime),
        Effect(SoundPaths.Munch, MiniGameSounds.Munch),
        Effect(SoundPaths.Wrong, MiniGameSounds.Wrong),
        Effect(SoundPaths.TaDa, MiniGameSounds.TaDa),
        Effect(SoundPaths.KidsCheer, MiniGameSounds.Cheer),
    ];

    private static IEnumerable<SoundRecipe> Music() =>
    [
        Tune(SoundPaths.MenuMusic, MenuTune.Build),
        Tune(SoundPaths.CityMusic, CityTune.Build),
        Tune(SoundPaths.CountryMusic, CountryTune.Build),
        Tune(SoundPaths.BeachMusic, BeachTune.Build),
        Tune(SoundPaths.MountainMusic, MountainTune.Build),
        Tune(SoundPaths.SnowMusic, SnowTune.Build),
        Tune(SoundPaths.RacingMusic, RacingTune.Build),
        Tune(SoundPaths.ForestMusic, ForestTune.Build),
        Tune(SoundPaths.CandyMusic, CandyTune.Build),
        Tune(SoundPaths.IceCreamMusic, IceCreamTune.Build),
    ];

    private static IEnumerable<SoundRecipe> Family(IReadOnlyList<string> paths, IEnumerable<Func<SampleBuffer>> makers)
    {
        var list = makers.ToList();
        if (list.Count != paths.Count) throw new InvalidOperationException($"{paths.Count} paths but {list.Count} recipes");
        return paths.Select((path, i) => Effect(path, list[i]));
    }

    private static SoundRecipe Effect(string path, Func<SampleBuffer> make) => new(path, () => SoundLevels.Effect(make(), path));

    private static SoundRecipe Loop(string path, Func<SampleBuffer> make) => new(path, () => SoundLevels.Loop(make(), path));

    private static SoundRecipe Tune(string path, Func<SampleBuffer> make) => new(path, () => SoundLevels.Music(make(), path));
}
