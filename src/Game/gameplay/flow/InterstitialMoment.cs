namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>Where the game is when it asks the ads layer for an interstitial; the ads layer decides whether one may show.</summary>
public enum InterstitialMoment
{
    /// <summary>The pause menu opened (a children's game shows none here).</summary>
    Pause,

    /// <summary>The child left a finished level (next level or home).</summary>
    LevelEnd,
}
