/*
 * Follows a drum from the collector's touch through fuse, blast and clean-up, checking each change
 * just before and just after it is due. The global time scale drops to 0.5 while the drum burns,
 * so the steps, given in real seconds, cover half as much game time until it returns to 1. The
 * second test sends the same body through under another tag, which must leave the drum and the
 * time scale alone.
 */
using System.Numerics;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class DrumTests
{
    [Fact]
    public void The_drum_runs_the_game_at_half_speed_through_fuse_and_blast_then_restores_it_and_clears_away()
    {
        using var stage = HazardStage.Open();
        var drum = HazardTemplates.Drum(new Vector2(0f, 0f));
        var blast = drum.GetComponent<DrumBlast_Controller>()!;
        stage.Collector(new Vector2(-4f, 0.8f), new Vector2(8f, 0f));

        Assert.True(stage.Harness.StepUntil(() => Time.TimeScale < 1f, 2.0), "the collector never reached the drum");
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(blast.fire!.ActiveSelf);

        // 0.15 game seconds of fuse at half speed are 0.3 real seconds.
        stage.Harness.Step(0.25);
        Assert.False(blast.fire.ActiveSelf);
        Assert.True(blast.drum!.ActiveSelf);
        stage.Harness.Step(0.1);
        Assert.True(blast.fire.ActiveSelf);
        Assert.False(blast.drum.ActiveSelf);
        Assert.Equal(1, stage.Played(SoundPaths.DrumExplosion));

        // 2 game seconds of blast at half speed are 4 real seconds.
        stage.Harness.Step(3.9);
        // The steps so far add up to 4.25 real seconds, just short of the 4.3 that fuse and blast
        // take together. The next 0.15 brings the sum to 4.4 and must find normal speed restored.
        Assert.Equal(0.5f, Time.TimeScale);
        stage.Harness.Step(0.15);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(drum.IsDestroyed);

        // Time runs at full speed again here. Counted from the restore at about 4.3, the drum must
        // still exist after some 4.4 seconds and be gone after some 4.65.
        stage.Harness.Step(4.3);
        Assert.False(drum.IsDestroyed);
        stage.Harness.Step(0.25);
        Assert.True(drum.IsDestroyed);
        Assert.Equal(1, stage.Played(SoundPaths.DrumExplosion));
    }

    [Fact]
    public void Only_the_players_collector_sets_the_drum_off()
    {
        using var stage = HazardStage.Open();
        var drum = HazardTemplates.Drum(new Vector2(0f, 0f));
        var stranger = stage.Collector(new Vector2(-4f, 0.8f), new Vector2(8f, 0f));
        // The tag is changed before the first step, so the body never moves as the player's
        // collector. In 1.5 seconds it travels 12 units, from -4 to 8, right through the drum.
        stranger.GameObject.Tag = ZoomHills.Game.Core.GameTags.CoinTrigger1;

        stage.Harness.Step(1.5);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(drum.GetComponent<DrumBlast_Controller>()!.fire!.ActiveSelf);
    }
}
