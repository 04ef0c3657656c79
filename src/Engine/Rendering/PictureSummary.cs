using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// What drawing needs to know of a picture's pixels once the pixels themselves are on the GPU:
/// whether it is opaque throughout (drawn without blending), from which row down it is opaque
/// across its whole width (what lies behind that part never shows), the colour at the middle
/// of its bottom row (what a fill below a standing picture continues with), and the box around
/// every pixel that is not fully transparent (drawing need cover no more).
/// </summary>
/// <param name="OpaqueFromRow">The first row from which every row to the bottom is fully opaque; the height when the bottom row is not.</param>
/// <param name="Visible">Pixels left, top, right, bottom (the last two exclusive) of the not fully transparent part; all zero when there is none.</param>
public readonly record struct PictureSummary(bool IsOpaque, int OpaqueFromRow, Rgba BottomCentre, (int Left, int Top, int Right, int Bottom) Visible)
{
    /// <summary>Slices are at least this wide in pixels, and there are at most <see cref="MaxSlices"/>.</summary>
    public const int MinSliceWidth = 16;

    public const int MaxSlices = 32;

    /// <summary>
    /// The picture cut into equal column slices (<see cref="SliceLeft"/> says where each starts):
    /// for each, the first row with a visible pixel and the first row from which it is opaque to
    /// the bottom, both counting the column either side that filtering reads. A skyline strip can
    /// then skip the sky between its towers and draw each tower's body without blending. Null
    /// when not known.
    /// </summary>
    public (int VisibleFrom, int OpaqueFrom)[]? Slices { get; init; }

    public bool Equals(PictureSummary other) =>
        IsOpaque == other.IsOpaque && OpaqueFromRow == other.OpaqueFromRow && BottomCentre == other.BottomCentre && Visible == other.Visible
        && (Slices ?? []).AsSpan().SequenceEqual(other.Slices ?? []) && (Slices is null) == (other.Slices is null);

    public override int GetHashCode() => HashCode.Combine(IsOpaque, OpaqueFromRow, BottomCentre, Visible, Slices?.Length);

    /// <summary>The first column of slice <paramref name="slice"/> of <paramref name="count"/> across <paramref name="width"/> pixels.</summary>
    public static int SliceLeft(int slice, int count, int width) => (int)((long)slice * width / count);

    /// <summary>How many slices a picture of this width is cut into.</summary>
    public static int SliceCount(int width) => Math.Clamp(width / MinSliceWidth, 1, MaxSlices);

    public static PictureSummary Of(PixelImage image)
    {
        var pixels = image.Pixels;
        var rowBytes = image.Width * 4;
        var from = image.Height;
        while (from > 0 && RowIsOpaque(pixels, (from - 1) * rowBytes, rowBytes)) from--;
        return new PictureSummary(from == 0, from, image.GetPixel(image.Width / 2, image.Height - 1), VisibleBox(image)) { Slices = SlicesOf(image) };
    }

    private static (int, int)[] SlicesOf(PixelImage image)
    {
        var count = SliceCount(image.Width);
        var slices = new (int, int)[count];
        var pixels = image.Pixels;
        for (var s = 0; s < count; s++)
        {
            var left = Math.Max(0, SliceLeft(s, count, image.Width) - 1);
            var right = Math.Min(image.Width, SliceLeft(s + 1, count, image.Width) + 1);
            var visible = 0;
            while (visible < image.Height && !AnyVisible(pixels, image.Width, visible, left, right)) visible++;
            var opaque = image.Height;
            while (opaque > visible && RowIsOpaque(pixels, ((opaque - 1) * image.Width + left) * 4, (right - left) * 4)) opaque--;
            slices[s] = (visible, opaque);
        }

        return slices;
    }

    private static bool AnyVisible(byte[] pixels, int width, int row, int left, int right)
    {
        for (var i = (row * width + left) * 4 + 3; i < (row * width + right) * 4; i += 4)
        {
            if (pixels[i] != 0) return true;
        }

        return false;
    }

    /// <summary>The summary of rows <paramref name="fromRow"/> up to <paramref name="toRow"/> taken as a picture of their own.</summary>
    public PictureSummary ForRows(int fromRow, int toRow, int width, bool opaque)
    {
        var top = Math.Clamp(Visible.Top - fromRow, 0, toRow - fromRow);
        var bottom = Math.Clamp(Visible.Bottom - fromRow, top, toRow - fromRow);
        var visible = bottom > top ? (Visible.Left, top, Visible.Right, bottom) : (0, 0, 0, 0);
        return new PictureSummary(opaque, opaque ? 0 : Math.Clamp(OpaqueFromRow - fromRow, 0, toRow - fromRow), BottomCentre, opaque ? (0, 0, width, toRow - fromRow) : visible);
    }

    private static (int, int, int, int) VisibleBox(PixelImage image)
    {
        int left = image.Width, top = image.Height, right = 0, bottom = 0;
        var pixels = image.Pixels;
        for (var y = 0; y < image.Height; y++)
        {
            var row = y * image.Width * 4;
            for (var x = 0; x < image.Width; x++)
            {
                if (pixels[row + x * 4 + 3] == 0) continue;
                if (x < left) left = x;
                if (x >= right) right = x + 1;
                if (y < top) top = y;
                bottom = y + 1;
            }
        }

        return right > left ? (left, top, right, bottom) : (0, 0, 0, 0);
    }

    private static bool RowIsOpaque(byte[] pixels, int start, int length)
    {
        for (var i = start + 3; i < start + length; i += 4)
        {
            if (pixels[i] != 255) return false;
        }

        return true;
    }
}
