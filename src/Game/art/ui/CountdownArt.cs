/*
 * Draws the start signal's digits and word as one merged shape each, then colours them all through
 * Paint. The shape functions take a centre and a height and place their points with At as
 * fractions of that height, with Stroke giving a matching line width. Changing the height
 * therefore scales a glyph as a whole, but the picture size has to leave room for the halo.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using N = ZoomHills.Game.Art.SpriteNames.Countdown;

namespace ZoomHills.Game.Art.Ui;

/// <summary>Bubbly 3, 2, 1 and GO: thick round strokes with a dark rim, a white halo and a gloss.</summary>
internal static class CountdownArt
{
    public const int Size = 256;

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(N.Three, Size, Size, p => Paint(p, Three(new Vector2(128, 128), 190), UiSkin.Red)));
        library.Register(ArtSprites.Ui(N.Two, Size, Size, p => Paint(p, Two(new Vector2(128, 128), 190), UiSkin.Orange)));
        library.Register(ArtSprites.Ui(N.One, Size, Size, p => Paint(p, One(new Vector2(128, 128), 190), UiSkin.Yellow)));
        library.Register(ArtSprites.Ui(N.Go, 400, Size, p => Paint(p, Go(new Vector2(200, 128), 180), UiSkin.Green)));
    }

    private static void Paint(Painter p, Shape glyph, Rgba colour)
    {
        Toon.DropShadow(p, glyph.Offset(14), 0, 8, 10, 0.35f);
        // The grown copies are stacked from largest to smallest, so each shows only where the next
        // ends: 7 pixels of white, then 7 of dark rim.
        p.Fill(glyph.Offset(14), Rgba.White);
        p.Fill(glyph.Offset(7), Toon.OutlineOf(colour));
        Toon.Body(p, glyph, colour);
    }

    private static float Stroke(float h) => h * 0.2f;

    /// <summary>
    /// Maps fractions of the height to pixels, y downwards: with c = (128, 128) and h = 190,
    /// (-0.24, -0.34) gives (82.4, 63.4).
    /// </summary>
    private static Vector2 At(Vector2 c, float h, float x, float y) => c + new Vector2(x * h, y * h);

    /// <summary>
    /// Both bows use the point (0.02, -0.04), which joins them at the waist.
    /// </summary>
    private static Shape Three(Vector2 c, float h) =>
        Shape.SmoothLine([At(c, h, -0.24f, -0.34f), At(c, h, 0.02f, -0.42f), At(c, h, 0.22f, -0.26f), At(c, h, 0.02f, -0.04f)], Stroke(h))
            .Union(Shape.SmoothLine([At(c, h, 0.02f, -0.04f), At(c, h, 0.25f, 0.16f), At(c, h, 0.02f, 0.4f), At(c, h, -0.26f, 0.3f)], Stroke(h)));

    private static Shape Two(Vector2 c, float h) =>
        Shape.SmoothLine([At(c, h, -0.24f, -0.24f), At(c, h, 0.0f, -0.42f), At(c, h, 0.23f, -0.22f), At(c, h, 0.08f, 0.04f), At(c, h, -0.24f, 0.38f)], Stroke(h))
            .Union(Shape.Line(At(c, h, -0.24f, 0.38f), At(c, h, 0.26f, 0.38f), Stroke(h)));

    private static Shape One(Vector2 c, float h) =>
        Shape.Polyline([At(c, h, -0.16f, -0.26f), At(c, h, 0.04f, -0.4f), At(c, h, 0.04f, 0.38f)], Stroke(h));

    private static Shape Go(Vector2 c, float h)
    {
        var g = At(c, h, -0.42f, 0);
        // The arc starts about 40 degrees above the right-hand side and runs back over the top,
        // round the left and below, ending about 29 degrees under it. The bar closes that lower
        // end.
        var gShape = Shape.Arc(g, h * 0.32f, -MathF.PI * 0.22f, -MathF.PI * 1.62f, Stroke(h))
            .Union(Shape.Polyline([g + new Vector2(h * 0.04f, h * 0.04f), g + new Vector2(h * 0.3f, h * 0.04f), g + new Vector2(h * 0.3f, h * 0.2f)], Stroke(h)));
        var o = Shape.Ring(At(c, h, 0.34f, 0), h * 0.22f, h * 0.42f);
        var bang = Shape.Line(At(c, h, 0.86f, -0.36f), At(c, h, 0.86f, 0.12f), Stroke(h)).Union(Shape.Circle(At(c, h, 0.86f, 0.36f), Stroke(h) * 0.55f));
        return gShape.Union(o).Union(bang);
    }
}
