using ZoomHills.Game.Core;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>
/// Coins a mini-game pays into the player's balance ("Coins"): one saved addition that never
/// wraps past the largest balance. The one place the mini-games add coins.
/// </summary>
public static class MiniGameCoins
{
    /// <summary>Adds <paramref name="amount"/> coins (nothing for none or less) and returns the new balance.</summary>
    public static int Add(int amount) => amount <= 0 ? Progress.GetInt(Keys.Coins, 0) : Progress.AddInt(Keys.Coins, amount);
}
