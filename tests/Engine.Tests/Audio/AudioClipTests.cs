/*
 * Checks that an AudioClip owns its sample data and cleans bad values when it is built.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Clip_keeps_its_own_copy_of_the_samples()
    {
        float[] source = [0.1f, 0.2f, 0.3f];
        var clip = new AudioClip("c", source, isLoop: true);
        source[0] = 0.9f;

        Assert.Equal(0.1f, clip.Samples[0]);
        Assert.True(clip.IsLoop);
        // Three samples at 44100 per second last about 0.000068 s, hence the comparison to 12
        // decimals.
        Assert.Equal(3.0 / 44100, clip.LengthSeconds, 12);
    }

    [Fact]
    public void Broken_samples_are_repaired_with_one_log_line()
    {
        using var log = new LogLines();
        var clip = new AudioClip("broken", [float.NaN, 2f, -5f, 0.5f], isLoop: false);

        // NaN becomes 0, 2 and -5 are clamped to 1 and -1, and 0.5 passes through.
        Assert.Equal([0f, 1f, -1f, 0.5f], clip.Samples.ToArray());
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("broken", line.Message);
    }
}
