/*
 * Paints three toy car bodies onto a CarCanvas. TryPaint picks one painter by the look's kind, and
 * that painter draws from back to front, so a later call covers an earlier one where they overlap.
 * Positions given through At, X and Y are fractions of the car, with v growing downwards, while
 * bare numbers such as radii and Vector2 offsets are not scaled by them. Besides drawing, the
 * painters leave spots such as FaceSpot and RoofSpot on the canvas.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Toy cars: a tin wind-up car, a building-block car and a rubber duck.</summary>
internal static class ToyBodies
{
    /// <summary>
    /// Returns false, with nothing drawn and nothing set on the canvas, when the kind is not one of
    /// these three.
    /// </summary>
    public static bool TryPaint(CarCanvas c)
    {
        switch (c.Look.Kind)
        {
            case CarBodyKind.WindUp: WindUp(c); return true;
            case CarBodyKind.BlockCar: BlockCar(c); return true;
            case CarBodyKind.RubberDuck: RubberDuck(c); return true;
            default: return false;
        }
    }

    private static void WindUp(CarCanvas c)
    {
        // The wind-up key sticks out of the back.
        var keyStem = c.At(0.16f, 0.06f);
        // The key is painted before the shell, so the body covers the foot of its stem.
        c.Part(Shape.Line(keyStem, keyStem + new Vector2(0, -0.22f), 0.08f), CarPalette.Gold);
        var lobeL = Shape.Circle(keyStem + new Vector2(-0.17f, -0.3f), 0.14f);
        var lobeR = Shape.Circle(keyStem + new Vector2(0.17f, -0.3f), 0.14f);
        // The holes are cut last because the bar ends at the lobe centres; joined after the cuts,
        // it would run back into them.
        c.Part(lobeL.Union(lobeR).Union(Shape.Line(keyStem + new Vector2(-0.17f, -0.3f), keyStem + new Vector2(0.17f, -0.3f), 0.1f)).Subtract(Shape.Circle(keyStem + new Vector2(-0.17f, -0.3f), 0.05f)).Subtract(Shape.Circle(keyStem + new Vector2(0.17f, -0.3f), 0.05f)), CarPalette.Gold);
        var body = c.Smooth(0.02f, 0.86f, 0.02f, 0.4f, 0.14f, 0.06f, 0.5f, 0.02f, 0.74f, 0.12f, 0.9f, 0.42f, 1.0f, 0.6f, 0.98f, 0.86f, 0.5f, 0.92f);
        c.SetChassisAnchors(c.Y(0.52f), c.Right);
        c.Shell(body);
        c.Wells(1.1f);
        // Tin seam with rivets.
        c.P.Fill(Shape.Line(c.At(0.02f, 0.54f), c.At(0.99f, 0.54f), 0.03f), c.Colours.Outline.WithAlpha(0.6f));
        // Nine rivets, from u 0.06 to 0.06 + 8 * 0.11 = 0.94, just under the seam at v 0.54.
        for (var i = 0; i < 9; i++) c.P.Fill(Shape.Circle(c.At(0.06f + i * 0.11f, 0.58f), 0.022f), CarPalette.Chrome.Darken(0.2f));
        var screen = c.Smooth(0.5f, 0.46f, 0.55f, 0.1f, 0.72f, 0.14f, 0.86f, 0.44f);
        c.Window(screen);
        // The front window's shape is kept as well as painted, so a change to it moves both.
        c.Windscreen = screen;
        c.Window(c.Smooth(0.12f, 0.44f, 0.18f, 0.14f, 0.42f, 0.1f, 0.44f, 0.44f));
        c.Headlight(c.At(0.94f, 0.66f), 0.08f);
        c.FaceSpot = c.At(0.9f, 0.76f);
        c.RoofSpot = c.At(0.45f, 0.02f);
    }

    private static void BlockCar(CarCanvas c)
    {
        var plate = c.Colours.Accent;
        var stud = 0.16f;
        var body = c.Box(0.0f, 0.55f, 1.0f, 0.98f, 0.04f).Union(c.Box(0.2f, 0.12f, 0.78f, 0.56f, 0.04f));
        // Studs on every top surface.
        Shape studs = Shape.Circle(0, 0, 0);
        void StudRow(float u0, float u1, float v)
        {
            // The 1e-3 slack keeps a stud that lands on u1 when repeated adding drifts a little
            // over. The row from 0.27 to 0.7 gets studs at 0.27, 0.41, 0.55 and 0.69; the two
            // short rows get one stud each.
            for (var u = u0; u <= u1 + 1e-3f; u += 0.14f) studs = studs.Union(Shape.RoundedRect(RectF.FromEdges(c.X(u) - stud * 0.5f, c.Y(v) - 0.09f, c.X(u) + stud * 0.5f, c.Y(v) + 0.02f), new CornerRadii(0.03f, 0.03f, 0, 0)));
        }
        StudRow(0.07f, 0.15f, 0.55f);
        StudRow(0.85f, 0.95f, 0.55f);
        StudRow(0.27f, 0.7f, 0.12f);
        // Painted before the shell, which hides the 0.02 by which the studs reach below their
        // surface.
        c.Part(studs, c.Colours.Paint, null, CarCanvas.Ow, c.Colours.Outline);
        c.SetChassisAnchors(c.Y(0.55f), c.Right);
        // The plate runs 1 unit past the left, right and bottom edges, so it counts on Shell to
        // clip this callback to the body.
        c.Shell(body, () =>
        {
            // The base plate in a second colour, with brick seams.
            c.P.Fill(Shape.Rectangle(RectF.FromEdges(c.Left - 1, c.Y(0.8f), c.Right + 1, c.Bottom + 1)), plate);
            c.P.Fill(Shape.Line(c.At(0.0f, 0.8f), c.At(1.0f, 0.8f), 0.025f), c.Colours.Outline.WithAlpha(0.5f));
            c.P.Fill(Shape.Line(c.At(0.2f, 0.56f), c.At(0.78f, 0.56f), 0.025f), c.Colours.Outline.WithAlpha(0.5f));
            c.P.Fill(Shape.Line(c.At(0.5f, 0.56f), c.At(0.5f, 0.8f), 0.025f), c.Colours.Outline.WithAlpha(0.5f));
        });
        c.Wells(1.08f);
        var screen = c.Box(0.5f, 0.2f, 0.72f, 0.5f, 0.04f);
        c.Window(screen);
        c.Windscreen = screen;
        c.Window(c.Box(0.26f, 0.2f, 0.44f, 0.5f, 0.04f));
        c.Headlight(c.At(0.94f, 0.64f), 0.07f);
        c.Taillight(RectF.FromCentre(c.At(0.03f, 0.64f), 0.08f, 0.12f));
        c.FaceSpot = c.At(0.88f, 0.72f);
        c.RoofSpot = c.At(0.49f, 0.08f);
    }

    private static void RubberDuck(CarCanvas c)
    {
        var body = c.Smooth(0.0f, 0.22f, 0.12f, 0.42f, 0.3f, 0.5f, 0.56f, 0.46f, 0.62f, 0.26f, 0.66f, 0.02f, 0.86f, 0.0f, 0.96f, 0.2f, 0.92f, 0.42f, 1.0f, 0.6f, 0.96f, 0.88f, 0.6f, 0.96f, 0.2f, 0.94f, 0.04f, 0.72f);
        c.SetChassisAnchors(c.Y(0.55f), c.Right);
        // Goes with the Eyes call below: this painter draws the duck's eye itself.
        c.HasOwnEyes = true;
        c.Shell(body);
        c.Wells(1.08f);
        // Wing.
        var wing = c.Smooth(0.2f, 0.58f, 0.42f, 0.52f, 0.56f, 0.62f, 0.46f, 0.76f, 0.26f, 0.74f);
        c.Part(wing, c.Colours.Paint.Darken(0.06f), null, CarCanvas.Ow * 0.7f, c.Colours.Outline);
        // Beak and a big eye.
        var beak = c.Smooth(0.9f, 0.22f, 1.06f, 0.24f, 1.08f, 0.3f, 0.9f, 0.36f);
        // Painted after the shell so its root, from u 0.9, lies over the head; the tip reaches u
        // 1.08, beyond the body.
        c.Part(beak, c.Colours.Accent);
        c.P.Fill(Shape.Line(c.At(0.92f, 0.295f), c.At(1.04f, 0.29f), 0.025f), c.Colours.Accent.Darken(0.4f));
        c.Eyes(c.At(0.82f, 0.14f), 0.12f, 0f);
        c.P.FillSoft(Shape.Ellipse(c.At(0.86f, 0.32f), 0.09f, 0.06f), CarPalette.Cheek.WithAlpha(0.8f), c.Blur(0.03f));
        // A little seat and steering wheel in the back.
        c.Window(c.Smooth(0.68f, 0.44f, 0.74f, 0.36f, 0.84f, 0.4f, 0.86f, 0.5f, 0.72f, 0.52f));
        c.Headlight(c.At(0.95f, 0.7f), 0.07f);
        c.Gloss(c.At(0.7f, 0.06f), c.At(0.8f, 0.03f), 0.04f);
        c.RoofSpot = c.At(0.76f, 0.0f);
        c.FaceSpot = c.At(0.9f, 0.3f);
    }
}
