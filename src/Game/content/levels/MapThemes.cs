/*
 * Builds one theme per map in a static table, once, when the class is first used. Each row gives
 * the kerb colours and whatever differs from the defaults, and T adds the palette and sprites
 * looked up for that map. Callers then share these immutable records through For or All.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>The look and feel of each of the nine maps.</summary>
public static class MapThemes
{
    /// <summary>Snow grip: enough to climb the capped snow hills, little enough to slide on the way down.</summary>
    public const float SnowFriction = 0.4f;

    /// <summary>
    /// Rows must stand in the order of the map numbers, starting at 1, because For finds a theme by
    /// position and not by its Map.
    /// </summary>
    private static readonly MapTheme[] ByNumber =
    [
        T(MapStyle.City, new Rgba(245, 245, 245), new Rgba(226, 64, 58), roadDashes: true),
        T(MapStyle.Country, Grass(MapStyle.Country).Lighten(0.15f), Grass(MapStyle.Country).Darken(0.12f), kerbLength: 0.8f, surfaceDepth: 0.9f),
        T(MapStyle.Beach, new Rgba(255, 240, 200), new Rgba(236, 204, 140), kerbHeight: 0.18f, kerbLength: 2.2f, surfaceDepth: 0.8f),
        T(MapStyle.Mountain, new Rgba(168, 160, 150), new Rgba(128, 120, 112), kerbLength: 1.1f, kerbHeight: 0.34f),
        T(MapStyle.Snow, new Rgba(255, 255, 255), new Rgba(206, 226, 250), friction: SnowFriction, kerbHeight: 0.36f, kerbLength: 2.6f),
        T(MapStyle.Racing, new Rgba(250, 250, 250), new Rgba(230, 40, 40), roadDashes: true, kerbLength: 2f, kerbHeight: 0.34f, stands: true),
        T(MapStyle.Forest, Grass(MapStyle.Forest).Lighten(0.1f), Grass(MapStyle.Forest).Darken(0.18f), kerbLength: 0.7f),
        T(MapStyle.Candy, new Rgba(255, 255, 255), new Rgba(255, 92, 160), kerbLength: 1f, kerbHeight: 0.34f),
        T(MapStyle.IceCream, new Rgba(255, 143, 177), new Rgba(140, 214, 255), kerbLength: 0.9f, kerbHeight: 0.3f),
    ];

    public static IReadOnlyList<MapTheme> All => ByNumber;

    /// <summary>
    /// Map number 1 reads row 0; a number with no row throws IndexOutOfRangeException.
    /// </summary>
    public static MapTheme For(MapStyle map) => ByNumber[(int)map - 1];

    private static Rgba Grass(MapStyle map) => MapPalettes.For(map).Grass;

    /// <summary>
    /// Edge strip and road dashes exclude each other: only rows with roadDashes get kerb blocks,
    /// and there surfaceDepth sets the drawn band's depth.
    /// </summary>
    private static MapTheme T(MapStyle map, Rgba kerbLight, Rgba kerbDark, float friction = 0.9f, bool roadDashes = false,
        float kerbHeight = 0.28f, float kerbLength = 1.5f, float surfaceDepth = 1.1f, bool stands = false) =>
        new(map, MapPalettes.For(map), SpriteNames.Maps.For(map), kerbLight, kerbDark,
            friction, surfaceDepth, kerbHeight, kerbLength, roadDashes, EdgeStrip: !roadDashes, Stands: stands);
}
