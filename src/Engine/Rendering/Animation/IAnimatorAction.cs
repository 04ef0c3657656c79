namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>What a state does while it is the animator's current one.</summary>
public interface IAnimatorAction
{
    /// <summary>Seconds the action takes to play once (0 when it has no length of its own).</summary>
    float Length => 0f;

    void Enter(Animator animator);

    /// <summary>Called every update with the seconds spent in the state so far.</summary>
    void Tick(Animator animator, float stateTime);

    /// <summary>Leaves whatever the action changed as it is now, but stops anything still running.</summary>
    void Exit(Animator animator);
}
