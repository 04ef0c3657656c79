/*
 * Gives shared compile-time names to object tags, so a misspelt name fails to build, whereas a
 * misspelt literal would simply match nothing.
 */
namespace ZoomHills.Game.Core;

/// <summary>Object tags that carry meaning across the game.</summary>
public static class GameTags
{
    public const string Car = "Car";
    /// <summary>
    /// A distinct value, not a subgroup: an equality test against "Car" does not match "Car1" or
    /// "Car2".
    /// </summary>
    public const string Car1 = "Car1";
    public const string Car2 = "Car2";
    public const string CoinTrigger = "CoinTrigger";
    public const string CoinTrigger1 = "CoinTrigger1";
    public const string CoinTrigger2 = "CoinTrigger2";
    public const string GameManager = "GameManager";
    public const string Ground = "Ground";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
}
