/*
 * Paints a heart convertible, a dotted car and a flower van onto a CarCanvas, picked by the body
 * kind in its Look. Each painter builds an outline from x, y fractions, sets the chassis anchors,
 * paints the shell and wells, and then lays glass, lamps and trim on top. Later calls cover
 * earlier ones, so the order of the calls is part of the drawing. Windscreen, DecalCentre and
 * RoofSpot are left on the canvas as results and have to be kept in step with the outline.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Pink and purple cars with hearts, bows, flowers and sparkles.</summary>
internal static class GirlsBodies
{
    /// <summary>
    /// Returns false and paints nothing for other kinds, so the result says whether the body has
    /// been drawn.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.HeartConvertible: HeartConvertible(c); return true;
            case CarBodyKind.BowCar: BowCar(c); return true;
            case CarBodyKind.FlowerVan: FlowerVan(c); return true;
            default: return false;
        }
    }

    private static void HeartConvertible(CarCanvas c)
    {
        // The driver goes first so that the body, whose top edge is near y 0.42, covers the lower
        // part and makes the figure sit inside. The bow must follow the driver to lie on the hair.
        c.Driver(c.At(0.4f, 0.12f), 0.17f);
        // A little bow in the driver's hair.
        CarDecorationArt.PaintBow(c, c.At(0.36f, -0.04f), 0.1f, Rgba.FromHex("#FF2E7E"));
        var body = c.Smooth(0.0f, 0.8f, 0.02f, 0.44f, 0.16f, 0.34f, 0.3f, 0.42f, 0.56f, 0.42f, 0.7f, 0.4f, 0.94f, 0.46f, 1.0f, 0.72f, 0.94f, 0.92f, 0.05f, 0.92f);
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.45f, 1.16f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.45f, 1.16f));
        // The fenders are blended in before Shell is called, so body and wheel arches share one
        // outline with no seam. The same wheel positions and radii drive both arches, so they
        // follow the wheels.
        body = body.SmoothUnion(fenders, 0.1f);
        c.SetChassisAnchors(c.Y(0.44f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        var screen = Shape.Polygon(c.At(0.58f, 0.42f), c.At(0.62f, 0.14f), c.At(0.66f, 0.14f), c.At(0.67f, 0.42f)).Offset(0.02f);
        c.Window(screen);
        c.Windscreen = screen;
        // Heart-shaped lamps.
        var lamp = Shape.Heart(c.At(0.93f, 0.58f), 0.17f);
        // The lamp is filled with a radial brush, so its rim is made by hand: a copy grown by 0.8
        // of Ow goes underneath in the outline colour. Swapping the two fills would hide the lamp.
        // The tail heart passes the same width to Part.
        c.P.Fill(lamp.Offset(CarCanvas.Ow * 0.8f), c.Colours.Outline);
        c.P.Fill(lamp, Brush.Radial(c.At(0.92f, 0.56f), 0.12f, Rgba.White, CarPalette.HeadlightColour));
        var tail = Shape.Heart(c.At(0.04f, 0.56f), 0.14f);
        c.Part(tail, CarPalette.TaillightColour, null, CarCanvas.Ow * 0.8f);
        c.DoorLine(c.At(0.48f, 0.48f), c.At(0.48f, 0.84f));
        c.Handle(c.At(0.55f, 0.54f));
        c.Bumper(RectF.FromCentre(c.At(0.97f, 0.86f), 0.26f, 0.1f));
        c.Bumper(RectF.FromCentre(c.At(0.03f, 0.86f), 0.24f, 0.1f));
        c.Gloss(c.At(0.72f, 0.5f), c.At(0.9f, 0.52f), 0.045f);
        c.DecalCentre = c.At(0.36f, 0.66f);
        c.DecalColour = Rgba.FromHex("#FF2E7E");
        c.RoofSpot = c.At(0.4f, 0.3f);
    }

    private static void BowCar(CarCanvas c)
    {
        var body = c.Smooth(0.02f, 0.88f, 0.02f, 0.52f, 0.14f, 0.16f, 0.4f, 0.02f, 0.64f, 0.06f, 0.8f, 0.38f, 0.96f, 0.48f, 1.0f, 0.76f, 0.94f, 0.92f, 0.08f, 0.92f);
        c.SetChassisAnchors(c.Y(0.52f), c.Right);
        c.Shell(body, () =>
        {
            // Polka dots.
            for (var i = 0; i < 6; i++)
            for (var j = 0; j < 2; j++)
                c.P.Fill(Shape.Circle(c.At(0.08f + i * 0.17f + j * 0.08f, 0.64f + j * 0.16f), 0.045f), Rgba.White.WithAlpha(0.55f));
        });
        c.Wells(1.1f);
        // Intersecting with the body shrunk by 0.1 keeps a band of paint around the glass, even
        // where the curve would reach the roof edge.
        var glass = c.Smooth(0.16f, 0.46f, 0.24f, 0.18f, 0.42f, 0.1f, 0.6f, 0.14f, 0.74f, 0.44f).Intersect(body.Offset(-0.1f));
        c.Window(glass.Subtract(Shape.Line(c.At(0.45f, 0.5f), c.At(0.45f, 0.0f), 0.07f)));
        // Taken from the uncut glass, forward of x 0.45, the middle of the pillar. It therefore
        // includes the front half of the pillar, which the painted window leaves out.
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.45f), c.Top - 1, c.Right, c.Bottom)));
        c.Headlight(c.At(0.92f, 0.58f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.04f, 0.62f), 0.08f, 0.14f));
        c.Bumper(RectF.FromCentre(c.At(0.97f, 0.88f), 0.24f, 0.1f));
        c.Bumper(RectF.FromCentre(c.At(0.04f, 0.88f), 0.22f, 0.1f));
        c.Gloss(c.At(0.2f, 0.16f), c.At(0.36f, 0.07f), 0.045f);
        c.DecalCentre = c.At(0.3f, 0.7f);
        c.DecalSize = c.H * 0.24f;
        c.RoofSpot = c.At(0.42f, 0.0f);
    }

    private static void FlowerVan(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.9f, 0.0f, 0.16f, 0.06f, 0.04f, 0.7f, 0.03f, 0.8f, 0.1f, 0.9f, 0.4f, 1.0f, 0.5f, 1.0f, 0.9f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body, () =>
        {
            // Lavender roof with a wavy edge.
            var points = new List<Vector2> { c.At(-0.1f, -0.1f), c.At(1.1f, -0.1f), c.At(1.1f, 0.1f) };
            // Goes from right to left to carry on round the loop begun above the roof. Even steps
            // dip to 0.14 and odd ones stay at 0.10, which makes the wave. The ends at -0.1 and
            // 1.1 overshoot the van and rely on Shell to trim them.
            for (var i = 10; i >= 0; i--) points.Add(c.At(i * 0.1f, 0.1f + (i % 2 == 0 ? 0.04f : 0.0f)));
            points.Add(c.At(-0.1f, 0.1f));
            c.P.Fill(Shape.SmoothPath(points, 4), c.Colours.Accent);
        });
        c.Wells(1.1f);
        var side = c.Box(0.08f, 0.2f, 0.56f, 0.44f, 0.1f);
        // The pillar stands at 0.32, halfway between the box edges 0.08 and 0.56, so move it along
        // with the box.
        c.Window(side.Subtract(Shape.Line(c.At(0.32f, 0.5f), c.At(0.32f, 0.1f), 0.06f)));
        var screen = c.Smooth(0.64f, 0.2f, 0.76f, 0.18f, 0.86f, 0.42f, 0.64f, 0.44f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Headlight(c.At(0.95f, 0.62f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.62f), 0.08f, 0.16f));
        c.DoorLine(c.At(0.62f, 0.2f), c.At(0.62f, 0.88f));
        c.Handle(c.At(0.68f, 0.56f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.9f), 0.28f, 0.11f));
        c.Bumper(RectF.FromCentre(c.At(0.02f, 0.9f), 0.26f, 0.11f));
        // A flower box on the roof.
        c.Part(c.Box(0.16f, -0.08f, 0.6f, 0.04f, 0.03f), Rgba.FromHex("#A0683A"));
        for (var i = 0; i < 4; i++)
        {
            // Flowers stand at x 0.2, 0.32, 0.44 and 0.56, within the box's 0.16 to 0.6. Negative
            // y is above the car's top, and the box is painted first so the blooms overlap it.
            var at = c.At(0.2f + i * 0.12f, -0.14f);
            CarDecorationArt.FlowerArt(c, at, 0.1f, i % 2 == 0 ? Rgba.FromHex("#FF5FA2") : Rgba.FromHex("#FFFFFF"));
        }
        c.DecalCentre = c.At(0.32f, 0.68f);
        c.DecalSize = c.H * 0.26f;
        // Set at the height of the flower box and not of the roof skin, which is near 0.03.
        c.RoofSpot = c.At(0.4f, -0.1f);
    }
}
