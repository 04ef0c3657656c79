using System.Numerics;
using System.Runtime.CompilerServices;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// Paints anti-aliased shapes into a <see cref="PixelImage"/>. Coordinates are floating-point
/// pixels, y down, with pixel (x, y) covering [x, x+1) x [y, y+1). Shapes are given in the
/// current local frame (<see cref="Transform"/> maps it to pixels); <see cref="Save"/> remembers
/// the frame, the clip and the opacity, and disposing its result brings them back.
/// Edges are smoothed over one pixel from the shape's signed distance; 8x8 tiles, and then 4x4
/// quarters of the rest, that the distance shows to be wholly inside or outside are handled
/// without per-pixel distance work.
/// </summary>
public sealed class Painter
{
    private const int Tile = 8;
    private const int SubTile = 4;
    private readonly Stack<PainterState> saved = new();
    private PainterState state;

    public Painter(PixelImage target)
    {
        Target = target;
        state = new PainterState(Matrix3x2.Identity, null, new PixelBox(0, 0, target.Width, target.Height), 1f);
    }

    public PixelImage Target { get; }

    public int Width => Target.Width;

    public int Height => Target.Height;

    /// <summary>Maps the local frame to pixels (row vectors: local * Transform = pixel).</summary>
    public Matrix3x2 Transform
    {
        get => state.Transform;
        set => state = state with { Transform = value };
    }

    /// <summary>How many pixels one local unit spans now (the transform's area scale).</summary>
    public float PixelsPerUnit => AffineStretch.Of(state.Transform).AreaScale;

    /// <summary>Multiplies the alpha of everything painted; kept by <see cref="Save"/>.</summary>
    public float Opacity
    {
        get => state.Opacity;
        set => state = state with { Opacity = Math.Clamp(value, 0f, 1f) };
    }

    public RestorePoint Save()
    {
        saved.Push(state);
        return new RestorePoint(this, saved.Count - 1);
    }

    /// <summary>Undoes the latest <see cref="Save"/>; with none outstanding, nothing happens.</summary>
    public void Restore()
    {
        if (saved.Count > 0) state = saved.Pop();
    }

    internal void RestoreTo(int depth)
    {
        while (saved.Count > depth) state = saved.Pop();
    }

    public void Translate(float x, float y) => Transform = Matrix3x2.CreateTranslation(x, y) * Transform;

    public void Translate(Vector2 offset) => Translate(offset.X, offset.Y);

    /// <summary>Turns the local frame by <paramref name="radians"/>: clockwise on screen, since y is down.</summary>
    public void Rotate(float radians) => Transform = Matrix3x2.CreateRotation(radians) * Transform;

    public void Scale(float factor) => Scale(factor, factor);

    public void Scale(float x, float y) => Transform = Matrix3x2.CreateScale(x, y) * Transform;

    /// <summary>Mirrors left and right about local x = <paramref name="axisX"/>.</summary>
    public void FlipHorizontal(float axisX)
    {
        Translate(axisX, 0);
        Scale(-1, 1);
        Translate(-axisX, 0);
    }

    public void Clear(Rgba colour) => Target.Clear(colour);

    /// <summary>Limits painting to the inside of <paramref name="shape"/> (soft edged) as well as any clip already set, until restored.</summary>
    public void ClipTo(Shape shape)
    {
        var mask = new float[Width * Height];
        var box = Rasterize(shape, 1f, new MaskSink(mask, state.Mask));
        state = state with { Mask = mask, Clip = box };
    }

    public void Fill(Shape shape, Brush brush) => Rasterize(shape, 1f, new PaintSink(Target.Pixels, brush, state.Mask, state.Opacity));

    /// <summary>Fills with an edge faded over <paramref name="blur"/> pixels: shadows, glows, soft highlights.</summary>
    public void FillSoft(Shape shape, Brush brush, float blur) =>
        Rasterize(shape, MathF.Max(1f, blur), new PaintSink(Target.Pixels, brush, state.Mask, state.Opacity));

    /// <summary>Paints a band <paramref name="width"/> wide centred on the shape's edge.</summary>
    public void Stroke(Shape shape, float width, Brush brush) => Fill(shape.Edge(width), brush);

    /// <summary>Paints a band <paramref name="width"/> wide just outside the shape's edge.</summary>
    public void Outline(Shape shape, float width, Brush brush) => Fill(shape.Offset(width * 0.5f).Edge(width), brush);

    /// <summary>The cartoon look: a solid outline grown <paramref name="outlineWidth"/> around the shape, then the shape's fill on top.</summary>
    public void FillOutlined(Shape shape, Brush fill, Brush outline, float outlineWidth)
    {
        if (outlineWidth > 0) Fill(shape.Offset(outlineWidth), outline);
        Fill(shape, fill);
    }

    public void FillCircle(float x, float y, float radius, Brush brush) => Fill(Shape.Circle(x, y, radius), brush);

    public void FillEllipse(float x, float y, float radiusX, float radiusY, Brush brush) => Fill(Shape.Ellipse(x, y, radiusX, radiusY), brush);

    public void FillRoundedRect(RectF rect, CornerRadii radii, Brush brush) => Fill(Shape.RoundedRect(rect, radii), brush);

    public void DrawLine(float x0, float y0, float x1, float y1, float width, Brush brush) => Fill(Shape.Line(x0, y0, x1, y1, width), brush);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private PixelBox Rasterize<TSink>(Shape shape, float softness, TSink sink)
        where TSink : struct, ICoverageSink
    {
        var transform = state.Transform;
        if (!Matrix3x2.Invert(transform, out var inverse)) return default;
        var stretch = AffineStretch.Of(transform);
        var pixelScale = stretch.AreaScale;
        var lipschitz = shape.Lipschitz * stretch.AreaScale / stretch.Smallest;
        var halfRamp = softness * 0.5f;
        var rampScale = 1f / softness;

        var box = PixelBox.Around(shape.Bounds.Transform(transform).Inflate(halfRamp + 1f)).Intersect(state.Clip);
        if (box.IsEmpty) return default;

        var stepX = new Vector2(inverse.M11, inverse.M12);
        var stepY = new Vector2(inverse.M21, inverse.M22);
        for (var ty = box.Y0; ty < box.Y1; ty += Tile)
        {
            var th = Math.Min(Tile, box.Y1 - ty);
            for (var tx = box.X0; tx < box.X1; tx += Tile)
            {
                var tw = Math.Min(Tile, box.X1 - tx);
                var verdict = Classify(shape, inverse, tx, ty, tw, th, pixelScale, lipschitz, halfRamp);
                if (verdict > 0) continue;
                if (verdict < 0)
                {
                    FillBlock(ref sink, inverse, stepX, stepY, tx, ty, tw, th);
                    continue;
                }
                // The edge runs through this tile: settle its quarters the same way before going pixel by pixel.
                for (var sy = ty; sy < ty + th; sy += SubTile)
                {
                    var sh = Math.Min(SubTile, ty + th - sy);
                    for (var sx = tx; sx < tx + tw; sx += SubTile)
                    {
                        var sw = Math.Min(SubTile, tx + tw - sx);
                        var part = Classify(shape, inverse, sx, sy, sw, sh, pixelScale, lipschitz, halfRamp);
                        if (part > 0) continue;
                        if (part < 0) FillBlock(ref sink, inverse, stepX, stepY, sx, sy, sw, sh);
                        else EdgeBlock(ref sink, shape, inverse, stepX, stepY, sx, sy, sw, sh, pixelScale * rampScale);
                    }
                }
            }
        }
        return box;
    }

    /// <summary>1 when the block lies wholly outside the shape's edge ramp, -1 wholly inside, 0 when the edge may cross it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Classify(Shape shape, Matrix3x2 inverse, int x, int y, int w, int h, float pixelScale, float lipschitz, float halfRamp)
    {
        var centre = Vector2.Transform(new Vector2(x + w * 0.5f, y + h * 0.5f), inverse);
        var distance = shape.Distance(centre) * pixelScale;
        var reach = lipschitz * 0.5f * MathF.Sqrt(w * w + h * h);
        if (distance - reach >= halfRamp) return 1;
        return distance + reach <= -halfRamp ? -1 : 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillBlock<TSink>(ref TSink sink, Matrix3x2 inverse, Vector2 stepX, Vector2 stepY, int x0, int y0, int w, int h)
        where TSink : struct, ICoverageSink
    {
        var rowStart = Vector2.Transform(new Vector2(x0 + 0.5f, y0 + 0.5f), inverse);
        for (var y = y0; y < y0 + h; y++, rowStart += stepY)
        {
            var local = rowStart;
            var index = y * Width + x0;
            for (var x = 0; x < w; x++, index++, local += stepX) sink.Apply(index, 1f, local);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EdgeBlock<TSink>(ref TSink sink, Shape shape, Matrix3x2 inverse, Vector2 stepX, Vector2 stepY, int x0, int y0, int w, int h, float coverageScale)
        where TSink : struct, ICoverageSink
    {
        var rowStart = Vector2.Transform(new Vector2(x0 + 0.5f, y0 + 0.5f), inverse);
        for (var y = y0; y < y0 + h; y++, rowStart += stepY)
        {
            var local = rowStart;
            var index = y * Width + x0;
            for (var x = 0; x < w; x++, index++, local += stepX)
            {
                var coverage = 0.5f - shape.Distance(local) * coverageScale;
                if (coverage <= 0f) continue;
                sink.Apply(index, coverage >= 1f ? 1f : coverage, local);
            }
        }
    }
}
