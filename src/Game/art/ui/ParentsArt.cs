/*
 * Paints the pictures of the parents' corner and registers them as sprites. Two kinds of method
 * work together here: glyph builders, which return one Shape for a given centre and size, and
 * painters, which draw a whole picture. Round hands a glyph builder to UiSkin.RoundButton, so a
 * button and its off state share one symbol. The app icons start with AppTile, which paints the
 * background and must therefore run before the picture on it. Bell serves both the round buttons
 * and the larger bell picture.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using P = ZoomHills.Game.Art.SpriteNames.Parents;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The parents' corner: its round switches and buttons, the reminder bell, the maker's icon and the built-in apps' icons.</summary>
internal static class ParentsArt
{
    public const int ButtonSize = 128;
    public const int AppIconSize = 160;

    public static void Register(SpriteLibrary library)
    {
        // Any function from a centre and a size to a Shape fits as glyph, which is why
        // Glyphs.Padlock and the builders below are interchangeable.
        void Round(string name, Rgba colour, Func<Vector2, float, Shape> glyph, bool off = false) =>
            library.Register(ArtSprites.Ui(name, ButtonSize, ButtonSize, p => UiSkin.RoundButton(p, ButtonSize, colour, glyph, off)));
        Round(P.Button, UiSkin.Blue, Glyphs.Padlock);
        Round(P.RemindersOn, UiSkin.Orange, Bell);
        Round(P.RemindersOff, UiSkin.Orange, Bell, off: true);
        Round(P.AdsOn, UiSkin.Yellow, AdTag);
        Round(P.AdsOff, UiSkin.Yellow, AdTag, off: true);
        Round(P.MoreApps, UiSkin.Green, Tiles);
        Round(P.Data, UiSkin.Purple, Computer);

        library.Register(ArtSprites.Ui(P.Bell, ButtonSize, ButtonSize, PaintBell));
        library.Register(ArtSprites.Ui(P.MakerIcon, AppIconSize, AppIconSize, PaintMaker));
        library.Register(ArtSprites.Ui(P.AppBubbles, AppIconSize, AppIconSize, PaintBubbles));
        library.Register(ArtSprites.Ui(P.AppPuzzle, AppIconSize, AppIconSize, PaintPuzzle));
        library.Register(ArtSprites.Ui(P.AppTrain, AppIconSize, AppIconSize, PaintTrain));
        library.Register(ArtSprites.Ui(P.CardShine, 384, 384, PaintShine));
    }

    /// <summary>
    /// All measures are fractions of s, so the bell keeps its form at any size. The path runs
    /// clockwise from the top; the circles added to it are the clapper below the lip and the knob
    /// on top.
    /// </summary>
    private static Shape Bell(Vector2 c, float s)
    {
        var dome = Shape.SmoothPath([c + new Vector2(0, -s * 0.36f), c + new Vector2(s * 0.24f, -s * 0.22f), c + new Vector2(s * 0.28f, s * 0.14f),
            c + new Vector2(s * 0.4f, s * 0.24f), c + new Vector2(-s * 0.4f, s * 0.24f), c + new Vector2(-s * 0.28f, s * 0.14f),
            c + new Vector2(-s * 0.24f, -s * 0.22f)], 8);
        return dome.Union(Shape.Circle(c + new Vector2(0, s * 0.34f), s * 0.1f)).Union(Shape.Circle(c + new Vector2(0, -s * 0.38f), s * 0.07f));
    }

    /// <summary>The letters "Ad": two legs and a bar, a bowl and a tall stem.</summary>
    private static Shape AdTag(Vector2 c, float s)
    {
        var w = s * 0.09f;
        // The crossbar ends just short of the middle lines of the legs but inside their thickness,
        // so the union closes without the bar sticking out.
        var a = Shape.Polyline([c + new Vector2(-s * 0.4f, s * 0.24f), c + new Vector2(-s * 0.2f, -s * 0.26f), c + new Vector2(0, s * 0.24f)], w * 1.4f)
            .Union(Shape.Line(c.X - s * 0.3f, c.Y + s * 0.08f, c.X - s * 0.1f, c.Y + s * 0.08f, w * 1.2f));
        // The bowl's outer radius takes it from its centre at 0.22 to 0.39, the stem's middle
        // line, and down to 0.24, the foot of both letters. Moving one of these values breaks the
        // join or the baseline.
        var d = Shape.Ring(c + new Vector2(s * 0.22f, s * 0.07f), s * 0.07f, s * 0.17f).Union(Shape.Line(c.X + s * 0.39f, c.Y - s * 0.28f, c.X + s * 0.39f, c.Y + s * 0.24f, w * 1.4f));
        return a.Union(d);
    }

    private static Shape Tiles(Vector2 c, float s)
    {
        // Two sides of 0.32 and a gap of 0.08 make a grid 0.72 wide, centred on c. For s = 100 the
        // first tile runs from -36 to -4 and the next from 4 to 36.
        var side = s * 0.32f;
        Shape tiles = Shape.RoundedRect(c.X - side - s * 0.04f, c.Y - side - s * 0.04f, side, side, s * 0.08f);
        foreach (var (dx, dy) in new[] { (1, 0), (0, 1), (1, 1) })
            tiles = tiles.Union(Shape.RoundedRect(c.X - side - s * 0.04f + dx * (side + s * 0.08f), c.Y - side - s * 0.04f + dy * (side + s * 0.08f), side, side, s * 0.08f));
        return tiles;
    }

    private static Shape Computer(Vector2 c, float s)
    {
        var screen = Shape.RoundedRect(c.X - s * 0.42f, c.Y - s * 0.34f, s * 0.84f, s * 0.56f, s * 0.08f);
        var heart = Shape.Heart(c + new Vector2(0, -s * 0.06f), s * 0.34f);
        var stand = Shape.Line(c.X, c.Y + s * 0.2f, c.X, c.Y + s * 0.34f, s * 0.1f).Union(Shape.Line(c.X - s * 0.2f, c.Y + s * 0.36f, c.X + s * 0.2f, c.Y + s * 0.36f, s * 0.1f));
        // A glyph is a single shape, so the heart has to be a hole in the screen. The stand starts
        // 0.02 above the screen's lower edge, which joins the two.
        return screen.Subtract(heart).Union(stand);
    }

    /// <summary>A gold bell swinging a little, with two ring lines beside it.</summary>
    private static void PaintBell(Painter p)
    {
        var c = new Vector2(64, 62);
        // The pivot lies almost on the knob, so the bell swings from its top by about 10 degrees
        // and the knob hardly moves.
        var bell = Bell(c, 92).Rotated(-0.18f, c + new Vector2(0, -34));
        Toon.DropShadow(p, bell, 0, 4, 4, 0.3f);
        Toon.Part(p, bell, UiSkin.Gold, 5);
        Toon.Shine(p, c + new Vector2(-13, -12), 5);
        var ink = UiSkin.Orange.Darken(0.3f);
        p.Fill(Shape.Arc(c + new Vector2(4, -4), 44, -1.1f, 0.55f, 6), ink);
        // Mirror image of the arc before it: that one runs from -1.1 to -0.55, and reflecting an
        // angle as PI minus itself gives PI + 0.55 to PI + 1.1. The centres are moved 4 pixels
        // outwards.
        p.Fill(Shape.Arc(c + new Vector2(-4, -4), 44, MathF.PI + 0.55f, 0.55f, 6), ink);
    }

    /// <summary>The maker's icon: a red car on a green hill under a blue sky and a smiling sun.</summary>
    private static void PaintMaker(Painter p)
    {
        var tile = AppTile(p, new Rgba(84, 186, 255));
        using (p.Save())
        {
            p.Fill(Shape.Circle(118, 44, 20).Intersect(tile), UiSkin.Yellow);
            p.Fill(Shape.Arc(new Vector2(118, 46), 9, 0.4f, MathF.PI - 0.8f, 3.5f), UiSkin.Orange.Darken(0.35f));
            // The hill's centre lies below the tile's lower edge at y 146, so only its top may
            // show, and the tile's shape cuts away the rest. The outline width is 0 because an
            // outline would also follow that cut.
            var hill = Shape.Ellipse(70, 176, 120, 64).Intersect(tile);
            Toon.Part(p, hill, UiSkin.Green, 0f, shade: false);
            var body = Shape.RoundedRect(38, 82, 78, 30, 12).Union(Shape.RoundedRect(56, 66, 40, 24, 10));
            var car = body.Rotated(-0.12f, new Vector2(76, 100));
            Toon.Part(p, car, UiSkin.Red, 4);
            // The window needs the same angle and pivot as the car, or it would slip off the
            // cabin.
            p.Fill(Shape.RoundedRect(62, 70, 26, 14, 5).Rotated(-0.12f, new Vector2(76, 100)), new Rgba(200, 236, 255));
            foreach (var x in new[] { 52f, 102f })
            {
                // The wheels are placed along the car's tilt instead of being rotated: the one at
                // x 52 sits at y 116, the one at x 102 is 50 * 0.12 = 6 pixels higher, at 110.
                var y = 116f - (x - 52f) * 0.12f;
                Toon.Part(p, Shape.Circle(x, y, 12), new Rgba(60, 60, 80), 3f, shade: false);
                p.Fill(Shape.Circle(x, y, 5), new Rgba(200, 204, 220));
            }
        }
    }

    private static void PaintBubbles(Painter p)
    {
        var tile = AppTile(p, UiSkin.Purple);
        foreach (var (x, y, r) in new[] { (58f, 98f, 30f), (106f, 64f, 22f), (108f, 112f, 14f), (50f, 50f, 12f) })
        {
            // All four bubbles lie inside the tile as placed; the clipping takes effect once one
            // is moved or enlarged past its edge.
            var bubble = Shape.Circle(x, y, r).Intersect(tile);
            p.Fill(bubble, new Rgba(190, 230, 255, 170));
            p.Fill(Shape.Ring(new Vector2(x, y), r - 3, r).Intersect(tile), Rgba.White);
            Toon.Shine(p, new Vector2(x - r * 0.4f, y - r * 0.4f), r * 0.22f);
        }
    }

    private static void PaintPuzzle(Painter p)
    {
        AppTile(p, UiSkin.Orange);
        // The knobs sit at the middle of their sides, 6 pixels outside, while the socket is
        // centred on the left edge and so bites out a half circle. Joining everything before
        // painting gives one outline without inner seams.
        var piece = Shape.RoundedRect(42, 52, 70, 70, 10).Union(Shape.Circle(77, 46, 15)).Union(Shape.Circle(118, 87, 15)).Subtract(Shape.Circle(42, 87, 13));
        Toon.Part(p, piece, UiSkin.Blue, 5);
        Toon.Shine(p, new Vector2(56, 66), 7);
    }

    private static void PaintTrain(Painter p)
    {
        AppTile(p, UiSkin.Green);
        p.Fill(Shape.Line(24, 124, 136, 124, 6), new Rgba(120, 80, 50));
        // Painted from back to front: the cab overlaps the boiler, the chimney reaches 4 pixels
        // into it, and the wheels hide the lower edges. The wheels end at y 124, the rail's middle
        // line.
        Toon.Part(p, Shape.RoundedRect(30, 70, 58, 40, 8), UiSkin.Red, 4);
        Toon.Part(p, Shape.RoundedRect(74, 46, 40, 64, 8), UiSkin.Yellow, 4);
        p.Fill(Shape.RoundedRect(82, 56, 24, 18, 4), new Rgba(200, 236, 255));
        Toon.Part(p, Shape.RoundedRect(40, 52, 14, 22, 4), new Rgba(80, 80, 100), 3f, shade: false);
        foreach (var x in new[] { 44f, 74f, 102f }) Toon.Part(p, Shape.Circle(x, 114, 10), new Rgba(60, 60, 80), 3f, shade: false);
        Toon.Soft(p, Shape.Circle(47, 38, 9).Union(Shape.Circle(58, 28, 7)), Rgba.White.WithAlpha(0.9f), 2);
    }

    /// <summary>A glossy rounded-square app icon of <paramref name="colour"/>; returns its shape for clipping the picture on it.</summary>
    private static Shape AppTile(Painter p, Rgba colour)
    {
        var tile = Shape.RoundedRect(10, 8, AppIconSize - 20, AppIconSize - 22, 34);
        Toon.DropShadow(p, tile, 0, 5, 5, 0.3f);
        // The rim is a larger tile under the face, so it must be filled first; only its outer 4
        // pixels remain visible.
        p.Fill(tile.Offset(4), Toon.OutlineOf(colour));
        p.Fill(tile, Brush.Vertical(tile.Bounds, colour.Lighten(0.3f), colour.Darken(0.05f)));
        Toon.Highlight(p, tile, tile.Bounds.Height, 0.35f);
        return tile;
    }

    private static void PaintShine(Painter p)
    {
        var c = new Vector2(192, 192);
        const int beams = 12;
        for (var i = 0; i < beams; i++)
        {
            var a0 = i * MathF.Tau / beams;
            var a1 = a0 + MathF.Tau / beams * 0.5f;
            // Twelve beams of 15 degrees with equal gaps. Triangles of 230 overshoot the circle of
            // 186, which gives round ends, and the gradient reaches zero there, 6 pixels inside
            // the picture's edge.
            var beam = Shape.Polygon(c, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 230, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 230);
            Toon.Soft(p, beam.Intersect(Shape.Circle(c, 186)), Brush.Radial(c, 186, new GradientStop(0, new Rgba(255, 250, 210, 220)), new GradientStop(1, new Rgba(255, 240, 160, 0))), 5);
        }
    }
}
