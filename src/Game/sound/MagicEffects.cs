/*
 * Builds nine magic effects from quick phrases, sparkles, noise sweeps and bells, each in its own
 * new buffer. All but the two sweeps, Whoosh and SwooshDown, finish with Room over the whole mix.
 * GameSounds assigns the list to SoundPaths.Effects by position, and the fixed seeds keep each
 * scatter of sparkles the same in every build.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>"Sound/effect1"-"9": short magic, whoosh and sparkle effects.</summary>
internal static class MagicEffects
{
    /// <summary>
    /// The order decides which path plays which effect, and a count that differs from the paths
    /// makes GameSounds.Family throw.
    /// </summary>
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } =
        [MagicWand, Whoosh, SparkleShower, ShimmerChord, Poof, SwooshDown, Twinkle, FairyDust, ZapDing];

    private static SampleBuffer MagicWand()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Phrase.Play(b, 0, SoundPalette.Glockenspiel, "C6 D6 E6 G6 A6 C7^", 0.045, 0.8f);
        Sparkle(b, 0.1, 0.9, 14, 201, 0.13f, 2);
        Room(b, 0.55f, 0.22f);
        return b;
    }

    private static SampleBuffer Whoosh()
    {
        var b = SampleBuffer.OfSeconds(0.8);
        // The class name is needed: this class's own Whoosh hides the statically imported one, and
        // the bare name would not compile with these arguments.
        SoundBits.Whoosh(b, 0, 0.6, 350, 2800, 700, 0.9f, 202);
        return b;
    }

    private static SampleBuffer SparkleShower()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Sparkle(b, 0, 1.0, 26, 203, 0.14f);
        Room(b, 0.6f, 0.25f);
        return b;
    }

    private static SampleBuffer ShimmerChord()
    {
        var b = SampleBuffer.OfSeconds(1.8);
        string[] chord = ["C6", "E6", "G6", "B6"];
        for (int i = 0; i < chord.Length; i++)
        {
            // Each note wavers at its own rate, 7 to 10 Hz, so the chord keeps shifting against
            // itself and shimmers instead of pulsing as one.
            var pitch = PitchCurve.Fixed(Hz(chord[i])).WithVibrato(7 + i, 0.06);
            b.AddTone(i * 0.03, new Tone { Pitch = pitch, Envelope = Envelope.Adsr(0.05, 0.4, 0.4, 0.6, 0.5), Gain = 0.15f, FmRatio = 2, FmIndex = 0.6, FmDecay = 0.4 });
        }
        Sparkle(b, 0.05, 0.8, 8, 204, 0.08f, 4);
        Room(b, 0.65f, 0.28f);
        return b;
    }

    private static SampleBuffer Poof()
    {
        var b = SampleBuffer.OfSeconds(1.0);
        // The closing filter and the falling tone below sink together, which makes the puff seem
        // to collapse before the sparkles enter at 0.12 s.
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.LowPass, 2500, 400, Envelope.Pluck(0.01, 0.35, 4), 0.7f, 205, NoiseColor.Pink));
        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(650, 200, 0.15, GlideShape.EaseOut), Envelope.Pluck(0.004, 0.2, 4), 0.4f));
        Sparkle(b, 0.12, 0.5, 7, 206, 0.1f, 3);
        Room(b, 0.4f, 0.15f);
        return b;
    }

    private static SampleBuffer SwooshDown()
    {
        var b = SampleBuffer.OfSeconds(0.9);
        SoundBits.Whoosh(b, 0, 0.55, 3000, 2200, 450, 0.8f, 207, 0.2);
        // Falls from 1400 to 500 Hz alongside the sweep, giving the noise a clear downward pitch.
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(1400, 500, 0.45), Envelope.Adsr(0.03, 0.2, 0.5, 0.15, 0.35), 0.18f));
        return b;
    }

    private static SampleBuffer Twinkle()
    {
        var b = SampleBuffer.OfSeconds(1.3);
        for (int i = 0; i < 8; i++)
        {
            double hz = Hz(i % 2 == 0 ? "E7" : "B6");
            // Gain drops by 8% of the first note's level each time, from 0.2 to 0.088 at the
            // eighth. The factor would turn negative from the fourteenth note, so a longer run
            // needs a gentler slope.
            b.AddTone(i * 0.07, Tone.Bell(hz, 0.3, 0.2f * (1 - i * 0.08f), 2.0, 0.7));
        }
        Room(b, 0.55f, 0.25f);
        return b;
    }

    private static SampleBuffer FairyDust()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Phrase.Play(b, 0, SoundPalette.Harp, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7^", 0.03, 0.8f);
        SoundBits.Whoosh(b, 0, 0.5, 800, 5000, 2500, 0.25f, 208, 0.7);
        // Begins at 0.3 s, ten harp steps of 0.03 s, just as the run reaches its top C7.
        Sparkle(b, 0.3, 0.8, 10, 209, 0.1f, 4);
        Room(b, 0.6f, 0.25f);
        return b;
    }

    private static SampleBuffer ZapDing()
    {
        var b = SampleBuffer.OfSeconds(1.2);
        b.AddTone(0, new Tone { Pitch = PitchCurve.Glide(1900, 480, 0.16, GlideShape.EaseOut), Envelope = Envelope.Pluck(0.003, 0.2, 3), Gain = 0.3f, Wave = Waveform.SoftTriangle });
        // Strikes at 0.14 s, slightly before the 0.16 s glide is over, so no gap opens between zap
        // and ding.
        Ding(b, 0.14, Hz("A6"), 0.7, 0.28f);
        Room(b, 0.45f, 0.18f);
        return b;
    }
}
