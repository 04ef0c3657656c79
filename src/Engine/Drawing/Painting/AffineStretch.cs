using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>How much an affine map stretches lengths: its smallest and largest singular values.</summary>
internal readonly record struct AffineStretch(float Smallest, float Largest)
{
    /// <summary>The geometric mean of the two stretches: the factor that keeps areas right.</summary>
    public float AreaScale => MathF.Sqrt(Smallest * Largest);

    public static AffineStretch Of(Matrix3x2 m)
    {
        // Singular values of [[a, b], [c, d]] from the closed form for 2x2 matrices.
        float a = m.M11, b = m.M12, c = m.M21, d = m.M22;
        var s1 = a * a + b * b + c * c + d * d;
        var det = a * d - b * c;
        var root = MathF.Sqrt(MathF.Max(0f, s1 * s1 - 4f * det * det));
        var largest = MathF.Sqrt((s1 + root) * 0.5f);
        var smallest = MathF.Sqrt(MathF.Max(0f, (s1 - root) * 0.5f));
        return new AffineStretch(MathF.Max(smallest, 1e-6f), MathF.Max(largest, 1e-6f));
    }
}
