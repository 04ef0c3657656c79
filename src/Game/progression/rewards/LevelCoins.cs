using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// Booking the run's row coins ("Coinstemp") into the balance. They are booked at the moment the
/// level is won, so a child who closes the game during the celebration keeps them; the coin rain
/// that follows only shows them. Booking empties "Coinstemp", so no coin is booked twice: a
/// later booking (row coins a computer car took after the win) finds only what came since.
/// </summary>
public static class LevelCoins
{
    /// <summary>
    /// The win: books the row coins and remembers them in "DoubleCoin" for the double-coins video
    /// (replacing what an earlier level left there). Returns the coins booked.
    /// </summary>
    public static int BookWin(ProgressStore store)
    {
        var coins = Book(store);
        store.SetInt(Keys.DoubleCoin, coins);
        if (Setup() is { } setup) setup.tempCoinAdd = coins;
        // The panels that may come before the rain (a car offer with a coin price) show the true balance.
        if (coins > 0) CoinBank.RefreshLabels();
        return coins;
    }

    /// <summary>
    /// Books row coins that came after the win: they join this level's coins and the double-coins
    /// reward still to be paid. A pending reward is never cleared here. Returns the coins booked.
    /// </summary>
    public static int BookLate(ProgressStore store)
    {
        var coins = Book(store);
        if (coins == 0) return 0;
        store.AddInt(Keys.DoubleCoin, coins);
        if (Setup() is { } setup) setup.tempCoinAdd = (int)Math.Min(int.MaxValue, (long)setup.tempCoinAdd + coins);
        return coins;
    }

    /// <summary>This level's row coins: those booked since it started and those still in "Coinstemp".</summary>
    public static int OfThisRun(ProgressStore store)
    {
        var booked = Setup()?.tempCoinAdd ?? 0;
        return (int)Math.Clamp((long)booked + Math.Max(0, store.GetInt(Keys.Coinstemp, 0)), 0, int.MaxValue);
    }

    /// <summary>This level's row coins booked so far (0 outside a gameplay scene).</summary>
    public static int BookedThisRun() => Math.Max(0, Setup()?.tempCoinAdd ?? 0);

    /// <summary>The balance first, then the counter emptied: a stop between the two keeps the coins, and the next run starts the counter at 0.</summary>
    private static int Book(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var coins = store.GetInt(Keys.Coinstemp, 0);
        if (coins == 0) return 0;
        if (coins < 0)
        {
            Log.Warn($"\"Coinstemp\" holds {coins}; no coins are booked.");
            store.SetInt(Keys.Coinstemp, 0);
            return 0;
        }

        CoinBank.Add(store, coins);
        store.SetInt(Keys.Coinstemp, 0);
        return coins;
    }

    private static Switch_GamePlay? Setup() => Switch_GamePlay.instance is { IsDestroyed: false } setup ? setup : null;
}
