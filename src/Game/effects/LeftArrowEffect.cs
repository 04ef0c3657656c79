using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Nudges 0.2 to the right and back, endlessly, a little toward the viewer: "go on this way". The scene-end celebrations add it to their next button.</summary>
public sealed class LeftArrowEffect : Component
{
    public static readonly Vector2 Step = new(0.2f, 0f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.MoveBy(this, loop.Pose, Step, -1f, Seconds, Ease.OutSine, LoopKind.PingPong);
}
