/*
 * Tests the rolling traps: a trigger that releases a ball, a block that holds back a log, the
 * knocks that set these off and the dust a rolling log raises. Most tests use Still, where a
 * released object does not roll by itself, so the speed of a ram alone decides the impact. Rams
 * are placed from the object's position after it has settled, and the results are read from which
 * objects are active or destroyed.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class RollingTests
{
    /// <summary>
    /// A roll speed of 0 keeps the released object in place, so a ram aimed at its centre meets it
    /// at the chosen speed.
    /// </summary>
    private static readonly HazardOptions Still = new() { GroundAt = HazardStage.FlatGround, Ahead = 10f, RollSpeed = 0f };

    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.5f, true)]
    public void The_trigger_releases_the_ball_and_only_a_knock_above_5_blows_it_apart(float knock, bool blows)
    {
        using var stage = HazardStage.Open();
        var trap = HazardTemplates.RollingTrap(Vector2.Zero, ball: true, options: Still);
        // The ball starts inactive, so it is found only by a search that includes inactive
        // objects.
        var ball = trap.GetComponentInChildren<Rolling_Controller>(includeInactive: true)!.GameObject;
        var trigger = trap.GetComponentInChildren<Rolling_Active>()!.GameObject;
        stage.Harness.Step(0.5);
        Assert.False(ball.ActiveSelf);

        stage.Collector(new Vector2(-3f, 1f), new Vector2(10f, 0f));
        Assert.True(stage.Harness.StepUntil(() => ball.ActiveSelf, 1.0), "the trigger never released the ball");
        // The trigger outlives the release by about two seconds: it is still there after 1.9 and
        // gone after 2.1.
        stage.Harness.Step(1.9);
        Assert.False(trigger.IsDestroyed);
        stage.Harness.Step(0.2);
        Assert.True(trigger.IsDestroyed);

        var centre = ball.Transform.Position2D;
        // The ram is 1 unit wide, so a distance of radius + 1 leaves half a unit between its face
        // and the ball. At 4.5 that gap closes in about 0.11 seconds, well within the 0.5 stepped.
        stage.Ram(centre - new Vector2(HazardTemplates.BallRadius + 1f, 0f), new Vector2(knock, 0f));
        stage.Harness.Step(0.5);
        Assert.Equal(blows, ball.IsDestroyed);
        Assert.Equal(blows ? 1 : 0, stage.Played(SoundPaths.Crash));
        Assert.Equal(blows, stage.Harness.Find("Rolling Blast") is not null);
    }

    [Fact]
    public void Two_hard_knocks_in_the_same_step_blow_it_apart_once()
    {
        using var stage = HazardStage.Open();
        var trap = HazardTemplates.RollingTrap(Vector2.Zero, ball: true, options: Still);
        var ball = trap.GetComponentInChildren<Rolling_Controller>(includeInactive: true)!.GameObject;
        // Activates the ball directly, as the trigger plays no part in this test, and then gives
        // it a second to settle.
        ball.SetActive(true);
        stage.Harness.Step(1.0);

        var centre = ball.Transform.Position2D;
        var gap = new Vector2(HazardTemplates.BallRadius + 1f, 0f);
        // Equal gaps and equal speeds from both sides bring the two rams into contact in the same
        // step, before the destroyed ball can drop out of the scene. One sound and one blast
        // object show that the second contact was ignored.
        stage.Ram(centre - gap, new Vector2(8f, 0f));
        stage.Ram(centre + gap, new Vector2(-8f, 0f));
        stage.Harness.Step(0.5);

        Assert.True(ball.IsDestroyed);
        Assert.Equal(1, stage.Played(SoundPaths.Crash));
        Assert.Single(stage.Harness.FindObjectsOfType<Destorye_Object>(), d => d.Name == "Rolling Blast");
    }

    [Fact]
    public void Dust_follows_how_fast_the_object_rolls()
    {
        using var stage = HazardStage.Open();
        var options = Still with { RollSpeed = 6f };
        var trap = HazardTemplates.RollingTrap(Vector2.Zero, ball: false, options: options);
        var log = trap.GetComponentInChildren<Rolling_Controller>(includeInactive: true)!;
        log.GameObject.SetActive(true);
        stage.Harness.Step(0.5);

        var speed = MathF.Abs(log.GetComponent<Rigidbody2D>()!.Velocity.X);
        Assert.InRange(speed, 4f, 7f);
        // The expected rate is the dust for the distance rolled in one sampling interval. The 20
        // percent margin allows for speed changing between the last sample and this reading.
        var expected = Rolling_Controller.DustPerUnit * speed * Rolling_Controller.SampleInterval;
        Assert.InRange(log.rollingHit!.Rate, expected * 0.8f, expected * 1.2f);
        // The playback speed is 0.3 times the rolling speed but at least 1: a speed of 6 gives
        // 1.8, while a log at rest gives 1.
        Assert.Equal(MathF.Max(1f, 3f * speed * 0.1f), log.rollingHit.SimulationSpeed, 0.3f);

        // A static body stops dead. The 0.3 seconds leave room for a new sample, which must drop
        // the rate to 0 and the playback speed to its floor of 1.
        log.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Static;
        stage.Harness.Step(0.3);
        Assert.Equal(0f, log.rollingHit.Rate);
        Assert.Equal(1f, log.rollingHit.SimulationSpeed);
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(3f, true)]
    public void A_block_lets_its_log_go_when_knocked_above_1_and_is_gone_2_s_later(float knock, bool releases)
    {
        using var stage = HazardStage.Open();
        var trap = HazardTemplates.BlockTrap(Vector2.Zero, options: Still);
        var log = trap.GetComponentInChildren<Rolling_Controller>(includeInactive: true)!.GameObject;
        var block = trap.GetComponentInChildren<Block_Controller>()!.GameObject;
        stage.Harness.Step(0.5);

        // The ram's front face starts at x = -0.5 and its underside at 0.1, clear of the ground.
        // The slow ram advances 0.64 units in 0.8 seconds, enough to reach and push the block.
        var ram = stage.Ram(new Vector2(-1.0f, 0.5f), new Vector2(knock, 0f), new Vector2(1f, 0.8f));
        stage.Harness.Step(0.8);
        GameObject.Destroy(ram.GameObject);
        // Proves contact in both cases, so a log that stays put at 0.8 was held by the speed limit
        // and not by a ram that fell short.
        Assert.True(block.Transform.Position.X > 0.05f, "the ram never touched the block");
        Assert.Equal(releases, log.ActiveSelf);

        // This makes 2.4 seconds since the ram set off, which leaves room for the two seconds
        // between the knock and the block's removal.
        stage.Harness.Step(1.6);
        Assert.Equal(releases, block.IsDestroyed);
    }
}
