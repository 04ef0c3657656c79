using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The device's short vibration. A desktop has no motor, so it becomes a brief shake of the
/// picture through the running engine's <see cref="DeviceServices.Shaker"/>. Whether the player
/// switched vibration off is the game's to check before calling.
/// </summary>
public static class Vibration
{
    public const float ShakeSeconds = 0.25f;

    public const float ShakeStrength = 0.012f;

    public static void Vibrate()
    {
        Log.Info("Vibrate");
        EngineRuntime.Current?.Device.Shaker?.Shake(ShakeSeconds, ShakeStrength);
    }
}
