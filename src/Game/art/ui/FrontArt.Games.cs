using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The mini-game menu's pictures, and the home screen's small pictures.</summary>
internal static partial class FrontArt
{
    public const int GamePictureSize = 180;

    private static void RegisterGames(SpriteLibrary library)
    {
        void Add(string name, Action<Painter, Vector2> paint) =>
            library.Register(ArtSprites.Ui(name, GamePictureSize, GamePictureSize, p => paint(p, new Vector2(GamePictureSize * 0.5f))));
        Add(F.GameBalloons, Balloons);
        Add(F.GameClaw, Claw);
        Add(F.GamePuzzle, Puzzle);
        Add(F.GameSnack, Snack);
        Add(F.GameDecorate, Decorate);
        Add(F.GameEndless, EndlessRoad);
        Add(F.CoinPile, CoinPile);
        Add(F.Tools, Tools);
        Rgba[] gifts = [new(255, 98, 160), new(64, 150, 255), UiSkin.Green];
        for (var i = 0; i < F.DemoGifts.Count; i++)
        {
            var colour = gifts[i % gifts.Length];
            library.Register(ArtSprites.Standing(F.DemoGifts[i], 96, 100, p => UiSkin.GiftBox(p, new RectF(12, 30, 72, 68), colour, UiSkin.Yellow)));
        }
    }

    private static void Balloon(Painter p, Vector2 c, float r, Rgba colour)
    {
        p.Fill(Shape.SmoothLine([c + new Vector2(0, r * 1.1f), c + new Vector2(-r * 0.2f, r * 1.6f), c + new Vector2(r * 0.1f, r * 2.2f)], 4), new Rgba(90, 80, 110));
        var balloon = Shape.Ellipse(c, r * 0.86f, r).Union(Toon.RoundPolygon(2, c + new Vector2(0, r * 0.9f), c + new Vector2(r * 0.18f, r * 1.14f), c + new Vector2(-r * 0.18f, r * 1.14f)));
        Toon.Part(p, balloon, colour, 4);
        Toon.Shine(p, c + new Vector2(-r * 0.35f, -r * 0.45f), r * 0.2f);
    }

    private static void Balloons(Painter p, Vector2 c)
    {
        Balloon(p, c + new Vector2(-38, -22), 34, UiSkin.Blue);
        Balloon(p, c + new Vector2(40, -16), 34, UiSkin.Green);
        Balloon(p, c + new Vector2(0, -38), 40, UiSkin.Red);
    }

    private static void Claw(Painter p, Vector2 c)
    {
        var ink = new Rgba(70, 70, 100);
        p.Fill(Shape.Line(c.X, c.Y - 74, c.X, c.Y - 28, 10), ink);
        Toon.Part(p, Shape.RoundedRect(c.X - 30, c.Y - 40, 60, 26, 10), UiSkin.Grey, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = Shape.SmoothLine([c + new Vector2(side * 22, -16), c + new Vector2(side * 44, 12), c + new Vector2(side * 22, 40)], 12);
            Toon.Part(p, arm, UiSkin.Grey, 4, shade: false);
        }

        // A teddy's round head waiting below.
        var bear = new Rgba(200, 140, 90);
        Toon.Part(p, Shape.Circle(c.X - 24, c.Y + 36, 12).Union(Shape.Circle(c.X + 24, c.Y + 36, 12)), bear, 4, shade: false);
        Toon.Part(p, Shape.Circle(c.X, c.Y + 54, 28), bear, 4);
        p.Fill(Shape.Circle(c.X - 10, c.Y + 50, 4).Union(Shape.Circle(c.X + 10, c.Y + 50, 4)), ink);
        Toon.Part(p, Shape.Ellipse(c.X, c.Y + 64, 10, 7), bear.Lighten(0.3f), 2.5f, shade: false);
    }

    private static void Puzzle(Painter p, Vector2 c)
    {
        var piece = Shape.RoundedRect(c.X - 54, c.Y - 40, 96, 96, 14)
            .Union(Shape.Circle(c.X - 6, c.Y - 44, 18))
            .Union(Shape.Circle(c.X + 46, c.Y + 8, 18))
            .Subtract(Shape.Circle(c.X - 58, c.Y + 8, 17));
        Toon.Part(p, piece.Rotated(-0.15f, c), UiSkin.Orange, 5);
        Toon.Shine(p, c + new Vector2(-30, -20), 8);
    }

    private static void Snack(Painter p, Vector2 c)
    {
        // A sprinkled doughnut.
        var ring = Shape.Ring(c + new Vector2(0, 8), 20, 66);
        Toon.Part(p, ring, new Rgba(214, 150, 84), 5);
        var icing = Shape.SmoothPath([c + new Vector2(-58, -6), c + new Vector2(-40, -40), c + new Vector2(0, -52), c + new Vector2(44, -38),
            c + new Vector2(60, 0), c + new Vector2(48, 34), c + new Vector2(0, 44), c + new Vector2(-46, 34)], 8).Subtract(Shape.Circle(c + new Vector2(0, 8), 24));
        Toon.Part(p, icing, new Rgba(255, 130, 180), 0);
        Rgba[] sprinkles = [UiSkin.Yellow, UiSkin.Blue, Rgba.White, UiSkin.Green];
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12 + 0.3f;
            var at = c + new Vector2(0, 8) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 38 : 50);
            p.Fill(Shape.Line(at, at + new Vector2(MathF.Cos(a * 3) * 8, MathF.Sin(a * 3) * 8), 5), sprinkles[i % sprinkles.Length]);
        }

        Toon.Shine(p, c + new Vector2(-36, -24), 9);
    }

    private static void Decorate(Painter p, Vector2 c)
    {
        // A brush painting a rainbow stroke, with a star sticker.
        Rgba[] rainbow = [UiSkin.Red, UiSkin.Orange, UiSkin.Yellow, UiSkin.Green, UiSkin.Blue];
        for (var i = 0; i < rainbow.Length; i++)
        {
            p.Fill(Shape.Arc(c + new Vector2(-10, 40), 70 - i * 10, MathF.PI, MathF.PI * 0.75f, 11), rainbow[i]);
        }

        var handle = Shape.Line(c.X + 20, c.Y - 10, c.X + 70, c.Y - 70, 16);
        Toon.Part(p, handle, new Rgba(170, 110, 60), 4, shade: false);
        Toon.Part(p, Shape.RoundedRect(c.X + 4, c.Y - 16, 26, 34, 10).Rotated(0.75f, c + new Vector2(17, 0)), UiSkin.Purple, 4, shade: false);
        UiSkin.Star(p, c + new Vector2(44, 44), 56, true);
    }

    private static void EndlessRoad(Painter p, Vector2 c)
    {
        var road = Shape.Polygon(c + new Vector2(-16, -70), c + new Vector2(16, -70), c + new Vector2(76, 70), c + new Vector2(-76, 70));
        Toon.Part(p, road, new Rgba(94, 102, 117), 5, shade: false);
        for (var i = 0; i < 4; i++)
        {
            var y = c.Y - 58 + i * 34;
            var w = 3 + i * 2.5f;
            p.Fill(Shape.RoundedRect(c.X - w, y, w * 2, 16 + i * 3, w), Rgba.White);
        }

        Toon.Part(p, Glyphs.Infinity(c + new Vector2(0, -56), 78), UiSkin.Purple, 4, shade: false);
    }

    private static void CoinPile(Painter p, Vector2 c)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i <= 2 - row; i++)
            {
                UiSkin.Coin(p, c + new Vector2((i - (2 - row) * 0.5f) * 52, 40 - row * 40), 28);
            }
        }
    }

    private static void Tools(Painter p, Vector2 c)
    {
        var spanner = Shape.Line(c + new Vector2(-52, 52), c + new Vector2(36, -36), 22)
            .Union(Shape.Circle(c + new Vector2(44, -44), 28).Subtract(Shape.RoundedRect(c.X + 36, c.Y - 86, 18, 44, 4).Rotated(0.78f, c + new Vector2(44, -44))));
        Toon.Part(p, spanner, UiSkin.Grey.Lighten(0.2f), 5);
        var driver = Shape.Line(c + new Vector2(-46, -46), c + new Vector2(10, 10), 12);
        Toon.Part(p, driver, UiSkin.Grey, 4, shade: false);
        Toon.Part(p, Shape.Line(c + new Vector2(14, 14), c + new Vector2(54, 54), 26), UiSkin.Red, 5);
    }
}
