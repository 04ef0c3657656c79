/*
 * Sums four sine waves around a base height. The constructor fixes the waves from the seed, so
 * HeightAt depends on x alone and the meshes, cars and coins built from one profile agree on the
 * same line.
 */
using System.Numerics;

namespace ZoomHills.App.Showcase;

/// <summary>A smooth seeded skyline: a few sine waves of different lengths added up.</summary>
public sealed class HillProfile
{
    private readonly (float Length, float Height, float Phase)[] waves;

    public HillProfile(int seed, float baseHeight, float roughness)
    {
        var random = new Random(seed);
        BaseHeight = baseHeight;
        waves = new (float, float, float)[4];
        for (var i = 0; i < waves.Length; i++)
        {
            // Base lengths are 40, 20, 13.3 and 10 units, each varied by up to a fifth; the
            // shorter the wave, the lower it is.
            var length = (40f / (i + 1)) * (0.8f + (float)random.NextDouble() * 0.4f);
            waves[i] = (length, roughness / (i + 1), (float)random.NextDouble() * MathF.Tau);
        }
    }

    public float BaseHeight { get; }

    public float HeightAt(float x)
    {
        var y = BaseHeight;
        foreach (var (length, height, phase) in waves) y += MathF.Sin(x / length * MathF.Tau + phase) * height;
        return y;
    }

    /// <summary>Slope angle in degrees at <paramref name="x"/>.</summary>
    public float AngleAt(float x) => MathF.Atan2(HeightAt(x + 0.05f) - HeightAt(x - 0.05f), 0.1f) * 180f / MathF.PI;

    public Vector2[] Sample(float fromX, float toX, float step)
    {
        // From -40 to 400 in steps of 0.5 gives 880 + 1 = 881 points.
        var count = (int)MathF.Ceiling((toX - fromX) / step) + 1;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var x = MathF.Min(toX, fromX + i * step);
            points[i] = new Vector2(x, HeightAt(x));
        }

        return points;
    }
}
