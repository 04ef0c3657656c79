/*
 * Samples the countdown every tenth of a second with the gas held, collecting each change of beep
 * count and picture, then checks that the car moves once the controls unlock. The sampled
 * sequences are compared as wholes, so a missing, extra or misplaced step fails.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Tests.Race;

/// <summary>The race start in the real city scene: cars arrive, the countdown runs with the controls dead, then "go".</summary>
public sealed class RaceStartTests
{
    [Fact]
    public void Countdown_beeps_three_times_while_held_gas_does_nothing_then_go_unlocks_the_car()
    {
        using var scene = RaceScene.Open(level: 0);
        var startX = scene.PlayerX;
        scene.HoldGas();

        var sounds = StartSound_Controller.instance!;
        var number = scene.Race.Number!;
        var beeps = new List<(double At, int Count)>();
        var pictures = new List<string>();
        // Stopping 0.3 seconds early leaves room for the last 0.1 step, so the isRace check inside
        // never meets "go".
        while (scene.Now < RaceScene.GoAt - 0.3)
        {
            scene.Harness.Step(0.1);
            // Only changes are kept. The first sample is recorded whatever its count, which is why
            // the expected list begins with 0.
            if (beeps.Count == 0 || beeps[^1].Count != sounds.soundId) beeps.Add((scene.Now, sounds.soundId));
            var shown = number.GameObject.ActiveInHierarchy ? number.Sprite : null;
            if (shown is not null && (pictures.Count == 0 || pictures[^1] != shown)) pictures.Add(shown);
            Assert.False(scene.Race.isRace, $"controls unlocked at {scene.Now:0.0} s");
        }

        Assert.Equal(new[] { 0, 1, 2, 3 }, beeps.Select(b => b.Count));
        Assert.InRange(beeps[1].At, RaceScene.FirstNumberAt, RaceScene.FirstNumberAt + 0.2);
        Assert.Equal(scene.Race.number_Sprite, pictures);
        // A little movement is allowed, as the car may settle on its wheels.
        Assert.InRange(scene.PlayerX - startX, -0.3f, 0.3f);
        Assert.NotNull(scene.Race.enemy1);
        Assert.NotNull(scene.Race.enemy2);

        scene.StepTo(RaceScene.GoAt + 2);
        Assert.True(scene.Race.isRace);
        Assert.False(number.GameObject.ActiveInHierarchy);
        Assert.True(scene.PlayerX - startX > 3f, $"the car moved only {scene.PlayerX - startX} after go");
    }
}
