namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// A resonant two-pole filter (trapezoidal state-variable form): stable under fast cutoff
/// sweeps, with low-, band- and high-pass outputs. Mutable struct: keep one per signal path.
/// </summary>
public struct StateVariableFilter
{
    private double ic1, ic2;
    private double lastCutoff, lastQ;
    private double a1, a2, a3, k;

    public float Process(float input, FilterMode mode, double cutoff, double q, int sampleRate)
    {
        if (mode == FilterMode.None) return input;
        if (cutoff != lastCutoff || q != lastQ) Tune(cutoff, q, sampleRate);
        double v3 = input - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => (float)v2,
            FilterMode.BandPass => (float)(v1 * k), // unity gain at the centre
            FilterMode.HighPass => (float)(input - k * v1 - v2),
            _ => input,
        };
    }

    private void Tune(double cutoff, double q, int sampleRate)
    {
        lastCutoff = cutoff;
        lastQ = q;
        double fc = Math.Clamp(cutoff, 10, sampleRate * 0.49);
        double g = Math.Tan(Math.PI * fc / sampleRate);
        k = 1.0 / Math.Max(0.05, q);
        a1 = 1.0 / (1.0 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
