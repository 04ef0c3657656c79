using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Tests.Audio;

public class NormalizerTests
{
    public static TheoryData<double, float> Cases => new()
    {
        { -1.0, 3.0f },    // far too loud in
        { -6.0, 0.999f },
        { 0.0, 0.2f },
        { -20.0, 0.0001f }, // almost silent in
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_sample_ends_within_the_target_peak_and_the_loudest_on_it(double targetDb, float inputPeak)
    {
        var samples = Signal(inputPeak);
        Normalizer.ToPeak(samples, targetDb);

        float limit = Decibels.ToGain(targetDb);
        Assert.All(samples, s => Assert.InRange(s, -limit, limit));
        Assert.Equal(limit, samples.Max(MathF.Abs), 4);
    }

    [Fact]
    public void Silence_stays_silent()
    {
        var samples = new float[100];
        Normalizer.ToPeak(samples, -1);
        Assert.All(samples, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_steady_tone_is_held_under_the_rms_ceiling()
    {
        var samples = Enumerable.Range(0, 44100).Select(i => MathF.Sin(i * 0.05f)).ToArray();
        Normalizer.ToPeakWithRmsCeiling(samples, -1, -12);

        var levels = AudioLevels.Measure(samples);
        Assert.InRange(levels.RmsDb, -12.01, -11.99);
        Assert.True(levels.PeakDb <= -1.0 + 1e-4);
    }

    private static float[] Signal(float peak)
    {
        var random = new Random(3);
        var samples = Enumerable.Range(0, 2000).Select(_ => (float)(random.NextDouble() * 2 - 1) * peak * 0.8f).ToArray();
        samples[777] = -peak;
        return samples;
    }
}
