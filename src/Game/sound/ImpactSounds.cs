/*
 * Builds cartoon impacts by layering thuds, knocks and boings from SoundBits with tones and
 * filtered noise in a new buffer. Breakages also scatter small pieces whose times and pitches are
 * drawn from a seeded NoiseSource, so a clip repeats exactly as long as the draws keep their
 * order. Where Room is used it comes last, over the complete mix.
 */
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>Bumps, crashes and bangs, all soft and comic: cartoon, never scary.</summary>
internal static class ImpactSounds
{
    public static SampleBuffer Jump()
    {
        var b = SampleBuffer.OfSeconds(0.6);
        Boing(b, 0, 170, 430, 0.42, 0.6f, 12);
        return b;
    }

    public static SampleBuffer Landing()
    {
        var b = SampleBuffer.OfSeconds(0.5);
        Thud(b, 0, 75, 0.28, 0.8f, 601);
        // Starts 0.03 s after the thud and far quieter, 0.15 against 0.8, so the hit is heard
        // first and the spring only colours it.
        Boing(b, 0.03, 110, 150, 0.25, 0.15f, 14);
        return b;
    }

    public static SampleBuffer Crash()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Knock(b, 0, 420, 0.7f, 602);
        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(520, 160, 0.12, GlideShape.EaseOut), Envelope.Pluck(0.002, 0.18, 4), 0.5f));
        var random = new NoiseSource(603);
        // Knocks are 0.06 s apart with at most 0.03 s of jitter, so they cannot swap places. The
        // gain falls from 0.28 to about 0.15 at the fifth. Time is drawn before pitch, and another
        // draw in between would change the rest of the clatter.
        for (int i = 0; i < 5; i++) Knock(b, 0.08 + i * 0.06 + random.Range(0, 0.03), random.Range(650, 1400), 0.28f * (1 - i * 0.12f), 604 + i);
        // A little "wah-wah" to say: oops, no harm done.
        var wah = PitchCurve.Glide(Hz("E5"), Hz("A4"), 0.5).WithVibrato(7, 0.4, 0.05);
        // Waits until 0.45 s because the last knock can start as late as 0.35 s.
        b.AddTone(0.45, Tone.Of(Waveform.SoftTriangle, wah, Envelope.Adsr(0.03, 0.2, 0.7, 0.2, 0.5), 0.3f));
        Room(b, 0.35f, 0.12f);
        return b;
    }

    public static SampleBuffer DrumExplosion()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        Pop(b, 0, 0.4f, 610, 500);
        Thud(b, 0, 55, 0.9, 0.9f, 611);
        // A long, dark rumble whose filter closes from 1800 to 160 Hz; the brighter pink burst
        // below gives the first moment its edge.
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.LowPass, 1800, 160, Envelope.Pluck(0.006, 0.9, 4), 0.7f, 612, NoiseColor.Brown));
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.LowPass, 3000, 600, Envelope.Pluck(0.003, 0.25, 5), 0.25f, 613, NoiseColor.Pink));
        // Comic afterglow: bits raining down as tinkles and one bouncy "ting".
        Sparkle(b, 0.35, 0.9, 10, 614, 0.09f);
        Boing(b, 0.5, 300, 600, 0.3, 0.12f, 14);
        Room(b, 0.45f, 0.16f);
        return b;
    }

    public static SampleBuffer CrateCrack()
    {
        var b = SampleBuffer.OfSeconds(0.4);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 2400, 1600, Envelope.Pluck(0.0008, 0.06, 6), 0.7f, 620, NoiseColor.White, 1.1));
        Knock(b, 0, 300, 0.5f, 621);
        // A second, half-as-loud split 28 ms later makes the wood seem to give way in two stages.
        b.AddNoise(0.028, NoiseBurst.Filtered(FilterMode.BandPass, 1900, 1900, Envelope.Pluck(0.0008, 0.03, 6), 0.35f, 622, NoiseColor.White, 1.3));
        return b;
    }

    public static SampleBuffer CrateBurst()
    {
        var b = SampleBuffer.OfSeconds(1.0);
        Thud(b, 0, 90, 0.35, 0.6f, 630);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.LowPass, 3500, 500, Envelope.Pluck(0.002, 0.3, 5), 0.4f, 631, NoiseColor.Pink));
        var random = new NoiseSource(632);
        // The last of the seven planks starts between 0.24 and 0.26 s at about half the first
        // one's gain. A separate seed for each knock keeps them from sharing the same noise.
        for (int i = 0; i < 7; i++) Knock(b, i * 0.04 + random.Range(0, 0.02), random.Range(250, 750), 0.35f * (1 - i * 0.08f), 633 + i);
        Room(b, 0.3f, 0.1f);
        return b;
    }

    public static SampleBuffer StoneThump()
    {
        var b = SampleBuffer.OfSeconds(0.7);
        Thud(b, 0, 58, 0.45, 0.9f, 640);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 700, 400, Envelope.Pluck(0.002, 0.12, 5), 0.25f, 641, NoiseColor.Pink));
        Knock(b, 0.005, 190, 0.25f, 642);
        return b;
    }

    public static SampleBuffer CarSmash()
    {
        var b = SampleBuffer.OfSeconds(1.5);
        Thud(b, 0, 80, 0.3, 0.6f, 650);
        var random = new NoiseSource(651);
        for (int i = 0; i < 18; i++)
        {
            // Multiplying two draws crowds the fragments towards the impact while a few still
            // trail: 0.2 and 0.5 give 0.1 s.
            double at = random.Range(0, 0.3) * random.NextDouble();
            double hz = random.Range(1300, 3200);
            b.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, hz, hz * 0.8, Envelope.Pluck(0.001, random.Range(0.01, 0.03), 6), 0.35f, 652 + i, NoiseColor.White, 1.6));
        }
        // The ratio of 1.41 is not a whole number, so the FM sidebands are inharmonic and the tone
        // rings like struck metal rather than a musical note.
        b.AddTone(0.02, new Tone { Pitch = PitchCurve.Fixed(880), Envelope = Envelope.Pluck(0.001, 0.45, 5), Gain = 0.16f, FmRatio = 1.41, FmIndex = 2.5, FmDecay = 0.1 });
        b.AddTone(0.06, new Tone { Pitch = PitchCurve.Fixed(1320), Envelope = Envelope.Pluck(0.001, 0.35, 5), Gain = 0.12f, FmRatio = 1.41, FmIndex = 2.0, FmDecay = 0.1 });
        Boing(b, 0.32, 240, 360, 0.4, 0.25f, 10);
        // Works on the buffer in place, so it must follow the last layer; running it before Room
        // means the room receives the softened sound.
        Filters.Soften(b.Span, 5000, b.SampleRate);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    public static SampleBuffer ButtonLocked()
    {
        var b = SampleBuffer.OfSeconds(0.45);
        b.AddTone(0, Tone.Of(Waveform.Warm, PitchCurve.Glide(340, 260, 0.08), Envelope.Adsr(0.005, 0.05, 0.6, 0.04, 0.08), 0.5f));
        // Picks up at 260 Hz, where the first tone's glide ended, and sinks further to 190, so the
        // two read as one falling refusal.
        b.AddTone(0.14, Tone.Of(Waveform.Warm, PitchCurve.Glide(260, 190, 0.1), Envelope.Adsr(0.005, 0.06, 0.6, 0.06, 0.1), 0.5f));
        return b;
    }
}
