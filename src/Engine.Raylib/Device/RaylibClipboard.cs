using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using RL = Raylib_cs.Raylib;

namespace ZoomHills.Engine.Raylib.Device;

/// <summary>The desktop clipboard through the raylib window.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text)
    {
        if (!RL.IsWindowReady())
        {
            Log.Warn("No window, so no clipboard to copy to.");
            return;
        }

        // The text crosses into C, where a NUL would cut it short.
        RL.SetClipboardText(text.Replace("\0", ""));
    }
}
