using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Short notices over the game such as "Sorry,No Internet Connection". Every toast is logged;
/// it shows on the running engine's <see cref="UiToast"/> overlay unless <see cref="Presenter"/>
/// takes it instead. A new message replaces the one showing.
/// </summary>
public static class Toast
{
    /// <summary>Toasts are long notices: a child who cannot read yet looks up late.</summary>
    public const float DefaultSeconds = 3.5f;

    public const float ShortSeconds = 2f;

    /// <summary>When set, toasts go here instead of the overlay (a test's fake, another look).</summary>
    public static IToastPresenter? Presenter { get; set; }

    /// <summary>The message the overlay shows now, or null.</summary>
    public static string? Text => UiToast.Current?.Text;

    public static bool IsShowing => UiToast.Current?.IsShowing ?? false;

    /// <summary>Shows <paramref name="text"/> for <paramref name="seconds"/> of real time (it shows through a pause).</summary>
    public static void Show(string text, float seconds = DefaultSeconds)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warn("A toast without text was asked for; nothing shown.");
            return;
        }

        if (!float.IsFinite(seconds) || seconds <= 0f)
        {
            Log.Warn($"Toast \"{text}\" asked for {seconds} s; showing it for {DefaultSeconds} s.");
            seconds = DefaultSeconds;
        }

        Log.Info($"Toast: {text}");
        if (Presenter is { } presenter) presenter.Show(text, seconds);
        else UiToast.ShowOnOverlay(text, seconds);
    }
}
