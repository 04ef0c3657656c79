using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>The nine maps by number. Lookups of numbers outside 1 … 9 give null or false.</summary>
public static class MapTable
{
    public const int FirstMap = 1;
    public const int LastMap = 9;
    public const int FirstRestrictedMap = 7;

    /// <summary>Entry n − 1 is map n.</summary>
    public static IReadOnlyList<MapInfo> All { get; } =
    [
        new(1, null, SceneNames.CityGamePlay, null),
        new(2, "Country", SceneNames.CountryGamePlay, null),
        new(3, "Beach", SceneNames.BeachGamePlay, null),
        new(4, "Mountain", SceneNames.MountainGamePlay, null),
        new(5, "Snow", SceneNames.SnowGamePlay, null),
        new(6, "Racing", SceneNames.RacingGamePlay, null),
        new(7, null, SceneNames.ForestGamePlay, Keys.Animalcar),
        new(8, null, SceneNames.CandyGamePlay, Keys.Candycar),
        new(9, null, SceneNames.IcCreamGamePlay, Keys.Iccreamcar),
    ];

    public static bool IsMapNumber(int number) => number is >= FirstMap and <= LastMap;

    public static MapInfo? Find(int number) => IsMapNumber(number) ? All[number - 1] : null;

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
