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
        BuildSky(camera, palette);
        var root = new GameObject("Backdrop");
        var layers = SpriteNames.Maps.For(palette.Map).Layers;
        for (var row = 0; row < HillRows.Length; row++)
        {
            if (WorldPieces.HasSprite(layers[row])) BuildStrips(root, palette, row, layers[row], trackEnd);
            else BuildHills(root, palette, row, trackEnd);
        }

        BuildClouds(root, palette, trackEnd);
    }

    /// <summary>
    /// One painted parallax strip repeated along the track, standing on a plain fill in the
    /// colour of the strip's own foot, so no sky shows below it wherever the camera goes.
    /// </summary>
    private static void BuildStrips(GameObject root, MapPalette palette, int row, string sprite, float trackEnd)
    {
        var (depth, scale, footY) = StripRows[row];
        var name = row switch { 0 => "Far Layer", 1 => "Middle Layer", _ => "Near Layer" };
        var strips = WorldPieces.Node(name, root, new Vector3(0f, 0f, depth));
        var tileWidth = (SceneSprites.Library?.Get(sprite)?.WorldWidth ?? 16f) * scale;
        var from = StartX - depth * 2f;
        var to = trackEnd + depth * 2.5f + 150f;
        var index = 0;
        for (var x = from; x < to; x += tileWidth, index++)
        {
            var tile = WorldPieces.Node($"Strip {index}", strips, new Vector3(x, footY, 0f));
            tile.Transform.LocalScale = new Vector3(scale * 1.002f, scale, 1f);
            tile.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayer = Layer;
                r.OrderInLayer = row * 10 + 1;
            });
        }

        var fill = new ShapeMesh().AddRect(from - tileWidth, footY - 90f, to + tileWidth, footY + 0.05f, FootColour(sprite, palette, row));
        WorldPieces.Shape(WorldPieces.Node("Fill", strips, Vector3.Zero), fill, Layer, row * 10);
    }

    /// <summary>The colour along the strip's bottom row, read from the painted picture when there is one.</summary>
    private static Rgba FootColour(string sprite, MapPalette palette, int row)
    {
        var fallback = row switch { 0 => palette.FarHill, 1 => palette.MidHill, _ => palette.NearHill };
        if (RenderSystem.Current?.Sprites.Library.GetImage(sprite) is not { } image) return fallback;
        var colour = image.GetPixel(image.Width / 2, image.Height - 1);
        return colour.A < 200 ? fallback : colour with { A = 255 };
    }

    private static void BuildSky(GameObject camera, MapPalette palette)
    {
        // The camera clears to the sky's top colour; only the glow toward the horizon is drawn,
        // which spares a full screen of blending on software renderers.
        var sky = WorldPieces.Node("Sky", camera, new Vector3(0f, 0f, SkyDistance));
        var middle = Rgba.Lerp(palette.SkyBottom, palette.SkyTop, 0.55f);
        var mesh = new ShapeMesh()
            .AddRect(-400f, -130f, 400f, -40f, palette.SkyBottom)
            .AddRectGradient(-400f, -40f, 400f, 10f, palette.SkyBottom, middle)
            .AddRectGradient(-400f, 10f, 400f, 60f, middle, palette.SkyTop);
        WorldPieces.Shape(sky, mesh, Layer, -100);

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
