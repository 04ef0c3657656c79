/*
 * Checks the bytes WavWriter produces for mono 16-bit clips. Write runs the writer into memory,
 * and the small readers pick header fields and samples out of the result at fixed offsets. The
 * tests cover the header, the conversion from float to 16 bits, and a clip of 10,000 samples.
 */
using System.Buffers.Binary;
using System.Text;
using ZoomHills.Engine.Audio;

namespace ZoomHills.Engine.Tests.Audio;

public class WavWriterTests
{
    [Fact]
    public void Header_describes_mono_16_bit_pcm_of_the_right_size()
    {
        var bytes = Write(new float[10], 22050);

        // Ten samples of two bytes make the 20 data bytes that also appear in the size field at
        // offset 40.
        Assert.Equal(WavWriter.HeaderSize + 20, bytes.Length);
        Assert.Equal("RIFF", Ascii(bytes, 0));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together.
        Assert.Equal(bytes.Length - 8, Int32(bytes, 4));
        Assert.Equal("WAVE", Ascii(bytes, 8));
        Assert.Equal("fmt ", Ascii(bytes, 12));
        Assert.Equal(16, Int32(bytes, 16));
        Assert.Equal(1, Int16(bytes, 20));      // PCM
        Assert.Equal(1, Int16(bytes, 22));      // mono
        Assert.Equal(22050, Int32(bytes, 24));
        Assert.Equal(44100, Int32(bytes, 28));  // bytes per second
        Assert.Equal(2, Int16(bytes, 32));
        Assert.Equal(16, Int16(bytes, 34));
        Assert.Equal("data", Ascii(bytes, 36));
        Assert.Equal(20, Int32(bytes, 40));
    }

    [Fact]
    public void Samples_are_rounded_and_out_of_range_values_clamped()
    {
        float[] samples = [0f, 0.5f, -0.5f, 1f, -1f, 1.7f, -3f, float.NaN, 0.25f / 32767f];
        var bytes = Write(samples, 44100);

        // The scale is 32767 on both sides, so -1 gives -32767 rather than -32768. 0.5 becomes
        // 16383.5 and rounds to 16384, a quarter of a step rounds to 0, and NaN is written as
        // silence.
        short[] expected = [0, 16384, -16384, 32767, -32767, 32767, -32767, 0, 0];
        var read = Enumerable.Range(0, samples.Length).Select(i => Int16(bytes, WavWriter.HeaderSize + i * 2)).ToArray();
        Assert.Equal(expected, read);
    }

    [Fact]
    public void Long_clips_are_written_completely()
    {
        var samples = Enumerable.Range(0, 10_000).Select(i => MathF.Sin(i * 0.01f) * 0.9f).ToArray();
        var bytes = Write(samples, 44100);

        Assert.Equal(WavWriter.HeaderSize + samples.Length * 2, bytes.Length);
        // The last sample must sit in the last two bytes. The expected value comes from Pcm16
        // itself, so this checks completeness, not the conversion.
        Assert.Equal(Pcm16.FromFloat(samples[^1]), Int16(bytes, bytes.Length - 2));
    }

    private static byte[] Write(float[] samples, int rate)
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, new AudioClip("test", samples, isLoop: false, rate));
        return stream.ToArray();
    }

    private static string Ascii(byte[] b, int at) => Encoding.ASCII.GetString(b, at, 4);
    /// <summary>
    /// WAV numbers are little-endian, so the byte order is stated here instead of taken from the
    /// machine running the test.
    /// </summary>
    private static int Int32(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
    private static short Int16(byte[] b, int at) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(at));
}
