using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// The game's toast presenter: every <see cref="Toast"/> shows on a <see cref="PictureToast"/>
/// with the picture and sound <see cref="ToastPictures"/> gives its words. Bootstrap installs it
/// in place of the engine's words-only pill.
/// </summary>
public sealed class PictureToastPresenter(EngineRuntime runtime) : IToastPresenter
{
    private PictureToast? overlay;

    public string? Text => Overlay?.Text;

    public bool IsShowing => Overlay?.IsShowing ?? false;

    /// <summary>The picture of the toast showing now, or null.</summary>
    public ToastPicture? Picture => Overlay is { IsShowing: true } live ? live.Picture : null;

    private PictureToast? Overlay => overlay is { IsDestroyed: false } ? overlay : null;

    public void Show(string text, float seconds)
    {
        // Objects are made in the running engine; a presenter left from another one shows nothing.
        if (EngineRuntime.Current != runtime) return;
        (Overlay ?? (overlay = PictureToast.Create())).Show(text, seconds, ToastPictures.For(text));
    }
}
