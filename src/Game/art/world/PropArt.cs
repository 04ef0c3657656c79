/*
 * Draws one roadside prop, picked by its kind string, as layered vector shapes on a painter.
 * Canvas picks the picture size for a kind and Paint draws it, so both switches must know the same
 * kinds and the drawn size must fit the canvas. Paint scales the requested height for the kind and
 * hands over to a private method here or to SceneryPieces. Those methods place everything as
 * fractions of the scaled size, measured up from the ground line by subtraction because y grows
 * downward. Parts go on back to front, so the order of calls decides what hides what. Nothing is
 * kept between calls, and the random details use fixed or size-based seeds, so painting repeats
 * exactly.
 */
using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// The props that stand beside the track, by kind (see <see cref="SpriteNames.Maps.PropKinds"/>).
/// Each stands on (<c>x</c>, <c>groundY</c>) and is about <c>h</c> tall, so the map picture can
/// reuse them small.
/// </summary>
internal static class PropArt
{
    /// <summary>
    /// Must hold the widest props at PaintedHeight 178: the igloo dome comes to 1.1 * 0.85 * 178,
    /// about 166, and the umbrella canopy to 0.88 * 178, about 157. The rest is room for outlines.
    /// </summary>
    public const int Width = 176;
    /// <summary>
    /// PaintedHeight and Foot both follow from this. The foot lies at 192 - 6 = 186 and a prop of
    /// the full 178 reaches up to 8, which leaves a margin above for outlines and below for parts
    /// that dip under the ground line.
    /// </summary>
    public const int Height = 192;

    /// <summary>The size a prop is painted at: every prop picture shares this scale, so props keep their sizes to one another.</summary>
    public const float PaintedHeight = Height - 14;

    /// <summary>Where a prop stands in a picture of <paramref name="width"/> x <paramref name="height"/>.</summary>
    public static (float X, float Y) Foot(int width, int height) => (width * 0.5f, height - 6);

    /// <summary>
    /// A picture just big enough for the prop, so that it is shown at its own size and wastes no
    /// atlas room; the pivot stays at the bottom middle.
    /// </summary>
    public static (int Width, int Height) Canvas(string kind, MapStyle map) => kind switch
    {
        "lamp" => (72, Height),
        "cone" when map == MapStyle.IceCream => (120, Height),
        "cone" => (104, 104),
        "bench" => (168, 112),
        "haystack" => (168, 140),
        "fence" => (176, 112),
        "sunflower" => (120, Height),
        "umbrella" => (Width, Height),
        "sandcastle" => (144, 168),
        "starfish" => (88, 88),
        "pine" or "snowy_pine" => (152, Height),
        "rock" => (160, 124),
        "signpost" => (144, 168),
        "snowman" => (136, Height),
        "igloo" => (Width, 116),
        "tyres" => (112, 132),
        "flagpole" => (128, Height),
        "mushroom" => (128, 132),
        "stump" => (120, 104),
        "bush" => (Width, 112),
        "candy_cane" => (152, Height),
        "lollipop" => (120, Height),
        "gumdrop" => (128, 112),
        "popsicle" => (80, 168),
        "cherry" => (112, 136),
        _ => (Width, Height),
    };

    private static readonly Rgba Metal = new(120, 130, 156);
    /// <summary>
    /// Shared by the traffic cone and the snowman's nose, so a change here recolours both.
    /// </summary>
    private static readonly Rgba Orange = new(255, 128, 30);

    /// <summary>
    /// The height h is the common full size, not the height of every prop: each case applies its
    /// own factor so that kinds keep their proportions. A new kind needs a case here and, unless
    /// the full 176 x 192 picture suits it, one in Canvas. Changing a factor means checking that
    /// kind's canvas again.
    /// </summary>
    public static void Paint(Painter p, string kind, MapPalette palette, float x, float groundY, float h)
    {
        // Kinds match by exact, case-sensitive text. A kind with no case only logs a warning, so
        // the picture stays blank and the caller carries on.
        switch (kind)
        {
            case "lamp": Lamp(p, x, groundY, h); break;
            // The guarded case has to stand before the plain "cone", which would otherwise take
            // every map. Canvas makes the same split, giving the ice cream cone 120 x 192 and the
            // traffic cone 104 x 104.
            case "cone" when palette.Map == MapStyle.IceCream: SceneryPieces.IceCone(p, x, groundY, h * 0.95f, new Rgba(255, 160, 200)); break;
            case "cone": Cone(p, x, groundY, h * 0.45f); break;
            case "bench": Bench(p, x, groundY, h * 0.9f); break;
            case "haystack": Haystack(p, x, groundY, h * 0.8f); break;
            case "fence": Fence(p, x, groundY, h * 0.9f); break;
            case "sunflower": Sunflower(p, x, groundY, h); break;
            case "umbrella": Umbrella(p, x, groundY, h, palette.Accent); break;
            case "sandcastle": Sandcastle(p, x, groundY, h * 0.7f, palette.GroundTop); break;
            case "starfish": Starfish(p, x, groundY, h * 0.36f); break;
            case "pine": SceneryPieces.Pine(p, x, groundY, h, new Rgba(60, 160, 80), false); break;
            case "rock": Rock(p, x, groundY, h * 0.55f); break;
            case "signpost": Signpost(p, x, groundY, h * 0.8f, palette.Accent); break;
            case "snowman": Snowman(p, x, groundY, h * 0.95f); break;
            case "snowy_pine": SceneryPieces.Pine(p, x, groundY, h, new Rgba(50, 140, 110), true); break;
            case "igloo": Igloo(p, x, groundY, h * 0.85f); break;
            case "tyres": Tyres(p, x, groundY, h * 0.6f, palette.Accent); break;
            // Hands over an x that is 0.15h left of the foot, about 27 pixels at h 178, so this
            // prop is not built around the pivot like most of the others.
            case "flagpole": SceneryPieces.Pennant(p, x - h * 0.15f, groundY, h, palette.Accent); break;
            case "mushroom": SceneryPieces.Mushroom(p, x, groundY, h * 0.6f, palette.Accent); break;
            case "stump": Stump(p, x, groundY, h * 0.5f); break;
            case "bush": SceneryPieces.Bush(p, x, groundY, h * 0.85f, palette.Grass.Darken(0.1f)); break;
            case "candy_cane": CandyCane(p, x, groundY, h, new Rgba(240, 50, 70)); break;
            case "lollipop": SceneryPieces.Lollipop(p, x, groundY, h, palette.Accent); break;
            case "gumdrop": SceneryPieces.Gumdrop(p, x, groundY, h * 0.6f, new Rgba(140, 220, 90)); break;
            case "popsicle": Popsicle(p, x, groundY, h * 0.8f); break;
            case "cherry": Cherry(p, x, groundY, h * 0.6f); break;
            default:
                Log.Warn($"No painting for a prop of kind '{kind}'; it stays empty.");
                break;
        }
    }

    /// <summary>
    /// Works from the post outward: the bulb hides the post's end, and the cap goes on last over
    /// the bulb.
    /// </summary>
    private static void Lamp(Painter p, float x, float g, float h)
    {
        // The post and its wider base are joined first so one outline runs round both. The extra 2
        // in the heights pushes them just below the ground line, as in many props here, so the
        // bottom edge does not end exactly on it.
        var post = Shape.RoundedRect(x - h * 0.03f, g - h * 0.86f, h * 0.06f, h * 0.86f + 2, h * 0.02f)
            .Union(Shape.RoundedRect(x - h * 0.07f, g - h * 0.08f, h * 0.14f, h * 0.08f + 2, h * 0.02f));
        Toon.Part(p, post, new Rgba(70, 80, 110), Toon.Outline, shade: false);
        // The glow must come before the bulb. Its radius of 0.11h against the bulb's 0.08h leaves
        // only a soft ring showing round it.
        Toon.Soft(p, Shape.Circle(x, g - h * 0.88f, h * 0.11f), new Rgba(255, 240, 150).WithAlpha(0.6f), h * 0.05f);
        Toon.Part(p, Shape.Circle(x, g - h * 0.88f, h * 0.08f), new Rgba(255, 232, 110), Toon.Outline, new Rgba(70, 80, 110), shade: false);
        Toon.Part(p, Shape.RoundedRect(x - h * 0.1f, g - h * 0.98f, h * 0.2f, h * 0.05f, h * 0.025f), new Rgba(70, 80, 110), Toon.Outline, shade: false);
    }

    private static void Cone(Painter p, float x, float g, float h)
    {
        // The body stops 0.1h above the ground; the base plate, painted last and 0.12h high,
        // covers that lower edge.
        var cone = Toon.RoundPolygon(h * 0.05f, new Vector2(x - h * 0.12f, g - h), new Vector2(x + h * 0.12f, g - h), new Vector2(x + h * 0.36f, g - h * 0.1f), new Vector2(x - h * 0.36f, g - h * 0.1f));
        Toon.Part(p, cone, Orange);
        // The white bands are cut from rectangles far wider than the cone, so the intersection
        // gives them its slanted sides at whatever height they sit.
        p.Fill(Shape.Rectangle(RectF.FromEdges(x - h, g - h * 0.66f, x + h, g - h * 0.48f)).Intersect(cone), Rgba.White);
        p.Fill(Shape.Rectangle(RectF.FromEdges(x - h, g - h * 0.36f, x + h, g - h * 0.2f)).Intersect(cone), Rgba.White);
        Toon.Part(p, Shape.RoundedRect(x - h * 0.46f, g - h * 0.12f, h * 0.92f, h * 0.12f + 2, h * 0.04f), Orange.Darken(0.1f));
    }

    /// <summary>
    /// Sized by w rather than height: the boards span 0.88w and the top one reaches 0.5w. At h 178
    /// the caller passes about 160, giving a bench about 141 wide and 80 tall.
    /// </summary>
    private static void Bench(Painter p, float x, float g, float w)
    {
        var wood = new Rgba(200, 130, 70);
        var legs = Shape.Line(x - w * 0.32f, g, x - w * 0.32f, g - w * 0.3f, w * 0.04f).Union(Shape.Line(x + w * 0.32f, g, x + w * 0.32f, g - w * 0.3f, w * 0.04f));
        // The legs go first so the seat board, which starts at the same 0.3w height, covers their
        // upper ends.
        Toon.Part(p, legs, new Rgba(70, 80, 110), Toon.Outline, shade: false, highlight: false);
        Toon.Part(p, Shape.RoundedRect(x - w * 0.44f, g - w * 0.3f, w * 0.88f, w * 0.07f, w * 0.03f), wood);
        Toon.Part(p, Shape.RoundedRect(x - w * 0.44f, g - w * 0.5f, w * 0.88f, w * 0.07f, w * 0.03f), wood);
        Toon.Part(p, Shape.RoundedRect(x - w * 0.44f, g - w * 0.4f, w * 0.88f, w * 0.07f, w * 0.03f), wood);
    }

    /// <summary>
    /// Here h sets the width as well; the stack itself is h wide and 0.8h tall. At a full size of
    /// 178 it gets about 142 and stands about 114 high.
    /// </summary>
    private static void Haystack(Painter p, float x, float g, float h)
    {
        var hay = new Rgba(250, 206, 90);
        var stack = Shape.RoundedRect(x - h * 0.5f, g - h * 0.8f, h, h * 0.8f + 2, new CornerRadii(h * 0.5f, h * 0.5f, h * 0.08f, h * 0.08f));
        Toon.Part(p, stack, hay);
        // Seeding from the size gives the same straws each time for the same h, while another size
        // may scatter them differently. The loop draws x and then y from one sequence, so an extra
        // draw in it would move the straws that follow.
        var random = new ArtRandom((uint)(h * 10));
        for (var i = 0; i < 14; i++)
        {
            var sx = x + random.Range(-0.4f, 0.4f) * h;
            var sy = g - random.Range(0.1f, 0.7f) * h;
            // Straws can start near the rounded shoulders, so each is clipped to the stack to keep
            // it from sticking out.
            p.Fill(Shape.Line(sx, sy, sx + h * 0.08f, sy + h * 0.05f, h * 0.018f).Intersect(stack), hay.Darken(0.25f));
        }
    }

    private static void Fence(Painter p, float x, float g, float w)
    {
        var wood = new Rgba(236, 214, 180);
        // Rails and pickets grow into one shape before painting, so the outline runs round the
        // whole fence and no lines appear where they cross.
        Shape fence = Shape.RoundedRect(x - w * 0.48f, g - w * 0.36f, w * 0.96f, w * 0.06f, w * 0.02f)
            .Union(Shape.RoundedRect(x - w * 0.48f, g - w * 0.2f, w * 0.96f, w * 0.06f, w * 0.02f));
        for (var i = 0; i < 4; i++)
        {
            // The four pickets sit at about -0.4w, -0.133w, 0.134w and 0.401w, which is even
            // spacing centred on x. A different count needs a new step.
            var px = x - w * 0.4f + i * w * 0.267f;
            fence = fence.Union(Toon.RoundPolygon(w * 0.01f, new Vector2(px - w * 0.05f, g + 2), new Vector2(px - w * 0.05f, g - w * 0.44f), new Vector2(px, g - w * 0.5f),
                new Vector2(px + w * 0.05f, g - w * 0.44f), new Vector2(px + w * 0.05f, g + 2)));
        }
        Toon.Part(p, fence, wood);
    }

    private static void Sunflower(Painter p, float x, float g, float h)
    {
        var stem = new Rgba(80, 170, 60);
        // The same line is painted twice: the darker one is 3 wider, so 1.5 shows on either side
        // as an outline. It has to come first.
        p.Fill(Shape.Line(x, g, x, g - h * 0.7f, h * 0.05f + 3), stem.Darken(0.45f));
        p.Fill(Shape.Line(x, g, x, g - h * 0.7f, h * 0.05f), stem);
        var leaf = Shape.Ellipse(x + h * 0.1f, g - h * 0.32f, h * 0.1f, h * 0.04f).Rotated(-0.5f, new Vector2(x + h * 0.1f, g - h * 0.32f));
        Toon.Part(p, leaf, stem, 2.5f, shade: false);
        var c = new Vector2(x, g - h * 0.76f);
        // The middle disc fills the hole that the ring of petals would leave, and joining all of
        // them makes one outline follow the outer edge only.
        Shape petals = Shape.Circle(c, h * 0.12f);
        for (var i = 0; i < 12; i++)
        {
            // Petals stand 30 degrees apart at 0.14h from the centre. Neighbours are then about
            // 0.072h apart with a radius of 0.07h, so they overlap and the ring has no gaps.
            var a = i * MathF.Tau / 12;
            petals = petals.Union(Shape.Ellipse(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * h * 0.14f, h * 0.07f, h * 0.07f));
        }
        Toon.Part(p, petals, new Rgba(255, 206, 30), 3, shade: false);
        Toon.Part(p, Shape.Circle(c, h * 0.09f), new Rgba(140, 84, 40), 2.5f, shade: false);
        // Angles between 0 and pi lie below the centre because y grows downward, which turns this
        // arc into a smile.
        p.Fill(Shape.Arc(c, h * 0.045f, 0.4f, MathF.PI - 0.8f, h * 0.015f), new Rgba(60, 30, 10));
    }

    private static void Umbrella(Painter p, float x, float g, float h, Rgba colour)
    {
        var top = new Vector2(x, g - h * 0.9f);
        p.Fill(Shape.Line(x, g + 2, top.X, top.Y, h * 0.035f + 3), new Rgba(100, 80, 60));
        p.Fill(Shape.Line(x, g + 2, top.X, top.Y, h * 0.035f), new Rgba(236, 226, 210));
        // The canopy is the upper half of an ellipse, cut flat at its centre line. The centre is
        // 0.74h above the ground and the radius 0.26h, so the crown reaches exactly h, where the
        // knob is placed later.
        var canopy = Shape.Ellipse(top.X, top.Y + h * 0.16f, h * 0.44f, h * 0.26f).Intersect(Shape.Rectangle(RectF.FromEdges(x - h, top.Y - h, x + h, top.Y + h * 0.16f)));
        Toon.Part(p, canopy, colour, Toon.Outline, shade: false);
        // The step of 2 leaves coloured gaps between the white stripes. At the hem they span
        // -0.29h to -0.11h, -0.09h to 0.09h and 0.11h to 0.29h, and run to 0.17h so that the clip
        // at 0.16h trims them flush.
        for (var i = -2; i <= 2; i += 2)
            p.Fill(Shape.Polygon(top + new Vector2(i * h * 0.02f, -h * 0.1f), top + new Vector2((i - 0.9f) * h * 0.1f, h * 0.17f), top + new Vector2((i + 0.9f) * h * 0.1f, h * 0.17f)).Intersect(canopy), Rgba.White);
        Toon.Part(p, Shape.Circle(top.X, top.Y - h * 0.1f, h * 0.025f), colour, 2);
    }

    /// <summary>
    /// The flag rises to 1.1h, above the height passed in. With the caller's factor of 0.7 the
    /// whole prop is about 0.77 of the full size, which the 168 high canvas has to hold.
    /// </summary>
    private static void Sandcastle(Painter p, float x, float g, float h, Rgba sand)
    {
        var colour = sand.Darken(0.08f);
        Shape castle = Shape.Rectangle(RectF.FromEdges(x - h * 0.5f, g - h * 0.42f, x + h * 0.5f, g + 2));
        foreach (var tx in new[] { -0.38f, 0.38f })
            castle = castle.Union(Shape.Rectangle(RectF.FromEdges(x + (tx - 0.13f) * h, g - h * 0.66f, x + (tx + 0.13f) * h, g)));
        castle = castle.Union(Shape.Rectangle(RectF.FromEdges(x - h * 0.16f, g - h * 0.8f, x + h * 0.16f, g)));
        // Each tower gets three merlons, 0.4 of its half width wide and 0.8 apart, so the last
        // ends flush with the tower's right edge: 1.6 + 0.4 = 2 half widths. They start 0.01h
        // below the tower top so the union joins them without a seam.
        foreach (var (cx, cy, half) in new[] { (-0.38f, 0.66f, 0.13f), (0.38f, 0.66f, 0.13f), (0f, 0.8f, 0.16f) })
            for (var k = 0; k < 3; k++)
                castle = castle.Union(Shape.Rectangle(new RectF(x + (cx - half + k * half * 0.8f) * h, g - (cy + 0.07f) * h, half * 0.4f * h, 0.08f * h)));
        // The offsets are equal and opposite, so the castle keeps its overall size. The doorway is
        // subtracted after them, which keeps its shape out of that step and makes it a real
        // opening, not a painted patch.
        castle = castle.Offset(-h * 0.015f).Offset(h * 0.015f).Subtract(Shape.RoundedRect(x - h * 0.09f, g - h * 0.26f, h * 0.18f, h * 0.27f, new CornerRadii(h * 0.09f, h * 0.09f, 0, 0)));
        Toon.Part(p, castle, colour);
        var flagPole = new Vector2(x, g - h * 0.88f);
        p.Fill(Shape.Line(flagPole.X, flagPole.Y, flagPole.X, g - h * 1.1f, 2.5f), new Rgba(90, 70, 50));
        p.Fill(Shape.Polygon(new Vector2(x, g - h * 1.1f), new Vector2(x + h * 0.16f, g - h * 1.04f), new Vector2(x, g - h * 0.98f)), new Rgba(255, 80, 80));
    }

    private static void Starfish(Painter p, float x, float g, float h)
    {
        var star = Shape.Star(new Vector2(x, g - h * 0.45f), h * 0.5f, h * 0.24f, 5, 0.2f, h * 0.08f);
        var colour = new Rgba(255, 120, 100);
        Toon.Part(p, star, colour);
        // A fixed seed with offsets scaled by h keeps the spots in the same places on the star at
        // any size.
        var random = new ArtRandom(3);
        for (var i = 0; i < 7; i++)
            p.Fill(Shape.Circle(x + random.Range(-0.25f, 0.25f) * h, g - h * 0.45f + random.Range(-0.25f, 0.25f) * h, h * 0.03f), colour.Lighten(0.4f));
    }

    private static void Rock(Painter p, float x, float g, float h)
    {
        var rock = Toon.RoundPolygon(h * 0.12f, new Vector2(x - h * 0.7f, g + 2), new Vector2(x - h * 0.5f, g - h * 0.6f), new Vector2(x - h * 0.05f, g - h),
            new Vector2(x + h * 0.45f, g - h * 0.7f), new Vector2(x + h * 0.7f, g + 2));
        var grey = new Rgba(150, 146, 160);
        Toon.Part(p, rock, grey);
        p.Fill(Shape.Polyline([new(x - h * 0.05f, g - h * 0.9f), new(x + h * 0.05f, g - h * 0.6f), new(x - h * 0.1f, g - h * 0.35f)], h * 0.04f), grey.Darken(0.25f));
        // The patch reaches 0.03h below the ground line, so it is clipped to the rock.
        p.Fill(Shape.Ellipse(x + h * 0.3f, g - h * 0.05f, h * 0.22f, h * 0.08f).Intersect(rock), new Rgba(120, 190, 90));
    }

    private static void Signpost(Painter p, float x, float g, float h, Rgba colour)
    {
        var wood = new Rgba(190, 124, 70);
        // The post is painted before the board and is taller, h against 0.92h, so its tip shows
        // above the board while the rest passes behind.
        Toon.Part(p, Shape.RoundedRect(x - h * 0.04f, g - h, h * 0.08f, h + 2, h * 0.02f), wood);
        var board = Toon.RoundPolygon(h * 0.03f, new Vector2(x - h * 0.34f, g - h * 0.92f), new Vector2(x + h * 0.3f, g - h * 0.92f), new Vector2(x + h * 0.42f, g - h * 0.8f),
            new Vector2(x + h * 0.3f, g - h * 0.68f), new Vector2(x - h * 0.34f, g - h * 0.68f));
        Toon.Part(p, board, colour);
        p.Fill(Glyph(x, g - h * 0.8f, h), Rgba.White);
    }

    /// <summary>
    /// An arrow pointing right, centred on y: a shaft and a bent head joined into one shape, so the
    /// overlap does not show.
    /// </summary>
    private static Shape Glyph(float x, float y, float h) =>
        Shape.Line(x - h * 0.22f, y, x + h * 0.12f, y, h * 0.05f).Union(Shape.Polyline([new(x + h * 0.04f, y - h * 0.06f), new(x + h * 0.14f, y), new(x + h * 0.04f, y + h * 0.06f)], h * 0.05f));

    private static void Snowman(Painter p, float x, float g, float h)
    {
        var snow = new Rgba(246, 250, 255);
        var body = Shape.Circle(x, g - h * 0.22f, h * 0.23f).Union(Shape.Circle(x, g - h * 0.56f, h * 0.17f)).Union(Shape.Circle(x, g - h * 0.8f, h * 0.12f));
        // The arms start at 0.15h, inside the middle ball of radius 0.17h, and are painted before
        // the body so their inner ends are hidden.
        p.Fill(Shape.Line(x - h * 0.15f, g - h * 0.56f, x - h * 0.34f, g - h * 0.7f, h * 0.025f), new Rgba(120, 80, 50));
        p.Fill(Shape.Line(x + h * 0.15f, g - h * 0.56f, x + h * 0.34f, g - h * 0.68f, h * 0.025f), new Rgba(120, 80, 50));
        Toon.Part(p, body, snow, Toon.Outline, new Rgba(120, 140, 190));
        p.Fill(Shape.RoundedRect(x - h * 0.15f, g - h * 0.7f, h * 0.3f, h * 0.06f, h * 0.03f), new Rgba(240, 60, 70));
        p.Fill(Shape.RoundedRect(x + h * 0.04f, g - h * 0.7f, h * 0.06f, h * 0.16f, h * 0.02f), new Rgba(240, 60, 70));
        p.Fill(Shape.Polygon(new Vector2(x, g - h * 0.81f), new Vector2(x + h * 0.14f, g - h * 0.78f), new Vector2(x, g - h * 0.76f)), Orange);
        p.Fill(Shape.Circle(x - h * 0.045f, g - h * 0.84f, h * 0.018f), new Rgba(40, 40, 60));
        p.Fill(Shape.Circle(x + h * 0.045f, g - h * 0.84f, h * 0.018f), new Rgba(40, 40, 60));
        Toon.Part(p, Shape.RoundedRect(x - h * 0.1f, g - h * 1.0f, h * 0.2f, h * 0.12f, h * 0.02f).Union(Shape.RoundedRect(x - h * 0.15f, g - h * 0.9f, h * 0.3f, h * 0.03f, h * 0.015f)),
            new Rgba(60, 60, 90), Toon.Outline, shade: false);
        // The buttons land at 0.47h, 0.54h and 0.61h above the ground, below the scarf band, whose
        // lower edge is at 0.64h.
        for (var i = 0; i < 3; i++) p.Fill(Shape.Circle(x, g - h * (0.5f + i * 0.07f) + h * 0.03f, h * 0.02f), new Rgba(40, 40, 60));
    }

    private static void Igloo(Painter p, float x, float g, float h)
    {
        var ice = new Rgba(226, 240, 255);
        // The lower half of the ellipse is cut away just under the ground line to give a flat
        // base. The dome is therefore only 0.6h tall, about 91 at full size, which is why a 116
        // high canvas is enough.
        var dome = Shape.Ellipse(x, g, h * 0.55f, h * 0.6f).Intersect(Shape.Rectangle(RectF.FromEdges(x - h, g - h, x + h, g + 2)));
        Toon.Part(p, dome, ice, Toon.Outline, new Rgba(110, 140, 200));
        var lines = new Rgba(170, 196, 236);
        foreach (var y in new[] { 0.18f, 0.36f })
            p.Fill(Shape.Rectangle(RectF.FromEdges(x - h, g - h * y - 1.5f, x + h, g - h * y + 1.5f)).Intersect(dome), lines);
        var door = Shape.Ellipse(x + h * 0.25f, g, h * 0.17f, h * 0.26f).Intersect(Shape.Rectangle(RectF.FromEdges(x, g - h, x + h, g + 2)));
        Toon.Part(p, door, new Rgba(80, 100, 160), 3, ice.Darken(0.2f), highlight: false, shade: false);
    }

    private static void Tyres(Painter p, float x, float g, float h, Rgba colour)
    {
        var dark = new Rgba(50, 52, 64);
        for (var i = 0; i < 3; i++)
        {
            // Stacks from the ground up. Centres are 0.3h apart and each tyre is 0.3h high, so
            // they touch, from 0.01h to 0.91h above the ground. Bands run coloured, white,
            // coloured.
            var y = g - h * 0.16f - i * h * 0.3f;
            var tyre = Shape.RoundedRect(x - h * 0.4f, y - h * 0.15f, h * 0.8f, h * 0.3f, h * 0.1f);
            Toon.Part(p, tyre, dark, 2.5f, Rgba.Black, shade: false);
            p.Fill(Shape.Rectangle(RectF.FromEdges(x - h * 0.4f, y - h * 0.04f, x + h * 0.4f, y + h * 0.04f)).Intersect(tyre), i % 2 == 0 ? colour : Rgba.White);
        }
    }

    private static void Stump(Painter p, float x, float g, float h)
    {
        var bark = SceneryPieces.Bark;
        var stump = Shape.Polygon(new Vector2(x - h * 0.55f, g + 2), new Vector2(x - h * 0.4f, g - h * 0.7f), new Vector2(x + h * 0.4f, g - h * 0.7f), new Vector2(x + h * 0.55f, g + 2)).Offset(h * 0.04f);
        Toon.Part(p, stump, bark);
        // The cut face is painted over the trunk and centred just above its top corners, so it
        // hides the straight upper edge.
        var top = Shape.Ellipse(x, g - h * 0.72f, h * 0.42f, h * 0.12f);
        Toon.Part(p, top, new Rgba(240, 200, 140), 2.5f, bark.Darken(0.4f), shade: false, highlight: false);
        p.Stroke(Shape.Ellipse(x, g - h * 0.72f, h * 0.24f, h * 0.06f), 2, new Rgba(200, 150, 90));
        Toon.Part(p, Shape.Ellipse(x + h * 0.36f, g - h * 0.2f, h * 0.14f, h * 0.06f), new Rgba(90, 180, 70), 2, shade: false);
    }

    private static void CandyCane(Painter p, float x, float g, float h, Rgba stripe)
    {
        // The hook bends only to the right of x, to about 0.37h with the cane's thickness, or 66
        // pixels at full size. As the foot stays in the middle of the picture, the canvas must be
        // wide enough for that on both sides.
        var points = new List<Vector2> { new(x, g + 2), new(x, g - h * 0.66f) };
        for (var i = 0; i <= 8; i++)
        {
            // Angles from pi to two pi trace the upper half circle from left to right. Step 0
            // falls on the end of the stem at x, step 4 on the top at 0.82h, and step 8 on x +
            // 0.32h, where the short drop begins.
            var a = MathF.PI + i * MathF.PI / 8;
            points.Add(new Vector2(x + h * 0.16f + MathF.Cos(a) * h * 0.16f, g - h * 0.66f + MathF.Sin(a) * h * 0.16f));
        }
        points.Add(new Vector2(x + h * 0.32f, g - h * 0.58f));
        var width = h * 0.1f;
        var cane = Shape.Polyline(points, width);
        p.Fill(cane.Offset(Toon.Outline), stripe.Darken(0.45f));
        p.Fill(cane, Rgba.White);
        // The slanted stripes climb 0.08h at a time, and the range runs past both ends of the cane
        // on purpose of full cover; at k = -8 the stripe lies wholly below the ground and the clip
        // drops it.
        for (var k = -8; k < 14; k++)
            p.Fill(Shape.Line(x - h * 0.3f, g - k * h * 0.08f, x + h * 0.5f, g - k * h * 0.08f - h * 0.3f, width * 0.45f).Intersect(cane), stripe);
        Toon.Highlight(p, cane, width, 0.5f);
    }

    private static void Popsicle(Painter p, float x, float g, float h)
    {
        // The stick runs up to 0.4h while the ice ends at 0.34h, so painting it first tucks its
        // top behind the ice.
        Toon.Part(p, Shape.RoundedRect(x - h * 0.05f, g - h * 0.4f, h * 0.1f, h * 0.4f + 2, h * 0.05f), new Rgba(236, 200, 150), Toon.Outline, shade: false);
        var ice = Shape.RoundedRect(x - h * 0.2f, g - h, h * 0.4f, h * 0.66f, new CornerRadii(h * 0.2f, h * 0.2f, h * 0.06f, h * 0.06f));
        Toon.Part(p, ice, new Rgba(255, 120, 170));
        // The ice spans 0.34h to h. This band and the next each take 0.22h at the ends, leaving an
        // equal middle band in the base colour.
        p.Fill(Shape.Rectangle(RectF.FromEdges(x - h, g - h, x + h, g - h * 0.78f)).Intersect(ice), new Rgba(255, 190, 90));
        p.Fill(Shape.Rectangle(RectF.FromEdges(x - h, g - h * 0.56f, x + h, g - h * 0.34f)).Intersect(ice), new Rgba(140, 220, 255));
        Toon.Shine(p, new Vector2(x - h * 0.1f, g - h * 0.86f), h * 0.04f);
    }

    private static void Cherry(Painter p, float x, float g, float h)
    {
        var stem = new Rgba(90, 150, 50);
        // Each stem is a wider dark line under a narrower light one with the same points, so a
        // change to one must be made in both. The two stems meet at x + 0.1h, at height h, where
        // the leaf is placed.
        p.Fill(Shape.SmoothLine([new(x - h * 0.2f, g - h * 0.3f), new(x - h * 0.05f, g - h * 0.8f), new(x + h * 0.1f, g - h)], h * 0.04f + 3), stem.Darken(0.45f));
        p.Fill(Shape.SmoothLine([new(x - h * 0.2f, g - h * 0.3f), new(x - h * 0.05f, g - h * 0.8f), new(x + h * 0.1f, g - h)], h * 0.04f), stem);
        p.Fill(Shape.SmoothLine([new(x + h * 0.25f, g - h * 0.3f), new(x + h * 0.15f, g - h * 0.75f), new(x + h * 0.1f, g - h)], h * 0.04f + 3), stem.Darken(0.45f));
        p.Fill(Shape.SmoothLine([new(x + h * 0.25f, g - h * 0.3f), new(x + h * 0.15f, g - h * 0.75f), new(x + h * 0.1f, g - h)], h * 0.04f), stem);
        Toon.Part(p, Shape.Ellipse(x + h * 0.16f, g - h * 1.0f, h * 0.12f, h * 0.05f).Rotated(-0.5f, new Vector2(x + h * 0.16f, g - h)), stem, 2.5f, shade: false);
        // The cherries come last to cover the lower ends of the stems. Centre height and radius
        // are both 0.2h, so they rest on the ground line, and centres 0.48h apart leave a gap of
        // 0.08h for the outlines.
        foreach (var cx in new[] { -0.22f, 0.26f })
        {
            var c = new Vector2(x + cx * h, g - h * 0.2f);
            Toon.Part(p, Shape.Circle(c, h * 0.2f), new Rgba(230, 30, 50));
            Toon.Shine(p, c + new Vector2(-h * 0.07f, -h * 0.07f), h * 0.045f);
        }
    }
}
