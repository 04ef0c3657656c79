namespace ZoomHills.Engine.Physics;

/// <summary>A joint motor: the turning speed it aims for and the most torque it may use to get there.</summary>
public struct JointMotor2D
{
    public JointMotor2D(float motorSpeed, float maxMotorTorque)
    {
        MotorSpeed = motorSpeed;
        MaxMotorTorque = maxMotorTorque;
    }

    /// <summary>Degrees per second of the connected body relative to the joint's own body.</summary>
    public float MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; }

    public override readonly string ToString() => $"motor {MotorSpeed}°/s, max torque {MaxMotorTorque}";
}
