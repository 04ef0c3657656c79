using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Upgrades;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>
/// What a classic-shop list or chooser sells: levels (the map items, "Level" + i, shared with the
/// home screen's map list) or cars (the one car-ownership list). The shop writes 3 for a level
/// it sells; any non-zero value counts as owned, as on the home screen, so the two always agree.
/// </summary>
public enum ShopKind
{
    Level = 0,
    Car = 1,
}

/// <summary>Ownership, buying and choosing of a classic-shop item, by its kind.</summary>
public static class ShopItems
{
    public const int OwnedValue = 3;

    public static bool Owns(ProgressStore store, ShopKind kind, int index) =>
        kind == ShopKind.Car ? CarOwnership.Owns(store, index) : HomeMapOwnership.Owns(store, index);

    public static void Grant(ProgressStore store, ShopKind kind, int index)
    {
        if (kind == ShopKind.Car) CarOwnership.Grant(store, index);
        else HomeMapOwnership.Grant(store, index, OwnedValue);
    }

    /// <summary>Chooses the item: a car becomes "SelectedCar", a level the current map (the level progress is left alone).</summary>
    public static void Choose(ProgressStore store, ShopKind kind, int index)
    {
        if (kind == ShopKind.Car) store.SetInt(Keys.SelectedCar, index);
        else HomeMapChoice.Choose(store, index);
    }

    /// <summary>
    /// Buys item <paramref name="index"/> when the balance covers <paramref name="price"/>: the coins in one
    /// saturating addition, then the item. False, with nothing written, when the coins are short.
    /// </summary>
    public static bool TryBuy(ProgressStore store, ShopKind kind, int index, int price)
    {
        if (!CoinBank.TrySpend(store, price)) return false;
        Grant(store, kind, index);
        return true;
    }
}
