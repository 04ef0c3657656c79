/*
 * Sums decaying sine partials into a shared buffer to imitate struck bars, with presets that
 * differ only in their partial tables, knock and damping. Play turns the MIDI note into a base
 * frequency, adds each partial with its own envelope, then adds one short noise burst at the
 * strike. Nothing is kept between notes, so one instance can play overlapping notes.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// Struck bars and tines built from a few decaying sine partials and a soft mallet knock:
/// marimba, xylophone, glockenspiel, kalimba, music box, steel drum.
/// </summary>
public sealed class MalletInstrument : IInstrument
{
    /// <summary>(frequency ratio, level, decay seconds) per partial.</summary>
    public required (double Ratio, double Level, double Decay)[] Partials { get; init; }
    public float Gain { get; init; } = 0.4f;
    public int Octave { get; init; }
    /// <summary>Level of the noise knock at the strike.</summary>
    public float Knock { get; init; } = 0.15f;
    /// <summary>Let go early: a held note damps after its length plus this many seconds.</summary>
    public double Damp { get; init; } = 0.6;

    /// <summary>
    /// The slowest partial decides the tail, and StepSequencer sizes its buffer from it; an empty
    /// Partials array throws here.
    /// </summary>
    public double Tail => Partials.Max(p => p.Decay);

    public static MalletInstrument Marimba => new() { Partials = [(1, 1, 0.7), (3.93, 0.25, 0.12), (9.2, 0.05, 0.04)], Knock = 0.12f };

    public static MalletInstrument Xylophone => new() { Partials = [(1, 1, 0.35), (3.0, 0.3, 0.12), (6.1, 0.08, 0.05)], Knock = 0.15f };

    public static MalletInstrument Glockenspiel => new() { Partials = [(1, 1, 1.2), (2.76, 0.35, 0.5), (5.4, 0.15, 0.2), (8.93, 0.05, 0.1)], Knock = 0.05f, Damp = 1.2 };

    public static MalletInstrument Kalimba => new() { Partials = [(1, 1, 0.9), (5.95, 0.12, 0.08), (2.0, 0.08, 0.3)], Knock = 0.18f };

    public static MalletInstrument MusicBox => new() { Partials = [(1, 1, 1.4), (2.0, 0.2, 0.4), (3.0, 0.12, 0.15), (4.16, 0.06, 0.1)], Knock = 0.04f, Damp = 1.4 };

    public static MalletInstrument SteelDrum => new() { Partials = [(1, 1, 0.8), (2.0, 0.5, 0.45), (3.0, 0.18, 0.25), (1.5, 0.1, 0.3)], Knock = 0.08f };

    public void Play(SampleBuffer into, int startSample, double heldSeconds, int midiNote, float velocity)
    {
        int sr = into.SampleRate;
        double f = Note.Frequency(midiNote + 12 * Octave);
        // A short note is damped, a long one rings out by itself: Marimba held 0.05 s gives
        // min(0.7, 0.05 + 0.6) = 0.65 s, so only its 0.7 s partial is shortened.
        double length = Math.Min(Tail, heldSeconds + Damp);
        var span = into.Span;
        float gain = Gain * velocity;
        double nyquist = sr * 0.45;
        int count = (int)Math.Ceiling(length * sr);
        foreach (var (ratio, level, decay) in Partials)
        {
            double pf = f * ratio;
            // Partials at or above 45% of the sample rate are dropped, because near half the rate
            // they would alias into false lower tones.
            if (pf >= nyquist) continue;
            var env = new PercussiveEnvelope(0.0015, Math.Min(decay, length), 5.5);
            double step = 2 * Math.PI * pf / sr;
            double fade = Math.Min(decay, length);
            for (int i = 0; i < count; i++)
            {
                int index = startSample + i;
                if (index >= span.Length) break;
                double t = (double)i / sr;
                if (t >= fade) break;
                // A negative index is skipped while i still advances, so a note starting before
                // the buffer enters with the right phase and level.
                if (index >= 0) span[index] += (float)(Math.Sin(step * i) * level) * env.Level(t) * gain;
            }
        }
        if (Knock > 0)
        {
            into.AddNoise((double)startSample / sr, NoiseBurst.Filtered(FilterMode.BandPass, f * 2, f * 2,
                Envelope.Pluck(0.001, 0.018, 6), Knock * gain, midiNote + startSample, NoiseColor.White, 1.5));
        }
    }
}
