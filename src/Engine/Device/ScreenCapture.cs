using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Reading the screen into a PNG file. The picture is taken when the current frame has been
/// drawn, so the caller waits for the request: <c>yield return new WaitUntil(() => r.IsDone)</c>.
/// </summary>
public static class ScreenCapture
{
    public static ScreenCaptureRequest CaptureToFile(string path)
    {
        if (EngineRuntime.Current?.GetSystem<ScreenCaptureSystem>() is { } system) return system.Request(path);

        Log.Warn($"No screen capture system is running; '{path}' is not written.");
        var failed = new ScreenCaptureRequest(path);
        failed.Complete(false);
        return failed;
    }
}
