namespace ZoomHills.Game.Core;

/// <summary>One map of the map screen.</summary>
/// <param name="Number">1 … 9, the order of the map screen's buttons.</param>
/// <param name="DisplayName">Name shown on the map's congratulation popup; null where there is none (map 1 and the restricted maps).</param>
/// <param name="GameplayScene">The map's gameplay scene.</param>
/// <param name="OpeningFlagKey">For a restricted map, the key whose value 1 opens it; null for the normal maps.</param>
public sealed record MapInfo(int Number, string? DisplayName, string GameplayScene, string? OpeningFlagKey)
{
    /// <summary>Maps 7 … 9, each opened by its own flag.</summary>
    public bool IsRestricted => OpeningFlagKey is not null;
}
