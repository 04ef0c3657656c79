/*
 * Checks the gain stages that Normalizer applies in place to a sample array. Targets are given in
 * decibels relative to full scale, so the tests convert them with Decibels.ToGain or read the
 * result back with AudioLevels.Measure. The inputs are generated here with known peaks, which lets
 * the expected levels be worked out by hand.
 */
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

        // For example, -6 dB gives a limit of about 0.501, and 0 dB gives 1.
        float limit = Decibels.ToGain(targetDb);
        Assert.All(samples, s => Assert.InRange(s, -limit, limit));
        Assert.Equal(limit, samples.Max(MathF.Abs), 4);
    }

    [Fact]
    public void A_quiet_tune_with_a_few_loud_peaks_has_its_crest_brought_down_and_a_tame_one_is_left_alone()
    {
        // A soft tone with a loud click now and then: about 26 dB of crest.
        var spiky = Enumerable.Range(0, 44100).Select(i => 0.05f * MathF.Sin(i * 0.05f) + (i % 11025 == 0 ? 1f : 0f)).ToArray();
        var drive = Normalizer.LimitCrest(spiky, 17.5);
        var levels = AudioLevels.Measure(spiky);
        Assert.True(drive > 0f);
        // The crest is the peak level minus the RMS level; the lower bound catches a limiter that
        // squashes more than asked.
        Assert.InRange(levels.PeakDb - levels.RmsDb, 17.0, 17.5);

        var tame = Enumerable.Range(0, 44100).Select(i => 0.5f * MathF.Sin(i * 0.05f)).ToArray();
        var before = tame.ToArray();
        // A sine's crest is about 3 dB, far below 17.5, so no drive is used; the array is still
        // scaled, its 0.5 peak doubling to 1.
        Assert.Equal(0f, Normalizer.LimitCrest(tame, 17.5));
        Assert.Equal(before.Select(s => s * 2f), tame, (a, b) => MathF.Abs(a - b) < 1e-5f);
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
        // A sine with its peak at -1 dB has an RMS near -4 dB, so here the -12 dB ceiling decides
        // the gain.
        Assert.InRange(levels.RmsDb, -12.01, -11.99);
        Assert.True(levels.PeakDb <= -1.0 + 1e-4);
    }

    private static float[] Signal(float peak)
    {
        var random = new Random(3);
        var samples = Enumerable.Range(0, 2000).Select(_ => (float)(random.NextDouble() * 2 - 1) * peak * 0.8f).ToArray();
        // The noise stays within 0.8 of the peak, so this one negative sample is the loudest and
        // its size is known exactly.
        samples[777] = -peak;
        return samples;
    }
}
