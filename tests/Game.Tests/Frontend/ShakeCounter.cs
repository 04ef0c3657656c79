using ZoomHills.Engine.Device;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Counts the device's vibrations (shakes of the picture on a desktop).</summary>
internal sealed class ShakeCounter : IScreenShaker
{
    public int Shakes { get; private set; }

    public static ShakeCounter Install()
    {
        var counter = new ShakeCounter();
        Vibration.Shaker = counter;
        return counter;
    }

    public void Shake(float seconds, float strength) => Shakes++;
}
