using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Swells to 1.1 of its size and back with a springy bounce, endlessly: "press me".</summary>
public sealed class ScaleBtnEffect : Component
{
    public static readonly Vector2 TargetScale = new(1.1f, 1.1f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.ScaleTo(this, TargetScale, Seconds, Ease.OutElastic, LoopKind.PingPong);
}
