/*
 * Renders the kitchen clips in two main ways. Pours and motors are generated sample by sample past
 * the loop length, and CrossfadeTail then blends the surplus so that unrepeating noise has no
 * seam; separate events are placed within the loop and WrapTail folds their ringing back to the
 * start. The oven combines both, while the one-shot clips simply layer sounds in a buffer.
 * GameSounds registers looping and one-shot clips through different helpers, so a clip that
 * changes kind must change there as well.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;
using static ZoomHills.Game.Sound.SoundBits;

namespace ZoomHills.Game.Sound;

/// <summary>
/// The kitchen play scenes' clips: pouring, drinking, blending and the oven hum loop; cutting,
/// straws and dings play once. Loops are built a little long and crossfaded, or made of events
/// that repeat exactly within the loop.
/// </summary>
internal static class KitchenSounds
{
    /// <summary>
    /// Passed by hand to the oscillators and filters, so it must equal the rate of the buffers they
    /// write to; otherwise pitches and cutoffs shift.
    /// </summary>
    private const int SampleRate = 44100;

    public static SampleBuffer WaterPour()
    {
        const double loop = 2.0;
        // The extra 0.25 s leaves room for the 0.2 s crossfade at the end.
        var b = SampleBuffer.OfSeconds(loop + 0.25);
        var noise = new NoiseSource(901);
        var filter = new StateVariableFilter();
        var swirl = new NoiseSource(902);
        double wobble = 0;
        // The callback ignores t: its noise, filter and wobble carry state from one sample to the
        // next, so it depends on being run once per sample in order.
        b.AddSignal(0, b.Seconds, t =>
        {
            // A random walk with a leak: each sample adds a tiny random step and removes 0.0002 of
            // the current value, pulling it back to zero over roughly 5000 samples, about 0.11 s.
            // Without the leak the cutoff could drift away.
            wobble += 0.0004 * (swirl.White() - wobble * 0.5);
            // A wobble of 0.01 moves the centre from 1100 to 1144 Hz.
            double cutoff = 1100 * (1 + 4 * wobble);
            return filter.Process(noise.Pink(), FilterMode.BandPass, cutoff, 1.2, SampleRate) * 0.6f;
        });
        var random = new NoiseSource(903);
        for (int i = 0; i < 26; i++) Bubble(b, random.NextDouble() * loop, random.Range(500, 1100), (float)random.Range(0.08, 0.18), random.Range(0.03, 0.06));
        return SeamlessLoop.CrossfadeTail(b, b.ToSamples(loop), b.ToSamples(0.2));
    }

    public static SampleBuffer MachinePour()
    {
        const double loop = 2.0;
        var b = SampleBuffer.OfSeconds(loop + 0.25);
        // The hum repeats a whole number of cycles per loop, so only the stream needs the crossfade.
        var hum = new Oscillator(Waveform.Warm);
        var hum2 = new Oscillator(Waveform.Sine);
        var stream = new NoiseSource(911);
        var filter = new StateVariableFilter();
        b.AddSignal(0, b.Seconds, t =>
        {
            // Over 2 s the 100 and 300 Hz hums make 200 and 600 cycles and the 2 Hz swell makes 4,
            // so the tail is in phase with the start. New frequencies must keep whole counts. The
            // swell moves the main hum between 0.7 and 1 of its level.
            float motor = 0.22f * hum.Next(100, SampleRate) * (0.85f + 0.15f * (float)Math.Sin(2 * Math.PI * 2 * t)) + 0.06f * hum2.Next(300, SampleRate);
            return motor + 0.35f * filter.Process(stream.Pink(), FilterMode.BandPass, 800, 0.9, SampleRate);
        });
        var random = new NoiseSource(912);
        for (int i = 0; i < 14; i++) Bubble(b, random.NextDouble() * loop, random.Range(350, 700), 0.1f, 0.05);
        return SeamlessLoop.CrossfadeTail(b, b.ToSamples(loop), b.ToSamples(0.2));
    }

    public static SampleBuffer DrinkingEating()
    {
        const double loop = 1.6;
        var b = SampleBuffer.OfSeconds(loop + 0.4);
        // Gulp, munch, munch, gulp … placed inside the loop and wrapped, so every pass is identical.
        Gulp(b, 0.0);
        Munch(b, 0.42, 921);
        Munch(b, 0.62, 922);
        Gulp(b, 0.85);
        Munch(b, 1.25, 923);
        // Anything still ringing after 1.6 s is added to the start, where it would sound in the
        // next pass, instead of being cut off.
        return SeamlessLoop.WrapTail(b, b.ToSamples(loop));
    }

    public static SampleBuffer SlushPour()
    {
        const double loop = 2.0;
        var b = SampleBuffer.OfSeconds(loop + 0.25);
        var noise = new NoiseSource(931);
        var filter = new StateVariableFilter();
        // The filter centre sways between 440 and 600 Hz at 1.5 Hz, exactly three sways per loop,
        // so it arrives back where it began.
        b.AddSignal(0, b.Seconds, t =>
            filter.Process(0.6f * noise.Brown() + 0.4f * noise.Pink(), FilterMode.BandPass, 520 + 80 * Math.Sin(2 * Math.PI * 1.5 * t), 0.8, SampleRate) * 0.7f);
        var random = new NoiseSource(932);
        for (int i = 0; i < 40; i++)
        {
            double hz = random.Range(2500, 5000);
            // The band keeps one pitch from start to end, so each short burst sounds like a
            // separate grain of ice; the seed differs for each one.
            b.AddNoise(random.NextDouble() * loop, NoiseBurst.Filtered(FilterMode.BandPass, hz, hz, Envelope.Pluck(0.001, 0.015, 6), 0.12f, 933 + i, NoiseColor.White, 2));
        }
        return SeamlessLoop.CrossfadeTail(b, b.ToSamples(loop), b.ToSamples(0.2));
    }

    public static SampleBuffer LevelComplete()
    {
        var b = SampleBuffer.OfSeconds(2.6);
        Phrase.Play(b, 0, SoundPalette.Marimba, "C5 E5 G5 C6 E6 G6 C7^ - - -", 0.07);
        // Six marimba steps of 0.07 s make 0.42 s, so the strum lands on the top C7 together with
        // the first c of the drums.
        Phrase.Play(b, 0.42, SoundPalette.Ukulele, "C4+E4+G4+C5^", 0.3, strumSeconds: 0.02);
        Phrase.Play(b, 0, SoundPalette.ToyDrums, ". . . . . . c . c^", 0.07, 0.8f);
        Sparkle(b, 0.45, 1.2, 14, 941, 0.11f);
        Room(b, 0.45f, 0.18f);
        return b;
    }

    public static SampleBuffer StrawAdd()
    {
        var b = SampleBuffer.OfSeconds(0.6);
        var squeak = PitchCurve.Glide(620, 1150, 0.22).WithVibrato(18, 0.35);
        b.AddTone(0, Tone.Of(Waveform.SoftTriangle, squeak, Envelope.Adsr(0.02, 0.08, 0.6, 0.05, 0.2), 0.3f));
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.BandPass, 1500, 2800, Envelope.Hold(0.02, 0.18, 0.05), 0.12f, 951, NoiseColor.White, 1.5));
        // Follows the squeak's 0.22 s glide, as if the straw had slid home.
        Pop(b, 0.27, 0.45f, 952, 800);
        return b;
    }

    public static SampleBuffer OvenStart()
    {
        const double loop = 1.0;
        var b = SampleBuffer.OfSeconds(loop + 0.2);
        // The two ticks lie half a loop apart, so the beat stays even across the seam.
        Knock(b, 0.0, 1400, 0.2f, 961);
        Knock(b, 0.5, 1150, 0.16f, 962);
        var looped = SeamlessLoop.WrapTail(b, b.ToSamples(loop));
        // A warm, whole-cycle hum (60 and 120 Hz) under the tick-tock.
        var hum = new Oscillator(Waveform.Warm);
        var fan = new NoiseSource(963);
        var span = looped.Span;
        // Added only after wrapping: 60 Hz already fits the 1 s loop, and a hum in the tail would
        // be folded onto the start and make it louder there.
        for (int i = 0; i < span.Length; i++) span[i] += 0.12f * hum.Next(60, SampleRate);
        // Fan noise never repeats by itself, so it gets its own buffer with an extra fifth of a
        // second, 8820 samples, which the crossfade uses up.
        var air = new SampleBuffer(span.Length + SampleRate / 5);
        air.AddSignal(0, air.Seconds, _ => fan.Pink() * 0.05f);
        // Filtered before the crossfade so that the tail continues smoothly from the loop's end;
        // filtering the finished loop could leave a step at the seam.
        Filters.LowPass(air.Span, 700, SampleRate);
        looped.Mix(SeamlessLoop.CrossfadeTail(air, span.Length, SampleRate / 5));
        return looped;
    }

    public static SampleBuffer OvenComplete()
    {
        var b = SampleBuffer.OfSeconds(2.0);
        b.AddTone(0, Tone.Bell(Hz("C6"), 1.2, 0.35f, 3.5, 1.6));
        b.AddTone(0.32, Tone.Bell(Hz("C6"), 1.4, 0.35f, 3.5, 1.6));
        // A quieter E6 joins the second C6, so the repeat opens into a major third.
        b.AddTone(0.32, Tone.Bell(Hz("E6"), 1.2, 0.15f, 3.5, 1.2));
        Room(b, 0.45f, 0.16f);
        return b;
    }

    public static SampleBuffer Blender()
    {
        const double loop = 1.0;
        var b = SampleBuffer.OfSeconds(loop + 0.2);
        var motor = new Oscillator(Waveform.Saw);
        var filter = new StateVariableFilter();
        var noise = new NoiseSource(971);
        var swish = new StateVariableFilter();
        b.AddSignal(0, b.Seconds, t =>
        {
            // 4 Hz chop of the blades, 150 Hz whirr: both whole cycles per loop.
            float chop = 0.75f + 0.25f * (float)Math.Sin(2 * Math.PI * 4 * t);
            float whirr = filter.Process(motor.Next(150, SampleRate), FilterMode.LowPass, 900, 1.1, SampleRate) * 0.4f;
            // Sweeps between 1000 and 1800 Hz in phase with the chop, so the juice is brightest
            // when the blades are loudest.
            float juice = swish.Process(noise.Pink(), FilterMode.BandPass, 1400 + 400 * Math.Sin(2 * Math.PI * 4 * t), 0.8, SampleRate) * 0.3f;
            return (whirr + juice) * chop;
        });
        return SeamlessLoop.CrossfadeTail(b, b.ToSamples(loop), b.ToSamples(0.15));
    }

    /// <summary>A crisp slice and a knife tap on the board; the variant changes pitch and grain.</summary>
    public static SampleBuffer FruitCutting(int variant)
    {
        var b = SampleBuffer.OfSeconds(0.5);
        // Raises all the frequencies together: variant 1 gives 1.12, which moves the slice from
        // 3500 to 3920 Hz and the knock from 260 to about 291. The seed bases below are four
        // apart, so four consecutive variants share no seed.
        double k = 1 + 0.12 * variant;
        b.AddNoise(0, NoiseBurst.Filtered(FilterMode.HighPass, 3500 * k, 2500 * k, Envelope.Pluck(0.004, 0.05, 4), 0.45f, 981 + variant));
        b.AddNoise(0.015, NoiseBurst.Filtered(FilterMode.BandPass, 900 * k, 700 * k, Envelope.Pluck(0.002, 0.07, 5), 0.35f, 985 + variant, NoiseColor.White, 1.2));
        Knock(b, 0.055, 260 * k, 0.55f, 989 + variant);
        return b;
    }

    private static void Gulp(SampleBuffer b, double at)
    {
        b.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(260, 140, 0.09, GlideShape.EaseOut), Envelope.Pluck(0.008, 0.14, 3), 0.55f));
        // The bubble comes just before the 0.09 s downward glide ends, closing the swallow.
        Bubble(b, at + 0.08, 300, 0.2f, 0.06);
    }

    private static void Munch(SampleBuffer b, double at, int seed)
    {
        var random = new NoiseSource(seed);
        for (int i = 0; i < 4; i++)
        {
            double hz = random.Range(1200, 2600);
            // Four grains 18 ms apart blur into one crunch. Multiplying the seed by ten leaves
            // each munch its own block, such as 9210 to 9213 for 921.
            b.AddNoise(at + i * 0.018, NoiseBurst.Filtered(FilterMode.BandPass, hz, hz * 0.8, Envelope.Pluck(0.001, 0.03, 5), 0.3f, seed * 10 + i, NoiseColor.White, 1.3));
        }
        b.AddTone(at, Tone.Of(Waveform.Sine, 180, Envelope.Pluck(0.004, 0.06, 4), 0.2f));
    }
}
