using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The 60 levels of every map, written once on first use: the city's from its table, laid out
/// as streets on different levels after the first few and with its obstacles added; the other
/// maps' from their courses.
/// </summary>
public static class MapLevels
{
    public const int Count = LevelGenerator.LevelCount;

    private static readonly Lazy<IReadOnlyList<LevelDescription>>[] ByNumber =
        Enum.GetValues<MapStyle>().Select(map => new Lazy<IReadOnlyList<LevelDescription>>(() => Write(map))).ToArray();

    public static IReadOnlyList<LevelDescription> For(MapStyle map) => ByNumber[(int)map - 1].Value;

    /// <summary>Level <paramref name="index"/> of the map; an index outside 0 … 59 is logged and gives the nearest level.</summary>
    public static LevelDescription Get(MapStyle map, int index)
    {
        var levels = For(map);
        if ((uint)index < (uint)levels.Count) return levels[index];
        Log.Warn($"{map} level {index} does not exist; using the nearest one.");
        return levels[Math.Clamp(index, 0, levels.Count - 1)];
    }

    /// <summary>The city's first levels stay soft rolling hills; from here on its ground is streets.</summary>
    public const int FirstCityStreetLevel = 3;

    private static LevelDescription AsStreets(LevelDescription level, MapCourse course) =>
        level.Index < FirstCityStreetLevel ? level : level with { Character = level.Character with { Shape = course.Shape } };

    private static IReadOnlyList<LevelDescription> Write(MapStyle map)
    {
        var course = MapCourses.For(map);
        if (map == MapStyle.City) return CityLevels.Levels.Select(level => HazardPlanner.AddTo(EarlyLevels.Gentle(AsStreets(level, course)), course)).ToArray();
        return LevelGenerator.Generate(course);
    }
}
