namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Where a level's key lies. The rule: one key on every level from the third on (index
/// <see cref="FirstKeyLevel"/>), a little past the middle of the run, on gentle ground where the
/// car rolls along it (not on a ramp's run-up, flight or landing, not on a hill so steep the car
/// would leap over it), and never on an obstacle, a booster, a fuel can, a coin or a bubble. A
/// level without such a spot near its middle has no key. The key is worked out from the level's
/// other placements and moves none of them; the same level always has its key in the same place.
/// </summary>
public static class LevelKeys
{
    public const int FirstKeyLevel = 2;

    /// <summary>Share of the run to the target where a level's key is wanted.</summary>
    public const float WantedShare = 0.55f;

    /// <summary>How far, as a share of the run, the key may move from there to find a free spot.</summary>
    public const float ReachShare = 0.3f;

    /// <summary>Height of the key above the ground: the same as a coin's, where the car's collector passes.</summary>
    public const float Lift = LevelBuilder.CoinLift;

    public const float Radius = 0.75f;

    /// <summary>Steepest ground around a key: on gentler ground the car keeps its wheels down over it.</summary>
    public const float MaxSlope = 0.28f;

    /// <summary>Half the stretch around a key that must be that gentle.</summary>
    public const float GentleReach = 5f;

    /// <summary>Room kept free on either side of a key, so it never sits on another thing.</summary>
    public const float Room = 2f;

    /// <summary>Room kept free around an obstacle beyond its own length: the key is never on or under one.</summary>
    public const float HazardRoom = 4f;

    /// <summary>The level's key positions (x), worked out on its ground.</summary>
    public static IReadOnlyList<float> For(LevelDescription level) => For(level, TerrainGenerator.Generate(level));

    public static IReadOnlyList<float> For(LevelDescription level, TerrainProfile ground)
    {
        if (level.Index < FirstKeyLevel) return [];
        var busy = Busy(level);
        var from = LevelGenerator.FirstFeatureX;
        var to = level.TargetDistance - LevelGenerator.LastFeatureGap;
        var run = to - from;
        if (run <= 2f * Room) return [];
        var wanted = MathF.Round(from + run * WantedShare);
        var spot = LevelGenerator.Nearest(wanted - Room, from, to, 2f * Room, busy, run * ReachShare, x => IsGentle(ground, x + Room));
        return spot is { } x ? [x + Room] : [];
    }

    /// <summary>Stretches of the level a key keeps off: everything an obstacle keeps off, the obstacles themselves, coins and bubbles.</summary>
    public static List<(float From, float To)> Busy(LevelDescription level)
    {
        var busy = HazardPlanner.Busy(level);
        foreach (var hazard in level.HazardList)
            busy.Add((hazard.X - HazardRoom, hazard.X + HazardDefinitions.For(hazard.Kind).Length + HazardRoom));
        foreach (var x in level.Coins) busy.Add((x - Room, x + Room));
        foreach (var x in level.Bubbles) busy.Add((x - Room, x + Room));
        return busy;
    }

    /// <summary>True when the ground within <see cref="GentleReach"/> of <paramref name="x"/> is nowhere steeper than <see cref="MaxSlope"/>.</summary>
    public static bool IsGentle(TerrainProfile ground, float x)
    {
        for (var at = x - GentleReach; at <= x + GentleReach; at += ground.Spacing)
            if (MathF.Abs(ground.SlopeAt(at)) > MaxSlope) return false;
        return true;
    }
}
