/*
 * Synthesizes five short interface clicks, each in a method that fills a new buffer and shares no
 * state with the others. GameSounds pairs the list with SoundPaths.Clicks by position, so
 * reordering it changes which path plays which sound. Noise seeds are fixed numbers, which keeps
 * the clips the same from build to build.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>"Sound/click1"-"5": soft button pops and taps, short enough to never get in the way.</summary>
internal static class ClickSounds
{
    /// <summary>
    /// The number of entries must equal the number of click paths, or GameSounds.Family throws.
    /// </summary>
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } = [SinePop, WoodTick, Bloop, MarimbaTap, TikTok];

    private static SampleBuffer SinePop()
    {
        var b = SampleBuffer.OfSeconds(0.12);
        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(950, 420, 0.03, GlideShape.EaseOut), Envelope.Pluck(0.0015, 0.07, 5), 0.6f));
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 3000, 3000, Envelope.Pluck(0.0008, 0.01), 0.1f, 101));
        return b;
    }

    private static SampleBuffer WoodTick()
    {
        var b = SampleBuffer.OfSeconds(0.12);
        Knock(b, 0, 1150, 0.5f, 102);
        return b;
    }

    private static SampleBuffer Bloop()
    {
        var b = SampleBuffer.OfSeconds(0.12);
        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(380, 1100, 0.045), Envelope.Pluck(0.003, 0.07, 3), 0.55f));
        return b;
    }

    private static SampleBuffer MarimbaTap()
    {
        var b = SampleBuffer.OfSeconds(0.25);
        SoundPalette.Marimba.Play(b, 0, 0.05, Note.Midi("G5"), 0.9f);
        return b;
    }

    private static SampleBuffer TikTok()
    {
        var b = SampleBuffer.OfSeconds(0.16);
        b.AddTone(0, Tone.Of(Waveform.Sine, 1500, Envelope.Pluck(0.001, 0.03, 6), 0.4f));
        // Starts 0.05 s after the first blip and lower, 1120 Hz against 1500, which makes the pair
        // a tick-tock.
        b.AddTone(0.05, Tone.Of(Waveform.Sine, 1120, Envelope.Pluck(0.001, 0.04, 6), 0.45f));
        return b;
    }
}
