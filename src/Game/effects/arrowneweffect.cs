using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Bobs down and to the left, 0.2 each way, and back, endlessly: an arrow pointing at something.</summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class arrowneweffect : Component
{
    public static readonly Vector2 Step = new(-0.2f, -0.2f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.MoveBy(this, loop.Pose, Step, 0f, Seconds, Ease.OutSine, LoopKind.PingPong);
}
