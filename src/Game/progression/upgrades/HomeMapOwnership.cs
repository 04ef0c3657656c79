using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Map;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// Which maps the home screen's map list counts as the child's: item i (map i + 1) when its
/// "Level" + i is not 0 (the home list writes 1, the classic shop 3), and also every map the map
/// screen counts as open (<see cref="MapOpening"/>), so a map won by driving is never offered for coins.
/// </summary>
public static class HomeMapOwnership
{
    public static int Count => MapTable.All.Count;

    public static bool Owns(ProgressStore store, int item)
    {
        ArgumentNullException.ThrowIfNull(store);
        var map = item + 1;
        if (!MapTable.IsMapNumber(map)) return false;
        return store.GetInt(Keys.Level(item), 0) != 0 || MapOpening.IsOpen(store, map);
    }

    /// <summary>
    /// Makes map item <paramref name="item"/> the child's with <paramref name="ownedValue"/> (1 from
    /// the home list, 3 from the classic shop); a restricted map opens on the map screen too.
    /// An item owned already keeps its stored value.
    /// </summary>
    public static void Grant(ProgressStore store, int item, int ownedValue)
    {
        ArgumentNullException.ThrowIfNull(store);
        var map = item + 1;
        if (!MapTable.IsMapNumber(map)) return;
        if (store.GetInt(Keys.Level(item), 0) == 0) store.SetInt(Keys.Level(item), ownedValue);
        if (MapTable.IsRestricted(map) && !MapOpening.IsOpen(store, map)) MapOpening.OpenRestricted(store, map);
    }
}
