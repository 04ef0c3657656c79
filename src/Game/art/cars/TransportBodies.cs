/*
 * Paints six kinds of working vehicle onto a CarCanvas, chosen by TryPaint from the look's kind.
 * Five painters build their own outline, store stripe, decal and face positions on the canvas, and
 * only then call Shell and Wells; keep that order unless you have checked what those calls read.
 * Police instead hands its proportions to a SaloonPlan and adds a light bar on top. Details follow
 * from back to front, since later paint covers earlier paint. Beacon draws the single roof lamp
 * for the fire engine and the ambulance.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Working vehicles: bus, truck, van, tractor, fire engine, ambulance and police car.</summary>
internal static class TransportBodies
{
    /// <summary>
    /// Ambulance and police car share this colour, so a change here shows on both; SirenRed is
    /// likewise shared by fire engine and police car.
    /// </summary>
    private static readonly Rgba Siren = Rgba.FromHex("#2E7DFF");
    private static readonly Rgba SirenRed = Rgba.FromHex("#FF3040");

    /// <summary>
    /// Returns false without touching the canvas when the kind has no painter here.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Bus: Bus(c); return true;
            case CarBodyKind.Truck: Truck(c); return true;
            case CarBodyKind.Tractor: Tractor(c); return true;
            case CarBodyKind.FireEngine: FireEngine(c); return true;
            case CarBodyKind.Ambulance: Ambulance(c); return true;
            case CarBodyKind.Police: Police(c); return true;
            default: return false;
        }
    }

    private static void Bus(CarCanvas c)
    {
        var body = c.Box(0, 0.02f, 1, 1, new CornerRadii(0.22f, 0.34f, 0.16f, 0.14f));
        c.StripeTop = c.Y(0.58f);
        c.StripeBottom = c.Y(0.7f);
        c.DecalCentre = c.At(0.5f, 0.8f);
        c.DecalSize = c.H * 0.2f;
        c.FaceSpot = c.At(0.93f, 0.8f);
        c.Shell(body);
        c.Wells(1.1f);
        // Windows are 0.14 wide at steps of 0.17, which leaves gaps of 0.03. The last one spans
        // 0.55 to 0.69 and stays clear of the windscreen at 0.74.
        for (var i = 0; i < 4; i++) c.Window(c.Box(0.04f + i * 0.17f, 0.12f, 0.18f + i * 0.17f, 0.46f, 0.06f));
        var screen = c.Box(0.74f, 0.12f, 0.96f, 0.5f, new CornerRadii(0.06f, 0.14f, 0.04f, 0.06f));
        c.Window(screen);
        c.Windscreen = screen;
        // Folding door by the driver.
        c.Part(c.Box(0.74f, 0.54f, 0.86f, 0.9f, 0.04f), c.Colours.Paint.Darken(0.08f), () =>
        {
            c.P.Fill(Shape.Line(c.At(0.8f, 0.56f), c.At(0.8f, 0.9f), 0.025f), c.Colours.Outline);
        }, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        c.Headlight(c.At(0.95f, 0.64f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.62f), 0.08f, 0.16f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.94f), 0.3f, 0.12f));
        c.Bumper(RectF.FromCentre(c.At(0.02f, 0.94f), 0.26f, 0.12f));
        // Stop sign arm folded on the side.
        c.Part(Shape.Circle(c.At(0.67f, 0.62f), 0.09f), Rgba.FromHex("#E53935"));
        c.Gloss(c.At(0.06f, 0.06f), c.At(0.5f, 0.06f), 0.04f);
        c.RoofSpot = c.At(0.5f, 0.02f);
    }

    private static void Truck(CarCanvas c)
    {
        // Cargo box behind the cab, on the same chassis.
        var chassis = c.Box(0, 0.74f, 1, 0.9f, 0.05f);
        // The chassis goes first so that the cargo box, which reaches down to v 0.76, overlaps its
        // top edge at 0.74 and no gap shows between them.
        c.Part(chassis, Rgba.FromHex("#4A505C"));
        var box = c.Box(0.0f, 0.0f, 0.62f, 0.76f, 0.08f);
        c.Part(box, c.Colours.Accent, () =>
        {
            // The step 0.124 is the box width 0.62 divided by five, so the four lines split the
            // side into five equal panels. Change both numbers together.
            for (var i = 1; i < 5; i++) c.P.Fill(Shape.Line(c.At(i * 0.124f, 0.04f), c.At(i * 0.124f, 0.72f), 0.02f), c.Colours.Accent.Darken(0.12f));
        });
        // Only the cab is the shell here; the box is a separate part. The cab begins at u 0.64,
        // leaving a gap of 0.02 behind it.
        var cab = c.Smooth(0.64f, 0.98f, 0.64f, 0.16f, 0.7f, 0.1f, 0.86f, 0.1f, 0.93f, 0.3f, 0.98f, 0.44f, 1.0f, 0.98f);
        c.StripeTop = c.Y(0.66f);
        c.StripeBottom = c.Y(0.74f);
        // This is the middle of the cargo box, half of 0.62 and half of 0.76, so the decal sits
        // there and not on the cab. It takes the paint colour because the box itself is filled
        // with the accent.
        c.DecalCentre = c.At(0.31f, 0.38f);
        c.DecalColour = c.Colours.Paint;
        c.DecalSize = c.H * 0.34f;
        c.FaceSpot = c.At(0.93f, 0.82f);
        c.Shell(cab);
        c.Wells(1.1f);
        var screen = c.Smooth(0.7f, 0.18f, 0.86f, 0.18f, 0.92f, 0.44f, 0.7f, 0.44f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Headlight(c.At(0.95f, 0.62f), 0.09f);
        c.Part(c.Box(0.96f, 0.7f, 1.0f, 0.9f, 0.02f), CarPalette.Chrome);
        // Tall exhaust stack behind the cab.
        c.Part(Shape.Line(c.At(0.655f, 0.2f), c.At(0.655f, -0.08f), 0.07f), CarPalette.Chrome);
        c.Handle(c.At(0.76f, 0.56f));
        c.Taillight(RectF.FromCentre(c.At(0.01f, 0.8f), 0.08f, 0.1f));
        c.RoofSpot = c.At(0.78f, 0.1f);
    }

    private static void Tractor(CarCanvas c)
    {
        // Exhaust pipe in front of the cab.
        c.Part(Shape.Line(c.At(0.72f, 0.4f), c.At(0.72f, 0.02f), 0.07f), Rgba.FromHex("#5A6170"));
        c.P.Fill(Shape.Circle(c.At(0.72f, 0.0f), 0.05f), Rgba.FromHex("#3A3F4A"));
        var hood = c.Box(0.42f, 0.38f, 1.0f, 0.8f, new CornerRadii(0.06f, 0.16f, 0.1f, 0.04f));
        var cab = c.Box(0.06f, 0.0f, 0.5f, 0.82f, new CornerRadii(0.08f, 0.08f, 0.04f, 0.04f));
        // Joining hood and cab first gives them one common outline, with no line where they
        // overlap.
        var body = hood.Union(cab);
        c.StripeTop = c.Y(0.54f);
        c.StripeBottom = c.Y(0.62f);
        c.DecalCentre = c.At(0.74f, 0.6f);
        c.DecalSize = c.H * 0.2f;
        c.FaceSpot = c.At(0.93f, 0.7f);
        c.Shell(body, () =>
        {
            // The accent strip crosses the full width but ends at v 0.08. The hood only starts at
            // 0.38, so just the cab roof is coloured.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, c.Y(0.08f))), c.Colours.Accent);
        });
        c.Wells(1.06f);
        var screen = c.Box(0.14f, 0.14f, 0.44f, 0.46f, 0.05f);
        c.Window(screen);
        c.Windscreen = screen;
        // Big yellow mudguard over the rear wheel.
        var guard = Shape.Arc(c.RearWheel, c.RearRadius * 1.12f, MathF.PI * 1.02f, MathF.PI * 0.96f, 0.1f);
        c.Part(guard, c.Colours.Accent);
        // Grille.
        for (var i = 0; i < 4; i++) c.P.Fill(Shape.Line(c.At(0.9f, 0.46f + i * 0.07f), c.At(0.98f, 0.46f + i * 0.07f), 0.03f), c.Colours.Outline);
        c.Headlight(c.At(0.95f, 0.42f), 0.07f);
        c.RoofSpot = c.At(0.28f, 0);
    }

    private static void FireEngine(CarCanvas c)
    {
        // The low body and the taller cab overlap between v 0.3 and 0.5, and the smooth union
        // rounds the inner corner where they meet.
        var body = c.Box(0, 0.3f, 1, 1, new CornerRadii(0.1f, 0.2f, 0.12f, 0.1f))
            .SmoothUnion(c.Box(0.68f, 0.04f, 1, 0.5f, new CornerRadii(0.1f, 0.2f, 0, 0)), 0.06f);
        c.StripeTop = c.Y(0.66f);
        c.StripeBottom = c.Y(0.76f);
        c.DecalCentre = c.At(0.4f, 0.52f);
        c.DecalSize = c.H * 0.22f;
        c.FaceSpot = c.At(0.93f, 0.84f);
        c.Shell(body);
        c.Wells(1.1f);
        var screen = c.Box(0.78f, 0.12f, 0.96f, 0.42f, new CornerRadii(0.04f, 0.12f, 0.04f, 0.04f));
        c.Window(screen);
        c.Windscreen = screen;
        c.Window(c.Box(0.7f, 0.12f, 0.76f, 0.42f, 0.03f));
        // Equipment lockers and a hose reel.
        for (var i = 0; i < 3; i++) c.Part(c.Box(0.04f + i * 0.2f, 0.38f, 0.2f + i * 0.2f, 0.62f, 0.03f), c.Colours.Paint.Darken(0.1f), null, CarCanvas.Ow * 0.6f, c.Colours.Outline);
        c.Part(Shape.Circle(c.At(0.14f, 0.5f), 0.12f), Rgba.FromHex("#F2D16B"));
        c.P.Fill(Shape.Ring(c.At(0.14f, 0.5f), 0.04f, 0.07f), Rgba.FromHex("#B08A30"));
        // Ladder on the roof.
        var ladder = c.Box(0.02f, 0.14f, 0.7f, 0.26f, 0.03f);
        // This solid backing, slightly larger than the ladder, outlines it and shows as the dark
        // space between the rungs.
        c.P.Fill(ladder.Offset(CarCanvas.Ow * 0.7f), Rgba.FromHex("#6C7686"));
        using (c.P.Save())
        {
            c.P.Fill(c.Box(0.02f, 0.14f, 0.7f, 0.17f, 0.015f), CarPalette.Chrome);
            c.P.Fill(c.Box(0.02f, 0.23f, 0.7f, 0.26f, 0.015f), CarPalette.Chrome);
            // Rungs run from v 0.16 to 0.24 so that both ends overlap the rails, which end at 0.17
            // and begin at 0.23.
            for (var i = 0; i < 9; i++) c.P.Fill(Shape.Line(c.At(0.04f + i * 0.08f, 0.16f), c.At(0.04f + i * 0.08f, 0.24f), 0.03f), CarPalette.Chrome);
        }
        // The two struts bridge the gap between the ladder's underside at v 0.26 and the body's
        // top at 0.3.
        c.P.Fill(Shape.Line(c.At(0.6f, 0.26f), c.At(0.6f, 0.32f), 0.04f), Rgba.FromHex("#6C7686"));
        c.P.Fill(Shape.Line(c.At(0.1f, 0.26f), c.At(0.1f, 0.32f), 0.04f), Rgba.FromHex("#6C7686"));
        Beacon(c, c.At(0.84f, 0.02f), SirenRed);
        c.Headlight(c.At(0.95f, 0.6f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.7f), 0.08f, 0.14f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.94f), 0.3f, 0.12f));
        c.RoofSpot = c.At(0.84f, 0.02f);
    }

    private static void Ambulance(CarCanvas c)
    {
        var body = c.Box(0, 0.04f, 0.82f, 1, new CornerRadii(0.12f, 0.1f, 0.1f, 0.12f))
            .SmoothUnion(c.Smooth(0.6f, 1.0f, 0.62f, 0.2f, 0.84f, 0.18f, 0.94f, 0.44f, 1.0f, 0.52f, 1.0f, 1.0f), 0.06f);
        c.StripeTop = c.Y(0.62f);
        c.StripeBottom = c.Y(0.74f);
        // The cross below is built from this centre and size, so moving or resizing the decal does
        // the same to the cross.
        c.DecalCentre = c.At(0.36f, 0.38f);
        c.DecalSize = c.H * 0.3f;
        c.FaceSpot = c.At(0.93f, 0.82f);
        c.Shell(body);
        c.Wells(1.1f);
        var screen = c.Smooth(0.84f, 0.24f, 0.9f, 0.26f, 0.95f, 0.46f, 0.84f, 0.46f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Window(c.Box(0.56f, 0.14f, 0.76f, 0.44f, 0.05f));
        // Red cross.
        var cross = Shape.RoundedRect(RectF.FromCentre(c.DecalCentre, c.DecalSize * 1.1f, c.DecalSize * 0.36f), 0.03f)
            .Union(Shape.RoundedRect(RectF.FromCentre(c.DecalCentre, c.DecalSize * 0.36f, c.DecalSize * 1.1f), 0.03f));
        // The colour comes from the look's accent, so the cross is red only if that is.
        c.Part(cross, c.Colours.Accent);
        c.DoorLine(c.At(0.8f, 0.26f), c.At(0.8f, 0.9f));
        c.Handle(c.At(0.86f, 0.56f));
        Beacon(c, c.At(0.72f, 0.04f), Siren);
        c.Headlight(c.At(0.95f, 0.64f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.6f), 0.08f, 0.16f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.94f), 0.3f, 0.12f));
        c.Bumper(RectF.FromCentre(c.At(0.02f, 0.94f), 0.26f, 0.12f));
        c.RoofSpot = c.At(0.4f, 0.04f);
    }

    private static void Police(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.54f,
            Corners = new CornerRadii(0.16f, 0.3f, 0.18f, 0.16f),
            CabinRearFoot = 0.17f, CabinRearRoof = 0.27f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.76f,
            Roof = 0.18f,
            Pillars = [0.46f],
        };
        // The door panel starts at v 0.5 and runs 1 unit past the bottom, so it relies on the plan
        // to clip the callback to the body.
        plan.Paint(c, () =>
        {
            // White doors between the wheels.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.X(0.28f), c.Y(0.5f), c.X(0.7f), c.Bottom + 1)), c.Colours.Accent);
        });
        // Light bar: one blue, one red.
        var bar = c.Box(0.36f, 0.06f, 0.58f, 0.18f, 0.04f);
        c.Part(bar, Rgba.FromHex("#DDE3EA"));
        // The two lamps lie over the bar and leave a gap of 0.02 around u 0.47, the bar's middle.
        c.Part(c.Box(0.37f, 0.05f, 0.46f, 0.15f, 0.04f), Siren, null, CarCanvas.Ow * 0.6f);
        c.Part(c.Box(0.48f, 0.05f, 0.57f, 0.15f, 0.04f), SirenRed, null, CarCanvas.Ow * 0.6f);
        // Set after the plan has painted, so these values stand even if the plan stores its own.
        c.DecalCentre = c.At(0.49f, 0.7f);
        c.DecalColour = CarPalette.Gold;
        c.RoofSpot = c.At(0.47f, 0.06f);
    }

    /// <summary>
    /// The spot is where the lamp meets the roof; the offsets from it are not scaled to the car.
    /// The glow goes first so the dome stays crisp, and the foot goes last to cover the dome's
    /// lower edge.
    /// </summary>
    private static void Beacon(CarCanvas c, Vector2 spot, Rgba colour)
    {
        c.P.FillSoft(Shape.Circle(spot + new Vector2(0, -0.06f), 0.2f), colour.WithAlpha(0.35f), c.Blur(0.12f));
        c.Part(Shape.RoundedRect(RectF.FromCentre(spot + new Vector2(0, -0.06f), 0.16f, 0.16f), new CornerRadii(0.08f, 0.08f, 0.01f, 0.01f)), colour);
        c.Part(Shape.RoundedRect(RectF.FromCentre(spot + new Vector2(0, 0.03f), 0.22f, 0.05f), 0.02f), Rgba.FromHex("#8A94A6"), null, CarCanvas.Ow * 0.6f);
    }
}
