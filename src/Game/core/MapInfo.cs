using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Core;

/// <summary>
/// One map: everything the game looks up by map number comes from here, so a scene, the level
/// preview and the tests all take a map's theme, palette, levels and music from the same record.
/// </summary>
/// <param name="Number">1 … 9, the order of the map screen's buttons.</param>
/// <param name="DisplayName">Name shown on the map's congratulation popup; null where there is none (map 1 and the restricted maps).</param>
/// <param name="GameplayScene">The map's gameplay scene.</param>
/// <param name="OpeningFlagKey">For a restricted map, the key whose value 1 opens it; null for the normal maps.</param>
/// <param name="Style">The key of the map's art, track feel and level course.</param>
/// <param name="Music">The music loop its gameplay scene plays.</param>
public sealed record MapInfo(int Number, string? DisplayName, string GameplayScene, string? OpeningFlagKey, MapStyle Style, string Music)
{
    /// <summary>Maps 7 … 9, each opened by its own flag.</summary>
    public bool IsRestricted => OpeningFlagKey is not null;

    /// <summary>What its tracks look and feel like.</summary>
    public MapTheme Theme => MapThemes.For(Style);

    /// <summary>The colours of its sky, hills and ground.</summary>
    public MapPalette Palette => MapPalettes.For(Style);

    /// <summary>Its 60 levels, written on first use.</summary>
    public IReadOnlyList<LevelDescription> Levels => MapLevels.For(Style);
}
