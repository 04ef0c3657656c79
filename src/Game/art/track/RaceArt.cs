/*
 * Paints the finish line and everything that marks who is racing: crown, name board, marker and
 * flags. Register pairs the sprite names with the painting methods, looping over the balloon
 * colours and the flag numbers. A flag is made in two steps that use the same number: Flag lays
 * the cloth and picks its colour, and FlagPicture adds the motif. Emblem, Wave, Cloud and Sun are
 * helpers for those motifs. Coordinates are mostly fixed to the registered picture sizes.
 */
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
    /// <summary>
    /// Several motifs in FlagPicture use fixed coordinates for a 96 by 64 picture, so changing
    /// these two sizes alone would leave them off centre.
    /// </summary>
    public const int FlagWidth = 96;
    public const int FlagHeight = 64;

    /// <summary>
    /// Register reads one colour per balloon name by index, so a longer list of names needs more
    /// colours here or registration fails with an index error.
    /// </summary>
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
            // All passes of a for loop share one i, so a callback that ran after the loop would
            // see FlagCount. The copy gives each callback its own number.
            var index = i;
            library.Register(ArtSprites.Ui(R.Flags[i], FlagWidth, FlagHeight, p => Flag(p, index)));
        }
    }

    /// <summary>Two striped posts and a chequered banner; balloons are tied on by the game. Pivot at the bottom middle.</summary>
    private static void FinishLine(Painter p)
    {
        // The posts stand 126 units to either side of the middle, 160, where the pivot is.
        foreach (var x in new[] { 34f, 286f })
        {
            var post = Shape.RoundedRect(x - 10, 60, 20, 324, 6);
            Toon.Part(p, post, Rgba.White, 3.5f, new Rgba(60, 60, 90), highlight: false, shade: false);
            // Red bands 24 high start every 48 units, leaving equal white bands between. The last
            // starts at 368 and would end at 392, so the clip to the post cuts it at the picture's
            // bottom, 384.
            for (var y = 80f; y < 384; y += 48) p.Fill(Shape.Rectangle(new RectF(x - 10, y, 20, 24)).Intersect(post), UiSkin.Red);
            Toon.Part(p, Shape.Circle(x, 54, 13), UiSkin.Gold, 3.5f);
        }
        var banner = Shape.RoundedRect(18, 70, 284, 64, 10);
        p.Fill(banner.Offset(4), new Rgba(40, 40, 60));
        const int columns = 14;
        const int rows = 3;
        var cell = new Vector2(284f / columns, 64f / rows);
        // Cells are about 20.3 by 21.3 units and are painted half a unit larger, so no thin gaps
        // show where they meet. Clipping to the banner rounds the outer corners, and an even sum
        // of column and row gives a dark cell, starting at the top left.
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
        // The knot begins at y 74, one unit above the balloon's lowest point at 75, so no gap
        // opens between them; the string then starts at the knot's base, 82.
        var knot = Toon.RoundPolygon(1.5f, new Vector2(36, 74), new Vector2(42, 82), new Vector2(30, 82));
        Toon.Part(p, knot, colour, 2.5f, shade: false, highlight: false);
        p.Fill(Shape.SmoothLine([new(36, 82), new(42, 100), new(30, 118), new(40, 138), new(36, 158)], 2.5f), new Rgba(90, 90, 110));
        Toon.Shine(p, c + new Vector2(-12, -14), 8);
    }

    private static void Crown(Painter p)
    {
        // Shrinks the drawing to 84 percent about its middle and lowers it by 2, to make room for
        // the beads. The left bead with its outline would reach x -1.5 and be cut off; after
        // scaling it ends near 6.4.
        p.Translate(48, 38);
        p.Scale(0.84f);
        p.Translate(-48, -36);
        var crown = Toon.RoundPolygon(3, new Vector2(10, 62), new Vector2(6, 16), new Vector2(28, 36), new Vector2(48, 8), new Vector2(68, 36),
            new Vector2(90, 16), new Vector2(86, 62));
        Toon.Part(p, crown, UiSkin.Gold, 3.5f, new Rgba(160, 96, 0));
        p.Fill(Shape.Rectangle(new RectF(8, 50, 80, 8)).Intersect(crown), new Rgba(236, 150, 10));
        // The beads sit on the crown's three upper corners and repeat their coordinates, so moving
        // a corner means moving its bead.
        foreach (var (x, y) in new[] { (6f, 16f), (48f, 8f), (90f, 16f) }) Toon.Part(p, Shape.Circle(x, y, 5), Rgba.White, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(48, 40, 7), UiSkin.Red, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(26, 46, 5), UiSkin.Blue, 2.5f, shade: false);
        Toon.Part(p, Shape.Circle(70, 46, 5), UiSkin.Green, 2.5f, shade: false);
    }

    /// <summary>A cream board over a car; the flag sits on its left, the name is text on the rest.</summary>
    private static void NameBoard(Painter p)
    {
        var board = Shape.RoundedRect(8, 8, 240, 50, 18);
        // Shadow, dark rim and pale board are stacked in this order, each covering the middle of
        // the one before.
        Toon.DropShadow(p, board.Offset(3.5f), 0, 4, 4, 0.3f);
        p.Fill(board.Offset(3.5f), new Rgba(60, 50, 100));
        p.Fill(board, Brush.Vertical(new RectF(8, 8, 240, 50), Rgba.White, new Rgba(236, 232, 248)));
        p.Fill(Toon.RoundPolygon(2, new Vector2(118, 57), new Vector2(138, 57), new Vector2(128, 67)).Offset(2.5f), new Rgba(60, 50, 100));
        // The pale tip starts at y 55, above the board's lower edge at 58, and so covers the dark
        // rim between board and tip. Its colour is the one at the bottom of the board's gradient,
        // which hides the seam.
        p.Fill(Toon.RoundPolygon(2, new Vector2(120, 55), new Vector2(136, 55), new Vector2(128, 64)), new Rgba(236, 232, 248));
    }

    private static void Marker(Painter p)
    {
        // Two corners at the top and one at the bottom middle make the arrow point down.
        var arrow = Toon.RoundPolygon(5, new Vector2(10, 14), new Vector2(54, 14), new Vector2(32, 54));
        Toon.Part(p, arrow, UiSkin.Green, 4, Rgba.White);
    }

    /// <summary>
    /// Used on three flags: as the cloth of flag 0, the petals of flag 9 and a pennant of flag 11.
    /// </summary>
    private static readonly Rgba Pink = new(255, 120, 180);
    private static readonly Rgba Teal = new(40, 200, 200);
    private static readonly Rgba Sky = new(120, 200, 255);
    private static readonly Rgba PaleSky = new(206, 236, 255);
    private static readonly Rgba Night = new(52, 66, 150);

    /// <summary>
    /// Fourteen friendly made-up flags, each a picture a child can name: a heart, stars, waves, a
    /// cloud, a sun, dots, checks, mountains, a rainbow, a flower, a shooting star, bunting, a paw
    /// and a lightning bolt. None is a plain band, cross or disc pattern, so none is a country's.
    /// </summary>
    private static void Flag(Painter p, int index)
    {
        // The cloth is 84 by 52 and runs from (6, 6) to (90, 58), with its centre at (48, 32). The
        // margin leaves room for the dark rim, which adds 3 units.
        var rect = new RectF(6, 6, FlagWidth - 12, FlagHeight - 12);
        var cloth = Shape.RoundedRect(rect, 8);
        p.Fill(cloth.Offset(3), new Rgba(50, 44, 80));
        // These numbers must match the cases in FlagPicture, since a motif is coloured to stand
        // out from its cloth. A number without a case of its own gets the last cloth here and the
        // bolt there.
        var field = index switch
        {
            0 => Pink,
            1 => UiSkin.Purple,
            2 => Teal,
            3 => UiSkin.Purple,
            4 => UiSkin.Green,
            5 => UiSkin.Red,
            6 => UiSkin.Yellow,
            7 => Sky,
            8 => PaleSky,
            9 => UiSkin.Yellow,
            10 => UiSkin.Orange,
            11 => Sky,
            12 => UiSkin.Blue,
            _ => Night,
        };
        p.Fill(cloth, field);
        FlagPicture(p, index, rect, cloth);
        // The highlight comes last so that it lies over cloth and motif alike.
        Toon.Highlight(p, cloth, rect.Height, 0.3f);
    }

    /// <summary>
    /// Paints only the motif, on cloth already filled by Flag. Shapes that run to or over the edge
    /// are clipped to the cloth; those that fit inside it are not.
    /// </summary>
    private static void FlagPicture(Painter p, int index, RectF rect, Shape cloth)
    {
        var c = rect.Centre;
        switch (index)
        {
            case 0:
                Emblem(p, Shape.Heart(c + new Vector2(0, 1), 38), Rgba.White);
                break;
            case 1:
                foreach (var (x, y) in new[] { (27f, 42f), (48f, 31f), (69f, 20f) })
                    Emblem(p, Shape.Star(new Vector2(x, y), 9.5f, 4.2f, 5, 0, 1), UiSkin.Yellow);
                break;
            case 2:
                foreach (var y in new[] { 24f, 42f })
                    p.Fill(Wave(rect, y, 4.5f, 7).Intersect(cloth), Rgba.White);
                break;
            case 3:
                // Orange fills the upper left half, and the purple cloth stays visible as the
                // lower right half.
                p.Fill(Shape.Polygon(new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Y), new Vector2(rect.X, rect.Bottom)).Intersect(cloth), UiSkin.Orange);
                Emblem(p, Cloud(c, 1f), Rgba.White);
                break;
            case 4:
                Sun(p, c);
                break;
            case 5:
                for (var row = 0; row < 3; row++)
                for (var col = 0; col < 5; col++)
                {
                    // Odd rows move by 9, half the spacing of 18, so their dots sit between those
                    // of the rows beside them.
                    var x = rect.X + 8 + col * 18 + (row % 2) * 9;
                    // Drops the fifth dot of the shifted row, which would be at x 95, off the
                    // cloth. The fifth dot of the other rows is at exactly 86, so it stays and is
                    // only trimmed at the edge.
                    if (x > rect.Right - 4) continue;
                    p.Fill(Shape.Circle(x, rect.Y + 9 + row * 17, 5).Intersect(cloth), Rgba.White);
                }
                break;
            case 6:
                const int columns = 6;
                const int rows = 4;
                // Cells are 14 by 13 units. Only those with an even sum are painted; the yellow
                // cloth supplies the others.
                for (var i = 0; i < columns; i++)
                for (var j = 0; j < rows; j++)
                    if ((i + j) % 2 == 0)
                        p.Fill(Shape.Rectangle(new RectF(rect.X + i * rect.Width / columns, rect.Y + j * rect.Height / rows, rect.Width / columns + 0.5f, rect.Height / rows + 0.5f)).Intersect(cloth), UiSkin.Blue);
                break;
            case 7:
                // A kite on a curly tail. (Hills under a sky read as a missing-picture icon.)
                var kiteTop = new Vector2(c.X + 14, c.Y - 20);
                var kiteRight = new Vector2(c.X + 29, c.Y - 5);
                var kiteBottom = new Vector2(c.X + 6, c.Y + 6);
                var kiteLeft = new Vector2(c.X, c.Y - 13);
                // The average of the four corners, (60.25, 24), is where the two yellow panels
                // meet.
                var kiteMiddle = (kiteTop + kiteRight + kiteBottom + kiteLeft) / 4f;
                var tail = new List<Vector2>();
                // Ten additions of 0.1 can land slightly above 1, so the limit has a little slack
                // to keep the last point. This gives eleven points, numbered 0 to 10, and the bows
                // below need numbers up to 9.
                for (var t = 0f; t <= 1.001f; t += 0.1f)
                    tail.Add(new Vector2(kiteBottom.X - t * 36, kiteBottom.Y + t * 6 + MathF.Sin(t * MathF.Tau * 1.5f) * 4));
                p.Fill(Shape.SmoothLine(tail, 2.2f).Intersect(cloth), new Rgba(70, 60, 100));
                // Each bow is two triangles whose tips meet on a point of the tail, so the bows
                // follow the string if its curve is changed.
                foreach (var i in new[] { 3, 6, 9 })
                    Emblem(p, Toon.RoundPolygon(1f, tail[i] + new Vector2(-6, -4), tail[i], tail[i] + new Vector2(-6, 4))
                        .Union(Toon.RoundPolygon(1f, tail[i] + new Vector2(6, -4), tail[i] + new Vector2(6, 4), tail[i])), i == 6 ? UiSkin.Yellow : UiSkin.Red);
                Emblem(p, Toon.RoundPolygon(2f, kiteTop, kiteRight, kiteBottom, kiteLeft), UiSkin.Red);
                // The whole kite is red first; covering two opposite panels with yellow leaves the
                // other two red.
                p.Fill(Toon.RoundPolygon(1.5f, kiteTop, kiteRight, kiteMiddle), UiSkin.Yellow);
                p.Fill(Toon.RoundPolygon(1.5f, kiteBottom, kiteLeft, kiteMiddle), UiSkin.Yellow);
                break;
            case 8:
                Rgba[] bands = [UiSkin.Red, UiSkin.Orange, UiSkin.Yellow, UiSkin.Green, UiSkin.Blue];
                // The centre lies 4 units below the cloth, so clipping leaves only an arch. Each
                // band is 5.4 wide and starts where the last one ends: red covers radius 30.6 to
                // 36 and blue 9 to 14.4.
                var foot = new Vector2(c.X, rect.Bottom + 4);
                for (var i = 0; i < bands.Length; i++)
                    p.Fill(Shape.Ring(foot, 36 - (i + 1) * 5.4f, 36 - i * 5.4f).Intersect(cloth), bands[i]);
                // The clouds are painted after the bands to hide the two feet of the arch.
                foreach (var x in new[] { rect.X + 12, rect.Right - 12 })
                    Emblem(p, Cloud(new Vector2(x, rect.Bottom - 6), 0.7f).Intersect(cloth), Rgba.White);
                break;
            case 9:
                for (var i = 0; i < 5; i++)
                {
                    // Five petals, 72 degrees apart with the first at the top. Neighbouring
                    // centres are about 12.9 units apart and each petal is 17 wide, so they
                    // overlap; the orange middle comes last to cover where they crowd together.
                    var a = i * MathF.Tau / 5 - MathF.PI / 2;
                    Emblem(p, Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 11, 8.5f), Pink);
                }
                Emblem(p, Shape.Circle(c, 7), UiSkin.Orange);
                break;
            case 10:
                // Both streaks go down before the star, which then lies over their upper ends.
                p.Fill(Shape.Line(rect.X + 6, rect.Bottom - 6, c.X + 6, c.Y - 2, 9).Intersect(cloth), UiSkin.Yellow);
                p.Fill(Shape.Line(rect.X + 4, c.Y + 6, c.X + 4, c.Y - 6, 4).Intersect(cloth), new Rgba(255, 236, 150));
                Emblem(p, Shape.Star(new Vector2(c.X + 12, c.Y - 8), 15, 6.5f, 5, 0.2f, 1.5f), Rgba.White);
                break;
            case 11:
                Rgba[] pennants = [UiSkin.Red, UiSkin.Yellow, UiSkin.Green, Pink, UiSkin.Purple];
                // The second number moves the colours along by two, so the upper row starts with
                // red and the lower with green, and no colour hangs below itself.
                foreach (var (top, shift) in new[] { (rect.Y + 6f, 0), (rect.Y + 28f, 2) })
                {
                    p.Fill(Shape.SmoothLine([new(rect.X, top), new(c.X, top + 8), new(rect.Right, top)], 2).Intersect(cloth), new Rgba(70, 60, 100));
                    for (var i = 0; i < 5; i++)
                    {
                        var x = rect.X + 10 + i * 16;
                        // Follows the string's droop as a parabola, so each pennant hangs from the
                        // string: 8 units down in the middle at x 48, and about 3.4 at the
                        // outermost pennants, x 16 and 80.
                        var sag = 8 * (1 - MathF.Pow((x - c.X) / (rect.Width / 2), 2));
                        var y = top + sag;
                        p.Fill(Toon.RoundPolygon(1.5f, new Vector2(x - 6.5f, y), new Vector2(x + 6.5f, y), new Vector2(x, y + 13)).Intersect(cloth), pennants[(i + shift) % pennants.Length]);
                    }
                }
                break;
            case 12:
                Emblem(p, Shape.Ellipse(c.X, c.Y + 8, 12, 10), Rgba.White);
                // The toes mirror each other about the middle, with the outer pair 7 units lower
                // than the inner to form an arc above the pad.
                foreach (var (x, y) in new[] { (-15f, -5f), (-6f, -12f), (6f, -12f), (15f, -5f) })
                    Emblem(p, Shape.Ellipse(c.X + x, c.Y + y, 5, 6), Rgba.White);
                break;
            default:
                Emblem(p, Toon.RoundPolygon(1.5f, new Vector2(56, 8), new Vector2(34, 35), new Vector2(46, 35), new Vector2(38, 56),
                    new Vector2(63, 26), new Vector2(51, 26), new Vector2(60, 8)), UiSkin.Yellow);
                break;
        }
    }

    /// <summary>A motif on the cloth with a thin dark rim, so it reads on any field.</summary>
    private static void Emblem(Painter p, Shape shape, Rgba colour)
    {
        // The rim is the shape grown by 1.8 and painted first; being partly transparent, it takes
        // on some of the cloth's colour.
        p.Fill(shape.Offset(1.8f), Toon.OutlineOf(colour).WithAlpha(0.75f));
        p.Fill(shape, colour);
    }

    private static Shape Wave(RectF rect, float y, float height, float width)
    {
        var points = new List<Vector2>();
        // The line starts and ends 6 units outside the cloth, so its ends disappear when the
        // caller clips it. The sine makes one and a half waves from the left edge to the right and
        // is zero at both.
        for (var x = rect.X - 6; x <= rect.Right + 6; x += 3)
            points.Add(new Vector2(x, y + height * MathF.Sin((x - rect.X) / rect.Width * MathF.Tau * 1.5f)));
        return Shape.SmoothLine(points, width);
    }

    /// <summary>
    /// All measures are multiples of size, so the cloud keeps its shape at any scale. The two
    /// circles end above the base's lower edge, at 9 × size below c, which leaves the underside
    /// flat.
    /// </summary>
    private static Shape Cloud(Vector2 c, float size) =>
        Shape.RoundedRect(c.X - 16 * size, c.Y - 2 * size, 32 * size, 11 * size, 5.5f * size)
            .Union(Shape.Circle(c.X - 7 * size, c.Y - 2 * size, 7.5f * size))
            .Union(Shape.Circle(c.X + 5 * size, c.Y - 5 * size, 9.5f * size));

    /// <summary>A round-rayed sun with a smile.</summary>
    private static void Sun(Painter p, Vector2 c)
    {
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // This is d turned by a quarter turn; going 4 units each way along it gives a ray its
            // 8-unit base, while d carries its tip out to 22.
            var n = new Vector2(-d.Y, d.X);
            p.Fill(Toon.RoundPolygon(1.2f, c + d * 14 + n * 4, c + d * 22, c + d * 14 - n * 4), UiSkin.Yellow);
        }

        // Painted after the rays: with its rim the disc reaches 14.8 units, which covers the
        // middle of the ray bases at 14, so they seem to grow out from behind it.
        Emblem(p, Shape.Circle(c, 13), UiSkin.Yellow);
        var ink = new Rgba(150, 80, 20);
        p.Fill(Shape.Circle(c.X - 5, c.Y - 3, 2), ink);
        p.Fill(Shape.Circle(c.X + 5, c.Y - 3, 2), ink);
        p.Fill(Shape.Arc(c + new Vector2(0, 1), 6.5f, 0.5f, MathF.PI - 1f, 2.4f), ink);
    }
}
