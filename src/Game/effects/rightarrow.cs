using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Nudges 0.2 to the left and back, endlessly, a little toward the viewer: an arrow pointing right.</summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class rightarrow : Component
{
    public static readonly Vector2 Step = new(-0.2f, 0f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.MoveBy(this, loop.Pose, Step, -1f, Seconds, Ease.OutSine, LoopKind.PingPong);
}
