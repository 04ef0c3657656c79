namespace ZoomHills.Engine.Device;

/// <summary>
/// Reads what the window shows into a PNG file; the platform provides it. Called by
/// <see cref="ScreenCaptureSystem"/> while the frame is drawn, after everything else drew.
/// </summary>
public interface IScreenCapture
{
    /// <summary>Writes the screen to <paramref name="path"/> (its folder exists); false when that failed.</summary>
    bool CaptureToFile(string path);
}
