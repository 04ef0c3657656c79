using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// What fills a shape: one colour or a gradient. Gradient positions are in the frame the shape
/// is drawn in, so a gradient follows the painter's transform along with its shape.
/// </summary>
public abstract class Brush
{
    private protected Brush()
    {
    }

    public static Brush Solid(Rgba colour) => new SolidBrush(colour);

    /// <summary>From <paramref name="from"/> (offset 0) to <paramref name="to"/> (offset 1); beyond the ends the end colours hold.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, Rgba start, Rgba end) =>
        new LinearGradientBrush(from, to, new GradientRamp([new GradientStop(0, start), new GradientStop(1, end)]));

    public static Brush Linear(Vector2 from, Vector2 to, params GradientStop[] stops) =>
        new LinearGradientBrush(from, to, new GradientRamp(stops));

    /// <summary>Top-to-bottom over a rectangle: the most common cartoon shading.</summary>
    public static Brush Vertical(RectF area, Rgba top, Rgba bottom) =>
        Linear(new Vector2(area.Centre.X, area.Top), new Vector2(area.Centre.X, area.Bottom), top, bottom);

    public static Brush Radial(Vector2 centre, float radius, Rgba inner, Rgba outer) =>
        new RadialGradientBrush(centre, radius, new GradientRamp([new GradientStop(0, inner), new GradientStop(1, outer)]));

    public static Brush Radial(Vector2 centre, float radius, params GradientStop[] stops) =>
        new RadialGradientBrush(centre, radius, new GradientRamp(stops));

    public static implicit operator Brush(Rgba colour) => new SolidBrush(colour);

    public Rgba ColourAt(Vector2 point)
    {
        var c = Sample(point);
        return new Rgba(Rgba.ToByte(c.X), Rgba.ToByte(c.Y), Rgba.ToByte(c.Z), Rgba.ToByte(c.W * 255f));
    }

    /// <summary>The colour as straight R, G, B in 0..255 and alpha in 0..1.</summary>
    internal abstract Vector4 Sample(Vector2 point);

    /// <summary>Whether every point gets the same colour, so the painter can sample once.</summary>
    internal virtual bool IsUniform => false;

    internal static Vector4 ToSample(Rgba c) => new(c.R, c.G, c.B, c.A / 255f);
}
