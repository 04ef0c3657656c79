namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// How a level's hills feel: <see cref="Amplitude"/> is the height of the big hills in units,
/// <see cref="Wavelength"/> the length of one big hill, <see cref="Roughness"/> (0 … 1) how much
/// of the height goes into short bumps. Steepness is capped by the generator whatever is asked.
/// </summary>
public readonly record struct TerrainCharacter(float Amplitude, float Wavelength, float Roughness);
