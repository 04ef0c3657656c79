/*
 * Builds six celebratory jingles by laying phrases for different instruments over one buffer,
 * lined up by shared step lengths. Each method applies Room last, so it acts on the finished mix.
 * GameSounds joins this list between the arpeggio and boing jingles and matches the result to
 * SoundPaths.Appreciations by position, so a change in length here shifts the boing jingles too.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>Appreciation jingles 7-12: little fanfares and "ta-da"s.</summary>
internal static class FanfareJingles
{
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } =
        [TaDa, TrumpetCall, DrumRollTaDa, FluteFlourish, DingDingDing, ToyMarch];

    private static SampleBuffer TaDa()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        Phrase.Play(b, 0, SoundPalette.Brass, "G4 C5+E5+G5^ - - - - - -", 0.13, gate: 0.85);
        // Enters one 0.13 s step in, together with the brass chord that follows the single G4.
        Phrase.Play(b, 0.13, SoundPalette.Glockenspiel, "C6+G6", 0.2, 0.5f);
        Sparkle(b, 0.2, 0.9, 8, 7, 0.1f);
        Room(b);
        return b;
    }

    private static SampleBuffer TrumpetCall()
    {
        var b = SampleBuffer.OfSeconds(2.2);
        Phrase.Play(b, 0, SoundPalette.Brass, "C5 C5 C5 G5 - . E5 G5 C6^ - - -", 0.085, gate: 0.8);
        // Uses the brass step of 0.085 s, so k+c, the ninth entry, falls on the high C6 at 0.68 s.
        Phrase.Play(b, 0, SoundPalette.Drums, "k . . k . . . . k+c - - -", 0.085, 0.6f);
        Room(b);
        return b;
    }

    private static SampleBuffer DrumRollTaDa()
    {
        var b = SampleBuffer.OfSeconds(2.4);
        var drums = SoundPalette.Drums;
        for (int i = 0; i < 14; i++)
            drums.Play(b, b.ToSamples(i * 0.035), 0.03, (int)Drum.Snare, 0.25f + 0.03f * i);
        // 0.49 s, one roll step after the last snare at 0.455 s; the 14 and 0.035 must change
        // together with the loop.
        double hit = 14 * 0.035;
        drums.Play(b, b.ToSamples(hit), 0.2, (int)Drum.Kick, 1f);
        drums.Play(b, b.ToSamples(hit), 0.2, (int)Drum.OpenHat, 0.8f);
        Phrase.Play(b, hit, SoundPalette.Brass, "F4+A4+C5+F5^ - - - - -", 0.15);
        Sparkle(b, hit, 0.9, 10, 19, 0.12f);
        Room(b);
        return b;
    }

    private static SampleBuffer FluteFlourish()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        double end = Phrase.Play(b, 0, SoundPalette.Flute, "D5 F#5 A5 D6 C#6 D6 E6 D6^ - - -", 0.07);
        Phrase.Play(b, 0, SoundPalette.Harp, "D4 . A4 . D5 . F#5 A5 - - -", 0.07, 0.6f);
        // Timed back from the phrase's returned end, so the sparkles follow if its notes or step
        // change.
        Sparkle(b, end - 0.3, 0.7, 7, 29, 0.1f, 2);
        Room(b, 0.5f, 0.2f);
        return b;
    }

    private static SampleBuffer DingDingDing()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        Phrase.Play(b, 0, SoundPalette.ElectricPiano, "E5+G5 . F5+A5 . G5+C6^ - - -", 0.11);
        // Dings at 0, 0.22 and 0.44 s meet the three chords, which are two 0.11 s steps apart, and
        // double their top notes an octave higher.
        for (int i = 0; i < 3; i++) Ding(b, i * 0.22, Hz(new[] { "G6", "A6", "C7" }[i]), 0.5, 0.16f);
        Room(b);
        return b;
    }

    private static SampleBuffer ToyMarch()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        Phrase.Play(b, 0, SoundPalette.ToyLead, "G5 E5 C5 E5 G5 . C6^ - -", 0.09, gate: 0.7);
        Phrase.Play(b, 0, SoundPalette.Xylophone, "G4 E4 C4 E4 G4 . C5 - -", 0.09, 0.5f);
        Phrase.Play(b, 0, SoundPalette.ToyDrums, "k . s . k . c . c", 0.09, 0.7f);
        Room(b, 0.35f, 0.12f);
        return b;
    }
}
