/*
 * Turns float samples into a complete mono WAV stream: a 44-byte header, then the samples as
 * little-endian 16-bit integers. The clip and file overloads both end in the span overload, which
 * does the work. Sizes are computed up front, so output runs straight forward and the stream need
 * not seek.
 */
using System.Buffers.Binary;

namespace ZoomHills.Engine.Audio;

/// <summary>Writes mono 16-bit PCM WAV files (samples rounded and clamped, no dither).</summary>
public static class WavWriter
{
    public const int HeaderSize = 44;

    public static void Write(Stream stream, AudioClip clip) => Write(stream, clip.Samples, clip.SampleRate);

    public static void Write(Stream stream, ReadOnlySpan<float> samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        const short channels = 1;
        const short bitsPerSample = 16;
        const short blockAlign = channels * bitsPerSample / 8;
        // Two bytes per sample, so 1,000 samples give 2,000. An overflow throws here, before
        // anything has been written.
        int dataBytes = checked(samples.Length * blockAlign);

        Span<byte> header = stackalloc byte[HeaderSize];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(header[8..]);
        "fmt "u8.CopyTo(header[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes per second: 44,100 Hz gives 88,200.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], bitsPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);

        // Chunked so a long clip never needs one big byte array.
        Span<byte> chunk = stackalloc byte[4096];
        int index = 0;
        while (index < samples.Length)
        {
            // A chunk holds 2,048 samples, so 5,000 go out as 2,048, 2,048 and 904. An empty clip
            // skips the loop and yields just the header.
            int count = Math.Min(chunk.Length / 2, samples.Length - index);
            for (int i = 0; i < count; i++)
                BinaryPrimitives.WriteInt16LittleEndian(chunk[(i * 2)..], Pcm16.FromFloat(samples[index + i]));
            stream.Write(chunk[..(count * 2)]);
            index += count;
        }
    }

    public static void WriteFile(string path, AudioClip clip)
    {
        using var file = File.Create(path);
        Write(file, clip);
    }
}
