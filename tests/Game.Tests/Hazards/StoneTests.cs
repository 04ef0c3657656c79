using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class StoneTests
{
    [Fact]
    public void A_stone_spins_only_until_its_first_contact_and_then_lies_at_its_authored_angle()
    {
        using var stage = HazardStage.Open();
        var stone = GameObject.Instantiate(HazardTemplates.Stone(1.2f, 180f), new Vector3(0f, 6f, 0f));
        var handler = stone.GetComponent<Stone_Handler>()!;
        var body = stone.GetComponent<Rigidbody2D>()!;
        stage.Harness.StepFrames(1);
        Assert.Equal(Stone_Handler.StartAngle + Stone_Handler.SpinPerFrame, body.Rotation, 3);

        var spinningFrames = 0;
        while (handler.isrigidTrue && spinningFrames < 200)
        {
            var before = body.Rotation;
            stage.Harness.StepFrames(1);
            if (handler.isrigidTrue) Assert.Equal(before + Stone_Handler.SpinPerFrame, body.Rotation, 3);
            spinningFrames++;
        }

        Assert.False(handler.isrigidTrue, "the stone never landed");
        Assert.True(spinningFrames > 30, "the stone landed at once");
        Assert.Equal(180f, body.Rotation, 3);
        Assert.Equal(1, stage.Played(SoundPaths.StoneThump));

        stage.Harness.Step(2.0);
        Assert.Equal(180f, body.Rotation, 0);
        Assert.True(handler.IsDestroyed);
        Assert.False(stone.IsDestroyed);
        Assert.NotNull(stone.GetComponent<Rigidbody2D>());
        Assert.Equal(1, stage.Played(SoundPaths.StoneThump));
    }

    [Fact]
    public void The_dropper_lets_one_stone_fall_from_its_point_each_second_while_dropping_is_on()
    {
        using var stage = HazardStage.Open();
        var dropper = HazardTemplates.StoneDropper(new Vector2(20f, 0f));
        var controller = dropper.GetComponent<Stone_Controller>()!;

        stage.Harness.Step(1.1);
        Assert.Same(controller, Stone_Controller.instance);
        var first = Assert.Single(Stones(stage));
        Assert.Equal(20f, first.Transform.Position.X, 3);
        Assert.InRange(first.Transform.Position.Y, 9f, 10f);

        stage.Harness.Step(2.0);
        Assert.Equal(3, Stones(stage).Count);

        controller.IsStone = false;
        stage.Harness.Step(3.0);
        Assert.Equal(3, Stones(stage).Count);
    }

    private static List<Rigidbody2D> Stones(HazardStage stage) =>
        stage.Harness.FindObjectsOfType<Rigidbody2D>().Where(b => b.Name == "Stone" && !b.GameObject.IsDestroyed).ToList();
}
