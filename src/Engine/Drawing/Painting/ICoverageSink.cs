using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Receives each pixel's coverage from the rasteriser; a struct so the call inlines.</summary>
internal interface ICoverageSink
{
    /// <param name="index">Pixel index (y * width + x).</param>
    /// <param name="coverage">0..1, already zero-free.</param>
    /// <param name="local">The pixel's centre in the shape's frame.</param>
    void Apply(int index, float coverage, Vector2 local);
}
