using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>
/// The roadside of an endless piece: the map's props (lamps, haystacks, palms …) just behind
/// the track, and on the racing circuit its grandstands. They belong to the piece, so they move
/// with it when it is brought forward.
/// </summary>
public static class EndlessScenery
{
    /// <summary>Behind the track, like the levels' props.</summary>
    public const float PropDepth = 2.5f;

    public const float MinGap = 9f;
    public const float MaxGap = 19f;

    /// <summary>Props stand at their painted size, as they do beside the levels.</summary>
    public const float PropScale = 1f;

    /// <summary>The piece's first stretch stays clear: its joint and the wall at its start are there.</summary>
    public const float ClearStart = 8f;

    /// <summary>Props between the back wall and the start grid, as on the levels.</summary>
    public const float StartFrom = TrackLayout.BackWallX + 4f;

    public const float StartTo = -4f;

    /// <summary>The roadside of a piece <paramref name="length"/> long.</summary>
    public static void Add(GameObject piece, TerrainProfile ground, float length, MapTheme theme, int seed)
    {
        var scenery = AddProps(piece, ground, ClearStart, length - 2f, theme, seed);
        if (theme.Stands) AddStands(scenery, ground, length, theme, new SeededRandom(seed));
    }

    /// <summary>The props behind the start grid.</summary>
    public static void AddToStart(GameObject start, TerrainProfile ground, MapTheme theme) =>
        AddProps(start, ground, StartFrom, StartTo, theme, theme.MapNumber);

    private static GameObject AddProps(GameObject parent, TerrainProfile ground, float from, float to, MapTheme theme, int seed)
    {
        var scenery = new GameObject("Scenery", parent);
        var random = new SeededRandom(seed ^ 0x3C6EF372);
        var props = theme.Sprites.Props;
        var index = 0;
        for (var x = from + random.Range(0f, MinGap); x < to && props.Count > 0; x += random.Range(MinGap, MaxGap))
        {
            var prop = new GameObject($"Prop {index++}", scenery);
            prop.Transform.LocalPosition = new Vector3(x, ground.HeightAt(x) - 0.15f, PropDepth);
            var picture = new GameObject("Picture", prop);
            picture.Transform.LocalScale = new Vector3(PropScale, PropScale, 1f);
            var sprite = props[(int)(random.NextFloat() * props.Count) % props.Count];
            picture.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayer = GameLayers.Default;
                r.OrderInLayer = 2;
            });
        }

        return scenery;
    }

    /// <summary>One or two grandstands where the piece runs level.</summary>
    private static void AddStands(GameObject scenery, TerrainProfile ground, float length, MapTheme theme, SeededRandom random)
    {
        var half = TrackLooks.StandWidth * 0.5f;
        var last = float.MinValue;
        var kind = (int)(random.NextFloat() * Grandstands.Kinds);
        for (var x = 20f + random.Range(0f, 20f); x < length - half; x += 2f)
        {
            if (x - last < LevelBuilder.StandSpacing * 0.5f) continue;
            if (MathF.Abs(ground.HeightAt(x - half) - ground.HeightAt(x + half)) >= 0.8f) continue;
            TrackLooks.AddStand(scenery, x, ground.HeightAt(x), theme, (int)x + 7 + kind * 131, kind++);
            last = x;
        }
    }
}
