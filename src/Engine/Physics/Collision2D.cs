using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Physics;

/// <summary>What a collision hook learns about an impact.</summary>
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

    /// <summary>Speed of the impact along the contact normal, in units per second (never negative).</summary>
    public float RelativeSpeed { get; }

    public Vector2 Point { get; }

    public Vector2 Normal { get; }
}
