using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>
/// The life of a looping decorative tween: it begins when its object starts, from the pose the
/// object had then; hidden and shown again, the object starts over from that pose (hiding an
/// object ends its tweens); switching the effect off stops only its own tween.
/// </summary>
public sealed class EffectLoop
{
    private EffectPose pose;
    private bool started;
    private Tween? tween;

    /// <summary>The pose the effect began from.</summary>
    public EffectPose Pose => pose;

    public void Start(Component owner, Func<Tween?> begin)
    {
        pose = EffectPose.Of(owner.Transform);
        started = true;
        tween = begin();
    }

    public void Restart(Component owner, Func<Tween?> begin)
    {
        if (!started) return;
        pose.ApplyTo(owner.Transform);
        tween = begin();
    }

    public void Stop()
    {
        tween?.Kill();
        tween = null;
    }
}
