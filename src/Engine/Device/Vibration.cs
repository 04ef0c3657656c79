using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The device's short vibration. A desktop has no motor, so it becomes a brief shake of the
/// picture through <see cref="Shaker"/>. Whether the player switched vibration off is the
/// game's to check before calling.
/// </summary>
public static class Vibration
{
    public const float ShakeSeconds = 0.25f;

    public const float ShakeStrength = 0.012f;

    /// <summary>Set by the drawing layer; without one a vibration is only logged.</summary>
    public static IScreenShaker? Shaker { get; set; }

    public static void Vibrate()
    {
        Log.Info("Vibrate");
        Shaker?.Shake(ShakeSeconds, ShakeStrength);
    }
}
