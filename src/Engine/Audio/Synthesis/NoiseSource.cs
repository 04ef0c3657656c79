namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// Seeded noise, so the same recipe always builds the same clip. Not thread-safe: one per sound.
/// </summary>
public sealed class NoiseSource
{
    private ulong state;
    private double b0, b1, b2, brown;

    public NoiseSource(int seed)
    {
        // SplitMix-style scramble so nearby seeds do not give related sequences.
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        if (state == 0) state = 1;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (state >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>Uniform in [min, max).</summary>
    public double Range(double min, double max) => min + NextDouble() * (max - min);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : minInclusive + (int)(NextDouble() * (maxExclusive - minInclusive));

    public float White() => (float)(NextDouble() * 2.0 - 1.0);

    public float Next(NoiseColor color) => color switch
    {
        NoiseColor.White => White(),
        NoiseColor.Pink => Pink(),
        NoiseColor.Brown => Brown(),
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, null),
    };

    /// <summary>Pink noise by Paul Kellet's three-pole approximation, scaled to about -1..1.</summary>
    public float Pink()
    {
        double white = White();
        b0 = 0.99765 * b0 + white * 0.0990460;
        b1 = 0.96300 * b1 + white * 0.2965164;
        b2 = 0.57000 * b2 + white * 1.0526913;
        return (float)((b0 + b1 + b2 + white * 0.1848) * 0.22);
    }

    public float Brown()
    {
        brown = (brown + 0.02 * White()) / 1.02;
        return (float)(brown * 3.5);
    }
}
