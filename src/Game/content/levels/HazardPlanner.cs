namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Puts a map's obstacles on a level where they leave the jumps clean: never on a ramp's run-up
/// or landing, never right behind a booster, never on a fuel can, and apart from each other.
/// </summary>
public static class HazardPlanner
{
    /// <summary>Space kept free after a ramp's lip for the landing.</summary>
    public const float LandingRoom = 30f;

    /// <summary>Space kept free after a booster, where the car is fastest.</summary>
    public const float BoostRoom = 25f;

    /// <summary>Room an obstacle takes along the track: a rolling trap's trigger and the object waiting ahead of it.</summary>
    public const float HazardLength = 14f;

    /// <summary>The level with its hazards; levels before the course's first hazard level stay as they are.</summary>
    public static LevelDescription AddTo(LevelDescription level, MapCourse course)
    {
        if (level.Index < course.FirstHazardLevel || course.HazardKinds.Count == 0) return level;
        var progress = level.Index / (float)(LevelGenerator.LevelCount - 1);
        var count = (int)MathF.Round(course.Hazards.At(progress));
        var kinds = course.HazardKinds;
        if (EarlyLevels.Includes(level.Index))
        {
            count = Math.Min(count, EarlyLevels.MaxHazards);
            var gentle = kinds.Where(k => k != HazardKind.FallingStones).ToArray();
            if (gentle.Length > 0) kinds = gentle;
        }

        if (count <= 0) return level;

        var busy = Busy(level);
        var random = new SeededRandom(level.TerrainSeed ^ 0x6A09E667);
        var spots = LevelGenerator.FreeSpots(count, LevelGenerator.FirstFeatureX + 20f,
            level.TargetDistance - LevelGenerator.LastFeatureGap - 10f, HazardLength, busy, random);
        var first = (int)(random.NextFloat() * kinds.Count);
        var hazards = spots.Select((x, k) => new HazardPlacement(kinds[(first + k) % kinds.Count], MathF.Round(x)))
            .ToList();
        if (hazards.Any(h => h.Kind == HazardKind.FallingStones)) SettleStones(hazards, level, course, busy);
        return level with { Hazards = hazards };
    }

    /// <summary>Steepest ground a stone dropper may stand on: fallen stones must stay where they land, not roll into a dip.</summary>
    public const float StoneGroundSlope = 0.2f;

    /// <summary>Half the stretch around a stone dropper that must be level.</summary>
    public const float StoneGroundReach = 6f;

    /// <summary>Moves each stone dropper to level ground nearby; where there is none, it becomes the map's next obstacle.</summary>
    private static void SettleStones(List<HazardPlacement> hazards, LevelDescription level, MapCourse course, List<(float From, float To)> busy)
    {
        var ground = TerrainGenerator.Generate(level);
        for (var i = 0; i < hazards.Count; i++)
        {
            var hazard = hazards[i];
            if (hazard.Kind != HazardKind.FallingStones) continue;
            var others = busy.Where(b => !(b.From == hazard.X && b.To == hazard.X + HazardLength)).ToList();
            var level0 = LevelGenerator.FirstFeatureX + 20f;
            var last = level.TargetDistance - LevelGenerator.LastFeatureGap - 10f;
            float? settled = null;
            for (var d = 0f; d <= 40f && settled is null; d += 1f)
            {
                foreach (var x in new[] { hazard.X + d, hazard.X - d })
                {
                    if (x < level0 || x + HazardLength > last || !IsLevel(ground, x)) continue;
                    if (others.Any(b => x + HazardLength >= b.From && x <= b.To)) continue;
                    settled = x;
                    break;
                }
            }

            if (settled is { } spot)
            {
                hazards[i] = hazard with { X = spot };
                busy.Remove((hazard.X, hazard.X + HazardLength));
                busy.Add((spot, spot + HazardLength));
                continue;
            }

            var other = course.HazardKinds.FirstOrDefault(k => k != HazardKind.FallingStones, HazardKind.Crate);
            hazards[i] = hazard with { Kind = other };
        }

        hazards.Sort((a, b) => a.X.CompareTo(b.X));
    }

    /// <summary>True when the ground within <see cref="StoneGroundReach"/> of <paramref name="x"/> is nowhere steeper than <see cref="StoneGroundSlope"/>.</summary>
    public static bool IsLevel(TerrainProfile ground, float x)
    {
        for (var at = x - StoneGroundReach; at <= x + StoneGroundReach; at += ground.Spacing)
            if (MathF.Abs(ground.SlopeAt(at)) > StoneGroundSlope) return false;
        return true;
    }

    /// <summary>Stretches of the level where no obstacle may stand.</summary>
    public static List<(float From, float To)> Busy(LevelDescription level)
    {
        var busy = new List<(float From, float To)>();
        foreach (var ramp in level.Ramps) busy.Add((ramp.X - TerrainGenerator.RampRise(ramp.Height) - 8f, ramp.X + LandingRoom));
        foreach (var booster in level.Boosters) busy.Add((booster.X - 8f, booster.X + BoostRoom));
        foreach (var x in level.FuelCans) busy.Add((x - 6f, x + 6f));
        foreach (var row in level.CoinRows) busy.Add((row.X - 2f, row.X + row.Count * LevelBuilder.CoinSpacing + 2f));
        return busy;
    }
}
