namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>What a home-screen list holds: maps (stored under "Level" + i) or cars (the car-ownership list).</summary>
public enum ItemType
{
    LEVEL = 0,
    VEHICLE = 1,
}
