using System.Numerics;
using System.Runtime;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The procedural sprites as the renderer sees them: each picture is painted by the library and
/// uploaded once, on first use or all together by <see cref="UploadAll"/>. Also holds the soft
/// round dot that particles use when they name no sprite.
/// </summary>
public sealed class SpriteAtlas
{
    public const string DotName = "__dot";

    private const int DotSize = 32;

    private static readonly SpriteDefinition DotDefinition = new(DotName, DotSize, DotSize, new Vector2(0.5f, 0.5f), DotSize, static _ => { });

    private readonly IRenderer renderer;
    private readonly Dictionary<string, SpriteFrame?> frames = new(StringComparer.Ordinal);
    private readonly HashSet<string> ownTextures = new(StringComparer.Ordinal);
    private SpriteFrame? dot;

    public SpriteAtlas(IRenderer renderer, SpriteLibrary? library = null)
    {
        this.renderer = renderer;
        Library = library ?? new SpriteLibrary();
    }

    public SpriteLibrary Library { get; }

    /// <summary>A soft white disc one unit across, tinted by whoever draws it.</summary>
    public SpriteFrame Dot => dot ??= new SpriteFrame(DotDefinition, renderer.FindRegion(DotName) ?? renderer.UploadImage(DotName, PaintDot()));

    /// <summary>Where the last <see cref="UploadAll"/> took the pictures from.</summary>
    public AtlasSource LastSource { get; private set; }

    /// <summary>The sprite of that name; false (logged once by the library) for an unknown one.</summary>
    public bool TryGet(string? name, out SpriteFrame frame)
    {
        frame = null!;
        if (string.IsNullOrEmpty(name)) return false;
        if (!frames.TryGetValue(name, out var found))
        {
            found = Load(name);
            frames[name] = found;
        }

        if (found is null) return false;
        frame = found;
        return true;
    }

    /// <summary>
    /// Makes every registered sprite ready to draw. With <paramref name="cachePath"/>, the pages
    /// of an earlier start come from that file when it was made by the same painting code from
    /// the same inputs; otherwise the atlas is laid out, <paramref name="beforePainting"/> runs
    /// (a splash frame, say: the renderer's fonts are in by then), every picture is painted (in
    /// parallel) and uploaded, and the file is written for next time. The painted pictures are
    /// let go afterwards: the atlas holds them, with a <see cref="PictureSummary"/> each.
    /// </summary>
    public AtlasSource UploadAll(string? cachePath = null, Action? beforePainting = null)
    {
        var key = cachePath is null ? null : CacheKey();
        if (key is not null && renderer.TryLoadAtlas(cachePath!, key))
        {
            var missing = 0;
            foreach (var name in Library.Names)
            {
                var region = renderer.FindRegion(name);
                if (region is null) missing++;
                else frames[name] = new SpriteFrame(Library.Get(name)!, region);
            }

            if (missing > 0) Diagnostics.Log.Warn($"{missing} pictures were not in the picture cache; they are painted when first drawn.");
            return LastSource = AtlasSource.Cache;
        }

        var pending = Library.Names.Where(n => !frames.ContainsKey(n)).ToList();
        renderer.ReserveAtlas([(DotName, DotSize, DotSize), .. pending.Select(n => Library.Get(n)!).Select(d => (d.Name, d.Width, d.Height))]);
        beforePainting?.Invoke();
        _ = Dot;
        var pictures = Library.PaintAll();
        var regions = renderer.UploadImages(pending.Select(n => (n, pictures[n])).ToArray());
        for (var i = 0; i < pending.Count; i++) frames[pending[i]] = new SpriteFrame(Library.Get(pending[i])!, regions[i]);
        Library.ReleasePictures();
        if (key is not null) renderer.SaveAtlas(cachePath!, key);
        // Painting leaves hundreds of megabytes of garbage (masks, rows, pictures): hand it back
        // to the system now, before the game starts, rather than carry it through the first race.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return LastSource = AtlasSource.Painted;
    }

    /// <summary>
    /// What the pictures depend on: every sprite's name, size, pivot and scale, and the build of
    /// every assembly whose code paints them (the painters, the engine's drawing, the renderer's
    /// packing and fonts). Deterministic builds keep it across rebuilds of the same code.
    /// </summary>
    private byte[] CacheKey()
    {
        var parts = new List<string> { "renderer " + renderer.GetType().FullName };
        var modules = new SortedSet<string>(StringComparer.Ordinal)
        {
            typeof(SpriteAtlas).Assembly.ManifestModule.ModuleVersionId.ToString(),
            renderer.GetType().Assembly.ManifestModule.ModuleVersionId.ToString(),
        };
        foreach (var name in Library.Names)
        {
            var d = Library.Get(name)!;
            parts.Add(FormattableString.Invariant($"{d.Name}|{d.Width}|{d.Height}|{d.Pivot.X}|{d.Pivot.Y}|{d.PixelsPerUnit}"));
            modules.Add(d.Paint.Method.Module.ModuleVersionId.ToString());
        }

        parts.AddRange(modules);
        return AtlasCacheFile.KeyOf(parts);
    }

    /// <summary>Forgets a sprite's upload, so that a repainted picture is uploaded on next use.</summary>
    public void Invalidate(string name) => frames.Remove(name);

    /// <summary>
    /// Shows <paramref name="image"/> (a picture that arrived while the game runs, such as a
    /// downloaded icon) under the sprite name <paramref name="name"/>, on a texture of its own
    /// outside the atlas; a picture shown before under that name is released first.
    /// </summary>
    public SpriteFrame SetTexture(string name, PixelImage image, Vector2 pivot, float pixelsPerUnit)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        RemoveTexture(name);
        var definition = new SpriteDefinition(name, image.Width, image.Height, pivot, pixelsPerUnit, static _ => { });
        var frame = new SpriteFrame(definition, renderer.UploadTexture(name, image));
        frames[name] = frame;
        ownTextures.Add(name);
        return frame;
    }

    /// <summary>Drops a picture shown by <see cref="SetTexture"/> and frees its texture; other names are left alone.</summary>
    public void RemoveTexture(string name)
    {
        if (!ownTextures.Remove(name)) return;
        if (frames.Remove(name, out var frame) && frame is not null) renderer.ReleaseTexture(frame.Region);
    }

    private SpriteFrame? Load(string name)
    {
        var definition = Library.Get(name);
        if (definition is null) return null;
        var image = Library.GetImage(name);
        return image is null ? null : new SpriteFrame(definition, renderer.UploadImage(name, image));
    }

    private static PixelImage PaintDot()
    {
        var image = new PixelImage(DotSize, DotSize);
        var centre = DotSize * 0.5f;
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var distance = MathF.Sqrt((x + 0.5f - centre) * (x + 0.5f - centre) + (y + 0.5f - centre) * (y + 0.5f - centre)) / centre;
                // Solid core, smooth falloff over the outer third.
                var alpha = Math.Clamp((1f - distance) * 3f, 0f, 1f);
                image.SetPixel(x, y, new Rgba(255, 255, 255, (byte)(alpha * 255f)));
            }
        }

        return image;
    }
}
