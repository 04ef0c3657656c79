/*
 * Checks where LevelKeys puts the key of a level, first as plain positions and then as an object
 * on a built track. The placement test runs once per map: it generates the ground of a level, asks
 * for its keys on that ground and holds the result against the ramps, hazards and items around it.
 * The other test builds a single beach level inside a fresh game harness and finds the key under a
 * parent of its own.
 */
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Levels;

public sealed class LevelKeyTests
{
    public static TheoryData<MapStyle> Maps => new(Enum.GetValues<MapStyle>());

    [Theory]
    [MemberData(nameof(Maps))]
    public void Most_levels_from_the_third_on_carry_one_key_on_gentle_ground_clear_of_everything_else(MapStyle map)
    {
        var levels = MapLevels.For(map);
        Assert.All(levels.Take(LevelKeys.FirstKeyLevel), level => Assert.Empty(LevelKeys.For(level)));
        var withKey = 0;
        foreach (var level in levels.Skip(LevelKeys.FirstKeyLevel))
        {
            var ground = TerrainGenerator.Generate(level);
            var keys = LevelKeys.For(level, ground);
            Assert.InRange(keys.Count, 0, 1);
            if (keys.Count == 0) continue;
            withKey++;
            var x = keys[0];
            Assert.InRange(x, LevelGenerator.FirstFeatureX, level.TargetDistance - LevelGenerator.LastFeatureGap);
            Assert.True(LevelKeys.IsGentle(ground, x), $"level {level.Index}: the key at {x} is on a steep hill");
            // A key keeps 2 units clear of both ends of a hazard. A hazard 6 long at x = 100 rules
            // out everything between 98 and 108.
            foreach (var hazard in level.HazardList)
                Assert.False(x > hazard.X - 2f && x < hazard.X + HazardDefinitions.For(hazard.Kind).Length + 2f, $"level {level.Index}: the key at {x} is on a {hazard.Kind}");
            foreach (var ramp in level.Ramps)
                Assert.False(x > ramp.X - TerrainGenerator.RampRise(ramp.Height) && x < ramp.X + HazardPlanner.LandingRoom, $"level {level.Index}: the key at {x} is on a jump");
            Assert.DoesNotContain(level.Boosters, b => MathF.Abs(b.X - x) < 4f);
            Assert.DoesNotContain(level.FuelCans.Concat(level.Coins).Concat(level.Bubbles), item => MathF.Abs(item - x) < 2f);
            Assert.DoesNotContain(level.CoinRows, r => x > r.X - 1f && x < r.X + r.Count * LevelBuilder.CoinSpacing + 1f);
        }

        // Integer division rounds the quota down: of 58 candidate levels, 58 * 9 / 10 = 52 must
        // have a key.
        Assert.True(withKey >= (levels.Count - LevelKeys.FirstKeyLevel) * 9 / 10, $"only {withKey} levels of the {map} map have a key");
    }

    [Fact]
    public void The_built_track_holds_its_key_as_a_trigger_beside_the_items_it_leaves_alone()
    {
        using var game = GameHarness.CreateFresh();
        var level = MapLevels.Get(MapStyle.Beach, 20);
        var track = LevelBuilder.BuildTrack(level, MapThemes.For(MapStyle.Beach), null);
        var items = track.Transform.Children.Single(c => c.GameObject.Name == "Items");
        // The key hangs under "Keys", so putting it among the items would make this count one too
        // high.
        Assert.Equal(level.Coins.Count + level.FuelCans.Count + level.Boosters.Count + level.Bubbles.Count, items.ChildCount);
        var key = Assert.Single(track.Transform.Children.Single(c => c.GameObject.Name == "Keys").Children);
        Assert.Equal(LevelKeys.For(level)[0], key.Position.X, 3);
        Assert.True(key.GameObject.GetComponent<Engine.Physics.CircleCollider2D>()!.IsTrigger);
        Assert.NotNull(key.GameObject.GetComponent<Gameplay.Pickups.KeysCollect_Controller>());
    }
}
