using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.UI;

/// <summary>Short notices over the game ("Sorry,No Internet Connection"), shown by a <see cref="UiToast"/>.</summary>
public static class Toast
{
    public const float ShortSeconds = 2f;

    public const float LongSeconds = 3.5f;

    private static UiToast? overlay;

    /// <summary>The message showing now, or null.</summary>
    public static string? Text => Current?.Text;

    public static bool IsShowing => Current?.IsShowing ?? false;

    /// <summary>Shows <paramref name="text"/> for <paramref name="seconds"/> of real time, replacing any message showing.</summary>
    public static void Show(string text, float seconds = LongSeconds)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warn("A toast without text was asked for; nothing shown.");
            return;
        }

        if (!float.IsFinite(seconds) || seconds <= 0f)
        {
            Log.Warn($"Toast \"{text}\" asked for {seconds} s; showing it for {LongSeconds} s.");
            seconds = LongSeconds;
        }

        var toast = Current;
        if (toast is null)
        {
            toast = UiToast.Create();
            overlay = toast;
        }

        toast.Show(text, seconds);
    }

    /// <summary>The overlay of the running engine; one left over from an earlier runtime does not count.</summary>
    private static UiToast? Current =>
        overlay is { IsDestroyed: false } toast && toast.GameObject.Runtime == EngineRuntime.Current ? toast : null;
}
