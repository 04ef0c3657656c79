using Raylib_cs;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib.Device;

/// <summary>
/// Reads the window's back buffer into a PNG. Must run while the frame is drawn, after
/// everything else drew (the <see cref="ScreenCaptureSystem"/> sees to that). raylib's own
/// screenshot drops the folder from the path, hence reading the screen and exporting here.
/// </summary>
public sealed class RaylibScreenCapture : IScreenCapture
{
    public bool CaptureToFile(string path)
    {
        if (!RL.IsWindowReady())
        {
            Log.Warn("No window to take a screenshot of.");
            return false;
        }

        // Shapes still queued in the batch are not in the buffer yet.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.IsImageValid(image)) return false;
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            return RL.ExportImage(image, path);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
