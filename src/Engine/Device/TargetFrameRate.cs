using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The frame rate the game asks for (60 by default). A value set before the platform attached
/// its <see cref="Limiter"/> is applied when it does.
/// </summary>
public static class TargetFrameRate
{
    public const int Default = 60;

    public const int Lowest = 15;

    public const int Highest = 240;

    private static int value = Default;
    private static IFrameRateLimiter? limiter;

    /// <summary>Frames per second; 0 or less removes the cap, other values are kept within 15..240.</summary>
    public static int Value
    {
        get => value;
        set
        {
            var next = value <= 0 ? 0 : Math.Clamp(value, Lowest, Highest);
            if (next != value && value > 0) Log.Warn($"Target frame rate {value} is out of range; using {next}.");
            TargetFrameRate.value = next;
            limiter?.SetTargetFrameRate(next);
        }
    }

    public static IFrameRateLimiter? Limiter
    {
        get => limiter;
        set
        {
            limiter = value;
            limiter?.SetTargetFrameRate(TargetFrameRate.value);
        }
    }
}
