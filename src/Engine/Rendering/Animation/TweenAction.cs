using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>
/// Starts a tween (often an endless loop: a bob, a pulse) when its state begins and kills it
/// when the state ends, leaving the object where the tween had brought it.
/// </summary>
public sealed class TweenAction : IAnimatorAction
{
    private readonly Func<Animator, Tween> start;
    private Tween? running;

    public TweenAction(Func<Animator, Tween> start, float length = 0f)
    {
        this.start = start;
        Length = Math.Max(0f, length);
    }

    public float Length { get; }

    public bool IsRunning => running is { IsDone: false };

    public void Enter(Animator animator)
    {
        running?.Kill();
        running = start(animator);
    }

    public void Tick(Animator animator, float stateTime) { }

    public void Exit(Animator animator)
    {
        running?.Kill();
        running = null;
    }
}
