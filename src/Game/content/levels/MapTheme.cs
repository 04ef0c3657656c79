using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// What a map's tracks look and feel like: the art's palette and pictures, the grip
/// of the ground and the shape of the track's top band (a road with dashes, a grass edge, a
/// frosting rim). Colours come from the map's <see cref="MapPalette"/>; only the edge blocks
/// choose their own pair.
/// </summary>
/// <param name="SurfaceDepth">Thickness of the driving surface band below the ground line.</param>
/// <param name="KerbHeight">Thickness of the edge strip drawn on top of the ground line.</param>
/// <param name="KerbLength">Length of one edge block along the track.</param>
/// <param name="RoadDashes">A dashed centre line in the surface band (roads and circuits).</param>
/// <param name="GroundFriction">Grip of the ground chain; snow is slippery.</param>
/// <param name="EdgeStrip">The art's edge strip (grass tufts, sand, snow, frosting) runs along the track line instead of the edge blocks.</param>
/// <param name="Stands">Grandstands full of cheering fans line the track (the racing circuit).</param>
public sealed record MapTheme(
    MapStyle Map,
    MapPalette Palette,
    MapSprites Sprites,
    Rgba KerbLight,
    Rgba KerbDark,
    float GroundFriction = 0.9f,
    float SurfaceDepth = 1.1f,
    float KerbHeight = 0.28f,
    float KerbLength = 1.5f,
    bool RoadDashes = false,
    bool EdgeStrip = false,
    bool Stands = false)
{
    public string Name => Map.ToString();

    public int MapNumber => (int)Map;

    /// <summary>The map's music, from its map record.</summary>
    public string MusicPath => MapTable.For(Map).Music;

    /// <summary>The wheel dust colour of this map's tracks (the gameplay manager's `groundColor`).</summary>
    public Rgba DustColor => Palette.Dust;

    /// <summary>The driving surface band.</summary>
    public Rgba Surface => Palette.GroundTop;

    public Rgba SurfaceLine => Rgba.White.WithAlpha(0.85f);

    /// <summary>Earth just under the surface.</summary>
    public Rgba Fill => Palette.GroundFill;

    /// <summary>Earth at the bottom of the fill.</summary>
    public Rgba FillDeep => Palette.GroundFill.Darken(0.35f);

    /// <summary>
    /// The pictures of this map's rolling things, taken in turn along a level; empty where the
    /// plain log and beach ball suit the map.
    /// </summary>
    public IReadOnlyList<string> RollingSprites => Map switch
    {
        MapStyle.Snow => [SpriteNames.Hazards.Snowball],
        MapStyle.Beach => [SpriteNames.Hazards.Coconut, SpriteNames.Hazards.RollingBall],
        MapStyle.Candy or MapStyle.IceCream => [SpriteNames.Hazards.Gobstopper],
        _ => [],
    };

    public static MapTheme City => MapThemes.For(MapStyle.City);
}
