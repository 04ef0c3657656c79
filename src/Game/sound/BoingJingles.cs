/*
 * Renders six comic jingles from pitch glides, noise and short phrases. Each method fills its own
 * buffer, placing a funny gesture first and usually a bright chord or bell after it, then passes
 * the mix through Room and returns it. Start times are plain seconds, so moving or stretching the
 * gesture means moving the notes that answer it.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>Appreciation jingles 13-18: giggly boings, slide whistles and bounces.</summary>
internal static class BoingJingles
{
    /// <summary>
    /// The list order fixes each jingle's place; entries are methods, so nothing is rendered until
    /// one is called.
    /// </summary>
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } =
        [BoingDing, TripleBoing, SlideWhistlePop, Giggle, BouncyBall, YooHoo];

    private static SampleBuffer BoingDing()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Boing(b, 0, 180, 520, 0.6, 0.55f);
        Ding(b, 0.45, Hz("E6"), 0.7, 0.25f);
        Sparkle(b, 0.5, 0.5, 5, 13, 0.1f, 3);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer TripleBoing()
    {
        var b = SampleBuffer.OfSeconds(1.9);
        // Three boings start 0.22 s apart, each with a higher pair of pitches (160 to 330, 210 to
        // 440, 260 to 560), climbing towards the chord at 0.72 s.
        Boing(b, 0.00, 160, 330, 0.32, 0.45f, 13);
        Boing(b, 0.22, 210, 440, 0.32, 0.45f, 13);
        Boing(b, 0.44, 260, 560, 0.45, 0.5f, 12);
        Phrase.Play(b, 0.72, SoundPalette.Glockenspiel, "C6+E6+G6^", 0.3, 0.6f);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer SlideWhistlePop()
    {
        var b = SampleBuffer.OfSeconds(1.8);
        // The whistle climbs from 420 to 1500 Hz in 0.45 s; the pop at 0.5 s and the bells at 0.55
        // s are timed to follow its top.
        var pitch = PitchCurve.Glide(420, 1500, 0.45).WithVibrato(6.5, 0.3, 0.05);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, pitch, Envelope.Adsr(0.04, 0.1, 0.85, 0.06, 0.45), 0.4f));
        // A quiet band of noise under the whistle adds breath, and its envelope spans about the
        // same time as the glide.
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 900, 3000, Envelope.Hold(0.04, 0.38, 0.06), 0.04f, 3, NoiseColor.White, 2));
        Pop(b, 0.5, 0.5f, 5);
        Phrase.Play(b, 0.55, SoundPalette.Glockenspiel, "C6 G6^", 0.09, 0.7f);
        Sparkle(b, 0.6, 0.6, 6, 17, 0.1f, 4);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer Giggle()
    {
        var b = SampleBuffer.OfSeconds(1.7);
        // "Hee-hee-hee-hee": falling chirps with a quick flutter, like a laugh.
        double[] starts = [0, 0.11, 0.22, 0.33, 0.46];
        for (int i = 0; i < starts.Length; i++)
        {
            // Each chirp sits 55 Hz lower: 820, 765, 710, 655, 600. The glide runs from 15% above
            // to 10% below, so the first falls from 943 to 738 Hz.
            double hz = 820 - i * 55;
            var pitch = PitchCurve.Glide(hz * 1.15, hz * 0.9, 0.08).WithVibrato(24, 0.6);
            b.AddTone(starts[i], Tone.Of(Waveform.Warm, pitch, Envelope.Adsr(0.008, 0.04, 0.6, 0.03, 0.06), 0.35f));
        }
        Phrase.Play(b, 0.62, SoundPalette.Marimba, "C5+E5+G5+C6^", 0.3, 0.7f);
        Sparkle(b, 0.65, 0.5, 5, 31, 0.08f, 3);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer BouncyBall()
    {
        var b = SampleBuffer.OfSeconds(1.9);
        // Each gap is three quarters of the one before, like a ball settling: bounces fall at
        // about 0, 0.22, 0.385, 0.51, 0.60 and 0.67 s.
        double t = 0, gap = 0.22;
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        foreach (string note in notes)
        {
            double hz = Hz(note);
            // Starting at three quarters of the note's pitch and reaching it in 0.025 s gives each
            // bounce its springy attack.
            b.AddTone(t, Tone.Of(Waveform.Sine, PitchCurve.Glide(hz * 0.75, hz, 0.025, GlideShape.EaseOut), Envelope.Pluck(0.002, 0.16, 5), 0.4f));
            // The instrument takes its start in samples while AddTone takes seconds; converting
            // the same t keeps both on one bounce.
            SoundPalette.Xylophone.Play(b, b.ToSamples(t), 0.1, Note.Midi(note), 0.35f);
            t += gap;
            gap *= 0.75;
        }
        // After the loop t is already one gap past the last bounce, about 0.72 s, so the ding
        // lands near 0.74 s.
        Ding(b, t + 0.02, Hz("C7"), 0.8, 0.2f);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    private static SampleBuffer YooHoo()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        // Two calls make the "yoo-hoo": a short rise from E5 to G5, then a longer drop from B5 to
        // E5 at 0.28 s.
        b.AddTone(0.00, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(Hz("E5"), Hz("G5"), 0.08, GlideShape.EaseOut).WithVibrato(6, 0.2, 0.1), Envelope.Adsr(0.02, 0.1, 0.8, 0.06, 0.22), 0.4f));
        b.AddTone(0.28, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(Hz("B5"), Hz("E5"), 0.12, GlideShape.EaseOut).WithVibrato(6, 0.25, 0.15), Envelope.Adsr(0.02, 0.1, 0.8, 0.12, 0.4), 0.4f));
        Phrase.Play(b, 0, SoundPalette.Drums, "j . . j . j . j^", 0.09, 0.8f);
        // Eight drum steps of 0.09 fill 0.72 s, so the strummed chord enters just as the rhythm
        // ends.
        Phrase.Play(b, 0.72, SoundPalette.Ukulele, "C4+E4+G4+C5^", 0.3, strumSeconds: 0.018);
        Room(b, 0.4f, 0.15f);
        return b;
    }
}
