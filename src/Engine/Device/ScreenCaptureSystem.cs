using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Takes the screenshots asked for during a frame once that frame is drawn. Add it after the
/// drawing systems: its draw hook runs last, when world and UI are on screen. A headless
/// engine draws nothing, so there the requests are served at the frame's end.
/// </summary>
public sealed class ScreenCaptureSystem : IEngineSystem
{
    private readonly List<ScreenCaptureRequest> pending = new();
    private readonly List<ScreenCaptureRequest> serving = new();

    public ScreenCaptureSystem(IScreenCapture? capture)
    {
        Capture = capture;
    }

    public IScreenCapture? Capture { get; set; }

    public int PendingCount => pending.Count;

    /// <summary>Asks for a PNG of the next drawn frame at <paramref name="path"/>.</summary>
    public ScreenCaptureRequest Request(string path)
    {
        var request = new ScreenCaptureRequest(path);
        if (!Path.GetExtension(path).Equals(".png", StringComparison.OrdinalIgnoreCase))
        {
            Log.Error($"Screenshot path '{path}' must end in .png.");
            request.Complete(false);
        }
        else
        {
            pending.Add(request);
        }

        return request;
    }

    void IEngineSystem.OnFrameEnd()
    {
        if (EngineRuntime.Current?.Platform.IsHeadless ?? true) ServePending();
    }

    void IEngineSystem.OnDraw() => ServePending();

    void IEngineSystem.Dispose()
    {
        foreach (var request in pending) request.Complete(false);
        pending.Clear();
    }

    private void ServePending()
    {
        if (pending.Count == 0) return;
        serving.AddRange(pending);
        pending.Clear();
        foreach (var request in serving) request.Complete(Take(request.Path));
        serving.Clear();
    }

    private bool Take(string path)
    {
        if (Capture is null)
        {
            Log.Warn($"No screen capture is available; '{path}' is not written.");
            return false;
        }

        try
        {
            var fullPath = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            var written = Capture.CaptureToFile(fullPath);
            if (written) Log.Info($"Screenshot saved to {fullPath}");
            else Log.Error($"The screenshot '{fullPath}' could not be written.");
            return written;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The screenshot '{path}' could not be written", error);
            return false;
        }
    }
}
