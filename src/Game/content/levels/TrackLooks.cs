using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The look of a track: ground chunks (earth fill, the map's surface band, a dashed line on
/// roads, the edge blocks on top), the map's props beside the road and simple bright shapes for
/// the pickups. Only looks; no behaviour.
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

    /// <summary>Props stand behind the ground band, so their feet sink into it.</summary>
    public const int PropOrder = 5;

    /// <summary>One of the map's props standing on the ground at (<paramref name="x"/>, <paramref name="groundY"/>).</summary>
    public static GameObject AddProp(GameObject parent, string sprite, float x, float groundY, bool flip)
    {
        var prop = new GameObject("Prop", parent);
        prop.Transform.LocalPosition = new Vector3(x, groundY - 0.25f, 0f);
        prop.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = GroundLayer;
            r.OrderInLayer = PropOrder;
            r.FlipX = flip;
        });
        return prop;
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
