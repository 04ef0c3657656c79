using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// A renderer without a screen, for tests and the headless benchmark. It packs uploads like the
/// real one, counts draw calls by the same batching rule (a new call on a page or clip change),
/// keeps the calls of the last finished frame, and measures text with a fixed advance of
/// <see cref="AdvancePerSize"/> times the size per character.
/// </summary>
public sealed class RecordingRenderer : IRenderer
{
    public const float AdvancePerSize = 0.5f;

    /// <summary>Fonts are taken to live on the first page, as the window renderer places them.</summary>
    private const int FontPage = 0;

    private readonly AtlasPacker packer;
    private readonly Dictionary<string, TextureRegion> regions = new(StringComparer.Ordinal);
    private readonly Dictionary<int, TextureRegion> ownTextures = new();
    private int nextOwnPage = RuntimeTexturePages.First;
    private readonly Stack<RectF> clips = new();
    private List<RecordedDraw> current = new();
    private List<RecordedDraw> last = new();
    private int page = -1;
    private bool batchOpen;
    private int drawCalls;
    private int triangles;
    private int glyphs;
    private double covered;

    public RecordingRenderer(int width = 1280, int height = 720, int pageSize = 4096, int padding = 2)
    {
        Width = width;
        Height = height;
        packer = new AtlasPacker(pageSize, padding);
        packer.TryPack(1, 1, out _, out _, out _);
    }

    public int Width { get; set; }

    public int Height { get; set; }

    public RenderStats Stats { get; private set; }

    /// <summary>Off: only counts (no per-call record, no allocation), as the benchmark wants.</summary>
    public bool RecordCalls { get; set; } = true;

    /// <summary>The calls of the last finished frame, in order.</summary>
    public IReadOnlyList<RecordedDraw> LastFrame => last;

    public int PageCount => packer.PageCount;

    public IReadOnlyDictionary<string, TextureRegion> Regions => regions;

    public RectF CurrentClip => clips.Count > 0 ? clips.Peek() : new RectF(0, 0, Width, Height);

    /// <summary>The texts drawn in the last finished frame, in order.</summary>
    public IEnumerable<string> TextsDrawn() =>
        last.Where(d => d.Kind == RecordedDrawKind.Text).Select(d => d.Text!);

    public TextureRegion UploadImage(string name, PixelImage image)
    {
        if (!packer.TryPack(image.Width, image.Height, out var p, out var x, out var y))
        {
            Diagnostics.Log.Error($"Picture '{name}' ({image.Width}x{image.Height}) does not fit an atlas page of {packer.PageSize}; drawing it white.");
            var white = new TextureRegion(name, 0, 0, 0, AtlasPacker.WhiteBlockSize, AtlasPacker.WhiteBlockSize, packer.PageSize);
            regions[name] = white;
            return white;
        }

        var region = new TextureRegion(name, p, x, y, image.Width, image.Height, packer.PageSize) { Summary = PictureSummary.Of(image) };
        regions[name] = region;
        return region;
    }

    public IReadOnlyList<TextureRegion> UploadImages(IReadOnlyList<(string Name, PixelImage Image)> pictures) =>
        pictures.Select(p => UploadImage(p.Name, p.Image)).ToArray();

    public TextureRegion? FindRegion(string name) => regions.GetValueOrDefault(name);

    /// <summary>Textures of their own made by <see cref="UploadTexture"/> and not released yet, by page.</summary>
    public IReadOnlyDictionary<int, TextureRegion> OwnTextures => ownTextures;

    public TextureRegion UploadTexture(string name, PixelImage image)
    {
        var side = RuntimeTexturePages.SideFor(image.Width, image.Height) + 2;
        var region = new TextureRegion(name, nextOwnPage++, 1, 1, image.Width, image.Height, side);
        ownTextures[region.Page] = region;
        return region;
    }

    public void ReleaseTexture(TextureRegion region) => ownTextures.Remove(region.Page);

    /// <summary>Nothing is drawn here, so there is nothing to lay out ahead: pictures are packed as they come.</summary>
    public void ReserveAtlas(IReadOnlyList<(string Name, int Width, int Height)> pictures)
    {
    }

    public bool TryLoadAtlas(string path, ReadOnlySpan<byte> key) => false;

    public bool SaveAtlas(string path, ReadOnlySpan<byte> key) => false;

    public void BeginFrame()
    {
        current.Clear();
        clips.Clear();
        page = -1;
        batchOpen = false;
        drawCalls = triangles = glyphs = 0;
        covered = 0;
    }

    public void EndFrame()
    {
        Stats = new RenderStats(drawCalls, triangles, glyphs, covered);
        (last, current) = (current, last);
        current.Clear();
    }

    /// <summary>Clearing happens at once on the GPU, so whatever was batched goes first.</summary>
    public void Clear(Rgba color)
    {
        batchOpen = false;
        Record(new RecordedDraw(RecordedDrawKind.Clear, null, 0, null, default, 0, color, CurrentClip));
    }

    public void DrawTriangles(TextureRegion? region, ReadOnlySpan<Vertex2D> vertices)
    {
        if (vertices.Length < 3) return;
        Use(region?.Page ?? (page < 0 || RuntimeTexturePages.IsRuntime(page) ? 0 : page));
        triangles += vertices.Length / 3;
        covered += TriangleCoverage.Of(vertices, CurrentClip);
        if (RecordCalls)
        {
            Record(new RecordedDraw(RecordedDrawKind.Triangles, region?.Name, vertices.Length, null, vertices[0].Position, 0, vertices[0].Color, CurrentClip) { Uv = vertices[0].Uv });
        }
    }

    public void DrawText(FontStyle font, ReadOnlySpan<char> text, Vector2 position, float sizePx, Rgba color, TextAlign align = TextAlign.Left)
    {
        var visible = 0;
        foreach (var c in text)
        {
            if (!char.IsWhiteSpace(c)) visible++;
        }

        if (visible > 0)
        {
            Use(FontPage);
            glyphs += visible;
            triangles += visible * 2;
            // Glyph boxes are not known here: count each as a box one advance wide and one size tall.
            covered += visible * sizePx * sizePx * AdvancePerSize;
        }

        if (RecordCalls)
        {
            Record(new RecordedDraw(RecordedDrawKind.Text, null, visible * 6, text.ToString(), position, sizePx, color, CurrentClip));
        }
    }

    public Vector2 MeasureText(FontStyle font, ReadOnlySpan<char> text, float sizePx)
    {
        var widest = 0;
        var run = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                run = 0;
                continue;
            }

            run++;
            widest = Math.Max(widest, run);
        }

        return new Vector2(widest * sizePx * AdvancePerSize, TextLayout.Height(TextLayout.CountLines(text), sizePx));
    }

    public void PushClip(RectF rect)
    {
        var clip = rect.Intersect(CurrentClip);
        clips.Push(clip);
        batchOpen = false;
        if (RecordCalls) Record(new RecordedDraw(RecordedDrawKind.PushClip, null, 0, null, default, 0, default, clip));
    }

    public void PopClip()
    {
        if (clips.Count == 0)
        {
            Diagnostics.Log.Warn("PopClip without a matching PushClip; ignored.");
            return;
        }

        clips.Pop();
        batchOpen = false;
        if (RecordCalls) Record(new RecordedDraw(RecordedDrawKind.PopClip, null, 0, null, default, 0, default, CurrentClip));
    }

    private void Use(int wanted)
    {
        if (batchOpen && wanted == page) return;
        page = wanted;
        batchOpen = true;
        drawCalls++;
    }

    private void Record(RecordedDraw draw)
    {
        if (RecordCalls) current.Add(draw);
    }
}
