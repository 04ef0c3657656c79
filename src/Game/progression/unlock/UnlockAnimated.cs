using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// Plays its object's celebration animation once each time the object is shown: 0.3 s after it
/// appears the animator runs for 2.55 s, then stops; hidden, the animator goes back to its start.
/// </summary>
public sealed class UnlockAnimated : Component
{
    public const float DelaySeconds = 0.3f;
    public const float PlaySeconds = 2.55f;

    protected override void OnEnable()
    {
        if (GetComponent<Animator>() is not { } animator) return;
        animator.Enabled = false;
        StartCoroutine(PlayOnce(animator));
    }

    protected override void OnDisable()
    {
        if (GetComponent<Animator>() is not { } animator) return;
        animator.Rebind();
        animator.Enabled = false;
    }

    private static IEnumerator PlayOnce(Animator animator)
    {
        yield return new WaitForSecondsRealtime(DelaySeconds);
        animator.Enabled = true;
        yield return new WaitForSecondsRealtime(PlaySeconds);
        animator.Enabled = false;
    }
}
