namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>What a <see cref="ScoreItem"/> gives.</summary>
public enum ScoreType
{
    Coin = 0,
    Fuel = 1,
}
