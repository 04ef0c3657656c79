/*
 * Paints a small set of sprites in code instead of loading image files. Register gives the library
 * one definition per picture, each holding a name, a size and a painting method that takes a
 * Painter. The painting methods share no state but the outline colour, and each draws from back to
 * front, since later fills cover earlier ones. Coordinates are pixels within the size given in
 * Register, with y growing downwards, so changing a size there means redrawing the shapes here.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.App.Showcase;

/// <summary>The few pictures the showcase draws: a car body and wheel, trees, clouds, a sun and a coin.</summary>
public static class ShowcaseSprites
{
    /// <summary>
    /// Also the stem of the painted variants' names: "-blue" and "-yellow" are appended in
    /// Register, so changing it renames all three cars.
    /// </summary>
    public const string CarBody = "showcase/car-body";
    public const string Wheel = "showcase/wheel";
    public const string Tree = "showcase/tree";
    public const string Cloud = "showcase/cloud";
    public const string Sun = "showcase/sun";
    public const string Coin = "showcase/coin";

    /// <summary>
    /// Outline of the car, wheel and tree; the coin has its own brown one, and the cloud and sun
    /// have none.
    /// </summary>
    private static readonly Rgba Ink = new(52, 40, 70);

    /// <summary>Adds the sprites unless the library has them already; a body colour gives a differently painted car.</summary>
    public static void Register(SpriteLibrary library)
    {
        Add(library, new SpriteDefinition(CarBody, 256, 128, new Vector2(0.5f, 0.62f), 100, p => PaintCar(p, new Rgba(236, 70, 80))));
        Add(library, new SpriteDefinition(CarBody + "-blue", 256, 128, new Vector2(0.5f, 0.62f), 100, p => PaintCar(p, new Rgba(64, 140, 240))));
        Add(library, new SpriteDefinition(CarBody + "-yellow", 256, 128, new Vector2(0.5f, 0.62f), 100, p => PaintCar(p, new Rgba(250, 196, 50))));
        Add(library, new SpriteDefinition(Wheel, 64, 64, new Vector2(0.5f, 0.5f), 100, PaintWheel));
        Add(library, new SpriteDefinition(Tree, 128, 192, new Vector2(0.5f, 0.97f), 64, PaintTree));
        Add(library, new SpriteDefinition(Cloud, 256, 128, new Vector2(0.5f, 0.5f), 32, PaintCloud));
        Add(library, new SpriteDefinition(Sun, 192, 192, new Vector2(0.5f, 0.5f), 16, PaintSun));
        Add(library, new SpriteDefinition(Coin, 64, 64, new Vector2(0.5f, 0.5f), 128, PaintCoin));
    }

    private static void Add(SpriteLibrary library, SpriteDefinition definition)
    {
        // The first definition under a name stays, which lets Register run again on the same
        // library.
        if (!library.Contains(definition.Name)) library.Register(definition);
    }

    private static void PaintCar(Painter p, Rgba body)
    {
        var cabin = Shape.RoundedRect(70, 14, 112, 58, new CornerRadii(30, 36, 4, 4));
        var hull = Shape.RoundedRect(14, 52, 228, 50, new CornerRadii(22, 26, 18, 18));
        // Cabin and hull are joined before filling so that one outline runs round both, with no
        // ink line where they meet. The gradient spans y 14 to 104, just past the hull's bottom
        // edge at 102.
        p.FillOutlined(cabin.Union(hull), Brush.Vertical(new RectF(0, 14, 256, 90), body.Lighten(0.25f), body.Darken(0.15f)), Ink, 5);
        p.Fill(Shape.RoundedRect(86, 24, 38, 30, new CornerRadii(16, 4, 3, 3)), new Rgba(190, 232, 255));
        p.Fill(Shape.RoundedRect(132, 24, 38, 30, new CornerRadii(4, 18, 3, 3)), new Rgba(190, 232, 255));
        p.Fill(Shape.Ellipse(214, 68, 9, 7), new Rgba(255, 244, 170));
        p.Fill(Shape.RoundedRect(30, 60, 160, 8, 4), body.Lighten(0.45f).WithAlpha(0.7f));
    }

    private static void PaintWheel(Painter p)
    {
        p.FillOutlined(Shape.Circle(32, 32, 26), new Rgba(60, 60, 72), Ink, 4);
        p.Fill(Shape.Circle(32, 32, 12), new Rgba(220, 222, 230));
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns: i = 1 gives 90 degrees and a spoke from (32, 32) to about (32, 43).
            // The length of 11 ends inside the hub's radius of 12.
            var angle = i * MathF.PI / 2;
            p.Fill(Shape.Line(32, 32, 32 + MathF.Cos(angle) * 11, 32 + MathF.Sin(angle) * 11, 4), new Rgba(120, 124, 140));
        }
    }

    private static void PaintTree(Painter p)
    {
        p.FillOutlined(Shape.RoundedRect(54, 110, 20, 78, 6), new Rgba(140, 92, 56), Ink, 4);
        // The trunk is painted first and starts at y 110, so the crown, which reaches y 116 at its
        // middle, hides the trunk's top edge.
        var crown = Shape.Circle(64, 70, 46).Union(Shape.Circle(36, 96, 28)).Union(Shape.Circle(92, 96, 28));
        p.FillOutlined(crown, Brush.Vertical(new RectF(0, 24, 128, 100), new Rgba(120, 210, 90), new Rgba(50, 150, 70)), Ink, 4);
        p.Fill(Shape.Circle(50, 56, 10), new Rgba(170, 240, 140, 160));
    }

    private static void PaintCloud(Painter p)
    {
        var puff = Shape.Circle(80, 76, 38).Union(Shape.Circle(128, 56, 48)).Union(Shape.Circle(178, 78, 36)).Union(Shape.RoundedRect(48, 70, 164, 44, 22));
        // The same shape moved 6 pixels down and painted first, so that just a bluish rim shows
        // below the white cloud.
        p.Fill(puff.Translated(0, 6), new Rgba(160, 190, 225, 110));
        p.Fill(puff, Brush.Vertical(new RectF(0, 8, 256, 106), Rgba.White, new Rgba(226, 238, 250)));
    }

    private static void PaintSun(Painter p)
    {
        p.FillSoft(Shape.Circle(96, 96, 88), new Rgba(255, 240, 150, 90), 30);
        // The gradient's centre lies 12 pixels up and left of the disc's, which puts the bright
        // spot off centre.
        p.Fill(Shape.Circle(96, 96, 56), Brush.Radial(new Vector2(84, 84), 64, new Rgba(255, 252, 200), new Rgba(255, 205, 60)));
    }

    private static void PaintCoin(Painter p)
    {
        p.FillOutlined(Shape.Circle(32, 32, 27), Brush.Radial(new Vector2(26, 24), 34, new Rgba(255, 240, 130), new Rgba(240, 170, 30)), new Rgba(150, 90, 20), 3);
        p.Fill(Shape.Star(new Vector2(32, 33), 13, 6, 5, 0, 0.2f), new Rgba(255, 250, 200));
    }
}
