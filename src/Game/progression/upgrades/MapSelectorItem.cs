using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>One entry of a home-screen list: its best-distance label (maps only), its price label, its lock and its price.</summary>
public sealed class MapSelectorItem
{
    public UiText? bestScore;
    public UiText? mapPrice;
    public UiImage? lockMask;

    /// <summary>Coins to buy the item.</summary>
    public int price;

    /// <summary>The pill that carries the price label and its coin, shown and hidden with it.</summary>
    public GameObject? priceTag;

    /// <summary>The pill that carries the best-distance label, shown and hidden with it.</summary>
    public GameObject? bestTag;

    /// <summary>The tick on the item that is chosen now.</summary>
    public GameObject? chosenMark;
}
