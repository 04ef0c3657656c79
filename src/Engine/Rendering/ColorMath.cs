using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>Colour operations the drawing code does per vertex.</summary>
public static class ColorMath
{
    /// <summary>Channel-wise product, as a tint applies to a picture.</summary>
    public static Rgba Multiply(Rgba a, Rgba b) => new(
        (byte)((a.R * b.R + 127) / 255),
        (byte)((a.G * b.G + 127) / 255),
        (byte)((a.B * b.B + 127) / 255),
        (byte)((a.A * b.A + 127) / 255));

    /// <summary>A straight mix of every channel (alpha included); cheaper than <see cref="Rgba.Lerp"/> and fine for fades.</summary>
    public static Rgba Mix(Rgba from, Rgba to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba(
            (byte)(from.R + (to.R - from.R) * t + 0.5f),
            (byte)(from.G + (to.G - from.G) * t + 0.5f),
            (byte)(from.B + (to.B - from.B) * t + 0.5f),
            (byte)(from.A + (to.A - from.A) * t + 0.5f));
    }
}
