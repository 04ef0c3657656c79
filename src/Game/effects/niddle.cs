using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>Wobbles like a gauge needle: from −5° to 5° and back every 0.7 s, endlessly. The title scene adds it to its buttons.</summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class niddle : Component
{
    public const float FirstTurn = -5f;
    public const float TargetDegrees = 5f;
    public const float Seconds = 0.7f;

    private readonly EffectLoop loop = new();

    protected override void Start() => loop.Start(this, Begin);

    protected override void OnEnable() => loop.Restart(this, Begin);

    protected override void OnDisable() => loop.Stop();

    private Tween Begin() => EffectTweens.Turn(this, FirstTurn, TargetDegrees, Seconds, Ease.Linear, LoopKind.PingPong);
}
