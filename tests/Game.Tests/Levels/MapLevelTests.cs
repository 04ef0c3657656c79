/*
 * Checks the level lists that MapLevels hands out for the maps, mostly as data and without opening
 * a scene. Theories that take their cases from Maps run over every MapStyle, so a new style is
 * covered as soon as it is added. The tests look at the length and contents of the levels, at the
 * spacing of obstacles, at the milder opening levels and at how maps differ from one another.
 * Where slopes matter, the ground is generated from the level first.
 */
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Levels;

public sealed class MapLevelTests
{
    public static TheoryData<MapStyle> Maps => new(Enum.GetValues<MapStyle>());

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_has_sixty_levels_whose_targets_rise_gently(MapStyle map)
    {
        var levels = MapLevels.For(map);
        Assert.Equal(60, levels.Count);
        for (var i = 0; i < levels.Count; i++) Assert.Equal(i, levels[i].Index);
        Assert.InRange(levels[0].TargetDistance, 240, 310);
        Assert.InRange(levels[59].TargetDistance, 1150, 1450);
        // A target may equal the one before it but never fall below it, and one step adds at most
        // 40.
        for (var i = 1; i < levels.Count; i++) Assert.InRange(levels[i].TargetDistance - levels[i - 1].TargetDistance, 0, 40);
        Assert.True(levels[59].Character.Amplitude > levels[0].Character.Amplitude, "the hills grow");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Everything_lies_between_the_start_and_the_target_and_every_level_has_fuel(MapStyle map)
    {
        foreach (var level in MapLevels.For(map))
        {
            // For coin rows, ramps and hazards this is the X of the placement alone, so their
            // length is not part of the check.
            var positions = level.Coins.Concat(level.FuelCans).Concat(level.Bubbles).Concat(level.Boosters.Select(b => b.X))
                .Concat(level.CoinRows.Select(r => r.X)).Concat(level.Ramps.Select(r => r.X)).Concat(level.HazardList.Select(h => h.X));
            foreach (var x in positions) Assert.InRange(x, TrackLayout.StartFlatEndX, level.TargetDistance - 5f);
            Assert.NotEmpty(level.FuelCans);
            Assert.NotEmpty(level.CoinRows);
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Obstacles_suit_the_map_come_after_the_first_levels_and_keep_off_jumps_boosts_and_fuel(MapStyle map)
    {
        var course = MapCourses.For(map);
        var levels = MapLevels.For(map);
        Assert.All(levels.Take(course.FirstHazardLevel), level => Assert.Empty(level.HazardList));
        // Placement may leave a level without obstacles, so a count is required here and not a
        // hazard in each level.
        Assert.True(levels.Skip(course.FirstHazardLevel).Count(l => l.HazardList.Count > 0) > 40, "most later levels carry obstacles");
        foreach (var level in levels)
        {
            // The stretches of track that obstacles must keep off, each with a From and a To.
            var busy = HazardPlanner.Busy(level);
            foreach (var hazard in level.HazardList)
            {
                Assert.Contains(hazard.Kind, course.HazardKinds);
                // Two closed ranges overlap when each begins before the other ends. With a hazard
                // length of 6 and a busy stretch from 100 to 120, any hazard X from 94 to 120
                // fails.
                Assert.DoesNotContain(busy, b => hazard.X + HazardPlanner.HazardLength >= b.From && hazard.X <= b.To);
            }

            // Once sorted, comparing neighbours is enough to show that no two hazards of the level
            // overlap.
            var xs = level.HazardList.Select(h => h.X).Order().ToArray();
            for (var i = 1; i < xs.Length; i++) Assert.True(xs[i] - xs[i - 1] > HazardPlanner.HazardLength, $"level {level.Index}: {xs[i - 1]} and {xs[i]}");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_first_six_levels_are_gentle_with_low_hills_small_jumps_and_at_most_one_friendly_obstacle(MapStyle map)
    {
        var levels = MapLevels.For(map);
        var course = MapCourses.For(map);
        for (var i = 0; i < EarlyLevels.Count; i++)
        {
            var level = levels[i];
            if (i < course.FirstHazardLevel) Assert.Empty(level.HazardList);
            Assert.InRange(level.HazardList.Count, 0, EarlyLevels.MaxHazards);
            Assert.DoesNotContain(level.HazardList, h => h.Kind == HazardKind.FallingStones);
            Assert.All(level.Ramps, r => Assert.InRange(r.Height, 0f, EarlyLevels.MaxRampHeight));
            // Compares with a level a little past the early ones, so the opening hills must be
            // lower than those that follow soon after.
            Assert.True(level.Character.Amplitude < levels[EarlyLevels.Count + 4].Character.Amplitude, $"level {i}: hills as high as later ones");

            // The hills themselves, away from the ramps (a ramp's drop is steeper, but the car flies over it).
            var ground = TerrainGenerator.Generate(level);
            var steepest = 0f;
            for (var x = TrackLayout.StartFlatEndX; x < level.TargetDistance; x += 0.5f)
            {
                // Leaves out each ramp from 10 units before its rise to 10 units after its drop,
                // so that only hills count towards the steepest slope.
                if (level.Ramps.Any(r => x > r.X - TerrainGenerator.RampRise(r.Height) - 10f && x < r.X + TerrainGenerator.RampDrop(r.Height) + 10f)) continue;
                steepest = MathF.Max(steepest, MathF.Abs(ground.SlopeAt(x)));
            }

            // The limit depends on the level index, and the extra 0.02 allows for measuring on
            // sampled ground.
            Assert.True(steepest <= EarlyLevels.SlopeLimit(i) + 0.02f, $"level {i}: a slope of {steepest:0.00}");
        }

        // Shows that the cap on hazards ends with the early levels; without this, a map limited to
        // one obstacle throughout would pass.
        Assert.Contains(levels.Skip(EarlyLevels.Count), l => l.HazardList.Count > 1);
    }

    [Theory]
    [InlineData(MapStyle.Mountain)]
    [InlineData(MapStyle.Forest)]
    public void Stone_droppers_stand_on_level_ground_so_fallen_stones_do_not_roll_into_a_dip(MapStyle map)
    {
        // Counted so that the test cannot pass merely because a map has no stone droppers.
        var stones = 0;
        foreach (var level in MapLevels.For(map))
        {
            var ground = TerrainGenerator.Generate(level);
            foreach (var hazard in level.HazardList.Where(h => h.Kind == HazardKind.FallingStones))
            {
                stones++;
                Assert.True(HazardPlanner.IsLevel(ground, hazard.X), $"level {level.Index}: stones at {hazard.X} on a slope");
            }
        }

        Assert.True(stones > 10, $"only {stones} stone droppers on the {map} map");
    }

    [Fact]
    public void No_two_maps_share_a_track_and_each_keeps_its_kind_of_ground()
    {
        // The seeds of all maps go into one list, so a seed repeated within a map fails as well as
        // one shared between two maps.
        var seeds = Enum.GetValues<MapStyle>().SelectMany(m => MapLevels.For(m).Select(l => l.TerrainSeed)).ToArray();
        Assert.Equal(seeds.Length, seeds.Distinct().Count());
        Assert.Equal(TerrainShape.Peaks, MapLevels.Get(MapStyle.Mountain, 10).Character.Shape);
        Assert.Equal(TerrainShape.Dunes, MapLevels.Get(MapStyle.Beach, 10).Character.Shape);
        Assert.Equal(TerrainShape.Circuit, MapLevels.Get(MapStyle.Racing, 10).Character.Shape);
        Assert.Equal(TerrainShape.Drops, MapLevels.Get(MapStyle.Candy, 10).Character.Shape);
        Assert.Equal(TerrainShape.Scoops, MapLevels.Get(MapStyle.IceCream, 10).Character.Shape);
    }

    [Fact]
    public void The_city_keeps_its_hand_made_levels_gaining_street_ground_and_obstacles()
    {
        for (var i = 0; i < CityLevels.Count; i++)
        {
            var table = CityLevels.Get(i);
            var level = MapLevels.Get(MapStyle.City, i);
            var shape = i < MapLevels.FirstCityStreetLevel ? TerrainShape.Rolling : TerrainShape.Streets;
            // Rebuilds what the city level should be: the table row with its ground shape
            // replaced, then passed through Gentle as the opening levels need.
            var expected = EarlyLevels.Gentle(table with { Character = table.Character with { Shape = shape } });
            Assert.Equal(expected.Ramps, level.Ramps);
            // Ramps were compared item by item above and hazards are additions to the table, so
            // both are copied over and the comparison covers the remaining fields.
            Assert.Equal(expected with { Hazards = level.Hazards, Ramps = level.Ramps }, level);
        }
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(60, 59)]
    public void An_index_outside_a_map_gives_its_nearest_level(int index, int expected) =>
        Assert.Equal(expected, MapLevels.Get(MapStyle.Snow, index).Index);

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_map_number_outside_one_to_nine_falls_back_to_the_city(int number)
    {
        // Asks for the very same list, so this also relies on MapLevels.For returning one shared
        // instance per map.
        Assert.Same(MapLevels.For(MapStyle.City), MapTable.ForMapNumber(number).Levels);
        Assert.Equal(MapStyle.City, MapTable.ForMapNumber(number).Theme.Map);
    }

    [Fact]
    public void Snow_is_the_slippery_map_and_every_theme_takes_the_art_palette_and_its_own_music()
    {
        Assert.All(MapThemes.All, t => Assert.Same(MapPalettes.For(t.Map), t.Palette));
        Assert.Equal(9, MapThemes.All.Select(t => t.MusicPath).Distinct().Count());
        var snow = MapThemes.For(MapStyle.Snow);
        // The comparison is strict: a theme with the same friction as snow would fail too.
        Assert.All(MapThemes.All.Where(t => t != snow), t => Assert.True(t.GroundFriction > snow.GroundFriction));
    }
}
