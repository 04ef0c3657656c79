using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The racing circuit's grandstands, in four kinds (a tiered stand under a striped roof, an
/// open bleacher under pennants, a covered stand with a big chequered screen, a small stand
/// beside a start-light tower), each with its own roof colours and a crowd drawn afresh from
/// the seed, so no two stands in a row look alike. Only looks.
/// </summary>
public static class Grandstands
{
    public const int Kinds = 4;

    /// <summary>No stand is wider than this; the track must run level under it.</summary>
    public const float MaxWidth = 16f;

    /// <summary>How far behind the track the stands are: farther back, they drift by slower.</summary>
    public const float Depth = 10f;

    private static readonly Rgba[] FanColours =
    [
        new(255, 80, 80), new(255, 210, 60), new(80, 170, 255), new(120, 220, 110), new(255, 150, 210), new(255, 255, 255),
        new(255, 150, 50), new(170, 120, 240),
    ];

    private static readonly Rgba Frame = new(90, 96, 112);
    private static readonly Rgba Step = new(220, 224, 232);
    private static readonly Rgba Screen = new(40, 44, 60);

    /// <summary>Roof stripe pairs after the map's own kerb pair.</summary>
    private static readonly (Rgba Dark, Rgba Light)[] Roofs =
    [
        (new Rgba(40, 130, 240), new Rgba(255, 214, 60)),
        (new Rgba(60, 180, 90), Rgba.White),
        (new Rgba(150, 90, 230), new Rgba(255, 160, 60)),
        (new Rgba(255, 120, 170), Rgba.White),
    ];

    /// <summary>A grandstand of kind <paramref name="kind"/> (any integer; taken round the kinds) standing on (<paramref name="x"/>, <paramref name="groundY"/>).</summary>
    public static GameObject Add(GameObject parent, float x, float groundY, MapTheme theme, int seed, int kind)
    {
        var random = new SeededRandom(seed);
        var roofs = random.NextFloat() < 0.35f ? (theme.KerbDark, theme.KerbLight) : Roofs[(int)(random.NextFloat() * Roofs.Length) % Roofs.Length];
        var mesh = new ShapeMesh();
        switch (((kind % Kinds) + Kinds) % Kinds)
        {
            case 0:
                Tiered(mesh, random, roofs, MaxWidth, tiers: 4);
                break;
            case 1:
                Bleacher(mesh, random, roofs);
                break;
            case 2:
                Covered(mesh, random, roofs);
                break;
            default:
                LightTower(mesh, random, roofs);
                break;
        }

        var stand = new GameObject("Stand", parent);
        stand.Transform.LocalPosition = new Vector3(x, groundY - 0.5f, Depth);
        stand.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SortingLayer = TrackLooks.GroundLayer;
            r.OrderInLayer = 1;
        });
        return stand;
    }

    /// <summary>Tiers of fans under a striped roof on two posts.</summary>
    private static void Tiered(ShapeMesh mesh, SeededRandom random, (Rgba Dark, Rgba Light) roof, float width, int tiers)
    {
        var half = width * 0.5f;
        var top = Seats(mesh, random, -half, half, tiers);
        mesh.AddRect(-half - 0.3f, top, -half + 0.3f, top + 2f, Frame);
        mesh.AddRect(half - 0.3f, top, half + 0.3f, top + 2f, Frame);
        Stripes(mesh, -half - 0.8f, half + 0.8f, top + 2f, top + 3f, 8, roof);
    }

    /// <summary>A low open bleacher with a banner along its front and pennants on poles above.</summary>
    private static void Bleacher(ShapeMesh mesh, SeededRandom random, (Rgba Dark, Rgba Light) roof)
    {
        const float half = 7f;
        var top = Seats(mesh, random, -half, half, 3);
        Stripes(mesh, -half, half, -1f, 0f, 10, roof);
        for (var i = 0; i < 5; i++)
        {
            var px = -half + 0.4f + i * (2 * half - 0.8f) / 4f;
            mesh.AddRect(px - 0.08f, top, px + 0.08f, top + 2.2f, Frame);
            var colour = FanColours[(int)(random.NextFloat() * FanColours.Length) % FanColours.Length];
            mesh.AddTriangle(new Vector2(px + 0.08f, top + 2.2f), new Vector2(px + 1.2f, top + 1.85f), new Vector2(px + 0.08f, top + 1.5f), colour);
        }
    }

    /// <summary>A stand under a curved roof, with a big chequered screen standing on top.</summary>
    private static void Covered(ShapeMesh mesh, SeededRandom random, (Rgba Dark, Rgba Light) roof)
    {
        const float half = 7.5f;
        var top = Seats(mesh, random, -half, half, 4);
        mesh.AddRect(-half - 0.3f, top, -half + 0.3f, top + 1.6f, Frame);
        mesh.AddRect(half - 0.3f, top, half + 0.3f, top + 1.6f, Frame);
        Span<Vector2> arch = stackalloc Vector2[13];
        for (var i = 0; i < arch.Length; i++)
        {
            var t = i / (arch.Length - 1f);
            var ax = -half - 0.6f + t * (2 * half + 1.2f);
            arch[i] = new Vector2(ax, top + 1.6f + 0.9f * MathF.Sin(t * MathF.PI));
        }

        mesh.AddFillBelow(arch, top + 1.4f, roof.Dark, roof.Dark);
        mesh.AddPolyline(arch, 0.3f, roof.Light);
        var screenBottom = top + 2.6f;
        mesh.AddRect(-0.15f, top + 1.6f, 0.15f, screenBottom, Frame);
        mesh.AddRect(-2.6f, screenBottom, 2.6f, screenBottom + 2.4f, Frame);
        mesh.AddRect(-2.4f, screenBottom + 0.2f, 2.4f, screenBottom + 2.2f, Screen);
        for (var i = 0; i < 8; i++)
        for (var j = 0; j < 3; j++)
            if ((i + j) % 2 == 0)
                mesh.AddRect(-2.2f + i * 0.55f, screenBottom + 0.4f + j * 0.55f, -1.65f + i * 0.55f, screenBottom + 0.95f + j * 0.55f, Rgba.White);
    }

    /// <summary>A small stand beside a tall tower with the red, yellow and green start lights.</summary>
    private static void LightTower(ShapeMesh mesh, SeededRandom random, (Rgba Dark, Rgba Light) roof)
    {
        Tiered(mesh, random, roof, 10f, tiers: 3);
        const float tx = 6.6f;
        mesh.AddRect(tx - 0.9f, -1f, tx + 0.9f, 8.6f, Frame.Darken(0.15f));
        mesh.AddRect(tx - 0.7f, 4.2f, tx + 0.7f, 8.4f, Screen);
        Rgba[] lights = [new(255, 70, 60), new(255, 210, 50), new(90, 220, 90)];
        for (var i = 0; i < lights.Length; i++) mesh.AddCircle(new Vector2(tx, 7.7f - i * 1.3f), 0.48f, lights[i], 14);
        Stripes(mesh, tx - 1.1f, tx + 1.1f, 8.6f, 9.2f, 3, roof);
    }

    /// <summary>Stepped seat rows between <paramref name="left"/> and <paramref name="right"/>, a crowd on each; gives the top of the back row.</summary>
    private static float Seats(ShapeMesh mesh, SeededRandom random, float left, float right, int tiers)
    {
        var top = tiers * 1.2f + 0.4f;
        mesh.AddRect(left, -1f, right, top, Frame.Darken(0.2f));
        // Some stands are packed, some have empty seats.
        var fullness = random.Range(0.6f, 1f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var bottom = tier * 1.2f;
            var inset = tier * 0.6f;
            mesh.AddRect(left + inset, bottom, right - inset, bottom + 0.35f, Step);
            for (var fx = left + inset + 0.5f; fx < right - inset - 0.3f; fx += 0.7f)
            {
                if (random.NextFloat() > fullness) continue;
                var fan = FanColours[(int)(random.NextFloat() * FanColours.Length) % FanColours.Length];
                var head = new Vector2(fx, bottom + 0.75f + random.Range(-0.05f, 0.1f));
                mesh.AddCircle(head, 0.28f, fan, 8);
                // Now and then a fan holds up a little flag.
                if (random.NextFloat() < 0.08f)
                {
                    var flag = FanColours[(int)(random.NextFloat() * FanColours.Length) % FanColours.Length];
                    mesh.AddRect(head.X + 0.2f, head.Y, head.X + 0.28f, head.Y + 0.9f, Frame);
                    mesh.AddRect(head.X + 0.28f, head.Y + 0.5f, head.X + 0.8f, head.Y + 0.9f, flag);
                }
            }
        }

        return top;
    }

    private static void Stripes(ShapeMesh mesh, float left, float right, float bottom, float top, int count, (Rgba Dark, Rgba Light) colours)
    {
        var step = (right - left) / count;
        for (var i = 0; i < count; i++)
            mesh.AddRect(left + i * step, bottom, left + (i + 1) * step, top, (i & 1) == 0 ? colours.Dark : colours.Light);
    }
}
