using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>Pops its object in from nothing to its authored size each time it is shown.</summary>
public sealed class ScaleInTween : Component
{
    public float duration = 0.3f;
    public Ease ease = Ease.OutBack;

    /// <summary>Runs on real time: for panels shown while the game is frozen (pause, lost, out of fuel).</summary>
    public bool ignoreTimeScale;

    private Vector3 fullScale = Vector3.One;

    protected override void Awake() => fullScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        Tweens.Stop(GameObject);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(fullScale, duration).SetEase(ease).SetIgnoreTimeScale(ignoreTimeScale);
    }
}
