using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound;

/// <summary>Small sound gestures the recipes are built from: sparkles, boings, whooshes, thuds.</summary>
internal static class SoundBits
{
    // C major pentatonic from C6 up: random sparkles always sound in tune with each other.
    private static readonly int[] SparkleNotes = [84, 86, 88, 91, 93, 96, 98, 100, 103, 105];

    /// <summary>Tiny high bells scattered over a stretch of time, thinning out towards its end.</summary>
    public static void Sparkle(SampleBuffer into, double at, double seconds, int count, int seed, float gain = 0.2f, int lowest = 0)
    {
        var random = new NoiseSource(seed);
        for (int i = 0; i < count; i++)
        {
            double x = Math.Pow(random.NextDouble(), 1.4);
            int note = SparkleNotes[random.Range(Math.Clamp(lowest, 0, SparkleNotes.Length - 1), SparkleNotes.Length)];
            float g = gain * (float)(1 - 0.7 * x) * (float)random.Range(0.5, 1.0);
            into.AddTone(at + x * seconds, Tone.Bell(Note.Frequency(note), random.Range(0.15, 0.35), g, 2.0, 0.8));
        }
    }

    /// <summary>A springy boing: a glide with a wobble that dies away.</summary>
    public static void Boing(SampleBuffer into, double at, double fromHz, double toHz, double seconds, float gain = 0.6f, double wobbleRate = 11)
    {
        var pitch = PitchCurve.Glide(fromHz, toHz, seconds * 0.35, GlideShape.EaseOut).WithWobble(wobbleRate, 1.6, seconds * 0.35);
        into.AddTone(at, Tone.Of(Waveform.SoftTriangle, pitch, Envelope.Pluck(0.004, seconds, 3), gain));
        into.AddTone(at, Tone.Of(Waveform.Sine, pitch.Transposed(12), Envelope.Pluck(0.004, seconds * 0.5, 4), gain * 0.15f));
    }

    /// <summary>Air rushing by: pink noise through a band that sweeps up to a peak and back down.</summary>
    public static void Whoosh(SampleBuffer into, double at, double seconds, double fromHz, double peakHz, double toHz, float gain, int seed, double peakAt = 0.45)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter();
        var env = new AdsrEnvelope(seconds * peakAt, seconds * (1 - peakAt) * 0.5, 0.5, seconds * (1 - peakAt) * 0.5, seconds * peakAt + seconds * (1 - peakAt) * 0.5);
        int sr = into.SampleRate;
        into.AddSignal(at, env.Length, t =>
        {
            double x = t / seconds;
            double cutoff = x < peakAt
                ? fromHz * Math.Pow(peakHz / fromHz, x / peakAt)
                : peakHz * Math.Pow(toHz / peakHz, Math.Min(1, (x - peakAt) / (1 - peakAt)));
            return filter.Process(noise.Pink(), FilterMode.BandPass, cutoff, 1.6, sr) * env.Level(t) * gain;
        });
    }

    /// <summary>A soft low thump: a dropping sine with a puff of dark noise.</summary>
    public static void Thud(SampleBuffer into, double at, double hz, double seconds, float gain, int seed)
    {
        into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(hz * 1.8, hz * 0.7, seconds * 0.4, GlideShape.EaseOut), Envelope.Pluck(0.003, seconds, 4), gain));
        into.AddNoise(at, NoiseBurst.Filtered(FilterMode.LowPass, 900, 250, Envelope.Pluck(0.002, seconds * 0.6, 5), gain * 0.5f, seed, NoiseColor.Brown));
    }

    /// <summary>A cork-like pop.</summary>
    public static void Pop(SampleBuffer into, double at, float gain, int seed, double hz = 700)
    {
        into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(hz, hz * 0.35, 0.03, GlideShape.EaseOut), Envelope.Pluck(0.001, 0.06, 5), gain));
        into.AddNoise(at, NoiseBurst.Filtered(FilterMode.LowPass, 4000, 1500, Envelope.Pluck(0.0008, 0.025, 6), gain * 0.6f, seed));
    }

    /// <summary>A woody knock: two partials of a bar and a click.</summary>
    public static void Knock(SampleBuffer into, double at, double hz, float gain, int seed)
    {
        into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(hz * 1.05, hz, 0.01), Envelope.Pluck(0.001, 0.09, 6), gain));
        into.AddTone(at, Tone.Of(Waveform.Sine, hz * 2.76, Envelope.Pluck(0.001, 0.035, 6), gain * 0.35f));
        into.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, hz * 4, hz * 4, Envelope.Pluck(0.0008, 0.015, 6), gain * 0.4f, seed, NoiseColor.White, 1.2));
    }

    /// <summary>A water bubble: a short sine whose pitch rises as it decays.</summary>
    public static void Bubble(SampleBuffer into, double at, double hz, float gain, double seconds = 0.07)
    {
        into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(hz, hz * 2.1, seconds), Envelope.Pluck(0.003, seconds, 3), gain));
    }

    /// <summary>A bright bell note with a soft octave above: the coin family.</summary>
    public static void Ding(SampleBuffer into, double at, double hz, double decay, float gain)
    {
        into.AddTone(at, Tone.Bell(hz, decay, gain, 2.0, 1.1));
        into.AddTone(at, Tone.Of(Waveform.Sine, hz * 2, Envelope.Pluck(0.002, decay * 0.5, 6), gain * 0.25f));
    }

    public static void Room(SampleBuffer buffer, float roomSize = 0.45f, float wet = 0.18f) =>
        TinyReverb.Apply(buffer.Span, buffer.SampleRate, roomSize, 0.5f, wet);

    public static double Hz(string note) => Note.Frequency(note);
}
