/*
 * Paints the claw machine in separate layers and registers them as sprites: cabinet, inner wall,
 * glass, chute, claw parts, buttons and joystick. Register is the entry point; it passes the
 * painters their colour, side, direction or pressed state where one painter serves several
 * sprites. Window links the layers, since Cabinet cuts its hole there and GlassBack and GlassFront
 * take their size from it, while drawing from their own corner at zero. Painters work from back to
 * front in pixels, with y growing downwards.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using C = ZoomHills.Game.Art.SpriteNames.Claw;

namespace ZoomHills.Game.Art.MiniGames;

/// <summary>
/// The claw machine itself: a candy-coloured cabinet with a light-bulb sign and a see-through
/// window (the inside wall and the glass's shine are separate pictures, so prizes sit between
/// them), the prize chute, the claw's carriage, hub and fingers, the steering and drop buttons
/// and the joystick.
/// </summary>
internal static class ClawMachineArt
{
    /// <summary>
    /// The window and several details inside Cabinet are placed with plain numbers for this size,
    /// so changing a dimension means moving those too.
    /// </summary>
    public const int CabinetWidth = 600;
    public const int CabinetHeight = 700;

    /// <summary>The cabinet's window in its picture: the glass pictures fill exactly this.</summary>
    public static readonly RectF Window = new(44, 132, 512, 420);

    public const int FingerWidth = 48;
    public const int FingerHeight = 128;

    /// <summary>The finger's hinge, from the top of its picture.</summary>
    public const float FingerHinge = 16f;

    /// <summary>
    /// Matched to C.Cabinets by index. Register reads one colour per cabinet name, so a list
    /// shorter than the names throws an index error there.
    /// </summary>
    public static readonly Rgba[] CabinetColours = [new(244, 72, 86), new(60, 150, 250), new(70, 190, 96), new(160, 100, 236)];

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < C.Cabinets.Count; i++)
        {
            // Copied into a local because the lambda would otherwise capture i, which a for loop
            // shares between its turns; a painter run after the loop would then read past the last
            // cabinet.
            var colour = CabinetColours[i];
            library.Register(ArtSprites.Ui(C.Cabinets[i], CabinetWidth, CabinetHeight, p => Cabinet(p, colour)));
        }

        // The casts drop any fraction. Window is 512 by 420, so nothing is lost now, but a
        // fractional size would make the glass slightly smaller than the hole.
        library.Register(ArtSprites.Ui(C.GlassBack, (int)Window.Width, (int)Window.Height, GlassBack));
        library.Register(ArtSprites.Ui(C.GlassFront, (int)Window.Width, (int)Window.Height, GlassFront));
        library.Register(ArtSprites.Ui(C.Chute, 170, 150, Chute));
        library.Register(ArtSprites.Ui(C.Carriage, 130, 62, Carriage));
        library.Register(ArtSprites.Ui(C.Head, 100, 70, Head));
        library.Register(ArtSprites.Ui(C.FingerLeft, FingerWidth, FingerHeight, p => Finger(p, -1)));
        library.Register(ArtSprites.Ui(C.FingerRight, FingerWidth, FingerHeight, p => Finger(p, 1)));
        library.Register(ArtSprites.Ui(C.ButtonLeft, 160, 160, p => ArrowButton(p, -1, false)));
        library.Register(ArtSprites.Ui(C.ButtonLeftPressed, 160, 160, p => ArrowButton(p, -1, true)));
        library.Register(ArtSprites.Ui(C.ButtonRight, 160, 160, p => ArrowButton(p, 1, false)));
        library.Register(ArtSprites.Ui(C.ButtonRightPressed, 160, 160, p => ArrowButton(p, 1, true)));
        library.Register(ArtSprites.Ui(C.ButtonDrop, 200, 200, DropButton));
        library.Register(ArtSprites.Ui(C.JoystickBase, 240, 122, JoystickBase));
        // The stick stands on its foot, its pivot.
        library.Register(new SpriteDefinition(C.JoystickStick, 36, 160, new Vector2(0.5f, 1f), ArtSprites.UiPixelsPerUnit, JoystickStick));
        library.Register(ArtSprites.Ui(C.JoystickBall, 120, 120, JoystickBall));
    }

    private static void Cabinet(Painter p, Rgba colour)
    {
        var body = Shape.RoundedRect(22, 96, CabinetWidth - 44, CabinetHeight - 110, 40);
        var window = Shape.RoundedRect(Window, 26);
        // The window is cut out before shadow, outline and body are drawn, so they leave the hole
        // see-through for the layers behind.
        var frame = body.Subtract(window);
        Toon.DropShadow(p, frame, 0, 8, 8, 0.3f);
        p.Fill(frame.Offset(5), Toon.OutlineOf(colour));
        Toon.Body(p, frame, colour);
        // A cream rim round the glass.
        p.Fill(Shape.RoundedRect(Window.X - 12, Window.Y - 12, Window.Width + 24, Window.Height + 24, 34).Subtract(window), UiSkin.Cream);
        // This 4 pixel dark ring lies over the inner part of the 12 pixel cream one, leaving 8
        // pixels of cream in view. Both subtract the window, which keeps the glass area clear.
        p.Fill(Shape.RoundedRect(Window.X - 4, Window.Y - 4, Window.Width + 8, Window.Height + 8, 28).Subtract(window), Toon.OutlineOf(colour));

        // Stripes and the prize door along the base.
        var basePanel = Shape.RoundedRect(52, 580, CabinetWidth - 104, 86, 22);
        p.Fill(basePanel.Offset(4), Toon.OutlineOf(colour));
        p.Fill(basePanel, colour.Lighten(0.35f));
        // Slanted stripes are 22 wide and repeat every 44, so band and gap are equal. The top edge
        // is shifted 22 to the right of the bottom one, which gives the lean.
        for (var x = 60f; x < CabinetWidth - 60; x += 44)
            p.Fill(Shape.Polygon(new Vector2(x, 666), new Vector2(x + 22, 666), new Vector2(x + 44, 580), new Vector2(x + 22, 580)).Intersect(basePanel),
                Rgba.White.WithAlpha(0.45f));
        // The door follows the stripes so that it covers those behind it.
        var door = Shape.RoundedRect(72, 592, 140, 62, 14);
        p.Fill(door.Offset(4), new Rgba(40, 34, 60));
        p.Fill(door, new Rgba(70, 62, 96));
        p.Fill(Shape.RoundedRect(84, 600, 116, 20, 8), new Rgba(120, 112, 150));

        // The sign on top: a pill with bulbs round it and a big star.
        var sign = Shape.RoundedRect(30, 8, CabinetWidth - 60, 118, 56);
        UiSkin.Piece(p, sign, UiSkin.Yellow, rim: 6, shadow: 4);
        var inner = Shape.RoundedRect(64, 30, CabinetWidth - 128, 74, 37);
        p.Fill(inner, colour);
        Toon.Highlight(p, inner, 74, 0.4f);
        // Bulbs step 30 pixels from x 60 to 510 and alternate between y 20 and 114. Both rows stay
        // on the yellow border, 10 pixels clear of the inner panel's edges at 30 and 104.
        for (var i = 0; i < 16; i++)
        {
            var t = i / 16f;
            var x = 60 + t * (CabinetWidth - 120);
            var bulb = new Vector2(x, i % 2 == 0 ? 20 : 114);
            Toon.Soft(p, Shape.Circle(bulb, 9), Rgba.White.WithAlpha(0.9f), 3);
            p.Fill(Shape.Circle(bulb, 5), new Rgba(255, 250, 200));
        }

        // Halfway down the sign, which runs from y 8 to 126. The star and both hearts are placed
        // from this point.
        var c = new Vector2(CabinetWidth * 0.5f, 67);
        var star = Shape.Star(c, 34, 15, 5, 0, 4);
        p.Fill(star.Offset(4), new Rgba(170, 100, 0));
        Toon.Body(p, star, UiSkin.Gold);
        foreach (var dx in new[] { -150f, 150f })
        {
            var heart = Glyphs.Heart(c + new Vector2(dx, 2), 44);
            p.Fill(heart.Offset(3.5f), Rgba.White);
            p.Fill(heart, new Rgba(255, 110, 160));
        }
    }

    /// <summary>The inside: a soft gradient wall dotted with stars, a padded floor.</summary>
    private static void GlassBack(Painter p)
    {
        var w = Window.Width;
        var h = Window.Height;
        var wall = Shape.RoundedRect(0, 0, w, h, 26);
        p.Fill(wall, Brush.Vertical(new RectF(0, 0, w, h), new Rgba(255, 236, 250), new Rgba(214, 226, 255)));
        for (var row = 0; row < 6; row++)
        for (var column = 0; column < 8; column++)
        {
            // Odd rows move right by half a column, 32 pixels, for a staggered pattern. Their
            // eighth star is centred at x 512, right on the edge, and the intersection trims it.
            // The last row, at y 340, stays above the floor at 374.
            var centre = new Vector2(32 + column * 64 + (row % 2) * 32, 30 + row * 62);
            p.Fill(Shape.Star(centre, 9, 4, 5, 0, 1.5f).Intersect(wall), Rgba.White.WithAlpha(0.7f));
        }

        // Only the lower corners are rounded, with the same 26 as the wall and the cabinet's
        // window, so the floor fits the hole.
        var floor = Shape.RoundedRect(0, h - 46, w, 46, new CornerRadii(0, 0, 26, 26));
        p.Fill(floor, Brush.Vertical(new RectF(0, h - 46, w, 46), new Rgba(178, 140, 230), new Rgba(140, 100, 200)));
        p.Fill(Shape.Rectangle(new RectF(0, h - 46, w, 5)), new Rgba(120, 84, 180));
    }

    /// <summary>Glass: two bright streaks and a soft sheen, mostly clear.</summary>
    private static void GlassFront(Painter p)
    {
        var w = Window.Width;
        var h = Window.Height;
        var glass = Shape.RoundedRect(0, 0, w, h, 26);
        // The two upper streaks share a slant of 100 pixels left over 210 down. This one runs out
        // past the left edge to −60, so it needs the clip to the glass.
        Toon.Soft(p, Shape.Polygon(new Vector2(40, 0), new Vector2(110, 0), new Vector2(10, 210), new Vector2(-60, 210)).Intersect(glass), Rgba.White.WithAlpha(0.34f), 4);
        Toon.Soft(p, Shape.Polygon(new Vector2(140, 0), new Vector2(166, 0), new Vector2(66, 210), new Vector2(40, 210)).Intersect(glass), Rgba.White.WithAlpha(0.3f), 3);
        Toon.Soft(p, Shape.Polygon(new Vector2(w - 60, h - 160), new Vector2(w - 30, h - 160), new Vector2(w - 100, h), new Vector2(w - 130, h)).Intersect(glass),
            Rgba.White.WithAlpha(0.22f), 3);
        // An alpha of 24 out of 255 is about 9 percent, enough to tint what lies behind the glass
        // while keeping it visible.
        p.Fill(Shape.Rectangle(new RectF(0, 0, w, h)).Intersect(glass), new Rgba(200, 230, 255, 24));
    }

    /// <summary>The prize chute: an open-topped tub with a striped front.</summary>
    private static void Chute(Painter p)
    {
        // The dark back goes first; the front starts at y 34 and covers its lower part, so the
        // strip left above reads as the tub's opening.
        var back = Shape.RoundedRect(14, 20, 142, 26, 10);
        p.Fill(back.Offset(4), new Rgba(40, 34, 60));
        p.Fill(back, new Rgba(60, 52, 86));
        var front = Shape.RoundedRect(10, 34, 150, 110, new CornerRadii(12, 12, 22, 22));
        Toon.Part(p, front, UiSkin.Yellow, 4.5f);
        for (var x = 0f; x < 170; x += 36)
            p.Fill(Shape.Rectangle(new RectF(x, 34, 16, 110)).Intersect(front), Rgba.White.WithAlpha(0.35f));
        // The arrow points right until a quarter turn about its own centre aims it down.
        var arrow = Glyphs.Arrow(new Vector2(85, 92), 60, 1).Rotated(MathF.PI * 0.5f, new Vector2(85, 92));
        Toon.Glyph(p, arrow, UiSkin.Orange.Darken(0.4f), 3.5f);
    }

    private static void Carriage(Painter p)
    {
        var body = Shape.RoundedRect(10, 8, 110, 34, 14);
        Toon.Part(p, body, new Rgba(200, 208, 224), 4);
        // Centred at y 44, just under the body's lower edge at 42, so the circles are painted
        // after the body and half overlap it.
        foreach (var x in new[] { 32f, 98f }) Toon.Part(p, Shape.Circle(x, 44, 10), new Rgba(90, 96, 120), 3);
        p.Fill(Shape.Circle(65, 25, 7), UiSkin.Red);
    }

    private static void Head(Painter p)
    {
        var dome = Shape.RoundedRect(10, 8, 80, 52, new CornerRadii(36, 36, 14, 14));
        Toon.Part(p, dome, UiSkin.Gold, 4.5f, new Rgba(170, 100, 0));
        Toon.Shine(p, new Vector2(32, 22), 7);
        // This dark strip goes over the dome's bottom edge at y 60 and forms the collar there.
        p.Fill(Shape.RoundedRect(22, 50, 56, 12, 6), new Rgba(150, 90, 0));
    }

    /// <summary>A curved finger hanging from its hinge at the top middle, bending toward the middle of the claw.</summary>
    private static void Finger(Painter p, float side)
    {
        // The gold pivot is drawn at y 12, so this shift of 4 brings it to FingerHinge, the point
        // a finger should turn about. Changing the hinge constant moves the whole drawing with it.
        p.Translate(0, FingerHinge - 12);
        var inward = -side;
        // Expects side to be −1 for the left finger or 1 for the right. On the left, inward is 1
        // and x runs 24, 22, 18, 34: the finger bows outwards, then hooks back in at the tip. The
        // right one mirrors this with 24, 26, 30, 14.
        var points = new[]
        {
            new Vector2(24, 10), new Vector2(24 - inward * 2, 50), new Vector2(24 - inward * 6, 82), new Vector2(24 + inward * 10, 108),
        };
        var finger = Shape.SmoothLine(points, 15);
        var silver = new Rgba(214, 220, 234);
        p.Fill(finger.Offset(4), new Rgba(80, 86, 110));
        Toon.Body(p, finger, silver, shade: false);
        Toon.Part(p, Shape.Circle(24, 12, 11), UiSkin.Gold, 3.5f, new Rgba(170, 100, 0), shade: false);
    }

    private static void ArrowButton(Painter p, float direction, bool pressed)
    {
        var c = new Vector2(80, 77);
        var disc = Shape.Circle(c, 64);
        UiSkin.Piece(p, disc, UiSkin.Yellow, pressed, 6);
        // The arrow is a separate drawing from the disc, so it has to move down by the press depth
        // itself to stay with the pressed button.
        var dy = pressed ? UiSkin.PressDepth : 0;
        Toon.Glyph(p, Glyphs.Arrow(c + new Vector2(0, dy), 84, direction), UiSkin.Yellow.Darken(0.5f), 5);
    }

    /// <summary>The big red drop button with a claw-down arrow.</summary>
    private static void DropButton(Painter p)
    {
        var c = new Vector2(100, 96);
        var rim = Shape.Circle(c, 86);
        Toon.DropShadow(p, rim, 0, 8, 8, 0.3f);
        p.Fill(rim, new Rgba(70, 70, 90));
        var disc = Shape.Circle(c, 72);
        // Shadow is 0 because the grey rim beneath has already cast one. With radius 72 on 86, a
        // ring 14 wide stays visible.
        UiSkin.Piece(p, disc, UiSkin.Red, rim: 5, shadow: 0);
        Toon.Shine(p, c + new Vector2(-30, -30), 12);
        // The arrow's centre and the turning point carry the same offset of 4, so it turns in
        // place; if only one changed, the arrow would swing off centre.
        var arrow = Glyphs.Arrow(c + new Vector2(0, 4), 90, 1).Rotated(MathF.PI * 0.5f, c + new Vector2(0, 4));
        Toon.Glyph(p, arrow, UiSkin.Red.Darken(0.5f), 5);
    }

    private static void JoystickBase(Painter p)
    {
        var plate = Shape.RoundedRect(10, 40, 220, 58, 28);
        UiSkin.Piece(p, plate, new Rgba(90, 96, 124), rim: 5, shadow: 6);
        var slot = Shape.RoundedRect(40, 60, 160, 16, 8);
        p.Fill(slot, new Rgba(30, 30, 46));
        var dome = Shape.Ellipse(120, 62, 46, 26);
        // The ellipse is cut off at y 66, inside the slot that spans 60 to 76, so the dome appears
        // to rise out of it.
        Toon.Part(p, dome.Intersect(Shape.Rectangle(new RectF(0, 0, 240, 66))), new Rgba(60, 64, 86), 4);
    }

    private static void JoystickStick(Painter p)
    {
        // Centred on x 18, half of the 36 wide frame, to line up with the pivot set in Register.
        // The rod ends at 156, so its 3.5 outline just fits above the frame's bottom at 160.
        var rod = Shape.RoundedRect(10, 6, 16, 150, 8);
        p.Fill(rod.Offset(3.5f), new Rgba(70, 76, 100));
        p.Fill(rod, Brush.Linear(new Vector2(10, 0), new Vector2(26, 0), new Rgba(250, 252, 255), new Rgba(150, 160, 184)));
    }

    private static void JoystickBall(Painter p)
    {
        // Set 2 pixels above the frame's middle: the ball ends at y 106, which leaves 14 below for
        // the shadow that falls 6 lower.
        var c = new Vector2(60, 58);
        var ball = Shape.Circle(c, 48);
        Toon.DropShadow(p, ball, 0, 6, 6, 0.3f);
        Toon.Part(p, ball, UiSkin.Red, 5, shade: false);
        Toon.Shine(p, c + new Vector2(-18, -20), 12);
    }
}
