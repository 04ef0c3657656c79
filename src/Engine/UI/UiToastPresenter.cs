using ZoomHills.Engine.Device;

namespace ZoomHills.Engine.UI;

/// <summary>Lets device services (the share sheet, link opener) show their notices through the UI toast.</summary>
public sealed class UiToastPresenter : IToastPresenter
{
    public void Show(string text, float seconds) => Toast.Show(text, seconds);
}
