/*
 * Tilts its object to and fro while enabled: Start and OnEnable both hand Begin to the one loop,
 * and OnDisable stops that loop.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Nods its head: tilts from −1° to 1° and back every 0.7 s, endlessly.</summary>
public sealed class headEffect : Component
{
    public const float FirstTurn = -1f;
    public const float TargetDegrees = 1f;
    public const float Seconds = 0.7f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    /// <summary>
    /// Linear easing keeps the turning speed even between the two ends.
    /// </summary>
    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, Seconds, Ease.Linear, LoopKind.PingPong);
}
