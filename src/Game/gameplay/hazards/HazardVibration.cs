using ZoomHills.Engine.Device;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>The one short vibration of a hazard, given only while stored "Vibration" is 0 (on).</summary>
public static class HazardVibration
{
    public static bool IsOn => Progress.GetInt(Keys.Vibration, 0) == 0;

    public static void Vibrate()
    {
        if (IsOn) Vibration.Vibrate();
    }
}
