using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// Every change of the coin balance the progression screens make: credits saturate at the
/// largest balance instead of wrapping round, and a purchase takes coins only when the balance
/// covers the price. One place, so the balance is changed the same way everywhere.
/// </summary>
public static class CoinBank
{
    public static int Balance(ProgressStore store) => Math.Max(0, store.GetInt(Keys.Coins, 0));

    /// <summary>Adds <paramref name="amount"/> coins (nothing for 0 or less) and returns the new balance.</summary>
    public static int Add(ProgressStore store, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        var balance = store.GetInt(Keys.Coins, 0);
        if (amount <= 0) return balance;
        var sum = (long)balance + amount;
        var saved = (int)Math.Min(sum, int.MaxValue);
        if (saved != sum) Log.Warn($"The coin balance is full; {sum - saved} coins could not be added.");
        store.SetInt(Keys.Coins, saved);
        return saved;
    }

    /// <summary>Takes <paramref name="price"/> coins when the balance covers it; false (and nothing taken) otherwise.</summary>
    public static bool TrySpend(ProgressStore store, int price)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        var balance = store.GetInt(Keys.Coins, 0);
        if (balance < price) return false;
        store.SetInt(Keys.Coins, balance - price);
        return true;
    }
}
