using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <param name="Mask">Per-pixel clip coverage, or null when nothing is clipped.</param>
/// <param name="Clip">Pixels outside this box are clipped away.</param>
internal readonly record struct PainterState(Matrix3x2 Transform, float[]? Mask, PixelBox Clip, float Opacity);
