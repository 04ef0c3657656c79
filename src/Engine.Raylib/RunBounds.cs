using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>The pixels a stretch of triangles can touch: their box, grown by a pixel for rounding.</summary>
internal readonly record struct RunBounds(float Left, float Top, float Right, float Bottom)
{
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

        return new RunBounds(left - 1f, top - 1f, right + 1f, bottom + 1f);
    }

    public bool Overlaps(RunBounds other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public RunBounds Union(RunBounds other) =>
        new(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
}
