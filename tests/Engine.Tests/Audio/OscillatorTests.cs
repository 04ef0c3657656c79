/*
 * Checks the synthesis sources by examining the samples they produce. An Oscillator carries its
 * phase from one Next call to the next, so the order and number of calls shape the result; a
 * NoiseSource likewise advances with each Pink call and is determined by its seed.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Tests.Audio;

public class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.SoftTriangle)]
    [InlineData(Waveform.Warm)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Pulse)]
    public void Waveforms_run_at_the_asked_frequency_centred_and_bounded(Waveform wave)
    {
        const int rate = 44100;
        var osc = new Oscillator(wave, 0.1);
        // One second at 441 Hz makes 441 cycles of exactly 100 samples.
        var samples = Enumerable.Range(0, rate).Select(_ => osc.Next(441, rate)).ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 1.15f);
        Assert.InRange(samples.Average(s => (double)s), -0.01, 0.01);
        // One upward zero crossing per cycle.
        int rises = 0;
        for (int i = 1; i < samples.Length; i++) if (samples[i - 1] < 0 && samples[i] >= 0) rises++;
        // The slack of one allows for a crossing that falls on the edge of the window.
        Assert.InRange(rises, 440, 442);
    }

    [Fact]
    public void PolyBlep_softens_the_saw_jump_compared_with_a_naive_saw()
    {
        const int rate = 44100;
        var osc = new Oscillator(Waveform.Saw);
        // The first sample is taken before the loop so that no false step from zero is measured.
        float maxStep = 0, previous = osc.Next(3000, rate);
        for (int i = 0; i < 2000; i++)
        {
            // At 3000 Hz a cycle lasts 14.7 samples, so the loop passes well over a hundred wraps.
            float s = osc.Next(3000, rate);
            maxStep = Math.Max(maxStep, Math.Abs(s - previous));
            previous = s;
        }
        // A naive saw drops by almost 2 at each wrap; the band-limited one spreads it out.
        Assert.True(maxStep < 1.6f, $"max step {maxStep}");
    }

    [Fact]
    public void Seeded_noise_repeats_and_different_seeds_differ()
    {
        var a = new NoiseSource(5);
        var b = new NoiseSource(5);
        var c = new NoiseSource(6);
        var first = Enumerable.Range(0, 64).Select(_ => a.Pink()).ToArray();

        Assert.Equal(first, Enumerable.Range(0, 64).Select(_ => b.Pink()));
        Assert.NotEqual(first, Enumerable.Range(0, 64).Select(_ => c.Pink()));
        Assert.All(first, s => Assert.InRange(s, -1f, 1f));
    }
}
