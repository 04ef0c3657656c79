/*
 * Registers the title scene's sprites and draws them. RegisterTitle runs as part of Register, by
 * way of RegisterMore, and gives the library a name, a pixel size and a painter for each sprite.
 * The painters use fixed pixel coordinates that fit those sizes, with y growing downwards, so a
 * size and its drawing must change together. Later calls paint over earlier ones, so the order
 * inside a painter decides what lies in front.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The title scene's pieces: a hanging lamp and its light, a racing helmet, a pointing glove and the road it draws.</summary>
internal static partial class FrontArt
{
    public const int RoadWidth = 540;
    public const int RoadHeight = 44;

    private static void RegisterTitle(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(F.TitleLamp, 180, 220, Lamp));
        library.Register(ArtSprites.Ui(F.TitleGlow, 420, 420, p =>
        {
            var c = new Vector2(210, 210);
            // The brush fades to zero alpha at radius 190, past the circle's own edge at 150, so
            // the soft edge has to finish the fade. 150 plus the softness of 50 is 200, which
            // stays inside the 210 half-width.
            Toon.Soft(p, Shape.Circle(c, 150), Brush.Radial(c, 190, new Rgba(255, 250, 200, 210), new Rgba(255, 236, 140, 0)), 50);
        }));
        library.Register(ArtSprites.Ui(F.TitleHelmet, 240, 210, Helmet));
        library.Register(ArtSprites.Ui(F.TitleHand, 160, 160, p =>
        {
            var centre = new Vector2(76, 92);
            var hand = Glove(centre, 128);
            var ink = new Rgba(90, 90, 130);
            Toon.DropShadow(p, hand, 0, 6, 6);
            Toon.Part(p, hand, Rgba.White, 5, ink);
            // The folds go on last, or the white glove would cover them. They need the same centre
            // and size as the glove to land between its knuckles.
            p.Fill(GloveFolds(centre, 128), ink);
        }));
        library.Register(ArtSprites.Ui(F.TitleRoad, RoadWidth, RoadHeight, p => Road(p, dotted: false)));
        library.Register(ArtSprites.Ui(F.TitleRoadDotted, RoadWidth, RoadHeight, p => Road(p, dotted: true)));
    }

    private static void Lamp(Painter p)
    {
        var ink = new Rgba(70, 60, 100);
        p.Fill(Shape.Line(90, 6, 90, 70, 8), ink);
        // The shade's top edge at y 68 covers the cord's lower end at 70, so no gap shows between
        // them.
        var shade = Toon.RoundPolygon(10, new Vector2(60, 68), new Vector2(120, 68), new Vector2(164, 160), new Vector2(16, 160));
        Toon.Part(p, shade, UiSkin.Orange, 5);
        // Painted after the shade, so the bulb's upper part, from y 140, lies over the shade's
        // lower edge at 160.
        Toon.Part(p, Shape.Ellipse(90, 166, 42, 26), new Rgba(255, 246, 170), 4, new Rgba(200, 150, 40), shade: false);
        Toon.Shine(p, new Vector2(66, 100), 8);
    }

    private static void Helmet(Painter p)
    {
        var shell = Shape.SmoothPath([new(28, 150), new(26, 90), new(70, 30), new(140, 20), new(200, 56), new(216, 120), new(212, 170), new(40, 176)], 8);
        Toon.Part(p, shell, UiSkin.Blue, 6);
        // The stripe is wider than the shell, so the intersection trims its ends to the shell's
        // curve.
        p.Fill(Shape.RoundedRect(20, 120, 200, 22, 10).Intersect(shell), Rgba.White);
        var visor = Shape.RoundedRect(110, 70, 100, 54, new CornerRadii(20, 26, 26, 12));
        Toon.Part(p, visor, new Rgba(60, 70, 120), 5, shade: false);
        Toon.Soft(p, Shape.RoundedRect(124, 78, 40, 14, 7), Rgba.White.WithAlpha(0.6f), 4);
        UiSkin.Star(p, new Vector2(70, 86), 50, true);
    }

    /// <summary>
    /// A cartoon glove pointing up and to the right: the finger out, the other fingers curled
    /// into knuckles, the thumb tucked in, so it reads as "tap there" and never as a wave.
    /// </summary>
    private static Shape Glove(Vector2 c, float s)
    {
        var finger = Shape.Line(c.X - s * 0.12f, c.Y - s * 0.02f, c.X - s * 0.12f, c.Y - s * 0.5f, s * 0.17f);
        var palm = Shape.RoundedRect(c.X - s * 0.24f, c.Y - s * 0.18f, s * 0.5f, s * 0.4f, s * 0.14f);
        var knuckles = Shape.Circle(c.X + s * 0.02f, c.Y - s * 0.17f, s * 0.085f)
            .Union(Shape.Circle(c.X + s * 0.13f, c.Y - s * 0.15f, s * 0.08f))
            .Union(Shape.Circle(c.X + s * 0.22f, c.Y - s * 0.1f, s * 0.075f));
        var thumb = Shape.Circle(c.X - s * 0.25f, c.Y + s * 0.04f, s * 0.1f);
        var cuff = Shape.RoundedRect(c.X - s * 0.2f, c.Y + s * 0.2f, s * 0.42f, s * 0.16f, s * 0.06f);
        // The parts are laid out upright and turned together about c, so the finger's offsets read
        // as straight up until this step.
        return finger.Union(palm).Union(knuckles).Union(thumb).Union(cuff).Rotated(GloveTurn, c);
    }

    /// <summary>The folds between the curled fingers and above the cuff, turned with the glove.</summary>
    private static Shape GloveFolds(Vector2 c, float s)
    {
        var folds = Shape.Line(c.X + s * 0.075f, c.Y - s * 0.17f, c.X + s * 0.06f, c.Y - s * 0.06f, s * 0.025f)
            .Union(Shape.Line(c.X + s * 0.18f, c.Y - s * 0.13f, c.X + s * 0.16f, c.Y - s * 0.04f, s * 0.025f))
            .Union(Shape.Line(c.X - s * 0.16f, c.Y + s * 0.2f, c.X + s * 0.18f, c.Y + s * 0.2f, s * 0.025f));
        return folds.Rotated(GloveTurn, c);
    }

    /// <summary>
    /// Radians, about 41 degrees. Glove and GloveFolds share it so that the folds stay on the hand.
    /// </summary>
    private const float GloveTurn = 0.72f;

    /// <summary>A little road across: drawn in with its centre line, or waiting as a dotted outline.</summary>
    private static void Road(Painter p, bool dotted)
    {
        if (!dotted)
        {
            var road = Shape.RoundedRect(2, 6, RoadWidth - 4, RoadHeight - 12, 6);
            p.Fill(road, new Rgba(94, 102, 117));
            // The dashes start at 10, 54 and so on up to 494. That last one ends at 518, short of
            // the road's right edge at 538.
            for (var x = 10; x < RoadWidth - 30; x += 44) p.Fill(Shape.RoundedRect(x, RoadHeight * 0.5f - 3, 24, 6, 3), Rgba.White);
            return;
        }

        // Nineteen dots a row, the last from 512 to 528. The rows cover y 6 to 12 and 32 to 38,
        // just inside the edges of the solid road, so both sprites outline the same strip.
        for (var x = 8; x < RoadWidth - 8; x += 28)
        {
            p.Fill(Shape.RoundedRect(x, 6, 16, 6, 3), new Rgba(94, 102, 117).WithAlpha(0.6f));
            p.Fill(Shape.RoundedRect(x, RoadHeight - 12, 16, 6, 3), new Rgba(94, 102, 117).WithAlpha(0.6f));
        }
    }
}
