/*
 * Checks the ground that TerrainGenerator produces for city levels, for levels of every map and
 * for a loose endless piece. Most tests generate a profile and read it back in one of two ways:
 * HeightAt at chosen positions, or vertex by vertex to measure slopes. The slope tests share
 * NearRamp to leave out ramps, which may be steeper than hills. Two further tests examine Bend,
 * the function that shapes the waves, directly.
 */
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Endless;

namespace ZoomHills.Game.Tests.Levels;

public sealed class TerrainGeneratorTests
{
    public static TheoryData<int> SomeLevels => new() { 0, 1, 7, 23, 42, 59 };

    [Theory]
    [MemberData(nameof(SomeLevels))]
    public void A_level_always_grows_the_same_ground(int index)
    {
        var first = TerrainGenerator.Generate(CityLevels.Get(index));
        var second = TerrainGenerator.Generate(CityLevels.Get(index));

        Assert.Equal(first.Count, second.Count);
        // Heights are compared without tolerance, so any randomness not tied to the level would
        // show up.
        for (var i = 0; i < first.Count; i++) Assert.Equal(first[i], second[i]);
    }

    [Fact]
    public void Different_levels_grow_different_ground()
    {
        var a = TerrainGenerator.Generate(CityLevels.Get(10));
        var b = TerrainGenerator.Generate(CityLevels.Get(11));
        Assert.NotEqual(a.HeightAt(150f), b.HeightAt(150f));
    }

    [Theory]
    [MemberData(nameof(SomeLevels))]
    public void Start_and_run_out_are_flat_where_the_cars_stand_and_the_finish_lies(int index)
    {
        var level = CityLevels.Get(index);
        var ground = TerrainGenerator.Generate(level);

        // Steps of 0.25 are exact in binary, so x picks up no rounding drift. Heights may differ
        // from zero only beyond the third decimal.
        for (var x = TrackLayout.BackWallX; x <= TrackLayout.StartFlatEndX; x += 0.25f) Assert.Equal(0f, ground.HeightAt(x), 3);
        var target = level.TargetDistance;
        for (float x = target - TrackLayout.FinishFlatBefore; x <= target + TrackLayout.RunOutLength; x += 0.25f)
            Assert.Equal(0f, ground.HeightAt(x), 3);
    }

    [Theory]
    [MemberData(nameof(SomeLevels))]
    public void Hills_away_from_ramps_and_walls_are_never_steeper_than_the_cap(int index)
    {
        var level = CityLevels.Get(index);
        var ground = TerrainGenerator.Generate(level);
        for (var i = 1; i < ground.Count; i++)
        {
            var x = ground.XAt(i);
            // The walls at both ends and the ramps are steep on purpose, so they are kept out of
            // the hill check.
            if (x < TrackLayout.BackWallX || x > level.TargetDistance || NearRamp(level, x)) continue;
            // Height change over vertex distance: 0.3 up across 0.5 is a slope of 0.6.
            var slope = MathF.Abs(ground[i] - ground[i - 1]) / ground.Spacing;
            Assert.True(slope <= TerrainGenerator.MaxHillSlope + 1e-3f, $"slope {slope} at x = {x}");
        }
    }

    [Fact]
    public void A_ramp_lifts_the_ground_at_its_lip_and_drops_behind_it()
    {
        var level = CityLevels.Get(0);
        var ramp = level.Ramps[0];
        var ground = TerrainGenerator.Generate(level);
        // Measured 1 unit before the rise begins, so the ramp itself does not lift the foot.
        var foot = ground.HeightAt(ramp.X - TerrainGenerator.RampRise(ramp.Height) - 1f);
        var lip = ground.HeightAt(ramp.X);
        var behind = ground.HeightAt(ramp.X + TerrainGenerator.RampDrop(ramp.Height) + 0.5f);

        // Only 60 percent of the ramp height is asked for because the hill below may slope against
        // it; a ramp 2 high must stand out by more than 1.2.
        Assert.True(lip - foot > ramp.Height * 0.6f, $"lip {lip}, foot {foot}");
        Assert.True(lip - behind > ramp.Height * 0.6f, $"lip {lip}, behind {behind}");
    }

    [Theory]
    [MemberData(nameof(SomeLevels))]
    public void Chain_vertices_are_far_enough_apart_and_cover_the_whole_track(int index)
    {
        var level = CityLevels.Get(index);
        var ground = TerrainGenerator.Generate(level);
        Assert.True(ground.Spacing > 0.005f);
        Assert.True(ground.StartX < TrackLayout.BackWallX);
        // The last vertex may fall short of the exact end by up to one spacing, since vertices sit
        // on a fixed grid.
        Assert.True(ground.EndX >= level.TargetDistance + TrackLayout.RunOutLength + TrackLayout.EndWallLength - ground.Spacing);
        Assert.True(ground[^1] > 10f, "the end wall rises");
        Assert.True(ground[0] > 10f, "the back wall rises");
    }

    /// <summary>
    /// Covers a ramp from the start of its rise to the end of its drop, plus 1 unit each side so
    /// that segments touching it are skipped too.
    /// </summary>
    private static bool NearRamp(LevelDescription level, float x) =>
        level.Ramps.Any(r => x > r.X - TerrainGenerator.RampRise(r.Height) - 1f && x < r.X + TerrainGenerator.RampDrop(r.Height) + 1f);

    /// <summary>
    /// Takes the first, a middle and the last level of each map.
    /// </summary>
    public static TheoryData<MapStyle, int> MapLevelsSample()
    {
        var data = new TheoryData<MapStyle, int>();
        foreach (var map in Enum.GetValues<MapStyle>())
            foreach (var level in new[] { 0, 30, 59 }) data.Add(map, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(MapLevelsSample))]
    public void Every_map_keeps_its_hills_under_its_own_slope_cap_with_flat_start_and_run_out(MapStyle map, int index)
    {
        var level = MapLevels.Get(map, index);
        var ground = TerrainGenerator.Generate(level);
        for (var x = TrackLayout.BackWallX; x <= TrackLayout.StartFlatEndX; x += 0.5f) Assert.Equal(0f, ground.HeightAt(x), 3);
        for (float x = level.TargetDistance - TrackLayout.FinishFlatBefore; x <= level.TargetDistance + TrackLayout.RunOutLength; x += 0.5f)
            Assert.Equal(0f, ground.HeightAt(x), 3);
        // Largest height found away from ramps. Without it, completely flat ground would pass
        // every slope check.
        var relief = 0f;
        for (var i = 1; i < ground.Count; i++)
        {
            var x = ground.XAt(i);
            if (x < TrackLayout.BackWallX || x > level.TargetDistance || NearRamp(level, x)) continue;
            relief = Math.Max(relief, MathF.Abs(ground[i]));
            var slope = MathF.Abs(ground[i] - ground[i - 1]) / ground.Spacing;
            // The cap comes from the character of the level, unlike the shared MaxHillSlope used
            // for the city levels above.
            Assert.True(slope <= level.Character.MaxSlope + 1e-3f, $"slope {slope} at x = {x}");
        }

        Assert.True(relief > 0.5f, "the level has hills");
    }

    [Theory]
    [InlineData(TerrainShape.Streets)]
    [InlineData(TerrainShape.Peaks)]
    [InlineData(TerrainShape.Circuit)]
    [InlineData(TerrainShape.Drops)]
    [InlineData(TerrainShape.Scoops)]
    public void Every_ground_shape_stays_within_the_wave_range(TerrainShape shape)
    {
        // The margin of 0.001 absorbs rounding, both in the bend and in s, which is built up by
        // repeated addition.
        for (var s = -1f; s <= 1f; s += 0.01f) Assert.InRange(TerrainGenerator.Bend(shape, s), -1.001f, 1.001f);
        // One sample that differs from Rolling is enough to show that the shape has its own bend
        // and does not fall through to the plain one.
        Assert.NotEqual(TerrainGenerator.Bend(TerrainShape.Rolling, 0.3f), TerrainGenerator.Bend(shape, 0.3f));
    }

    [Fact]
    public void Candy_dips_are_round_so_no_car_sits_stuck_in_a_sharp_valley()
    {
        // The bend is flat at the bottom of a dip: no kink where the waves cross zero.
        var left = TerrainGenerator.Bend(TerrainShape.Drops, -0.02f) - TerrainGenerator.Bend(TerrainShape.Drops, 0f);
        var right = TerrainGenerator.Bend(TerrainShape.Drops, 0.02f) - TerrainGenerator.Bend(TerrainShape.Drops, 0f);
        // Average steepness over the 0.02 left of zero. A value of 0 or more means the bend does
        // not dip below its level at zero, and 0.2 lets it climb by at most 0.004.
        Assert.InRange(left / 0.02f, 0f, 0.2f);
        Assert.InRange(right / 0.02f, 0f, 0.2f);
    }

    [Fact]
    public void An_endless_piece_is_level_at_both_joints_so_any_two_pieces_meet()
    {
        var character = new TerrainCharacter(8f, 40f, 0.5f, TerrainShape.Peaks, 0.7f);
        // The seed is arbitrary, while the steep character and the ramp at x = 90 give the piece
        // something to level out at its joints.
        var piece = TerrainGenerator.GeneratePiece(77, character, [new RampPlacement(90f, 2f)], EndlessTrack.PieceLength);
        Assert.Equal(0f, piece.StartX);
        Assert.Equal(EndlessTrack.PieceLength, piece.EndX, 3);
        // Walks inwards from both ends at once, because the end of one piece meets the start of
        // the next at height 0.
        for (var x = 0f; x <= TerrainGenerator.PieceJointFlat; x += 0.5f)
        {
            Assert.Equal(0f, piece.HeightAt(x), 3);
            Assert.Equal(0f, piece.HeightAt(EndlessTrack.PieceLength - x), 3);
        }

        // A bound below the ramp height of 2 leaves room for a hill that dips under it.
        Assert.True(piece.HeightAt(90f) > 1.5f, "the ramp stands on the piece");
    }
}
