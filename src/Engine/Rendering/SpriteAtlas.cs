using System.Numerics;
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

    private readonly IRenderer renderer;
    private readonly Dictionary<string, SpriteFrame?> frames = new(StringComparer.Ordinal);
    private readonly HashSet<string> ownTextures = new(StringComparer.Ordinal);

    public SpriteAtlas(IRenderer renderer, SpriteLibrary? library = null)
    {
        this.renderer = renderer;
        Library = library ?? new SpriteLibrary();
        var dotDefinition = new SpriteDefinition(DotName, DotSize, DotSize, new Vector2(0.5f, 0.5f), DotSize, static _ => { });
        Dot = new SpriteFrame(dotDefinition, renderer.UploadImage(DotName, PaintDot()));
    }

    public SpriteLibrary Library { get; }

    /// <summary>A soft white disc one unit across, tinted by whoever draws it.</summary>
    public SpriteFrame Dot { get; }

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

    /// <summary>Paints (in parallel) and uploads every registered sprite not uploaded yet, tallest first for tight packing.</summary>
    public void UploadAll()
    {
        var pictures = Library.PaintAll();
        foreach (var name in Library.Names.Where(n => !frames.ContainsKey(n)).OrderByDescending(n => pictures[n].Height))
        {
            var definition = Library.Get(name)!;
            frames[name] = new SpriteFrame(definition, renderer.UploadImage(name, pictures[name]));
        }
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
