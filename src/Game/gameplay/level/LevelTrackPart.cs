namespace ZoomHills.Game.Gameplay.Level;

/// <summary>Which of its level's objects a <see cref="LevelTrack"/> builds.</summary>
public enum LevelTrackPart
{
    /// <summary>Ground, single coins, fuel cans, boosters and bubbles.</summary>
    Track,

    /// <summary>The coin rows.</summary>
    CoinRows,
}
