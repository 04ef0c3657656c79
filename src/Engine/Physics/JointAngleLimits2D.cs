namespace ZoomHills.Engine.Physics;

/// <summary>Allowed turn of a hinge, in degrees relative to its starting angle.</summary>
public struct JointAngleLimits2D
{
    public JointAngleLimits2D(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public float Min { get; set; }

    public float Max { get; set; }
}
