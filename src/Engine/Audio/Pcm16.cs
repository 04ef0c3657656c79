namespace ZoomHills.Engine.Audio;

/// <summary>Float to 16-bit conversion shared by the WAV writer and device upload.</summary>
public static class Pcm16
{
    /// <summary>Clamps to -1..1 and rounds to the nearest step; NaN becomes silence.</summary>
    public static short FromFloat(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        float clamped = Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(clamped * short.MaxValue);
    }

    public static float ToFloat(short sample) => sample / (float)short.MaxValue;
}
