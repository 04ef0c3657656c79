/*
 * Turns a table of name, colour, glyph function and off flag into round button sprites, then
 * registers the pedals one by one. Register passes each row to UiSkin.RoundButton, while Pedal
 * layers a plate, ridges and a symbol itself. The glyph functions share one signature, centre and
 * size, so a new button of this kind needs only a new row.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using B = ZoomHills.Game.Art.SpriteNames.Buttons;
using C = ZoomHills.Game.Art.SpriteNames.Controls;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The round picture buttons and the driving controls.</summary>
internal static class ButtonArt
{
    public const int Size = 128;

    public static void Register(SpriteLibrary library)
    {
        (string Name, Rgba Colour, Func<Vector2, float, Shape> Glyph, bool Off)[] buttons =
        [
            (B.Play, UiSkin.Green, Glyphs.Play, false),
            (B.Home, UiSkin.Blue, Glyphs.Home, false),
            (B.Retry, UiSkin.Orange, Glyphs.Retry, false),
            (B.Next, UiSkin.Green, (c, s) => Glyphs.Arrow(c, s, 1), false),
            (B.Back, UiSkin.Blue, (c, s) => Glyphs.Arrow(c, s, -1), false),
            (B.Close, UiSkin.Red, Glyphs.Cross, false),
            (B.Settings, UiSkin.Purple, Glyphs.Gear, false),
            (B.SoundOn, UiSkin.Blue, SoundOn, false),
            (B.SoundOff, UiSkin.Blue, Glyphs.Speaker, true),
            (B.MusicOn, UiSkin.Purple, Glyphs.Note, false),
            (B.MusicOff, UiSkin.Purple, Glyphs.Note, true),
            (B.VibrationOn, UiSkin.Orange, Glyphs.Vibration, false),
            (B.VibrationOff, UiSkin.Orange, Glyphs.Vibration, true),
            (B.Rate, UiSkin.Yellow, Glyphs.Star, false),
            (B.Share, UiSkin.Green, Glyphs.Share, false),
            (B.Privacy, UiSkin.Blue, Glyphs.Shield, false),
            (B.Exit, UiSkin.Red, Glyphs.Power, false),
            (B.VideoAd, UiSkin.Purple, Glyphs.Camera, false),
            (B.Garage, UiSkin.Orange, Glyphs.Garage, false),
            (B.MiniGames, UiSkin.Green, Glyphs.Gamepad, false),
            (B.Plus, UiSkin.Green, Glyphs.Plus, false),
            (C.Jump, UiSkin.Blue, Glyphs.Up, false),
            (C.Pause, UiSkin.Orange, Glyphs.Pause, false),
        ];
        // The loop variables are fresh on each pass, so each painter keeps its own row's values
        // even if it runs after the loop.
        foreach (var (name, colour, glyph, off) in buttons)
            library.Register(ArtSprites.Ui(name, Size, Size, p => UiSkin.RoundButton(p, Size, colour, glyph, off)));

        // The size is given twice, to the sprite and to Pedal, and the two must agree for the
        // drawing to fit its picture.
        library.Register(ArtSprites.Ui(C.GasPedal, 150, 210, p => Pedal(p, 150, 210, UiSkin.Green, gas: true, pressed: false)));
        library.Register(ArtSprites.Ui(C.GasPedalPressed, 150, 210, p => Pedal(p, 150, 210, UiSkin.Green, gas: true, pressed: true)));
        library.Register(ArtSprites.Ui(C.BrakePedal, 170, 150, p => Pedal(p, 170, 150, UiSkin.Red, gas: false, pressed: false)));
        library.Register(ArtSprites.Ui(C.BrakePedalPressed, 170, 150, p => Pedal(p, 170, 150, UiSkin.Red, gas: false, pressed: true)));
    }

    /// <summary>
    /// The speaker shifts left and the waves right to make room for each other: at s = 100 by 4 and
    /// 10 pixels.
    /// </summary>
    private static Shape SoundOn(Vector2 c, float s) => Glyphs.Speaker(c + new Vector2(-s * 0.04f, 0), s).Union(Glyphs.SoundWaves(c + new Vector2(s * 0.1f, 0), s));

    /// <summary>A pedal with rubber ridges: the gas tall and green with an arrow, the brake wide and red with a bar.</summary>
    private static void Pedal(Painter p, int width, int height, Rgba colour, bool gas, bool pressed)
    {
        var pad = 10f;
        // Besides the padding, the height gives up PressDepth + 4, which leaves room below for the
        // face to sink when pressed.
        var rect = new RectF(pad, pad, width - pad * 2, height - pad * 2 - UiSkin.PressDepth - 4);
        var plate = Shape.RoundedRect(rect, 26);
        // The plate is already built from the released position, and Piece gets the pressed flag
        // itself. Only the rectangle that places the ridges and the symbol moves here, so this
        // must stay after the plate.
        if (pressed) rect = new RectF(rect.X, rect.Y + UiSkin.PressDepth, rect.Width, rect.Height);
        UiSkin.Piece(p, plate, colour, pressed);
        var inner = rect.Inflate(-14);
        var ridge = colour.Darken(0.22f);
        var count = gas ? 5 : 3;
        for (var i = 0; i < count; i++)
        {
            // Each ridge takes the middle of an equal band: the brake's three fall at 1/6, 1/2 and
            // 5/6 of the inner height.
            var y = inner.Y + (i + 0.5f) * inner.Height / count;
            p.Fill(Shape.Line(inner.X + 8, y, inner.Right - 8, y, 9), ridge);
            p.Fill(Shape.Line(inner.X + 8, y - 2, inner.Right - 8, y - 2, 4), colour.Lighten(0.3f));
        }
        var c = rect.Centre;
        var glyph = gas ? Glyphs.Arrow(c, 70, 1) : Shape.RoundedRect(c.X - 34, c.Y - 11, 68, 22, 10);
        Toon.Glyph(p, glyph, Toon.OutlineOf(colour), 5);
    }
}
