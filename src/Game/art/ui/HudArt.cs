/*
 * Paints the driving screen's pictures from vector shapes and puts them into the sprite library.
 * Register pairs a sprite name and a pixel size with a painting callback; the callbacks draw in
 * pixels of that size, with y growing downwards. Later fills cover earlier ones, so rims come
 * before faces and hub caps after needles. Dials and needles are separate sprites, and both
 * needles come from the same painter.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using H = ZoomHills.Game.Art.SpriteNames.Hud;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The driving screen's counters, gauges and distance bar.</summary>
internal static class HudArt
{
    public const int CounterWidth = 240;
    public const int CounterHeight = 80;
    public const int DialSize = 170;
    public const int NeedleLength = 64;
    /// <summary>
    /// Half the dial plus 40 pixels for what lies under the hub: 85 + 40 = 125.
    /// </summary>
    public const int FuelGaugeHeight = DialSize / 2 + 40;

    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(H.CoinCounter, CounterWidth, CounterHeight, p =>
        {
            Pill(p);
            UiSkin.Coin(p, new Vector2(44, 38), 28);
        }));
        library.Register(ArtSprites.Ui(H.KeyCounter, CounterWidth, CounterHeight, p =>
        {
            Pill(p);
            UiSkin.Key(p, new Vector2(46, 38), 62);
        }));
        library.Register(ArtSprites.Ui(H.FuelGauge, DialSize, FuelGaugeHeight, FuelGauge));
        library.Register(ArtSprites.Ui(H.FuelNeedle, 24, NeedleLength * 2, Needle));
        library.Register(ArtSprites.Ui(H.Speedometer, DialSize, DialSize, Speedometer));
        library.Register(ArtSprites.Ui(H.SpeedNeedle, 24, NeedleLength * 2, Needle));
        library.Register(ArtSprites.Ui(H.DistanceBar, 640, 56, DistanceBar));
        library.Register(ArtSprites.Ui(H.DistanceMarker, 56, 56, DistanceMarker));
    }

    /// <summary>A dark see-through pill; the count is white text on its right part.</summary>
    private static void Pill(Painter p)
    {
        // The radius of 27 is half the pill's height of 54, which makes both ends full half
        // circles. The white lies under the whole pill, not only around it, so it shows through
        // the 0.78 fill and lightens it.
        var pill = Shape.RoundedRect(14, 12, CounterWidth - 22, CounterHeight - 26, 27);
        p.Fill(pill.Offset(4), Rgba.White.WithAlpha(0.95f));
        p.Fill(pill, new Rgba(40, 36, 80).WithAlpha(0.78f));
    }

    /// <summary>A half dial, red on the left (empty) through yellow to green (full), with the fuel can over the hub.</summary>
    private static void FuelGauge(Painter p)
    {
        // With its 5-pixel rim the face reaches 83.2 pixels above the hub and 33 below it. In a
        // picture 125 high the hub must stay between y 83.2 and 92, which limits the shared offset
        // to about 20.7 to 29.5.
        var hub = new Vector2(DialSize * 0.5f, FuelGaugeHeight * 0.5f + SpriteNames.Hud.FuelGaugeHubBelowCentre);
        var face = Shape.Circle(hub, DialSize * 0.46f).Intersect(Shape.Rectangle(new RectF(0, 0, DialSize, hub.Y + 28)));
        p.Fill(face.Offset(5), new Rgba(40, 36, 80));
        p.Fill(face, Brush.Vertical(face.Bounds, new Rgba(255, 255, 255), new Rgba(226, 232, 246)));
        var r = DialSize * 0.36f;
        // Angles start at the right and grow clockwise, so PI is the left end. Three sweeps of 60
        // degrees join over the top and end at the right.
        p.Fill(Shape.Arc(hub, r, MathF.PI, MathF.PI / 3, 14), UiSkin.Red);
        p.Fill(Shape.Arc(hub, r, MathF.PI * 4 / 3, MathF.PI / 3, 14), UiSkin.Yellow);
        p.Fill(Shape.Arc(hub, r, MathF.PI * 5 / 3, MathF.PI / 3, 14), UiSkin.Green);
        Toon.Part(p, Glyphs.FuelCan(hub + new Vector2(0, -28), 34), UiSkin.Red, 2.5f, shade: false, highlight: false);
        p.Fill(Shape.Circle(hub, 10), new Rgba(40, 36, 80));
    }

    /// <summary>Points straight up from the picture's centre, which is its hub.</summary>
    private static void Needle(Painter p)
    {
        var hub = new Vector2(12, NeedleLength);
        // The tip stops 6 pixels under the picture's top edge, which leaves room for the 2-pixel
        // rim.
        var needle = Toon.RoundPolygon(1.5f, hub + new Vector2(-6, 0), hub + new Vector2(0, -NeedleLength + 6), hub + new Vector2(6, 0));
        p.Fill(needle.Offset(2), new Rgba(120, 20, 20));
        p.Fill(needle, new Rgba(255, 60, 50));
        p.Fill(Shape.Circle(hub, 9), new Rgba(40, 36, 80));
        p.Fill(Shape.Circle(hub, 4), new Rgba(200, 200, 220));
    }

    private static void Speedometer(Painter p)
    {
        var c = new Vector2(DialSize * 0.5f, DialSize * 0.5f);
        var face = Shape.Circle(c, DialSize * 0.45f);
        p.Fill(face.Offset(5), new Rgba(40, 36, 80));
        p.Fill(face, Brush.Radial(c - new Vector2(0, 20), DialSize * 0.5f, new Rgba(255, 255, 255), new Rgba(218, 226, 244)));
        var r = DialSize * 0.36f;
        p.Fill(Shape.Arc(c, r, MathF.PI * 0.75f, MathF.PI * 1.5f, 8), new Rgba(190, 200, 224));
        // Red covers the end of the grey scale, so both must stop at the same angle: 1.9 + 0.35
        // and 0.75 + 1.5 both give 2.25 PI.
        p.Fill(Shape.Arc(c, r, MathF.PI * 1.9f, MathF.PI * 0.35f, 8), UiSkin.Red);
        for (var i = 0; i <= 8; i++)
        {
            // Nine ticks cut the 270-degree scale into eight steps of 33.75: i = 0 is lower left
            // at 135 degrees, i = 4 straight up at 270, i = 8 lower right at 405.
            var a = MathF.PI * 0.75f + i * MathF.PI * 1.5f / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Fill(Shape.Line(c + d * (r - 14), c + d * (r - 4), i % 2 == 0 ? 5 : 3), new Rgba(40, 36, 80));
        }
    }

    /// <summary>A rounded track with a green start dot and a chequered finish flag at the right end.</summary>
    private static void DistanceBar(Painter p)
    {
        var track = Shape.RoundedRect(10, 16, 596, 24, 12);
        p.Fill(track.Offset(4), Rgba.White.WithAlpha(0.95f));
        p.Fill(track, new Rgba(40, 36, 80).WithAlpha(0.7f));
        for (var x = 40; x < 580; x += 36) p.Fill(Shape.Line(x, 28, x + 14, 28, 4), Rgba.White.WithAlpha(0.5f));
        Toon.Part(p, Shape.Circle(22, 28, 9), UiSkin.Green, 2.5f, shade: false);
        p.Fill(Shape.Line(612, 50, 612, 6, 4), new Rgba(40, 36, 80));
        var flag = new RectF(612, 6, 24, 18);
        p.Fill(Shape.Rectangle(flag.Inflate(1.5f)), new Rgba(40, 36, 80));
        // Four by three cells of 6 pixels fill the 24 by 18 flag exactly; a new flag size needs
        // new counts.
        for (var i = 0; i < 4; i++)
        for (var j = 0; j < 3; j++)
            p.Fill(Shape.Rectangle(new RectF(flag.X + i * 6, flag.Y + j * 6, 6, 6)), (i + j) % 2 == 0 ? Rgba.White : new Rgba(30, 30, 40));
    }

    /// <summary>A green badge with a little white car.</summary>
    private static void DistanceMarker(Painter p)
    {
        var c = new Vector2(28, 27);
        var badge = Shape.Circle(c, 21);
        p.Fill(badge.Offset(4), Rgba.White);
        p.Fill(badge.Offset(1.5f), UiSkin.Green.Darken(0.45f));
        Toon.Body(p, badge, UiSkin.Green, shade: false);
        // The cabin reaches 2 pixels into the body, so the union has no gap.
        var car = Shape.RoundedRect(c.X - 13, c.Y - 3, 26, 9, 4).Union(Shape.RoundedRect(c.X - 7, c.Y - 10, 13, 9, new CornerRadii(4, 5, 0, 0)));
        p.Fill(car, Rgba.White);
        p.Fill(Shape.Circle(c.X - 7, c.Y + 7, 4).Union(Shape.Circle(c.X + 7, c.Y + 7, 4)), new Rgba(40, 36, 80));
    }
}
