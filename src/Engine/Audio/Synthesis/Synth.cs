/*
 * Adds tones, noise bursts and caller-supplied signals to a SampleBuffer, one sample at a time.
 * Each method turns its start time into a sample index, works out a sample count from a length in
 * seconds, and sums into the buffer's span, so layers can be added in any order. Oscillators,
 * noise and filter are created per call, so no state passes from one sound to the next. The same
 * buffer is returned for chaining.
 */
namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>Renders tones and noise bursts into a buffer (mixing: they add to what is there).</summary>
public static class Synth
{
    /// <summary>Adds a tone starting at <paramref name="at"/> seconds; the part past the buffer's end is cut.</summary>
    public static SampleBuffer AddTone(this SampleBuffer buffer, double at, Tone tone)
    {
        int sr = buffer.SampleRate;
        int start = buffer.ToSamples(at);
        int count = (int)Math.Ceiling(tone.Envelope.Length * sr);
        var span = buffer.Span;
        var osc = new Oscillator(tone.Wave, tone.StartPhase);
        var chorus = new Oscillator(tone.Wave, tone.StartPhase + 0.37);
        var mod = new Oscillator(Waveform.Sine);
        bool fm = tone.FmIndex != 0 && tone.FmRatio > 0;
        bool detuned = tone.DetuneCents != 0;
        // 1200 cents make an octave, so 1200 gives a factor of 2 and 0 gives 1.
        double detune = Math.Pow(2, tone.DetuneCents / 1200.0);
        double twoPi = 2 * Math.PI;
        double carrierPhase = tone.StartPhase, chorusPhase = tone.StartPhase + 0.37;

        for (int i = 0; i < count; i++)
        {
            int index = start + i;
            if (index >= span.Length) break;
            double t = (double)i / sr;
            float env = tone.Envelope.Level(t);
            double f = tone.Pitch.At(t);
            float value;
            if (fm)
            {
                double index2 = tone.FmDecay > 0 ? tone.FmIndex * Math.Exp(-t / tone.FmDecay) : tone.FmIndex;
                // Dividing by 2π turns the modulation index from radians into cycles, the unit
                // Shape expects: an index of 3.14 swings the phase by about half a cycle.
                double m = index2 * mod.Next(f * tone.FmRatio, sr) / twoPi;
                double dt = f / sr;
                value = Oscillator.Shape(tone.Wave, Wrap(carrierPhase + m), dt);
                // The phase advances by the unmodulated step; m only offsets the lookup, so
                // modulation never accumulates as pitch drift.
                carrierPhase = Wrap(carrierPhase + dt);
                if (detuned)
                {
                    value = 0.5f * (value + Oscillator.Shape(tone.Wave, Wrap(chorusPhase + m), dt * detune));
                    chorusPhase = Wrap(chorusPhase + dt * detune);
                }
            }
            else
            {
                value = osc.Next(f, sr);
                if (detuned) value = 0.5f * (value + chorus.Next(f * detune, sr));
            }
            // Samples before the buffer's start are computed but not written, so a tone with a
            // negative start enters with its phase already advanced.
            if (index >= 0) span[index] += value * env * tone.Gain;
        }
        return buffer;
    }

    /// <summary>Adds a noise burst starting at <paramref name="at"/> seconds.</summary>
    public static SampleBuffer AddNoise(this SampleBuffer buffer, double at, NoiseBurst burst)
    {
        int sr = buffer.SampleRate;
        int start = buffer.ToSamples(at);
        double length = burst.Envelope.Length;
        int count = (int)Math.Ceiling(length * sr);
        double sweep = burst.SweepSeconds > 0 ? burst.SweepSeconds : length;
        var noise = new NoiseSource(burst.Seed);
        var filter = new StateVariableFilter();
        var span = buffer.Span;
        bool gliding = burst.CutoffEnd != burst.CutoffStart;
        // A cutoff of zero or below cannot glide geometrically; ratio 1 then holds CutoffStart
        // throughout.
        double ratio = burst.CutoffStart > 0 && burst.CutoffEnd > 0 ? burst.CutoffEnd / burst.CutoffStart : 1;

        for (int i = 0; i < count; i++)
        {
            int index = start + i;
            if (index >= span.Length) break;
            double t = (double)i / sr;
            double cutoff = burst.CutoffStart;
            // From 1000 to 4000 the ratio is 4, so halfway through the sweep gives 2000; Min holds
            // CutoffEnd once the sweep is over.
            if (gliding) cutoff = burst.CutoffStart * Math.Pow(ratio, Math.Min(1, t / sweep));
            float value = filter.Process(noise.Next(burst.Color), burst.Filter, cutoff, burst.Resonance, sr);
            if (index >= 0) span[index] += value * burst.Envelope.Level(t) * burst.Gain;
        }
        return buffer;
    }

    /// <summary>Adds a custom signal: <paramref name="signal"/> gets the time in seconds since <paramref name="at"/>.</summary>
    public static SampleBuffer AddSignal(this SampleBuffer buffer, double at, double seconds, Func<double, float> signal)
    {
        int start = buffer.ToSamples(at);
        int count = (int)Math.Ceiling(seconds * buffer.SampleRate);
        var span = buffer.Span;
        for (int i = 0; i < count; i++)
        {
            int index = start + i;
            if (index >= span.Length) break;
            // The signal is called just for samples inside the buffer, so with a negative start
            // its first time is above zero.
            if (index >= 0) span[index] += signal((double)i / buffer.SampleRate);
        }
        return buffer;
    }

    /// <summary>
    /// Floor also brings negative phases into range: -0.25 becomes 0.75.
    /// </summary>
    private static double Wrap(double phase) => phase - Math.Floor(phase);
}
