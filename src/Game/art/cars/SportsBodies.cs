using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Low, sleek sports cars.</summary>
internal static class SportsBodies
{
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.SportsCoupe: SportsCoupe(c); return true;
            case CarBodyKind.Supercar: Supercar(c); return true;
            case CarBodyKind.MuscleCar: MuscleCar(c); return true;
            case CarBodyKind.SportsRoadster: Roadster(c); return true;
            default: return false;
        }
    }

    private static void SportsCoupe(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.8f, 0.01f, 0.4f, 0.16f, 0.3f, 0.36f, 0.02f, 0.54f, 0.02f, 0.7f, 0.36f, 0.94f, 0.5f, 1.0f, 0.74f, 0.94f, 0.92f, 0.05f, 0.92f);
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        var glass = c.Smooth(0.24f, 0.34f, 0.38f, 0.1f, 0.53f, 0.1f, 0.66f, 0.38f).Intersect(body.Offset(-0.08f));
        c.Window(glass.Subtract(Shape.Line(c.At(0.5f, 0.45f), c.At(0.48f, 0), 0.07f)));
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
        c.Windscreen = glass;
        // Side air intake.
        c.P.Fill(c.Smooth(0.2f, 0.5f, 0.36f, 0.5f, 0.4f, 0.64f, 0.26f, 0.64f), c.Colours.Outline.Darken(0.2f));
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
        c.Driver(c.At(0.42f, 0.12f), 0.17f);
        var hump = c.Smooth(0.14f, 0.4f, 0.22f, 0.16f, 0.3f, 0.14f, 0.34f, 0.4f);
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

    private static void Details(CarCanvas c, float belt)
    {
        c.Headlight(c.At(0.93f, belt + 0.14f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, belt + 0.06f), 0.08f, 0.16f));
        c.DoorLine(c.At(0.46f, belt + 0.04f), c.At(0.48f, 0.84f));
        c.Handle(c.At(0.55f, belt + 0.12f));
        c.Part(c.Box(0.82f, 0.86f, 1.0f, 0.95f, 0.04f), c.Colours.Paint.Darken(0.35f), null, CarCanvas.Ow * 0.8f);
        c.Gloss(c.At(0.7f, belt + 0.06f), c.At(0.9f, belt + 0.1f), 0.04f);
    }
}
