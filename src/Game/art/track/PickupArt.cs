/*
 * Paints what a car collects or meets on the way, and registers each picture with its size. The
 * coin is a series of frames made by one method, SpinningCoin, from an angle that Register works
 * out for each frame. The helicopter and its rotor are separate sprites, so the blades can move on
 * their own. Some shapes come from UiSkin and Glyphs, and a change there shows here as well.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Art.Ui;
using P = ZoomHills.Game.Art.SpriteNames.Pickups;

namespace ZoomHills.Game.Art.Track;

/// <summary>Coins (a spinning half-turn), fuel can, key, booster, bubble and the helicopter.</summary>
internal static class PickupArt
{
    /// <summary>
    /// SpinningCoin takes the coin's centre and radius from this size, 32 and 26.88 at 64, so
    /// picture and coin grow together.
    /// </summary>
    public const int CoinSize = 64;

    public static void Register(SpriteLibrary library)
    {
        for (var i = 0; i < P.CoinFrameCount; i++)
        {
            // The frames divide half a turn evenly and stop one step short of its end, because at
            // a full half turn the coin would look like frame 0 again and the loop would stall for
            // a frame. The variable is declared inside the loop, so each callback keeps its own
            // angle.
            var turn = i * MathF.PI / P.CoinFrameCount;
            library.Register(ArtSprites.Centred(P.CoinFrames[i], CoinSize, CoinSize, p => SpinningCoin(p, turn)));
        }
        library.Register(ArtSprites.Centred(P.FuelCan, 80, 96, FuelCan));
        library.Register(ArtSprites.Centred(P.Key, 96, 64, p =>
        {
            // The glow is painted first so that it shows only around and through the key.
            Toon.Soft(p, Shape.Ellipse(48, 32, 38, 20), new Rgba(255, 246, 170).WithAlpha(0.55f), 12);
            UiSkin.Key(p, new Vector2(46, 32), 84);
        }));
        library.Register(ArtSprites.Centred(P.Booster, 96, 96, Booster));
        library.Register(ArtSprites.Centred(P.Bubble, 96, 96, Bubble));
        library.Register(ArtSprites.Centred(P.Helicopter, 320, 176, Helicopter));
        library.Register(ArtSprites.Centred(P.HelicopterRotor, 320, 24, Rotor));
    }

    /// <summary>The coin turned by <paramref name="turn"/> radians about its upright axis: narrower, with its gold edge showing.</summary>
    private static void SpinningCoin(Painter p, float turn)
    {
        var c = new Vector2(CoinSize * 0.5f, CoinSize * 0.5f);
        var r = CoinSize * 0.42f;
        // The lower limit keeps the coin visible when seen edge-on: the cosine is then about zero,
        // and the face would shrink to nothing instead of staying about 3.2 units to either side.
        var squeeze = MathF.Max(0.12f, MathF.Abs(MathF.Cos(turn)));
        // Past a quarter turn the rim shows on the other side.
        var edge = r * 0.18f * MathF.Sin(turn) * (MathF.Cos(turn) >= 0 ? 1 : -1);
        // The edge is at most about 4.8 units, at a quarter turn, and is skipped while it is 0.5
        // or less, within about 6 degrees of facing the viewer. At 45 degrees it is 3.4: the rim
        // spans x 13.0 to 54.4 and the face 11.3 to 49.3, so some 5 units of gold show on the
        // right.
        if (MathF.Abs(edge) > 0.5f)
        {
            var rim = Shape.Ellipse(c + new Vector2(edge * 0.5f, 0), r * squeeze + MathF.Abs(edge) * 0.5f, r);
            p.Fill(rim.Offset(2.5f), new Rgba(160, 98, 0));
            p.Fill(rim, new Rgba(214, 138, 8));
        }
        using (p.Save())
        {
            // The face moves half the edge away from the rim, then is narrowed about its own
            // centre. Without the last step the scale would work from the picture's left side and
            // pull the coin out of place. Height is not scaled.
            p.Translate(c.X - edge * 0.5f, c.Y);
            p.Scale(squeeze, 1);
            p.Translate(-c.X, -c.Y);
            UiSkin.Coin(p, c, r);
        }
    }

    private static void FuelCan(Painter p)
    {
        var c = new Vector2(40, 50);
        var can = Glyphs.FuelCan(c, 84);
        Toon.Part(p, can, new Rgba(238, 52, 46), 3.5f);
        // The label is centred on c.Y + 9, the same height at which the plus sign's bars cross, so
        // label and sign should move together.
        var label = Shape.RoundedRect(c.X - 17, c.Y - 6, 34, 30, 6);
        p.Fill(label, new Rgba(255, 220, 60));
        p.Fill(Shape.Line(c.X - 9, c.Y + 9, c.X + 9, c.Y + 9, 5).Union(Shape.Line(c.X, c.Y, c.X, c.Y + 18, 5)).Intersect(label), new Rgba(200, 40, 36));
        Toon.Shine(p, c + new Vector2(-18, -16), 5);
    }

    /// <summary>A glowing orb with a lightning bolt and speed chevrons.</summary>
    private static void Booster(Painter p)
    {
        var c = new Vector2(48, 48);
        Toon.Soft(p, Shape.Circle(c, 40), new Rgba(255, 236, 90).WithAlpha(0.6f), 12);
        var orb = Shape.Circle(c, 34);
        p.Fill(orb.Offset(3.5f), new Rgba(200, 70, 10));
        // The bright centre lies up and to the left, on the same side as the shine, so both
        // suggest one light.
        p.Fill(orb, Brush.Radial(c - new Vector2(8, 10), 44, new Rgba(255, 214, 60), new Rgba(255, 110, 20)));
        var bolt = Glyphs.Bolt(c, 56);
        p.Fill(bolt.Offset(3), new Rgba(160, 60, 0));
        // The gradient takes its extent from the bolt's own bounds and so still fits if the
        // glyph's shape or size changes.
        p.Fill(bolt, Brush.Vertical(bolt.Bounds, Rgba.White, new Rgba(255, 250, 190)));
        Toon.Shine(p, c + new Vector2(-16, -18), 7);
    }

    /// <summary>A see-through soap bubble with a rainbow rim and a bright window reflection.</summary>
    private static void Bubble(Painter p)
    {
        var c = new Vector2(48, 48);
        var r = 42f;
        // Opacity rises from 30 in the middle through 60 to 170 at the rim, so what is behind the
        // bubble stays visible through it.
        p.Fill(Shape.Circle(c, r), Brush.Radial(c, r, new GradientStop(0f, new Rgba(180, 230, 255, 30)), new GradientStop(0.75f, new Rgba(160, 220, 255, 60)),
            new GradientStop(1f, new Rgba(120, 190, 255, 170))));
        p.Fill(Shape.Arc(c, r - 2.5f, -2.6f, 1.6f, 3.5f), new Rgba(255, 140, 220, 170));
        p.Fill(Shape.Arc(c, r - 2.5f, 0.3f, 1.6f, 3.5f), new Rgba(120, 255, 200, 170));
        // The white line comes after the two coloured arcs and lies partly over them, which
        // softens the rainbow.
        p.Stroke(Shape.Circle(c, r), 2.5f, new Rgba(255, 255, 255, 200));
        p.Fill(Shape.Arc(c, r * 0.72f, -2.7f, 0.9f, 7), new Rgba(255, 255, 255, 220));
        Toon.Soft(p, Shape.Circle(c + new Vector2(18, 20), 5), new Rgba(255, 255, 255, 180), 3);
    }

    /// <summary>A friendly round helicopter facing right, without its blades (see <see cref="Rotor"/>); the mast's hub is at (210, 14), see <see cref="SpriteNames.Pickups.HelicopterMast"/>.</summary>
    private static void Helicopter(Painter p)
    {
        var body = new Rgba(255, 190, 30);
        var tail = Shape.Polygon(new Vector2(40, 80), new Vector2(150, 72), new Vector2(150, 104), new Vector2(44, 92)).Offset(6);
        var fin = Toon.RoundPolygon(4, new Vector2(18, 50), new Vector2(44, 78), new Vector2(52, 96), new Vector2(28, 94));
        // Tail and fin are joined to get one common outline, and are painted before the cabin so
        // that it hides where the tail runs in.
        Toon.Part(p, tail.Union(fin), body, 4);
        p.Fill(Shape.Circle(30, 84, 14).Offset(4), new Rgba(60, 60, 80));
        p.Fill(Shape.Circle(30, 84, 14), new Rgba(170, 180, 200));
        p.Fill(Shape.Line(20, 84, 40, 84, 4), new Rgba(90, 90, 110));
        var skids = Shape.Line(140, 160, 268, 160, 8).Union(Shape.Line(170, 140, 164, 160, 6)).Union(Shape.Line(240, 140, 246, 160, 6))
            .Union(Shape.Arc(new Vector2(268, 152), 8, -MathF.PI * 0.5f, MathF.PI * 0.5f, 8));
        Toon.Part(p, skids, new Rgba(120, 126, 150), 3.5f, shade: false, highlight: false);
        var cabin = Shape.Ellipse(210, 100, 82, 50);
        Toon.Part(p, cabin, body, 4.5f);
        // The ellipse spans y 58 to 122, so of this rectangle only the lower edge at 112 cuts
        // anything: it gives the window a flat sill.
        var window = Shape.Ellipse(246, 90, 38, 32).Intersect(Shape.Rectangle(RectF.FromEdges(208, 50, 300, 112)));
        p.Fill(window.Offset(3.5f), body.Darken(0.5f));
        p.Fill(window, Brush.Vertical(window.Bounds, new Rgba(200, 240, 255), new Rgba(110, 190, 240)));
        Toon.Shine(p, new Vector2(236, 78), 8);
        p.Fill(Shape.Circle(176, 100, 10).Offset(3), body.Darken(0.5f));
        p.Fill(Shape.Circle(176, 100, 10), new Rgba(200, 240, 255));
        p.Fill(Shape.Rectangle(new RectF(152, 120, 116, 8)).Intersect(cabin), new Rgba(240, 70, 60));
        // The mast comes first, then the collar over its foot and the hub over its top, so neither
        // end shows.
        Toon.Part(p, Shape.RoundedRect(200, 18, 20, 34, 5), new Rgba(120, 126, 150), 3.5f, shade: false);
        Toon.Part(p, Shape.RoundedRect(180, 40, 60, 14, 7), body.Darken(0.1f), 3.5f, shade: false);
        Toon.Part(p, Shape.Circle(210, 14, 10), new Rgba(90, 96, 120), 3, shade: false);
    }

    /// <summary>Two blades seen edge-on, blurred at the tips: the game squashes and turns it.</summary>
    private static void Rotor(Painter p)
    {
        var blade = Shape.RoundedRect(8, 7, 304, 10, 5);
        p.Fill(blade.Offset(2.5f), new Rgba(60, 60, 80));
        // The blades are solid from x 99 to 221 and fade to an opacity of 140 at both tips.
        p.Fill(blade, Brush.Linear(new Vector2(8, 0), new Vector2(312, 0), new GradientStop(0, new Rgba(120, 126, 150, 140)),
            new GradientStop(0.3f, new Rgba(150, 156, 180)), new GradientStop(0.7f, new Rgba(150, 156, 180)), new GradientStop(1, new Rgba(120, 126, 150, 140))));
        // The hub is at the exact middle of the 320 by 24 picture, which is registered as centred,
        // so turning the sprite turns it about the hub.
        p.Fill(Shape.Circle(160, 12, 9), new Rgba(90, 96, 120));
    }
}
