/*
 * Adds fading repeats to a signal in place, using a ring buffer exactly one delay long.
 */
namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>A feedback delay: repeats that fade away, each a little darker than the last.</summary>
public static class Echo
{
    public static void Apply(Span<float> samples, int sampleRate, double delaySeconds, float feedback, float wet, double damping = 0.3)
    {
        int delay = Math.Max(1, (int)Math.Round(delaySeconds * sampleRate));
        var line = new float[delay];
        float fb = Math.Clamp(feedback, 0f, 0.95f);
        double lp = 0;
        int pos = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[pos];
            lp += (1 - damping) * (delayed - lp);
            // The dry input is stored before the next line overwrites it with the mix; otherwise
            // wet would also raise the feedback.
            line[pos] = samples[i] + (float)lp * fb;
            samples[i] += delayed * wet;
            if (++pos == delay) pos = 0;
        }
    }
}
