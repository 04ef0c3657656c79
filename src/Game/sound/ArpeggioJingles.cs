/*
 * Renders six short jingles in code, each into a fresh buffer sized in seconds. Every method
 * layers phrases and tones at chosen start times, finishes with Room over the whole mix, and
 * returns the buffer. Layers only add to the mix, but Room has to come last to cover them all.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>Appreciation jingles 1-6: sparkly arpeggios on bells, mallets and strings.</summary>
internal static class ArpeggioJingles
{
    /// <summary>
    /// Holds the methods, not their sound, so each call renders again and hands the caller a new
    /// buffer.
    /// </summary>
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } =
        [GlockenspielRise, MarimbaBounce, HarpSweep, MusicBoxTwinkle, KalimbaSmile, BellCascade];

    private static SampleBuffer GlockenspielRise()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        double end = Phrase.Play(b, 0, SoundPalette.Glockenspiel, "C5 E5 G5 C6^ - -", 0.075);
        // Shares the 0.075 step with the line above, so its second chord falls under the C6, three
        // steps in at 0.225 s.
        Phrase.Play(b, 0, SoundPalette.Marimba, "C4+E4 . . G4+C5 - -", 0.075, 0.6f);
        Sparkle(b, end - 0.2, 0.8, 10, 11, 0.15f);
        Room(b);
        return b;
    }

    private static SampleBuffer MarimbaBounce()
    {
        var b = SampleBuffer.OfSeconds(1.8);
        Phrase.Play(b, 0, SoundPalette.Marimba, "G4 B4 D5 G5 D5 G5 B5^ - - -", 0.07);
        // 0.42 s is six steps of 0.07, so the chord lands on the accented B5.
        Phrase.Play(b, 0.42, SoundPalette.Glockenspiel, "G5+B5+D6", 0.3, 0.7f);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer HarpSweep()
    {
        var b = SampleBuffer.OfSeconds(2.4);
        double end = Phrase.Play(b, 0, SoundPalette.Harp, "D5 E5 F#5 A5 B5 D6 E6 F#6 A6^ - - -", 0.045);
        // Starts from the sweep's returned end, so the chord follows if the notes or the step
        // change.
        Phrase.Play(b, end - 0.15, SoundPalette.Glockenspiel, "D6+A6", 0.4, 0.5f);
        Sparkle(b, 0.3, 0.9, 8, 23, 0.12f, 3);
        Room(b, 0.55f, 0.22f);
        return b;
    }

    private static SampleBuffer MusicBoxTwinkle()
    {
        var b = SampleBuffer.OfSeconds(2.2);
        Phrase.Play(b, 0, SoundPalette.MusicBox, "E6 G6 C7 G6 E6 . C7^ - -", 0.09);
        Phrase.Play(b, 0, SoundPalette.MusicBox, "C5 . . . G4 . C5 - -", 0.09, 0.6f);
        // The 0.18 s delay is two 0.09 steps, which keeps the repeats on the beat. It runs before
        // Room so the echoes get the room sound too.
        Echo.Apply(b.Span, b.SampleRate, 0.18, 0.3f, 0.25f);
        Room(b);
        return b;
    }

    private static SampleBuffer KalimbaSmile()
    {
        var b = SampleBuffer.OfSeconds(1.9);
        Phrase.Play(b, 0, SoundPalette.Kalimba, "F5 A5 C6 A5 F6^ - - -", 0.085);
        // Four steps of 0.085 make 0.34 s, so the bell doubles the top F6.
        Phrase.Play(b, 0.34, SoundPalette.Glockenspiel, "F6", 0.3, 0.6f);
        Phrase.Play(b, 0, SoundPalette.Kalimba, "F4 . . . C5+F5 - - -", 0.085, 0.5f);
        Sparkle(b, 0.4, 0.6, 6, 37, 0.1f, 2);
        Room(b);
        return b;
    }

    private static SampleBuffer BellCascade()
    {
        var b = SampleBuffer.OfSeconds(2.6);
        // Four bells fall from C7 to C6, at 0, 0.08, 0.16 and 0.24 s.
        for (int i = 0; i < 4; i++)
        {
            double hz = Hz(new[] { "C7", "G6", "E6", "C6" }[i]);
            b.AddTone(i * 0.08, Tone.Bell(hz, 0.9, 0.3f, 3.5, 1.4));
        }
        // The held C major chord enters at 0.36 s, after the last bell strike, with slow attacks
        // that swell beneath the ringing.
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
            b.AddTone(0.36, Tone.Of(Waveform.SoftTriangle, PitchCurve.Fixed(Hz(note)).WithVibrato(5, 0.08, 0.2), Envelope.Adsr(0.03, 0.3, 0.5, 0.5, 0.5), 0.12f));
        Sparkle(b, 0.4, 1.0, 9, 41, 0.1f);
        Room(b, 0.6f, 0.25f);
        return b;
    }
}
