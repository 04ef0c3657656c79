using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Rewards;

namespace ZoomHills.Game.Services.Rewards;

/// <summary>Coin rewards: added to "Coins" through the store's one-transaction addition, never wrapping past the largest balance.</summary>
public static class CoinPurse
{
    public static int Add(int amount) => CoinBank.Add(Progress.Store, amount);
}
