namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// One synthesized note: an oscillator following a pitch curve, shaped by an envelope. Optional
/// phase modulation (FM) by a sine at <see cref="FmRatio"/> × pitch gives bells, tines and
/// metallic pings; its depth can die away with <see cref="FmDecay"/> so the note mellows.
/// </summary>
public sealed record Tone
{
    public required PitchCurve Pitch { get; init; }
    public required Envelope Envelope { get; init; }
    public Waveform Wave { get; init; } = Waveform.Sine;
    public float Gain { get; init; } = 0.5f;

    public double FmRatio { get; init; }
    public double FmIndex { get; init; }
    /// <summary>Time constant of the modulation depth, seconds; zero keeps the depth steady.</summary>
    public double FmDecay { get; init; }

    /// <summary>A second oscillator this many cents sharp, mixed in equally: a gentle chorus.</summary>
    public double DetuneCents { get; init; }

    public double StartPhase { get; init; }

    public static Tone Of(Waveform wave, double frequency, Envelope envelope, float gain = 0.5f) =>
        new() { Wave = wave, Pitch = PitchCurve.Fixed(frequency), Envelope = envelope, Gain = gain };

    public static Tone Of(Waveform wave, PitchCurve pitch, Envelope envelope, float gain = 0.5f) =>
        new() { Wave = wave, Pitch = pitch, Envelope = envelope, Gain = gain };

    /// <summary>A bell-like FM tone.</summary>
    public static Tone Bell(double frequency, double decay, float gain = 0.5f, double ratio = 3.5, double index = 2.0) =>
        new()
        {
            Pitch = PitchCurve.Fixed(frequency),
            Envelope = Envelope.Pluck(0.002, decay, 6),
            Gain = gain,
            FmRatio = ratio,
            FmIndex = index,
            FmDecay = decay * 0.25,
        };
}
