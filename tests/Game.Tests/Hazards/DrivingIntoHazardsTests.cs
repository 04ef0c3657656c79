/*
 * Drives the player's car over level 0 into hazards placed at distances from its spawn point.
 * GroundAt and OnGround find the road height, both for placing a hazard and as the callback the
 * templates receive in their options. One test follows the car through a parked car and then a
 * drum; the other lets stones pile up before the car sets off and checks that it still gets past.
 */
using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Tests.Driving;

namespace ZoomHills.Game.Tests.Hazards;

/// <summary>The real player's car driving into hazards built by the templates on a real track.</summary>
public sealed class DrivingIntoHazardsTests
{
    [Fact]
    public void The_players_car_smashes_a_parked_car_and_sets_off_a_drum_on_its_way()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        scene.Go();
        scene.Input.Gas();
        var start = car.Transform.Position.X;
        var track = scene.SetUp.GameObject;
        var options = new HazardOptions { GroundAt = GroundAt };
        // The parked car stands at +14 and the drum at +30, so the waits below must be met in that
        // order.
        var parked = HazardTemplates.ParkedCar(OnGround(start + 14f), track, options).GetComponent<CarSmash_Controller>()!;
        HazardTemplates.Drum(OnGround(start + 30f), track, options);
        scene.Harness.StepFrames(1);
        Assert.True(parked.IsSmokeCheck);

        Assert.True(scene.Harness.StepUntil(() => !parked.IsSmokeCheck, 10.0), "the car never reached the parked car");
        Assert.True(parked.Car[1]!.ActiveSelf);
        // The slowed time scale is the sign that the drum went off. The next wait needs it back at
        // exactly 1, and the car must by then be beyond the drum.
        Assert.True(scene.Harness.StepUntil(() => Time.TimeScale < 1f, 10.0), "the car never reached the drum");
        Assert.True(scene.Harness.StepUntil(() => Time.TimeScale == 1f, 6.0));
        Assert.True(car.Transform.Position.X > start + 30f);

        // The silent output keeps a list of played clips, so both sounds can be looked up after
        // the drive is over.
        var output = (Engine.Audio.SilentAudioOutput)scene.Harness.Runtime.GetSystem<Engine.Audio.AudioSystem>()!.Output;
        Assert.Contains(output.Played, p => p.ClipName == SoundPaths.CarSmash);
        Assert.Contains(output.Played, p => p.ClipName == SoundPaths.DrumExplosion);
    }

    [Fact]
    public void Fallen_stones_never_block_the_road()
    {
        using var scene = DriveScene.Open(level: 0);
        var car = scene.Spawn();
        var start = car.Transform.Position.X;
        // Dropping is switched on in the options, so stones fall although the car is still waiting
        // at its spawn point.
        var options = new HazardOptions { GroundAt = GroundAt, Dropping = true };
        HazardTemplates.StoneDropper(OnGround(start + 25f), scene.SetUp.GameObject, options);
        scene.Harness.Step(15.0);
        // At least five stones must be lying there before the drive; with an empty road the test
        // would prove nothing.
        var lying = scene.Harness.FindObjectsOfType<Rigidbody2D>().Count(b => b.Name == "Stone" && !b.GameObject.IsDestroyed);
        Assert.True(lying >= 5, $"only {lying} stones lay on the road");

        scene.Go();
        scene.Input.Gas();
        // The goal at +40 is 15 units beyond the dropper at +25, so the car has to cross the
        // stones to reach it.
        Assert.True(scene.Harness.StepUntil(() => car.Transform.Position.X > start + 40f, 15.0), $"the car stuck at {car.Transform.Position.X - start:F1}");
    }

    /// <summary>
    /// Casts straight down from y = 200 over 400 units, so it finds ground between 200 and -200.
    /// Where nothing is hit it answers 0.
    /// </summary>
    private static float GroundAt(float x)
    {
        var hit = Physics2D.Raycast(new Vector2(x, 200f), -Vector2.UnitY, 400f, GameTags.Ground);
        return hit.HasHit ? hit.Point.Y : 0f;
    }

    private static Vector2 OnGround(float x) => new(x, GroundAt(x));
}
