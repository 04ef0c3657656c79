using ZoomHills.Engine.Diagnostics;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Cleans the points of an edge chain: the solver needs neighbours more than 0.005 apart (it
/// only checks that in debug builds, and breaks silently otherwise) and finite coordinates.
/// </summary>
internal static class ChainVertices
{
    public const float MinSpacing = 0.005f;

    /// <summary>The usable points, or null (with a log line) when fewer than two remain.</summary>
    public static Vertices? Clean(IReadOnlyList<AVector2> points, string owner)
    {
        var kept = new Vertices(points.Count);
        var nonFinite = 0;
        var tooClose = 0;
        foreach (var p in points)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y))
            {
                nonFinite++;
                continue;
            }

            if (kept.Count > 0 && (kept[^1] - p).LengthSquared() <= MinSpacing * MinSpacing)
            {
                tooClose++;
                continue;
            }

            kept.Add(p);
        }

        if (nonFinite > 0) Log.Warn($"Physics: {owner}: dropped {nonFinite} of {points.Count} chain points that are not finite numbers.");
        if (tooClose > 0) Log.Info($"Physics: {owner}: dropped {tooClose} of {points.Count} chain points within {MinSpacing} of their neighbour.");
        if (kept.Count >= 2) return kept;
        Log.Warn($"Physics: {owner}: an edge chain needs at least two distinct points, it has {kept.Count}; it gets no shape.");
        return null;
    }
}
