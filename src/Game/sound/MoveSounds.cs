/*
 * Synthesizes six short drag and slide clips. Each private recipe allocates its own buffer, adds
 * tones or filtered noise to it and returns it, and callers reach the recipes through the one
 * list. The recipes share no mutable state, and their noise seeds are fixed numbers.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound;

/// <summary>"Sound/move1"-"6": gentle drag and slide sounds.</summary>
internal static class MoveSounds
{
    /// <summary>
    /// Holds the methods themselves, not finished clips, so nothing is synthesized until an entry
    /// is invoked, and invoking it again runs the recipe again. Reordering the list changes which
    /// recipe sits at which position.
    /// </summary>
    public static IReadOnlyList<Func<SampleBuffer>> All { get; } = [SoftSwish, SlideUp, SlideDown, RubberStretch, PaperSlide, Zip];

    private static SampleBuffer SoftSwish()
    {
        var b = SampleBuffer.OfSeconds(0.4);
        SoundBits.Whoosh(b, 0, 0.3, 700, 1700, 1000, 0.9f, 301);
        return b;
    }

    private static SampleBuffer SlideUp()
    {
        var b = SampleBuffer.OfSeconds(0.32);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(480, 960, 0.2), Envelope.Adsr(0.02, 0.1, 0.6, 0.08, 0.18), 0.45f));
        return b;
    }

    private static SampleBuffer SlideDown()
    {
        var b = SampleBuffer.OfSeconds(0.32);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(900, 470, 0.2), Envelope.Adsr(0.02, 0.1, 0.6, 0.08, 0.18), 0.45f));
        return b;
    }

    private static SampleBuffer RubberStretch()
    {
        var b = SampleBuffer.OfSeconds(0.45);
        var pitch = PitchCurve.Glide(260, 420, 0.3).WithVibrato(16, 0.5);
        b.AddTone(0, Tone.Of(Waveform.Warm, pitch, Envelope.Adsr(0.02, 0.1, 0.7, 0.08, 0.3), 0.45f));
        return b;
    }

    private static SampleBuffer PaperSlide()
    {
        var b = SampleBuffer.OfSeconds(0.45);
        var noise = new NoiseSource(305);
        var filter = new StateVariableFilter();
        var env = Envelope.Hold(0.05, 0.22, 0.1);
        // The noise source and filter live outside the callback because the filter carries state
        // from one sample to the next. The signal runs only for the envelope's length.
        b.AddSignal(0, env.Length, t =>
        {
            // A light grain in the level, as paper catching on the table.
            float grain = 0.75f + 0.25f * (float)Math.Sin(2 * Math.PI * 23 * t);
            // The grain factor swings between 0.5 and 1.0, 23 times a second, so it roughens the
            // hiss without ever silencing it.
            return filter.Process(noise.White(), FilterMode.BandPass, 3200, 0.9, b.SampleRate) * env.Level(t) * grain * 0.6f;
        });
        return b;
    }

    private static SampleBuffer Zip()
    {
        var b = SampleBuffer.OfSeconds(0.25);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 1400, 4200, Envelope.Adsr(0.015, 0.05, 0.6, 0.04, 0.12), 0.7f, 306, NoiseColor.White, 2.2));
        b.AddTone(0.15, Tone.Of(Waveform.Sine, 1800, Envelope.Pluck(0.001, 0.03), 0.2f));
        return b;
    }
}
