namespace ZoomHills.Engine.Device;

/// <summary>A screenshot on its way: done once the next drawn frame was read (or it failed).</summary>
public sealed class ScreenCaptureRequest
{
    internal ScreenCaptureRequest(string path)
    {
        Path = path;
    }

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>True when the picture was written to <see cref="Path"/>.</summary>
    public bool Succeeded { get; private set; }

    internal void Complete(bool succeeded)
    {
        IsDone = true;
        Succeeded = succeeded;
    }
}
