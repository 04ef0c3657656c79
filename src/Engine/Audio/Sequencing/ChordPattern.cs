using System.Text;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// Writes accompaniment patterns from a chord per bar and a one-bar rhythm of chord degrees:
/// "1" root, "3" third, "5" fifth, "7" seventh (or the octave for a triad), "8" octave,
/// "0" root an octave down, "C" the whole chord; "." and "-" as in <see cref="Pattern"/>;
/// a trailing "^" or "_" is kept. Example: bass "1 . . 5 1 . 5 ." over "C", "G", "Am", "F".
/// </summary>
public static class ChordPattern
{
    public static string Expand(IReadOnlyList<string> chordsPerBar, int octave, string barRhythm)
    {
        var tokens = barRhythm.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();
        var text = new StringBuilder();
        foreach (string symbol in chordsPerBar)
        {
            int[] chord = Note.Chord(symbol, octave);
            foreach (string token in tokens)
            {
                if (text.Length > 0) text.Append(' ');
                text.Append(Degree(token, chord, symbol));
            }
            text.Append(" |");
        }
        return text.ToString();
    }

    private static string Degree(string token, int[] chord, string symbol)
    {
        if (token is "." or "-") return token;
        string suffix = "";
        string body = token;
        if (body.EndsWith('^') || body.EndsWith('_')) { suffix = body[^1..]; body = body[..^1]; }
        int root = chord[0];
        string notes = body switch
        {
            "1" => Midi(root),
            "3" => Midi(chord[1]),
            "5" => Midi(chord[2]),
            "7" => Midi(chord.Length > 3 ? chord[3] : root + 12),
            "8" => Midi(root + 12),
            "0" => Midi(root - 12),
            "C" => string.Join('+', chord.Select(Midi)),
            _ => throw new FormatException($"chord rhythm token \"{token}\" (over {symbol}) is not 0, 1, 3, 5, 7, 8, C, '.' or '-'"),
        };
        return notes + suffix;
    }

    private static string Midi(int note) => note.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
