/*
 * Paints the menu pictures and registers them as sprites. Register's local functions Map and Level
 * bind a colour and a state to a shared painter, so the variants of a button differ only in those
 * arguments. UiSkin draws the common parts, such as the button body, gift box and padlock, and the
 * painters here add what lies on top or behind.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using M = ZoomHills.Game.Art.SpriteNames.Menus;

namespace ZoomHills.Game.Art.Ui;

/// <summary>Map and level buttons, prize boxes, the gift and the light burst behind prizes.</summary>
internal static class MenuArt
{
    public const int MapButtonWidth = 300;
    public const int MapButtonHeight = 220;
    public const int LevelButtonSize = 120;

    public static void Register(SpriteLibrary library)
    {
        void Map(string name, Rgba colour, bool pressed) =>
            library.Register(ArtSprites.Ui(name, MapButtonWidth, MapButtonHeight, p => MapButton(p, colour, pressed)));
        Map(M.MapButtonGreen, UiSkin.Green, false);
        Map(M.MapButtonGreenPressed, UiSkin.Green, true);
        Map(M.MapButtonYellow, UiSkin.Yellow, false);
        Map(M.MapButtonYellowPressed, UiSkin.Yellow, true);

        void Level(string name, Rgba colour, bool locked) =>
            library.Register(ArtSprites.Ui(name, LevelButtonSize, LevelButtonSize, p => LevelButton(p, colour, locked)));
        Level(M.LevelButton, UiSkin.Orange, false);
        Level(M.LevelButtonGrey, UiSkin.Grey, false);
        Level(M.LevelButtonLocked, UiSkin.Grey, true);

        library.Register(ArtSprites.Ui(M.PrizeBoxClosed, 160, 160, p => UiSkin.GiftBox(p, new RectF(22, 34, 116, 112), new Rgba(150, 90, 240), UiSkin.Gold)));
        // The glow comes first so that it stays behind the box. The box starts 24 pixels lower
        // than the closed one, which makes room for the lid raised by 26.
        library.Register(ArtSprites.Ui(M.PrizeBoxOpen, 160, 160, p =>
        {
            Toon.Soft(p, Shape.Circle(80, 78, 48), new Rgba(255, 246, 170).WithAlpha(0.85f), 34);
            UiSkin.GiftBox(p, new RectF(22, 58, 116, 92), new Rgba(150, 90, 240), UiSkin.Gold, lidLift: 26, lidTurn: -0.22f);
        }));
        library.Register(ArtSprites.Ui(M.Gift, 128, 128, p => UiSkin.GiftBox(p, new RectF(16, 26, 96, 92), new Rgba(255, 84, 110), new Rgba(255, 226, 80))));
        library.Register(ArtSprites.Ui(M.Rays, 512, 512, Rays));
    }

    /// <summary>A thick-rimmed card; the map's picture and name are laid over its window.</summary>
    private static void MapButton(Painter p, Rgba colour, bool pressed)
    {
        var card = Shape.RoundedRect(12, 10, MapButtonWidth - 24, MapButtonHeight - 28, 34);
        UiSkin.Piece(p, card, colour, pressed, 6);
        // Window and gradient box both move by dy. If only the window moved, its colours would
        // slide against its edges in the pressed picture.
        var dy = pressed ? UiSkin.PressDepth : 0;
        var window = Shape.RoundedRect(28, 26 + dy, MapButtonWidth - 56, MapButtonHeight - 82, 22);
        p.Fill(window.Offset(4), colour.Darken(0.35f));
        p.Fill(window, Brush.Vertical(new RectF(0, 26 + dy, 1, MapButtonHeight - 82), colour.Lighten(0.75f), colour.Lighten(0.5f)));
    }

    private static void LevelButton(Painter p, Rgba colour, bool locked)
    {
        var tile = Shape.RoundedRect(12, 10, LevelButtonSize - 24, LevelButtonSize - 28, 26);
        UiSkin.Piece(p, tile, colour);
        if (!locked) return;
        // The tile runs from y 10 to 102, so its middle is 56, not the picture's 60; the 4 pixels
        // put the padlock on the tile's middle.
        var c = new Vector2(LevelButtonSize * 0.5f, LevelButtonSize * 0.5f - 4);
        UiSkin.Padlock(p, c, 62, 3.5f);
    }

    /// <summary>Soft-edged alternating beams fading out from the centre, drawn light so a tint colours them.</summary>
    private static void Rays(Painter p)
    {
        var c = new Vector2(256, 256);
        const int beams = 14;
        for (var i = 0; i < beams; i++)
        {
            // Each of the 14 steps is about 25.7 degrees, and the beam fills the first half of it,
            // leaving an equal gap.
            var a0 = i * MathF.Tau / beams;
            var a1 = a0 + MathF.Tau / beams * 0.5f;
            // The triangles reach 300 pixels so that their straight outer sides lie beyond the
            // circle of 250 that trims them. The gradient is fully transparent at that same 250,
            // so the trimmed edge does not show; change both together.
            var beam = Shape.Polygon(c, c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 300, c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 300);
            Toon.Soft(p, beam.Intersect(Shape.Circle(c, 250)), Brush.Radial(c, 250, new GradientStop(0, new Rgba(255, 250, 200, 230)), new GradientStop(1, new Rgba(255, 240, 150, 0))), 6);
        }
        // This glow covers the point where the beams meet.
        Toon.Soft(p, Shape.Circle(c, 90), Brush.Radial(c, 110, new Rgba(255, 255, 230, 220), new Rgba(255, 250, 200, 0)), 40);
    }
}
