using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Progression.Coins;

/// <summary>
/// The one way the child's coin balance "Coins" changes. Every change is the store's own
/// one-transaction addition against the saved balance, so a credit made elsewhere meanwhile is
/// never overwritten. Earning saturates at the largest balance (and says so in the log);
/// spending checks the balance at the moment of paying and never takes it below 0. An amount
/// of 0 or less is neither earned nor spent: a spend can never turn into a gift.
/// </summary>
public static class CoinBank
{
    /// <summary>The balance in the game's store; a damaged negative value reads as 0.</summary>
    public static int Balance() => Balance(Progress.Store);

    public static int Balance(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return Math.Max(0, store.GetInt(Keys.Coins, 0));
    }

    public static bool CanPay(int price) => CanPay(Progress.Store, price);

    public static bool CanPay(ProgressStore store, int price) => price >= 0 && Balance(store) >= price;

    /// <summary>Adds <paramref name="amount"/> coins and returns the new balance; 0 or less adds nothing.</summary>
    public static int Add(int amount) => Add(Progress.Store, amount);

    public static int Add(ProgressStore store, int amount)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (amount <= 0)
        {
            if (amount < 0) Log.Warn($"A coin reward of {amount} was refused; rewards only add coins.");
            return Balance(store);
        }

        var before = store.GetInt(Keys.Coins, 0);
        if (before < 0)
        {
            // A damaged balance counts as none: the reward is added to 0, not swallowed by the debt.
            Log.Warn($"\"Coins\" held {before}; the balance starts again from 0.");
            store.SetInt(Keys.Coins, 0);
            before = 0;
        }

        var after = store.AddInt(Keys.Coins, amount);
        var lost = (long)before + amount - int.MaxValue;
        if (after == int.MaxValue && lost > 0) Log.Warn($"The coin balance is full at {after}; {lost} coins could not be added.");
        return after;
    }

    /// <summary>Takes <paramref name="price"/> coins when the balance covers it; false, and nothing taken, otherwise (also for a negative price).</summary>
    public static bool TrySpend(int price) => TrySpend(Progress.Store, price);

    public static bool TrySpend(ProgressStore store, int price)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (price < 0)
        {
            Log.Warn($"A coin price of {price} was refused; a purchase never adds coins.");
            return false;
        }

        if (Balance(store) < price) return false;
        if (price > 0) store.AddInt(Keys.Coins, -price);
        return true;
    }

    /// <summary>Shows the balance on every coin label of the screen (the menu's, the driving screen's).</summary>
    public static void RefreshLabels()
    {
        foreach (var label in Engine.Core.GameObject.FindObjectsOfType<Coin_Update>()) label.OnCheckCoiUpdate();
    }
}
