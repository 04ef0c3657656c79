using System.Numerics;
using Raylib_cs;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The one texture every label picture is drawn into (see <see cref="OutlinedTextPictures{TPicture}"/>),
/// made when the first label needs it: colour only, no depth buffer, nearest filtering since
/// its pictures are shown texel for pixel.
/// </summary>
internal sealed class LabelPage : IDisposable
{
    private RenderTexture2D target;

    public LabelPage(int width, int height)
    {
        Shelves = new LabelShelves(width, height);
    }

    public LabelShelves Shelves { get; }

    public int Width => Shelves.Width;

    public int Height => Shelves.Height;

    /// <summary>The render target, once <see cref="TryCreate"/> has made it.</summary>
    public RenderTexture2D Target => target;

    public uint Texture => target.Texture.Id;

    /// <summary>Texture coordinates of a page pixel (y down): the texture is drawn upside down.</summary>
    public Vector2 Uv(float x, float y) => new(x / Width, 1f - y / Height);

    /// <summary>Makes the texture if it is not there yet; false when the driver would not.</summary>
    public unsafe bool TryCreate()
    {
        if (target.Id != 0) return true;
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return false;
        var texture = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (texture == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            Diagnostics.Log.Warn("The label page could not be made; labels are drawn glyph by glyph.");
            if (texture != 0) Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(framebuffer);
            return false;
        }

        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };

        Raylib_cs.Raylib.BeginTextureMode(target);
        ColourClear.Clear(new Color(0, 0, 0, 0));
        Raylib_cs.Raylib.EndTextureMode();
        return true;
    }

    public void Dispose()
    {
        if (target.Id == 0) return;
        Rlgl.UnloadTexture(target.Texture.Id);
        Rlgl.UnloadFramebuffer(target.Id);
        target = default;
    }
}
