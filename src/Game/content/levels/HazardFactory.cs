using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Gameplay.Hazards;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Builds a level's obstacles at their places on the ground from the hazard templates. Each
/// stands under an object named after its kind ("Hazard Crate"), which tests find by name.
/// </summary>
public static class HazardFactory
{
    public const string NamePrefix = "Hazard ";

    /// <summary>How far past its trigger a rolling object waits: the whole trap fits in the planner's room.</summary>
    public const float RollingAhead = HazardPlanner.HazardLength - 2f;

    /// <summary>
    /// The obstacle's spot on the ground, its pieces built under it. A rolling thing takes the
    /// <paramref name="rollingSprite"/> picture when given, the plain log or ball otherwise.
    /// </summary>
    public static GameObject Place(GameObject parent, HazardPlacement hazard, TerrainProfile ground, string? rollingSprite = null)
    {
        var spot = new GameObject(NamePrefix + hazard.Kind, parent);
        var foot = new Vector2(hazard.X, ground.HeightAt(hazard.X));
        spot.Transform.Position = new Vector3(foot, 0f);
        var options = new HazardOptions { GroundAt = ground.HeightAt, Ahead = RollingAhead, RollingSprite = rollingSprite };
        switch (hazard.Kind)
        {
            case HazardKind.FallingStones:
                HazardTemplates.StoneDropper(foot, spot, options);
                break;
            case HazardKind.RollingLog:
                HazardTemplates.BlockTrap(foot, spot, options);
                break;
            case HazardKind.RollingBall:
                HazardTemplates.RollingTrap(foot, ball: true, spot, options);
                break;
            case HazardKind.Drum:
                HazardTemplates.Drum(foot, spot, options);
                break;
            case HazardKind.Crate:
                HazardTemplates.Crate(foot, spot, options);
                break;
            case HazardKind.ParkedCar:
                HazardTemplates.ParkedCar(foot, spot, options);
                break;
        }

        return spot;
    }

    /// <summary>The picture of the <paramref name="nth"/> rolling thing of a level on a map with <paramref name="sprites"/>; null keeps the plain one.</summary>
    public static string? RollingSpriteFor(IReadOnlyList<string> sprites, int nth) =>
        sprites.Count == 0 ? null : sprites[nth % sprites.Count];
}
