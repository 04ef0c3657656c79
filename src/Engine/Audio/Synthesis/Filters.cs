namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>Whole-block filtering in place.</summary>
public static class Filters
{
    public static void LowPass(Span<float> samples, double cutoff, int sampleRate, double q = 0.707) =>
        Sweep(samples, FilterMode.LowPass, cutoff, cutoff, sampleRate, q);

    public static void HighPass(Span<float> samples, double cutoff, int sampleRate, double q = 0.707) =>
        Sweep(samples, FilterMode.HighPass, cutoff, cutoff, sampleRate, q);

    public static void BandPass(Span<float> samples, double centre, int sampleRate, double q = 1.0) =>
        Sweep(samples, FilterMode.BandPass, centre, centre, sampleRate, q);

    /// <summary>Filters with a cutoff gliding exponentially from start to end across the block.</summary>
    public static void Sweep(Span<float> samples, FilterMode mode, double cutoffStart, double cutoffEnd, int sampleRate, double q = 0.707)
    {
        var filter = new StateVariableFilter();
        double ratio = cutoffStart > 0 && cutoffEnd > 0 ? cutoffEnd / cutoffStart : 1;
        int n = samples.Length;
        for (int i = 0; i < n; i++)
        {
            double cutoff = ratio == 1 ? cutoffStart : cutoffStart * Math.Pow(ratio, n > 1 ? (double)i / (n - 1) : 0);
            samples[i] = filter.Process(samples[i], mode, cutoff, q, sampleRate);
        }
    }

    /// <summary>A gentle one-pole low-pass (6 dB per octave) for taking the edge off bright sounds.</summary>
    public static void Soften(Span<float> samples, double cutoff, int sampleRate)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate);
        double y = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = (float)y;
        }
    }

    /// <summary>Removes any constant offset (a slowly leaking DC blocker at about 10 Hz).</summary>
    public static void RemoveDc(Span<float> samples, int sampleRate)
    {
        double r = 1 - 2 * Math.PI * 10.0 / sampleRate;
        double x1 = 0, y1 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = x - x1 + r * y1;
            x1 = x;
            y1 = y;
            samples[i] = (float)y;
        }
    }
}
