/*
 * Samples several envelope shapes at 44.1 kHz and checks that they begin and end at exactly zero,
 * stay within 1 and never step far enough between samples to click.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Tests.Audio;

public class EnvelopeTests
{
    /// <summary>
    /// The sharp pluck attacks in 0.0005 s, about 22 samples, which makes the step limit hardest to
    /// meet.
    /// </summary>
    public static TheoryData<string, Envelope> Envelopes => new()
    {
        { "adsr", Envelope.Adsr(0.01, 0.1, 0.5, 0.2, 0.3) },
        { "adsr released during attack", Envelope.Adsr(0.2, 0.1, 0.5, 0.05, 0.05) },
        { "hold", Envelope.Hold(0.005, 0.2, 0.05) },
        { "pluck", Envelope.Pluck(0.002, 0.4) },
        { "sharp pluck", Envelope.Pluck(0.0005, 0.05, 8) },
    };

    [Theory]
    [MemberData(nameof(Envelopes))]
    public void Envelopes_start_and_end_at_zero_without_jumps(string name, Envelope envelope)
    {
        const int rate = 44100;
        // Rounding up and adding two carries the loop past the envelope's end, so a sudden drop at
        // the very last moment is measured too.
        int count = (int)Math.Ceiling(envelope.Length * rate) + 2;
        float previous = envelope.Level(0);
        float maxStep = 0, peak = 0;
        for (int i = 1; i < count; i++)
        {
            float level = envelope.Level((double)i / rate);
            maxStep = Math.Max(maxStep, Math.Abs(level - previous));
            peak = Math.Max(peak, level);
            previous = level;
        }

        Assert.Equal(0f, envelope.Level(0));
        Assert.Equal(0f, envelope.Level(envelope.Length));
        Assert.InRange(peak, 0.01f, 1f);
        // The steepest allowed edge: a 0.5 ms smooth attack moves at most about 0.07 per sample.
        Assert.True(maxStep < 0.08f, $"{name}: step of {maxStep} would click");
    }
}
