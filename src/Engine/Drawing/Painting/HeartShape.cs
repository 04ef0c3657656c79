/*
 * Measures a heart built from a square corner and two round lobes, working on its right half by
 * symmetry and scaling the unit result back to size.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>Exact heart distance in a unit frame with the tip at the origin and y up, scaled to size.</summary>
internal sealed class HeartShape : Shape
{
    /// <summary>
    /// Each lobe is a circle at (0.25, 0.75) with radius 0.35355, so the width is 2 * 0.60355 and
    /// the height 0.75 + 0.35355.
    /// </summary>
    private const float UnitWidth = 1.2071068f;
    private const float UnitHeight = 1.1035534f;
    private readonly Vector2 centre;
    private readonly float scale;

    public HeartShape(Vector2 centre, float width)
    {
        this.centre = centre;
        scale = MathF.Max(1e-4f, width) / UnitWidth;
    }

    public override RectF Bounds => RectF.FromCentre(centre, UnitWidth * scale, UnitHeight * scale);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var x = MathF.Abs(point.X - centre.X) / scale;
        // Flips y and puts the tip, at the bottom of the bounds, at 0.
        var y = (centre.Y - point.Y) / scale + UnitHeight * 0.5f;
        float distance;
        if (x + y > 1f)
        {
            distance = Vector2.Distance(new Vector2(x, y), new Vector2(0.25f, 0.75f)) - 0.35355339f;
        }
        else
        {
            // The nearest edge is either the notch at (0, 1) or the straight side x = y; above
            // that side is inside, hence the sign.
            var toTop = new Vector2(x, y - 1f).LengthSquared();
            var m = 0.5f * MathF.Max(x + y, 0f);
            var toSide = new Vector2(x - m, y - m).LengthSquared();
            distance = MathF.Sqrt(MathF.Min(toTop, toSide)) * MathF.Sign(x - y);
        }
        return distance * scale;
    }
}
