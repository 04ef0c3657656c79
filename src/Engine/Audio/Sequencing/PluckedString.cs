using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// A plucked string by the Karplus-Strong method: a burst of soft noise circulating in a tuned,
/// slightly lossy delay line. Warm and natural: ukulele, harp, banjo, guitar.
/// </summary>
public sealed class PluckedString : IInstrument
{
    /// <summary>0..1: how bright the pluck is (the excitation's low-pass).</summary>
    public double Brightness { get; init; } = 0.5;
    /// <summary>Seconds for a note to die away by 60 dB if held.</summary>
    public double RingSeconds { get; init; } = 1.5;
    public double Release { get; init; } = 0.08;
    public float Gain { get; init; } = 0.5f;
    public int Octave { get; init; }
    /// <summary>0..0.5: pluck position; nearer the bridge sounds thinner.</summary>
    public double PickPosition { get; init; } = 0.2;

    public double Tail => Release + 0.02;

    public void Play(SampleBuffer into, int startSample, double heldSeconds, int midiNote, float velocity)
    {
        int sr = into.SampleRate;
        double f = Note.Frequency(midiNote + 12 * Octave);
        double period = sr / f - 0.5; // the two-point average adds half a sample of delay
        if (period < 2) return;
        double length = Math.Max(heldSeconds, 0.02) + Release;
        int count = (int)Math.Ceiling(length * sr);
        var y = new float[count];
        int excitation = Math.Min(count, (int)Math.Ceiling(period));
        var noise = new NoiseSource(midiNote * 104729 + startSample);

        // Soft noise burst, band-limited relative to the note (so a pluck never starts with a
        // full-band click), DC removed, with a comb for the pick position.
        var burst = new float[excitation];
        var shaper = new StateVariableFilter();
        double cutoff = Math.Min(9000, f * (2 + 14 * Math.Clamp(Brightness, 0, 1)));
        double mean = 0;
        for (int i = 0; i < excitation * 3; i++)
        {
            // Run the filter over a few periods first so the burst starts settled.
            float v = shaper.Process(noise.White(), FilterMode.LowPass, cutoff, 0.6, sr);
            int j = i - excitation * 2;
            if (j < 0) continue;
            burst[j] = v;
            mean += v;
        }
        mean /= Math.Max(1, excitation);
        // The burst is one period of the string's first shape, so the pick comb wraps round it.
        int pick = (int)(PickPosition * excitation);
        var shaped = new float[excitation];
        for (int i = 0; i < excitation; i++)
            shaped[i] = (float)(burst[i] - (pick > 0 ? burst[(i - pick + excitation) % excitation] : mean));
        burst = shaped;

        double loss = Math.Pow(0.001, period / (sr * Math.Max(0.05, RingSeconds)));
        int whole = (int)period;
        double frac = period - whole;
        for (int n = 0; n < count; n++)
        {
            double v = n < excitation ? burst[n] : 0;
            int a = n - whole, b = a - 1, c = a - 2;
            if (b >= 0)
            {
                double d1 = y[a] * (1 - frac) + y[b] * frac;
                double d2 = c >= 0 ? y[b] * (1 - frac) + y[c] * frac : y[b] * (1 - frac);
                v += loss * 0.5 * (d1 + d2);
            }
            y[n] = (float)v;
        }

        // A tone control after the string: the corners of the first periods are what would click.
        var tone = new StateVariableFilter();
        double toneCutoff = Math.Min(10000, f * (3 + 12 * Math.Clamp(Brightness, 0, 1)));
        for (int n = 0; n < count; n++) y[n] = tone.Process(y[n], FilterMode.LowPass, toneCutoff, 0.6, sr);

        var env = new AdsrEnvelope(0.003, 0, 1, Release, Math.Max(heldSeconds, 0.02));
        var span = into.Span;
        float gain = Gain * velocity * 1.6f;
        for (int n = 0; n < count; n++)
        {
            int index = startSample + n;
            if (index >= span.Length) break;
            if (index >= 0) span[index] += y[n] * env.Level((double)n / sr) * gain;
        }
    }
}
