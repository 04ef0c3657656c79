namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// A phase accumulator that produces one sample per call at whatever frequency it is given,
/// so pitch sweeps stay continuous. A mutable struct: keep it in a local or a field, not a copy.
/// </summary>
public struct Oscillator(Waveform waveform, double startPhase = 0)
{
    private double phase = startPhase - Math.Floor(startPhase);

    public Waveform Waveform { get; } = waveform;

    /// <summary>Phase in cycles, 0..1.</summary>
    public readonly double Phase => phase;

    public float Next(double frequency, int sampleRate)
    {
        double dt = Math.Abs(frequency) / sampleRate;
        float value = Shape(Waveform, phase, dt);
        phase += dt;
        if (phase >= 1.0) phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>The waveform at a phase (cycles) for a phase step dt (frequency / sample rate).</summary>
    public static float Shape(Waveform waveform, double phase, double dt)
    {
        const double tau = Math.PI * 2;
        switch (waveform)
        {
            case Waveform.Sine:
                return (float)Math.Sin(tau * phase);
            case Waveform.SoftTriangle:
            {
                // Harmonics above Nyquist are left out so high notes stay clean.
                double x = tau * phase;
                double v = Math.Sin(x);
                if (dt * 3 < 0.5) v -= Math.Sin(3 * x) / 9.0;
                if (dt * 5 < 0.5) v += Math.Sin(5 * x) / 25.0;
                return (float)(v * 0.93);
            }
            case Waveform.Warm:
            {
                double x = tau * phase;
                double v = Math.Sin(x);
                if (dt * 2 < 0.5) v += 0.35 * Math.Sin(2 * x);
                if (dt * 3 < 0.5) v += 0.12 * Math.Sin(3 * x);
                return (float)(v * 0.72);
            }
            case Waveform.Saw:
                return (float)(2.0 * phase - 1.0 - PolyBlep.Step(phase, dt));
            case Waveform.Square:
                return Pulse(phase, dt, 0.5);
            case Waveform.Pulse:
                return Pulse(phase, dt, 0.25);
            default:
                throw new ArgumentOutOfRangeException(nameof(waveform), waveform, null);
        }
    }

    private static float Pulse(double phase, double dt, double width)
    {
        double v = phase < width ? 1.0 : -1.0;
        v += PolyBlep.Step(phase, dt);
        double shifted = phase - width;
        if (shifted < 0) shifted += 1.0;
        v -= PolyBlep.Step(shifted, dt);
        // Centre the pulse so narrow widths carry no DC offset, then scale the taller side to 1.
        double centred = v - (2.0 * width - 1.0);
        return (float)(centred / Math.Max(2.0 - 2.0 * width, 2.0 * width));
    }
}
