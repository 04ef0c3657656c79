/*
 * Paints the everyday cars in side view onto a CarCanvas, with the rear at u 0 and the front at u
 * 1. TryPaint picks a method by body kind, and that method fills in a SaloonPlan whose Paint draws
 * the shell, wheel wells, glass and standard details. What a method paints before Paint ends up
 * behind the car, a callback passed to Paint goes to the shell step ahead of the wells and glass,
 * and what follows lies on top. Convertible has no cabin, so it makes the same canvas calls by
 * hand. Every body method ends by setting RoofSpot on the canvas.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Everyday cars: hatchbacks, sedans and friends, all built on the saloon layout.</summary>
internal static class NormalBodies
{
    /// <summary>
    /// Returns true once a body has been painted, and false with the canvas untouched when the kind
    /// is not listed here. A new kind needs its own case, or it falls through to false.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Hatchback: Hatchback(c); return true;
            case CarBodyKind.Sedan: Sedan(c); return true;
            case CarBodyKind.CityCar: CityCar(c); return true;
            case CarBodyKind.Estate: Estate(c); return true;
            case CarBodyKind.Taxi: Taxi(c); return true;
            case CarBodyKind.Pickup: Pickup(c); return true;
            case CarBodyKind.Suv: Suv(c); return true;
            case CarBodyKind.Coupe: Coupe(c); return true;
            case CarBodyKind.Convertible: Convertible(c); return true;
            case CarBodyKind.Minivan: Minivan(c); return true;
            case CarBodyKind.Jeep: Jeep(c); return true;
            case CarBodyKind.MicroCar: MicroCar(c); return true;
            default: return false;
        }
    }

    public static void Hatchback(CarCanvas c)
    {
        // Belt 0.5 puts the cabin feet at v 0.62, because Paint sinks them 0.12 below the belt so
        // that cabin and lower body overlap before they are blended. The rear foot at u 0.04
        // leaves almost no boot.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.2f, 0.36f, 0.2f, 0.16f),
            CabinRearFoot = 0.04f, CabinRearRoof = 0.12f, CabinFrontRoof = 0.56f, CabinFrontFoot = 0.76f,
            Pillars = [0.42f],
        };
        plan.Paint(c);
        c.Gloss(c.At(0.55f, 0.58f), c.At(0.85f, 0.58f), 0.05f);
        c.RoofSpot = c.At(0.34f, 0);
    }

    public static void Sedan(CarCanvas c)
    {
        // The cabin stands between u 0.18 and 0.76, which leaves 0.18 of the length as boot and
        // 0.24 as bonnet. The single pillar at 0.47 also places the door line and the rear edge of
        // the windscreen.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.16f, 0.3f, 0.18f, 0.16f),
            CabinRearFoot = 0.18f, CabinRearRoof = 0.3f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.76f,
            Pillars = [0.47f],
        };
        plan.Paint(c);
        c.Gloss(c.At(0.08f, 0.57f), c.At(0.3f, 0.57f), 0.05f);
        c.Gloss(c.At(0.6f, 0.57f), c.At(0.88f, 0.57f), 0.05f);
        c.RoofSpot = c.At(0.45f, 0);
    }

    private static void CityCar(CarCanvas c)
    {
        // The front foot at 0.86 leaves only 0.14 of the length for the bonnet. Corner radii,
        // CabinRound and Fillet are world units, so they keep their size when the body box
        // changes, while the cabin positions stretch with it.
        var plan = new SaloonPlan
        {
            Belt = 0.52f,
            Corners = new CornerRadii(0.3f, 0.42f, 0.26f, 0.22f),
            CabinRearFoot = 0.04f, CabinRearRoof = 0.14f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.86f,
            CabinRound = 0.26f,
            Pillars = [0.46f],
            Fillet = 0.18f,
        };
        plan.Paint(c);
        // This highlight lies high on the cabin rather than on the side, so it has to follow Paint
        // or the glass would cover it.
        c.Gloss(c.At(0.2f, 0.08f), c.At(0.45f, 0.06f), 0.05f);
        c.RoofSpot = c.At(0.36f, 0);
    }

    private static void Estate(CarCanvas c)
    {
        // Two pillars cut the glass into three windows. Paint takes the last entry, 0.5, for the
        // door line and the windscreen edge, so the array must stay in order from rear to front.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.14f, 0.32f, 0.18f, 0.16f),
            CabinRearFoot = 0.02f, CabinRearRoof = 0.05f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.77f,
            CabinRound = 0.12f,
            Pillars = [0.26f, 0.5f],
        };
        plan.Paint(c);
        // Roof rails.
        var rail = Shape.RoundedRect(RectF.FromEdges(c.X(0.1f), c.Top - 0.07f, c.X(0.55f), c.Top + 0.01f), 0.04f);
        // The rail reaches from 0.07 above the top of the body to 0.01 below it, so it overlaps
        // the roof and leaves no gap. Its 0.08 height is twice the 0.04 radius, which makes the
        // ends fully round.
        c.Part(rail, Rgba.FromHex("#8A94A6"), null, CarCanvas.Ow * 0.7f);
        c.Gloss(c.At(0.12f, 0.58f), c.At(0.42f, 0.58f), 0.05f);
        c.RoofSpot = c.At(0.32f, 0);
    }

    private static void Taxi(CarCanvas c)
    {
        // Roof 0.14 lowers the cabin top to make room for the sign inside the body box. The sign's
        // foot at v 0.16 then overlaps the roof by 0.02.
        var plan = new SaloonPlan
        {
            Belt = 0.52f,
            Corners = new CornerRadii(0.18f, 0.3f, 0.18f, 0.16f),
            CabinRearFoot = 0.17f, CabinRearRoof = 0.27f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.76f,
            Roof = 0.14f,
            Pillars = [0.46f],
        };
        // The chequered band runs along the side under the windows.
        var top = c.Y(0.64f);
        // The squares are sized in world units, so a longer taxi gets more of them instead of
        // wider ones.
        var size = 0.11f;
        plan.Paint(c, () =>
        {
            // Two rows of squares start at the rear edge, and the bound adds one extra square so
            // that the band reaches the front. On a body 2 units long, i runs from 0 to 19, as 19
            // * 0.11 = 2.09 is still below 2.11.
            for (var row = 0; row < 2; row++)
            for (var i = 0; i * size < c.L + size; i++)
            {
                // Skipping odd sums staggers the rows: row 0 paints squares 0, 2, 4 and row 1
                // paints 1, 3, 5. The gaps keep the body colour.
                if ((i + row) % 2 == 1) continue;
                c.P.Fill(Shape.Rectangle(new RectF(c.Left + i * size, top + row * size, size, size)), c.Colours.Accent);
            }
        });
        var sign = Shape.RoundedRect(RectF.FromEdges(c.X(0.38f), c.Y(0.0f), c.X(0.56f), c.Y(0.16f)), new CornerRadii(0.06f, 0.06f, 0.01f, 0.01f));
        c.Part(sign, Rgba.FromHex("#FFF3B0"));
        c.P.Fill(Shape.RoundedRect(RectF.FromEdges(c.X(0.41f), c.Y(0.04f), c.X(0.53f), c.Y(0.11f)), 0.02f), c.Colours.Accent);
        c.RoofSpot = c.At(0.47f, 0);
    }

    private static void Pickup(CarCanvas c)
    {
        // The cabin begins at u 0.44, and the lower body behind it forms the load bed. With no
        // pillars the glass stays in one piece and the whole of it becomes the windscreen. Paint
        // draws a door only when Doors is set and a pillar exists, so this method adds its own.
        var plan = new SaloonPlan
        {
            Belt = 0.46f,
            Corners = new CornerRadii(0.1f, 0.32f, 0.2f, 0.14f),
            CabinRearFoot = 0.44f, CabinRearRoof = 0.46f, CabinFrontRoof = 0.68f, CabinFrontFoot = 0.84f,
            CabinRound = 0.12f,
            Pillars = [],
            Doors = false,
        };
        plan.Paint(c, () =>
        {
            // Wooden bed rail along the top of the load bed.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.46f), c.X(0.43f), c.Y(0.55f))), c.Colours.Accent);
        });
        // The two door lines frame the cab door, one just behind the cabin and one ahead of the
        // window, with the handle between them.
        c.DoorLine(c.At(0.44f, 0.5f), c.At(0.44f, 0.88f));
        c.DoorLine(c.At(0.7f, 0.52f), c.At(0.71f, 0.82f));
        c.Handle(c.At(0.55f, 0.6f));
        // Something fun in the back: a crate.
        var crate = Shape.RoundedRect(RectF.FromEdges(c.X(0.12f), c.Y(0.2f), c.X(0.32f), c.Y(0.47f)), 0.04f);
        // The crate is painted after the body and its foot at v 0.47 reaches just past the belt at
        // 0.46, so it seems to stand in the bed. The brace runs from its top rear corner to its
        // bottom front corner.
        c.Part(crate, Rgba.FromHex("#D99B5B"), () =>
        {
            c.P.Fill(Shape.Line(c.At(0.12f, 0.2f), c.At(0.32f, 0.47f), 0.04f), Rgba.FromHex("#A86A35"));
        });
        c.RoofSpot = c.At(0.57f, 0);
    }

    private static void Suv(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.52f,
            Corners = new CornerRadii(0.14f, 0.26f, 0.16f, 0.14f),
            CabinRearFoot = 0.03f, CabinRearRoof = 0.05f, CabinFrontRoof = 0.64f, CabinFrontFoot = 0.78f,
            Roof = 0.06f,
            CabinRound = 0.14f,
            Pillars = [0.3f, 0.54f],
        };
        // The skirt covers v 0.86 downwards and overshoots the body box by one unit at both sides,
        // so no vertical edge of the band shows on the body.
        plan.Paint(c, () =>
        {
            // A tough dark lower skirt.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.86f), c.Right + 1, c.Bottom + 1)), c.Colours.Paint.Darken(0.35f));
        });
        // Two short posts at u 0.14 and 0.44 carry the roof rack. The bar painted after them runs
        // from 0.08 to 0.56, so moving a post beyond that range would leave it without support.
        for (var i = 0; i < 2; i++)
        {
            var x = c.X(0.14f + i * 0.3f);
            c.Part(Shape.RoundedRect(RectF.FromEdges(x, c.Y(0.0f) - 0.02f, x + 0.06f, c.Y(0.07f)), 0.02f), Rgba.FromHex("#5A6373"), null, CarCanvas.Ow * 0.6f);
        }
        c.Part(Shape.RoundedRect(RectF.FromEdges(c.X(0.08f), c.Y(0.0f) - 0.1f, c.X(0.56f), c.Y(0.0f) - 0.03f), 0.03f), Rgba.FromHex("#5A6373"), null, CarCanvas.Ow * 0.6f);
        c.RoofSpot = c.At(0.33f, 0);
    }

    private static void Coupe(CarCanvas c)
    {
        // A positive PillarLean tips the pillar forwards: its foot is at u 0.5 and its top at
        // 0.54, whereas the default lean of -0.02 tips it back. The rear roof corner at 0.34 gives
        // the long sloping tail.
        var plan = new SaloonPlan
        {
            Belt = 0.55f,
            Corners = new CornerRadii(0.22f, 0.3f, 0.16f, 0.16f),
            CabinRearFoot = 0.06f, CabinRearRoof = 0.34f, CabinFrontRoof = 0.56f, CabinFrontFoot = 0.78f,
            Roof = 0.04f,
            CabinRound = 0.2f,
            Pillars = [0.5f],
            PillarLean = 0.04f,
        };
        plan.Paint(c);
        c.Gloss(c.At(0.6f, 0.62f), c.At(0.88f, 0.62f), 0.05f);
        c.RoofSpot = c.At(0.45f, 0.02f);
    }

    /// <summary>
    /// Open car without a cabin, so SaloonPlan does not fit. The steps keep the order used there:
    /// anchors, shell, wells, glass, then lamps, bumpers and door.
    /// </summary>
    private static void Convertible(CarCanvas c)
    {
        var belt = 0.42f;
        // Seats and the folded roof sit behind the body.
        var seat = Shape.RoundedRect(RectF.FromEdges(c.X(0.3f), c.Y(0.08f), c.X(0.4f), c.Y(0.5f)), new CornerRadii(0.08f, 0.08f, 0.02f, 0.02f));
        // The seat reaches down to v 0.5 while the body starts at 0.42, so the shell painted later
        // hides its foot. Painting it after Shell would put it in front of the car side.
        c.Part(seat, Rgba.FromHex("#7A4B2A"));
        c.Part(Shape.Ellipse(c.At(0.16f, 0.38f), 0.28f, 0.11f), c.Colours.Accent);
        var body = c.Box(0, belt, 1, 1, new CornerRadii(0.22f, 0.3f, 0.18f, 0.16f));
        c.SetChassisAnchors(c.Y(belt), c.Right);
        c.Shell(body);
        c.Wells();
        // Slanted windscreen in a frame.
        var screen = Shape.Polygon(c.At(0.6f, belt + 0.02f), c.At(0.64f, 0.1f), c.At(0.69f, 0.1f), c.At(0.7f, belt + 0.02f)).Offset(0.02f);
        c.Window(screen);
        // Window only receives the pane to draw, so the windscreen has to be recorded on the
        // canvas separately, as SaloonPlan.Paint does for the closed cars.
        c.Windscreen = screen;
        var chassisTop = c.Y(belt);
        // Lamp heights are taken from the lower body alone. With the belt at 0.42, the factor 0.3
        // puts both lamps at v 0.42 + 0.58 * 0.3, about 0.59, so they follow the belt if it moves.
        var height = c.Bottom - chassisTop;
        c.Headlight(new Vector2(c.Right - 0.17f, chassisTop + height * 0.3f), 0.1f);
        c.Taillight(RectF.FromCentre(new Vector2(c.Left + 0.05f, chassisTop + height * 0.3f), 0.1f, 0.15f));
        c.Bumper(RectF.FromCentre(new Vector2(c.Right - 0.06f, c.Bottom - 0.06f), 0.34f, 0.12f));
        c.Bumper(RectF.FromCentre(new Vector2(c.Left + 0.06f, c.Bottom - 0.06f), 0.3f, 0.12f));
        c.DoorLine(c.At(0.42f, belt + 0.05f), c.At(0.42f, 0.85f));
        c.Handle(c.At(0.5f, belt + 0.14f));
        c.Gloss(c.At(0.08f, belt + 0.09f), c.At(0.35f, belt + 0.09f), 0.05f);
        c.RoofSpot = c.At(0.36f, 0.14f);
    }

    private static void Minivan(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.54f,
            Corners = new CornerRadii(0.22f, 0.3f, 0.2f, 0.16f),
            CabinRearFoot = 0.02f, CabinRearRoof = 0.05f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.88f,
            CabinRound = 0.2f,
            Pillars = [0.3f, 0.56f],
            PillarLean = 0f,
        };
        plan.Paint(c);
        // Paint has already drawn the front door line at the last pillar, 0.56. These two strokes
        // add the rear edge and the top edge of a second door between the pillars.
        c.DoorLine(c.At(0.31f, 0.58f), c.At(0.31f, 0.84f));
        c.DoorLine(c.At(0.31f, 0.58f), c.At(0.55f, 0.58f));
        c.Gloss(c.At(0.1f, 0.08f), c.At(0.4f, 0.06f), 0.05f);
        c.RoofSpot = c.At(0.32f, 0);
    }

    private static void Jeep(CarCanvas c)
    {
        // Spare wheel on the tailgate.
        var spare = c.At(0.0f, 0.56f);
        // Circles go from largest to smallest, since each would cover the smaller ones: outline
        // ring, tyre, rim, hub. The wheel comes before the body, which then hides its front half
        // and leaves the rest sticking out behind.
        c.P.Fill(Shape.Circle(spare, 0.3f + CarCanvas.Ow), CarPalette.TyreOutline);
        c.P.Fill(Shape.Circle(spare, 0.3f), CarPalette.Tyre);
        c.P.Fill(Shape.Circle(spare, 0.15f), c.Colours.Rim);
        c.P.Fill(Shape.Circle(spare, 0.06f), c.Colours.Rim.Darken(0.3f));
        // Rear foot and rear roof share u 0.08, which makes the back of the cabin upright, and the
        // front leans by only 0.02. ChassisRear 0.02 also shifts the tail lamp and the rear
        // bumper, as Paint measures them from it.
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.1f, 0.16f, 0.12f, 0.1f),
            ChassisRear = 0.02f,
            CabinRearFoot = 0.08f, CabinRearRoof = 0.08f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.62f,
            Roof = 0.04f,
            CabinRound = 0.07f,
            Pillars = [0.36f],
            PillarLean = 0f,
            Fillet = 0.05f,
        };
        plan.Paint(c, () =>
        {
            // Dark canvas soft top.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, c.Y(0.14f))), c.Colours.Accent);
        });
        // Grille slots at the front.
        for (var i = 0; i < 3; i++)
            c.P.Fill(Shape.Line(c.At(0.96f, 0.6f + i * 0.09f), c.At(0.99f, 0.6f + i * 0.09f), 0.035f), c.Colours.Outline);
        c.RoofSpot = c.At(0.34f, 0.04f);
    }

    private static void MicroCar(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.56f,
            Corners = new CornerRadii(0.3f, 0.36f, 0.24f, 0.2f),
            CabinRearFoot = 0.06f, CabinRearRoof = 0.1f, CabinFrontRoof = 0.58f, CabinFrontFoot = 0.9f,
            CabinRound = 0.24f,
            Frame = 0.11f,
            Pillars = [0.44f],
            PillarWidth = 0.1f,
            Fillet = 0.2f,
        };
        plan.Paint(c, () =>
        {
            // The dark safety frame round the cabin.
            c.P.Fill(c.RoundPoly(0.24f, 0.06f, 0.68f, 0.1f, 0f, 0.58f, 0f, 0.9f, 0.68f), c.Colours.Accent);
        });
        c.RoofSpot = c.At(0.34f, 0);
    }
}
