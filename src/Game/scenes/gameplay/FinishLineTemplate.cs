using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Gameplay.Finish;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The finish line: a chequered arch the cars drive under, bunting, a chequered stripe on the
/// road and two balloons tied to the posts. The trigger is a tall thin box at the stripe, so
/// a car's pickup collector crosses it whatever the car is doing.
/// </summary>
internal static class FinishLineTemplate
{
    public const string Name = "Finish Line";
    public const float PostGap = 3.2f;
    public const float ArchHeight = 6.4f;
    public const float TriggerHeight = 16f;

    private static readonly Rgba Post = new(250, 250, 252);
    private static readonly Rgba PostShade = new(200, 204, 214);
    private static readonly Rgba Dark = new(40, 40, 56);
    private static readonly Rgba BannerRed = new(235, 60, 70);
    private static readonly Rgba[] Bunting =
    [
        new(255, 90, 90), new(255, 200, 60), new(90, 200, 110), new(80, 160, 255), new(200, 110, 230), new(255, 140, 60),
    ];

    public static Template Create(string name = Name) => new(name, Build);

    private static GameObject Build()
    {
        var line = new GameObject(Name);
        var trigger = line.AddComponent<BoxCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(0.6f, TriggerHeight);
        trigger.Offset = new Vector2(0f, TriggerHeight * 0.5f - 2f);

        var arch = WorldPieces.Node("Arch", line, Vector3.Zero);
        WorldPieces.Shape(arch, ArchMesh(), "Default", 4);
        var stripe = WorldPieces.Node("Road Stripe", line, new Vector3(0f, 0f, -0.05f));
        WorldPieces.Shape(stripe, StripeMesh(), "Track", 0);
        var front = WorldPieces.Node("Front Post", line, new Vector3(0f, 0f, -0.3f));
        WorldPieces.Shape(front, FrontPostMesh(), "Foreground", 0);
        var label = WorldPieces.Node("Label", line, new Vector3(0f, ArchHeight + 0.55f, -0.1f));
        label.AddComponent<TextRenderer>(t =>
        {
            t.Text = "FINISH";
            t.Height = 0.7f;
            t.Color = Rgba.White;
            t.OutlineColor = Dark;
            t.SortingLayer = "Default";
            t.OrderInLayer = 6;
        });

        var balloons = new List<GameObject?>
        {
            Balloon(line, "Balloon Left", new Vector3(-PostGap * 0.5f - 0.4f, ArchHeight + 1.2f, 0f), SpriteNames.Race.FinishBalloons[0], new Rgba(240, 60, 70)),
            Balloon(line, "Balloon Right", new Vector3(PostGap * 0.5f + 0.4f, ArchHeight + 1.5f, 0f), SpriteNames.Race.FinishBalloons[1], new Rgba(60, 140, 250)),
        };

        line.AddComponent<Rank_Count>(r =>
        {
            r.isbaloon = true;
            r.bloon = balloons;
        });
        return line;
    }

    private static GameObject Balloon(GameObject line, string name, Vector3 at, string sprite, Rgba colour)
    {
        var balloon = WorldPieces.Node(name, line, at);
        var body = balloon.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.LinearDrag = 0.6f;
        body.FreezeRotation = true;
        var picture = WorldPieces.Node("Picture", balloon, Vector3.Zero);
        picture.AddComponent<BalloonSway>();
        WorldPieces.Picture(picture, sprite, new Vector2(1.5f, 2.6f), "Default", 7, () => BalloonMesh(colour));
        return balloon;
    }

    /// <summary>Balloon with its string hanging from the knot at the origin's bottom (the picture nods about the knot).</summary>
    private static ShapeMesh BalloonMesh(Rgba colour)
    {
        var mesh = new ShapeMesh();
        ReadOnlySpan<Vector2> tie = [new(0f, -1.4f), new(0.12f, -1.9f), new(-0.1f, -2.4f), new(0.08f, -2.9f)];
        mesh.AddPolyline(tie, 0.05f, Dark);
        mesh.AddTriangle(new Vector2(-0.16f, -1.45f), new Vector2(0.16f, -1.45f), new Vector2(0f, -1.15f), Rgba.Lerp(colour, Dark, 0.3f));
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            mesh.AddCircle(new Vector2(0f, -0.55f + t * 1.1f), 0.55f + 0.2f * MathF.Sin(MathF.PI * (0.25f + t * 0.6f)), colour, 28);
        }

        mesh.AddCircle(new Vector2(-0.28f, 0.45f), 0.17f, Rgba.Lerp(colour, Rgba.White, 0.65f), 12);
        return mesh;
    }

    private static ShapeMesh ArchMesh()
    {
        var half = PostGap * 0.5f;
        var mesh = new ShapeMesh();
        // Back post: behind the cars.
        AddPost(mesh, half, 0.22f);
        // Banner across the top: red with chequered edges.
        var top = ArchHeight + 1.3f;
        mesh.AddRect(-half - 0.5f, ArchHeight - 0.1f, half + 0.5f, top + 0.1f, Dark);
        mesh.AddRect(-half - 0.4f, ArchHeight, half + 0.4f, top, BannerRed);
        AddChequer(mesh, -half - 0.4f, ArchHeight, half + 0.4f, ArchHeight + 0.3f, 0.3f);
        AddChequer(mesh, -half - 0.4f, top - 0.3f, half + 0.4f, top, 0.3f);

        // Bunting from the banner's ends down to pegs on both sides.
        AddBunting(mesh, new Vector2(-half - 0.4f, ArchHeight + 0.2f), new Vector2(-half - 4.5f, 0.3f), 0);
        AddBunting(mesh, new Vector2(half + 0.4f, ArchHeight + 0.2f), new Vector2(half + 4.5f, 0.3f), 3);
        return mesh;
    }

    private static ShapeMesh FrontPostMesh()
    {
        var mesh = new ShapeMesh();
        AddPost(mesh, -PostGap * 0.5f, 0.26f);
        return mesh;
    }

    private static void AddPost(ShapeMesh mesh, float x, float halfWidth)
    {
        mesh.AddRect(x - halfWidth - 0.08f, -0.4f, x + halfWidth + 0.08f, ArchHeight + 0.1f, Dark);
        mesh.AddRectGradient(x - halfWidth, -0.3f, x + halfWidth, ArchHeight, PostShade, Post);
        for (var y = 0.4f; y < ArchHeight - 0.3f; y += 1.1f) mesh.AddRect(x - halfWidth, y, x + halfWidth, y + 0.45f, BannerRed);
        mesh.AddRect(x - halfWidth - 0.25f, -0.45f, x + halfWidth + 0.25f, 0.05f, Dark);
    }

    private static ShapeMesh StripeMesh()
    {
        var mesh = new ShapeMesh();
        AddChequer(mesh, -0.6f, -1.0f, 0.6f, 0.05f, 0.35f);
        return mesh;
    }

    private static void AddChequer(ShapeMesh mesh, float minX, float minY, float maxX, float maxY, float cell)
    {
        mesh.AddRect(minX, minY, maxX, maxY, Rgba.White);
        var row = 0;
        for (var y = minY; y < maxY - 0.001f; y += cell, row++)
        {
            var column = 0;
            for (var x = minX; x < maxX - 0.001f; x += cell, column++)
            {
                if ((row + column) % 2 == 0) continue;
                mesh.AddRect(x, y, MathF.Min(x + cell, maxX), MathF.Min(y + cell, maxY), Dark);
            }
        }
    }

    private static void AddBunting(ShapeMesh mesh, Vector2 from, Vector2 to, int colourOffset)
    {
        const int flags = 7;
        var points = new Vector2[flags + 2];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            points[i] = Vector2.Lerp(from, to, t) - new Vector2(0f, MathF.Sin(MathF.PI * t) * 0.8f);
        }

        mesh.AddPolyline(points, 0.06f, Dark);
        for (var i = 1; i <= flags; i++)
        {
            var along = Vector2.Normalize(points[i + 1] - points[i - 1]) * 0.32f;
            var tip = points[i] + new Vector2(0f, -0.75f);
            mesh.AddTriangle(points[i] - along, points[i] + along, tip, Bunting[(i + colourOffset) % Bunting.Length]);
        }
    }
}
