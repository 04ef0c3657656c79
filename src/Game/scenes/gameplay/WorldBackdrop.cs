using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// Sky, sun or moon, clouds and three rows of hills behind the track. The sky rides with the
/// camera; hills and clouds stand in the world at depth, so the perspective camera gives the
/// parallax for free. Everything is wide enough for the longest level of the map.
/// </summary>
internal static class WorldBackdrop
{
    public const string Layer = GameLayers.Background;
    public const float SkyDistance = 90f;
    public const float StartX = -120f;
    public const float HillStep = 2f;

    /// <summary>Clouds float far behind the track, so their pictures are drawn several times their painted size.</summary>
    public const float CloudScale = 4f;

    /// <summary>How far a strip's fill reaches below its foot at most (units in the strip's plane).</summary>
    private const float FillDepth = 90f;

    private static readonly (float Depth, float Base, float Height, float Wave, float Haze)[] HillRows =
    [
        (60f, 6f, 11f, 70f, 0.45f),
        (30f, 2f, 6f, 42f, 0.22f),
        (12f, -1f, 3.2f, 26f, 0f),
    ];

    /// <summary>The painted strips, back to front: depth, scale and where the strip's foot stands.</summary>
    private static readonly (float Depth, float Scale, float FootY)[] StripRows =
    [
        (60f, 4.5f, 1f),
        (30f, 3f, -7f),
        (12f, 1.7f, -4.5f),
    ];

    public static void Build(GameObject camera, MapPalette palette, float trackEnd)
    {
        var layers = SpriteNames.Maps.For(palette.Map).Layers;
        var painted = layers.Select(WorldPieces.HasSprite).ToArray();
        BuildSky(camera, palette, painted[0] ? CoverLine(layers[0], 0) : null);
        var root = new GameObject("Backdrop");
        for (var row = 0; row < HillRows.Length; row++)
        {
            var nearer = row + 1 < StripRows.Length && painted[row + 1] ? CoverLine(layers[row + 1], row + 1) : null;
            if (painted[row]) BuildStrips(root, palette, row, layers[row], trackEnd, nearer);
            else BuildHills(root, palette, row, trackEnd);
        }

        BuildClouds(root, palette, trackEnd);
    }

    /// <summary>
    /// One painted parallax strip repeated along the track, standing on a plain fill in the
    /// colour of the strip's own foot, so no sky shows below it wherever the camera goes. The
    /// fill stops where the nearer strip hides it.
    /// </summary>
    private static void BuildStrips(GameObject root, MapPalette palette, int row, string sprite, float trackEnd, (float Y, float Z)? nearer)
    {
        var (depth, scale, footY) = StripRows[row];
        var name = row switch { 0 => "Far Layer", 1 => "Middle Layer", _ => "Near Layer" };
        var strips = WorldPieces.Node(name, root, new Vector3(0f, 0f, depth));
        var tileWidth = (SceneSprites.Library?.Get(sprite)?.WorldWidth ?? 16f) * scale;
        var from = StartX - depth * 2f;
        var to = trackEnd + depth * 2.5f + 150f;
        WorldPieces.Node("Strips", strips, new Vector3(0f, footY, 0f)).AddComponent<TiledSpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.From = from;
            r.To = to;
            r.Step = tileWidth;
            r.TileScale = new Vector2(scale * 1.002f, scale);
            r.SortingLayer = Layer;
            r.OrderInLayer = row * 10 + 1;
        });

        var colour = FootColour(sprite, palette, row);
        WorldPieces.Node("Fill", strips, Vector3.Zero).AddComponent<BandRenderer>(b =>
        {
            b.Stops = [(footY + 0.05f, colour), (footY - FillDepth, colour)];
            b.Left = from - tileWidth;
            b.Right = to + tileWidth;
            b.CoveredBelow = nearer;
            b.SortingLayer = Layer;
            b.OrderInLayer = row * 10;
        });
    }

    /// <summary>
    /// The world line (y, depth) of a strip row from which its picture is opaque down to its foot,
    /// a texel lower so that filtering at that edge never lets anything behind show through;
    /// below it the row's own fill takes over. Null before the picture is known.
    /// </summary>
    private static (float Y, float Z)? CoverLine(string sprite, int row)
    {
        if (RenderSystem.Current?.Sprites.TryGet(sprite, out var frame) != true) return null;
        var (depth, scale, footY) = StripRows[row];
        var definition = frame.Definition;
        if (frame.Region.Summary is not { } summary) return null;
        var opaqueRows = definition.Height - summary.OpaqueFromRow;
        return (footY + (opaqueRows - 1) / definition.PixelsPerUnit * scale, depth);
    }

    /// <summary>The colour along the strip's bottom row, read from the painted picture when there is one.</summary>
    private static Rgba FootColour(string sprite, MapPalette palette, int row)
    {
        var fallback = row switch { 0 => palette.FarHill, 1 => palette.MidHill, _ => palette.NearHill };
        if (RenderSystem.Current?.Sprites.TryGet(sprite, out var frame) != true) return fallback;
        if (frame.Region.Summary is not { } summary) return fallback;
        var colour = summary.BottomCentre;
        return colour.A < 200 ? fallback : colour with { A = 255 };
    }

    /// <summary>
    /// The camera clears to the sky's top colour; only the glow toward the horizon is drawn, and
    /// only down to where the far strip hides it.
    /// </summary>
    private static void BuildSky(GameObject camera, MapPalette palette, (float Y, float Z)? farCover)
    {
        var sky = WorldPieces.Node("Sky", camera, new Vector3(0f, 0f, SkyDistance));
        var middle = Rgba.Lerp(palette.SkyBottom, palette.SkyTop, 0.55f);
        sky.AddComponent<BandRenderer>(b =>
        {
            b.Stops = [(60f, palette.SkyTop), (10f, middle), (-40f, palette.SkyBottom), (-130f, palette.SkyBottom)];
            b.Left = -400f;
            b.Right = 400f;
            b.CoveredBelow = farCover;
            b.SortingLayer = Layer;
            b.OrderInLayer = -100;
        });

        // It rides with the camera, so it keeps its place on the screen; its place and size shrink
        // with the camera's view to stay where they were drawn for, left of centre under the gauges.
        var view = SmoothFollow2D.ViewScale;
        var body = WorldPieces.Node(palette.SkyBody == SkyBody.Sun ? "Sun" : "Moon", camera, new Vector3(-48f * view, 34f * view, SkyDistance - 2f));
        var sprite = SpriteNames.Maps.For(palette.Map).SkyBody;
        WorldPieces.Picture(body, sprite, new Vector2(22f, 22f) * view, Layer, -90, () => SkyBodyMesh(palette.SkyBody));
    }

    private static ShapeMesh SkyBodyMesh(SkyBody kind)
    {
        var mesh = new ShapeMesh();
        if (kind == SkyBody.Sun)
        {
            var rays = new Rgba(255, 236, 120, 150);
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.Tau / 12f;
                var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 10.5f;
                var side = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 1.3f;
                mesh.AddTriangle(side * 2f, tip, -side * 2f, rays);
            }

            mesh.AddCircle(Vector2.Zero, 7.2f, new Rgba(255, 214, 64), 40).AddCircle(new Vector2(-1.8f, 1.8f), 2.2f, new Rgba(255, 240, 170), 20);
        }
        else
        {
            mesh.AddCircle(Vector2.Zero, 6.5f, new Rgba(250, 248, 225), 40)
                .AddCircle(new Vector2(1.8f, 1.2f), 1.3f, new Rgba(228, 226, 200), 16)
                .AddCircle(new Vector2(-2f, -1.6f), 0.9f, new Rgba(228, 226, 200), 16);
        }

        return mesh;
    }

    private static void BuildHills(GameObject root, MapPalette palette, int row, float trackEnd)
    {
        var (depth, baseY, height, wave, haze) = HillRows[row];
        var colour = row switch { 0 => palette.FarHill, 1 => palette.MidHill, _ => palette.NearHill };
        var top = Rgba.Lerp(colour, palette.SkyBottom, haze);
        var bottom = Rgba.Lerp(top, palette.SkyBottom, 0.35f);
        var from = StartX - depth * 2f;
        var to = trackEnd + depth * 2.5f + 150f;
        var count = (int)((to - from) / HillStep) + 1;
        var surface = new Vector2[count];
        var seed = palette.Map.GetHashCode() * 7 + row * 13;
        for (var i = 0; i < count; i++)
        {
            var x = from + i * HillStep;
            var y = baseY + height * (0.55f * MathF.Sin(x / wave + seed)
                                      + 0.3f * MathF.Sin(x / (wave * 0.43f) + seed * 1.7f)
                                      + 0.15f * MathF.Sin(x / (wave * 0.21f) + seed * 0.3f));
            surface[i] = new Vector2(x, y);
        }

        var hills = WorldPieces.Node(row switch { 0 => "Far Hills", 1 => "Middle Hills", _ => "Near Hills" }, root, new Vector3(0f, 0f, depth));
        var mesh = new ShapeMesh().AddFillBelow(surface, baseY - height - 60f, top, bottom);
        mesh.AddPolyline(surface, 0.25f + row * 0.05f, Rgba.Lerp(top, Rgba.White, 0.25f));
        WorldPieces.Shape(hills, mesh, Layer, row * 10);
    }

    private static void BuildClouds(GameObject root, MapPalette palette, float trackEnd)
    {
        var random = new Random((int)palette.Map * 31);
        var sprites = SpriteNames.Maps.For(palette.Map).Clouds;
        var index = 0;
        for (var x = StartX; x < trackEnd + 200f; x += 26f + (float)random.NextDouble() * 22f)
        {
            var depth = 35f + (float)random.NextDouble() * 20f;
            var cloud = WorldPieces.Node($"Cloud {index}", root, new Vector3(x, 22f + (float)random.NextDouble() * 14f, depth));
            var scale = 0.8f + (float)random.NextDouble() * 0.7f;
            cloud.Transform.LocalScale = new Vector3(scale, scale, 1f);
            WorldPieces.ScaledPicture(cloud, sprites[index % sprites.Count], CloudScale, Layer, 5, () => CloudMesh(palette));
            index++;
        }
    }

    private static ShapeMesh CloudMesh(MapPalette palette) =>
        new ShapeMesh()
            .AddCircle(new Vector2(-3.6f, -0.6f), 2.4f, palette.CloudShade, 24)
            .AddCircle(new Vector2(3.4f, -0.5f), 2.6f, palette.CloudShade, 24)
            .AddCircle(new Vector2(0f, 0.6f), 3.6f, palette.Cloud, 28)
            .AddCircle(new Vector2(-3.2f, 0f), 2.3f, palette.Cloud, 24)
            .AddCircle(new Vector2(3.2f, 0f), 2.4f, palette.Cloud, 24)
            .AddRect(-3.6f, -2.1f, 3.4f, 0f, palette.Cloud);
}
