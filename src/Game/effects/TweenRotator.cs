using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A configured turn to (or, with <see cref="toTransform"/> = From, from) <see cref="EndingRotation"/>
/// when its object starts. Pictures are flat, so only the turn about z (in the picture's plane) shows.
/// </summary>
public sealed class TweenRotator : Component
{
    public Ease EaseType = Ease.Linear;
    public LoopKind loopType = LoopKind.None;
    public TweenDirection toTransform = TweenDirection.To;
    public float time = 1f;
    public float delay;
    public Vector3 EndingRotation;

    protected override void Start()
    {
        var target = EndingRotation.Z;
        if (toTransform == TweenDirection.From)
        {
            target = Transform.LocalRotation;
            Transform.LocalRotation = EndingRotation.Z;
        }

        Transform.RotateTo(target, time).SetEase(EaseType).SetDelay(delay).SetLoops(loopType);
    }
}
