using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>Short messages such as "Sorry,No Internet Connection", shown through <see cref="Presenter"/>.</summary>
public static class Toast
{
    public const float DefaultSeconds = 2.5f;

    /// <summary>Set by the UI layer; without one a toast is only logged.</summary>
    public static IToastPresenter? Presenter { get; set; }

    public static void Show(string text, float seconds = DefaultSeconds)
    {
        Log.Info($"Toast: {text}");
        if (!float.IsFinite(seconds) || seconds <= 0f) seconds = DefaultSeconds;
        Presenter?.Show(text, seconds);
    }
}
