/*
 * Registers the front page's round buttons, the logo plate, a badge and a soft shadow. Most
 * buttons go through UiSkin.RoundButton with a glyph function, but MoreGames asks it for a bare
 * button and paints coloured tiles on top. One MoreGames painter serves both the animation frames
 * and the still picture, told apart by the sparkle number. Within each painter later fills cover
 * earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The front page's own round buttons, the logo plate and small marks.</summary>
internal static partial class FrontArt
{
    private static void RegisterButtons(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(F.RaceButton, 200, 200, p => UiSkin.RoundButton(p, 200, UiSkin.Green, ChequeredFlag)));
        library.Register(ArtSprites.Ui(F.EndlessButton, 200, 200, p => UiSkin.RoundButton(p, 200, UiSkin.Purple, Glyphs.Infinity)));
        for (var i = 0; i < F.MoreGamesFrames.Count; i++)
        {
            // A for loop has one shared i, so the painter captures this copy. Capturing i would
            // give a painter that runs after the loop the final count instead of its own frame.
            var frame = i;
            library.Register(ArtSprites.Ui(F.MoreGamesFrames[i], ButtonArt.Size, ButtonArt.Size, p => MoreGames(p, frame)));
        }

        // The still picture passes -1, which makes MoreGames stop before the twinkle.
        library.Register(ArtSprites.Ui(F.MoreGamesStill, ButtonArt.Size, ButtonArt.Size, p => MoreGames(p, -1)));
        library.Register(ArtSprites.Ui(F.LogoPlate, 760, 230, LogoPlate));
        library.Register(ArtSprites.Ui(F.OffBadge, 64, 64, p =>
        {
            var c = new Vector2(32, 32);
            Toon.Part(p, Shape.Circle(c, 24), UiSkin.Red, 4, Rgba.White);
            Toon.Glyph(p, Glyphs.Cross(c, 34), UiSkin.Red.Darken(0.5f), 2.5f);
        }));
        library.Register(ArtSprites.Ui(F.ButtonShadow, 140, 40, p => Toon.Soft(p, Shape.Ellipse(70, 20, 56, 10), new Rgba(20, 24, 48).WithAlpha(0.35f), 6)));
    }

    /// <summary>A flag on a pole with a chequered cloth.</summary>
    private static Shape ChequeredFlag(Vector2 c, float s)
    {
        var pole = Shape.Line(c.X - s * 0.3f, c.Y - s * 0.42f, c.X - s * 0.3f, c.Y + s * 0.44f, s * 0.09f);
        var cloth = Shape.RoundedRect(c.X - s * 0.28f, c.Y - s * 0.4f, s * 0.64f, s * 0.44f, s * 0.06f);
        // A zero-sized rectangle gives the unions below something to start from.
        Shape holes = Shape.Rectangle(new RectF(0, 0, 0, 0));
        var square = s * 0.64f / 4f;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Cells with an even sum become holes: columns 0 and 2 in the first and last row,
                // 1 and 3 in the middle one.
                if ((row + column) % 2 == 1) continue;
                holes = holes.Union(Shape.Rectangle(new RectF(c.X - s * 0.28f + column * square, c.Y - s * 0.4f + row * (s * 0.44f / 3f), square, s * 0.44f / 3f)));
            }
        }

        // Holes are clipped to the cloth shrunk by 0.03 s, so a rim of cloth stays round them and
        // the outer squares can't cut the flag's edge open.
        return pole.Union(cloth.Subtract(holes.Intersect(cloth.Offset(-s * 0.03f))));
    }

    /// <summary>Four little game tiles on a yellow button; <paramref name="sparkle"/> 0..2 puts a twinkle in one corner, -1 none.</summary>
    private static void MoreGames(Painter p, int sparkle)
    {
        // RoundButton wants a glyph, and one glyph has one colour. This circle lies far outside
        // the picture, so the button stays empty for the four-coloured tiles.
        UiSkin.RoundButton(p, ButtonArt.Size, UiSkin.Yellow, (_, _) => Shape.Circle(-100, -100, 1));
        var c = new Vector2(ButtonArt.Size * 0.5f, ButtonArt.Size * 0.5f - 3);
        Rgba[] tiles = [UiSkin.Red, UiSkin.Blue, UiSkin.Green, UiSkin.Purple];
        for (var i = 0; i < 4; i++)
        {
            // The remainder picks the column and i < 2 the row: tile 2 goes to the left of the
            // lower row. Centres are 34 apart and tiles 26 wide, which leaves gaps of 8.
            var x = c.X + (i % 2 == 0 ? -17 : 17);
            var y = c.Y + (i < 2 ? -17 : 17);
            Toon.Part(p, Shape.RoundedRect(x - 13, y - 13, 26, 26, 8), tiles[i], 3.5f, shade: false);
        }

        // This has to come before the lookup: in C# -1 % 3 is -1, which would be an invalid index.
        if (sparkle < 0) return;
        Vector2[] spots = [c + new Vector2(-34, -34), c + new Vector2(36, -30), c + new Vector2(32, 34)];
        var spot = spots[sparkle % spots.Length];
        Toon.Soft(p, Shape.Circle(spot, 14), Rgba.White.WithAlpha(0.8f), 8);
        Toon.Part(p, Shape.Star(spot, 14, 5, 4, 0, 1.5f), Rgba.White, 2.5f, new Rgba(200, 140, 0), shade: false);
    }

    /// <summary>A chunky sky-blue plate with a sunny rim: the game's name sits on it.</summary>
    private static void LogoPlate(Painter p)
    {
        var plate = Shape.RoundedRect(24, 30, 712, 160, 80);
        Toon.DropShadow(p, plate.Offset(8), 0, 9, 8, 0.32f);
        // The plate is painted last over two grown copies, so 4 pixels of dark edge and 10 of
        // sunny rim remain visible.
        p.Fill(plate.Offset(14), UiSkin.Orange.Darken(0.35f));
        p.Fill(plate.Offset(10), Brush.Vertical(new RectF(0, 20, 1, 180), new Rgba(255, 224, 90), UiSkin.Orange));
        Toon.Part(p, plate, new Rgba(70, 170, 255), 4);
        // Little hills along the bottom of the plate, and two stars.
        var hills = Shape.Ellipse(170, 200, 170, 50).Union(Shape.Ellipse(430, 210, 200, 58)).Union(Shape.Ellipse(640, 196, 130, 46)).Intersect(plate);
        // The ellipses reach below the plate's bottom at y = 190, and the intersection with the
        // plate trims them to its rounded outline.
        p.Fill(hills, Brush.Vertical(new RectF(0, 140, 1, 50), UiSkin.Green.Lighten(0.2f), UiSkin.Green));
        UiSkin.Star(p, new Vector2(58, 58), 46, true);
        UiSkin.Star(p, new Vector2(702, 62), 40, true);
    }
}
