/*
 * Drives the endless track, whose few pieces are moved ahead of the car and used again. The tests
 * open a map through MapScene, spawn the car and drive until a condition holds, then look at the
 * road, the stored record, or the coins and joint of a single piece found by its path. Together
 * they cover what reuse has to keep intact: unbroken ground, coins put back as they were placed,
 * and a joint that does not fire twice.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Endless;
using ZoomHills.Game.Gameplay.Pickups;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Tests.Driving;

namespace ZoomHills.Game.Tests.Levels;

public sealed class EndlessTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(8, 100000)]
    public void An_endless_run_finds_road_under_the_car_and_ahead_until_the_tank_is_empty_then_keeps_the_better_record(int map, int storedBefore)
    {
        using var scene = MapScene.Open(map, endless: true, beforeLoad: h =>
        {
            // The key is left missing when there is no earlier record, so the run also meets a map
            // never played.
            if (storedBefore > 0) h.Store.SetInt(Keys.DistanceCount(map), storedBefore);
        });
        Map_Selection.getDistanceValue = map;
        var car = scene.SpawnAndGo();
        var misses = 0;
        var farthest = 0f;

        var ended = scene.DriveUntil(() => scene.OutOfFuel.ActiveSelf, maxSeconds: 400f, everyStep: () =>
        {
            var x = car.Transform.Position.X;
            // The farthest point is kept because the car can roll back before the run ends, and
            // the distance is checked against that point.
            farthest = Math.Max(farthest, x);
            // Looking 40 units ahead as well catches a piece that arrives late, before the car
            // reaches the gap.
            if (!scene.GroundUnder(x) || !scene.GroundUnder(x + 40f)) misses++;
        });

        Assert.True(ended, $"the tank never ran dry; the car is at x = {car.Transform.Position.X:0}");
        Assert.Equal(0, misses);
        // More than twice the length of all the pieces together cannot be driven unless they are
        // reused.
        Assert.True(farthest > EndlessTrack.PieceLength * EndlessTrack.PieceCount * 2, $"only {farthest:0} units driven");
        var distance = scene.Manager.DistanceCount;
        Assert.Equal((int)farthest, distance, tolerance: 1);
        var stored = scene.Harness.Store.GetInt(Keys.DistanceCount(map));
        // A record of 100000 has to survive a shorter run, while a missing one takes this run's
        // distance, give or take one unit.
        if (storedBefore > distance) Assert.Equal(storedBefore, stored);
        else Assert.InRange(stored, distance - 1, distance);
        Assert.Equal(stored, scene.Harness.Store.GetInt(Keys.BigDistance));
        Assert.Equal(1, scene.Harness.Store.GetInt(Keys.LevelComplete));
    }

    [Fact]
    public void A_piece_brought_forward_again_shows_all_its_coins_at_their_places_fully_opaque()
    {
        using var scene = MapScene.Open(2, endless: true);
        var car = scene.SpawnAndGo();
        var first = scene.Track.Transform.Find("Endless Track/Endless Piece 0")!.GameObject;
        var coins = first.GetComponentsInChildren<ScoreItem>(includeInactive: true);
        // ItemPos is noted before driving, as the place each coin has to return to.
        var authored = coins.Select(c => c.ItemPos).ToArray();
        Assert.NotEmpty(coins);

        // Going 20 units past the end of piece 0 gives the car the whole piece to collect from.
        Assert.True(scene.DriveUntil(() => car.Transform.Position.X > EndlessTrack.PieceLength + 20f, 60f));
        var collected = coins.Count(c => !c.GameObject.ActiveSelf);
        Assert.True(collected > 0, "the car collected none of the first piece's coins");
        // A coin caught mid-pop: moved and faded.
        var shown = coins[0];
        // Raised by 3 and faded to an alpha of 90, this coin needs its position and colour
        // restored, not just to be switched on.
        shown.Transform.LocalPosition += new Vector3(0f, 3f, 0f);
        ((SpriteRenderer)shown.GetComponent<EndlessItem_Handler>()!.sprite!).Color = new Rgba(255, 255, 255, 90);

        // Piece 0 starts at 0, so its next place is three lengths on, behind pieces 1 and 2; the
        // unit taken off below allows for rounding.
        var reusedAt = EndlessTrack.PieceLength * 3f;
        Assert.True(scene.DriveUntil(() => first.ActiveSelf && first.Transform.Position.X >= reusedAt - 1f, 120f),
            $"piece 0 was not brought forward; car at {car.Transform.Position.X:0}");

        Assert.Equal(reusedAt, first.Transform.Position.X, 1);
        for (var i = 0; i < coins.Count; i++)
        {
            Assert.True(coins[i].GameObject.ActiveSelf, $"coin {i} is still hidden");
            // Positions are compared in the piece's own space, so moving the piece does not affect
            // them.
            Assert.Equal(authored[i], coins[i].Transform.LocalPosition);
            Assert.False(coins[i].canCompute);
            var picture = (SpriteRenderer)coins[i].GetComponent<EndlessItem_Handler>()!.sprite!;
            Assert.Equal(Rgba.White, picture.Color);
        }
    }

    [Fact]
    public void A_joint_fires_once_then_waits_until_its_start_collider_re_arms_it()
    {
        using var scene = MapScene.Open(1, endless: true);
        var car = scene.SpawnAndGo();
        var piece0 = scene.Track.Transform.Find("Endless Track/Endless Piece 0")!.GameObject;
        var joint = piece0.Transform.Find("Joint")!.GameObject;
        var wall = piece0.Transform.Find("Back Wall")!.GameObject;

        // Three units past the joint, the car has set it off, and the joint has switched itself
        // out of use.
        Assert.True(scene.DriveUntil(() => car.Transform.Position.X > EndlessTrack.JointX + 3f, 20f));
        Assert.False(joint.ActiveSelf);
        Assert.True(wall.ActiveSelf, "entering the piece raises the wall behind the car");

        scene.Harness.Store.SetInt(Keys.Coins, 0);
        var piece1 = scene.Track.Transform.Find("Endless Track/Endless Piece 1")!.GameObject;
        var coins = piece1.GetComponentsInChildren<ScoreItem>(includeInactive: true);
        // One coin of piece 1 is hidden by hand as a marker: still hidden after 20 frames, it
        // shows that the piece was not refreshed again.
        coins[0].GameObject.SetActive(false);
        scene.Harness.StepFrames(20);
        Assert.False(coins[0].GameObject.ActiveSelf);

        // The start collider's jointCollider refers to the same Joint object found above, so
        // switching it on through that reference makes the joint active again.
        piece0.Transform.Find("Start")!.GameObject.GetComponent<StartColliderHit_Controller>()!.jointCollider!.SetActive(true);
        Assert.True(joint.ActiveSelf);
    }
}
