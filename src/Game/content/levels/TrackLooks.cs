using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.World;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The look of a track: ground chunks (earth fill, the map's surface band, a dashed line on
/// roads, the edge blocks on top), the art's pictures of the pickups and the racing grandstands.
/// Only looks; no behaviour.
/// </summary>
public static class TrackLooks
{
    public const string GroundLayer = GameLayers.Default;

    /// <summary>How far below the lowest ground of a chunk the earth fill reaches.</summary>
    public const float FillDepth = 40f;

    private static readonly Rgba BoosterYellow = new(255, 230, 60);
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

        // Under the art's edge strip the band is as deep as the strip paints it, so where the
        // strip's straight pieces leave a sliver at a bend, the same band shows through.
        var bandDepth = theme.EdgeStrip ? GroundArt.BandWorldDepth : theme.SurfaceDepth;
        var road = new Vector2[count];
        var kerbTop = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            road[i] = surface[i] - new Vector2(0f, bandDepth);
            kerbTop[i] = surface[i] + new Vector2(0f, theme.KerbHeight);
        }

        var mesh = new ShapeMesh();
        mesh.AddFillBelow(road, lowest - FillDepth, theme.Fill, theme.FillDeep);
        // The band's outline keeps the track reading against the earth on every map.
        mesh.AddBandBelow(road, GroundArt.OutlineWorldWidth, theme.Palette.BandOutline, theme.Palette.BandOutline);
        mesh.AddBandBelow(surface, bandDepth, theme.Surface, Darken(theme.Surface, 0.82f));
        if (theme.RoadDashes) AddRoadDashes(mesh, surface, theme);
        if (!theme.EdgeStrip) AddKerb(mesh, kerbTop, profile.Spacing, theme);

        var chunk = new GameObject($"Chunk {first}", ground);
        chunk.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SortingLayer = GroundLayer;
            r.OrderInLayer = 10;
        });
        if (theme.EdgeStrip) AddEdgeStrip(chunk, profile, first, last, theme);
        return chunk;
    }

    /// <summary>Length of track one edge picture covers; a little less than its width, so neighbours overlap at bends.</summary>
    public const float EdgeStep = 3.6f;

    /// <summary>The art's edge strip along the chunk's ground line, each piece turned to the slope under it.</summary>
    private static void AddEdgeStrip(GameObject chunk, TerrainProfile profile, int first, int last, MapTheme theme)
    {
        var from = profile.XAt(first);
        var to = profile.XAt(last);
        for (var x = from + EdgeStep * 0.5f; x - EdgeStep * 0.5f < to; x += EdgeStep)
        {
            var left = profile.HeightAt(x - EdgeStep * 0.5f);
            var right = profile.HeightAt(x + EdgeStep * 0.5f);
            var edge = new GameObject("Edge", chunk);
            edge.Transform.LocalPosition = new Vector3(x, (left + right) * 0.5f, 0f);
            edge.Transform.LocalRotation = MathF.Atan2(right - left, EdgeStep) * 180f / MathF.PI;
            edge.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = theme.Sprites.GroundEdge;
                r.SortingLayer = GroundLayer;
                r.OrderInLayer = 11;
            });
        }
    }

    public const float StandWidth = Grandstands.MaxWidth;

    /// <summary>How far behind the track the stands are: farther back, they drift by slower.</summary>
    public const float StandDepth = Grandstands.Depth;

    /// <summary>A grandstand standing on (<paramref name="x"/>, <paramref name="groundY"/>); <paramref name="kind"/> picks one of the <see cref="Grandstands.Kinds"/> kinds.</summary>
    public static GameObject AddStand(GameObject parent, float x, float groundY, MapTheme theme, int seed, int kind) =>
        Grandstands.Add(parent, x, groundY, theme, seed, kind);

    /// <summary>Coins turn at this many pictures a second.</summary>
    public const float CoinSpinFrames = 10f;

    /// <summary>The art's spinning coin.</summary>
    public static void AddCoinPicture(GameObject coin)
    {
        var size = LevelBuilder.CoinRadius * 2.3f;
        var picture = AddSprite(coin, "Picture", SpriteNames.Pickups.Coin0, new Vector2(size, size), 20);
        var spin = picture.GameObject.AddComponent<Animator>();
        spin.AddState("Spin", new SpriteFramesAction(SpriteNames.Pickups.CoinFrames, CoinSpinFrames));
    }

    /// <summary>How far a key bobs up and down, and how long one bob takes.</summary>
    public const float KeyBob = 0.18f;

    public const float KeyBobSeconds = 0.8f;

    /// <summary>The art's gold key over a soft sparkle, bobbing gently so it catches a child's eye.</summary>
    public static void AddKeyPicture(GameObject key)
    {
        var glow = AddSprite(key, "Glow", SpriteNames.Effects.Dust, new Vector2(2.6f, 2.2f), 19);
        glow.Color = new Rgba(255, 226, 110, 170);
        var picture = AddSprite(key, "Picture", SpriteNames.Pickups.Key, new Vector2(1.8f, 1.2f), 21);
        picture.GameObject.AddComponent<Gameplay.Pickups.PickupBob>(b =>
        {
            b.height = KeyBob;
            b.seconds = KeyBobSeconds;
        });
    }

    public static void AddFuelPicture(GameObject fuel) =>
        AddSprite(fuel, "Picture", SpriteNames.Pickups.FuelCan, new Vector2(1.25f, 1.5f), 20);

    /// <summary>The booster's badge standing on its pad; it must be the booster's child 0 (hidden once the boost starts).</summary>
    public static void AddBoosterPicture(GameObject booster)
    {
        var picture = AddSprite(booster, "Picture", SpriteNames.Pickups.Booster, new Vector2(1.9f, 1.9f), 15);
        picture.Transform.LocalPosition = new Vector3(0f, 0.85f, 0f);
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
        var size = LevelBuilder.BubbleRadius * 2.1f;
        AddSprite(bubble, "Picture", SpriteNames.Pickups.Bubble, new Vector2(size, size), 25);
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

    private static SpriteRenderer AddSprite(GameObject owner, string name, string sprite, Vector2 size, int order)
    {
        var picture = new GameObject(name, owner);
        return picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Size = size;
            r.OrderInLayer = order;
        });
    }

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
