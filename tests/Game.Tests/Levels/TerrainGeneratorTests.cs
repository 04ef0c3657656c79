using ZoomHills.Game.Content.Levels;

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
            if (x < TrackLayout.BackWallX || x > level.TargetDistance || NearRamp(level, x)) continue;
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
        var foot = ground.HeightAt(ramp.X - TerrainGenerator.RampRise(ramp.Height) - 1f);
        var lip = ground.HeightAt(ramp.X);
        var behind = ground.HeightAt(ramp.X + TerrainGenerator.RampDrop(ramp.Height) + 0.5f);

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
        Assert.True(ground.EndX >= level.TargetDistance + TrackLayout.RunOutLength + TrackLayout.EndWallLength - ground.Spacing);
        Assert.True(ground[^1] > 10f, "the end wall rises");
        Assert.True(ground[0] > 10f, "the back wall rises");
    }

    private static bool NearRamp(LevelDescription level, float x) =>
        level.Ramps.Any(r => x > r.X - TerrainGenerator.RampRise(r.Height) - 1f && x < r.X + TerrainGenerator.RampDrop(r.Height) + 1f);
}
