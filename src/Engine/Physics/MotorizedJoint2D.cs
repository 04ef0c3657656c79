using nkast.Aether.Physics2D.Dynamics.Joints;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Base of the joints a motor can turn (the hinge and the wheel). Settings changed on a live
/// joint go straight into it; the motor speed is kept in degrees per second here and handed
/// to the library in radians.
/// </summary>
public abstract class MotorizedJoint2D : Joint2D
{
    private bool useMotor;
    private JointMotor2D motor = new(0f, 10000f);

    public bool UseMotor
    {
        get => useMotor;
        set
        {
            useMotor = value;
            Push();
        }
    }

    /// <summary>Motor speed in degrees per second (connected body relative to this one) and its maximum torque.</summary>
    public JointMotor2D Motor
    {
        get => motor;
        set
        {
            // One NaN handed to the solver spreads to every body it touches.
            if (!float.IsFinite(value.MotorSpeed) || !float.IsFinite(value.MaxMotorTorque))
            {
                Log.Warn($"Physics: {this}: {value} is not a number; the motor keeps {motor}.");
                return;
            }

            motor = value;
            Push();
        }
    }

    private protected float MotorRadiansPerSecond => motor.MotorSpeed * AetherConvert.DegreesToRadians;

    private protected float MaxMotorTorque => Math.Max(0f, motor.MaxMotorTorque);

    /// <summary>Copies every setting into the live library joint (nothing before it is made).</summary>
    private protected void Push()
    {
        if (Joint is { } joint) Apply(joint);
    }

    private protected abstract void Apply(Joint joint);
}
