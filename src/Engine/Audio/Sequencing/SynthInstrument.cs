using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>
/// A subtractive/FM voice: oscillator (optionally a detuned pair) through a resonant filter whose
/// cutoff follows the note and can open with a pluck at the start, shaped by an ADSR. Set the
/// properties once; the instrument holds no state between notes.
/// </summary>
public sealed class SynthInstrument : IInstrument
{
    public Waveform Wave { get; init; } = Waveform.SoftTriangle;
    public double Attack { get; init; } = 0.005;
    public double Decay { get; init; } = 0.2;
    public double Sustain { get; init; } = 0.6;
    public double Release { get; init; } = 0.12;
    public float Gain { get; init; } = 0.4f;
    public int Octave { get; init; }
    public double DetuneCents { get; init; }

    public double FmRatio { get; init; }
    public double FmIndex { get; init; }
    public double FmDecay { get; init; }

    public double VibratoRate { get; init; }
    public double VibratoDepth { get; init; }
    public double VibratoDelay { get; init; } = 0.15;

    /// <summary>A short upward scoop into each note, in semitones (0 = none).</summary>
    public double ScoopSemitones { get; init; }

    public FilterMode Filter { get; init; } = FilterMode.None;
    /// <summary>Resting cutoff as a multiple of the note frequency.</summary>
    public double CutoffRatio { get; init; } = 4;
    /// <summary>Extra cutoff multiple at the start of the note, falling away over <see cref="FilterDecay"/>.</summary>
    public double CutoffBoost { get; init; }
    public double FilterDecay { get; init; } = 0.1;
    public double Resonance { get; init; } = 0.8;
    public double MaxCutoff { get; init; } = 8000;

    /// <summary>Breath noise around the note, 0..1: flutes, whistles.</summary>
    public float Breath { get; init; }

    public double Tail => Release + 0.05;

    public void Play(SampleBuffer into, int startSample, double heldSeconds, int midiNote, float velocity)
    {
        int sr = into.SampleRate;
        double f0 = Note.Frequency(midiNote + 12 * Octave);
        var env = new AdsrEnvelope(Attack, Decay, Sustain, Release, Math.Max(heldSeconds, Attack));
        var pitch = PitchCurve.Fixed(f0);
        if (ScoopSemitones != 0) pitch = PitchCurve.Glide(f0 * Math.Pow(2, -ScoopSemitones / 12), f0, 0.05, GlideShape.EaseOut);
        if (VibratoDepth > 0) pitch = pitch.WithVibrato(VibratoRate, VibratoDepth, VibratoDelay);

        int count = (int)Math.Ceiling(env.Length * sr);
        var span = into.Span;
        var osc = new Oscillator(Wave);
        var osc2 = new Oscillator(Wave, 0.31);
        var mod = new Oscillator(Waveform.Sine);
        var filter = new StateVariableFilter();
        var breathFilter = new StateVariableFilter();
        var noise = Breath > 0 ? new NoiseSource(midiNote * 7919 + startSample) : null;
        double detune = Math.Pow(2, DetuneCents / 1200.0);
        double carrier = 0, carrier2 = 0.31;
        float gain = Gain * velocity;

        for (int i = 0; i < count; i++)
        {
            int index = startSample + i;
            if (index >= span.Length) break;
            double t = (double)i / sr;
            double f = pitch.At(t);
            double dt = f / sr;
            float v;
            if (FmIndex > 0)
            {
                double depth = FmDecay > 0 ? FmIndex * Math.Exp(-t / FmDecay) : FmIndex;
                double m = depth * mod.Next(f * FmRatio, sr) / (2 * Math.PI);
                v = Oscillator.Shape(Wave, Frac(carrier + m), dt);
                carrier = Frac(carrier + dt);
                if (DetuneCents != 0)
                {
                    v = 0.5f * (v + Oscillator.Shape(Wave, Frac(carrier2 + m), dt * detune));
                    carrier2 = Frac(carrier2 + dt * detune);
                }
            }
            else
            {
                v = osc.Next(f, sr);
                if (DetuneCents != 0) v = 0.5f * (v + osc2.Next(f * detune, sr));
            }
            if (Filter != FilterMode.None)
            {
                double ratio = CutoffRatio + CutoffBoost * Math.Exp(-t / Math.Max(0.001, FilterDecay));
                v = filter.Process(v, Filter, Math.Min(MaxCutoff, f * ratio), Resonance, sr);
            }
            if (noise is not null)
                v += Breath * breathFilter.Process(noise.White(), FilterMode.BandPass, f * 2, 2.5, sr);
            if (index >= 0) span[index] += v * env.Level(t) * gain;
        }
    }

    private static double Frac(double x) => x - Math.Floor(x);
}
