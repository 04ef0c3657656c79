using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using P = ZoomHills.Game.Art.SpriteNames.Panels;

namespace ZoomHills.Game.Art.Ui;

/// <summary>Stretchable rounded panels; their corners lie inside the borders of <see cref="SpriteNames.NineSlices"/>.</summary>
internal static class PanelArt
{
    /// <summary>The focus ring's picture: two 128 px corners and 8 px of straight band between them.</summary>
    public const int FocusRingSize = 264;

    public static void Register(SpriteLibrary library)
    {
        (string Name, Rgba Colour, bool Pressed)[] buttons =
        [
            (P.ButtonGreen, UiSkin.Green, false), (P.ButtonGreenPressed, UiSkin.Green, true),
            (P.ButtonBlue, UiSkin.Blue, false), (P.ButtonBluePressed, UiSkin.Blue, true),
            (P.ButtonOrange, UiSkin.Orange, false), (P.ButtonOrangePressed, UiSkin.Orange, true),
            (P.ButtonRed, UiSkin.Red, false), (P.ButtonRedPressed, UiSkin.Red, true),
            (P.ButtonGrey, UiSkin.Grey, false),
        ];
        foreach (var (name, colour, pressed) in buttons)
            library.Register(ArtSprites.Ui(name, 112, 112, p => UiSkin.Piece(p, Shape.RoundedRect(10, 8, 92, 86, 30), colour, pressed)));

        library.Register(ArtSprites.Ui(P.Popup, 192, 192, p =>
        {
            var body = Shape.RoundedRect(12, 10, 168, 164, 44);
            Toon.DropShadow(p, body.Offset(7), 0, 8, 8, 0.35f);
            p.Fill(body.Offset(7), new Rgba(232, 132, 40));
            p.Fill(body.Offset(3), new Rgba(255, 190, 70));
            p.Fill(body, Brush.Vertical(new RectF(0, 10, 192, 164), UiSkin.Cream, new Rgba(255, 236, 200)));
            p.Stroke(Shape.RoundedRect(22, 20, 148, 144, 34), 2.5f, new Rgba(240, 200, 140).WithAlpha(0.8f));
        }));
        library.Register(ArtSprites.Ui(P.PopupTitle, 128, 96, p => UiSkin.Piece(p, Shape.RoundedRect(10, 10, 108, 72, 30), new Rgba(255, 96, 120))));
        library.Register(ArtSprites.Ui(P.Toast, 96, 72, p =>
        {
            var body = Shape.RoundedRect(6, 6, 84, 60, 24);
            p.Fill(body.Offset(3), Rgba.White.WithAlpha(0.9f));
            p.Fill(body, new Rgba(40, 36, 70).WithAlpha(0.86f));
        }));
        library.Register(ArtSprites.Ui(P.ProgressFrame, 64, 48, p =>
        {
            var trough = Shape.RoundedRect(6, 6, 52, 36, 18);
            p.Fill(trough.Offset(4), new Rgba(60, 50, 100));
            p.Fill(trough, Brush.Vertical(new RectF(6, 6, 52, 36), new Rgba(40, 34, 72), new Rgba(88, 80, 130)));
        }));
        library.Register(ArtSprites.Ui(P.ProgressFill, 40, 32, p =>
        {
            var bar = Shape.RoundedRect(2, 2, 36, 28, 13);
            p.Fill(bar, Brush.Vertical(new RectF(2, 2, 36, 28), new Rgba(140, 236, 90), new Rgba(48, 170, 48)));
            p.Fill(Shape.RoundedRect(8, 6, 24, 7, 3.5f), Rgba.White.WithAlpha(0.55f));
        }));
        library.Register(ArtSprites.Ui(P.Dim, 8, 8, p => p.Clear(new Rgba(16, 14, 40, 150))));
        foreach (var (name, band) in FocusRings) library.Register(ArtSprites.Ui(name, FocusRingSize, FocusRingSize, p => FocusRing(p, band)));
    }

    /// <summary>The focus rings and their bands, from the outer edge in, in picture pixels (of a 128 px corner).</summary>
    public static readonly IReadOnlyList<(string Sprite, float Band)> FocusRings =
        [(P.FocusRing, 44f), (P.FocusRingMiddle, 32f), (P.FocusRingThin, 22f)];

    /// <summary>
    /// From the outside in: a soft navy glow, a navy rim, a white band, a fat glossy gold band and
    /// a thin navy edge, all in one rounded square whose corners are quarter circles.
    /// </summary>
    private static void FocusRing(Painter p, float band)
    {
        const float edge = 8f;
        var outer = Shape.RoundedRect(edge, edge, FocusRingSize - 2 * edge, FocusRingSize - 2 * edge, 120);
        Shape Band(float from, float to) => outer.Offset(-from).Subtract(outer.Offset(-to));
        Toon.Soft(p, Band(-6, 10), new Rgba(20, 24, 48).WithAlpha(0.4f), 5);
        // The rims keep their width; the gold takes what the band has left.
        var rim = MathF.Min(5f, band * 0.14f);
        var white = band * 0.18f;
        p.Fill(Band(0, band), UiSkin.Ink);
        p.Fill(Band(rim, band - rim), Rgba.White);
        p.Fill(Band(rim + white, band - rim), Brush.Vertical(new RectF(0, edge, FocusRingSize, FocusRingSize - 2 * edge), UiSkin.Yellow.Lighten(0.3f), UiSkin.Orange));
        // Light from the top left: a gloss streak along the top of the gold band.
        var gold = band - 2 * rim - white;
        p.Fill(Band(rim + white + gold * 0.15f, rim + white + gold * 0.4f).Intersect(Shape.Rectangle(new RectF(0, 0, FocusRingSize * 0.62f, FocusRingSize * 0.42f))), Rgba.White.WithAlpha(0.6f));
    }
}
