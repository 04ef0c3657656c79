using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Progression.Map;

/// <summary>Coins that buy a map for good: the same price wherever a map is sold (the home screen's list, the map screen's popups).</summary>
public static class MapPrices
{
    /// <summary>The price of map <paramref name="mapNumber"/>; 0 for map 1 and for a number that is no map.</summary>
    public static int For(int mapNumber) =>
        MapTable.IsMapNumber(mapNumber) && mapNumber - 1 < HomeMapList.Prices.Count ? HomeMapList.Prices[mapNumber - 1] : 0;
}
