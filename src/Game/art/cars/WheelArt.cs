/*
 * Draws a wheel in layers around the origin, so the caller must move the painter to the wheel's
 * place first. Paint works out the tyre and rim sizes from the radius, fills the tyre, then hands
 * the rim to one method chosen by the look's rim style. The rim methods share Disc, Cap and Bolts,
 * measure everything as a share of the rim radius, and finish with the hub cap, which hides the
 * ends of spokes and petals at the centre.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>Paints a wheel (tyre, rim and hub cap) centred on the local origin, facing the viewer.</summary>
internal static class WheelArt
{
    private static readonly Rgba GoldDeep = Rgba.FromHex("#E09A00");

    public static void Paint(Painter p, float radius, CarLook look, CarRarity rarity)
    {
        var ow = CarCanvas.Ow * 0.9f;
        // The outline is added outside the tyre, so its width is taken off here to keep a round
        // tyre within the radius asked for.
        var r = radius - ow;
        var tyre = CarPalette.Tyre;
        var centre = Vector2.Zero;
        // A smaller share leaves more rubber showing: thin tyres keep 0.2 of r as sidewall, chunky
        // ones 0.48.
        var rimRadius = look.Tyres switch
        {
            TyreStyle.Thin => r * 0.8f,
            TyreStyle.Slick => r * 0.56f,
            TyreStyle.Chunky => r * 0.52f,
            _ => r * 0.6f,
        };

        // Tyre: chunky tyres carry tread blocks round the edge.
        Shape tyreShape = Shape.Circle(centre, look.Tyres == TyreStyle.Chunky ? r * 0.9f : r);
        if (look.Tyres == TyreStyle.Chunky)
        {
            // Twelve blocks, 30 degrees apart, start inside the 0.9 r circle so that they join it
            // without gaps.
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.Tau / 12f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                tyreShape = tyreShape.Union(Shape.Line(dir * (r * 0.8f), dir * (r * 0.9f), r * 0.2f));
            }
        }
        // Growing the finished union makes the outline follow the tread blocks too.
        p.Fill(tyreShape.Offset(ow), CarPalette.TyreOutline);
        p.Fill(tyreShape, Brush.Radial(new Vector2(-r * 0.25f, -r * 0.3f), r * 1.3f, tyre.Lighten(0.18f), tyre.Darken(0.2f)));
        // Sidewall shine and a groove ring make the tyre read as round rubber.
        p.Fill(Shape.Arc(centre, r * 0.78f + rimRadius * 0.22f, MathF.PI * 1.05f, MathF.PI * 0.5f, r * 0.09f), Rgba.White.WithAlpha(0.22f));
        // Starts at rimRadius + ow because a rim disc's own outline covers everything up to there.
        p.Fill(Shape.Ring(centre, rimRadius + ow, rimRadius + ow * 1.8f), tyre.Darken(0.35f));

        switch (look.Rims)
        {
            case RimStyle.Spoked: Spoked(p, rimRadius, look.RimColour, ow); break;
            case RimStyle.Chrome: Chrome(p, rimRadius, ow); break;
            case RimStyle.Gold: Gold(p, rimRadius, ow); break;
            case RimStyle.Flower: Flower(p, rimRadius, look.RimColour, look.Accent, ow); break;
            case RimStyle.Swirl: Swirl(p, rimRadius, look.Paint, ow); break;
            case RimStyle.Tractor: Tractor(p, rimRadius, look.RimColour, ow); break;
            // Styles without a case get the plain rim, the only one that depends on rarity.
            default: Plain(p, rimRadius, look.RimColour, ow, rarity); break;
        }
    }

    /// <summary>
    /// The outline lies outside the given radius, so the disc covers radius + ow in all.
    /// </summary>
    private static void Disc(Painter p, float radius, Rgba colour, float ow)
    {
        var disc = Shape.Circle(Vector2.Zero, radius);
        p.Fill(disc.Offset(ow), CarPalette.OutlineOf(colour));
        p.Fill(disc, Brush.Linear(new Vector2(-radius, -radius), new Vector2(radius, radius), colour.Lighten(0.35f), colour.Darken(0.15f)));
    }

    private static void Cap(Painter p, float radius, Rgba colour, float ow)
    {
        var cap = Shape.Circle(Vector2.Zero, radius);
        p.Fill(cap.Offset(ow * 0.8f), CarPalette.OutlineOf(colour));
        p.Fill(cap, Brush.Radial(new Vector2(-radius * 0.35f, -radius * 0.35f), radius * 1.6f, colour.Lighten(0.6f), colour.Darken(0.1f)));
    }

    /// <summary>
    /// The quarter turn taken off puts the first bolt at the top; five bolts then follow at 72
    /// degree steps. A count of zero draws nothing.
    /// </summary>
    private static void Bolts(Painter p, int count, float ring, float size, Rgba colour)
    {
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count - MathF.PI / 2;
            p.Fill(Shape.Circle(new Vector2(MathF.Cos(a), MathF.Sin(a)) * ring, size), colour);
        }
    }

    private static void Plain(Painter p, float rr, Rgba colour, float ow, CarRarity rarity)
    {
        Disc(p, rr, colour, ow);
        p.Fill(Shape.Ring(Vector2.Zero, rr * 0.62f, rr * 0.7f), CarPalette.OutlineOf(colour).WithAlpha(0.45f));
        Bolts(p, 5, rr * 0.78f, rr * 0.08f, CarPalette.OutlineOf(colour).WithAlpha(0.8f));
        // Common cars get a cap in a darker rim colour, and other rarities a chrome one.
        Cap(p, rr * 0.38f, rarity == CarRarity.Common ? colour.Darken(0.1f) : CarPalette.Chrome, ow);
    }

    /// <summary>
    /// No disc is laid down here, so the tyre shows through between the spokes.
    /// </summary>
    private static void Spoked(Painter p, float rr, Rgba colour, float ow)
    {
        p.Fill(Shape.Ring(Vector2.Zero, rr - ow * 1.2f, rr).Offset(ow * 0.6f), CarPalette.OutlineOf(colour));
        p.Fill(Shape.Ring(Vector2.Zero, rr - ow * 1.2f, rr), colour);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Spokes begin at 0.2 rr, under the cap of 0.26 rr, and end at rr - ow, just inside
            // the rim band, so neither end shows a gap.
            p.Fill(Shape.Line(dir * rr * 0.2f, dir * (rr - ow), ow * 0.55f), colour.Darken(0.1f));
        }
        Cap(p, rr * 0.26f, colour, ow);
    }

    private static void Chrome(Painter p, float rr, float ow)
    {
        var chrome = CarPalette.Chrome;
        Disc(p, rr, chrome.Darken(0.55f), ow);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f - MathF.PI / 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var spoke = Shape.Line(dir * rr * 0.15f, dir * rr * 0.82f, rr * 0.36f);
            // The gradient spans the whole rim and not the single spoke, so the five spokes look
            // lit by one light.
            p.Fill(spoke, Brush.Linear(new Vector2(-rr, -rr), new Vector2(rr, rr), Rgba.White, chrome.Darken(0.2f)));
        }
        p.Fill(Shape.Ring(Vector2.Zero, rr * 0.86f, rr), Brush.Linear(new Vector2(-rr, -rr), new Vector2(rr, rr), Rgba.White, chrome.Darken(0.25f)));
        Cap(p, rr * 0.3f, chrome, ow);
    }

    private static void Gold(Painter p, float rr, float ow)
    {
        var gold = CarPalette.Gold;
        Disc(p, rr, GoldDeep.Darken(0.35f), ow);
        var star = Shape.Star(Vector2.Zero, rr * 0.9f, rr * 0.42f, 5, 0, rr * 0.08f);
        p.Fill(star, Brush.Linear(new Vector2(-rr, -rr), new Vector2(rr, rr), gold.Lighten(0.55f), GoldDeep));
        // Painted after the star so that the band, from 0.86 rr outwards, covers its tips.
        p.Fill(Shape.Ring(Vector2.Zero, rr * 0.86f, rr), Brush.Linear(new Vector2(-rr, -rr), new Vector2(rr, rr), gold.Lighten(0.5f), GoldDeep));
        Cap(p, rr * 0.26f, Rgba.FromHex("#FF4FA0"), ow);
        p.Fill(Shape.Circle(new Vector2(-rr * 0.08f, -rr * 0.08f), rr * 0.07f), Rgba.White);
    }

    /// <summary>
    /// The parameter named centre colours the five petals and the one named petal colours the hub
    /// cap. With Paint's arguments the petals take the look's accent and the cap its rim colour.
    /// </summary>
    private static void Flower(Painter p, float rr, Rgba petal, Rgba centre, float ow)
    {
        Disc(p, rr, Rgba.FromHex("#FFFFFF"), ow);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f - MathF.PI / 2;
            var c = new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr * 0.5f;
            var leaf = Shape.Circle(c, rr * 0.34f);
            // Neighbouring petals overlap, so outlining each one just before filling it leaves a
            // visible edge on the petal painted earlier.
            p.Fill(leaf.Offset(ow * 0.6f), CarPalette.OutlineOf(centre));
            p.Fill(leaf, Brush.Radial(c, rr * 0.4f, centre.Lighten(0.5f), centre));
        }
        Cap(p, rr * 0.28f, petal, ow);
    }

    private static void Swirl(Painter p, float rr, Rgba colour, float ow)
    {
        Disc(p, rr, Rgba.White, ow);
        using (p.Save())
        {
            // The arms run past the rim and are cut here; leaving the using block ends the clip,
            // so it does not affect later painting.
            p.ClipTo(Shape.Circle(Vector2.Zero, rr));
            for (var i = 0; i < 4; i++)
            {
                var points = new List<Vector2>();
                for (var s = 0; s <= 8; s++)
                {
                    var t = s / 8f;
                    var a = i * MathF.Tau / 4f + t * 2.4f;
                    // Distance grows with t while the angle turns by 2.4 radians, which gives a
                    // spiral. Halfway, at s = 4, the point is 0.525 rr out and has turned 1.2
                    // radians; the last one lies at 1.05 rr, so the arm reaches the edge fully.
                    points.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * (rr * 1.05f * t));
                }
                p.Fill(Shape.SmoothLine(points, rr * 0.26f), colour);
            }
        }
        Cap(p, rr * 0.25f, colour, ow);
    }

    private static void Tractor(Painter p, float rr, Rgba colour, float ow)
    {
        Disc(p, rr, colour, ow);
        p.Fill(Shape.Ring(Vector2.Zero, rr * 0.55f, rr * 0.66f), CarPalette.OutlineOf(colour).WithAlpha(0.6f));
        Bolts(p, 8, rr * 0.8f, rr * 0.07f, CarPalette.OutlineOf(colour));
        // The inner bolts cover 0.27 to 0.39 rr, between the cap and the ring that starts at 0.55
        // rr.
        Bolts(p, 5, rr * 0.33f, rr * 0.06f, CarPalette.OutlineOf(colour));
        Cap(p, rr * 0.2f, colour, ow);
    }
}
