namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Writes a map's level descriptions from its <see cref="MapCourse"/>: the target, the hills and
/// the counts grow with the level index; ramps and boosters share the track in evenly spread,
/// seeded slots; coin arches crown every ramp's landing, coin rows and single coins fill the
/// gaps, fuel cans come at regular distances, and the obstacles go where nothing else is.
/// </summary>
public static class LevelGenerator
{
    public const int LevelCount = 60;

    /// <summary>First x where a ramp or booster may stand: the hills have grown in by then.</summary>
    public const float FirstFeatureX = TrackLayout.StartFlatEndX + 30f;

    /// <summary>Nothing is placed closer than this to the target.</summary>
    public const float LastFeatureGap = 30f;

    public static IReadOnlyList<LevelDescription> Generate(MapCourse course)
    {
        var levels = new LevelDescription[LevelCount];
        for (var i = 0; i < LevelCount; i++) levels[i] = Generate(course, i);
        return levels;
    }

    public static LevelDescription Generate(MapCourse course, int index)
    {
        var progress = index / (float)(LevelCount - 1);
        var seed = unchecked(course.Seed * 7919 + index * 104729 + 17);
        var random = new SeededRandom(seed ^ 0x2545F49);
        var target = (int)(MathF.Round(course.Target.At(progress) / 10f) * 10f);

        var character = new TerrainCharacter(
            course.Amplitude.At(progress) * random.Range(0.9f, 1.1f),
            course.Wavelength.At(progress) * random.Range(0.92f, 1.08f),
            Math.Clamp(course.Roughness.At(progress) + random.Range(-0.05f, 0.05f), 0f, 1f),
            course.Shape,
            course.MaxSlope);

        var rampCount = (int)MathF.Round(course.Ramps.At(progress));
        var boosterCount = (int)MathF.Round(course.Boosters.At(progress));
        var ramps = new List<RampPlacement>();
        var boosters = new List<BoosterPlacement>();
        var slots = Slots(rampCount + boosterCount, target, random);
        var kinds = Shuffled(rampCount, boosterCount, random);
        for (var k = 0; k < slots.Count; k++)
        {
            if (kinds[k])
            {
                var height = course.RampHeight.At(progress) * random.Range(0.85f, 1.15f);
                ramps.Add(new RampPlacement(MathF.Round(slots[k]), MathF.Round(height * 10f) / 10f));
            }
            else
            {
                var big = progress > 0.5f && random.NextFloat() < 0.4f;
                boosters.Add(new BoosterPlacement(MathF.Round(slots[k]), big ? BoosterStrength.Big : BoosterStrength.Normal));
            }
        }

        var busy = new List<(float From, float To)>();
        foreach (var ramp in ramps) busy.Add((ramp.X - TerrainGenerator.RampRise(ramp.Height) - 2f, ramp.X + 14f));
        foreach (var booster in boosters) busy.Add((booster.X - 4f, booster.X + 4f));

        var fuel = FuelCans(target, course.FuelEvery, busy);
        foreach (var x in fuel) busy.Add((x - 3f, x + 3f));

        var coinRows = new List<CoinRowPlacement>();
        foreach (var ramp in ramps) coinRows.Add(new CoinRowPlacement(ramp.X + 4f, 6, 2.5f));
        var rowCount = Math.Max(2, target / 90);
        foreach (var x in FreeSpots(rowCount, TrackLayout.StartFlatEndX + 13f, target - LastFeatureGap - 12f, 12f, busy, random))
        {
            var row = new CoinRowPlacement(MathF.Round(x), 5 + (int)(random.NextFloat() * 4f));
            coinRows.Add(row);
            busy.Add((row.X - 1f, row.X + row.Count * LevelBuilder.CoinSpacing + 1f));
        }

        coinRows.Sort((a, b) => a.X.CompareTo(b.X));
        var coins = FreeSpots(Math.Max(3, target / 110), FirstFeatureX, target - LastFeatureGap, 1f, busy, random)
            .Select(x => MathF.Round(x)).ToList();
        foreach (var x in coins) busy.Add((x - 1f, x + 1f));
        var bubbles = FreeSpots(2 + index / 20, FirstFeatureX, target - LastFeatureGap, 2f, busy, random)
            .Select(x => MathF.Round(x)).ToList();

        var level = new LevelDescription(index, target, seed, character, ramps, coinRows, coins, fuel, boosters, bubbles);
        return HazardPlanner.AddTo(EarlyLevels.Gentle(level), course);
    }

    /// <summary><paramref name="count"/> evenly spread x positions between the first feature and the target, jittered.</summary>
    private static List<float> Slots(int count, int target, SeededRandom random)
    {
        var slots = new List<float>(count);
        if (count == 0) return slots;
        var from = FirstFeatureX + 15f;
        var to = target - LastFeatureGap - 10f;
        var step = (to - from) / count;
        for (var k = 0; k < count; k++) slots.Add(from + (k + 0.5f + random.Range(-0.25f, 0.25f)) * step);
        return slots;
    }

    /// <summary>True for a ramp, false for a booster, in a seeded order.</summary>
    private static bool[] Shuffled(int ramps, int boosters, SeededRandom random)
    {
        var kinds = new bool[ramps + boosters];
        for (var i = 0; i < ramps; i++) kinds[i] = true;
        for (var i = kinds.Length - 1; i > 0; i--)
        {
            var j = (int)(random.NextFloat() * (i + 1));
            (kinds[i], kinds[j]) = (kinds[j], kinds[i]);
        }

        return kinds;
    }

    /// <summary>A fuel can every <paramref name="every"/> units, at least one, each moved off busy ground.</summary>
    private static List<float> FuelCans(int target, float every, List<(float From, float To)> busy)
    {
        var count = Math.Max(1, (int)(target / every));
        var cans = new List<float>(count);
        var step = (target - LastFeatureGap - FirstFeatureX) / count;
        for (var k = 0; k < count; k++)
        {
            var wanted = FirstFeatureX + (k + 0.5f) * step;
            cans.Add(MathF.Round(Nearest(wanted, FirstFeatureX, target - LastFeatureGap, 0f, busy) ?? wanted));
        }

        return cans;
    }

    /// <summary>Up to <paramref name="count"/> spots in [from, to] where an item of <paramref name="length"/> lies on free ground.</summary>
    internal static List<float> FreeSpots(int count, float from, float to, float length, List<(float From, float To)> busy, SeededRandom random)
    {
        var spots = new List<float>();
        if (count <= 0 || to <= from) return spots;
        var step = (to - from) / count;
        for (var k = 0; k < count; k++)
        {
            var wanted = MathF.Round(from + (k + 0.5f + random.Range(-0.3f, 0.3f)) * step);
            if (Nearest(wanted, from, to, length, busy, step * 0.5f) is { } x)
            {
                spots.Add(x);
                busy.Add((x, x + length));
            }
        }

        return spots;
    }

    /// <summary>
    /// The free x nearest to <paramref name="wanted"/> within <paramref name="reach"/> (in whole steps, looking ahead before behind)
    /// where an item of <paramref name="length"/> fits in [from, to] and, when given, <paramref name="fits"/> holds; or null.
    /// </summary>
    internal static float? Nearest(float wanted, float from, float to, float length, List<(float From, float To)> busy, float reach = 60f, Func<float, bool>? fits = null)
    {
        for (var d = 0f; d <= reach; d += 1f)
        {
            foreach (var x in new[] { wanted + d, wanted - d })
            {
                if (x < from || x + length > to || (fits is not null && !fits(x))) continue;
                if (!busy.Any(b => x + length >= b.From && x <= b.To)) return x;
            }
        }

        return null;
    }
}
