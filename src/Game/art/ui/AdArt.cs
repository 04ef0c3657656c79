/*
 * Registers two interface sprites, each a name, a pixel size and a painter that draws in those
 * pixels. Both painters work from back to front: drop shadow, outlined body, then the marking on
 * top. Coordinates are fixed numbers, so a size can't change without them.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using A = ZoomHills.Game.Art.SpriteNames.Ads;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The "Ad" tag and the countdown face of the house ad cards.</summary>
internal static class AdArt
{
    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Ui(A.Badge, 160, 96, p =>
        {
            var tag = Shape.RoundedRect(6, 6, 148, 84, 26);
            Toon.DropShadow(p, tag, 0, 4, 4, 0.3f);
            Toon.Part(p, tag, UiSkin.Yellow);
            var ink = UiSkin.Ink;
            // "A": two legs and a bar.
            var a = Shape.Polyline([new Vector2(30, 72), new Vector2(52, 22), new Vector2(74, 72)], 13)
                .Union(Shape.Line(40, 56, 64, 56, 11));
            // "d": a bowl and a tall stem.
            var d = Shape.Ring(new Vector2(104, 56), 9, 21).Union(Shape.Line(125, 20, 125, 73, 13));
            // The bowl's outer edge lands on x = 104 + 21 = 125, the stem's centre line, so the
            // two join without a gap.
            p.Fill(a.Union(d), ink);
        }));
        library.Register(ArtSprites.Ui(A.CountdownFace, 128, 128, p =>
        {
            var c = new Vector2(64, 64);
            Toon.DropShadow(p, Shape.Circle(c, 56), 0, 4, 4, 0.3f);
            Toon.Part(p, Shape.Circle(c, 56), UiSkin.Cream);
            Toon.Part(p, Shape.Ring(c, 44, 52), UiSkin.Purple, 0f);
        }));
    }
}
