using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.Platform;

/// <summary>
/// What the loop needs from the machine: a frame of input, a place to draw, the audio device
/// and real time. The window platform is one; the headless one used by tests is another.
/// </summary>
public interface IPlatform : IDisposable
{
    bool IsHeadless { get; }

    /// <summary>The window was asked to close.</summary>
    bool CloseRequested { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Reads the input of this frame into <paramref name="into"/>.</summary>
    void PollInput(InputFrame into);

    /// <summary>Begins drawing the frame; returns false when nothing can be drawn.</summary>
    bool BeginDraw();

    void EndDraw();

    /// <summary>Seconds since the platform started, unscaled.</summary>
    double RealSeconds { get; }
}
