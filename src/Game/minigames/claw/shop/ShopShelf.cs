namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>The toys the child has taken home from the shop, for this run of the game, like the tickets that paid for them.</summary>
public static class ShopShelf
{
    private static readonly HashSet<int> owned = new();

    public static bool Owns(int toy) => owned.Contains(toy);

    public static IReadOnlyCollection<int> Owned => owned;

    public static void Add(int toy) => owned.Add(toy);

    internal static void ResetStatics() => owned.Clear();
}
