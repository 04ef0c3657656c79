using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>Quitting the application: the loop ends after the current frame.</summary>
public static class AppQuit
{
    public static void Request()
    {
        if (EngineRuntime.Current is not { } runtime)
        {
            Log.Warn("Quit asked for with no engine running.");
            return;
        }

        Log.Info("Quit requested.");
        runtime.QuitRequested = true;
    }
}
