namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// A mutable mono work buffer for building a sound: tones and noise are mixed into it, effects
/// run over it, and <see cref="ToClip"/> freezes it into an <see cref="AudioClip"/>.
/// </summary>
public sealed class SampleBuffer
{
    private float[] data;

    public SampleBuffer(int sampleCount, int sampleRate = AudioClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        data = new float[sampleCount];
        SampleRate = sampleRate;
    }

    public static SampleBuffer OfSeconds(double seconds, int sampleRate = AudioClip.DefaultSampleRate) =>
        new((int)Math.Ceiling(Math.Max(0, seconds) * sampleRate), sampleRate);

    public int SampleRate { get; }

    public int Length => data.Length;

    public double Seconds => (double)data.Length / SampleRate;

    public Span<float> Span => data;

    public ref float this[int index] => ref data[index];

    public int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The part from <paramref name="start"/> seconds on, cut to the buffer's end.</summary>
    public Span<float> From(double start, double? duration = null)
    {
        int first = Math.Clamp(ToSamples(start), 0, data.Length);
        int count = duration is { } d ? Math.Clamp(ToSamples(d), 0, data.Length - first) : data.Length - first;
        return data.AsSpan(first, count);
    }

    /// <summary>Adds another buffer's samples at an offset in seconds, scaled by gain; overflow is cut.</summary>
    public SampleBuffer Mix(SampleBuffer other, double at = 0, float gain = 1f) => MixAtSample(other.data, ToSamples(at), gain);

    public SampleBuffer MixAtSample(ReadOnlySpan<float> source, int offset, float gain = 1f)
    {
        int start = Math.Max(0, offset);
        int skip = start - offset;
        int count = Math.Min(source.Length - skip, data.Length - start);
        for (int i = 0; i < count; i++) data[start + i] += source[skip + i] * gain;
        return this;
    }

    public SampleBuffer Scale(float gain)
    {
        for (int i = 0; i < data.Length; i++) data[i] *= gain;
        return this;
    }

    /// <summary>Grows or cuts the buffer to a new length (new samples are silent).</summary>
    public SampleBuffer Resize(int sampleCount)
    {
        Array.Resize(ref data, Math.Max(0, sampleCount));
        return this;
    }

    public SampleBuffer Copy()
    {
        var copy = new SampleBuffer(data.Length, SampleRate);
        data.CopyTo(copy.data, 0);
        return copy;
    }

    /// <summary>Freezes the buffer into a clip. The buffer must not be used afterwards.</summary>
    public AudioClip ToClip(string name, bool isLoop = false)
    {
        var frozen = data;
        data = [];
        return AudioClip.Adopt(name, frozen, isLoop, SampleRate);
    }
}
