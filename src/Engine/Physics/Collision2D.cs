using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Physics;

/// <summary>What a collision hook learns about an impact, as seen from the object receiving it.</summary>
public sealed class Collision2D
{
    public Collision2D(Collider2D collider, Collider2D otherCollider, float relativeSpeed, Vector2 point, Vector2 normal)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeSpeed = relativeSpeed;
        Point = point;
        Normal = normal;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This object's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other object's body, or null when it is a static collider.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>
    /// Speed of the impact along the contact normal, in units per second (never negative),
    /// measured from the two bodies' velocities at the contact point at the first touch.
    /// Zero for an exit.
    /// </summary>
    public float RelativeSpeed { get; }

    /// <summary>Where the two touched (zero for an exit).</summary>
    public Vector2 Point { get; }

    /// <summary>Contact normal pointing from the other collider toward this object's (zero for an exit).</summary>
    public Vector2 Normal { get; }
}
