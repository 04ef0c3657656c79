/*
 * Registers the mini-game menu's pictures and several small home screen pictures. RegisterGames
 * sends most of them through its local Add, which makes a square sprite and hands the painter the
 * picture's centre; the gift boxes are registered separately with their own size. Each painter
 * places its parts as pixel offsets from that centre, with y growing downwards. Parts are painted
 * from back to front, and many overlaps hide a join, so reordering calls can expose it.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The mini-game menu's pictures, and the home screen's small pictures.</summary>
internal static partial class FrontArt
{
    /// <summary>
    /// Painters use fixed pixel offsets that suit this size. A new value would move the centre, now
    /// (90, 90), but not scale the drawings.
    /// </summary>
    public const int GamePictureSize = 180;

    private static void RegisterGames(SpriteLibrary library)
    {
        // Wraps a painter that wants a centre into one that takes only the Painter, so the size
        // and the centre are set in one place.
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
        Add(F.WebPage, WebPage);
        Rgba[] gifts = [new(255, 98, 160), new(64, 150, 255), UiSkin.Green];
        for (var i = 0; i < F.DemoGifts.Count; i++)
        {
            // Colours repeat when there are more gifts than colours: gift 3 is pink again.
            // Declared inside the loop, the variable belongs to one pass, so each painter keeps
            // its own colour.
            var colour = gifts[i % gifts.Length];
            library.Register(ArtSprites.Standing(F.DemoGifts[i], 96, 100, p => UiSkin.GiftBox(p, new RectF(12, 30, 72, 68), colour, UiSkin.Yellow)));
        }
    }

    private static void Balloon(Painter p, Vector2 c, float r, Rgba colour)
    {
        // The string goes first, because its top at 1.1 r lies behind the knot, which reaches down
        // to 1.14 r.
        p.Fill(Shape.SmoothLine([c + new Vector2(0, r * 1.1f), c + new Vector2(-r * 0.2f, r * 1.6f), c + new Vector2(r * 0.1f, r * 2.2f)], 4), new Rgba(90, 80, 110));
        var balloon = Shape.Ellipse(c, r * 0.86f, r).Union(Toon.RoundPolygon(2, c + new Vector2(0, r * 0.9f), c + new Vector2(r * 0.18f, r * 1.14f), c + new Vector2(-r * 0.18f, r * 1.14f)));
        Toon.Part(p, balloon, colour, 4);
        Toon.Shine(p, c + new Vector2(-r * 0.35f, -r * 0.45f), r * 0.2f);
    }

    private static void Balloons(Painter p, Vector2 c)
    {
        Balloon(p, c + new Vector2(-38, -22), 34, UiSkin.Blue);
        Balloon(p, c + new Vector2(40, -16), 34, UiSkin.Green);
        // The larger red balloon is painted last, so it stands in front where it overlaps the
        // other two.
        Balloon(p, c + new Vector2(0, -38), 40, UiSkin.Red);
    }

    private static void Claw(Painter p, Vector2 c)
    {
        var ink = new Rgba(70, 70, 100);
        // The cable runs down to 28 above the centre, inside the housing that starts at 40 above,
        // so the housing covers its end.
        p.Fill(Shape.Line(c.X, c.Y - 74, c.X, c.Y - 28, 10), ink);
        Toon.Part(p, Shape.RoundedRect(c.X - 30, c.Y - 40, 60, 26, 10), UiSkin.Grey, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            // The side factor of -1 or 1 mirrors the same three points about the middle, keeping
            // both prongs alike.
            var arm = Shape.SmoothLine([c + new Vector2(side * 22, -16), c + new Vector2(side * 44, 12), c + new Vector2(side * 22, 40)], 12);
            Toon.Part(p, arm, UiSkin.Grey, 4, shade: false);
        }

        // A teddy's round head waiting below.
        var bear = new Rgba(200, 140, 90);
        // Ears come before the head, which then hides their inner halves and leaves only the tops
        // showing.
        Toon.Part(p, Shape.Circle(c.X - 24, c.Y + 36, 12).Union(Shape.Circle(c.X + 24, c.Y + 36, 12)), bear, 4, shade: false);
        Toon.Part(p, Shape.Circle(c.X, c.Y + 54, 28), bear, 4);
        p.Fill(Shape.Circle(c.X - 10, c.Y + 50, 4).Union(Shape.Circle(c.X + 10, c.Y + 50, 4)), ink);
        Toon.Part(p, Shape.Ellipse(c.X, c.Y + 64, 10, 7), bear.Lighten(0.3f), 2.5f, shade: false);
    }

    private static void Puzzle(Painter p, Vector2 c)
    {
        // Two circles add knobs at the top and right, and a third cuts a socket on the left. Doing
        // this before painting gives the piece one continuous outline. Each knob sticks out 22
        // pixels: on the right 46 + 18 - 42.
        var piece = Shape.RoundedRect(c.X - 54, c.Y - 40, 96, 96, 14)
            .Union(Shape.Circle(c.X - 6, c.Y - 44, 18))
            .Union(Shape.Circle(c.X + 46, c.Y + 8, 18))
            .Subtract(Shape.Circle(c.X - 58, c.Y + 8, 17));
        Toon.Part(p, piece.Rotated(-0.15f, c), UiSkin.Orange, 5);
        Toon.Shine(p, c + new Vector2(-30, -20), 8);
    }

    private static void Snack(Painter p, Vector2 c)
    {
        // The snack game's sandwich, small: seeded bun, cheese, tomato and lettuce, a bite gone from one end.
        var bread = new Rgba(240, 190, 110);
        var crust = new Rgba(196, 126, 56).Darken(0.3f);
        // The same bite is subtracted from the bread, lettuce, tomato and cheese before each is
        // painted, so the outlines follow the bite and the edges line up through the sandwich.
        var bite = Shape.Circle(c.X + 78, c.Y - 30, 22).Union(Shape.Circle(c.X + 82, c.Y + 2, 20));
        Toon.Part(p, Shape.RoundedRect(c.X - 72, c.Y + 22, 144, 30, 14).Subtract(bite), bread, 4, crust);
        var lettuce = Shape.SmoothLine([c + new Vector2(-70, 18), c + new Vector2(-48, 10), c + new Vector2(-24, 18), c + new Vector2(0, 10),
            c + new Vector2(24, 18), c + new Vector2(48, 10), c + new Vector2(70, 16)], 14).Union(Shape.RoundedRect(c.X - 76, c.Y + 14, 152, 14, 6));
        Toon.Part(p, lettuce.Subtract(bite), new Rgba(120, 206, 70), 3.5f);
        // The steps give slices at -54, -18, 18 and 54; the next, 90, is past the limit.
        for (var x = -54f; x < 60f; x += 36f) Toon.Part(p, Shape.Ellipse(c.X + x, c.Y + 6, 17, 8).Subtract(bite), new Rgba(240, 70, 60), 3, shade: false);
        var cheese = Toon.RoundPolygon(4, [c + new Vector2(-72, -12), c + new Vector2(72, -12), c + new Vector2(72, 2), c + new Vector2(40, 2),
            c + new Vector2(30, 16), c + new Vector2(20, 2), c + new Vector2(-20, 2), c + new Vector2(-30, 16), c + new Vector2(-40, 2), c + new Vector2(-72, 2)]);
        // Cheese goes over the tomato so that its two pointed drips, reaching 16 below the centre,
        // hang in front of the slices.
        Toon.Part(p, cheese.Subtract(bite), new Rgba(255, 214, 60), 3.5f);
        var top = Shape.RoundedRect(c.X - 74, c.Y - 58, 148, 52, new CornerRadii(30, 30, 12, 12)).Subtract(bite);
        // The top bun ends 6 above the centre and the cheese starts 12 above, so painting the bun
        // later hides the cheese's upper edge.
        Toon.Part(p, top, bread, 4, crust);
        for (var i = 0; i < 8; i++)
        {
            // The remainder spreads the seeds over three heights, -42, -33 and -24. The last seed
            // is at x = 46 and ends at about 50, short of the bite's edge at 56, so seeds need no
            // cutting.
            var at = c + new Vector2(-52 + i * 14, -42 + (i % 3) * 9);
            p.Fill(Shape.Ellipse(at, 4, 2.4f).Rotated((i % 3 - 1) * 0.5f, at), new Rgba(255, 246, 220));
        }

        Toon.Shine(p, c + new Vector2(-50, -46), 6);
    }

    private static void Decorate(Painter p, Vector2 c)
    {
        // A brush painting a rainbow stroke, with a star sticker.
        Rgba[] rainbow = [UiSkin.Red, UiSkin.Orange, UiSkin.Yellow, UiSkin.Green, UiSkin.Blue];
        for (var i = 0; i < rainbow.Length; i++)
        {
            // Radii fall from 70 to 30 in steps of 10 while the bands are 11 wide, so neighbours
            // overlap by a pixel and no gap shows. The sweep runs from the left over the top and
            // stops at the upper right, where the brush head covers the ends.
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
            // Dashes grow towards the viewer: half-width from 3 to 10.5 and length from 16 to 25.
            // The last one starts at 44 and ends at 69, just inside the road's lower edge at 70.
            var y = c.Y - 58 + i * 34;
            var w = 3 + i * 2.5f;
            p.Fill(Shape.RoundedRect(c.X - w, y, w * 2, 16 + i * 3, w), Rgba.White);
        }

        // Painted last, so the sign stands in front of the road's far end and the first dash.
        Toon.Part(p, Glyphs.Infinity(c + new Vector2(0, -56), 78), UiSkin.Purple, 4, shade: false);
    }

    /// <summary>A little browser window showing a smiling globe.</summary>
    private static void WebPage(Painter p, Vector2 c)
    {
        var window = Shape.RoundedRect(c.X - 74, c.Y - 60, 148, 122, 18);
        Toon.Part(p, window, Rgba.White, 5);
        // The bar has the window's own corner radius at the top and square corners below, where it
        // meets the white page.
        p.Fill(Shape.RoundedRect(c.X - 74, c.Y - 60, 148, 30, new CornerRadii(18, 18, 0, 0)).Intersect(window), UiSkin.Blue);
        Rgba[] lights = [UiSkin.Red, UiSkin.Yellow, UiSkin.Green];
        for (var i = 0; i < lights.Length; i++) p.Fill(Shape.Circle(c.X - 54 + i * 18, c.Y - 45, 6), lights[i]);
        var globe = c + new Vector2(0, 14);
        Toon.Part(p, Shape.Circle(globe, 36), new Rgba(96, 190, 255), 4);
        var land = Shape.Ellipse(globe + new Vector2(-12, -10), 16, 11).Union(Shape.Ellipse(globe + new Vector2(14, 12), 14, 10))
            .Intersect(Shape.Circle(globe, 34));
        // The land was clipped to radius 34 inside a globe of 36, so the green stays off the
        // globe's edge.
        p.Fill(land, UiSkin.Green);
        Toon.Shine(p, globe + new Vector2(-16, -18), 6);
    }

    private static void CoinPile(Painter p, Vector2 c)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i <= 2 - row; i++)
            {
                // Row 0 is the bottom one, with 3, 2 and 1 coins going up. Subtracting half the
                // row's span centres it: x is -52, 0, 52, then -26, 26, then 0. Upper coins are
                // painted later and so lie over the lower ones.
                UiSkin.Coin(p, c + new Vector2((i - (2 - row) * 0.5f) * 52, 40 - row * 40), 28);
            }
        }
    }

    private static void Tools(Painter p, Vector2 c)
    {
        // The slot is cut from the round head alone, before the shaft is added. Its turn of 0.78,
        // about an eighth of a circle, matches the shaft's diagonal.
        var spanner = Shape.Line(c + new Vector2(-52, 52), c + new Vector2(36, -36), 22)
            .Union(Shape.Circle(c + new Vector2(44, -44), 28).Subtract(Shape.RoundedRect(c.X + 36, c.Y - 86, 18, 44, 4).Rotated(0.78f, c + new Vector2(44, -44))));
        Toon.Part(p, spanner, UiSkin.Grey.Lighten(0.2f), 5);
        var driver = Shape.Line(c + new Vector2(-46, -46), c + new Vector2(10, 10), 12);
        Toon.Part(p, driver, UiSkin.Grey, 4, shade: false);
        // Handle and blade lie on one diagonal, crossing over the spanner painted before them. The
        // wide handle comes last.
        Toon.Part(p, Shape.Line(c + new Vector2(14, 14), c + new Vector2(54, 54), 26), UiSkin.Red, 5);
    }
}
