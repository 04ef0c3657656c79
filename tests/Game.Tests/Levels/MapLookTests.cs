/*
 * Opens real map scenes and inspects the renderers on their tracks. One test follows the pictures
 * of rolling hazards, one walks the pieces of the endless road and checks that props stand on the
 * ground, and one compares the grandstands of a racing level. Objects are found by name in the
 * hierarchy, so renaming them in the builders breaks these tests.
 */
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Endless;
using H = ZoomHills.Game.Art.SpriteNames.Hazards;

namespace ZoomHills.Game.Tests.Levels;

/// <summary>What the tracks show of their map: its own rolling things and, on the endless road, its roadside.</summary>
public sealed class MapLookTests
{
    [Theory]
    [InlineData(MapStyle.Snow, H.Snowball, null)]
    [InlineData(MapStyle.Candy, H.Gobstopper, null)]
    [InlineData(MapStyle.IceCream, H.Gobstopper, H.Gobstopper)]
    [InlineData(MapStyle.Beach, H.Coconut, H.RollingBall)]
    [InlineData(MapStyle.Country, H.RollingBall, null)]
    [InlineData(MapStyle.Mountain, H.RollingLog, null)]
    public void Rolling_things_wear_their_maps_picture_taken_in_turn_along_a_level(MapStyle map, string first, string? second)
    {
        // Maps with two pictures need a level with at least two rolling hazards, or the change of
        // picture could not be seen.
        var wanted = second is null ? 1 : 2;
        var level = MapLevels.For(map).First(l => l.HazardList.Count(IsRolling) >= wanted);
        using var scene = MapScene.Open((int)map, level.Index);

        // The "or" belongs to the pattern, so a renderer must be called "Picture" under either
        // parent name. Inactive objects are included because hazards may be switched off.
        var pictures = scene.Track.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.GameObject.Name == "Picture" && r.GameObject.Transform.Parent?.GameObject.Name is "Rolling Ball" or "Rolling Log")
            .Select(r => r.Sprite).ToArray();

        Assert.Equal(level.HazardList.Count(IsRolling), pictures.Length);
        // Hierarchy order stands for order along the level here, so the first picture belongs to
        // the first rolling hazard.
        Assert.Equal(first, pictures[0]);
        if (second is not null) Assert.Equal(second, pictures[1]);
        var library = new SpriteLibrary();
        GameArt.RegisterAll(library);
        Assert.All(pictures, p => Assert.True(library.Contains(p!), $"'{p}' is not painted"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void Endless_pieces_carry_the_maps_props_on_their_ground_and_racing_adds_grandstands(int map, bool stands)
    {
        using var scene = MapScene.Open(map, endless: true);
        var props = scene.Theme.Sprites.Props;
        var start = scene.Track.Transform.Find("Endless Track/Endless Start/Scenery")!;
        Assert.All(start.Children, prop => Assert.InRange(prop.LocalPosition.X, TrackLayout.BackWallX, EndlessScenery.StartTo));
        // Needed beside the range check above, which an empty list would pass.
        Assert.NotEmpty(start.Children);
        for (var i = 0; i < EndlessTrack.PieceCount; i++)
        {
            var piece = scene.Track.Transform.Find($"Endless Track/Endless Piece {i}")!;
            var scenery = piece.Find("Scenery")!;
            var chain = piece.Find("Ground")!.GameObject.GetComponent<EdgeCollider2D>()!.Points;
            var pictures = scenery.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
            // With pieces 200 long and a largest gap of 20, at least 200 / 20 - 1 = 9 props are
            // required.
            Assert.True(pictures.Count >= EndlessTrack.PieceLength / EndlessScenery.MaxGap - 1, $"piece {i} has only {pictures.Count} props");
            Assert.All(pictures, p =>
            {
                Assert.Contains(p.Sprite, props);
                Assert.Null(p.Size); // painted size, like the levels' props
                var foot = p.Transform.Parent!.LocalPosition;
                Assert.InRange(foot.X, EndlessScenery.ClearStart, EndlessTrack.PieceLength);
                Assert.Equal(EndlessScenery.PropDepth, foot.Z);
                // Finds the first chain vertex at or beyond the foot. The foot must lie past the
                // first vertex and no further than the last, or there is no segment to measure on.
                var k = chain.ToList().FindIndex(point => point.X >= foot.X);
                var (a, b) = (chain[k - 1], chain[k]);
                // Height of the ground on the straight line between both vertices. From (10, 2) to
                // (12, 3), a foot at x = 11 has ground at 2.5 and may stand between 2.2 and 2.5.
                var ground = a.Y + (b.Y - a.Y) * (foot.X - a.X) / (b.X - a.X);
                Assert.InRange(foot.Y, ground - 0.3f, ground); // on its own ground, not floating or sunk
            });
            var standCount = scenery.Children.Count(c => c.GameObject.Name == "Stand");
            if (stands) Assert.InRange(standCount, 1, 2);
            else Assert.Equal(0, standCount);
        }
    }

    /// <summary>Guards against one grandstand repeated all along the circuit every few seconds.</summary>
    [Fact]
    public void Racing_grandstands_take_turns_between_different_looks()
    {
        // The longest circuit is used because it offers the most room for stands.
        var level = MapLevels.For(MapStyle.Racing).OrderByDescending(l => l.TargetDistance).First();
        using var scene = MapScene.Open((int)MapStyle.Racing, level.Index);
        // Sorted by world position, so that neighbours in the list are neighbours on the track.
        var stands = scene.Track.GetComponentsInChildren<ShapeRenderer>(includeInactive: true)
            .Where(r => r.GameObject.Name == "Stand")
            .OrderBy(r => r.Transform.Position.X)
            .Select(r => Look(r.Mesh!))
            .ToList();

        Assert.True(stands.Count >= 4, $"only {stands.Count} stands on a {level.TargetDistance} long circuit");
        // The total of distinct looks alone would still allow two equal stands side by side.
        for (var i = 1; i < stands.Count; i++) Assert.NotEqual(stands[i - 1], stands[i]);
        Assert.True(stands.Distinct().Count() >= 4, "fewer than four different grandstands");
    }

    /// <summary>A stand's look: its outline, and which colours its roof and crowd wear where.</summary>
    private static string Look(ShapeMesh mesh)
    {
        var xs = mesh.Positions.Select(p => p.X).ToList();
        var ys = mesh.Positions.Select(p => p.Y).ToList();
        // Colours are reduced to a distinct set and sorted by packed value, so vertex order does
        // not affect the text.
        var colours = string.Join(",", mesh.Colors.Distinct().OrderBy(c => c.R * 65536 + c.G * 256 + c.B));
        var crowd = mesh.VertexCount;
        // Rounding to one decimal makes stands that differ by a hair count as the same look.
        return $"{xs.Min():0.0} {xs.Max():0.0} {ys.Max():0.0} {crowd} {colours}";
    }

    private static bool IsRolling(HazardPlacement h) => h.Kind is HazardKind.RollingBall or HazardKind.RollingLog;
}
