using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// A picture in memory: RGBA8, straight (not premultiplied) alpha, rows top to bottom, which is
/// what PNG files and the renderer's default alpha blending expect.
/// </summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Image size {width}x{height} must be positive.");
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>R, G, B, A bytes per pixel, row by row.</summary>
    public byte[] Pixels { get; }

    public int ByteCount => Pixels.Length;

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>Outside the image: transparent.</summary>
    public Rgba GetPixel(int x, int y)
    {
        if (!Contains(x, y)) return Rgba.Transparent;
        var i = (y * Width + x) * 4;
        return new Rgba(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Replaces the pixel (no blending); outside the image does nothing.</summary>
    public void SetPixel(int x, int y, Rgba colour)
    {
        if (!Contains(x, y)) return;
        var i = (y * Width + x) * 4;
        Pixels[i] = colour.R;
        Pixels[i + 1] = colour.G;
        Pixels[i + 2] = colour.B;
        Pixels[i + 3] = colour.A;
    }

    public void Clear(Rgba colour)
    {
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = colour.R;
            Pixels[i + 1] = colour.G;
            Pixels[i + 2] = colour.B;
            Pixels[i + 3] = colour.A;
        }
    }

    /// <summary>Draws <paramref name="source"/> over this image with its top-left at (x, y), alpha blended; parts outside are cut off.</summary>
    public void Blit(PixelImage source, int x, int y)
    {
        var x0 = Math.Max(0, x);
        var y0 = Math.Max(0, y);
        var x1 = Math.Min(Width, x + source.Width);
        var y1 = Math.Min(Height, y + source.Height);
        for (var ty = y0; ty < y1; ty++)
        {
            var si = ((ty - y) * source.Width + (x0 - x)) * 4;
            var di = (ty * Width + x0) * 4;
            for (var tx = x0; tx < x1; tx++, si += 4, di += 4)
            {
                var a = source.Pixels[si + 3];
                if (a == 0) continue;
                PixelBlend.Over(Pixels, di, source.Pixels[si], source.Pixels[si + 1], source.Pixels[si + 2], a / 255f);
            }
        }
    }

    /// <summary>Counts pixels whose alpha is above <paramref name="threshold"/>.</summary>
    public int CountCovered(byte threshold = 0)
    {
        var count = 0;
        for (var i = 3; i < Pixels.Length; i += 4)
            if (Pixels[i] > threshold) count++;
        return count;
    }

    public byte[] EncodePng() => PngEncoder.Encode(this);

    /// <summary>Writes a PNG, creating the folder if needed. Failures are logged, not thrown.</summary>
    public bool SavePng(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, EncodePng());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not save picture '{path}'", e);
            return false;
        }
    }
}
