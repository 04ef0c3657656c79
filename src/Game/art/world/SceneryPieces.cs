/*
 * Paints scenery as flat vector shapes straight onto the caller's Painter and returns nothing. The
 * methods are static and keep no state beyond three shared colours. Measurements are mostly
 * fractions of the size argument, so a piece keeps its proportions at any scale, while Building
 * works from a rectangle and uses fixed window sizes. Within a method, later fills cover earlier
 * ones, so the order of the calls decides what hides what. Building draws from a random generator
 * that the caller owns; Gumdrop and IceCone derive a seed from their position, so the same
 * arguments repeat the same scatter. IceCone hands its topping to Sprinkles.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// Trees, houses and sweets that the parallax strips and the props share. Each stands on
/// (<c>x</c>, <c>groundY</c>), y down, and is sized by one number so a strip can place many.
/// </summary>
internal static class SceneryPieces
{
    /// <summary>
    /// Trunk colour shared by RoundTree, Pine and Palm; changing it recolours all three, and Palm
    /// lightens it first.
    /// </summary>
    public static readonly Rgba Bark = new(139, 90, 52);
    public static readonly Rgba Snow = new(250, 252, 255);
    /// <summary>
    /// Used for the lollipop stick and the mushroom stem.
    /// </summary>
    public static readonly Rgba Cream = new(255, 246, 226);

    /// <summary>
    /// The crown's top lies exactly h above groundY, since its main circle is centred at 0.7h with
    /// radius 0.3h. The trunk is painted first, so the crown hides its upper end: for h = 100 the
    /// trunk reaches 55 up, while the main circle starts at 40.
    /// </summary>
    public static void RoundTree(Painter p, float x, float groundY, float h, Rgba canopy, float outline = Toon.Outline)
    {
        // The extra 2 in the height carries the trunk below groundY, so its rounded lower corners
        // do not leave it hovering over the ground line. Other standing pieces here use the same
        // overlap.
        var trunk = Shape.RoundedRect(x - h * 0.07f, groundY - h * 0.55f, h * 0.14f, h * 0.55f + 2, h * 0.04f);
        Toon.Part(p, trunk, Bark, outline);
        // The three circles are merged before painting so that Toon.Part gets one silhouette.
        // Passed one by one, each would be painted as a separate piece over the last.
        var crown = Shape.Circle(x, groundY - h * 0.7f, h * 0.3f)
            .Union(Shape.Circle(x - h * 0.2f, groundY - h * 0.5f, h * 0.22f))
            .Union(Shape.Circle(x + h * 0.2f, groundY - h * 0.52f, h * 0.21f));
        Toon.Part(p, crown, canopy, outline);
        // Two small darker dots suggest leaves. They come after the crown, which would otherwise
        // cover them.
        p.Fill(Shape.Circle(x + h * 0.1f, groundY - h * 0.62f, h * 0.05f), canopy.Darken(0.14f));
        p.Fill(Shape.Circle(x - h * 0.12f, groundY - h * 0.76f, h * 0.04f), canopy.Darken(0.14f));
    }

    /// <summary>A three-tier fir; <paramref name="snowy"/> puts snow on every tier.</summary>
    public static void Pine(Painter p, float x, float groundY, float h, Rgba colour, bool snowy, float outline = Toon.Outline)
    {
        // The trunk reaches 0.2h up while the lowest tier starts at 0.14h, so the tier painted
        // later covers the join.
        Toon.Part(p, Shape.RoundedRect(x - h * 0.06f, groundY - h * 0.2f, h * 0.12f, h * 0.2f + 2, h * 0.03f), Bark, outline);
        Shape? tree = null;
        var tiers = new Shape[3];
        // Tiers run from the bottom up, each narrower and a little shorter. For h = 100 they span
        // 14 to 54, 38 to 75 and 62 to 96 above the ground, with half widths 36, 27.5 and 19. The
        // spans must keep overlapping or gaps would open between the tiers.
        for (var i = 0; i < 3; i++)
        {
            var bottom = groundY - h * (0.14f + i * 0.24f);
            var halfWidth = h * (0.36f - i * 0.085f);
            var top = bottom - h * (0.4f - i * 0.03f);
            var tier = Toon.RoundPolygon(h * 0.035f, new Vector2(x, top), new Vector2(x + halfWidth, bottom), new Vector2(x - halfWidth, bottom));
            tiers[i] = tier;
            tree = tree is null ? tier : tree.Union(tier);
        }
        // The outline comes from the union of all tiers and goes down before any body, so it
        // follows the outside of the tree only. The loop above runs three times, so tree cannot be
        // null here.
        p.Fill(tree!.Offset(outline), Toon.OutlineOf(colour));
        // Lowest tier first, so that each higher tier overlaps the one beneath it.
        foreach (var tier in tiers)
        {
            Toon.Body(p, tier, colour, highlight: !snowy);
            if (!snowy) continue;
            var cap = tier.Subtract(tier.Translated(0, -h * 0.09f).Offset(h * 0.0f)).Subtract(Shape.Rectangle(RectF.FromEdges(x - h, tier.Bounds.Top + h * 0.16f, x + h, groundY)));
            // Clipping the tier to a band that ends 0.13h below its top gives the snow the tier's
            // own sloping sides. The band is h wide to either side, well beyond the widest tier,
            // so only its lower edge cuts.
            p.Fill(tier.Intersect(Shape.Rectangle(RectF.FromEdges(x - h, tier.Bounds.Top - 2, x + h, tier.Bounds.Top + h * 0.13f))), Snow);
            p.Fill(cap, Snow);
        }
    }

    /// <summary>
    /// The crown sits lean * h sideways from the foot, so lean is a fraction of the height: 0.2
    /// with h = 100 moves it 20 to the right, and a negative value leans left.
    /// </summary>
    public static void Palm(Painter p, float x, float groundY, float h, float lean, Rgba leaves, float outline = Toon.Outline)
    {
        var top = new Vector2(x + lean * h, groundY - h);
        // The middle point takes only a quarter of the lean at half the height, so the trunk rises
        // steeply and then bends over.
        var trunkPoints = new[] { new Vector2(x, groundY + 2), new Vector2(x + lean * h * 0.25f, groundY - h * 0.5f), top };
        // A line widened by twice the outline goes under the trunk line, leaving one outline width
        // showing on each side.
        p.Fill(Shape.SmoothLine(trunkPoints, h * 0.1f + outline * 2, 6), Toon.OutlineOf(Bark));
        p.Fill(Shape.SmoothLine(trunkPoints, h * 0.1f, 6), Bark.Lighten(0.12f));
        for (var i = 1; i < 7; i++)
        {
            var t = i / 7f;
            // The nested Lerps evaluate a quadratic Bezier curve with the middle trunk point as
            // its control. The loop uses t from 1/7 to 6/7, which keeps the bark rings off both
            // ends of the trunk. The rings read trunkPoints, so they follow a change of lean.
            var c = Vector2.Lerp(Vector2.Lerp(trunkPoints[0], trunkPoints[1], t), Vector2.Lerp(trunkPoints[1], trunkPoints[2], t), t);
            p.Fill(Shape.Line(c.X - h * 0.045f, c.Y, c.X + h * 0.045f, c.Y + h * 0.012f, h * 0.018f), Bark.Darken(0.3f));
        }
        // Frond angles in radians, from far left to far right; negative sines point up because y
        // runs down.
        var angles = new[] { -2.9f, -2.35f, -1.85f, -1.3f, -0.8f, -0.25f };
        foreach (var a in angles)
        {
            var reach = h * 0.46f;
            var droop = MathF.Cos(a) * 0.25f;
            // The sine is flattened and shifted downwards, so outer fronds hang and inner ones
            // rise: -2.9 gives a y of about +0.27, while -1.3 gives about -0.19.
            var direction = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.55f + 0.35f - droop * 0.2f);
            // Normalising makes the distance from crown to tip the same for all the fronds,
            // whatever the flattening did to the vector's length.
            var tip = top + Vector2.Normalize(direction) * reach;
            // Lifting the midpoint by 0.08h turns a straight frond into an arch.
            var middle = Vector2.Lerp(top, tip, 0.5f) + new Vector2(0, -h * 0.08f);
            var frond = Shape.SmoothLine(new[] { top, middle, tip }, h * 0.11f, 6);
            p.Fill(frond.Offset(outline), Toon.OutlineOf(leaves));
            p.Fill(frond, leaves);
            p.Fill(Shape.SmoothLine(new[] { top, middle, tip }, h * 0.02f, 6), leaves.Lighten(0.3f));
        }
        // Coconuts go on last so that they lie over the frond roots. They sit at -0.05h, 0 and
        // +0.05h, and i % 2 drops the middle one by 0.02h.
        for (var i = 0; i < 3; i++)
            Toon.Part(p, Shape.Circle(top.X - h * 0.05f + i * h * 0.05f, top.Y + h * 0.05f + (i % 2) * h * 0.02f, h * 0.04f), new Rgba(120, 78, 40), outline * 0.7f, highlight: false, shade: false);
    }

    /// <summary>A city block with a window grid; roughly half the windows are lit.</summary>
    public static void Building(Painter p, RectF rect, Rgba colour, Rgba lit, ref ArtRandom random, float outline = Toon.Outline)
    {
        var body = Shape.RoundedRect(rect, new CornerRadii(7, 7, 0, 0));
        Toon.Part(p, body, colour, outline, highlight: false, shade: false);
        // A lighter strip down the left side, 18% of the width but at most 10: a block 40 wide
        // gets 7.2, one 100 wide gets 10. Intersecting with the body keeps it inside the rounded
        // top corner.
        p.Fill(Shape.Rectangle(new RectF(rect.X, rect.Y, MathF.Min(10, rect.Width * 0.18f), rect.Height)).Intersect(body), colour.Lighten(0.14f));
        // 0 gives an aerial with a red lamp and 1 a raised roof box; any other value leaves the
        // roof plain. The generator is passed by ref, so these draws and the window draws below
        // advance the caller's sequence, and adding or removing one changes whatever is drawn
        // after it.
        var roof = random.Range(0, 3);
        if (roof == 0)
        {
            var ax = rect.X + rect.Width * random.Range(0.3f, 0.7f);
            p.Fill(Shape.Line(ax, rect.Y, ax, rect.Y - 26, 4), Toon.OutlineOf(colour));
            p.Fill(Shape.Circle(ax, rect.Y - 28, 5), new Rgba(255, 90, 80));
        }
        else if (roof == 1)
        {
            var w = rect.Width * 0.5f;
            // The box is 16 high but starts 14 above the block, so it overlaps the wall by 2 and
            // leaves no gap.
            Toon.Part(p, Shape.RoundedRect(rect.Centre.X - w / 2, rect.Y - 14, w, 16, new CornerRadii(5, 5, 0, 0)), colour.Darken(0.1f), outline, highlight: false, shade: false);
        }
        var dark = colour.Darken(0.32f);
        // About one column per 20 units after a margin of 6 on each side: width 80 gives 68 / 20,
        // so 3 columns spaced 22.7 apart. Max keeps one column on a narrow block, where the
        // division would give zero.
        var cols = Math.Max(1, (int)((rect.Width - 12) / 20));
        var spacing = (rect.Width - 12) / cols;
        // Rows start 16 below the top and repeat every 28 while at least a small margin remains
        // under the window. A height of 100 gives rows at 16, 44 and 72; a height of 38 or less
        // gives none.
        for (var y = rect.Y + 16; y + 18 < rect.Bottom - 4; y += 28)
        for (var c = 0; c < cols; c++)
        {
            var wx = rect.X + 6 + c * spacing + (spacing - 11) * 0.5f;
            // One draw per window, row by row, so a change in block size also changes how far the
            // generator moves on.
            var on = random.Chance(0.45f);
            p.Fill(Shape.RoundedRect(wx, y, 11, 16, 3), on ? lit : dark);
            if (on) p.Fill(Shape.RoundedRect(wx + 2, y + 2, 4, 6, 2), lit.Lighten(0.6f));
        }
    }

    public static void Barn(Painter p, float x, float groundY, float w, Rgba colour, float outline = Toon.Outline)
    {
        // Height follows from the width, so w alone sizes the barn; the side walls end at 0.58h
        // and the gable peaks at h.
        var h = w * 0.82f;
        var wall = Toon.RoundPolygon(3, new Vector2(x - w / 2, groundY + 2), new Vector2(x - w / 2, groundY - h * 0.58f), new Vector2(x, groundY - h),
            new Vector2(x + w / 2, groundY - h * 0.58f), new Vector2(x + w / 2, groundY + 2));
        Toon.Part(p, wall, colour, outline, shade: false);
        // The eaves stick out 0.06w past the walls and the ridge sits 0.05w above the gable, so
        // the thick roof line covers the top edge of the wall.
        var roof = new[] { new Vector2(x - w / 2 - w * 0.06f, groundY - h * 0.54f), new Vector2(x, groundY - h - w * 0.05f), new Vector2(x + w / 2 + w * 0.06f, groundY - h * 0.54f) };
        p.Fill(Shape.Polyline(roof, w * 0.1f + outline * 2), Toon.OutlineOf(colour));
        p.Fill(Shape.Polyline(roof, w * 0.1f), new Rgba(250, 246, 236));
        var door = new RectF(x - w * 0.22f, groundY - h * 0.46f, w * 0.44f, h * 0.46f + 2);
        p.Fill(Shape.Rectangle(door.Inflate(outline)), Toon.OutlineOf(colour));
        p.Fill(Shape.Rectangle(door), colour.Darken(0.12f));
        var frame = new RectF(door.X + 3, door.Y + 3, door.Width - 6, door.Height - 6);
        var white = new Rgba(250, 246, 236);
        p.Stroke(Shape.Rectangle(frame), w * 0.045f, white);
        // Two diagonals between the corners of the inset frame make the crossed door brace.
        p.Fill(Shape.Line(frame.Left, frame.Top, frame.Right, frame.Bottom, w * 0.045f), white);
        p.Fill(Shape.Line(frame.Right, frame.Top, frame.Left, frame.Bottom, w * 0.045f), white);
        var loft = RectF.FromCentre(new Vector2(x, groundY - h * 0.7f), w * 0.18f, w * 0.14f);
        p.Fill(Shape.RoundedRect(loft.Inflate(w * 0.025f), 3), white);
        p.Fill(Shape.RoundedRect(loft, 2), new Rgba(255, 214, 90));
    }

    public static void Lollipop(Painter p, float x, float groundY, float h, Rgba colour, float outline = Toon.Outline)
    {
        var r = h * 0.27f;
        // Placing the centre one radius below the top keeps the full height at h: for h = 100 the
        // radius is 27 and the centre 73 up. The stick starts at that centre, and the disc painted
        // after it hides its upper end.
        var centre = new Vector2(x, groundY - h + r);
        Toon.Part(p, Shape.RoundedRect(x - h * 0.035f, centre.Y, h * 0.07f, groundY - centre.Y + 2, h * 0.03f), Cream, outline, shade: false);
        var disc = Shape.Circle(centre, r);
        Toon.Part(p, disc, colour, outline, highlight: false);
        var spiral = new List<Vector2>();
        // Samples a spiral whose radius and angle both grow with t, over 2.2 turns. The inclusive
        // bound makes 61 points, so the last reaches t = 1 at 0.88r; half the line width adds
        // 0.1r, and the intersection with the disc trims anything beyond the edge.
        for (var i = 0; i <= 60; i++)
        {
            var t = i / 60f;
            var a = t * MathF.Tau * 2.2f;
            spiral.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r * 0.88f * t));
        }
        p.Fill(Shape.Polyline(spiral, r * 0.2f).Intersect(disc), Rgba.White.WithAlpha(0.9f));
        Toon.Shine(p, centre + new Vector2(-r * 0.42f, -r * 0.45f), r * 0.2f);
    }

    public static void Gumdrop(Painter p, float x, float groundY, float w, Rgba colour, float outline = Toon.Outline)
    {
        var h = w * 0.82f;
        var drop = Shape.RoundedRect(x - w / 2, groundY - h, w, h + 2, new CornerRadii(w * 0.48f, w * 0.48f, w * 0.14f, w * 0.14f));
        Toon.Part(p, drop, colour, outline);
        // The seed comes from position and width, so a gumdrop repainted with the same x and w
        // keeps its sugar dots, and no generator has to be passed in.
        var random = new ArtRandom((uint)(x * 13 + w));
        for (var i = 0; i < 7; i++)
            p.Fill(Shape.Circle(x + random.Range(-0.33f, 0.33f) * w, groundY - random.Range(0.15f, 0.7f) * h, w * 0.025f), Rgba.White.WithAlpha(0.8f));
        Toon.Shine(p, new Vector2(x - w * 0.22f, groundY - h * 0.7f), w * 0.09f);
    }

    public static void Mushroom(Painter p, float x, float groundY, float h, Rgba cap, float outline = Toon.Outline)
    {
        Toon.Part(p, Shape.RoundedRect(x - h * 0.14f, groundY - h * 0.55f, h * 0.28f, h * 0.55f + 2, new CornerRadii(h * 0.08f, h * 0.08f, h * 0.05f, h * 0.05f)), Cream, outline);
        // The rectangle cuts the ellipse at 0.47h, slightly below its centre at 0.55h, which gives
        // the cap a flat underside. The ellipse's top is at exactly h, and the cap covers the
        // upper end of the stem painted before it.
        var capShape = Shape.Ellipse(x, groundY - h * 0.55f, h * 0.48f, h * 0.45f).Intersect(Shape.Rectangle(RectF.FromEdges(x - h, groundY - h * 1.2f, x + h, groundY - h * 0.47f)));
        // Shrinking and then growing by the same amount softens the sharp corners left by the cut
        // and keeps the cap's overall size.
        var rounded = capShape.Offset(-h * 0.04f).Offset(h * 0.04f);
        Toon.Part(p, rounded, cap, outline);
        p.Fill(Shape.Circle(x - h * 0.2f, groundY - h * 0.72f, h * 0.08f), Rgba.White);
        p.Fill(Shape.Circle(x + h * 0.16f, groundY - h * 0.82f, h * 0.06f), Rgba.White);
        p.Fill(Shape.Circle(x + h * 0.3f, groundY - h * 0.62f, h * 0.05f), Rgba.White);
        p.Fill(Shape.Circle(x - h * 0.02f, groundY - h * 0.9f, h * 0.04f), Rgba.White);
    }

    public static void Bush(Painter p, float x, float groundY, float w, Rgba colour, float outline = Toon.Outline)
    {
        // The outer circles dip 0.06w below the ground, and the final intersection cuts them level
        // at groundY + 2. With w = 100 that removes the lowest 4 units and leaves a flat foot.
        var shape = Shape.Circle(x - w * 0.25f, groundY - w * 0.18f, w * 0.24f)
            .Union(Shape.Circle(x + w * 0.02f, groundY - w * 0.3f, w * 0.28f))
            .Union(Shape.Circle(x + w * 0.27f, groundY - w * 0.16f, w * 0.22f))
            .Intersect(Shape.Rectangle(RectF.FromEdges(x - w, groundY - w, x + w, groundY + 2)));
        Toon.Part(p, shape, colour, outline);
    }

    /// <summary>A waffle cone stuck tip-first into the ground with a scoop on top.</summary>
    public static void IceCone(Painter p, float x, float groundY, float h, Rgba scoop, float outline = Toon.Outline)
    {
        var waffle = new Rgba(226, 164, 92);
        var rimY = groundY - h * 0.58f;
        var halfTop = h * 0.22f;
        var cone = Toon.RoundPolygon(h * 0.02f, new Vector2(x - halfTop, rimY), new Vector2(x + halfTop, rimY), new Vector2(x, groundY + 2));
        Toon.Part(p, cone, waffle, outline, shade: false);
        var lines = waffle.Darken(0.22f);
        // Seven lines in each direction, 0.085h apart, make the waffle grid. They overshoot the
        // cone at both ends, and the intersection trims them to its edges.
        for (var i = -3; i <= 3; i++)
        {
            var ox = i * h * 0.085f;
            p.Fill(Shape.Line(x + ox - h * 0.3f, rimY - h * 0.1f, x + ox + h * 0.3f, groundY + h * 0.3f, h * 0.015f).Intersect(cone), lines);
            p.Fill(Shape.Line(x + ox + h * 0.3f, rimY - h * 0.1f, x + ox - h * 0.3f, groundY + h * 0.3f, h * 0.015f).Intersect(cone), lines);
        }
        // Ball, rim band and two drips are merged into one shape so that the scoop is painted as a
        // single piece. It comes after the cone and hides the rim.
        var top = Shape.Circle(x, rimY - h * 0.14f, h * 0.25f)
            .Union(Shape.RoundedRect(x - h * 0.27f, rimY - h * 0.12f, h * 0.54f, h * 0.1f, h * 0.05f))
            .Union(Shape.Circle(x - h * 0.12f, rimY + h * 0.02f, h * 0.05f))
            .Union(Shape.Line(x + h * 0.1f, rimY - h * 0.02f, x + h * 0.1f, rimY + h * 0.09f, h * 0.07f));
        Toon.Part(p, top, scoop, outline);
        Sprinkles(p, new RectF(x - h * 0.2f, rimY - h * 0.35f, h * 0.4f, h * 0.22f), h * 0.018f, (uint)(x * 7));
        Toon.Shine(p, new Vector2(x - h * 0.1f, rimY - h * 0.26f), h * 0.05f);
    }

    /// <summary>Little coloured sticks scattered in a box.</summary>
    public static void Sprinkles(Painter p, RectF area, float size, uint seed, int count = 9)
    {
        Rgba[] colours = [new(255, 80, 120), new(80, 190, 255), new(255, 220, 60), new(120, 220, 110), new(190, 120, 255)];
        var random = new ArtRandom(seed);
        for (var i = 0; i < count; i++)
        {
            // This is the stick's centre, so the ends may poke out of the area. Half a turn of
            // angles is enough, because a stick looks the same when reversed.
            var c = new Vector2(random.Range(area.Left, area.Right), random.Range(area.Top, area.Bottom));
            var a = random.Range(0f, MathF.PI);
            // Half the stick's length: size 1.8 gives 2.52 each way, so about 5 from end to end.
            // Colours are taken in turn rather than at random, so nine sticks use the first four
            // twice and the last once.
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * size * 1.4f;
            p.Fill(Shape.Line(c - d, c + d, size), colours[i % colours.Length]);
        }
    }

    /// <summary>A thin pole with a pennant, for stands and summits.</summary>
    public static void Pennant(Painter p, float x, float groundY, float h, Rgba colour, float outline = Toon.Outline * 0.7f)
    {
        // The under-line is wider by one outline in total, so half an outline shows on each side
        // of the pole.
        p.Fill(Shape.Line(x, groundY, x, groundY - h, h * 0.05f + outline), Toon.OutlineOf(new Rgba(200, 200, 210)));
        p.Fill(Shape.Line(x, groundY, x, groundY - h, h * 0.05f), new Rgba(235, 238, 245));
        // The flag hangs from the top 0.3h of the pole and is painted after it, so its inner edge
        // lies over the pole.
        var flag = Toon.RoundPolygon(1.5f, new Vector2(x, groundY - h), new Vector2(x + h * 0.45f, groundY - h * 0.86f), new Vector2(x, groundY - h * 0.7f));
        Toon.Part(p, flag, colour, outline, highlight: false, shade: false);
    }
}
