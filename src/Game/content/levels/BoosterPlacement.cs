namespace ZoomHills.Game.Content.Levels;

/// <summary>A booster pad at <see cref="X"/>; <see cref="Strength"/> picks its drive values (<see cref="BoosterStrength"/>).</summary>
public readonly record struct BoosterPlacement(float X, BoosterStrength Strength = BoosterStrength.Normal);
