namespace ZoomHills.Engine.Rendering;

/// <summary>Saves what the window shows into a PNG file.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// Saves the next frame, once it has been drawn, to <paramref name="path"/> (folders are
    /// created). <paramref name="completed"/> gets true when the file was written.
    /// </summary>
    void CaptureNextFrame(string path, Action<bool>? completed = null);
}
