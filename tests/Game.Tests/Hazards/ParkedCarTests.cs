/*
 * Smashes one parked car twice by jumping a collector in and out of its trigger and reads the
 * controller's flag, trigger, two car models, sound and vibration after each jump. The order and
 * length of the steps matter: the second entry falls within the three seconds of recovery and must
 * be ignored, while the third comes after it and must count. MoveTo does the jumps, and the
 * collector stays where it is put because it has no gravity.
 */
using System.Numerics;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class ParkedCarTests
{
    /// <summary>
    /// Inside lies over the parked car at x = 0; Outside is 8 units to its left, clear of the
    /// trigger.
    /// </summary>
    private static readonly Vector2 Inside = new(0f, 0.8f);
    private static readonly Vector2 Outside = new(-8f, 0.8f);

    [Fact]
    public void A_parked_car_is_smashed_once_and_can_be_smashed_again_three_seconds_later()
    {
        using var stage = HazardStage.Open();
        var parked = HazardTemplates.ParkedCar(new Vector2(0f, 0f));
        var smash = parked.GetComponent<CarSmash_Controller>()!;
        var trigger = parked.GetComponent<Collider2D>()!;
        var collector = stage.Collector(Outside);
        // The controller needs a few frames with the collector outside before it is ready to be
        // smashed.
        stage.Harness.StepFrames(3);
        Assert.True(smash.IsSmokeCheck);

        MoveTo(collector, Inside);
        stage.Harness.Step(0.1);
        // A cleared IsSmokeCheck means the car is smashed. The trigger is switched off with it,
        // which is what makes the early return below go unnoticed.
        Assert.False(smash.IsSmokeCheck);
        Assert.False(trigger.Enabled);
        Assert.False(smash.Car[0]!.ActiveSelf);
        Assert.True(smash.Car[1]!.ActiveSelf);
        Assert.True(smash.Smoke!.IsPlaying);
        Assert.Equal(1, stage.Played(SoundPaths.CarSmash));
        Assert.Equal(1, stage.Vibrations);

        // Driving out and back in before the car stands again does nothing.
        MoveTo(collector, Outside);
        stage.Harness.Step(1.4);
        MoveTo(collector, Inside);
        stage.Harness.Step(0.3);
        // The collector has to leave before the trigger is enabled again; if it were still inside,
        // the recovery checks could meet a fresh smash.
        MoveTo(collector, Outside);
        Assert.Equal(1, stage.Played(SoundPaths.CarSmash));

        // Together the steps since the first entry make 0.1 + 1.4 + 0.3 + 1.3 = 3.1 seconds, just
        // past the three-second recovery.
        stage.Harness.Step(1.3);
        Assert.True(smash.IsSmokeCheck);
        Assert.True(trigger.Enabled);
        Assert.True(smash.Car[0]!.ActiveSelf);
        Assert.False(smash.Car[1]!.ActiveSelf);

        MoveTo(collector, Inside);
        stage.Harness.Step(0.1);
        Assert.False(smash.IsSmokeCheck);
        Assert.True(smash.Car[1]!.ActiveSelf);
        Assert.Equal(2, stage.Played(SoundPaths.CarSmash));
        Assert.Equal(2, stage.Vibrations);
    }

    /// <summary>A jump of the collector; woken, because a body at rest would not notice the trigger.</summary>
    private static void MoveTo(Rigidbody2D collector, Vector2 position)
    {
        collector.Position = position;
        collector.WakeUp();
    }
}
