using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Cars;

/// <summary>
/// The everyday car layout: a rounded lower body with a cabin on top whose inset makes the
/// windows, split by a pillar. All numbers are fractions of the body box (u from rear to
/// front, v from top to bottom) unless they say world units.
/// </summary>
internal sealed record SaloonPlan
{
    /// <summary>Where the lower body's top edge (and the window sills) lie.</summary>
    public float Belt { get; init; } = 0.48f;

    /// <summary>Lower body corner radii in world units: rear top, front top, front bottom, rear bottom.</summary>
    public CornerRadii Corners { get; init; } = new(0.3f, 0.38f, 0.22f, 0.18f);

    /// <summary>Lower body extent.</summary>
    public float ChassisRear { get; init; }

    public float ChassisFront { get; init; } = 1f;

    /// <summary>Cabin corners: rear foot, rear roof, front roof, front foot (u).</summary>
    public float CabinRearFoot { get; init; } = 0.12f;

    public float CabinRearRoof { get; init; } = 0.2f;

    public float CabinFrontRoof { get; init; } = 0.58f;

    public float CabinFrontFoot { get; init; } = 0.76f;

    public float Roof { get; init; }

    /// <summary>Rounding of the cabin corners, world units.</summary>
    public float CabinRound { get; init; } = 0.16f;

    /// <summary>Frame around the windows, world units.</summary>
    public float Frame { get; init; } = 0.075f;

    /// <summary>Pillars between windows (u at the sill); empty for one long window.</summary>
    public float[] Pillars { get; init; } = [0.46f];

    public float PillarWidth { get; init; } = 0.07f;

    /// <summary>How far the pillars lean forwards at the top (u).</summary>
    public float PillarLean { get; init; } = -0.02f;

    /// <summary>Fillet between cabin and lower body, world units.</summary>
    public float Fillet { get; init; } = 0.12f;

    public bool Headlight { get; init; } = true;

    public bool Bumpers { get; init; } = true;

    public bool Doors { get; init; } = true;

    /// <summary>Paints the shell, wells, glass and standard details; returns the body shape.</summary>
    public Shape Paint(CarCanvas c, Action? onPaint = null, Action? beforeGlass = null)
    {
        var chassis = c.Box(ChassisRear, Belt, ChassisFront, 1f, Corners);
        var cabin = c.RoundPoly(CabinRound, CabinRearFoot, Belt + 0.12f, CabinRearRoof, Roof, CabinFrontRoof, Roof, CabinFrontFoot, Belt + 0.12f);
        var body = chassis.SmoothUnion(cabin, Fillet);
        c.SetChassisAnchors(c.Y(Belt), c.X(ChassisFront));
        c.Shell(body, onPaint);
        c.Wells();
        beforeGlass?.Invoke();

        var sill = c.Y(Belt) - 0.03f;
        var glassArea = cabin.Offset(-Frame).Intersect(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Top - 1, c.Right + 1, sill)));
        Shape glass = glassArea;
        foreach (var u in Pillars)
        {
            var bottom = new Vector2(c.X(u), sill + 0.1f);
            var top = new Vector2(c.X(u + PillarLean), c.Y(Roof) - 0.1f);
            glass = glass.Subtract(Shape.Line(bottom, top, c.L * PillarWidth));
        }
        c.Window(glass);
        var lastPillar = Pillars.Length > 0 ? c.X(Pillars[^1]) : c.Left;
        c.Windscreen = glassArea.Intersect(Shape.Rectangle(RectF.FromEdges(lastPillar, c.Top - 1, c.Right + 1, c.Bottom)));

        var chassisTop = c.Y(Belt);
        var chassisHeight = c.Bottom - chassisTop;
        if (Doors && Pillars.Length > 0)
        {
            var doorX = c.X(Pillars[^1]);
            c.DoorLine(new Vector2(doorX, chassisTop + 0.04f), new Vector2(doorX + 0.02f, c.Bottom - chassisHeight * 0.32f));
            c.Handle(new Vector2(doorX + 0.2f, chassisTop + chassisHeight * 0.22f));
        }
        if (Headlight)
        {
            var lightR = MathF.Min(0.11f, chassisHeight * 0.2f);
            c.Headlight(new Vector2(c.X(ChassisFront) - lightR - 0.06f, chassisTop + chassisHeight * 0.3f), lightR);
            c.Taillight(RectF.FromCentre(new Vector2(c.X(ChassisRear) + 0.05f, chassisTop + chassisHeight * 0.3f), 0.1f, 0.16f));
        }
        if (Bumpers)
        {
            var bumperY = c.Bottom - 0.06f;
            c.Bumper(RectF.FromCentre(new Vector2(c.X(ChassisFront) - 0.06f, bumperY), 0.34f, 0.12f));
            c.Bumper(RectF.FromCentre(new Vector2(c.X(ChassisRear) + 0.06f, bumperY), 0.3f, 0.12f));
        }
        return body;
    }
}
