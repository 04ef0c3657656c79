using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>
/// The mini-games' own clips: the claw's whirr and clunk, the joystick's ratchet tick, a ticket's
/// chime, a crunchy bite, a soft "not that one" boing, a sparkly "ta-da" for a dressed-up bunny and
/// a happy cheer for the end of a game.
/// </summary>
internal static class MiniGameSounds
{
    private const int SampleRate = 44100;

    /// <summary>The claw's motor as it travels: a warm hum with a gentle gear whine; whole cycles per loop.</summary>
    public static SampleBuffer ClawWhirr()
    {
        const double loop = 1.0;
        var b = SampleBuffer.OfSeconds(loop + 0.2);
        var motor = new Oscillator(Waveform.Warm);
        var whine = new Oscillator(Waveform.Sine);
        var filter = new StateVariableFilter();
        var noise = new NoiseSource(1201);
        b.AddSignal(0, b.Seconds, t =>
        {
            float hum = 0.3f * motor.Next(110, SampleRate) * (0.85f + 0.15f * (float)Math.Sin(2 * Math.PI * 6 * t));
            float gear = 0.08f * whine.Next(660, SampleRate);
            float air = filter.Process(noise.Pink(), FilterMode.BandPass, 900, 0.7, SampleRate) * 0.12f;
            return hum + gear + air;
        });
        return SeamlessLoop.CrossfadeTail(b, b.ToSamples(loop), b.ToSamples(0.15));
    }

    /// <summary>The claw's fingers closing on a prize: a metal clack and a soft thump.</summary>
    public static SampleBuffer ClawGrab()
    {
        var b = SampleBuffer.OfSeconds(0.6);
        Knock(b, 0, 1900, 0.5f, 1211);
        Knock(b, 0.05, 1400, 0.35f, 1212);
        Thud(b, 0.02, 160, 0.25, 0.5f, 1213);
        Room(b, 0.3f, 0.12f);
        return b;
    }

    /// <summary>One click of the joystick's ratchet.</summary>
    public static SampleBuffer HandleTick()
    {
        var b = SampleBuffer.OfSeconds(0.12);
        Knock(b, 0, 2600, 0.45f, 1221);
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.HighPass, 4000, 3000, Envelope.Pluck(0.0005, 0.012, 5), 0.15f, 1222));
        return b;
    }

    /// <summary>A ticket pops out: two bright bell notes going up and a sprinkle.</summary>
    public static SampleBuffer TicketChime()
    {
        var b = SampleBuffer.OfSeconds(1.2);
        b.AddTone(0, Tone.Bell(Hz("G6"), 0.5, 0.35f, 3.5, 1.4));
        b.AddTone(0.09, Tone.Bell(Hz("C7"), 0.8, 0.35f, 3.5, 1.4));
        Sparkle(b, 0.12, 0.5, 6, 1231, 0.1f, 3);
        Room(b, 0.35f, 0.14f);
        return b;
    }

    /// <summary>A crunchy, cheerful bite.</summary>
    public static SampleBuffer Munch()
    {
        var b = SampleBuffer.OfSeconds(0.4);
        var random = new NoiseSource(1241);
        for (int i = 0; i < 6; i++)
        {
            double hz = random.Range(1400, 3200);
            b.AddNoise(i * 0.022, NoiseBurst.Filtered(FilterMode.BandPass, hz, hz * 0.7, Envelope.Pluck(0.001, 0.035, 5), 0.4f, 1242 + i, NoiseColor.White, 1.3));
        }

        b.AddTone(0, Tone.Of(Waveform.Sine, PitchCurve.Glide(260, 150, 0.06, GlideShape.EaseOut), Envelope.Pluck(0.003, 0.08, 4), 0.35f));
        Bubble(b, 0.16, 420, 0.12f, 0.05);
        return b;
    }

    /// <summary>"Not that one": a small, friendly downward boing.</summary>
    public static SampleBuffer Wrong()
    {
        var b = SampleBuffer.OfSeconds(0.7);
        Boing(b, 0, 420, 220, 0.5, 0.5f, 8);
        return b;
    }

    /// <summary>A sparkly "ta-da": a quick harp run up and a bell on top.</summary>
    public static SampleBuffer TaDa()
    {
        var b = SampleBuffer.OfSeconds(1.6);
        Phrase.Play(b, 0, SoundPalette.Harp, "C5 E5 G5 C6", 0.05);
        b.AddTone(0.22, Tone.Bell(Hz("E7"), 0.9, 0.3f, 3.5, 1.2));
        Sparkle(b, 0.2, 0.8, 10, 1251, 0.1f, 2);
        Room(b, 0.4f, 0.16f);
        return b;
    }

    /// <summary>A happy end: claps, a bright chord on the ukulele and the marimba, and sparkles.</summary>
    public static SampleBuffer Cheer()
    {
        var b = SampleBuffer.OfSeconds(2.2);
        var random = new NoiseSource(1261);
        for (int i = 0; i < 14; i++)
        {
            var at = i * 0.09 + random.Range(0, 0.02);
            b.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, 1800, 1500, Envelope.Pluck(0.001, 0.05, 6), 0.35f, 1262 + i, NoiseColor.White, 0.9));
        }

        Phrase.Play(b, 0.05, SoundPalette.Marimba, "G5 C6 E6 G6^ - - E6 G6^", 0.09, 0.7f);
        Phrase.Play(b, 0.05, SoundPalette.Ukulele, "C4+E4+G4+C5^ - - - - - C4+E4+G4+C5^", 0.09, strumSeconds: 0.02);
        Sparkle(b, 0.4, 1.2, 16, 1280, 0.1f);
        Room(b, 0.45f, 0.18f);
        return b;
    }
}
