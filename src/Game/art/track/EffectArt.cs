/*
 * Gives the library five pale particle pictures through Register, each a centred sprite with its
 * size and a callback that paints it. A callback lays down a soft-edged shape first and sharper or
 * brighter shapes over it. The callbacks share no state, so the order of registration does not
 * affect how they look.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using E = ZoomHills.Game.Art.SpriteNames.Effects;

namespace ZoomHills.Game.Art.Track;

/// <summary>Particles, painted near white so an emitter's start colour tints them.</summary>
internal static class EffectArt
{
    public static void Register(SpriteLibrary library)
    {
        library.Register(ArtSprites.Centred(E.Spark, 32, 32, p =>
        {
            Toon.Soft(p, Shape.Circle(16, 16, 10), Rgba.White.WithAlpha(0.5f), 8);
            p.Fill(Shape.Star(new Vector2(16, 16), 12, 4, 4, 0, 1), Rgba.White);
        }));
        library.Register(ArtSprites.Centred(E.Sparkle, 48, 48, p =>
        {
            Toon.Soft(p, Shape.Circle(24, 24, 12), Rgba.White.WithAlpha(0.45f), 10);
            p.Fill(Shape.Star(new Vector2(24, 24), 22, 5, 4, 0, 1.5f), Rgba.White);
            // The smaller star is turned by 45 degrees, so its four points fall between those of
            // the large one and make an eight-pointed glint.
            p.Fill(Shape.Star(new Vector2(24, 24), 12, 3, 4, MathF.PI / 4, 1), Rgba.White.WithAlpha(0.8f));
        }));
        library.Register(ArtSprites.Centred(E.Dust, 48, 48, p => Toon.Soft(p, Shape.Circle(24, 24, 16), Brush.Radial(new Vector2(24, 24), 22, Rgba.White, new Rgba(255, 255, 255, 120)), 10)));
        library.Register(ArtSprites.Centred(E.Smoke, 64, 64, p =>
        {
            // The circles are joined before painting, so one soft edge and one gradient cover the
            // whole puff; painted singly, their edges would show inside it.
            var puff = Shape.Circle(32, 36, 16).Union(Shape.Circle(22, 30, 12)).Union(Shape.Circle(42, 28, 13)).Union(Shape.Circle(32, 22, 12));
            Toon.Soft(p, puff, Brush.Vertical(new RectF(0, 8, 64, 48), Rgba.White, new Rgba(226, 226, 236)), 6);
        }));
        library.Register(ArtSprites.Centred(E.Flame, 48, 64, p =>
        {
            var outer = Shape.SmoothPath([new(24, 4), new(36, 26), new(40, 44), new(24, 60), new(8, 44), new(12, 26)], 8);
            Toon.Soft(p, outer, Brush.Vertical(new RectF(0, 4, 48, 56), new Rgba(255, 240, 200, 200), Rgba.White), 3);
            Toon.Soft(p, Shape.Ellipse(24, 44, 9, 12), Rgba.White, 4);
        }));
    }
}
