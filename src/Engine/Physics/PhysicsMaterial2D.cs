namespace ZoomHills.Engine.Physics;

/// <summary>
/// Surface of a collider. Pairs combine as √(f₁·f₂) for friction and max(b₁, b₂) for bounciness.
/// A collider reads its material when its shape is built: assign the material again after
/// changing it on a live collider.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    public PhysicsMaterial2D(float friction = DefaultFriction, float bounciness = 0f)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public float Friction { get; set; }

    /// <summary>0 = no bounce, 1 = full bounce.</summary>
    public float Bounciness { get; set; }
}
