/*
 * Draws ladybird, frog and shark bodies on the CarCanvas that CarBodyArt hands to one family of
 * recipes after another until one returns true. TryPaint picks the recipe by body kind. Each
 * recipe builds outlines from body fractions and paints from back to front, so later fills cover
 * earlier ones. Chassis anchors are set before Shell, because Shell also runs the paintwork
 * decorations with this canvas. Wells must follow Shell, since it clips to the body stored there.
 * Anchors set at the end are for the decorations painted after the recipe.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Animal cars with their own big eyes: a ladybird, a frog and a shark.</summary>
internal static class AnimalBodies
{
    /// <summary>
    /// False means nothing was painted, so CarBodyArt goes on to its next family; a kind that no
    /// family accepts ends up as the hatchback.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.Ladybug: Ladybug(c); return true;
            case CarBodyKind.Frog: Frog(c); return true;
            case CarBodyKind.Shark: Shark(c); return true;
            default: return false;
        }
    }

    private static void Ladybug(CarCanvas c)
    {
        var ink = c.Colours.Accent;
        var head = Shape.Ellipse(c.At(0.86f, 0.6f), c.L * 0.16f, c.H * 0.3f);
        // Curly feelers out of the head.
        for (var i = 0; i < 2; i++)
        {
            var root = c.At(0.86f + i * 0.05f, 0.36f);
            // These offsets are world units with y down, so minus lifts the tip: 0.42 up for the
            // first feeler, 0.36 up but further forward for the second.
            var tip = root + new Vector2(0.16f + i * 0.08f, -0.42f + i * 0.06f);
            c.P.Fill(Shape.SmoothLine(new[] { root, root + new Vector2(0.02f, -0.22f), tip }, 0.05f), ink);
            c.Part(Shape.Circle(tip, 0.07f), ink, null, CarCanvas.Ow * 0.6f);
        }
        // Painted after the feelers to hide their roots and before the shell, which overlaps its
        // rear. It is not part of Body, so the wells are not cut into it.
        c.Part(head, ink);
        var shell = c.Smooth(0.0f, 0.8f, 0.04f, 0.4f, 0.24f, 0.1f, 0.5f, 0.02f, 0.76f, 0.12f, 0.88f, 0.44f, 0.86f, 0.88f, 0.06f, 0.94f);
        c.SetChassisAnchors(c.Y(0.5f), c.X(0.86f));
        c.HasOwnEyes = true;
        c.Shell(shell, () =>
        {
            // The wing split and round black spots.
            c.P.Fill(Shape.SmoothLine(new[] { c.At(0.5f, 0.0f), c.At(0.46f, 0.3f), c.At(0.44f, 0.6f) }, 0.05f), ink);
            var spots = new[] { (0.16f, 0.4f, 0.1f), (0.3f, 0.2f, 0.09f), (0.3f, 0.64f, 0.1f), (0.62f, 0.24f, 0.09f), (0.68f, 0.56f, 0.1f), (0.12f, 0.74f, 0.07f) };
            // The radii scale with body height, so the spots keep their proportion on taller cars.
            foreach (var (u, v, r) in spots) c.P.Fill(Shape.Circle(c.At(u, v), r * c.H), ink);
        });
        c.Wells(1.1f);
        c.Eyes(c.At(0.9f, 0.5f), 0.11f, 0.16f);
        c.FaceSpot = c.At(0.92f, 0.74f);
        c.Gloss(c.At(0.22f, 0.16f), c.At(0.5f, 0.08f), 0.05f);
        c.RoofSpot = c.At(0.5f, 0.02f);
    }

    private static void Frog(CarCanvas c)
    {
        var belly = c.Colours.Accent;
        var body = c.Smooth(0.0f, 0.78f, 0.04f, 0.4f, 0.3f, 0.26f, 0.6f, 0.3f, 0.9f, 0.38f, 1.0f, 0.64f, 0.94f, 0.92f, 0.06f, 0.94f);
        // Bulging eyes on top at the front.
        var eyeBumps = Shape.Circle(c.At(0.66f, 0.2f), 0.25f).Union(Shape.Circle(c.At(0.86f, 0.22f), 0.23f));
        // Merged before Shell so that bumps and body share one outline, one shading and one clip.
        body = body.SmoothUnion(eyeBumps, 0.12f);
        c.SetChassisAnchors(c.Y(0.52f), c.Right);
        c.HasOwnEyes = true;
        c.Shell(body, () =>
        {
            // The belly runs down to 1.0, past the body's lowest points at 0.94; the clip trims it
            // to the body's edge.
            c.P.Fill(c.Smooth(0.1f, 0.78f, 0.5f, 0.66f, 0.96f, 0.7f, 0.94f, 1.0f, 0.06f, 1.0f), belly);
            foreach (var (u, v, r) in new[] { (0.2f, 0.5f, 0.07f), (0.36f, 0.42f, 0.05f), (0.12f, 0.62f, 0.045f), (0.48f, 0.5f, 0.04f) })
                c.P.Fill(Shape.Circle(c.At(u, v), r), c.Colours.Paint.Darken(0.22f));
        });
        c.Wells(1.1f);
        // A folded back leg over the rear wheel.
        var leg = c.Smooth(0.08f, 0.5f, 0.34f, 0.44f, 0.44f, 0.62f, 0.3f, 0.74f, 0.1f, 0.7f);
        // Comes after Wells so the dark opening cannot cover the leg. The body's outline colour is
        // passed in, because the default would be derived from the darkened paint.
        c.Part(leg, c.Colours.Paint.Darken(0.05f), null, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        c.Eyes(c.At(0.76f, 0.17f), 0.15f, 0.21f);
        // A wide grin with a pink tongue.
        var mouth = Shape.Arc(c.At(0.84f, 0.3f), 0.22f, 0.25f, 1.6f, CarCanvas.Ow * 1.3f);
        c.P.Fill(mouth, CarPalette.Ink);
        c.P.FillSoft(Shape.Ellipse(c.At(0.64f, 0.56f), 0.08f, 0.05f), CarPalette.Cheek.WithAlpha(0.75f), c.Blur(0.03f));
        // SetChassisAnchors sets FaceSpot too, so this value has to come after it.
        c.FaceSpot = c.At(0.92f, 0.78f);
        c.Headlight(c.At(0.97f, 0.72f), 0.06f);
        c.RoofSpot = c.At(0.4f, 0.24f);
    }

    private static void Shark(CarCanvas c)
    {
        var belly = c.Colours.Accent;
        var body = c.Smooth(0.0f, 0.5f, 0.04f, 0.36f, 0.3f, 0.2f, 0.7f, 0.2f, 0.94f, 0.36f, 1.04f, 0.58f, 0.96f, 0.9f, 0.1f, 0.94f);
        // Dorsal fin on the roof and the tail fin at the back.
        var fin = Shape.Polygon(c.At(0.36f, 0.26f), c.At(0.5f, -0.34f), c.At(0.58f, -0.32f), c.At(0.64f, 0.26f)).Offset(0.04f);
        var tail = Shape.Polygon(c.At(0.08f, 0.4f), c.At(-0.1f, 0.0f), c.At(-0.04f, 0.0f), c.At(0.14f, 0.5f)).Offset(0.04f);
        // The dorsal fin's base at 0.26 lies below the back at about 0.2, so the shapes overlap
        // and blend without a gap.
        body = body.SmoothUnion(fin, 0.08f).SmoothUnion(tail, 0.06f);
        c.SetChassisAnchors(c.Y(0.54f), c.Right);
        c.HasOwnEyes = true;
        c.Shell(body, () =>
        {
            c.P.Fill(c.Smooth(0.1f, 0.74f, 0.5f, 0.62f, 0.9f, 0.62f, 1.06f, 0.7f, 0.96f, 1.0f, 0.06f, 1.0f), belly);
            // Gills.
            for (var i = 0; i < 3; i++) c.P.Fill(Shape.Arc(c.At(0.7f + i * 0.05f, 0.46f), 0.12f, 2.4f, 1.2f, 0.03f), c.Colours.Outline);
        });
        c.Wells(1.08f);
        var screen = c.Smooth(0.4f, 0.44f, 0.46f, 0.28f, 0.6f, 0.28f, 0.64f, 0.44f);
        c.Window(screen);
        // Window only adds the shape to Glass; the windscreen has to be set separately.
        c.Windscreen = screen;
        // Spacing 0 puts both eyes on the same spot, so only one shows.
        c.Eyes(c.At(0.86f, 0.38f), 0.1f, 0f);
        // A toothy grin: white triangles along the mouth.
        var mouth = c.Smooth(0.76f, 0.62f, 0.9f, 0.68f, 1.02f, 0.6f, 0.98f, 0.72f, 0.86f, 0.76f);
        c.P.Fill(mouth.Offset(CarCanvas.Ow * 0.6f), CarPalette.Ink);
        c.P.Fill(mouth, Rgba.FromHex("#C2185B"));
        for (var i = 0; i < 4; i++)
        {
            var x = c.X(0.8f + i * 0.05f);
            // The teeth follow the lip: 0.64, 0.65, 0.66, then 0.62 where the mouth turns up.
            var y = c.Y(0.64f + (i == 3 ? -0.02f : 0.01f * i));
            c.P.Fill(Shape.Polygon(new Vector2(x - 0.04f, y - 0.01f), new Vector2(x + 0.04f, y - 0.01f), new Vector2(x, y + 0.07f)), Rgba.White);
        }
        c.FaceSpot = c.At(0.9f, 0.82f);
        c.Gloss(c.At(0.2f, 0.3f), c.At(0.6f, 0.24f), 0.04f);
        // Close to the fin's tip at -0.34, above the body box.
        c.RoofSpot = c.At(0.5f, -0.3f);
    }
}
