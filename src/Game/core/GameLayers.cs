using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Core;

/// <summary>The game's sorting layers of world drawing, back to front, set up around the engine's own "Default".</summary>
public static class GameLayers
{
    /// <summary>Sky, hills and scenery behind the track.</summary>
    public const string Background = "Background";

    /// <summary>The ground and the cars.</summary>
    public const string Default = SortingLayers.Default;

    /// <summary>Pieces in front of the ground that the cars still pass in front of: start and finish stripes, drums, parked cars.</summary>
    public const string Track = "Track";

    /// <summary>Things in front of the cars: hazards and their dust, name-board plates.</summary>
    public const string Pickups = "Pickups";

    /// <summary>Particles and the racing names, in front of everything else.</summary>
    public const string Effects = "Effects";

    public static IReadOnlyList<string> BackToFront { get; } = [Background, Default, Track, Pickups, Effects];

    /// <summary>Adds the game's layers to <paramref name="runtime"/>'s drawing.</summary>
    public static void Install(EngineRuntime runtime)
    {
        var layers = SortingLayers.For(runtime);
        layers.Add(Background, before: Default);
        foreach (var layer in BackToFront.SkipWhile(l => l != Default).Skip(1)) layers.Add(layer);
    }
}
