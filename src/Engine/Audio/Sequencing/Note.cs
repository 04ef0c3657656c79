namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// Note names and MIDI numbers to frequency, in equal temperament with A4 = 440 Hz and
/// middle C = C4 = MIDI 60. Names: a letter, an optional '#' or 'b', an octave ("F#5", "Bb3", "C-1").
/// </summary>
public static class Note
{
    private static readonly int[] LetterOffsets = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Frequency(string name) => Frequency(Midi(name));

    /// <exception cref="FormatException">for a name that is not a note.</exception>
    public static int Midi(string name) =>
        TryParse(name, out int midi) ? midi : throw new FormatException($"\"{name}\" is not a note name (like C4, F#5 or Bb3)");

    public static bool TryParse(ReadOnlySpan<char> name, out int midi)
    {
        midi = 0;
        if (name.Length < 2) return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') return false;
        int pos = 1;
        int accidental = 0;
        if (name[pos] == '#') { accidental = 1; pos++; }
        else if (name[pos] == 'b' && pos + 1 < name.Length) { accidental = -1; pos++; }
        if (!int.TryParse(name[pos..], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave))
            return false;
        if (octave is < -1 or > 9) return false;
        midi = (octave + 1) * 12 + LetterOffsets[letter - 'A'] + accidental;
        return midi is >= 0 and <= 127;
    }

    /// <summary>
    /// The notes of a chord from its symbol ("C", "Am", "G7", "Fmaj7", "Dm7", "Csus4", "Esus2",
    /// "A6", "Cadd9"), its root in the given octave.
    /// </summary>
    public static int[] Chord(string symbol, int octave = 4)
    {
        if (string.IsNullOrEmpty(symbol)) throw new FormatException("empty chord symbol");
        int rootLength = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        int root = Midi(symbol[..rootLength] + octave.ToString(System.Globalization.CultureInfo.InvariantCulture));
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "sus4" => [0, 5, 7],
            "sus2" => [0, 2, 7],
            "6" => [0, 4, 7, 9],
            "add9" => [0, 4, 7, 14],
            "dim" => [0, 3, 6],
            var quality => throw new FormatException($"unknown chord quality \"{quality}\" in \"{symbol}\""),
        };
        return intervals.Select(i => root + i).ToArray();
    }
}
