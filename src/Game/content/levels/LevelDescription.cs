namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// One level as data: where it ends (<see cref="TargetDistance"/>), how its terrain is grown
/// (<see cref="TerrainSeed"/>, <see cref="Character"/>, <see cref="Ramps"/>) and what lies on it.
/// All placements are x positions; the builder puts them on the ground.
/// </summary>
public sealed record LevelDescription(
    int Index,
    int TargetDistance,
    int TerrainSeed,
    TerrainCharacter Character,
    IReadOnlyList<RampPlacement> Ramps,
    IReadOnlyList<CoinRowPlacement> CoinRows,
    IReadOnlyList<float> Coins,
    IReadOnlyList<float> FuelCans,
    IReadOnlyList<BoosterPlacement> Boosters,
    IReadOnlyList<float> Bubbles,
    IReadOnlyList<HazardPlacement>? Hazards = null)
{
    /// <summary>The hazards, never null.</summary>
    public IReadOnlyList<HazardPlacement> HazardList => Hazards ?? [];
}
