/*
 * Each test opens a headless stage, hangs one hazard under a plain piece object, starts its
 * routine with a collector or a ram, and deactivates the piece partway through. The hazard thus
 * goes inactive only through its parent. The checks then look for what an interrupted routine
 * could leave behind: slowed global time, swapped car pictures or a hidden crate.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Hazards;

namespace ZoomHills.Game.Tests.Hazards;

/// <summary>Hazards whose track piece is switched off in the middle of their routine (the car drove on).</summary>
public sealed class SwitchedOffTests
{
    [Fact]
    public void A_drum_switched_off_mid_blast_gives_back_normal_speed_and_is_gone()
    {
        using var stage = HazardStage.Open();
        var piece = new GameObject("Piece");
        var drum = HazardTemplates.Drum(Vector2.Zero, piece);
        stage.Collector(new Vector2(-4f, 0.8f), new Vector2(8f, 0f));
        Assert.True(stage.Harness.StepUntil(() => Time.TimeScale < 1f, 2.0));
        stage.Harness.Step(1.0);

        piece.SetActive(false);
        // Read without a step in between, so the time scale has to be restored by the deactivation
        // itself; the drum's destruction may take one more frame.
        Assert.Equal(1f, Time.TimeScale);
        stage.Harness.StepFrames(1);
        Assert.True(drum.IsDestroyed);
    }

    [Fact]
    public void A_parked_car_switched_off_while_smashed_stands_whole_and_ready_when_shown_again()
    {
        using var stage = HazardStage.Open();
        var piece = new GameObject("Piece");
        var smash = HazardTemplates.ParkedCar(Vector2.Zero, piece).GetComponent<CarSmash_Controller>()!;
        var collector = stage.Collector(new Vector2(0f, 0.8f));
        stage.Harness.Step(0.2);
        Assert.False(smash.IsSmokeCheck);

        collector.Position = new Vector2(-10f, 0.8f);
        stage.Harness.Step(1.0);
        piece.SetActive(false);
        stage.Harness.Step(0.5);
        piece.SetActive(true);
        Assert.True(smash.IsSmokeCheck);
        Assert.True(smash.Car[0]!.ActiveSelf);
        Assert.False(smash.Car[1]!.ActiveSelf);

        collector.Position = new Vector2(0f, 0.8f);
        // A body that has come to rest may be asleep, so it is woken for its new contact to count.
        collector.WakeUp();
        stage.Harness.Step(0.2);
        Assert.False(smash.IsSmokeCheck);
        Assert.Equal(2, stage.Vibrations);
    }

    [Fact]
    public void A_crate_switched_off_mid_burst_is_whole_when_shown_again()
    {
        using var stage = HazardStage.Open();
        var piece = new GameObject("Piece");
        var crate = HazardTemplates.Crate(new Vector2(0f, 6f), piece);
        // Without gravity the crate stays at y = 6, and the ram covers the 2 units to it at 20
        // units a second, well within the 0.3 s step.
        crate.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var box = crate.GetComponent<BoxCollissio>()!;
        stage.Ram(crate.Transform.Position2D - new Vector2(2f, 0f), new Vector2(20f, 0f));
        stage.Harness.Step(0.3);
        Assert.False(box.spriteRenderer!.Enabled);

        piece.SetActive(false);
        stage.Harness.StepFrames(1);
        piece.SetActive(true);
        Assert.True(crate.ActiveInHierarchy);
        Assert.True(box.spriteRenderer.Enabled);
        Assert.True(box.boxCollider!.Enabled);
        Assert.True(box.temp!.IsDestroyed);
    }
}
