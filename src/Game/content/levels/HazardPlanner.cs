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
        if (count <= 0) return level;

        var busy = Busy(level);
        var random = new SeededRandom(level.TerrainSeed ^ 0x6A09E667);
        var spots = LevelGenerator.FreeSpots(count, LevelGenerator.FirstFeatureX + 20f,
            level.TargetDistance - LevelGenerator.LastFeatureGap - 10f, HazardLength, busy, random);
        var first = (int)(random.NextFloat() * course.HazardKinds.Count);
        var hazards = spots.Select((x, k) => new HazardPlacement(course.HazardKinds[(first + k) % course.HazardKinds.Count], MathF.Round(x)))
            .ToList();
        return level with { Hazards = hazards };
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
