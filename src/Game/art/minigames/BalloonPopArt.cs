using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using B = ZoomHills.Game.Art.SpriteNames.BalloonPop;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>Balloon pop: big glossy balloons on curly strings, the pop burst, the cloud line and the trophy.</summary>
internal static class BalloonPopArt
{
    public const int BalloonWidth = 150;
    public const int BalloonHeight = 270;

    /// <summary>The balloons' colours, in the order of <see cref="B.Balloons"/>; the game tints each pop with its balloon's.</summary>
    public static readonly Rgba[] Colours =
        [new(244, 62, 70), new(56, 146, 250), new(72, 200, 84), new(255, 204, 36), new(162, 100, 238), new(255, 112, 182)];

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < B.Balloons.Count; i++)
        {
            var colour = Colours[i];
            // Like the race's balloons, pivoted on the end of their string.
            library.Register(new SpriteDefinition(B.Balloons[i], BalloonWidth, BalloonHeight, new Vector2(0.5f, 1f), ArtSprites.UiPixelsPerUnit,
                p => Balloon(p, colour)));
        }

        library.Register(ArtSprites.Ui(B.Pop, 220, 220, Pop));
        library.Register(ArtSprites.Ui(B.CloudBand, 640, 130, CloudBand));
        library.Register(ArtSprites.Ui(B.Trophy, 128, 128, Trophy));
    }

    /// <summary>A balloon whose body fills the top of the picture; the string hangs to the bottom edge.</summary>
    public static void Balloon(Painter p, Rgba colour)
    {
        var c = new Vector2(75, 90);
        var body = Shape.Ellipse(c, 62, 76).SmoothUnion(Shape.Ellipse(c.X, c.Y + 44, 34, 40), 20);
        Toon.Part(p, body, colour, 4.5f, shade: false);
        // A soft darker side for roundness, then the glossy shine.
        Toon.Soft(p, body.Subtract(Shape.Ellipse(c.X - 14, c.Y - 10, 60, 76)), colour.Darken(0.18f).WithAlpha(0.8f), 6);
        Toon.Shine(p, c + new Vector2(-26, -32), 15);
        Toon.Soft(p, Shape.Circle(c.X - 8, c.Y - 48, 5), Rgba.White.WithAlpha(0.8f), 2);
        var knot = Toon.RoundPolygon(2, new Vector2(75, 162), new Vector2(86, 178), new Vector2(64, 178));
        Toon.Part(p, knot, colour.Darken(0.08f), 3.5f, shade: false, highlight: false);
        p.Fill(Shape.SmoothLine([new(75, 178), new(86, 200), new(66, 224), new(82, 248), new(75, 268)], 3.5f), new Rgba(110, 106, 140));
    }

    /// <summary>A star-shaped burst with a ring of dots, white so a tint gives it the balloon's colour.</summary>
    private static void Pop(Painter p)
    {
        var c = new Vector2(110, 110);
        Toon.Soft(p, Shape.Star(c, 96, 52, 10, 0.1f, 6), Rgba.White.WithAlpha(0.95f), 3);
        p.Fill(Shape.Star(c, 70, 40, 10, 0.4f, 4), new Rgba(255, 255, 255, 120));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12 + 0.26f;
            var r = i % 2 == 0 ? 100f : 88f;
            p.Fill(Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, i % 2 == 0 ? 8 : 5), Rgba.White);
        }
    }

    /// <summary>Fluffy clouds along the bottom of the strip, seamless sideways so a row of them spans any width.</summary>
    private static void CloudBand(Painter p)
    {
        var white = new Rgba(255, 255, 255);
        var under = new Rgba(214, 232, 250);
        Shape band = Shape.Rectangle(new RectF(-20, -20, 680, 70));
        float[] xs = [0, 80, 170, 250, 340, 420, 510, 590, 640];
        float[] rs = [52, 44, 58, 46, 54, 42, 60, 46, 52];
        for (var i = 0; i < xs.Length; i++) band = band.Union(Shape.Circle(xs[i], 54 + (i % 2) * 8, rs[i]));
        p.Fill(band.Offset(4), under.Darken(0.2f));
        p.Fill(band, Brush.Vertical(new RectF(0, 0, 640, 120), white, under));
        Toon.Highlight(p, band, 100, 0.35f);
    }

    private static void Trophy(Painter p)
    {
        var gold = UiSkin.Gold;
        var ink = new Rgba(170, 100, 0);
        var cup = Shape.RoundedRect(30, 14, 68, 58, new CornerRadii(8, 8, 34, 34));
        var handles = Shape.Ring(new Vector2(30, 38), 12, 20).Union(Shape.Ring(new Vector2(98, 38), 12, 20));
        var stem = Shape.RoundedRect(56, 68, 16, 22, 4);
        var foot = Shape.RoundedRect(34, 88, 60, 24, 8);
        var whole = cup.Union(handles).Union(stem).Union(foot);
        Toon.DropShadow(p, whole, 0, 4, 4, 0.28f);
        p.Fill(whole.Offset(4.5f), ink);
        Toon.Body(p, handles, gold.Darken(0.06f), highlight: false);
        Toon.Body(p, stem, gold.Darken(0.1f), highlight: false);
        Toon.Body(p, foot, new Rgba(236, 120, 60));
        Toon.Body(p, cup, gold);
        p.Fill(Shape.Star(new Vector2(64, 42), 16, 7.5f, 5, 0, 1.5f), new Rgba(255, 244, 170));
        Toon.Shine(p, new Vector2(44, 28), 6);
    }
}
