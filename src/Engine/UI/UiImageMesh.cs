/*
 * Turns an image's settings into coloured, textured triangles appended to a UiMesh. UiImage.Draw
 * clears the mesh, calls Build or, for a missing sprite, BuildBlock, and then moves the result to
 * the screen, so positions here stay in the element's local space with y down. Build fits the rect
 * to the sprite's aspect if asked and hands it to the sliced, filled or rounded helper, or adds
 * one quad. Nothing is kept between calls, and an empty mesh is the signal that there is nothing
 * to draw.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>Builds the triangles of an image in its local rect: plain, nine-slice or filled.</summary>
internal static class UiImageMesh
{
    /// <summary>
    /// Steps per quarter circle, 11.25° each. Both ends of an arc are included, so a rounded block
    /// has 4 × 9 = 36 rim points and 36 triangles.
    /// </summary>
    private const int CornerSegments = 8;

    public static void Build(UiImage image, Vector2 min, Vector2 size, Vector2 pivot, Vector2 spriteSize, Rgba colour, UiMesh mesh)
    {
        // The helpers divide by the size, so an empty rect must stop here.
        if (size.X <= 0f || size.Y <= 0f || colour.A == 0) return;
        // Sliced images skip the fitting because their borders already absorb the stretch. The
        // size checks keep Fit from dividing by zero when the sprite is unknown.
        if (image.PreserveAspect && image.Type != UiImageType.Sliced && spriteSize.X > 0f && spriteSize.Y > 0f)
        {
            var fitted = Fit(size, spriteSize);
            // The pivot shares out the spare room: a square sprite in a 200×100 rect becomes
            // 100×100, and pivot X 0.5 moves it 50 units right, while 0 leaves it at the left
            // edge.
            min += (size - fitted) * pivot;
            size = fitted;
        }

        var max = min + size;
        switch (image.Type)
        {
            // Without a border or a known sprite size there is nothing to slice, so the guard
            // fails and the image falls to the default case, where CornerRadius applies.
            case UiImageType.Sliced when !image.Border.IsZero && spriteSize.X > 0f && spriteSize.Y > 0f:
                AddSliced(mesh, min, max, image.Border, image.BorderScale, spriteSize, image.FillCenter, colour);
                break;
            case UiImageType.Filled:
                AddFilled(mesh, image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount, min, max, colour);
                break;
            default:
                if (image.CornerRadius > 0f) AddRounded(mesh, min, max, image.CornerRadius, colour);
                else mesh.AddQuad(min, max, Vector2.Zero, Vector2.One, colour);
                break;
        }
    }

    /// <summary>A plain block, with round corners when <paramref name="radius"/> is above zero (a picture's stand-in).</summary>
    public static void BuildBlock(Vector2 min, Vector2 size, float radius, Rgba colour, UiMesh mesh)
    {
        if (size.X <= 0f || size.Y <= 0f || colour.A == 0) return;
        if (radius > 0f) AddRounded(mesh, min, min + size, radius, colour);
        else mesh.AddQuad(min, min + size, Vector2.Zero, Vector2.One, colour);
    }

    /// <summary>A rectangle with round corners (clamped to half the short side): a fan through the four arcs.</summary>
    private static void AddRounded(UiMesh mesh, Vector2 min, Vector2 max, float radius, Rgba colour)
    {
        var size = max - min;
        // A larger radius would make the arc centres cross. A 100×40 rect asked for 30 gets 20,
        // which makes a pill.
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) * 0.5f);
        var centre = Point(min + size * 0.5f, min, size, colour);
        // The order must match the angles below: with y down, -90° points up, so the walk starts
        // at the top of the top right corner and runs clockwise through bottom right, bottom left
        // and top left.
        Span<Vector2> arcCentres = stackalloc Vector2[]
        {
            new(max.X - radius, min.Y + radius), new(max.X - radius, max.Y - radius),
            new(min.X + radius, max.Y - radius), new(min.X + radius, min.Y + radius),
        };
        var first = default(Vertex2D);
        var previous = default(Vertex2D);
        var any = false;
        for (var corner = 0; corner < 4; corner++)
        {
            var startAngle = -MathF.PI / 2f + corner * MathF.PI / 2f;
            for (var i = 0; i <= CornerSegments; i++)
            {
                var angle = startAngle + MathF.PI / 2f * i / CornerSegments;
                var point = Point(arcCentres[corner] + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, min, size, colour);
                // The very first point has no predecessor, so it is only remembered. Later points
                // each close a triangle with the one before, and the straight edges arise where
                // one arc's end joins the next arc's start.
                if (any) mesh.AddTriangle(centre, previous, point);
                else first = point;
                previous = point;
                any = true;
            }
        }

        mesh.AddTriangle(centre, previous, first);
    }

    /// <summary>
    /// UVs follow the position within the whole rect, so rounding cuts the picture's corners off
    /// without distorting the rest.
    /// </summary>
    private static Vertex2D Point(Vector2 position, Vector2 min, Vector2 size, Rgba colour) =>
        new(position, (position - min) / size, colour);

    /// <summary>The largest size of the sprite's aspect that fits in <paramref name="box"/>.</summary>
    public static Vector2 Fit(Vector2 box, Vector2 sprite)
    {
        // The tighter axis decides: a 50×50 sprite in a 200×100 box has ratios 4 and 2, so it is
        // scaled by 2 to 100×100.
        var scale = MathF.Min(box.X / sprite.X, box.Y / sprite.Y);
        return sprite * scale;
    }

    private static void AddSliced(UiMesh mesh, Vector2 min, Vector2 max, UiBorder border, float borderScale, Vector2 spriteSize, bool fillCenter, Rgba colour)
    {
        var size = max - min;
        var left = border.Left * borderScale;
        var right = border.Right * borderScale;
        var top = border.Top * borderScale;
        var bottom = border.Bottom * borderScale;
        // A rect smaller than its borders squeezes the corners instead of overlapping them.
        if (left + right > size.X && left + right > 0f)
        {
            // Both sides shrink by the same factor: borders of 20 and 20 in a rect 30 wide get k =
            // 0.75 and become 15 each, leaving the middle column without width.
            var k = size.X / (left + right);
            left *= k;
            right *= k;
        }

        if (top + bottom > size.Y && top + bottom > 0f)
        {
            var k = size.Y / (top + bottom);
            top *= k;
            bottom *= k;
        }

        Span<float> xs = stackalloc float[] { min.X, min.X + left, max.X - right, max.X };
        Span<float> ys = stackalloc float[] { min.Y, min.Y + top, max.Y - bottom, max.Y };
        // UVs use the unscaled border in sprite pixels, so BorderScale and the squeeze change how
        // large a corner is drawn, not which part of the sprite it shows.
        Span<float> us = stackalloc float[] { 0f, border.Left / spriteSize.X, 1f - border.Right / spriteSize.X, 1f };
        Span<float> vs = stackalloc float[] { 0f, border.Top / spriteSize.Y, 1f - border.Bottom / spriteSize.Y, 1f };
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Cells without width or height need no check here, as AddQuad drops them.
                if (row == 1 && column == 1 && !fillCenter) continue;
                mesh.AddQuad(
                    new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]),
                    new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]), colour);
            }
        }
    }

    private static void AddFilled(UiMesh mesh, FillMethod method, FillOrigin origin, bool clockwise, float amount, Vector2 min, Vector2 max, Rgba colour)
    {
        if (amount <= 0f) return;
        var size = max - min;
        switch (method)
        {
            // Position and UV are cut by the same share, so the picture is revealed rather than
            // squashed. At 0.25 on a rect 200 wide, the last 50 units show U from 0.75 to 1.
            // Origins other than Right fill from the left.
            case FillMethod.Horizontal when origin == FillOrigin.Right:
                mesh.AddQuad(new Vector2(max.X - size.X * amount, min.Y), max, new Vector2(1f - amount, 0f), Vector2.One, colour);
                break;
            case FillMethod.Horizontal:
                mesh.AddQuad(min, new Vector2(min.X + size.X * amount, max.Y), Vector2.Zero, new Vector2(amount, 1f), colour);
                break;
            case FillMethod.Vertical when origin == FillOrigin.Top:
                mesh.AddQuad(min, new Vector2(max.X, min.Y + size.Y * amount), Vector2.Zero, new Vector2(1f, amount), colour);
                break;
            case FillMethod.Vertical:
                mesh.AddQuad(new Vector2(min.X, max.Y - size.Y * amount), max, new Vector2(0f, 1f - amount), Vector2.One, colour);
                break;
            default:
                AddRadial(mesh, origin, clockwise, amount, min, size, colour);
                break;
        }
    }

    /// <summary>
    /// A sweep from the centre, worked out in the unit square and stretched over the rect, so
    /// half a fill is exactly half the picture whatever its shape.
    /// </summary>
    private static void AddRadial(UiMesh mesh, FillOrigin origin, bool clockwise, float amount, Vector2 min, Vector2 size, Rgba colour)
    {
        // With y down, angles grow clockwise on screen, so Bottom is 90° and the default, 270°, is
        // the top.
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Bottom => MathF.PI * 0.5f,
            FillOrigin.Left => MathF.PI,
            _ => MathF.PI * 1.5f,
        };
        var direction = clockwise ? 1f : -1f;
        var sweep = amount * MathF.Tau;
        var half = size * 0.5f;
        var centre = new Vertex2D(min + half, new Vector2(0.5f), colour);

        var previous = SquarePoint(BoundaryPoint(start), min, half, colour);
        // Corners of the unit square sit at 45°, 135°, 225° and 315°; visit those inside the sweep.
        var quarter = MathF.PI / 2f;
        // Finds the first corner strictly past the start in the sweep's direction. Clockwise from
        // the top, (270 - 45) / 90 = 2.5 floors to 2, and 3 × 90 + 45 gives 315°, the top right
        // corner.
        var cornerAngle = clockwise
            ? (MathF.Floor((start - quarter / 2f) / quarter) + 1f) * quarter + quarter / 2f
            : (MathF.Ceiling((start - quarter / 2f) / quarter) - 1f) * quarter + quarter / 2f;
        // Each corner passed needs its own vertex, or the triangle would cut across it. Half a
        // fill from the top passes 315° and 405°, then ends at 450°, the bottom: three triangles.
        while (MathF.Abs(cornerAngle - start) < sweep)
        {
            var corner = SquarePoint(new Vector2(MathF.Cos(cornerAngle), MathF.Sin(cornerAngle)) * MathF.Sqrt(2f), min, half, colour);
            mesh.AddTriangle(centre, previous, corner);
            previous = corner;
            cornerAngle += direction * quarter;
        }

        mesh.AddTriangle(centre, previous, SquarePoint(BoundaryPoint(start + direction * sweep), min, half, colour));
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the unit square [-1, 1]².</summary>
    private static Vector2 BoundaryPoint(float angle)
    {
        // Dividing by the longer component puts that one on ±1. It is at least about 0.7 for a
        // unit vector, so the division cannot be by zero.
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    private static Vertex2D SquarePoint(Vector2 unit, Vector2 min, Vector2 half, Rgba colour)
    {
        // Rounding in the cosine and square root can land a corner just outside ±1; clamping keeps
        // the vertex in the rect and its UV within 0..1.
        unit = Vector2.Clamp(unit, -Vector2.One, Vector2.One);
        return new Vertex2D(min + half + unit * half, (unit + Vector2.One) * 0.5f, colour);
    }
}
