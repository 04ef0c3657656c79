namespace ZoomHills.Game.Content.Levels;

/// <summary>A jump ramp whose lip stands at <see cref="X"/>, <see cref="Height"/> units above the hills.</summary>
public readonly record struct RampPlacement(float X, float Height);
