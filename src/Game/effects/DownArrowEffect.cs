/*
 * Bobs the object through an EffectLoop that remembers its starting pose.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Bobs 0.2 down and back up, endlessly, a little toward the viewer.</summary>
public sealed class DownArrowEffect : Component
{
    public static readonly Vector2 Step = new(0f, -0.2f);
    public const float Seconds = 0.5f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    /// <summary>
    /// Does nothing before Start has run, since no pose is stored yet.
    /// </summary>
    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    /// <summary>
    /// Needs the pose that loop.Start stores before calling this.
    /// </summary>
    private Tween Begin() => EffectTweens.MoveBy(this, loop.Pose, Step, -1f, Seconds, Ease.OutSine, LoopKind.PingPong);
}
