using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Game.Art.Painting;
using F = ZoomHills.Game.Art.SpriteNames.Front;

namespace ZoomHills.Game.Art.Ui;

/// <summary>
/// The splash title's words as painted bubble letters. The text faces are rasterised for body
/// text; blown up to the splash's size their edges step, so the name is painted at the size it
/// is shown instead (finer still, so it stays crisp on a bigger window).
/// </summary>
internal static partial class FrontArt
{
    public const int WordWidth = 420;
    public const int WordHeight = 170;

    /// <summary>Painted this much finer than laid out, so a full-HD window still shows smooth edges.</summary>
    private const float WordDetail = 1.5f;

    /// <summary>The letters' stroke, and where they sit in the picture.</summary>
    private const float Stroke = 25f;
    private const float Rim = 6f;
    private const float Baseline = 140f;
    private const float CapTop = 30f;
    private const float SmallTop = 62f;

    private static void RegisterLettering(SpriteLibrary library)
    {
        foreach (var (name, letters, colour) in new (string, Func<float, (Shape, float)>, Rgba)[] { (F.SplashWordZoom, Zoom, SplashPink), (F.SplashWordHills, Hills, SplashBlue) })
        {
            library.Register(ArtSprites.Ui(name, (int)(WordWidth * WordDetail), (int)(WordHeight * WordDetail), p =>
            {
                p.Scale(WordDetail);
                Word(p, letters, colour);
            }));
        }
    }

    /// <summary>A word centred in its picture: a soft shadow, a dark rim, a glossy fill lit along the letters' tops.</summary>
    private static void Word(Painter p, Func<float, (Shape Letters, float Width)> letters, Rgba colour)
    {
        var (word, _) = letters((WordWidth - letters(0f).Width) * 0.5f);
        Toon.DropShadow(p, word.Offset(Rim), 0, 7, 7);
        p.Fill(word.Offset(Rim), colour.Darken(0.5f));
        p.Fill(word, Brush.Vertical(new RectF(0, CapTop, 1, Baseline - CapTop), colour.Lighten(0.3f), colour.Darken(0.08f)));
        p.Fill(word.Subtract(word.Translated(0, 6)), Rgba.White.WithAlpha(0.55f));
        p.Fill(word.Subtract(word.Translated(0, -5)), colour.Darken(0.2f).WithAlpha(0.6f));
    }

    /// <summary>"Zoom" from <paramref name="x"/>; the width it takes.</summary>
    private static (Shape, float) Zoom(float x)
    {
        var half = Stroke * 0.5f;
        var left = x + half;
        var top = CapTop + half;
        var bottom = Baseline - half;
        var z = Shape.Polyline([new Vector2(left, top), new Vector2(left + 62, top), new Vector2(left, bottom), new Vector2(left + 62, bottom)], Stroke);
        var at = left + 62 + half + 8;
        var o1 = LetterO(at);
        at += 78 + 6;
        var o2 = LetterO(at);
        at += 78 + 6;
        var (m, mWidth) = LetterM(at);
        return (z.Union(o1).Union(o2).Union(m), at + mWidth - x);
    }

    /// <summary>"Hills" from <paramref name="x"/>; the width it takes.</summary>
    private static (Shape, float) Hills(float x)
    {
        var half = Stroke * 0.5f;
        var left = x + half;
        var top = CapTop + half;
        var bottom = Baseline - half;
        var h = Shape.Line(left, top, left, bottom, Stroke)
            .Union(Shape.Line(left + 60, top, left + 60, bottom, Stroke))
            .Union(Shape.Line(left, 88, left + 60, 88, Stroke));
        var stem = left + 60 + Stroke + 10;
        var i = Shape.Line(stem, SmallTop + 24, stem, bottom, Stroke).Union(Shape.Circle(stem, CapTop + 12, 15));
        stem += Stroke + 10;
        var l1 = Shape.Line(stem, top - 4, stem, bottom, Stroke);
        stem += Stroke + 10;
        var l2 = Shape.Line(stem, top - 4, stem, bottom, Stroke);
        var (s, sWidth) = LetterS(stem + half + 8);
        return (h.Union(i).Union(l1).Union(l2).Union(s), stem + half + 8 + sWidth - x);
    }

    /// <summary>A round "o", 78 wide, from <paramref name="x"/>, with a hole big enough to read through its rim.</summary>
    private static Shape LetterO(float x)
    {
        var r = (Baseline - SmallTop) * 0.5f;
        var c = new Vector2(x + r, SmallTop + r);
        return Shape.Ellipse(c, r, r).Subtract(Shape.Ellipse(c, r - Stroke + 6, r - Stroke + 4));
    }

    /// <summary>An "m" of three stems and two humps from <paramref name="x"/>; its width.</summary>
    private static (Shape, float) LetterM(float x)
    {
        var half = Stroke * 0.5f;
        var hump = 25f;
        var shoulder = SmallTop + half + hump;
        var bottom = Baseline - half;
        var left = x + half;
        Shape m = Shape.Line(left, SmallTop + half, left, bottom, Stroke);
        for (var k = 0; k < 2; k++)
        {
            var c = new Vector2(left + hump + k * hump * 2, shoulder);
            m = m.Union(Shape.Arc(c, hump, MathF.PI, MathF.PI, Stroke))
                .Union(Shape.Line(c.X + hump, shoulder, c.X + hump, bottom, Stroke));
        }

        return (m, hump * 4 + Stroke);
    }

    /// <summary>An "s", one smooth stroke (a little taller than the other small letters, as bouncy lettering has it) from <paramref name="x"/>; its width.</summary>
    private static (Shape, float) LetterS(float x)
    {
        var half = Stroke * 0.5f;
        var top = SmallTop - 16 + half;
        var bottom = Baseline - half;
        var mid = (top + bottom) * 0.5f;
        const float w = 58f;
        var left = x + half;
        Vector2[] path =
        [
            new(left + w, top + 5), new(left + w * 0.5f, top), new(left + w * 0.06f, top + 14), new(left + w * 0.5f, mid),
            new(left + w * 0.94f, bottom - 14), new(left + w * 0.5f, bottom), new(left, bottom - 5),
        ];
        return (Shape.SmoothLine(path, Stroke), w + Stroke);
    }
}
