/*
 * Builds the reward clips by layering bells, phrases, bubbles, noise and sparkles into one buffer
 * at offsets in seconds. Each method returns a newly built buffer and keeps nothing between calls.
 * Room comes last in each recipe because it processes the whole buffer in place: a layer added
 * after it would stay dry.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>Things the car collects or earns: coins, keys, fuel, boosters, stars, purchases.</summary>
internal static class PickupSounds
{
    public static SampleBuffer Coin()
    {
        var b = SampleBuffer.OfSeconds(0.7);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, Hz("B5"), Envelope.Hold(0.002, 0.05, 0.02), 0.35f));
        b.AddTone(0.065, Tone.Of(Waveform.SoftTriangle, Hz("E6"), Envelope.Pluck(0.002, 0.45, 4), 0.35f));
        Ding(b, 0.065, Hz("E6"), 0.5, 0.2f);
        Room(b, 0.3f, 0.1f);
        return b;
    }

    public static SampleBuffer Key()
    {
        var b = SampleBuffer.OfSeconds(1.3);
        // Steps are 0.06 s, so the four bells fall at 0, 0.06, 0.12 and 0.18 s, and the sparkles
        // start at 0.2 s, just after the top note.
        Phrase.Play(b, 0, SoundPalette.Glockenspiel, "G5 B5 D6 G6^", 0.06);
        Phrase.Play(b, 0, SoundPalette.Drums, "j . j . j^", 0.06, 0.9f);
        Sparkle(b, 0.2, 0.6, 8, 501, 0.12f, 3);
        Room(b, 0.45f, 0.18f);
        return b;
    }

    public static SampleBuffer Fuel()
    {
        var b = SampleBuffer.OfSeconds(1.0);
        // Three bubbles step up from 170 to 250 Hz, and each also rises to 2.1 times its own
        // start, the first from 170 to 357 Hz. The two dings follow once they have sounded.
        Bubble(b, 0.00, 170, 0.5f, 0.09);
        Bubble(b, 0.10, 210, 0.5f, 0.09);
        Bubble(b, 0.20, 250, 0.5f, 0.1);
        Ding(b, 0.32, Hz("C6"), 0.25, 0.22f);
        Ding(b, 0.40, Hz("G6"), 0.5, 0.22f);
        Room(b, 0.3f, 0.1f);
        return b;
    }

    public static SampleBuffer Booster()
    {
        var b = SampleBuffer.OfSeconds(1.3);
        // With the peak at 0.6 of 0.8 s, the band climbs to 3500 Hz by 0.48 s and then falls
        // towards 1500 Hz.
        Whoosh(b, 0, 0.8, 300, 3500, 1500, 0.7f, 502, 0.6);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, PitchCurve.Glide(220, 880, 0.55).WithVibrato(8, 0.15), Envelope.Adsr(0.04, 0.3, 0.7, 0.25, 0.55), 0.3f));
        // Both glides span two octaves in the same 0.55 s, so this one starts and ends at 1.5
        // times the other's pitch, a fifth above it.
        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(330, 1320, 0.55), Envelope.Adsr(0.04, 0.3, 0.6, 0.25, 0.55), 0.12f));
        Sparkle(b, 0.45, 0.6, 8, 503, 0.1f, 3);
        Room(b, 0.35f, 0.12f);
        return b;
    }

    public static SampleBuffer StarDing()
    {
        var b = SampleBuffer.OfSeconds(1.4);
        Ding(b, 0, Hz("E6"), 0.9, 0.3f);
        Ding(b, 0.07, Hz("B6"), 0.8, 0.2f);
        // A lowest index of 5 skips the first five sparkle notes, so the random bells start at
        // note 96 (C7), just above the B6 ding.
        Sparkle(b, 0.05, 0.5, 6, 504, 0.08f, 5);
        Room(b, 0.55f, 0.22f);
        return b;
    }

    public static SampleBuffer BalloonPop()
    {
        var b = SampleBuffer.OfSeconds(0.4);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.LowPass, 6000, 1200, Envelope.Pluck(0.0005, 0.06, 6), 0.8f, 505));
        Pop(b, 0, 0.5f, 506, 900);
        b.AddTone(0.01, Tone.Of(Waveform.Sine, PitchCurve.Glide(1300, 1700, 0.05), Envelope.Pluck(0.002, 0.06, 4), 0.1f));
        Room(b, 0.3f, 0.1f);
        return b;
    }

    public static SampleBuffer Purchase()
    {
        var b = SampleBuffer.OfSeconds(1.4);
        Knock(b, 0, 700, 0.35f, 507);
        // The ratio of 1.41 is not a whole number, so the modulation adds inharmonic partials,
        // which sound like struck metal.
        b.AddTone(0.06, new Tone { Pitch = PitchCurve.Fixed(2200), Envelope = Envelope.Pluck(0.001, 0.6, 5), Gain = 0.18f, FmRatio = 1.41, FmIndex = 2.2, FmDecay = 0.15 });
        b.AddTone(0.06, new Tone { Pitch = PitchCurve.Fixed(2960), Envelope = Envelope.Pluck(0.001, 0.5, 5), Gain = 0.13f, FmRatio = 1.41, FmIndex = 1.8, FmDecay = 0.15 });
        Phrase.Play(b, 0.12, SoundPalette.Glockenspiel, "C6 E6 G6 C7^", 0.05, 0.7f);
        Sparkle(b, 0.15, 0.7, 14, 508, 0.12f, 4);
        Room(b, 0.4f, 0.16f);
        return b;
    }
}
