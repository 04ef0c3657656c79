using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>
/// Spins in the picture's plane, clockwise: <see cref="speed"/> falls by <see cref="multiple"/>
/// a second and is the angle, kept within one turn so it never grows without bound.
/// </summary>
public sealed class Z : Component
{
    public float speed;
    public float multiple = 200f;

    protected override void Update()
    {
        speed = SpinAngle.Wrap(speed - multiple * Time.DeltaTime);
        Transform.LocalRotation = speed;
    }
}
