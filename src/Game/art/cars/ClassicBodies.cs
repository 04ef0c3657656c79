/*
 * Holds one painting recipe for each old-fashioned body kind, chosen by TryPaint from the car's
 * look. Recipes place things by fractions of the body box: the first number runs from tail (0) to
 * nose (1), the second from top (0) to bottom (1), and values outside that range lie beyond the
 * box. Those that build their own shell set the chassis anchors before calling Shell and add glass
 * and fittings after it; the others hand that work to a SaloonPlan. Recipes also leave spots on
 * the canvas, such as RoofSpot and Windscreen, which CarDecorationArt reads to place bows and
 * eyes.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Vintage and round old cars: domes, fenders, running boards and fins.</summary>
internal static class ClassicBodies
{
    /// <summary>
    /// Used by OldTimer for the fenders as well as the board, which are merged into one part.
    /// </summary>
    private static readonly Rgba RunningBoard = Rgba.FromHex("#3A3F4A");

    /// <summary>
    /// Returns false, having painted nothing, when the kind is not one of these, so the caller can
    /// try elsewhere. A new recipe is reachable only once it has a case here.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Beetle: Beetle(c); return true;
            case CarBodyKind.VintageRoadster: Roadster(c); return true;
            case CarBodyKind.BubbleCar: BubbleCar(c); return true;
            case CarBodyKind.WoodyWagon: Woody(c); return true;
            case CarBodyKind.FinCruiser: FinCruiser(c); return true;
            case CarBodyKind.OldTimer: OldTimer(c); return true;
            case CarBodyKind.HotRod: HotRod(c); return true;
            case CarBodyKind.ClassicMini: ClassicMini(c); return true;
            case CarBodyKind.CamperVan: Camper(c); return true;
            case CarBodyKind.RetroCoupe: RetroCoupe(c); return true;
            case CarBodyKind.Limousine: Limousine(c); return true;
            case CarBodyKind.Deux: Deux(c); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The fenders are blended into the dome before Shell, so body and fenders share one colour and
    /// one outline.
    /// </summary>
    private static void Beetle(CarCanvas c)
    {
        // The numbers are pairs of along and down: the curve starts low at the tail (0.02, 0.86),
        // reaches the roof at (0.42, 0.0) and comes down over the nose.
        var dome = c.Smooth(0.02f, 0.86f, 0.03f, 0.55f, 0.16f, 0.16f, 0.42f, 0.0f, 0.62f, 0.08f, 0.76f, 0.4f, 0.95f, 0.52f, 1.0f, 0.78f, 0.9f, 0.92f, 0.1f, 0.92f);
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.45f, 1.2f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.45f, 1.2f));
        var body = dome.SmoothUnion(fenders, 0.1f);
        c.SetChassisAnchors(c.Y(0.55f), c.Right);
        c.Shell(body);
        c.Wells(1.1f);
        // Cutting the glass with the body shrunk by 0.1 keeps a strip of paint at least that wide
        // between the glass and the outline.
        var glass = c.Smooth(0.2f, 0.48f, 0.28f, 0.17f, 0.44f, 0.08f, 0.6f, 0.14f, 0.7f, 0.44f).Intersect(body.Offset(-0.1f));
        var split = Shape.Line(c.At(0.47f, 0.5f), c.At(0.47f, 0.0f), 0.07f);
        // Subtracting the upright bar leaves two panes with body colour showing between them as a
        // pillar.
        c.Window(glass.Subtract(split));
        // Only the glass ahead of the pillar counts as windscreen, so eyes centred on it land in
        // the front pane.
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.47f), c.Top - 1, c.Right, c.Bottom)));
        c.Headlight(c.At(0.9f, 0.56f), 0.1f);
        c.Taillight(RectF.FromCentre(c.At(0.04f, 0.6f), 0.09f, 0.15f));
        c.DoorLine(c.At(0.46f, 0.52f), c.At(0.47f, 0.86f));
        c.Handle(c.At(0.55f, 0.58f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.86f), 0.24f, 0.1f));
        c.Bumper(RectF.FromCentre(c.At(0.03f, 0.86f), 0.22f, 0.1f));
        c.Gloss(c.At(0.25f, 0.1f), c.At(0.42f, 0.03f), 0.05f);
        c.RoofSpot = c.At(0.42f, 0);
    }

    /// <summary>
    /// An open car: spare wheel and seat are painted before the tub, which then hides their lower
    /// or forward parts, while the fenders go on last as a part of their own colour.
    /// </summary>
    private static void Roadster(CarCanvas c)
    {
        var belt = 0.42f;
        // Spare wheel strapped to the tail.
        var spare = c.At(0.0f, 0.5f);
        // The larger dark disc shows as a ring of width Ow round the tyre. The radii are world
        // units, so the spare stays the same size on a longer body, and its centre on the tail
        // edge leaves half of it sticking out.
        c.P.Fill(Shape.Circle(spare, 0.27f + CarCanvas.Ow), CarPalette.TyreOutline);
        c.P.Fill(Shape.Circle(spare, 0.27f), CarPalette.Tyre);
        c.P.Fill(Shape.Circle(spare, 0.18f), c.Colours.Rim);
        // The seat back. It reaches down to 0.5, below the tub's upper edge, so no gap shows
        // between the two.
        c.Part(Shape.RoundedRect(RectF.FromEdges(c.X(0.3f), c.Y(0.1f), c.X(0.42f), c.Y(0.5f)), new CornerRadii(0.08f, 0.08f, 0.02f, 0.02f)), Rgba.FromHex("#8B5A2B"));
        var tub = c.Smooth(0.04f, 0.5f, 0.2f, 0.38f, 0.45f, belt, 0.98f, 0.42f, 1.0f, 0.62f, 0.96f, 0.7f, 0.06f, 0.72f);
        c.SetChassisAnchors(c.Y(belt), c.Right);
        c.Shell(tub);
        c.Wells(1.05f);
        // Long black fenders with a running board between them.
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.35f, 1.25f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.35f, 1.25f))
            .Union(Shape.RoundedRect(RectF.FromEdges(c.RearWheel.X, c.Y(0.8f), c.FrontWheel.X, c.Y(0.9f)), 0.04f));
        // Comes after Shell and Wells so the accent colour covers the tub's sides. Blending the
        // fenders into the tub would give them the body paint instead.
        c.Part(fenders, c.Colours.Accent);
        // A narrow upright pane whose foot goes 0.02 below the belt line, so it meets the tub
        // without a gap.
        var screen = Shape.Polygon(c.At(0.58f, belt + 0.02f), c.At(0.6f, 0.06f), c.At(0.64f, 0.06f), c.At(0.64f, belt + 0.02f)).Offset(0.02f);
        c.Window(screen);
        c.Windscreen = screen;
        // Grille and a big lamp on a stalk.
        c.Part(Shape.RoundedRect(RectF.FromEdges(c.X(0.95f), c.Y(0.38f), c.X(1.0f), c.Y(0.68f)), 0.03f), CarPalette.Gold);
        // The stalk is painted before the lamp so that the lamp covers its upper end.
        c.P.Fill(Shape.Line(c.At(0.9f, 0.45f), c.At(0.9f, 0.3f), 0.04f), c.Colours.Outline);
        c.Headlight(c.At(0.9f, 0.28f), 0.1f);
        // Bonnet louvres.
        for (var i = 0; i < 4; i++) c.DoorLine(c.At(0.72f + i * 0.05f, 0.5f), c.At(0.72f + i * 0.05f, 0.6f));
        c.Gloss(c.At(0.66f, 0.47f), c.At(0.92f, 0.47f), 0.045f);
        // There is no roof, so this is the middle of the seat back's top edge: halfway between 0.3
        // and 0.42, at height 0.1.
        c.RoofSpot = c.At(0.36f, 0.1f);
        c.FaceSpot = c.At(0.93f, 0.6f);
    }

    /// <summary>
    /// One egg-shaped curve makes the whole body, and the glass is cut from the same curve.
    /// </summary>
    private static void BubbleCar(CarCanvas c)
    {
        var egg = c.Smooth(0.04f, 0.7f, 0.1f, 0.3f, 0.38f, 0.02f, 0.72f, 0.06f, 0.96f, 0.4f, 1.0f, 0.74f, 0.86f, 0.93f, 0.15f, 0.93f);
        c.SetChassisAnchors(c.Y(0.6f), c.Right);
        c.Shell(egg, () =>
        {
            // A cream belt line round the egg.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.6f), c.Right + 1, c.Y(0.66f))), c.Colours.Accent);
        });
        c.Wells(1.12f);
        // The egg shrunk by 0.12 gives glass that follows the body's curve. The rectangle keeps
        // the part ahead of 0.28 and above 0.54, clear of the belt line that starts at 0.6.
        var glass = egg.Offset(-0.12f).Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.28f), c.Top - 1, c.Right + 1, c.Y(0.54f))));
        c.Window(glass);
        // With no pillar to divide it, the whole pane serves as windscreen.
        c.Windscreen = glass;
        c.DoorLine(c.At(0.28f, 0.1f), c.At(0.26f, 0.8f));
        c.Headlight(c.At(0.93f, 0.72f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.06f, 0.66f), 0.08f, 0.14f));
        c.Gloss(c.At(0.12f, 0.28f), c.At(0.2f, 0.14f), 0.05f);
        c.RoofSpot = c.At(0.5f, 0.02f);
        c.FaceSpot = c.At(0.9f, 0.82f);
    }

    /// <summary>
    /// The plan paints the car's basic form, and the callback adds the wood to its bodywork. Doors
    /// is off because the panels fill the side where door lines would run.
    /// </summary>
    private static void Woody(CarCanvas c)
    {
        var wood = c.Colours.Accent;
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.12f, 0.34f, 0.18f, 0.14f),
            CabinRearFoot = 0.02f, CabinRearRoof = 0.05f, CabinFrontRoof = 0.6f, CabinFrontFoot = 0.78f,
            CabinRound = 0.14f,
            Pillars = [0.26f, 0.5f],
            Doors = false,
        };
        plan.Paint(c, () =>
        {
            // Wooden side panels from the tail to the front door, framed in a darker wood.
            var panel = Shape.RoundedRect(RectF.FromEdges(c.X(0.02f), c.Y(0.54f), c.X(0.7f), c.Y(0.86f)), 0.06f);
            // The panel grown by 0.03 is painted first in dark wood, so its rim remains as the
            // frame.
            c.P.Fill(panel.Offset(0.03f), wood.Darken(0.3f));
            c.P.Fill(panel, Brush.Linear(c.At(0, 0.54f), c.At(0, 0.86f), wood.Lighten(0.2f), wood));
            // Three uprights at 0.19, 0.36 and 0.53 split the panel, which runs from 0.02 to 0.7,
            // into four equal fields of 0.17. Changing the panel's ends means changing this step
            // too.
            for (var i = 1; i < 4; i++)
                c.P.Fill(Shape.Line(c.At(0.02f + i * 0.17f, 0.55f), c.At(0.02f + i * 0.17f, 0.85f), 0.03f), wood.Darken(0.3f));
            c.P.Fill(Shape.Line(c.At(0.03f, 0.7f), c.At(0.69f, 0.7f), 0.02f), wood.Darken(0.2f));
        });
        c.Handle(c.At(0.6f, 0.62f));
        c.RoofSpot = c.At(0.3f, 0);
    }

    /// <summary>
    /// A low, long car whose fin is part of the body curve, not a separate piece.
    /// </summary>
    private static void FinCruiser(CarCanvas c)
    {
        // The fin is the point at (0.02, 0.16), well above the rear deck at 0.44. The curve then
        // rises again to 0.06 for the roof.
        var body = c.Smooth(0.0f, 0.62f, 0.02f, 0.16f, 0.08f, 0.3f, 0.2f, 0.44f, 0.3f, 0.44f, 0.38f, 0.06f, 0.62f, 0.06f, 0.72f, 0.44f, 0.98f, 0.5f, 1.0f, 0.78f, 0.94f, 0.92f, 0.04f, 0.92f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body, () =>
        {
            // Cream side spear and a chrome strip: the fifties look.
            var spear = Shape.Polygon(c.At(0.08f, 0.56f), c.At(0.78f, 0.6f), c.At(0.08f, 0.72f));
            c.P.Fill(spear.Offset(0.02f), c.Colours.Accent);
            c.P.Fill(Shape.Line(c.At(0.08f, 0.56f), c.At(0.96f, 0.58f), 0.03f), CarPalette.Chrome);
        });
        c.Wells(1.08f);
        var cabin = c.Smooth(0.39f, 0.46f, 0.42f, 0.12f, 0.6f, 0.12f, 0.68f, 0.46f);
        // The cabin curve reaches down to 0.46; cutting it at 0.44 gives the glass a straight
        // lower edge.
        var glass = cabin.Intersect(Shape.Rectangle(RectF.FromEdges(c.Left, c.Top, c.Right, c.Y(0.44f))));
        c.Window(glass.Subtract(Shape.Line(c.At(0.53f, 0.5f), c.At(0.53f, 0), 0.07f)));
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.53f), c.Top - 1, c.Right, c.Bottom)));
        // Round rocket tail lights on the fin.
        c.P.Fill(Shape.Circle(c.At(0.04f, 0.34f), 0.08f + CarCanvas.Ow), c.Colours.Outline);
        // The bright centre of the gradient sits a little above and behind the lamp's own centre,
        // which makes the lamp look domed.
        c.P.Fill(Shape.Circle(c.At(0.04f, 0.34f), 0.08f), Brush.Radial(c.At(0.035f, 0.32f), 0.1f, Rgba.FromHex("#FFB0B0"), CarPalette.TaillightColour));
        c.Headlight(c.At(0.95f, 0.6f), 0.1f);
        c.Bumper(RectF.FromCentre(c.At(0.97f, 0.86f), 0.36f, 0.12f));
        c.Bumper(RectF.FromCentre(c.At(0.03f, 0.86f), 0.34f, 0.12f));
        c.Gloss(c.At(0.72f, 0.5f), c.At(0.92f, 0.52f), 0.045f);
        c.RoofSpot = c.At(0.5f, 0.06f);
    }

    /// <summary>
    /// Cab and bonnet are two boxes joined into one shell. This recipe makes no call to Wells; the
    /// dark fenders are laid over the shell at the wheels instead.
    /// </summary>
    private static void OldTimer(CarCanvas c)
    {
        // Tall cab at the back with a cream roof, a square bonnet in front, black fenders.
        var cab = c.Box(0.02f, 0.04f, 0.52f, 0.78f, new CornerRadii(0.16f, 0.1f, 0.04f, 0.08f));
        var bonnet = c.Box(0.5f, 0.38f, 0.98f, 0.76f, new CornerRadii(0.06f, 0.12f, 0.04f, 0.04f));
        // The boxes overlap between 0.5 and 0.52, and the blend of 0.06 rounds the corner where
        // the bonnet meets the cab.
        var body = cab.SmoothUnion(bonnet, 0.06f);
        c.SetChassisAnchors(c.Y(0.45f), c.Right);
        c.Shell(body, () =>
        {
            // Colours the top of the cab down to 0.1, a little below the roof slab painted next,
            // so no body paint shows directly under the slab.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, c.Y(0.1f))), c.Colours.Accent);
        });
        var roofEdge = Shape.RoundedRect(RectF.FromEdges(c.X(0.0f), c.Y(0.0f), c.X(0.56f), c.Y(0.08f)), 0.04f);
        // The slab spans 0.0 to 0.56 while the cab spans 0.02 to 0.52, so it overhangs at both
        // ends, more at the front.
        c.Part(roofEdge, c.Colours.Accent);
        c.Window(c.Box(0.08f, 0.16f, 0.26f, 0.42f, 0.05f));
        var screen = c.Box(0.31f, 0.16f, 0.47f, 0.42f, 0.05f);
        c.Window(screen);
        c.Windscreen = screen;
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.3f, 1.2f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.3f, 1.2f))
            .Union(Shape.RoundedRect(RectF.FromEdges(c.RearWheel.X, c.Y(0.74f), c.FrontWheel.X, c.Y(0.82f)), 0.03f));
        // Painted after the shell, so fenders and board cover the lower edge of cab and bonnet.
        c.Part(fenders, RunningBoard);
        // Brass radiator and a lamp.
        c.Part(c.Box(0.92f, 0.34f, 1.0f, 0.74f, 0.03f), CarPalette.Gold, () =>
        {
            // Four slats at heights 0.40, 0.48, 0.56 and 0.64, all inside the radiator's 0.34 to
            // 0.74.
            for (var i = 0; i < 4; i++) c.P.Fill(Shape.Line(c.At(0.93f, 0.4f + i * 0.08f), c.At(0.99f, 0.4f + i * 0.08f), 0.02f), CarPalette.Gold.Darken(0.3f));
        });
        c.Headlight(c.At(0.86f, 0.32f), 0.09f);
        for (var i = 0; i < 3; i++) c.DoorLine(c.At(0.6f + i * 0.08f, 0.48f), c.At(0.6f + i * 0.08f, 0.62f));
        c.DoorLine(c.At(0.3f, 0.46f), c.At(0.3f, 0.74f));
        c.Handle(c.At(0.38f, 0.52f));
        c.Gloss(c.At(0.56f, 0.44f), c.At(0.84f, 0.44f), 0.04f);
        c.RoofSpot = c.At(0.27f, 0);
        c.FaceSpot = c.At(0.88f, 0.66f);
    }

    /// <summary>
    /// The painted body stops at 0.7 of the length, and the engine, radiator and lamp fill the rest
    /// as separate parts.
    /// </summary>
    private static void HotRod(CarCanvas c)
    {
        var body = c.Smooth(0.02f, 0.84f, 0.0f, 0.45f, 0.12f, 0.36f, 0.2f, 0.1f, 0.46f, 0.1f, 0.56f, 0.4f, 0.68f, 0.48f, 0.7f, 0.8f, 0.3f, 0.86f);
        // The front limit given here is 0.7 and not c.Right, because the bodywork ends there and
        // the engine begins.
        c.SetChassisAnchors(c.Y(0.48f), c.X(0.7f));
        c.Shell(body);
        c.Wells(1.08f);
        var glass = c.Smooth(0.22f, 0.36f, 0.26f, 0.18f, 0.44f, 0.18f, 0.51f, 0.36f);
        c.Window(glass.Subtract(Shape.Line(c.At(0.38f, 0.4f), c.At(0.38f, 0.1f), 0.06f)));
        // The whole glass counts as windscreen here, so eyes are centred across both panes and not
        // in the front one.
        c.Windscreen = glass;
        // The engine sits out in the open in front, with shiny pipes.
        var engine = c.Box(0.7f, 0.3f, 0.92f, 0.7f, 0.06f);
        c.Part(engine, Rgba.FromHex("#8C96A5"), () =>
        {
            for (var i = 0; i < 3; i++) c.P.Fill(Shape.Line(c.At(0.72f, 0.4f + i * 0.1f), c.At(0.9f, 0.4f + i * 0.1f), 0.03f), Rgba.FromHex("#5E6775"));
        });
        c.Part(c.Box(0.74f, 0.18f, 0.88f, 0.3f, 0.03f), c.Colours.Accent);
        // The exhaust runs from under the engine back and down to the middle of the car. It
        // follows the shell, so it lies over the body's side.
        c.Part(Shape.Line(c.At(0.76f, 0.72f), c.At(0.5f, 0.9f), 0.07f), CarPalette.Chrome);
        c.Part(c.Box(0.9f, 0.42f, 1.0f, 0.8f, 0.04f), CarPalette.Chrome);
        c.Headlight(c.At(0.95f, 0.34f), 0.08f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.56f), 0.09f, 0.14f));
        c.Gloss(c.At(0.06f, 0.45f), c.At(0.16f, 0.4f), 0.04f);
        c.RoofSpot = c.At(0.34f, 0.1f);
        // Placed on the painted body behind the engine, since the nose of this car is bare metal.
        c.FaceSpot = c.At(0.6f, 0.7f);
    }

    /// <summary>
    /// A short saloon with an upright pillar (PillarLean is 0) and a long, flat roof from 0.1 to
    /// 0.68.
    /// </summary>
    private static void ClassicMini(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.54f,
            Corners = new CornerRadii(0.14f, 0.2f, 0.16f, 0.14f),
            ChassisRear = 0.01f, ChassisFront = 0.99f,
            CabinRearFoot = 0.06f, CabinRearRoof = 0.1f, CabinFrontRoof = 0.68f, CabinFrontFoot = 0.76f,
            Roof = 0.06f,
            CabinRound = 0.1f,
            Pillars = [0.42f],
            PillarLean = 0f,
            Fillet = 0.04f,
        };
        plan.Paint(c, () =>
        {
            // Contrasting roof.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, c.Y(0.19f))), c.Colours.Accent);
        });
        c.Part(c.Box(0.93f, 0.6f, 0.99f, 0.8f, 0.02f), CarPalette.Chrome);
        // The height 0.06 equals the plan's Roof; change both together or a bow will float above
        // the roof or sink into it.
        c.RoofSpot = c.At(0.38f, 0.06f);
    }

    /// <summary>
    /// A box-shaped body with a row of side windows, and a loaded rack that reaches above the body
    /// box.
    /// </summary>
    private static void Camper(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.88f, 0.0f, 0.14f, 0.08f, 0.02f, 0.8f, 0.02f, 0.94f, 0.1f, 1.0f, 0.4f, 1.0f, 0.88f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body, () =>
        {
            // Cream top half meeting the paint in a V at the nose.
            var cream = Shape.Polygon(c.At(-0.1f, -0.1f), c.At(1.1f, -0.1f), c.At(1.1f, 0.42f), c.At(0.93f, 0.42f), c.At(0.86f, 0.62f), c.At(0.79f, 0.46f), c.At(-0.1f, 0.46f));
            // The cream shape reaches past the body on three sides and is cut to it by the shell.
            // Only its lower edge matters: level at 0.46, down to the tip at (0.86, 0.62), and up
            // to 0.42 at the nose.
            c.P.Fill(cream, c.Colours.Accent);
        });
        c.Wells(1.1f);
        // Windows 0.16 wide at steps of 0.2 leave gaps of 0.04: 0.06 to 0.22, 0.26 to 0.42 and
        // 0.46 to 0.62. The windscreen starts at 0.7.
        for (var i = 0; i < 3; i++) c.Window(c.Box(0.06f + i * 0.2f, 0.12f, 0.22f + i * 0.2f, 0.38f, 0.06f));
        var screen = c.Smooth(0.7f, 0.12f, 0.86f, 0.1f, 0.95f, 0.2f, 0.96f, 0.38f, 0.7f, 0.38f);
        c.Window(screen);
        c.Windscreen = screen;
        // Round VW-style badge and headlights.
        c.Part(Shape.Circle(c.At(0.965f, 0.52f), 0.07f), c.Colours.Accent);
        c.Headlight(c.At(0.94f, 0.72f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.62f), 0.08f, 0.14f));
        c.DoorLine(c.At(0.5f, 0.48f), c.At(0.5f, 0.86f));
        c.DoorLine(c.At(0.7f, 0.48f), c.At(0.7f, 0.86f));
        c.Handle(c.At(0.56f, 0.56f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.9f), 0.3f, 0.1f));
        c.Bumper(RectF.FromCentre(c.At(0.02f, 0.9f), 0.28f, 0.1f));
        // Roof rack with a surfboard.
        c.Part(c.Box(0.1f, -0.08f, 0.7f, -0.02f, 0.02f), Rgba.FromHex("#7A8292"), null, CarCanvas.Ow * 0.6f);
        // The first radius is 0.34 of c.L, so the board is 0.68 of it long. Its negative height
        // puts it above the rack, and it is painted later so it covers the rack's upper edge.
        c.Part(Shape.Ellipse(c.At(0.4f, -0.13f), c.L * 0.34f, 0.06f), Rgba.FromHex("#4FC3F7"));
        // Raised to the height of the surfboard, so a bow sits on the board and not inside it.
        c.RoofSpot = c.At(0.4f, -0.14f);
    }

    /// <summary>
    /// Like Beetle, this blends the fenders into the body before Shell, here with a longer bonnet
    /// and a lower tail.
    /// </summary>
    private static void RetroCoupe(CarCanvas c)
    {
        var body = c.Smooth(0.01f, 0.84f, 0.02f, 0.55f, 0.12f, 0.4f, 0.3f, 0.08f, 0.52f, 0.04f, 0.66f, 0.36f, 0.9f, 0.46f, 1.0f, 0.66f, 0.96f, 0.88f, 0.06f, 0.9f);
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.5f, 1.18f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.5f, 1.18f));
        body = body.SmoothUnion(fenders, 0.1f);
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body);
        c.Wells(1.08f);
        var glass = c.Smooth(0.22f, 0.4f, 0.32f, 0.15f, 0.5f, 0.12f, 0.6f, 0.38f);
        // The pillar leans slightly, from 0.43 at the bottom to 0.44 at the top, and the
        // windscreen is cut off at that upper value.
        c.Window(glass.Subtract(Shape.Line(c.At(0.43f, 0.45f), c.At(0.44f, 0), 0.07f)));
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.44f), c.Top - 1, c.Right, c.Bottom)));
        c.Headlight(c.At(0.91f, 0.56f), 0.1f);
        c.Taillight(RectF.FromCentre(c.At(0.04f, 0.62f), 0.08f, 0.14f));
        c.DoorLine(c.At(0.44f, 0.46f), c.At(0.45f, 0.84f));
        c.Handle(c.At(0.52f, 0.54f));
        // A chrome strip along the side, given 0 for its outline so it reads as a thin line.
        c.Part(Shape.Line(c.At(0.12f, 0.68f), c.At(0.88f, 0.68f), 0.03f), CarPalette.Chrome, null, 0);
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.86f), 0.26f, 0.1f));
        c.Bumper(RectF.FromCentre(c.At(0.03f, 0.86f), 0.24f, 0.1f));
        c.Gloss(c.At(0.3f, 0.12f), c.At(0.46f, 0.07f), 0.045f);
        c.RoofSpot = c.At(0.42f, 0.04f);
    }

    /// <summary>
    /// The saloon plan stretched over a long cabin, with two narrow upright pillars making three
    /// side windows.
    /// </summary>
    private static void Limousine(CarCanvas c)
    {
        var plan = new SaloonPlan
        {
            Belt = 0.5f,
            Corners = new CornerRadii(0.14f, 0.26f, 0.16f, 0.14f),
            CabinRearFoot = 0.14f, CabinRearRoof = 0.2f, CabinFrontRoof = 0.66f, CabinFrontFoot = 0.76f,
            Roof = 0.06f,
            CabinRound = 0.1f,
            Pillars = [0.34f, 0.54f],
            PillarWidth = 0.05f,
            PillarLean = 0f,
        };
        plan.Paint(c, () =>
        {
            // A thin accent line, 0.04 of the height, along the full side. It overshoots both ends
            // and is cut to the body's shape.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.62f), c.Right + 1, c.Y(0.66f))), c.Colours.Accent);
        });
        // Stands directly below the rear pillar at 0.34, so pillar and door edge read as one line.
        // Move both together.
        c.DoorLine(c.At(0.34f, 0.54f), c.At(0.34f, 0.84f));
        c.Handle(c.At(0.4f, 0.6f));
        // Little flag and a shiny grille.
        c.P.Fill(Shape.Line(c.At(0.93f, 0.5f), c.At(0.93f, 0.3f), 0.025f), c.Colours.Outline);
        // The flag hangs from the top of the pole and points forward, ending exactly at the nose
        // (1.0).
        c.Part(Shape.Polygon(c.At(0.93f, 0.3f), c.At(1.0f, 0.34f), c.At(0.93f, 0.38f)), c.Colours.Accent, null, CarCanvas.Ow * 0.6f);
        c.Gloss(c.At(0.1f, 0.58f), c.At(0.3f, 0.58f), 0.045f);
        c.RoofSpot = c.At(0.45f, 0.06f);
    }

    /// <summary>
    /// Here the fenders stay apart from the body, unlike in Beetle, so their own outline shows
    /// against it.
    /// </summary>
    private static void Deux(CarCanvas c)
    {
        var body = c.Smooth(0.02f, 0.86f, 0.02f, 0.5f, 0.1f, 0.12f, 0.4f, 0.0f, 0.62f, 0.08f, 0.72f, 0.42f, 0.96f, 0.5f, 1.0f, 0.72f, 0.94f, 0.88f);
        var fenders = c.Fender(c.RearWheel, c.RearRadius, 1.4f, 1.3f).Union(c.Fender(c.FrontWheel, c.FrontRadius, 1.4f, 1.3f));
        c.SetChassisAnchors(c.Y(0.5f), c.Right);
        c.Shell(body, () =>
        {
            // Rolled canvas roof.
            c.P.Fill(c.Smooth(0.12f, 0.16f, 0.38f, 0.02f, 0.6f, 0.1f, 0.5f, 0.18f, 0.2f, 0.2f), c.Colours.Accent);
        });
        c.Wells(1.1f);
        // Painted after Wells, in slightly darker paint but with the body's outline colour, so the
        // fenders stand out and still belong to the car.
        c.Part(fenders, c.Colours.Paint.Darken(0.12f), null, CarCanvas.Ow, c.Colours.Outline);
        var glass = c.Smooth(0.14f, 0.42f, 0.2f, 0.24f, 0.6f, 0.2f, 0.68f, 0.42f);
        c.Window(glass.Subtract(Shape.Line(c.At(0.4f, 0.46f), c.At(0.4f, 0.1f), 0.07f)));
        // The front pane starts at the pillar, 0.4, and is the larger of the two, so eyes get most
        // of the glass.
        c.Windscreen = glass.Intersect(Shape.Rectangle(RectF.FromEdges(c.X(0.4f), c.Top - 1, c.Right, c.Bottom)));
        // Ribbed bonnet and frog-eye lamps.
        for (var i = 0; i < 4; i++) c.DoorLine(c.At(0.74f, 0.47f + i * 0.04f), c.At(0.96f, 0.52f + i * 0.04f));
        // Sits at the height of the bonnet line and is painted after the ribs, so it covers those
        // that pass behind it.
        c.Headlight(c.At(0.86f, 0.42f), 0.09f);
        c.DoorLine(c.At(0.4f, 0.46f), c.At(0.4f, 0.8f));
        c.Handle(c.At(0.47f, 0.52f));
        c.Gloss(c.At(0.2f, 0.12f), c.At(0.36f, 0.06f), 0.045f);
        c.RoofSpot = c.At(0.4f, 0);
    }
}
