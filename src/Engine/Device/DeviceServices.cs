using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// The device hooks of one running engine (<see cref="Core.EngineRuntime.Device"/>): where toasts
/// show, what a vibration shakes, the clipboard and folder sharing uses, what opens web pages,
/// the frame-rate cap and the click every button plays unless it has its own. The UI, the
/// drawing layer and the platform fill them in as they start; a test puts its fakes here. They
/// live and end with their runtime, so nothing one game or test set is seen by the next. The
/// game calls the device services (<see cref="Vibration"/>, <see cref="Toast"/>,
/// <see cref="ShareSheet"/>, <see cref="ExternalLinks"/>, <see cref="TargetFrameRate"/>), which
/// find these through the running engine.
/// </summary>
public sealed class DeviceServices
{
    private int frameRate = TargetFrameRate.Default;
    private IFrameRateLimiter? frameRateLimiter;

    /// <summary>Shows toasts; the UI's toast overlay registers itself here when the UI starts.</summary>
    public IToastPresenter? Toasts { get; set; }

    /// <summary>Shakes the picture for a vibration; set by the drawing layer. Without one a vibration is only logged.</summary>
    public IScreenShaker? Shaker { get; set; }

    /// <summary>Takes the text of a share; set by the platform.</summary>
    public IClipboard? Clipboard { get; set; }

    /// <summary>Where the share sheet's "Shared" folder goes; null means the game's own data folder.</summary>
    public string? ShareFolder { get; set; }

    /// <summary>Starts the desktop's opener for web pages; a test puts a recorder here.</summary>
    public IProcessStarter LinkOpener { get; set; } = new SystemProcessStarter();

    /// <summary>Plays on the click of every button and switch that has no click sound of its own.</summary>
    public Action? DefaultClickSound { get; set; }

    /// <summary>Frames per second asked for; 0 or less removes the cap, other values are kept within 15..240.</summary>
    public int FrameRate
    {
        get => frameRate;
        set
        {
            var next = value <= 0 ? 0 : Math.Clamp(value, TargetFrameRate.Lowest, TargetFrameRate.Highest);
            if (next != value && value > 0) Log.Warn($"Target frame rate {value} is out of range; using {next}.");
            frameRate = next;
            frameRateLimiter?.SetTargetFrameRate(next);
        }
    }

    /// <summary>Caps the window's frame rate; set by the platform, which is then told the rate asked for so far.</summary>
    public IFrameRateLimiter? FrameRateLimiter
    {
        get => frameRateLimiter;
        set
        {
            frameRateLimiter = value;
            frameRateLimiter?.SetTargetFrameRate(frameRate);
        }
    }

    /// <summary>Real time of the last web page opened, for the repeat guard.</summary>
    internal double LastLinkOpenedAt { get; set; } = double.NegativeInfinity;
}
