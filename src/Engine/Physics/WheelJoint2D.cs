using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// A wheel on a sprung axle: put it on the chassis body with the wheel as <see cref="Joint2D.ConnectedBody"/>.
/// The wheel turns freely and slides along the suspension direction against a spring; the motor
/// turns it relative to the chassis. A negative motor speed turns the wheel clockwise, which drives
/// the chassis toward +x when the wheel stands on the ground.
/// </summary>
public sealed class WheelJoint2D : MotorizedJoint2D
{
    private JointSuspension2D suspension = new(frequency: 2f, dampingRatio: 0.7f, angle: 90f);

    public JointSuspension2D Suspension
    {
        get => suspension;
        set
        {
            if (!float.IsFinite(value.Frequency) || !float.IsFinite(value.DampingRatio) || !float.IsFinite(value.Angle))
            {
                Log.Warn($"Physics: {this}: {value} is not a number; the wheel keeps {suspension}.");
                return;
            }

            suspension = value;
            Push();
        }
    }

    /// <summary>The suspension direction as a unit vector in the chassis body's space (from <see cref="JointSuspension2D.Angle"/>).</summary>
    public Vector2 Axis
    {
        get
        {
            var radians = suspension.Angle * AetherConvert.DegreesToRadians;
            return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        }
        set
        {
            if (value.LengthSquared() < 1e-12f || !AetherConvert.IsFinite(value)) return;
            suspension.Angle = MathF.Atan2(value.Y, value.X) * AetherConvert.RadiansToDegrees;
            Push();
        }
    }

    /// <summary>Turning speed of the wheel relative to the chassis, degrees per second.</summary>
    public float JointSpeed => Joint is WheelJoint j ? j.JointSpeed * AetherConvert.RadiansToDegrees : 0f;

    /// <summary>How far the wheel has moved along the suspension from its rest place.</summary>
    public float JointTranslation => Joint is WheelJoint j ? j.JointTranslation : 0f;

    internal override Joint Create(Body own, Body other, AVector2 ownAnchor, AVector2 otherAnchor)
    {
        var joint = new WheelJoint(own, other, own.GetWorldPoint(ownAnchor), own.GetWorldVector(Axis.ToAether()), useWorldCoordinates: true)
        {
            LocalAnchorA = ownAnchor,
            LocalAnchorB = otherAnchor,
        };
        Apply(joint);
        return joint;
    }

    private protected override void Apply(Joint library)
    {
        if (library is not WheelJoint joint) return;
        joint.MotorEnabled = UseMotor;
        joint.MotorSpeed = MotorRadiansPerSecond;
        joint.MaxMotorTorque = MaxMotorTorque;
        joint.Frequency = Math.Max(0f, suspension.Frequency);
        joint.DampingRatio = Math.Max(0f, suspension.DampingRatio);
        joint.Axis = joint.BodyA.GetWorldVector(Axis.ToAether());
    }
}
