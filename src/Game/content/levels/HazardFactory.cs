using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Builds a level's obstacles at their places on the ground. Each hazard stands under an object
/// named after its kind ("Hazard Crate"), which the level preview and tests find by name.
/// </summary>
public static class HazardFactory
{
    public const string NamePrefix = "Hazard ";

    /// <summary>The obstacle's spot on the ground, its object built into <paramref name="parent"/>.</summary>
    public static GameObject Place(GameObject parent, HazardPlacement hazard, TerrainProfile ground, MapTheme theme)
    {
        var spot = new GameObject(NamePrefix + hazard.Kind, parent);
        spot.Transform.LocalPosition = new Vector3(hazard.X, ground.HeightAt(hazard.X), 0f);
        Build(spot, hazard.Kind, ground, theme);
        return spot;
    }

    /// <summary>Where the obstacle's own pieces are created under its spot.</summary>
    private static void Build(GameObject spot, HazardKind kind, TerrainProfile ground, MapTheme theme)
    {
        _ = spot;
        _ = kind;
        _ = ground;
        _ = theme;
    }
}
