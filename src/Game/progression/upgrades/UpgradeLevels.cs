using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>Reading and buying one step of a car's upgrade, shared by the home panel and the classic shop.</summary>
public static class UpgradeLevels
{
    /// <summary>The stored level, pulled into 0 … <paramref name="count"/> (a damaged value is logged).</summary>
    public static int Read(ProgressStore store, string key, int count)
    {
        ArgumentNullException.ThrowIfNull(store);
        var level = store.GetInt(key, 0);
        if (level >= 0 && level <= count) return level;
        var used = Math.Clamp(level, 0, count);
        Log.Warn($"\"{key}\" holds upgrade level {level}; levels run 0 to {count}, so {used} is used.");
        return used;
    }

    /// <summary>The price of the next step, or null once every step is bought.</summary>
    public static int? NextPrice(IReadOnlyList<int> prices, int level) => level >= 0 && level < prices.Count ? prices[level] : null;

    /// <summary>What a press of an upgrade button did.</summary>
    public enum Outcome
    {
        Bought,
        TooFewCoins,
        Completed,
    }

    /// <summary>
    /// Buys the next step when the balance covers it: the coins are taken by the coin bank and
    /// the level is stored one higher. Nothing is written when the coins are short or the upgrade
    /// is complete.
    /// </summary>
    /// <param name="spend">Takes the coins and says whether it did; the coin bank's spend unless a screen spends them its own way.</param>
    public static Outcome TryBuy(ProgressStore store, string key, IReadOnlyList<int> prices, out int newLevel, Func<int, bool>? spend = null)
    {
        ArgumentNullException.ThrowIfNull(store);
        var level = Read(store, key, prices.Count);
        newLevel = level;
        if (NextPrice(prices, level) is not { } price) return Outcome.Completed;
        var paid = spend is null ? CoinBank.TrySpend(store, price) : spend(price);
        if (!paid) return Outcome.TooFewCoins;
        newLevel = level + 1;
        store.SetInt(key, newLevel);
        return Outcome.Bought;
    }
}
