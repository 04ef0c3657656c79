using System.Globalization;
using System.Text;

namespace ZoomHills.Engine.Diagnostics;

/// <summary>
/// Makes outside text safe to put in a log line: control characters and the invisible marks
/// that reorder or hide text are written as escapes, so a stored value cannot split a line or
/// disguise what follows it, and long values are cut.
/// </summary>
public static class LogText
{
    /// <summary>How much of a single value a log line shows.</summary>
    public const int ValueLength = 80;

    /// <summary>How long a whole log line may get.</summary>
    public const int LineLength = 2000;

    /// <summary>The value escaped and, when longer than <paramref name="maxLength"/>, cut with its full length noted.</summary>
    public static string Value(string? text, int maxLength = ValueLength)
    {
        if (text is null) return "(null)";
        var builder = new StringBuilder(Math.Min(text.Length, maxLength) + 16);
        int shown = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (shown >= maxLength)
            {
                builder.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters)");
                return builder.ToString();
            }

            AppendEscaped(builder, rune);
            shown++;
        }

        return builder.ToString();
    }

    /// <summary>A whole line: escaped throughout, cut at <see cref="LineLength"/>.</summary>
    public static string Line(string message) => NeedsWork(message) ? Value(message, LineLength) : message;

    private static bool NeedsWork(string text)
    {
        if (text.Length > LineLength) return true;
        foreach (var c in text)
        {
            if (IsHidden(c)) return true;
        }

        return false;
    }

    private static void AppendEscaped(StringBuilder builder, Rune rune)
    {
        switch (rune.Value)
        {
            case '\n': builder.Append("\\n"); return;
            case '\r': builder.Append("\\r"); return;
            case '\t': builder.Append("\\t"); return;
        }

        if (rune.IsBmp && IsHidden((char)rune.Value))
            builder.Append(CultureInfo.InvariantCulture, $"\\u{rune.Value:X4}");
        else
            builder.Append(rune.ToString());
    }

    /// <summary>Control characters, lone surrogates, and the direction and zero-width marks.</summary>
    private static bool IsHidden(char c) =>
        char.IsControl(c) || char.IsSurrogate(c)
        || c is '\u061C' or '\u200B' or '\u200C' or '\u200D' or '\u200E' or '\u200F' or '\u2028' or '\u2029' or '\uFEFF'
        || c is >= '\u202A' and <= '\u202E'
        || c is >= '\u2066' and <= '\u2069';
}
