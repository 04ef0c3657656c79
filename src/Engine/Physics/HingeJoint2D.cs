/*
 * Pins two bodies with the library's revolute joint, translating between degrees here and radians
 * there. Settings live in this component and its base, and Apply writes motor and limits onto the
 * joint together. Create calls it before returning, so a new joint starts out configured; the
 * limit setters store their value and then call Push.
 */
using nkast.Aether.Physics2D.Dynamics;
using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>A pin: the two bodies share the anchor point and turn freely about it, optionally driven or limited.</summary>
public sealed class HingeJoint2D : MotorizedJoint2D
{
    private bool useLimits;
    private JointAngleLimits2D limits = new(0f, 359f);

    public bool UseLimits
    {
        get => useLimits;
        set
        {
            useLimits = value;
            Push();
        }
    }

    public JointAngleLimits2D Limits
    {
        get => limits;
        set
        {
            // One non-finite end rejects the whole pair, leaving the previous limits in force.
            if (!float.IsFinite(value.Min) || !float.IsFinite(value.Max))
            {
                Log.Warn($"Physics: {this}: limits {value.Min}..{value.Max} are not numbers; kept {limits.Min}..{limits.Max}.");
                return;
            }

            limits = value;
            Push();
        }
    }

    /// <summary>Turn of the connected body relative to this one since the joint was made, degrees.</summary>
    public float JointAngle => Joint is RevoluteJoint j ? j.JointAngle * AetherConvert.RadiansToDegrees : 0f;

    public float JointSpeed => Joint is RevoluteJoint j ? j.JointSpeed * AetherConvert.RadiansToDegrees : 0f;

    internal override Joint Create(Body own, Body other, AVector2 ownAnchor, AVector2 otherAnchor)
    {
        var joint = new RevoluteJoint(own, other, ownAnchor, otherAnchor, useWorldCoordinates: false);
        Apply(joint);
        return joint;
    }

    private protected override void Apply(Joint library)
    {
        // Also covers null, so nothing is written when there is no revolute joint.
        if (library is not RevoluteJoint joint) return;
        joint.MotorEnabled = UseMotor;
        joint.MotorSpeed = MotorRadiansPerSecond;
        joint.MaxMotorTorque = MaxMotorTorque;
        joint.LimitEnabled = useLimits;
        // Sorting lets callers give the ends in either order: 90 and -30 become -30..90 degrees,
        // about -0.52..1.57 radians.
        var low = Math.Min(limits.Min, limits.Max) * AetherConvert.DegreesToRadians;
        var high = Math.Max(limits.Min, limits.Max) * AetherConvert.DegreesToRadians;
        joint.SetLimits(low, high);
    }
}
