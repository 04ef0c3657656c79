namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// How a level's hills feel: <see cref="Amplitude"/> is the height of the big hills in units,
/// <see cref="Wavelength"/> the length of one big hill, <see cref="Roughness"/> (0 … 1) how much
/// of the height goes into short bumps, <see cref="Shape"/> the map's kind of ground and
/// <see cref="MaxSlope"/> the steepest hill allowed (the generator scales the hills down to it).
/// </summary>
public readonly record struct TerrainCharacter(
    float Amplitude,
    float Wavelength,
    float Roughness,
    TerrainShape Shape = TerrainShape.Rolling,
    float MaxSlope = TerrainGenerator.MaxHillSlope);
