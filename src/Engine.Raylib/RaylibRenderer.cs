using System.Numerics;
using Raylib_cs;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The window's renderer: every picture, glyph and solid shape comes from the atlas pages, and
/// vertices are gathered per page and sent to raylib's batch as one triangle run, so a frame
/// that stays on one page costs one draw call (a clip or clear splits it). Pictures that arrive
/// while the game runs get textures of their own (<see cref="UploadTexture"/>), drawn like pages.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const int StagingVertices = 3 * 8192;

    private readonly AtlasPages pages;
    private readonly Dictionary<string, TextureRegion> regions = new(StringComparer.Ordinal);
    private readonly Dictionary<int, uint> ownTextures = new();
    private int nextOwnPage = RuntimeTexturePages.First;
    private readonly Stack<RectF> clips = new();
    private readonly Vertex2D[] staging = new Vertex2D[StagingVertices];
    private readonly FontSet fonts;
    private int staged;
    private int page = -1;
    private int drawCalls;
    private int triangles;
    private int glyphs;

    public RaylibRenderer(int pageSize = 4096, int padding = 2)
    {
        pages = new AtlasPages(pageSize, padding);
        fonts = new FontSet(this);
    }

    public int Width => Raylib_cs.Raylib.GetScreenWidth();

    public int Height => Raylib_cs.Raylib.GetScreenHeight();

    public RenderStats Stats { get; private set; }

    public int PageCount => pages.Count;

    public int PageSize => pages.PageSize;

    public string FontDescription => fonts.Description;

    /// <summary>Loads the fonts into the atlas; needs the window.</summary>
    public void LoadFonts() => fonts.Load();

    public TextureRegion UploadImage(string name, PixelImage image)
    {
        var region = pages.Add(name, image, landing =>
        {
            // The page may hold vertices not yet drawn that would see the new pixels too early.
            if (landing == page) Flush();
        });
        regions[name] = region;
        return region;
    }

    public TextureRegion? FindRegion(string name) => regions.GetValueOrDefault(name);

    public unsafe TextureRegion UploadTexture(string name, PixelImage image)
    {
        // A one-pixel bled border keeps filtering at the picture's edges from darkening them.
        var side = RuntimeTexturePages.SideFor(image.Width, image.Height) + 2;
        var bled = AtlasEntryImage.Build(image, 1);
        var pixels = new byte[side * side * 4];
        var rowBytes = (image.Width + 2) * 4;
        for (var y = 0; y < image.Height + 2; y++) Buffer.BlockCopy(bled, y * rowBytes, pixels, y * side * 4, rowBytes);
        uint id;
        fixed (byte* data = pixels)
        {
            id = Rlgl.LoadTexture(data, side, side, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        var own = nextOwnPage++;
        ownTextures[own] = id;
        return new TextureRegion(name, own, 1, 1, image.Width, image.Height, side);
    }

    public void ReleaseTexture(TextureRegion region)
    {
        if (!ownTextures.TryGetValue(region.Page, out var id)) return;
        // Vertices still staged for it are drawn first.
        if (page == region.Page) Flush();
        ownTextures.Remove(region.Page);
        Rlgl.UnloadTexture(id);
    }

    public void BeginFrame()
    {
        // Flat drawing has no back side: triangles of either winding must show.
        Rlgl.DisableBackfaceCulling();
        staged = 0;
        page = -1;
        drawCalls = triangles = glyphs = 0;
        clips.Clear();
    }

    public void EndFrame()
    {
        Flush();
        if (clips.Count > 0)
        {
            clips.Clear();
            Raylib_cs.Raylib.EndScissorMode();
        }

        Rlgl.DrawRenderBatchActive();
        Stats = new RenderStats(drawCalls, triangles, glyphs);
    }

    public void Clear(Rgba color)
    {
        Flush();
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.ClearBackground(new Color(color.R, color.G, color.B, color.A));
    }

    public void DrawTriangles(TextureRegion? region, ReadOnlySpan<Vertex2D> vertices)
    {
        var count = vertices.Length - vertices.Length % 3;
        if (count == 0) return;
        // Solid shapes take the white texel of an atlas page; a texture of its own has none.
        Use(region?.Page ?? (page < 0 || RuntimeTexturePages.IsRuntime(page) ? 0 : page));
        triangles += count / 3;
        if (region is null)
        {
            var (u, v) = pages.WhiteTexel;
            var white = new Vector2(u, v);
            for (var i = 0; i < count; i++)
            {
                if (staged == StagingVertices && i % 3 == 0) Flush(keepPage: true);
                staging[staged++] = new Vertex2D(vertices[i].Position, white, vertices[i].Color);
            }

            return;
        }

        var origin = new Vector2(region.U0, region.V0);
        var span = new Vector2(region.U1 - region.U0, region.V1 - region.V0);
        for (var i = 0; i < count; i++)
        {
            if (staged == StagingVertices && i % 3 == 0) Flush(keepPage: true);
            ref readonly var vertex = ref vertices[i];
            staging[staged++] = new Vertex2D(vertex.Position, origin + vertex.Uv * span, vertex.Color);
        }
    }

    public void DrawText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, TextAlign align = TextAlign.Left)
    {
        if (text.IsEmpty || sizePx <= 0f || color.A == 0) return;
        var face = fonts.Pick(font, sizePx);
        if (face is null) return;
        Use(face.Page);
        var scale = sizePx / face.BaseSize;
        var inverse = 1f / pages.PageSize;
        var lineTop = MathF.Round(position.Y);
        foreach (var range in text.Split('\n'))
        {
            var line = text[range];
            var x = MathF.Round(TextLayout.LineStart(position.X, face.LineWidth(line, sizePx), align));
            for (var i = 0; i < line.Length; i++)
            {
                var codepoint = FontFace.NextCodepoint(line, ref i);
                var glyph = face.Get(codepoint);
                if (codepoint > ' ' && glyph.Width > 0)
                {
                    if (staged + 6 > StagingVertices) Flush(keepPage: true);
                    var left = x + glyph.OffsetX * scale;
                    var top = lineTop + glyph.OffsetY * scale;
                    var right = left + glyph.Width * scale;
                    var bottom = top + glyph.Height * scale;
                    var u0 = glyph.PageX * inverse;
                    var v0 = glyph.PageY * inverse;
                    var u1 = (glyph.PageX + glyph.Width) * inverse;
                    var v1 = (glyph.PageY + glyph.Height) * inverse;
                    var tl = new Vertex2D(new Vector2(left, top), new Vector2(u0, v0), color);
                    var br = new Vertex2D(new Vector2(right, bottom), new Vector2(u1, v1), color);
                    staging[staged++] = tl;
                    staging[staged++] = new Vertex2D(new Vector2(right, top), new Vector2(u1, v0), color);
                    staging[staged++] = br;
                    staging[staged++] = tl;
                    staging[staged++] = br;
                    staging[staged++] = new Vertex2D(new Vector2(left, bottom), new Vector2(u0, v1), color);
                    glyphs++;
                    triangles += 2;
                }

                x += glyph.Advance * scale;
            }

            lineTop += MathF.Round(sizePx * TextLayout.LineSpacing);
        }
    }

    public Vector2 MeasureText(FontStyle font, ReadOnlySpan<char> text, float sizePx)
    {
        var face = fonts.Pick(font, sizePx);
        return face is null ? Vector2.Zero : face.Measure(text, sizePx);
    }

    public void PushClip(RectF rect)
    {
        Flush();
        var clip = rect.Intersect(clips.Count > 0 ? clips.Peek() : new RectF(0, 0, Width, Height));
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            Diagnostics.Log.Warn("PopClip without a matching PushClip; ignored.");
            return;
        }

        Flush();
        clips.Pop();
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else Raylib_cs.Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        foreach (var id in ownTextures.Values) Rlgl.UnloadTexture(id);
        ownTextures.Clear();
        pages.Dispose();
    }

    private static void ApplyClip(RectF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        Raylib_cs.Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(clip.Right) - x), Math.Max(0, (int)MathF.Ceiling(clip.Bottom) - y));
    }

    private void Use(int wanted)
    {
        if (wanted == page) return;
        Flush();
        page = wanted;
    }

    /// <summary>The GPU texture behind a page number (an atlas page or a texture of its own); 0 when there is none.</summary>
    private uint TextureOf(int wanted) =>
        RuntimeTexturePages.IsRuntime(wanted) ? ownTextures.GetValueOrDefault(wanted)
        : wanted >= 0 && wanted < pages.Count ? pages.Texture(wanted) : 0u;

    /// <summary>Sends the staged triangles of the current page as one draw call.</summary>
    private void Flush(bool keepPage = false)
    {
        var texture = TextureOf(page);
        if (staged == 0 || texture == 0)
        {
            staged = 0;
            return;
        }

        // Begin first: a change of draw mode resets the batch's texture to raylib's default.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        for (var i = 0; i < staged; i++)
        {
            ref readonly var v = ref staging[i];
            Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
            Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        // Each block goes out as its own raylib batch: raylib pads triangle draws to four-vertex
        // boundaries when the texture changes inside one batch, and its offsets then drift,
        // which tears the pictures of every page after the first.
        Rlgl.DrawRenderBatchActive();
        drawCalls++;
        staged = 0;
        if (!keepPage) page = -1;
    }
}
