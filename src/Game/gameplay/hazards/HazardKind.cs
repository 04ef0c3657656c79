namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>The hazards a level can place; each has one builder in <see cref="HazardTemplates"/>.</summary>
public enum HazardKind
{
    FallingStones,
    RollingLog,
    RollingBall,
    BlockedLog,
    Drum,
    ParkedCar,
    Crate,
}
