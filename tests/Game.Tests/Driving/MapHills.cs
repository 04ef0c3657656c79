using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Content.Levels;

namespace ZoomHills.Game.Tests.Driving;

/// <summary>Finds each map's steepest climb over all its levels: the steepest four units of uphill and the crest above them.</summary>
internal static class MapHills
{
    public readonly record struct Climb(MapStyle Map, int Level, float X, float Rise, float CrestX)
    {
        public override string ToString() => $"{Map} level {Level}: slope {Rise:0.00} at x = {X:0.0}, crest at {CrestX:0.0}";
    }

    private const float StretchLength = 4f;

    private static readonly Dictionary<MapStyle, Climb> Found = new();

    public static Climb Steepest(MapStyle map)
    {
        lock (Found)
        {
            if (!Found.TryGetValue(map, out var climb)) Found[map] = climb = Find(map);
            return climb;
        }
    }

    private static Climb Find(MapStyle map)
    {
        var best = default(Climb);
        foreach (var level in MapLevels.For(map))
        {
            var ground = TerrainGenerator.Generate(level);
            for (var x = TrackLayout.StartFlatEndX; x < level.TargetDistance - StretchLength; x += 0.5f)
            {
                var rise = (ground.HeightAt(x + StretchLength) - ground.HeightAt(x)) / StretchLength;
                if (rise > best.Rise && !NearRamp(level, x, x + StretchLength)) best = new Climb(map, level.Index, x, rise, 0f);
            }
        }

        var profile = TerrainGenerator.Generate(MapLevels.Get(map, best.Level));
        var crest = best.X;
        while (profile.HeightAt(crest + 0.5f) > profile.HeightAt(crest)) crest += 0.5f;
        return best with { CrestX = crest };
    }

    private static bool NearRamp(LevelDescription level, float from, float to) =>
        level.Ramps.Any(r => r.X + 5f > from && r.X - TerrainGenerator.RampRise(r.Height) - 5f < to);
}
