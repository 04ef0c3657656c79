using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Hazards;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Builds a level's obstacles at their places on the ground, each as its
/// <see cref="HazardDefinition"/> says. Each stands under an object named after its kind
/// ("Hazard Crate"), which tests find by name.
/// </summary>
public static class HazardFactory
{
    public const string NamePrefix = "Hazard ";

    /// <summary>
    /// The obstacle's spot on the ground, its pieces built under it. A rolling thing takes the
    /// <paramref name="rollingSprite"/> picture when given, the plain log or ball otherwise.
    /// </summary>
    public static GameObject Place(GameObject parent, HazardPlacement hazard, TerrainProfile ground, string? rollingSprite = null)
    {
        var definition = HazardDefinitions.For(hazard.Kind);
        var spot = new GameObject(NamePrefix + hazard.Kind, parent);
        var foot = new Vector2(hazard.X, ground.HeightAt(hazard.X));
        spot.Transform.Position = new Vector3(foot, 0f);
        var options = new HazardOptions { GroundAt = ground.HeightAt, Ahead = definition.RollingAhead, RollingSprite = rollingSprite };
        definition.Build(foot, spot, options);
        return spot;
    }

    /// <summary>The picture of the <paramref name="nth"/> rolling thing of a level on a map with <paramref name="sprites"/>; null keeps the plain one.</summary>
    public static string? RollingSpriteFor(IReadOnlyList<string> sprites, int nth) =>
        sprites.Count == 0 ? null : sprites[nth % sprites.Count];
}
