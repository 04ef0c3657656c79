namespace ZoomHills.Engine.Physics;

public enum ForceMode2D
{
    /// <summary>A force (or torque) acting over the next physics step.</summary>
    Force,

    /// <summary>An instant change of momentum (velocity × mass).</summary>
    Impulse,
}
