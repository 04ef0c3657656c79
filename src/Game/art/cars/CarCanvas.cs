using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Content.Cars;

namespace ZoomHills.Game.Art.Cars;

/// <summary>
/// Everything a body recipe needs while painting one car: the painter set to the car's local
/// frame (world units, y down, origin at the body pivot), the car's box and wheel places, its
/// colours, and the cartoon drawing steps every car shares. Recipes also leave anchors here
/// (windscreen, decal spot, face spot) for the decorations painted after the body.
/// </summary>
internal sealed class CarCanvas
{
    public CarCanvas(Painter painter, CarInfo car)
    {
        P = painter;
        Car = car;
        Look = car.Look;
        Colours = new CarPalette(car);
        var build = car.Build;
        L = build.BodyLength;
        H = build.BodyHeight;
        Left = -L * 0.5f;
        Right = L * 0.5f;
        Top = -H * 0.5f;
        Bottom = H * 0.5f;
        RearWheel = new Vector2(build.RearWheel.X, -build.RearWheel.Y);
        FrontWheel = new Vector2(build.FrontWheel.X, -build.FrontWheel.Y);
        RearRadius = build.RearWheelRadius;
        FrontRadius = build.FrontWheelRadius;
        DecalCentre = new Vector2(0, Y(0.62f));
        DecalColour = Colours.Accent;
        DecalSize = H * 0.28f;
        StripeTop = Y(0.58f);
        StripeBottom = Y(0.7f);
        FaceSpot = new Vector2(Right - 0.12f, Y(0.78f));
        RoofSpot = new Vector2(0, Top);
        SpoilerMount = new Vector2(Left + 0.25f, Y(0.45f));
    }

    /// <summary>Outline thickness in world units.</summary>
    public const float Ow = 0.055f;

    public Painter P { get; }
    public CarInfo Car { get; }
    public CarLook Look { get; }
    public CarPalette Colours { get; }
    public float L { get; }
    public float H { get; }
    public float Left { get; }
    public float Right { get; }
    public float Top { get; }
    public float Bottom { get; }
    public Vector2 RearWheel { get; }
    public Vector2 FrontWheel { get; }
    public float RearRadius { get; }
    public float FrontRadius { get; }

    /// <summary>The painted body, once <see cref="Shell"/> ran: decorations are clipped to it.</summary>
    public Shape? Body { get; private set; }

    /// <summary>All glass painted so far: decorations keep off it.</summary>
    public Shape? Glass { get; private set; }

    /// <summary>The front window, where windscreen eyes go.</summary>
    public Shape? Windscreen { get; set; }

    public Vector2 DecalCentre { get; set; }

    /// <summary>Colour of star, heart and flower stickers; the accent unless the recipe puts them on an accent panel.</summary>
    public Rgba DecalColour { get; set; }
    public float DecalSize { get; set; }
    public float StripeTop { get; set; }
    public float StripeBottom { get; set; }

    /// <summary>Where a smile goes (lower front).</summary>
    public Vector2 FaceSpot { get; set; }

    /// <summary>Top middle of the roof, where a bow or a sign sits.</summary>
    public Vector2 RoofSpot { get; set; }

    /// <summary>Rear deck, where a spoiler is mounted.</summary>
    public Vector2 SpoilerMount { get; set; }

    /// <summary>Set by recipes that paint their own eyes, so generic ones are skipped.</summary>
    public bool HasOwnEyes { get; set; }

    /// <summary>x at fraction <paramref name="u"/> of the body from rear (0) to front (1).</summary>
    public float X(float u) => Left + u * L;

    /// <summary>y at fraction <paramref name="v"/> of the body from top (0) to bottom (1).</summary>
    public float Y(float v) => Top + v * H;

    public Vector2 At(float u, float v) => new(X(u), Y(v));

    public Vector2[] Points(params float[] uv)
    {
        var points = new Vector2[uv.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = At(uv[2 * i], uv[2 * i + 1]);
        return points;
    }

    /// <summary>A rounded box given by body fractions.</summary>
    public Shape Box(float u0, float v0, float u1, float v1, CornerRadii radii) =>
        Shape.RoundedRect(RectF.FromEdges(X(u0), Y(v0), X(u1), Y(v1)), radii);

    /// <summary>A polygon by body fractions, its corners rounded by <paramref name="round"/> (world units).</summary>
    public Shape RoundPoly(float round, params float[] uv) => Toon.RoundPolygon(round, Points(uv));

    /// <summary>A smooth closed outline through body fractions.</summary>
    public Shape Smooth(params float[] uv) => Shape.SmoothPath(Points(uv), 10);

    public float Px => P.PixelsPerUnit;

    /// <summary>Soft-edge width in pixels for a blur of <paramref name="units"/> world units.</summary>
    public float Blur(float units) => MathF.Max(1f, units * Px);

    /// <summary>
    /// A glossy cartoon part: darkened outline, top-to-bottom shading, a soft rim of light along
    /// its top and a shade along its bottom. <paramref name="inside"/> paints extra detail (panels,
    /// stripes) under the shading, clipped to the part.
    /// </summary>
    public void Part(Shape shape, Rgba colour, Action? inside = null, float outline = Ow, Rgba? outlineColour = null)
    {
        var edge = outlineColour ?? CarPalette.OutlineOf(colour);
        if (outline > 0) P.Fill(shape.Offset(outline), edge);
        var b = shape.Bounds;
        P.Fill(shape, Brush.Linear(new Vector2(0, b.Top), new Vector2(0, b.Bottom),
            new GradientStop(0f, colour.Lighten(0.28f)), new GradientStop(0.45f, colour), new GradientStop(1f, colour.Darken(0.14f))));
        using (P.Save())
        {
            P.ClipTo(shape);
            inside?.Invoke();
            var lift = MathF.Min(0.09f, b.Height * 0.16f);
            P.FillSoft(shape.Subtract(shape.Translated(0, lift)), Rgba.White.WithAlpha(0.42f), Blur(lift * 0.7f));
            var drop = MathF.Min(0.13f, b.Height * 0.2f);
            var underside = Shape.Rectangle(RectF.FromEdges(b.Left - 1, b.Bottom - drop * 2.5f, b.Right + 1, b.Bottom + 1));
            P.FillSoft(shape.Subtract(shape.Translated(0, -drop)).Intersect(underside), colour.Darken(0.35f).WithAlpha(0.4f), Blur(drop * 0.8f));
        }
    }

    /// <summary>Paints the main body with <see cref="Part"/> and remembers it for decorations and wheel wells.</summary>
    public void Shell(Shape body, Action? inside = null, Rgba? colour = null)
    {
        Body = body;
        Part(body, colour ?? Colours.Paint, () =>
        {
            inside?.Invoke();
            CarDecorationArt.PaintPaintwork(this);
        }, Ow, Colours.Outline);
    }

    /// <summary>Dark openings behind the wheels, clipped to the body, so each wheel sits in an arch.</summary>
    public void Wells(float gap = 1.14f)
    {
        if (Body is null) return;
        using (P.Save())
        {
            P.ClipTo(Body);
            P.Fill(Shape.Circle(RearWheel, RearRadius * gap + Ow), Colours.Outline);
            P.Fill(Shape.Circle(FrontWheel, FrontRadius * gap + Ow), Colours.Outline);
            P.Fill(Shape.Circle(RearWheel, RearRadius * gap), Colours.Outline.Darken(0.35f));
            P.Fill(Shape.Circle(FrontWheel, FrontRadius * gap), Colours.Outline.Darken(0.35f));
        }
    }

    /// <summary>Glossy blue glass with a frame and two shine streaks.</summary>
    public void Window(Shape glass, bool frame = true)
    {
        Glass = Glass is null ? glass : Glass.Union(glass);
        if (frame) P.Fill(glass.Offset(Ow * 0.8f), Colours.Outline);
        var b = glass.Bounds;
        P.Fill(glass, Brush.Linear(new Vector2(0, b.Top), new Vector2(0, b.Bottom), CarPalette.GlassTop, CarPalette.GlassBottom));
        using (P.Save())
        {
            P.ClipTo(glass);
            var slant = b.Height * 0.6f;
            for (var i = 0; i < 2; i++)
            {
                var x = b.Left + b.Width * (0.18f + 0.3f * i);
                var w = b.Width * (i == 0 ? 0.16f : 0.08f) + 0.03f;
                P.Fill(Shape.Polygon(new Vector2(x + slant, b.Top - 0.1f), new Vector2(x + slant + w, b.Top - 0.1f), new Vector2(x + w, b.Bottom + 0.1f), new Vector2(x, b.Bottom + 0.1f)),
                    Rgba.White.WithAlpha(i == 0 ? 0.5f : 0.35f));
            }
            P.FillSoft(glass.Subtract(glass.Translated(0, -0.06f)), CarPalette.GlassBottom.Darken(0.3f).WithAlpha(0.5f), Blur(0.04f));
        }
    }

    public void Headlight(Vector2 centre, float radius)
    {
        if (Body is not null)
        {
            using (P.Save())
            {
                P.ClipTo(Body);
                P.FillSoft(Shape.Circle(centre, radius * 1.8f), CarPalette.HeadlightColour.WithAlpha(0.4f), Blur(radius * 1.1f));
            }
        }
        P.Fill(Shape.Circle(centre, radius + Ow * 0.8f), Colours.Trim.Darken(0.45f));
        P.Fill(Shape.Circle(centre, radius), Brush.Radial(centre - new Vector2(radius * 0.3f, radius * 0.3f), radius * 1.3f, Rgba.White, CarPalette.HeadlightColour.Darken(0.05f)));
        P.Fill(Shape.Circle(centre - new Vector2(radius * 0.35f, radius * 0.35f), radius * 0.3f), Rgba.White.WithAlpha(0.9f));
    }

    public void Taillight(RectF rect)
    {
        var r = MathF.Min(rect.Width, rect.Height) * 0.45f;
        Part(Shape.RoundedRect(rect, r), CarPalette.TaillightColour, null, Ow * 0.8f);
    }

    /// <summary>A bumper in the trim colour (grey, chrome or gold by rarity).</summary>
    public void Bumper(RectF rect) => Part(Shape.RoundedRect(rect, MathF.Min(rect.Width, rect.Height) * 0.5f), Colours.Trim, null, Ow * 0.8f);

    public void DoorLine(Vector2 from, Vector2 to) =>
        P.Fill(Shape.Line(from, to, Ow * 0.55f), Colours.Outline.WithAlpha(0.55f));

    public void DoorLine(params Vector2[] points) =>
        P.Fill(Shape.Polyline(points, Ow * 0.55f), Colours.Outline.WithAlpha(0.55f));

    public void Handle(Vector2 centre)
    {
        P.Fill(Shape.Line(centre - new Vector2(0.07f, 0), centre + new Vector2(0.07f, 0), 0.055f), Colours.Outline.WithAlpha(0.7f));
        P.Fill(Shape.Line(centre - new Vector2(0.06f, 0.008f), centre + new Vector2(0.06f, -0.008f), 0.02f), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>A white shine streak on paint.</summary>
    public void Gloss(Vector2 from, Vector2 to, float width) =>
        P.FillSoft(Shape.Line(from, to, width), Rgba.White.WithAlpha(0.55f), Blur(width * 0.35f));

    /// <summary>Big friendly eyes looking ahead (right).</summary>
    public void Eyes(Vector2 centre, float size, float spacing, bool lids = false)
    {
        for (var i = 0; i < 2; i++)
        {
            var c = centre + new Vector2((i - 0.5f) * spacing, 0);
            var eye = Shape.Ellipse(c, size * 0.82f, size);
            P.Fill(eye.Offset(Ow * 0.9f), CarPalette.Ink);
            P.Fill(eye, Brush.Linear(new Vector2(0, c.Y - size), new Vector2(0, c.Y + size), Rgba.White, Rgba.FromHex("#E4ECF5")));
            var pupil = c + new Vector2(size * 0.3f, size * 0.12f);
            P.Fill(Shape.Circle(pupil, size * 0.46f), CarPalette.Ink);
            P.Fill(Shape.Circle(pupil + new Vector2(-size * 0.15f, -size * 0.17f), size * 0.16f), Rgba.White);
            P.Fill(Shape.Circle(pupil + new Vector2(size * 0.14f, size * 0.16f), size * 0.07f), Rgba.White.WithAlpha(0.8f));
            if (lids)
            {
                using (P.Save())
                {
                    P.ClipTo(eye);
                    P.Fill(Shape.Rectangle(RectF.FromEdges(c.X - size, c.Y - size * 1.2f, c.X + size, c.Y - size * 0.45f)), Colours.Paint);
                }
                P.Fill(Shape.Line(c + new Vector2(-size * 0.8f, -size * 0.45f), c + new Vector2(size * 0.8f, -size * 0.45f), Ow * 0.9f), CarPalette.Ink);
            }
        }
    }

    /// <summary>A happy curved mouth, with rosy cheeks when <paramref name="cheeks"/>.</summary>
    public void Smile(Vector2 centre, float width, bool cheeks = true)
    {
        var r = width * 0.55f;
        P.Fill(Shape.Arc(centre - new Vector2(0, r * 0.55f), r, 0.35f * MathF.PI * 0.5f, MathF.PI * 0.82f, Ow * 1.1f), CarPalette.Ink);
        if (cheeks) P.FillSoft(Shape.Ellipse(centre + new Vector2(-width * 0.75f, -r * 0.2f), width * 0.22f, width * 0.15f), CarPalette.Cheek.WithAlpha(0.75f), Blur(0.03f));
    }

    /// <summary>A smiling driver's head seen from the side, in a helmet of <paramref name="helmet"/> or with hair.</summary>
    public void Driver(Vector2 centre, float size, Rgba? helmet = null)
    {
        var skin = Rgba.FromHex("#FFD2A6");
        var head = Shape.Circle(centre, size);
        if (helmet is { } colour)
        {
            var shell = Shape.Circle(centre, size * 1.15f);
            Part(shell, colour);
            var visor = Shape.RoundedRect(RectF.FromEdges(centre.X - size * 0.1f, centre.Y - size * 0.45f, centre.X + size * 1.12f, centre.Y + size * 0.35f), size * 0.3f).Intersect(shell.Offset(-size * 0.05f));
            P.Fill(visor, Brush.Linear(centre - new Vector2(0, size * 0.45f), centre + new Vector2(0, size * 0.35f), Rgba.FromHex("#FFE9C9"), skin));
            P.Fill(Shape.Circle(centre + new Vector2(size * 0.55f, -size * 0.1f), size * 0.12f), CarPalette.Ink);
            P.Fill(Shape.Arc(centre + new Vector2(size * 0.6f, size * 0.05f), size * 0.2f, 0.2f, 1.6f, size * 0.1f), CarPalette.Ink);
            P.Fill(Shape.Line(centre + new Vector2(-size * 0.9f, -size * 0.2f), centre + new Vector2(-size * 0.2f, -size * 0.2f), size * 0.22f), Rgba.White.WithAlpha(0.8f));
            return;
        }
        P.Fill(head.Offset(Ow * 0.8f), skin.Darken(0.45f));
        P.Fill(head, Brush.Radial(centre - new Vector2(size * 0.3f, size * 0.3f), size * 1.5f, skin.Lighten(0.3f), skin));
        var hair = Shape.Circle(centre + new Vector2(-size * 0.18f, -size * 0.28f), size * 0.9f).Intersect(Shape.Rectangle(RectF.FromEdges(centre.X - size * 2, centre.Y - size * 2, centre.X + size * 0.5f, centre.Y - size * 0.15f)))
            .Union(Shape.Circle(centre + new Vector2(-size * 0.7f, -size * 0.05f), size * 0.38f));
        P.Fill(hair.Intersect(head.Offset(Ow * 0.8f)), Rgba.FromHex("#7A4A2A"));
        P.Fill(Shape.Circle(centre + new Vector2(size * 0.5f, -size * 0.12f), size * 0.12f), CarPalette.Ink);
        P.Fill(Shape.Arc(centre + new Vector2(size * 0.5f, size * 0.12f), size * 0.22f, 0.3f, 1.5f, size * 0.1f), CarPalette.Ink);
        P.FillSoft(Shape.Circle(centre + new Vector2(size * 0.2f, size * 0.25f), size * 0.16f), CarPalette.Cheek.WithAlpha(0.7f), Blur(size * 0.1f));
    }

    /// <summary>A rounded mudguard over a wheel: the top part of an ellipse round it.</summary>
    public Shape Fender(Vector2 wheel, float radius, float stretch = 1.4f, float lift = 1.12f)
    {
        var top = Shape.Ellipse(wheel.X, wheel.Y + radius * 0.1f, radius * stretch, radius * lift);
        return top.Intersect(Shape.Rectangle(RectF.FromEdges(wheel.X - radius * 2, wheel.Y - radius * 2, wheel.X + radius * 2, wheel.Y + radius * 0.12f)));
    }

    /// <summary>Standard anchors for a lower body whose top edge is at <paramref name="chassisTop"/>.</summary>
    public void SetChassisAnchors(float chassisTop, float frontX)
    {
        var height = Bottom - chassisTop;
        DecalCentre = new Vector2((RearWheel.X + FrontWheel.X) * 0.5f, chassisTop + height * 0.42f);
        DecalSize = height * 0.55f;
        StripeTop = chassisTop + height * 0.32f;
        StripeBottom = chassisTop + height * 0.5f;
        FaceSpot = new Vector2(frontX - 0.16f, chassisTop + height * 0.62f);
    }

    /// <summary>Paints inside the body only, away from the glass.</summary>
    public void OnPaint(Action paint)
    {
        if (Body is null) return;
        using (P.Save())
        {
            P.ClipTo(Glass is null ? Body : Body.Subtract(Glass.Offset(Ow)));
            paint();
        }
    }
}
