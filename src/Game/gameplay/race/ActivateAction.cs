using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering.Animation;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>An animation step that shows or hides an object when its state begins (the connecting screen coming and going).</summary>
public sealed class ActivateAction(GameObject target, bool active) : IAnimatorAction
{
    public void Enter(Animator animator)
    {
        if (!target.IsDestroyed) target.SetActive(active);
    }

    public void Tick(Animator animator, float stateTime) { }

    public void Exit(Animator animator) { }
}
