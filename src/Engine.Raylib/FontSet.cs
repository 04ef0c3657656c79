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

    public FontSet(RaylibRenderer renderer)
    {
        this.renderer = renderer;
    }

    public string Description { get; private set; } = "none";

    public static int[] Codepoints { get; } = BuildCodepoints();

    public void Load()
    {
        var path = FontLocator.FindFriendlyFont();
        if (path is not null)
        {
            foreach (var size in BaseSizes)
            {
                var face = LoadFile(path, size);
                if (face is null)
                {
                    faces.Clear();
                    break;
                }

                faces.Add(face);
            }

            if (faces.Count > 0)
            {
                Description = path;
                Log.Info($"Text font: {path}");
                return;
            }
        }

        var fallback = LoadDefault();
        if (fallback is not null) faces.Add(fallback);
        Description = "raylib built-in font";
        Log.Warn("No font file could be loaded; using raylib's built-in font.");
    }

    /// <summary>Both styles share the faces: the friendly fonts are bold already.</summary>
    public FontFace? Pick(FontStyle style, float sizePx)
    {
        if (faces.Count == 0) return null;
        foreach (var face in faces)
        {
            if (face.BaseSize >= sizePx * 0.8f) return face;
        }

        return faces[^1];
    }

    private FontFace? LoadFile(string path, int size)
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

    private FontFace? LoadDefault()
    {
        var font = Raylib_cs.Raylib.GetFontDefault();
        if (!Raylib_cs.Raylib.IsFontValid(font)) return null;
        // The built-in font has no advances; raylib spaces it by a tenth of its size.
        return Capture(font, "font:default", extraAdvance: Math.Max(1, font.BaseSize / 10));
    }

    /// <summary>Copies the font's glyph atlas into ours and keeps the metrics of every glyph.</summary>
    private unsafe FontFace Capture(Font font, string name, int extraAdvance)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(font.Texture);
        Raylib_cs.Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var picture = new PixelImage(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).CopyTo(picture.Pixels);
        Raylib_cs.Raylib.UnloadImage(image);

        var region = renderer.UploadImage(name, picture);
        var face = new FontFace(name, font.BaseSize, region.Page);
        var padding = font.GlyphPadding;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            var advance = (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) + extraAdvance;
            face.Add(glyph.Value, new GlyphMetrics(
                region.X + rec.X - padding,
                region.Y + rec.Y - padding,
                rec.Width + 2 * padding,
                rec.Height + 2 * padding,
                glyph.OffsetX - padding,
                glyph.OffsetY - padding,
                advance));
        }

        return face;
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
