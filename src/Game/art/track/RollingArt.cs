using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using H = ZoomHills.Game.Art.SpriteNames.Hazards;

namespace ZoomHills.Game.Art.Track;

/// <summary>
/// The maps' own rolling things: a snowball, a big striped gobstopper and a coconut. They fill
/// their picture like the log and the beach ball, and their markings go round the middle, so
/// the roll shows while they turn.
/// </summary>
internal static class RollingArt
{
    private const float Radius = 40f;
    private static readonly Vector2 Centre = new(48, 48);

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Centred(H.Snowball, 96, 96, Snowball));
        library.Register(ArtSprites.Centred(H.Gobstopper, 96, 96, Gobstopper));
        library.Register(ArtSprites.Centred(H.Coconut, 96, 96, Coconut));
    }

    /// <summary>A lumpy snowball with bluish dents and sparkles of packed snow.</summary>
    private static void Snowball(Painter p)
    {
        var snow = new Rgba(246, 250, 255);
        var ball = Shape.Circle(Centre, Radius);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7 + 0.3f;
            ball = ball.SmoothUnion(Shape.Circle(Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 29f, 9f + (i % 3) * 1.5f), 6f);
        }

        Toon.Part(p, ball, snow, 3.5f, new Rgba(92, 114, 172));
        var dent = new Rgba(218, 230, 250);
        foreach (var (x, y, rx, ry) in new[] { (64f, 38f, 7f, 5f), (34f, 60f, 9f, 6f), (58f, 66f, 5f, 4f), (38f, 32f, 4f, 3f) })
            p.Fill(Shape.Ellipse(x, y, rx, ry).Intersect(ball), dent);
        p.Fill(Shape.Arc(Centre, 30f, 0.4f, 1.4f, 3f).Intersect(ball), dent.Darken(0.08f));
        foreach (var (x, y, s) in new[] { (70f, 56f, 4f), (46f, 72f, 3f), (30f, 44f, 3f) })
            p.Fill(Shape.Star(new Vector2(x, y), s, s * 0.4f, 4, 0f, 0.2f), Rgba.White);
        Toon.Shine(p, Centre + new Vector2(-16, -18), 8);
    }

    /// <summary>A giant gobstopper: pink with a swirl of bright stripes and a glossy shine.</summary>
    private static void Gobstopper(Painter p)
    {
        var pink = new Rgba(255, 110, 180);
        var ball = Shape.Circle(Centre, Radius + 1f);
        Toon.Part(p, ball, pink, 3.5f, shade: false);
        Rgba[] stripes = [new(255, 236, 90), new(110, 220, 255), Rgba.White, new(150, 230, 120)];
        for (var i = 0; i < 8; i++)
        {
            // Each stripe curls from the middle to the rim, so the ball looks like a spinning swirl.
            var turn = i * MathF.Tau / 8;
            var points = new List<Vector2>();
            for (var k = 0; k <= 8; k++)
            {
                var t = k / 8f;
                var a = turn + t * 1.5f;
                points.Add(Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (6f + t * 40f));
            }

            p.Fill(Shape.SmoothLine(points, 7f).Intersect(ball), stripes[i % stripes.Length]);
        }

        p.Fill(ball.Subtract(ball.Translated(-5, -6)), new Rgba(120, 20, 80, 60));
        p.Fill(Shape.Circle(Centre, 8f), Rgba.White);
        p.Fill(Shape.Circle(Centre, 4f), pink);
        Toon.Shine(p, Centre + new Vector2(-18, -20), 10);
    }

    /// <summary>A hairy brown coconut with its three little dark spots, a friendly face of the tropics.</summary>
    private static void Coconut(Painter p)
    {
        var brown = new Rgba(150, 96, 52);
        var nut = Shape.Ellipse(Centre, Radius + 1f, Radius - 1f);
        Toon.Part(p, nut, brown, 3.5f);
        var hair = brown.Darken(0.28f);
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14 + 0.2f;
            var from = Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 20f;
            var to = Centre + new Vector2(MathF.Cos(a + 0.25f), MathF.Sin(a + 0.25f)) * 36f;
            p.Fill(Shape.Line(from, to, 2.5f).Intersect(nut.Offset(-3f)), hair);
        }

        var husk = brown.Lighten(0.18f);
        foreach (var a in new[] { 0.9f, 3.0f, 5.0f })
            p.Fill(Shape.Arc(Centre, 28f, a, 0.7f, 3f).Intersect(nut), husk);
        var spot = new Rgba(70, 40, 22);
        foreach (var a in new[] { -MathF.PI / 2, -MathF.PI / 2 + MathF.Tau / 3, -MathF.PI / 2 - MathF.Tau / 3 })
            p.Fill(Shape.Circle(Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 8f, 4.5f), spot);
        Toon.Shine(p, Centre + new Vector2(-17, -18), 7, 0.6f);
    }
}
