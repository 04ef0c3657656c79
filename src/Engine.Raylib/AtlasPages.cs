using System.Runtime.InteropServices;
using Raylib_cs;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The GPU textures behind the atlas. <see cref="Reserve"/> lays out a whole set of pictures at
/// once on pages as tall as they need (usually one), whose pixels then arrive one by one;
/// pictures nobody reserved go on extra square pages. Pictures go in with a padded,
/// colour-bled border so that filtering never picks up a neighbour. While a copy is kept
/// (<see cref="KeepCopy"/>), every row written also lands in memory, for the cache file.
/// </summary>
internal sealed unsafe class AtlasPages : IDisposable
{
    /// <summary>Side of the pages opened for pictures that were not reserved.</summary>
    private const int ExtraPageSize = 2048;

    private readonly List<Page> pages = new();
    private readonly Dictionary<string, TextureRegion> reserved = new(StringComparer.Ordinal);
    private readonly int maxPageHeight;
    private AtlasPacker? extra;
    private int extraFirstPage;

    public AtlasPages(int pageWidth, int maxPageHeight, int padding)
    {
        PageWidth = pageWidth;
        this.maxPageHeight = maxPageHeight;
        Padding = padding;
    }

    public int PageWidth { get; }

    public int Padding { get; }

    public int Count => pages.Count;

    /// <summary>Rows written are copied to memory too, until <see cref="ReleaseCopy"/>.</summary>
    public bool KeepCopy { get; set; }

    public uint Texture(int page) => pages[page].Texture;

    public (int Width, int Height) Size(int page) => (pages[page].Width, pages[page].Height);

    /// <summary>The white block's centre on <paramref name="page"/>, as texture coordinates.</summary>
    public (float U, float V) WhiteTexel(int page)
    {
        if ((uint)page >= (uint)pages.Count) return (0f, 0f);
        var half = AtlasPacker.WhiteBlockSize * 0.5f;
        return (half / pages[page].Width, half / pages[page].Height);
    }

    /// <summary>
    /// Places every picture (tallest first, so shelves waste little) on fresh pages made just
    /// tall enough, and returns where each will go. A picture larger than a page is logged and
    /// left out.
    /// </summary>
    public IReadOnlyDictionary<string, TextureRegion> Reserve(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        var packer = new AtlasPacker(PageWidth, Padding, maxPageHeight);
        var first = pages.Count;
        var placed = new List<(string Name, int Page, int X, int Y, int Width, int Height)>();
        foreach (var (name, width, height) in pictures.OrderByDescending(p => p.Height))
        {
            if (!packer.TryPack(width, height, out var page, out var x, out var y))
            {
                Log.Error($"Picture '{name}' ({width}x{height}) does not fit an atlas page of {PageWidth}x{maxPageHeight}; it is left out.");
                continue;
            }

            placed.Add((name, first + page, x, y, width, height));
        }

        for (var page = 0; page < packer.PageCount; page++)
        {
            // Whole 64-row tiles: drivers and rasterisers like round sizes.
            OpenPage(PageWidth, Math.Min(maxPageHeight, (packer.UsedHeight(page) + 63) / 64 * 64), copy: KeepCopy);
        }

        foreach (var (name, page, x, y, width, height) in placed)
        {
            reserved[name] = new TextureRegion(name, page, x, y, width, height, pages[page].Width, pages[page].Height);
        }

        extra = null;
        return reserved;
    }

    /// <summary>
    /// Copies the picture into its reserved place, or onto an extra page when it has none (or its
    /// size changed); <paramref name="beforeWrite"/> runs first.
    /// </summary>
    public TextureRegion Add(string name, PixelImage image, Action beforeWrite, Prepared prepared = default)
    {
        if (!reserved.TryGetValue(name, out var region) || region.Width != image.Width || region.Height != image.Height)
        {
            region = PlaceExtra(name, image.Width, image.Height);
            if (region is null) return White(name);
        }

        beforeWrite();
        if (prepared.Pixels is null) prepared = Prepare(image);
        Write(region.Page, region.X - Padding, region.Y - Padding, image.Width + 2 * Padding, image.Height + 2 * Padding, prepared.Pixels!);
        reserved.Remove(name);
        return new TextureRegion(name, region.Page, region.X, region.Y, region.Width, region.Height, region.PageSize, region.PageHeight)
        {
            Summary = prepared.Summary,
        };
    }

    /// <summary>The picture's bordered pixels and summary, which any thread may work out ahead of <see cref="Add"/>.</summary>
    public Prepared Prepare(PixelImage image) => new(AtlasEntryImage.Build(image, Padding), PictureSummary.Of(image));

    /// <summary>What <see cref="Prepare"/> works out for a picture.</summary>
    public readonly record struct Prepared(byte[]? Pixels, PictureSummary Summary);

    /// <summary>Opens pages of the given sizes for a cache file's rows (see <see cref="WriteRows"/>); returns the first page's number.</summary>
    public int OpenForRestore(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var first = pages.Count;
        foreach (var (width, height) in sizes) OpenPage(width, height, copy: false);
        return first;
    }

    /// <summary>Whole rows of a page, straight from a cache file.</summary>
    public void WriteRows(int page, int y, int rows, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(pages[page].Texture, 0, y, pages[page].Width, rows, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    /// <summary>Rows of the copy kept in memory (see <see cref="KeepCopy"/>).</summary>
    public ReadOnlySpan<byte> CopiedRows(int page, int y, int rows)
    {
        var p = pages[page];
        return p.Copy == null ? ReadOnlySpan<byte>.Empty : new ReadOnlySpan<byte>(p.Copy + (long)y * p.Width * 4, rows * p.Width * 4);
    }

    public bool HasCopy(int page) => pages[page].Copy != null;

    /// <summary>Frees the copies kept in memory; the textures stay.</summary>
    public void ReleaseCopy()
    {
        KeepCopy = false;
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].Copy == null) continue;
            NativeMemory.Free(pages[i].Copy);
            pages[i] = pages[i] with { Copy = null };
        }
    }

    /// <summary>Forgets every page (after a cache file turned out unusable), so the atlas can be laid out again.</summary>
    public void Clear()
    {
        Dispose();
        reserved.Clear();
        extra = null;
    }

    public void Dispose()
    {
        ReleaseCopy();
        foreach (var page in pages) Rlgl.UnloadTexture(page.Texture);
        pages.Clear();
    }

    private TextureRegion? PlaceExtra(string name, int width, int height)
    {
        if (extra is null)
        {
            extra = new AtlasPacker(ExtraPageSize, Padding);
            extraFirstPage = pages.Count;
            extra.PageOpened += _ => OpenPage(ExtraPageSize, ExtraPageSize, copy: false);
        }

        if (!extra.TryPack(width, height, out var page, out var x, out var y))
        {
            Log.Error($"Picture '{name}' ({width}x{height}) does not fit an atlas page of {ExtraPageSize}; drawing it white.");
            return null;
        }

        page += extraFirstPage;
        return new TextureRegion(name, page, x, y, width, height, pages[page].Width, pages[page].Height);
    }

    private TextureRegion White(string name)
    {
        if (pages.Count == 0) OpenPage(ExtraPageSize, ExtraPageSize, copy: false);
        return new TextureRegion(name, 0, 0, 0, AtlasPacker.WhiteBlockSize, AtlasPacker.WhiteBlockSize, pages[0].Width, pages[0].Height);
    }

    private void OpenPage(int width, int height, bool copy)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        // Zeroed memory straight from the system: untouched rows cost no resident memory.
        var memory = copy ? (byte*)NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4) : null;
        pages.Add(new Page(id, width, height, memory));
        var white = new byte[AtlasPacker.WhiteBlockSize * AtlasPacker.WhiteBlockSize * 4];
        Array.Fill(white, (byte)255);
        Write(pages.Count - 1, 0, 0, AtlasPacker.WhiteBlockSize, AtlasPacker.WhiteBlockSize, white);
        Log.Info($"Atlas page {pages.Count - 1} opened ({width}x{height}).");
    }

    private void Write(int page, int x, int y, int width, int height, byte[] pixels)
    {
        var target = pages[page];
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(target.Texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }

        if (target.Copy == null) return;
        for (var row = 0; row < height; row++)
        {
            pixels.AsSpan(row * width * 4, width * 4).CopyTo(new Span<byte>(target.Copy + ((long)(y + row) * target.Width + x) * 4, width * 4));
        }
    }

    private readonly struct Page(uint texture, int width, int height, byte* copy)
    {
        public uint Texture { get; } = texture;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public byte* Copy { get; init; } = copy;
    }
}
