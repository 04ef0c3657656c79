using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;

namespace ZoomHills.Game.Art.World;

/// <summary>
/// A rolling hill line across a repeating strip: a sum of whole-period waves around
/// <see cref="BaseY"/>, so the strip's left and right ends meet. y grows downwards.
/// </summary>
internal sealed class Hill
{
    private const int Samples = 64;
    private readonly (int Cycles, float Amplitude, float Phase)[] waves;

    public Hill(float width, float baseY, params (int Cycles, float Amplitude, float Phase)[] waves)
    {
        Width = width;
        BaseY = baseY;
        this.waves = waves;
    }

    public float Width { get; }

    public float BaseY { get; }

    public float TopAt(float x) => BaseY - Tiling.Wave(x, Width, waves);

    /// <summary>The ground under the line down to <paramref name="bottom"/>, a little wider than the strip.</summary>
    public Shape Body(float bottom)
    {
        var pad = Width / Samples * 2;
        var points = new List<Vector2>(Samples + 8) { new(-pad, bottom + 8) };
        for (var i = -2; i <= Samples + 2; i++)
        {
            var x = i * Width / Samples;
            points.Add(new Vector2(x, TopAt(x)));
        }
        points.Add(new Vector2(Width + pad, bottom + 8));
        return Shape.Polygon(points.ToArray());
    }
}
