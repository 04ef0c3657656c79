using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Art.Painting;

/// <summary>
/// Helpers for pictures that repeat side by side (parallax strips, ground edges): whatever
/// crosses the right edge is painted again at the left and the other way round, so copies
/// meet without a seam.
/// </summary>
internal static class Tiling
{
    /// <summary>
    /// Runs <paramref name="draw"/> where it is, and again one <paramref name="width"/> to the
    /// left or right when the element's span [<paramref name="left"/>, <paramref name="right"/>]
    /// sticks out of the picture.
    /// </summary>
    public static void Wrapped(Painter p, float width, float left, float right, Action draw)
    {
        draw();
        if (left < 0) Shifted(p, width, draw);
        if (right > width) Shifted(p, -width, draw);
    }

    /// <summary>A periodic height: a sum of sines whose whole periods fit the width, so it joins up.</summary>
    public static float Wave(float x, float width, ReadOnlySpan<(int Cycles, float Amplitude, float Phase)> waves)
    {
        var sum = 0f;
        foreach (var (cycles, amplitude, phase) in waves)
            sum += amplitude * MathF.Sin((x / width * cycles + phase) * MathF.Tau);
        return sum;
    }

    private static void Shifted(Painter p, float dx, Action draw)
    {
        using (p.Save())
        {
            p.Translate(dx, 0);
            draw();
        }
    }
}
