namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// Tools for loops whose last sample flows into the first. Render a little past the loop length,
/// then fold the overhang back onto the start: either exactly (<see cref="WrapTail"/>, for sound
/// that repeats itself, like music whose notes ring over the bar line) or with a crossfade
/// (<see cref="CrossfadeTail"/>, for sound that never repeats, like noise).
/// </summary>
public static class SeamlessLoop
{
    /// <summary>
    /// Cuts to <paramref name="loopSamples"/> and adds everything after that onto the start, as a
    /// second pass of the loop would hear it. Music on a whole number of bars loops perfectly.
    /// </summary>
    public static SampleBuffer WrapTail(SampleBuffer rendered, int loopSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loopSamples);
        var loop = new SampleBuffer(loopSamples, rendered.SampleRate);
        var source = rendered.Span;
        var target = loop.Span;
        for (int i = 0; i < source.Length; i++) target[i % loopSamples] += source[i];
        return loop;
    }

    /// <summary>
    /// Cuts to <paramref name="loopSamples"/> and blends the following <paramref name="fadeSamples"/>
    /// into the start with equal-power curves: at the seam the loop continues exactly where the
    /// rendered sound went on. The buffer must hold loop + fade samples.
    /// </summary>
    public static SampleBuffer CrossfadeTail(SampleBuffer rendered, int loopSamples, int fadeSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loopSamples);
        fadeSamples = Math.Clamp(fadeSamples, 0, Math.Min(loopSamples, rendered.Length - loopSamples));
        var loop = new SampleBuffer(loopSamples, rendered.SampleRate);
        var source = rendered.Span;
        var target = loop.Span;
        source[..Math.Min(loopSamples, source.Length)].CopyTo(target);
        for (int i = 0; i < fadeSamples; i++)
        {
            double x = (i + 0.5) / fadeSamples;
            float head = (float)Math.Sin(0.5 * Math.PI * x);
            float tail = (float)Math.Cos(0.5 * Math.PI * x);
            target[i] = target[i] * head + source[loopSamples + i] * tail;
        }
        return loop;
    }

    /// <summary>
    /// Runs a stateful effect (filter, echo, reverb) over a loop as if it had already been playing:
    /// the effect sees the loop twice and the second pass is kept, so tails wrap round the seam.
    /// </summary>
    public static void ProcessCircular(SampleBuffer loop, Action<Span<float>, int> effect)
    {
        int n = loop.Length;
        if (n == 0) return;
        var twice = new float[n * 2];
        loop.Span.CopyTo(twice);
        loop.Span.CopyTo(twice.AsSpan(n));
        effect(twice, loop.SampleRate);
        twice.AsSpan(n).CopyTo(loop.Span);
    }

    /// <summary>The jump from the last sample back to the first, as the loop plays round.</summary>
    public static float SeamJump(ReadOnlySpan<float> loop) => loop.Length < 2 ? 0f : MathF.Abs(loop[0] - loop[^1]);

    /// <summary>The mean step between neighbouring samples: what a seam jump is judged against.</summary>
    public static float MeanStep(ReadOnlySpan<float> samples)
    {
        if (samples.Length < 2) return 0f;
        double sum = 0;
        for (int i = 1; i < samples.Length; i++) sum += Math.Abs(samples[i] - samples[i - 1]);
        return (float)(sum / (samples.Length - 1));
    }
}
