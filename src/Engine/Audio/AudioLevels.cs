/*
 * Measures peak and RMS in one pass over the samples, converting to decibels only when asked.
 */
namespace ZoomHills.Engine.Audio;

/// <summary>Peak and RMS of a block of samples, linear and in dBFS.</summary>
public readonly record struct AudioLevels(float Peak, float Rms)
{
    public double PeakDb => Decibels.FromGain(Peak);

    public double RmsDb => Decibels.FromGain(Rms);

    public static AudioLevels Measure(ReadOnlySpan<float> samples)
    {
        // Without this, an empty block would divide 0 by 0 and make Rms NaN.
        if (samples.IsEmpty) return default;
        float peak = 0f;
        double sumSquares = 0.0;
        foreach (float s in samples)
        {
            float a = MathF.Abs(s);
            if (a > peak) peak = a;
            // Summed in double so a long clip's small squares are not rounded away; 0.6 and -0.8
            // give Rms 0.707.
            sumSquares += (double)s * s;
        }
        return new AudioLevels(peak, (float)Math.Sqrt(sumSquares / samples.Length));
    }

    public static AudioLevels Measure(AudioClip clip) => Measure(clip.Samples);
}
