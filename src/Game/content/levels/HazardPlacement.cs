namespace ZoomHills.Game.Content.Levels;

/// <summary>A hazard of <see cref="Kind"/> standing on the ground at <see cref="X"/>.</summary>
public readonly record struct HazardPlacement(HazardKind Kind, float X);
