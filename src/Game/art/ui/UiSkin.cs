/*
 * Holds the shared colours and the painting recipes that give buttons, coins, locks, stars and
 * gift boxes one common look. The methods keep no state: they paint straight onto the given
 * painter, back to front, with a dark and slightly larger copy of a shape laid down first to serve
 * as its outline. RoundButton builds on Piece and Slash, and other art classes call in with their
 * own glyphs and sizes. Outlines and shadows fall outside the shape passed in, so a caller must
 * leave a margin round it.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The UI skin: candy-coloured, thick-rimmed, glossy pieces with a soft shadow under them.</summary>
internal static class UiSkin
{
    public static readonly Rgba Green = new(86, 200, 70);
    public static readonly Rgba Blue = new(60, 156, 255);
    public static readonly Rgba Orange = new(255, 152, 36);
    public static readonly Rgba Red = new(244, 72, 66);
    public static readonly Rgba Purple = new(166, 106, 240);
    public static readonly Rgba Yellow = new(255, 204, 40);
    public static readonly Rgba Grey = new(166, 174, 188);
    public static readonly Rgba Gold = new(255, 196, 24);
    public static readonly Rgba Cream = new(255, 248, 228);
    public static readonly Rgba Ink = new(46, 40, 76);

    /// <summary>How far a pressed piece sinks, in pixels: its shadow shrinks by the same amount.</summary>
    public const float PressDepth = 5f;

    /// <summary>
    /// Default width in pixels by which Piece grows the shape on all sides for its dark rim.
    /// </summary>
    public const float Rim = 5f;

    /// <summary>A piece with shadow, dark rim, shaded body and gloss. <paramref name="pressed"/> sinks it and dims it a little.</summary>
    public static void Piece(Painter p, Shape shape, Rgba colour, bool pressed = false, float rim = Rim, float shadow = 7f)
    {
        // The shape moves down by 5 and the shadow loses the same 5, so the shadow's lower edge
        // stays where it was. With the default shadow of 7, a pressed piece keeps 2.
        if (pressed)
        {
            shape = shape.Translated(0, PressDepth);
            colour = colour.Darken(0.1f);
            shadow -= PressDepth;
        }
        // A pressed piece whose shadow was 5 or less ends at zero or below and gets none. The
        // shadow is cast by the shape with its rim, or the rim would hide part of it.
        if (shadow > 0) Toon.DropShadow(p, shape.Offset(rim), 0, shadow, 6, 0.32f);
        // The outline comes from the colour after any dimming, so rim and body darken together
        // when pressed.
        p.Fill(shape.Offset(rim), Toon.OutlineOf(colour));
        Toon.Body(p, shape, colour);
    }

    /// <summary>A round button with a white symbol; <paramref name="off"/> crosses the symbol out with a red bar.</summary>
    public static void RoundButton(Painter p, int size, Rgba colour, Func<Vector2, float, Shape> glyph, bool off = false)
    {
        // The centre sits 3 px above the middle, which leaves more room below for the shadow.
        var c = new Vector2(size * 0.5f, size * 0.5f - 3);
        var r = size * 0.41f;
        var disc = Shape.Circle(c, r);
        // Only the disc fades 55% towards grey when off; the symbol's outline below still comes
        // from the full colour.
        Piece(p, disc, off ? Rgba.Lerp(colour, Grey, 0.55f) : colour);
        p.Fill(Shape.Ring(c, r * 0.86f, r * 0.9f), Rgba.White.WithAlpha(0.25f));
        var outline = Toon.OutlineOf(colour);
        // The glyph function gets the centre and a size of 1.12 radii, about 46% of the button's
        // width. It must return a shape laid out round that centre.
        Toon.Glyph(p, glyph(c, r * 1.12f), outline, 4.5f);
        // The bar goes on last, so it crosses over the symbol.
        if (off) Slash(p, c, r * 0.8f);
    }

    /// <summary>The red "off" bar from top left to bottom right.</summary>
    public static void Slash(Painter p, Vector2 c, float reach)
    {
        // 0.7 is close to one over the square root of two, so each half of the diagonal is about
        // as long as reach: 0.7 each way gives 0.99.
        var bar = Shape.Line(c.X - reach * 0.7f, c.Y - reach * 0.7f, c.X + reach * 0.7f, c.Y + reach * 0.7f, reach * 0.22f);
        p.Fill(bar.Offset(4), Rgba.White);
        p.Fill(bar, Red);
    }

    /// <summary>A gold coin face-on: rim, inner disc and an embossed star.</summary>
    public static void Coin(Painter p, Vector2 c, float r)
    {
        var disc = Shape.Circle(c, r);
        // The rim is 8% of the radius but at least 2 px, so small coins keep a visible edge:
        // radius 10 gives 2, radius 50 gives 4.
        p.Fill(disc.Offset(MathF.Max(2, r * 0.08f)), new Rgba(168, 104, 0));
        p.Fill(disc, Brush.Linear(c - new Vector2(0, r), c + new Vector2(0, r), new Rgba(255, 232, 90), new Rgba(248, 168, 10)));
        var inner = Shape.Circle(c, r * 0.74f);
        // The ramp runs the other way from the outer disc, dark at the top and light at the
        // bottom, which makes the middle look sunken. It spans the whole coin, so the inner disc
        // shows only the middle part of it.
        p.Fill(inner, Brush.Linear(c - new Vector2(0, r), c + new Vector2(0, r), new Rgba(246, 168, 12), new Rgba(255, 222, 70)));
        p.Fill(Shape.Star(c, r * 0.48f, r * 0.22f, 5, 0, r * 0.04f), new Rgba(255, 240, 140));
        Toon.Shine(p, c + new Vector2(-r * 0.45f, -r * 0.45f), r * 0.2f);
    }

    /// <summary>A gold key with its bow on the left.</summary>
    public static void Key(Painter p, Vector2 c, float s)
    {
        var key = Glyphs.Key(c, s);
        // The 2 px minimum applies to keys with a size below 40.
        p.Fill(key.Offset(MathF.Max(2, s * 0.05f)), new Rgba(150, 92, 0));
        p.Fill(key, Brush.Linear(c - new Vector2(0, s * 0.25f), c + new Vector2(0, s * 0.25f), new Rgba(255, 236, 110), new Rgba(240, 164, 16)));
        Toon.Shine(p, c + new Vector2(-s * 0.32f, -s * 0.12f), s * 0.06f);
    }

    /// <summary>A gold padlock with a silver shackle, about <paramref name="s"/> across.</summary>
    public static void Padlock(Painter p, Vector2 c, float s, float outline = 4.5f)
    {
        var ink = new Rgba(110, 70, 20);
        // The shackle comes before the body, so the body covers it where they meet. Both use the
        // same ink and outline width to read as one object.
        p.Fill(Glyphs.Shackle(c, s).Offset(outline), ink);
        p.Fill(Glyphs.Shackle(c, s), Brush.Vertical(Glyphs.Shackle(c, s).Bounds, new Rgba(236, 240, 250), new Rgba(160, 170, 190)));
        var body = Glyphs.LockBody(c, s);
        Toon.Part(p, body, Gold, outline, ink);
        p.Fill(Glyphs.Keyhole(c, s), new Rgba(120, 70, 0));
    }

    /// <summary>
    /// Paints an earned star in gold or a missing one in grey without gloss. Rim and shadow scale
    /// with the size: a star of 58 gets a rim of about 3.5 px and a shadow drop of 2.9.
    /// </summary>
    public static void Star(Painter p, Vector2 c, float s, bool full)
    {
        var star = Glyphs.Star(c, s);
        var colour = full ? Gold : new Rgba(190, 196, 210);
        Toon.DropShadow(p, star, 0, s * 0.05f, s * 0.05f, 0.25f);
        p.Fill(star.Offset(s * 0.06f), full ? new Rgba(196, 112, 0) : new Rgba(110, 116, 136));
        Toon.Body(p, star, colour, highlight: full);
        if (full) Toon.Shine(p, c + new Vector2(-s * 0.1f, -s * 0.12f), s * 0.06f);
    }

    /// <summary>A flat-topped gift box with a ribbon cross and bow.</summary>
    public static void GiftBox(Painter p, RectF box, Rgba colour, Rgba ribbon, float lidLift = 0, float lidTurn = 0)
    {
        // The lid takes 26% of the height and the body the rest. The body is 88% as wide as the
        // box, so the lid overhangs it by 6% on both sides.
        var lidHeight = box.Height * 0.26f;
        var body = Shape.RoundedRect(box.X + box.Width * 0.06f, box.Y + lidHeight, box.Width * 0.88f, box.Height - lidHeight, new CornerRadii(2, 2, 8, 8));
        Toon.Part(p, body, colour, 4);
        p.Fill(Shape.Rectangle(new RectF(box.Centre.X - box.Width * 0.08f, box.Y + lidHeight, box.Width * 0.16f, box.Height - lidHeight)).Intersect(body), ribbon);
        // A darker strip at the top of the body reads as the lid's shade. It runs from 26% to 34%
        // of the height, while the closed lid ends at 30%, so a thin line stays visible.
        p.Fill(Shape.Rectangle(new RectF(box.X, box.Y + lidHeight, box.Width, box.Height * 0.08f)).Intersect(body), colour.Darken(0.2f));
        // The saved state is restored at the end of the block, so the lid's lift and turn don't
        // reach later painting.
        using (p.Save())
        {
            var middle = new Vector2(box.Centre.X, box.Y + lidHeight * 0.5f);
            // Moving to the pivot, turning and moving back makes the lid turn about a point near
            // its middle. The lift is applied before the turn, so it goes straight up at any
            // angle.
            p.Translate(middle.X, middle.Y - lidLift);
            p.Rotate(lidTurn);
            p.Translate(-middle.X, -middle.Y);
            var lid = Shape.RoundedRect(box.X, box.Y + box.Height * 0.04f, box.Width, lidHeight, 7);
            Toon.Part(p, lid, colour.Lighten(0.08f), 4);
            p.Fill(Shape.Rectangle(new RectF(box.Centre.X - box.Width * 0.09f, box.Y, box.Width * 0.18f, lidHeight + 4)).Intersect(lid), ribbon);
            var knot = new Vector2(box.Centre.X, box.Y + box.Height * 0.03f);
            // The loops rise above the top of the box, by up to about 12% of its height before
            // they are tilted, so the picture needs free space there.
            var bow = Shape.Ellipse(knot.X - box.Width * 0.16f, knot.Y - box.Height * 0.06f, box.Width * 0.16f, box.Height * 0.09f).Rotated(0.4f, knot)
                .Union(Shape.Ellipse(knot.X + box.Width * 0.16f, knot.Y - box.Height * 0.06f, box.Width * 0.16f, box.Height * 0.09f).Rotated(-0.4f, knot));
            // The two circles are cut out as holes, through which whatever was painted behind the
            // bow shows.
            Toon.Part(p, bow.Subtract(Shape.Circle(knot.X - box.Width * 0.16f, knot.Y - box.Height * 0.07f, box.Width * 0.05f))
                .Subtract(Shape.Circle(knot.X + box.Width * 0.16f, knot.Y - box.Height * 0.07f, box.Width * 0.05f)), ribbon, 3.5f, shade: false);
            Toon.Part(p, Shape.Circle(knot, box.Width * 0.07f), ribbon.Darken(0.05f), 3.5f, shade: false);
        }
    }
}
