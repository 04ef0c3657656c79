/*
 * Holds the rectangle arithmetic that shapes use for their bounds. A corner and a size are stored,
 * and the right and bottom edges are derived by addition, so they can differ by rounding from
 * those given to FromEdges. Negative sizes are not normalised: they count as empty, which
 * Intersect relies on.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>An axis-aligned rectangle in floating point, y down.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public static readonly RectF Empty = new(0, 0, 0, 0);

    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Centre => new(X + Width * 0.5f, Y + Height * 0.5f);
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static RectF FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, right - left, bottom - top);

    public static RectF FromCentre(Vector2 centre, float width, float height) =>
        new(centre.X - width * 0.5f, centre.Y - height * 0.5f, width, height);

    /// <summary>
    /// A negative amount shrinks, and may take the size below zero: width 4 inflated by -3 becomes
    /// -2.
    /// </summary>
    public RectF Inflate(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);

    public RectF Union(RectF other)
    {
        // Without these checks, an empty rectangle at the origin would stretch the result to (0,
        // 0).
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        return FromEdges(MathF.Min(Left, other.Left), MathF.Min(Top, other.Top), MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
    }

    public RectF Intersect(RectF other)
    {
        // Rectangles that do not meet give a negative size: spans 0..4 and 6..9 yield left 6,
        // right 4, width -2, hence Empty.
        var r = FromEdges(MathF.Max(Left, other.Left), MathF.Max(Top, other.Top), MathF.Min(Right, other.Right), MathF.Min(Bottom, other.Bottom));
        return r.IsEmpty ? Empty : r;
    }

    /// <summary>The bounds of this rectangle's four corners after <paramref name="transform"/>.</summary>
    public RectF Transform(Matrix3x2 transform)
    {
        // Rotation or mirroring can make any corner the extreme one, so all four are mapped.
        var a = Vector2.Transform(new Vector2(Left, Top), transform);
        var b = Vector2.Transform(new Vector2(Right, Top), transform);
        var c = Vector2.Transform(new Vector2(Left, Bottom), transform);
        var d = Vector2.Transform(new Vector2(Right, Bottom), transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return FromEdges(min.X, min.Y, max.X, max.Y);
    }
}
