/*
 * Synthesizes the sounds around a race, from plain two-tone beeps to a crowd assembled from many
 * random claps and voices. Each method fills and returns a new buffer. Where a filter must shape
 * only one layer, that layer is rendered in a buffer of its own, filtered in place and then mixed
 * in. Random choices come from fixed seeds, so the order in which values are drawn is part of the
 * sound.
 */
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>The race around the driving: countdown, horn, brakes, the cheering crowd, cars rolling in.</summary>
internal static class RaceSounds
{
    public static SampleBuffer CountdownBeep()
    {
        var b = SampleBuffer.OfSeconds(0.3);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, Hz("A5"), Envelope.Hold(0.006, 0.16, 0.07), 0.45f));
        b.AddTone(0, Tone.Of(Waveform.Sine, Hz("A4"), Envelope.Hold(0.006, 0.16, 0.07), 0.2f));
        return b;
    }

    public static SampleBuffer Go()
    {
        var b = SampleBuffer.OfSeconds(1.0);
        // Scoops up from 6% below A5 (about 827 to 880 Hz) in 0.04 s. The three tones transpose
        // this one curve, so A5, E6 and A6 slide in together.
        var rise = PitchCurve.Glide(Hz("A5") * 0.94, Hz("A5"), 0.04, GlideShape.EaseOut);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, rise.Transposed(12), Envelope.Hold(0.008, 0.42, 0.2), 0.3f));
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, rise, Envelope.Hold(0.008, 0.42, 0.2), 0.3f));
        b.AddTone(0, Tone.Of(Waveform.Sine, rise.Transposed(7), Envelope.Hold(0.008, 0.42, 0.2), 0.15f));
        Sparkle(b, 0.05, 0.5, 7, 701, 0.08f, 4);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    public static SampleBuffer Horn()
    {
        var b = SampleBuffer.OfSeconds(0.6);
        // Two honks, 0.21 s apart. Each note buffer is 0.2 s long, so the first honk is over
        // before the second starts.
        for (int i = 0; i < 2; i++)
        {
            double at = i * 0.21;
            foreach (double hz in new[] { 392.0, 494.0 })
            {
                var pitch = PitchCurve.Glide(hz * 0.96, hz, 0.02, GlideShape.EaseOut);
                var note = SampleBuffer.OfSeconds(0.2);
                note.AddTone(0, Tone.Of(Waveform.Square, pitch, Envelope.Hold(0.008, 0.13, 0.03), 0.22f));
                // The low-pass works on a whole span in place, so it runs on the single note
                // before mixing; on the shared buffer it would filter earlier notes again.
                Filters.LowPass(note.Span, 1600, note.SampleRate, 0.9);
                b.Mix(note, at);
            }
        }
        return b;
    }

    public static SampleBuffer BrakeSqueak()
    {
        var b = SampleBuffer.OfSeconds(0.7);
        var pitch = PitchCurve.Glide(1250, 1020, 0.45).WithVibrato(11, 0.45, 0.02);
        b.AddTone(0, Tone.Of(Waveform.Sine, pitch, Envelope.Adsr(0.03, 0.15, 0.6, 0.15, 0.4), 0.35f));
        // Transposing the finished curve keeps the glide and vibrato in step with the main squeak,
        // exactly one octave up.
        b.AddTone(0, Tone.Of(Waveform.Sine, pitch.Transposed(12), Envelope.Adsr(0.03, 0.1, 0.3, 0.1, 0.35), 0.05f));
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 2500, 1800, Envelope.Adsr(0.03, 0.2, 0.4, 0.15, 0.4), 0.1f, 702, NoiseColor.Pink, 1.2));
        return b;
    }

    /// <summary>Applause-like bursts of claps over a murmur, with a few "whoo"s on top.</summary>
    public static SampleBuffer CrowdCheer()
    {
        const double length = 2.6;
        var b = SampleBuffer.OfSeconds(length + 0.4);
        var random = new NoiseSource(703);
        // The release starts at length - 0.9 = 1.7 s and lasts 0.9 s, so the crowd fades out at
        // 2.6 s; the buffer's extra 0.4 s leaves space for the reverb.
        var crowd = new AdsrEnvelope(0.35, 0.6, 0.75, 0.9, length - 0.9);
        for (int i = 0; i < 220; i++)
        {
            double at = random.NextDouble() * length;
            float density = crowd.Level(at);
            // The envelope thins the claps out instead of turning them down: at a level of 0.75
            // about three candidates in four survive. A skipped candidate draws no pitch, length
            // or gain, so changing the envelope also shifts the random values of everything after
            // it.
            if (random.NextDouble() > density) continue;
            double hz = random.Range(900, 2600);
            b.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, hz, hz * 0.9, Envelope.Pluck(0.001, random.Range(0.012, 0.03), 6),
                (float)random.Range(0.15, 0.35), 704 + i, NoiseColor.White, 1.4));
        }
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 1200, 1000, crowd, 0.25f, 990, NoiseColor.Pink, 0.8));
        // Each voice slides up by a factor of 1.4 to 1.7. The latest possible voice buffer ends at
        // 0.7 + 1.0 + 0.4 = 2.1 s, well inside the clip.
        for (int v = 0; v < 5; v++)
        {
            double at = random.Range(0.1, 0.7);
            double low = random.Range(330, 470), high = low * random.Range(1.4, 1.7);
            var pitch = PitchCurve.Glide(low, high, 0.35, GlideShape.EaseOut).WithVibrato(random.Range(5, 7), 0.35, 0.3);
            double hold = random.Range(0.6, 1.0);
            var voice = SampleBuffer.OfSeconds(hold + 0.4);
            voice.AddTone(0, Tone.Of(Waveform.Saw, pitch, Envelope.Adsr(0.08, 0.2, 0.7, 0.3, hold), 0.15f));
            // Vowel-ish formants make a saw sound like "ooo" rather than a synth.
            var ooh = voice.Copy();
            // The copy must be taken before this line, because both filters overwrite their
            // buffer. The two bands then sit side by side, the upper one at half level.
            Filters.BandPass(voice.Span, 500, voice.SampleRate, 2.5);
            Filters.BandPass(ooh.Span, 950, ooh.SampleRate, 3);
            voice.Mix(ooh, 0, 0.5f);
            b.Mix(voice, at);
        }
        Filters.LowPass(b.Span, 6500, b.SampleRate, 0.6);
        Room(b, 0.6f, 0.25f);
        return b;
    }

    /// <summary>A computer car rolling up: a buzzy little motor that rises and passes.</summary>
    public static SampleBuffer CarComing()
    {
        var b = SampleBuffer.OfSeconds(1.5);
        var motor = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter();
        var env = Envelope.Adsr(0.5, 0.3, 0.6, 0.4, 0.9);
        var pitch = PitchCurve.Glide(75, 125, 0.8, GlideShape.EaseOut);
        b.AddSignal(0, env.Length, t =>
        {
            // After 0.75 s the pitch drops smoothly to 85% within 0.2 s and stays there, as when a
            // car passes: the 125 Hz end of the glide becomes about 106 Hz.
            double f = pitch.At(t) * (t > 0.75 ? Math.Pow(0.85, Math.Min(1, (t - 0.75) / 0.2)) : 1);
            // Pulses the level between 0.4 and 1.0 at half the motor's pitch, which gives the
            // putter.
            float putt = 0.7f + 0.3f * (float)Math.Sin(2 * Math.PI * f * 0.5 * t);
            return filter.Process(motor.Next(f, b.SampleRate) * putt, FilterMode.LowPass, 700 + 500 * env.Level(t), 0.9, b.SampleRate) * env.Level(t) * 0.5f;
        });
        return b;
    }
}
