using ZoomHills.Engine.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.App;

/// <summary>The --autoplay flag: the game's hands-free driver, with one console line per finished level.</summary>
public static class Autoplay
{
    public static void Start(EngineRuntime runtime)
    {
        var driver = runtime.AddSystem(new HandsFreeDriving());
        driver.Finished += (d, x) => Console.WriteLine($"Autoplay: finished at x {x:0} after {d.DrivingSeconds:0.0} s of driving, {d.Jumps} jumps.");
    }
}
