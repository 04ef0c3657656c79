using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// Every change of the coin balance the progression screens make, through the store's own
/// addition: one transaction against the saved balance, saturating at the largest balance
/// instead of wrapping round. A purchase takes coins only when the balance covers the price.
/// </summary>
public static class CoinBank
{
    public static int Balance(ProgressStore store) => Math.Max(0, store.GetInt(Keys.Coins, 0));

    /// <summary>Adds <paramref name="amount"/> coins (nothing for 0 or less) and returns the new balance.</summary>
    public static int Add(ProgressStore store, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (amount <= 0) return Balance(store);
        var before = store.GetInt(Keys.Coins, 0);
        var after = store.AddInt(Keys.Coins, amount);
        if ((long)before + amount > after) Log.Warn($"The coin balance is full; {(long)before + amount - after} coins could not be added.");
        return after;
    }

    /// <summary>Takes <paramref name="price"/> coins when the balance covers it; false (and nothing taken) otherwise.</summary>
    public static bool TrySpend(ProgressStore store, int price)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        if (Balance(store) < price) return false;
        store.AddInt(Keys.Coins, -price);
        return true;
    }
}
