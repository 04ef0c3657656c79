using System.Numerics;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// A font rasterised at one size, its glyph pictures living in the renderer's atlas. Text at
/// other sizes scales this one; the font set keeps a small and a large face for that.
/// </summary>
internal sealed class FontFace
{
    private const char Fallback = '?';

    private readonly GlyphMetrics[] latin = new GlyphMetrics[256];
    private readonly bool[] hasLatin = new bool[256];
    private readonly Dictionary<int, GlyphMetrics> others = new();

    public FontFace(string name, int baseSize, int page)
    {
        Name = name;
        BaseSize = baseSize;
        Page = page;
    }

    public string Name { get; }

    public int BaseSize { get; }

    public int Page { get; }

    public void Add(int codepoint, GlyphMetrics glyph)
    {
        if ((uint)codepoint < 256)
        {
            latin[codepoint] = glyph;
            hasLatin[codepoint] = true;
        }
        else
        {
            others[codepoint] = glyph;
        }
    }

    public GlyphMetrics Get(int codepoint)
    {
        if ((uint)codepoint < 256 && hasLatin[codepoint]) return latin[codepoint];
        if (others.TryGetValue(codepoint, out var glyph)) return glyph;
        return latin[Fallback];
    }

    /// <summary>Every glyph with its codepoint, for saving the face.</summary>
    public IEnumerable<(int Codepoint, GlyphMetrics Glyph)> All()
    {
        for (var c = 0; c < latin.Length; c++)
        {
            if (hasLatin[c]) yield return (c, latin[c]);
        }

        foreach (var (codepoint, glyph) in others) yield return (codepoint, glyph);
    }

    /// <summary>Width of one line (no '\n' inside) at <paramref name="sizePx"/>.</summary>
    public float LineWidth(ReadOnlySpan<char> line, float sizePx)
    {
        var scale = sizePx / BaseSize;
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            width += Get(NextCodepoint(line, ref i)).Advance * scale;
        }

        return width;
    }

    public Vector2 Measure(ReadOnlySpan<char> text, float sizePx)
    {
        var widest = 0f;
        var lines = 0;
        foreach (var range in text.Split('\n'))
        {
            widest = MathF.Max(widest, LineWidth(text[range], sizePx));
            lines++;
        }

        return new Vector2(widest, TextLayout.Height(Math.Max(1, lines), sizePx));
    }

    /// <summary>Reads one codepoint, joining a surrogate pair (and moving <paramref name="i"/> past it).</summary>
    public static int NextCodepoint(ReadOnlySpan<char> text, ref int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            return char.ConvertToUtf32(c, text[++i]);
        }

        return c;
    }
}
