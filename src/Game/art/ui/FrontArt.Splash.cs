using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The splash title's pieces and the start-up loading bar.</summary>
internal static partial class FrontArt
{
    public static readonly Rgba SplashPink = new(255, 98, 160);
    public static readonly Rgba SplashBlue = new(64, 150, 255);
    public static readonly Rgba FaceYellow = new(255, 206, 52);

    public const int LoadingWidth = 700;
    public const int LoadingHeight = 80;
    public const int LoadingFillWidth = 672;
    public const int LoadingFillHeight = 52;

    private static void RegisterSplash(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(F.SplashArrowPink, 150, 170, p => Chevron(p, SplashPink, 1)));
        library.Register(ArtSprites.Ui(F.SplashArrowBlue, 150, 170, p => Chevron(p, SplashBlue, -1)));
        library.Register(ArtSprites.Ui(F.SplashStreakPink, 160, 120, p => Streaks(p, SplashPink, 1)));
        library.Register(ArtSprites.Ui(F.SplashStreakBlue, 160, 120, p => Streaks(p, SplashBlue, -1)));
        library.Register(ArtSprites.Ui(F.SplashBarPink, 48, 170, p => Toon.Part(p, Shape.RoundedRect(10, 10, 28, 150, 14), SplashPink, 5)));
        library.Register(ArtSprites.Ui(F.SplashBarBlue, 48, 170, p => Toon.Part(p, Shape.RoundedRect(10, 10, 28, 150, 14), SplashBlue, 5)));
        library.Register(ArtSprites.Ui(F.SplashFace, 300, 250, CarFace));
        library.Register(ArtSprites.Ui(F.SplashEyes, 180, 80, Eyes));
        library.Register(ArtSprites.Ui(F.LoadingFrame, LoadingWidth, LoadingHeight, LoadingFrame));
        library.Register(ArtSprites.Ui(F.LoadingFill, LoadingFillWidth, LoadingFillHeight, LoadingFill));
    }

    /// <summary>A fat rounded chevron pointing right (<paramref name="direction"/> 1) or left.</summary>
    private static void Chevron(Painter p, Rgba colour, float direction)
    {
        var d = MathF.Sign(direction);
        var x0 = d > 0 ? 30f : 120f;
        var tip = d > 0 ? 124f : 26f;
        var chevron = Shape.Polyline([new Vector2(x0, 28), new Vector2(tip, 85), new Vector2(x0, 142)], 40);
        Toon.DropShadow(p, chevron, 0, 6, 6);
        Toon.Part(p, chevron, colour, 5);
    }

    /// <summary>Three slanted speed streaks, the longest in the middle.</summary>
    private static void Streaks(Painter p, Rgba colour, float direction)
    {
        var d = MathF.Sign(direction);
        Shape streaks = Shape.Line(80 - d * 58, 34, 80 + d * 26, 22, 16)
            .Union(Shape.Line(80 - d * 64, 64, 80 + d * 52, 52, 16))
            .Union(Shape.Line(80 - d * 46, 94, 80 + d * 30, 84, 16));
        Toon.Part(p, streaks, colour.Lighten(0.1f), 4.5f, shade: false);
    }

    /// <summary>The front of a round little car, smiling: the splash logo's face (its eyes are a picture of their own).</summary>
    private static void CarFace(Painter p)
    {
        var red = new Rgba(244, 72, 66);
        // Wheels peeking out under the body.
        foreach (var x in new[] { 70f, 230f })
        {
            Toon.Part(p, Shape.RoundedRect(x - 28, 186, 56, 50, 18), new Rgba(60, 56, 80), 5, shade: false);
        }

        var roof = Shape.RoundedRect(70, 22, 160, 90, new CornerRadii(60, 60, 10, 10));
        Toon.Part(p, roof, red, 6);
        p.Fill(Shape.RoundedRect(92, 40, 116, 60, new CornerRadii(40, 40, 6, 6)), Brush.Vertical(new RectF(0, 40, 1, 60), new Rgba(200, 240, 255), new Rgba(120, 196, 240)));
        Toon.Part(p, Shape.RoundedRect(26, 96, 248, 116, 54), red, 6);
        // A big grin and rosy cheeks (the eyes are a picture of their own).
        p.Fill(Shape.Arc(new Vector2(150, 150), 44, 0.45f, MathF.PI - 0.9f, 12), new Rgba(110, 24, 30));
        foreach (var x in new[] { 64f, 236f })
        {
            Toon.Soft(p, Shape.Circle(x, 168, 16), new Rgba(255, 160, 170).WithAlpha(0.7f), 8);
        }

        Toon.Shine(p, new Vector2(72, 120), 12);
    }

    /// <summary>Two big open eyes with shines.</summary>
    private static void Eyes(Painter p)
    {
        foreach (var x in new[] { 52f, 128f })
        {
            var eye = Shape.Ellipse(x, 40, 30, 32);
            p.Fill(eye.Offset(5), new Rgba(60, 40, 50));
            p.Fill(eye, Rgba.White);
            p.Fill(Shape.Circle(x + 4, 44, 16), new Rgba(50, 40, 70));
            p.Fill(Shape.Circle(x - 2, 37, 6), Rgba.White);
        }
    }

    /// <summary>A navy rim with a rounded window: the fill shows through it, its square ends hidden under the rim.</summary>
    private static void LoadingFrame(Painter p)
    {
        var outer = Shape.RoundedRect(6, 6, LoadingWidth - 12, LoadingHeight - 18, 31);
        var window = Shape.RoundedRect(20, 18, LoadingWidth - 40, LoadingHeight - 42, 19);
        Toon.DropShadow(p, outer, 0, 6, 6);
        p.Fill(outer.Subtract(window), Brush.Vertical(new RectF(0, 6, 1, LoadingHeight - 18), new Rgba(90, 96, 170), new Rgba(44, 44, 100)));
        p.Fill(outer.Subtract(outer.Offset(-3)), Rgba.White.WithAlpha(0.5f));
    }

    /// <summary>Glossy green with candy stripes.</summary>
    private static void LoadingFill(Painter p)
    {
        // A pixel of air all round: the frame's rim hides the ends either way.
        var all = Shape.Rectangle(new RectF(1, 1, LoadingFillWidth - 2, LoadingFillHeight - 2));
        p.Fill(all, Brush.Vertical(new RectF(0, 0, 1, LoadingFillHeight), UiSkin.Green.Lighten(0.25f), UiSkin.Green.Darken(0.1f)));
        for (var x = -LoadingFillHeight; x < LoadingFillWidth; x += 44)
        {
            var stripe = Shape.Polygon(new Vector2(x, LoadingFillHeight), new Vector2(x + 20, LoadingFillHeight), new Vector2(x + 20 + LoadingFillHeight, 0), new Vector2(x + LoadingFillHeight, 0));
            p.Fill(stripe.Intersect(all), Rgba.White.WithAlpha(0.18f));
        }

        p.Fill(Shape.Rectangle(new RectF(1, 6, LoadingFillWidth - 2, 8)), Rgba.White.WithAlpha(0.35f));
    }
}
