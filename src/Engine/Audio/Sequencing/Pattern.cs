namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// A pattern written as text, one token per step, separated by spaces:
/// <list type="bullet">
/// <item>a note ("C5", "F#4", "Bb3") or a chord of notes joined by '+' ("C4+E4+G4");</item>
/// <item>a drum letter: k kick, s snare, r rim, c clap, h closed hat, o open hat, x shaker,
/// t low tom, u high tom, w wood block, i triangle, j sleigh bells (combine with '+': "k+h");</item>
/// <item>"." a rest; "-" holds the previous note one step longer; "|" is a bar line and ignored.</item>
/// </list>
/// A trailing "^" accents a step and "_" plays it softly ("C5^", "h_").
/// </summary>
public sealed class Pattern
{
    public const float NormalVelocity = 0.8f;
    public const float AccentVelocity = 1.0f;
    public const float SoftVelocity = 0.5f;

    private Pattern(IReadOnlyList<StepEvent> events, int steps)
    {
        Events = events;
        Steps = steps;
    }

    public IReadOnlyList<StepEvent> Events { get; }

    /// <summary>Steps in one pass of the pattern.</summary>
    public int Steps { get; }

    /// <exception cref="FormatException">naming the bad token and its step.</exception>
    public static Pattern Parse(string text)
    {
        var events = new List<StepEvent>();
        int step = 0;
        foreach (string token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == ".") { step++; continue; }
            if (token == "-")
            {
                if (events.Count > 0 && events[^1].Step + events[^1].Length == step)
                    events[^1] = events[^1] with { Length = events[^1].Length + 1 };
                step++;
                continue;
            }
            float velocity = NormalVelocity;
            string body = token;
            if (body.EndsWith('^')) { velocity = AccentVelocity; body = body[..^1]; }
            else if (body.EndsWith('_')) { velocity = SoftVelocity; body = body[..^1]; }
            var notes = body.Split('+').Select(part => ParseNote(part, token, step)).ToArray();
            events.Add(new StepEvent(step, 1, notes, velocity));
            step++;
        }
        return new Pattern(events, step);
    }

    private static int ParseNote(string part, string token, int step)
    {
        if (part.Length == 1)
        {
            Drum? drum = part[0] switch
            {
                'k' => Drum.Kick,
                's' => Drum.Snare,
                'r' => Drum.Rim,
                'c' => Drum.Clap,
                'h' => Drum.ClosedHat,
                'o' => Drum.OpenHat,
                'x' => Drum.Shaker,
                't' => Drum.LowTom,
                'u' => Drum.HighTom,
                'w' => Drum.WoodBlock,
                'i' => Drum.Triangle,
                'j' => Drum.SleighBells,
                _ => null,
            };
            if (drum is { } d) return (int)d;
        }
        if (Note.TryParse(part, out int midi)) return midi;
        if (int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out midi) && midi <= 127)
            return midi;
        throw new FormatException($"pattern token \"{token}\" at step {step} is not a note, chord, drum letter, '.' or '-'");
    }
}
