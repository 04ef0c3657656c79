using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>
/// Finds the hardest bits of each map's hills over all its levels (ramps left out: they are
/// jumps): the steepest four units of uphill, the sharpest crest (where a car's belly would
/// catch) and the sharpest dip (where its nose would dig into the far side).
/// </summary>
internal static class MapHills
{
    public enum Kind
    {
        SteepestSlope,
        SharpestCrest,
        SharpestDip,
    }

    /// <summary>
    /// A place to start from at rest (<see cref="StartX"/>) and the crest the car must get over
    /// (<see cref="CrestX"/>); <see cref="Measure"/> is the slope or the change of slope found.
    /// </summary>
    public readonly record struct Climb(MapStyle Map, Kind Kind, int Level, float StartX, float Measure, float CrestX)
    {
        public override string ToString() => $"{Map} level {Level} {Kind} {Measure:0.00}: from x = {StartX:0.0} over the crest at {CrestX:0.0}";
    }

    private const float StretchLength = 4f;

    /// <summary>Half the length over which a change of slope is measured: about a car's wheel base.</summary>
    private const float BendHalf = 1.5f;

    private static readonly Dictionary<(MapStyle, Kind), Climb> Found = new();

    public static Climb Find(MapStyle map, Kind kind)
    {
        lock (Found)
        {
            if (!Found.TryGetValue((map, kind), out var climb)) Found[(map, kind)] = climb = Search(map, kind);
            return climb;
        }
    }

    private static Climb Search(MapStyle map, Kind kind)
    {
        var best = new Climb(map, kind, 0, 0f, float.MinValue, 0f);
        var bestX = 0f;
        foreach (var level in MapLevels.For(map))
        {
            var ground = TerrainGenerator.Generate(level);
            for (var x = TrackLayout.StartFlatEndX + StretchLength; x < level.TargetDistance - StretchLength; x += 0.5f)
            {
                var measure = Measure(ground, kind, x);
                if (measure <= best.Measure || NearRamp(level, x - StretchLength, x + StretchLength)) continue;
                best = best with { Level = level.Index, Measure = measure };
                bestX = x;
            }
        }

        var profile = TerrainGenerator.Generate(MapLevels.Get(map, best.Level));
        var start = kind switch
        {
            Kind.SteepestSlope => bestX + 2f,
            Kind.SharpestCrest => bestX - 4f,
            _ => bestX,
        };
        var crest = kind == Kind.SharpestCrest ? bestX - 1f : start;
        while (profile.HeightAt(crest + 0.5f) <= profile.HeightAt(crest) && crest < start + 60f) crest += 0.5f;
        while (profile.HeightAt(crest + 0.5f) > profile.HeightAt(crest)) crest += 0.5f;
        return best with { StartX = start, CrestX = crest };
    }

    private static float Measure(TerrainProfile ground, Kind kind, float x)
    {
        if (kind == Kind.SteepestSlope) return (ground.HeightAt(x + StretchLength) - ground.HeightAt(x)) / StretchLength;
        var before = (ground.HeightAt(x) - ground.HeightAt(x - BendHalf)) / BendHalf;
        var after = (ground.HeightAt(x + BendHalf) - ground.HeightAt(x)) / BendHalf;
        return kind == Kind.SharpestCrest ? before - after : after - before;
    }

    private static bool NearRamp(LevelDescription level, float from, float to) =>
        level.Ramps.Any(r => r.X + TerrainGenerator.RampDrop(r.Height) + 5f > from && r.X - TerrainGenerator.RampRise(r.Height) - 5f < to);
}
