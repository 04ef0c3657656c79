using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// Opens a web or store page a grown-up asked for (always after the parents' gate). When the
/// page cannot be opened (no browser on the machine, a bad address) the grown-up sees a notice
/// with a picture instead of nothing happening, and the log says so once.
/// </summary>
public static class PageLinks
{
    public const string CouldNotOpen = "Sorry, the page could not be opened";

    /// <summary>Opens <paramref name="address"/>; false (after the notice) when it did not open.</summary>
    public static bool Open(string address)
    {
        if (ExternalLinks.Open(address)) return true;
        Log.Warn($"The page {address} could not be opened; told the player.");
        Engine.Device.Toast.Show(CouldNotOpen);
        return false;
    }
}
