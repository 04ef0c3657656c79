using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>
/// Which map the home screen's map list chose. Map item i is map i + 1, and the choice is kept
/// in the same map selection the map screen writes ("SelectedMap" with "MapChange" = 1, or
/// "SelectedMapLast" with "MapChange" = 0 for the restricted maps), so every screen agrees on
/// the current map. "SelectedLevel" is left alone: it is the level progress inside a map, and a
/// map item written into it would lower (or skip) the child's levels.
/// </summary>
public static class HomeMapChoice
{
    public static void Choose(ProgressStore store, int item)
    {
        ArgumentNullException.ThrowIfNull(store);
        var map = item + 1;
        if (!MapTable.IsMapNumber(map)) return;
        if (MapTable.IsRestricted(map))
        {
            store.SetInt(Keys.SelectedMapLast, map);
            store.SetInt(Keys.MapChange, 0);
        }
        else
        {
            store.SetInt(Keys.SelectedMap, map);
            store.SetInt(Keys.MapChange, 1);
        }
    }

    /// <summary>The map item of the current map selection; the first map when the selection is no map (a fresh game).</summary>
    public static int Item(ProgressStore store)
    {
        var map = GameplaySceneChoice.SelectedMapNumber(store);
        return MapTable.IsMapNumber(map) ? map - 1 : 0;
    }
}
