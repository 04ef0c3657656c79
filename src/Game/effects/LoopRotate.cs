using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Spins clockwise three whole turns at 45° a second, then starts over: a wheel or a sun's rays.</summary>
public sealed class LoopRotate : Component
{
    public const float FirstTurn = 0f;
    public const float TargetDegrees = -1080f;
    public const float DegreesPerSecond = 45f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, DegreesPerSecond, Ease.Linear, LoopKind.Restart, degreesPerSecond: true);
}
