using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Every time its object is shown it scales to (or, with <see cref="toTransform"/> = From, from)
/// 0.7; hidden, it shrinks to nothing, so the next showing pops in from nothing.
/// </summary>
public sealed class TweenScaler : Component
{
    public static readonly Vector2 TargetScale = new(0.7f, 0.7f);

    public Ease EaseType = Ease.Linear;
    public LoopKind loopType = LoopKind.None;
    public TweenDirection toTransform = TweenDirection.To;
    public float time = 1f;
    public float delay;

    private Vector3? shownScale;

    protected override void OnEnable()
    {
        var scale = Transform.LocalScale;
        shownScale ??= scale;
        var target = new Vector3(TargetScale, scale.Z);
        if (toTransform == TweenDirection.From)
        {
            // Growing back to nothing would leave the object invisible after its first hiding.
            var back = scale == Vector3.Zero ? shownScale.Value : scale;
            Transform.LocalScale = target;
            target = back;
        }

        Transform.ScaleTo(target, time).SetEase(EaseType).SetDelay(delay).SetLoops(loopType);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;
}
