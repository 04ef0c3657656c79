using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Audio;

/// <summary>The ranges every volume and pitch is kept in, whoever sets them.</summary>
internal static class PlaybackLevels
{
    public const float MinPitch = 0.05f;

    public const float MaxPitch = 4f;

    public static float Volume(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;

    public static float Pitch(float value) => float.IsFinite(value) ? Math.Clamp(value, MinPitch, MaxPitch) : 1f;

    /// <summary>Keeps <paramref name="current"/> when <paramref name="value"/> is not a number, with a log line.</summary>
    public static float CheckedVolume(float value, float current, string what)
    {
        if (float.IsFinite(value)) return Math.Clamp(value, 0f, 1f);
        Log.Warn($"{what}: volume {value} is not a number; keeping {current}.");
        return current;
    }

    public static float CheckedPitch(float value, float current, string what)
    {
        if (float.IsFinite(value)) return Math.Clamp(value, MinPitch, MaxPitch);
        Log.Warn($"{what}: pitch {value} is not a number; keeping {current}.");
        return current;
    }
}
