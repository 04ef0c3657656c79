/*
 * Paints the trophy on a 256 by 256 canvas and enters it in the sprite library, with Paint handed
 * over as the callback. Paint works from back to front, so later pieces cover the joins of earlier
 * ones: handles, cup, star, then the plinth over the cup's foot.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using M = ZoomHills.Game.Art.SpriteNames.Menus;

namespace ZoomHills.Game.Art.Ui;

/// <summary>The gold cup of a finished map: round handles, a star on its bowl, a red base.</summary>
internal static class TrophyArt
{
    public const int Size = 256;

    public static void Register(SpriteLibrary library) => library.Register(ArtSprites.Ui(M.Trophy, Size, Size, Paint));

    private static void Paint(Painter p)
    {
        var c = Size * 0.5f;
        var gold = UiSkin.Gold;
        var outline = Toon.OutlineOf(gold);

        // Handles first, so the bowl covers their inner ends.
        foreach (var side in new[] { -1f, 1f })
        {
            // The centres lie at x 58 and 198 and the outer radius is 38, so the inner ends stop
            // 32 px from the middle, well under the bowl.
            var handle = Shape.Ring(new Vector2(c + side * 70, 92), 22, 38);
            Toon.Part(p, handle, gold, 5, outline);
        }

        var bowl = Toon.RoundPolygon(14,
            new Vector2(c - 80, 42), new Vector2(c + 80, 42), new Vector2(c + 70, 112), new Vector2(c + 36, 150), new Vector2(c - 36, 150),
            new Vector2(c - 70, 112));
        var stem = Shape.RoundedRect(c - 16, 144, 32, 40, CornerRadii.All(6));
        var foot = Shape.RoundedRect(c - 46, 178, 92, 20, CornerRadii.All(8));
        // Joined into one shape, the three share one shadow and one outline, with no dark line
        // where they overlap.
        var cup = bowl.Union(stem).Union(foot);
        Toon.DropShadow(p, cup, 0, 7, 6, 0.3f);
        Toon.Part(p, cup, gold, 5, outline);
        Toon.Highlight(p, bowl, 28);
        UiSkin.Star(p, new Vector2(c, 92), 58, full: true);

        var plinth = Shape.RoundedRect(c - 62, 196, 124, 38, CornerRadii.All(12));
        Toon.Part(p, plinth, UiSkin.Red, 5);
        p.Fill(Shape.RoundedRect(c - 30, 208, 60, 12, CornerRadii.All(6)), new Rgba(255, 230, 140));
        Toon.Shine(p, new Vector2(c - 46, 64), 9);
    }
}
