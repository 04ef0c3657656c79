/*
 * Passes one tween factory, Begin, to an EffectLoop when the component starts or is enabled, and
 * stops that loop when it is disabled.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Turns slowly clockwise at 20° a second from +5° toward −15000° (over twelve minutes), once.</summary>
public sealed class Rotation : Component
{
    public const float FirstTurn = 5f;
    public const float TargetDegrees = -15000f;
    /// <summary>
    /// Goes in as Turn's seconds argument; it counts as a speed only because Begin also passes
    /// degreesPerSecond: true.
    /// </summary>
    public const float DegreesPerSecond = 20f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, DegreesPerSecond, Ease.Linear, LoopKind.None, degreesPerSecond: true);
}
