namespace ZoomHills.Engine.Physics;

/// <summary>The spring of a wheel joint.</summary>
public struct JointSuspension2D
{
    public JointSuspension2D(float frequency, float dampingRatio, float angle)
    {
        Frequency = frequency;
        DampingRatio = dampingRatio;
        Angle = angle;
    }

    /// <summary>Spring frequency in Hz; 0 leaves the wheel free to slide along the axis.</summary>
    public float Frequency { get; set; }

    /// <summary>1 = critically damped.</summary>
    public float DampingRatio { get; set; }

    /// <summary>Direction the wheel travels, in degrees in the joint body's own frame (90 = its up).</summary>
    public float Angle { get; set; }

    public override readonly string ToString() => $"suspension {Frequency} Hz, damping {DampingRatio}, {Angle}°";
}
