using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Finish;

/// <summary>A balloon's picture nods gently about its string's knot; the balloon's body is left to physics.</summary>
public sealed class BalloonSway : Component
{
    public float degrees = 8f;
    public float speed = 1.7f;

    private float phase;

    protected override void Start() => phase = GameRandom.Range(0f, MathF.Tau);

    protected override void Update()
    {
        phase += Time.DeltaTime * speed;
        Transform.LocalRotation = MathF.Sin(phase) * degrees;
    }
}
