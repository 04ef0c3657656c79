/*
 * Rectangle arithmetic on two corners, where nothing forces Max to lie beyond Min, so inverted
 * boxes can exist and count as empty.
 */
using System.Numerics;

namespace ZoomHills.Engine.UI;

/// <summary>An axis-aligned rectangle from <see cref="Min"/> (top left, y down) to <see cref="Max"/>.</summary>
public readonly record struct UiBounds(Vector2 Min, Vector2 Max)
{
    public static UiBounds FromPositionSize(Vector2 position, Vector2 size) => new(position, position + size);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) * 0.5f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// Edges count as inside here, whereas boxes that merely touch do not overlap below.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(UiBounds other) =>
        other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    /// <summary>
    /// Max is held at or beyond the new Min, so disjoint boxes give zero size, not a negative one:
    /// 0..10 with 20..30 yields 20..20.
    /// </summary>
    public UiBounds Intersect(UiBounds other) =>
        new(Vector2.Max(Min, other.Min), Vector2.Max(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)));

    public UiBounds Expand(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    public override string ToString() => $"({Min.X:0.##}, {Min.Y:0.##}) – ({Max.X:0.##}, {Max.Y:0.##})";
}
