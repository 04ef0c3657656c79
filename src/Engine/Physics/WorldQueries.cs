/*
 * Answers ray, point and circle queries by handing the physics world a callback that narrows down
 * the fixtures it reports. Raycast goes through OnRayHit, which keeps the nearest accepted
 * fixture; the overlap queries share RunQuery, whose callbacks test each candidate's real shape
 * and pass matches to Found. Arguments and results travel through the fields, so one query must
 * finish before another starts on the same instance. Each query resets what it reads, and the
 * filter and the caller's list are dropped even when the world throws.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Ray casts and overlap tests against one world. The callbacks are made once and read their
/// arguments from fields, so a query allocates nothing.
/// </summary>
internal sealed class WorldQueries
{
    /// <summary>Rays asked to go on forever stop here.</summary>
    public const float MaxRayLength = 10000f;

    private readonly World world;
    private readonly RayCastReportFixtureDelegate rayCallback;
    private readonly QueryReportFixtureDelegate pointCallback;
    private readonly QueryReportFixtureDelegate circleCallback;
    private readonly CircleShape probe = new(1f, 0f);
    /// <summary>
    /// Fixtures the current circle query has already examined, emptied when it ends.
    /// </summary>
    private readonly List<Fixture> tested = new();

    private QueryFilter filter;
    private Fixture? bestFixture;
    private AVector2 bestPoint;
    private AVector2 bestNormal;
    private float bestFraction;
    private AVector2 queryPoint;
    private ATransform probeTransform;
    private AABB queryBox;
    private List<Collider2D>? results;
    private int limit;

    public WorldQueries(World world)
    {
        this.world = world;
        rayCallback = OnRayHit;
        pointCallback = OnPointCandidate;
        circleCallback = OnCircleCandidate;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, in QueryFilter queryFilter)
    {
        // Written as a negation so that NaN is turned away too; an infinite distance passes and is
        // cut to MaxRayLength below.
        if (!AetherConvert.IsFinite(origin) || !AetherConvert.IsFinite(direction) || direction.LengthSquared() < 1e-12f || !(distance > 0f)) return default;
        var length = MathF.Min(distance, MaxRayLength);
        var start = origin.ToAether();
        var end = (origin + Vector2.Normalize(direction) * length).ToAether();
        filter = queryFilter;
        bestFixture = null;
        bestFraction = float.MaxValue;
        try
        {
            world.RayCast(rayCallback, start, end);
        }
        finally
        {
            filter = default;
        }

        if (bestFixture?.Tag is not Collider2D collider) return default;
        bestFixture = null;
        // The fraction is of the clipped length, not the distance asked for: with 50000 requested
        // the ray is 10000 long, so a hit at 0.25 lies 2500 away.
        return new RaycastHit2D(collider, bestPoint.ToNumerics(), bestNormal.ToNumerics(), bestFraction * length, bestFraction);
    }

    public int OverlapPoint(Vector2 point, List<Collider2D>? into, int max, in QueryFilter queryFilter)
    {
        if (!AetherConvert.IsFinite(point)) return 0;
        queryPoint = point.ToAether();
        // The box only has to gather candidates; TestPoint then decides on the exact point, so
        // this margin does not widen the hit.
        var d = new AVector2(1e-4f, 1e-4f);
        return RunQuery(new AABB(queryPoint - d, queryPoint + d), pointCallback, into, max, queryFilter);
    }

    public int OverlapCircle(Vector2 center, float radius, List<Collider2D>? into, int max, in QueryFilter queryFilter)
    {
        if (!AetherConvert.IsFinite(center) || !float.IsFinite(radius) || radius < 0f) return 0;
        // A radius of zero is accepted and tested as a tiny circle.
        probe.Radius = MathF.Max(radius, 1e-4f);
        probeTransform = new ATransform(center.ToAether(), 0f);
        var extent = new AVector2(probe.Radius, probe.Radius);
        var c = center.ToAether();
        return RunQuery(new AABB(c - extent, c + extent), circleCallback, into, max, queryFilter);
    }

    /// <summary>The collider found first by the last single-result query.</summary>
    public Collider2D? First { get; private set; }

    /// <summary>
    /// With a list, matches are appended and the number added is returned, while max limits the
    /// list's total: starting with 2 entries and max 3, one new collider ends the search. Without a
    /// list, max is ignored, the first match lands in First and the result is 0 or 1.
    /// </summary>
    private int RunQuery(AABB box, QueryReportFixtureDelegate callback, List<Collider2D>? into, int max, in QueryFilter queryFilter)
    {
        filter = queryFilter;
        results = into;
        limit = max;
        First = null;
        queryBox = box;
        var before = into?.Count ?? 0;
        try
        {
            world.QueryAABB(callback, ref box);
            return into is null ? (First is null ? 0 : 1) : into.Count - before;
        }
        finally
        {
            filter = default;
            results = null;
            tested.Clear();
        }
    }

    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        // Returning -1 makes the world skip this fixture and leave the ray at its current length.
        if (!filter.Accepts(fixture)) return -1f;
        if (fraction < bestFraction)
        {
            bestFixture = fixture;
            bestPoint = point;
            bestNormal = normal;
            bestFraction = fraction;
        }

        // Clip the ray here: only nearer fixtures are reported from now on.
        return fraction;
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (!filter.Accepts(fixture) || !fixture.TestPoint(ref queryPoint)) return true;
        return Found((Collider2D)fixture.Tag);
    }

    private bool OnCircleCandidate(Fixture fixture)
    {
        // A fixture with several child shapes can be reported once per child, but the first report
        // already checks them all.
        if (!filter.Accepts(fixture) || tested.Contains(fixture)) return true;
        tested.Add(fixture);
        var xf = fixture.Body.GetTransform();
        for (var i = 0; i < fixture.ProxyCount; i++)
        {
            var proxy = fixture.Proxies[i];
            // Children whose bounds miss the query box are passed over before the costlier exact
            // test.
            if (!AABB.TestOverlap(ref proxy.AABB, ref queryBox)) continue;
            if (Collision.TestOverlap(probe, 0, fixture.Shape, proxy.ChildIndex, ref probeTransform, ref xf)) return Found((Collider2D)fixture.Tag);
        }

        return true;
    }

    /// <returns>Whether to keep looking.</returns>
    private bool Found(Collider2D collider)
    {
        if (results is null)
        {
            First = collider;
            return false;
        }

        // A collider may own several fixtures, so it is listed once however many of them match.
        if (!results.Contains(collider)) results.Add(collider);
        return results.Count < limit;
    }
}
