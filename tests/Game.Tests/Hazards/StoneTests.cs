/*
 * Tests a single falling stone and the dropper that makes them. The stone tests step frame by
 * frame, because the spin is a fixed angle per frame and ends at the first contact. The dropper
 * tests step in seconds and count the stones in the scene, first with dropping switched on by hand
 * and then with a collector crossing the zone around the dropper. Stones supplies that count.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class StoneTests
{
    [Theory]
    [InlineData(1.2f, 180f)]
    [InlineData(0.8f, 0f)]
    public void A_stone_spins_only_until_its_first_contact_and_then_lies_at_its_authored_angle(float size, float angle)
    {
        using var stage = HazardStage.Open();
        var stone = GameObject.Instantiate(HazardTemplates.Stone(size, angle), new Vector3(0f, 6f, 0f));
        var handler = stone.GetComponent<Stone_Handler>()!;
        var body = stone.GetComponent<Rigidbody2D>()!;
        stage.Harness.StepFrames(1);
        Assert.Equal(Stone_Handler.StartAngle + Stone_Handler.SpinPerFrame, body.Rotation, 3);

        var spinningFrames = 0;
        // The limit of 200 frames keeps a stone that never lands from looping forever; the check
        // after the loop then reports it.
        while (handler.isrigidTrue && spinningFrames < 200)
        {
            var before = body.Rotation;
            stage.Harness.StepFrames(1);
            // The flag is read again after the step, because in the landing frame the rotation
            // jumps to the authored angle instead of gaining one more spin step.
            if (handler.isrigidTrue) Assert.Equal(before + Stone_Handler.SpinPerFrame, body.Rotation, 3);
            spinningFrames++;
        }

        Assert.False(handler.isrigidTrue, "the stone never landed");
        Assert.True(spinningFrames > 30, "the stone landed at once");
        Assert.Equal(angle, body.Rotation, 3);
        Assert.Equal(1, stage.Played(SoundPaths.StoneThump));

        stage.Harness.Step(2.0);
        // After two seconds of lying there the angle is compared only to the whole degree, which
        // leaves room for slight settling. The handler has removed itself by now, but the stone
        // and its body stay.
        Assert.Equal(angle, body.Rotation, 0);
        Assert.True(handler.IsDestroyed);
        Assert.False(stone.IsDestroyed);
        Assert.NotNull(stone.GetComponent<Rigidbody2D>());
        Assert.Equal(1, stage.Played(SoundPaths.StoneThump));
    }

    [Fact]
    public void The_dropper_lets_one_stone_fall_from_its_point_each_second_while_dropping_is_on()
    {
        using var stage = HazardStage.Open();
        var dropper = HazardTemplates.StoneDropper(new Vector2(20f, 0f), options: new HazardOptions { Dropping = true });
        var controller = dropper.GetComponent<Stone_Controller>()!;

        // 1.1 seconds is just past the first drop, so the one stone has fallen for only about a
        // tenth of a second and is still near its starting height.
        stage.Harness.Step(1.1);
        Assert.Same(controller, Stone_Controller.instance);
        var first = Assert.Single(Stones(stage));
        Assert.Equal(20f, first.Transform.Position.X, 3);
        Assert.InRange(first.Transform.Position.Y, 9f, 10f);

        // At 3.1 seconds in all, three stones have dropped. Clearing IsStone must then hold the
        // count at three for another three seconds.
        stage.Harness.Step(2.0);
        Assert.Equal(3, Stones(stage).Count);

        controller.IsStone = false;
        stage.Harness.Step(3.0);
        Assert.Equal(3, Stones(stage).Count);
    }

    [Fact]
    public void Stones_fall_only_while_the_players_car_is_near_the_dropper()
    {
        using var stage = HazardStage.Open();
        // Around a dropper at x = 30 these distances give a zone from 30 - 20 = 10 to 30 + 10 =
        // 40.
        var options = new HazardOptions { DropZoneBefore = 20f, DropZoneAfter = 10f };
        var controller = HazardTemplates.StoneDropper(new Vector2(30f, 0f), options: options).GetComponent<Stone_Controller>()!;
        stage.Harness.Step(3.0);
        Assert.False(controller.IsStone);
        Assert.Empty(Stones(stage));

        // From x = 5 at 5 units a second the collector enters the zone after about 1 second and
        // leaves it about 6 seconds later. With one stone a second, that makes five or six.
        var collector = stage.Collector(new Vector2(5f, 1f), new Vector2(5f, 0f));
        Assert.True(stage.Harness.StepUntil(() => controller.IsStone, 2.0), "the car's approach did not start the stones");
        Assert.InRange(collector.Position.X, 9f, 11f);
        Assert.True(stage.Harness.StepUntil(() => !controller.IsStone, 8.0), "the car's leaving did not stop the stones");
        Assert.InRange(collector.Position.X, 39f, 41f);
        var fallen = Stones(stage).Count;
        Assert.InRange(fallen, 5, 6);

        stage.Harness.Step(3.0);
        Assert.Equal(fallen, Stones(stage).Count);
    }

    /// <summary>
    /// Picks stones by body name and leaves out destroyed ones. Stones already on the ground still
    /// count, so the number does not fall when they land.
    /// </summary>
    private static List<Rigidbody2D> Stones(HazardStage stage) =>
        stage.Harness.FindObjectsOfType<Rigidbody2D>().Where(b => b.Name == "Stone" && !b.GameObject.IsDestroyed).ToList();
}
