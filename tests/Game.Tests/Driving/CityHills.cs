/*
 * Generates the ground of each city level and scans it for the best climb and the steepest
 * stretch. Each search runs on first use and its result is kept, so the many theory cases share
 * one scan. A candidate must beat the best strictly, so a tie goes to the earlier level and the
 * smaller x.
 */
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>Finds the hills the tuning tests drive: the biggest valley-to-crest climb of the city levels.</summary>
internal static class CityHills
{
    public readonly record struct Climb(int Level, float ValleyX, float CrestX, float Rise);

    /// <summary>
    /// Rise here is height gained per unit of distance, unlike the total height in Climb: 0.4 means
    /// 1.6 units over the four-unit stretch.
    /// </summary>
    public readonly record struct Slope(int Level, float X, float Rise);

    private static readonly Lazy<Climb> Biggest = new(FindBiggest);
    private static readonly Lazy<Slope> Steepest = new(FindSteepest);

    /// <summary>The steepest uphill stretch of four units (ramps left out).</summary>
    public static Slope SteepestUphill => Steepest.Value;

    /// <summary>The biggest climb of rolling hills (ramps left out: their run-up is a jump, not a hill).</summary>
    public static Climb BiggestClimb => Biggest.Value;

    private static Climb FindBiggest()
    {
        var best = default(Climb);
        foreach (var level in CityLevels.Levels)
        {
            var ground = TerrainGenerator.Generate(level);
            var valley = 0;
            for (var i = 1; i < ground.Count - 1; i++)
            {
                var x = ground.XAt(i);
                if (x < 0f || x > level.TargetDistance) continue;
                // Flat bottoms and flat tops both count at their last point. Heights 3, 1, 1, 4,
                // 4, 2 give the valley at index 2, the crest at index 4 and a rise of 3.
                if (ground[i] <= ground[i - 1] && ground[i] <= ground[i + 1]) valley = i;
                var isCrest = ground[i] >= ground[i - 1] && ground[i] > ground[i + 1];
                if (!isCrest || NearRamp(level, ground.XAt(valley), x)) continue;
                var rise = ground[i] - ground[valley];
                if (rise > best.Rise) best = new Climb(level.Index, ground.XAt(valley), x, rise);
            }
        }

        return best;
    }

    private static Slope FindSteepest()
    {
        const float length = 4f;
        var best = default(Slope);
        foreach (var level in CityLevels.Levels)
        {
            var ground = TerrainGenerator.Generate(level);
            for (var x = TrackLayout.StartFlatEndX; x < level.TargetDistance - length; x += 0.5f)
            {
                var rise = (ground.HeightAt(x + length) - ground.HeightAt(x)) / length;
                if (rise > best.Rise && !NearRamp(level, x, x + length)) best = new Slope(level.Index, x, rise);
            }
        }

        return best;
    }

    /// <summary>
    /// Tests whether the stretch overlaps the ramp's run-up, widened by 5 at both ends. With X =
    /// 100 and a RampRise of 12 the zone is 83 to 105, so 104 to 108 is near and 105 to 109 is not.
    /// </summary>
    private static bool NearRamp(LevelDescription level, float from, float to) =>
        level.Ramps.Any(r => r.X + 5f > from && r.X - TerrainGenerator.RampRise(r.Height) - 5f < to);
}
