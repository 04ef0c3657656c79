namespace ZoomHills.Engine.Audio;

/// <summary>Level conversions relative to full scale (1.0 = 0 dBFS).</summary>
public static class Decibels
{
    /// <summary>What silence reports, instead of negative infinity.</summary>
    public const double Floor = -120.0;

    public static float ToGain(double decibels) => (float)Math.Pow(10.0, decibels / 20.0);

    public static double FromGain(double gain) => gain <= 1e-6 ? Floor : 20.0 * Math.Log10(gain);
}
