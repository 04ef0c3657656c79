using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Each map's kind of track. The city keeps its hand-made table (<see cref="CityLevels"/>);
/// its course here gives the street shape and the obstacles.
/// </summary>
public static class MapCourses
{
    private static readonly MapCourse[] ByNumber =
    [
        new(101, TerrainShape.Streets, 0.6f, G(250, 1200), G(1.5f, 5f), G(43, 56), G(0.1f, 0.5f), G(2, 6), G(1.5f, 2.6f),
            G(0, 2), G(1.5f, 4f), [HazardKind.ParkedCar, HazardKind.Crate, HazardKind.Drum]),
        // Country: long rolling fields, few ramps, hay-bale crates and rolling balls.
        new(202, TerrainShape.Rolling, 0.55f, G(260, 1250), G(2.5f, 7f), G(60, 80), G(0.05f, 0.3f), G(1, 3), G(1.4f, 2.2f),
            G(1, 2), G(1f, 3f), [HazardKind.Crate, HazardKind.RollingBall, HazardKind.Crate]),
        // Beach: dunes with a steep lee side, beach balls rolling down them.
        new(303, TerrainShape.Dunes, 0.6f, G(260, 1250), G(2.5f, 6.5f), G(34, 46), G(0.05f, 0.2f), G(1, 3), G(1.5f, 2.4f),
            G(1, 2), G(1f, 3f), [HazardKind.RollingBall, HazardKind.Crate]),
        // Mountain: big pointed passes, the steepest climbs, falling stones and logs.
        new(404, TerrainShape.Peaks, 0.72f, G(280, 1300), G(4f, 11f), G(70, 95), G(0.15f, 0.4f), G(0, 2), G(1.6f, 2.4f),
            G(1, 2), G(1.5f, 3.5f), [HazardKind.FallingStones, HazardKind.RollingLog, HazardKind.FallingStones]),
        // Snow: slippery ground, so gentler hills; snowballs and crates.
        new(505, TerrainShape.Rolling, 0.42f, G(260, 1250), G(2f, 6f), G(55, 75), G(0.05f, 0.25f), G(1, 3), G(1.4f, 2.2f),
            G(1, 2), G(1f, 3f), [HazardKind.RollingBall, HazardKind.Crate]),
        // Racing: a fast, mostly level circuit with swooping crests, many boosters and jumps.
        new(606, TerrainShape.Circuit, 0.6f, G(300, 1400), G(3f, 8f), G(80, 110), G(0f, 0.15f), G(2, 5), G(1.8f, 2.8f),
            G(2, 4), G(1f, 3f), [HazardKind.Drum, HazardKind.Crate, HazardKind.ParkedCar]),
        // Forest: shorter, bumpier hills among the trees; logs roll, stones fall.
        new(707, TerrainShape.Rolling, 0.62f, G(260, 1250), G(2f, 6f), G(32, 44), G(0.3f, 0.7f), G(1, 3), G(1.4f, 2.3f),
            G(1, 2), G(1.5f, 3.5f), [HazardKind.RollingLog, HazardKind.Crate, HazardKind.FallingStones]),
        // Candy: gumdrop bumps one after another, sweets rolling about.
        new(808, TerrainShape.Drops, 0.6f, G(260, 1250), G(1.5f, 4.5f), G(26, 34), G(0f, 0.2f), G(1, 4), G(1.5f, 2.5f),
            G(1, 3), G(1f, 3f), [HazardKind.RollingBall, HazardKind.Crate]),
        // Ice cream: broad round scoops with steeper sides.
        new(909, TerrainShape.Scoops, 0.6f, G(260, 1250), G(2.5f, 7f), G(50, 66), G(0f, 0.2f), G(1, 4), G(1.5f, 2.5f),
            G(1, 3), G(1f, 3f), [HazardKind.RollingBall, HazardKind.Crate]),
    ];

    public static MapCourse For(MapStyle map) => ByNumber[(int)map - 1];

    private static Growth G(float first, float last) => new(first, last);
}
