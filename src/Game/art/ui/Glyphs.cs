/*
 * Builds button and counter symbols as colourless shapes, leaving fill, outline and shadow to the
 * caller. The methods keep no state: they place parts at fractions of s from c, with y growing
 * downwards, so a negative y offset is up. Parts are joined with Union and holes are cut with
 * Subtract. The order matters where parts overlap, because a part joined after a cut can fill the
 * hole again. Methods that take just a centre and a size can be passed straight to a button
 * painter, while Arrow needs a lambda to supply its direction.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;

namespace ZoomHills.Game.Art.Ui;

/// <summary>
/// The symbols that sit on buttons and counters, as plain shapes centred on <c>c</c> and about
/// <c>s</c> across. Thick strokes and round ends only: a child must read them at a glance.
/// </summary>
internal static class Glyphs
{
    /// <summary>
    /// The tip reaches 0.45s to the right but the flat side only 0.3s to the left. A triangle's
    /// weight lies near its flat side, so centring its box on c would make it look pushed to the
    /// left.
    /// </summary>
    public static Shape Play(Vector2 c, float s) =>
        Toon.RoundPolygon(s * 0.08f, c + new Vector2(-s * 0.3f, -s * 0.42f), c + new Vector2(s * 0.45f, 0), c + new Vector2(-s * 0.3f, s * 0.42f));

    /// <summary>
    /// The bars run from 0.34s to 0.1s either side of c, leaving a gap of 0.2s.
    /// </summary>
    public static Shape Pause(Vector2 c, float s) =>
        Shape.RoundedRect(c.X - s * 0.34f, c.Y - s * 0.4f, s * 0.24f, s * 0.8f, s * 0.08f)
            .Union(Shape.RoundedRect(c.X + s * 0.1f, c.Y - s * 0.4f, s * 0.24f, s * 0.8f, s * 0.08f));

    public static Shape Home(Vector2 c, float s)
    {
        var roof = Toon.RoundPolygon(s * 0.06f, c + new Vector2(0, -s * 0.48f), c + new Vector2(s * 0.5f, -s * 0.02f), c + new Vector2(-s * 0.5f, -s * 0.02f));
        var house = Shape.RoundedRect(c.X - s * 0.32f, c.Y - s * 0.12f, s * 0.64f, s * 0.56f, s * 0.06f);
        // The door runs to 0.5s, past the house floor at 0.44s, so the cut leaves no sliver under
        // it. Its top corner radius is half its width, which makes a round arch.
        var door = Shape.RoundedRect(c.X - s * 0.1f, c.Y + s * 0.1f, s * 0.2f, s * 0.4f, new CornerRadii(s * 0.1f, s * 0.1f, 0, 0));
        return roof.Union(house).Subtract(door);
    }

    /// <summary>A circling arrow, open at the top right.</summary>
    public static Shape Retry(Vector2 c, float s)
    {
        var r = s * 0.32f;
        // Starts 54 degrees above the right-hand side and sweeps 279 degrees anticlockwise on
        // screen, leaving a gap of 81 degrees on the right.
        var arc = Shape.Arc(c, r, -MathF.PI * 0.3f, -MathF.PI * 1.55f, s * 0.17f);
        // Must equal the arc's start angle, since the head is placed on that end. Its long point
        // faces down into the gap, so the arrow reads as turning clockwise.
        var tipAngle = -MathF.PI * 0.3f;
        var end = c + new Vector2(MathF.Cos(tipAngle), MathF.Sin(tipAngle)) * r;
        var head = Toon.RoundPolygon(s * 0.03f, end + new Vector2(-s * 0.2f, -s * 0.1f), end + new Vector2(s * 0.2f, -s * 0.16f), end + new Vector2(s * 0.08f, s * 0.2f));
        return arc.Union(head);
    }

    /// <summary>An arrow pointing right (<paramref name="direction"/> 1) or left (-1).</summary>
    public static Shape Arrow(Vector2 c, float s, float direction)
    {
        // Only the sign counts, so 0.5 draws the same arrow as 1. Zero would collapse the head and
        // shaft onto c's vertical line, so pass a non-zero direction.
        var d = MathF.Sign(direction);
        var shaft = Shape.Line(c.X - d * s * 0.38f, c.Y, c.X + d * s * 0.05f, c.Y, s * 0.2f);
        var head = Toon.RoundPolygon(s * 0.06f, c + new Vector2(d * s * 0.45f, 0), c + new Vector2(-d * s * 0.02f, -s * 0.4f), c + new Vector2(-d * s * 0.02f, s * 0.4f));
        return shaft.Union(head);
    }

    public static Shape Up(Vector2 c, float s)
    {
        // Stops 0.05s above c, inside the head whose base lies at c, so the two join without a
        // seam. The proportions are its own, with a thicker shaft than Arrow.
        var shaft = Shape.Line(c.X, c.Y + s * 0.38f, c.X, c.Y - s * 0.05f, s * 0.22f);
        var head = Toon.RoundPolygon(s * 0.06f, c + new Vector2(0, -s * 0.46f), c + new Vector2(s * 0.42f, 0), c + new Vector2(-s * 0.42f, 0));
        return shaft.Union(head);
    }

    public static Shape Cross(Vector2 c, float s) =>
        Shape.Line(c.X - s * 0.3f, c.Y - s * 0.3f, c.X + s * 0.3f, c.Y + s * 0.3f, s * 0.2f)
            .Union(Shape.Line(c.X + s * 0.3f, c.Y - s * 0.3f, c.X - s * 0.3f, c.Y + s * 0.3f, s * 0.2f));

    public static Shape Plus(Vector2 c, float s) =>
        Shape.Line(c.X - s * 0.34f, c.Y, c.X + s * 0.34f, c.Y, s * 0.22f).Union(Shape.Line(c.X, c.Y - s * 0.34f, c.X, c.Y + s * 0.34f, s * 0.22f));

    /// <summary>
    /// One bent stroke, so the corner is a single join. Its low point is left of c, giving a short
    /// arm and a long one.
    /// </summary>
    public static Shape Tick(Vector2 c, float s) =>
        Shape.Polyline([c + new Vector2(-s * 0.34f, 0), c + new Vector2(-s * 0.08f, s * 0.26f), c + new Vector2(s * 0.38f, -s * 0.3f)], s * 0.2f);

    public static Shape Gear(Vector2 c, float s)
    {
        // Declared as Shape so that the loop can assign the joined result back to it.
        Shape gear = Shape.Circle(c, s * 0.3f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A tooth starts at 0.2s, well inside the 0.3s hub, and with its round end reaches
            // 0.48s. The eight teeth are 45 degrees apart.
            gear = gear.Union(Shape.Line(c + dir * s * 0.2f, c + dir * s * 0.4f, s * 0.16f));
        }
        // Cut last because the teeth's inner round ends reach in to 0.12s, just inside the 0.13s
        // hole, and would show there if joined afterwards.
        return gear.Subtract(Shape.Circle(c, s * 0.13f));
    }

    public static Shape Speaker(Vector2 c, float s)
    {
        var box = Shape.RoundedRect(c.X - s * 0.42f, c.Y - s * 0.14f, s * 0.2f, s * 0.28f, s * 0.04f);
        // Starts at -0.3s, under the box that ends at -0.22s, so they overlap. The cone stops just
        // left of c, which leaves the right half free for SoundWaves.
        var cone = Toon.RoundPolygon(s * 0.04f, c + new Vector2(-s * 0.3f, -s * 0.14f), c + new Vector2(-s * 0.04f, -s * 0.38f),
            c + new Vector2(-s * 0.04f, s * 0.38f), c + new Vector2(-s * 0.3f, s * 0.14f));
        return box.Union(cone);
    }

    /// <summary>
    /// Both arcs are centred on the speaker cone's wide edge and sweep from -0.8 to 0.8 radians,
    /// even about the right. Draw them with the same c and s as Speaker to line up.
    /// </summary>
    public static Shape SoundWaves(Vector2 c, float s) =>
        Shape.Arc(c + new Vector2(-s * 0.04f, 0), s * 0.2f, -0.8f, 1.6f, s * 0.09f)
            .Union(Shape.Arc(c + new Vector2(-s * 0.04f, 0), s * 0.38f, -0.8f, 1.6f, s * 0.09f));

    public static Shape Note(Vector2 c, float s)
    {
        // Turned about its own centre, so the head tilts without moving away from its stem.
        var left = Shape.Ellipse(c.X - s * 0.24f, c.Y + s * 0.28f, s * 0.15f, s * 0.12f).Rotated(-0.35f, new Vector2(c.X - s * 0.24f, c.Y + s * 0.28f));
        var right = Shape.Ellipse(c.X + s * 0.24f, c.Y + s * 0.18f, s * 0.15f, s * 0.12f).Rotated(-0.35f, new Vector2(c.X + s * 0.24f, c.Y + s * 0.18f));
        var stemLeft = Shape.Line(c.X - s * 0.12f, c.Y + s * 0.26f, c.X - s * 0.12f, c.Y - s * 0.3f, s * 0.08f);
        var stemRight = Shape.Line(c.X + s * 0.36f, c.Y + s * 0.16f, c.X + s * 0.36f, c.Y - s * 0.4f, s * 0.08f);
        // Slopes up by 0.1s to match the right head sitting 0.1s higher, so both stems are 0.56s
        // long.
        var beam = Shape.Line(c.X - s * 0.12f, c.Y - s * 0.3f, c.X + s * 0.36f, c.Y - s * 0.4f, s * 0.15f);
        return left.Union(right).Union(stemLeft).Union(stemRight).Union(beam);
    }

    /// <summary>A phone shaking between two wiggles.</summary>
    public static Shape Vibration(Vector2 c, float s)
    {
        // The screen cut leaves 0.09s of case above and 0.17s below, and the deeper chin makes it
        // read as a phone.
        var phone = Shape.RoundedRect(c.X - s * 0.17f, c.Y - s * 0.34f, s * 0.34f, s * 0.68f, s * 0.07f)
            .Subtract(Shape.RoundedRect(c.X - s * 0.1f, c.Y - s * 0.25f, s * 0.2f, s * 0.42f, s * 0.02f));
        Shape shape = phone;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = c.X + side * s * 0.3f;
            // Multiplying by side mirrors the zigzag, so both wiggles bend away from the phone.
            shape = shape.Union(Shape.Polyline([new(x, c.Y - s * 0.24f), new(x + side * s * 0.08f, c.Y - s * 0.08f), new(x, c.Y + s * 0.08f), new(x + side * s * 0.08f, c.Y + s * 0.24f)], s * 0.07f));
        }
        return shape;
    }

    /// <summary>
    /// Moved down a little because a five-pointed star reaches 0.5s above its centre but only about
    /// 0.4s below it.
    /// </summary>
    public static Shape Star(Vector2 c, float s) => Shape.Star(c + new Vector2(0, s * 0.03f), s * 0.5f, s * 0.23f, 5, 0, s * 0.05f);

    public static Shape Share(Vector2 c, float s)
    {
        Vector2 a = c + new Vector2(-s * 0.26f, 0), b = c + new Vector2(s * 0.24f, -s * 0.26f), d = c + new Vector2(s * 0.24f, s * 0.26f);
        // The lines run between dot centres, so the dots joined afterwards cover their ends.
        return Shape.Line(a, b, s * 0.09f).Union(Shape.Line(a, d, s * 0.09f))
            .Union(Shape.Circle(a, s * 0.15f)).Union(Shape.Circle(b, s * 0.15f)).Union(Shape.Circle(d, s * 0.15f));
    }

    public static Shape Shield(Vector2 c, float s)
    {
        var shield = Shape.SmoothPath([c + new Vector2(0, -s * 0.44f), c + new Vector2(s * 0.36f, -s * 0.3f), c + new Vector2(s * 0.3f, s * 0.1f),
            c + new Vector2(0, s * 0.46f), c + new Vector2(-s * 0.3f, s * 0.1f), c + new Vector2(-s * 0.36f, -s * 0.3f)], 8);
        // The tick is cut out rather than added, so whatever lies behind the shield shows through
        // it.
        return shield.Subtract(Shape.Polyline([c + new Vector2(-s * 0.14f, 0), c + new Vector2(-s * 0.02f, s * 0.12f), c + new Vector2(s * 0.16f, -s * 0.12f)], s * 0.08f));
    }

    /// <summary>The power symbol: leaving the game.</summary>
    public static Shape Power(Vector2 c, float s) =>
        Shape.Arc(c + new Vector2(0, s * 0.04f), s * 0.32f, -MathF.PI * 0.32f, MathF.PI * 1.64f, s * 0.15f)
            .Union(Shape.Line(c.X, c.Y - s * 0.44f, c.X, c.Y - s * 0.04f, s * 0.15f));

    /// <summary>A film camera: watch a video.</summary>
    public static Shape Camera(Vector2 c, float s)
    {
        var body = Shape.RoundedRect(c.X - s * 0.42f, c.Y - s * 0.22f, s * 0.56f, s * 0.44f, s * 0.08f);
        var lens = Toon.RoundPolygon(s * 0.03f, c + new Vector2(s * 0.12f, -s * 0.04f), c + new Vector2(s * 0.44f, -s * 0.22f),
            c + new Vector2(s * 0.44f, s * 0.22f), c + new Vector2(s * 0.12f, s * 0.04f));
        var play = Toon.RoundPolygon(s * 0.02f, c + new Vector2(-s * 0.22f, -s * 0.12f), c + new Vector2(-s * 0.02f, 0), c + new Vector2(-s * 0.22f, s * 0.12f));
        // Cut after the join, so the play mark is a hole in the finished body. The lens overlaps
        // the body by 0.02s to close the seam.
        return body.Union(lens).Subtract(play);
    }

    /// <summary>A little garage with a rolled door.</summary>
    public static Shape Garage(Vector2 c, float s)
    {
        var house = Toon.RoundPolygon(s * 0.05f, c + new Vector2(-s * 0.44f, s * 0.42f), c + new Vector2(-s * 0.44f, -s * 0.1f), c + new Vector2(0, -s * 0.42f),
            c + new Vector2(s * 0.44f, -s * 0.1f), c + new Vector2(s * 0.44f, s * 0.42f));
        // Runs to 0.44s, just past the house floor at 0.42s, so the doorway is open at the bottom.
        Shape door = Shape.Rectangle(new RectF(c.X - s * 0.28f, c.Y - s * 0.02f, s * 0.56f, s * 0.46f));
        var result = house.Subtract(door);
        for (var i = 0; i < 3; i++)
            result = result.Union(Shape.Rectangle(new RectF(c.X - s * 0.28f, c.Y + s * (0.04f + i * 0.13f), s * 0.56f, s * 0.06f)));
        return result;
    }

    public static Shape Gamepad(Vector2 c, float s)
    {
        var pad = Shape.RoundedRect(c.X - s * 0.46f, c.Y - s * 0.22f, s * 0.92f, s * 0.44f, s * 0.2f)
            .Union(Shape.Circle(c.X - s * 0.28f, c.Y + s * 0.14f, s * 0.18f)).Union(Shape.Circle(c.X + s * 0.28f, c.Y + s * 0.14f, s * 0.18f));
        var cross = Shape.Line(c.X - s * 0.4f, c.Y, c.X - s * 0.16f, c.Y, s * 0.08f).Union(Shape.Line(c.X - s * 0.28f, c.Y - s * 0.12f, c.X - s * 0.28f, c.Y + s * 0.12f, s * 0.08f));
        var buttons = Shape.Circle(c.X + s * 0.2f, c.Y + s * 0.04f, s * 0.06f).Union(Shape.Circle(c.X + s * 0.34f, c.Y - s * 0.06f, s * 0.06f));
        // Cut after the grips are joined, because the grip circles overlap the cross and the
        // buttons and would fill them in.
        return pad.Subtract(cross).Subtract(buttons);
    }

    /// <summary>A lying eight.</summary>
    public static Shape Infinity(Vector2 c, float s) =>
        Shape.Ring(c + new Vector2(-s * 0.2f, 0), s * 0.11f, s * 0.26f).Union(Shape.Ring(c + new Vector2(s * 0.2f, 0), s * 0.11f, s * 0.26f));

    public static Shape Heart(Vector2 c, float s) => Shape.Heart(c + new Vector2(0, s * 0.02f), s * 0.9f);

    /// <summary>
    /// Six points in a zigzag, the lower three nearly a half turn of the upper three about c, which
    /// keeps the bolt balanced.
    /// </summary>
    public static Shape Bolt(Vector2 c, float s) =>
        Toon.RoundPolygon(s * 0.03f, c + new Vector2(s * 0.08f, -s * 0.48f), c + new Vector2(-s * 0.28f, s * 0.06f), c + new Vector2(-s * 0.02f, s * 0.06f),
            c + new Vector2(-s * 0.1f, s * 0.48f), c + new Vector2(s * 0.28f, -s * 0.08f), c + new Vector2(s * 0.02f, -s * 0.08f));

    /// <summary>A coil spring.</summary>
    public static Shape Spring(Vector2 c, float s)
    {
        var points = new List<Vector2> { c + new Vector2(0, -s * 0.44f) };
        // Seven points swing between 0.26s left and right. Six steps of 0.107s carry them from
        // -0.32s to about 0.32s, so the coil is even about c. Changing the count means changing
        // the step too.
        for (var i = 0; i <= 6; i++) points.Add(c + new Vector2((i % 2 == 0 ? -1 : 1) * s * 0.26f, -s * 0.32f + i * s * 0.107f));
        points.Add(c + new Vector2(0, s * 0.44f));
        return Shape.Polyline(points, s * 0.1f)
            .Union(Shape.Line(c.X - s * 0.3f, c.Y - s * 0.44f, c.X + s * 0.3f, c.Y - s * 0.44f, s * 0.1f))
            .Union(Shape.Line(c.X - s * 0.3f, c.Y + s * 0.44f, c.X + s * 0.3f, c.Y + s * 0.44f, s * 0.1f));
    }

    /// <summary>An engine block with a piston on top.</summary>
    public static Shape Engine(Vector2 c, float s)
    {
        var block = Shape.RoundedRect(c.X - s * 0.36f, c.Y - s * 0.12f, s * 0.72f, s * 0.46f, s * 0.06f);
        var head = Shape.RoundedRect(c.X - s * 0.2f, c.Y - s * 0.3f, s * 0.4f, s * 0.2f, s * 0.04f);
        var cap = Shape.Line(c.X - s * 0.26f, c.Y - s * 0.36f, c.X + s * 0.26f, c.Y - s * 0.36f, s * 0.09f);
        // The side lugs reach 0.02s into the block on either side, so they join without a seam.
        var side = Shape.RoundedRect(c.X - s * 0.48f, c.Y - s * 0.02f, s * 0.14f, s * 0.24f, s * 0.03f).Union(Shape.RoundedRect(c.X + s * 0.34f, c.Y - s * 0.02f, s * 0.14f, s * 0.24f, s * 0.03f));
        var holes = Shape.Circle(c.X - s * 0.14f, c.Y + s * 0.12f, s * 0.07f).Union(Shape.Circle(c.X + s * 0.14f, c.Y + s * 0.12f, s * 0.07f));
        return block.Union(head).Union(cap).Union(side).Subtract(holes);
    }

    /// <summary>A dial with its needle near the top: speed.</summary>
    public static Shape Gauge(Vector2 c, float s)
    {
        // Lowered by 0.12s because only the dial's upper half is drawn, which would otherwise sit
        // too high around c.
        var centre = c + new Vector2(0, s * 0.12f);
        var dial = Shape.Arc(centre, s * 0.36f, MathF.PI, MathF.PI, s * 0.12f);
        // Leans about 43 degrees to the right of upright, and its round end reaches the dial's
        // band.
        var needle = Shape.Line(centre, centre + new Vector2(s * 0.22f, -s * 0.24f), s * 0.1f).Union(Shape.Circle(centre, s * 0.1f));
        return dial.Union(needle);
    }

    public static Shape FuelCan(Vector2 c, float s)
    {
        var body = Toon.RoundPolygon(s * 0.07f, c + new Vector2(-s * 0.32f, -s * 0.24f), c + new Vector2(s * 0.06f, -s * 0.42f), c + new Vector2(s * 0.32f, -s * 0.42f),
            c + new Vector2(s * 0.32f, s * 0.44f), c + new Vector2(-s * 0.32f, s * 0.44f));
        var spout = Shape.Line(c.X - s * 0.2f, c.Y - s * 0.3f, c.X - s * 0.36f, c.Y - s * 0.46f, s * 0.12f);
        var handle = Shape.RoundedRect(c.X + s * 0.02f, c.Y - s * 0.34f, s * 0.2f, s * 0.1f, s * 0.04f);
        // The handle hole lies wholly inside the body, leaving a strip above it to read as the
        // grip.
        return body.Union(spout).Subtract(handle);
    }

    public static Shape Padlock(Vector2 c, float s) => Shackle(c, s).Union(LockBody(c, s));

    /// <summary>
    /// The half circle ends at 0.2s either side, where the legs start. The legs run down past the
    /// body's top at -0.02s, so Padlock joins them solidly.
    /// </summary>
    public static Shape Shackle(Vector2 c, float s) =>
        Shape.Arc(c + new Vector2(0, -s * 0.1f), s * 0.2f, MathF.PI, MathF.PI, s * 0.12f)
            .Union(Shape.Line(c.X - s * 0.2f, c.Y - s * 0.1f, c.X - s * 0.2f, c.Y + s * 0.06f, s * 0.12f))
            .Union(Shape.Line(c.X + s * 0.2f, c.Y - s * 0.1f, c.X + s * 0.2f, c.Y + s * 0.06f, s * 0.12f));

    public static Shape LockBody(Vector2 c, float s) => Shape.RoundedRect(c.X - s * 0.34f, c.Y - s * 0.02f, s * 0.68f, s * 0.5f, s * 0.1f);

    /// <summary>
    /// A separate shape that Padlock does not cut out. With the same c and s it falls in the middle
    /// of LockBody.
    /// </summary>
    public static Shape Keyhole(Vector2 c, float s) =>
        Shape.Circle(c.X, c.Y + s * 0.18f, s * 0.07f).Union(Shape.Line(c.X, c.Y + s * 0.18f, c.X, c.Y + s * 0.32f, s * 0.07f));

    /// <summary>A key lying flat, bow on the left.</summary>
    public static Shape Key(Vector2 c, float s)
    {
        var bow = Shape.Ring(c + new Vector2(-s * 0.24f, 0), s * 0.1f, s * 0.24f);
        // Starts within the bow's band. Its round end reaches back to -0.105s, short of the hole's
        // edge at -0.14s, so the hole stays round.
        var blade = Shape.Line(c.X - s * 0.04f, c.Y, c.X + s * 0.46f, c.Y, s * 0.13f);
        // The teeth start on the blade's centre line, so their tops are hidden in it. The outer
        // one is longer, 0.22s against 0.18s.
        var teeth = Shape.RoundedRect(c.X + s * 0.22f, c.Y, s * 0.08f, s * 0.18f, s * 0.02f).Union(Shape.RoundedRect(c.X + s * 0.36f, c.Y, s * 0.08f, s * 0.22f, s * 0.02f));
        return bow.Union(blade).Union(teeth);
    }
}
