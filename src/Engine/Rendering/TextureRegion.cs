namespace ZoomHills.Engine.Rendering;

/// <summary>
/// A picture uploaded to the renderer: a rectangle of one atlas page. Every page also holds a
/// white texel, so solid shapes drawn between pictures of the same page stay in one batch.
/// </summary>
public sealed class TextureRegion
{
    public TextureRegion(string name, int page, int x, int y, int width, int height, int pageSize)
        : this(name, page, x, y, width, height, pageSize, pageSize)
    {
    }

    /// <param name="pageSize">The page's width in pixels.</param>
    /// <param name="pageHeight">The page's height (its texture's, which may be less than the width).</param>
    public TextureRegion(string name, int page, int x, int y, int width, int height, int pageSize, int pageHeight)
    {
        Name = name;
        Page = page;
        X = x;
        Y = y;
        Width = width;
        Height = height;
        PageSize = pageSize;
        PageHeight = pageHeight;
        U0 = (float)x / pageSize;
        V0 = (float)y / pageHeight;
        U1 = (float)(x + width) / pageSize;
        V1 = (float)(y + height) / pageHeight;
    }

    public string Name { get; }

    /// <summary>The atlas page that holds it; a change of page starts a new draw call.</summary>
    public int Page { get; }

    /// <summary>Where the picture sits on its page, in pixels.</summary>
    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The width of the page it lies on, in pixels.</summary>
    public int PageSize { get; }

    public int PageHeight { get; }

    /// <summary>The picture's corners as page texture coordinates.</summary>
    public float U0 { get; }

    public float V0 { get; }

    public float U1 { get; }

    public float V1 { get; }

    /// <summary>What is known of the picture's pixels (their opacity, the colour of its foot); null when it was never seen.</summary>
    public PictureSummary? Summary { get; init; }

    /// <summary>Every pixel of the picture is fully opaque, so drawing it untinted needs no blending.</summary>
    public bool IsOpaque => Summary?.IsOpaque == true;

    /// <summary>
    /// Rows <paramref name="fromRow"/> up to (not including) <paramref name="toRow"/> of the picture
    /// as a region of their own, for drawing a picture in parts (an opaque part without blending).
    /// Filtering at the cut reads the real neighbouring rows, so the parts meet without a seam.
    /// </summary>
    public TextureRegion Rows(int fromRow, int toRow, bool opaque)
    {
        fromRow = Math.Clamp(fromRow, 0, Height);
        toRow = Math.Clamp(toRow, fromRow, Height);
        return new TextureRegion(Name, Page, X, Y + fromRow, Width, toRow - fromRow, PageSize, PageHeight)
        {
            Summary = Summary is { } summary ? summary.ForRows(fromRow, toRow, Width, opaque) : opaque ? new PictureSummary(true, 0, default, (0, 0, Width, toRow - fromRow)) : null,
        };
    }

    public override string ToString() => $"{Name} ({Width}x{Height} on page {Page})";
}
