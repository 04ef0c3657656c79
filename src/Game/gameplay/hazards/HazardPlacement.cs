namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>One hazard of a level: what it is and where along the track it stands.</summary>
public readonly record struct HazardPlacement(HazardKind Kind, float X);
