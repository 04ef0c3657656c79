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

        // Soft noise burst, DC removed, with a comb for the pick position.
        var burst = new float[excitation];
        double lowpass = 0, alpha = 0.05 + 0.9 * Math.Clamp(Brightness, 0, 1);
        double mean = 0;
        for (int i = 0; i < excitation; i++)
        {
            lowpass += alpha * (noise.White() - lowpass);
            burst[i] = (float)lowpass;
            mean += lowpass;
        }
        mean /= Math.Max(1, excitation);
        int pick = (int)(PickPosition * excitation);
        for (int i = excitation - 1; i >= 0; i--)
            burst[i] = (float)(burst[i] - mean - (i >= pick && pick > 0 ? burst[i - pick] - mean : 0));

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

        var env = new AdsrEnvelope(0.001, 0, 1, Release, Math.Max(heldSeconds, 0.02));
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
