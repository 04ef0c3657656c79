/*
 * Paints the racing cars, again picked by body kind in TryPaint. Rally and StockCar adapt a
 * SaloonPlan, while the other four build their own outline and call Shell themselves. In those
 * four, the driver or springs come first so that the shell overlaps them, and engine, wings and
 * lamps follow on top. The methods also leave positions on the canvas for race number, stripes,
 * face, spoiler and roof, as far as the body needs values of its own. Coordinates below 0 or above
 * 1 are used on purpose for parts that stick out of the body box.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Racers, all with race numbers: single-seater, rally hatch, stock car, dragster, go-kart and monster truck.</summary>
internal static class RacingBodies
{
    /// <summary>
    /// Reports whether the kind was one of the racers, and a false result means nothing was
    /// painted.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.OpenWheeler: OpenWheeler(c); return true;
            case CarBodyKind.Rally: Rally(c); return true;
            case CarBodyKind.StockCar: StockCar(c); return true;
            case CarBodyKind.Dragster: Dragster(c); return true;
            case CarBodyKind.GoKart: GoKart(c); return true;
            case CarBodyKind.MonsterTruck: MonsterTruck(c); return true;
            default: return false;
        }
    }

    private static void OpenWheeler(CarCanvas c)
    {
        // The driver is painted before the shell, so the cockpit edge at about v 0.25 covers the
        // lower part and only the head and what is above the edge stay visible.
        c.Driver(c.At(0.45f, 0.14f), 0.17f, Rgba.FromHex("#FFD21F"));
        // Slim body between the wheels: a needle nose, the cockpit and an engine cover with an air box.
        var body = c.Smooth(0.06f, 0.8f, 0.08f, 0.3f, 0.24f, 0.04f, 0.34f, 0.24f, 0.56f, 0.26f, 0.7f, 0.42f, 1.0f, 0.6f, 1.0f, 0.8f, 0.6f, 0.9f, 0.12f, 0.9f);
        // With no SaloonPlan and no SetChassisAnchors call here, the decal, stripe and face
        // positions are given one by one. DecalSize is a share of the body height, so the number
        // grows with the car.
        c.DecalCentre = c.At(0.6f, 0.62f);
        c.DecalSize = c.H * 0.42f;
        c.StripeTop = c.Y(0.52f);
        c.StripeBottom = c.Y(0.6f);
        c.FaceSpot = c.At(0.9f, 0.74f);
        c.Shell(body, () =>
        {
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.76f), c.Right + 1, c.Bottom + 1)), c.Colours.Accent);
        });
        // Front wing low at the nose.
        c.Part(c.Box(0.88f, 0.84f, 1.02f, 0.96f, 0.03f), c.Colours.Accent, null, CarCanvas.Ow, c.Colours.Outline);
        // The strut spans v 0.8 to 0.86 and so ends just inside the wing, whose top is at 0.84,
        // which ties the wing to the nose above.
        c.P.Fill(Shape.Line(c.At(0.92f, 0.8f), c.At(0.92f, 0.86f), 0.05f), c.Colours.Outline);
        // Exhaust and side pod.
        c.Part(c.Smooth(0.26f, 0.6f, 0.46f, 0.54f, 0.5f, 0.72f, 0.28f, 0.8f), c.Colours.Paint.Darken(0.12f), null, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        c.Gloss(c.At(0.7f, 0.58f), c.At(0.94f, 0.68f), 0.035f);
        c.SpoilerMount = c.At(0.1f, 0.46f);
        c.RoofSpot = c.At(0.45f, 0.0f);
    }

    private static void Rally(CarCanvas c)
    {
        // Bumpers are off because a dark strip low at the nose replaces the front one. Headlight
        // keeps its default, so the spotlights come in addition to the normal lamp.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.18f, 0.3f, 0.14f, 0.12f),
            CabinRearFoot = 0.05f, CabinRearRoof = 0.12f, CabinFrontRoof = 0.56f, CabinFrontFoot = 0.76f,
            Roof = 0.06f,
            Pillars = [0.42f],
            Bumpers = false,
        };
        plan.Paint(c);
        // Roof scoop and a pair of big spotlights.
        c.Part(c.Box(0.32f, 0.0f, 0.46f, 0.08f, new CornerRadii(0.05f, 0.02f, 0, 0)), c.Colours.Paint, null, CarCanvas.Ow, c.Colours.Outline);
        for (var i = 0; i < 2; i++)
        {
            var spot = c.At(0.9f + i * 0.06f, 0.6f);
            c.P.Fill(Shape.Circle(spot, 0.085f + CarCanvas.Ow), c.Colours.Outline);
            // The bright centre is moved 0.02 up and to the rear, which makes the lamp look round.
            // The gradient radius of 0.1 is a little larger than the lamp, so the accent is not
            // quite reached on the side nearest the highlight.
            c.P.Fill(Shape.Circle(spot, 0.085f), Brush.Radial(spot - new Vector2(0.02f, 0.02f), 0.1f, Rgba.White, c.Colours.Accent));
        }
        c.Part(c.Box(0.8f, 0.86f, 1.0f, 0.96f, 0.04f), Rgba.FromHex("#3A3F4A"));
        c.DecalCentre = c.At(0.46f, 0.7f);
        c.RoofSpot = c.At(0.38f, 0.0f);
    }

    private static void StockCar(CarCanvas c)
    {
        // With no pillars the glass is one long pane, and all of it counts as windscreen. The
        // standard bumpers are off, and the dark strip painted low at the nose after Paint stands
        // in for the front one.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.16f, 0.26f, 0.14f, 0.12f),
            CabinRearFoot = 0.16f, CabinRearRoof = 0.28f, CabinFrontRoof = 0.58f, CabinFrontFoot = 0.76f,
            Roof = 0.04f,
            Pillars = [],
            Doors = false,
            Bumpers = false,
        };
        // The swoosh is a closed curve, along its upper edge to the front and back along the lower
        // one. It goes in through the callback so that wells, glass and lamps are painted over it.
        plan.Paint(c, () =>
        {
            // Big sponsor swoosh in the accent colour.
            c.P.Fill(c.Smooth(0.0f, 0.66f, 0.5f, 0.56f, 1.0f, 0.6f, 1.0f, 0.76f, 0.5f, 0.72f, 0.0f, 0.84f), c.Colours.Accent);
        });
        // A window net instead of a side window.
        c.Part(c.Box(0.82f, 0.86f, 1.0f, 0.96f, 0.04f), Rgba.FromHex("#3A3F4A"));
        c.DecalCentre = c.At(0.5f, 0.68f);
        c.SpoilerMount = c.At(0.08f, 0.44f);
        c.RoofSpot = c.At(0.43f, 0.04f);
    }

    private static void Dragster(CarCanvas c)
    {
        // Huge rear wheels, a long thin nose to tiny front wheels, the engine sticking out on top.
        c.Driver(c.At(0.3f, 0.2f), 0.16f, Rgba.FromHex("#FFFFFF"));
        // The points are u, v pairs that start at the lower rear, pass over the cockpit and down
        // the long nose, then return underneath. An odd count of numbers would break the pairing.
        var body = c.Smooth(0.12f, 0.86f, 0.12f, 0.4f, 0.2f, 0.3f, 0.42f, 0.36f, 0.7f, 0.6f, 1.0f, 0.72f, 1.0f, 0.86f, 0.6f, 0.92f);
        c.DecalCentre = c.At(0.56f, 0.72f);
        c.DecalSize = c.H * 0.32f;
        c.StripeTop = c.Y(0.62f);
        c.StripeBottom = c.Y(0.76f);
        c.FaceSpot = c.At(0.92f, 0.8f);
        c.Shell(body);
        // Chrome blower with its intake scoop in front of the driver.
        var blower = c.Box(0.4f, 0.06f, 0.54f, 0.36f, 0.04f);
        // The blower comes after the shell because it stands on the bodywork. Its three grooves
        // fall at v 0.14, 0.22 and 0.30, inside the block's range of 0.06 to 0.36.
        c.Part(blower, CarPalette.Chrome, () =>
        {
            for (var i = 0; i < 3; i++) c.P.Fill(Shape.Line(c.At(0.4f, 0.14f + i * 0.08f), c.At(0.54f, 0.14f + i * 0.08f), 0.025f), CarPalette.Chrome.Darken(0.35f));
        });
        // The scoop ends at v 0.06, exactly where the blower begins, so moving one means moving
        // the other.
        c.Part(c.Box(0.38f, -0.06f, 0.58f, 0.06f, new CornerRadii(0.05f, 0.05f, 0.01f, 0.01f)), c.Colours.Accent);
        // Exhaust stubs and the tall rear wing on struts.
        for (var i = 0; i < 2; i++) c.Part(Shape.Line(c.At(0.46f + i * 0.06f, 0.46f), c.At(0.4f + i * 0.06f, 0.56f), 0.06f), CarPalette.Chrome);
        // The strut is painted before the wing and rises to v 0, just below the wing's lower edge
        // at -0.02. Its foot at 0.42 lands on the body.
        c.P.Fill(Shape.Line(c.At(0.08f, 0.0f), c.At(0.14f, 0.42f), 0.06f), c.Colours.Outline);
        c.Part(c.Box(-0.06f, -0.16f, 0.18f, -0.02f, 0.04f), c.Colours.Accent);
        c.Gloss(c.At(0.66f, 0.62f), c.At(0.92f, 0.74f), 0.03f);
        c.SpoilerMount = c.At(0.05f, 0.2f);
        c.RoofSpot = c.At(0.3f, 0.0f);
    }

    private static void GoKart(CarCanvas c)
    {
        // An open frame low between the wheels with a big helmeted driver and a steering wheel.
        c.Driver(c.At(0.4f, 0.02f), 0.2f, Rgba.FromHex("#FFD21F"));
        // The seat goes between driver and shell: it covers the driver's back, and the body then
        // covers the foot of the seat.
        c.Part(c.Box(0.18f, 0.2f, 0.32f, 0.62f, new CornerRadii(0.08f, 0.02f, 0.02f, 0.06f)), Rgba.FromHex("#3A3F4A"));
        var body = c.Smooth(0.0f, 0.62f, 0.14f, 0.5f, 0.5f, 0.56f, 0.86f, 0.5f, 1.0f, 0.62f, 0.98f, 0.88f, 0.04f, 0.88f);
        c.DecalCentre = c.At(0.56f, 0.7f);
        c.DecalSize = c.H * 0.38f;
        c.StripeTop = c.Y(0.62f);
        c.StripeBottom = c.Y(0.72f);
        c.FaceSpot = c.At(0.9f, 0.74f);
        c.Shell(body);
        c.P.Fill(Shape.Line(c.At(0.58f, 0.52f), c.At(0.64f, 0.22f), 0.05f), c.Colours.Outline);
        // Rotating about its own centre tilts the steering wheel in place at the top of the
        // column. A turn about any other point would also move it off the column.
        c.P.Fill(Shape.Ellipse(c.At(0.64f, 0.2f), 0.04f, 0.12f).Rotated(0.3f, c.At(0.64f, 0.2f)).Offset(0.02f), CarPalette.Ink);
        // Round bumpers front and back.
        c.Bumper(RectF.FromCentre(c.At(1.0f, 0.76f), 0.16f, 0.12f));
        c.Bumper(RectF.FromCentre(c.At(0.0f, 0.76f), 0.16f, 0.12f));
        c.Gloss(c.At(0.64f, 0.58f), c.At(0.9f, 0.58f), 0.03f);
        // The helmet is centred near the top of the box at v 0.02, so the roof spot has to go
        // above the box to clear it.
        c.RoofSpot = c.At(0.4f, -0.2f);
    }

    private static void MonsterTruck(CarCanvas c)
    {
        // A pickup body perched high on springs over giant wheels.
        var springColour = Rgba.FromHex("#FFD21F");
        // Two struts per wheel spread from the wheel centre to points 0.16 on either side, forming
        // a V. They precede the shell, which can then cover their upper ends.
        foreach (var wheel in new[] { c.RearWheel, c.FrontWheel })
        {
            c.Part(Shape.Line(wheel, new Vector2(wheel.X - 0.16f, c.Bottom - 0.05f), 0.08f), springColour);
            c.Part(Shape.Line(wheel, new Vector2(wheel.X + 0.16f, c.Bottom - 0.05f), 0.08f), springColour);
        }
        // The cab reaches down to v 0.5 while the lower body starts at 0.42. That overlap lets the
        // union join them into one outline, with the inner corners smoothed by 0.08.
        var body = c.Box(0.0f, 0.42f, 1.0f, 0.96f, new CornerRadii(0.1f, 0.22f, 0.12f, 0.1f))
            .SmoothUnion(c.Box(0.36f, 0.02f, 0.76f, 0.5f, new CornerRadii(0.12f, 0.22f, 0, 0)), 0.08f);
        c.SetChassisAnchors(c.Y(0.46f), c.Right);
        c.DecalCentre = c.At(0.5f, 0.7f);
        c.Shell(body);
        var screen = c.Box(0.58f, 0.12f, 0.7f, 0.42f, new CornerRadii(0.03f, 0.1f, 0.02f, 0.02f));
        c.Window(screen);
        // Just the front pane is recorded as windscreen; the pane behind it is drawn as ordinary
        // glass.
        c.Windscreen = screen;
        c.Window(c.Box(0.42f, 0.12f, 0.54f, 0.42f, 0.03f));
        // Roll bar and roof lights.
        c.P.Fill(Shape.Polyline(new[] { c.At(0.08f, 0.44f), c.At(0.12f, 0.2f), c.At(0.3f, 0.2f), c.At(0.32f, 0.44f) }, 0.07f), c.Colours.Outline);
        // The roof lamps sit at u 0.44, 0.54 and 0.64, above the box but within the cab's width of
        // 0.36 to 0.76.
        for (var i = 0; i < 3; i++) c.Headlight(c.At(0.44f + i * 0.1f, -0.04f), 0.05f);
        c.Headlight(c.At(0.96f, 0.58f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.56f), 0.08f, 0.14f));
        c.Bumper(RectF.FromCentre(c.At(0.99f, 0.9f), 0.22f, 0.12f));
        c.RoofSpot = c.At(0.56f, 0.0f);
    }
}
