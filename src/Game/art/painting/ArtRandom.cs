namespace ZoomHills.Game.Art.Painting;

/// <summary>
/// A tiny seeded generator for scattering windows, stars and leaves: the same seed paints the
/// same picture every time. A struct, so each painting callback owns its own.
/// </summary>
internal struct ArtRandom
{
    private uint state;

    public ArtRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        // xorshift32
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>0 ≤ value &lt; 1.</summary>
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>min ≤ value &lt; max.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt() % (uint)(max - min));

    public bool Chance(float probability) => Next() < probability;
}
