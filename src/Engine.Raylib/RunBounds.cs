using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The pixels a stretch of triangles can touch: a pixel is drawn only when a sample of it lies
/// inside a triangle, so inside the triangles' box; it is grown by a little for the rasteriser's
/// snapping of vertices to its sub-pixel grid.
/// </summary>
internal readonly record struct RunBounds(float Left, float Top, float Right, float Bottom)
{
    private const float Snap = 0.125f;

    public static RunBounds Of(ReadOnlySpan<Vertex2D> vertices)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (ref readonly var vertex in vertices)
        {
            left = MathF.Min(left, vertex.Position.X);
            top = MathF.Min(top, vertex.Position.Y);
            right = MathF.Max(right, vertex.Position.X);
            bottom = MathF.Max(bottom, vertex.Position.Y);
        }

        return new RunBounds(left - Snap, top - Snap, right + Snap, bottom + Snap);
    }

    public bool Overlaps(RunBounds other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
}
