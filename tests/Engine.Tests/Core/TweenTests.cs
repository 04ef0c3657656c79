using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.Tests.Core;

public sealed class TweenTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    public static IEnumerable<object[]> AllEases() => Enum.GetValues<Ease>().Select(e => new object[] { e });

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.OutBounce, false)]
    [InlineData(Ease.InOutSine, false)]
    public void Overshooting_curves_pass_the_target(Ease ease, bool overshoots)
    {
        var max = Enumerable.Range(0, 101).Max(i => Easing.Evaluate(ease, i / 100f));
        Assert.Equal(overshoots, max > 1.001f);
    }

    [Fact]
    public void Ping_pong_goes_there_and_back_and_calls_completion_by_name()
    {
        var go = new GameObject("mover");
        var receiver = go.AddComponent<Probe>();
        go.Transform.MoveTo(new Vector3(10, 0, 0), 1f)
            .SetEase(Ease.Linear)
            .SetLoops(LoopKind.PingPong, 2)
            .OnComplete(go, nameof(Probe.Ping));

        harness.Step(0.5);
        Assert.InRange(go.Transform.Position.X, 4f, 6f);
        harness.Step(0.5);
        Assert.InRange(go.Transform.Position.X, 9f, 10f);
        harness.Step(0.5);
        Assert.InRange(go.Transform.Position.X, 4f, 6f);
        Assert.DoesNotContain("probe:Ping", receiver.Journal);
        harness.Step(0.55);
        Assert.Equal(0f, go.Transform.Position.X, 3);
        Assert.Single(receiver.Journal, "probe:Ping");
    }

    [Fact]
    public void Delay_speed_pause_and_time_scale_are_respected()
    {
        var go = new GameObject("mover");
        var tween = go.Transform.MoveTo(new Vector3(4, 0, 0), 2f).SetSpeedBased().SetEase(Ease.Linear).SetDelay(0.5f);
        harness.Step(0.5);
        Assert.Equal(0f, go.Transform.Position.X, 3);
        harness.Step(1.0); // 2 units/s for 1 s
        Assert.InRange(go.Transform.Position.X, 1.8f, 2.2f);

        tween.Pause();
        harness.Step(1.0);
        Assert.InRange(go.Transform.Position.X, 1.8f, 2.2f);
        tween.Resume();
        Time.TimeScale = 0f;
        harness.Step(1.0);
        Assert.InRange(go.Transform.Position.X, 1.8f, 2.2f);
        Time.TimeScale = 1f;
        harness.Step(1.1);
        Assert.Equal(4f, go.Transform.Position.X, 3);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void Restart_loops_jump_back_and_die_with_their_object()
    {
        var go = new GameObject("spinner");
        go.Transform.RotateTo(90f, 1f).SetEase(Ease.Linear).SetLoops(LoopKind.Restart);
        harness.Step(1.25);
        Assert.InRange(go.Transform.LocalRotation, 15f, 30f);
        GameObject.Destroy(go);
        harness.StepFrames(1);
        Assert.Equal(0, harness.Runtime.Tweens.ActiveCount);
    }
}
