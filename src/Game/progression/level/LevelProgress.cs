using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Progression.Level;

/// <summary>
/// How far the child has got on each map: the highest open level index, stored per map
/// ("Map" + n + "UnlockedLevels" for maps 1–6, "SelectedMapLast1" for map 7, "SelectedMapLast2"
/// for maps 8 and 9, which share it). A won level opens the one after it; the value only ever
/// grows, so replaying an early level never takes progress away.
/// </summary>
public static class LevelProgress
{
    /// <summary>The highest level index of every map.</summary>
    public const int LastLevel = MapLevels.Count - 1;

    /// <summary>The key holding map <paramref name="mapNumber"/>'s progress; null for a number that is no map.</summary>
    public static string? KeyFor(int mapNumber) => mapNumber switch
    {
        >= 1 and < MapTable.FirstRestrictedMap => Keys.MapUnlockedLevels(mapNumber),
        MapTable.FirstRestrictedMap => Keys.SelectedMapLast1,
        > MapTable.FirstRestrictedMap and <= MapTable.LastMap => Keys.SelectedMapLast2,
        _ => null,
    };

    /// <summary>The map whose gameplay scene is <paramref name="sceneName"/>; 0 for any other scene.</summary>
    public static int MapNumberOf(string? sceneName)
    {
        for (var i = 0; i < SceneNames.GameplayScenes.Count; i++)
        {
            if (string.Equals(SceneNames.GameplayScenes[i], sceneName, StringComparison.Ordinal)) return i + 1;
        }

        return 0;
    }

    /// <summary>The highest open level index of the map (0 … <see cref="LastLevel"/>); a stored value outside that range is logged and pulled in.</summary>
    public static int HighestOpen(ProgressStore store, int mapNumber)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (KeyFor(mapNumber) is not { } key) return 0;
        var stored = store.GetInt(key, 0);
        if (stored is >= 0 and <= LastLevel) return stored;
        Log.Warn($"'{key}' holds {stored}; a map has levels 0 to {LastLevel}, so {Math.Clamp(stored, 0, LastLevel)} is used.");
        return Math.Clamp(stored, 0, LastLevel);
    }

    /// <summary>Levels won on the map so far: every level below the highest open one.</summary>
    public static int Won(ProgressStore store, int mapNumber) => HighestOpen(store, mapNumber);

    /// <summary>
    /// Level <paramref name="level"/> of map <paramref name="mapNumber"/> was won: the next level
    /// opens unless a later one is open already, then the maps the win earned open.
    /// </summary>
    public static void LevelWon(ProgressStore store, int mapNumber, int level)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (KeyFor(mapNumber) is not { } key)
        {
            Log.Warn($"A level was won on map {mapNumber}, which is no map; no progress was written.");
            return;
        }

        AdoptEarlierProgress(store);
        var opened = Math.Max(HighestOpen(store, mapNumber), (int)Math.Clamp(level + 1L, 0, LastLevel));
        if (store.GetInt(key, 0) != opened) store.SetInt(key, opened);
        MapOpening.OpenEarnedMaps(store);
    }

    /// <summary>
    /// A game saved before the maps kept their own progress knows only "SelectedLevel", and only
    /// the first map could be played then: that map takes it over once, so nothing is lost.
    /// </summary>
    public static void AdoptEarlierProgress(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var key = Keys.MapUnlockedLevels(MapTable.FirstMap);
        if (store.HasKey(key)) return;
        var earlier = store.GetInt(Keys.SelectedLevel, 0);
        if (earlier <= 0) return;
        store.SetInt(key, Math.Clamp(earlier, 0, LastLevel));
        Log.Info($"The first map takes over the saved level progress ({Math.Clamp(earlier, 0, LastLevel)}).");
    }
}
