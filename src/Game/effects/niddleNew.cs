/*
 * Rocks its object while enabled: Start and OnEnable pass Begin to one loop, which OnDisable
 * stops.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>A gentler wobble: from −3° to 3° and back every 0.7 s, endlessly.</summary>
public sealed class niddleNew : Component
{
    /// <summary>
    /// Equal to TargetDegrees with the sign reversed, so the 6° swing stays even about zero; change
    /// both together.
    /// </summary>
    public const float FirstTurn = -3f;
    public const float TargetDegrees = 3f;
    public const float Seconds = 0.7f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, Seconds, Ease.Linear, LoopKind.PingPong);
}
