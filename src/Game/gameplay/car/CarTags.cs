namespace ZoomHills.Game.Gameplay.Car;

/// <summary>The tags the driving game gives meaning to.</summary>
public static class CarTags
{
    /// <summary>The player's car body (computer cars are re-tagged when they join a race).</summary>
    public const string Car = "Car";
    public const string Car1 = "Car1";
    public const string Car2 = "Car2";

    /// <summary>The player's pickup collector; pickups and hazards react to it.</summary>
    public const string CoinTrigger = "CoinTrigger";
    public const string CoinTrigger1 = "CoinTrigger1";
    public const string CoinTrigger2 = "CoinTrigger2";

    /// <summary>The track's ground chain; the crash sensor reacts to it.</summary>
    public const string Ground = "Ground";
    public const string GameManager = "GameManager";
    public const string Player = "Player";
}
