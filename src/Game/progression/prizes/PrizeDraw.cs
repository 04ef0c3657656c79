namespace ZoomHills.Game.Progression.Prizes;

/// <summary>
/// The fixed odds of one prize box. While no box has given a car yet ("GiveCar" is 0) a box
/// holds the main prize 2 times in 7; otherwise, and always once a car was given or when every
/// car is owned, it holds <see cref="MinCoins"/> to <see cref="MaxCoins"/> coins, each amount
/// equally likely. The odds are the game's own and are never shown or sold.
/// </summary>
public static class PrizeDraw
{
    public const int MinCoins = 50;
    public const int MaxCoins = 99;

    /// <summary>A whole number from 0 to <see cref="CarRollSides"/> − 1 below <see cref="CarRollsBelow"/> picks the car.</summary>
    public const int CarRollSides = 7;

    public const int CarRollsBelow = 2;

    /// <param name="range">A whole number in [min, max), as the game's random source gives it.</param>
    /// <param name="carGivenBefore">"GiveCar" is set: boxes hold coins only.</param>
    /// <param name="carAvailable">The panel's main prize is a car not owned yet.</param>
    public static BoxPrize Box(Func<int, int, int> range, bool carGivenBefore, bool carAvailable)
    {
        ArgumentNullException.ThrowIfNull(range);
        if (!carGivenBefore && range(0, CarRollSides) < CarRollsBelow && carAvailable) return BoxPrize.Car;
        return BoxPrize.Of(range(MinCoins, MaxCoins + 1));
    }
}
