using ZoomHills.Engine.Device;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Counts the device's vibrations (shakes of the picture on a desktop).</summary>
internal sealed class ShakeCounter : IScreenShaker
{
    public int Shakes { get; private set; }

    public static ShakeCounter Install(EngineHarness game)
    {
        var counter = new ShakeCounter();
        game.Runtime.Device.Shaker = counter;
        return counter;
    }

    public void Shake(float seconds, float strength) => Shakes++;
}
