/*
 * Draws cupcake, lollipop and ice-cream van bodies on a shared CarCanvas, with TryPaint choosing
 * the recipe by body kind. Layering follows call order: whatever should stand behind the body is
 * painted before Shell, and windows, lights and trim come after it. Only the shape given to Shell
 * becomes Body, which is what Wells and the headlight glow are clipped to. Positions are mostly
 * body fractions, while radii, line widths and added vectors are world units, so those details do
 * not stretch with the car.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Sweet cars: a cupcake, a lollipop car and an ice-cream van with a cone on the roof.</summary>
internal static class CandyBodies
{
    /// <summary>
    /// Used in turn by index modulo the array length, so colours can be added or removed without
    /// touching the loop.
    /// </summary>
    private static readonly Rgba[] Sprinkles = [Rgba.FromHex("#FFE14D"), Rgba.FromHex("#4FC3F7"), Rgba.FromHex("#7ED321"), Rgba.FromHex("#FFFFFF"), Rgba.FromHex("#B57EDC")];
    private static readonly Rgba Wafer = Rgba.FromHex("#E9B872");
    private static readonly Rgba Cherry = Rgba.FromHex("#E8202A");

    /// <summary>
    /// A new candy kind needs a case here; without one the result is false and the canvas stays
    /// untouched for the next family.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Cupcake: Cupcake(c); return true;
            case CarBodyKind.Lollipop: Lollipop(c); return true;
            case CarBodyKind.IceCreamVan: IceCreamVan(c); return true;
            default: return false;
        }
    }

    private static void Cupcake(CarCanvas c)
    {
        // A frosting dome on a pleated paper case, a cherry on top.
        c.Part(Shape.Line(c.At(0.52f, 0.02f), c.At(0.6f, -0.2f), 0.035f), Rgba.FromHex("#5D8A2B"));
        // Covers the lower end of the stalk, and is itself partly covered by the frosting painted
        // later.
        c.Part(Shape.Circle(c.At(0.5f, 0.04f), 0.15f), Cherry);
        // The last points run back from front to rear, swinging between about 0.56 and 0.64, which
        // gives the frosting its wavy lower edge.
        var frosting = c.Smooth(0.0f, 0.56f, 0.06f, 0.26f, 0.3f, 0.06f, 0.7f, 0.06f, 0.94f, 0.26f, 1.0f, 0.56f, 0.86f, 0.62f, 0.7f, 0.56f, 0.5f, 0.64f, 0.3f, 0.56f, 0.14f, 0.62f);
        // The first number is the corner rounding, not a coordinate. The four points after it
        // narrow the case from 0.02-0.98 at the top to 0.08-0.98 in height and 0.08-0.92 in width
        // at the bottom.
        var case_ = c.RoundPoly(0.05f, 0.02f, 0.5f, 0.98f, 0.5f, 0.92f, 0.98f, 0.08f, 0.98f);
        c.SetChassisAnchors(c.Y(0.56f), c.Right);
        // Only the paper case is the body here, so it takes the accent in place of the usual
        // paint, which goes to the frosting instead.
        c.Shell(case_, () =>
        {
            for (var i = 0; i < 9; i++)
            {
                // Nine pleats, from 0.06 to 0.94 across the case.
                var u = 0.06f + i * 0.11f;
                c.P.Fill(Shape.Line(c.At(u, 0.5f), c.At(u + 0.01f, 1.0f), 0.05f), c.Colours.Accent.Darken(0.2f));
            }
        }, c.Colours.Accent);
        c.Wells(1.08f);
        // Painted after the case and its wells so that it hangs over the case's top edge at 0.5.
        c.Part(frosting, c.Colours.Paint, () =>
        {
            for (var i = 0; i < 14; i++)
            {
                // The remainders scatter the sprinkles without a random source, so the picture is
                // the same each time. For i = 3, 1.11 % 0.8 gives 0.31 and 0.69 % 0.36 gives 0.33,
                // which is the spot (0.41, 0.51).
                var at = c.At(0.1f + (i * 0.37f % 0.8f), 0.18f + (i * 0.23f % 0.36f));
                var angle = i * 1.3f;
                var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 0.05f;
                c.P.Fill(Shape.Line(at - d, at + d, 0.04f), Sprinkles[i % Sprinkles.Length]);
            }
        });
        var screen = c.Smooth(0.56f, 0.46f, 0.62f, 0.2f, 0.78f, 0.24f, 0.86f, 0.46f);
        c.Window(screen);
        c.Windscreen = screen;
        c.FaceSpot = c.At(0.86f, 0.74f);
        c.RoofSpot = c.At(0.3f, 0.06f);
    }

    private static void Lollipop(CarCanvas c)
    {
        // A round car whose side is a big swirl lollipop, its stick a bumper.
        var centre = c.At(0.46f, 0.52f);
        // Taken from the height alone, so the sweet stays a true circle however long the car is.
        var radius = c.H * 0.47f;
        var body = Shape.Circle(centre, radius).SmoothUnion(c.Box(0.3f, 0.5f, 1.0f, 0.94f, new CornerRadii(0.1f, 0.3f, 0.16f, 0.1f)), 0.16f);
        c.SetChassisAnchors(c.Y(0.56f), c.Right);
        c.Shell(body, () =>
        {
            // Two-colour spiral arms.
            for (var arm = 0; arm < 3; arm++)
            {
                var points = new List<Vector2>();
                for (var k = 0; k <= 16; k++)
                {
                    var t = k / 16f;
                    // The arms start a third of a turn apart, and each winds through 2.2 pi, or
                    // 1.1 turns.
                    var a = arm * MathF.Tau / 3f + t * MathF.PI * 2.2f;
                    // The distance grows from 0.08 to 1.18 radii; running past the rim lets the
                    // clip end each arm cleanly at the edge.
                    points.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius * (0.08f + t * 1.1f));
                }
                c.P.Fill(Shape.SmoothLine(points, radius * 0.22f), c.Colours.Accent);
            }
        });
        c.Wells(1.08f);
        c.Part(Shape.Line(c.At(0.0f, 0.9f), c.At(0.2f, 0.86f), 0.12f), Rgba.White);
        var screen = c.Smooth(0.62f, 0.54f, 0.66f, 0.2f, 0.82f, 0.26f, 0.92f, 0.54f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Headlight(c.At(0.96f, 0.68f), 0.07f);
        // A ribbon bow where the stick meets the sweet.
        c.Part(Shape.Heart(c.At(0.16f, 0.86f), 0.16f).Rotated(-1.57f, c.At(0.16f, 0.86f)), Rgba.FromHex("#7ED3FF"));
        // Both ends are measured from the centre in radii, at about 0.74 and 0.79, so the streak
        // stays inside the circle at the upper left.
        c.Gloss(centre + new Vector2(-radius * 0.5f, -radius * 0.55f), centre + new Vector2(-radius * 0.1f, -radius * 0.78f), 0.05f);
        c.FaceSpot = c.At(0.9f, 0.8f);
        c.RoofSpot = c.At(0.46f, 0.04f);
    }

    private static void IceCreamVan(CarCanvas c)
    {
        // A big cone with two scoops and a cherry stands on the roof.
        var coneTop = c.At(0.36f, -0.12f);
        // The tip at 0.14 lies below the roof line at 0.02, and the body painted later hides it,
        // so the cone looks planted in the roof.
        var cone = Shape.Polygon(coneTop + new Vector2(-0.2f, 0), coneTop + new Vector2(0.2f, 0), c.At(0.36f, 0.14f)).Offset(0.03f);
        c.Part(cone, Wafer, () =>
        {
            for (var i = -2; i <= 2; i++)
            {
                // Each pass draws one slanting line and its mirror image, which cross to form the
                // waffle pattern; the clip trims them to the cone.
                c.P.Fill(Shape.Line(coneTop + new Vector2(i * 0.1f - 0.1f, -0.02f), coneTop + new Vector2(i * 0.1f + 0.1f, 0.3f), 0.02f), Wafer.Darken(0.3f));
                c.P.Fill(Shape.Line(coneTop + new Vector2(i * 0.1f + 0.1f, -0.02f), coneTop + new Vector2(i * 0.1f - 0.1f, 0.3f), 0.02f), Wafer.Darken(0.3f));
            }
        });
        c.Part(Shape.Circle(coneTop + new Vector2(-0.08f, -0.1f), 0.17f), c.Colours.Accent);
        c.Part(Shape.Circle(coneTop + new Vector2(0.1f, -0.12f), 0.16f), Rgba.FromHex("#FFF4D6"));
        c.Part(Shape.Circle(coneTop + new Vector2(0.02f, -0.32f), 0.14f), Rgba.FromHex("#8D5A3B"));
        c.Part(Shape.Circle(coneTop + new Vector2(0.04f, -0.48f), 0.07f), Cherry);

        var body = c.Smooth(0.0f, 0.96f, 0.0f, 0.06f, 0.04f, 0.02f, 0.66f, 0.02f, 0.74f, 0.06f, 0.86f, 0.36f, 0.98f, 0.46f, 1.0f, 0.96f);
        // This recipe does not call SetChassisAnchors, so it sets the stripe and face anchors
        // itself, before Shell runs the paintwork.
        c.StripeTop = c.Y(0.78f);
        c.StripeBottom = c.Y(0.86f);
        c.FaceSpot = c.At(0.93f, 0.78f);
        c.Shell(body, () =>
        {
            // Wavy pink band like dripping icing.
            var drips = new List<Vector2> { c.At(-0.1f, 0.0f), c.At(1.1f, 0.0f), c.At(1.1f, 0.16f) };
            // Counting down takes the lower edge from front to rear, so the outline does not cross
            // itself. Odd steps hang to 0.26, even ones stop at 0.18.
            for (var k = 12; k >= 0; k--) drips.Add(c.At(k / 12f, 0.18f + (k % 2) * 0.08f));
            drips.Add(c.At(-0.1f, 0.16f));
            c.P.Fill(Shape.SmoothPath(drips, 6), c.Colours.Accent);
        });
        c.Wells(1.1f);
        // Serving hatch with a little awning.
        var hatch = c.Box(0.1f, 0.3f, 0.6f, 0.64f, 0.06f);
        c.P.Fill(hatch.Offset(CarCanvas.Ow * 0.8f), c.Colours.Outline);
        c.P.Fill(hatch, Rgba.FromHex("#FFF4D6"));
        for (var i = 0; i < 3; i++)
            c.Part(Shape.Circle(c.At(0.2f + i * 0.16f, 0.5f), 0.08f), i == 1 ? c.Colours.Accent : Rgba.FromHex("#8D5A3B"), null, CarCanvas.Ow * 0.6f);
        var awning = new List<Vector2> { c.At(0.06f, 0.24f), c.At(0.64f, 0.24f) };
        // Six steps span the width of 0.58 from 0.64 back to 0.06, with odd points 0.04 lower for
        // a scalloped hem.
        for (var k = 6; k >= 0; k--) awning.Add(c.At(0.06f + k * 0.58f / 6f, 0.34f + (k % 2) * 0.04f));
        c.Part(Shape.Polygon(awning.ToArray()), Rgba.White, () =>
        {
            // Colours every second panel; for k = 2 it runs from about 0.25 to 0.35. The boxes
            // overshoot above and below, and the clip gives them the awning's edge.
            for (var k = 0; k < 6; k += 2) c.P.Fill(c.Box(0.06f + k * 0.58f / 6f, 0.2f, 0.06f + (k + 1) * 0.58f / 6f, 0.4f, 0), c.Colours.Accent);
        }, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        var screen = c.Smooth(0.7f, 0.12f, 0.76f, 0.1f, 0.85f, 0.4f, 0.7f, 0.4f);
        c.Window(screen);
        c.Windscreen = screen;
        c.DoorLine(c.At(0.68f, 0.08f), c.At(0.68f, 0.92f));
        c.Handle(c.At(0.74f, 0.52f));
        c.Headlight(c.At(0.95f, 0.6f), 0.09f);
        c.Taillight(RectF.FromCentre(c.At(0.02f, 0.6f), 0.08f, 0.16f));
        c.Bumper(RectF.FromCentre(c.At(0.98f, 0.92f), 0.3f, 0.12f));
        c.Bumper(RectF.FromCentre(c.At(0.02f, 0.92f), 0.26f, 0.12f));
        // DecalSize keeps the canvas default of 0.28 of the body height, as only the centre is
        // moved here.
        c.DecalCentre = c.At(0.35f, 0.8f);
        // On the roof in front of the cone, which stands at 0.36.
        c.RoofSpot = c.At(0.6f, 0.02f);
    }
}
