/*
 * Pushes effects into conditions that could make them flash, divide by zero, run away or flood the
 * log, and checks that they stay within bounds. Each test builds plain objects on an EffectStage,
 * steps the game clock and then inspects sampled values, enable counts or captured log lines. The
 * last test finds the effects by reflection, so a new effect class in that namespace is covered
 * without being listed here.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Effects;

/// <summary>The effects' faults made safe: flashing, dividing by zero, growing without bound, a missing car, log spam.</summary>
public sealed class EffectSafetyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blink_never_flashes_more_than_three_times_a_second(bool isImage)
    {
        using var stage = new EffectStage();
        var thing = isImage ? stage.UiWith(nameof(BlinkEffect)) : stage.WorldWith(nameof(BlinkEffect));
        if (!isImage) thing.AddComponent<SpriteRenderer>();
        thing.GetComponent<BlinkEffect>()!.IsImage = isImage;
        // Both readings are on a 0 to 1 scale; the sprite's alpha is stored as 0 to 255 and has to
        // be divided.
        float Alpha() => isImage ? thing.GetComponent<UiImage>()!.Alpha : thing.GetComponent<SpriteRenderer>()!.Color.A / 255f;

        var alphas = stage.Sample(60.0, Alpha);
        // Holds the frame numbers at which alpha differs from the frame before: samples 1, 1, 0, 0
        // give just 2.
        var changes = Enumerable.Range(1, alphas.Count - 1).Where(i => alphas[i] != alphas[i - 1]).ToList();

        // Without this lower bound, an effect that never blinked would pass the speed check below.
        Assert.True(changes.Count > 60, $"only {changes.Count} changes in a minute");
        // Six changes (three flashes) at most in any second: every seventh change is more than a second later.
        for (var i = 6; i < changes.Count; i++) Assert.True(changes[i] - changes[i - 6] >= 60, $"flashes too fast around frame {changes[i]}");
    }

    [Fact]
    public void A_particle_period_without_a_running_effect_does_not_divide_by_zero_and_never_restarts()
    {
        using var stage = new EffectStage();
        using var log = new LogCapture();
        var thing = new GameObject("Sparkles");
        // A simulation speed of zero leaves no usable run length, since the length is the duration
        // divided by this speed.
        thing.AddComponent<ParticleEmitter>(e => e.SimulationSpeed = 0f);
        var period = thing.AddComponent<ParticlePeriod>();
        var enables = 0;
        // Subscribing in the setup callback lets the first enable be counted. The expected total
        // of 1 is that one, so ten seconds bring no restart.
        thing.AddComponent<EnableCounter>(c => c.Shown += () => enables++);

        stage.Game.Step(10.0);

        Assert.Equal(0f, period.PeriodTime);
        Assert.Equal(1, enables);
        Assert.True(thing.ActiveSelf);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_particle_period_of_zero_becomes_one_run_of_the_effect_and_restarts_it()
    {
        using var stage = new EffectStage();
        var thing = new GameObject("Sparkles");
        var effect = thing.AddComponent<ParticleEmitter>(e =>
        {
            e.Duration = 2f;
            e.SimulationSpeed = 2f;
            e.Loop = false;
        });
        var period = thing.AddComponent<ParticlePeriod>();
        var enables = 0;
        thing.AddComponent<EnableCounter>(c => c.Shown += () => enables++);

        stage.Game.Step(3.5);

        // A duration of 2 at speed 2 gives a run of 1 second. In 3.5 seconds that makes the first
        // enable plus restarts at about 1, 2 and 3, hence 4.
        Assert.Equal(1f, period.PeriodTime);
        Assert.Equal(4, enables);
        Assert.True(effect.IsPlaying);
    }

    [Theory]
    [InlineData("Y")]
    [InlineData("Z")]
    public void A_spin_that_speeds_up_stays_within_one_turn(string effect)
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(effect);
        var speed = EffectField(thing, effect);
        // A huge multiplier makes any unbounded growth show within a few frames; the speed must
        // stay within 360 either way and remain finite.
        SetMultiple(thing, effect, 1_000_000f);

        var speeds = stage.Sample(3.0, speed);

        Assert.All(speeds, s => Assert.InRange(s, -360f, 360f));
        Assert.All(speeds, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(thing.Transform.LocalScale.X, -1f, 1f);
    }

    [Fact]
    public void A_scroll_with_the_car_reads_zero_without_a_car_and_holds_still_at_scroll_speed_zero()
    {
        using var stage = new EffectStage();
        // These flags are static, so they are set here explicitly. They put the scroll in its
        // car-following state although the stage has no car.
        MultiPlayer_Controller.isReadCarData = true;
        SmoothFollow2D.isGameOver = false;
        var row = new GameObject("Clouds");
        new GameObject("Tile0", row);
        new GameObject("Tile1", row).Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        var scroll = row.AddComponent<ScrollTexture>(s => s.tileWidth = 4f);
        var still = new GameObject("Still").AddComponent<ScrollTexture>(s => s.scrollSpeed = 0f);

        stage.Game.Step(1.0);

        Assert.Equal(0f, scroll.CheckSpeed);
        Assert.Equal(0f, scroll.offset);
        Assert.Equal(4f, row.Transform.GetChild(1).LocalPosition.X);
        Assert.Equal(0f, still.offset);
    }

    [Fact]
    public void No_effect_writes_a_log_line_frame_after_frame()
    {
        using var stage = new EffectStage();
        var everyEffect = typeof(StageSpace).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StageSpace).Namespace && t.IsSubclassOf(typeof(Component)) && !t.IsAbstract)
            .ToList();
        Assert.True(everyEffect.Count >= 30, $"only {everyEffect.Count} effects found");
        foreach (var type in everyEffect)
        {
            // UiWith needs some effect to build the picture and adds a FillUp, which is why FillUp
            // itself is not added a second time below.
            var picture = stage.UiWith(nameof(FillUp));
            picture.Name = type.Name;
            if (type != typeof(FillUp)) EffectStage.Add(picture, type.Name);
        }

        // The first two frames run before capture starts, so a single line at start-up is allowed
        // and only repeated logging fails.
        stage.Game.StepFrames(2);
        using var log = new LogCapture();
        stage.Game.Step(5.0);

        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Returns a reader, not a value, so that Sample gets the current speed after each frame.
    /// </summary>
    private static Func<float> EffectField(GameObject thing, string effect) =>
        effect == "Y" ? () => thing.GetComponent<Y>()!.speed : () => thing.GetComponent<Z>()!.speed;

    private static void SetMultiple(GameObject thing, string effect, float multiple)
    {
        if (effect == "Y") thing.GetComponent<Y>()!.multiple = multiple;
        else thing.GetComponent<Z>()!.multiple = multiple;
    }
}
