namespace ZoomHills.Game.Core;

/// <summary>Coins and results of runs.</summary>
public static partial class Keys
{
    private static readonly ComposedKey BestDistancePrefix = new("BestDistance");
    private static readonly ComposedKey DistanceCountPrefix = new("DistanceCount");
    private static readonly ComposedKey StarCountPrefix = new("StarCount");

    /// <summary>The coin balance.</summary>
    public const string Coins = "Coins";

    /// <summary>Coins of the coin rows collected in the current run.</summary>
    public const string Coinstemp = "Coinstemp";

    /// <summary>The run's row coins kept for the double-coins reward.</summary>
    public const string DoubleCoin = "DoubleCoin";

    /// <summary>"2": the balance plus the coins of the last prize box; written, never read.</summary>
    public const string BalanceWithPrizeBox = "2";

    /// <summary>Largest endless distance over all maps.</summary>
    public const string BigDistance = "BigDistance";

    /// <summary>1 after an endless run ended with an empty tank.</summary>
    public const string LevelComplete = "LevelComplete";

    /// <summary>"1500": 1 once any run has gone that far; written, never read.</summary>
    public const string Reached1500 = "1500";

    /// <summary>"2000": 1 once any run has gone that far; written, never read.</summary>
    public const string Reached2000 = "2000";

    /// <summary>"5000": 1 once any run has gone that far; written, never read.</summary>
    public const string Reached5000 = "5000";

    /// <summary>"10000": 1 once any run has gone that far; written, never read.</summary>
    public const string Reached10000 = "10000";

    /// <summary>Number of level-complete screens shown.</summary>
    public const string CarSelection = "CarSelection";

    /// <summary>"BestDistance" + n: distance of the last finished or crashed run of the gameplay scene with build index n + 1.</summary>
    public static string BestDistance(int n) => BestDistancePrefix.For(n);

    /// <summary>"DistanceCount" + m: best endless distance on map number m (1-based).</summary>
    public static string DistanceCount(int mapNumber) => DistanceCountPrefix.For(mapNumber);

    /// <summary>"StarCount" + level: stars of the level with this 0-based index.</summary>
    public static string StarCount(int level) => StarCountPrefix.For(level);
}
