namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The recipe of a map's 60 levels: the kind of ground and how everything on it grows from the
/// first level to the last. <see cref="Ramps"/>, <see cref="Boosters"/> and <see cref="Hazards"/>
/// are counts per level (rounded).
/// </summary>
/// <param name="Seed">Mixed into every level's seed, so two maps never share a track.</param>
/// <param name="Target">Target distance of the level.</param>
/// <param name="RampHeight">Height of the ramps; a height of 0 means the map has none.</param>
/// <param name="HazardKinds">The obstacles that suit the map, chosen in turn.</param>
/// <param name="FirstHazardLevel">The first levels stay free of obstacles.</param>
public sealed record MapCourse(
    int Seed,
    TerrainShape Shape,
    float MaxSlope,
    Growth Target,
    Growth Amplitude,
    Growth Wavelength,
    Growth Roughness,
    Growth Ramps,
    Growth RampHeight,
    Growth Boosters,
    Growth Hazards,
    IReadOnlyList<HazardKind> HazardKinds,
    int FirstHazardLevel = 3,
    float FuelEvery = 260f);
