/*
 * Smashes a parked car and bursts a crate on one stage and counts the vibrations: an absent
 * setting acts like 0 and gives one for each hazard, while 1 gives none.
 */
using System.Numerics;
using ZoomHills.Game.Gameplay.Hazards;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class VibrationTests
{
    [Theory]
    [InlineData(null, 2)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    public void Smashed_cars_and_burst_crates_vibrate_only_while_vibration_reads_0(int? stored, int vibrations)
    {
        using var stage = HazardStage.Open(vibration: stored);
        HazardTemplates.ParkedCar(new Vector2(0f, 0f));
        var crate = HazardTemplates.Crate(new Vector2(20f, 6f));
        crate.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;

        stage.Collector(new Vector2(-4f, 0.8f), new Vector2(10f, 0f));
        stage.Ram(crate.Transform.Position2D - new Vector2(2f, 0f), new Vector2(20f, 0f));
        stage.Harness.Step(1.4);

        // Shows that the burst ran, so a count of 0 cannot come from a ram that missed.
        Assert.False(crate.ActiveSelf);
        Assert.Equal(vibrations, stage.Vibrations);
    }
}
