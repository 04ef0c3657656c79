/*
 * Turns a note number into a drum hit by layering short tones and filtered noise bursts into the
 * caller's buffer. Play derives the start time, level, noise seed and pitch factor once, then a
 * switch picks the recipe for the drum. No state is kept between hits, so the result depends on
 * the arguments, the buffer's sample rate and the two init-only settings.
 */
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// Soft, rounded drums for children's music: a round kick, a brushed snare, quiet hats and
/// shakers, hand-drum toms, wood block, triangle and sleigh bells. Notes are <see cref="Drum"/> numbers.
/// </summary>
public sealed class DrumKit : IInstrument
{
    public float Gain { get; init; } = 0.5f;
    /// <summary>Multiplies every drum's pitch: above 1 for a smaller, toy-like kit.</summary>
    public double Tune { get; init; } = 1.0;

    /// <summary>
    /// Matches the 0.6 passed to the triangle's bell, so look at both when changing either.
    /// </summary>
    public double Tail => 0.6;

    /// <summary>
    /// The held time is not read: each recipe's own envelope or decay values shape the hit, however
    /// long the note is written.
    /// </summary>
    public void Play(SampleBuffer into, int startSample, double heldSeconds, int midiNote, float velocity)
    {
        // The cast prevents integer division: sample 22050 at a rate of 44100 gives 0.5 s, not 0.
        double at = (double)startSample / into.SampleRate;
        // Layers take fractions of this level, so their balance survives any velocity: at gain 0.5
        // and velocity 0.8 it is 0.4, and the kick's noise gets 0.06.
        float g = Gain * velocity;
        // Derived from position and note, so rendering a song again repeats its noise while hits
        // at other positions differ: a snare (38) at sample 100 gets 3138.
        int seed = startSample * 31 + midiNote;
        // Scales tone pitches only; the noise filter frequencies stay fixed, so hats, clap and
        // shaker ignore it.
        double k = Tune;
        // Casting a number that Drum does not define does not throw; 60, for example, reaches the
        // default case.
        switch ((Drum)midiNote)
        {
            case Drum.Kick:
                into.AddTone(at, new Tone { Pitch = PitchCurve.Glide(150 * k, 48 * k, 0.07, GlideShape.EaseOut), Envelope = Envelope.Pluck(0.002, 0.32, 4), Gain = g });
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.LowPass, 1500, 1500, Envelope.Pluck(0.001, 0.012), g * 0.15f, seed));
                break;
            case Drum.Snare:
                into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(230 * k, 180 * k, 0.04), Envelope.Pluck(0.001, 0.09), g * 0.35f));
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, 3200, 2200, Envelope.Pluck(0.002, 0.16, 5), g * 0.7f, seed, NoiseColor.White, 0.8));
                break;
            case Drum.Rim:
                into.AddTone(at, Tone.Of(Waveform.Sine, 820 * k, Envelope.Pluck(0.0008, 0.03, 6), g * 0.5f));
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, 2500, 2500, Envelope.Pluck(0.0008, 0.02), g * 0.3f, seed, NoiseColor.White, 2));
                break;
            case Drum.Clap:
                // Three bursts start at 0, 11 and 22 ms, and the longer one below follows at 33
                // ms. Each has its own seed so that they don't repeat the same noise.
                for (int i = 0; i < 3; i++)
                    into.AddNoise(at + i * 0.011, NoiseBurst.Filtered(FilterMode.BandPass, 1300, 1200, Envelope.Pluck(0.001, 0.02, 6), g * 0.6f, seed + i, NoiseColor.White, 1.4));
                into.AddNoise(at + 0.033, NoiseBurst.Filtered(FilterMode.BandPass, 1200, 1000, Envelope.Pluck(0.002, 0.14, 5), g * 0.55f, seed + 9, NoiseColor.White, 1.2));
                break;
            case Drum.ClosedHat:
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.HighPass, 7000, 7000, Envelope.Pluck(0.001, 0.04, 6), g * 0.3f, seed));
                break;
            case Drum.OpenHat:
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.HighPass, 6500, 6000, Envelope.Pluck(0.002, 0.22, 4), g * 0.22f, seed));
                break;
            case Drum.Shaker:
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.BandPass, 6000, 5000, new AdsrEnvelope(0.012, 0.04, 0.2, 0.03, 0.03), g * 0.4f, seed, NoiseColor.White, 1.2));
                break;
            case Drum.LowTom:
                into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(200 * k, 150 * k, 0.12, GlideShape.EaseOut), Envelope.Pluck(0.002, 0.22, 5), g * 0.8f));
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.LowPass, 900, 900, Envelope.Pluck(0.001, 0.02), g * 0.1f, seed));
                break;
            case Drum.HighTom:
                into.AddTone(at, Tone.Of(Waveform.Sine, PitchCurve.Glide(330 * k, 270 * k, 0.1, GlideShape.EaseOut), Envelope.Pluck(0.002, 0.16, 5), g * 0.7f));
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.LowPass, 1400, 1400, Envelope.Pluck(0.001, 0.015), g * 0.1f, seed));
                break;
            case Drum.WoodBlock:
                into.AddTone(at, Tone.Of(Waveform.Sine, 900 * k, Envelope.Pluck(0.0008, 0.06, 6), g * 0.6f));
                // The upper partial has a third of the main one's gain and a shorter envelope.
                into.AddTone(at, Tone.Of(Waveform.Sine, 2150 * k, Envelope.Pluck(0.0008, 0.025, 6), g * 0.2f));
                break;
            case Drum.Triangle:
                into.AddTone(at, Tone.Bell(2600 * k, 0.6, g * 0.18f, 1.41, 0.8));
                break;
            case Drum.SleighBells:
                // A cluster of tiny bells, each struck a hair apart.
                var noise = new NoiseSource(seed);
                for (int i = 0; i < 5; i++)
                {
                    // Offset and pitch come from one seeded sequence, so reordering these draws
                    // changes the sound.
                    double offset = noise.Range(0.0, 0.03);
                    into.AddTone(at + offset, Tone.Bell(noise.Range(4200, 6200) * k, 0.12, g * 0.07f, 1.73, 1.2));
                }
                into.AddNoise(at, NoiseBurst.Filtered(FilterMode.HighPass, 8000, 8000, Envelope.Pluck(0.004, 0.09, 4), g * 0.12f, seed));
                break;
            default:
                // Any other number: a soft generic tap, so a wrong drum letter is audible, not silent.
                into.AddTone(at, Tone.Of(Waveform.Sine, 500 * k, Envelope.Pluck(0.001, 0.05), g * 0.3f));
                break;
        }
    }
}
