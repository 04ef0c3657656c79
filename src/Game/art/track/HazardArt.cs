/*
 * Paints the obstacles of a track, with Register tying each sprite name to a picture size and a
 * painting method. The methods work in fixed coordinates that suit the registered size, so the two
 * have to change together. Crate and ParkedCar each paint two looks from one drawing, chosen by a
 * flag, which keeps the whole and the broken picture alike. Within a method later fills cover
 * earlier ones, so the order of the calls is part of the picture.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using H = ZoomHills.Game.Art.SpriteNames.Hazards;

namespace ZoomHills.Game.Art.Track;

/// <summary>Stones, rolling things, drums, crates and the parked car, each filling its picture (they are stretched over their colliders).</summary>
internal static class HazardArt
{
    /// <summary>
    /// Shared by Crate and Plank, so that a loose plank has the same colour as the crate.
    /// </summary>
    private static readonly Rgba Wood = new(214, 148, 80);

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Centred(H.Stone, 96, 96, Stone));
        library.Register(ArtSprites.Centred(H.RollingLog, 96, 96, Log));
        library.Register(ArtSprites.Centred(H.RollingBall, 96, 96, Ball));
        library.Register(ArtSprites.Centred(H.Drum, 84, 108, Drum));
        library.Register(ArtSprites.Centred(H.Crate, 96, 96, p => Crate(p, cracked: false)));
        library.Register(ArtSprites.Centred(H.CrateCracked, 96, 96, p => Crate(p, cracked: true)));
        library.Register(ArtSprites.Centred(H.CratePlank, 128, 56, Plank));
        library.Register(ArtSprites.Centred(H.ParkedCar, 256, 120, p => ParkedCar(p, smashed: false)));
        // The height of 72 is repeated inside ParkedCar as the smashed height, which places the
        // squashed car on the bottom of the picture; change both together.
        library.Register(ArtSprites.Centred(H.ParkedCarSmashed, 256, 72, p => ParkedCar(p, smashed: true)));
    }

    /// <summary>An eight-sided rounded rock, like its collider.</summary>
    private static void Stone(Painter p)
    {
        var c = new Vector2(48, 48);
        var points = new Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            // The half step puts the corners at 22.5, 67.5, 112.5 degrees and so on, so flat
            // sides, not corners, face right, down, left and up.
            var a = (i + 0.5f) * MathF.Tau / 8;
            // Corners 0, 3 and 6 are drawn in from 40 to 38.4 units, which keeps the rock from
            // looking like a perfect octagon.
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 40 * (i % 3 == 0 ? 0.96f : 1f);
        }
        var rock = Toon.RoundPolygon(9, points);
        var grey = new Rgba(150, 150, 166);
        Toon.Part(p, rock, grey, 4);
        // The spots and the crack below are clipped to the rock, so moving them cannot paint
        // outside its outline.
        p.Fill(Shape.Ellipse(62, 58, 9, 6).Intersect(rock), grey.Darken(0.16f));
        p.Fill(Shape.Ellipse(34, 64, 6, 4).Intersect(rock), grey.Darken(0.16f));
        p.Fill(Shape.Polyline([new(40, 26), new(48, 36), new(44, 46)], 3).Intersect(rock), grey.Darken(0.3f));
    }

    /// <summary>A log seen end-on: bark rim and growth rings.</summary>
    private static void Log(Painter p)
    {
        var c = new Vector2(48, 48);
        var bark = new Rgba(140, 88, 48);
        p.Fill(Shape.Circle(c, 44), Toon.OutlineOf(bark));
        // The smaller disc leaves 3 units of the darker circle showing, and that is the log's
        // outline.
        p.Fill(Shape.Circle(c, 41), bark);
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10;
            // Ten knobs of radius 3 at distance 39 cover 36 to 42 units from the centre. They
            // break the edge between bark and outline at 41 but stay clear of the pale wood, which
            // ends at 33.
            p.Fill(Shape.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 39, 3), bark.Darken(0.25f));
        }
        p.Fill(Shape.Circle(c, 33), new Rgba(244, 206, 140));
        // The rings sit one unit off centre for a hand-drawn look. The widest reaches about 28.7
        // units from the log's centre, so the rings stay on the pale disc.
        foreach (var r in new[] { 26f, 18f, 10f })
            p.Stroke(Shape.Circle(c + new Vector2(1, 1), r), 2.5f, new Rgba(206, 150, 88));
        p.Fill(Shape.Circle(c + new Vector2(1, 1), 3), new Rgba(190, 130, 70));
        p.Fill(Shape.Polyline([new(48, 20), new(54, 34), new(50, 44)], 2.5f), new Rgba(190, 130, 70));
    }

    /// <summary>A beach ball: six coloured wedges and a white cap.</summary>
    private static void Ball(Painter p)
    {
        var c = new Vector2(48, 48);
        var ball = Shape.Circle(c, 42);
        p.Fill(ball.Offset(3.5f), new Rgba(60, 50, 90));
        // One colour per wedge, read by the loop's index, so this list needs at least six entries.
        Rgba[] colours = [new(255, 70, 70), Rgba.White, new(60, 150, 255), new(255, 214, 40), Rgba.White, new(80, 200, 90)];
        for (var i = 0; i < 6; i++)
        {
            // Wedges are 60 degrees wide and the first starts at the top, because minus a quarter
            // turn points up when y grows downwards.
            var a0 = i * MathF.Tau / 6 - MathF.PI / 2;
            var a1 = a0 + MathF.Tau / 6;
            // Each wedge is a plain triangle that must reach past the ball before it is clipped.
            // With corners at 60 its outer side is still about 52 from the centre, beyond the
            // radius of 42; corners at 42 would leave slivers unpainted at the rim.
            var wedge = Shape.Polygon(c, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 60, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 60);
            p.Fill(wedge.Intersect(ball), colours[i]);
        }
        // Taking away a copy moved up and left leaves a crescent at the lower right, which a thin
        // dark tint turns into shade.
        p.Fill(ball.Subtract(ball.Translated(-6, -6)), new Rgba(0, 0, 40, 50));
        p.Fill(Shape.Circle(c, 9), Rgba.White);
        Toon.Shine(p, c + new Vector2(-18, -20), 9);
    }

    /// <summary>A red barrel with hoops and a flame sign.</summary>
    private static void Drum(Painter p)
    {
        var red = new Rgba(232, 50, 44);
        var body = Shape.RoundedRect(8, 6, 68, 96, 12);
        Toon.Part(p, body, red, 4, shade: false);
        // Cutting x 14 to 70 out of the full width leaves a strip 6 units wide down each side;
        // darkening them makes the flat barrel look round.
        p.Fill(Shape.Rectangle(new RectF(8, 6, 68, 96)).Intersect(body).Subtract(Shape.Rectangle(new RectF(14, 6, 56, 96))), red.Darken(0.15f));
        foreach (var y in new[] { 24f, 84f })
        {
            // Each hoop is clipped to the body grown by 2, not to the body itself, so it juts 2
            // units out on both sides: 6 to 78 against the body's 8 to 76.
            p.Fill(Shape.Rectangle(new RectF(6, y - 4, 72, 8)).Intersect(body.Offset(2)), red.Darken(0.45f));
            p.Fill(Shape.Rectangle(new RectF(6, y - 4, 72, 3)).Intersect(body.Offset(2)), red.Lighten(0.3f));
        }
        var sign = Toon.RoundPolygon(3, new Vector2(42, 36), new Vector2(62, 72), new Vector2(22, 72));
        p.Fill(sign.Offset(3), new Rgba(60, 30, 10));
        p.Fill(sign, new Rgba(255, 214, 40));
        var flame = Shape.SmoothPath([new(42, 46), new(48, 58), new(46, 67), new(38, 67), new(36, 58)], 6);
        p.Fill(flame, new Rgba(232, 60, 30));
        Toon.Shine(p, new Vector2(22, 40), 5);
    }

    /// <summary>A wooden crate with a cross brace; the cracked look adds splits and a missing corner.</summary>
    private static void Crate(Painter p, bool cracked)
    {
        var box = Shape.RoundedRect(6, 6, 84, 84, 7);
        Toon.Part(p, box, Wood, 4, shade: false);
        var line = Wood.Darken(0.3f);
        // Lines at y 27, 48 and 69 divide the 84-unit box into four boards, each 21 high.
        for (var i = 1; i < 4; i++) p.Fill(Shape.Line(10, 6 + i * 21, 86, 6 + i * 21, 2.5f).Intersect(box), line);
        var frame = Wood.Darken(0.12f);
        // The four sides and the diagonal become one shape, so the dark rim below runs round the
        // whole brace and does not cross its joints.
        var brace = Shape.Rectangle(new RectF(6, 6, 84, 13)).Union(Shape.Rectangle(new RectF(6, 77, 84, 13)))
            .Union(Shape.Rectangle(new RectF(6, 6, 13, 84))).Union(Shape.Rectangle(new RectF(77, 6, 13, 84)))
            .Union(Shape.Line(14, 82, 82, 14, 13)).Intersect(box);
        // The grown shape goes down before the brace so that only its rim stays visible, and
        // clipping it to the box keeps that rim inside the crate's outline.
        p.Fill(brace.Offset(2.5f).Intersect(box), line);
        Toon.Body(p, brace, frame, shade: false);
        foreach (var (x, y) in new[] { (12f, 12f), (84f, 12f), (12f, 84f), (84f, 84f) }) p.Fill(Shape.Circle(x, y, 2.5f), line.Darken(0.3f));
        // Both looks share everything above, so the cracked picture lines up exactly with the
        // whole one.
        if (!cracked) return;
        var crack = new Rgba(70, 36, 16);
        p.Fill(Shape.Polyline([new(30, 6), new(36, 26), new(28, 40), new(40, 54)], 3.5f), crack);
        p.Fill(Shape.Polyline([new(90, 50), new(72, 56), new(66, 72), new(54, 78)], 3.5f), crack);
        p.Fill(Shape.Polyline([new(6, 62), new(20, 66), new(24, 80)], 3), crack);
        // The missing corner is a dark patch painted on top, not a hole, so the crate's outline
        // stays the same.
        p.Fill(Toon.RoundPolygon(2, new Vector2(70, 10), new Vector2(86, 10), new Vector2(86, 26), new Vector2(78, 20)), crack);
    }

    private static void Plank(Painter p)
    {
        var plank = Shape.RoundedRect(6, 10, 116, 36, 6);
        Toon.Part(p, plank, Wood, 3.5f, shade: false);
        p.Fill(Shape.Polyline([new(14, 24), new(50, 22), new(90, 26), new(114, 23)], 2).Intersect(plank), Wood.Darken(0.25f));
        p.Fill(Shape.Polyline([new(20, 36), new(70, 38), new(108, 35)], 2).Intersect(plank), Wood.Darken(0.25f));
        p.Fill(Shape.Circle(16, 28, 3), Wood.Darken(0.5f));
        p.Fill(Shape.Circle(112, 28, 3), Wood.Darken(0.5f));
    }

    /// <summary>A plain little blue car, facing right; smashed it is squashed flat with a dent, a cracked window and stars.</summary>
    private static void ParkedCar(Painter p, bool smashed)
    {
        var blue = new Rgba(86, 150, 240);
        var h = smashed ? 72f : 120f;
        // The squash applies only inside this block; the stars further down rely on the transform
        // being restored when it ends.
        using (p.Save())
        {
            if (smashed)
            {
                // Together these steps map y to 68 + 0.56 × (y - 116). The wheels' lowest point,
                // 116, lands at 68, and the roof at 10 lands near 8.6, so a car drawn for a height
                // of 120 fits into 72 with its width unchanged.
                p.Translate(0, h - 4);
                p.Scale(1f, 0.56f);
                p.Translate(0, -116);
            }
            var body = Shape.RoundedRect(10, 46, 236, 46, new CornerRadii(16, 22, 14, 14));
            var cabin = Toon.RoundPolygon(12, new Vector2(62, 50), new Vector2(92, 10), new Vector2(170, 10), new Vector2(204, 50));
            var shell = body.Union(cabin);
            // The ellipse reaches down to y 20 while the roof is at 10, so the dent is 10 units
            // deep before the squash. It is cut before the shell is painted, so outline and
            // windows follow it.
            if (smashed) shell = shell.Subtract(Shape.Ellipse(130, 4, 34, 16));
            Toon.Part(p, shell, blue, 4);
            var glass = new Rgba(190, 232, 255);
            var front = Toon.RoundPolygon(5, new Vector2(138, 46), new Vector2(138, 20), new Vector2(166, 20), new Vector2(188, 46));
            var back = Toon.RoundPolygon(5, new Vector2(78, 46), new Vector2(98, 20), new Vector2(128, 20), new Vector2(128, 46));
            // Clipping to the shell shrunk by 5 keeps a blue frame round the glass, also along the
            // dent.
            p.Fill(front.Union(back).Intersect(shell.Offset(-5)), glass);
            if (smashed)
            {
                var crack = new Rgba(70, 90, 120);
                p.Fill(Shape.Polyline([new(150, 24), new(156, 34), new(148, 42)], 2.5f), crack);
                p.Fill(Shape.Polyline([new(110, 26), new(116, 36), new(106, 44)], 2.5f), crack);
            }
            p.Fill(Shape.Line(134, 50, 134, 86, 3).Intersect(body), blue.Darken(0.3f));
            p.Fill(Shape.RoundedRect(228, 56, 14, 10, 4), new Rgba(255, 236, 120));
            p.Fill(Shape.RoundedRect(10, 56, 10, 10, 4), new Rgba(255, 90, 80));
            foreach (var x in new[] { 62f, 194f })
            {
                p.Fill(Shape.Circle(x, 94, 22), new Rgba(40, 40, 54));
                p.Fill(Shape.Circle(x, 94, 10), new Rgba(200, 204, 216));
            }
        }
        if (!smashed) return;
        // Painted in the picture's own coordinates after the squash has ended, so the stars keep
        // their shape.
        foreach (var (x, y, s) in new[] { (40f, 18f, 11f), (214f, 14f, 9f), (128f, 15f, 8f) })
            Toon.Part(p, Shape.Star(new Vector2(x, y), s, s * 0.45f, 5, 0.3f, 1), new Rgba(255, 220, 40), 2.5f, shade: false, highlight: false);
    }
}
