using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.Platform;

/// <summary>
/// No window, no audio device: input comes from <see cref="Pending"/>, which tests fill, and
/// time only moves when the loop is stepped.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessPlatform(int width = 1280, int height = 720)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    public bool IsHeadless => true;

    public bool CloseRequested { get; set; }

    public int ScreenWidth { get; set; }

    public int ScreenHeight { get; set; }

    /// <summary>The input the next frames will read; its pointer transitions are read once, by the next frame.</summary>
    public InputFrame Pending { get; } = new();

    public double RealSeconds { get; set; }

    public void PollInput(InputFrame into)
    {
        into.CopyFrom(Pending);
        Pending.PointerTransitions.Clear();
    }

    public bool BeginDraw() => false;

    public void EndDraw() { }

    public void Dispose() { }
}
