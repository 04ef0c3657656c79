namespace ZoomHills.Game.Content.CarTemplates;

/// <summary>
/// The upgrade steps every car shares: the coin price of each step, as the upgrade panel sells
/// them, and the values a car's <c>UpgradeLoader</c> applies at each level. A table has one
/// more entry than its prices: level 0 (nothing bought) is the car controller's own start value,
/// and each bought step adds to it. The fuel interval (seconds between two fuel ticks) grows with
/// the level, so an upgraded tank lasts longer.
/// </summary>
public static class UpgradeTables
{
    /// <summary>Prices of the steps from level k to k + 1, the same for all four upgrades.</summary>
    private static readonly int[] StepPrices = [100, 250, 500, 900, 1500];

    public static int Levels => StepPrices.Length + 1;

    /// <summary>Prices of the upgrade panel's four items: 0 engine, 1 suspension, 2 speed, 3 fuel.</summary>
    public static IReadOnlyList<int> EnginePrices { get; } = StepPrices;

    public static IReadOnlyList<int> SuspensionPrices { get; } = StepPrices;

    public static IReadOnlyList<int> SpeedPrices { get; } = StepPrices;

    public static IReadOnlyList<int> FuelPrices { get; } = StepPrices;

    /// <summary>The prices of upgrade item <paramref name="item"/> in the panel's order; an unknown item has none.</summary>
    public static IReadOnlyList<int> PricesOf(int item) => item switch
    {
        0 => EnginePrices,
        1 => SuspensionPrices,
        2 => SpeedPrices,
        3 => FuelPrices,
        _ => [],
    };

    public static IReadOnlyList<float> Engine { get; } = Steps(1400f, 150f, EnginePrices);

    public static IReadOnlyList<float> Speed { get; } = Steps(14f, 1.5f, SpeedPrices);

    public static IReadOnlyList<float> Rotate { get; } = Steps(140f, 20f, SuspensionPrices);

    public static IReadOnlyList<float> Fuel { get; } = Steps(0.6f, 0.12f, FuelPrices);

    private static float[] Steps(float start, float step, IReadOnlyList<int> prices)
    {
        var values = new float[prices.Count + 1];
        for (var i = 0; i < values.Length; i++) values[i] = MathF.Round((start + step * i) * 100f) / 100f;
        return values;
    }
}
