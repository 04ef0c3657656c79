/*
 * Builds a single Shape for a whole number by laying its decimal digits side by side and joining
 * them. Number works out the row, and Digit turns each character into capsule strokes chosen by
 * Masks. Nothing is painted here, so colour and outline are up to whoever uses the Shape.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Chunky rounded digits built from seven capsule segments, for race numbers.</summary>
internal static class DigitArt
{
    // Segments a..g: top, top right, bottom right, bottom, bottom left, top left, middle.
    private static readonly int[] Masks = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    public static Shape Number(int number, Vector2 centre, float height)
    {
        // The sign is dropped, so -7 reads as 7, and int.MinValue makes Math.Abs throw.
        var text = Math.Abs(number).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = height * 0.48f;
        var gap = height * 0.3f;
        var total = text.Length * width + (text.Length - 1) * gap;
        Shape? shape = null;
        for (var i = 0; i < text.Length; i++)
        {
            // At height 1, two digits take 2 * 0.48 + 0.3 = 1.26, which puts their centres 0.39
            // either side of the middle.
            var digit = Digit(text[i] - '0', new Vector2(centre.X - total * 0.5f + i * (width + gap) + width * 0.5f, centre.Y), width, height);
            shape = shape is null ? digit : shape.Union(digit);
        }
        return shape!;
    }

    private static Shape Digit(int digit, Vector2 c, float w, float h)
    {
        var thick = h * 0.24f;
        var inset = thick * 0.5f;
        // Y grows downwards. The full inset keeps strokes within the height, but only 0.3 of it is
        // used sideways, so strokes bulge past w into the gap Number leaves.
        float l = c.X - w * 0.5f + inset * 0.3f, r = c.X + w * 0.5f - inset * 0.3f, t = c.Y - h * 0.5f + inset, b = c.Y + h * 0.5f - inset, m = c.Y;
        var segments = new (Vector2 A, Vector2 B)[]
        {
            (new(l, t), new(r, t)), (new(r, t), new(r, m)), (new(r, m), new(r, b)), (new(l, b), new(r, b)),
            (new(l, m), new(l, b)), (new(l, t), new(l, m)), (new(l, m), new(r, m)),
        };
        Shape? shape = null;
        for (var s = 0; s < 7; s++)
        {
            // Bit s turns on segment s: digit 1 is 0b0000110, giving the two right-hand strokes.
            if ((Masks[digit] & (1 << s)) == 0) continue;
            var seg = Shape.Line(segments[s].A, segments[s].B, thick);
            shape = shape is null ? seg : shape.Union(seg);
        }
        return shape!;
    }
}
