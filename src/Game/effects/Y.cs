using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Spins about the upright axis, faster and faster: <see cref="speed"/> grows by
/// <see cref="multiple"/> a second and is the angle. A flat picture turning about its upright
/// axis shows as its width narrowing and widening (mirrored on the back half of the turn). The
/// angle is kept within one turn, so it never grows without bound.
/// </summary>
public sealed class Y : Component
{
    public float speed;
    public float multiple = 200f;

    private float width = 1f;

    protected override void Start() => width = Transform.LocalScale.X;

    protected override void Update()
    {
        speed = SpinAngle.Wrap(speed + multiple * Time.DeltaTime);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = width * MathF.Cos(speed * MathF.PI / 180f) };
    }
}
