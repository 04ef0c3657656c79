/*
 * Swings the object's rotation through an EffectLoop, which begins the tween in Start, replays it
 * on later enables and kills it on disable.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Rocks a button: from +5° to −5° and back at 45° a second, endlessly.</summary>
public sealed class ButtonEffect : Component
{
    public const float FirstTurn = 5f;
    public const float TargetDegrees = -5f;
    public const float DegreesPerSecond = 45f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    /// <summary>
    /// 45 is a speed here, not a duration: the 10° swing takes about 0.22 s.
    /// </summary>
    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, DegreesPerSecond, Ease.Linear, LoopKind.PingPong, degreesPerSecond: true);
}
