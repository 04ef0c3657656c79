/*
 * Pulses its object's scale while enabled: Start and OnEnable give the loop the same Begin, which
 * builds the tween, and OnDisable stops the loop.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Beats like a heart: springs to 0.8 of its size and back, endlessly.</summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class hearteffect : Component
{
    public static readonly Vector2 TargetScale = new(0.8f, 0.8f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    /// <summary>
    /// OutElastic overshoots its target before settling on it, which gives the beat its spring.
    /// </summary>
    private Tween Begin() => EffectTweens.ScaleTo(this, TargetScale, Seconds, Ease.OutElastic, LoopKind.PingPong);
}
