namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>Raised-cosine fades, so a clip starts and ends at silence without a kink.</summary>
public static class Fades
{
    public static void In(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int i = 0; i < count; i++) samples[i] *= Curve((i + 0.5) / count);
    }

    public static void Out(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        int n = samples.Length;
        for (int i = 0; i < count; i++) samples[n - 1 - i] *= Curve((i + 0.5) / count);
    }

    /// <summary>Fades both ends of a one-shot: the first and last samples end up at (near) zero.</summary>
    public static SampleBuffer Edges(this SampleBuffer buffer, double fadeInSeconds = 0.003, double fadeOutSeconds = 0.02)
    {
        In(buffer.Span, Math.Max(1, buffer.ToSamples(fadeInSeconds)));
        Out(buffer.Span, Math.Max(1, buffer.ToSamples(fadeOutSeconds)));
        if (buffer.Length > 0)
        {
            buffer[0] = 0f;
            buffer[buffer.Length - 1] = 0f;
        }
        return buffer;
    }

    private static float Curve(double x) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(x, 0, 1)));
}
