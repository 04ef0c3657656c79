using System.Numerics;
using Raylib_cs;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The window's renderer: every picture, glyph and solid shape comes from the atlas pages, and
/// vertices are gathered into runs that each become one draw call (see <see cref="GlBatch"/>).
/// Large opaque shapes get runs of their own, drawn without blending and, when solid, without
/// a texture: on a software rasteriser those are the pixels that cost most, and an opaque
/// shape drawn over others lets it skip what lies behind. Pictures that arrive while the game
/// runs get textures of their own (<see cref="UploadTexture"/>), drawn like pages. Outlined
/// labels that hold still are drawn once onto the shared <see cref="LabelPage"/>, so a frame's
/// labels can share one run.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Covered pixels from which a draw is worth a run of its own (a band of the backdrop, the
    /// ground; eight 64 x 64 tiles of a software rasteriser). Smaller draws join the run at hand:
    /// a draw call costs more than the pixels of a button saved by a cheaper run.
    /// </summary>
    public const float OwnRunArea = 32768f;

    private readonly AtlasPages pages;
    private readonly Dictionary<string, TextureRegion> regions = new(StringComparer.Ordinal);
    private readonly Dictionary<int, uint> ownTextures = new();
    private int nextOwnPage = RuntimeTexturePages.First;
    private readonly Stack<RectF> clips = new();
    private readonly FontSet fonts;
    private readonly GlPrograms programs;
    private readonly GlBatch batch;
    private readonly OutlinedTextPictures<LabelPicture> labels = new();

    /// <summary>Room for about a screenful of labels; a label that finds none is drawn glyph by glyph.</summary>
    private readonly LabelPage labelPage = new(1024, 1024);
    private readonly int labelPageNumber;

    /// <summary>The size of the label picture being drawn into, instead of the window's; null when drawing to the window.</summary>
    private (int Width, int Height)? target;
    private int lastPage;
    private int triangles;
    private int glyphs;
    private double covered;
    private double blended;
    private double textured;

    /// <summary>The tallest a page may be; about every GPU and software renderer takes it.</summary>
    public const int MaxPageHeight = 8192;

    private Task? saving;

    /// <summary>Room for the quads of one draw cut to their pictures' visible parts.</summary>
    private readonly Vertex2D[] trimmed = new Vertex2D[6 * 1024];

    public RaylibRenderer(int pageSize = 4096, int padding = 2)
    {
        pages = new AtlasPages(pageSize, MaxPageHeight, padding);
        fonts = new FontSet(this);
        programs = new GlPrograms();
        if (!programs.Ready) throw new InvalidOperationException("The renderer's shaders could not be built (OpenGL 3.3 is needed).");
        batch = new GlBatch(programs, TextureOf);
        labelPageNumber = nextOwnPage++;
    }

    public int Width => target?.Width ?? Raylib_cs.Raylib.GetScreenWidth();

    public int Height => target?.Height ?? Raylib_cs.Raylib.GetScreenHeight();

    public RenderStats Stats { get; private set; }

    public int PageCount => pages.Count;

    public int PageSize => pages.PageWidth;

    public string FontDescription => fonts.Description;

    public TextureRegion UploadImage(string name, PixelImage image)
    {
        // Vertices not yet drawn would see the new pixels too early.
        var region = pages.Add(name, image, Flush);
        regions[name] = region;
        return region;
    }

    public IReadOnlyList<TextureRegion> UploadImages(IReadOnlyList<(string Name, PixelImage Image)> pictures)
    {
        // In groups, so that only a group's bordered copies are in memory at once.
        const int group = 64;
        var prepared = new AtlasPages.Prepared[pictures.Count];
        var result = new TextureRegion[pictures.Count];
        for (var first = 0; first < pictures.Count; first += group)
        {
            var end = Math.Min(pictures.Count, first + group);
            Parallel.For(first, end, i => prepared[i] = pages.Prepare(pictures[i].Image));
            for (var i = first; i < end; i++)
            {
                result[i] = pages.Add(pictures[i].Name, pictures[i].Image, Flush, prepared[i]);
                regions[pictures[i].Name] = result[i];
                prepared[i] = default;
            }
        }

        return result;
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
        if (!ownTextures.Remove(region.Page, out var id)) return;
        // Runs gathered so far may still sample it.
        Flush();
        Rlgl.UnloadTexture(id);
    }

    public void ReserveAtlas(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
        var faces = fonts.Rasterize();
        pages.KeepCopy = true;
        pages.Reserve([.. pictures, .. faces.Select(f => (f.Name, f.Picture.Width, f.Picture.Height))]);
        foreach (var face in faces) fonts.AddFace(face, UploadImage(face.Name, face.Picture));
    }

    public bool TryLoadAtlas(string path, ReadOnlySpan<byte> key)
    {
        if (pages.Count > 0 || regions.Count > 0) return false;
        var contents = AtlasCacheFile.TryRead(path, key, c => pages.OpenForRestore(c.Pages), pages.WriteRows);
        if (contents is null || !fonts.TryRestore(contents.RendererData))
        {
            pages.Clear();
            return false;
        }

        foreach (var entry in contents.Entries)
        {
            var (width, height) = pages.Size(entry.Page);
            regions[entry.Name] = new TextureRegion(entry.Name, entry.Page, entry.X, entry.Y, entry.Width, entry.Height, width, height) { Summary = entry.Summary };
        }

        return true;
    }

    public bool SaveAtlas(string path, ReadOnlySpan<byte> key)
    {
        var kept = Enumerable.Range(0, pages.Count).TakeWhile(pages.HasCopy).ToArray();
        if (kept.Length == 0 || saving is not null) return false;
        var contents = new AtlasCacheContents(
            kept.Select(pages.Size).ToArray(),
            regions.Values.Where(r => r.Page < kept.Length)
                .Select(r => new AtlasCacheEntry(r.Name, r.Page, r.X, r.Y, r.Width, r.Height, r.Summary)).ToArray(),
            fonts.Save());
        // Nothing is copied any more from here on, so the writer has the copies to itself.
        pages.KeepCopy = false;
        var keyCopy = key.ToArray();
        saving = Task.Run(() =>
        {
            try
            {
                AtlasCacheFile.Write(path, keyCopy, contents, pages.CopiedRows);
            }
            finally
            {
                pages.ReleaseCopy();
            }
        });
        return true;
    }

    public void BeginFrame()
    {
        // Flat drawing has no back side: triangles of either winding must show.
        Rlgl.DisableBackfaceCulling();
        batch.DrawCalls = 0;
        triangles = glyphs = 0;
        covered = blended = textured = 0;
        clips.Clear();
        labels.BeginFrame(ReleaseLabel);
    }

    public void EndFrame()
    {
        Flush();
        if (clips.Count > 0)
        {
            clips.Clear();
            Raylib_cs.Raylib.EndScissorMode();
        }

        Stats = new RenderStats(batch.DrawCalls, triangles, glyphs, covered, blended, textured);
    }

    public void Clear(Rgba color)
    {
        Flush();
        ColourClear.Clear(new Color(color.R, color.G, color.B, color.A));
    }

    public void DrawTriangles(TextureRegion? region, ReadOnlySpan<Vertex2D> vertices)
    {
        var count = vertices.Length - vertices.Length % 3;
        if (count == 0) return;
        vertices = vertices[..count];
        if (region?.Summary is { IsOpaque: false } summary && count % 6 == 0 && count <= trimmed.Length)
        {
            count = QuadTrimming.Trim(vertices, summary.Visible, region.Width, region.Height, trimmed);
            if (count == 0) return;
            vertices = trimmed.AsSpan(0, count);
        }

        var area = TriangleCoverage.Of(vertices, CurrentClip);
        var opaque = IsOpaque(vertices);
        if (region is null && !opaque && area >= OwnRunArea)
        {
            DrawSolidByOpacity(vertices);
            return;
        }

        Submit(region, vertices, area, opaque, area >= OwnRunArea);
    }

    /// <summary>
    /// A large solid draw with some translucent triangles (a road's dashes over its ground): the
    /// opaque stretches go out without blending and the translucent ones with it, in their order.
    /// </summary>
    private void DrawSolidByOpacity(ReadOnlySpan<Vertex2D> vertices)
    {
        var start = 0;
        var startOpaque = IsOpaque(vertices[..3]);
        for (var i = 3; i <= vertices.Length; i += 3)
        {
            var opaque = i < vertices.Length && IsOpaque(vertices.Slice(i, 3));
            if (i < vertices.Length && opaque == startOpaque) continue;
            var part = vertices[start..i];
            Submit(null, part, TriangleCoverage.Of(part, CurrentClip), startOpaque, big: true);
            start = i;
            startOpaque = opaque;
        }
    }

    private void Submit(TextureRegion? region, ReadOnlySpan<Vertex2D> vertices, double area, bool opaqueVertices, bool big)
    {
        var count = vertices.Length;
        triangles += count / 3;
        covered += area;
        var state = Choose(region, opaqueVertices, big);
        if (state.Blend) blended += area;
        if (!state.Solid) textured += area;
        var origin = region is null ? WhiteTexel(state.Page) : new Vector2(region.U0, region.V0);
        var span = region is null ? Vector2.Zero : new Vector2(region.U1 - region.U0, region.V1 - region.V0);
        for (var done = 0; done < count;)
        {
            var chunk = Math.Min(count - done, GlBatch.Capacity - GlBatch.Capacity % 3);
            var target = batch.Reserve(state, chunk, Width, Height);
            for (var i = 0; i < chunk; i++)
            {
                ref readonly var vertex = ref vertices[done + i];
                target[i] = new Vertex2D(vertex.Position, origin + vertex.Uv * span, vertex.Color);
            }

            done += chunk;
        }
    }

    public void DrawText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, TextAlign align = TextAlign.Left)
    {
        if (text.IsEmpty || sizePx <= 0f || color.A == 0) return;
        var face = fonts.Pick(font, sizePx);
        if (face is null) return;
        var state = Choose(face.Page, opaqueTexels: false, big: false);
        var scale = sizePx / face.BaseSize;
        var (pageWidth, pageHeight) = pages.Size(face.Page);
        var inverseX = 1f / pageWidth;
        var inverseY = 1f / pageHeight;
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
                    var left = x + glyph.OffsetX * scale;
                    var top = lineTop + glyph.OffsetY * scale;
                    var right = left + glyph.Width * scale;
                    var bottom = top + glyph.Height * scale;
                    var u0 = glyph.PageX * inverseX;
                    var v0 = glyph.PageY * inverseY;
                    var u1 = (glyph.PageX + glyph.Width) * inverseX;
                    var v1 = (glyph.PageY + glyph.Height) * inverseY;
                    var tl = new Vertex2D(new Vector2(left, top), new Vector2(u0, v0), color);
                    var br = new Vertex2D(new Vector2(right, bottom), new Vector2(u1, v1), color);
                    var quad = batch.Reserve(state, 6, Width, Height);
                    quad[0] = tl;
                    quad[1] = new Vertex2D(new Vector2(right, top), new Vector2(u1, v0), color);
                    quad[2] = br;
                    quad[3] = tl;
                    quad[4] = br;
                    quad[5] = new Vertex2D(new Vector2(left, bottom), new Vector2(u0, v1), color);
                    glyphs++;
                    triangles += 2;
                    var glyphArea = (right - left) * (bottom - top);
                    covered += glyphArea;
                    blended += glyphArea;
                    textured += glyphArea;
                }

                x += glyph.Advance * scale;
            }

            lineTop += MathF.Round(sizePx * TextLayout.LineSpacing);
        }
    }

    public bool TryDrawOutlinedText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, Rgba outline, float outlinePx, TextAlign align)
    {
        if (target is not null || text.IsEmpty) return false;
        var entry = labels.Find(new OutlinedTextPictures<LabelPicture>.Label(font, text, position, sizePx, color, outline, outlinePx, align), BuildLabel);
        if (entry?.Picture is not { } picture) return false;
        var corner = OutlinedTextPictures<LabelPicture>.Label.Base(position) + entry.Offset;
        var far = corner + new Vector2(picture.Width, picture.Height);
        // Texel for pixel; its colours are premultiplied.
        var uv0 = labelPage.Uv(picture.Slot.X, picture.Slot.Y);
        var uv1 = labelPage.Uv(picture.Slot.X + picture.Width, picture.Slot.Y + picture.Height);
        var white = new Rgba(255, 255, 255);
        var tl = new Vertex2D(corner, uv0, white);
        var br = new Vertex2D(far, uv1, white);
        var quad = batch.Reserve(new BatchState(Solid: false, Page: labelPageNumber, Blend: true, Premultiplied: true), 6, Width, Height);
        quad[0] = tl;
        quad[1] = new Vertex2D(new Vector2(far.X, corner.Y), new Vector2(uv1.X, uv0.Y), white);
        quad[2] = br;
        quad[3] = tl;
        quad[4] = br;
        quad[5] = new Vertex2D(new Vector2(corner.X, far.Y), new Vector2(uv0.X, uv1.Y), white);
        triangles += 2;
        var area = TriangleCoverage.Of(quad, CurrentClip);
        covered += area;
        blended += area;
        textured += area;
        return true;
    }

    /// <summary>
    /// Draws a label glyph by glyph into a slot of the label page: premultiplied, so that the
    /// picture blended over the screen gives what the glyphs blended over it one by one would.
    /// </summary>
    private (LabelPicture Picture, int Page, Vector2 Offset)? BuildLabel(OutlinedTextPictures<LabelPicture>.Label label)
    {
        var size = MeasureText(label.Font, label.Text, label.SizePx);
        if (size.X <= 0f || size.Y <= 0f) return null;
        // Room for the outline and for glyphs that reach past their advance or below the line.
        var margin = MathF.Ceiling(label.OutlinePx) + MathF.Ceiling(label.SizePx * 0.3f) + 2f;
        var share = label.Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1f, _ => 0f };
        var origin = OutlinedTextPictures<LabelPicture>.Label.Base(new Vector2(label.Position.X - share * size.X - margin, label.Position.Y - margin));
        var width = (int)(MathF.Ceiling(size.X) + 2f * margin + 4f);
        var height = (int)(MathF.Ceiling(size.Y) + 2f * margin + 4f);
        if (labelPage.Shelves.Allocate(width, height) is not { } slot) return null;
        // Runs gathered so far may sample the slot being drawn over (a label let go this frame).
        Flush();
        if (clips.Count > 0) Raylib_cs.Raylib.EndScissorMode();
        if (!labelPage.TryCreate())
        {
            labelPage.Shelves.Release(slot);
            if (clips.Count > 0) ApplyClip(clips.Peek());
            return null;
        }

        var counts = (triangles, glyphs, covered, blended, textured);
        Raylib_cs.Raylib.BeginTextureMode(labelPage.Target);
        // Only this slot is cleared and drawn: the other labels stay as they are.
        Raylib_cs.Raylib.BeginScissorMode(slot.X, slot.Y, slot.Width, slot.Height);
        ColourClear.Clear(new Color(0, 0, 0, 0));
        const int srcAlpha = 0x0302, oneMinusSrcAlpha = 0x0303, one = 1, add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(srcAlpha, oneMinusSrcAlpha, one, oneMinusSrcAlpha, add, add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        target = (labelPage.Width, labelPage.Height);
        try
        {
            // Moved by whole even pixels only, so every glyph lands on the same pixel it would on screen.
            var at = label.Position - origin + new Vector2(slot.X, slot.Y);
            this.DrawTextOutlinedGlyphs(label.Font, label.Text, at, label.SizePx, label.Color, label.Outline, label.OutlinePx, label.Align);
            Flush();
        }
        finally
        {
            target = null;
            Raylib_cs.Raylib.EndScissorMode();
            Raylib_cs.Raylib.EndTextureMode();
            Rlgl.SetBlendMode(BlendMode.Alpha);
            (triangles, glyphs, covered, blended, textured) = counts;
            if (clips.Count > 0) ApplyClip(clips.Peek());
        }

        return (new LabelPicture(slot, width, height), labelPageNumber, origin - OutlinedTextPictures<LabelPicture>.Label.Base(label.Position));
    }

    // The slot is drawn over only after a flush (see BuildLabel), so runs gathered so far may keep sampling it.
    private void ReleaseLabel(int page, LabelPicture picture) => labelPage.Shelves.Release(picture.Slot);

    public Vector2 MeasureText(FontStyle font, ReadOnlySpan<char> text, float sizePx)
    {
        var face = fonts.Pick(font, sizePx);
        return face is null ? Vector2.Zero : face.Measure(text, sizePx);
    }

    public void PushClip(RectF rect)
    {
        Flush();
        var clip = rect.Intersect(CurrentClip);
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
        saving?.Wait();
        labels.Clear(ReleaseLabel);
        foreach (var id in ownTextures.Values) Rlgl.UnloadTexture(id);
        ownTextures.Clear();
        labelPage.Dispose();
        batch.Dispose();
        programs.Dispose();
        pages.Dispose();
    }

    /// <summary>The GPU texture behind a page number (an atlas page or a texture of its own); 0 when there is none.</summary>
    private uint TextureOf(int page) =>
        page == labelPageNumber ? labelPage.Texture
        : RuntimeTexturePages.IsRuntime(page) ? ownTextures.GetValueOrDefault(page) : page >= 0 && page < pages.Count ? pages.Texture(page) : 0u;

    private Vector2 WhiteTexel(int page) => new(pages.WhiteTexel(page).U, pages.WhiteTexel(page).V);

    private RectF CurrentClip => clips.Count > 0 ? clips.Peek() : new RectF(0, 0, Width, Height);

    private static bool IsOpaque(ReadOnlySpan<Vertex2D> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A != 255) return false;
        }

        return true;
    }

    private static void ApplyClip(RectF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        Raylib_cs.Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(clip.Right) - x), Math.Max(0, (int)MathF.Ceiling(clip.Bottom) - y));
    }

    /// <summary>
    /// The run a draw goes into. A solid shape (no region) joins whatever run is open, through the
    /// page's white texel, unless it is large enough for a solid run of its own; a picture joins
    /// an open run of its page. Blending is left out only where the result is the same without it.
    /// </summary>
    private BatchState Choose(TextureRegion? region, bool opaqueVertices, bool big)
    {
        if (region is not null) return Choose(region.Page, opaqueVertices && region.IsOpaque, big);
        var current = batch.Current;
        if (big) return new BatchState(Solid: true, Page: 0, Blend: !opaqueVertices);
        // A texture of its own has no white texel: a solid shape after one goes back to an atlas
        // page. So does one after a label: a panel under the next label then joins the atlas
        // run of the icons beside it, and the labels keep to a run of their own.
        if (current is { } open && (open.Solid || !RuntimeTexturePages.IsRuntime(open.Page)) && (open.Blend || opaqueVertices)) return open;
        return new BatchState(Solid: false, Page: RuntimeTexturePages.IsRuntime(lastPage) ? 0 : lastPage, Blend: true);
    }

    private BatchState Choose(int page, bool opaqueTexels, bool big)
    {
        lastPage = page;
        if (batch.Current is { Solid: false } open && open.Page == page)
        {
            if (!open.Blend && opaqueTexels) return open;
            if (open.Blend && !(big && opaqueTexels)) return open;
        }

        return new BatchState(Solid: false, Page: page, Blend: !(big && opaqueTexels));
    }

    private void Flush() => batch.Flush(Width, Height);
}
