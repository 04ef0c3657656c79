using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Draws screen-space triangles, pictures and text, in pixels with y down. Calls between
/// <see cref="BeginFrame"/> and <see cref="EndFrame"/> are batched: consecutive draws that use
/// the same atlas page and clip become one draw call, so keep pictures on few pages and avoid
/// switching between them. Not thread-safe: call it from the loop only.
/// </summary>
public interface IRenderer
{
    /// <summary>The drawing surface in pixels.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>The cost of the last finished frame.</summary>
    RenderStats Stats { get; }

    /// <summary>
    /// Copies the picture into an atlas page and returns where it landed. A name uploaded again
    /// gets a new region (the old one stays valid but unused). A picture larger than a page is
    /// refused with a log line and gives the region of one white texel.
    /// </summary>
    TextureRegion UploadImage(string name, PixelImage image);

    /// <summary>
    /// <see cref="UploadImage"/> for many pictures at once, in order; the renderer may prepare
    /// them (borders, summaries) on several threads first. Returns the regions in the same order.
    /// </summary>
    IReadOnlyList<TextureRegion> UploadImages(IReadOnlyList<(string Name, PixelImage Image)> pictures);

    /// <summary>The region last uploaded under this name, or null.</summary>
    TextureRegion? FindRegion(string name);

    /// <summary>
    /// Puts a picture that arrived while the game runs (a downloaded icon) into a texture of its
    /// own, outside the atlas, so it can be dropped again with <see cref="ReleaseTexture"/> and
    /// never takes atlas room. Its region's page is <see cref="RuntimeTexturePages.First"/> or
    /// later. A renderer without such textures keeps it on its atlas instead.
    /// </summary>
    TextureRegion UploadTexture(string name, PixelImage image) => UploadImage(name, image);

    /// <summary>Frees a texture made by <see cref="UploadTexture"/>; other regions are ignored.</summary>
    void ReleaseTexture(TextureRegion region)
    {
    }

    /// <summary>
    /// Lays out a whole set of pictures at once (with the renderer's own, its fonts) on pages
    /// made just large enough; each picture's pixels then arrive through <see cref="UploadImage"/>
    /// under its name. Pictures not in the set still go wherever there is room.
    /// </summary>
    void ReserveAtlas(IReadOnlyList<(string Name, int Width, int Height)> pictures);

    /// <summary>
    /// Fills an empty atlas from a cache file made for <paramref name="key"/>: pages, every
    /// picture's region and the renderer's fonts. False (and the atlas left empty) when there is
    /// none or it cannot be trusted.
    /// </summary>
    bool TryLoadAtlas(string path, ReadOnlySpan<byte> key);

    /// <summary>
    /// Writes what <see cref="ReserveAtlas"/> laid out, pixels included, to a cache file for
    /// <paramref name="key"/> (in the background where it can); false when there is nothing to save.
    /// </summary>
    bool SaveAtlas(string path, ReadOnlySpan<byte> key);

    void BeginFrame();

    /// <summary>Sends what is still batched; <see cref="Stats"/> then describes this frame.</summary>
    void EndFrame();

    /// <summary>Fills the whole surface (ignores the clip).</summary>
    void Clear(Rgba color);

    /// <summary>
    /// Draws a triangle list (three vertices each). With a region, vertex UVs 0..1 address that
    /// picture; null draws solid (vertex-coloured) triangles without breaking the batch.
    /// </summary>
    void DrawTriangles(TextureRegion? region, ReadOnlySpan<Vertex2D> vertices);

    /// <summary>
    /// Draws text with its first line's top at <paramref name="position"/>, aligned as asked;
    /// '\n' starts a new line. <paramref name="sizePx"/> is the line's font size in pixels.
    /// </summary>
    void DrawText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, TextAlign align = TextAlign.Left);

    /// <summary>
    /// Draws outlined text (see <see cref="RendererDrawing.DrawTextOutlined"/>) from a picture the
    /// renderer keeps of it, looking the same; false when it keeps none, and the caller draws it
    /// glyph by glyph.
    /// </summary>
    bool TryDrawOutlinedText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, Rgba outline, float outlinePx, TextAlign align) => false;

    /// <summary>The width of the widest line and the height of all lines.</summary>
    Vector2 MeasureText(FontStyle font, ReadOnlySpan<char> text, float sizePx);

    /// <summary>Limits drawing to <paramref name="rect"/> inside the current clip, until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectF rect);

    void PopClip();
}
