namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The first levels of every map are for the youngest drivers: lower, softer hills whose
/// steepest slope grows a little each level, small jumps only, and from level
/// <see cref="MapCourse.FirstHazardLevel"/> at most one obstacle, never falling stones.
/// From level <see cref="Count"/> on the map's course alone decides.
/// </summary>
public static class EarlyLevels
{
    /// <summary>Levels 0 … 5.</summary>
    public const int Count = 6;

    public const float FirstSlope = 0.36f;
    public const float LastSlope = 0.46f;

    /// <summary>Share of the course's hill height on level 0; it grows to the whole height by level <see cref="Count"/>.</summary>
    public const float FirstAmplitudeShare = 0.7f;

    public const float MaxRampHeight = 1.6f;

    public const int MaxHazards = 1;

    public static bool Includes(int index) => index is >= 0 and < Count;

    /// <summary>The steepest hill allowed on early level <paramref name="index"/>.</summary>
    public static float SlopeLimit(int index) =>
        FirstSlope + (LastSlope - FirstSlope) * Math.Clamp(index, 0, Count - 1) / (Count - 1);

    public static float AmplitudeShare(int index) =>
        FirstAmplitudeShare + (1f - FirstAmplitudeShare) * Math.Clamp(index, 0, Count) / Count;

    /// <summary>The level made gentle if it is an early one; later levels come back unchanged.</summary>
    public static LevelDescription Gentle(LevelDescription level)
    {
        if (!Includes(level.Index)) return level;
        var character = level.Character with
        {
            Amplitude = level.Character.Amplitude * AmplitudeShare(level.Index),
            MaxSlope = Math.Min(level.Character.MaxSlope, SlopeLimit(level.Index)),
        };
        var ramps = level.Ramps.Any(r => r.Height > MaxRampHeight)
            ? level.Ramps.Select(r => r with { Height = Math.Min(r.Height, MaxRampHeight) }).ToArray()
            : level.Ramps;
        return level with { Character = character, Ramps = ramps };
    }
}
