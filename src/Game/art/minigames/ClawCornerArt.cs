/*
 * Paints the pictures that surround the claw machines and hands them to the sprite library.
 * Register ties a sprite name and a frame size to a private painter, which draws in pixels from
 * the frame's top left with y growing downwards. Painters work from back to front, so the order of
 * their calls decides what hides what. Germ, Teddy and StarPlush get their expression from the
 * shared Face method, while Duck draws its own single eye. The class holds no changing state, and
 * the painters' coordinates are fixed numbers that must agree with the sizes given in Register.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using C = ZoomHills.Game.Art.SpriteNames.Claw;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>
/// Around the machines: the soft prizes (round smiling "germ" plushies, a teddy, a duck and a
/// star), the ticket, the ticket booth, the hint hand, the tutorial's spotlight, the machine
/// choice's control icons and the shop's shelf and sign.
/// </summary>
internal static class ClawCornerArt
{
    /// <summary>
    /// The plush painters place their shapes with plain numbers for a 120 pixel square, such as a
    /// centre x of 60. Changing this constant alone resizes the frame but not the drawing in it.
    /// </summary>
    public const int PrizeSize = 120;

    public static void Register(SpriteLibrary library)
    {
        // The three germs share one painter, so a lambda supplies their colour and nub count.
        // Painters that need only the Painter are passed directly.
        library.Register(ArtSprites.Ui(C.GermGreen, PrizeSize, PrizeSize, p => Germ(p, new Rgba(110, 210, 90), 7)));
        library.Register(ArtSprites.Ui(C.GermPink, PrizeSize, PrizeSize, p => Germ(p, new Rgba(255, 120, 180), 9)));
        library.Register(ArtSprites.Ui(C.GermBlue, PrizeSize, PrizeSize, p => Germ(p, new Rgba(80, 170, 255), 6)));
        library.Register(ArtSprites.Ui(C.Teddy, PrizeSize, PrizeSize, Teddy));
        library.Register(ArtSprites.Ui(C.Duck, PrizeSize, PrizeSize, Duck));
        library.Register(ArtSprites.Ui(C.StarPlush, PrizeSize, PrizeSize, StarPlush));
        library.Register(ArtSprites.Ui(C.Ticket, 150, 90, Ticket));
        library.Register(ArtSprites.Ui(C.TicketBooth, 520, 560, TicketBooth));
        library.Register(ArtSprites.Ui(C.HintHand, 120, 150, HintHand));
        library.Register(ArtSprites.Ui(C.Spotlight, 256, 256, Spotlight));
        library.Register(ArtSprites.Ui(C.IconButtons, 160, 100, IconButtons));
        library.Register(ArtSprites.Ui(C.IconJoystick, 160, 112, IconJoystick));
        library.Register(ArtSprites.Ui(C.ShopShelf, 640, 70, Shelf));
        library.Register(ArtSprites.Ui(C.ShopSign, 420, 150, ShopSign));
    }

    /// <summary>Eyes, a smile and rosy cheeks, for every plush.</summary>
    private static void Face(Painter p, Vector2 c, float s)
    {
        // Offsets and radii are fractions of s, so the face scales as a whole around c. With s =
        // 60 the eyes sit 15.6 pixels either side of c and are 6 by 7.8 in radius.
        var ink = new Rgba(44, 36, 60);
        foreach (var dx in new[] { -0.26f, 0.26f })
        {
            var eye = c + new Vector2(dx * s, -0.06f * s);
            p.Fill(Shape.Ellipse(eye, 0.1f * s, 0.13f * s), ink);
            p.Fill(Shape.Circle(eye + new Vector2(-0.035f * s, -0.05f * s), 0.04f * s), Rgba.White);
            // The cheek reuses the eye's dx, pushed out 1.55 times: 0.26 × 1.55 is about 0.4, so
            // with s = 60 a cheek lies about 24 pixels to the side and 8.4 below c.
            Toon.Soft(p, Shape.Circle(c + new Vector2(dx * 1.55f * s, 0.14f * s), 0.09f * s), new Rgba(255, 110, 150).WithAlpha(0.5f), 0.04f * s);
        }

        // The arc starts at 0.35 radians and sweeps π − 0.7, ending at π − 0.35. That centres it
        // on straight down, which makes it a level smile.
        p.Fill(Shape.Arc(c + new Vector2(0, 0.08f * s), 0.14f * s, 0.35f, MathF.PI - 0.7f, 0.05f * s), ink);
    }

    /// <summary>A round, fuzzy, smiling blob with soft nubs all round.</summary>
    private static void Germ(Painter p, Rgba colour, int nubs)
    {
        var c = new Vector2(60, 60);
        Shape body = Shape.Circle(c, 38);
        for (var i = 0; i < nubs; i++)
        {
            // Nubs are spaced evenly round the circle, and the quarter turn taken off puts the
            // first one at the top. Six nubs stand 60 degrees apart.
            var a = i * MathF.Tau / nubs - MathF.PI * 0.5f;
            // A nub's centre is 42 from the middle with radius 9, so it overlaps the body of
            // radius 38 and reaches out to 51. That leaves 9 pixels to the frame's edge for the
            // 4.5 outline.
            var tip = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 42;
            body = body.SmoothUnion(Shape.Circle(tip, 9), 6);
        }

        // The nubs are merged into the body before it is painted, so a single outline runs round
        // the whole blob and no lines cross it.
        Toon.Part(p, body, colour, 4.5f);
        Toon.Shine(p, c + new Vector2(-18, -20), 7);
        Face(p, c + new Vector2(0, 4), 60);
    }

    private static void Teddy(Painter p)
    {
        var fur = new Rgba(200, 140, 84);
        var line = Toon.OutlineOf(fur);
        // Ears go down before the head, whose circle then hides their inner edges. The head
        // likewise covers the top of the body, so moving these calls changes which part appears in
        // front.
        foreach (var x in new[] { 30f, 90f }) Toon.Part(p, Shape.Circle(x, 30, 17), fur, 4, line, shade: false);
        foreach (var x in new[] { 30f, 90f }) p.Fill(Shape.Circle(x, 30, 8), new Rgba(240, 190, 150));
        Toon.Part(p, Shape.Ellipse(60, 92, 34, 21), fur, 4, line);
        Toon.Part(p, Shape.Circle(60, 56, 40), fur, 4, line);
        p.Fill(Shape.Ellipse(60, 72, 18, 13), new Rgba(244, 206, 170));
        p.Fill(Shape.Ellipse(60, 66, 7, 5), new Rgba(80, 50, 40));
        Face(p, new Vector2(60, 54), 56);
        // Two loops and a knot are joined into one shape so they share an outline. The bow is
        // painted last because it lies across the body.
        var bow = Shape.Ellipse(48, 101, 10, 7).Union(Shape.Ellipse(72, 101, 10, 7)).Union(Shape.Circle(60, 101, 5));
        Toon.Part(p, bow, UiSkin.Red, 3, shade: false);
    }

    private static void Duck(Painter p)
    {
        var yellow = new Rgba(255, 214, 40);
        var line = Toon.OutlineOf(yellow);
        // Head and body are blended with a wide radius of 14, which turns the join into a soft
        // neck. The beak sits on the head's right, so the duck looks that way and shows one eye.
        var body = Shape.Ellipse(62, 82, 46, 28).SmoothUnion(Shape.Circle(48, 44, 26), 14);
        Toon.Part(p, body, yellow, 4.5f, line);
        var beak = Shape.Ellipse(82, 50, 16, 8);
        Toon.Part(p, beak, UiSkin.Orange, 3.5f, shade: false);
        p.Fill(Shape.Ellipse(58, 78, 22, 12).Rotated(-0.3f, new Vector2(58, 78)), yellow.Darken(0.1f));
        p.Fill(Shape.Ellipse(52, 38, 5, 7), new Rgba(44, 36, 60));
        p.Fill(Shape.Circle(50, 35, 2), Rgba.White);
        Toon.Shine(p, new Vector2(36, 32), 6);
    }

    private static void StarPlush(Painter p)
    {
        var c = new Vector2(60, 62);
        var star = Shape.Star(c, 54, 28, 5, 0, 10);
        Toon.Part(p, star, UiSkin.Yellow, 4.5f);
        // A scale of 48 keeps the face within the star's solid middle: the cheek discs reach about
        // 27 from the star's centre, and the notches between its points start from an inner radius
        // of 28.
        Face(p, c + new Vector2(0, 6), 48);
    }

    /// <summary>An orange fair ticket: notched ends, a dashed tear line and a star.</summary>
    private static void Ticket(Painter p)
    {
        // Both bites are centred on the ends at y 45, halfway down the body's 10 to 80. Cutting
        // them before the shadow and outline are drawn makes both follow the notches.
        var body = Shape.RoundedRect(8, 10, 134, 70, 10)
            .Subtract(Shape.Circle(8, 45, 12)).Subtract(Shape.Circle(142, 45, 12));
        Toon.DropShadow(p, body, 0, 4, 4, 0.28f);
        Toon.Part(p, body, UiSkin.Orange, 4.5f);
        // Dashes start at y 18, 30, 42, 54 and 66. The last ends at 73, short of the ticket's
        // lower edge at 80.
        for (var y = 18f; y < 76; y += 12) p.Fill(Shape.RoundedRect(104, y, 4, 7, 2), Rgba.White.WithAlpha(0.7f));
        var star = Shape.Star(new Vector2(58, 45), 24, 11, 5, 0, 3);
        p.Fill(star.Offset(3), UiSkin.Orange.Darken(0.45f));
        Toon.Body(p, star, UiSkin.Yellow, shade: false);
    }

    /// <summary>A little fairground booth: a striped awning, a window with a counter and a ticket sign on the roof.</summary>
    private static void TicketBooth(Painter p)
    {
        // Parts are laid from back to front: walls, window, the counter over the window's sill,
        // the door, then the awning over the top of the walls, and the roof sign.
        var walls = Shape.RoundedRect(60, 200, 400, 340, 30);
        Toon.DropShadow(p, walls, 0, 8, 8, 0.3f);
        Toon.Part(p, walls, new Rgba(120, 200, 255), 5);
        for (var x = 80f; x < 460; x += 60) p.Fill(Shape.RoundedRect(x, 220, 12, 300, 6).Intersect(walls), Rgba.White.WithAlpha(0.3f));

        var window = Shape.RoundedRect(140, 260, 240, 160, new CornerRadii(110, 110, 12, 12));
        p.Fill(window.Offset(6), new Rgba(40, 60, 110));
        p.Fill(window, Brush.Vertical(new RectF(140, 260, 240, 160), new Rgba(255, 246, 210), new Rgba(255, 214, 150)));
        var counter = Shape.RoundedRect(120, 410, 280, 30, 12);
        Toon.Part(p, counter, new Rgba(220, 150, 90), 4.5f);

        var door = Shape.RoundedRect(210, 452, 100, 88, new CornerRadii(40, 40, 0, 0));
        p.Fill(door.Offset(4), new Rgba(40, 60, 110));
        p.Fill(door, new Rgba(80, 120, 200));

        // Awning: red and white scallops.
        var awning = Shape.RoundedRect(30, 150, 460, 70, 20);
        p.Fill(awning.Offset(5), new Rgba(140, 30, 40));
        for (var i = 0; i < 8; i++)
        {
            // Eight stripes share the awning's 460 pixels at steps of 57.5. A stripe is drawn 58
            // wide, so neighbours overlap by half a pixel and no gap shows between them; the
            // intersection keeps the end stripes inside the rounded corners.
            var stripe = Shape.Rectangle(new RectF(30 + i * 57.5f, 150, 58, 70)).Intersect(awning);
            p.Fill(stripe, i % 2 == 0 ? UiSkin.Red : Rgba.White);
            // The circle is centred under its stripe (30 + 29 = 59 for the first) on the awning's
            // lower edge at y 220. Subtracting the band above leaves only the hanging half.
            var scallop = Shape.Circle(59 + i * 57.5f, 220, 29).Subtract(Shape.Rectangle(new RectF(0, 150, 520, 70)));
            p.Fill(scallop.Offset(4), new Rgba(140, 30, 40));
            p.Fill(scallop, i % 2 == 0 ? UiSkin.Red : Rgba.White);
        }
        // The highlight has to follow the loop, or the stripes would paint over it.
        Toon.Highlight(p, awning, 70, 0.3f);

        // The roof sign: a giant ticket.
        var sign = Shape.RoundedRect(120, 30, 280, 110, 18).Subtract(Shape.Circle(120, 85, 20)).Subtract(Shape.Circle(400, 85, 20));
        UiSkin.Piece(p, sign, UiSkin.Orange, rim: 6, shadow: 5);
        var star = Shape.Star(new Vector2(260, 85), 40, 18, 5, 0, 5);
        p.Fill(star.Offset(4), UiSkin.Orange.Darken(0.45f));
        Toon.Body(p, star, UiSkin.Yellow);
        foreach (var x in new[] { 170f, 350f }) p.Fill(Shape.Circle(x, 85, 10), Rgba.White);
    }

    /// <summary>A white cartoon glove with the first finger pointing up.</summary>
    private static void HintHand(Painter p)
    {
        var ink = new Rgba(50, 44, 80);
        var finger = Shape.RoundedRect(44, 8, 30, 80, 15);
        var palm = Shape.RoundedRect(28, 62, 72, 64, 26);
        var thumb = Shape.RoundedRect(8, 74, 40, 24, 12).Rotated(-0.5f, new Vector2(28, 86));
        var knuckles = Shape.Circle(80, 72, 14).Union(Shape.Circle(90, 88, 13));
        // Finger, palm, thumb and knuckles become one shape first, so the ink drawn from the
        // widened shape surrounds the glove without lines between its parts. The fingertip is near
        // (59, 8), well left and above the frame's centre.
        var hand = finger.Union(palm).Union(thumb).Union(knuckles);
        Toon.DropShadow(p, hand, 4, 6, 5, 0.3f);
        p.Fill(hand.Offset(5), ink);
        Toon.Body(p, hand, Rgba.White);
        // The cuff starts at y 118 while the palm runs to 126, so it must be painted after the
        // hand to hide the palm's rounded end.
        var cuff = Shape.RoundedRect(30, 118, 68, 26, 10);
        Toon.Part(p, cuff, UiSkin.Blue, 4.5f, ink);
    }

    /// <summary>Dark all over but for a soft round hole in the middle (about a ninth of its width); shown big, it dims all but one spot.</summary>
    private static void Spotlight(Painter p)
    {
        var c = new Vector2(128, 128);
        // Stops are fractions of the 128 pixel radius: fully clear out to 0.11, about 14 pixels,
        // then fading to the full dim at 0.17, about 22. The clear stops keep the same dark blue
        // with zero alpha, so only the opacity changes across the fade.
        p.Fill(Shape.Rectangle(new RectF(0, 0, 256, 256)), Brush.Radial(c, 128,
            new GradientStop(0f, new Rgba(20, 20, 50, 0)), new GradientStop(0.11f, new Rgba(20, 20, 50, 0)),
            new GradientStop(0.17f, new Rgba(20, 20, 50, 170)), new GradientStop(1f, new Rgba(20, 20, 50, 170))));
    }

    private static void IconButtons(Painter p)
    {
        // Discs of radius 24 stand 50 apart at x 30, 80 and 130, which leaves 2 pixels between
        // them. The sign in d turns the arrow left or right, and the red disc has none.
        foreach (var (x, d) in new[] { (30f, -1f), (80f, 1f) })
        {
            var disc = Shape.Circle(x, 54, 24);
            UiSkin.Piece(p, disc, UiSkin.Yellow, rim: 4, shadow: 3);
            Toon.Glyph(p, Glyphs.Arrow(new Vector2(x, 54), 30, d), UiSkin.Yellow.Darken(0.5f), 3);
        }
        UiSkin.Piece(p, Shape.Circle(130, 54, 24), UiSkin.Red, rim: 4, shadow: 3);
    }

    private static void IconJoystick(Painter p)
    {
        // Shifts the whole icon down, so the numbers below are 6 less than the final y. The ball's
        // top, drawn at 8, lands at 14.
        p.Translate(0, 6);
        var plate = Shape.RoundedRect(30, 70, 100, 24, 12);
        UiSkin.Piece(p, plate, new Rgba(90, 96, 124), rim: 4, shadow: 3);
        var rod = Shape.Line(80, 76, 98, 30, 9);
        p.Fill(rod.Offset(3), new Rgba(70, 76, 100));
        p.Fill(rod, new Rgba(220, 226, 240));
        // The ball comes after the rod so that it covers the rod's upper end at (98, 30).
        Toon.Part(p, Shape.Circle(100, 28, 20), UiSkin.Red, 4, shade: false);
        Toon.Shine(p, new Vector2(93, 21), 5);
    }

    /// <summary>A wooden shelf plank, seamless sideways.</summary>
    private static void Shelf(Painter p)
    {
        var wood = new Rgba(214, 150, 90);
        p.Fill(Shape.Rectangle(new RectF(0, 14, 640, 40)), Brush.Vertical(new RectF(0, 14, 640, 40), wood.Lighten(0.2f), wood.Darken(0.1f)));
        p.Fill(Shape.Rectangle(new RectF(0, 10, 640, 6)), wood.Darken(0.4f));
        p.Fill(Shape.Rectangle(new RectF(0, 52, 640, 6)), wood.Darken(0.4f));
        // Grain marks start at 30 and step by 110, so the sixth runs from 580 to exactly 640. None
        // is cut by the edge, which matters because the plank repeats sideways; check this again
        // if the width or step changes.
        for (var x = 30f; x < 640; x += 110) p.Fill(Shape.RoundedRect(x, 28, 60, 4, 2), wood.Darken(0.2f));
        Toon.Soft(p, Shape.Rectangle(new RectF(0, 58, 640, 10)), new Rgba(20, 24, 48).WithAlpha(0.25f), 4);
    }

    /// <summary>The shop's sign: a striped awning-like board with a ticket on it.</summary>
    private static void ShopSign(Painter p)
    {
        var board = Shape.RoundedRect(10, 14, 400, 120, 30);
        UiSkin.Piece(p, board, UiSkin.Purple, rim: 6, shadow: 6);
        // Stripes begin at x 20 and step by 50 up to 370, where the last ends at 390. The
        // intersection holds them to the board's rounded outline.
        for (var x = 20f; x < 400; x += 50) p.Fill(Shape.RoundedRect(x, 24, 20, 100, 10).Intersect(board), Rgba.White.WithAlpha(0.18f));
        // The stars stand 120 either side of x 210, the middle of the 420 wide frame, where the
        // heart goes.
        foreach (var x in new[] { 90f, 330f })
        {
            var gift = Shape.Star(new Vector2(x, 74), 34, 16, 5, 0, 5);
            p.Fill(gift.Offset(4), UiSkin.Purple.Darken(0.5f));
            Toon.Body(p, gift, UiSkin.Yellow);
        }

        var heart = Glyphs.Heart(new Vector2(210, 76), 80);
        p.Fill(heart.Offset(4.5f), Rgba.White);
        p.Fill(heart, new Rgba(255, 100, 150));
    }
}
