using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The look of a track: ground chunks (earth fill, the map's surface band, a dashed line on
/// roads, the edge blocks on top) and simple bright shapes for the pickups. Only looks; no behaviour.
/// </summary>
public static class TrackLooks
{
    public const string GroundLayer = SortingLayers.Default;

    /// <summary>How far below the lowest ground of a chunk the earth fill reaches.</summary>
    public const float FillDepth = 40f;

    private static readonly Rgba CoinGold = new(255, 200, 40);
    private static readonly Rgba CoinRim = new(214, 140, 20);
    private static readonly Rgba CoinShine = new(255, 240, 160);
    private static readonly Rgba FuelRed = new(230, 50, 50);
    private static readonly Rgba FuelDark = new(150, 25, 30);
    private static readonly Rgba BoosterOrange = new(255, 140, 20);
    private static readonly Rgba BoosterYellow = new(255, 230, 60);
    private static readonly Rgba BubbleBlue = new(150, 215, 255, 150);
    private static readonly Rgba BubbleShine = new(255, 255, 255, 210);

    /// <summary>One drawn piece of ground covering samples <paramref name="first"/> … <paramref name="last"/>.</summary>
    public static GameObject AddGroundChunk(GameObject ground, TerrainProfile profile, int first, int last, MapTheme theme)
    {
        var count = last - first + 1;
        var surface = new Vector2[count];
        var lowest = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            surface[i] = new Vector2(profile.XAt(first + i), profile[first + i]);
            lowest = Math.Min(lowest, surface[i].Y);
        }

        var road = new Vector2[count];
        var kerbTop = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            road[i] = surface[i] - new Vector2(0f, theme.SurfaceDepth);
            kerbTop[i] = surface[i] + new Vector2(0f, theme.KerbHeight);
        }

        var mesh = new ShapeMesh();
        mesh.AddFillBelow(road, lowest - FillDepth, theme.Fill, theme.FillDeep);
        mesh.AddBandBelow(surface, theme.SurfaceDepth, theme.Surface, Darken(theme.Surface, 0.82f));
        if (theme.RoadDashes) AddRoadDashes(mesh, surface, theme);
        AddKerb(mesh, kerbTop, profile.Spacing, theme);

        var chunk = new GameObject($"Chunk {first}", ground);
        chunk.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SortingLayer = GroundLayer;
            r.OrderInLayer = 10;
        });
        return chunk;
    }

    public const float StandWidth = 16f;

    /// <summary>How far behind the track the stands are: farther back, they drift by slower.</summary>
    public const float StandDepth = 10f;

    private static readonly Rgba[] FanColours =
    [
        new(255, 80, 80), new(255, 210, 60), new(80, 170, 255), new(120, 220, 110), new(255, 150, 210), new(255, 255, 255),
    ];

    /// <summary>A grandstand of four tiers of fans under a striped roof, standing on (<paramref name="x"/>, <paramref name="groundY"/>).</summary>
    public static GameObject AddStand(GameObject parent, float x, float groundY, MapTheme theme, int seed)
    {
        var mesh = new ShapeMesh();
        var half = StandWidth * 0.5f;
        var frame = new Rgba(90, 96, 112);
        mesh.AddRect(-half, -1f, half, 5.2f, frame.Darken(0.2f));
        var random = new SeededRandom(seed);
        for (var tier = 0; tier < 4; tier++)
        {
            var bottom = tier * 1.2f;
            var inset = tier * 0.6f;
            mesh.AddRect(-half + inset, bottom, half - inset, bottom + 0.35f, new Rgba(220, 224, 232));
            for (var fx = -half + inset + 0.5f; fx < half - inset - 0.3f; fx += 0.7f)
            {
                var fan = FanColours[(int)(random.NextFloat() * FanColours.Length) % FanColours.Length];
                mesh.AddCircle(new Vector2(fx, bottom + 0.75f + random.Range(-0.05f, 0.1f)), 0.28f, fan, 8);
            }
        }

        mesh.AddRect(-half - 0.3f, 5.2f, -half + 0.3f, 7.2f, frame);
        mesh.AddRect(half - 0.3f, 5.2f, half + 0.3f, 7.2f, frame);
        for (var i = 0; i < 8; i++)
        {
            var from = -half - 0.8f + i * (StandWidth + 1.6f) / 8f;
            var to = from + (StandWidth + 1.6f) / 8f;
            mesh.AddRect(from, 7.2f, to, 8.2f, (i & 1) == 0 ? theme.KerbDark : theme.KerbLight);
        }

        var stand = new GameObject("Stand", parent);
        stand.Transform.LocalPosition = new Vector3(x, groundY - 0.5f, StandDepth);
        stand.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SortingLayer = GroundLayer;
            r.OrderInLayer = 1;
        });
        return stand;
    }

    public static void AddCoinPicture(GameObject coin)
    {
        var mesh = new ShapeMesh()
            .AddCircle(Vector2.Zero, LevelBuilder.CoinRadius, CoinRim, 24)
            .AddCircle(Vector2.Zero, LevelBuilder.CoinRadius * 0.78f, CoinGold, 24)
            .AddCircle(new Vector2(-0.14f, 0.14f), LevelBuilder.CoinRadius * 0.25f, CoinShine, 12);
        AddPicture(coin, "Picture", mesh, 20);
    }

    public static void AddFuelPicture(GameObject fuel)
    {
        var mesh = new ShapeMesh()
            .AddRect(-0.5f, -0.6f, 0.5f, 0.55f, FuelDark)
            .AddRect(-0.42f, -0.52f, 0.42f, 0.47f, FuelRed)
            .AddRect(-0.18f, 0.55f, 0.18f, 0.78f, FuelDark)
            .AddRect(-0.22f, -0.2f, 0.22f, 0.2f, BoosterYellow);
        AddPicture(fuel, "Picture", mesh, 20);
    }

    /// <summary>The pad and its arrows; it must be the booster's child 0 (hidden once the boost starts).</summary>
    public static void AddBoosterPicture(GameObject booster)
    {
        var mesh = new ShapeMesh().AddRect(-1.2f, -0.25f, 1.2f, 0.15f, BoosterOrange);
        for (var i = 0; i < 3; i++)
        {
            var x = -0.8f + i * 0.7f;
            ReadOnlySpan<Vector2> arrow = [new(x, 0.3f), new(x + 0.45f, 0.95f), new(x, 1.6f), new(x + 0.2f, 0.95f)];
            mesh.AddTriangle(arrow[0], arrow[1], arrow[3], BoosterYellow);
            mesh.AddTriangle(arrow[3], arrow[1], arrow[2], BoosterYellow);
        }

        AddPicture(booster, "Picture", mesh, 15);
    }

    /// <summary>A burst of sparkles shown at the moment of pick-up (inactive until then).</summary>
    public static GameObject AddBoostBurst(GameObject booster, Vector3 localPosition)
    {
        var mesh = new ShapeMesh();
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8f;
            var tip = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.1f;
            var side = new Vector2(-tip.Y, tip.X) * 0.12f;
            mesh.AddTriangle(side, tip, -side, BoosterYellow);
        }

        var burst = AddPicture(booster, "Boost Burst", mesh, 30);
        burst.Transform.LocalPosition = localPosition;
        burst.SetActive(false);
        return burst;
    }

    public static void AddBoosterSound(GameObject booster)
    {
        var source = booster.AddComponent<Engine.Audio.AudioSource>();
        source.Clip = Engine.Audio.AudioSystem.Find()?.LoadClip(Sound.SoundPaths.Booster);
    }

    public static void AddBubblePicture(GameObject bubble)
    {
        var mesh = new ShapeMesh()
            .AddCircle(Vector2.Zero, LevelBuilder.BubbleRadius, BubbleBlue, 28)
            .AddCircle(new Vector2(-0.3f, 0.3f), LevelBuilder.BubbleRadius * 0.22f, BubbleShine, 12);
        AddPicture(bubble, "Picture", mesh, 25);
    }

    /// <summary>The little pop left where a bubble burst: a ring of drops that removes itself.</summary>
    public static Template BubblePop { get; } = new("Bubble Pop", () =>
    {
        var pop = new GameObject("Bubble Pop");
        var mesh = new ShapeMesh();
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.Tau / 10f;
            mesh.AddCircle(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 1.1f, 0.16f, BubbleShine, 8);
        }

        pop.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.OrderInLayer = 30;
        });
        GameObject.Destroy(pop, 0.35f);
        return pop;
    });

    private static GameObject AddPicture(GameObject owner, string name, ShapeMesh mesh, int order)
    {
        var picture = new GameObject(name, owner);
        picture.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.OrderInLayer = order;
        });
        return picture;
    }

    private static void AddRoadDashes(ShapeMesh mesh, Vector2[] surface, MapTheme theme)
    {
        var depth = theme.SurfaceDepth * 0.45f;
        Span<Vector2> dash = stackalloc Vector2[3];
        for (var i = 0; i + 2 < surface.Length; i += 6)
        {
            for (var k = 0; k < 3; k++) dash[k] = surface[i + k] - new Vector2(0f, depth);
            mesh.AddPolyline(dash, 0.12f, theme.SurfaceLine);
        }
    }

    private static void AddKerb(ShapeMesh mesh, Vector2[] kerbTop, float spacing, MapTheme theme)
    {
        var perBlock = Math.Max(1, (int)MathF.Round(theme.KerbLength / spacing));
        for (var start = 0; start < kerbTop.Length - 1; start += perBlock)
        {
            var end = Math.Min(start + perBlock, kerbTop.Length - 1);
            var block = kerbTop.AsSpan(start, end - start + 1);
            var light = ((int)MathF.Floor(kerbTop[start].X / theme.KerbLength) & 1) == 0;
            var colour = light ? theme.KerbLight : theme.KerbDark;
            mesh.AddBandBelow(block, theme.KerbHeight, colour, Darken(colour, 0.85f));
        }
    }

    private static Rgba Darken(Rgba colour, float factor) =>
        new((byte)(colour.R * factor), (byte)(colour.G * factor), (byte)(colour.B * factor), colour.A);
}
