/*
 * Decides, fixture by fixture, what the Physics2D queries may report; one failed test rejects.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace ZoomHills.Engine.Physics;

/// <summary>Which colliders a query may report.</summary>
internal readonly record struct QueryFilter(string? Tag, bool IncludeTriggers, Rigidbody2D? Ignore)
{
    public bool Accepts(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D collider) return false;
        if (fixture.IsSensor && !IncludeTriggers) return false;
        // Static colliders have a null AttachedRigidbody, so without the null test an unset Ignore
        // would reject them.
        if (Ignore is not null && collider.AttachedRigidbody == Ignore) return false;
        return Tag is null || collider.CompareTag(Tag);
    }
}
