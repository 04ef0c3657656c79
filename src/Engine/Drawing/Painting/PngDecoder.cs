using System.Buffers.Binary;
using StbImageSharp;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// Reads PNG files that came from outside (downloaded icons) into pictures. The bytes are not
/// trusted: only a PNG by its signature and header is decoded, its size is checked against
/// <c>maxSide</c> before a pixel is unpacked (so a tiny file cannot claim a giant picture), and
/// a decoder failure is an answer, never an exception.
/// </summary>
public static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    /// <summary>Whether the bytes start like a PNG file (signature and header chunk).</summary>
    public static bool LooksLikePng(ReadOnlySpan<byte> bytes) => bytes.Length >= 24 && bytes[..Signature.Length].SequenceEqual(Signature);

    /// <summary>Decodes to straight-alpha RGBA; false with the reason when the bytes are not a usable PNG.</summary>
    public static bool TryDecode(byte[] bytes, int maxSide, out PixelImage image, out string reason)
    {
        image = null!;
        if (!LooksLikePng(bytes))
        {
            reason = "not a PNG picture";
            return false;
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4));
        if (width <= 0 || height <= 0 || width > maxSide || height > maxSide)
        {
            reason = $"a picture of {width}x{height} (at most {maxSide}x{maxSide} is shown)";
            return false;
        }

        ImageResult decoded;
        try
        {
            decoded = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error)
        {
            // The decoder throws plain exceptions for damaged data; the caller logs the reason,
            // and where it was thrown goes to the debug log in case it was a fault of ours.
            reason = "a damaged PNG (" + error.Message + ")";
            Log.Debug("PNG decoding failed", error);
            return false;
        }

        if (decoded is null || decoded.Width != width || decoded.Height != height || decoded.Data is null || decoded.Data.Length < width * height * 4)
        {
            reason = "a damaged PNG";
            return false;
        }

        image = new PixelImage(width, height);
        Buffer.BlockCopy(decoded.Data, 0, image.Pixels, 0, width * height * 4);
        reason = "";
        return true;
    }
}
