namespace ZoomHills.Engine.Timing;

/// <summary>
/// The game's random source. Seeded per runtime, so a test with a fixed seed replays the same
/// draws. Ranges follow the usual game convention: integers half-open, floats inclusive.
/// </summary>
public static class GameRandom
{
    private static Random Source => Core.EngineRuntime.Require().Random;

    /// <summary>A whole number in [min, max); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => (float)Source.NextDouble();
}
