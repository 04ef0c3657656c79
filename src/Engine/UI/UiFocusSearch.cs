using System.Numerics;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The spatial rule of focus navigation: from a control's box, the nearest control whose middle
/// lies further in the pressed direction. A control straight ahead (its box overlaps the band
/// the control sweeps going that way) wins over any off to the side; among equals the gap along
/// the direction counts thirteen times the sideways offset (both squared), so the next one in
/// line wins over one a little nearer but further to the side.
/// </summary>
internal static class UiFocusSearch
{
    private const float AlongWeight = 13f;

    public static int Nearest(UiBounds from, UiDirection direction, IReadOnlyList<UiBounds> candidates)
    {
        var best = -1;
        var bestAhead = false;
        var bestScore = float.MaxValue;
        var forward = Forward(direction);
        for (var i = 0; i < candidates.Count; i++)
        {
            var box = candidates[i];
            var offset = box.Center - from.Center;
            if (Vector2.Dot(offset, forward) < 1f) continue;
            var ahead = InBand(from, box, direction);
            if (bestAhead && !ahead) continue;
            var along = Gap(from, box, direction);
            var across = direction is UiDirection.Left or UiDirection.Right ? offset.Y : offset.X;
            var score = AlongWeight * along * along + across * across;
            if (score < bestScore || (ahead && !bestAhead))
            {
                bestScore = score;
                bestAhead = ahead;
                best = i;
            }
        }

        return best;
    }

    /// <summary>The box nearest to <paramref name="point"/>; of boxes as near as each other, the first in reading order (top to bottom, then left to right).</summary>
    public static int NearestTo(Vector2 point, IReadOnlyList<UiBounds> candidates)
    {
        var nearest = float.MaxValue;
        foreach (var box in candidates) nearest = MathF.Min(nearest, Vector2.Distance(box.Center, point));
        var best = -1;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (Vector2.Distance(candidates[i].Center, point) > nearest + 1f) continue;
            if (best < 0 || ReadsBefore(candidates[i], candidates[best])) best = i;
        }

        return best;
    }

    private static bool ReadsBefore(UiBounds a, UiBounds b) =>
        MathF.Abs(a.Center.Y - b.Center.Y) > 1f ? a.Center.Y < b.Center.Y : a.Center.X < b.Center.X;

    private static Vector2 Forward(UiDirection direction) => direction switch
    {
        UiDirection.Up => new Vector2(0f, -1f),
        UiDirection.Down => new Vector2(0f, 1f),
        UiDirection.Left => new Vector2(-1f, 0f),
        _ => new Vector2(1f, 0f),
    };

    /// <summary>The boxes overlap across the direction: <paramref name="to"/> lies straight ahead.</summary>
    private static bool InBand(UiBounds from, UiBounds to, UiDirection direction) => direction is UiDirection.Left or UiDirection.Right
        ? to.Min.Y < from.Max.Y && to.Max.Y > from.Min.Y
        : to.Min.X < from.Max.X && to.Max.X > from.Min.X;

    /// <summary>The empty space between the two boxes along the direction; 0 when they overlap.</summary>
    private static float Gap(UiBounds from, UiBounds to, UiDirection direction) => MathF.Max(0f, direction switch
    {
        UiDirection.Up => from.Min.Y - to.Max.Y,
        UiDirection.Down => to.Min.Y - from.Max.Y,
        UiDirection.Left => from.Min.X - to.Max.X,
        _ => to.Min.X - from.Max.X,
    });
}
