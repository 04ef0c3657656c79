namespace ZoomHills.Game.Progression.Prizes;

/// <summary>What one prize box holds: <see cref="Coins"/> coins, or the panel's main prize (a car).</summary>
public readonly record struct BoxPrize(bool IsCar, int Coins)
{
    public static BoxPrize Car => new(true, 0);

    public static BoxPrize Of(int coins) => new(false, coins);
}
