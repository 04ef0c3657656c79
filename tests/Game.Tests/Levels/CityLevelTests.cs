/*
 * Checks the table of city levels as plain data, with no scene loaded: its size and order, the
 * growth in length, where things stand on each track, and how Get treats an index out of range.
 */
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Tests.Levels;

public sealed class CityLevelTests
{
    [Fact]
    public void There_are_sixty_levels_in_index_order_growing_gently_from_250_to_1200()
    {
        var levels = CityLevels.Levels;
        Assert.Equal(60, levels.Count);
        for (var i = 0; i < levels.Count; i++) Assert.Equal(i, levels[i].Index);
        Assert.InRange(levels[0].TargetDistance, 240, 260);
        Assert.InRange(levels[59].TargetDistance, 1150, 1250);
        for (var i = 1; i < levels.Count; i++)
        {
            var step = levels[i].TargetDistance - levels[i - 1].TargetDistance;
            // Neighbours may be equally long but never shorter; 59 steps from about 250 to 1200
            // average some 16 units.
            Assert.InRange(step, 0, 40);
        }
    }

    [Fact]
    public void Everything_on_a_track_lies_between_the_start_and_the_target()
    {
        foreach (var level in CityLevels.Levels)
        {
            var positions = level.Coins.Concat(level.FuelCans).Concat(level.Bubbles)
                .Concat(level.Boosters.Select(b => b.X)).Concat(level.CoinRows.Select(r => r.X)).Concat(level.Ramps.Select(r => r.X));
            // The last 5 units before the target stay empty: on a track of 250 nothing may stand
            // beyond 245.
            foreach (var x in positions)
                Assert.InRange(x, TrackLayout.StartFlatEndX, level.TargetDistance - 5f);
            Assert.All(level.CoinRows, row => Assert.InRange(row.Count, 1, 12));
            Assert.NotEmpty(level.FuelCans);
        }
    }

    /// <summary>
    /// Get clamps: -1 gives level 0, and 60, one past the end, gives 59.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(60, 59)]
    [InlineData(1000, 59)]
    public void An_index_outside_the_map_gives_the_nearest_level(int index, int expected) =>
        Assert.Equal(expected, CityLevels.Get(index).Index);
}
