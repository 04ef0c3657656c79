using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The toast presenter of one engine: shows each message on that engine's <see cref="UiToast"/>
/// overlay, building the overlay on first use (a toast asked for while a scene is being built
/// comes before Awake).
/// </summary>
internal sealed class UiToastPresenter(EngineRuntime runtime) : IToastPresenter
{
    private UiToast? overlay;

    public string? Text => Overlay?.Text;

    public bool IsShowing => Overlay?.IsShowing ?? false;

    private UiToast? Overlay => overlay is { IsDestroyed: false } ? overlay : null;

    public void Show(string text, float seconds)
    {
        // Objects are made in the running engine; a presenter left from another one shows nothing.
        if (EngineRuntime.Current != runtime) return;
        (Overlay ?? (overlay = UiToast.Create())).Show(text, seconds);
    }
}
