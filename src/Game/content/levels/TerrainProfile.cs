namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The ground line of a track: heights sampled every <see cref="Spacing"/> units from
/// <see cref="StartX"/>. Heights between samples are linear, exactly as the physics chain sees them.
/// </summary>
public sealed class TerrainProfile
{
    private readonly float[] heights;

    public TerrainProfile(float startX, float spacing, float[] heights)
    {
        if (heights.Length < 2) throw new ArgumentException("A profile needs at least two samples.", nameof(heights));
        if (!(spacing > 0.005f)) throw new ArgumentOutOfRangeException(nameof(spacing), "Samples must be more than 0.005 apart.");
        StartX = startX;
        Spacing = spacing;
        this.heights = heights;
    }

    public float StartX { get; }

    public float Spacing { get; }

    public int Count => heights.Length;

    public float EndX => StartX + Spacing * (heights.Length - 1);

    public float XAt(int index) => StartX + Spacing * index;

    public float this[int index] => heights[index];

    /// <summary>Ground height at <paramref name="x"/>; outside the profile the nearest end holds.</summary>
    public float HeightAt(float x)
    {
        var position = (x - StartX) / Spacing;
        if (position <= 0f) return heights[0];
        var index = (int)position;
        if (index >= heights.Length - 1) return heights[^1];
        var t = position - index;
        return heights[index] + (heights[index + 1] - heights[index]) * t;
    }

    /// <summary>Rise per unit of x of the segment under <paramref name="x"/>.</summary>
    public float SlopeAt(float x)
    {
        var index = Math.Clamp((int)((x - StartX) / Spacing), 0, heights.Length - 2);
        return (heights[index + 1] - heights[index]) / Spacing;
    }

    /// <summary>Index of the last sample at or before <paramref name="x"/>, clamped to the profile.</summary>
    public int IndexAt(float x) => Math.Clamp((int)MathF.Floor((x - StartX) / Spacing), 0, heights.Length - 1);
}
