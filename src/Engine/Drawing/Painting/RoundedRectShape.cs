/*
 * Gives the signed distance to a rectangle with separately rounded corners, by folding the point
 * into one quadrant about the centre and measuring against that quadrant's radius.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

internal sealed class RoundedRectShape : Shape
{
    private readonly RectF rect;
    private readonly Vector2 centre;
    private readonly Vector2 half;
    private readonly float topLeft, topRight, bottomRight, bottomLeft;

    public RoundedRectShape(RectF rect, CornerRadii radii)
    {
        this.rect = rect;
        centre = rect.Centre;
        half = new Vector2(MathF.Abs(rect.Width), MathF.Abs(rect.Height)) * 0.5f;
        // Capping radii at half the shorter side keeps neighbouring corner arcs from overlapping.
        var limit = MathF.Min(half.X, half.Y);
        topLeft = Math.Clamp(radii.TopLeft, 0f, limit);
        topRight = Math.Clamp(radii.TopRight, 0f, limit);
        bottomRight = Math.Clamp(radii.BottomRight, 0f, limit);
        bottomLeft = Math.Clamp(radii.BottomLeft, 0f, limit);
    }

    public override RectF Bounds => rect;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var p = point - centre;
        var r = p.X > 0 ? (p.Y > 0 ? bottomRight : topRight) : (p.Y > 0 ? bottomLeft : topLeft);
        var qx = MathF.Abs(p.X) - half.X + r;
        var qy = MathF.Abs(p.Y) - half.Y + r;
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        // The first term acts inside, the second beyond the arc's centre. With half size (10, 5)
        // and radius 2, the square corner has q = (2, 2), giving 2.83 - 2 = 0.83, outside.
        return MathF.Min(MathF.Max(qx, qy), 0f) + outside - r;
    }
}
