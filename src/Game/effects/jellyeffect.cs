using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Wobbles like jelly: a quick springy squeeze to (0.9, 1.0) in 0.3 s, then, from the end of
/// that first squeeze on, a slower springy stretch to (1.0, 0.9) and back every 0.8 s, endlessly.
/// </summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class jellyeffect : Component
{
    public static readonly Vector2 SqueezeScale = new(0.9f, 1f);
    public const float SqueezeSeconds = 0.3f;
    public static readonly Vector2 StretchScale = new(1f, 0.9f);
    public const float StretchSeconds = 0.8f;

    private readonly EffectLoop loop = new();
    private Tween? stretch;

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable()
    {
        loop.Stop();
        stretch?.Kill();
    }

    /// <summary>The completion step of the first squeeze: the endless stretch takes over.</summary>
    public void scaleeffect()
    {
        loop.Stop();
        stretch?.Kill();
        stretch = EffectTweens.ScaleTo(this, StretchScale, StretchSeconds, Ease.OutElastic, LoopKind.PingPong);
    }

    // One cycle of the ping-pong squeeze: its end is the completion step.
    private Tween Begin() =>
        EffectTweens.ScaleTo(this, SqueezeScale, SqueezeSeconds, Ease.OutElastic, LoopKind.PingPong).SetLoops(LoopKind.PingPong, 1).OnComplete(scaleeffect);
}
