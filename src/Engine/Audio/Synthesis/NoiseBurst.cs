namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// Shaped noise through an optional resonant filter whose cutoff glides from
/// <see cref="CutoffStart"/> to <see cref="CutoffEnd"/>: whooshes, swishes, thuds, applause.
/// </summary>
public sealed record NoiseBurst
{
    public required Envelope Envelope { get; init; }
    public NoiseColor Color { get; init; } = NoiseColor.White;
    public float Gain { get; init; } = 0.5f;
    public int Seed { get; init; } = 1;

    public FilterMode Filter { get; init; } = FilterMode.None;
    public double CutoffStart { get; init; } = 1000;
    public double CutoffEnd { get; init; } = 1000;
    /// <summary>Resonance (Q): 0.7 is flat; higher rings at the cutoff.</summary>
    public double Resonance { get; init; } = 0.7;
    /// <summary>Seconds the cutoff takes to glide; zero means over the whole envelope.</summary>
    public double SweepSeconds { get; init; }

    public static NoiseBurst Filtered(FilterMode filter, double cutoffStart, double cutoffEnd, Envelope envelope,
        float gain = 0.5f, int seed = 1, NoiseColor color = NoiseColor.White, double resonance = 0.7) =>
        new()
        {
            Filter = filter,
            CutoffStart = cutoffStart,
            CutoffEnd = cutoffEnd,
            Envelope = envelope,
            Gain = gain,
            Seed = seed,
            Color = color,
            Resonance = resonance,
        };
}
