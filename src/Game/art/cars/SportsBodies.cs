/*
 * Paints the low sports cars, whose flowing outlines are given point by point instead of through
 * SaloonPlan. A method builds its body shape, sets the chassis anchors, then calls Shell, Wells
 * and Window in that order, since later paint covers earlier paint. It also records the windscreen
 * and the roof spot on the canvas. Details adds lamps, door, front strip and gloss for four of the
 * bodies, while Supercar and Wedge place their own. Parts meant to sit behind the body, such as
 * the roadster's driver and the raised door, are painted before Shell.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Low, sleek sports cars: coupe, supercar, muscle car, roadster, wedge and gull-wing.</summary>
internal static class SportsBodies
{
    /// <summary>
    /// Gives true after painting one of the six kinds listed and false, without painting, for other
    /// kinds.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.SportsCoupe: SportsCoupe(c); return true;
            case CarBodyKind.Supercar: Supercar(c); return true;
            case CarBodyKind.MuscleCar: MuscleCar(c); return true;
            case CarBodyKind.SportsRoadster: Roadster(c); return true;
            case CarBodyKind.Wedge: Wedge(c); return true;
            case CarBodyKind.Gullwing: Gullwing(c); return true;
            default: return false;
        }
    }

    private static void SportsCoupe(CarCanvas c)
    {
        // The numbers are u, v pairs going round the car: up the tail, over the roof at v 0.02,
        // down the bonnet to the nose and back along the sill.
        var body = c.Smooth(0.0f, 0.8f, 0.01f, 0.4f, 0.16f, 0.3f, 0.36f, 0.02f, 0.54f, 0.02f, 0.7f, 0.36f, 0.94f, 0.5f, 1.0f, 0.74f, 0.94f, 0.92f, 0.05f, 0.92f);
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        // Cutting the glass with the body shrunk by 0.08 guarantees a rim of bodywork round it,
        // even where the two curves come close.
        var glass = c.Smooth(0.24f, 0.34f, 0.38f, 0.1f, 0.53f, 0.1f, 0.66f, 0.38f).Intersect(body.Offset(-0.08f));
        c.Window(glass.Subtract(Shape.Line(c.At(0.5f, 0.45f), c.At(0.48f, 0), 0.07f)));
        // The windscreen is cut from the glass before the pillar is taken out, starting at u 0.49.
        // That is the middle of the pillar, which leans from 0.5 at the foot to 0.48 at the top.
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.49f), c.Top - 1, c.Right, c.Bottom)));
        Details(c, 0.5f);
        c.SpoilerMount = c.At(0.08f, 0.36f);
        c.RoofSpot = c.At(0.45f, 0.02f);
    }

    private static void Supercar(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.84f, 0.0f, 0.4f, 0.22f, 0.28f, 0.42f, 0.04f, 0.56f, 0.06f, 0.7f, 0.42f, 0.98f, 0.6f, 1.0f, 0.8f, 0.92f, 0.94f, 0.06f, 0.94f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body);
        c.Wells(1.06f);
        var glass = c.Smooth(0.34f, 0.3f, 0.44f, 0.12f, 0.56f, 0.14f, 0.67f, 0.42f, 0.5f, 0.4f);
        c.Window(glass);
        // There is no pillar, so the full pane serves as windscreen as well.
        c.Windscreen = glass;
        // Side air intake.
        c.P.Fill(c.Smooth(0.2f, 0.5f, 0.36f, 0.5f, 0.4f, 0.64f, 0.26f, 0.64f), c.Colours.Outline.Darken(0.2f));
        // Lamps are placed by hand because this car has no door line or handle and uses an accent
        // coloured front strip, which Details does not offer.
        c.Headlight(c.At(0.93f, 0.64f), 0.07f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.52f), 0.08f, 0.16f));
        c.Part(c.Box(0.82f, 0.86f, 1.0f, 0.95f, 0.04f), c.Colours.Accent);
        c.Gloss(c.At(0.72f, 0.52f), c.At(0.9f, 0.6f), 0.04f);
        c.SpoilerMount = c.At(0.08f, 0.34f);
        c.RoofSpot = c.At(0.5f, 0.05f);
    }

    private static void MuscleCar(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.84f, 0.0f, 0.46f, 0.12f, 0.42f, 0.3f, 0.06f, 0.52f, 0.04f, 0.64f, 0.42f, 0.98f, 0.44f, 1.0f, 0.82f, 0.96f, 0.92f, 0.03f, 0.92f);
        c.SetChassisAnchors(c.Y(0.44f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        var glass = c.Smooth(0.2f, 0.4f, 0.32f, 0.13f, 0.5f, 0.1f, 0.6f, 0.42f);
        c.Window(glass.Subtract(Shape.Line(c.At(0.44f, 0.45f), c.At(0.44f, 0), 0.07f)));
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.44f), c.Top - 1, c.Right, c.Bottom)));
        // Bonnet scoop.
        c.Part(c.Box(0.72f, 0.34f, 0.84f, 0.46f, new CornerRadii(0.06f, 0.02f, 0, 0)), c.Colours.Paint.Darken(0.1f), null, CarCanvas.Ow, c.Colours.Outline);
        Details(c, 0.44f);
        c.RoofSpot = c.At(0.42f, 0.04f);
    }

    private static void Roadster(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.82f, 0.01f, 0.42f, 0.22f, 0.36f, 0.4f, 0.4f, 0.6f, 0.38f, 0.94f, 0.5f, 1.0f, 0.74f, 0.94f, 0.92f, 0.05f, 0.92f);
        // The driver must come before Shell so that the car side hides everything below the
        // cockpit edge.
        c.Driver(c.At(0.42f, 0.12f), 0.17f);
        var hump = c.Smooth(0.14f, 0.4f, 0.22f, 0.16f, 0.3f, 0.14f, 0.34f, 0.4f);
        // The hump behind the driver is merged into the body before Shell is called, so both are
        // painted as one shape, with a soft 0.08 blend instead of a seam.
        body = body.SmoothUnion(hump, 0.08f);
        c.SetChassisAnchors(c.Y(0.44f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        var screen = Shape.Polygon(c.At(0.56f, 0.4f), c.At(0.6f, 0.12f), c.At(0.63f, 0.12f), c.At(0.64f, 0.4f)).Offset(0.02f);
        c.Window(screen);
        c.Windscreen = screen;
        Details(c, 0.44f);
        c.RoofSpot = c.At(0.4f, 0.3f);
    }

    private static void Wedge(CarCanvas c)
    {
        // A doorstop: a sharp low nose rising in one straight line to a square tail.
        var body = c.RoundPoly(0.06f, 0.0f, 0.92f, 0.0f, 0.2f, 0.34f, 0.0f, 0.52f, 0.02f, 1.02f, 0.62f, 1.0f, 0.92f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        // The stripe range ends at v 0.7, clear of the accent band that starts at 0.8.
        c.StripeTop = c.Y(0.56f);
        c.StripeBottom = c.Y(0.7f);
        c.Shell(body, () => c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.8f), c.Right + 1, c.Bottom + 1)), c.Colours.Accent));
        c.Wells(1.06f);
        var glass = c.RoundPoly(0.03f, 0.3f, 0.1f, 0.47f, 0.13f, 0.7f, 0.38f, 0.3f, 0.4f);
        c.Window(glass.Subtract(Shape.Line(c.At(0.44f, 0.45f), c.At(0.44f, 0.05f), 0.06f)));
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.44f), c.Top - 1, c.Right, c.Bottom)));
        // Pop-up headlight lid and side vents.
        c.Part(c.Box(0.8f, 0.5f, 0.92f, 0.58f, 0.02f), c.Colours.Paint.Darken(0.12f), null, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        // The three vents start at u 0.14, 0.19 and 0.24, and their feet lie 0.04 further forward,
        // so they slant in parallel.
        for (var i = 0; i < 3; i++) c.P.Fill(Shape.Line(c.At(0.14f + i * 0.05f, 0.5f), c.At(0.18f + i * 0.05f, 0.7f), 0.035f), c.Colours.Outline.Darken(0.2f));
        c.Headlight(c.At(0.97f, 0.76f), 0.06f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.45f), 0.08f, 0.2f));
        c.DoorLine(c.At(0.47f, 0.45f), c.At(0.5f, 0.86f));
        c.Handle(c.At(0.56f, 0.56f));
        c.Part(c.Box(0.84f, 0.86f, 1.0f, 0.95f, 0.03f), c.Colours.Paint.Darken(0.35f), null, CarCanvas.Ow * 0.8f);
        c.Gloss(c.At(0.6f, 0.32f), c.At(0.85f, 0.5f), 0.04f);
        c.SpoilerMount = c.At(0.06f, 0.28f);
        c.RoofSpot = c.At(0.45f, 0.08f);
    }

    private static void Gullwing(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.84f, 0.0f, 0.44f, 0.2f, 0.36f, 0.34f, 0.06f, 0.58f, 0.04f, 0.72f, 0.4f, 0.97f, 0.48f, 1.0f, 0.8f, 0.94f, 0.93f, 0.05f, 0.93f);
        // The door swung up like a bird's wing, hinged at the roof: a wide panel with its window, tipped up.
        var hinge = c.At(0.4f, 0.06f);
        // The door points are in world units around a hinge at the origin, so the rotation has to
        // come before the move to the real hinge. With y pointing down, -0.6 radians lifts the
        // front end: the point (0.8, -0.06) lands about 0.63 ahead of the hinge and 0.50 above it.
        // Swapping the factors would swing the hinge itself away.
        var lift = Matrix3x2.CreateRotation(-0.6f) * Matrix3x2.CreateTranslation(hinge);
        var door = Shape.SmoothPath(new Vector2(0f, -0.02f), new Vector2(0.8f, -0.06f), new Vector2(0.9f, 0.3f), new Vector2(0.04f, 0.4f)).Transformed(lift);
        var doorGlass = Shape.SmoothPath(new Vector2(0.08f, 0.06f), new Vector2(0.66f, 0.03f), new Vector2(0.72f, 0.2f), new Vector2(0.1f, 0.22f)).Transformed(lift);
        c.Part(door, c.Colours.Paint, null, CarCanvas.Ow, c.Colours.Outline);
        // A copy of the glass, grown by a little under one outline width, is filled first, and the
        // part left uncovered by the pane forms its dark edge.
        c.P.Fill(doorGlass.Offset(CarCanvas.Ow * 0.8f), c.Colours.Outline);
        // The gradient runs from 0.6 above the hinge down to it, which roughly matches the height
        // the raised door reaches.
        c.P.Fill(doorGlass, Brush.Linear(hinge + new Vector2(0, -0.6f), hinge, CarPalette.GlassTop, CarPalette.GlassBottom));
        c.P.Fill(Shape.Circle(hinge, 0.05f), CarPalette.Chrome.Darken(0.3f));
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        // The open doorway shows the seat.
        var doorway = c.Smooth(0.34f, 0.44f, 0.4f, 0.14f, 0.56f, 0.12f, 0.64f, 0.44f, 0.5f, 0.66f);
        // The doorway is painted on the finished shell, again as a grown dark copy, then the
        // interior, then the seat, so the order sets what is nearest to the viewer.
        c.P.Fill(doorway.Offset(CarCanvas.Ow * 0.8f), c.Colours.Outline);
        c.P.Fill(doorway, Rgba.FromHex("#3A3F4A"));
        c.Part(c.Smooth(0.38f, 0.3f, 0.42f, 0.2f, 0.46f, 0.22f, 0.46f, 0.52f, 0.4f, 0.54f), Rgba.FromHex("#E8202A"), null, CarCanvas.Ow * 0.6f);
        var screen = c.Smooth(0.6f, 0.12f, 0.64f, 0.1f, 0.72f, 0.42f, 0.66f, 0.42f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Window(c.Smooth(0.2f, 0.38f, 0.32f, 0.14f, 0.34f, 0.4f));
        // Passing false leaves out the door line and handle, as the door is already shown open
        // above the roof.
        Details(c, 0.46f, false);
        c.RoofSpot = c.At(0.46f, 0.04f);
    }

    /// <summary>
    /// Expects the shell to be painted, as these parts lie on top of it. Lamps, handle, gloss and
    /// the top of the door line move with belt, while the foot of the door line and the front strip
    /// stay put. With belt 0.44 the headlight is at v 0.58, the tail lamp at 0.50 and the handle at
    /// 0.56.
    /// </summary>
    private static void Details(CarCanvas c, float belt, bool doors = true)
    {
        c.Headlight(c.At(0.93f, belt + 0.14f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, belt + 0.06f), 0.08f, 0.16f));
        if (doors)
        {
            c.DoorLine(c.At(0.46f, belt + 0.04f), c.At(0.48f, 0.84f));
            c.Handle(c.At(0.55f, belt + 0.12f));
        }
        c.Part(c.Box(0.82f, 0.86f, 1.0f, 0.95f, 0.04f), c.Colours.Paint.Darken(0.35f), null, CarCanvas.Ow * 0.8f);
        c.Gloss(c.At(0.7f, belt + 0.06f), c.At(0.9f, belt + 0.1f), 0.04f);
    }
}
