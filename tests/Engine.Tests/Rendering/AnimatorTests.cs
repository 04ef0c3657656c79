/*
 * Steps a headless engine frame by frame and checks which state an animator is in after triggers,
 * bools, floats and a restart. Machine builds one three-state graph for all the tests: Idle, a
 * Wave that ends by itself, and Fast. Each test opens its DrawingBed before it calls Machine, and
 * a parameter change shows in CurrentState once the bed's harness has stepped a frame.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Rendering.Animation;

namespace ZoomHills.Engine.Tests.Rendering;

public sealed class AnimatorTests
{
    private static Animator Machine()
    {
        var go = new GameObject("Flag");
        var sprite = go.AddComponent<SpriteRenderer>();
        return go.AddComponent<Animator>(a =>
        {
            a.AddState("Idle", new SpriteFramesAction(new[] { "idle" }, 1f, target: sprite));
            a.AddState("Wave", new SpriteFramesAction(new[] { "wave0", "wave1", "wave2" }, 10f, loop: false, target: sprite));
            a.AddState("Fast", new SpriteFramesAction(new[] { "fast" }, 1f, target: sprite));
            a.AddTransition("Idle", "Wave").WhenTrigger("Wave");
            a.AddTransition("Wave", "Idle").AtEnd();
            // A null source makes this transition apply from any state, so Boost can reach Fast
            // from Idle without a transition of its own there.
            a.AddTransition(null, "Fast").WhenTrue("Boost");
            a.AddTransition("Fast", "Idle").WhenFloat("Speed", AnimatorTest.Less, 1f);
            // Speed starts above the limit of 1, so Fast holds until a test lowers it.
            a.AddFloat("Speed", 5f);
        });
    }

    [Fact]
    public void Trigger_fires_its_transition_once_and_a_state_with_an_end_returns()
    {
        using var bed = new DrawingBed();
        var animator = Machine();
        var sprite = animator.GetComponent<SpriteRenderer>()!;
        bed.Harness.StepFrames(1);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetTrigger("Wave");
        bed.Harness.StepFrames(1);
        Assert.Equal("Wave", animator.CurrentState);
        Assert.Equal("wave0", sprite.Sprite);
        bed.Harness.StepFrames(10); // 3 frames at 10 a second: 0.3 s
        Assert.Equal("Wave", animator.CurrentState);
        bed.Harness.StepFrames(9);
        Assert.Equal("Idle", animator.CurrentState);
        bed.Harness.StepFrames(5);
        Assert.Equal("Idle", animator.CurrentState); // the trigger was used up
    }

    [Fact]
    public void Bool_from_any_state_and_float_condition_switch_states()
    {
        using var bed = new DrawingBed();
        var animator = Machine();
        bed.Harness.StepFrames(1);

        animator.SetBool("Boost", true);
        bed.Harness.StepFrames(1);
        Assert.Equal("Fast", animator.CurrentState);
        // Boost has to go back to false first: the any-state transition would otherwise still have
        // its condition met after the return to Idle.
        animator.SetBool("Boost", false);
        animator.SetFloat("Speed", 0.5f);
        bed.Harness.StepFrames(1);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void Reactivated_object_starts_over_in_the_default_state_with_fresh_parameters()
    {
        using var bed = new DrawingBed();
        var animator = Machine();
        animator.SetBool("Boost", true);
        bed.Harness.StepFrames(2);
        Assert.Equal("Fast", animator.CurrentState);

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        // No frame is stepped after the reactivation, so the reset must happen within the
        // SetActive calls; 5 is the value Machine gave Speed.
        Assert.Equal("Idle", animator.CurrentState);
        Assert.False(animator.GetBool("Boost"));
        Assert.Equal(5f, animator.GetFloat("Speed"));
    }
}
