/*
 * Paints three hero cars onto a CarCanvas, picked by the body kind in its Look. Two of them start
 * with the shared Cape method, because painting runs back to front and the body has to cover the
 * tied end. Each then sets the chassis anchors, paints shell and wells, and adds glass, lamps and
 * gloss. Windscreen, DecalCentre, DecalSize and RoofSpot stay on the canvas as results, matched by
 * hand to each outline.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Superhero cars: a lightning racer, a caped night car with a mask, and a star hero.</summary>
internal static class HeroBodies
{
    private static readonly Rgba CapeRed = Rgba.FromHex("#E8202A");
    private static readonly Rgba MaskColour = Rgba.FromHex("#20203A");

    /// <summary>
    /// Returns false and leaves the canvas alone for other kinds, so the result says whether a body
    /// was painted.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.BoltCar: BoltCar(c); return true;
            case CarBodyKind.CapeCar: CapeCar(c); return true;
            case CarBodyKind.StarHero: StarHero(c); return true;
            default: return false;
        }
    }

    private static void BoltCar(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.84f, 0.0f, 0.42f, 0.18f, 0.3f, 0.36f, 0.04f, 0.56f, 0.04f, 0.7f, 0.4f, 0.96f, 0.52f, 1.0f, 0.76f, 0.94f, 0.92f, 0.05f, 0.92f);
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        c.Shell(body, () =>
        {
            // The lower band, from y 0.8 down, is made far wider than the car and relies on Shell
            // to cut it to the body's curve.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.8f), c.Right + 1, c.Bottom + 1)), c.Colours.Accent);
        });
        c.Wells(1.08f);
        var glass = c.Smooth(0.26f, 0.36f, 0.38f, 0.12f, 0.54f, 0.12f, 0.66f, 0.4f).Intersect(body.Offset(-0.08f));
        c.Window(glass.Subtract(Shape.Line(c.At(0.5f, 0.45f), c.At(0.48f, 0), 0.07f)));
        // The pillar leans from x 0.5 to 0.48, so the upright cut at 0.49 runs along its middle.
        // It uses the uncut glass, so the windscreen area includes part of the pillar.
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.49f), c.Top - 1, c.Right, c.Bottom)));
        c.Headlight(c.At(0.92f, 0.6f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.52f), 0.08f, 0.16f));
        c.Gloss(c.At(0.7f, 0.5f), c.At(0.9f, 0.56f), 0.04f);
        c.DecalCentre = c.At(0.42f, 0.64f);
        c.DecalSize = c.H * 0.5f;
        c.SpoilerMount = c.At(0.08f, 0.36f);
        c.RoofSpot = c.At(0.46f, 0.04f);
    }

    private static void CapeCar(CarCanvas c)
    {
        // Must stay ahead of Shell, or the cape would lie over the roof and rear fin. The knot is
        // at roof height, since the outline peaks at 0.06.
        Cape(c, c.At(0.34f, 0.06f), CapeRed);
        var body = c.Smooth(0.0f, 0.86f, 0.0f, 0.3f, 0.08f, 0.14f, 0.16f, 0.38f, 0.32f, 0.36f, 0.4f, 0.06f, 0.6f, 0.06f, 0.72f, 0.42f, 0.96f, 0.5f, 1.0f, 0.78f, 0.94f, 0.92f, 0.05f, 0.92f);
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        // Set because this method draws the eyes itself, behind the mask's centre line.
        c.HasOwnEyes = true;
        c.Shell(body);
        c.Wells(1.08f);
        var glass = c.Smooth(0.4f, 0.42f, 0.44f, 0.14f, 0.6f, 0.14f, 0.69f, 0.42f);
        c.Window(glass);
        c.Windscreen = glass;
        // The mask across the windscreen, with the eyes looking through.
        var b = glass.Bounds;
        // Mask and eyes take their centre and size from the glass bounds, so they follow when the
        // glass is reshaped. The slightly grown darker copy under the mask acts as its rim, and
        // the eyes come last to show on top.
        var mask = Shape.Ellipse(b.Centre + new Vector2(0.02f, 0.02f), b.Width * 0.62f, b.Height * 0.3f);
        c.P.Fill(mask.Offset(CarCanvas.Ow * 0.8f), MaskColour.Darken(0.3f));
        c.P.Fill(mask, MaskColour);
        c.Eyes(b.Centre + new Vector2(0.02f, 0.02f), b.Height * 0.22f, b.Height * 0.5f, lids: false);
        c.Headlight(c.At(0.93f, 0.62f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.42f), 0.08f, 0.14f));
        c.Gloss(c.At(0.74f, 0.52f), c.At(0.92f, 0.56f), 0.04f);
        c.DecalCentre = c.At(0.48f, 0.66f);
        c.DecalSize = c.H * 0.4f;
        c.RoofSpot = c.At(0.5f, 0.06f);
    }

    private static void StarHero(CarCanvas c)
    {
        // Uses the accent colour, the same as the band along the lower body, so cape and band
        // change together with the car's colours.
        Cape(c, c.At(0.3f, 0.06f), c.Colours.Accent);
        var body = c.Smooth(0.02f, 0.88f, 0.02f, 0.48f, 0.14f, 0.16f, 0.4f, 0.02f, 0.62f, 0.06f, 0.78f, 0.4f, 0.96f, 0.5f, 1.0f, 0.76f, 0.94f, 0.92f, 0.08f, 0.92f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body, () =>
        {
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.78f), c.Right + 1, c.Bottom + 1)), c.Colours.Accent);
        });
        c.Wells(1.1f);
        // The body shrunk by 0.1 limits the glass, so a strip of roof stays visible above it. The
        // pillar and the windscreen's rear edge share x 0.45 and must move together.
        var glass = c.Smooth(0.16f, 0.44f, 0.24f, 0.18f, 0.42f, 0.1f, 0.6f, 0.14f, 0.74f, 0.44f).Intersect(body.Offset(-0.1f));
        c.Window(glass.Subtract(Shape.Line(c.At(0.45f, 0.5f), c.At(0.45f, 0.0f), 0.07f)));
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.45f), c.Top - 1, c.Right, c.Bottom)));
        c.Headlight(c.At(0.92f, 0.58f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.04f, 0.6f), 0.08f, 0.14f));
        c.Gloss(c.At(0.2f, 0.16f), c.At(0.36f, 0.07f), 0.045f);
        c.DecalCentre = c.At(0.33f, 0.64f);
        c.DecalSize = c.H * 0.42f;
        c.RoofSpot = c.At(0.42f, 0.0f);
    }

    /// <summary>A cape tied at the roof, streaming back in the wind.</summary>
    private static void Cape(CarCanvas c, Vector2 knot, Rgba colour)
    {
        // The trailing edge is measured from the car's rear and not from the knot, so the cape
        // reaches about 0.32 units behind the car wherever it is tied.
        var back = c.Left - 0.32f;
        // The points form one loop: knot, top edge, trailing edge, bottom edge and back to the
        // shoulder. Trailing points at back, back + 0.12 and back - 0.02 give the notched,
        // fluttering end. The knot should lie more than 0.08 ahead of c.Left, or the lower
        // shoulder at knot.X - 0.1 falls behind the points at back + 0.3 and the outline folds
        // over.
        var cape = Shape.SmoothPath(new[]
        {
            knot + new Vector2(0.04f, -0.04f),
            new Vector2(back + 0.3f, knot.Y - 0.1f),
            new Vector2(back, knot.Y - 0.02f),
            new Vector2(back + 0.12f, knot.Y + 0.14f),
            new Vector2(back - 0.02f, knot.Y + 0.32f),
            new Vector2(back + 0.3f, knot.Y + 0.34f),
            knot + new Vector2(-0.1f, 0.24f),
        }, 8);
        c.Part(cape, colour, () =>
        {
            // One darker fold follows the stream from the knot to just short of the notch, so it
            // shifts with both knot and rear.
            c.P.Fill(Shape.SmoothLine(new[] { knot + new Vector2(-0.1f, 0.05f), new Vector2(back + 0.3f, knot.Y + 0.06f), new Vector2(back + 0.1f, knot.Y + 0.12f) }, 0.03f), colour.Darken(0.2f));
        });
    }
}
