using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Progression.Coins;

/// <summary>
/// The garage's and the prize boxes' one way to the balance "Coins", through the store's
/// add-in-one-transaction (it saturates at the largest balance): spending checks the balance
/// at the moment of paying, so coins never go below 0 whatever a panel showed before.
/// </summary>
public static class CoinBank
{
    public static int Balance => Math.Max(0, Progress.GetInt(Keys.Coins, 0));

    public static bool CanPay(int price) => price >= 0 && Balance >= price;

    /// <summary>Adds <paramref name="amount"/> (nothing for 0 or less) and returns the new balance.</summary>
    public static int Add(int amount) => amount <= 0 ? Balance : Progress.AddInt(Keys.Coins, amount);

    /// <summary>Takes <paramref name="price"/> when the balance holds it; false (and nothing taken) otherwise.</summary>
    public static bool TrySpend(int price)
    {
        if (price < 0 || Balance < price) return false;
        Progress.AddInt(Keys.Coins, -price);
        return true;
    }

    /// <summary>Shows the new balance on every coin label of the screen (the menu's, the driving screen's).</summary>
    public static void RefreshLabels()
    {
        foreach (var label in Engine.Core.GameObject.FindObjectsOfType<Coin_Update>()) label.OnCheckCoiUpdate();
    }
}
