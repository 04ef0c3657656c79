using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Rewards;

/// <summary>Coin rewards: added to "Coins" without ever wrapping past the largest balance.</summary>
public static class CoinPurse
{
    public static int Add(int amount)
    {
        var balance = Progress.GetInt(Keys.Coins, 0);
        if (amount <= 0) return balance;
        var sum = (long)balance + amount;
        var capped = (int)Math.Min(sum, int.MaxValue);
        if (capped != sum) Log.Warn($"The coin balance is full; {sum - capped} coins could not be added.");
        Progress.SetInt(Keys.Coins, capped);
        return capped;
    }
}
