/*
 * Checks how a crate answers to impact speed and how often its sounds play. Each test hangs a
 * crate without gravity, drives a kinematic ram into it from the left and then reads the crate's
 * sprite, collider, active state and played clips. HitOnce puts the same crate back in place
 * between hits, so the second test can strike it repeatedly and show that its sounds are
 * remembered across hits while its burst effect is not.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Hazards;

public sealed class CrateTests
{
    /// <summary>
    /// Both limits are exclusive: 10 leaves the crate whole and 15 still only cracks it. A burst
    /// skips the crack, so at 15.5 the crack sound count stays 0 and the sprite is still the whole
    /// crate.
    /// </summary>
    [Theory]
    [InlineData(9f, false, false)]
    [InlineData(10f, false, false)]
    [InlineData(12f, true, false)]
    [InlineData(15f, true, false)]
    [InlineData(15.5f, false, true)]
    [InlineData(22f, false, true)]
    public void A_crate_cracks_above_10_and_bursts_above_15(float speed, bool cracks, bool bursts)
    {
        using var stage = HazardStage.Open();
        var (crate, box) = FloatingCrate();
        // The ram starts 2 units to the left. Even the slowest one, at 9, would cover 2.7 units in
        // the 0.3 seconds stepped, so an unmarked crate means a weak hit and not a miss.
        stage.Ram(crate.Transform.Position2D - new Vector2(2f, 0f), new Vector2(speed, 0f));
        stage.Harness.Step(0.3);

        Assert.Equal(cracks ? SpriteNames.Hazards.CrateCracked : SpriteNames.Hazards.Crate, box.spriteRenderer!.Sprite);
        Assert.Equal(cracks ? 1 : 0, stage.Played(SoundPaths.CrateCrack));
        Assert.Equal(bursts ? 1 : 0, stage.Played(SoundPaths.CrateBurst));
        Assert.Equal(bursts ? 1 : 0, Bursts(stage));
        Assert.Equal(!bursts, box.spriteRenderer.Enabled);
        Assert.Equal(!bursts, box.boxCollider!.Enabled);
        Assert.True(crate.ActiveSelf);

        // A burst hides the sprite and collider at once but switches the crate off only later. By
        // then both are enabled again, so a crate that is set active once more is visible and
        // solid.
        stage.Harness.Step(0.8);
        Assert.Equal(!bursts, crate.ActiveSelf);
        Assert.True(box.spriteRenderer.Enabled);
        Assert.True(box.boxCollider.Enabled);
        if (bursts) Assert.True(box.temp!.IsDestroyed);
    }

    [Fact]
    public void Each_crate_sound_plays_only_the_first_time_even_when_the_crate_is_shown_again()
    {
        using var stage = HazardStage.Open();
        var (crate, box) = FloatingCrate();
        var start = crate.Transform.Position2D;
        var body = crate.GetComponent<Rigidbody2D>()!;

        for (var hit = 0; hit < 2; hit++)
        {
            HitOnce(stage, body, start, 12f);
            Assert.Equal(1, stage.Played(SoundPaths.CrateCrack));
        }

        // The burst count climbs from 1 to 2 because the first effect object is still in the scene
        // at the second check, while the sound count stays at 1. Each round must reactivate the
        // crate, since the previous burst switched it off.
        for (var burst = 1; burst <= 2; burst++)
        {
            crate.SetActive(true);
            HitOnce(stage, body, start, 20f);
            Assert.False(crate.ActiveSelf);
            Assert.Equal(burst, Bursts(stage));
            Assert.Equal(1, stage.Played(SoundPaths.CrateBurst));
        }
    }

    /// <summary>A crate in the air, held still, so a ram's speed is exactly the impact speed.</summary>
    private static (GameObject Crate, BoxCollissio Box) FloatingCrate()
    {
        var crate = HazardTemplates.Crate(new Vector2(0f, 6f));
        crate.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        return (crate, crate.GetComponent<BoxCollissio>()!);
    }

    /// <summary>
    /// Resets position, rotation and both velocities, because leftover motion from the last hit
    /// would change the impact speed. The ram is destroyed and one more frame stepped, so it cannot
    /// touch the crate during the next hit.
    /// </summary>
    private static void HitOnce(HazardStage stage, Rigidbody2D crate, Vector2 start, float speed)
    {
        crate.Position = start;
        crate.Rotation = 0f;
        crate.Velocity = Vector2.Zero;
        crate.AngularVelocity = 0f;
        var ram = stage.Ram(start - new Vector2(2f, 0f), new Vector2(speed, 0f));
        stage.Harness.Step(1.2);
        GameObject.Destroy(ram.GameObject);
        stage.Harness.StepFrames(1);
    }

    /// <summary>
    /// Counts the effect objects by name, since the same component type may sit on other objects as
    /// well.
    /// </summary>
    private static int Bursts(HazardStage stage) =>
        stage.Harness.FindObjectsOfType<Destorye_Object>().Count(d => d.Name == "Crate Burst");
}
