using ZoomHills.Game.Services.Rewards;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// Coins a mini-game pays into the player's balance ("Coins"), saved at once. The one place the
/// mini-games add coins, so the balance never wraps past its largest value.
/// </summary>
public static class MiniGameCoins
{
    /// <summary>Adds <paramref name="amount"/> coins and returns the new balance.</summary>
    public static int Add(int amount) => CoinPurse.Add(amount);
}
