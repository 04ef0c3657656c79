using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Core;

/// <summary>
/// The nine maps by number: the one place a map number is resolved. Lookups of numbers outside
/// 1 … 9 give null or false, except <see cref="ForMapNumber"/>, which falls back to the city.
/// </summary>
public static class MapTable
{
    public const int FirstMap = 1;
    public const int LastMap = 9;
    public const int FirstRestrictedMap = 7;

    /// <summary>Entry n − 1 is map n.</summary>
    public static IReadOnlyList<MapInfo> All { get; } =
    [
        new(1, null, SceneNames.CityGamePlay, null, MapStyle.City, SoundPaths.CityMusic),
        new(2, "Country", SceneNames.CountryGamePlay, null, MapStyle.Country, SoundPaths.CountryMusic),
        new(3, "Beach", SceneNames.BeachGamePlay, null, MapStyle.Beach, SoundPaths.BeachMusic),
        new(4, "Mountain", SceneNames.MountainGamePlay, null, MapStyle.Mountain, SoundPaths.MountainMusic),
        new(5, "Snow", SceneNames.SnowGamePlay, null, MapStyle.Snow, SoundPaths.SnowMusic),
        new(6, "Racing", SceneNames.RacingGamePlay, null, MapStyle.Racing, SoundPaths.RacingMusic),
        new(7, null, SceneNames.ForestGamePlay, Keys.Animalcar, MapStyle.Forest, SoundPaths.ForestMusic),
        new(8, null, SceneNames.CandyGamePlay, Keys.Candycar, MapStyle.Candy, SoundPaths.CandyMusic),
        new(9, null, SceneNames.IcCreamGamePlay, Keys.Iccreamcar, MapStyle.IceCream, SoundPaths.IceCreamMusic),
    ];

    public static bool IsMapNumber(int number) => number is >= FirstMap and <= LastMap;

    public static MapInfo? Find(int number) => IsMapNumber(number) ? All[number - 1] : null;

    public static MapInfo For(MapStyle style) => All[(int)style - 1];

    /// <summary>
    /// Map <paramref name="number"/>; any other number (a corrupt saved map) is logged and gives
    /// the city, so a scene never starts without its track, colours or music.
    /// </summary>
    public static MapInfo ForMapNumber(int number)
    {
        if (Find(number) is { } map) return map;
        Log.Warn($"No map number {number} (maps run 1 to 9); using the city.");
        return All[0];
    }

    public static string? GameplayScene(int number) => Find(number)?.GameplayScene;

    public static string? DisplayName(int number) => Find(number)?.DisplayName;

    public static bool IsRestricted(int number) => Find(number)?.IsRestricted ?? false;

    public static string? OpeningFlagKey(int number) => Find(number)?.OpeningFlagKey;

    /// <summary>True for a restricted map whose flag is 1; false for every other number.</summary>
    public static bool IsRestrictedMapOpen(ProgressStore store, int number)
    {
        ArgumentNullException.ThrowIfNull(store);
        return OpeningFlagKey(number) is { } flag && store.GetInt(flag) == 1;
    }
}
