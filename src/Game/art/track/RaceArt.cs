using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using R = ZoomHills.Game.Art.SpriteNames.Race;

namespace ZoomHills.Game.Art.Track;

/// <summary>The finish arch, balloons, crown, name board, the player's marker and the made-up flags.</summary>
internal static class RaceArt
{
    public const int FlagWidth = 96;
    public const int FlagHeight = 64;

    private static readonly Rgba[] BalloonColours =
        [new(244, 62, 62), new(56, 140, 250), new(70, 196, 80), new(255, 206, 36), new(160, 96, 236), new(255, 140, 30)];

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Standing(R.FinishLine, 320, 384, FinishLine));
        for (var i = 0; i < R.Balloons.Count; i++)
        {
            var colour = BalloonColours[i];
            library.Register(new SpriteDefinition(R.Balloons[i], 72, 160, new Vector2(0.5f, 1f), ArtSprites.WorldPixelsPerUnit, p => Balloon(p, colour)));
        }
        library.Register(ArtSprites.Centred(R.Crown, 96, 72, Crown));
        library.Register(ArtSprites.Centred(R.NameBoard, 256, 72, NameBoard));
        library.Register(ArtSprites.Centred(R.PlayerMarker, 64, 64, Marker));
        for (var i = 0; i < R.FlagCount; i++)
        {
            var index = i;
            library.Register(ArtSprites.Ui(R.Flags[i], FlagWidth, FlagHeight, p => Flag(p, index)));
        }
    }

    /// <summary>Two striped posts and a chequered banner; balloons are tied on by the game. Pivot at the bottom middle.</summary>
    private static void FinishLine(Painter p)
    {
        foreach (var x in new[] { 34f, 286f })
        {
            var post = Shape.RoundedRect(x - 10, 60, 20, 324, 6);
            Toon.Part(p, post, Rgba.White, 3.5f, new Rgba(60, 60, 90), highlight: false, shade: false);
            for (var y = 80f; y < 384; y += 48) p.Fill(Shape.Rectangle(new RectF(x - 10, y, 20, 24)).Intersect(post), UiSkin.Red);
            Toon.Part(p, Shape.Circle(x, 54, 13), UiSkin.Gold, 3.5f);
        }
        var banner = Shape.RoundedRect(18, 70, 284, 64, 10);
        p.Fill(banner.Offset(4), new Rgba(40, 40, 60));
        const int columns = 14;
        const int rows = 3;
        var cell = new Vector2(284f / columns, 64f / rows);
        for (var i = 0; i < columns; i++)
        for (var j = 0; j < rows; j++)
            p.Fill(Shape.Rectangle(new RectF(18 + i * cell.X, 70 + j * cell.Y, cell.X + 0.5f, cell.Y + 0.5f)).Intersect(banner),
                (i + j) % 2 == 0 ? new Rgba(30, 30, 44) : Rgba.White);
        Toon.Highlight(p, banner, 64, 0.3f);
    }

    /// <summary>A balloon on a curly string; the pivot is the string's end.</summary>
    private static void Balloon(Painter p, Rgba colour)
    {
        var c = new Vector2(36, 40);
        var body = Shape.Ellipse(c, 30, 35);
        Toon.Part(p, body, colour, 3, shade: false);
        var knot = Toon.RoundPolygon(1.5f, new Vector2(36, 74), new Vector2(42, 82), new Vector2(30, 82));
        Toon.Part(p, knot, colour, 2.5f, shade: false, highlight: false);
        p.Fill(Shape.SmoothLine([new(36, 82), new(42, 100), new(30, 118), new(40, 138), new(36, 158)], 2.5f), new Rgba(90, 90, 110));
        Toon.Shine(p, c + new Vector2(-12, -14), 8);
    }

    private static void Crown(Painter p)
    {
        p.Translate(48, 38);
        p.Scale(0.84f);
        p.Translate(-48, -36);
        var crown = Toon.RoundPolygon(3, new Vector2(10, 62), new Vector2(6, 16), new Vector2(28, 36), new Vector2(48, 8), new Vector2(68, 36),
            new Vector2(90, 16), new Vector2(86, 62));
        Toon.Part(p, crown, UiSkin.Gold, 3.5f, new Rgba(160, 96, 0));
        p.Fill(Shape.Rectangle(new RectF(8, 50, 80, 8)).Intersect(crown), new Rgba(236, 150, 10));
        foreach (var (x, y) in new[] { (6f, 16f), (48f, 8f), (90f, 16f) }) Toon.Part(p, Shape.Circle(x, y, 5), Rgba.White, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(48, 40, 7), UiSkin.Red, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(26, 46, 5), UiSkin.Blue, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(70, 46, 5), UiSkin.Green, 2.5f, shade: false);
    }

    /// <summary>A cream board over a car; the flag sits on its left, the name is text on the rest.</summary>
    private static void NameBoard(Painter p)
    {
        var board = Shape.RoundedRect(8, 8, 240, 50, 18);
        Toon.DropShadow(p, board.Offset(3.5f), 0, 4, 4, 0.3f);
        p.Fill(board.Offset(3.5f), new Rgba(60, 50, 100));
        p.Fill(board, Brush.Vertical(new RectF(8, 8, 240, 50), Rgba.White, new Rgba(236, 232, 248)));
        p.Fill(Toon.RoundPolygon(2, new Vector2(118, 57), new Vector2(138, 57), new Vector2(128, 67)).Offset(2.5f), new Rgba(60, 50, 100));
        p.Fill(Toon.RoundPolygon(2, new Vector2(120, 55), new Vector2(136, 55), new Vector2(128, 64)), new Rgba(236, 232, 248));
    }

    private static void Marker(Painter p)
    {
        var arrow = Toon.RoundPolygon(5, new Vector2(10, 14), new Vector2(54, 14), new Vector2(32, 54));
        Toon.Part(p, arrow, UiSkin.Green, 4, Rgba.White);
    }

    /// <summary>
    /// Fourteen friendly made-up flags from a few patterns (stripes across or down, a disc, a star,
    /// a heart, a cross) in cheerful colour pairs; no real country's flag.
    /// </summary>
    private static void Flag(Painter p, int index)
    {
        Rgba[] colours = [UiSkin.Red, UiSkin.Blue, UiSkin.Green, UiSkin.Yellow, UiSkin.Purple, UiSkin.Orange, new(255, 120, 180), new(40, 200, 200)];
        var a = colours[index % colours.Length];
        var b = colours[(index * 3 + 2) % colours.Length];
        if (a == b) b = Rgba.White;
        var rect = new RectF(6, 6, FlagWidth - 12, FlagHeight - 12);
        var cloth = Shape.RoundedRect(rect, 8);
        p.Fill(cloth.Offset(3), new Rgba(50, 44, 80));
        p.Fill(cloth, a);
        var c = rect.Centre;
        var h = rect.Height;
        switch (index % 7)
        {
            case 0:
                p.Fill(Shape.Rectangle(new RectF(rect.X, rect.Y + h / 3, rect.Width, h / 3)).Intersect(cloth), Rgba.White);
                p.Fill(Shape.Rectangle(new RectF(rect.X, rect.Y + h * 2 / 3, rect.Width, h / 3)).Intersect(cloth), b);
                break;
            case 1:
                p.Fill(Shape.Rectangle(new RectF(rect.X + rect.Width / 3, rect.Y, rect.Width / 3, h)).Intersect(cloth), Rgba.White);
                p.Fill(Shape.Rectangle(new RectF(rect.X + rect.Width * 2 / 3, rect.Y, rect.Width / 3, h)).Intersect(cloth), b);
                break;
            case 2:
                p.Fill(Shape.Circle(c, h * 0.3f), b == Rgba.White ? UiSkin.Yellow : b);
                break;
            case 3:
                p.Fill(Shape.Star(c, h * 0.36f, h * 0.16f, 5, 0, 1), Rgba.White);
                break;
            case 4:
                p.Fill(Shape.Rectangle(new RectF(rect.X, rect.Y, rect.Width, h / 2)).Intersect(cloth), b);
                p.Fill(Shape.Heart(c, h * 0.5f), Rgba.White);
                break;
            case 5:
                p.Fill(Shape.Line(rect.X, c.Y, rect.Right, c.Y, h * 0.22f).Intersect(cloth), Rgba.White);
                p.Fill(Shape.Line(rect.X + rect.Width * 0.34f, rect.Y, rect.X + rect.Width * 0.34f, rect.Bottom, h * 0.22f).Intersect(cloth), Rgba.White);
                break;
            default:
                p.Fill(Shape.Polygon(new Vector2(rect.X, rect.Y), new Vector2(rect.X + rect.Width * 0.45f, c.Y), new Vector2(rect.X, rect.Bottom)).Intersect(cloth), b);
                p.Fill(Shape.Star(new Vector2(rect.X + rect.Width * 0.16f, c.Y), h * 0.16f, h * 0.07f, 5, 0, 0.5f), Rgba.White);
                break;
        }
        Toon.Highlight(p, cloth, h, 0.3f);
    }
}
