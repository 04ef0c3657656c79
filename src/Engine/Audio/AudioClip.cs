using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Audio;

/// <summary>
/// A finished piece of mono PCM: samples in -1..1 at a fixed rate. Immutable once built, so one
/// clip can be shared by any number of sources and threads.
/// </summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly float[] samples;

    /// <summary>Copies the samples; NaN or out-of-range values are repaired and logged.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, bool isLoop, int sampleRate = DefaultSampleRate)
        : this(samples.ToArray(), name, isLoop, sampleRate)
    {
    }

    private AudioClip(float[] samples, string name, bool isLoop, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be positive");
        Name = name;
        SampleRate = sampleRate;
        IsLoop = isLoop;
        this.samples = samples;
        Repair(name, this.samples);
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>True when the clip is written to repeat seamlessly (music, engine, pouring).</summary>
    public bool IsLoop { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;

    public double LengthSeconds => (double)samples.Length / SampleRate;

    /// <summary>Takes ownership of a buffer the caller will never touch again (no copy).</summary>
    internal static AudioClip Adopt(string name, float[] samples, bool isLoop, int sampleRate) =>
        new(samples, name, isLoop, sampleRate);

    /// <summary>16-bit PCM, rounded and clamped, for uploading to an audio device.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = Pcm16.FromFloat(samples[i]);
        return pcm;
    }

    public override string ToString() => $"{Name} ({LengthSeconds:0.###} s{(IsLoop ? ", loop" : "")})";

    private static void Repair(string name, float[] data)
    {
        int repaired = 0;
        for (int i = 0; i < data.Length; i++)
        {
            float s = data[i];
            if (float.IsNaN(s)) { data[i] = 0f; repaired++; }
            else if (s > 1f) { data[i] = 1f; repaired++; }
            else if (s < -1f) { data[i] = -1f; repaired++; }
        }
        if (repaired > 0) Log.Warn($"Audio clip \"{name}\": {repaired} samples were NaN or outside -1..1 and were clamped.");
    }
}
