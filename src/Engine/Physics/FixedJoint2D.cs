/*
 * Welds two bodies together through the library's weld joint. Both spring settings are kept in
 * fields, so they can be set before the joint exists: Create copies them in, and later changes go
 * straight to the live joint without remaking it.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>Holds the two bodies in their relative place and angle; a frequency above 0 makes the hold springy.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private float frequency;
    private float dampingRatio;

    /// <summary>Spring frequency in Hz; 0 = rigid.</summary>
    public float Frequency
    {
        get => frequency;
        set
        {
            // Negative, NaN and infinite values all become 0, which means rigid: -2 is stored as
            // 0.
            frequency = Math.Max(0f, float.IsFinite(value) ? value : 0f);
            if (Joint is WeldJoint joint) joint.FrequencyHz = frequency;
        }
    }

    public float DampingRatio
    {
        get => dampingRatio;
        set
        {
            dampingRatio = Math.Max(0f, float.IsFinite(value) ? value : 0f);
            if (Joint is WeldJoint joint) joint.DampingRatio = dampingRatio;
        }
    }

    /// <summary>
    /// Anchors are in each body's own space, hence useWorldCoordinates is false.
    /// </summary>
    internal override Joint Create(Body own, Body other, AVector2 ownAnchor, AVector2 otherAnchor) =>
        new WeldJoint(own, other, ownAnchor, otherAnchor, useWorldCoordinates: false)
        {
            FrequencyHz = frequency,
            DampingRatio = dampingRatio,
        };
}
