using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// A shape carried through an affine map. Distances are scaled by the map's area scale, which is
/// exact for rotations and uniform scales; a stretch raises <see cref="Lipschitz"/> instead.
/// </summary>
internal sealed class TransformedShape : Shape
{
    private readonly Shape inner;
    private readonly Matrix3x2 transform;
    private readonly Matrix3x2 inverse;
    private readonly float scale;
    private readonly float lipschitz;

    public TransformedShape(Shape inner, Matrix3x2 transform)
    {
        this.inner = inner;
        this.transform = transform;
        if (!Matrix3x2.Invert(transform, out inverse))
            throw new ArgumentException("A shape cannot be flattened to nothing by its transform.", nameof(transform));
        var stretch = AffineStretch.Of(transform);
        scale = stretch.AreaScale;
        lipschitz = inner.Lipschitz * stretch.AreaScale / stretch.Smallest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 point) => inner.Distance(Vector2.Transform(point, inverse)) * scale;

    public override RectF Bounds => inner.Bounds.Transform(transform);

    public override float Lipschitz => lipschitz;
}
