namespace ZoomHills.Game.Content.Levels;

/// <summary>How hard a booster pushes; each names a row of <see cref="BoosterValues"/>.</summary>
public enum BoosterStrength
{
    Normal,
    Big,
}
