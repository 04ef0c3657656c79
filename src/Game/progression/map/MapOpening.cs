using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Level;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// Which maps are open. Map 1 always is; maps 2 to 6 open in order, map n + 1 once the child
/// has won <see cref="LevelsToOpenNext"/> levels of map n. Opening writes "SelectedMapUnlock"
/// (index of the highest open normal map), "CongratsMap" + the map = 1 once (the map screen
/// shows the congratulation and writes 2), "NewMap" for the overview panel and, when all six
/// are open, "AllMap". A map can also be bought with coins (the home screen's list, or the map
/// screen's popups): it is then the child's under "Level" + its index, and open here too. The
/// restricted maps 7 to 9 open only through their own flag.
/// </summary>
public static class MapOpening
{
    public const int LevelsToOpenNext = 10;

    /// <summary>The last normal map (6); its index is the largest "SelectedMapUnlock" that means something.</summary>
    public const int LastNormalMap = MapTable.FirstRestrictedMap - 1;

    // One log line per damaged value, not one per look-up.
    private static int? warnedValue;

    /// <summary>The 0-based index of the highest open normal map; a stored value outside 0 … 5 is logged and pulled in.</summary>
    public static int HighestOpenIndex(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var stored = store.GetInt(Keys.SelectedMapUnlock, 0);
        if (stored is >= 0 and < LastNormalMap) return stored;
        var used = Math.Clamp(stored, 0, LastNormalMap - 1);
        if (warnedValue != stored)
        {
            warnedValue = stored;
            Log.Warn($"\"SelectedMapUnlock\" holds {stored}; the normal maps have indices 0 to {LastNormalMap - 1}, so {used} is used.");
        }

        return used;
    }

    /// <summary>True when map <paramref name="mapNumber"/> can be played: map 1, an opened or bought normal map, or a restricted map whose flag is set.</summary>
    public static bool IsOpen(ProgressStore store, int mapNumber)
    {
        if (MapTable.IsRestricted(mapNumber)) return MapTable.IsRestrictedMapOpen(store, mapNumber);
        if (mapNumber < MapTable.FirstMap || mapNumber > LastNormalMap) return false;
        return mapNumber - 1 <= HighestOpenIndex(store) || store.GetInt(Keys.Level(mapNumber - 1), 0) != 0;
    }

    /// <summary>
    /// The map whose won levels open the next one: the first open map whose successor is still
    /// closed; null once all six normal maps are open.
    /// </summary>
    public static int? MapToPlayForNext(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        for (var map = MapTable.FirstMap; map < LastNormalMap; map++)
        {
            if (IsOpen(store, map) && !IsOpen(store, map + 1)) return map;
        }

        return null;
    }

    /// <summary>
    /// Opens normal map <paramref name="mapNumber"/> for good, bought with coins: the home
    /// screen's list counts it as the child's ("Level" + index = 1), and the opening keys follow.
    /// False for a number that is no normal map.
    /// </summary>
    public static bool OpenBought(ProgressStore store, int mapNumber)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (mapNumber <= MapTable.FirstMap || mapNumber > LastNormalMap) return false;
        if (store.GetInt(Keys.Level(mapNumber - 1), 0) == 0) store.SetInt(Keys.Level(mapNumber - 1), 1);
        Settle(store);
        Log.Info($"Map {mapNumber} was bought and is open.");
        return true;
    }

    /// <summary>Opens every normal map the won levels have earned, in order; returns the maps opened now.</summary>
    public static IReadOnlyList<int> OpenEarnedMaps(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var opened = new List<int>();
        for (var map = MapTable.FirstMap; map < LastNormalMap; map++)
        {
            if (!IsOpen(store, map) || IsOpen(store, map + 1)) continue;
            if (LevelProgress.Won(store, map) < LevelsToOpenNext) break;
            Open(store, map + 1);
            opened.Add(map + 1);
        }

        Settle(store);
        return opened;
    }

    /// <summary>
    /// "SelectedMapUnlock" covers every map open without a gap from map 1 (a bought map closes a
    /// gap), the overview panel shows at least every open map, and "AllMap" follows all six.
    /// </summary>
    private static void Settle(ProgressStore store)
    {
        var highest = HighestOpenIndex(store);
        while (highest + 1 < LastNormalMap && IsOpen(store, highest + 2)) highest++;
        if (store.GetInt(Keys.SelectedMapUnlock, 0) < highest) store.SetInt(Keys.SelectedMapUnlock, highest);
        if (store.GetInt(Keys.NewMap, 0) < highest) store.SetInt(Keys.NewMap, highest);
        if (highest == LastNormalMap - 1 && store.GetInt(Keys.AllMap, 0) != 1) store.SetInt(Keys.AllMap, 1);
    }

    /// <summary>Opens restricted map <paramref name="mapNumber"/> for good (its flag = 1); false for any other number.</summary>
    public static bool OpenRestricted(ProgressStore store, int mapNumber)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (MapTable.OpeningFlagKey(mapNumber) is not { } flag) return false;
        store.SetInt(flag, 1);
        return true;
    }

    private static void Open(ProgressStore store, int mapNumber)
    {
        var index = mapNumber - 1;
        // Only the map right after the open run moves the pointer: a later map opened after a gap
        // would otherwise open the maps in the gap for free.
        if (index == HighestOpenIndex(store) + 1) store.SetInt(Keys.SelectedMapUnlock, index);
        else if (store.GetInt(Keys.Level(index), 0) == 0) store.SetInt(Keys.Level(index), 1);
        if (store.GetInt(Keys.CongratsMap(mapNumber), 0) == 0) store.SetInt(Keys.CongratsMap(mapNumber), 1);
        Log.Info($"Map {mapNumber} is open.");
    }

    internal static void ResetStatics() => warnedValue = null;
}
