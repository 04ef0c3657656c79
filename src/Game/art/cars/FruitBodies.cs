/*
 * Paints the three fruit cars onto a CarCanvas, picked by the body kind in its Look. Places are
 * mostly given as fractions of the car's box, with y growing downwards and the front at high x,
 * and values outside 0 to 1 reach beyond the box. Calls paint in order, so the shell comes first
 * and crown, cut top, stem and glass go over it. Each painter also leaves Windscreen, FaceSpot and
 * RoofSpot on the canvas, and these must be moved by hand when the outline changes.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Fruit cars: strawberry, watermelon and banana.</summary>
internal static class FruitBodies
{
    private static readonly Rgba Seed = Rgba.FromHex("#FFE27A");
    private static readonly Rgba LeafGreen = Rgba.FromHex("#3DBE4A");
    private static readonly Rgba Stem = Rgba.FromHex("#7A5A2B");

    /// <summary>
    /// Returns false without touching the canvas when the kind is not a fruit, so the result tells
    /// the caller whether a body was painted. A new fruit needs its own case here.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Strawberry: Strawberry(c); return true;
            case CarBodyKind.Watermelon: Watermelon(c); return true;
            case CarBodyKind.Banana: Banana(c); return true;
            default: return false;
        }
    }

    private static void Strawberry(CarCanvas c)
    {
        // Lying on its side: the leafy top at the back, the tip pointing forwards.
        var berry = c.Smooth(0.04f, 0.5f, 0.12f, 0.12f, 0.4f, 0.02f, 0.7f, 0.16f, 0.92f, 0.46f, 1.0f, 0.68f, 0.9f, 0.9f, 0.5f, 0.96f, 0.14f, 0.9f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(berry, () =>
        {
            for (var row = 0; row < 4; row++)
            for (var i = 0; i < 6; i++)
            {
                // Odd rows shift by 0.07, half the 0.14 step, so seeds sit between those of the
                // row above. The last seed of the second row lands at (0.91, 0.4), about on the
                // berry's edge, so this relies on Shell to keep details inside the outline.
                var at = c.At(0.14f + i * 0.14f + (row % 2) * 0.07f, 0.2f + row * 0.2f);
                c.P.Fill(Shape.Ellipse(at, 0.035f, 0.05f), Seed);
                c.P.Fill(Shape.Circle(at + new Vector2(-0.01f, -0.015f), 0.012f), Rgba.White.WithAlpha(0.8f));
            }
        });
        c.Wells(1.1f);
        // Leafy crown and stem at the back.
        Shape? leaves = null;
        for (var i = 0; i < 5; i++)
        {
            // Angles run from 99 to about 257 degrees in steps of 39.6. Their cosines are all
            // negative, so the five tips fan out backwards, from nearly straight down round to
            // nearly straight up.
            var a = MathF.PI * (0.55f + i * 0.22f);
            var tip = c.At(0.06f, 0.46f) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * new Vector2(0.34f, 0.5f);
            var leaf = Shape.Polygon(c.At(0.08f, 0.4f), tip, c.At(0.1f, 0.56f)).Offset(0.05f);
            leaves = leaves is null ? leaf : leaves.Union(leaf);
        }
        // Cutting at x 0.22 keeps the crown from spreading forwards over the berry. The left and
        // top edges are pushed out by 1 so that they do not trim the leaf tips.
        c.Part(leaves!.Intersect(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.X(0.22f), c.Bottom))), c.Colours.Accent);
        c.Part(Shape.Line(c.At(0.02f, 0.36f), c.At(-0.08f, 0.2f), 0.07f), Stem);
        var screen = c.Smooth(0.46f, 0.42f, 0.5f, 0.14f, 0.64f, 0.16f, 0.8f, 0.42f);
        c.Window(screen);
        c.Windscreen = screen;
        c.FaceSpot = c.At(0.88f, 0.68f);
        c.RoofSpot = c.At(0.45f, 0.02f);
    }

    private static void Watermelon(CarCanvas c)
    {
        var melon = c.Smooth(0.0f, 0.6f, 0.06f, 0.3f, 0.3f, 0.12f, 0.7f, 0.12f, 0.94f, 0.3f, 1.0f, 0.6f, 0.9f, 0.92f, 0.1f, 0.92f);
        var rindTop = c.Y(0.34f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(melon, () =>
        {
            // Dark wavy stripes on the green skin.
            for (var i = 0; i < 7; i++)
            {
                var x = c.X(0.04f + i * 0.15f);
                // The sideways wiggles are added after c.X, so they are canvas units and not
                // fractions. Stripes start at 0.3, above the cut at 0.34, and the rind painted
                // later hides the extra, leaving no bare strip between them.
                c.P.Fill(Shape.SmoothLine(new[] { new Vector2(x, c.Y(0.3f)), new Vector2(x + 0.06f, c.Y(0.5f)), new Vector2(x - 0.04f, c.Y(0.7f)), new Vector2(x + 0.04f, c.Y(0.95f)) }, 0.08f), c.Colours.Paint.Darken(0.3f));
            }
        });
        c.Wells(1.1f);
        // The top is cut off: white rind and juicy red with seeds.
        var cut = melon.Intersect(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, rindTop)));
        // Shrinking the melon by 0.07 and stopping 0.04 above the cut leaves a pale border of rind
        // around the flesh. Changing rindTop moves both layers together, but not the seeds, which
        // have their own heights.
        var flesh = melon.Offset(-0.07f).Intersect(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, rindTop - 0.04f)));
        c.P.Fill(cut, Rgba.FromHex("#E8FFD8"));
        c.Part(flesh, c.Colours.Accent, () =>
        {
            for (var i = 0; i < 6; i++) c.P.Fill(Shape.Ellipse(c.At(0.16f + i * 0.13f, 0.24f + (i % 2) * 0.05f), 0.03f, 0.05f), CarPalette.Ink);
        }, CarCanvas.Ow * 0.5f);
        var screen = c.Smooth(0.62f, 0.36f, 0.64f, 0.02f, 0.74f, -0.02f, 0.86f, 0.36f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Headlight(c.At(0.94f, 0.6f), 0.08f);
        c.FaceSpot = c.At(0.9f, 0.72f);
        c.RoofSpot = c.At(0.45f, 0.12f);
    }

    private static void Banana(CarCanvas c)
    {
        // A crescent: both ends curl upwards, the front one ending in a stem.
        var banana = c.Smooth(0.0f, 0.2f, 0.08f, 0.46f, 0.3f, 0.54f, 0.6f, 0.54f, 0.86f, 0.4f, 0.98f, 0.12f, 1.04f, 0.2f, 0.98f, 0.56f, 0.8f, 0.88f, 0.5f, 0.96f, 0.2f, 0.92f, 0.04f, 0.7f);
        c.SetChassisAnchors(c.Y(0.6f), c.Right);
        c.HasOwnEyes = false;
        c.Shell(banana, () =>
        {
            // Ridge lines along the peel and brown ends.
            c.P.Fill(Shape.SmoothLine(new[] { c.At(0.04f, 0.5f), c.At(0.3f, 0.74f), c.At(0.7f, 0.74f), c.At(0.96f, 0.46f) }, 0.03f), c.Colours.Paint.Darken(0.22f));
            // The circle is centred just behind the body, so only the part that overlaps the peel
            // should show as a brown tip. The front end gets its colour from the stem, which is a
            // separate part because it sticks out of the shell.
            c.P.Fill(Shape.Circle(c.At(-0.02f, 0.22f), 0.14f), c.Colours.Accent);
        });
        c.Wells(1.08f);
        c.Part(Shape.Line(c.At(1.0f, 0.18f), c.At(1.06f, 0.02f), 0.09f), c.Colours.Accent);
        var screen = c.Smooth(0.44f, 0.52f, 0.48f, 0.22f, 0.62f, 0.24f, 0.72f, 0.48f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Headlight(c.At(0.92f, 0.6f), 0.07f);
        c.FaceSpot = c.At(0.84f, 0.74f);
        // The crescent dips to about 0.54 in the middle, so this spot is far lower than the 0.02
        // and 0.12 of the other two fruits.
        c.RoofSpot = c.At(0.55f, 0.5f);
    }
}
