namespace ZoomHills.Game.Core;

/// <summary>The player's racing number.</summary>
public static partial class Keys
{
    /// <summary>1 once the player's racing number has been drawn.</summary>
    public const string PlayerName = "PlayerName";

    /// <summary>The player's racing number (100 … 9999).</summary>
    public const string Player = "player";
}
