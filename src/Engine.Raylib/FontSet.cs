using Raylib_cs;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The game's text faces, rasterised at a small and a large size into the atlas (so text never
/// changes texture): the friendly font found on the system, or raylib's built-in one.
/// </summary>
internal sealed class FontSet
{
    /// <summary>Sizes the faces are rasterised at; text picks the smallest not much smaller than asked.</summary>
    private static readonly int[] BaseSizes = { 32, 72 };

    private readonly RaylibRenderer renderer;
    private readonly List<FontFace> faces = new();
    private string fontFile = "";

    public FontSet(RaylibRenderer renderer)
    {
        this.renderer = renderer;
    }

    public string Description { get; private set; } = "none";

    public static int[] Codepoints { get; } = BuildCodepoints();

    /// <summary>The faces are ready (loaded, restored or given up on).</summary>
    public bool Loaded { get; private set; }

    /// <summary>Rasterises the faces and uploads them wherever the atlas has room; needs the window.</summary>
    public void Load()
    {
        foreach (var picture in Rasterize()) AddFace(picture, renderer.UploadImage(picture.Name, picture.Picture));
    }

    /// <summary>
    /// Rasterises the friendly font found on the system at both sizes (raylib's built-in font
    /// when none loads), as pictures whose places the caller decides; see <see cref="AddFace"/>.
    /// </summary>
    public IReadOnlyList<FontPicture> Rasterize()
    {
        Loaded = true;
        faces.Clear();
        var path = FontLocator.FindFriendlyFont();
        if (path is not null)
        {
            var pictures = new List<FontPicture>();
            foreach (var size in BaseSizes)
            {
                var picture = LoadFile(path, size);
                if (picture is null)
                {
                    pictures.Clear();
                    break;
                }

                pictures.Add(picture);
            }

            if (pictures.Count > 0)
            {
                Description = path;
                fontFile = path;
                Log.Info($"Text font: {path}");
                return pictures;
            }
        }

        fontFile = "";
        Description = "raylib built-in font";
        Log.Warn("No font file could be loaded; using raylib's built-in font.");
        return LoadDefault() is { } fallback ? [fallback] : [];
    }

    /// <summary>Makes a face of a rasterised picture once it has its place in the atlas.</summary>
    public void AddFace(FontPicture picture, TextureRegion region)
    {
        var face = new FontFace(picture.Name, picture.BaseSize, region.Page);
        foreach (var (codepoint, glyph) in picture.Glyphs)
        {
            face.Add(codepoint, glyph with { PageX = glyph.PageX + region.X, PageY = glyph.PageY + region.Y });
        }

        faces.Add(face);
        faces.Sort((a, b) => a.BaseSize.CompareTo(b.BaseSize));
    }

    /// <summary>Both styles share the faces: the friendly fonts are bold already.</summary>
    public FontFace? Pick(FontStyle style, float sizePx)
    {
        if (!Loaded) Load();
        if (faces.Count == 0) return null;
        foreach (var face in faces)
        {
            if (face.BaseSize >= sizePx * 0.8f) return face;
        }

        return faces[^1];
    }

    /// <summary>The faces' glyphs and the font file they came from, for the atlas cache.</summary>
    public byte[] Save()
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory))
        {
            writer.Write(fontFile);
            var (length, written) = FileIdentity(fontFile);
            writer.Write(length);
            writer.Write(written);
            writer.Write(Description);
            writer.Write(faces.Count);
            foreach (var face in faces)
            {
                writer.Write(face.Name);
                writer.Write(face.BaseSize);
                writer.Write(face.Page);
                var glyphs = face.All().ToArray();
                writer.Write(glyphs.Length);
                foreach (var (codepoint, g) in glyphs)
                {
                    writer.Write(codepoint);
                    writer.Write(g.PageX);
                    writer.Write(g.PageY);
                    writer.Write(g.Width);
                    writer.Write(g.Height);
                    writer.Write(g.OffsetX);
                    writer.Write(g.OffsetY);
                    writer.Write(g.Advance);
                }
            }
        }

        return memory.ToArray();
    }

    /// <summary>
    /// Takes the faces from an atlas cache; false when the font file they came from has changed
    /// or gone since (the cache is stale then) or the data is damaged.
    /// </summary>
    public bool TryRestore(byte[] data)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(data));
            var file = reader.ReadString();
            var length = reader.ReadInt64();
            var written = reader.ReadInt64();
            if (FileIdentity(file) != (length, written))
            {
                Log.Warn($"The picture cache was made with font '{file}', which has changed since; painting again.");
                return false;
            }

            var description = reader.ReadString();
            var restored = new List<FontFace>();
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var face = new FontFace(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
                var glyphs = reader.ReadInt32();
                for (var j = 0; j < glyphs; j++)
                {
                    var codepoint = reader.ReadInt32();
                    face.Add(codepoint, new GlyphMetrics(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(),
                        reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));
                }

                restored.Add(face);
            }

            faces.Clear();
            faces.AddRange(restored);
            fontFile = file;
            Description = description;
            Loaded = true;
            return true;
        }
        catch (Exception error) when (error is IOException or EndOfStreamException or ArgumentException)
        {
            Log.Warn($"The fonts in the picture cache cannot be read ({error.Message}); painting again.");
            return false;
        }
    }

    /// <summary>Size and last write time of the font file; zeros for the built-in font or a missing file.</summary>
    private static (long Length, long Written) FileIdentity(string path)
    {
        if (string.IsNullOrEmpty(path)) return (0, 0);
        var info = new FileInfo(path);
        return info.Exists ? (info.Length, info.LastWriteTimeUtc.Ticks) : (-1, -1);
    }

    private FontPicture? LoadFile(string path, int size)
    {
        var font = Raylib_cs.Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
        if (!Raylib_cs.Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            Log.Warn($"Font '{path}' could not be loaded at {size} px.");
            if (font.Texture.Id != 0) Raylib_cs.Raylib.UnloadFont(font);
            return null;
        }

        try
        {
            return Capture(font, $"font:{Path.GetFileName(path)}:{size}", extraAdvance: 0);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFont(font);
        }
    }

    private FontPicture? LoadDefault()
    {
        var font = Raylib_cs.Raylib.GetFontDefault();
        if (!Raylib_cs.Raylib.IsFontValid(font)) return null;
        // The built-in font has no advances; raylib spaces it by a tenth of its size.
        return Capture(font, "font:default", extraAdvance: Math.Max(1, font.BaseSize / 10));
    }

    /// <summary>Copies the font's glyph picture out of raylib and keeps the metrics of every glyph, relative to that picture.</summary>
    private static unsafe FontPicture Capture(Font font, string name, int extraAdvance)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(font.Texture);
        Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // raylib's glyph sheet is a square power of two, mostly empty below and right of the
        // glyphs: only the part they use goes into the atlas.
        var usedWidth = 1;
        var usedHeight = 1;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var rec = font.Recs[i];
            usedWidth = Math.Max(usedWidth, (int)MathF.Ceiling(rec.X + rec.Width) + font.GlyphPadding + 1);
            usedHeight = Math.Max(usedHeight, (int)MathF.Ceiling(rec.Y + rec.Height) + font.GlyphPadding + 1);
        }

        usedWidth = Math.Min(usedWidth, image.Width);
        usedHeight = Math.Min(usedHeight, image.Height);
        var picture = new PixelImage(usedWidth, usedHeight);
        var sheet = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
        for (var y = 0; y < usedHeight; y++) sheet.Slice(y * image.Width * 4, usedWidth * 4).CopyTo(picture.Pixels.AsSpan(y * usedWidth * 4));
        Raylib_cs.Raylib.UnloadImage(image);

        var glyphs = new List<(int, GlyphMetrics)>();
        var padding = font.GlyphPadding;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            var advance = (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) + extraAdvance;
            glyphs.Add((glyph.Value, new GlyphMetrics(
                rec.X - padding,
                rec.Y - padding,
                rec.Width + 2 * padding,
                rec.Height + 2 * padding,
                glyph.OffsetX - padding,
                glyph.OffsetY - padding,
                advance)));
        }

        return new FontPicture(name, font.BaseSize, picture, glyphs);
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        // Punctuation and symbols the screens use: quotes, dashes, ellipsis, bullet, euro,
        // arrows, star, heart, check mark and multiplication sign.
        list.AddRange(new[] { 0x2018, 0x2019, 0x201C, 0x201D, 0x2013, 0x2014, 0x2026, 0x2022, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2665, 0x2713 });
        return list.ToArray();
    }
}
