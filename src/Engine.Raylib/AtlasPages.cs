using Raylib_cs;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The GPU textures behind the atlas: square RGBA pages filled by shelf packing, each with a
/// white block for solid shapes. Pictures go in with a padded, colour-bled border so that
/// filtering never picks up a neighbour.
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    private readonly AtlasPacker packer;
    private readonly List<uint> textures = new();

    public AtlasPages(int pageSize, int padding)
    {
        packer = new AtlasPacker(pageSize, padding);
        packer.PageOpened += OpenPage;
    }

    public int PageSize => packer.PageSize;

    public int Count => textures.Count;

    public (float U, float V) WhiteTexel => packer.WhiteTexel;

    public uint Texture(int page) => textures[page];

    /// <summary>Packs and copies the picture; <paramref name="beforeWrite"/> runs first with the page it lands on.</summary>
    public TextureRegion Add(string name, PixelImage image, Action<int> beforeWrite)
    {
        if (!packer.TryPack(image.Width, image.Height, out var page, out var x, out var y))
        {
            Log.Error($"Picture '{name}' ({image.Width}x{image.Height}) does not fit an atlas page of {PageSize}; drawing it white.");
            if (textures.Count == 0) packer.TryPack(1, 1, out _, out _, out _);
            return new TextureRegion(name, 0, 0, 0, AtlasPacker.WhiteBlockSize, AtlasPacker.WhiteBlockSize, PageSize);
        }

        beforeWrite(page);
        var padding = packer.Padding;
        var pixels = AtlasEntryImage.Build(image, padding);
        Write(page, x - padding, y - padding, image.Width + 2 * padding, image.Height + 2 * padding, pixels);
        return new TextureRegion(name, page, x, y, image.Width, image.Height, PageSize) { Summary = PictureSummary.Of(image) };
    }

    public void Dispose()
    {
        foreach (var id in textures) Rlgl.UnloadTexture(id);
        textures.Clear();
    }

    private unsafe void OpenPage(int page)
    {
        var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        textures.Add(id);
        var white = new byte[AtlasPacker.WhiteBlockSize * AtlasPacker.WhiteBlockSize * 4];
        Array.Fill(white, (byte)255);
        Write(page, 0, 0, AtlasPacker.WhiteBlockSize, AtlasPacker.WhiteBlockSize, white);
        Log.Info($"Atlas page {page} opened ({PageSize}x{PageSize}).");
    }

    private unsafe void Write(int page, int x, int y, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(textures[page], x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }
}
