using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Device;

/// <summary>
/// Short notices over the game such as "Sorry,No Internet Connection". Every toast is logged;
/// it shows through the running engine's <see cref="DeviceServices.Toasts"/> (the UI's words-only
/// pill, a game's presenter that pairs the words with a picture and a sound for players who
/// cannot read, or a test's fake). A new message replaces the one showing.
/// </summary>
public static class Toast
{
    /// <summary>Toasts are long notices: a child who cannot read yet looks up late.</summary>
    public const float DefaultSeconds = 3.5f;

    public const float ShortSeconds = 2f;

    /// <summary>The message showing now, or null.</summary>
    public static string? Text => Presenter?.Text;

    public static bool IsShowing => Presenter?.IsShowing ?? false;

    private static IToastPresenter? Presenter => EngineRuntime.Current?.Device.Toasts;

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
        Presenter?.Show(text, seconds);
    }
}
