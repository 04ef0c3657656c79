namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Puts a map's obstacles on a level where they leave the jumps clean: never on a ramp's run-up
/// or landing, never right behind a booster, never on a fuel can or a coin row, and apart from
/// each other. What each kind needs comes from its <see cref="HazardDefinition"/>.
/// </summary>
public static class HazardPlanner
{
    /// <summary>Space kept free after a ramp's lip for the landing.</summary>
    public const float LandingRoom = 30f;

    /// <summary>Space kept free after a booster, where the car is fastest.</summary>
    public const float BoostRoom = 25f;

    /// <summary>Space kept free before a ramp's rise, so the car meets the ramp straight.</summary>
    public const float RampRunUpRoom = 8f;

    /// <summary>Space kept free before a booster, so the car takes it cleanly.</summary>
    public const float BoostRunUpRoom = 8f;

    /// <summary>Space kept free on either side of a fuel can: a child must be able to reach it.</summary>
    public const float FuelRoom = 6f;

    /// <summary>Space kept free at either end of a coin row.</summary>
    public const float CoinRowRoom = 2f;

    /// <summary>Room an obstacle takes along the track: a rolling trap's trigger and the object waiting ahead of it. Every kind takes it today.</summary>
    public const float HazardLength = 14f;

    /// <summary>The first obstacle stands at least this far past the first place a ramp or booster may stand.</summary>
    public const float StartGap = 20f;

    /// <summary>Obstacles keep this much farther from the target than the other features do.</summary>
    public const float EndGap = 10f;

    /// <summary>How far an obstacle that needs level ground may move to find it.</summary>
    public const float SettleReach = 40f;

    /// <summary>Steepest ground a stone dropper may stand on: fallen stones must stay where they land, not roll into a dip.</summary>
    public const float StoneGroundSlope = 0.2f;

    /// <summary>Half the stretch around a stone dropper that must be level.</summary>
    public const float StoneGroundReach = 6f;

    /// <summary>Mixed into the level's seed, so the obstacles draw numbers of their own.</summary>
    private const int SeedSalt = 0x6A09E667;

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
            var gentle = kinds.Where(k => HazardDefinitions.For(k).OnEarlyLevels).ToArray();
            if (gentle.Length > 0) kinds = gentle;
        }

        if (count <= 0) return level;

        var busy = Busy(level);
        var random = new SeededRandom(level.TerrainSeed ^ SeedSalt);
        var (from, to) = Stretch(level);
        // A spot is found before its kind is chosen, so it must hold the longest kind the map has.
        var room = Room(course);
        var spots = LevelGenerator.FreeSpots(count, from, to, room, busy, random);
        var first = (int)(random.NextFloat() * kinds.Count);
        var hazards = spots.Select((x, k) => new HazardPlacement(kinds[(first + k) % kinds.Count], MathF.Round(x)))
            .ToList();
        if (hazards.Any(h => HazardDefinitions.For(h.Kind).NeedsLevelGround)) SettleOnLevelGround(hazards, level, course, busy, room);
        return level with { Hazards = hazards };
    }

    /// <summary>Where on a level obstacles may stand: clear of the start's features and of the run to the target.</summary>
    public static (float From, float To) Stretch(LevelDescription level) =>
        (LevelGenerator.FirstFeatureX + StartGap, level.TargetDistance - LevelGenerator.LastFeatureGap - EndGap);

    /// <summary>The track one obstacle spot of <paramref name="course"/> keeps: the longest of its kinds.</summary>
    public static float Room(MapCourse course) => course.HazardKinds.Max(k => HazardDefinitions.For(k).Length);

    /// <summary>
    /// Moves each obstacle that needs level ground to level ground nearby; where there is none,
    /// it becomes the map's first kind that stands anywhere.
    /// </summary>
    private static void SettleOnLevelGround(List<HazardPlacement> hazards, LevelDescription level, MapCourse course, List<(float From, float To)> busy, float room)
    {
        var ground = TerrainGenerator.Generate(level);
        var (from, to) = Stretch(level);
        for (var i = 0; i < hazards.Count; i++)
        {
            var hazard = hazards[i];
            if (!HazardDefinitions.For(hazard.Kind).NeedsLevelGround) continue;
            var others = busy.Where(b => !(b.From == hazard.X && b.To == hazard.X + room)).ToList();
            if (LevelGenerator.Nearest(hazard.X, from, to, room, others, SettleReach, x => IsLevel(ground, x)) is { } spot)
            {
                hazards[i] = hazard with { X = spot };
                busy.Remove((hazard.X, hazard.X + room));
                busy.Add((spot, spot + room));
                continue;
            }

            var other = course.HazardKinds.FirstOrDefault(k => !HazardDefinitions.For(k).NeedsLevelGround, HazardKind.Crate);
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
        foreach (var ramp in level.Ramps) busy.Add((ramp.X - TerrainGenerator.RampRise(ramp.Height) - RampRunUpRoom, ramp.X + LandingRoom));
        foreach (var booster in level.Boosters) busy.Add((booster.X - BoostRunUpRoom, booster.X + BoostRoom));
        foreach (var x in level.FuelCans) busy.Add((x - FuelRoom, x + FuelRoom));
        foreach (var row in level.CoinRows) busy.Add((row.X - CoinRowRoom, row.X + row.Count * LevelBuilder.CoinSpacing + CoinRowRoom));
        return busy;
    }
}
