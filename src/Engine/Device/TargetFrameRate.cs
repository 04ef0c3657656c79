using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The frame rate the game asks for (60 by default), kept by the running engine's
/// <see cref="DeviceServices"/>: a value asked for before the platform attached its limiter is
/// applied when it does.
/// </summary>
public static class TargetFrameRate
{
    public const int Default = 60;

    public const int Lowest = 15;

    public const int Highest = 240;

    /// <summary>Frames per second; 0 or less removes the cap, other values are kept within 15..240.</summary>
    public static int Value
    {
        get => EngineRuntime.Current?.Device.FrameRate ?? Default;
        set
        {
            if (EngineRuntime.Current is { } runtime) runtime.Device.FrameRate = value;
            else Log.Warn($"Target frame rate {value} asked for with no engine running.");
        }
    }
}
