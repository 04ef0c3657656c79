using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Physics;

/// <summary>Base of the 2D colliders; the physics layer fills in the shapes.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
}
