using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// A union whose joins are filleted over <c>radius</c> (polynomial smooth minimum). Its slope is
/// a blend of the two inputs' slopes, so it stays within their Lipschitz bound.
/// </summary>
internal sealed class SmoothUnionShape(Shape first, Shape second, float radius) : Shape
{
    private readonly float k = MathF.Max(radius, 1e-5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point)
    {
        var a = first.Distance(point);
        var b = second.Distance(point);
        var h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    public override RectF Bounds => first.Bounds.Union(second.Bounds).Inflate(k * 0.25f);

    public override float Lipschitz => MathF.Max(first.Lipschitz, second.Lipschitz);
}
