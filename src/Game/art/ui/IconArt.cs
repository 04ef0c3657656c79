/*
 * Paints the stand-alone symbols and registers each as a sprite. Nearly all go through the local
 * Add function, which fixes a square of Size pixels, and they share one centre point captured by
 * the callbacks. Glyph sizes are fractions of Size, so those symbols scale with it, while outline
 * widths and the details of the save-trouble badge are fixed pixels. The big star is registered
 * directly because it has its own size.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using I = ZoomHills.Game.Art.SpriteNames.Icons;

namespace ZoomHills.Game.Art.Ui;

/// <summary>Symbols shown on their own: marks, counters' symbols, upgrade kinds.</summary>
internal static class IconArt
{
    public const int Size = 96;

    public static void Register(SpriteLibrary library)
    {
        var c = new Vector2(Size * 0.5f, Size * 0.5f);
        void Add(string name, Action<Painter> paint) => library.Register(ArtSprites.Ui(name, Size, Size, paint));

        Add(I.Lock, p =>
        {
            // The shadow is cast from the bare glyph and the padlock is painted over it, so both
            // calls need the same centre and size to line up.
            Toon.DropShadow(p, Glyphs.Padlock(c, Size * 0.86f), 0, 4, 4, 0.3f);
            UiSkin.Padlock(p, c, Size * 0.86f);
        });
        Add(I.Tick, p =>
        {
            var tick = Glyphs.Tick(c, Size * 0.9f);
            // Widest first: the green body leaves 2 pixels of dark green showing, and that leaves
            // 3 pixels of white.
            p.Fill(tick.Offset(5), Rgba.White);
            p.Fill(tick.Offset(2), new Rgba(30, 120, 30));
            Toon.Body(p, tick, UiSkin.Green, shade: false);
        });
        Add(I.StarFull, p => UiSkin.Star(p, c, Size * 0.9f, true));
        Add(I.StarEmpty, p => UiSkin.Star(p, c, Size * 0.9f, false));
        library.Register(ArtSprites.Ui(I.StarBig, 192, 192, p =>
        {
            // The shared centre is (48, 48), which would be the upper left quarter of this
            // 192-pixel picture, so it needs a centre of its own.
            var cc = new Vector2(96, 96);
            Toon.Soft(p, Shape.Circle(cc, 80), new Rgba(255, 240, 150).WithAlpha(0.5f), 30);
            UiSkin.Star(p, cc, 170, true);
        }));
        Add(I.Coin, p => UiSkin.Coin(p, c, Size * 0.4f));
        Add(I.Key, p => UiSkin.Key(p, c + new Vector2(-2, 0), Size * 0.88f));
        Add(I.HeartFull, p => Toon.Part(p, Glyphs.Heart(c, Size * 0.85f), new Rgba(255, 70, 110), 4.5f));
        Add(I.HeartEmpty, p =>
        {
            // Same glyph, size and 4.5 rim as the full heart, so one can replace the other without
            // a jump.
            var heart = Glyphs.Heart(c, Size * 0.85f);
            p.Fill(heart.Offset(4.5f), new Rgba(120, 110, 140));
            p.Fill(heart, new Rgba(214, 208, 226));
        });
        Add(I.VideoAd, p => Toon.Glyph(p, Glyphs.Camera(c, Size * 0.9f), UiSkin.Purple.Darken(0.45f), 4.5f, UiSkin.Purple.Lighten(0.3f)));
        Add(I.Endless, p => Toon.Part(p, Glyphs.Infinity(c, Size * 0.92f), UiSkin.Blue, 4.5f, shade: false));
        Add(I.UpgradeEngine, p => Toon.Part(p, Glyphs.Engine(c, Size * 0.9f), UiSkin.Orange, 4.5f, shade: false));
        Add(I.UpgradeSuspension, p => Toon.Part(p, Glyphs.Spring(c, Size * 0.86f), UiSkin.Blue, 4.5f, shade: false));
        Add(I.UpgradeSpeed, p => Toon.Part(p, Glyphs.Gauge(c, Size * 0.95f), UiSkin.Green, 4.5f, shade: false));
        Add(I.UpgradeFuel, p => Toon.Part(p, Glyphs.FuelCan(c + new Vector2(0, 2), Size * 0.78f), UiSkin.Red, 4.5f, shade: false));
        Add(I.SaveTrouble, p => PaintSaveTrouble(p, c));
    }

    /// <summary>A white badge with a blue save disk (shutter and label) and a red cross on its corner: "this is not being kept".</summary>
    private static void PaintSaveTrouble(Painter p, Vector2 c)
    {
        var badge = Shape.Circle(c, Size * 0.44f);
        Toon.DropShadow(p, badge, 0, 3, 4, 0.3f);
        Toon.Part(p, badge, new Rgba(250, 250, 255), 3f, new Rgba(70, 80, 120), shade: false);

        // The triangle cuts off the disk's upper right corner. It starts 2 to 3 pixels outside the
        // disk so that the rounded corner goes completely, leaving a slant about 7 pixels wide and
        // high.
        var disk = Shape.RoundedRect(c.X - 23, c.Y - 25, 44, 46, 6f)
            .Subtract(Shape.Polygon(new Vector2(c.X + 12, c.Y - 27), new Vector2(c.X + 24, c.Y - 27), new Vector2(c.X + 24, c.Y - 15)));
        Toon.Part(p, disk, UiSkin.Blue, 3f, shade: false);
        p.Fill(Shape.RoundedRect(c.X - 12, c.Y - 25, 20, 14, 2f), new Rgba(214, 222, 236));
        p.Fill(Shape.RoundedRect(c.X + 1, c.Y - 22, 5, 9, 1f), UiSkin.Blue.Darken(0.35f));
        p.Fill(Shape.RoundedRect(c.X - 16, c.Y + 1, 32, 17, 3f), Rgba.White);
        p.Fill(Shape.Line(c.X - 11, c.Y + 7, c.X + 9, c.Y + 7, 2.5f), new Rgba(150, 170, 210));
        p.Fill(Shape.Line(c.X - 11, c.Y + 12, c.X + 5, c.Y + 12, 2.5f), new Rgba(150, 170, 210));

        // Painted last because it covers the disk's lower right corner. With centre 67, radius 15
        // and a 3-pixel outline it ends at 85, inside the 96-pixel picture.
        var mark = new Vector2(c.X + 19, c.Y + 19);
        Toon.Part(p, Shape.Circle(mark, 15), UiSkin.Red, 3f, Rgba.White, shade: false);
        p.Fill(Glyphs.Cross(mark, 17), Rgba.White);
    }
}
