using System.Numerics;
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Listens to the solver's begin and end of contact (which fire inside the step, while the world
/// is locked) and turns them into queued pair events; nothing here touches the world.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<Contact, ContactPair> touching = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Collider2D, Collider2D), ContactPair> pairs = new();
    private List<ContactEvent> pending = new();
    private List<ContactEvent> draining = new();

    public int PairCount => pairs.Count;

    public bool HasPending => pending.Count > 0;

    public bool OnBegin(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        var ordered = a.Sequence < b.Sequence;
        var key = ordered ? (a, b) : (b, a);
        if (!pairs.TryGetValue(key, out var pair))
        {
            pair = new ContactPair(key.Item1, key.Item2, contact.FixtureA.IsSensor || contact.FixtureB.IsSensor);
            pairs.Add(key, pair);
        }

        if (!touching.TryAdd(contact, pair)) return true;
        if (++pair.Touching > 1) return true;

        if (pair.IsTrigger)
        {
            pending.Add(new ContactEvent(pair, IsEnter: true, default, default, 0f));
            return true;
        }

        Measure(contact, out var point, out var normal, out var speed);
        pending.Add(new ContactEvent(pair, IsEnter: true, point, ordered ? normal : -normal, speed));
        return true;
    }

    public void OnEnd(Contact contact)
    {
        if (!touching.Remove(contact, out var pair)) return;
        if (--pair.Touching > 0) return;
        pairs.Remove((pair.A, pair.B));
        pending.Add(new ContactEvent(pair, IsEnter: false, default, default, 0f));
    }

    /// <summary>Hands the queued events out in order; events raised while delivering wait for the next call.</summary>
    public List<ContactEvent> TakePending()
    {
        (pending, draining) = (draining, pending);
        pending.Clear();
        return draining;
    }

    /// <summary>Point, normal (A → B) and approach speed of a fresh contact, from the velocities before the solver acts.</summary>
    private static void Measure(Contact contact, out Vector2 point, out Vector2 normal, out float speed)
    {
        contact.GetWorldManifold(out var n, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        var count = contact.Manifold.PointCount;
        var p = count >= 2 ? (points[0] + points[1]) * 0.5f : points[0];
        var velocityA = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(ref p);
        var velocityB = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(ref p);
        var relative = velocityA - velocityB;
        point = p.ToNumerics();
        normal = n.ToNumerics();
        speed = MathF.Abs(n.X * relative.X + n.Y * relative.Y);
    }
}
