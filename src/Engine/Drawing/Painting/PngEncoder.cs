/*
 * Turns a picture's RGBA bytes into a complete PNG held in memory. Encode writes the signature,
 * then the header, pixel and end chunks in the order the format requires. Compress filters and
 * deflates the rows, and WriteChunk frames each payload with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>
/// Writes 8-bit RGBA PNGs: one IHDR, one IDAT (zlib, each row with the "Up" filter, which
/// shrinks flat cartoon areas well), IEND.
/// </summary>
internal static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Encode(PixelImage image)
    {
        using var output = new MemoryStream();
        output.Write(Signature);

        // Bytes 10 to 12 stay zero: deflate compression, the standard filter set, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(image));
        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    private static byte[] Compress(PixelImage image)
    {
        var stride = image.Width * 4;
        var pixels = image.Pixels;
        var row = new byte[stride + 1];
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes its final block and checksum, so this scope must close
        // before ToArray; leaveOpen keeps the target open.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < image.Height; y++)
            {
                row[0] = 2; // Up
                var start = y * stride;
                for (var i = 0; i < stride; i++)
                {
                    var above = y > 0 ? pixels[start - stride + i] : (byte)0;
                    // The subtraction wraps modulo 256, as the filter expects: 10 under 12 stores
                    // 254, and a row equal to the one above stores zeros.
                    row[i + 1] = (byte)(pixels[start + i] - above);
                }
                zlib.Write(row);
            }
        }
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so the type's CRC is carried into
        // the data's.
        var crc = Crc32.Compute(data, Crc32.Compute(typeBytes));
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
