namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Corner radii of a rounded rectangle, in pixels of the local frame (y down: "top" is the smaller y).</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static CornerRadii All(float radius) => new(radius, radius, radius, radius);

    public static CornerRadii TopAndBottom(float top, float bottom) => new(top, top, bottom, bottom);

    public static CornerRadii LeftAndRight(float left, float right) => new(left, right, right, left);

    public static implicit operator CornerRadii(float radius) => All(radius);
}
