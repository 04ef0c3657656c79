/*
 * Checks coroutines and delayed calls: what a routine may yield, which clock a wait follows, and
 * what ends a routine early. The constructor creates an active owner for the routines after the
 * harness field has been set up. The local Wait routine turns a wait object into a flag that tests
 * read after stepping a known time.
 */
using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.Tests.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);
    private readonly Probe owner;

    public RoutineTests()
    {
        owner = new GameObject("owner").AddComponent<Probe>();
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// A wait of 1 s ends once real time multiplied by the scale reaches 1: at scale 0.5, 1.02 s
    /// gives 0.51 and is too short, 2.07 s gives 1.035 and is enough. At scale 0 it does not end.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0, true)]
    [InlineData(0.5f, 1.0, false)]
    [InlineData(0.5f, 2.05, true)]
    [InlineData(0f, 10.0, false)]
    public void Scaled_waits_follow_the_time_scale(float scale, double realSeconds, bool expectDone)
    {
        Time.TimeScale = scale;
        var done = false;
        owner.StartCoroutine(Wait(new WaitForSeconds(1f), () => done = true));
        // The extra 0.02 s is just over one frame, so a wait due exactly on the limit has a frame
        // in which to finish.
        harness.Step(realSeconds + 0.02);
        Assert.Equal(expectDone, done);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Real_time_waits_ignore_the_time_scale(float scale)
    {
        Time.TimeScale = scale;
        var done = false;
        owner.StartCoroutine(Wait(new WaitForSecondsRealtime(1f), () => done = true));
        // The checks fall at 0.9 s and 1.05 s of real time; the same result at scale 0 shows that
        // the wait still runs while the game is paused.
        harness.Step(0.9);
        Assert.False(done);
        harness.Step(0.15);
        Assert.True(done);
    }

    [Fact]
    public void Steps_run_in_order_with_frames_conditions_and_nested_routines()
    {
        var log = new List<string>();
        var gate = false;
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }

        IEnumerator Outer()
        {
            log.Add("first step runs at once");
            yield return null;
            log.Add("next frame");
            yield return new WaitUntil(() => gate);
            log.Add("gate open");
            yield return Inner();
            yield return new WaitForEndOfFrame();
            log.Add("end");
        }

        owner.StartCoroutine(Outer());
        // StartCoroutine runs the routine up to its first yield before returning, so the first
        // line is there without a frame.
        Assert.Equal(new[] { "first step runs at once" }, log);
        harness.StepFrames(3);
        // The closed gate holds the routine at its second line, however many frames pass.
        Assert.Equal(2, log.Count);
        // The condition reads this captured local again on later frames, so setting it here is
        // enough to let the routine go on.
        gate = true;
        harness.StepFrames(3);
        // "end" comes after "inner done" because yielding another routine makes the outer one wait
        // until it has finished.
        Assert.Equal(new[] { "first step runs at once", "next frame", "gate open", "inner", "inner done", "end" }, log);
    }

    [Fact]
    public void Routines_stop_when_the_owner_is_deactivated_or_destroyed()
    {
        var ticks = 0;
        IEnumerator Tick()
        {
            // Has no end of its own, so only the owner's state can stop it.
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        owner.StartCoroutine(Tick());
        harness.StepFrames(2);
        owner.GameObject.SetActive(false);
        var atStop = ticks;
        // Activating the owner again does not resume a routine that deactivation stopped; it has
        // to be started anew, as below.
        owner.GameObject.SetActive(true);
        harness.StepFrames(3);
        Assert.Equal(atStop, ticks);

        owner.StartCoroutine(Tick());
        GameObject.Destroy(owner.GameObject);
        harness.StepFrames(3);
        // The destroy takes effect at the end of a frame, hence the stepping. A count of zero
        // covers both routines started here.
        Assert.Equal(0, harness.Runtime.Coroutines.RunningCount);
    }

    [Fact]
    public void Yielding_an_unknown_object_is_an_error()
    {
        IEnumerator Bad()
        {
            yield return 42;
        }

        // The error comes straight out of StartCoroutine, because the first step, and so the bad
        // yield, runs inside that call.
        Assert.Throws<InvalidOperationException>(() => owner.StartCoroutine(Bad()));
    }

    [Fact]
    public void Delayed_calls_run_by_method_name_on_scaled_time_and_can_be_cancelled()
    {
        owner.Invoke(nameof(Probe.Ping), 0.5f);
        owner.Invoke(nameof(Probe.Ping), 5f);
        harness.Step(0.6);
        // The journal also holds the probe's lifecycle lines, so the check counts only the Ping
        // entries.
        Assert.Single(owner.Journal, "probe:Ping");
        Assert.True(owner.IsInvoking(nameof(Probe.Ping)));
        owner.CancelInvoke(nameof(Probe.Ping));
        // Brings the total to 5.6 s, past the second call's 5 s, so a call that had survived the
        // cancel would show up.
        harness.Step(5);
        Assert.Single(owner.Journal, "probe:Ping");
    }

    /// <summary>
    /// Takes any object, so both scaled and real-time waits can go through it; the action runs only
    /// when the wait is over.
    /// </summary>
    private static IEnumerator Wait(object wait, Action then)
    {
        yield return wait;
        then();
    }
}
