using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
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

    /// <summary>The painted arch (5 × 6 units) is drawn a little larger, so three cars fit under it comfortably.</summary>
    public const float ArchScale = 1.25f;

    public static readonly Vector2 ArchSize = new(5f * ArchScale, 6f * ArchScale);

    /// <summary>Where the painted posts stand and where their knobs are, from the arch's foot.</summary>
    public const float PostX = 1.97f * ArchScale;

    public const float KnobY = 5.16f * ArchScale;

    /// <summary>Underside of the banner; the drawn stand-in arch keeps the painted one's measures.</summary>
    public const float ArchHeight = 3.9f * ArchScale;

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
        WorldPieces.Picture(arch, SpriteNames.Race.FinishLine, ArchSize, "Default", 4, ArchMesh);
        var bunting = WorldPieces.Node("Bunting", line, new Vector3(0f, 0f, 0.05f));
        WorldPieces.Shape(bunting, BuntingMesh(), "Default", 3);
        var stripe = WorldPieces.Node("Road Stripe", line, new Vector3(0f, 0f, -0.05f));
        WorldPieces.Shape(stripe, StripeMesh(), GameLayers.Track, 0);

        var balloons = new List<GameObject?>
        {
            Balloon(line, "Balloon Left", new Vector3(-PostX, KnobY, -0.02f), SpriteNames.Race.FinishBalloons[0], new Rgba(240, 60, 70)),
            Balloon(line, "Balloon Right", new Vector3(PostX, KnobY, -0.02f), SpriteNames.Race.FinishBalloons[1], new Rgba(60, 140, 250)),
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
        WorldPieces.Picture(picture, sprite, new Vector2(1.35f, 3f), "Default", 7, () => BalloonMesh(colour));
        return balloon;
    }

    /// <summary>A balloon on its string; the origin is the string's end, tied to the post (the picture nods about it).</summary>
    private static ShapeMesh BalloonMesh(Rgba colour)
    {
        var mesh = new ShapeMesh();
        var up = new Vector2(0f, 2.9f);
        ReadOnlySpan<Vector2> tie = [new Vector2(0f, -1.4f) + up, new Vector2(0.12f, -1.9f) + up, new Vector2(-0.1f, -2.4f) + up, new Vector2(0.08f, -2.9f) + up];
        mesh.AddPolyline(tie, 0.05f, Dark);
        mesh.AddTriangle(new Vector2(-0.16f, -1.45f) + up, new Vector2(0.16f, -1.45f) + up, new Vector2(0f, -1.15f) + up, Rgba.Lerp(colour, Dark, 0.3f));
        for (var i = 0; i < 5; i++)
        {
            var t = i / 4f;
            mesh.AddCircle(new Vector2(0f, -0.55f + t * 1.1f) + up, 0.55f + 0.2f * MathF.Sin(MathF.PI * (0.25f + t * 0.6f)), colour, 28);
        }

        mesh.AddCircle(new Vector2(-0.28f, 0.45f) + up, 0.17f, Rgba.Lerp(colour, Rgba.White, 0.65f), 12);
        return mesh;
    }

    /// <summary>The drawn stand-in of the painted arch: two striped posts and a red banner with chequered edges.</summary>
    private static ShapeMesh ArchMesh()
    {
        var mesh = new ShapeMesh();
        AddPost(mesh, -PostX, 0.22f);
        AddPost(mesh, PostX, 0.22f);
        var top = ArchHeight + 1.3f;
        mesh.AddRect(-PostX - 0.5f, ArchHeight - 0.1f, PostX + 0.5f, top + 0.1f, Dark);
        mesh.AddRect(-PostX - 0.4f, ArchHeight, PostX + 0.4f, top, BannerRed);
        AddChequer(mesh, -PostX - 0.4f, ArchHeight, PostX + 0.4f, ArchHeight + 0.3f, 0.3f);
        AddChequer(mesh, -PostX - 0.4f, top - 0.3f, PostX + 0.4f, top, 0.3f);
        return mesh;
    }

    /// <summary>Strings of little flags from the post tops down to pegs on both sides.</summary>
    private static ShapeMesh BuntingMesh()
    {
        var mesh = new ShapeMesh();
        AddBunting(mesh, new Vector2(-PostX, KnobY - 0.3f), new Vector2(-PostX - 4.5f, 0.3f), 0);
        AddBunting(mesh, new Vector2(PostX, KnobY - 0.3f), new Vector2(PostX + 4.5f, 0.3f), 3);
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
