using System.Numerics;

namespace ZoomHills.Engine.Rendering;

/// <summary>Text measures every renderer agrees on, so layouts look alike with and without a window.</summary>
public static class TextLayout
{
    /// <summary>Distance between the tops of two lines, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>The left edge of a line of <paramref name="lineWidth"/> drawn at <paramref name="anchorX"/>.</summary>
    public static float LineStart(float anchorX, float lineWidth, TextAlign align) => align switch
    {
        TextAlign.Center => anchorX - lineWidth * 0.5f,
        TextAlign.Right => anchorX - lineWidth,
        _ => anchorX,
    };

    public static int CountLines(ReadOnlySpan<char> text)
    {
        var lines = 1;
        foreach (var c in text)
        {
            if (c == '\n') lines++;
        }

        return lines;
    }

    /// <summary>Height of <paramref name="lines"/> lines: the last one counts its font size only.</summary>
    public static float Height(int lines, float sizePx) => sizePx + (lines - 1) * sizePx * LineSpacing;

    /// <summary>The top-left of text of <paramref name="size"/> placed with its box centred on <paramref name="centre"/>.</summary>
    public static Vector2 CentredTop(Vector2 centre, Vector2 size) => new(centre.X, centre.Y - size.Y * 0.5f);
}
