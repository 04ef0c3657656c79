namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// The prize tickets of the claw corner: won with every prize a claw lands in the chute, spent on
/// toys in the shop. They last for the run of the game, like the rest of the corner, which saves
/// nothing.
/// </summary>
public static class ClawTickets
{
    /// <summary>Tickets a prize in the chute is worth.</summary>
    public const int PerPrize = 2;

    private static int count;

    public static int Count => count;

    public static void Add(int amount)
    {
        if (amount <= 0) return;
        count = (int)Math.Min((long)count + amount, int.MaxValue);
    }

    /// <summary>Takes <paramref name="amount"/> tickets if there are that many; false (and nothing taken) otherwise.</summary>
    public static bool TrySpend(int amount)
    {
        if (amount < 0 || amount > count) return false;
        count -= amount;
        return true;
    }

    internal static void ResetStatics() => count = 0;
}
